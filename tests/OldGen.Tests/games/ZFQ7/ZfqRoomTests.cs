/*
 * Boots into a room, taps its spots and compares what is on screen with the game's own state: the
 * bag, the flags, the room's steps and the canvas's list of close-ups. All tests but the first
 * start through At, which has the opening talked through; the first enters the room itself because
 * it checks that very chat. Close-ups, panels and views have separate close buttons, MEClose,
 * PanelClose and OtherClose, and a step that moves on to another spot has to use the right one.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The ZFQ7 rooms as a player meets them, by taps: each room's opening, its own spots, its
/// close-ups opened and closed, its exit, and its door close-up with reader, keypad and handle.
/// The items the unbuilt close-ups would give are handed to the bag and selected.
/// </summary>
public sealed class ZfqRoomTests : ZfqPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void Each_room_opens_on_its_own_chat_and_without_a_close_up(int room)
    {
        // The stored room counts from 0, so continuing in room 4 stores 3 and unlocks ZFMission4;
        // room 1 needs neither.
        if (room > 1) Seed(Copy, hubInts: [(Copy.NowMissionKey, room - 1)], unlocks: ["ZFMission" + room]);
        Enter(Copy, room)
            .Step("the opening's first line", () => Play.WaitUntil(() => TextIds.Shows(Line(Copy), room + "_1"), "chat " + room, 5))
            .Check("no close-up and no close button", () => (Canvas.m_MENowOpenCount, Shows(Copy.Canvas + "/CommonPanel/MEClose")), (0, false))
            .Check("no error lines", () => Errors, Array.Empty<string>())
            .Run();
    }

    /// <summary>
    /// The rows sit on both sides of each threshold: room 4 leads on only above 0.7, so 0.7 itself
    /// stays, while room 10 leads on from 0.1 itself and 0.09 stays. A door that does not lead on
    /// reads out T1015.
    /// </summary>
    [Theory]
    [InlineData(4, 0.7f, false)]
    [InlineData(4, 0.71f, true)]
    [InlineData(10, 0.09f, false)]
    [InlineData(10, 0.1f, true)]
    public void The_dining_room_and_bank_hall_exits_follow_their_open_door_s_alpha(int room, float alpha, bool leads)
    {
        var script = At(room).Step("the open door at " + alpha, () =>
        {
            var open = Picture(Spot(room, "Door/DoorOpen"));
            open.Color = open.Color.WithAlpha(alpha);
            // The alpha is set by hand, without the puzzle that opens the door; in room 10 the
            // open door's picture must also be made to take taps.
            if (room == 10) open.RaycastTarget = true;
        }).Step("tap the door", () => Tap(Spot(room, "Door")));
        if (!leads)
            script.Check("the door reads out T1015 and the room stays", () => (Reads("T1015"), Current(Copy)), (true, (int?)room));
        else if (room == 4)
            script.Step("room 5 opens", () => Play.WaitUntil(() => Current(Copy) == 5, "room 5", 5))
                .Check("the leaving flag", () => Flag("4_1006"), true);
        else
            script.Check("the ending's flag", () => Flag("10_1009"), true)
                .Check("the ending stands outside the close-up list", () => (Canvas.m_MENowOpenCount, Canvas.m_MissionExtends.Count), (0, 0))
                .Check("the room to continue in is past the last at once", () => SavedValue("Setting", Copy.NowMissionKey), "10");
        // The branches drop what Check and Step return, so this relies on those calls adding to
        // the same script, which is run once here for the three outcomes.
        script.Run();
    }

    /// <summary>
    /// Opening a close-up that is already open moves it to the end of the list and to the last
    /// place in the panel instead of making a second, so the list's end is the front one. A closed
    /// one stays made and is shown again. Closing asks for an interstitial, but the pacing lets one
    /// through: two closes in a row bring one advert, and the close after DefaultWaitTime a second.
    /// </summary>
    [Fact]
    public void A_close_up_opened_again_comes_to_the_front_as_it_was_and_every_close_asks_the_paced_interstitial()
    {
        // Kept to compare by identity later: the reopened lamp must be this very object.
        ZFQ7.MissionExtendsBase? lamp = null;
        At(1)
            .Step("open the bed lamp, then the wardrobe", () =>
            {
                Tap(Spot(1, "BedLamp"));
                lamp = Canvas.m_MissionExtends[^1];
                Room<ZFQ7.Mission1>(1).Btn_OpenWardrobe();
            })
            .Check("two open", () => Canvas.m_MENowOpenCount, 2)
            .Step("the first interstitial's countdown nearly over", () => AdManager.Instance!.interstitialAdWaitTime = 0.1f)
            .Wait("past it", 0.3)
            .Step("the bed lamp again", () => Room<ZFQ7.Mission1>(1).Btn_OpenBedLamp())
            .Check("the same bed lamp, in front, still two open and one made", () => (Canvas.m_MissionExtends[^1] == lamp, lamp!.Transform.GetSiblingIndex() == Canvas.m_MissionExtendsPanel!.ChildCount - 1,
                Canvas.m_MENowOpenCount, SceneObject.Find(Copy.Canvas + "/MissionExtendsPanel")!.Transform.Children.Count(c => c.Name == "ME1BedLamp(Clone)")), (true, true, 2, 1))
            .Step("close both by the shared button", () =>
            {
                // The shared button closes only the front close-up, so two open ones take two
                // taps; it hides once none is left.
                Tap(Copy.Canvas + "/CommonPanel/MEClose");
                Tap(Copy.Canvas + "/CommonPanel/MEClose");
            })
            .Check("one interstitial inside the pacing, the button gone", () => (Advertised, Shows(Copy.Canvas + "/CommonPanel/MEClose")), (1, false))
            .Wait("past the adverts' spacing", AdManager.DefaultWaitTime + 0.5)
            .Step("the bed lamp again and closed", () =>
            {
                Tap(Spot(1, "BedLamp"));
                Tap(Copy.Canvas + "/CommonPanel/MEClose");
            })
            .Check("a second interstitial; the lamp was shown again, not made again", () => (Advertised, SceneObject.Find(Copy.Canvas + "/MissionExtendsPanel")!.Transform.ChildCount), (2, 2))
            .Run();
    }

    /// <summary>Adverts closed so far, and the one on screen.</summary>
    private int Advertised => Adverts.Closed + (Game.Services.Desktop.DesktopAdvert.Of(Host.World)?.Shown != null ? 1 : 0);

    /// <summary>
    /// The bed answers by state: with nothing selected a tap does nothing, with the quilt selected
    /// it takes the quilt and marks 1_1003, and once the quilt lies there it opens the clue and
    /// marks 1_1004.
    /// </summary>
    [Fact]
    public void The_bedroom_s_bed_takes_the_quilt_then_shows_its_clue()
    {
        At(1)
            .Step("tap the bed with nothing selected", () => Tap(Spot(1, "Bed")))
            .Check("nothing changes", () => (Picture(Spot(1, "Bed/Quilt")).Color.a, Flag("1_1003"), Canvas.m_MENowOpenCount), (0f, false, 0))
            .Step("the quilt in hand, tap the bed", () =>
            {
                ZfqHand(ZFQ7.Mission1.Quilt);
                Tap(Spot(1, "Bed"));
            })
            .Wait("the quilt fades in", 1.1)
            .Check("the quilt lies on the bed and left the bag; 1_1003", () => (Picture(Spot(1, "Bed/Quilt")).Color.a, Items, Flag("1_1003")), (1f, "", true))
            .Step("tap the bed again", () => Tap(Spot(1, "Bed")))
            .Check("the tip close-up shows the quilt's clue, reads out T1004; 1_1004", () =>
                (Shows(ZfqCloseUp("METips")), (Canvas.m_MissionExtends[^1] as ZFQ7.METips)?.m_TipImage?.Sprite == Room<ZFQ7.Mission1>(1).m_QuiltSprite, Reads("T1004"), Flag("1_1004")),
                (true, true, true, true))
            .Run();
    }

    /// <summary>
    /// Either battery may come first, so step 0 must wait until both 2_1001 and 2_1002 are set.
    /// Both batteries have the same name, which Items then lists twice.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_living_room_s_step_0_is_marked_by_whichever_battery_comes_second(bool roomFirst)
    {
        void Floor() => Tap(Spot(2, "Battery"));
        void Plate()
        {
            Tap(Spot(2, "Plate"));
            Tap(ZfqCloseUp("ME2Plate") + "/Battery");
            // Closes the plate again, so the room's own battery can be tapped next when the plate
            // comes first.
            Tap(Copy.Canvas + "/CommonPanel/MEClose");
        }
        At(2)
            .Step("the first battery", roomFirst ? Floor : Plate)
            .Check("one battery, step 0 not done", () => (Items, Room<ZFQ7.Mission2>(2).m_Steps[0]), ("Battery", false))
            .Step("the second battery", roomFirst ? Plate : Floor)
            .Check("two batteries, 2_1001 and 2_1002, step 0 done", () => (Items, Flag("2_1001"), Flag("2_1002"), Room<ZFQ7.Mission2>(2).m_Steps[0]), ("Battery,Battery", true, true, true))
            .Check("both spots are spent", () => (Picture(Spot(2, "Battery")).RaycastTarget, Canvas.m_MissionExtends.OfType<ZFQ7.ME2Plate>().Single().m_BatteryImage!.RaycastTarget), (false, false))
            .Run();
    }

    /// <summary>
    /// A step of 0 means the item completes step 0, so m_StepNow must be 1; -1 means no step, and
    /// it stays 0. An empty flag skips that check, while the item's name is checked as a flag in
    /// all rows. The top line's id is room and item joined, such as 3Rag.
    /// </summary>
    [Theory]
    [InlineData(3, "Rag", "Rag", "3_1003", -1)]
    [InlineData(4, "Vase", "Vase", "", -1)]
    [InlineData(4, "SuitCase", "SuitCase", "", 0)]
    [InlineData(7, "Box", "Box", "", 0)]
    public void A_room_s_item_comes_into_the_bag_with_its_flag_and_step(int room, string spot, string item, string flag, int step)
    {
        At(room)
            .Step("tap the " + spot, () => Tap(Spot(room, spot)))
            .Check("the item in the bag, its name and the spot's flag marked", () => (Items, Flag(item), flag.Length == 0 || Flag(flag)), (item, true, true))
            .Check("the step", () => Room<ZFQ7.MissionBase>(room).m_StepNow, step == 0 ? 1 : 0)
            .Check("the top line reads out the item", () => Reads(room + item), true)
            .Wait("the spot fades", 1.1)
            .Check("the spot is gone and takes no taps", () => (Picture(Spot(room, spot)).Color.a, Picture(Spot(room, spot)).RaycastTarget), (0f, false))
            .Run();
    }

    /// <summary>
    /// The bowl marks 6_1008 and leaves 6_1009 to the cistern. Chat 25 belongs to the cistern's
    /// first opening; the next one shows the view without it.
    /// </summary>
    [Fact]
    public void The_bathroom_s_cistern_finds_the_shoe_once_and_always_marks_its_view()
    {
        At(6)
            .Step("the toilet bowl", () => Tap(Spot(6, "Toilet")))
            .Check("its view and 6_1008", () => (Shows(Spot(6, "ToiletBowl")), Flag("6_1008"), Flag("6_1009")), (true, true, false))
            .Step("close it", () => Tap(Copy.Canvas + "/CommonPanel/OtherClose"))
            .Step("the cistern", () => Tap(Spot(6, "Cistern")))
            .Step("chat 25", () => Play.WaitUntil(() => TextIds.Shows(Line(Copy), "25_1"), "chat 25", 5))
            .Check("blood for the shoe, 6_1009", () => (Shows(Spot(6, "ToiletCistern/Blood")), Shows(Spot(6, "ToiletCistern/Shoe")), Flag("6_1009")), (true, false, true))
            .Step("talk through, close, and the cistern again", () =>
            {
                // The view is closed before the second tap, so finding it shown afterwards proves
                // that the tap opened it again.
                TalkThrough(Copy);
                Tap(Copy.Canvas + "/CommonPanel/OtherClose");
                Tap(Spot(6, "Cistern"));
            })
            .Check("no chat now; the view shows again", () => (Shows(Chat(Copy)), Shows(Spot(6, "ToiletCistern"))), (false, true))
            .Run();
    }

    /// <summary>
    /// The first tap only lifts the lid; the panel needs a second. Both tables open one ME9Table,
    /// told apart by m_IsNormal: false from TableB, true from TableA. The count of 1 shows that the
    /// second opening reused it.
    /// </summary>
    [Fact]
    public void The_second_bedroom_s_toilet_lifts_its_lid_first_and_its_tables_share_one_close_up()
    {
        At(9)
            .Step("the toilet", () => Tap(Spot(9, "Toilet")))
            .Wait("the lid fades", 1.1)
            .Check("the lid is up, no panel", () => (Picture(Spot(9, "Toilet/ToiletLid")).Color.a, Shows(Spot(9, "Panel9_Toilet"))), (0f, false))
            .Step("the toilet again", () => Tap(Spot(9, "Toilet")))
            .Check("its panel, with the panel's close", () => (Shows(Spot(9, "Panel9_Toilet")), Shows(Copy.Canvas + "/CommonPanel/PanelClose")), (true, true))
            .Step("close it; the second table", () =>
            {
                Tap(Copy.Canvas + "/CommonPanel/PanelClose");
                Tap(Spot(9, "TableB"));
            })
            .Check("the tables' close-up, not the plain table", () => Canvas.m_MissionExtends[^1] is ZFQ7.ME9Table { m_IsNormal: false }, true)
            .Step("close it; the first table", () =>
            {
                Tap(Copy.Canvas + "/CommonPanel/MEClose");
                Tap(Spot(9, "TableA"));
            })
            .Check("the same close-up, now the plain table", () => (Canvas.m_MissionExtends.Count, Canvas.m_MissionExtends[^1] is ZFQ7.ME9Table { m_IsNormal: true }), (1, true))
            .Run();
    }

    /// <summary>
    /// Selecting a bag item opens its close-up, which holds the item's name in m_BagItemName. The
    /// shared close only deselects, so the remote stays in the bag; RemoveFromBag takes the item
    /// out and closes its close-up, so Items ends as Remote alone.
    /// </summary>
    [Fact]
    public void A_bag_item_s_close_up_opens_over_its_parent_the_shared_close_deselects_it_and_a_spent_one_leaves_the_bag()
    {
        At(4)
            .Step("the suitcase into the bag, then selected", () =>
            {
                Tap(Spot(4, "SuitCase"));
                Bag.SelectItem(Bag.GetBagItem("SuitCase")!);
            })
            .Check("its close-up opens from the bag", () => (Shows(ZfqCloseUp("ME4SuitCase")), Canvas.m_MissionExtends[^1].m_IsBagItem, Canvas.m_MissionExtends[^1].m_BagItemName), (true, true, "SuitCase"))
            .Step("the remote selected", () =>
            {
                // The remote is put in the bag directly while the suitcase is still open, since
                // its close-up has to open on top of the first.
                Bag.GetItem(new ZFQ7.ItemInfo("Remote", ZFQ7.ItemType.MissionExtension));
                Bag.SelectItem(Bag.GetBagItem("Remote")!);
            })
            .Check("the remote's close-up in front, over the open suitcase", () => (Canvas.m_MissionExtends[^1].m_MEName, Canvas.m_MENowOpenCount), ("ME4Remote", 2))
            .Step("the shared close", () => Tap(Copy.Canvas + "/CommonPanel/MEClose"))
            .Check("the remote's close-up gone, nothing selected", () => (Shows(ZfqCloseUp("ME4Remote")), Bag.m_SelectedItem == null), (false, true))
            .Step("the suitcase's close-up spent", () => Canvas.m_MissionExtends.Single(e => e.m_MEName == "ME4SuitCase").RemoveFromBag(Room<ZFQ7.Mission4>(4)))
            .Check("the suitcase left the bag and its close-up closed", () => (Items, Shows(ZfqCloseUp("ME4SuitCase")), Canvas.m_MENowOpenCount, Shows(Copy.Canvas + "/CommonPanel/MEClose")),
                ("Remote", false, 0, false))
            .Run();
    }
}
