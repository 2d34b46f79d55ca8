/*
 * Checks the geometry behind the laser cube without booting the game. One test fixes the answers
 * of the segment test, one fixes which pairs of beams are compared, and the last runs both
 * together on the cube's tangled and solved layouts.
 */
using Engine;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The untangle rule: the segment test in floats, and which beams of the cube are tested against which.</summary>
public sealed class UntangleGraphTests
{
    /// <summary>
    /// Each row gives the ends of one segment and then those of the other. Touching counts as
    /// crossing, and so do two segments on one line even with a gap between them, such as x 0 to 10
    /// and x 100 to 120. The last row keeps the tolerance: a drop of 0.005 over 100 units is still
    /// treated as lying on the same line.
    /// </summary>
    [Theory]
    [InlineData("crossing", 0, 0, 10, 10, 0, 10, 10, 0, true)]
    [InlineData("touching at an end", 0, 0, 10, 0, 10, 0, 10, 10, true)]
    [InlineData("a node lying on the other beam", 0, 0, 10, 0, 5, 0, 5, 10, true)]
    [InlineData("collinear and far apart", 0, 0, 10, 0, 100, 0, 120, 0, true)]
    [InlineData("parallel on different lines", 0, 0, 10, 0, 0, 5, 10, 5, false)]
    [InlineData("apart, not parallel", 0, 0, 10, 0, 20, 5, 30, 20, false)]
    [InlineData("nearly parallel within the tolerance, on one line", 0, 0, 100, 0, 200, 0.005f, 300, 0, true)]
    public void The_segment_test(string _, float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy, bool crosses) =>
        Assert.Equal(crosses, UntangleGraph.Intersects(new(ax, ay), new(bx, by), new(cx, cy), new(dx, dy)));

    [Fact]
    public void Each_cube_edge_is_tested_against_the_seven_edges_sharing_no_node_with_it_never_against_its_neighbours()
    {
        // Row k lists the beams compared with beam k. Touching counts as crossing, so beams that
        // share a node must be left out or they would always cross. Three beams meet at each node,
        // so a beam has two neighbours at each end, and 12 - 1 - 4 leaves 7. Beam 8, for example,
        // leaves out 0, 3, 4 and 7.
        int[][] table =
        [
            [2, 4, 5, 6, 7, 10, 11], [3, 4, 5, 6, 7, 8, 11], [0, 4, 5, 6, 7, 8, 9], [1, 4, 5, 6, 7, 9, 10],
            [0, 1, 2, 3, 6, 10, 11], [0, 1, 2, 3, 7, 8, 11], [0, 1, 2, 3, 4, 8, 9], [0, 1, 2, 3, 5, 9, 10],
            [1, 2, 5, 6, 9, 10, 11], [2, 3, 6, 7, 8, 10, 11], [0, 3, 4, 7, 8, 9, 11], [0, 1, 4, 5, 8, 9, 10],
        ];
        for (int k = 0; k < table.Length; k++) Assert.Equal(table[k], Ov.OsClinicLockLaserIntersect.Cube.TestedAgainst(k));
    }

    [Fact]
    public void The_tangled_start_crosses_two_joining_beams_and_two_inner_ones_and_the_solved_layout_none()
    {
        // The same array is used for both layouts, so the second call also has to put the marks at
        // 5, 7, 8 and 10 back to zero.
        var crossings = new int[12];
        Ov.OsClinicLockLaserIntersect.Cube.Crossings(GameContent.ClinicLocks.TangledCube, crossings);
        Assert.Equal([5, 7, 8, 10], Enumerable.Range(0, 12).Where(k => crossings[k] != 0));
        Ov.OsClinicLockLaserIntersect.Cube.Crossings(GameContent.ClinicLocks.SolvedCube, crossings);
        Assert.All(crossings, c => Assert.Equal(0, c));
    }
}
