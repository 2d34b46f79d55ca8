/*
 * Checks the rope and path puzzle data against the game's own crossing and neighbour rules.
 */
using Engine;
using GameContent;

namespace Content.Tests.Galleries;

using Lines = MirelundLineEntries;

/// <summary>The placeholder layouts of the Mirelund line puzzles are playable as laid out.</summary>
public class MirelundLineEntriesTests
{
    /// <summary>
    /// Ten edges in a closed loop: the remainder joins peg 9 back to peg 0.
    /// </summary>
    private static readonly UntangleGraph Ring = new([.. Enumerable.Range(0, 10).Select(i => new UntangleGraph.Edge(i, (i + 1) % 10))]);

    private static int Crossing(IReadOnlyList<Vector2> pegs)
    {
        var crossings = new int[10];
        // Fills the array passed in, so a sum of 0 means that no crossing was counted.
        Ring.Crossings(pegs, crossings);
        return crossings.Sum();
    }

    [Fact]
    public void Every_rope_layout_starts_tangled_and_the_solved_places_cross_nothing()
    {
        foreach (var layout in Mirelund.M2RopeLock.Layouts)
            Assert.Contains(Crossing([.. layout.Select(Lines.RopeStart)]), new[] { 8, 10 });
        Assert.Equal(0, Crossing(Lines.RopePlaces));
    }

    [Fact]
    public void The_answer_paths_join_their_endpoints_through_neighbours_and_cover_every_free_cell()
    {
        var cells = new List<int>();
        for (int k = 0; k < Lines.PathAnswers.Length; k++)
        {
            var path = Lines.PathAnswers[k];
            Assert.Equal((Lines.PathEnds[k][0], Lines.PathEnds[k][1]), (path[0], path[^1]));
            for (int i = 1; i < path.Length; i++) Assert.Contains(path[i], Mirelund.PathSegment.Neighbours(path[i - 1], Lines.PathSide, Lines.PathSide));
            cells.AddRange(path);
        }
        // Sorted but not made distinct, so a cell used twice, a blocked cell or a missed one
        // breaks the equality: every free cell belongs to exactly one path, once.
        Assert.Equal(Enumerable.Range(0, Lines.PathSide * Lines.PathSide).Except(Lines.PathBlocked), cells.Order());
    }
}
