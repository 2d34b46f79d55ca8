/*
 * Plays the straw house locks and the bedside number grid through a booted host, tapping named
 * parts and reading back what is shown, held in the lock component or saved. Small helpers tap,
 * wait and read, and Solve combines them into a full solution for each entry. BootEntry returns a
 * script whose steps and checks run in order once Run is called, so values passed between steps
 * live in captured locals. Waits after taps matter, because several locks ignore input while a
 * show or a turn is running. Tests about persistence call RestartHost and boot the entry a second
 * time.
 */
using Engine;
using Game.Tests.Framework.Puzzles.Mirelund;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;
using E = GameContent.MirelundStrawHouseEntries;

/// <summary>
/// The straw house's puzzles and the ward's number grid in the lock gallery, booted as "--gallery"
/// boots them and played by taps on named parts: each solved with its flag in the gallery's
/// chapter, then its rules as the player meets them.
/// </summary>
public sealed class StrawHouseGalleryTests : MirelundGalleryTest
{
    /// <summary>
    /// Looks the lock up afresh on each use, so Grid, Loom and the others still find the current
    /// component after a close-up is reopened or the host restarted.
    /// </summary>
    private T The<T>() where T : LockBase => Component<T>(PopPath);

    // ---- the bedside grid ----

    private const string SudokuKey = "Gallery_M1LCBedsideTableLockm_MyKey";

    private M1LCBedsideTableLock Grid => The<M1LCBedsideTableLock>();

    /// <summary>
    /// The seed step goes into the script before BootEntry receives it, and writes to the host's
    /// data directory. The expected digits in the grid tests depend on this seeded grid.
    /// </summary>
    private StepScript SudokuBoot() => BootEntry(E.Sudoku, new StepScript(Host).Step("seed", () => MirelundSeed.GallerySudoku(Host.DataDirectory)));

    private void TapCell(int cell)
    {
        Tap(Part("Cell" + cell));
        Host.Step(2);
    }

    private void Pad(int digit)
    {
        // The 0.7 s lets a conflict flash finish, so the next reading finds the cells back at
        // normal size. A test that wants to see the flash has to tap the key itself.
        Tap(Part("Keyboard/Number" + digit));
        Host.StepSeconds(0.7);
    }

    private void Fill(int cell, int digit)
    {
        // The cell must be chosen first, because the pad writes into the chosen cell and refuses
        // when there is none.
        TapCell(cell);
        Pad(digit);
    }

    private bool DigitShown(int cell) => Shows(Part("Cell" + cell + "/Text"));

    /// <summary>
    /// The colour tells the kind of digit: index 0 of DigitColours is a given one, 1 the player's
    /// and 2 one in conflict.
    /// </summary>
    private Color DigitColour(int cell) => Component<Image>(Part("Cell" + cell + "/Text")).Color;

    private void FillFromSolution(IEnumerable<int> cells)
    {
        // The digits come from the first solution, so this solves the grid only when it was seeded
        // from that one. For cells 1, 2 and 3 it enters 4, 6 and 1.
        foreach (int cell in cells) Fill(cell, SudokuGrid.AllKey[0][cell]);
    }

    /// <summary>
    /// The first and last cells are given and refuse input, so they are left out: with 36 cells
    /// this yields 1 to 34.
    /// </summary>
    private static IEnumerable<int> Open => Enumerable.Range(1, SudokuGrid.Cells - 2);

    // ---- the looms ----

    private M1SHIoomLock Loom => The<M1SHIoomLock>();

    private M1SHLoomLock SecondLoom => The<M1SHLoomLock>();

    /// <summary>The lights (or cloth flashes) in the order they light up, read until the parts take taps again.</summary>
    private int[] Watch(string part, int count, Func<bool> over)
    {
        var order = new List<int>();
        var lit = new bool[count];
        // Sampling stops once the show is over and at least one light was seen, since over() can
        // already be true before the first one. The cap of 800 samples at 0.05 s ends a stuck show
        // after 40 s and returns whatever was collected.
        for (int frame = 0; frame < 800 && !(over() && order.Count > 0); frame++)
        {
            Host.StepSeconds(0.05);
            for (int i = 0; i < count; i++)
            {
                bool on = Alpha(part + i) > 0.9f;
                // Only the change from dark to lit is recorded, so a light that stays on for
                // several samples counts once. The same part can be recorded again after its alpha
                // has dropped to 0.9 or below.
                if (on && !lit[i]) order.Add(i);
                lit[i] = on;
            }
        }
        return [.. order];
    }

    // From the show's start (after a wrong answer's flash) to the threads taking taps.
    private int[] LoomLights()
    {
        Host.RunUntil(() => Loom.Showing, 200);
        return Watch("Light", StrawHouseLocks.Threads, () => !Loom.Showing);
    }

    private void TapThreads(IEnumerable<int> threads)
    {
        foreach (int thread in threads)
        {
            Tap(Part("Thread" + thread));
            Host.StepSeconds(0.4);
        }
    }

    private void WoolOn()
    {
        // Putting the wool on is followed by closing and reopening the close-up, and the first
        // round is watched from there. Before the wool is on, a tapped thread lights nothing and
        // adds nothing to the answer.
        TapBar("Btn_Wool");
        Tap(Part("Btn_Close"));
        Host.StepSeconds(1);
        TapBar("Btn_Open");
        Host.StepSeconds(0.5);
    }

    /// <summary>
    /// The woven cloth slides down behind its mask: y is 0 after the first band and one band height
    /// lower after each further one, ending at -3 bands after four rounds.
    /// </summary>
    private float ClothY => Host.World.Find(Part("Loom/Woven/Cloth"))!.Transform.AnchoredPosition.y;

    private float BandHeight => Host.World.Find(Part("Loom/Woven/Cloth/Band0"))!.Transform.SizeDelta.y;

    /// <summary>
    /// The second loom keeps m_IsMove set while it shows its sequence, so the watch ends when the
    /// flag clears and the cloths accept taps.
    /// </summary>
    private int[] Cloths() => Watch("Flash", StrawHouseLocks.ClothPieces, () => !SecondLoom.m_IsMove);

    private void TapCloths(IEnumerable<int> cloths)
    {
        foreach (int cloth in cloths)
        {
            Tap(Part("Cloth" + cloth));
            Host.StepSeconds(1.1);
        }
    }

    private void StartSecondLoom()
    {
        Tap(Part("Btn_Start"));
        Host.Step(2);
    }

    // ---- the gem cabinet ----

    private M1SHCabinetRotateLock Cabinet => The<M1SHCabinetRotateLock>();

    /// <summary>
    /// The default wait outlasts a quarter turn. A shorter one leaves the circle in motion, which
    /// the cabinet test uses to look at the gems halfway.
    /// </summary>
    private void Turn(int trigger, double seconds = 0.3)
    {
        Tap(Part("Turn" + trigger));
        Host.StepSeconds(seconds);
    }

    /// <summary>
    /// Callers look the sprite up in the lock's own array to turn a picture into a number. A
    /// picture that is not in the array gives -1, which fails the comparison.
    /// </summary>
    private Sprite? Picture(string part) => Component<Image>(Part(part)).Sprite;

    // A mirror row's pictures, by the colour each shows.
    private string Row(int row) => string.Join(",", Enumerable.Range(0, 9).Select(i => Array.IndexOf(Cabinet.m_Sprite, Picture("Board/Mirror" + row + "_" + i))));

    /// <summary>
    /// Uses the same comma-separated form as Row, so colours and pictures compare as text. Arrays
    /// inside a tuple would compare by reference and never match.
    /// </summary>
    private static string Colours(IEnumerable<int> values) => string.Join(",", values);

    // ---- the fan and the gate ----

    // The digits the fan's pictures show, after the bar's "Look at the fan".
    private int[] FanDigits()
    {
        // The fan is opened from the bar first, and its component and pictures are read only after
        // two frames.
        TapBar("Btn_Fan");
        Host.Step(2);
        var fan = Component<M1SHFanPop>(Part("Fan"));
        return [.. Enumerable.Range(0, 3).Select(i => Array.IndexOf(fan.m_FanSprite, Picture("Fan/Fan" + i)))];
    }

    private void DialIn(int[] digits)
    {
        // One tap moves a dial on by one, so a digit needs as many taps as its value and a 0 needs
        // none: 2, 0, 3 takes five taps. This works only from dials that still stand at 0.
        for (int dial = 0; dial < digits.Length; dial++)
            for (int k = 0; k < digits[dial]; k++)
            {
                Tap(Part("Dial" + dial));
                Host.Step(2);
            }
    }

    private void Solve(string entry)
    {
        // Answers are read from what the player sees where the lock shows them, as with the fan
        // and both looms. The cabinet and the grid use stored solutions. An entry without a case
        // of its own is played as the number grid, so a new lock needs a case here.
        switch (entry)
        {
            case E.FanGate:
                DialIn(FanDigits());
                break;
            case E.Cabinet:
                foreach (int trigger in StrawHouseLocks.CabinetSolution) Turn(trigger);
                break;
            case E.Loom:
                WoolOn();
                for (int round = 0; round < 4; round++)
                {
                    // The argument is evaluated first, so the whole show is watched before the
                    // first thread is tapped. The wait afterwards covers the weaving of the band.
                    TapThreads(LoomLights());
                    Host.StepSeconds(4.7);
                }
                break;
            case E.SecondLoom:
                for (int round = 0; round < 3; round++)
                {
                    // Only the first round needs the Start button. Later rounds show their
                    // sequence by themselves, and Cloths waits for it.
                    if (round == 0) StartSecondLoom();
                    TapCloths(Cloths());
                }
                break;
            default:
                FillFromSolution(Open);
                break;
        }
    }

    private Action<string>? SeedOf(string entry) => entry switch
    {
        E.Sudoku => MirelundSeed.GallerySudoku,
        _ => null,
    };

    /// <summary>
    /// Taken from the flag table, so an entry added there is tested without a change here, provided
    /// Solve can play it.
    /// </summary>
    public static TheoryData<string> Entries => [.. E.Flags.Keys];

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_solved_by_taps_saves_its_flag_and_shows_solved_after_a_restart(string entry) =>
        SolvedAndKept(entry, E.Flags[entry], SeedOf(entry), () => Solve(entry));

    [Fact]
    public void The_loom_weaves_a_band_per_right_answer_and_replays_a_wrong_round_with_a_new_order()
    {
        // The steps fill these while the script runs. Checks that use them take lambdas, because a
        // plain argument would be evaluated while the script is still being built and see empty
        // arrays.
        int[] first = [], third = [], again = [], last = [];
        BootEntry(E.Loom)
            .Step("a thread tapped before the wool", () =>
            {
                Play.Ui.TapAt(Play.Ui.CenterOf(Part("Thread0")));
                Host.StepSeconds(0.4);
            })
            .Check("nothing lit, nothing taken", () => (Alpha("Light0"), Loom.m_MyKeyIndex), (0f, 0))
            .Step("the wool on, the close-up reopened, round 1 watched", () =>
            {
                WoolOn();
                first = LoomLights();
            })
            .Check("four distinct lights", () => first.Distinct().Count(), 4)
            .Step("repeated, woven", () =>
            {
                TapThreads(first);
                Host.StepSeconds(4.7);
            })
            .Check("the first band shows under its mask", () => (BandHeight, ClothY), (M1SHIoomLock.Band, 0f))
            .Step("round 2 watched and repeated", () =>
            {
                TapThreads(LoomLights());
                Host.StepSeconds(4.7);
            })
            .Check("the cloth one band down", () => ClothY, -M1SHIoomLock.Band)
            .Step("round 3 watched, answered with its first two swapped", () =>
            {
                third = LoomLights();
                // Swapping the first two keeps the same six threads, so only the order is wrong.
                // The round must be judged on order, not on which threads were tapped.
                TapThreads([third[1], third[0], .. third[2..]]);
            })
            .Check("the traffic light blinks: on", () => Shows(Part("TrafficLight/Red")), true)
            .Wait("0.3 s on", 0.3)
            .Check("off", () => Shows(Part("TrafficLight/Red")), false)
            .Step("the replay watched", () => again = LoomLights())
            .Check("six lights again, the two bands kept", () => (again.Length, again.Distinct().Count(), ClothY, Loom.m_LightIndex), (6, 6, -M1SHIoomLock.Band, 2))
            .Step("repeated; round 4 watched", () =>
            {
                // The wrong answer cost no band: the cloth is still one band down and m_LightIndex
                // is still 2, so this repeats round 3 with its new order before round 4 starts.
                TapThreads(again);
                Host.StepSeconds(4.7);
                last = LoomLights();
            })
            .Check("every thread once", () => last.Order(), Enumerable.Range(0, 7))
            .Step("repeated", () => TapThreads(last))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Check("the finished cloth", () => (BandHeight, ClothY), (M1SHIoomLock.Band, -3 * M1SHIoomLock.Band))
            .Check("the order was drawn anew", () => third.SequenceEqual(again), false)
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void Reopening_the_loom_mid_answer_shows_the_round_again_and_a_skip_shows_the_finished_cloth()
    {
        BootEntry(E.Loom)
            .Step("the wool on, two lights of round 1 repeated, then closed and opened", () =>
            {
                WoolOn();
                // Two of the four lights leave the answer unfinished, so the round is neither
                // right nor wrong when the close-up is shut. Reopening must drop those two taps
                // and start a new show.
                TapThreads(LoomLights()[..2]);
                Tap(Part("Btn_Close"));
                Host.StepSeconds(1);
                TapBar("Btn_Open");
                Host.StepSeconds(0.3);
            })
            .Check("a new show, an empty answer, the threads waiting", () => (Loom.Showing, Loom.m_MyKeyIndex, Loom.m_MyKey.Sum(), Component<Image>(Part("Thread0")).RaycastTarget), (true, 0, 0, false))
            .Step("5 gold and the HUD's skip", () =>
            {
                Game.DataManager.Gold = 5;
                // The show from the reopening is still running here, so the skip has to stop it as
                // well as put the finished cloth in place.
                Tap(HudPath + "/Btn_Skip");
                Host.StepSeconds(0.5);
            })
            .Check("the show stopped, the finished cloth", () => (Loom.Showing, BandHeight, ClothY), (false, M1SHIoomLock.Band, -3 * M1SHIoomLock.Band))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(E.Flags[E.Loom]) == "1", 300)
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void The_second_loom_judges_each_tap_replays_a_wrong_round_and_keeps_its_round_across_a_restart()
    {
        // The flag's name is also the prefix under which the round is saved.
        string flag = E.Flags[E.SecondLoom];
        int[] shown = [], replay = [];
        BootEntry(E.SecondLoom)
            .Step("Start: the sequence watched", () =>
            {
                StartSecondLoom();
                shown = Cloths();
            })
            .Check("five flashes", () => (shown.Length, shown.SequenceEqual(SecondLoom.m_Key)), (5, true))
            .Step("the first right, the second wrong", () =>
            {
                TapCloths([shown[0]]);
                Assert.Equal([shown[0]], SecondLoom.m_LightList);
                // Adding one and wrapping round gives a cloth that exists but is not the expected
                // one: the highest index becomes 0. The wrong tap must also discard the right one
                // before it.
                TapCloths([(shown[1] + 1) % StrawHouseLocks.ClothPieces]);
            })
            .Check("the taps emptied", () => SecondLoom.m_LightList.Count, 0)
            .Step("the same sequence shown again", () => replay = Cloths())
            .Check("unchanged", () => replay, () => shown)
            .Step("a tap during the show", () =>
            {
                // Start runs the show again, and 0.2 s later it is still going, so the tap on
                // cloth 0 has to be ignored. Were it taken, m_LightList would not be empty.
                Tap(Part("Btn_Start"));
                Host.StepSeconds(0.2);
                Tap(Part("Cloth0"));
                Host.Step(2);
            })
            .Check("ignored", () => SecondLoom.m_LightList.Count, 0)
            .Step("the show watched out, then repeated", () =>
            {
                TapCloths(Cloths());
            })
            .Check("round 2 saved", () => Saved(flag + M1SHLoomLock.RoundSuffix), "1")
            .Check("no error line", Errors, "")
            .Run();
        // The new host can know the round only from the save. The saved 1 counts from zero and
        // means round 2, which has six flashes where round 1 had five.
        RestartHost();
        BootEntry(E.SecondLoom)
            .Check("round 2 again, six flashes drawn", () => (SecondLoom.m_LoonIndex, SecondLoom.m_Key.Length), (1, 6))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void A_cabinet_turn_carries_its_gems_ignores_presses_meanwhile_and_the_reset_puts_everything_back()
    {
        Vector3 place0 = default, place1 = default;
        bool underCircle = false;
        // The expected colours come from applying circle 0 once to the start. A second turn
        // slipping through would give a different row.
        var once = Turned(StrawHouseLocks.CabinetStart, 0);
        BootEntry(E.Cabinet)
            .Check("both rows show the start", () => (Row(0), Row(1)), () => (Colours(StrawHouseLocks.CabinetStart), Colours(StrawHouseLocks.CabinetStart)))
            .Step("circle 0 turned clockwise, pressed again during the turn", () =>
            {
                (place0, place1) = (GemPosition(0), GemPosition(1));
                // After 0.05 s the turn is still under way, so the gem can be found under its
                // circle and the second press arrives during the motion. That press must not add
                // another quarter turn.
                Turn(0, 0.05);
                underCircle = Host.World.Find(Part("Board/Circle0/Gem0")) != null;
                Turn(0, 0.3);
            })
            .Check("the gems turned under their circle", () => underCircle, true)
            .Check("one quarter turn: place 0's gem on place 1 and place 3's on place 0, the colours moved along, both rows follow", () =>
                (Cabinet.m_Gem[1]!.GameObject.Name, Vector3.Distance(GemPosition(0), place1) < 3f && Vector3.Distance(GemPosition(3), place0) < 3f, Colours(Cabinet.m_MyKey), Row(0), Row(1)),
                () => ("Gem0", true, Colours(once), Colours(once), Colours(once)))
            .Check("back under the gems' parent", () => Host.World.Find(Part("Board/Gems/Gem0")) != null, true)
            .Step("the HUD's reset", () =>
            {
                // The turn has ended by now. Reset must restore the colours, the gem order and
                // positions, the circle's rotation and both mirror rows together, or pictures and
                // data would disagree.
                Tap(HudPath + "/Btn_Reset");
                Host.Step(2);
            })
            .Check("the start again: colours, gems, circle, both rows", () =>
                (Colours(Cabinet.m_MyKey), Cabinet.m_Gem[0]!.GameObject.Name, Vector3.Distance(GemPosition(0), place0) < 3f, Host.World.Find(Part("Board/Circle0"))!.Transform.LocalRotationZ, Row(0), Row(1)),
                () => (Colours(StrawHouseLocks.CabinetStart), "Gem0", true, 0f, Colours(StrawHouseLocks.CabinetStart), Colours(StrawHouseLocks.CabinetStart)))
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// Finds a gem only while it hangs under Board/Gems. During a turn gems sit under their circle,
    /// so this must be called before or after one. Positions are compared with a tolerance of 3.
    /// </summary>
    private Vector3 GemPosition(int gem) => Host.World.Find(Part("Board/Gems/Gem" + gem))!.Transform.Position;

    private static int[] Turned(int[] start, int trigger) => GemCircles.Scrambled(start, StrawHouseLocks.Circles, [trigger]);

    [Fact]
    public void The_fan_shows_the_gates_stored_answer_and_keeps_showing_it_after_a_restart()
    {
        string flag = E.Flags[E.FanGate];
        int[] shown = [];
        BootEntry(E.FanGate)
            .Step("look at the fan", () => shown = FanDigits())
            .Check("the gate's stored answer, digit by digit", () => string.Join(",", shown), () => Saved(flag + "m_Key"))
            .Run();
        // The digits seen before the restart stay in the local and are compared with what the new
        // host's fan shows, so an answer drawn anew would be noticed.
        RestartHost();
        BootEntry(E.FanGate)
            .Check("the same digits after a restart", () => string.Join(",", FanDigits()), () => string.Join(",", shown))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void A_cell_tapped_seven_times_runs_one_to_six_and_empties_and_equal_digits_in_a_block_flash_both()
    {
        var seen = new List<(int, bool)>();
        SudokuBoot()
            .Check("the given cells print their solution digits", () => (Grid.m_MyKey[0], Grid.m_MyKey[35], DigitShown(0), DigitColour(0) == StrawHouseLocks.DigitColours[0]), (2, 1, true, true))
            .Step("cell 14 tapped seven times", () =>
            {
                // This first tap only chooses the cell. The seven in the loop each move the digit
                // on, 1 to 6 and then back to 0, which is empty and hidden.
                TapCell(14);
                for (int i = 0; i < 7; i++)
                {
                    TapCell(14);
                    Host.StepSeconds(0.7);
                    seen.Add((Grid.m_MyKey[14], DigitShown(14)));
                }
            })
            .Check("1 … 6, then empty and hidden", () => seen, [(1, true), (2, true), (3, true), (4, true), (5, true), (6, true), (0, false)])
            .Step("4 in cell 1, then 4 in cell 8", () =>
            {
                // With six cells to a row, cell 1 is in row 0, column 1 and cell 8 in row 1,
                // column 2. They share neither row nor column, so only the block rule can make the
                // two 4s clash.
                Fill(1, 4);
                TapCell(8);
                // Tapped directly because Pad would wait until the flash is over. After 0.2 s both
                // cells are still enlarged.
                Tap(Part("Keyboard/Number4"));
                Host.StepSeconds(0.2);
            })
            .Check("both grow and the fail sound plays", () => (Host.World.Find(Part("Cell1"))!.Transform.LocalScale.x > 1.05f, Host.World.Find(Part("Cell8"))!.Transform.LocalScale.x > 1.05f, Played.Contains("Error")), (true, true, true))
            .Wait("the flash ends", 0.8)
            .Check("back to size, both in the conflict colour, both kept", () => (Host.World.Find(Part("Cell1"))!.Transform.LocalScale.x, DigitColour(1) == StrawHouseLocks.DigitColours[2], DigitColour(8) == StrawHouseLocks.DigitColours[2], Grid.m_MyKey[1], Grid.m_MyKey[8]), (1f, true, true, 4, 4))
            .Step("cell 8 cleared from the pad", () => Pad(0))
            .Check("cell 1 in the player's colour again", () => (DigitColour(1) == StrawHouseLocks.DigitColours[1], DigitShown(8)), (true, false))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void The_pad_needs_a_chosen_cell_a_given_cell_refuses_and_a_half_grid_survives_closing_but_not_the_reset()
    {
        SudokuBoot()
            .Step("a given cell tapped", () => TapCell(0))
            .Check("a given cell tells why", () => (TopMessage(), Grid.m_ChooseIndex, Shows(Part("Keyboard"))), (StrawHouseLocks.Texts[M1LCBedsideTableLock.GivenTip], -1, false))
            .Step("three digits, then closed and opened", () =>
            {
                // Together with the given 2 in cell 0 these make the stored row start 2, 4, 6, 1,
                // and the 0 after them stands for an empty cell.
                FillFromSolution([1, 2, 3]);
                Tap(Part("Btn_Close"));
                Host.StepSeconds(1);
            })
            .Check("the grid stored", () => Saved(SudokuKey)!.Split(',')[..5], ["2", "4", "6", "1", "0"])
            .Step("reopened", () =>
            {
                TapBar("Btn_Open");
                Host.StepSeconds(0.8);
            })
            .Check("the three digits show", () => (DigitShown(1), DigitShown(2), DigitShown(3), DigitShown(4)), (true, true, true, false))
            .Step("the HUD's reset", () =>
            {
                // Closing kept the digits, but the reset must clear them, leaving the two given
                // cells, no choice and a hidden pad.
                Tap(HudPath + "/Btn_Reset");
                Host.StepSeconds(0.6);
            })
            .Check("only the given cells keep digits, no cell chosen, the pad hidden", () => (Grid.m_MyKey.Count(d => d > 0), DigitShown(0), DigitShown(35), DigitShown(1), Grid.m_ChooseIndex, Shows(Part("Keyboard"))), (2, true, true, false, -1, false))
            // The pad hides with no chosen cell; a press that still reaches it asks for one.
            .Step("the pad pressed with no cell chosen", () =>
            {
                // Calls the handler directly, as the hidden pad cannot be tapped. The count of 2
                // afterwards shows that no digit was written.
                Grid.Btn_NumberClick(3);
                Host.Step(2);
            })
            .Check("the tip asks for a cell, nothing written", () => (TopMessage(), Grid.m_MyKey.Count(d => d > 0)), (M1LCBedsideTableLock.NoCellTip, 2))
            .Check("no error line", Errors, "")
            .Run();
    }
}
