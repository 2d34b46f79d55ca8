namespace Game.Tests.Games.Tolvann;

/// <summary>The pad's stroke rule: which dot paths write which spell, with each segment drawn once.</summary>
public sealed class SpellFigureTests
{
    /// <summary>A stroke through the dots (1 2 3 / 4 5 6 / 7 8 9) on a fresh pad grid: the letters drawn and the figure found (−1: none).</summary>
    private static (string Drawn, int Figure) Draw(params int[] dots)
    {
        var grid = global::tolvann.DrawSpell.Profile(new SpellGrid());
        grid.Start((dots[0] - 1) % 3 - 1, 1 - (dots[0] - 1) / 3);
        foreach (var dot in dots[1..]) grid.Reach((dot - 1) % 3 - 1, 1 - (dot - 1) / 3);
        string drawn = grid.m_myKey;
        return (drawn, grid.Finish());
    }

    public static TheoryData<int[], int> Paths => new()
    {
        { [1, 2, 3, 6, 9, 8, 7, 4, 1], 0 },           // the square from its corner
        { [6, 9, 8, 7, 4, 1, 2, 3, 6], 0 },           // from a side's middle
        { [1, 4, 7, 8, 9, 6, 3, 2, 1], 0 },           // backwards
        { [7, 5, 3, 2, 1, 5, 9], 1 },                 // the top row and both diagonals, from 7
        { [9, 5, 1, 2, 3, 5, 7], 1 },                 // and from 9
        { [2, 4, 8, 6, 2], 2 },                       // the diamond
        { [8, 4, 2, 6, 8], 2 },                       // from its bottom, the other way round
        { [5, 7, 4, 1, 5, 3, 6, 9, 8], 3 },           // the two columns and the middle, from 5
        { [8, 9, 6, 3, 5, 1, 4, 7, 5], 3 },           // and from 8
        { [1, 2, 3, 5, 7, 8, 9], 4 },                 // the Z
        { [9, 8, 7, 5, 3, 2, 1], 4 },                 // the Z backwards
        { [1, 2, 3, 6, 9, 8, 7, 4, 1, 5], -1 },       // the square and one segment more
        { [2, 4, 8, 6], -1 },                         // the diamond short of one
        { [1, 2, 1, 2, 3, 5, 7, 8, 9], 4 },           // back over 1-2: not drawn again, the stroke goes on from 2
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_stroke_writes_the_figure_whose_segments_it_drew_exactly(int[] dots, int figure) => Assert.Equal(figure, Draw(dots).Figure);

    [Theory]
    [InlineData(new[] { 1, 2, 1, 4 }, "ad")]   // 2 → 1 refused: the current dot stays 2, so 2 → 4 follows
    [InlineData(new[] { 1, 6 }, "")]           // two columns apart: nothing
    [InlineData(new[] { 1, 9, 5 }, "c")]       // 1 → 9 skipped, 1 → 5 drawn
    public void Refused_moves_leave_the_current_dot_where_it_was(int[] dots, string drawn) => Assert.Equal(drawn, Draw(dots).Drawn);
}
