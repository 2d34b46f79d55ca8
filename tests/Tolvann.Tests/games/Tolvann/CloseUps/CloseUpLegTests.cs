/*
 * Plays the place close-ups with taps and bag items, then compares the saved mission values, the
 * bag, the images and the sounds with what is expected. A test first seeds a save, chains steps
 * and checks onto the script from Enter(Download()) and ends it with Run. Longer sequences come
 * from shared legs such as Desk, Leaves and Fishing, which take a script and return it extended,
 * so they can be nested. Where lasting state matters, RestartHost is followed by a second script
 * from Restart without new seeding, so what that script finds stems from the first run.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The place close-ups as a player meets them: the bedroom table's drawers, the courtyard desk's
/// inkstone and paper, the chessboard, the fallen leaves, the farmyard pond and the fallen bird.
/// </summary>
public sealed class CloseUpLegTests : TolvannRoute
{
    private static string TablePop => ClosedUp + "/" + TolvannPlace0.TablePop;

    /// <summary>
    /// Judged by alpha alone: above 0.5 counts as shown, so an image faded to 0 is not shown even
    /// though its object still exists. A missing object, or one without an Image, gives false.
    /// Whether the image takes taps is a separate question, asked with Touchable.
    /// </summary>
    private static bool Shown(string path) => SceneObject.Find(path)?.GetComponent<Image>() is { } image && image.Color.a > 0.5f;

    [Fact]
    public void A_drawer_of_the_bedroom_table_opens_on_a_tap_and_closes_on_the_next()
    {
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission1), ("ChapterIndex", 1), ("WatchChat7", 1), ("WatchChat3", 1), ("WatchChat4", 1), ("WatchChat45", 1), (Tv.Mission1.Keys.DrawPaint, 1), ("WatchChat5", 1), ("WatchChat11", 1)],
            purchases: Tv.Mission1.Tutorial.Select(r => r.Until), bag: []);
        // The three sounds are one per drawer tap: 1 opened, 8 opened, 1 closed. Drawer 2 is left
        // alone as the control, so DrawerOpen2 must stay unseen. A drawer has separate closed and
        // open images, which is why closing taps DrawerOpen1 and Drawer1 must then take taps
        // again.
        Enter(Download())
            .Step("open the table", () => OpenCloseUp(Tv.MissionName.Mission1, TolvannPlace0.OpenTable, TablePop))
            .Step("open drawers 1 and 8", () => { Tap(TablePop + "/Drawer1"); Tap(TablePop + "/Drawer8"); })
            .Check("both open and take taps", () => (Touchable(TablePop + "/DrawerOpen1"), Touchable(TablePop + "/DrawerOpen8"), Shown(TablePop + "/DrawerOpen2")), (true, true, false))
            .Step("tap drawer 1 again", () => Tap(TablePop + "/DrawerOpen1"))
            .Check("drawer 1 is closed, drawer 8 still open", () => (Shown(TablePop + "/DrawerOpen1"), Touchable(TablePop + "/Drawer1"), Touchable(TablePop + "/DrawerOpen8")), (false, true, true))
            .Check("the drawer's sound", () => Effects.Count(e => e == nameof(Tv.SoundName.effect_opendraw)), 3)
            .Run();
    }

    [Fact]
    public void The_desk_takes_the_inkstone_and_the_paper_and_keeps_them_after_a_restart()
    {
        // Both inkstones are in the bag, so the same desk top can be tried with the clean one,
        // which is used up, and then with the dirty one, which is refused.
        SeedCourtyardCloseUps(1, [TolvannStory.CleanInkStone, TolvannStory.RicePaper, TolvannStory.InkStone], ("GetM2YanTai", 1), ("GetM1XuanPaper", 1), ("GetM3InkStick", 1));
        Desk(Enter(Download()))
            .Check("both laid and saved, both used up", () => (SavedValue(MissionFile, Tv.Pop2_Table.SetInkStone), SavedValue(MissionFile, Tv.Pop2_Table.SetPaper),
                Data.m_BagData.Contains(TolvannStory.CleanInkStone), Data.m_BagData.Contains(TolvannStory.RicePaper)), ("1", "1", false, false))
            .Check("the inkstone, the paper and its weights show", () => (Shown(DeskPop + "/DeskInkStone"), Shown(DeskPop + "/DeskPaper"), Shown(DeskPop + "/DeskWeightLeft"), Shown(DeskPop + "/DeskWeightRight")), (true, true, true, true))
            .Step("the dirty inkstone on the desk", () => UseOn(TolvannStory.InkStone, DeskPop + "/" + TolvannPlaceCloseUps.DeskTop))
            .Check("it says why not and stays", () => (HudNow.m_FloatingText!.Content, Data.m_BagData.Contains(TolvannStory.InkStone)), (TolvannTexts.Texts[Tv.Pop2_Table.DirtyText], true))
            .Run();
        // No seeding follows, so the inkstone and paper seen below can come only from the values
        // saved by the first script.
        RestartHost();
        Restart()
            .Step("open the desk again", () => OpenCloseUp(Tv.MissionName.Mission2, TolvannPlace1.DeskButton, DeskPop))
            .Check("the laid things show at once", () => (Shown(DeskPop + "/DeskInkStone"), Shown(DeskPop + "/DeskPaper")), (true, true))
            .Run();
    }

    [Fact]
    public void The_chessboard_opens_for_the_black_piece_in_place_0_and_the_white_in_place_1()
    {
        SeedCourtyardCloseUps(2, [TolvannStory.WhiteChess, TolvannStory.BlackChess]);
        // The leg also lays the white piece in place 0 and takes it back, so the saved values must
        // reflect the last laying: "1" for black in place 0 and "0" for white in place 1.
        ChessBoard(Enter(Download()))
            .Check("opened, the pieces used up, the paper saved", () => (SavedValue(MissionFile, Tv.Pop2_Table2.Opened), SavedValue(MissionFile, Tv.Pop2_Table2.TakePaper),
                SavedValue(MissionFile, Tv.Pop2_Table2.PlaceKey(0)), SavedValue(MissionFile, Tv.Pop2_Table2.PlaceKey(1)),
                Data.m_BagData.Contains(TolvannStory.WhiteChess), Data.m_BagData.Contains(TolvannStory.BlackChess)), ("1", "1", "1", "0", false, false))
            .Check("the places take no more taps", () => (Touchable(ChessPop + "/Place0"), Touchable(ChessPop + "/Place1")), (false, false))
            .Check("the hint steps", () => (SavedValue(MissionFile, "Step63"), SavedValue(MissionFile, "Step68")), ("1", "1"))
            .Run();
    }

    /// <summary>Pieces laid in order (place, piece) and the board's state after.</summary>
    public static TheoryData<(int Place, string Piece)[], bool> Layings => new()
    {
        { [(1, TolvannStory.WhiteChess), (0, TolvannStory.BlackChess)], true },
        { [(0, TolvannStory.WhiteChess), (1, TolvannStory.BlackChess)], false },
        { [(0, TolvannStory.BlackChess), (0, ""), (1, TolvannStory.WhiteChess)], false },
    };

    /// <summary>
    /// The first row lays white before black and still opens, so the order of laying does not
    /// matter. The second has both places filled but swapped. The third lays black, takes it back
    /// and lays white, so place 0 ends empty and the board must stay shut.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layings))]
    public void Only_black_in_place_0_and_white_in_place_1_open_the_board((int Place, string Piece)[] layings, bool opens)
    {
        SeedCourtyardCloseUps(2, [TolvannStory.WhiteChess, TolvannStory.BlackChess]);
        var script = Enter(Download()).Step("open the board", () => OpenCloseUp(Tv.MissionName.Mission2, TolvannPlaceCloseUps.ChessButton, ChessPop));
        // An empty piece name stands for taking back. The third row thus becomes three steps:
        // black used on place 0, place 0 tapped, white used on place 1.
        foreach (var (place, piece) in layings)
            script = script.Step($"place {place}: {(piece.Length == 0 ? "take back" : piece)}", () =>
            {
                if (piece.Length == 0) Tap(ChessPop + "/Place" + place);
                else UseOn(piece, ChessPop + "/Place" + place);
                // Gives the board a moment after every laying, since the next step may tap the
                // very place just filled, as the third row does.
                Play.Wait(0.2);
            });
        // Comparing with "1" turns a value that was not saved into false, so one flag serves for
        // both checks: the board opened and the paper takes taps, or neither.
        script.Check("opened", () => SavedValue(MissionFile, Tv.Pop2_Table2.Opened) == "1", opens)
            .Check("the paper shows", () => Touchable(ChessPop + "/" + TolvannPlaceCloseUps.ChessPaper), opens)
            .Run();
    }

    [Fact]
    public void A_tapped_leaf_fades_and_the_broom_sweeps_the_rest_from_the_key()
    {
        SeedCourtyardCloseUps(1, [GameManagerBroom]);
        // The 50 put aside are the one leaf tapped plus the 49 swept. They stay as objects but
        // must stop taking taps, or they would go on covering the key. The sound count of 1 spans
        // the tapped leaf and the sweep together. The broom leaves the bag with the key, so the
        // leg has to sweep first.
        Leaves(Enter(Download()))
            .Check("every leaf put aside, not destroyed; the broom slid once", () => (Tree.m_Leaves.Count, Tree.m_Removed.Count, Tree.m_Removed.All(l => l.GameObject != null && !l.m_Trigger!.RaycastTarget),
                Tree.m_BroomTrans!.AnchoredPosition.x), (0, 50, true, Tv.Pop2_Tree.BroomX))
            .Check("the sweep's sound once", () => Effects.Count(e => e == nameof(Tv.SoundName.effect_cleanleave)), 1)
            .Check("the key taken with the broom", () => (SavedValue(MissionFile, TolvannStory.TakeKey), Data.m_BagData.Contains(GameManagerBroom)), ("1", false))
            .Run();
    }

    [Fact]
    public void A_new_tree_object_deals_a_fresh_cover_of_leaves()
    {
        SeedCourtyardCloseUps(1, [GameManagerBroom]);
        // Clears the whole tree and takes the key first, so the full cover found after the restart
        // shows that removed leaves are not carried over.
        Leaves(Enter(Download())).Run();
        RestartHost();
        Restart()
            .Step("open the tree again", () => OpenCloseUp(Tv.MissionName.Mission2, TolvannPlace1.TreeButton, TreePop))
            .Check("50 leaves again, none aside", () => (Tree.m_Leaves.Count, Tree.m_Removed.Count, Tree.m_Leaves.All(l => l.m_Trigger!.RaycastTarget)), (50, 0, true))
            .Run();
    }

    [Fact]
    public void The_pond_gives_the_black_piece_the_box_with_the_bait_back_and_the_water_ball()
    {
        SeedPond([TolvannStory.BroomHook, TolvannStory.Fish, TolvannStory.FishFood]);
        // The innermost leg runs first: Lotus opens the pond, and Fishing and Feeding rely on it
        // still being open. The checks come after all three, so they look at what lasts. The hook
        // and the food are used up, while the bait is back in the bag although it was cast.
        Feeding(Fishing(Lotus(Enter(Download()))))
            .Check("the black piece and its step", () => (SavedValue(MissionFile, Tv.Pop3_Pool.TakeBlack), SavedValue(MissionFile, "Step62"), Data.m_BagData.Contains(TolvannStory.BroomHook)), ("1", "1", false))
            .Check("the box, the bait back for the other pool, the step", () => (SavedValue(MissionFile, Tv.Pop3_Pool.TakeBox), Data.m_BagData.Contains(TolvannStory.Fish), SavedValue(MissionFile, "Step78")), ("1", true, "1"))
            .Check("the line gone", () => PondLogic.m_FlashTrans!.AnchoredPosition.y, Tv.Pop3_Pool.LineGone)
            .Check("fed, the food used up, the ball taken", () => (SavedValue(MissionFile, Tv.Pop3_Pool.Fed), Data.m_BagData.Contains(TolvannStory.FishFood), SavedValue(MissionFile, TolvannStory.TakeWaterBall)), ("1", false, "1"))
            .Run();
    }

    [Fact]
    public void While_the_line_waits_the_spot_takes_no_taps_and_coming_back_shows_the_waiting_line()
    {
        // The bait is the one item needed here. The draws are reseeded as well, though the check
        // below accepts a wait of either 3 or 4.
        SeedPond([TolvannStory.Fish]);
        // Casting does not use up the bait: it stays in the bag while the line waits and is gone
        // once the spot takes taps again. The 0.6 s wait lets the line reach its waiting position
        // before that position is compared.
        Enter(Download())
            .Step("open the pond", () => OpenCloseUp(Tv.MissionName.Mission3, TolvannPlaceCloseUps.PondButton, PondPop))
            .Step("cast the bait", () => UseOn(TolvannStory.Fish, PondPop + "/" + TolvannPlaceCloseUps.FishingSpot))
            .Wait("the line sinks", 0.6)
            .Check("the spot takes no taps; the bait still in the bag; the wait drawn 3 or 4 s", () => (Touchable(PondPop + "/" + TolvannPlaceCloseUps.FishingSpot), Data.m_BagData.Contains(TolvannStory.Fish),
                PondLogic.m_Wait is 3 or 4, PondLogic.m_FlashTrans!.AnchoredPosition.y), (false, true, true, Tv.Pop3_Pool.LineWaiting))
            .Step("leave and come back", () =>
            {
                Tap(PondPop + "/" + TolvannPlace1.ClosePop);
                // The scene change and the covers must be over before the next door is tapped, and
                // the same holds on the way back.
                Tap(Door(Tv.MissionName.Mission3, Tv.MissionName.Mission2)); Play.WaitUntil(() => Current == Tv.MissionName.Mission2, "the courtyard", 5); WaitForCovers();
                Tap(Door(Tv.MissionName.Mission2, Tv.MissionName.Mission3)); Play.WaitUntil(() => Current == Tv.MissionName.Mission3, "the farmyard", 5); WaitForCovers();
                // Reopening must show the line already at its waiting position, with no second
                // cast.
                OpenCloseUp(Tv.MissionName.Mission3, TolvannPlaceCloseUps.PondButton, PondPop);
            })
            .Check("the line waits at once", () => (PondLogic.m_IsFlashing, PondLogic.m_FlashTrans!.AnchoredPosition.y), (true, Tv.Pop3_Pool.LineWaiting))
            .Step("the bite", () => Play.WaitUntil(() => PondLogic.m_FlashTrigger!.RaycastTarget, "the spot takes taps again", 5))
            .Check("the bait left the bag", () => Data.m_BagData.Contains(TolvannStory.Fish), false)
            .Step("a plain tap pulls", () => Tap(PondPop + "/" + TolvannPlaceCloseUps.FishingSpot))
            .Wait("the line comes up", 1.1)
            .Check("the box takes taps", () => (PondLogic.m_IsFlashing, Touchable(PondPop + "/" + TolvannPlaceCloseUps.Line + "/" + TolvannPlaceCloseUps.LineBox)), (false, true))
            .Run();
        // The box was pulled up but not taken, so the catch is still open. After the restart the
        // pond therefore goes back to the waiting line rather than to an empty one.
        RestartHost();
        Restart()
            .Step("open the pond", () => OpenCloseUp(Tv.MissionName.Mission3, TolvannPlaceCloseUps.PondButton, PondPop))
            .Check("after a restart the catch waits on the line", () => (PondLogic.m_IsFlashing, PondLogic.m_FlashTrans!.AnchoredPosition.y), (true, Tv.Pop3_Pool.LineWaiting))
            .Run();
    }

    [Fact]
    public void The_fallen_bird_marks_each_difference_and_stays_in_the_bag()
    {
        SeedCourtyardCloseUps(2, [TolvannStory.Bird]);
        // Differences count from 0 in the saved keys but from 1 in the image names, so d = 0 pairs
        // FoundKey(0) with Left1 and Right1. The leg taps the left picture alone, so the marks on
        // the right show that one tap marks both.
        Bird(Enter(Download()))
            .Check("every difference saved and marked in both pictures", () => Enumerable.Range(0, TolvannPlaceCloseUps.Differences.Length).All(d =>
                SavedValue(MissionFile, Tv.M2Bird.FoundKey(d)) == "1" && Shown(ItemCloseUp(TolvannStory.Bird) + "/LeftPicture/Left" + (d + 1)) && Shown(ItemCloseUp(TolvannStory.Bird) + "/RightPicture/Right" + (d + 1))), true)
            .Step("close it", () => { Tap(LayerClose); Play.WaitUntil(() => !Shows(ItemCloseUp(TolvannStory.Bird)), "closed", 3); })
            .Check("the bird stays in the bag", () => Data.m_BagData.Contains(TolvannStory.Bird), true)
            .Run();
        RestartHost();
        // Right3 stands for the marks restored from the save. It must be visible yet refuse taps,
        // as its difference has already been found.
        Restart()
            .Step("open the bird again", () => { SelectBagItem(TolvannStory.Bird + "/Trigger"); Play.WaitUntil(() => Shows(ItemCloseUp(TolvannStory.Bird)), "the bird's close-up", 3); })
            .Check("the marks show at once and take no taps", () => (Shown(ItemCloseUp(TolvannStory.Bird) + "/RightPicture/Right3"), Touchable(ItemCloseUp(TolvannStory.Bird) + "/RightPicture/Right3")), (true, false))
            .Run();
    }
}
