/*
 * Checks the notification bus through its shared instance and the chapter packages through the
 * static loader. Each bus test registers lambdas that append to a local list, fires a name and
 * compares the list, so the order of the strings is the order of the calls. The package test
 * starts one load that can succeed and one that cannot, then steps the host before it reads the
 * flags and the error log.
 */
using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>The Mirelund notification bus's order, owners and changes during a call, and the chapter package names and their loading.</summary>
public sealed class NotificationCenterTests : MirelundSaveTest
{
    private static NotificationCenter Bus => NotificationCenter.Instance;

    [Fact]
    public void Do_calls_the_names_listeners_in_order_and_one_remove_takes_every_registration_of_an_owner()
    {
        var owner = new object();
        var other = new object();
        var calls = new List<string>();
        // Nothing is registered under the name at this point, so a call without listeners has to
        // pass quietly.
        Bus.Do(NotificationName.Combi, null);
        Bus.add(a => calls.Add("first " + a), owner, NotificationName.Combi);
        Bus.add(a => calls.Add("other " + a), other, NotificationName.Combi);
        Bus.add(a => calls.Add("second " + a), owner, NotificationName.Combi);
        Bus.add(a => calls.Add("image " + a), owner, NotificationName.ShowImage);

        Bus.Do(NotificationName.Combi, 7);
        // The owner holds two registrations under Combi and one under ShowImage. All three go, so
        // 8 reaches only the other owner and 9 reaches nobody.
        Bus.Remove(owner);
        Bus.Do(NotificationName.Combi, 8);
        Bus.Do(NotificationName.ShowImage, 9);

        Assert.Equal(["first 7", "other 7", "second 7", "other 8"], calls);
        // The name keeps its entry, under the enum member's name as text, with an empty list.
        Assert.Empty(Bus.notifyDic[nameof(NotificationName.ShowImage)]);
    }

    [Fact]
    public void Registrations_added_or_removed_during_a_call_count_from_the_next_one()
    {
        var owner = new object();
        var late = new object();
        var calls = new List<string>();
        // This listener changes the registrations while the bus is calling them. The removed
        // owner's "b" is still heard in this round and "late" is not.
        Bus.add(_ =>
        {
            calls.Add("a");
            Bus.add(_ => calls.Add("late"), late, NotificationName.RefreshGlod);
            Bus.Remove(owner);
        }, new object(), NotificationName.RefreshGlod);
        Bus.add(_ => calls.Add("b"), owner, NotificationName.RefreshGlod);

        Bus.Do(NotificationName.RefreshGlod, null);
        Assert.Equal(["a", "b"], calls);
        calls.Clear();
        // Takes away the registration made in the first round, so the second round shows the
        // owner's removal alone. The listener adds "late" again here, again too late to be heard.
        Bus.Remove(late);
        Bus.Do(NotificationName.RefreshGlod, null);
        Assert.Equal(["a"], calls);
    }

    [Fact]
    public void A_chapters_packages_are_named_by_its_number_and_a_failed_load_is_one_error_that_calls_nothing()
    {
        Assert.Equal(("dv_prefabchapter1", "dv_textureschapter0", "dv_prefabchapter12"), (AssetBundleLoad.GetPrefabName(1), AssetBundleLoad.GetTexturesName(0), AssetBundleLoad.GetPrefabName(12)));
        GameDataManager.NowChapter = 1;
        Assert.Equal(("dv_textureschapter1", "dv_prefabchapter1"), (AssetBundleLoad.GetNowTexturesName(), AssetBundleLoad.GetNowPrefabName()));

        bool loaded = false, missing = false;
        AssetBundleLoad.AssetBundleLoadByChapter(1, () => loaded = true);
        AssetBundleLoad.AssetBundleLoadByChapter(99, () => missing = true);
        // The loads finish while the host steps, so both flags are read only afterwards.
        Host.StepSeconds(1);

        Assert.True(loaded, "chapter 1's packages did not load");
        Assert.False(missing, "a chapter without packages called its done action");
        Assert.Equal([AssetBundleLoad.LoadFailed + "dv_textureschapter99, dv_prefabchapter99"], Lines(LogKind.Error).Where(l => l.StartsWith(AssetBundleLoad.LoadFailed, StringComparison.Ordinal)));
    }
}
