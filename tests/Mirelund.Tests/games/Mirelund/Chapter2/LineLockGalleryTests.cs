/*
 * Boots the line puzzles of the lock gallery in a test host, plays them with pointer strokes and
 * button taps, and compares the lock's state, the sounds and the saved values with the rules.
 * Small helpers turn part names into screen points for the strokes and read a lock back as short
 * strings. Solve, SolvedShown and StepSound pick their behaviour by entry for the shared theory,
 * while the facts script single rules. Steps in a chain build on the board the earlier ones left,
 * so their order matters. Run must end before RestartHost, because the second boot reads what the
 * first one saved.
 */
using System.Globalization;
using Engine;
using Game.Tests.Framework.Puzzles.Mirelund;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter2;

using global::Mirelund;
using Lines = GameContent.MirelundLineEntries;

/// <summary>
/// The Mirelund puzzles drawn with lines in the lock gallery, booted as "--gallery" boots them and
/// played by drags and taps on named parts: bridges between nodes, coloured paths, the step maze
/// and the ropes. Each is solved (flag, coin, sounds, the solved look after a restart), then its
/// rules are played as the player meets them.
/// </summary>
public sealed class LineLockGalleryTests : MirelundGalleryTest
{
    /// <summary>
    /// The gallery's prefix joined to the lock's own suffix, so the tests read the very value from
    /// which a restart restores the ropes.
    /// </summary>
    private const string RopeLayoutKey = "Gallery_M2RopeLock" + M2RopeLock.RandomIndexSuffix;

    /// <summary>
    /// Looks the lock up at every call and keeps no reference, so a check after RestartHost reads
    /// the newly opened lock.
    /// </summary>
    private T The<T>() where T : LockBase => Component<T>(PopPath);

    /// <summary>
    /// Counts exact name matches in Played; steps whose sounds are counted call Audio.Clear first,
    /// so earlier sounds stay out.
    /// </summary>
    private int Count(string clip) => Played.Count(c => c == clip);

    private Vector2 Screen(string part) => Play.Ui.CenterOf(Part(part));

    // Presses at the first point and moves through every later one in steps of at most 8 pixels, then releases.
    private void Stroke(params Vector2[] points)
    {
        // With a single point, as in Path(5), the loop below does not run and the stroke is a
        // plain press and release.
        Play.Ui.Press(points[0]);
        for (int i = 1; i < points.Length; i++)
        {
            var d = points[i] - points[i - 1];
            // The number of moves is the leg's length over 8, cut to a whole number and held at 2
            // or more: 60 pixels give 7 moves, 10 pixels give 2. The moves in between show the
            // lock the cells on the way, not just the corners.
            Play.Ui.MoveTo(points[i], Math.Max(2, (int)(MathF.Sqrt(d.SqrMagnitude) / 8)));
        }
        Play.Ui.Release();
        // Runs the host on after the release, so that the next check sees the outcome of the
        // stroke.
        Host.Step(2);
    }

    // ---- bridges ----

    private string Node(string name) => "Board/Lines/" + name;

    private void Bridge(string from, string to) => Stroke(Screen(Node(from)), Screen(Node(to)));

    /// <summary>
    /// Joins the node labels in the order A, B, C, D. A line takes one from both of its ends, so
    /// the start 2,3,1,2, which sums to 8, needs four lines to reach 0,0,0,0.
    /// </summary>
    private string Numbers() => string.Join(',', The<PanelSwitchLock>().m_PanelSwitchItem.Select(n => n!.m_Text!.Content));

    /// <summary>
    /// A name holds the two node indices, from_to, so the list tells which lines stand and which
    /// way they were drawn.
    /// </summary>
    private string[] LineNames() => [.. The<PanelSwitchLock>().m_LineList.Select(l => l.GameObject.Name)];

    // ---- paths ----

    private void Path(params int[] cells) => Stroke([.. cells.Select(c => Screen("Board/" + Lines.Cell(c)))]);

    /// <summary>
    /// One list per colour, with cells in the order they were entered from the endpoint; red, blue
    /// and green sit at 0, 1 and 2.
    /// </summary>
    private List<int>[] PathCells() => The<M2LinesBoxLock>().m_Items;

    /// <summary>
    /// Colours count from 1 here, hence the minus one: PathText(1) reads red's list.
    /// </summary>
    private string PathText(int colour) => string.Join(',', PathCells()[colour - 1]);

    // ---- maze ----

    private void Press(int direction, double wait = 0.1)
    {
        // Directions are 0 up, 1 down, 2 left and 3 right, the order of MazeButtons.
        Tap(Part(Lines.MazeButtons[direction]));
        // Gives the block time to finish its move, since a press that comes during a move is not
        // recorded.
        Host.StepSeconds(wait);
    }

    /// <summary>
    /// The entered cells in order, without the start cell 3; a step taken back disappears from it.
    /// </summary>
    private string Trail() => string.Join(',', The<M2BoxMazeLock>().m_LineRed.Select(s => s.Name));

    // ---- ropes ----

    private string PegPath(int i) => "Board/" + Lines.Peg(i);

    // A peg moved by the finger from its centre onto a board point (in the board's units).
    private void MovePeg(int peg, Vector2 to)
    {
        // Screen pixels per board unit, from the top and bottom circles 340 apart.
        float scale = (Screen("Board/Place0").y - Screen("Board/Place5").y) / (Lines.RopePlaces[0].y - Lines.RopePlaces[5].y);
        // The shift is worked out in board units and scaled to screen pixels, since the finger
        // moves on the screen.
        Shove(Part(PegPath(peg)), (to - At(PegPath(peg))) * scale);
    }

    // Each peg dragged onto its marked circle until it opens; a peg whose circle is taken waits until it is free,
    // and when every waiting peg's circle is taken one of them is parked in the middle first.
    private void Untangle()
    {
        // Peg i belongs on places[i], so one index serves for both the peg and its circle.
        var places = Lines.RopePlaces;
        // Home means less than one board unit from the circle's centre, which absorbs the rounding
        // of a drag.
        bool Home(int i) => (At(PegPath(i)) - places[i]).SqrMagnitude < 1;
        bool Taken(int i) => Enumerable.Range(0, places.Length).Any(j => j != i && (At(PegPath(j)) - places[i]).SqrMagnitude < 1);
        // A drag end with no crossing left opens it: the rest need not be moved.
        for (int guard = 0; guard < 40 && !The<M2RopeLock>().IsSolving && !Enumerable.Range(0, places.Length).All(Home); guard++)
        {
            // Rebuilt on every pass, because a single drag can free a circle for another peg.
            var waiting = Enumerable.Range(0, places.Length).Where(i => !Home(i)).ToList();
            // The default is -1 because 0 is a valid peg and could not signal that none is free.
            int free = waiting.FirstOrDefault(i => !Taken(i), -1);
            // If pegs 0 and 1 sit on each other's circles, neither is free: peg 0 is parked in the
            // middle, then peg 1 goes home, then peg 0, three drags in all.
            if (free >= 0) MovePeg(free, places[free]);
            else MovePeg(waiting[0], Vector2.Zero);
        }
    }

    /// <summary>
    /// Counts the ropes marked 1, meaning crossed: 10 on a fresh layout 0, and 0 when the lock may
    /// open.
    /// </summary>
    private int Crossing() => The<M2RopeLock>().Type1Key.Count(k => k == 1);

    /// <summary>
    /// Plays the known answer through the same strokes and taps a player uses. Ropes have no fixed
    /// stroke list and take the default branch, as would an entry without a case.
    /// </summary>
    private void Solve(string entry)
    {
        switch (entry)
        {
            case Lines.Bridges:
                foreach (var (from, to) in Lines.BridgeStrokes) Bridge(from, to);
                break;
            case Lines.Paths:
                foreach (var path in Lines.PathAnswers) Path(path);
                break;
            case Lines.Maze:
                // Relies on Press's default wait; without it, presses would fall inside the
                // previous move and be lost.
                foreach (int d in Lines.MazePresses) Press(d);
                break;
            default:
                Untangle();
                break;
        }
    }

    /// <summary>What each entry shows once solved.</summary>
    private bool SolvedShown() => Entry switch
    {
        Lines.Bridges => Numbers() == "0,0,0,0" && LineNames().Length == 4,
        Lines.Paths => Enumerable.Range(1, 3).All(c => PathText(c) == string.Join(',', Lines.PathAnswers[c - 1])),
        Lines.Maze => Trail() == string.Join(',', M2BoxMazeLock.Answer),
        _ => Crossing() == 0,
    };

    /// <summary>The sound each step plays, and how many times a solve plays it.</summary>
    private static (string Clip, int Times) StepSound(string entry) => entry switch
    {
        Lines.Bridges => ("Put", 4),
        Lines.Paths => ("Bo", Lines.PathAnswers.Sum(p => p.Length - 1)),
        Lines.Maze => ("Bo", 18),
        _ => ("", 0),
    };

    /// <summary>
    /// Taken from the keys of Lines.Flags, so an entry added there is tested too and needs its own
    /// case in Solve, SolvedShown and StepSound, or it is handled as ropes.
    /// </summary>
    public static TheoryData<string> Entries => [.. Lines.Flags.Keys];

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_solved_by_drags_and_taps_saves_its_flag_gives_the_coin_and_shows_solved_after_a_restart(string entry)
    {
        string flag = Lines.Flags[entry];
        // Only the ropes draw a random layout, so only they are seeded; the checks for ten red
        // ropes and a saved "0" depend on layout 0.
        var seed = entry == Lines.Ropes ? new StepScript(Host).Step("layout 0", () => MirelundSeed.GalleryRopeLayout0(Host.DataDirectory)) : null;
        // The step sound is checked as a minimum, with ropes exempt, while the unlocking sound
        // must come exactly once. For paths the minimum is the sum of each answer's cells less
        // one, as the first cell is pressed and not entered.
        BootEntry(entry, seed)
            .Check("opened and marked so, the lid shut", () => (Saved(LockBase.OpenPrefix + flag), Alpha("Lid")), ("1", 1f))
            .Check("the ropes start tangled, every one red", () => entry != Lines.Ropes ? "" : string.Join(",", The<M2RopeLock>().Type1Key), entry != Lines.Ropes ? "" : "1,1,1,1,1,1,1,1,1,1")
            .Step("play it", () =>
            {
                // Drops the sounds of opening, so the counts below cover the solve alone.
                Audio.Clear();
                Solve(entry);
            })
            .Check("solved as shown", SolvedShown, true)
            .Check("the step sound per step, then the lock's sound once", () => (Count(StepSound(entry).Clip) >= StepSound(entry).Times || entry == Lines.Ropes, Count("Unlocking")), (true, 1))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(flag) == "1", 180)
            .Check("the coin is in the bag file", () => BagOnDisk().Contains(LockGallery.Coin), true)
            .Until("closed a second later", () => !Shows(PopPath), 120)
            .Check("no error line", Errors, "")
            .Run();
        RestartHost();
        // No seed this time: the solved look and the ropes' layout have to come from the data
        // saved before the restart.
        BootEntry(entry)
            .Check("solved at once: the lid gone", () => (Alpha("Lid"), Puzzle.m_LockOpend), (0f, true))
            .Check("the ropes' layout is kept", () => entry != Lines.Ropes || Saved(RopeLayoutKey) == "0", true)
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void Bridges_lie_side_by_side_a_third_stroke_takes_one_back_and_a_reset_clears_them()
    {
        // The numbers run 2,3,1,2, then 0,1,1,2 after two lines between A and B, 1,2,1,2 after one
        // is taken back, and 1,2,0,1 after C to D. The later checks assume these very counts.
        BootEntry(Lines.Bridges)
            .Step("A to B, then B to A", () =>
            {
                Audio.Clear();
                Bridge("NodeA", "NodeB");
                Bridge("NodeB", "NodeA");
            })
            .Check("two lines 6 apart, -3 then +3, each with Put", () => (string.Join(' ', LineNames()), The<PanelSwitchLock>().m_LineList.Select(l => l.Points[0].y - Lines.Dot(0).y).ToArray() is [-3f, 3f], Numbers(), Count("Put")), ("0_1 1_0", true, "0,1,1,2", 2))
            .Step("A at 0 drags to B again", () => Bridge("NodeA", "NodeB"))
            .Check("the line drawn from A goes; one back to each; no sound", () => (string.Join(' ', LineNames()), Numbers(), Count("Put")), ("1_0", "1,2,1,2", 2))
            .Step("a stroke towards no neighbour (A up) and one diagonal to D", () =>
            {
                // A's number is 1 at this point, so a refusal comes from the direction and not
                // from a spent node.
                var a = Screen(Node("NodeA"));
                Stroke(a, a + new Vector2(0, 60));
                Stroke(a, Screen(Node("NodeD")));
            })
            .Check("nothing drawn", () => (LineNames().Length, Numbers()), (1, "1,2,1,2"))
            .Step("a diagonal stroke from C that goes right first reaches D", () =>
            {
                var c = Screen(Node("NodeC"));
                // The first leg goes 12 right and only 6 up, so the stroke counts as heading
                // right, towards D, although it ends off the straight line.
                Stroke(c, c + new Vector2(12, 6), Screen(Node("NodeD")));
            })
            .Check("C to D drawn", () => (string.Join(' ', LineNames()), Numbers()), ("1_0 2_3", "1,2,0,1"))
            .Step("one stroke A→B→A back and forth", () => Stroke(Screen(Node("NodeA")), Screen(Node("NodeB")), Screen(Node("NodeA")), Screen(Node("NodeB"))))
            .Check("it made one line only", () => LineNames().Length, 3)
            .Step("the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("the numbers back, no line left, nodes home and white", () => (Numbers(), LineNames().Length, The<PanelSwitchLock>().m_PanelSwitchItem.All(n => n!.Transform.AnchoredPosition == n.m_InitPoint && n.GetComponent<Image>()!.Color == Color.White)), ("2,3,1,2", 0, true))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void Paths_follow_neighbours_stop_at_endpoints_and_blocks_and_cut_across_others()
    {
        // The board is five cells wide, so 4 to 9 is one step down and 0 to 6 is a diagonal. The
        // paths carry over from step to step: red is cut by blue, then green is drawn and
        // shortened.
        BootEntry(Lines.Paths)
            .Step("red along the top and down past its end, and a jump", () =>
            {
                Audio.Clear();
                Path(0, 1, 2, 3, 4, 9);
            })
            .Check("red joined, its ends lit", () => (PathText(1), The<M2LinesBoxLock>().m_HeadImage[0].Sprite == The<M2LinesBoxLock>().m_LightSprites[0]), ("0,1,2,3,4,9", true))
            .Step("blue into red's endpoint 0 is refused; into red's path at 6 → 1 cuts red", () => Path(5, 0, 6, 1))
            .Check("blue holds 5, 6, 1; red is cut back to 0 and shows open", () => (PathText(2), PathText(1), The<M2LinesBoxLock>().m_HeadImage[0].Sprite == The<M2LinesBoxLock>().m_Sprites[0]), ("5,6,1", "0", true))
            .Step("green to the blocked cell's neighbour 23, then 24", () => Path(10, 15, 20, 21, 22, 23, 24))
            .Check("the blocked cell is never entered", () => PathText(3), "10,15,20,21,22,23")
            .Step("green moves back along itself to 21", () => Path(23, 22, 21))
            .Check("a press on its middle cut after it, the way back shortens to 21", () => PathText(3), "10,15,20,21")
            .Step("back onto its start endpoint", () => Path(21, 20, 15, 10))
            .Check("only the endpoint is left", () => PathText(3), "10")
            .Step("a press on a free cell and a move to its neighbour", () =>
            {
                // Cleared here because the next check expects exactly one Bo.
                Audio.Clear();
                // Neither cell belongs to a path, so the lists keep five cells in all: red's 0,
                // blue's 5, 6, 1 and green's 10.
                Path(12, 13);
            })
            .Check("Bo plays, nothing drawn", () => (Count("Bo"), PathCells().Sum(p => p.Count)), (1, 5))
            .Step("blue's endpoint pressed again", () => Path(5))
            .Check("blue restarts from it alone", () => PathText(2), "5")
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void Paths_cross_without_solving_and_the_reset_clears_them()
    {
        // Two finished colours are not enough: IsSolving has to stay false while the third lacks
        // its end, and the reset must then empty all three lists.
        BootEntry(Lines.Paths)
            .Step("every answer path but green's last cell, then blue across green", () =>
            {
                Path(Lines.PathAnswers[0]);
                Path(Lines.PathAnswers[1]);
                // SkipLast leaves out the closing endpoint, so green is drawn but not joined.
                Path([.. Lines.PathAnswers[2].SkipLast(1)]);
            })
            .Check("not solved: green is short of its end", () => The<M2LinesBoxLock>().IsSolving, false)
            .Step("the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("no path, no fill shown", () => (PathCells().Sum(p => p.Count), The<M2LinesBoxLock>().m_BlockOrange.All(f => f.Color.a == 0f)), (0, true))
            .Run();
    }

    [Fact]
    public void The_maze_refuses_walls_visited_cells_and_the_edge_and_the_opposite_press_takes_a_step_back()
    {
        // The board is eight cells wide, so down adds 8 and right adds 1: from the start at 3,
        // down leads to 11.
        BootEntry(Lines.Maze)
            .Check("the block on the top gap", () => The<M2BoxMazeLock>().m_ColorIndex, 3)
            .Step("left into a wall, up off the board", () =>
            {
                Press(2);
                Press(0);
            })
            .Check("nothing recorded", () => (Trail(), The<M2BoxMazeLock>().m_Cubelist.Count), ("", 0))
            .Step("down, then up", () =>
            {
                // Down enters 11; up is the opposite of that last step, so it removes 11 from the
                // trail and sets its visited mark in m_MyKey back to 0.
                Press(1);
                Press(0);
            })
            .Check("the step is taken back; the block on the start again", () => (Trail(), The<M2BoxMazeLock>().m_ColorIndex, The<M2BoxMazeLock>().m_MyKey[11]), ("", 3, 0))
            .Step("down, right, up, left: the last would enter the visited cell 11", () =>
            {
                // Traced from 3: down 11, right 12, down 20, left 19, left 18.
                Press(1);
                Press(3);
                Press(1);
                Press(2);
                Press(2);
            })
            .Check("left into 19, then left again into 18", () => Trail(), "11,12,20,19,18")
            .Step("up from 18 onto 10, then right: the opposite of left undoes no step, it is not the last one's opposite", () => Press(0))
            .Check("10 entered", () => Trail(), "11,12,20,19,18,10")
            .Step("two presses within one move", () =>
            {
                // A wait of zero puts the second press inside the first move. The block goes from
                // 10 to 9 and stops there; had both counted, the trail would end in 8.
                Press(2, 0);
                Press(2, 0.2);
            })
            .Check("one step recorded", () => Trail(), "11,12,20,19,18,10,9")
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void The_maze_opens_only_on_the_answer_and_the_skip_draws_it()
    {
        BootEntry(Lines.Maze)
            .Step("to the end cell by another route", () =>
            {
                // Seven presses down and one right lead from 3 to 59 and then 60, the end cell, by
                // a route that differs from the answer. Arriving is therefore not enough; the
                // trail itself is compared.
                foreach (int d in new[] { 1, 1, 1, 1, 1, 1, 1, 3 }) Press(d);
            })
            .Check("on the end cell, not solved; the block may go on", () => (The<M2BoxMazeLock>().m_ColorIndex, The<M2BoxMazeLock>().IsSolving), (60, false))
            .Step("right again", () => Press(3))
            .Check("it went on", () => The<M2BoxMazeLock>().m_ColorIndex, 61)
            .Step("5 gold and the HUD's skip", () =>
            {
                Game.DataManager.Gold = 5;
                // The block stands on 61 with a wrong trail when this is tapped, so the skip has
                // to replace the trail as well as move the block.
                Tap(HudPath + "/Btn_Skip");
            })
            .Check("the whole answer drawn, the block on the end", () => (Trail(), The<M2BoxMazeLock>().m_BlockImage!.AnchoredPosition == At("Board/" + Lines.Cell(60))), (string.Join(',', M2BoxMazeLock.Answer), true))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Run();
    }

    [Fact]
    public void Ropes_open_only_at_a_drag_end_without_crossings_and_pegs_keep_in_their_box()
    {
        // With layout 0, peg i starts at RopeStart(i), which is why the reset check needs no
        // lookup in Layouts.
        BootEntry(Lines.Ropes, new StepScript(Host).Step("layout 0", () => MirelundSeed.GalleryRopeLayout0(Host.DataDirectory)))
            .Step("peg 0 far beyond the box's corner", () => DragBy(Part(PegPath(0)), 400, 400))
            .Check("held at the box's corner", () => At(PegPath(0)), new Vector2(240, 200))
            .Step("peg 5 moved a little and back", () =>
            {
                // Two drags, hence two drag ends, both with crossings left: neither may open the
                // lock.
                MovePeg(5, Lines.RopePlaces[5] + new Vector2(40, 0));
                MovePeg(5, Lines.RopePlaces[5]);
            })
            .Check("crossings left, not solved", () => (Crossing() > 0, The<M2RopeLock>().IsSolving), (true, false))
            .Step("the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("the pegs back on layout 0, all ropes crossing", () => (Enumerable.Range(0, 10).All(i => At(PegPath(i)) == Lines.RopeStart(i)), Crossing()), (true, 10))
            .Step("each peg onto its circle", Untangle)
            .Check("no crossing: solving", () => (Crossing(), The<M2RopeLock>().IsSolving), (0, true))
            .Run();
    }

    [Fact]
    public void Unseeded_ropes_draw_a_layout_once_and_keep_it_after_a_restart()
    {
        // Filled by a step while the first chain runs and read by its later checks through the
        // closure, so it is null until then.
        string? drawn = null;
        // Booted without a seed, so that the lock has to draw and save a layout itself.
        BootEntry(Lines.Ropes)
            .Step("read the drawn layout", () => drawn = Saved(RopeLayoutKey))
            .Check("a layout 0 to 3 is saved and logged", () => (drawn is "0" or "1" or "2" or "3", Host.Log.OfKind(LogKind.Message).Any(e => e.Text == M2RopeLock.RandomIndexSuffix + drawn)), (true, true))
            .Check("the pegs stand on it", () => Enumerable.Range(0, 10).All(i => At(PegPath(i)) == Lines.RopeStart(M2RopeLock.Layouts[int.Parse(drawn!, CultureInfo.InvariantCulture)][i])), true)
            .Run();
        RestartHost();
        // The expected pair is evaluated as this chain is built, so the first chain must already
        // have run and set drawn.
        BootEntry(Lines.Ropes)
            .Check("the same layout after a restart", () => (Saved(RopeLayoutKey), The<M2RopeLock>().m_RandomIndex.ToString(CultureInfo.InvariantCulture)), (drawn, drawn))
            .Check("no error line", Errors, "")
            .Run();
    }
}
