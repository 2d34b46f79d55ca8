using Scrpts.Game01;

namespace Game.Tests.Games.Quellin.MiniGames;

/// <summary>The sliding-block board's free range and release on small boards.</summary>
public sealed class SlideBoardTests
{
    [Theory]
    [InlineData(9f, 60f, null)]
    [InlineData(-9.9f, 60f, null)]
    [InlineData(10f, 60f, 1)]
    [InlineData(-10f, 60f, -1)]
    [InlineData(61f, 60f, 2)]
    [InlineData(60f, 60f, 1)]
    [InlineData(-61f, 60f, -2)]
    public void A_release_goes_back_under_10_units_and_otherwise_moves_whole_cells_away_from_the_start(float d, float cell, int? steps) =>
        Assert.Equal(steps, SlideBoard.Steps(d, cell));

    [Fact]
    public void A_vertical_bar_sees_the_free_rows_along_its_own_column_down_to_the_last_row_of_a_4_by_6_board()
    {
        var board = new SlideBoard(4, 6);
        board.Mark(1, 2, 1, 2, 1); // the bar: rows 2 and 3 of column 1
        board.Mark(1, 0, 1, 1, 1); // a stop two rows above it
        board.Mark(2, 4, 1, 1, 1); // a neighbour in another column does not count
        Assert.Equal((1, 2), board.VerticalRoom(1, 2, 2));
        board.Mark(1, 0, 1, 1, 0);
        Assert.Equal((2, 2), board.VerticalRoom(1, 2, 2));
    }

    [Fact]
    public void A_horizontal_bar_stops_at_the_edge_and_at_other_bars_in_its_row()
    {
        var board = new SlideBoard(6, 4);
        board.Mark(1, 1, 2, 1, 1);
        board.Mark(5, 1, 1, 1, 1);
        Assert.Equal((1, 2), board.HorizontalRoom(1, 1, 2));
    }

    [Fact]
    public void A_drag_of_61_up_clamps_to_the_free_rows_above()
    {
        var two = new SlideBoard(3, 5);
        two.Mark(1, 2, 1, 2, 1);
        var drag = SlideDrag.Vertical(new(0, 0), two, 1, 2, 2, 60);
        Assert.Equal(61f, drag.FollowY(new(0, 0), 61).y);
        Assert.Equal(2, SlideBoard.Steps(61, 60));
        two.Mark(1, 0, 1, 1, 1);
        drag = SlideDrag.Vertical(new(0, 0), two, 1, 2, 2, 60);
        float held = drag.FollowY(new(0, 0), 61).y;
        Assert.Equal(60f, held);
        Assert.Equal(1, SlideBoard.Steps(held, 60));
    }

    /// <summary>A bar of one cell in the middle of a column of three (one free row each way), and a bar of two at the right end of a row of four (two free columns left, none right).</summary>
    [Theory]
    [InlineData(true, 60.01f, 1)]
    [InlineData(true, -60.01f, -1)]
    [InlineData(true, 200f, 1)]
    [InlineData(true, -200f, -1)]
    [InlineData(true, 9f, null)]
    [InlineData(false, 10f, 0)]
    [InlineData(false, 130f, 0)]
    [InlineData(false, -61f, -2)]
    [InlineData(false, -120.5f, -2)]
    public void A_release_past_the_free_cells_of_the_drag_begin_stops_at_the_last_free_cell(bool vertical, float d, int? steps)
    {
        SlideDrag drag;
        if (vertical)
        {
            var column = new SlideBoard(1, 3);
            column.Mark(0, 1, 1, 1, 1);
            drag = SlideDrag.Vertical(new(0, 0), column, 0, 1, 1, 60);
        }
        else
        {
            var row = new SlideBoard(4, 1);
            row.Mark(2, 0, 2, 1, 1);
            drag = SlideDrag.Horizontal(new(0, 0), row, 2, 0, 2, 60);
        }
        Assert.Equal(steps, drag.Release(d, 60));
    }
}
