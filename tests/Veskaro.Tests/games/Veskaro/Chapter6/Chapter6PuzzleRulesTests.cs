using Engine;
using K = Veskaro.VkKeys.Chapter6;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The rules of the apartment block's puzzles: the desk's colour sums, the gate's light, the bed's board and the lunch box's key.</summary>
public sealed class Chapter6PuzzleRulesTests
{
    [Theory]
    [InlineData("red", 0, K.RedBottle)]
    [InlineData("blue", 1, K.BlueBottle)]
    [InlineData("green", 2, K.GreenBottle)]
    [InlineData("yellow", 3, K.YellowBottle)]
    [InlineData("red and blue: purple", 4, K.RedBottle, K.BlueBottle)]
    [InlineData("green and yellow: orange", 5, K.GreenBottle, K.YellowBottle)]
    [InlineData("red, blue, green: brown", 6, K.RedBottle, K.BlueBottle, K.GreenBottle)]
    [InlineData("grey", 7, K.GrayBottle)]
    [InlineData("yellow twice is grey", 7, K.YellowBottle, K.YellowBottle)]
    [InlineData("red twice has no colour", -1, K.RedBottle, K.RedBottle)]
    [InlineData("blue twice has none", -1, K.BlueBottle, K.BlueBottle)]
    [InlineData("red and green have none", -1, K.RedBottle, K.GreenBottle)]
    public void Bottles_sum_to_their_colour(string _, int colour, params string[] bottles) =>
        Assert.Equal(colour, Vsk.ColourSum.ColourOf(bottles.Sum(Vsk.ColourSum.ValueOf)));

    [Fact]
    public void Anything_but_a_bottle_adds_nothing() =>
        Assert.Equal((0, 0), (Vsk.ColourSum.ValueOf(K.Beaker), Vsk.ColourSum.ValueOf(null)));

    /// <summary>A tile of a test board: its sides, its kind, lit when entered.</summary>
    private sealed class Tile(int top, int bottom, int left, int right, int kind = Vsk.LightFlow.TargetKind) : Vsk.LightFlow.ITile
    {
        public int Entries { get; private set; }
        public bool Lit { get; private set; }
        public bool LitTarget => Lit && kind == Vsk.LightFlow.TargetKind;

        public Vsk.LaserType[]? Enter(Vsk.LaserType travel)
        {
            var exits = Vsk.LightFlow.Exits(travel, new Vsk.LightFlow.Sides(top, bottom, left, right));
            if (exits != null) (Lit, Entries) = (true, Entries + 1);
            return exits;
        }
    }

    private static Tile Across(int kind = Vsk.LightFlow.TargetKind) => new(0, 0, 1, 1, kind);

    private static Tile Down() => new(1, 1, 0, 0);

    /// <summary>Runs one light pass from the corner; returns the lit target tiles.</summary>
    private static int Pass(Tile?[,] tiles, Vsk.LaserType d)
    {
        var visited = new bool[Vsk.LightFlow.Size, Vsk.LightFlow.Size];
        Vsk.LightFlow.Spread(tiles, visited, d, 0, 0, () => { });
        return Vsk.LightFlow.LitTargets(tiles);
    }

    [Fact]
    public void A_path_that_only_leads_down_lights_nothing_to_the_right_and_lights_downwards()
    {
        var tiles = new Tile?[5, 5];
        for (int y = 1; y < 5; y++) tiles[0, y] = Down();
        Assert.Equal(0, Pass(tiles, Vsk.LaserType.Right));
        Assert.Equal(4, Pass(tiles, Vsk.LaserType.Bottom));
    }

    [Theory]
    [InlineData("seven open tiles", 7, 7)]
    [InlineData("eight", 8, 8)]
    public void Lit_targets_count_the_tiles_the_light_reaches_in_a_row(string _, int open, int lit)
    {
        var tiles = new Tile?[5, 5];
        // Row 0 to the right, then column 4 down: eight cells after the corner.
        (int X, int Y)[] path = [(1, 0), (2, 0), (3, 0), (4, 0), (4, 1), (4, 2), (4, 3), (4, 4)];
        for (int i = 0; i < path.Length; i++)
        {
            var (x, y) = path[i];
            bool last = i == open - 1;
            tiles[x, y] = i >= open ? new Tile(0, 0, 0, 0) : x < 4 ? Across() : y == 0 ? new Tile(0, last ? 0 : 1, 1, 0) : new Tile(1, last ? 0 : 1, 0, 0);
        }
        Assert.Equal(lit, Pass(tiles, Vsk.LaserType.Right));
    }

    [Fact]
    public void Lit_tiles_of_other_kinds_do_not_count()
    {
        var tiles = new Tile?[5, 5];
        tiles[1, 0] = Across(kind: 0);
        tiles[2, 0] = Across();
        Assert.Equal((1, true), (Pass(tiles, Vsk.LaserType.Right), tiles[1, 0]!.Lit));
    }

    [Fact]
    public void A_tile_reached_from_two_sides_spreads_only_from_the_first_entry()
    {
        // A ring: (1,0) opens right and down; (2,0) left and down; (1,1) up and right; (2,1) up and left. Light enters (1,0) from the left.
        var tiles = new Tile?[5, 5];
        tiles[1, 0] = new Tile(0, 1, 1, 1);
        tiles[2, 0] = new Tile(0, 1, 1, 0);
        tiles[1, 1] = new Tile(1, 0, 0, 1);
        tiles[2, 1] = new Tile(1, 0, 1, 0);
        Pass(tiles, Vsk.LaserType.Right);
        // (1,0) spreads down first, round the ring back into itself; then its right exit enters (2,0) a second time.
        // Each second entry lights the tile again but spreads nothing: every tile of the ring was entered once more at most.
        Assert.Equal((2, 2, 1, 1), (tiles[1, 0]!.Entries, tiles[2, 0]!.Entries, tiles[1, 1]!.Entries, tiles[2, 1]!.Entries));
    }

    /// <summary>A piece of a test board.</summary>
    private sealed class Piece(int x, int y, int key, Vector2 point) : Vsk.AnchorBoard.IPiece
    {
        public int X { get; set; } = x;
        public int Y { get; set; } = y;
        public int W => 1;
        public int H => 1;
        public int Key => key;
        public Vector2 Point { get; set; } = point;
    }

    /// <summary>A 5 × 3 board of 80 units, cell (x, y) at (80 x, −80 y), a fixed block at (2, 0), a piece at (0, 0) and <paramref name="others"/>.</summary>
    private static (Vsk.AnchorBoard Board, Piece Piece) Board(params (int X, int Y)[] others)
    {
        var board = new Vsk.AnchorBoard(5, 3, 80);
        board.MarkBarrier(new Piece(2, 0, 9, new(160, 0)));
        foreach (var (x, y) in others) board.Mark(new Piece(x, y, 7, new(80 * x, -80 * y)));
        var piece = new Piece(0, 0, 5, Vector2.Zero);
        board.Mark(piece);
        board.Region = piece.Point;
        board.SetMinMaxX(piece);
        board.SetMinMaxY(piece);
        return (board, piece);
    }

    [Theory]
    [InlineData("under 10 units: nothing", 9.9f, 0, 0f)]
    [InlineData("10 units: one cell", 10f, 1, 80f)]
    [InlineData("a fast drag of 100 units: two cells would be the fixed block, so none", 100f, 0, 0f)]
    public void A_step_across_moves_whole_cells_and_stops_at_the_fixed_block(string _, float dragged, int x, float pointX)
    {
        var (board, piece) = Board();
        board.SetPoxX(piece, dragged);
        Assert.Equal((x, pointX, board.Cells[x, 0]), (piece.X, piece.Point.x, 5));
    }

    [Fact]
    public void A_fast_drag_down_moves_two_rows_within_the_limits()
    {
        var (board, piece) = Board();
        Assert.Equal((-160f, 0f), (board.MinY, board.MaxY));
        board.SetPoxY(piece, -150f);
        Assert.Equal((2, -160f, 5, 0), (piece.Y, piece.Point.y, board.Cells[0, 2], board.Cells[0, 0]));
    }

    [Fact]
    public void Limits_stop_at_taken_cells_and_a_step_onto_one_is_undone()
    {
        var (board, piece) = Board((1, 0), (0, 1));
        Assert.Equal((0f, 0f, 0f, 0f), (board.MinX, board.MaxX, board.MinY, board.MaxY));
        board.SetPoxX(piece, 40f);
        Assert.Equal((0, 0f, 5, 7), (piece.X, piece.Point.x, board.Cells[0, 0], board.Cells[1, 0]));
    }

    [Theory]
    [InlineData("the show a, b, c starts at c: b then a", new[] { 3, 0, 2 }, LunchResult.Whole)]
    [InlineData("c alone goes on", new[] { 3 }, LunchResult.Going)]
    [InlineData("a after c is wrong", new[] { 3, 2 }, LunchResult.Wrong)]
    [InlineData("a tap past the key is wrong", new[] { 3, 0, 2, 1 }, LunchResult.Wrong)]
    public void The_lunch_box_takes_its_show_backwards(string _, int[] entry, LunchResult result)
    {
        var key = Vsk.LunchBoxKey.Reverse([2, 0, 3]);
        Assert.Equal(((int)result, "3 0 2"), ((int)Vsk.LunchBoxKey.Check(entry, key), string.Join(" ", key)));
    }

    /// <summary>The lunch box's results, public for the theory's data.</summary>
    public enum LunchResult { Wrong = Vsk.LunchBoxKey.Result.Wrong, Going = Vsk.LunchBoxKey.Result.Going, Whole = Vsk.LunchBoxKey.Result.Whole }
}
