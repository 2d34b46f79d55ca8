/*
 * Drags the bars of the sliding box and compares the cells the lock reports with where the bars
 * stand on screen. Seeded fixes the arrangement, Slide turns a move in cells into a drag along the
 * bar's axis, and the scripts check m_PosX, m_PosY and m_CheckBoard afterwards. The first test
 * then restarts the host and boots without a seed, so the arrangement it finds must come from the
 * saved data. The second works on arrangement 0 only, and its steps build on one another until the
 * reset.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;
using Slots = GameContent.MirelundSlotEntries;

/// <summary>
/// The duty room's sliding box in the lock gallery, played by drags on its named bars: every
/// arrangement solves along its solution and keeps its number over a restart, and a release
/// snaps as the player sees it: back under 10 units, a whole cell at 0.3 of one, no further
/// than the free cells at the drag's begin.
/// </summary>
public sealed class SlidingBoxGalleryTests : LockGalleryTest
{
    /// <summary>
    /// The saved arrangement number, kept under a key of its own beside the solved flag.
    /// </summary>
    private const string IndexKey = "Gallery_M1DRKlotskiLock" + M1DRKlotskiLock.RandomIndexSuffix;

    protected override string ChatPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Chat(Clone)";

    private M1DRKlotskiLock Box => Component<M1DRKlotskiLock>(PopPath);

    private string Errors() => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    /// <summary>
    /// Given to BootEntry as its opening steps, so the number is in the data directory for the
    /// puzzle to read.
    /// </summary>
    private StepScript Seeded(int arrangement) => new StepScript(Host).Step("arrangement " + arrangement, () => MirelundSeed.GalleryKlotskiArrangement(Host.DataDirectory, arrangement));

    private M1DRKlotskiItem Bar(int arrangement, int bar) => Component<M1DRKlotskiItem>(Part(SlotLocks.BarName(arrangement, bar)));

    // Drags a bar along its axis by a number of cells (rows: down positive).
    private void Slide(int arrangement, int bar, float cells)
    {
        // A fraction of a cell is allowed, which lets a test release a bar between two cells.
        float by = cells * Slots.KlotskiCell;
        bool across = SlotLocks.KlotskiArrangements[arrangement][bar].MoveType == M1DRKlotskiItem.Horizontal;
        // Rows count down while y on screen goes up, so a vertical drag is negated: -0.3 cells
        // becomes 0.3 of a cell upwards, towards row 0.
        DragBy(Part(SlotLocks.BarName(arrangement, bar)), across ? by : 0, across ? 0 : -by);
        Host.StepSeconds(0.1);
    }

    public static TheoryData<int> Arrangements => [0, 1, 2];

    /// <summary>
    /// The goal is checked by cell before the slide-out and by position after it, because the
    /// slide-out takes the target's picture to x 40. After the restart it is compared with
    /// SolvedPoint.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arrangements))]
    public void Each_arrangement_solves_along_its_solution_the_target_slides_out_and_the_number_is_kept(int arrangement)
    {
        BootEntry(Slots.Klotski, Seeded(arrangement))
            .Check("only this arrangement's bars show", () => Box.m_AllChunkArray.Select(a => a!.ImageArray.All(i => i!.GameObject.ActiveSelf)).ToArray(),
                Enumerable.Range(0, 3).Select(a => a == arrangement).ToArray())
            .Step("play its solution", () =>
            {
                // The moves must be played in order: a drag goes no further than the cells free at
                // its begin, and earlier moves clear the way for later ones.
                foreach (var (bar, cells) in SlotLocks.KlotskiSolutions[arrangement]) Slide(arrangement, bar, cells);
            })
            .Check("the target on the goal", () => (Box.m_TargetItem!.m_PosX, Box.m_TargetItem.m_PosY), (SlotLocks.KlotskiGoalX, SlotLocks.KlotskiGoalY))
            .Wait("the slide-out", 1.1)
            .Check("slid out to x 40", () => Box.m_TargetItem!.Transform.AnchoredPosition.x, M1DRKlotskiLock.SlideOutX)
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("solved", () => Saved(Slots.Flags[Slots.Klotski]) == "1", 180)
            .Check("no error line", Errors, "")
            .Run();
        RestartHost();
        // Not seeded this time, so a newly drawn number would show up as a mismatch.
        BootEntry(Slots.Klotski)
            .Check("the same arrangement, the target at its solved place", () => (Saved(IndexKey), Box.m_TargetItem!.Transform.AnchoredPosition == M1DRKlotskiLock.SolvedPoint),
                (arrangement.ToString(System.Globalization.CultureInfo.InvariantCulture), true))
            .Run();
    }

    /// <summary>
    /// m_CheckBoard is indexed by column, then row, with 1 for a covered cell. Bar 2 going from row
    /// 1 to row 0 in column 4 therefore sets [4, 0] and clears [4, 2]. Bar 1, asked for five cells,
    /// stops at row 3 with its lower end on row 5, so [2, 5] is set and [2, 0] cleared.
    /// </summary>
    [Fact]
    public void A_release_snaps_back_under_10_units_moves_a_cell_at_0_3_and_stops_at_the_free_cells_of_the_drags_begin()
    {
        // Arrangement 0: the target (0, 2) is blocked by the vertical bar in column 2; the vertical bar in column 4 has one row above it.
        Vector2 start = default;
        BootEntry(Slots.Klotski, Seeded(0))
            .Step("the target 0.2 of a cell right", () =>
            {
                // Kept before the drag, so the check can ask for the exact position and not just
                // the same column.
                start = Bar(0, 0).Transform.AnchoredPosition;
                Slide(0, 0, 0.2f);
            })
            .Check("blocked: back where it was", () => (Bar(0, 0).m_PosX, Bar(0, 0).Transform.AnchoredPosition == start), (0, true))
            .Step("bar 2 up past the drag threshold and back to 8 units", () =>
            {
                // Pressed and moved by hand because Slide makes a single drag, while this case
                // needs a way out and a way back.
                var from = Play.Ui.ReachablePoint(Part(SlotLocks.BarName(0, 2)));
                Play.Ui.Press(from);
                Play.Ui.MoveTo(from + new Vector2(0, 20), 4);
                // Measured from the press point, so the bar ends 8 units up, not 28: the distance
                // at the release decides, not the furthest point reached.
                Play.Ui.MoveTo(from + new Vector2(0, 8), 4);
                Play.Ui.Release();
                Host.StepSeconds(0.1);
            })
            .Check("back on row 1", () => Bar(0, 2).m_PosY, 1)
            .Step("bar 2 up by 0.3 of a cell", () => Slide(0, 2, -0.3f))
            .Check("one row up", () => (Bar(0, 2).m_PosY, Box.m_CheckBoard[4, 0], Box.m_CheckBoard[4, 2]), (0, 1, 0))
            .Step("bar 1 down by five cells: only three are free", () => Slide(0, 1, 5))
            .Check("stopped at row 3", () => (Bar(0, 1).m_PosY, Box.m_CheckBoard[2, 5], Box.m_CheckBoard[2, 0]), (3, 1, 0))
            .Step("the HUD's reset", () => Tap(CanvasPath + "/RegionResolution/WindowPanel1/Window_Common(Clone)/Btn_Reset"))
            .Check("every bar back on its start cell", () => (Bar(0, 1).m_PosY, Bar(0, 2).m_PosY, Box.m_CheckBoard[2, 0], Box.m_CheckBoard[4, 0]), (0, 1, 1, 0))
            .Check("no error line", Errors, "")
            .Run();
    }
}
