/*
 * Runs the package manager's loading, unloading and disposal against built-in packages that the
 * constructor adds. Launch comes before loading: it drives Manager.Init as a routine until it
 * stops, after which a list of packages can be asked for and the host stepped so that its callback
 * runs. Manager reads the singleton anew at each use, which the disposal test relies on.
 */
using System.Collections;
using Corvane.Asset;
using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

public class AssetBundleManagerTests : ContentHostTest
{
    public AssetBundleManagerTests()
    {
        AssetUtility.IsAssetBundles = true;
        foreach (var name in new[] { "dv_textures", "dv_prefabs", "dv_sounds", "dv_textureschapter3" }) AddBuiltIn(name);
    }

    private static AssetBundleManager Manager => AssetBundleManager.Instance;

    private void Launch()
    {
        var routine = Host.World.Routines.Start(Init());
        Assert.True(Host.RunUntil(() => !routine.IsRunning));
    }

    private static IEnumerator Init()
    {
        yield return Manager.Init();
    }

    [Fact]
    public void A_list_reports_its_success_once_or_its_first_failure_once()
    {
        Launch();
        var calls = new List<string>();
        Manager.LoadAssetBundleAsync(["dv_textures", "dv_prefabs"], () => calls.Add("ok"), () => calls.Add("failed"));
        // Two names in this list are not added by the constructor, yet the failure callback runs
        // once and the success callback not at all.
        Manager.LoadAssetBundleAsync(["dv_sounds", "dv_missing", "dv_gamedatas"], () => calls.Add("ok 2"), () => calls.Add("failed 2"));
        Host.Step(3);

        Assert.Equal(["ok", "failed 2"], calls);
        Assert.Equal("built-in", Where(AssetBundleManager.GetSprite("Probe")));
        Assert.Equal("Probe", AssetBundleManager.GetPrefabs("Probe")!.Name);
        Assert.NotNull(Manager.LoadAsset<TextAsset>(AssetBundleNames.dv_textures, "Probe"));
    }

    [Fact]
    public void Unload_mission_drops_the_chapter_packages_and_logs_them_once_the_library_runs()
    {
        Manager.UnloadMission();
        Assert.Empty(Host.Log.Entries);

        Launch();
        Manager.LoadAssetBundleAsync(["dv_textures", "dv_textureschapter3"], null);
        Host.Step();
        Manager.UnloadMission();

        Assert.Equal(["UnloadMission", "add======dv_textureschapter3"], Host.Log.Texts);
        Assert.False(Corvane.Asset.Asset.HasAb("dv_textureschapter3"));
        Assert.True(Corvane.Asset.Asset.HasAb("dv_textures"));
    }

    [Fact]
    public void A_disposed_manager_is_replaced_by_a_fresh_one_on_the_next_launch()
    {
        var first = Manager;
        first.Dispose();
        // The variable still holds its reference, so equality with null answering true marks the
        // disposed state. The next read of Instance makes the replacement, with no launch in
        // between.
        Assert.True(first == null);
        Assert.NotSame(first, Manager);
        Assert.True(Manager != null);
    }
}
