/*
 * Checks the rules behind the tower's puzzles by calling their static methods directly, with no
 * scene or save. Tile swaps and the lift's swing keep their state in variables passed by ref, so
 * those tests feed a run of taps and compare what the variables end as. The other rules return an
 * answer for one input. The last test works on the laser cube's graph and its list of edge pairs.
 */
using Engine;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The rules of the office tower's puzzles: the tile swaps, the number box's moves, the light sequence, the lift's swing and the laser cube's crossings.</summary>
public sealed class Chapter5RulesTests
{
    /// <summary>
    /// The first tap selects a place, the second swaps the two and clears the selection, shown as
    /// -1. The answer runs 2 0 3 1, 0 2 3 1, 0 1 3 2, 0 1 2 3.
    /// </summary>
    [Theory]
    [InlineData("select then swap", new[] { 0, 2 }, "3 0 2 1", -1)]
    [InlineData("the same place twice only deselects", new[] { 1, 1 }, "2 0 3 1", -1)]
    [InlineData("a third tap selects again", new[] { 0, 2, 3 }, "3 0 2 1", 3)]
    [InlineData("the box's answer in three swaps", new[] { 0, 1, 1, 3, 2, 3 }, "0 1 2 3", -1)]
    public void Tile_swaps(string _, int[] taps, string expected, int chosen)
    {
        int[] values = [2, 0, 3, 1];
        int selection = Vsk.TileSwaps.None;
        foreach (int tap in taps) Vsk.TileSwaps.Tap(values, ref selection, tap);
        Assert.Equal(expected, string.Join(' ', values));
        Assert.Equal(chosen, selection);
    }

    /// <summary>
    /// The grid has 3 columns and 9 cells; directions 0 to 3 are up, down, left and right. A
    /// refused move gives -1. From 3, left would reach 2, which is inside the grid but in the row
    /// above, so it is refused.
    /// </summary>
    [Theory]
    [InlineData("up from the centre", 4, 0, 1)]
    [InlineData("up on the top row is refused", 1, 0, -1)]
    [InlineData("down on the bottom row is refused", 7, 1, -1)]
    [InlineData("left from 3 leaves its row", 3, 2, -1)]
    [InlineData("left from 0 is refused", 0, 2, -1)]
    [InlineData("left within the row", 5, 2, 4)]
    [InlineData("right from 5 leaves its row", 5, 3, -1)]
    [InlineData("right within the row", 3, 3, 4)]
    public void Number_box_moves(string _, int marker, int direction, int target) =>
        Assert.Equal(target, Vsk.NumberGridWalk.Target(marker, direction, 3, 9));

    [Fact]
    public void Every_light_key_holds_each_lamp_and_has_seven_digits()
    {
        // Seven digits over five lamps, each used at least once, leave two repeats. Fixed seeds
        // make a failure repeatable.
        for (int seed = 0; seed < 500; seed++)
        {
            string key = Vsk.LightSequence.RandomKey(new RandomSource(seed));
            Assert.Equal(7, key.Length);
            Assert.All("01234", d => Assert.Contains(d, key));
            Assert.All(key, d => Assert.InRange(d, '0', '4'));
        }
    }

    /// <summary>
    /// An entry shorter than seven digits goes on. At seven it either opens or is cleared.
    /// </summary>
    [Theory]
    [InlineData("on its way", "012", "0123401", "Goes")]
    [InlineData("the key entered", "0123401", "0123401", "Open")]
    [InlineData("a wrong seventh digit", "0123402", "0123401", "Cleared")]
    public void Light_entry(string _, string entered, string key, string after) =>
        Assert.Equal(after, Vsk.LightSequence.After(entered, key, 7).ToString());

    [Fact]
    public void A_lamp_cycle_lasts_12_seconds() => Assert.Equal(12f, Vsk.LightSequence.CycleSeconds);

    /// <summary>
    /// The first row tests the turn at the limits. The other two set limits of -5 and 20, which are
    /// not reached, so that the wrap around 12 shows alone.
    /// </summary>
    [Theory]
    [InlineData("turning at 6 swings back down to 2 and up again", 6, false, 2, 6, 7, "5 4 3 2 3 4 5")]
    [InlineData("below 0 becomes 11", 1, true, -5, 20, 3, "0 11 10")]
    [InlineData("12 wraps to 0 going up", 10, false, -5, 20, 2, "11 0")]
    public void Lift_swing(string _, int start, bool down, int min, int max, int taps, string run)
    {
        var steps = new List<int>();
        for (int i = 0; i < taps; i++)
        {
            Vsk.LiftSwing.Tap(ref start, ref down, min, max, 12);
            steps.Add(start);
        }
        Assert.Equal(run, string.Join(' ', steps));
    }

    [Fact]
    public void The_lifts_dials_open_with_taps_2_7_and_3()
    {
        // From 3 going up between 2 and 6, two taps end at 5 and three at 6. Seven pass 4 5 6 5 4
        // 3 and end at 2.
        int[] steps = [3, 3, 3], taps = [2, 7, 3];
        for (int dial = 0; dial < 3; dial++)
        {
            // Every dial starts upward, so the direction must not carry over from the dial before.
            bool down = false;
            for (int t = 0; t < taps[dial]; t++) Vsk.LiftSwing.Tap(ref steps[dial], ref down, 2, 6, 12);
        }
        Assert.Equal([5, 2, 6], steps);
    }

    /// <summary>
    /// Two edges on one line count as crossing even with a gap between them, as with 0 to 10 and
    /// 100 to 120. Touching at an end point counts as well.
    /// </summary>
    [Theory]
    [InlineData("collinear far apart", 0, 0, 10, 0, 100, 0, 120, 0, true)]
    [InlineData("an end point on the other edge", 0, 0, 10, 0, 5, 0, 5, 10, true)]
    [InlineData("a cross product of exactly 1 counts as parallel, on different lines", 0, 0, 1, 0, 0, 5, 1, 1, false)]
    [InlineData("apart", 0, 0, 10, 0, 20, 5, 30, 20, false)]
    public void Laser_crossing(string _, float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy, bool crosses) =>
        Assert.Equal(crosses, Vsk.VkClinicLockLaserIntersect.IsIntersection(new(ax, ay), new(bx, by), new(cx, cy), new(dx, dy)));

    [Fact]
    public void A_zero_length_edge_crosses_all_seven_partners()
    {
        // A solved cube (no two edges on one line), then points 0 and 1 on one spot.
        Vector2[] nodes = [new(-100, 100), new(100, 100), new(100, -100), new(-100, -100), new(-40, 50), new(60, 40), new(40, -60), new(-50, -30)];
        var crossed = new int[12];
        // The solved layout must have no crossings at all, so that those found afterwards come
        // from merging the two points.
        UntangleCube.Graph.Crossings(nodes, crossed);
        Assert.All(crossed, c => Assert.Equal(0, c));
        nodes[1] = nodes[0];
        // A cube has 12 edges, and edge 0 shares a corner with 4 of the others, which leaves 7 to
        // test. With both ends on one spot its direction is zero, so its cross product with any
        // edge is 0, as for parallel edges.
        Assert.All(UntangleCube.Graph.TestedAgainst(0), j => Assert.True(UntangleGraph.Intersects(nodes[0], nodes[1], nodes[UntangleCube.Graph.Edges[j].A], nodes[UntangleCube.Graph.Edges[j].B]), $"edge 0 against edge {j}"));
    }
}
