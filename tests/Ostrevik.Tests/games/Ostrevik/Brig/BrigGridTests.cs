/*
 * Presses and drags a finger over two nine-cell grids and judges the result by lit cells, line
 * points, saved flags and log lines. In the log, "x= " marks a stroke's start, "key =" a step and
 * "isfind" a verdict. Log counts only grow, so a test notes them before acting and compares
 * afterwards. The finger stays down from the press until the release step, which lets checks look
 * at a stroke while it is held. Cells count from 1 at the top left, row by row, with 5 in the
 * middle.
 */
using Engine;
using GameContent;
using Ov = global::Ostrevik;
using B = global::Ostrevik.OsKeys.Brig;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The refrigerator's grid and the chalk grid in the seeded brig room, drawn by a pressed finger: where a stroke starts, which moves count, what a release leaves.</summary>
public sealed class BrigGridTests : BrigLeg
{
    /// <summary>The chair open and the switch used: the refrigerator shows.</summary>
    private static readonly string[] SwitchUsed = [.. B.BloodFlags, B.Chain, Ov.OsKeys.Watched(B.OpenChat), B.Switch];

    /// <summary>
    /// The tests that use this seed the SwitchUsed flags first, because the refrigerator must be
    /// showing before it can be tapped.
    /// </summary>
    private StepScript OpenFridge(StepScript script) => script
        .Step("Brig: open the refrigerator", () => OpenCloseUpAt(Spot(BrigScene.Fridge), B.Refrigerator));

    /// <summary>
    /// The points are measured from the middle cell with y up: (50, 0) lies between 5 and 6, (-50,
    /// 100) between 1 and 2, and (0, 160) above 2.
    /// </summary>
    [Fact]
    public void A_press_on_a_border_or_off_the_cells_starts_nothing_and_a_jump_of_two_cells_is_skipped()
    {
        // Local grid points on no cell, and the way the finger nudges over the drag threshold without leaving the line.
        (float X, float Y, bool AlongY)[] presses = [(50, 0, true), (-50, 100, true), (0, -50, false), (100, 50, false), (150, 0, true), (0, 160, false)];
        SeedInBrig(SwitchUsed);
        var script = OpenFridge(EnterBrig());
        int starts = 0, verdicts = 0;
        foreach (var (x, y, alongY) in presses)
        {
            string row = "press at (" + x + ", " + y + ")";
            script.Step(row + ", then over 5, 4 and 7", () =>
            {
                (starts, verdicts) = (LogCount("x= "), LogCount("isfind"));
                // On an upright border the finger nudges along y, otherwise along x, so the drag
                // begins without entering a cell.
                PressAt(GridPoint(FridgeGrid, x, y), alongY ? new Vector2(0, 12) : new Vector2(12, 0));
                // Crossing real cells afterwards shows that a stroke begins only with the press: a
                // finger that went down off the cells cannot join in later.
                foreach (int cell in new[] { 5, 4, 7 }) MoveOver(FridgeGrid, cell, 1);
            })
                .Check(row + ": no stroke, no light", () => LogCount("x= ") == starts && LitCells(FridgeGrid) == "" && LinePoints(FridgeGrid) <= 1 ? null : LitCells(FridgeGrid))
                .Step(row + ": release", Play.Ui.Release)
                .Check(row + ": nothing judged", () => LogCount("isfind") == verdicts && !Done(B.Refrigerator));
        }
        int steps = 0;
        script.Step("jump: press on 1, one pointer event straight to 9", () =>
            {
                PressOn(FridgeGrid, 1);
                // Read after the press, so a step logged by the press itself is not counted
                // against the jump.
                steps = LogCount("key =");
                // From 1 to 9 is two columns and two rows. A single pointer event lands there
                // without passing over 5, so there is no cell between to carry the stroke.
                MoveOver(FridgeGrid, 9, 1);
            })
            .Check("jump: 9 skipped, only 1 lit", () => LitCells(FridgeGrid) == "1" && LogCount("key =") == steps ? null : LitCells(FridgeGrid))
            .Step("jump: on from 1 to 4, 7, 4, 5 and 8, one event each", () =>
            {
                // The skipped 9 leaves 1 as the stroke's last cell, so 4 is a neighbour again. The
                // path 1-4-7-4-5-8 has six line points but only five lit cells, because 4 is
                // visited twice.
                foreach (int cell in new[] { 4, 7, 4, 5, 8 }) MoveOver(FridgeGrid, cell, 1);
            })
            .Check("jump: five steps from 1, 9 never lit", () => LitCells(FridgeGrid) == "1 4 5 7 8" && LinePoints(FridgeGrid) == 6 ? null : LitCells(FridgeGrid))
            .Step("jump: release", Play.Ui.Release)
            .Check("jump: 1-4-7-4-5-8 opened it, \"10200\" plays", () => Done(B.Refrigerator) && Chat == Ov.BrigRoomRefrigeratorLock.OpenChats[0] ? null : Chat)
            .Run();
    }

    [Fact]
    public void A_stroke_on_the_open_refrigerator_does_nothing()
    {
        SeedInBrig([.. SwitchUsed, B.Refrigerator], [B.Keystrings]);
        int starts = 0, verdicts = 0;
        OpenFridge(EnterBrig())
            .Step("Brig: draw 1-4-7-4-5-8, held", () =>
            {
                (starts, verdicts) = (LogCount("x= "), LogCount("isfind"));
                // The same path opens the refrigerator while it is shut, so the missing stroke and
                // verdict come from its being open already.
                PressOn(FridgeGrid, 1);
                foreach (int cell in new[] { 4, 7, 4, 5, 8 }) MoveOver(FridgeGrid, cell);
            })
            .Check("Brig: no stroke, no light", () => LogCount("x= ") == starts && LitCells(FridgeGrid) == "" ? null : LitCells(FridgeGrid))
            .Step("Brig: release", Play.Ui.Release)
            .Check("Brig: nothing judged, no remark", () => LogCount("isfind") == verdicts && Chat == null ? null : Chat)
            .Run();
    }

    [Fact]
    public void The_chalk_grid_clears_its_line_and_lights_at_every_release_found_or_not()
    {
        (int[] Cells, string Verdict)[] strokes = [([1, 4, 7, 4, 5, 8], "isfindTrue"), ([1, 4, 7, 4, 5], "isfindFalse"), ([3, 2], "isfindFalse")];
        SeedInBrig();
        // This grid lies in the room itself and needs no close-up, but the covers must be gone
        // before the finger can reach it.
        var script = EnterBrig().Step("Brig: wait for the cover", WaitForCovers);
        foreach (var (cells, verdict) in strokes)
        {
            string row = string.Join("-", cells);
            // LitCells lists cells once and in rising order, so the expected text does too:
            // 1-4-7-4-5-8 becomes "1 4 5 7 8". The line keeps the repeat and has six points.
            string lit = string.Join(" ", cells.Distinct().Order());
            // Declared inside the loop so that each stroke's steps share a baseline of their own.
            int before = 0;
            script.Step(row + ": draw it, held", () =>
                {
                    before = LogCount(verdict);
                    PressOn(ChalkGrid, cells[0]);
                    foreach (int cell in cells[1..]) MoveOver(ChalkGrid, cell);
                })
                .Check(row + ": its cells lit, one vertex a cell", () => LitCells(ChalkGrid) == lit && LinePoints(ChalkGrid) == cells.Length ? null : LitCells(ChalkGrid) + " / " + LinePoints(ChalkGrid))
                .Step(row + ": release", Play.Ui.Release)
                .Check(row + ": " + verdict + " logged, the line back to one point", () => LogCount(verdict) == before + 1 && LinePoints(ChalkGrid) == 1 ? null : LinePoints(ChalkGrid).ToString(System.Globalization.CultureInfo.InvariantCulture))
                .Wait(row + ": the lights fade out", 1.05)
                .Check(row + ": no light", () => LitCells(ChalkGrid) == "" ? null : LitCells(ChalkGrid));
        }
        // The first stroke was logged as found, yet the refrigerator stays shut: a right path on
        // the chalk grid opens nothing.
        script.Check("Brig: nothing opened, no remark", () => Chat == null && !Done(B.Refrigerator)).Run();
    }
}
