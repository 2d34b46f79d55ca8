/*
 * Plays each chapter 7 lock alone on its gallery entry and expects it to end solved, most of them
 * also with an empty error log. A test boots an entry, chains checks and steps onto its script,
 * and ends with Run. Moves come from the solution tables in Chapter7Locks, which the road's legs
 * also use, so a changed table affects both. A test that boots a second time calls RestartHost
 * first, either to see a switch's flag take effect or to play another lock.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using L = GameContent.Chapter7Locks;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>Chapter 7's puzzles on their gallery entries, by taps and drags: each solves the way the road solves it, and what the bar's switches show.</summary>
public sealed class Chapter7GalleryTests : LockGalleryTest
{
    /// <summary>
    /// Looks the component up again at each call, so use it inside a check or step, once the
    /// entry's popup exists.
    /// </summary>
    private T The<T>() where T : Component => Component<T>(PopPath);

    /// <summary>
    /// Power is tested over two boots: the first taps the knife switch, and the second expects that
    /// flag to have outlived the restart.
    /// </summary>
    [Fact]
    public void The_path_box_powers_up_with_the_knife_and_solves_by_the_snake_path()
    {
        string Cell(int n) => Part("Board/" + L.PathCellName(n));
        BootEntry("Veskaro.VkA2CLockDragNoCross")
            .Check("no power yet", () => (Shows(Part("PathPower")), Shows(Part("PathNoPower"))), (false, true))
            .Step("the knife in, the entry again", () => TapBar("Btn_Knife"))
            .Run();
        RestartHost();
        BootEntry("Veskaro.VkA2CLockDragNoCross")
            .Check("the power shows", () => (Shows(Part("PathPower")), Shows(Part("PathNoPower"))), (true, false))
            .Step("the snake path", () =>
            {
                // The finger stays down from this press to the release, making one stroke. The
                // first cell is already pressed, so the moves skip it.
                Play.Ui.Press(Cell(L.PathSolution[0]));
                foreach (int cell in L.PathSolution.Skip(1)) Play.Ui.MoveTo(Play.Ui.CenterOf(Cell(cell)), 3);
                Play.Ui.Release();
            })
            .Check("solved", () => Contract.m_LockOpend, true)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    [Fact]
    public void The_ball_maze_brings_each_map_in_turn_and_the_third_finish_solves_it()
    {
        var script = BootEntry("Veskaro.VkA3C3BallGameLock");
        for (int level = 0; level < L.MazeSolution.Length; level++)
        {
            // The lambdas would share the loop's single level variable, and one run after the loop
            // would index past the last map. This copy gives each pass its own number.
            int map = level;
            // On every map after the first, this also proves that the previous finish moved
            // m_ballLevel on by one.
            script = script
                .Check($"map {map}: its barrier closed, its lamp off", () => (The<Vsk.VkA3C3BallGameLock>().m_ballLevel, Component<Image>(Part(L.Map(map) + "/Barrier")).Color.a,
                    Component<Image>(Part(L.Lamp(map) + "/Lit")).Color.a), (map, 1f, 0f))
                .Step($"map {map}: a refused step first, then its taps", () =>
                {
                    // The solution below counts from the map's start, so this tap must leave the
                    // marker where it was.
                    Tap(Part(L.MazeArrow(Vsk.NestingMaze.Up)));
                    foreach (int d in L.MazeSolution[map])
                    {
                        Tap(Part(L.MazeArrow(d)));
                        Host.Step(10);
                    }
                    // The next check wants the lamp's alpha at exactly 1, so its lighting gets
                    // time to end.
                    Host.StepSeconds(0.6);
                })
                .Check($"map {map}: its lamp lit", () => Component<Image>(Part(L.Lamp(map) + "/Lit")).Color.a, 1f);
        }
        script
            .Check("solved", () => Contract.m_LockOpend, true)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    /// <summary>
    /// A reset undoes moves but not progress: the marker returns from cell 7 to 0, the balls to 5
    /// and 6 and both carried indexes to -1, while the map number and the open barrier stay.
    /// </summary>
    [Fact]
    public void A_reset_on_map_two_keeps_map_two_and_its_open_barrier()
    {
        var maze = () => The<Vsk.VkA3C3BallGameLock>();
        BootEntry("Veskaro.VkA3C3BallGameLock")
            .Step("map 0 solved, then map 1 up to the barrier's far side", () =>
            {
                foreach (int d in L.MazeSolution[0].Concat(L.MazeSolution[1].Take(3)))
                {
                    Tap(Part(L.MazeArrow(d)));
                    Host.Step(10);
                }
            })
            .Check("map 1, the balls carried to cell 7, the barrier open", () => (maze().m_ballLevel, maze().m_Maze!.Marker, maze().m_Maze!.BarrierOpen), (1, 7, true))
            .Step("reset", () => maze().LockReset())
            .Check("map 1 again from its start, the balls back, nothing carried, the barrier still open", () =>
                (maze().m_ballLevel, maze().m_Maze!.Marker, string.Join(",", maze().m_Maze!.Balls.Select(b => b.Cell)), maze().smallBallIndex, maze().bigBallIndex, maze().m_Maze!.BarrierOpen),
                (1, 0, "5,6", -1, -1, true))
            .Run();
    }

    [Fact]
    public void The_chain_shows_its_marks_with_the_button_lock_and_ignores_drags_once_solved()
    {
        BootEntry("Veskaro.VkA2C2BallLock")
            .Check("the marks hidden", () => Shows(Part("Grid/Targets")), false)
            .Step("the button lock's flag", () => TapBar("Btn_Marks"))
            .Run();
        RestartHost();
        var chain = () => The<Vsk.VkA2C2BallLock>();
        BootEntry("Veskaro.VkA2C2BallLock")
            .Check("the marks show", () => Shows(Part("Grid/Targets")), true)
            .Step("ball 0 down, down, right", () =>
            {
                // The other balls trail the head: with ball 0 on cell 9, balls 1 and 2 end on 8
                // and 4, which the last check expects unchanged after a drag on the tail.
                foreach (int cell in L.ChainSolution)
                {
                    var from = Play.Ui.CenterOf(Part(L.ChainBall(0)));
                    // The shift is measured afresh from where the ball now lies, in anchored
                    // units; the drag below multiplies it by m_screenMovescale to get screen
                    // distance.
                    var shift = L.ChainCellAt(cell) - Host.World.Find(Part(L.ChainBall(0)))!.Transform.AnchoredPosition;
                    Play.Ui.DragAt(from, from + shift * Vsk.UIRoot.Instance!.m_screenMovescale, 30);
                    Host.Step(12);
                }
            })
            .Check("solved, ball 0 snapped onto cell 9", () => (Contract.m_LockOpend, chain().bodyList[0]!.m_gridIndex), (true, 9))
            .Step("the tail dragged on", () => Play.Ui.DragAt(Play.Ui.CenterOf(Part(L.ChainBall(2))), Play.Ui.CenterOf(Part(L.ChainBall(2))) + new Vector2(0, -90), 20))
            .Check("nothing moves", () => string.Join(",", chain().bodyList.Select(b => b!.m_gridIndex)), "9,8,4")
            .Run();
    }
    /// <summary>
    /// Each row pairs an entry's name with the parts to tap, in order. StarKey holds digit
    /// characters, so c - '0' turns '3' into button 3.
    /// </summary>
    public static TheoryData<string, string[]> TapLocks => new()
    {
        { "VkA2C2SlidingDoorLock", [.. L.SlidingSolution.Select(L.Tile)] },
        { "VkA3C1ButtonLock", [L.PanelButton(0), L.PanelButton(2), L.PanelButton(2)] },
        { "VkA3C3BoxLock", [.. L.StarKey.Select(c => L.StarButton(c - '0'))] },
        { "VkApartment4DoorLock", [.. L.PegSolution.Select(L.PegSlot)] },
        { "VkA4CFanSwitch", [.. L.FanSolution.Select(L.FanSwitchName)] },
    };

    /// <summary>The entry <paramref name="name"/> played by <paramref name="play"/>, then solved with no error.</summary>
    private void Solves(string name, Action play) =>
        BootEntry("Veskaro." + name)
            .Step("the road's moves", play)
            .Wait("the solve", 1.2)
            .Check("solved", () => Contract.m_LockOpend, true)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();

    [Fact]
    public void The_tablet_the_rings_and_the_stick_solve_on_their_entries_by_taps_turns_and_swipes()
    {
        Solves("VkWRTabletPC", () =>
        {
            // A value d at index w becomes d taps on wheel w: a key of 2, 0, 1 would tap wheel 0
            // twice, skip wheel 1 and tap wheel 2 once.
            foreach (var wheel in L.TabletKey.SelectMany((d, w) => Enumerable.Repeat(L.Wheel(w), d))) Tap(Part(wheel));
        });
        RestartHost();
        Solves("VkWRRotateClockwiseLock", () =>
        {
            foreach (int turn in L.RingSolution)
            {
                Tap(Part(L.RingTurn(turn)));
                // Lets one turn finish before the next tap.
                Host.StepSeconds(0.3);
            }
        });
        RestartHost();
        Solves("VkA3C1Rocker", () =>
        {
            // Ordered up, down, left, right from index 0, so key digit '1' means up through d -
            // '1'.
            Vector2[] ways = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];
            foreach (char d in L.RockerKey)
            {
                var from = Play.Ui.CenterOf(Part(L.StickArea + "/" + L.Stick));
                Play.Ui.DragAt(from, from + ways[d - '1'] * 60, 6);
                Host.StepSeconds(0.7);
            }
        });
    }

    [Fact]
    public void The_knob_and_the_packing_solve_on_their_entries_by_drags()
    {
        Solves("VkA3C1RockerLock", () =>
        {
            // The zero vector fills index 0, so here digit '1' reaches up through d - '0', unlike
            // the stick's table.
            Vector2[] ways = [Vector2.Zero, new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];
            foreach (char d in L.KnobKey)
            {
                var from = Play.Ui.CenterOf(Part("Track/" + L.Knob));
                // Drags 1.4 times the knob's travel, so the pointer ends past the stop and the
                // knob can reach it.
                Play.Ui.DragAt(from, from + ways[d - '0'] * (1.4f * L.KnobTravel * Vsk.UIRoot.Instance!.m_screenMovescale), 20);
                Host.StepSeconds(0.3);
            }
        });
        RestartHost();
        Solves("VkA3C1ChunkIteLock", () =>
        {
            for (int n = 0; n < L.PackingPieces.Length; n++)
            {
                var p = L.PackingPieces[n];
                // Key rows count downwards while y grows upwards, hence the minus: KeyX 2, KeyY 1
                // lies two pitches right of the anchor and one below.
                var to = L.PackingAnchor + new Vector2(L.PackingPitch * p.KeyX, -L.PackingPitch * p.KeyY);
                var piece = Host.World.Find(Part("Pieces/" + p.Name))!.Transform;
                Play.Ui.DragBy(Part("Pieces/" + p.Name), (to - piece.AnchoredPosition) * Vsk.UIRoot.Instance!.m_screenMovescale, 15);
                Host.Step(2);
            }
        });
    }

    /// <summary>
    /// Unlike Solves, nothing waits between the last tap and the solved check, so these locks must
    /// set m_LockOpend by the time the taps are done.
    /// </summary>
    [Theory]
    [MemberData(nameof(TapLocks))]
    public void The_tile_and_symbol_locks_solve_on_their_entries_by_the_roads_taps(string name, string[] taps)
    {
        BootEntry("Veskaro." + name)
            .Step("the road's taps", () =>
            {
                foreach (var part in taps) Tap(Part(part));
            })
            .Check("solved", () => Contract.m_LockOpend, true)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }
}
