using Engine;

namespace Veskaro;

/// <summary>
/// The packing's square board: which cells pieces cover, whether a piece fits at a cell, and
/// where a dropped piece lands. A piece is a rectangle of cells, or a shape cut from one (a flag
/// per cell, column i and row j at i + j × width): masked-out cells may overlap other pieces but,
/// like every cell, must stay on the board.
/// </summary>
public sealed class PackingBoard
{
    /// <summary>The board area in the pop-up's piece layer: a drop outside sends the piece to the tray.</summary>
    public const float AreaLeft = 250, AreaRight = 460, AreaBottom = -200;

    /// <summary>How far off a cell's anchor a drop still lands on it.</summary>
    public const float Snap = 24;

    public readonly record struct Shape(int Width, int Height, bool[]? Mask = null)
    {
        public bool Covers(int i, int j) => Mask == null || (i + j * Width < Mask.Length && Mask[i + j * Width]);
    }

    public PackingBoard(int size)
    {
        Size = size;
        Cells = new int[size * size];
    }

    public int Size { get; }

    /// <summary>1 where a piece lies, 0 free; cell (x, y) at x + y × size.</summary>
    public int[] Cells { get; }

    public static bool OffBoard(Vector2 at) => at.x <= AreaLeft || at.x >= AreaRight || at.y < AreaBottom;

    /// <summary>The cell index a drop at <paramref name="at"/> aims at, its rows as long as <paramref name="sizeY"/>; −1 when it misses the board.</summary>
    public static int DropIndex(Vector2 at, Vector2 anchor, float pitch, int sizeX, int sizeY)
    {
        float dx = at.x - anchor.x, dy = at.y - anchor.y;
        if (dx <= -Snap || dy >= Snap) return -1;
        int column = (int)((dx + Snap) / pitch), row = (int)((dy - Snap) / -pitch);
        if (column < 0 || row < 0 || column >= sizeX || column >= sizeY) return -1;
        return column + row * sizeY;
    }

    /// <summary>Whether <paramref name="shape"/> fits with its top-left corner on cell <paramref name="index"/>.</summary>
    public bool Fits(int index, Shape shape)
    {
        if (index < 0) return false;
        int x0 = index % Size, y0 = index / Size;
        for (int i = 0; i < shape.Width; i++)
            for (int j = 0; j < shape.Height; j++)
            {
                if (x0 + i >= Size || y0 + j >= Size) return false;
                if (shape.Covers(i, j) && Cells[x0 + i + (y0 + j) * Size] != 0) return false;
            }
        return true;
    }

    /// <summary>Marks (1) or frees (0) the cells <paramref name="shape"/> covers at (<paramref name="x"/>, <paramref name="y"/>), those on the board; nothing for a piece off it.</summary>
    public void Mark(int x, int y, Shape shape, int value)
    {
        if (x < 0 || y < 0) return;
        for (int i = 0; i < shape.Width; i++)
            for (int j = 0; j < shape.Height; j++)
                if (x + i < Size && y + j < Size && shape.Covers(i, j)) Cells[x + i + (y + j) * Size] = value;
    }
}
