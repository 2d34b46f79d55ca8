/*
 * Drives the puzzle pop-ups and mission panels with simulated taps and drags, then compares scene
 * state, saved flags and bag contents with expected values. A test opens a gallery entry through
 * the inherited Gallery call, chains steps, waits and checks, and ends the chain with Run. Scene
 * lookups sit inside lambdas, so they see the scene as it stands when their step runs. Where a
 * test calls RestartHost, it does so between two finished runs, and the second run has to find its
 * state in what the first one saved.
 */
using Engine;
using Game.Tests.Games.Tolvann;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Framework.Puzzles.Tolvann;

/// <summary>
/// The Tolvann puzzle bases as a player meets them on their gallery entries: the casket lock's
/// solved look and its item used up at the close once its latches are undone; the keypad and the
/// dial; the drag base's limits on the raw pointer movement and the magnifier's lens; the jigsaw piece's snap and restore.
/// </summary>
public sealed class TolvannPuzzleBaseTests : TolvannRoute
{
    private const string PopLayer = GalleryRegion + "/PopLayer", PopClose = PopLayer + "/PopScale/Btn_PopClose";

    /// <summary>
    /// The pop-up's object name is the entry's name plus "_Pop"; renaming either side breaks the
    /// paths built here.
    /// </summary>
    private static string Pop(string entry) => PopLayer + "/PopScale/PopPanel/" + entry + "_Pop";

    private static readonly string Casket = Pop(TolvannPuzzleEntries.Lock);

    /// <summary>
    /// The null-forgiving marks check nothing at run time: a path that names no object, or an
    /// object without an Image, ends in a NullReferenceException instead of a failed comparison.
    /// </summary>
    private static float Alpha(string path) => SceneObject.Find(path)!.GetComponent<Image>()!.Color.a;

    /// <summary>
    /// A property rather than a kept reference, so the lookup is repeated on access and also serves
    /// the run that follows RestartHost.
    /// </summary>
    private static Tv.LockBase CasketLock => SceneObject.Find(Casket)!.GetComponent<TolvannGalleryLock>()!;

    private static bool InBag => Data.m_BagData.Contains(TolvannPuzzleEntries.Casket);

    /// <summary>
    /// The lid's alpha going from 1 to 0 while Open stands at 1 is the solved look. The casket is
    /// still needed in the bag until the close, so InBag is read again after the close has had 0.6
    /// to finish.
    /// </summary>
    [Fact]
    public void A_casket_solved_and_closed_loses_its_item_and_opens_again_in_its_solved_look()
    {
        Gallery(TolvannPuzzleEntries.Lock, "Background")
            .Check("the casket is in the bag; the lock shut", () => (InBag, CasketLock.m_LockOpen, Alpha(Casket + "/Lid")), (true, false, 1f))
            .Step("undo both latches and solve", () => { Tap(Casket + "/LatchA"); Tap(Casket + "/LatchB"); Tap(Casket + "/Btn_Solve"); })
            .Check("the solved look; the flag saved", () => (Alpha(Casket + "/Lid"), Alpha(Casket + "/Open"), Tv.CopyServices.Shared.IsFlag(TolvannPuzzleEntries.LockFlag)), (0f, 1f, true))
            .Step("close", () => Tap(PopClose))
            .Wait("the close", 0.6)
            .Check("the casket is used up", () => InBag, false)
            .Run();
        // Nothing is tapped in the second run, so the open lock and the missing lid have to come
        // from the saved state. The raycast check matters because a lid at alpha 0 could still
        // catch taps.
        RestartHost();
        Gallery(TolvannPuzzleEntries.Lock, "Background")
            .Check("reopened: solved at once, the lid gone and untouchable", () => (CasketLock.m_LockOpen, Alpha(Casket + "/Lid"), SceneObject.Find(Casket + "/Lid")!.GetComponent<Image>()!.RaycastTarget),
                (true, 0f, false))
            .Run();
    }

    /// <summary>
    /// The last row is the vacuous case: with no spots listed there is none left to undo, so the
    /// casket goes although no latch was tapped. One latch of two is not enough and keeps it.
    /// </summary>
    public static TheoryData<int, bool, bool> Latches => new()
    {
        // latches undone, the spot list emptied, the casket still in the bag after the close
        { 2, false, false },
        { 1, false, true },
        { 0, false, true },
        { 0, true, false },
    };

    [Theory]
    [MemberData(nameof(Latches))]
    public void The_close_uses_the_casket_up_only_once_every_latch_is_undone(int undone, bool noSpots, bool kept)
    {
        Gallery(TolvannPuzzleEntries.Lock, "Background")
            .Step("undo " + undone + " latches", () =>
            {
                // Take(0) taps nothing, Take(1) undoes LatchA alone and Take(2) undoes both.
                // Btn_Solve is not tapped here, so the casket is used up without a press of the
                // solve button.
                foreach (var latch in new[] { "LatchA", "LatchB" }.Take(undone)) Tap(Casket + "/" + latch);
                // Emptied after the taps and before the close, because the close is what has to
                // see the empty list.
                if (noSpots) CasketLock.m_ItemDatas = [];
            })
            .Step("close", () => Tap(PopClose))
            .Wait("the close", 0.6)
            .Check("the casket in the bag", () => InBag, kept)
            .Run();
    }

    /// <summary>
    /// The display runs 3, 39, 3, 30, 302, which shows that the delete removes just the last digit.
    /// The 1 then completes 3021: the keys refuse touches at once, while the tick and the fade need
    /// the wait before they can be read.
    /// </summary>
    [Fact]
    public void The_keypad_takes_3021_after_a_deleted_slip_types_a_tick_and_fades_its_keys()
    {
        string pad = Pop(TolvannPuzzleEntries.Keypad);
        Gallery(TolvannPuzzleEntries.Keypad, "Background")
            .Step("3, 9, delete, 0, 2", () => { foreach (var key in new[] { "Key3", "Key9", "Btn_Back", "Key0", "Key2" }) Tap(pad + "/" + key); })
            .Check("the entry so far; the keys live", () => (TextOf(pad + "/Display"), SceneObject.Find(pad + "/Key1")!.GetComponent<Image>()!.RaycastTarget), ("302", true))
            .Step("1", () => Tap(pad + "/Key1"))
            .Check("the keys lock at once", () => SceneObject.Find(pad + "/Key1")!.GetComponent<Image>()!.RaycastTarget, false)
            .Wait("the tick and the fade", 1.8)
            .Check("the tick shown, faded with the keys", () => (TextOf(pad + "/Display"), Alpha(pad + "/Key1")), ("✓", 0f))
            .Run();
    }

    /// <summary>
    /// With k as a wheel's position counted from 0, its strip stands at 30 × (6 − 2k) and its
    /// symbol is k + 1. One tap puts wheel 1 at k = 1 (y 120), three put wheel 2 at k = 3 (y 0),
    /// and wheel 3 begins at k = 5 (y −120). Its tap wraps to k = 0 (y 180), so the symbols read 2,
    /// 4, 1.
    /// </summary>
    [Fact]
    public void The_dial_turned_to_241_closes_its_pop_up_at_the_match_and_the_last_wheel_wraps_back_up()
    {
        string dial = Pop(TolvannPuzzleEntries.Dial);
        // Kept as references so that strip 3 can still be read after the match has closed the
        // pop-up. The array has to be filled by the first step before StripY is used.
        var strips = new Transform[3];
        // Wheels count from 1 as in their object names, the array from 0.
        float StripY(int wheel) => strips[wheel - 1].AnchoredPosition.y;
        Gallery(TolvannPuzzleEntries.Dial, "Background")
            .Step("find the strips", () => { for (int w = 0; w < 3; w++) strips[w] = SceneObject.Find(dial + "/Wheel" + (w + 1) + "/Strip")!.Transform; })
            .Step("wheel 1 once, wheel 2 three times", () => { Tap(dial + "/Wheel1"); foreach (var _ in Enumerable.Range(0, 3)) Tap(dial + "/Wheel2"); })
            .Wait("the slides", 0.2)
            .Check("the strips: 30 × (6 − 2k); still open", () => (StripY(1), StripY(2), StripY(3), Shows(dial)), (120f, -0f, -120f, true))
            .Step("wheel 3 from the last symbol to the first", () => Tap(dial + "/Wheel3"))
            .Check("closed at once", () => Shows(PopLayer), false)
            .Wait("the slide", 0.2)
            .Check("the last strip moved up by 2 × 30 × 5", () => StripY(3), 180f)
            .Run();
    }

    private static string Part(string part) => GalleryRegion + "/MissionPanel/tolvann.DragBase/Panel/" + part;

    private static Vector2 At(string part) => SceneObject.Find(Part(part))!.Transform.AnchoredPosition;

    /// <summary>
    /// The bar is asked to go further than its limit, and its y has to stay at −120 although x
    /// moves. Sibling index 2 counts from 0, so the box is then third among its siblings and is
    /// drawn after the ones before it.
    /// </summary>
    [Fact]
    public void A_long_drag_holds_the_bar_at_its_limit_and_the_dragged_part_is_drawn_over_its_siblings()
    {
        Gallery("tolvann.DragBase", "Panel")
            .Step("drag the bar 300 right", () => Play.Ui.DragBy(Part("Bar"), new Vector2(300, 0)))
            .Check("held at 200 on its line", () => (At("Bar").x, At("Bar").y), (200f, -120f))
            .Step("drag the box 60 left", () => Play.Ui.DragBy(Part("Box"), new Vector2(-60, 0)))
            .Check("the box moved and is the last child", () => (At("Box").x < -100f, SceneObject.Find(Part("Box"))!.Transform.GetSiblingIndex()), (true, 2))
            .Run();
    }

    // ---- magnifier: picture 400 x 240, mask 120 x 120, big picture 800 x 480, rate 2 ----

    private static string Lens(string part) => GalleryRegion + "/MissionPanel/tolvann.MagnifierBase/Panel/" + part;

    private static Vector2 LensAt(string part) => SceneObject.Find(Lens(part))!.Transform.AnchoredPosition;

    /// <summary>
    /// Through the 120 wide mask at rate 2, 60 units of the picture are visible, so the limits come
    /// to (400 − 60) / 2 = 170 and (240 − 60) / 2 = 90. At x = 170 the big picture is at −340,
    /// which puts its right edge at −340 + 400 = 60, exactly half the mask. A wider limit would
    /// show past the picture's edge.
    /// </summary>
    [Fact]
    public void The_lens_follows_the_raw_pointer_movement_within_its_limits_and_the_enlarged_picture_moves_the_other_way_twice_as_far()
    {
        // A lambda, because the lens is looked up before Gallery has opened the panel if this were
        // evaluated on the spot.
        var lens = () => SceneObject.Find(Lens("Lens"))!.GetComponent<Tv.MagnifierBase>()!;
        Gallery("tolvann.MagnifierBase", "Panel")
            .Check("limits ±(170, 90) set before the first frame; the picture in its template place", () => (lens().m_Max, lens().m_Min, LensAt("Mask/BigPicture")),
                (new Vector2(170, 90), new Vector2(-170, -90), Vector2.Zero))
            .Step("move the pointer (110, -60) onto the code", () => Push(Lens("Lens"), new Vector2(110, -60)))
            .Check("lens and mask there; the big picture at −2 × that", () => (LensAt("Lens"), LensAt("Mask"), LensAt("Mask/BigPicture")), (new Vector2(110, -60), new Vector2(110, -60), new Vector2(-220, 120)))
            .Step("a long fast move to the lower right", () => Push(Lens("Lens"), new Vector2(400, -300)))
            .Check("held at the corner, the picture's edge on the mask's", () => (LensAt("Lens"), LensAt("Mask/BigPicture")), (new Vector2(170, -90), new Vector2(-340, 180)))
            .Run();
    }

    // ---- jigsaw: the left half starts at (-220, -60), its place is (-50, 30) ----

    private static readonly string Jigsaw = Pop(TolvannPuzzleEntries.Jigsaw);

    private static Tv.JigsawPart Piece(string name) => SceneObject.Find(Jigsaw + "/" + name)!.GetComponent<Tv.JigsawPart>()!;

    /// <summary>
    /// Drags the piece until its anchored position is <paramref name="place"/> and drops it: the
    /// pointer-to-pop-up scale is measured on the way (the pop-up layer is scaled) and what is
    /// left is corrected before the drop.
    /// </summary>
    private void DropAt(string piece, Vector2 place)
    {
        var ui = Play.Ui;
        var part = SceneObject.Find(Jigsaw + "/" + piece)!.Transform;
        var start = ui.ReachablePoint(Jigsaw + "/" + piece);
        // The press and the two short moves get the drag under way before anything is measured, so
        // movement lost at its start does not distort the scale.
        ui.Press(start);
        ui.MoveTo(start + new Vector2(20, 20));
        ui.MoveTo(start + new Vector2(30, 30));
        // Pointer and piece positions are taken as a pair; the later target is computed from this
        // pair and not from wherever the pointer is by then.
        var (s1, p1) = (start + new Vector2(30, 30), part.AnchoredPosition);
        ui.MoveTo(s1 + new Vector2(100, 100));
        var p2 = part.AnchoredPosition;
        // Units the piece travels per unit of pointer movement. If 100 of pointer moves the piece
        // by 125, the scale is 1.25 and a further 50 of piece needs 40 of pointer. A piece that
        // does not follow the pointer gives 0, and the divisions below would no longer yield a
        // usable target.
        var scale = new Vector2((p2.x - p1.x) / 100f, (p2.y - p1.y) / 100f);
        ui.MoveTo(s1 + new Vector2((place.x - p1.x) / scale.x, (place.y - p1.y) / scale.y), 4);
        // Two corrections of what is left, so a drop just inside or outside the tolerance lands as asked
        // (a pointer cannot land exactly on it: the mapping through the scaled layer is in floats).
        for (int i = 0; i < 2; i++)
        {
            // Measured anew in both passes, since the first correction changes what is left.
            var left = place - part.AnchoredPosition;
            ui.MoveTo(Host.World.Input.PointerPosition + new Vector2(left.x / scale.x, left.y / scale.y));
        }
        ui.Release();
    }

    /// <summary>
    /// The offset is applied to x and y alike, so 9.9 asks for (−40.1, 39.9) and has to snap, while
    /// 10.5 asks for (−39.5, 40.5) and has to stay loose. Exactly 10 is not among the cases.
    /// </summary>
    [Theory]
    [InlineData(8f, true)]
    [InlineData(-8f, true)]
    [InlineData(9.9f, true)]
    [InlineData(-9.9f, true)]
    [InlineData(10.5f, false)]
    [InlineData(13f, false)]
    public void A_piece_dropped_within_10_of_its_place_on_both_axes_snaps_and_is_saved_laid(float off, bool laid)
    {
        // In the cases that do not snap, the same tuple expects the opposite: not finished, not at
        // (−50, 30), still touchable, no flag. The saved spot is the drop and not the snapped
        // place: for 9.9, x is about −40, which −50 would miss by more than the 2 allowed. A value
        // that was not saved reads as 0 and fails as well.
        Gallery(TolvannPuzzleEntries.Jigsaw, "Background")
            .Step("drag the left half to its place + (" + off + ", " + off + ")", () => DropAt("PieceLeft", new Vector2(-50 + off, 30 + off)))
            .Wait("the glide", 0.2)
            .Check("laid, at its place, untouchable; saved", () => (Piece("PieceLeft").m_Finish, Piece("PieceLeft").Transform.AnchoredPosition == new Vector2(-50, 30),
                Piece("PieceLeft").GetComponent<Image>()!.RaycastTarget, Tv.CopyServices.Shared.IsFlag("CorrectPieceLeft")), (laid, laid, !laid, laid))
            .Check("the drop spot saved in whole units, near the drop", () => Math.Abs(Data.GetMissionData("PieceLeftX", 0) - (-50 + off)) <= 2 && Math.Abs(Data.GetMissionData("PieceLeftY", 0) - (30 + off)) <= 2)
            .Run();
    }

    /// <summary>
    /// After the restart the pieces count as finished and are visible, yet stand at their starting
    /// positions (−220, −60) and (220, −60). The restore is thus expected to bring back the laid
    /// state without moving the pieces.
    /// </summary>
    [Fact]
    public void Both_halves_laid_solve_the_jigsaw_and_a_restart_shows_them_in_place()
    {
        Gallery(TolvannPuzzleEntries.Jigsaw, "Background")
            .Step("lay both", () =>
            {
                // Dropped 5 off on both axes, inside the tolerance, so the snap itself is part of
                // what solves the puzzle.
                DropAt("PieceLeft", new Vector2(-45, 35));
                DropAt("PieceRight", new Vector2(42, 22));
            })
            .Wait("the glide and the line's fade", 1.2)
            .Check("solved", () => (Tv.CopyServices.Shared.IsFlag(TolvannPuzzleEntries.JigsawFlag), SceneObject.Find(Jigsaw + "/Solved")!.GetComponent<Text>()!.Color.a), (true, 1f))
            .Run();
        RestartHost();
        Gallery(TolvannPuzzleEntries.Jigsaw, "Background")
            .Check("both at their template place, shown, laid", () => (Piece("PieceLeft").Transform.AnchoredPosition, Piece("PieceRight").Transform.AnchoredPosition, Piece("PieceLeft").m_Finish, Alpha(Jigsaw + "/PieceLeft")),
                (new Vector2(-220, -60), new Vector2(220, -60), true, 1f))
            .Run();
    }

    // ---- draw surfaces: the canvas spans design pixels 248..488 × 280..440 ----

    private const string SurfaceRoom = GalleryRegion + "/MissionPanel/" + TolvannPuzzleEntries.Surfaces;

    /// <summary>
    /// Seven rows, walked left to right at even indexes and right to left at odd ones, so the 14
    /// points form one unbroken stroke. Rows lie at most 30 apart and run from x 250 to 486, which
    /// is 2 inside the canvas on either side.
    /// </summary>
    private static readonly Vector2[] Zigzag = [.. new[] { 282, 310, 340, 370, 400, 430, 440 }.SelectMany((y, i) => i % 2 == 0
        ? new[] { new Vector2(250, y), new Vector2(486, y) } : [new Vector2(486, y), new Vector2(250, y)])];

    /// <summary>
    /// Counts copies instead of asking Contains, so a reward given twice shows up as 2.
    /// </summary>
    private static int Coins => Data.m_BagData.Count(item => item == LockGallery.Coin);

    /// <summary>
    /// The brush is selected before the stroke, and completing the canvas takes it from the bag.
    /// </summary>
    [Fact]
    public void The_canvas_painted_with_the_brush_completes_once_gives_its_coin_once_and_a_restart_gives_none()
    {
        Gallery(TolvannPuzzleEntries.Surfaces, TolvannPuzzleEntries.Canvas)
            .Step("select the brush", () => Tap("GameManager/" + Bag + "/Column/View/Content/M1Brush/Trigger"))
            .Step("paint it over", () => DragAt(3, Zigzag))
            .Wait("the flight", 1)
            .Check("step, flag, brush used up, one coin", () => (Data.GetMissionData("Step" + TolvannPuzzleEntries.CanvasStep, 0), Tv.CopyServices.Shared.IsFlag(TolvannPuzzleEntries.CanvasFlag),
                Data.m_BagData.Contains(TolvannPuzzleEntries.Brush), Coins), (1, true, false, 1))
            .Check("the finished canvas takes no more touches", () => SceneObject.Find(SurfaceRoom + "/" + TolvannPuzzleEntries.Canvas)!.GetComponent<Image>()!.RaycastTarget, false)
            .Run();
        // The restore has to lock the canvas again without repeating the reward, hence the count
        // of 1 and not 2.
        RestartHost();
        Gallery(TolvannPuzzleEntries.Surfaces, TolvannPuzzleEntries.Canvas)
            .Check("restored finished, untouchable; still one coin", () => (SceneObject.Find(SurfaceRoom + "/" + TolvannPuzzleEntries.Canvas)!.GetComponent<Image>()!.RaycastTarget, Coins), (false, 1))
            .Run();
    }

    /// <summary>
    /// The first stroke covers a single row at y 282 and has to leave both flag and coin count
    /// alone. No bag item is selected at any point, unlike for the canvas.
    /// </summary>
    [Fact]
    public void A_short_stroke_on_the_cover_leaves_it_and_a_full_one_rubs_it_away_with_nothing_selected()
    {
        // Shifts the canvas stroke onto the cover: x 250..486 becomes 650..886.
        Vector2 Right(Vector2 p) => p + new Vector2(400, 0);
        Gallery(TolvannPuzzleEntries.Surfaces, TolvannPuzzleEntries.Cover)
            .Step("one short stroke", () => DragAt(0.3, Right(Zigzag[0]), Right(Zigzag[1])))
            .Check("not done", () => (Tv.CopyServices.Shared.IsFlag(TolvannPuzzleEntries.CoverFlag), Coins), (false, 0))
            .Step("rub it all", () => DragAt(3, [.. Zigzag.Select(Right)]))
            .Wait("the flight", 1)
            .Check("rubbed away; one coin", () => (Tv.CopyServices.Shared.IsFlag(TolvannPuzzleEntries.CoverFlag), Coins, Shows(SurfaceRoom + "/" + TolvannPuzzleEntries.Cover) && SceneObject.Find(SurfaceRoom + "/" + TolvannPuzzleEntries.Cover)!.GetComponent<Image>()!.Enabled),
                (true, 1, false))
            .Run();
    }
}
