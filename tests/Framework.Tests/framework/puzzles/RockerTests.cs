/*
 * Drags the knob of a rocker lock and checks the digits it reports, where it comes to rest and
 * when the lock opens. Each test boots the gallery entry, chains steps and checks, and ends with
 * Run. Push drags and then waits for the settling, while a bare DragBy leaves the knob under way
 * so that a check can look at it in mid-move. The entry grows by one digit per accepted push and
 * is compared with the answer once it is as long. Positions are measured from Middle, x to the
 * right and y upwards.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// The rocker played on its gallery entries: a knob on cell 4 of a 3 x 3 grid of cells 100 apart
/// (top row 0 1 2), the answer "52103" (right, up, left, left, down).
/// </summary>
public sealed class RockerTests : LockGalleryTest
{
    private Game02.LockRockerBase Rocker => (Game02.LockRockerBase)Lock;

    private Game02.RockerPart Knob => Rocker.m_Puzzle.m_Rocker!;

    private Vector2 KnobAt => Knob.Transform.AnchoredPosition;

    /// <summary>
    /// The knob's resting place on cell 4; a cell's place is this plus 100 per column and row, so
    /// cell 3 is at (-250, -25).
    /// </summary>
    private static readonly Vector2 Middle = new(-150, -25);

    /// <summary>A push by (dx, dy) once the drag has begun, then the settling.</summary>
    private void Push(float dx, float dy)
    {
        // The wait outlasts the longest settle: a push just over 15 leaves under 85 to go, 0.425 s
        // at 200 a second. The next drag thus starts from a resting knob that takes touches.
        DragBy(Part("Knob"), dx, dy);
        Host.StepSeconds(0.5);
    }

    /// <summary>
    /// The settle moves in float steps, so a place is compared within 0.01 on each axis.
    /// </summary>
    private static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.x - b.x) < 0.01f && MathF.Abs(a.y - b.y) < 0.01f;

    /// <summary>Pushes from the middle cell, (dx, dy) each, and what they report and where the knob ends.</summary>
    [Theory]
    [InlineData("right, up", "100 0; 0 100", "52", 1, 1)]
    [InlineData("too short on both axes", "14 14", "", 0, 0)]
    [InlineData("just past 15 %", "16 0", "5", 1, 0)]
    [InlineData("diagonal, more across", "80 60", "5", 1, 0)]
    [InlineData("diagonal, a tie is vertical", "60 60", "1", 0, 1)]
    [InlineData("right, then right again past the edge", "100 0; 100 0", "5", 1, 0)]
    [InlineData("down, down past the edge, left", "0 -100; 0 -100; -100 0", "76", -1, -1)]
    public void A_push_of_more_than_15_percent_moves_one_cell_on_its_larger_axis_and_reports_it(string what, string pushes, string reported, int cols, int rows)
    {
        BootEntry("Game02.LockRockerBase")
            .Step(what, () =>
            {
                // TrimEntries drops the space after each semicolon; left in, it would give an
                // empty first number and float.Parse would throw.
                foreach (var push in pushes.Split(';', StringSplitOptions.TrimEntries))
                {
                    var d = push.Split(' ').Select(float.Parse).ToArray();
                    Push(d[0], d[1]);
                }
            })
            .Check("reported " + reported, () => Rocker.m_Puzzle.m_MyKey == reported ? null : "reported " + Rocker.m_Puzzle.m_MyKey)
            .Check("the knob on its cell", () => Near(KnobAt, Middle + new Vector2(100 * cols, 100 * rows)) ? null : "it is at " + KnobAt)
            .Check("it takes touches again", () => !Covered(Part("Knob")))
            .Run();
    }

    /// <summary>
    /// From row 1, column 1 the pushes visit 2+2, 2+0, 1+0, 0+0 and 0+2, hence "42102": with two
    /// rows but three columns, two different cells share the digit 2.
    /// </summary>
    [Fact]
    public void With_two_rows_the_cell_index_is_column_plus_two_times_row()
    {
        BootEntry("Game02.LockRockerBase")
            .Step("two rows, a longer answer, set up again", () =>
            {
                Knob.m_Knob.m_RowCount = 2;
                // The answer must be longer than the five pushes, or the entry would be judged and
                // cleared before the check reads it.
                Rocker.m_Puzzle.m_Key = "000000";
                Knob.Init();
            })
            .Step("right, up, left, left, down", () =>
            {
                Push(100, 0);
                Push(0, 100);
                Push(-100, 0);
                Push(-100, 0);
                Push(0, -100);
            })
            .Check("(row 0, column 2) and (row 1, column 0) both report 2", () => Rocker.m_Puzzle.m_MyKey == "42102")
            .Run();
    }

    [Fact]
    public void A_wrong_path_sends_the_knob_home_after_it_settles_and_the_right_one_opens_it_and_leaves_it_undraggable()
    {
        BootEntry("Game02.LockRockerBase")
            .Step("four pushes of a wrong path", () =>
            {
                // Cells 5, 8, 7 and 6; the half push up then reports 3, and the full entry "58763"
                // misses "52103".
                Push(100, 0);
                Push(0, -100);
                Push(-100, 0);
                Push(-100, 0);
            })
            .Step("the fifth, half a cell up", () => DragBy(Part("Knob"), 0, 50))
            .Check("the entry is cleared at once", () => Rocker.m_Puzzle.m_MyKey == "")
            .Check("the knob still settles towards cell 3", () => KnobAt.x < Middle.x && KnobAt.y > Middle.y - 100)
            .Wait("it settles", 0.5)
            .Check("back home, touchable", () => Near(KnobAt, Middle) && !Covered(Part("Knob")))
            .Step("right, up, left, left, down", () =>
            {
                Push(100, 0);
                Push(0, 100);
                Push(-100, 0);
                Push(-100, 0);
                // The last push is not waited for, so the next check shows that the lock opens at
                // the push and not at the end of the settle.
                DragBy(Part("Knob"), 0, -100);
            })
            .Check("open at the push", () => Contract.m_LockOpend && Saved("Gallery_LockRockerBase") == "1")
            .Wait("it settles", 0.5)
            .Check("the knob stays undraggable on cell 3", () => !Knob.m_Knob.m_Trigger!.RaycastTarget && Near(KnobAt, Middle + new Vector2(-100, 0)))
            .Run();
        // The second boot finds the lock already solved, so the knob must be covered without any
        // push.
        RestartHost();
        BootEntry("Game02.LockRockerBase")
            .Check("reopened solved, the knob undraggable", () => Contract.m_LockOpend && Covered(Part("Knob")))
            .Run();
    }

    [Fact]
    public void An_empty_answer_is_never_met_every_push_resets()
    {
        // Push includes the settling, so the check sees the knob after its return and not on its
        // way.
        BootEntry("Game02.LockRockerBase")
            .Step("no answer", () => Rocker.m_Puzzle.m_Key = "")
            .Step("push right", () => Push(100, 0))
            .Check("home again, nothing kept, shut", () => Near(KnobAt, Middle) && Rocker.m_Puzzle.m_MyKey == "" && !Contract.m_LockOpend)
            .Run();
    }

    /// <summary>With cells 100 apart a push settles at 200 per second: at most 0.425 s; a short drag returns in under 0.075 s.</summary>
    [Theory]
    [InlineData(15.5f, 100, 0.425)]
    [InlineData(14.9f, 0, 0.075)]
    public void The_settle_is_linear_at_twice_the_cell_distance_a_second(float dx, float end, double within)
    {
        // A drag of 15.5 leaves 84.5 to go, 0.4225 s at 200 a second; one of 14.9 goes back in
        // 0.0745 s. Both waits are only just longer, so a slower settle fails, and the check
        // before them rules out a jump.
        BootEntry("Game02.LockRockerBase")
            .Step("push", () => DragBy(Part("Knob"), dx, 0))
            .Check("still under way", () => !Near(KnobAt, Middle + new Vector2(end, 0)))
            .Wait("the settle's time", within)
            .Check("on its cell, touchable", () => Near(KnobAt, Middle + new Vector2(end, 0)) && !Covered(Part("Knob")) ? null : "at " + KnobAt)
            .Run();
    }
}
