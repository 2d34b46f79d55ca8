using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>The pure rules of the grid, step and slot puzzles, as tables of small boards.</summary>
public sealed class GridMathTests
{
    /// <summary>A board (rows separated by "/"), its columns, the tapped cell and where its piece slides (-1: nowhere).</summary>
    public static TheoryData<string, int, int, int> ChessBoards => new()
    {
        // a middle piece with both sides free goes right
        { "0 1 0", 3, 1, 2 },
        // column 0 never goes left, even though cell c - 1 (the end of the row above) is free
        { "1 1 0 / 1 1 1", 3, 3, -1 },
        // the last column never goes right, even though cell c + 1 (the start of the row below) is free
        { "1 1 1 / 0 1 1", 3, 2, -1 },
        // up before up-left and up-right; up-left before up-right
        { "0 1 0 / 1 1 1", 3, 4, 0 },
        { "0 0 0 / 1 1 1", 3, 4, 1 },
        { "1 1 0 / 1 1 1", 3, 4, 2 },
        // every up cell before any down cell
        { "1 1 1 / 1 1 1 / 0 1 1", 3, 4, 6 },
        { "1 1 0 / 1 1 1 / 0 1 1", 3, 4, 2 },
        // down, then down-left, then down-right
        { "1 1 1 / 1 1 1 / 0 1 0", 3, 4, 6 },
        { "1 1 1 / 1 1 1 / 1 1 0", 3, 4, 8 },
        // column 0: right, up, up-right, down, down-right
        { "0 0 / 1 1 / 0 0", 2, 2, 0 },
        { "1 0 / 1 1 / 0 0", 2, 2, 1 },
        { "1 1 / 1 1 / 1 0", 2, 2, 5 },
        // a blocked cell is never a destination, and its content never moves
        { "-1 1 -1", 3, 1, -1 },
        { "-1 0", 2, 0, -1 },
        // free cells and pieces with no free neighbour do nothing
        { "0 1", 2, 0, -1 },
        { "1 2 / 3 4", 2, 3, -1 },
        // a partial last row (a template fault): nothing off the board
        { "1 1 1 / 1", 3, 3, -1 },
    };

    [Theory]
    [MemberData(nameof(ChessBoards))]
    public void A_chess_piece_slides_into_the_first_free_neighbour_in_the_fixed_order(string board, int columns, int cell, int destination)
    {
        int[] cells = [.. board.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(t => t != "/").Select(int.Parse)];
        Assert.Equal(destination, GridMath.ChessDestination(cells, columns, cell));
    }

    [Fact]
    public void The_neighbour_order_of_each_column_kind()
    {
        // 3 columns, 3 rows; cell 4 in the middle, 3 in column 0, 5 in the last column
        Assert.Equal([5, 3, 1, 0, 2, 7, 6, 8], GridMath.ChessNeighbours(4, 3, 9));
        Assert.Equal([4, 0, 1, 6, 7], GridMath.ChessNeighbours(3, 3, 9));
        Assert.Equal([4, 2, 1, 8, 7], GridMath.ChessNeighbours(5, 3, 9));
        Assert.Empty(GridMath.ChessNeighbours(0, 1, 3));
    }

    [Theory]
    [InlineData(0, 3, 1, 0)]
    [InlineData(1, 3, 2, 0)]
    [InlineData(2, 3, 1, 1)]
    [InlineData(3, 3, 2, 1)]
    [InlineData(4, 4, 2, 1)]
    public void The_chess_slots_keep_column_0_free_and_fill_the_others_in_reading_order(int rank, int columns, int column, int row) =>
        Assert.Equal((column, row), GridMath.ChessSlot(rank, columns));

    [Theory]
    [InlineData(4, 0, 3, 9, 1)]
    [InlineData(4, 1, 3, 9, 7)]
    [InlineData(4, 2, 3, 9, 3)]
    [InlineData(4, 3, 3, 9, 5)]
    [InlineData(0, 0, 3, 9, -1)]
    [InlineData(2, 3, 3, 9, -1)]
    [InlineData(3, 2, 3, 9, -1)]
    [InlineData(7, 1, 3, 9, -1)]
    [InlineData(9, 0, 3, 9, -1)]
    public void A_maze_step_moves_one_cell_and_never_leaves_the_grid(int cell, int direction, int columns, int count, int next) =>
        Assert.Equal(next, GridMath.MazeStep(cell, direction, columns, count));

    [Theory]
    [InlineData(4, -90)]
    [InlineData(7, -51)]
    [InlineData(1, -360)]
    [InlineData(0, 0)]
    public void The_step_angle_is_minus_360_over_N_with_the_remainder_dropped(int positions, int power) => Assert.Equal(power, GridMath.Power(positions));

    [Fact]
    public void Seven_turns_of_seven_positions_end_3_degrees_short_while_the_position_is_back_at_0()
    {
        int position = 0, angle = 0;
        for (int i = 0; i < 7; i++)
        {
            position = GridMath.Next(position, 7);
            angle += GridMath.Power(7);
        }
        Assert.Equal((0, -357), (position, angle));
    }

    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(3, 4, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(2, 0, 0)]
    public void Notches_and_pictures_wrap_after_the_last(int value, int count, int next) => Assert.Equal(next, GridMath.Next(value, count));

    [Fact]
    public void Positions_of_cells_notches_and_numbers()
    {
        var origin = new Vector2(10, 20);
        var step = new Vector2(80, 60);
        Assert.Equal(new Vector2(170, -40), GridMath.Cell(origin, step, 3, 5));
        Assert.Equal(new Vector2(10, 170), GridMath.Notch(origin, new Vector2(0, 50), 3));
        // by number: x by v div C, y up by v mod C
        Assert.Equal(new Vector2(90, 140), GridMath.ByNumber(origin, step, 3, 5));
    }
}
