/*
 * Takes five board puzzles through one shared course of solving, saving and restarting, then tests
 * single rules of each. The shared theory calls Prepare, Solve and SolvedLook, which branch on the
 * entry name; the other tests mostly cast the open Lock to its own type and read its state between
 * moves. BootEntry comes first in each test, since the helpers work on the entry it opens. A check
 * returns null to pass, or a text that says what went wrong.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// Veskaro's board puzzles booted on their gallery entries and solved by taps and drags alone from
/// their solvers' plans: the flag in "MissionPolice" on disk and, after the program starts again,
/// the solved look; then each puzzle's own rules met the way a player meets them.
/// </summary>
public sealed class BoardGalleryTests : LockGalleryTest
{
    private const string Figures = "Veskaro.VkStorehouseMoveLock", Snake = "Veskaro.VkBedWardrobeLock", Blocks = "Veskaro.VkLockKlotskiBase",
        Wardrobe = "Veskaro.VkB2WardrobeJigsaw", Wall = "Veskaro.VkStoneWallingLock";

    /// <summary>
    /// MemberData finds this by name and needs it public and static. An entry added here also needs
    /// a case in Solve, whose default branch treats an unknown entry as the stone wall.
    /// </summary>
    public static TheoryData<string> Entries() => [Figures, Snake, Blocks, Wardrobe, Wall];

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_solved_by_its_plan_saves_its_flag_and_shows_solved_after_a_restart(string entry)
    {
        string flag = "Gallery_" + entry["Veskaro.".Length..];
        BootEntry(entry)
            .Check("the lid is shut", () => !Contract.m_LockOpend ? null : "already open")
            .Step("use what the board needs", () => Prepare(entry))
            .Step("solve it", () => Solve(entry))
            .Until("the lock opens", () => Contract.m_LockOpend, 60 * 3)
            .Check("the flag is on disk", () => Saved(flag) == "1" ? null : "flag " + flag + " = " + Saved(flag))
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();

        // The second boot plays no move, so the open lock and the solved parts can come only from
        // what the first run saved.
        RestartHost();
        BootEntry(entry)
            .Wait("the solved look settles", 1.2)
            .Check("the solved look at once", () => Contract.m_LockOpend && Component<Text>(Part("Solved")).Color.a > 0f ? null : "not solved")
            .Check("its parts show it", SolvedLook)
            .Run();
    }

    /// <summary>
    /// Blocks needs its key and Wall its sodium before it can be solved; the other three return at
    /// once. After the tap a second passes, then the wait runs until the close button is uncovered,
    /// so Solve does not start while the pop-up still blocks touches.
    /// </summary>
    private void Prepare(string entry)
    {
        if (entry == Blocks) TapBar("Btn_Key");
        else if (entry == Wall) TapBar("Btn_Sodium");
        else return;
        Host.StepSeconds(1);
        Play.WaitUntil(() => !Covered(Part("Btn_Close")), "the pop-up takes taps again", 5);
    }

    /// <summary>
    /// Each branch drives the open board with a plan made for its starting layout, so call it right
    /// after booting and Prepare, with no move in between.
    /// </summary>
    private void Solve(string entry)
    {
        switch (entry)
        {
            case Figures: VeskaroRoute.SlideFigures(Play, PopPath, BoardPuzzles.FigureStart, BoardPuzzles.FigureKey); break;
            case Snake: VeskaroRoute.PressSnake(Play, PopPath, VeskaroRoute.SnakePlan()); break;
            case Blocks:
                // The search's goal looks at bar 0 alone; where the other bars end up does not
                // matter.
                var target = BoardPuzzles.KeyTarget;
                VeskaroRoute.DragBars(Play, Part("KeyBoard"), BoardPuzzles.KeyBars,
                    VeskaroRoute.PlanBars(BoardPuzzles.KeyBars, BoardPuzzles.KeyColumns, BoardPuzzles.KeyRows, at => at[0] == target));
                break;
            case Wardrobe:
                VeskaroRoute.DragBars(Play, Part("WardrobeBoard"), BoardPuzzles.WardrobeBars, VeskaroRoute.WardrobePlan());
                break;
            default: VeskaroRoute.LightWall(Play, PopPath); break;
        }
    }

    private bool Seen(string path) => Shows(path) && Component<Image>(path).Color.a > 0f;

    /// <summary>
    /// Returns null when the parts look solved, else what is wrong. Figures reads 13 places, with
    /// "-" for an empty one: the answer has its gaps at 0 and 6, the starting board at 2 and 6.
    /// Snake wants the head on its end spot with no body segments left. Wardrobe has no arm of its
    /// own and passes by the last one.
    /// </summary>
    private string? SolvedLook() => Entry switch
    {
        Figures => Enumerable.Range(0, 13).Select(i => Seen(Part(BoardPuzzles.Position(i) + "/" + BoardPuzzles.Figure(i))) ? Component<Image>(Part(BoardPuzzles.Position(i) + "/" + BoardPuzzles.Figure(i))).Sprite!.Name : "-")
            .SequenceEqual(["-", "VkBoard_FigureBear", "VkBoard_FigureClown", "VkBoard_FigureClown", "VkBoard_FigureBear", "VkBoard_FigureGhost", "-", "VkBoard_FigureGuard",
                "VkBoard_FigureClown", "VkBoard_FigureBear", "VkBoard_FigureGhost", "VkBoard_FigureGuard", "VkBoard_FigureGhost"]) ? null : "the places do not show the answer",
        Snake => Component<Image>(Part("Board/Head")).Transform.AnchoredPosition == new Vector2(112, 112) && Host.World.Find(Part("Board/Body"))!.Transform.ChildCount == 0
            ? null : "head at " + Component<Image>(Part("Board/Head")).Transform.AnchoredPosition + " with " + Host.World.Find(Part("Board/Body"))!.Transform.ChildCount + " segments",
        Wall => Covered(VeskaroRoute.StonePath(PopPath, 7)) ? null : "the stones still take taps",
        Blocks => Component<Image>(Part("KeyBoard/Bar0")).Transform.AnchoredPosition.x == 310 ? null : "the red bar at " + Component<Image>(Part("KeyBoard/Bar0")).Transform.AnchoredPosition,
        _ => null,
    };

    // ---- the sliding figures ----

    private string FigurePath(int position) => Part(BoardPuzzles.Position(position) + "/" + BoardPuzzles.Figure(position));

    private Vsk.VkStorehouseMoveLock FigureLock => (Vsk.VkStorehouseMoveLock)Lock;

    private Color Tint(int position) => Component<Image>(FigurePath(position)).Color;

    /// <summary>
    /// m_chooseIndex is the selected place, -1 for none; m_MyKey holds one figure kind per place,
    /// -1 for empty. Place 12 holds a figure too, yet tapping it only drops the selection of place
    /// 0. Sliding from 5 to 6 turns the entries 3,-1 there into -1,3. The board is checked 0.2 s
    /// into the slide, while covered, and again 0.4 s later, when it takes taps.
    /// </summary>
    [Fact]
    public void A_figure_tap_tints_it_a_far_tap_deselects_and_taps_wait_for_the_slide()
    {
        BootEntry(Figures)
            .Step("tap the figure on place 0", () => Tap(Part(BoardPuzzles.Position(0))))
            .Check("it is grey and selected", () => FigureLock.m_chooseIndex == 0 && Tint(0).r == 0.5f ? null : "selection " + FigureLock.m_chooseIndex + ", tint " + Tint(0))
            .Step("tap place 12, not its neighbour", () => Tap(Part(BoardPuzzles.Position(12))))
            .Check("nothing selected, white again", () => FigureLock.m_chooseIndex == -1 && Tint(0).r == 1f ? null : "selection " + FigureLock.m_chooseIndex + ", tint " + Tint(0))
            .Step("an empty place with nothing selected", () => Tap(Part(BoardPuzzles.Position(2))))
            .Check("still nothing selected", () => FigureLock.m_chooseIndex == -1 ? null : "selection " + FigureLock.m_chooseIndex)
            .Step("tap a figure twice", () => { Tap(Part(BoardPuzzles.Position(5))); Tap(Part(BoardPuzzles.Position(5))); })
            .Check("deselected", () => FigureLock.m_chooseIndex == -1 ? null : "selection " + FigureLock.m_chooseIndex)
            .Step("slide 5 to the empty middle", () => { Tap(Part(BoardPuzzles.Position(5))); Tap(Part(BoardPuzzles.Position(6))); Host.StepSeconds(0.2); })
            .Check("the board takes no taps mid-slide", () => Covered(Part(BoardPuzzles.Position(1))) ? null : "place 1 takes a tap")
            .Wait("the slide ends", 0.4)
            .Check("the guard stands in the middle and 5 is empty", () =>
                string.Join(",", FigureLock.m_MyKey) == "0,2,-1,1,0,-1,3,1,1,0,2,3,2" && Seen(FigurePath(6)) && !Seen(FigurePath(5)) && !Covered(Part(BoardPuzzles.Position(1)))
                    ? null : "board " + string.Join(",", FigureLock.m_MyKey))
            .Check("not solved", () => !Contract.m_LockOpend ? null : "opened")
            .Run();
    }

    /// <summary>
    /// The reset empties place 6 while its guard is selected, so a selection left at 6 would point
    /// at a place with no figure. The next tap on 6 must find no selection and make none; the slide
    /// after it shows the board still plays, with the 3 going from place 5 to 6.
    /// </summary>
    [Fact]
    public void A_reset_with_a_figure_selected_leaves_nothing_selected_so_no_ghost_figure_slides()
    {
        BootEntry(Figures)
            .Step("slide 5 to 6, then select the guard on 6", () =>
            {
                Tap(Part(BoardPuzzles.Position(5)));
                Tap(Part(BoardPuzzles.Position(6)));
                // The board is covered during a slide, so without this pause the tap that selects
                // place 6 would come too early.
                Host.StepSeconds(0.7);
                Tap(Part(BoardPuzzles.Position(6)));
            })
            .Step("the HUD's reset", TapBarReset)
            .Check("nothing selected, the tint white, the start back", () =>
                FigureLock.m_chooseIndex == -1 && Tint(6).r == 1f && string.Join(",", FigureLock.m_MyKey) == "0,2,-1,1,0,3,-1,1,1,0,2,3,2"
                    ? null : "selection " + FigureLock.m_chooseIndex + ", board " + string.Join(",", FigureLock.m_MyKey))
            .Step("tap the middle, empty again", () => Tap(Part(BoardPuzzles.Position(6))))
            .Check("nothing selected and no figure drawn there", () => FigureLock.m_chooseIndex == -1 && !Seen(FigurePath(6)) ? null : "selection " + FigureLock.m_chooseIndex)
            .Step("tap place 5's guard, then the middle", () => { Tap(Part(BoardPuzzles.Position(5))); Tap(Part(BoardPuzzles.Position(6))); Host.StepSeconds(0.7); })
            .Check("the guard slid: one guard on the board's right place", () =>
                string.Join(",", FigureLock.m_MyKey) == "0,2,-1,1,0,-1,3,1,1,0,2,3,2" && Seen(FigurePath(6)) ? null : "board " + string.Join(",", FigureLock.m_MyKey))
            .Run();
    }

    private void TapBarReset() => TapBar("Btn_Reset");

    // ---- the snake ----

    private Vsk.VkBedWardrobeLock SnakeLock => (Vsk.VkBedWardrobeLock)Lock;

    /// <summary>
    /// Head cell, body cells from head to tail, and the number of drawn segments. The last comes
    /// from bodyList and the others from Board, so a drawing that drifts from the rules shows up as
    /// a mismatch.
    /// </summary>
    private string SnakeState() => SnakeLock.Board.Head + " | " + string.Join(",", SnakeLock.Board.Body) + " | " + SnakeLock.bodyList.Count + " drawn";

    /// <summary>
    /// Cells are numbered row by row, five to a row, so up and down change the number by 5. From 10
    /// the presses lead through 11, 12, 13, 18 and 19 to the lemon on 14, leaving the longer body
    /// on 19, 18, 13. Turning about reverses that chain: head 13, body 18, 19, 14. After the reset,
    /// the way 5, 0, 1, 2, 3, 4 reaches the flag with both lemons uneaten, so the board starts over
    /// instead of opening.
    /// </summary>
    [Fact]
    public void The_snake_sounds_at_a_wall_turns_about_when_it_eats_and_starts_over_at_the_finish_with_food_left()
    {
        BootEntry(Snake)
            .Check("head on 10, the body on 15 and 20", () => SnakeState() == "10 | 15,20 | 2 drawn" ? null : SnakeState())
            .Step("press left into the edge", () => { Audio.Clear(); VeskaroRoute.PressSnake(Play, PopPath, [GridMath.Left]); })
            .Check("a sound and no move", () => Played.Length == 1 && SnakeState() == "10 | 15,20 | 2 drawn" ? null : "played " + string.Join(",", Played) + "; " + SnakeState())
            .Step("right three times, down, right, up onto the lemon", () => VeskaroRoute.PressSnake(Play, PopPath, [3, 3, 3, 1, 3, 0]))
            .Check("turned about: the head where the tail was, one segment longer", () => SnakeState() == "13 | 18,19,14 | 3 drawn" ? null : SnakeState())
            .Check("the lemon fades", () => SnakeLock.m_isEat.SequenceEqual([false, true]) ? null : "eaten " + string.Join(",", SnakeLock.m_isEat))
            .Step("the reset", TapBarReset)
            .Step("up, up, right four times to the flag", () => VeskaroRoute.PressSnake(Play, PopPath, [0, 0, 3, 3, 3, 3]))
            .Check("started over, both lemons back", () => SnakeState() == "10 | 15,20 | 2 drawn" && SnakeLock.m_isEat.All(e => !e) && Seen(Part("Board/Food1"))
                ? null : SnakeState())
            .Check("not solved", () => !Contract.m_LockOpend ? null : "opened")
            .Run();
    }

    // ---- the sliding blocks ----

    private string BarCell(int bar) => ((Vsk.VkSlideBlockLock)Lock).m_AllItems[bar] is { } item ? item.m_PosX + "," + item.m_PosY : "none";

    /// <summary>
    /// A negative count drags a vertical bar up, a positive one down. The starting layout is passed
    /// on each call, which holds here because each bar dragged still stands on its starting cell.
    /// </summary>
    private void DragBar(int bar, int cells) =>
        VeskaroRoute.DragBars(Play, Part("KeyBoard"), BoardPuzzles.KeyBars, [new VeskaroRoute.Drop(bar, cells)]);

    /// <summary>
    /// A drag that is too long is cut short, not refused: the green bar is asked for three cells
    /// and goes one, ending at 4,3. The red bar has no free cell at all and stays.
    /// </summary>
    [Fact]
    public void The_key_lock_ignores_drags_before_the_key_and_with_a_second_finger_down()
    {
        BootEntry(Blocks)
            .Check("the bars are dim", () => Component<Image>(Part("KeyBoard/Bar1")).Color.r < 0.5f ? null : "lit before the key")
            .Step("drag the blue bar up before the key", () => DragBar(1, -1))
            .Check("it stays on its cell and place", () => BarCell(1) == "2,1" && Component<Image>(Part("KeyBoard/Bar1")).Transform.AnchoredPosition.y == 80 ? null : "at " + BarCell(1))
            .Step("use the key", () => Prepare(Blocks))
            .Check("the bars are lit", () => Component<Image>(Part("KeyBoard/Bar1")).Color == Color.White ? null : "tint " + Component<Image>(Part("KeyBoard/Bar1")).Color)
            .Step("drag it with a second finger down", () =>
            {
                Play.Ui.SecondTouch(true);
                DragBar(1, -1);
                // Lifted before the later drags, because the green bar is meant to move.
                Play.Ui.SecondTouch(false);
            })
            .Check("it stays", () => BarCell(1) == "2,1" ? null : "at " + BarCell(1))
            .Step("drag the green bar down three cells: one is free", () => DragBar(2, 3))
            .Check("it stops at the free cell", () => BarCell(2) == "4,3" && Component<Image>(Part("KeyBoard/Bar2")).Transform.AnchoredPosition.y == -120 ? null : "at " + BarCell(2))
            .Step("drag the red bar, blocked by the blue one", () => DragBar(0, 2))
            .Check("it stays", () => BarCell(0) == "0,2" ? null : "at " + BarCell(0))
            .Check("not solved", () => !Contract.m_LockOpend ? null : "opened")
            .Run();
    }

    /// <summary>
    /// The four drops solve the wardrobe only together: after three the lock must be shut, and
    /// after the fourth it is checked with no added wait, so opening has to come with the drop.
    /// </summary>
    [Fact]
    public void The_wardrobe_opens_at_the_drop_that_puts_the_last_bar_in_place()
    {
        var bars = BoardPuzzles.WardrobeBars;
        BootEntry(Wardrobe)
            .Step("three bars in place", () => VeskaroRoute.DragBars(Play, Part("WardrobeBoard"), bars, [new(0, 2), new(3, -1), new(2, -2)]))
            .Check("not yet", () => !Contract.m_LockOpend ? null : "opened early")
            .Step("the last drop", () => VeskaroRoute.DragBars(Play, Part("WardrobeBoard"), bars, [new(1, 1)]))
            .Check("open at once", () => Contract.m_LockOpend ? null : "still shut")
            .Run();
    }

    // ---- the stone wall ----

    private Vsk.VkStoneWallingLock WallLock => (Vsk.VkStoneWallingLock)Lock;

    /// <summary>
    /// m_CorrectKeys gains a letter for each right stone: 7, 8, 15, 22 give NSMY and 23 adds C. A
    /// wrong first stone leaves the path empty after the flicker, while a fifth stone on a dry wall
    /// costs nothing: the four stay lit. Once the sodium is used, the same stone counts.
    /// </summary>
    [Fact]
    public void A_wrong_first_stone_flickers_and_clears_and_a_dry_wall_lights_four()
    {
        // A function, not a value, so each check reads the lamp as it is at that moment.
        var lamp = () => Shows(Part("Lamp"));
        BootEntry(Wall)
            .Step("tap stone 3 first", () => Tap(VeskaroRoute.StonePath(PopPath, 3)))
            .Check("it shows and the lamp goes off", () => Seen(VeskaroRoute.StonePath(PopPath, 3)) && !lamp() ? null : "lamp " + lamp())
            .Wait("the flicker ends", 1)
            .Check("the lamp on and the wall cleared", () => lamp() && !Seen(VeskaroRoute.StonePath(PopPath, 3)) && WallLock.m_CorrectKeys == "" ? null : "path " + WallLock.m_CorrectKeys)
            .Step("light four stones of the path", () => TapStones(7, 8, 15, 22))
            .Check("a lit stone takes no tap", () => Covered(VeskaroRoute.StonePath(PopPath, 8)) ? null : "stone 8 takes taps")
            .Step("a fifth", () => TapStones(23))
            .Check("the dry-wall dialogue", () => ChatShown() == "S10758" ? null : "chat " + ChatShown())
            .Step("read it", EndChat)
            .Check("the four stay lit, the fifth dark", () => WallLock.m_CorrectKeys == "NSMY" && !Seen(VeskaroRoute.StonePath(PopPath, 23)) ? null : "path " + WallLock.m_CorrectKeys)
            .Step("the sodium, then the fifth again", () => { TapBar("Btn_Sodium"); TapStones(23); })
            .Check("five lit", () => WallLock.m_CorrectKeys == "NSMYC" ? null : "path " + WallLock.m_CorrectKeys)
            .Run();
    }

    /// <summary>
    /// Taps in the order given, which has to be the order of the path; a lit stone is covered, so
    /// name each one once.
    /// </summary>
    private void TapStones(params int[] stones)
    {
        foreach (int stone in stones) Tap(VeskaroRoute.StonePath(PopPath, stone));
    }
}
