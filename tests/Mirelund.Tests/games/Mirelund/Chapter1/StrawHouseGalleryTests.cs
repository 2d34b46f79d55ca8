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
    private T The<T>() where T : LockBase => Component<T>(PopPath);

    // ---- the bedside grid ----

    private const string SudokuKey = "Gallery_M1LCBedsideTableLockm_MyKey";

    private M1LCBedsideTableLock Grid => The<M1LCBedsideTableLock>();

    private StepScript SudokuBoot() => BootEntry(E.Sudoku, new StepScript(Host).Step("seed", () => MirelundSeed.GallerySudoku(Host.DataDirectory)));

    private void TapCell(int cell)
    {
        Tap(Part("Cell" + cell));
        Host.Step(2);
    }

    private void Pad(int digit)
    {
        Tap(Part("Keyboard/Number" + digit));
        Host.StepSeconds(0.7);
    }

    private void Fill(int cell, int digit)
    {
        TapCell(cell);
        Pad(digit);
    }

    private bool DigitShown(int cell) => Shows(Part("Cell" + cell + "/Text"));

    private Color DigitColour(int cell) => Component<Image>(Part("Cell" + cell + "/Text")).Color;

    private void FillFromSolution(IEnumerable<int> cells)
    {
        foreach (int cell in cells) Fill(cell, SudokuGrid.AllKey[0][cell]);
    }

    private static IEnumerable<int> Open => Enumerable.Range(1, SudokuGrid.Cells - 2);

    private void Solve(string entry)
    {
        switch (entry)
        {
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

    public static TheoryData<string> Entries => [.. E.Flags.Keys];

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_solved_by_taps_saves_its_flag_and_shows_solved_after_a_restart(string entry) =>
        SolvedAndKept(entry, E.Flags[entry], SeedOf(entry), () => Solve(entry));

    [Fact]
    public void A_cell_tapped_seven_times_runs_one_to_six_and_empties_and_equal_digits_in_a_block_flash_both()
    {
        var seen = new List<(int, bool)>();
        SudokuBoot()
            .Check("the given cells print their solution digits", () => (Grid.m_MyKey[0], Grid.m_MyKey[35], DigitShown(0), DigitColour(0) == StrawHouseLocks.DigitColours[0]), (2, 1, true, true))
            .Step("cell 14 tapped seven times", () =>
            {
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
                Fill(1, 4);
                TapCell(8);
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
                Tap(HudPath + "/Btn_Reset");
                Host.StepSeconds(0.6);
            })
            .Check("only the given cells keep digits, no cell chosen, the pad hidden", () => (Grid.m_MyKey.Count(d => d > 0), DigitShown(0), DigitShown(35), DigitShown(1), Grid.m_ChooseIndex, Shows(Part("Keyboard"))), (2, true, true, false, -1, false))
            // The pad hides with no chosen cell; a press that still reaches it asks for one.
            .Step("the pad pressed with no cell chosen", () =>
            {
                Grid.Btn_NumberClick(3);
                Host.Step(2);
            })
            .Check("the tip asks for a cell, nothing written", () => (TopMessage(), Grid.m_MyKey.Count(d => d > 0)), (M1LCBedsideTableLock.NoCellTip, 2))
            .Check("no error line", Errors, "")
            .Run();
    }
}
