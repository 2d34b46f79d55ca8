using Engine;

namespace Game.Tests.Games.Mirelund.Chapter2;

using global::Mirelund;

/// <summary>The cell under a drop on a 6 × 5 board with cell 0 at (0, 0) and a pitch of 50: truncation toward zero and the edges.</summary>
public sealed class BoardDropTests
{
    public static TheoryData<string, float, float, int> Drops => new()
    {
        // where the drop lands, x, y (y up, rows counting down), the cell (-1 outside)
        { "on cell 0", 0, 0, 0 },
        { "less than a pitch beyond the margin left of column 0", -73, 0, 0 },
        { "a full pitch beyond the margin left of column 0", -74, 0, -1 },
        { "less than a pitch beyond the margin above row 0", 0, 73, 0 },
        { "a full pitch beyond the margin above row 0", 0, 74, -1 },
        { "the last column's right edge", 5 * 50 + 25, -50, 11 },
        { "just past the last column", 6 * 50 - 24, -50, -1 },
        { "the last row", 0, -4 * 50 - 25, 24 },
        { "just past the last row", 50, -5 * 50 + 24, -1 },
        { "row 2, column 3", 150, -100, 15 },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_drop_finds_its_cell_by_truncation_toward_zero(string drop, float x, float y, int cell) =>
        Assert.True(BoardDrop.Cell(new Vector2(x, y), Vector2.Zero, 50, 6, 5) == cell, drop + ": " + BoardDrop.Cell(new Vector2(x, y), Vector2.Zero, 50, 6, 5));
}
