/// <summary>A board cell: x the column from the left, y the row from the bottom (y grows upward).</summary>
public struct TetrisPoint(int x, int y) : IEquatable<TetrisPoint>
{
    public int x = x;
    public int y = y;

    public static TetrisPoint operator +(TetrisPoint a, TetrisPoint b) => new(a.x + b.x, a.y + b.y);

    public static TetrisPoint operator -(TetrisPoint a, TetrisPoint b) => new(a.x - b.x, a.y - b.y);

    public static bool operator ==(TetrisPoint a, TetrisPoint b) => a.Equals(b);

    public static bool operator !=(TetrisPoint a, TetrisPoint b) => !a.Equals(b);

    /// <summary>Turns the point in place 90 degrees clockwise about <paramref name="origin"/>.</summary>
    public void Translate(TetrisPoint origin)
    {
        int dx = x - origin.x, dy = y - origin.y;
        (x, y) = (origin.x + dy, origin.y - dx);
    }

    /// <summary>Turns the point in place 90 degrees counter-clockwise about <paramref name="origin"/>.</summary>
    public void RevertTranslate(TetrisPoint origin)
    {
        int dx = x - origin.x, dy = y - origin.y;
        (x, y) = (origin.x - dy, origin.y + dx);
    }

    public readonly bool Equals(TetrisPoint other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is TetrisPoint other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y);

    public override readonly string ToString() => "(" + x + "," + y + ")";
}
