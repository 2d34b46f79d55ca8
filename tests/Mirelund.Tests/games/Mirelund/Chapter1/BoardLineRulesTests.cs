/*
 * Checks side rules that a straight solve of these puzzles passes over, by putting each lock in a
 * particular state and reading its fields. The machine's tests start from Started, which fixes the
 * piece so that columns and rows can be predicted, and read the falling piece through Column and
 * Bottom. The skip tests share Skipped and look at where the pieces end up. Host restarts separate
 * the puzzles within one test and also show what a solved board looks like when opened again.
 */
using Engine;
using Game.Tests.Framework.Puzzles.Mirelund;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;
using Boards = GameContent.MirelundBoardLineEntries;

/// <summary>
/// The finer rules of chapter 1's boards and lines as a player meets them in the gallery: the
/// machine's drops, keyboard and reset, the skips, a solved board, and the balloon's string.
/// </summary>
public sealed class BoardLineRulesTests : MirelundGalleryTest
{
    private T The<T>() where T : LockBase => Component<T>(PopPath);

    private M1BTetrisLock Machine => The<M1BTetrisLock>();

    /// <summary>
    /// The falling piece's leftmost column, counted from 0 at the left wall; it needs a game that
    /// has a piece in play.
    /// </summary>
    private int Column() => Machine._tetrisModel!.list.Min(p => p.x);

    /// <summary>
    /// The falling piece's lowest row, with 0 as the floor. After a landing it reads the next
    /// piece, so the value jumps back up.
    /// </summary>
    private int Bottom() => Machine._tetrisModel!.list.Min(p => p.y);

    /// <summary>
    /// Counts landed cells and the falling piece together: a fresh game with one bar gives 4, not
    /// 0.
    /// </summary>
    private int Filled() => Machine.dataCenter_Main!.list.Take(TetrisConstant.MapHeight).Sum(row => row.Count(c => c.active));

    /// <summary>
    /// The order matters: the battery is saved before the machine opens, and the kind of piece is
    /// fixed before Start so that the first piece already has it. The short wait leaves that piece
    /// in play when the next step begins.
    /// </summary>
    private StepScript Started(int kind) => BootEntry(Boards.Machine, new StepScript(Host).Step("the battery in", () => MirelundSeed.GalleryBattery(Host.DataDirectory)))
        .Step("Start with one kind of piece", () =>
        {
            Machine.PieceSource = () => (kind, 0);
            Tap(Part("Btn_Start"));
            Host.StepSeconds(0.2);
        });

    [Fact]
    public void A_hard_drop_of_fourteen_rows_leaves_the_piece_falling_and_Start_during_a_game_changes_nothing()
    {
        // The square reaches row 0 with no landing counted and the drop still on, so only the next
        // row tick lands it. It is two cells wide, hence the 2 filled cells in row 0, which must
        // still be there after Start is tapped in the running game.
        Started(2)
            .Step("Drop once on the empty board", () => Tap(Part("Btn_Drop")))
            .Check("the square on the floor but not landed, the drop still on", () => (Bottom(), Machine.mDownModelNum, Machine.m_IsDropOut), (0, 0, true))
            .Wait("its next row tick", 0.55)
            .Check("it lands at the normal pace; the next one falls", () => (Machine.mDownModelNum, Machine.m_IsDropOut, Bottom() > 10), (1, false, true))
            .Step("Start during the game", () => Tap(Part("Btn_Start")))
            .Check("the landed square stays: nothing cleared", () => Machine.dataCenter_Main!.list[0].Count(c => c.active), 2)
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void A_held_arrow_repeats_after_a_fifth_of_a_second_and_a_pause_reads_no_arrows()
    {
        var input = () => Host.World.Input;
        Started(3)
            .Step("left held 0.15 s", () =>
            {
                // The key stays down over the next steps, so their times add up: one column at
                // once (4 to 3), the first repeat between 0.15 and 0.25 s (to 2), and the wall at
                // 0 by 0.6 s, where further repeats change nothing.
                input().PressKey(Key.Left);
                Host.StepSeconds(0.15);
            })
            .Check("one column", Column, 3)
            .Step("held to 0.25 s", () => Host.StepSeconds(0.1))
            .Check("the first repeat", Column, 2)
            .Step("held to 0.6 s", () => Host.StepSeconds(0.35))
            .Check("repeated to the wall", Column, 0)
            .Step("released; space; right held 0.5 s", () =>
            {
                // Left has to be up before the pause, so that the pause is tried with Right alone.
                // Right is held for 0.5 s, long enough for repeats if the pause read arrows, and
                // released again before the reset so that it cannot steer the new game.
                input().ReleaseKey(Key.Left);
                Host.Step(2);
                Play.Ui.Key(Key.Space);
                input().PressKey(Key.Right);
                Host.StepSeconds(0.5);
                input().ReleaseKey(Key.Right);
                Host.Step();
            })
            .Check("paused: the piece stays", () => (Machine.pause, Column()), (true, 0))
            .Step("the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("the pause ended, a new game", () => (Machine.pause, Time.TimeScale, Machine.m_UnitsNumber, Machine.IsInvoking()), (false, 1f, 0, true))
            .Run();
    }

    [Fact]
    public void The_reset_after_a_loss_takes_the_game_over_picture_away_and_the_controls_work_again()
    {
        Started(3)
            .Step("drops until it tops out, its dialogue read", () =>
            {
                // The unmoved bars pile up in one column until the game is lost; the limit of 12
                // ends the loop if that never happens.
                for (int i = 0; i < 12 && !Machine.m_IsGameOver; i++) Tap(Part("Btn_Drop"));
                Host.StepSeconds(0.5);
                EndChat();
                Host.StepSeconds(0.5);
            })
            .Check("lost", () => Machine.m_IsGameOver, true)
            .Step("the HUD's reset, then Left", () =>
            {
                Tap(HudPath + "/Btn_Reset");
                Host.StepSeconds(0.2);
                // Cleared after the reset, so the Bo that is checked comes from Left, which takes
                // the new bar from column 4 to 3.
                Audio.Clear();
                Tap(Part("Btn_Left"));
            })
            .Check("a running game: the picture hidden, the bar moved with Bo, one piece on the board", () => (Shows(Part("GameOver")), Column(), Played.Contains("Bo"), Filled()), (false, 3, true, 4))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void A_loss_by_the_buttons_during_a_pause_ends_the_pause()
    {
        Started(3)
            .Step("space, then drops until it tops out", () =>
            {
                // The pause stops time, but the Drop button still works, so the game can be lost
                // while paused. The loss then has to set the time scale back to 1.
                Play.Ui.Key(Key.Space);
                for (int i = 0; i < 12 && !Machine.m_IsGameOver; i++) Tap(Part("Btn_Drop"));
            })
            .Check("lost, the pause over, time running", () => (Machine.m_IsGameOver, Machine.pause, Time.TimeScale), (true, false, 1f))
            .Run();
    }

    // ---- skips and a solved board ----

    private StepScript Skipped(string entry) => BootEntry(entry).Step("5 gold and the HUD's skip", () =>
    {
        Game.DataManager.Gold = 5;
        Tap(HudPath + "/Btn_Skip");
        // Only two frames pass, so plugs and darts are checked as placed at once by the skip; the
        // house needs a further wait because its lines fade in.
        Host.Step(2);
    });

    [Fact]
    public void A_skip_plugs_every_cable_in_draws_the_whole_house_and_throws_each_dart_into_its_answer_field()
    {
        Skipped(Boards.Cables)
            .Check("each plug on its own socket", () => Enumerable.Range(0, 3).All(i => At(BoardLocks.Plug(i)) == BoardLocks.SocketAt(BoardLocks.CableKey[i])), true)
            .Run();
        // A new host for each puzzle, so that nothing left open by the skip before it gets into
        // the next one.
        RestartHost();
        Skipped(Boards.Figure)
            .Wait("the fade", 0.6)
            .Check("every dot and line drawn", () => The<M1BChicksLineLock>().m_LightImage.Concat(The<M1BChicksLineLock>().m_LinesImage).All(i => i!.Color.a == 1f), true)
            .Run();
        RestartHost();
        Skipped(Boards.Darts)
            .Check("dart i on answer field i, thrown", () => Enumerable.Range(0, 3).All(i => At(BoardLocks.Dart(i)) == BoardLocks.FieldAt(BoardLocks.DartsKey[i], Boards.DartsBoard)
                && Component<Image>(Part(BoardLocks.Dart(i))).Sprite == The<M1BSDartsLock>().m_M1BSDartsItem[i]!.m_DartsSprite[1]), true)
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("solved", () => Saved(Boards.Flags[Boards.Darts]) == "1", 240)
            .Run();
        // The darts were played on until their flag was saved, so this host opens a solved board.
        // It must refuse the drag, and dart 0's entry reads -1 there, before and after.
        RestartHost();
        Vector2 rest = default;
        BootEntry(Boards.Darts)
            .Step("a drag of dart 0 on the solved board", () =>
            {
                rest = At(BoardLocks.Dart(0));
                DragBy(Part(BoardLocks.Dart(0)), 60, 0);
            })
            .Check("it stays, its entry unchanged", () => (At(BoardLocks.Dart(0)) == rest, The<M1BSDartsLock>().m_MyKey[0]), (true, -1))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void On_the_road_the_darts_wait_for_the_glasses_puzzle()
    {
        Vector2 rest = default;
        BootEntry(Boards.Darts)
            .Step("the road's gate; a drag of dart 1", () =>
            {
                BoardLocks.DartsOnRoad(The<M1BSDartsLock>());
                rest = At(BoardLocks.Dart(1));
                // The same drag is made twice, before and after the glasses puzzle is marked done.
                // The first must leave the dart at rest and the second must move it, so the gate
                // reads the save at the time of the drag, without the board being opened again.
                DragBy(Part(BoardLocks.Dart(1)), 300 * UIRoot.Instance!.m_screenMovescale, 0);
            })
            .Check("refused: it stays", () => At(BoardLocks.Dart(1)) == rest, true)
            .Step("the glasses puzzle done; the drag again", () =>
            {
                DataMgr.SaveDo(MrKeys.GlassesLock);
                DragBy(Part(BoardLocks.Dart(1)), 300 * UIRoot.Instance!.m_screenMovescale, 0);
            })
            .Check("thrown onto the board, it stays there", () => At(BoardLocks.Dart(1)) != rest, true)
            .Run();
    }

    // ---- the balloon's string ----

    [Fact]
    public void The_string_runs_from_the_hook_to_the_drifting_balloon_every_frame()
    {
        Vector2 first = default;
        // True when the line starts at the hook, is as long as the distance to the balloon, 2
        // thick and turned towards it. For a balloon at (30, 40) from the hook, the length must be
        // 50, give or take less than a half.
        bool Follows()
        {
            var line = Host.World.Find(Part("String/Line"))!.Transform;
            var d = At("Balloon") - At("Hook");
            return line.AnchoredPosition == At("Hook") && MathF.Abs(line.SizeDelta.x - MathF.Sqrt(d.SqrMagnitude)) < 0.5f && line.SizeDelta.y == 2f
                && MathF.Abs(line.LocalRotationZ - MathF.Atan2(d.y, d.x) * LineStretch.Degrees) < 0.5f;
        }
        // The string is checked at two moments and the balloon must have moved between them, as a
        // string set once at the start would pass a single check on a balloon that stood still.
        BootEntry(Boards.Darts)
            .Wait("the balloon drifts", 0.7)
            .Check("the string reaches it", Follows, true)
            .Step("note where it is", () => first = At("Balloon"))
            .Wait("further on its route", 0.8)
            .Check("it has moved and the string still reaches it", () => (At("Balloon") != first, Follows()), (true, true))
            .Run();
    }
}
