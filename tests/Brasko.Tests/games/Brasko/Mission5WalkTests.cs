/*
 * Plays the workshop from the title's panel, then takes its gears, wires and number grid one by
 * one, mostly for what they refuse and what reopening resets. Enter seeds the settings, OpenPop
 * brings up a pop-up, and Pop reads the component behind it so that checks can compare its counts
 * with the picture. Progress another puzzle would give is saved as a flag and tools are put in the
 * bag, so each test reaches its own part directly.
 */
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Brasko's workshop, entered from the title's mission panel on a seeded settings file.</summary>
public sealed class Mission5WalkTests : BraskoWalkTest
{
    /// <summary>
    /// Mission 5 is seeded as 4, before the game opens.
    /// </summary>
    private StepScript Enter()
    {
        BraskoSeed.AtMission(DataFolder, 4);
        return EnterFromPanel(OpenBrasko(), M5.Scene);
    }

    [Fact]
    public void Mission_5_plays_from_the_panel_to_mission_6()
    {
        // The settings key Mission1Finish holds the number of the mission finished, so it reads 5
        // here although its name speaks of mission 1.
        PlayMission5(Enter())
            .Check("the grid is in mission 5's file", () => SavedIn("Game2G2_Mission5", M5.Grid) == "1")
            .Check("mission 5's finish is in mission 6's file and the settings", () => SavedIn("Game2G2_Mission6", Mission5.FinishFlag) == "1"
                && SavedIn("Game2Setting", "Mission1Finish") == "5")
            .Check("mission 6 is open on the title", () => SavedIn("Game2Setting", "Mission5") == "1")
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    /// <summary>
    /// Needs the pop-up to exist in the scene and the component to sit on its root; otherwise the
    /// check fails on a null.
    /// </summary>
    private T Pop<T>(string name) where T : Component => SceneObject.Find(Pops + "/" + name)!.GetComponent<T>()!;

    /// <summary>
    /// Left counts down and right counts up, and the sixth step in one direction goes back to 0: -5
    /// turned left gives 0, as does 5 turned right. A turn the other way moves towards 0, so -2
    /// turned right gives -1.
    /// </summary>
    [Theory]
    [InlineData(0, GearLock.Left, -1)]
    [InlineData(-5, GearLock.Left, 0)]
    [InlineData(5, GearLock.Right, 0)]
    [InlineData(-2, GearLock.Right, -1)]
    public void A_gear_count_wraps_with_its_sign(int value, int direction, int next) => Assert.Equal(next, GearLock.Count(value, direction, M5.GearSteps));

    [Fact]
    public void The_gears_wait_for_the_grid_count_left_and_right_apart_and_start_over_when_reopened()
    {
        // The counts stand in the order A left, A right, B left, B right. Before the grid is
        // solved a turn leaves them all at 0 and shows 2505.
        var script = OpenPop(Enter(), Room5 + "/Room/Gears", "GearPop/LeftA")
            .Step("turn gear A left before the grid", () => Tap(Pops + "/GearPop/LeftA"))
            .Check("the top bar says 2505 and nothing counts", () => TopSays("2505") && Pop<GearLock>("GearPop").m_MyKey.All(k => k == 0))
            .Step("solve the grid", () => GameDataManager.SaveOperationData(M5.Grid))
            .Step("turn gear A left, then right", () =>
            {
                // A's left and right turns cancel out in the picture but stay as -1 and 1 in the
                // counts. B gets a single right turn, so it is the gear that shows whether
                // reopening straightens it.
                Tap(Pops + "/GearPop/LeftA");
                Tap(Pops + "/GearPop/RightA");
                Tap(Pops + "/GearPop/RightB");
            })
            .Wait("they turn", 0.3)
            .Check("the counts are apart: -1, 1, 0, 1", () => Pop<GearLock>("GearPop").m_MyKey.SequenceEqual([-1, 1, 0, 1]))
            .Check("gear A stands where a left and a right turn leave it", () => Math.Abs(SceneObject.Find(Pops + "/GearPop/GearA")!.Transform.LocalRotationZ) < 0.5f)
            .Step("close and reopen", () => Tap(Pops + "/GearPop/Btn_Close"))
            .Wait("it closes", 0.5);
        // Reopening must clear counts and picture together; a gear left turned would no longer
        // match its count.
        OpenPop(script, Room5 + "/Room/Gears", "GearPop/LeftA")
            .Check("every count is 0 and gear B stands straight again", () => Pop<GearLock>("GearPop").m_MyKey.All(k => k == 0)
                && Math.Abs(SceneObject.Find(Pops + "/GearPop/GearB")!.Transform.LocalRotationZ) < 0.5f)
            .Run();
    }

    [Fact]
    public void The_note_waits_for_the_rocker_and_the_juice_and_the_wires_want_the_tongs_and_a_wrong_cut_stays_until_the_box_is_reopened()
    {
        // Neither the rocker nor the juice has been found on this fresh entry, so the note must
        // stay silent.
        var script = Enter()
            .Step("read the note before the rocker and the juice are found", () => Tap(Room5 + "/Room/Note"))
            .Check("it says nothing yet", () => !TopSays("2506"));
        // Without the tongs a tap on a wire gives 2500 and leaves all the wires whole.
        script = OpenPop(script, Room5 + "/Room/WireBox", "WiresPop/WireRed")
            .Step("cut the red wire without the tongs", () => Tap(Pops + "/WiresPop/WireRed"))
            .Check("the top bar says 2500", () => TopSays("2500") && Pop<DistributionBoxPanel>("WiresPop").m_MyKey.All(k => k == 0))
            .Step("give the tongs", () => SpotServices.Services.GiveAll([M5.Tongs]))
            .Wait("they float in", 1)
            .Step("cut the green wire and the red and blue ones", () =>
            {
                // One selection of the tongs serves all three cuts. Green is the wrong wire, and
                // cutting red and blue after it does not make up for it.
                SelectItem(M5.Tongs);
                Tap(Pops + "/WiresPop/WireGreen");
                Tap(Pops + "/WiresPop/WireRed");
                Tap(Pops + "/WiresPop/WireBlue");
            })
            .Wait("the cuts show", 1.1)
            .Check("the box stays shut with the green wire cut", () => !GameDataManager.GetOpreationData(M5.Wires) && Seen(Pops + "/WiresPop/WireGreen/Cut"))
            .Step("close and reopen", () => Tap(Pops + "/WiresPop/Btn_Close"))
            .Wait("it closes", 0.5);
        // The half-second wait before this lets the box close first. Opening it again sets the
        // wires back, which is the way out of a wrong cut.
        OpenPop(script, Room5 + "/Room/WireBox", "WiresPop/WireRed")
            .Check("every wire is whole again", () => Pop<DistributionBoxPanel>("WiresPop").m_MyKey.All(k => k == 0) && !Seen(Pops + "/WiresPop/WireGreen/Cut"))
            .Run();
    }

    /// <summary>
    /// 0 is kept for an empty cell, so a cell that passes its highest digit goes to 1.
    /// </summary>
    [Fact]
    public void A_grid_cell_never_shows_0_and_the_reset_empties_the_cells()
    {
        var script = OpenPop(Enter(), Room5 + "/Room/Grid", "GridPop/Cell1");
        // GridMax taps take the cell once round to 1. Each digit is copied to the grid in the
        // room, but the reset clears the pop-up's cells alone, so the room still shows 1
        // afterwards.
        script = TapTimes(script, Pops + "/GridPop/Cell1", M5.GridMax, "cell 1")
            .Check("cell 1 went round to 1, in the room too", () => TextAt(Pops + "/GridPop/Cell1/Digit") == "1" && TextAt(Room5 + "/Room/Grid/Cell1") == "1")
            .Step("reset", () => Tap(Pops + "/GridPop/Btn_Reset"))
            .Check("the cells are empty, the room's grid as it was", () => TextAt(Pops + "/GridPop/Cell1/Digit") == "" && TextAt(Room5 + "/Room/Grid/Cell1") == "1"
                && Pop<SudokuLock>("GridPop").m_Puzzle.m_MyKey.All(k => k == 0));
        script.Run();
    }

    [Theory]
    [InlineData(2, true, 0)]
    [InlineData(1, false, 1)]
    public void The_grids_paid_solve_costs_2_gold_and_leaves_it_solved(int gold, bool solves, int left)
    {
        // With 2 gold the grid is solved and cell 1 shows its digit 4. With 1 gold nothing is
        // taken, the flag stays unset, the cell does not show 4 and the box opens.
        OpenPop(Enter(), Room5 + "/Room/Grid", "GridPop/Cell1")
            .Step($"give {gold} gold", () => GameDataManager.Gold = gold)
            .Step("tap the paid solve", () => Tap(Pops + "/GridPop/Btn_Break"))
            .Check("the gold left", () => GameDataManager.Gold == left)
            .Check("solved, the cells showing the digits, only when paid", () => GameDataManager.GetOpreationData(M5.Grid) == solves
                && (TextAt(Pops + "/GridPop/Cell1/Digit") == "4") == solves)
            .Check("the not-enough box only when short", () => Shows(Region + "/WindowPanel2/Window_CW(Clone)") == !solves)
            .Run();
    }
}
