using Engine;

namespace Mirelund;

/// <summary>
/// The cell under a piece dropped on a board of square cells, row 0 at the top: column =
/// (x − x₀ + 24) / pitch and row = (y − y₀ − 24) / −pitch, each truncated toward zero, so a drop
/// less than one pitch beyond the 24-unit margin left of column 0 or above row 0 still counts as
/// column 0 or row 0. Cell index = row × width + column.
/// </summary>
public static class BoardDrop
{
    public const float Margin = 24;

    /// <summary>The column and row under <paramref name="point"/>, truncated toward zero.</summary>
    public static (int Column, int Row) Place(Vector2 point, Vector2 origin, float pitch) =>
        ((int)((point.x - origin.x + Margin) / pitch), (int)((point.y - origin.y - Margin) / -pitch));

    /// <summary>The cell index under <paramref name="point"/>; -1 when the column or row is negative or past the board's size.</summary>
    public static int Cell(Vector2 point, Vector2 origin, float pitch, int width, int height)
    {
        if (pitch <= 0) return -1;
        var (column, row) = Place(point, origin, pitch);
        return column >= 0 && row >= 0 && column < width && row < height ? row * width + column : -1;
    }

    /// <summary>At most one touch is down: drag steps with two fingers are ignored.</summary>
    public static bool OneTouch => Input.TouchCount <= 1;

    /// <summary>The pointer delta in canvas units: divided by the root canvas's move scale.</summary>
    public static Vector2 Moved(Vector2 delta)
    {
        var canvas = UIRoot.Instance;
        float scale = canvas != null && canvas.m_screenMovescale > 0f ? canvas.m_screenMovescale : 1f;
        return delta / scale;
    }
}
