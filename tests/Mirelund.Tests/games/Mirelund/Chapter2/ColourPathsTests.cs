namespace Game.Tests.Games.Mirelund.Chapter2;

using global::Mirelund;

/// <summary>The coloured paths' rules without a scene: a 3 × 3 board, red 0-2, blue 6-8, cell 4 blocked.</summary>
public sealed class ColourPathsTests
{
    private sealed class Recorder : IColourPathView
    {
        public readonly List<string> Events = [];
        public readonly int[] Lines = new int[2];
        public int Steps, Wins;
        public int Segments => Lines.Sum();
        public void CloneLine(int colour, int from, int to) => Lines[colour - 1]++;
        public void RemoveLine(int colour, int index) => Lines[colour - 1]--;
        public void ClearLines(int colour) => Lines[colour - 1] = 0;
        public void ShowBlockAlpha(int cell, int colour) { }
        public void HideBlockAlpha(int cell) { }
        public void SetLightHead(int k, bool isShow) => Events.Add((isShow ? "lit" : "open") + k);
        public void Step() => Steps++;
        public void Connected() => Wins++;
    }

    private static (ColourPaths Board, Recorder View) Board()
    {
        var view = new Recorder();
        return (new ColourPaths(3, 3, [[0, 8], [3, 7]], [4], c => [.. PathSegment.Neighbours(c, 3, 3)], view), view);
    }

    private static void Draw(ColourPaths board, params int[] cells)
    {
        board.KeyDown(cells[0]);
        foreach (int cell in cells[1..]) board.KeyEnter(cell);
        board.Release();
    }

    private static string Path(ColourPaths board, int colour) => string.Join(',', board.Items[colour - 1]);

    public static TheoryData<int[][], string, string, int> Strokes => new()
    {
        // strokes → red path, blue path, steps sounded
        { [[0, 1, 2]], "0,1,2", "", 2 },
        { [[0, 1, 4]], "0,1", "", 2 },                   // a blocked cell is never entered
        { [[0, 3]], "0", "", 1 },                        // nor another colour's endpoint
        { [[0, 2]], "0", "", 0 },                        // only direct neighbours
        { [[0, 1, 2, 5, 8, 5]], "0,1,2,5,8", "", 4 },    // drawing ends at the far endpoint
        { [[0, 1, 2, 1]], "0,1", "", 3 },                // moving back shortens to the cell entered
        { [[0, 1, 0]], "0", "", 2 },                     // back onto the start endpoint: it alone
        { [[0, 1, 2], [1, 4]], "0,1", "", 3 },           // a press mid-path cuts after it and draws on
        { [[0, 1, 2], [0]], "0", "", 2 },                // a press on an endpoint restarts its colour
        { [[4, 1]], "", "", 1 },                         // a press on a blocked cell: a sound, no path
    };

    [Theory]
    [MemberData(nameof(Strokes))]
    public void Strokes_extend_refuse_shorten_and_cut_paths(int[][] strokes, string red, string blue, int steps)
    {
        var (board, view) = Board();
        foreach (var stroke in strokes) Draw(board, stroke);
        Assert.Equal((red, blue, steps), (Path(board, 1), Path(board, 2), view.Steps));
        Assert.Equal(board.Items.Sum(p => Math.Max(0, p.Count - 1)), view.Segments);
        Assert.Equal(0, view.Wins);
    }

    [Fact]
    public void Only_a_far_endpoint_reached_with_every_cell_filled_solves()
    {
        var (board, view) = Board();
        Draw(board, 3, 6, 7);
        Draw(board, 0, 1, 2, 5);
        Assert.Equal((0, false), (view.Wins, board.IsConnect()));
        Draw(board, 5, 8);
        Assert.Equal((1, true), (view.Wins, board.IsConnect()));
        Assert.Equal(["lit1", "lit0"], view.Events.Where(e => e.StartsWith("lit", StringComparison.Ordinal)));
    }
}
