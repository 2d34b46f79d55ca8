/*
 * Checks which folder the bundle manager opens a package from, and what stays loaded afterwards.
 * Each test puts packages in the built-in or download folder, starts the manager, and asks where
 * the sprite "Probe" came from. Chapter packages, loaded by name, prefer a download, while
 * packages loaded by enum value take the built-in copy.
 */
using Engine;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

public class AssetBundleManagerTests : ContentHostTest
{
    private AssetBundleManager Start()
    {
        // The hub object has to exist before Instance is read, and Init follows before any load.
        MakeHub(AssetBundleManager.HostName);
        var manager = AssetBundleManager.Instance!;
        manager.Init();
        return manager;
    }

    [Fact]
    public void Chapter_packages_open_at_once_a_download_first_and_unload_mission_drops_only_them()
    {
        foreach (var name in new[] { "veskaroprefabs", "mission3prefabs", "mission3textures" }) AddBuiltIn(name);
        // This package now sits in both folders, so the origin of its sprite shows which one won.
        AddDownload("mission3textures");
        var manager = Start();
        manager.LoadAssetBundle(AssetBundleNames.veskaroprefabs);

        manager.LoadAssetBundleName("mission3prefabs");
        manager.LoadAssetBundleName("mission3textures");

        // No host step has run since the loads, so they finished within the calls.
        Assert.False(manager.IsLoadAseetBundle);
        Assert.Equal("built-in", Where(manager.LoadAsset<Sprite>("Mission3Prefabs", "Probe")));
        Assert.Equal("downloaded", Where(manager.LoadAsset<Sprite>("mission3textures", "Probe")));
        var chapterSprite = manager.LoadAsset<Sprite>("mission3prefabs", "Probe");

        manager.UnloadMission();

        Assert.Null(manager.LoadAsset<Sprite>("mission3prefabs", "Probe"));
        Assert.Null(manager.LoadAsset<Sprite>("mission3textures", "Probe"));
        // The local reference cannot change by itself, so == null is true because the engine
        // treats an unloaded object as null.
        Assert.True(chapterSprite == null);
        Assert.NotNull(manager.LoadAsset<Sprite>(AssetBundleNames.veskaroprefabs, "Probe"));
        Assert.Empty(Lines(LogKind.Error));
        // The two messages come from the two failed chapter loads above, which log no error.
        Assert.Equal(2, Lines(LogKind.Message).Count(l => l.StartsWith("There is no asset with name \"Probe\" in loadedAssetBundle mission3", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_value_loads_use_the_built_in_folder_only()
    {
        AddBuiltIn("veskaroprefabs");
        AddDownload("veskaroprefabs");
        var manager = Start();
        manager.LoadAssetBundleAsync(AssetBundleNames.veskaroprefabs);
        // The asynchronous load gets one host step before its asset is requested.
        Host.Step();
        Assert.Equal("built-in", Where(manager.LoadAsset<Sprite>(AssetBundleNames.veskaroprefabs, "Probe")));
    }

    [Fact]
    public void Have_res_accepts_the_built_in_folder_too_and_unsafe_chapter_names_open_nothing()
    {
        AddBuiltIn("mission3prefabs");
        var manager = Start();
        Assert.True(manager.HaveABRes([]));
        Assert.True(manager.HaveABRes(["mission3prefabs"]));
        // One missing name fails the whole list, while an empty list passes.
        Assert.False(manager.HaveABRes(["mission3prefabs", "mission11prefabs"]));
        Assert.True(manager.haveFile(Path.Combine(BuiltInFolder, "mission3prefabs")));

        // A name with a path in it logs one error and opens no package.
        manager.LoadAssetBundleName("../mission3prefabs");
        Assert.Single(Lines(LogKind.Error));
        Assert.DoesNotContain(PackageLoader.Of(Host.World).OpenPackages, p => p.Name == "mission3prefabs");
    }
}
