/*
 * Checks how the asset bundle manager is found and which folder its bundles come from. The static
 * Instance depends on a scene object named HostName under the hub's game root, so a hub with that
 * root has to exist before the manager can be used. Loads are requested first, a host step
 * follows, and only then are assets read.
 */
using Engine;

namespace Game.Tests.Framework.Core.Ostrevik;

using global::Ostrevik;

public class AssetBundleManagerTests : ContentHostTest
{
    [Fact]
    public void The_manager_lives_on_the_sub_game_root_and_is_null_while_that_root_does_not_exist()
    {
        Assert.True(AssetBundleManager.Instance == null);
        var hub = MakeHub("Other");
        Assert.True(AssetBundleManager.Instance == null);

        var root = new SceneObject(AssetBundleManager.HostName);
        root.Transform.SetParent(hub.m_GameRoot!, false);
        var manager = AssetBundleManager.Instance!;
        Assert.Same(root, manager.GameObject);
        Assert.Same(manager, AssetBundleManager.Instance);

        EngineObject.DestroyImmediate(root);
        Assert.True(AssetBundleManager.Instance == null);
        // Reading Instance after the root is destroyed must not bring the root back.
        Assert.DoesNotContain(hub.m_GameRoot!.Children, c => c.Name == AssetBundleManager.HostName);
    }

    [Fact]
    public void A_launcher_named_file_is_opened_under_the_package_name_and_the_built_in_folder_serves_the_rest()
    {
        AddBuiltIn("ostrevikprefabs");
        // Each bundle is put in one folder only, and both are asked for an asset named Probe, so
        // the text from Where tells which folder served it.
        AddDownload("ostreviktextures");
        var hub = MakeHub(AssetBundleManager.HostName);
        var manager = AssetBundleManager.Instance!;
        manager.Init();

        manager.LoadAssetBundleAsync(AssetBundleNames.ostreviktextures, Path.Combine(DownloadFolder, "ostreviktextures"));
        manager.LoadAssetBundleAsync(AssetBundleNames.ostrevikprefabs);
        Assert.True(manager.IsLoadAseetBundle);
        Host.Step();

        Assert.Equal("downloaded", Where(manager.LoadAsset<Sprite>(AssetBundleNames.ostreviktextures, "Probe")));
        Assert.Equal("built-in", Where(manager.LoadAsset<Sprite>(AssetBundleNames.ostrevikprefabs, "Probe")));
        manager.UnloadForce();
        Assert.False(manager.GetLoadedAssetBundle(AssetBundleNames.ostrevikprefabs, out _));
        _ = hub;
    }
}
