/*
 * Plays five gallery puzzles from opening to saved completion, with the wrong moves a player may
 * make on the way. Each test boots an entry, sometimes after a seeding step that writes saved data
 * first, then acts through taps and drags and reads the lock's fields to check the result. The
 * drag helpers turn a target point in the close-up into the finger's travel, allowing for how each
 * puzzle moves its piece. Most solved games end through Finish, which follows the shared tail from
 * dialogue to closing. Pipe lets that tail be joined to a running chain of steps.
 */
using Engine;
using Game.Tests.Framework.Puzzles.Mirelund;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;
using Boards = GameContent.MirelundBoardLineEntries;

/// <summary>
/// Chapter 1's boards and lines in the lock gallery, played by taps and drags on named parts: the
/// checkers from both start layouts, the falling-block machine, the cable plugs, the one-stroke
/// house and the dart board.
/// </summary>
public sealed class BoardLineGalleryTests : MirelundGalleryTest
{
    /// <summary>
    /// Finds the lock in the open popup on each call, so it suits a step that runs while the popup
    /// is open. A test that needs the lock after closing keeps its own reference.
    /// </summary>
    private T The<T>() where T : LockBase => Component<T>(PopPath);

    /// <summary>
    /// Counts whole-name matches among the clips played. The tests call Audio.Clear just before the
    /// action they measure, so that earlier sounds do not add to the count.
    /// </summary>
    private int Count(string clip) => Played.Count(c => c == clip);

    /// <summary>
    /// Turns a distance in the close-up into the distance the finger has to travel on the screen.
    /// </summary>
    private float Scale => UIRoot.Instance!.m_screenMovescale;

    // The solve's tail: the dialogue before, the flag, the coin, the close.
    private static StepScript Solved(StepScript script, Func<string> errors, Func<bool> closed, string flag, Func<string?> saved, Action endChat, Func<string?> chat) => script
        .Until("the dialogue before", () => chat() == MirelundLockEntries.BeforeChat, 600)
        .Step("read it", endChat)
        .Until("the completion", () => saved() == "1", 240)
        .Until("closed a second later", closed, 120)
        .Check("no error line", errors, "");

    /// <summary>
    /// Binds the tail to one entry. The state is passed as functions because the script has to read
    /// the flag, the dialogue and the popup as they are at each stage, not as they are when the
    /// chain is built.
    /// </summary>
    private StepScript Finish(StepScript script, string entry) =>
        Solved(script, Errors, () => !Shows(PopPath), Boards.Flags[entry], () => Saved(Boards.Flags[entry]), EndChat, ChatShown);

    // ---- checkers ----

    private M1DChineseCheckersLock Checkers => The<M1DChineseCheckersLock>();

    private void TapHole(int hole) => Tap(Part(BoardLocks.Hole(hole)));

    // One move as the player makes it: the piece, then (unless it has one way only) the hole; the glide waited out.
    private void Move(int from, int to)
    {
        // Asked before the first tap, while the board is still as the move finds it. A piece with
        // a single way glides off as soon as it is tapped, so a second tap on the target would
        // fall into the glide.
        bool single = Checkers.GetMoveIndex(from).Count == 1;
        TapHole(from);
        // Lets the chosen piece finish growing, since taps during the growth are ignored; the
        // longer wait at the end covers the glide. A caller can therefore start the next move
        // straight away.
        Host.StepSeconds(0.4);
        if (!single) TapHole(to);
        Host.StepSeconds(1.15);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Checkers_from_either_stored_layout_are_solved_by_taps(int layout)
    {
        // The seeding step comes before the entry is opened, so the lock finds the layout's number
        // already saved and has no choice left to make. The checks on KeyIndex and m_MyKey confirm
        // that it was used.
        BootEntry(Boards.Checkers, new StepScript(Host).Step("the layout", () => MirelundSeed.GalleryCheckersLayout(Host.DataDirectory, layout)))
            .Check("eighteen pieces laid on the start layout", () => (Checkers.m_PieceList.Count, Checkers.KeyIndex, Checkers.m_MyKey.SequenceEqual(CheckersBoard.Layout(layout))), (18, layout, true))
            .Check("each piece on its hole's marker", () => Checkers.m_PieceList.All(p => p.Transform.AnchoredPosition == Checkers.m_ChooseImage[p.m_Index]!.Transform.AnchoredPosition), true)
            .Step("the stored solution", () =>
            {
                // The pairs must be played in order, because each move relies on the holes the
                // earlier ones emptied or filled. No pair may be skipped, or a later jump can lose
                // the piece it goes over.
                foreach (var (from, to) in BoardLocks.CheckersSolutions[layout]) Move(from, to);
            })
            .Check("the board is the answer", () => Checkers.m_MyKey.SequenceEqual(CheckersBoard.Answer()), true)
            .Pipe(s => Finish(s, Boards.Checkers))
            .Run();
    }

    [Fact]
    public void Checkers_taps_choose_refuse_deselect_and_jump_and_the_reset_returns_to_the_stored_layout()
    {
        // No message reads as an empty string, so a missing tip shows up as a plain mismatch in
        // the check.
        string Tip() => TopMessage() ?? "";
        BootEntry(Boards.Checkers, new StepScript(Host).Step("layout 0", () => MirelundSeed.GalleryCheckersLayout0(Host.DataDirectory)))
            .Step("an empty hole with nothing chosen", () => TapHole(12))
            .Check("'choose a piece first', nothing chosen", () => (Tip(), Checkers.m_ChooseIndex), (BoardLocks.Texts[M1DChineseCheckersLock.EmptyHoleTip], -1))
            .Step("a boxed-in piece", () => TapHole(0))
            .Check("'cannot go there'", Tip, BoardLocks.Texts[M1DChineseCheckersLock.NoMoveTip])
            .Step("1 to 6; then 0, whose only way is 1", () =>
            {
                // Moving 1 to 6 empties hole 1, which gives the piece on 0, boxed in until now,
                // its only way out. One tap is then enough to send it, and 0.6 s later it is past
                // its growth but still gliding.
                Move(1, 6);
                TapHole(0);
                Host.StepSeconds(0.6);
            })
            .Check("0 glides at once, no marker shown", () => (Checkers.m_IsAction, Checkers.m_ChooseIndex, Checkers.m_ChooseImage.All(m => m!.Color.a == 0f)), (true, 0, true))
            .Wait("the glide", 1)
            .Check("placed on 1, deselected", () => (Checkers.m_MyKey[0], Checkers.m_MyKey[1], Checkers.m_ChooseIndex, Checkers.m_IsAction), (-1, 2, -1, false))
            .Step("piece 3 (two ways), and another tap during its growth", () =>
            {
                TapHole(3);
                // Comes while piece 3 is still growing and has to be ignored; otherwise the choice
                // would pass to 4 or a refusal would show. The check finds 3 still chosen.
                TapHole(4);
            })
            .Wait("grown", 0.4)
            .Check("3 chosen at 1.5, markers on its jump to 0 and its step to 7 only", () => (Checkers.m_ChooseIndex, Checkers.m_PieceList[Checkers.m_PieceListIndex].Transform.LocalScale.x,
                string.Join(',', Enumerable.Range(0, 28).Where(h => Checkers.m_ChooseImage[h]!.Color.a > 0.5f))), (3, 1.5f, "0,7"))
            .Step("a piece it cannot reach", () => TapHole(1))
            .Check("refused, still chosen", () => (Tip(), Checkers.m_ChooseIndex), (BoardLocks.Texts[M1DChineseCheckersLock.NoMoveTip], 3))
            .Step("3 again", () => TapHole(3))
            .Wait("shrunk", 0.6)
            .Check("deselected at 1, no marker", () => (Checkers.m_ChooseIndex, Checkers.m_PieceList.All(p => p.Transform.LocalScale.x == 1f), Checkers.m_ChooseImage.All(m => m!.Color.a == 0f)), (-1, true, true))
            .Step("3 to 7, 5 to 8, then 4 jumps over 8 to 13", () =>
            {
                Move(3, 7);
                Move(5, 8);
                // The two moves before it set up this jump: 5 to 8 puts a piece next to 4, with 13
                // free behind it. Afterwards 4 is empty (-1) while 8 still holds its piece, so a
                // jump takes nothing off the board, and the turn ends even where another jump is
                // open.
                Move(4, 13);
            })
            .Check("the jump landed on 13, deselected though 13 could jump on", () => (Checkers.m_MyKey[13], Checkers.m_MyKey[4], Checkers.m_MyKey[8], Checkers.m_ChooseIndex), (2, -1, 2, -1))
            .Step("a tap, and the HUD's reset during the growth", () =>
            {
                TapHole(13);
                // Tapped with no wait after the piece, so it arrives during the growth. Hole 13
                // still holding its piece shows the reset was ignored.
                Tap(HudPath + "/Btn_Reset");
            })
            .Check("the reset is ignored", () => Checkers.m_MyKey[13], 2)
            .Wait("grown", 0.4)
            .Step("deselect, then the HUD's reset", () =>
            {
                TapHole(13);
                // Waits for the piece to shrink back before the reset, which is ignored during a
                // growth. This second try is the one that must restore the layout.
                Host.StepSeconds(0.6);
                Tap(HudPath + "/Btn_Reset");
            })
            .Check("layout 0 again, each piece home at scale 1", () => (Checkers.m_MyKey.SequenceEqual(CheckersBoard.Layout(0)),
                Checkers.m_PieceList.All(p => p.Transform.AnchoredPosition == Checkers.m_ChooseImage[p.m_Index]!.Transform.AnchoredPosition && p.Transform.LocalScale.x == 1f)), (true, true))
            .Check("no error line", Errors, "")
            .Run();
        // Checks that the layout's number was written to the save: the new host must read the same
        // 0 without the seeding step.
        RestartHost();
        BootEntry(Boards.Checkers)
            .Check("the stored layout survives a restart", () => (Saved(Boards.Flags[Boards.Checkers] + M1DChineseCheckersLock.KeyIndexSuffix), Checkers.KeyIndex), ("0", 0))
            .Step("5 gold and the HUD's skip", () =>
            {
                Game.DataManager.Gold = 5;
                Tap(HudPath + "/Btn_Skip");
            })
            .Check("the pieces laid on the answer in list order", () => Enumerable.Range(0, 18).All(i =>
            {
                var piece = Checkers.m_PieceList[i];
                // The hole for piece i is the i-th one, counted from 0, whose answer is not -1. If
                // the answer began -1, 2, -1, 0, piece 0 would belong on hole 1 and piece 1 on
                // hole 3. The skip lays pieces out by their place in the list, whatever hole they
                // stood on.
                int hole = Enumerable.Range(0, 28).Where(h => CheckersBoard.Answer()[h] != -1).ElementAt(i);
                return piece.Transform.AnchoredPosition == Checkers.m_ChooseImage[hole]!.Transform.AnchoredPosition && piece.m_PieceImage!.Sprite == Checkers.m_PieceSprite[CheckersBoard.Answer()[hole]];
            }), true)
            .Run();
    }

    // ---- falling-block machine ----

    private M1BTetrisLock Machine => The<M1BTetrisLock>();

    private void Button(string name) => Tap(Part(name));

    /// <summary>
    /// Passed where other tests give a seeding script, so the machine opens without a battery.
    /// </summary>
    private static readonly StepScript? NoSeed = null;

    /// <summary>
    /// Must be handed to BootEntry rather than added after it, so that the battery is saved before
    /// the machine opens.
    /// </summary>
    private StepScript Battery() => new StepScript(Host).Step("the battery in", () => MirelundSeed.GalleryBattery(Host.DataDirectory));

    [Fact]
    public void Without_the_battery_the_machine_says_so_and_without_a_game_its_controls_ask_for_Start()
    {
        BootEntry(Boards.Machine, NoSeed)
            .Step("Start and Turn", () =>
            {
                // Clears the sounds before Start, so that the later count of 0 for Bo covers both
                // refused buttons.
                Audio.Clear();
                Button("Btn_Start");
                Host.Step(2);
            })
            .Check("'needs a battery', nothing started", () => (TopMessage(), Machine.m_StarGame), (BoardLocks.Texts[M1BTetrisLock.NoBatteryTip], false))
            .Step("Turn", () => Button("Btn_Turn"))
            .Check("the same message, no Bo", () => (TopMessage(), Count("Bo")), (BoardLocks.Texts[M1BTetrisLock.NoBatteryTip], 0))
            .Step("the bar's Battery, then Drop", () =>
            {
                // Putting the battery in changes the refusal from the battery's message to the one
                // about Start, which shows that the machine asks for the battery first and for a
                // running game second.
                TapBar("Btn_Battery");
                Button("Btn_Drop");
            })
            .Check("'press Start first', no Bo", () => (TopMessage(), Count("Bo")), (BoardLocks.Texts[M1BTetrisLock.NotStartedTip], 0))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void Bars_steered_by_the_buttons_clear_ten_lines_and_solve_the_machine()
    {
        BootEntry(Boards.Machine, Battery())
            .Step("only bars; Start", () =>
            {
                // Replaces the choice of pieces by a fixed one, an upright bar one column wide and
                // four rows high. It is set before Start so that the first piece obeys it too.
                Machine.PieceSource = () => (3, 0);
                Audio.Clear();
                Button("Btn_Start");
                Host.StepSeconds(0.2);
            })
            .Check("a game of 0 lines at interval 50; the tens digit hidden", () => (Machine.m_StarGame, Machine.m_UnitsNumber, Machine.mSpeed, Shows(Part("Tens"))), (true, 0, 50, false))
            .Step("three rounds of a bar in every column", () =>
            {
                // Ten bars fill four rows, which clear together and leave the board empty, so each
                // round starts from the floor again. The lines go 4, 8, 12, passing the ten needed
                // only with the last bar of the third round.
                for (int round = 0; round < 3 && !Machine.IsSolving; round++)
                    for (int column = 0; column < 10; column++)
                    {
                        // A bar appears in column 4. Column 1 therefore takes three taps on Left
                        // and none on Right, column 7 three on Right and none on Left, and column
                        // 4 none at all.
                        for (int i = column; i < 4; i++) Button("Btn_Left");
                        for (int i = 4; i < column; i++) Button("Btn_Right");
                        Button("Btn_Drop");
                        // One Drop can bring a piece down to the floor without landing it; the
                        // second lands it, so that the next bar is there for the next column.
                        Button("Btn_Drop");
                        Host.Step(2);
                    }
            })
            .Check("twelve lines, shown 1 and 2; interval 50 - 2 per line; Bo and Success", () => (Machine.m_UnitsNumber, Shows(Part("Tens")), Machine.m_EliminateUnitsNumber!.Sprite == Machine.m_NumberSprite[2], Machine.mSpeed, Count("Bo") > 30, Count("Success")), (12, true, true, 50 - 2 * 12, true, 1))
            .Pipe(s => Finish(s, Boards.Machine))
            .Run();
    }

    [Fact]
    public void A_top_out_ends_the_game_with_its_picture_and_dialogue_and_Start_begins_afresh()
    {
        BootEntry(Boards.Machine, Battery())
            .Step("bars, Start, four hard drops in the middle column", () =>
            {
                Machine.PieceSource = () => (3, 0);
                Button("Btn_Start");
                Host.StepSeconds(0.2);
                Audio.Clear();
                // Nothing moves the bars aside, so they pile up in one column until there is no
                // room. The limit of 12 only keeps the test from hanging if the game never ends;
                // the check then fails.
                for (int i = 0; i < 12 && !Machine.m_IsGameOver; i++) Button("Btn_Drop");
            })
            .Check("lost: Fail, the picture, the dialogue, the keyboard off", () => (Machine.m_IsGameOver, Shows(Part("GameOver")), Count("Fail"), Machine.enable_KeyBoard, Time.TimeScale), (true, true, 1, false, 1f))
            .Until("its dialogue", () => ChatShown() == M1BTetrisLock.GameOverChat, 120)
            .Step("read it; then Left and Drop", () =>
            {
                EndChat();
                // Cleared after the dialogue, so that the zero counts speak only of Left and Drop
                // on the lost game.
                Audio.Clear();
                Button("Btn_Left");
                Button("Btn_Drop");
            })
            .Check("silent, nothing moves", () => (Count("Bo"), Count("Fail")), (0, 0))
            .Check("the dialogue is not saved", () => Saved(M1BTetrisLock.GameOverChat), null)
            .Step("Start again", () =>
            {
                // The check after this counts the filled cells in the 18 rows and expects 4. The
                // falling bar is part of that count, so 4 means that nothing of the old pile is
                // left.
                Button("Btn_Start");
                Host.StepSeconds(0.3);
            })
            .Check("a fresh game: 0 lines, interval 50, the picture gone, one piece on the board", () => (Machine.m_IsGameOver, Shows(Part("GameOver")), Machine.m_UnitsNumber, Machine.mSpeed,
                Machine.dataCenter_Main!.list.Take(18).Sum(row => row.Count(c => c.active))), (false, false, 0, 50, 4))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void The_keyboard_pauses_and_closing_the_machine_ends_the_pause_and_keeps_one_board()
    {
        // Counts the children of the board. If opening the machine again built its cells anew
        // beside the old ones, the count would rise above 220.
        int Cells() => Host.World.Find(Part("Board"))!.Transform.ChildCount;
        M1BTetrisLock? machine = null;
        BootEntry(Boards.Machine, Battery())
            .Step("Start, then space", () =>
            {
                // Kept because the loop below asks it for IsInvoking while the popup is closed,
                // when Machine has no open popup to search.
                machine = Machine;
                Machine.PieceSource = () => (3, 0);
                Button("Btn_Start");
                Host.StepSeconds(0.2);
                Play.Ui.Key(Key.Space);
            })
            .Check("paused: time stands", () => (Machine.pause, Time.TimeScale), (true, 0f))
            .Step("space again", () => Play.Ui.Key(Key.Space))
            .Check("running", () => (Machine.pause, Time.TimeScale), (false, 1f))
            .Step("paused, then closed and opened five times", () =>
            {
                Play.Ui.Key(Key.Space);
                for (int i = 0; i < 5; i++)
                {
                    Tap(Part("Btn_Close"));
                    Host.StepSeconds(0.5);
                    // Only the first closing happens during a pause, as space is not pressed again
                    // in later rounds, so only there does time have to be set running again.
                    if (i == 0) Assert.Equal(1f, Time.TimeScale);
                    // A closed machine must have no row tick pending, or pieces would go on
                    // falling out of sight.
                    Assert.False(machine!.IsInvoking());
                    TapBar("Btn_Open");
                    Host.StepSeconds(0.5);
                }
            })
            .Check("one board of 220 cells, a new game running", () => (Cells(), Machine.IsInvoking(), Machine.m_UnitsNumber), (220, true, 0))
            .Check("no error line", Errors, "")
            .Run();
    }

    // ---- cables ----

    private M1BCableLineLock Cable => The<M1BCableLineLock>();

    // The plug moved from where it is onto a point of the close-up: across at 1.5 × the finger, down and up at the UI's scale.
    private void PlugTo(int plug, Vector2 to)
    {
        var by = to - At(BoardLocks.Plug(plug));
        // Undoes the plug's own movement rule for each axis. With a throw of 1.5, a plug that has
        // to go 300 to the right needs only 200 from the finger, while the vertical part is just
        // scaled.
        DragBy(Part(BoardLocks.Plug(plug)), by.x / M1BCableLineLock.Throw, by.y * Scale);
        Host.Step(2);
    }

    [Fact]
    public void Cables_stay_in_their_own_sockets_a_wrong_one_sparks_and_throws_all_back_and_all_in_solve_it()
    {
        // Plug 0's resting place, to which a drop outside the sockets has to return it.
        var start = new Vector2(BoardLocks.PlugX, BoardLocks.CableRows[0]);
        BootEntry(Boards.Cables)
            .Step("plug 0 into the free middle of the board", () => PlugTo(0, new Vector2(0, 20)))
            .Check("back at its start, its cable turned back", () => (At(BoardLocks.Plug(0)), Cable.m_LineTrans[0]!.LocalRotationZ), (start, 0f))
            .Step("plug 1 near its own socket (0)", () => PlugTo(1, BoardLocks.SocketAt(0) + new Vector2(12, -10)))
            .Check("snapped in", () => At(BoardLocks.Plug(1)), BoardLocks.SocketAt(0))
            .Step("plug 2 at socket 2 (plug 0's)", () =>
            {
                Audio.Clear();
                // Socket 2 belongs to plug 0, so plug 2 causes the spark. Plug 1, already in its
                // right socket, is thrown back as well, which is why the check looks at that plug.
                PlugTo(2, BoardLocks.SocketAt(2));
            })
            .Check("spark under socket 2, Electric, every plug home", () => (Shows(Part("Spark")), At("Spark"), Count("Electric"), At(BoardLocks.Plug(1))),
                (true, BoardLocks.SocketAt(2) - new Vector2(0, 60), 1, new Vector2(BoardLocks.PlugX, BoardLocks.CableRows[1])))
            .Step("plug 1 dragged during the spark", () => PlugTo(1, BoardLocks.SocketAt(0)))
            .Check("it does not move", () => At(BoardLocks.Plug(1)), new Vector2(BoardLocks.PlugX, BoardLocks.CableRows[1]))
            .Wait("the spark's second", 1.1)
            .Check("the spark gone", () => Shows(Part("Spark")), false)
            .Step("every plug into its own socket", () =>
            {
                // Starts over with all three plugs, since the spark sent them home. CableKey gives
                // each plug's socket, so the order of the plugs does not matter.
                for (int i = 0; i < 3; i++) PlugTo(i, BoardLocks.SocketAt(BoardLocks.CableKey[i]));
            })
            .Check("each cable reaches its plug: the distance plus 15 long, turned towards it", () => Enumerable.Range(0, 3).All(i =>
            {
                // Runs from the cable's fixed end to its plug. For a distance of (300, 400) the
                // cable must be 500 + 15 = 515 long and turned by about 53 degrees; both may be
                // off by less than a half.
                var d = At(BoardLocks.Plug(i)) - new Vector2(BoardLocks.CableEndX, BoardLocks.CableRows[i]);
                var line = Cable.m_LineTrans[i]!;
                return MathF.Abs(line.SizeDelta.x - (MathF.Sqrt(d.SqrMagnitude) + 15)) < 0.5f && MathF.Abs(line.LocalRotationZ - MathF.Atan2(d.y, d.x) * LineStretch.Degrees) < 0.5f;
            }), true)
            .Pipe(s => Finish(s, Boards.Cables))
            .Run();
    }

    // ---- figure ----

    private Vector2 DotScreen(int dot) => Play.Ui.CenterOf(Part("Figure/" + BoardLocks.Dot(dot)));

    /// <summary>
    /// Draws one unbroken stroke through the dots in the order given, lifting only after the last
    /// one. It needs at least one dot, and since a lift clears an unfinished figure, a full
    /// solution has to fit in one call.
    /// </summary>
    private void Stroke(params int[] dots)
    {
        Play.Ui.Press(DotScreen(dots[0]));
        // A short move beside the first dot, so that the drag begins there and not somewhere on
        // the way to the next dot.
        Play.Ui.MoveTo(DotScreen(dots[0]) + new Vector2(6, 0), 2);
        foreach (int dot in dots.Skip(1)) Play.Ui.MoveTo(DotScreen(dot), 8);
        Play.Ui.Release();
        Host.Step(2);
    }

    [Fact]
    public void The_figure_drawn_back_along_a_line_adds_nothing_a_lift_clears_it_and_one_stroke_solves_it()
    {
        var figure = () => The<M1BChicksLineLock>();
        BootEntry(Boards.Figure)
            .Step("0 to 1 and back to 0, then lifted", () =>
            {
                Audio.Clear();
                Play.Ui.Press(DotScreen(0));
                Play.Ui.MoveTo(DotScreen(0) + new Vector2(6, 0), 2);
                Play.Ui.MoveTo(DotScreen(1), 8);
                Play.Ui.MoveTo(DotScreen(0), 8);
            })
            .Check("one line drawn, the stroke stays on dot 1", () => (string.Join(',', figure().LineList), figure().m_MoveIndex, Count("Put")), ("0", 1, 2))
            .Step("lift", () =>
            {
                Play.Ui.Release();
                // Gives the lit dots and lines time to fade, as the check wants their alpha at
                // exactly 0.
                Host.StepSeconds(0.6);
            })
            .Check("forgotten: nothing lit", () => (figure().LineList.Count, figure().m_LightImage.Concat(figure().m_LinesImage).All(i => i!.Color.a == 0f)), (0, true))
            .Step("the whole house in one stroke", () => Stroke([.. BoardLocks.FigureStroke]))
            .Pipe(s => Finish(s, Boards.Figure))
            .Run();
    }

    // ---- darts ----

    private M1BSDartsLock DartBoard => The<M1BSDartsLock>();

    // A dart thrown onto a point of the close-up: the lift at the start, then the finger at the UI's scale, held a moment before release.
    private void Throw(int dart, Vector2 to)
    {
        var from = At(BoardLocks.Dart(dart));
        // The dart jumps by Lift when the drag starts, so the finger has that much less to cover.
        // With a lift of 20 upwards, a target 100 above the dart needs a travel of 80 before
        // scaling.
        var by = (to - from - M1BSDartsItem.Lift) * Scale;
        Play.Ui.Throw(Play.Ui.CenterOf(Part(BoardLocks.Dart(dart))), by);
        Host.Step(4);
    }

    private Vector2 FieldAt(int field) => BoardLocks.FieldAt(field, Boards.DartsBoard);

    [Fact]
    public void Darts_count_the_field_they_touch_go_back_off_the_board_and_solve_in_answer_fields()
    {
        // A function, so that the resting places are read in the first step, once the entry is
        // open. A dart that misses the board is later compared with them.
        var rest = () => Enumerable.Range(0, 3).Select(i => At(BoardLocks.Dart(i))).ToArray();
        Vector2[] start = [];
        BootEntry(Boards.Darts)
            .Step("note where the darts rest", () => start = rest())
            .Check("the answer fields' hint marks shown, the even ones black", () => (string.Join(',', Enumerable.Range(0, 6).Where(i => Alpha("Hint" + i) == 1f)), Component<Image>(Part("Hint0")).Color.r),
                (string.Join(',', BoardLocks.DartsKey), 0f))
            .Step("dart 0 onto the board between fields", () => Throw(0, Boards.DartsBoard + new Vector2(140, 0)))
            .Check("it stays, entry -1, thrown picture", () => (DartBoard.m_MyKey[0], Component<Image>(Part(BoardLocks.Dart(0))).Sprite == DartBoard.m_M1BSDartsItem[0]!.m_DartsSprite[1]), (-1, true))
            .Step("dart 1 off the board", () => Throw(1, new Vector2(-200, 200)))
            .Check("back home with its resting picture", () => (At(BoardLocks.Dart(1)) == start[1], Component<Image>(Part(BoardLocks.Dart(1))).Sprite == DartBoard.m_M1BSDartsItem[1]!.m_DartsSprite[0]), (true, true))
            .Step("dart 0 into field 2, then out onto the board", () =>
            {
                Throw(0, FieldAt(2));
                // Proves that the entry was really set to 2, so that the -1 checked after the next
                // throw comes from clearing and not from a first throw that missed.
                Assert.Equal(2, DartBoard.m_MyKey[0]);
                Throw(0, Boards.DartsBoard + new Vector2(-142, -92));
            })
            .Check("its entry cleared", () => DartBoard.m_MyKey[0], -1)
            .Step("two darts in field 3, the third in field 4", () =>
            {
                Throw(0, FieldAt(3));
                // Aimed 16 to the right of the first dart but still touching field 3. The result
                // 3, 3, 4 solves the board, so a dart has to be in an answer field but need not
                // have one to itself.
                Throw(1, FieldAt(3) + new Vector2(16, 0));
                Throw(2, FieldAt(4));
            })
            .Check("entries 3, 3, 4: solved", () => (string.Join(',', DartBoard.m_MyKey), DartBoard.IsSolving), ("3,3,4", true))
            .Pipe(s => Finish(s, Boards.Darts))
            .Run();
    }
}

internal static class StepScriptPipe
{
    /// <summary>
    /// Hands the script to a method that takes and returns one, such as Finish, so a shared ending
    /// can be written at the end of a chain instead of wrapped around it.
    /// </summary>
    public static StepScript Pipe(this StepScript script, Func<StepScript, StepScript> then) => then(script);
}
