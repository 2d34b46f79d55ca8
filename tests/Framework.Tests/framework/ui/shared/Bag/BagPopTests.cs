/*
 * Checks when closing an item's close-up takes the item out of the bag: once its operations are
 * done, and not while one is pending or when it has none. The first test goes through this in each
 * copy with taps, opening the close-up with the operation waiting, then with it saved as done,
 * then after the item is given again. The other two work on the pop-up object directly, to reach
 * its name handling and its check of several operations.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Bag;

/// <summary>An item's close-up handing the item back to the bag when it closes.</summary>
public sealed class BagPopTests : BagHostTest
{
    /// <summary>The copy's close-up item and how a test marks a value in its mission save.</summary>
    private static (string Item, Action<string, string> Save) CloseUpOf(string copy) => copy switch
    {
        Quellin => ("PX_Box", Scrpts.Game01.GameDataManager.SaveMissionData),
        Brasko => ("G2_Box", Game02.GameDataManager.SaveMissionData),
        Ostrevik => ("Ostrevik_Box", global::Ostrevik.GameDataManager.SaveMissionData),
        _ => ("Vk_Box", global::Veskaro.GameDataManager.SaveMissionData),
    };

    /// <summary>
    /// Matches by name and not by active state, so callers test visibility themselves.
    /// Assert.Single on the result also catches a second instance of the same close-up.
    /// </summary>
    private SceneObject[] CloseUps(string item) =>
        [.. MissionScenes.Descendants(Host.World.Find(CanvasPath)!.Transform).Where(t => t.GameObject.Name == item + "(Clone)").Select(t => t.GameObject)];

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_close_up_stays_while_its_operation_waits_and_once_it_is_done_its_close_uses_the_item_up(string copy)
    {
        var (item, save) = CloseUpOf(copy);
        var bag = OpenBag(copy, Items[copy][0], item);

        TapSlot(item);
        var first = Assert.Single(CloseUps(item));
        Assert.True(first.ActiveInHierarchy);
        if (copy is Veskaro or Ostrevik) Assert.Equal("1", OpenBagPopFlag(copy, item));
        // With the operation still waiting, closing hides the close-up and clears the selection,
        // but the item stays.
        TapOutside();
        Assert.Equal(((string?)null, false), (bag.Selected, first.ActiveInHierarchy));
        Assert.Equal([Items[copy][0], item], bag.Shown);

        // Done in an earlier run: the save says so before the close-up opens again.
        save(BagWindowsOperation(item), "1");
        TapSlot(item);
        // The hidden instance is shown again and not built anew, so it has to notice the value
        // saved since it was first opened.
        Assert.Same(first, Assert.Single(CloseUps(item)));
        TapOutside();
        // A frame more than TapOutside steps itself, before the used-up item and its close-up are
        // checked to be gone.
        Host.Step();
        Assert.Equal([Items[copy][0]], bag.Shown);
        Assert.Equal([Items[copy][0]], bag.Saved);
        Assert.Empty(CloseUps(item));

        // The old instance went with the item, so the same item given again must get a fresh
        // close-up.
        bag.Give(item);
        TapSlot(item);
        Assert.NotSame(first, Assert.Single(CloseUps(item)));
        Assert.Empty(Errors);
    }

    /// <summary>The flag Veskaro and Ostrevik save when an item's close-up opens.</summary>
    private static string? OpenBagPopFlag(string copy, string item) => copy == Veskaro
        ? global::Veskaro.GameDataManager.GetData("openBagPop" + item)
        : global::Ostrevik.GameDataManager.m_MissionDic?.GetValueOrDefault("openBagPop" + item);

    /// <summary>The operation inside a placeholder close-up.</summary>
    private static string BagWindowsOperation(string item) => item + "_Open";

    [Fact]
    public void A_close_up_without_operations_never_uses_its_item_up_and_an_empty_list_keeps_its_name()
    {
        var bag = OpenBag(Quellin, "PX_Key");
        var missions = Scrpts.Game01.MissionManager.Instance!;
        // Opened through the mission manager, without a slot tap, so nothing but the close-up's
        // own closing could remove the key.
        missions.OpenBagPop("PX_Key");
        var pop = missions.m_BagPopDic["PX_Key"];
        Assert.True(pop.GameObject.ActiveInHierarchy);
        missions.ClosePop();
        Assert.Equal((false, false), (pop.m_IsDelete, pop.GameObject.ActiveSelf));
        Assert.Equal(["PX_Key"], bag.Shown);

        // An empty argument list leaves the earlier name standing; a list with a name replaces it.
        pop.Init([]);
        Assert.Equal("PX_Key", pop.m_BagItemName);
        pop.Init(["Other"]);
        Assert.Equal("Other", pop.m_BagItemName);
    }

    [Fact]
    public void One_pending_operation_keeps_the_item_and_the_check_stops_at_it()
    {
        // Opening the bag loads the save data and holds the item that the pop-up built below will
        // remove.
        OpenBag(Veskaro, "Vk_Box");
        var pop = new SceneObject("Fixture").AddComponent<global::Veskaro.BagPopBase>();
        var done = pop.GameObject.AddComponent<global::Veskaro.OperationBase>();
        var pending = pop.GameObject.AddComponent<global::Veskaro.OperationBase>();
        (done.m_OperationName, pending.m_OperationName) = ("FxDone", "FxPending");
        global::Veskaro.GameDataManager.SaveMissionData("FxDone", "1");
        // The finished operation comes first, so the check has to go past it to find the pending
        // one.
        pop.m_Operations = [done, pending];
        pop.Init(["Vk_Box"]);

        pop.Close();
        Assert.False(pop.m_IsDelete);
        Assert.Equal(["Vk_Box"], Bag.Shown);
        // Set on the operation in memory, with no save and no new Init, so the second Close must
        // look at the operations afresh.
        pending.m_Value = 1;
        pop.Close();
        Assert.True(pop.m_IsDelete);
        Assert.Empty(Bag.Shown);
    }
}
