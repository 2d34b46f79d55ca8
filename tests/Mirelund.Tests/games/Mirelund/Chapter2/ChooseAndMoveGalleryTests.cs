/*
 * Boots lock puzzles from the gallery and plays them as a player would, by taps on named parts
 * with the clock stepped in between. Most tests are one chain from BootEntry: steps act, checks
 * compare a value read at that moment with the expected one, Until and Wait let time pass, and Run
 * ends the chain. Solve picks the taps for an entry, and AnswerShown compares the pictures with
 * the answer, so that what is shown is tested apart from the arrays in memory. Tests that cover
 * saving call RestartHost and boot the entry again.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter2;

using global::Mirelund;
using Swap = GameContent.MirelundSwapEntries;

/// <summary>
/// Mirelund's choose-and-move puzzles in the lock gallery, booted as "--gallery" boots them and
/// played by taps on named parts on the 1/60 s clock: each solved (flags, coin, sounds, the solved
/// look after a restart), the pegs on their drawn layout, and each family's rules as the player
/// meets them: choices and swaps, dead and refused pieces, slides, the turning disc and jumps.
/// </summary>
public sealed class ChooseAndMoveGalleryTests : LockGalleryTest
{
    /// <summary>
    /// The save key of the drawn peg layout. The same suffix, followed by the layout's number, is
    /// also the text of the log message checked below.
    /// </summary>
    private const string PegLayoutKey = "Gallery_M2PegSolitaireLock" + M2PegSolitaireLock.RandomIndexSuffix;

    private string HudPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Common(Clone)";

    protected override string ChatPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Chat(Clone)";

    /// <summary>
    /// Looks the component up on each call. The tests keep lambdas around it instead of a
    /// reference, because the puzzle exists only once the entry has booted, and a restart makes a
    /// new one.
    /// </summary>
    private T Puzzle<T>() where T : LockBase => Component<T>(PopPath);

    /// <summary>
    /// Gives an empty string when nothing was logged, so a check against "" also prints the
    /// offending lines when it fails.
    /// </summary>
    private string Errors() => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    private string Warnings() => string.Join(" | ", Host.Log.OfKind(LogKind.Warning).Select(e => e.Text));

    private int Count(string clip) => Played.Count(c => c == clip);

    private Image Picture(string part) => Component<Image>(Part(part));

    /// <summary>
    /// The arrangement in memory as comma-separated text, which a failing check can print. The
    /// bricks keep theirs in a field of their own, so their tests do not use this.
    /// </summary>
    private string Key() => string.Join(',', Component<LockBase>(PopPath).m_MyKey);

    private bool Grey(string part) => Picture(part).Color == SwapChoice.Chosen;

    // Taps parts, letting each slide, turn or tween end before the next tap.
    private void TapParts(string taps, double between = 0.35)
    {
        // The default pause of 0.35 s outlasts the disc's turn of 0.2 s. Without it the next tap
        // could fall into a movement and be ignored. Tests that want such a tap use TapAll
        // instead.
        foreach (var part in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Tap(Part(part));
            Host.StepSeconds(between);
        }
    }

    // The swaps that sort the dealt pieces, read from the deal as the player reads the pictures.
    private string DealTaps()
    {
        // A clone, because the loop below sorts its own copy and the puzzle's array must change
        // only through taps.
        var state = (int[])Puzzle<ChooseExchangeLock>().m_MyKey.Clone();
        var taps = new List<string>();
        for (int i = 0; i < state.Length; i++)
        {
            // Finds where value i lies and swaps it into place i. With 2, 0, 1 the value 0 is in
            // place 1, so pieces 1 and 2 are tapped, giving 0, 2, 1; then pieces 2 and 3 give 0,
            // 1, 2. Places before i are already right and are not touched again. The deal must be
            // a permutation, or IndexOf finds nothing and returns −1.
            int at = Array.IndexOf(state, i);
            if (at == i) continue;
            // Part names count from 1, the array from 0.
            taps.Add("Piece" + (i + 1));
            taps.Add("Piece" + (at + 1));
            (state[i], state[at]) = (state[at], state[i]);
        }
        return string.Join(' ', taps);
    }

    // Plays peg jumps: the peg, the choice's 0.3 s, the landing hole, the jump's 2 s.
    private void Jump(IEnumerable<(int From, int To)> jumps)
    {
        foreach (var (from, to) in jumps)
        {
            Tap(Part(Swap.Hole(from)));
            // A little longer than the choice takes, and the wait after the landing tap a little
            // longer than the jump: taps during either are ignored, so a shorter wait would lose
            // the next one.
            Host.StepSeconds(0.35);
            Tap(Part(Swap.Hole(to)));
            Host.StepSeconds(2.1);
        }
    }

    private void Solve(string entry)
    {
        switch (entry)
        {
            case Swap.Flag: TapParts(Swap.FlagTaps); break;
            case Swap.Deal: TapParts(DealTaps()); break;
            case Swap.Masks: TapParts(Swap.MaskTaps); break;
            case Swap.Bricks: TapParts(Swap.BrickTaps); break;
            case Swap.Klotski: TapParts(Swap.KlotskiTaps); break;
            case Swap.Stone: TapParts(Swap.StoneTaps); break;
            case Swap.Murals: TapParts(Swap.MuralTaps); break;
            // The pegs have no fixed tap list, as their layout may be drawn at random. The solver
            // works from the board as it stands, so this must run after the boot and before any
            // jump, and the board must have a solution.
            default: Jump(PegSolver.Solve(Puzzle<M2PegSolitaireLock>().m_MyKey)!); break;
        }
    }

    // Every picture of a list shows the sprite of the answer's value.
    private static bool Shows(Image?[] images, Sprite?[] sprites, IReadOnlyList<int> answer) =>
        images.Length == answer.Count && images.Select((image, i) => image!.Sprite == sprites[answer[i]]).All(x => x);

    /// <summary>What each entry shows once its answer is laid out.</summary>
    private bool AnswerShown() => Entry switch
    {
        Swap.Flag => Shows(Puzzle<FlagLock>().m_SpriteImage, Puzzle<FlagLock>().m_Sprites, Swap.FlagKey),
        Swap.Deal => Shows(Puzzle<ChooseExchangeLock>().m_chooseImage, Puzzle<ChooseExchangeLock>().m_Sprites, Swap.DealKey),
        Swap.Masks => Shows(Puzzle<ExchangeChooseSpriteBase>().m_ChooseImage, Puzzle<ExchangeChooseSpriteBase>().m_MaskSprite, Swap.MaskKey)
            && Shows(Puzzle<ExchangeChooseSpriteBase>().m_MainChooseImage, Puzzle<ExchangeChooseSpriteBase>().m_MainMaskSprite, Swap.MaskKey),
        Swap.Bricks => Shows(Puzzle<LockExchangeBrick>().m_Image, Puzzle<LockExchangeBrick>().m_Sprites, Swap.BrickKey),
        Swap.Klotski => ColoursShown(Swap.KlotskiKey),
        Swap.Stone => Shows(Puzzle<M2CarvedStoneLock>().m_SpriteImage, Puzzle<M2CarvedStoneLock>().m_Sprites, Swap.StoneKey),
        Swap.Murals => Shows(Puzzle<M2MainHallMuralsLock>().m_SpriteImage, Puzzle<M2MainHallMuralsLock>().m_Sprites, Swap.MuralKey),
        _ => true,
    };

    // Each cell with a colour in the answer holds a visible piece of that colour; the empty cell none.
    private bool ColoursShown(IReadOnlyList<int> colours)
    {
        // A piece keeps its name when it slides, so Piece4 may lie on Cell1. The pieces are
        // therefore matched to the cells by position below and not by number.
        var pieces = Enumerable.Range(0, colours.Count).Select(i => Picture("Piece" + i)).ToArray();
        for (int cell = 0; cell < colours.Count; cell++)
        {
            var at = Host.World.Find(Part("Cell" + cell))!.Transform.AnchoredPosition;
            // Only pieces with some opacity count, since an empty cell may still have a
            // transparent piece on it. A squared distance below 1 allows for rounding at the end
            // of a slide.
            var here = pieces.Where(p => p.Color.a > 0 && (p.Transform.AnchoredPosition - at).SqrMagnitude < 1).ToArray();
            // The conditional covers the whole test: a negative colour demands no visible piece
            // here, any other colour exactly one piece, and that one in the right colour.
            if (colours[cell] < 0 ? here.Length != 0 : here.Length != 1 || here[0].Color != Swap.KlotskiColours[colours[cell]]) return false;
        }
        return true;
    }

    public static TheoryData<string> Entries => [.. Swap.Flags.Keys];

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_solved_by_taps_saves_its_flag_gives_the_coin_and_shows_its_answer_after_a_restart(string entry)
    {
        string flag = Swap.Flags[entry];
        // Only the pegs need a seed: layout 0 is written before the boot, so that the check after
        // the restart knows which number to expect. The other entries boot with null.
        var seed = entry == Swap.Pegs ? new StepScript(Host).Step("layout 0", () => MirelundSeed.GalleryPegLayout0(Host.DataDirectory)) : null;
        BootEntry(entry, seed)
            .Check("opened and marked so, the lid shut", () => (Saved("Open" + flag), Picture("Lid").Color.a), ("1", 1f))
            .Step("play it", () =>
            {
                // Sounds from the boot must not count, as the check below looks at the order and
                // number of those played while solving.
                Audio.Clear();
                Solve(entry);
            })
            .Check("trigger sounds before the lock's sound (none for the pegs), the lock's sound once",
                () => (Played.TakeWhile(c => c != "Unlocking").Count(c => c == "TouchButton") is var taps && (entry == Swap.Pegs ? taps == 0 : taps >= 2), Count("Unlocking")), (true, 1))
            .Check("the answer shows", AnswerShown, true)
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Check("nothing saved yet", () => Saved(flag), null)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(flag) == "1", 180)
            .Check("the coin is in the bag file", () => BagOnDisk().Contains(LockGallery.Coin), true)
            .Until("closed a second later", () => !Shows(PopPath), 120)
            .Check("no error line", Errors, "")
            .Run();
        RestartHost();
        // No seed this time: the solved look and the pegs' layout must come from what the first
        // run left on disk.
        BootEntry(entry)
            .Check("solved at once: the lid gone, the triggers dead", () => (Picture("Lid").Color.a, Puzzle<LockBase>().m_LockOpend, Covered(Part(Puzzle<LockBase>().m_Triggers.Skip(1).First(t => t!.GameObject.ActiveInHierarchy)!.GameObject.Name))), (0f, true, true))
            .Check("the answer shows", AnswerShown, true)
            .Check("the pegs' layout is kept", () => entry != Swap.Pegs || Saved(PegLayoutKey) == "0", true)
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void Unseeded_pegs_draw_a_layout_once_save_it_and_open_it_again_on_the_same_one()
    {
        // Filled by a step while the chain runs, so the checks of the same chain read it inside
        // their lambdas. The chain after the restart can use it as a plain expected value, because
        // the first Run has finished by then.
        string? drawn = null;
        BootEntry(Swap.Pegs)
            .Step("read the drawn layout", () => drawn = Saved(PegLayoutKey))
            .Check("a layout 0, 1 or 2 is saved and logged", () => (drawn is "0" or "1" or "2", Host.Log.OfKind(LogKind.Message).Any(e => e.Text == M2PegSolitaireLock.RandomIndexSuffix + drawn)), (true, true))
            .Check("the board is that layout", () => Key() == string.Join(',', PegBoard.Layouts[int.Parse(drawn!, System.Globalization.CultureInfo.InvariantCulture)]), true)
            .Run();
        RestartHost();
        // Still without a seed, so a second draw would show up as another number in the save or in
        // m_RandomIndex. The solution is played afterwards to show that a reopened layout can
        // still be solved.
        BootEntry(Swap.Pegs)
            .Check("the same layout after a restart", () => (Saved(PegLayoutKey), Puzzle<M2PegSolitaireLock>().m_RandomIndex.ToString(System.Globalization.CultureInfo.InvariantCulture)), (drawn, drawn))
            .Step("play its solution", () => Solve(Swap.Pegs))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("solved", () => Saved(Swap.Flags[Swap.Pegs]) == "1", 180)
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>Entries whose HUD skip lays the answer out before the success path.</summary>
    public static TheoryData<string> SkipsShowingTheAnswer => [Swap.Masks, Swap.Deal, Swap.Klotski];

    [Theory]
    [MemberData(nameof(SkipsShowingTheAnswer))]
    public void The_huds_skip_lays_the_answer_out_before_the_success_path(string entry)
    {
        // The first check matters: if the answer were already shown at the start, the check after
        // the skip would prove nothing. That later check also finds the flag unsaved, so the
        // pictures change before the success path has ended.
        BootEntry(entry)
            .Check("not the answer yet", AnswerShown, false)
            .Step("5 gold and the HUD's skip", () =>
            {
                Game.DataManager.Gold = 5;
                Tap(HudPath + "/Btn_Skip");
            })
            .Check("the answer at once, the success path running", () => (AnswerShown(), Puzzle<LockBase>().IsSolving, Saved(Swap.Flags[entry])), (true, true, (string?)null))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("solved", () => Saved(Swap.Flags[entry]) == "1", 180)
            .Check("still the answer", AnswerShown, true)
            .Run();
    }

    /// <summary>A swap-two entry and a piece of it.</summary>
    public static TheoryData<string, string> ChosenTwice => new()
    {
        { Swap.Flag, "Stripe2" }, { Swap.Deal, "Piece1" }, { Swap.Masks, "Mask1" }, { Swap.Bricks, "Brick1" },
    };

    [Theory]
    [MemberData(nameof(ChosenTwice))]
    public void A_piece_tapped_twice_turns_grey_then_white_and_leaves_the_arrangement(string entry, string piece)
    {
        string before = "";
        // The bricks hold their arrangement in key, the other three entries in m_MyKey.
        string State() => entry == Swap.Bricks ? string.Join(',', Puzzle<LockExchangeBrick>().key) : Key();
        BootEntry(entry)
            .Step("note the arrangement, tap the piece", () =>
            {
                // Noted inside the step, because there is no puzzle to read before the entry has
                // booted.
                before = State();
                Audio.Clear();
                TapAll(piece);
            })
            .Check("grey, with the trigger sound", () => (Grey(piece), Count("TouchButton")), (true, 1))
            .Step("tap it again", () => TapAll(piece))
            .Check("white, the arrangement unchanged", () => (Grey(piece), State() == before), (false, true))
            .Run();
    }

    [Fact]
    public void The_flags_first_stripes_are_dead_another_rows_stripe_takes_the_choice_and_the_mirrors_keep_their_look()
    {
        var flag = () => Puzzle<FlagLock>();
        // Builds a new array at each call, so the copy taken at the start keeps its sprites
        // whatever the puzzle changes later.
        Sprite?[] Mirrors() => [.. flag().m_MainSpriteImage.Select(m => m!.Sprite)];
        Sprite?[] atStart = [];
        BootEntry(Swap.Flag)
            .Check("the first stripe of each row takes no taps", () => (Covered(Part("Stripe1")), Covered(Part("Stripe6")), Covered(Part("Stripe2"))), (true, true, false))
            .Step("stripe 2, then stripe 7 of the other row", () =>
            {
                atStart = Mirrors();
                // Stripe n is place n − 1, five to a row: stripe 2 is place 1 in the first row,
                // stripe 7 place 6 in the second. A swap needs two stripes of one row, so the
                // choice moves on. Stripe 9 then exchanges places 6 and 8, whose values 8 and 6
                // become 6 and 8.
                TapAll("Stripe2 Stripe7");
            })
            .Check("no swap: the choice moved to stripe 7", () => (Key(), Grey("Stripe2"), Grey("Stripe7"), flag().m_ChooseIndex), (string.Join(',', Swap.FlagStart), false, true, 6))
            .Step("stripe 9 of the same row", () => TapAll("Stripe9"))
            .Check("swapped, nothing chosen", () => (Key(), flag().m_ChooseIndex, Picture("Stripe7").Sprite == flag().m_Sprites[6]), ("0,3,1,4,2,5,6,9,8,7", -1, true))
            .Check("the mirrors keep their set-up look", () => Mirrors().SequenceEqual(atStart), true)
            .Step("the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("the start again", Key, string.Join(',', Swap.FlagStart))
            .Run();
    }

    [Fact]
    public void The_deal_differs_from_the_answer_a_reset_shows_the_same_deal_and_a_one_value_answer_ends_with_a_warning()
    {
        var deal = () => Puzzle<ChooseExchangeLock>();
        string dealt = "";
        // Turns each picture back into its index in the sprite list, so that what is shown can be
        // compared with the deal in memory.
        string Pictures() => string.Join(',', deal().m_chooseImage.Select(i => Array.IndexOf(deal().m_Sprites, i!.Sprite)));
        BootEntry(Swap.Deal)
            .Step("read the deal", () => dealt = Key())
            .Check("not the answer, shown as dealt", () => (dealt != string.Join(',', Swap.DealKey), Pictures() == dealt), (true, true))
            .Step("two swaps and the HUD's reset", () =>
            {
                // Two swaps move the board away from the deal. The reset must bring back that same
                // deal and not draw a new one, and it must show it too.
                TapAll("Piece1 Piece2 Piece3 Piece5");
                Tap(HudPath + "/Btn_Reset");
            })
            .Check("the same deal back, nothing chosen", () => (Key() == dealt, Pictures() == dealt, deal().chooseIndex), (true, true, -1))
            .Step("an answer of one value dealt", () =>
            {
                // Each order of three equal values equals the answer, so no shuffle can differ
                // from it. RandomKey has to give up, keep 1, 1, 1 and log a warning instead of
                // drawing for ever.
                deal().m_Key = [1, 1, 1];
                deal().RandomKey();
            })
            .Check("the last deal kept, with a warning", () => (Key(), Warnings().Contains("still equals its answer", StringComparison.Ordinal)), ("1,1,1", true))
            .Run();
    }

    [Fact]
    public void The_bricks_reset_shows_the_set_up_arrangement_without_a_sound()
    {
        var bricks = () => Puzzle<LockExchangeBrick>();
        // From 3, 1, 2, 0 the first swap gives 1, 3, 2, 0 and the second 1, 3, 0, 2.
        BootEntry(Swap.Bricks)
            .Step("two swaps", () => TapAll("Brick1 Brick2 Brick3 Brick4"))
            .Check("moved", () => string.Join(',', bricks().key), "1,3,0,2")
            .Step("the reset", () =>
            {
                Audio.Clear();
                // Called directly and not through the HUD's button, so that a sound counted here
                // could come only from the reset itself.
                bricks().LockReset();
            })
            .Check("the set-up arrangement, shown, no sound", () => (string.Join(',', bricks().key), Shows(bricks().m_Image, bricks().m_Sprites, Swap.BrickStart), Played.Length), ("3,1,2,0", true, 0))
            .Run();
    }

    [Fact]
    public void A_carved_picture_keeps_its_choice_against_a_non_partner_and_itself_and_the_test_runs_after_a_choice()
    {
        var stone = () => Puzzle<M2CarvedStoneLock>();
        BootEntry(Swap.Stone)
            .Step("carving 0, then carving 0 again and carving 5 (no partner)", () => TapAll("Carving0 Carving0 Carving5"))
            .Check("still chosen and grey, nothing moved", () => (stone().m_ChooseIndex, Grey("Carving0"), Key()), (0, true, string.Join(',', Swap.StoneStart)))
            .Step("carving 1, a partner", () => TapAll("Carving1"))
            .Check("exchanged, nothing chosen", () => (Key(), stone().m_ChooseIndex, Grey("Carving0")), ("0,1,2,5,3,4", -1, false))
            .Step("the answer laid in memory, then a tap that only chooses", () =>
            {
                // Changes the arrangement without a swap, so nothing has tested it yet. The next
                // tap only chooses a carving, and the lock opens all the same: the test for the
                // answer runs after a choice as well as after an exchange.
                stone().MyKeyEqualKey();
                TapAll("Carving2");
            })
            .Check("it opens", () => stone().IsSolving, true)
            .Run();
    }

    [Fact]
    public void Sliding_pieces_take_the_first_empty_neighbour_move_nothing_without_one_and_ignore_a_two_finger_tap()
    {
        // m_MyKey holds the colour in each cell, −1 for an empty one, while m_KeyVaule holds the
        // number of the piece lying there. A slide has to change both together, so the checks
        // below read both.
        var board = () => Puzzle<M2KlotskiPieceLock>();
        Vector2 At(string part) => Host.World.Find(Part(part))!.Transform.AnchoredPosition;
        BootEntry(Swap.Klotski)
            .Step("cell 6: no empty neighbour", () =>
            {
                Audio.Clear();
                TapParts("Cell6");
            })
            .Check("counted and sounded, nothing moved", () => (Count("TouchButton"), board().m_TouchNumber.m_TouchCount, Key(), At("Piece6") == At("Cell6")), (1, 1, string.Join(',', Swap.KlotskiStart), true))
            .Step("cell 1 with a second finger down", () =>
            {
                // The second finger must be lifted again, or the plain tap on cell 1 in a later
                // step would be ignored too. The sound count stays at 1 from the step before, as
                // nothing is cleared in between.
                Play.Ui.SecondTouch(true);
                Tap(Part("Cell1"));
                Play.Ui.SecondTouch(false);
                Host.StepSeconds(0.3);
            })
            .Check("nothing, not even the sound", () => (Key(), Count("TouchButton")), (string.Join(',', Swap.KlotskiStart), 1))
            .Step("cell 1", () => TapParts("Cell1"))
            .Check("its piece slid into the empty cell 0", () => (Key(), At("Piece1") == At("Cell0"), string.Join(',', board().m_KeyVaule)), ("0,-1,0,1,0,1,2,2,1", true, "1,0,2,3,4,5,6,7,8"))
            .Step("the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("the start colours, each piece on its own cell", () => (Key(), Enumerable.Range(0, 9).All(i => At("Piece" + i) == At("Cell" + i))), (string.Join(',', Swap.KlotskiStart), true))
            .Step("set up on a board with cells 1 and 3 empty, then cell 4 (up 1, left 3)", () =>
            {
                (board().m_MyKey, board().m_InitKey) = ([0, -1, 0, -1, 0, 1, 2, 2, 1], [0, -1, 0, -1, 0, 1, 2, 2, 1]);
                // CloseInit sets the board up from the arrays assigned above. They are two
                // separate arrays, so a move in m_MyKey leaves the start in m_InitKey as it was.
                board().CloseInit();
                // Cells 1 and 3 are both empty beside cell 4, and up comes before left. Pieces 4
                // and 1 change places, so m_KeyVaule begins 0, 4, 2, 3, 1. The later tap on cell 3
                // exchanges the two empty entries 3 and 1, which is why it ends with 1 in cell 3
                // and 3 in cell 4.
                TapParts("Cell4");
            })
            .Check("the first of its row, up, was taken", () => (Key(), At("Piece4") == At("Cell1"), ColoursShown([0, 0, 0, -1, -1, 1, 2, 2, 1])), ("0,0,0,-1,-1,1,2,2,1", true, true))
            .Step("cell 3, empty, beside the empty cell 4", () => TapParts("Cell3"))
            .Check("the empty cells exchanged in memory, nothing visible moved", () => (board().m_KeyVaule[3], board().m_KeyVaule[4], ColoursShown([0, 0, 0, -1, -1, 1, 2, 2, 1])), (1, 3, true))
            .Run();
    }

    /// <summary>The murals' pointer with N = 8: a step, its start and its end.</summary>
    public static TheoryData<string, int, int> Pointers => new()
    {
        { "+2", 7, 1 }, { "+2", 0, 2 }, { "-3", 1, 6 }, { "-3", 5, 2 }, { "opposite", 3, 7 }, { "opposite", 6, 2 },
    };

    [Theory]
    [MemberData(nameof(Pointers))]
    public void The_murals_pointer_wraps_round_eight_places(string step, int from, int to)
    {
        // The places run from 0 to 7: 7 + 2 = 9 becomes 1, and 6 + 4 = 10 becomes 2. Backwards, 1
        // − 3 = −2 must become 6, which % alone would not give, as it keeps the sign in C#.
        int found = step switch
        {
            "+2" => M2MainHallMuralsLock.StepTwo(from, 8),
            "-3" => M2MainHallMuralsLock.StepBackThree(from, 8),
            _ => M2MainHallMuralsLock.Opposite(from, 8),
        };
        Assert.Equal(to, found);
    }

    [Fact]
    public void The_disc_ignores_taps_while_it_turns_swaps_opposite_murals_and_a_reset_mid_turn_puts_it_back()
    {
        var murals = () => Puzzle<M2MainHallMuralsLock>();
        // Read from the disc's transform and not from the pointer, so the checks can tell a disc
        // left at a wrong angle from a wrong index. Two of eight places are 2 × 45 = 90 degrees,
        // here negative.
        float Angle() => Host.World.Find(Part("Disc"))!.Transform.LocalRotationZ;
        BootEntry(Swap.Murals)
            .Step("+2, and Swap during the turn", () =>
            {
                Audio.Clear();
                // TapAll leaves no time for the turn between the two taps, so Swap arrives while
                // m_IsMove is true. Neither the tap count nor the sound count may go up.
                TapAll("BtnTwo BtnSwap");
            })
            .Check("the swap neither counted nor acted", () => (murals().m_TouchNumber.m_TouchCount, Count("TouchButton"), Key(), murals().m_IsMove), (1, 1, string.Join(',', Swap.MuralStart), true))
            .Wait("the 0.2 s turn", 0.25)
            .Check("two places on: pointer 2, the disc at -90", () => (murals().m_CurrentIndex, MathF.Round(Angle()), murals().m_IsMove), (2, -90f, false))
            .Step("Swap", () => TapAll("BtnSwap"))
            .Check("murals 2 and 6 exchanged, shown", () => (Key(), Picture("Disc/Mural2").Sprite == murals().m_Sprites[2]), ("0,5,2,3,4,1,6,7", true))
            .Step("-3, and the HUD's reset during the turn", () =>
            {
                // From pointer 2, three back is place 7. The reset comes 0.1 s later, in mid-turn.
                // The wait after it shows that no remainder of the turn moves the disc away from
                // its start angle again.
                TapAll("BtnThree");
                Host.StepSeconds(0.1);
                Tap(HudPath + "/Btn_Reset");
            })
            .Check("the turn completed and undone: pointer 0, the start angle, the start murals", () => (murals().m_CurrentIndex, Angle(), murals().m_IsMove, Key()), (0, 0f, false, string.Join(',', Swap.MuralStart)))
            .Wait("past the turn's end", 0.4)
            .Check("still at the start angle", Angle, 0f)
            .Run();
    }

    [Fact]
    public void Peg_taps_wait_for_the_choice_and_the_jump_and_a_non_landing_hole_keeps_the_choice()
    {
        var pegs = () => Puzzle<M2PegSolitaireLock>();
        float Scale(int hole) => Picture(Swap.Peg(hole)).Transform.LocalScale.x;
        // The hole numbers used below belong to layout 0, so it has to be seeded; a drawn layout
        // could have other moves.
        BootEntry(Swap.Pegs, new StepScript(Host).Step("layout 0", () => MirelundSeed.GalleryPegLayout0(Host.DataDirectory)))
            .Step("peg 17, and peg 16 during its 0.3 s", () =>
            {
                Audio.Clear();
                // The second tap falls within the 0.3 s in which peg 17 grows. Peg 16 must not
                // take over the choice. Once grown, m_MoveIndex lists the landing holes, with −1
                // for a direction that has none.
                TapAll(Swap.Hole(17) + " " + Swap.Hole(16));
            })
            .Check("17 chosen, the tap ignored", () => (pegs().m_ChooseIndex, pegs().m_IsMove), (17, true))
            .Wait("the choice grows", 0.35)
            .Check("at 1.5, landing holes up 3, left 15 and right 19, each logged", () => (Scale(17), string.Join(',', pegs().m_MoveIndex), Host.Log.OfKind(LogKind.Message).Any(e => e.Text == "up==3")), (1.5f, "3,-1,15,19", true))
            .Step("hole 2: empty but no landing hole", () => TapParts(Swap.Hole(2)))
            .Check("still chosen", () => (pegs().m_ChooseIndex, pegs().m_IsMove), (17, false))
            .Step("hole 3, then hole 23 during the jump", () =>
            {
                TapAll(Swap.Hole(3));
                // 1.2 s is well inside the jump of 2 s, so the tap on hole 23 comes too early and
                // is dropped. The further wait of 1 s carries the clock past the end. The jump
                // empties 17 and the hole 10 it passes over, and fills 3.
                Host.StepSeconds(1.2);
                TapAll(Swap.Hole(23));
            })
            .Wait("the jump's end", 1)
            .Check("17 over 10 into 3; the tap during the jump ignored", () => (pegs().m_MyKey[17], pegs().m_MyKey[10], pegs().m_MyKey[3], pegs().m_ChooseIndex, pegs().m_IsMove), (0, 0, 1, -1, false))
            .Check("the pegs shown as the board, at rest", () => Enumerable.Range(0, PegBoard.Holes).All(i => Picture(Swap.Peg(i)).Color.a == (pegs().m_MyKey[i] == 1 ? 1f : 0f) && Scale(i) == 1f), true)
            .Check("no tap sound", () => Count("TouchButton"), 0)
            .Step("the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("the layout again", Key, string.Join(',', PegBoard.Layouts[0]))
            .Run();
    }

    /// <summary>A layout and the one peg a skip leaves of it.</summary>
    public static TheoryData<int, int> SkippedLayouts => new() { { 0, 10 }, { 1, 11 }, { 2, 2 } };

    [Theory]
    [MemberData(nameof(SkippedLayouts))]
    public void A_peg_skip_leaves_the_first_peg_of_the_layout_which_a_later_reset_shows(int layout, int peg)
    {
        var pegs = () => Puzzle<M2PegSolitaireLock>();
        // Lists the holes whose peg picture is not transparent. Each hole has a picture of its
        // own, and a removed peg is only faded out, so its picture can still be found.
        string Shown() => string.Join(',', Enumerable.Range(0, PegBoard.Holes).Where(i => Picture(Swap.Peg(i)).Color.a > 0));
        // Writes just the layout's number and no solved flag, so the entry opens unsolved on the
        // wanted layout.
        var seed = new StepScript(Host).Step("the layout", () =>
            MirelundSeed.Write(Host.DataDirectory, mission: (0, [(PegLayoutKey, layout.ToString(System.Globalization.CultureInfo.InvariantCulture))])));
        BootEntry(Swap.Pegs, seed)
            .Step("5 gold and the HUD's skip", () =>
            {
                Game.DataManager.Gold = 5;
                // The skip reduces the board to a single peg. The reset afterwards shows that peg
                // again and not the full layout, and the check compares the pictures with the
                // board in memory so that the two cannot drift apart.
                Tap(HudPath + "/Btn_Skip");
            })
            .Check("one peg shown", Shown, peg.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Step("a reset", () => pegs().LockReset())
            .Check("the same single peg", () => (Shown(), PegBoard.Pegs(pegs().m_MyKey)), (peg.ToString(System.Globalization.CultureInfo.InvariantCulture), 1))
            .Run();
    }
}
