/*
 * Starts the package library as a host routine, then loads every package named in AssetBundleNames
 * plus the chapters given, pumping the host until each stage ends and failing the test if one does
 * not.
 */
using System.Collections;
using Corvane.Asset;
using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>The Mirelund packages loaded on a host as the sub-game's launcher loads them, with any chapter packages named.</summary>
public static class MirelundPackages
{
    public static void Load(HeadlessHost host, params string[] chapters)
    {
        var start = host.World.Routines.Start(Init());
        Assert.True(host.RunUntil(() => !start.IsRunning), "the package library did not start");
        AssetUtility.IsAssetBundles = true;
        // Null means still loading, so a load that never calls back and one that reports failure
        // give different messages.
        bool? loaded = null;
        AssetBundleManager.Instance.LoadAssetBundleAsync([.. Enum.GetNames<AssetBundleNames>(), .. chapters], () => loaded = true, () => loaded = false);
        Assert.True(host.RunUntil(() => loaded is not null), "the Mirelund packages did not finish loading");
        Assert.True(loaded, "a Mirelund package failed to load");
    }

    private static IEnumerator Init()
    {
        yield return AssetBundleManager.Instance.Init();
    }
}
