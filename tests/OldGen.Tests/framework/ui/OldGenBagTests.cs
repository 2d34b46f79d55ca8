/*
 * Runs each test as one chain of steps, waits and checks that ends in Run. In the gallery tests,
 * Gallery boots the app on a copy's room, Take taps pickup spots, and the chain then taps slots
 * and buttons and reads the bag's fields and scene paths. A Side holds the paths and delegates of
 * one copy, so a theory can run the same body against KWPT and ZFQ7, whose bag types are
 * unrelated. The two room-change tests at the end enter through Enter and Walk instead and build
 * their paths from an OldGenCopy.
 */
using App.CommandLine;
using Engine;
using Game.Tests.Games.OldGen;
using GameContent;

namespace Game.Tests.Framework.Ui.OldGen;

/// <summary>
/// The two oldest bags as a player meets them on their gallery rooms (spots hand items over as
/// a room's script does, slots and buttons are tapped) and on the road: the column's scroll, the
/// slots' looks and backgrounds, KWPT's direct combining, splitting into a result that shows
/// itself, the close-up's hand-back and the level line; ZFQ7's big-view pair with its animation
/// and step, and the mission-extension stack with its one close button; pickup flags, a room
/// change that empties the bag and a missing rule that only warns.
/// </summary>
public sealed class OldGenBagTests : OldGenRoute
{
    private const string KwptCanvas = "GameManager/GameRoot/KWPT_GameManager/UIRoot(Clone)";
    /// <summary>
    /// The manager node does not carry the copy's short name here, so this path can't be formed
    /// from "ZFQ7" the way KWPT's could be from its own name.
    /// </summary>
    private const string ZfqCanvas = "GameManager/GameRoot/Zefran_GameManager/UIRoot(Clone)";

    /// <summary>One slot row: the slot's 84 and the layout's gap of 8.</summary>
    private const float Row = 92f;

    /// <summary>What the tests read of one copy's bag on its gallery room.</summary>
    private sealed record Side(string Entry, string Canvas, Func<Behaviour> Window, Func<int> Count, Func<List<string?>> Slots, Func<string?> Selected,
        Func<float> ColumnY, Func<string, bool> IsDone, Action<string> Delete, Action Clear, Action<string> Give, Func<string, int, bool> HasItemNum)
    {
        /// <summary>
        /// Entry does two jobs: it picks the gallery room at boot and it is the name of the room's
        /// object under MissionPanel. Both must stay equal, or the boot works and every path to a
        /// spot misses.
        /// </summary>
        public string Room => Canvas + "/MissionPanel/" + Entry;

        public string Bag => Canvas + "/WindowPanel/Window_Bag(Clone)";

        /// <summary>
        /// A slot's object bears the name of the item it holds, and an empty one is called "Empty".
        /// The path therefore resolves while the item is in the bag and stops resolving once it
        /// leaves. Two slots of the same item share one path, so the tests tap items that are held
        /// once.
        /// </summary>
        public string Slot(string item) => Bag + "/Column/View/Content/" + item + "/Bg";

        /// <summary>
        /// Pickup spots are named after the item they give. The same helper also reaches spots that
        /// give no item, such as the gold and desk spots.
        /// </summary>
        public string Spot(string item) => Room + "/" + item;
    }

    /// <summary>
    /// Looked up again at each use, so it follows the app booted by the running test and not one
    /// from an earlier test. A closed bag throws with a clear message instead of failing later on a
    /// null.
    /// </summary>
    private static ZFQ7.Window_Bag ZfqBag => ZFQ7.CopyServices.Shared.Existing<ZFQ7.Window_Bag>(ZFQ7.WindowName.Window_Bag) ?? throw new InvalidOperationException("ZFQ7's bag is not open");

    private static ZFQ7.UIRoot ZfqUi => ZFQ7.UIRoot.Instance ?? throw new InvalidOperationException("ZFQ7's root canvas is not there");

    /// <summary>
    /// The bag is reached inside lambdas, so this static value can be built before any app runs;
    /// the lookup happens when a check calls them. Slots yields null for an empty slot, which the
    /// tests count as "emptied". HasItemNum asks the bag itself here, while ZFQ7's side counts
    /// slots.
    /// </summary>
    private static readonly Side Kwpt = new(OldGenBagEntries.Kwpt, KwptCanvas, () => KwptBag, () => KwptBag.m_ItemCount,
        () => [.. KwptBag.m_items.Select(s => s.m_Info?.m_ItemName)], () => KwptBag.m_SelectedItem?.m_Info?.m_ItemName,
        () => KwptBag.m_VerticalTrans!.AnchoredPosition.y, KWPT.GameDataManager.GetOpreationData, n => KwptBag.DeleteItem(n), () => KwptBag.Clear(),
        n => KwptBag.GetItem(new KWPT.ItemInfo(n, KWPT.ItemType.Normal), false), (n, k) => KwptBag.HasItemNum(n, k));

    /// <summary>
    /// ZFQ7's bag deletes by slot, so the name is first turned into one with GetBagItem. HasItemNum
    /// is an exact comparison over the slots: with two keys, 2 gives true and 1 gives false, and 0
    /// is true for an item the bag doesn't hold.
    /// </summary>
    private static readonly Side Zfq = new(OldGenBagEntries.Zfq, ZfqCanvas, () => ZfqBag, () => ZfqBag.m_ItemCount,
        () => [.. ZfqBag.m_items.Select(s => s.m_Info?.m_ItemName)], () => ZfqBag.m_SelectedItem?.m_Info?.m_ItemName,
        () => ZfqBag.m_VerticalTrans!.AnchoredPosition.y, ZFQ7.GameDataManager.GetOpreationData, n => ZfqBag.DeleteItem(ZfqBag.GetBagItem(n)), () => ZfqBag.Clear(),
        n => ZfqBag.GetItem(new ZFQ7.ItemInfo(n, ZFQ7.ItemType.Normal)), (n, k) => ZfqBag.m_items.Count(s => s.m_Info?.m_ItemName == n) == k);

    /// <summary>
    /// Any name other than "KWPT" gives ZFQ7's side, so a third copy in the InlineData needs its
    /// own case here.
    /// </summary>
    private static Side Of(string copy) => copy == "KWPT" ? Kwpt : Zfq;

    /// <summary>
    /// The Key spot stands for the whole room: once it shows, the room counts as loaded. A gallery
    /// room used with this helper must therefore have a spot of that name.
    /// </summary>
    private StepScript Gallery(Side side) => Boot(options: new AppOptions { Gallery = side.Entry })
        .Until("the room shows", () => Shows(side.Spot("Key")), 120)
        .Wait("the first frames", 0.3);

    /// <summary>
    /// Adds to the script it is given and returns it, so Take(Gallery(side), ...) puts the boot
    /// first and the pickups after it. The order of the names is the order in the slots, which
    /// later checks by index such as m_items[0] rely on.
    /// </summary>
    private StepScript Take(StepScript script, Side side, params string[] items)
    {
        // The taps follow each other without a wait, so several pickups can be under way at once;
        // the single wait below lets them all settle before a check reads the bag.
        foreach (var item in items) script.Step("take the " + item, () => Tap(side.Spot(item)));
        return script.Wait("the flights and scrolls", 0.6);
    }

    /// <summary>
    /// Read from the log at each use, so a check sees the warnings written up to that moment, in
    /// order. Tests compare the full text, item name included.
    /// </summary>
    private string[] Warnings => [.. Host.Log.OfKind(LogKind.Warning).Select(e => e.Text)];

    /// <summary>
    /// Five slots fit the column. The sixth item adds a slot and moves the column from 0 to 92;
    /// deleting the key leaves five items in six slots, so the emptied one hides and the column
    /// returns to 0. Deleting the coin leaves four items and two empty slots, but just one more is
    /// emptied in view: four filled plus one empty still make five visible slots, hence no hide and
    /// no scroll. The key's flag outlives the item because flags belong to the visit, not to the
    /// bag.
    /// </summary>
    [Theory]
    [InlineData("KWPT")]
    [InlineData("ZFQ7")]
    public void The_sixth_item_scrolls_one_row_and_a_removal_scrolls_back_while_five_remain(string copy)
    {
        var side = Of(copy);
        // Five pickups are the largest number that causes no scroll, so this first check fixes the
        // starting state (5 items, 5 slots, offset 0) that the later numbers are measured against.
        Take(Gallery(side), side, "Key", "Coin", "Torch", "Scissors", "Book")
            .Check("five fill the five slots, no scroll", () => (side.Count(), side.Slots().Count, side.ColumnY()), (5, 5, 0f))
            .Step("take the map", () => Tap(side.Spot("Map")))
            .Wait("the scroll", 0.2)
            .Check("a sixth slot, shown, and the column one row up", () => (side.Slots().Count, Shows(side.Slot("Map")), side.ColumnY()), (6, true, Row))
            .Check("every pickup is a flag of the visit", () => new[] { "Key", "Coin", "Torch", "Scissors", "Book", "Map" }.All(side.IsDone))
            .Step("the room takes the key", () => side.Delete("Key"))
            .Wait("the scroll", 0.2)
            .Check("five remain: the emptied slot hides and the column is back; the key's flag stays", () =>
                (side.Count(), side.Slots().Count(n => n == null), side.ColumnY(), side.IsDone("Key")), (5, 1, 0f, true))
            .Check("the emptied slot is hidden", () => ShownEmpty(side), 0)
            .Step("the room takes the coin", () => side.Delete("Coin"))
            .Wait("a scroll, if any", 0.2)
            .Check("four remain: no hide and no scroll", () => (side.Count(), side.ColumnY(), ShownEmpty(side)), (4, 0f, 1))
            .Run();
    }

    /// <summary>
    /// Covers counting duplicates, clearing, and a tap on the big picture when no rule applies. The
    /// note is tapped before the part, so the part is selected with no partner that could join it.
    /// The tap must then log exactly one warning naming the part and leave both items and the
    /// selection alone. Matchbox and Glass are each copy's own item with a big picture, which is
    /// why the name depends on the copy.
    /// </summary>
    [Theory]
    [InlineData("KWPT")]
    [InlineData("ZFQ7")]
    public void Counting_clearing_and_a_missing_rule(string copy)
    {
        var side = Of(copy);
        // Give goes straight to the bag and needs no spot, which puts the same name in two slots.
        // The bag then holds three items in its five slots, and after Clear it must still have
        // those five, since clearing empties slots and does not remove them.
        Take(Gallery(side), side, "Key", "Torch")
            .Step("the room hands over a second key", () => side.Give("Key"))
            .Check("two slots of the key: two, not one", () => (side.HasItemNum("Key", 2), side.HasItemNum("Key", 1)), (true, false))
            .Step("tap the torch, a plain item", () => Tap(side.Slot("Torch")))
            .Check("it is selected; no big view", () => (side.Selected(), Shows(side.Bag + "/BigView")), ("Torch", false))
            .Step("the room closes: the bag is cleared", () => side.Clear())
            .Check("nothing selected, every slot empty, the slots kept", () => (side.Selected(), side.Count(), side.Slots().All(n => n == null), side.Slots().Count),
                ((string?)null, 0, true, 5))
            .Step("take a part with a big picture and the note", () => { Tap(side.Spot(copy == "KWPT" ? "Matchbox" : "Glass")); Tap(side.Spot("Note")); })
            .Wait("the flights", 0.6)
            .Step("tap the note, then the part", () => { Tap(side.Slot("Note")); Tap(side.Slot(copy == "KWPT" ? "Matchbox" : "Glass")); })
            .Check("the part's big view shows", () => Shows(side.Bag + "/BigView/BigIcon"))
            .Step("tap the big picture: no rule joins the part with itself", () => Tap(side.Bag + "/BigView/BigIcon"))
            .Check("only the warning; the bag is as it was", () => (Warnings.Count(w => w == "不存在组合／拆解道具：" + (copy == "KWPT" ? "Matchbox" : "Glass")), side.Count(), side.Selected()),
                (1, 2, copy == "KWPT" ? "Matchbox" : "Glass"))
            .Run();
    }

    /// <summary>
    /// Follows one KWPT bag from its first pickups to a reopened window. KWPT joins two parts on
    /// the second slot tap: the matchbox becomes m_lastItemSelect as soon as it is tapped, and
    /// tapping the sticks completes the pair without touching the big picture. Flag "4007" stays
    /// unset after this direct join, whereas the split test expects it set, so the two ways of
    /// getting the matches must not be merged.
    /// </summary>
    [Fact]
    public void KWPT_backgrounds_grey_selection_direct_combining_and_the_level_line()
    {
        var side = Kwpt;
        // Predicts the background of the sixth slot: a private source with seed 7 makes the same
        // first draw as the shared one after ResetShared(7). This holds while the slot's draw is
        // the first one taken after the reset and uses the same range; any other shared draw in
        // between would shift the result.
        var picked = new RandomSource(7).Range(0, 5);
        // The seeding step sits inside the script handed to Take so that it runs after the boot,
        // which may use up draws, and before the pickup that creates the sixth slot. The level
        // line and the counter are read here too, before anything changes them.
        Take(Gallery(side)
                .Check("the level line and the counter", () => (Text(side.Bag + "/Corner/Lv"), Text(side.Bag + "/Corner/Gold")), ("Lv.1", "0"))
                .Step("seed the shared draw", () => RandomSource.ResetShared(7)), side, "Key", "Coin", "Torch", "Scissors", "Book", "Map")
            .Check("the five first slots carry the backgrounds in order, the sixth a drawn one", () =>
                KwptBag.m_items.Select(s => s.m_Bg!.Sprite).SequenceEqual(KwptBag.m_BagitemBgSprites.Take(5).Append(KwptBag.m_BagitemBgSprites[picked])))
            .Step("tap the map", () => Tap(side.Slot("Map")))
            .Check("selected grey, its name on the top line", () => (KwptBag.m_items[5].m_Bg!.Color, Text(side.Canvas + "/TopPanel/TopMaskBg/TopText")),
                (new Color(0.5f, 0.5f, 0.5f), "A folded map."))
            .Step("tap the map again", () => Tap(side.Slot("Map")))
            .Check("white again, nothing selected", () => (KwptBag.m_items[5].m_Bg!.Color, side.Selected()), (Color.White, (string?)null))
            .Step("take the two parts", () => { Tap(side.Spot("Matchbox")); Tap(side.Spot("Sticks")); })
            .Wait("the flights", 0.6)
            .Step("tap the matchbox", () => Tap(side.Slot("Matchbox")))
            .Check("its big view with the combination mark; it is the first part", () =>
                (Shows(side.Bag + "/BigView/CombiMark"), KwptBag.m_lastItemSelect?.m_Info?.m_ItemName), (true, "Matchbox"))
            .Step("tap the sticks", () => Tap(side.Slot("Sticks")))
            .Check("both parts became the matches, which fly in; nothing selected, the big view gone", () =>
                (side.HasItemNum("Matchbox", 0), side.HasItemNum("Sticks", 0), side.HasItemNum("Matches", 1), side.Selected(), Shows(side.Bag + "/BigView"), Shows(side.Bag + "/FloatingImage")),
                (true, true, true, (string?)null, false, true))
            .Check("the result is a flag of the visit; a direct join does not mark the matches' own flag", () => (side.IsDone("Matches"), side.IsDone("4007")), (true, false))
            .Step("a gift of gold", () => Tap(side.Spot(OldGenBagEntries.GoldSpot)))
            .Check("the counter follows", () => Text(side.Bag + "/Corner/Gold"), "10")
            .Step("the room is the tenth, and the bag opens again", () =>
            {
                // Init gives the live gallery room another mission name, which saves walking ten
                // rooms to see a two-digit level.
                var room = SceneObject.Find(side.Room)!.GetComponent<KWPT.MissionBase>()!;
                room.Init(KWPT.MissionManager.Instance!, KWPT.MissionName.Mission10);
                // Opened after Init, so that the bag writes its level line with the tenth room
                // already in place; in the other order the line could still show the first room.
                KwptBag.Open();
            })
            .Check("the level line reads 10", () => Text(side.Bag + "/Corner/Lv"), "Lv.10")
            .Run();
    }

    /// <summary>
    /// Reaches a result of type Tip through the big view. The key is a plain item, so tapping it
    /// first must not make it the pouch's partner: m_lastItemSelect stays null and the tap on the
    /// picture splits instead of combining. The result has a picture of its own, so it ends up
    /// selected with the big view open, and the key is untouched.
    /// </summary>
    [Fact]
    public void KWPT_a_split_through_the_big_view_ends_on_a_tip_result_showing_itself()
    {
        var side = Kwpt;
        Gallery(side)
            .Step("the room has a split rule of a pouch into matches, a tip item with its picture, and hands the pouch over", () =>
            {
                var room = SceneObject.Find(side.Room)!.GetComponent<KWPT.MissionBase>()!;
                // Borrows the picture of the room's first combination rule, so that room must keep
                // at least one. The check needs some picture to show and doesn't care which.
                var picture = room.m_CombiInfos[0].m_BigSprite;
                // Replaces the room's split rules with this single one. It must be in place before
                // the big picture is tapped, and m_OldName must equal the name of the item handed
                // over below, or no rule would match the pouch.
                room.m_SplitInfos = [new KWPT.CSInfo { m_OldName = "Pouch", m_NewName = "Matches", m_NewItemType = KWPT.ItemType.Tip, m_BigSprite = picture }];
                // The item brings its own picture, which is what the big view shows before the
                // split; the picture in the rule belongs to the result.
                KwptBag.GetItem(new KWPT.ItemInfo("Pouch", null, KWPT.ItemType.Split, picture), false);
            })
            .Step("take the key", () => Tap(side.Spot("Key")))
            .Wait("the flight", 0.6)
            .Step("tap the key, then the pouch", () => { Tap(side.Slot("Key")); Tap(side.Slot("Pouch")); })
            .Check("the pouch's big view, no pair", () => (Shows(side.Bag + "/BigView/BigIcon"), side.Selected(), KwptBag.m_lastItemSelect == null), (true, "Pouch", true))
            .Step("tap the big picture", () => Tap(side.Bag + "/BigView/BigIcon"))
            .Check("the pouch split into the matches, selected with their big picture, and the matches' flag is set", () =>
                (side.HasItemNum("Pouch", 0), side.Selected(), Shows(side.Bag + "/BigView/BigIcon"), side.IsDone("4007"), side.HasItemNum("Key", 1)),
                (true, "Matches", true, true, true))
            .Run();
    }

    /// <summary>
    /// Runs an item of type BagPop through its three outcomes. The ring has no close-up: the bag
    /// warns, still selects it, and a second tap just deselects it. The locket opens its close-up,
    /// and the close button hands it back, deselected but still in the bag. When the close-up has
    /// been marked m_IsDelete, the same button takes the locket out.
    /// </summary>
    [Fact]
    public void KWPT_close_ups_hand_the_item_back()
    {
        var side = Kwpt;
        // Holds the close-up found on the first call to Pop. The last check asks whether this very
        // object still exists after the locket has gone, which a new search by path could not tell
        // from a replacement.
        KWPT.BagPopBase? kept = null;
        KWPT.BagPopBase Pop() => kept ??= SceneObject.Find(side.Room + "/" + OldGenBagEntries.LocketPop)!.GetComponent<KWPT.BagPopBase>()!;
        // The ring is handed over after the locket, so it tests a missing close-up in a room that
        // does have one for another item. m_IsDelete is set while the close-up is open, because
        // closing is the moment when the bag decides whether the item stays.
        Take(Gallery(side), side, "Locket")
            .Step("the room hands over a ring it has no close-up for", () => KwptBag.GetItem(new KWPT.ItemInfo("Ring", KWPT.ItemType.BagPop), false))
            .Step("tap the ring", () => Tap(side.Slot("Ring")))
            .Check("the warning, nothing opens, the ring is selected", () =>
                (Warnings.Contains("不存在任务扩展预制体：Ring"), Shows(side.Canvas + "/CommonPanel/OtherClose"), side.Selected()), (true, false, "Ring"))
            .Step("tap the ring again, with no close-up open", () => Tap(side.Slot("Ring")))
            .Check("nothing closes; nothing is selected", () => (side.Selected(), KWPT.UIRoot.Instance!.m_PopCloseStacks.Count), ((string?)null, 0))
            .Step("tap the locket", () => Tap(side.Slot("Locket")))
            .Check("its close-up shows for the room and the item, with the close button", () =>
                (Shows(side.Room + "/" + OldGenBagEntries.LocketPop), Pop().m_BagItemName, Pop().m_MissionBase != null, Shows(side.Canvas + "/CommonPanel/OtherClose"), side.Selected()),
                (true, "Locket", true, true, "Locket"))
            .Step("tap the close button", () => Tap(side.Canvas + "/CommonPanel/OtherClose"))
            .Check("closed and handed back: the locket stays, deselected", () => (Shows(side.Room + "/" + OldGenBagEntries.LocketPop), side.Selected(), side.HasItemNum("Locket", 1)),
                (false, (string?)null, true))
            .Step("open it again; the close-up is used up", () => { Tap(side.Slot("Locket")); Pop().m_IsDelete = true; })
            .Step("tap the close button", () => Tap(side.Canvas + "/CommonPanel/OtherClose"))
            .Check("the locket left the bag; the close-up is kept", () => (side.HasItemNum("Locket", 0), side.Selected(), kept != null && kept.GameObject != null),
                (true, (string?)null, true))
            .Run();
    }

    /// <summary>
    /// ZFQ7 does not join on the second slot tap: that tap makes the handle selected and the glass
    /// its partner, and the join waits for a tap on the big picture. The animation then plays as a
    /// clone under the bag while the picture below it has alpha 0. Closing the big view must remove
    /// that clone, and the short wait lets the frame end before the search for it.
    /// </summary>
    [Fact]
    public void ZFQ7_a_pair_through_the_big_view_plays_its_animation_and_marks_the_step()
    {
        var side = Zfq;
        // Glass is taken first and so sits at m_items[0], whose two sprites are compared: index 1
        // is the lit background of a selected slot, index 0 the plain one it returns to when the
        // handle is tapped.
        Take(Gallery(side), side, "Glass", "Handle")
            .Step("tap the glass", () => Tap(side.Slot("Glass")))
            .Check("its big view; the lit background", () => (Shows(side.Bag + "/BigView/BigIcon"), ZfqBag.m_items[0].m_Bg!.Sprite == ZfqBag.m_items[0].m_BgSprites[1]), (true, true))
            .Step("tap the handle", () => Tap(side.Slot("Handle")))
            .Check("the handle is selected, the glass its pair, the glass's background plain again", () =>
                (side.Selected(), ZfqBag.m_lastItemSelect?.m_Info?.m_ItemName, ZfqBag.m_items[0].m_Bg!.Sprite == ZfqBag.m_items[0].m_BgSprites[0], Shows(side.Bag + "/BigView")),
                ("Handle", "Glass", true, true))
            .Step("tap the big picture", () => Tap(side.Bag + "/BigView/BigIcon"))
            .Check("the magnifier, selected, the big view kept with the animation over a clear picture; the step is done", () =>
                (side.HasItemNum("Glass", 0), side.HasItemNum("Handle", 0), side.Selected(), Shows(side.Bag + "/BigView"), Shows(side.Bag + "/" + OldGenBagEntries.Anim + "(Clone)"),
                    ZfqBag.m_BigIcon!.Color.a, SceneObject.Find(side.Room)!.GetComponent<ZfqBagRoom>()!.m_Steps[0]),
                (true, true, "Magnifier", true, true, 0f, true))
            .Step("tap the big view's close button", () => Tap(side.Bag + "/BigView/Btn_CloseBig"))
            .Wait("the end of the frame", 0.05)
            .Check("the big view and its animation are gone, nothing selected", () =>
                (Shows(side.Bag + "/BigView"), SceneObject.Find(side.Bag + "/" + OldGenBagEntries.Anim + "(Clone)") == null, side.Selected()), (false, true, (string?)null))
            .Run();
    }

    /// <summary>
    /// Two numbers are followed. m_MENowOpenCount counts open extensions: desk and drawer give 2,
    /// CloseME on the drawer 1, the tap on the selected key 0. m_MissionExtends keeps the closed
    /// ones too, so it still holds 2 when the drawer is reused, with m_SetUps at 1. Closing through
    /// the button or the key's slot concerns the newest open one, and the key is deselected by the
    /// button when its own drawer closes, not when the desk does.
    /// </summary>
    [Fact]
    public void ZFQ7_extensions_close_newest_first_are_reused_and_tell_the_bag_only_through_the_button()
    {
        var side = Zfq;
        string close = side.Canvas + "/CommonPanel/MEClose", desk = side.Canvas + "/MissionExtendsPanel/Desk(Clone)", drawer = side.Canvas + "/MissionExtendsPanel/Drawer(Clone)";
        // Searches at each call and throws if the drawer is not there. Reading m_SetUps from the
        // object found now is what shows that the second opening reused it: a freshly made drawer
        // could not be told apart by its name.
        GalleryExtension Drawer() => SceneObject.Find(drawer)!.GetComponent<GalleryExtension>()!;
        // The desk is opened first so that the drawer becomes the newest. After the drawer closes
        // itself, the tap on the key has to close the desk, which proves that the slot closes
        // whatever is on top and not the key's own extension.
        Take(Gallery(side), side, "DrawerKey")
            .Step("tap the desk spot, then the drawer key", () => { Tap(side.Spot(OldGenBagEntries.DeskSpot)); Tap(side.Slot("DrawerKey")); })
            .Check("both open, the drawer over the desk and counted; the button in front", () =>
                (Text(drawer + "/Owner"), ZfqUi.m_MENowOpenCount, Shows(close), ZfqUi.m_MECloseTrans!.GetSiblingIndex() == ZfqUi.m_MECloseTrans.Parent!.ChildCount - 1),
                ("Opened over the desk.", 2, true, true))
            .Step("the drawer's own code closes it", () => ZfqUi.CloseME(Drawer()))
            .Check("closed without telling the bag: the key stays selected", () => (Shows(drawer), side.Selected(), ZfqUi.m_MENowOpenCount), (false, "DrawerKey", 1))
            .Step("tap the selected key: the newest open one closes, the desk", () => Tap(side.Slot("DrawerKey")))
            .Check("the desk closed, the button hides, nothing selected", () => (Shows(desk), Shows(close), ZfqUi.m_MENowOpenCount, side.Selected()), (false, false, 0, (string?)null))
            .Step("tap the key again", () => Tap(side.Slot("DrawerKey")))
            .Check("the same drawer, not set up again, counted once more", () =>
                (Shows(drawer), Drawer().m_SetUps, ZfqUi.m_MENowOpenCount, ZfqUi.m_MissionExtends.Count, side.Selected()), (true, 1, 1, 2, "DrawerKey"))
            .Step("the room opens the drawer again while it is open", () =>
                ZfqUi.OpenMissionExtends<ZFQ7.MissionExtendsBase>(SceneObject.Find(side.Room)!.GetComponent<ZfqBagRoom>()!.m_MEinfos[0].m_MEGo!, null, true, "DrawerKey"))
            .Check("one drawer, the count unchanged", () => (SceneObject.Find(side.Canvas + "/MissionExtendsPanel")!.Transform.Children.Count(c => c.Name == "Drawer(Clone)"), ZfqUi.m_MENowOpenCount), (1, 1))
            .Step("open the desk over it", () => Tap(side.Spot(OldGenBagEntries.DeskSpot)))
            .Step("tap the close button", () => Tap(close))
            .Check("the desk, opened last, closed first; the drawer stays with the button; the key stays selected", () =>
                (Shows(desk), Shows(drawer), Shows(close), side.Selected()), (false, true, true, "DrawerKey"))
            .Step("tap the close button", () => Tap(close))
            .Check("the drawer closed and told the bag: nothing selected; the button hides", () => (Shows(drawer), side.Selected(), Shows(close), ZfqUi.m_MENowOpenCount),
                (false, (string?)null, false, 0))
            .Step("open the desk, then the room changes", () => { Tap(side.Spot(OldGenBagEntries.DeskSpot)); ZfqUi.ClearMissionExtends(); })
            .Wait("the end of the frame", 0.05)
            .Check("the extensions are gone, the button stays", () => (SceneObject.Find(desk) == null, ZfqUi.m_MissionExtends.Count, Shows(close)), (true, 0, true))
            .Step("tap the close button", () => Tap(close))
            .Check("it does nothing", () => (ZfqUi.m_MENowOpenCount, Shows(close)), (0, true))
            .Run();
    }

    /// <summary>
    /// Uses the road instead of the gallery, because the bag must live through a real change from
    /// room 1 to room 2. The window stays active and keeps its six slot objects, all renamed
    /// "Empty", and the column returns to 0.
    /// </summary>
    [Theory]
    [InlineData("KWPT")]
    [InlineData("ZFQ7")]
    public void A_room_change_empties_the_bag_and_keeps_its_slots(string cell)
    {
        var copy = OldGenCopy.Of(cell);
        var bag = copy.Windows + "/Window_Bag(Clone)/Column/View/Content";
        // Typed as Behaviour, the common base of the two bag windows, and resolved at each call so
        // that the check in room 2 asks for the bag that is open then.
        Behaviour Window() => cell == "KWPT" ? KwptBag : ZfqBag;
        // Tells filled slots from empty ones by object name, which works for both copies without
        // touching their separate slot types.
        int Filled() => SceneObject.Find(bag)!.Transform.Children.Count(c => c.Name != "Empty");
        Walk(Enter(copy)
                .Step("room 1 hands over six items", () =>
                {
                    // Six names, one more than the column shows, so that there is an added slot to
                    // keep and a scrolled column to bring back; five would prove neither. Each
                    // copy has its own ItemInfo type, hence the two calls.
                    foreach (var name in new[] { "Rope", "Lamp", "Card", "Pen", "Cup", "Bell" })
                        if (cell == "KWPT") KwptBag.GetItem(new KWPT.ItemInfo(name, KWPT.ItemType.Normal), false);
                        else ZfqBag.GetItem(new ZFQ7.ItemInfo(name, ZFQ7.ItemType.Normal));
                })
                .Check("six slots filled; each a flag of the visit", () => (Filled(), cell == "KWPT" ? KWPT.GameDataManager.GetOpreationData("Bell") : ZFQ7.GameDataManager.GetOpreationData("Bell")),
                    (6, true)), copy, 1, 2)
            .Check("room 2's bag is empty and keeps the six slots", () =>
                (Filled(), SceneObject.Find(bag)!.Transform.ChildCount, Window().GameObject.ActiveInHierarchy), (0, 6, true))
            .Check("the column is back at the top", () => SceneObject.Find(bag)!.Transform.AnchoredPosition.y, 0f)
            .Run();
    }

    /// <summary>
    /// The change of room drops the open tip from m_MissionExtends and brings the open count to 0,
    /// yet the button stays visible. A player can therefore tap it with nothing behind it, and this
    /// must neither lower the count below 0 nor log an error.
    /// </summary>
    [Fact]
    public void The_ZFQ7_close_button_after_a_room_change_does_nothing()
    {
        var copy = OldGenCopy.Zfq7;
        // Walk goes from room 1 to room 2 after the tip is opened. The opening talk of room 2 is
        // played to its end before the tap, so that the tap meets the button and not a running
        // conversation.
        Walk(Enter(copy)
                .Step("room 1 opens its tip close-up", () => ZfqUi.OpenMissionExtendsTip()), copy, 1, 2)
            .Check("the tip is gone; its button still shows", () => (ZfqUi.m_MissionExtends.Count, Shows(copy.Canvas + "/CommonPanel/MEClose")), (0, true))
            .Step("talk through the opening of room 2", () => TalkThrough(copy))
            .Step("tap the close button", () => Tap(copy.Canvas + "/CommonPanel/MEClose"))
            .Check("nothing happens; no error", () => (ZfqUi.m_MENowOpenCount, Shows(copy.Canvas + "/CommonPanel/MEClose"), Errors.Length), (0, true, 0))
            .Run();
    }

    /// <summary>The empty slots shown in the column.</summary>
    private static int ShownEmpty(Side side) => SceneObject.Find(side.Bag + "/Column/View/Content")!.Transform.Children.Count(c => c.Name == "Empty" && c.GameObject.ActiveSelf);

    /// <summary>
    /// Gives null when the object or its Text is missing, so a wrong path shows up as a failed
    /// comparison in the named check and not as an exception.
    /// </summary>
    private static string? Text(string path) => SceneObject.Find(path)?.GetComponent<Text>()?.Content;
}
