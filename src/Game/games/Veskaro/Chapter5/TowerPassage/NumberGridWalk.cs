namespace Veskaro;

/// <summary>The tower box's rule: the marker's moves on a grid of <c>row</c> cells per row, by direction (0 up, 1 down, 2 left, 3 right).</summary>
public static class NumberGridWalk
{
    public const int Up = 0, Down = 1, Left = 2, Right = 3;

    /// <summary>The marker's start: the centre of a 3 x 3 grid.</summary>
    public const int Centre = 4;

    /// <summary>The cell a move reaches, or -1 when it leaves the grid or the row.</summary>
    public static int Target(int marker, int direction, int row, int cells) => direction switch
    {
        Up => marker - row >= 0 ? marker - row : -1,
        Down => marker + row < cells ? marker + row : -1,
        // The marker must be above 0 and the target in its row.
        Left => marker > 0 && (marker - 1) / row == marker / row ? marker - 1 : -1,
        Right => marker + 1 < cells && (marker + 1) / row == marker / row ? marker + 1 : -1,
        _ => -1,
    };
}
