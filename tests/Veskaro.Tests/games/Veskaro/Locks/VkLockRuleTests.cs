using Veskaro;

namespace Game.Tests.Games.VeskaroLocks;

/// <summary>The pure rules of the Veskaro-only locks: wheel offsets, stone lines, connector rows and colour sequences.</summary>
public sealed class VkLockRuleTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    [InlineData(2, 8)]
    [InlineData(9, 10)]
    public void A_wheels_choices_start_after_the_wheels_before_it(int wheel, int offset) =>
        Assert.Equal(offset, WheelOffsets.GetIndex([3, 5, 2], wheel));

    [Theory]
    [InlineData(0, 2, "C")]
    [InlineData(1, 3, "4")]
    [InlineData(2, 1, "BLUE")]
    [InlineData(2, 2, null)]
    [InlineData(0, -1, null)]
    public void Choice_c_of_wheel_i_is_read_from_the_lists_end_to_end(int wheel, int choice, string? shown)
    {
        string[] choices = ["A", "B", "C", "1", "2", "3", "4", "5", "RED", "BLUE"];
        Assert.Equal(shown, WheelOffsets.Choice(choices, [3, 5, 2], wheel, choice));
    }

    [Theory]
    [InlineData(0, 0, 2, true, false)]   // two white stones: a white line
    [InlineData(1, 1, 2, true, true)]    // two black stones: a black line
    [InlineData(1, 3, 2, true, true)]    // a free black stone joins the fixed black one
    [InlineData(0, 2, 2, true, false)]   // a free white stone joins the fixed white one
    [InlineData(0, 1, 2, false, false)]  // colours differ
    [InlineData(0, 4, 2, false, false)]  // a hole breaks the line
    [InlineData(4, 4, 2, false, false)]  // two holes too, though their colours agree
    [InlineData(0, 0, 0, false, false)]  // no pictures, no lines
    public void A_line_shows_between_stones_of_one_colour_unless_a_cell_is_a_hole(int a, int b, int h, bool visible, bool black) =>
        Assert.Equal(new StoneLines.Line(visible, black), StoneLines.Between(a, b, h));

    [Fact]
    public void The_boards_lines_run_along_rows_and_columns_but_never_across_a_row_end()
    {
        var cells = new int[25];
        var horizontal = StoneLines.Horizontal(cells, 2);
        var vertical = StoneLines.Vertical(cells, 2);
        Assert.All(new[] { 4, 9, 14, 19 }, i => Assert.False(horizontal[i].Visible));
        Assert.Equal(16, horizontal.Count(l => l.Visible));
        Assert.Equal(20, vertical.Count(l => l.Visible));
        cells[6] = StoneLines.Hole;
        Assert.False(StoneLines.Horizontal(cells, 2)[5].Visible);
        Assert.False(StoneLines.Horizontal(cells, 2)[6].Visible);
        Assert.False(StoneLines.Vertical(cells, 2)[1].Visible);
        Assert.False(StoneLines.Vertical(cells, 2)[6].Visible);
    }

    [Theory]
    [InlineData(-1, 2, "Picked", "10", "10")]
    [InlineData(0, 0, "Cleared", "10", "10")]
    [InlineData(0, 3, "Cleared", "10", "10")]    // not neighbours: only the pick clears
    [InlineData(0, 2, "Cleared", "10", "10")]
    [InlineData(1, 2, "Exchanged", "01", "10")]  // the picked connector's row: the top
    [InlineData(2, 1, "Exchanged", "10", "01")]  // and here the bottom
    [InlineData(3, 2, "Exchanged", "10", "01")]
    [InlineData(0, 1, "Exchanged", "01", "10")]
    public void A_pick_then_a_neighbour_exchanges_the_picked_connectors_row(int chosen, int index, string outcome, string up, string down)
    {
        int[] top = [1, 0], bottom = [1, 0];
        Assert.Equal(outcome, ConnectorRows.Tap(chosen, index, top, bottom).ToString());
        Assert.Equal((up, down), (string.Concat(top), string.Concat(bottom)));
    }

    [Theory]
    [InlineData("01", "10", 0)]
    [InlineData("10", "10", 1)]
    [InlineData("10", "01", 2)]
    [InlineData("01", "01", null)]
    public void The_wires_show_the_crossing_the_rows_make(string up, string down, int? pair)
    {
        int[] Row(string r) => [.. r.Select(c => c - '0')];
        Assert.Equal(pair, ConnectorRows.Wires(Row(up), Row(down)));
        Assert.Equal(pair is null, ConnectorRows.Solved(Row(up), Row(down)));
    }

    [Theory]
    [InlineData("", 2, "2", "Waiting")]
    [InlineData("20", 3, "203", "Open")]
    [InlineData("20", 1, "201", "Wipe")]
    [InlineData("1203", 0, "12030", "Open")]  // a longer entry still opens when it holds the key
    public void A_press_appends_its_index_and_a_full_entry_opens_or_is_wiped(string entry, int press, string after, string verdict)
    {
        var next = ColourSequence.Append(entry, press);
        Assert.Equal(after, next);
        Assert.Equal(verdict, ColourSequence.Test(next, "203").ToString());
    }
}
