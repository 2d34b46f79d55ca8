namespace Game.Tests.Games.Ostrevik;

/// <summary>The path grid's rule alone: cell numbers, the letter table, neighbour steps, acceptance and both band profiles.</summary>
public sealed class SpellGridTests
{
    /// <summary>The cell's column and row (row 1 at the top).</summary>
    private static (int X, int Y) At(int cell) => ((cell - 1) % 3 - 1, 1 - (cell - 1) / 3);

    /// <summary>The letters a grid gives a stroke through <paramref name="cells"/>, and the verdict at release.</summary>
    private static (string Letters, bool Found) Draw(params int[] cells)
    {
        var grid = new SpellGrid();
        var (x, y) = At(cells[0]);
        grid.Start(x, y);
        foreach (var cell in cells[1..])
        {
            var (cx, cy) = At(cell);
            grid.Reach(cx, cy);
        }
        string letters = grid.m_myKey;
        return (letters, grid.End());
    }

    [Fact]
    public void Cells_number_from_the_top_row_and_every_neighbour_pair_has_its_own_letter()
    {
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], Enumerable.Range(1, 9).Select(c => SpellGrid.Number(At(c).X, At(c).Y)));
        var pairs = from a in Enumerable.Range(1, 9)
                    from b in Enumerable.Range(a + 1, 9 - a)
                    where Math.Abs(At(a).X - At(b).X) <= 1 && Math.Abs(At(a).Y - At(b).Y) <= 1
                    select a * b;
        Assert.Equal(pairs.Order(), SpellGrid.Letters().Keys.Order());
        Assert.Equal(20, SpellGrid.Letters().Values.Distinct().Count());
    }

    [Theory]
    [InlineData("1 4 7 4 5 8", "bjjln", true)]
    [InlineData("8 5 4 1 4 7", "nlbbj", true)]
    [InlineData("7 4 1 4 5 8", "jbbln", true)]
    [InlineData("1 4 1 4 1 4", "bbbbb", true)]
    [InlineData("1 3 2 3", "ag", false)] // 1 -> 3 is no step: the stroke goes on from 1
    [InlineData("1 1 2", "a", false)] // staying on a cell adds nothing
    [InlineData("1 4 7 4 5", "bjjl", false)]
    [InlineData("1 4 7 4 5 8 5", "bjjlnn", false)]
    [InlineData("1 2 3 6 9 8", "agirt", false)]
    public void A_stroke_is_found_by_its_length_and_letters_not_their_order(string cells, string letters, bool found)
    {
        var drawn = Draw([.. cells.Split(' ').Select(int.Parse)]);
        Assert.Equal((letters, found), drawn);
    }

    /// <summary>Every walk of <paramref name="steps"/> steps from any cell over the given neighbour pairs.</summary>
    private static IEnumerable<int[]> Walks(int steps, Func<int, int, bool> joined)
    {
        IEnumerable<int[]> walks = Enumerable.Range(1, 9).Select(c => new[] { c });
        for (int s = 0; s < steps; s++)
            walks = walks.SelectMany(w => Enumerable.Range(1, 9).Where(n => joined(w[^1], n)).Select(n => (int[])[.. w, n]));
        return walks;
    }

    private static bool Neighbours(int a, int b) => a != b && Math.Abs(At(a).X - At(b).X) <= 1 && Math.Abs(At(a).Y - At(b).Y) <= 1;

    [Fact]
    public void Every_five_step_walk_over_the_keys_segments_opens_and_no_four_or_six_step_walk_on_them_does()
    {
        int[] segments = [4, 28, 20, 40]; // 1-4, 4-7, 4-5, 5-8
        bool onSegments(int a, int b) => Neighbours(a, b) && segments.Contains(a * b);
        var onKey = Walks(5, onSegments).ToList();
        Assert.NotEmpty(onKey);
        Assert.All(onKey, walk => Assert.True(Draw(walk).Found, string.Join("-", walk)));
        // The key's own letters one step short or long: the nearest misses (walks over every cell would
        // be a length check repeated a million times, each step logged).
        Assert.DoesNotContain(Walks(4, onSegments).Concat(Walks(6, onSegments)), walk => Draw(walk).Found);
    }

    [Fact]
    public void An_empty_stroke_is_never_found() => Assert.False(SpellGrid.Accepts("", ["", "bjjln"]));

    /// <summary>2: on no cell (or point).</summary>
    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(-49.9f, 0, 2)]
    [InlineData(50f, 2, 2)]
    [InlineData(-50f, 2, 2)]
    [InlineData(50.1f, 1, 2)]
    [InlineData(-149.9f, -1, 2)]
    [InlineData(150f, 2, 2)]
    [InlineData(-160f, 2, 2)]
    [InlineData(24.9f, 0, 0)]
    [InlineData(25f, 0, 2)]
    [InlineData(74.9f, 1, 2)]
    [InlineData(80f, 1, 1)]
    [InlineData(-124.9f, -1, -1)]
    [InlineData(125f, 1, 2)]
    public void The_refrigerator_reads_touching_cells_and_the_pad_only_squares_round_its_points(float v, int cell, int point) =>
        Assert.Equal((cell, point), (Read(SpellBands.Cells, v), Read(SpellBands.Points, v)));

    private static int Read(SpellBands bands, float v) => bands.Axis(v, out int c) ? c : 2;
}
