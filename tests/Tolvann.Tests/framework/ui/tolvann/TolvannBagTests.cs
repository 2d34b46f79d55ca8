/*
 * Checks the bag window through real taps and through direct calls on its item methods, comparing
 * the visible slots with the saved bag list. A test seeds the bag first, since Enter builds the
 * slots from it, and then runs its chain of steps. Slots are read in display order, while the
 * window's own list also holds emptied slots that wait to be reused.
 */
using Engine;
using Game.Tests.Games.Tolvann;
using Tv = global::tolvann;

namespace Game.Tests.Framework.Ui.Tolvann;

/// <summary>
/// Tolvann's bag as a player meets it: the bandage arrives as the host of the ointment and opens
/// the compound panel; the combination gives the gauze, takes both parts and marks its story step;
/// slots are made only as items need them; a restart restores the bag in order, silently.
/// </summary>
public sealed class TolvannBagTests : TolvannRoute
{
    private const string Content = Bag + "/Column/View/Content";
    private const string Panel = Bag + "/CompoundPanel", Result = Bag + "/ResultPanel";

    /// <summary>
    /// A missing window throws with a clear message here, instead of a null reference somewhere
    /// inside a check.
    /// </summary>
    private static Tv.Window_Bag Window => Tv.CopyServices.Shared.Existing<Tv.Window_Bag>(Tv.WindowName.Window_Bag)
        ?? throw new InvalidOperationException("Tolvann's bag is not there");

    /// <summary>
    /// Emptied slots stay in m_ItemList but are inactive, so they are filtered out, and the sibling
    /// index gives the order on screen.
    /// </summary>
    private static string Slots => string.Join(",", Window.m_ItemList.Where(s => s.GameObject.ActiveInHierarchy).OrderBy(s => s.Transform.GetSiblingIndex()).Select(s => s.GameObject.Name));

    private static string Saved2 => string.Join(",", Data.m_BagData);

    /// <summary>
    /// The bandage has to be tapped first: as the Combi item it opens the panel in which the
    /// ointment is then placed. The gauze is looked for in the bag after the result panel is closed
    /// and its flight is over.
    /// </summary>
    [Fact]
    public void The_bandage_and_the_ointment_combine_into_the_gauze_which_is_saved_with_its_step_and_restored_after_a_restart()
    {
        Seed(bag: ["M13Bandage", "M13Ointment"]);
        Enter(Download())
            .Check("two slots made, in the saved order; the bandage is a host", () => (Slots, Window.m_ItemList.Count, Window.m_ItemList[0].m_Info!.m_ItemType, Window.m_ItemList[1].m_Info!.m_ItemType),
                ("M13Bandage,M13Ointment", 2, Tv.ItemType.Combi, Tv.ItemType.Normal))
            .Step("tap the bandage", () => Tap(Content + "/M13Bandage/Trigger"))
            .Check("the compound panel opens with the bandage selected; its name floats", () => (Shows(Panel), Window.IsSelect("M13Bandage"), TextOf(Hud + "/Floating/Text")),
                (true, true, "Bandage"))
            .Step("tap the ointment", () => Tap(Content + "/M13Ointment/Trigger"))
            .Check("the ointment is placed and selected", () => (string.Join(",", Window.m_compoundNameList), Window.IsSelect("M13Ointment")), ("M13Ointment", true))
            .Step("combine", () => Tap(Panel + "/Btn_Compound"))
            .Wait("the sequence", 1.5)
            .Check("the result panel shows the gauze over its shade; the panel is gone", () => (Bag_Scale(Result), Shows(Panel), Shows(Bag + "/ResultMask"), Window.m_compoundCompleteIcon!.Sprite?.Name),
                (1f, false, true, "M13Gauze"))
            .Step("close the result", () => Tap(Result + "/Btn_CloseResult"))
            .Wait("the flight", 0.6)
            .Check("the gauze alone is in the bag and saved; nothing selected", () => (Slots, Saved2, Window.m_SelectedItem == null), ("M13Gauze", "M13Gauze", true))
            .Check("the step is saved", () => Data.GetMissionData("Step96", 0), 1)
            .Check("no error lines", NoErrors)
            .Run();
        // The restored gauze must not count as a new pickup, so the number of pickup effects has
        // to be 0.
        RestartHost();
        Restart()
            .Check("the restart shows the gauze, silently", () => (Slots, Effects.Count(e => e == nameof(Tv.SoundName.effect_pickup))), ("M13Gauze", 0))
            .Run();
    }

    private static float Bag_Scale(string path) => SceneObject.Find(path)!.Transform.LocalScale.x;

    /// <summary>
    /// Four rows fit, so five items scroll by (5 − 4) × 84 = 84 and three go back to 0. Two
    /// DeleteItem calls are needed because each removes one broom. Five slots then exist with three
    /// in use, and the bandage takes an emptied one, so the count stays at 5.
    /// </summary>
    [Fact]
    public void A_fifth_item_scrolls_one_row_four_do_not_and_a_removal_leaving_three_only_clears()
    {
        Seed(bag: ["M3Broom", "M13Ointment", "M13Gauze", "M3Broom"]);
        Enter(Download())
            .Check("four slots, no scroll", () => (Window.m_ItemList.Count, Window.m_VerticalTrans!.AnchoredPosition.y), (4, 0f))
            .Step("a fifth item", () => Window.GetItemId("M13Gauze", true, false))
            .Wait("the scroll", 0.5)
            .Check("one row (84) up; saved because it flew", () => (Window.m_VerticalTrans!.AnchoredPosition.y, Window.m_ItemSpacing, Saved2), (84f, 84, "M3Broom,M13Ointment,M13Gauze,M3Broom,M13Gauze"))
            .Step("take two out", () => { Window.DeleteItem("M3Broom"); Window.DeleteItem("M3Broom"); })
            .Wait("the scroll", 0.5)
            .Check("three left in order; back at the top", () => (Slots, Window.m_VerticalTrans!.AnchoredPosition.y), ("M13Ointment,M13Gauze,M13Gauze", 0f))
            .Step("a first part arrives", () => Window.GetItemId("M13Bandage", false, true))
            .Check("it reuses an emptied slot as a host; no slot is made", () => (Window.m_ItemList.Count, Window.m_ItemList.First(s => s.GameObject.Name == "M13Bandage").m_Info!.m_ItemType), (5, Tv.ItemType.Combi))
            .Run();
    }

    /// <summary>
    /// The two rows differ in m_IsDelete alone: unset, the note stays in the bag and its close-up
    /// is kept for reuse; set, both go.
    /// </summary>
    public static TheoryData<bool, string, bool> CloseUps => new()
    {
        // used up, the bag file after the close, the close-up still there
        { false, "M13Note", true },
        { true, "", false },
    };

    /// <summary>
    /// "(Clone)" is the suffix the engine puts on an instantiated object's name, and the lookup
    /// needs it.
    /// </summary>
    private const string PopLayer = Region + "/PopLayer", NoteCloseUp = PopLayer + "/PopScale/PopPanel/M13Note(Clone)";

    [Theory]
    [MemberData(nameof(CloseUps))]
    public void A_close_up_opened_by_a_bag_tap_hands_its_item_back_or_once_used_up_takes_it_and_is_destroyed(bool usedUp, string bagAfter, bool kept)
    {
        // Filled as a side effect of the first check, so the step that sets m_IsDelete depends on
        // that check having run. The variable keeps its reference after the close; the last check
        // relies on the comparison with null reporting a destroyed component as null.
        Tv.BagPopBase pop = null!;
        Seed(bag: ["M13Note"]);
        Enter(Download())
            .Step("tap the note in the bag", () => SelectBagItem("M13Note/Trigger"))
            .Wait("the layer", 0.5)
            .Check("its close-up shows, made once for the note; the note is selected", () => (Shows(NoteCloseUp), Missions.m_BagPopDic.TryGetValue("M13Note", out var made) && (pop = made) != null, Window.IsSelect("M13Note")),
                (true, true, true))
            .Step("the close-up's puzzle is done, or not", () => pop.m_IsDelete = usedUp)
            .Step("tap the layer's close button", () => Tap(PopLayer + "/PopScale/Btn_PopClose"))
            .Wait("a frame", 0.5)
            .Check("nothing selected; the bag file; the close-up", () => (Window.m_SelectedItem == null, Saved2, Missions.m_BagPopDic.ContainsKey("M13Note"), pop != null, Shows(PopLayer)), (true, bagAfter, kept, kept, false))
            .Run();
    }
}
