using Engine;
using GameContent;

namespace Game.Tests.Framework.Puzzles.Mirelund;

using global::Mirelund;
using Grid = GameContent.MirelundGridEntries;

/// <summary>
/// The Mirelund grid, step and slot locks of the lock gallery booted as "--gallery" boots them and
/// played by taps on named parts (and bag slots) on the 1/60 s clock: each solved with its flags,
/// coin and saved values, each skipped with its answer shown, the touch gate and tap limit, and
/// each family's own rules.
/// </summary>
public sealed class GridLockGalleryTests : LockGalleryTest
{
    private const string Gems = "bag:Gallery_GemRed Slot1 bag:Gallery_GemBlue Slot2 bag:Gallery_GemGreen Slot3";

    private string HudPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Common(Clone)";

    protected override string ChatPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Chat(Clone)";

    private string BagSlot(string item) => CanvasPath + "/RegionResolution/WindowPanel1/Window_Bag(Clone)/Column/View/Content/" + item + "/Trigger";

    private LockBase Puzzle => Component<LockBase>(PopPath);

    private string Flag => Grid.Flags[Entry];

    private string Errors() => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    private string Warnings() => string.Join(" | ", Host.Log.OfKind(LogKind.Warning).Select(e => e.Text));

    private Vector2 At(string part) => Host.World.Find(Part(part))!.Transform.AnchoredPosition;

    private float Turn(string path) => Host.World.Find(path)!.Transform.LocalRotationZ;

    private float Alpha(string part) => Component<Image>(Part(part)).Color.a;

    // Taps parts and bag slots ("bag:ITEM"), letting each glide end before the next tap.
    private void TapParts(string taps)
    {
        foreach (var part in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Tap(part.StartsWith("bag:", StringComparison.Ordinal) ? BagSlot(part[4..]) : Part(part));
            Host.StepSeconds(0.2);
        }
    }

    /// <summary>An entry and the taps that solve it.</summary>
    public static TheoryData<string, string> Solves => new()
    {
        { Grid.Chess, Grid.ChessTaps },
        { Grid.Maze, "bag:Gallery_Token SetPlace " + Grid.MazeRoute },
        { Grid.Move, Grid.MoveTaps },
        { Grid.Rotate, Grid.RotateTaps },
        { Grid.Sprite, Grid.SpriteTaps },
        { Grid.SetItem, Gems },
        { Grid.FreeSetItem, Gems },
    };

    [Theory]
    [MemberData(nameof(Solves))]
    public void An_entry_solved_by_taps_saves_its_flag_and_values_gives_the_coin_and_closes(string entry, string taps)
    {
        BootEntry(entry)
            .Check("opened and marked so", () => Saved("Open" + Grid.Flags[entry]), "1")
            .Step("play it", () =>
            {
                Audio.Clear();
                TapParts(taps);
            })
            .Check("each tap played the trigger sound", () => Played.Count(c => c == "TouchButton") >= taps.Split(' ').Count(t => !t.StartsWith("bag:", StringComparison.Ordinal) && t != "SetPlace"), true)
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(Flag) == "1", 180)
            .Check("the coin is in the bag file", () => BagOnDisk().Contains(LockGallery.Coin), true)
            .Check("the maze's item stage and last cell", () => entry != Grid.Maze || (Saved(Flag + "SetItem"), Saved(Flag + "Pos")) == ("1", "15"), true)
            .Check("each slot saved its gem, the gems left the bag", () => !entry.Contains("SetItem", StringComparison.Ordinal)
                || ((Saved(Flag + "Set0"), Saved(Flag + "Set1"), Saved(Flag + "Set2")) == ("0", "1", "2") && !BagOnDisk().Intersect(Grid.Gems).Any()), true)
            .Until("closed a second later", () => !Shows(PopPath), 120)
            .Check("no error line", Errors, "")
            .Run();
        RestartHost();
        BootEntry(entry)
            .Check("the solved look at once, the triggers dead", () => (Alpha("Lid"), Puzzle.m_LockOpend, Covered(Part(taps.Split(' ').First(t => !t.StartsWith("bag:", StringComparison.Ordinal))))), (0f, true, true))
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>What each entry shows once its answer is laid out.</summary>
    private bool AnswerShown() => Entry switch
    {
        Grid.Chess => At("Piece1") == GridMath.Cell(Grid.ChessOrigin, Grid.ChessStep, 3, 1) && At("Piece2") == GridMath.Cell(Grid.ChessOrigin, Grid.ChessStep, 3, 7),
        Grid.Maze => At("Token") == GridMath.Cell(Grid.MazeOrigin, new Vector2(Grid.MazeCell, Grid.MazeCell), 4, Grid.MazeGoal) && Alpha("Token") == 1f,
        Grid.Move => At("Slider1").y == Grid.MoveRest + 2 * Grid.NotchStep && At("Slider2").y == Grid.MoveRest && At("Slider3").y == Grid.MoveRest + 3 * Grid.NotchStep,
        Grid.Rotate => (Turn(Part("Dial1/Hand")), Turn(Part("Dial2/Hand")), Turn(Part("Dial3/Hand")), Turn(RoomPath + "/Mirror3/Hand")) == (-90f, -270f, -180f, -180f),
        Grid.Sprite => Enumerable.Range(0, 4).All(i => Component<Image>(Part("Tile" + (i + 1) + "/Picture")).Sprite!.Name.EndsWith(Grid.Colours[Grid.SpriteKey[i]], StringComparison.Ordinal)),
        _ => Enumerable.Range(1, 3).All(i => Alpha("Slot" + i + "/Gem") == 1f) && !BagOnDisk().Intersect(Grid.Gems).Any() && Saved(Flag + "Set2") == "2",
    };

    public static TheoryData<string> Entries => [.. Grid.Flags.Keys];

    [Theory]
    [MemberData(nameof(Entries))]
    public void The_hud_skip_lays_the_answer_out_before_the_solve_and_closes(string entry)
    {
        BootEntry(entry)
            .Step("5 gold and the HUD's skip", () =>
            {
                Game.DataManager.Gold = 5;
                Tap(HudPath + "/Btn_Skip");
            })
            .Check("the answer is shown, the skip saved", () => (AnswerShown(), Saved(Grid.Flags[entry] + "UseSkip")), (true, "1"))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("solved", () => Saved(Grid.Flags[entry]) == "1", 180)
            .Check("still the answer", AnswerShown, true)
            .Until("closed", () => !Shows(PopPath), 120)
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>An entry, the trigger tapped, and what it shows (to see that a refused tap changes nothing).</summary>
    public static TheoryData<string, string> Gates => new()
    {
        { Grid.Chess, "Cell3" }, { Grid.Maze, "Right" }, { Grid.Move, "Slider2" }, { Grid.Rotate, "Dial1" }, { Grid.Sprite, "Tile1" }, { Grid.FreeSetItem, "Slot1" },
    };

    private string Shown() => Entry switch
    {
        Grid.Chess => At("Piece1").ToString(),
        Grid.Maze => Puzzle is LockMazeBase maze ? maze.m_NowIndex.ToString(System.Globalization.CultureInfo.InvariantCulture) : "",
        Grid.Move => At("Slider2").ToString(),
        Grid.Rotate => Turn(Part("Dial1/Hand")).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Grid.Sprite => Component<Image>(Part("Tile1/Picture")).Sprite!.Name,
        _ => string.Join(',', Puzzle.m_MyKey),
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void A_tap_before_its_prerequisite_moves_nothing_and_the_fourth_under_a_limit_of_three_is_refused(string entry, string trigger)
    {
        string before = "", afterThree = "";
        BootEntry(entry)
            .Step("a prerequisite not yet done; tap", () =>
            {
                if (entry == Grid.Maze) TapParts("bag:Gallery_Token SetPlace");
                if (entry == Grid.FreeSetItem) Tap(BagSlot(Grid.GemRed));
                Puzzle.m_completeLastOpreationNameTouch = MirelundLockEntries.Ready;
                before = Shown();
                Audio.Clear();
                TapParts(trigger);
            })
            .Check("nothing moved, the button sound played, no tap counted", () => Shown() == before && Played.Contains("TouchButton") && Puzzle.m_TouchNumber.m_TouchCount == 0)
            .Step("the prerequisite done, a limit of three; three taps", () =>
            {
                DataMgr.SaveDo(MirelundLockEntries.Ready);
                (Puzzle.m_TouchNumber.m_RestrictionName, Puzzle.m_TouchNumber.m_MaxTouchCount) = (MirelundLockEntries.FoundTag, 3);
                TapParts(entry == Grid.FreeSetItem ? trigger + " " + trigger : trigger + " " + trigger + " " + trigger);
                if (entry == Grid.FreeSetItem) TapParts("bag:Gallery_GemBlue " + trigger);
                afterThree = Shown();
            })
            .Check("three taps counted", () => Puzzle.m_TouchNumber.m_TouchCount, 3)
            .Step("a fourth", () => TapParts(trigger))
            .Check("refused with the limit's dialogue", () => Shown() == afterThree && ChatShown() == MirelundLockEntries.LimitChat)
            .Run();
    }
}
