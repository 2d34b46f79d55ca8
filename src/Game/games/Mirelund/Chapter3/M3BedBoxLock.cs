using Engine;

namespace Mirelund;

/// <summary>
/// A bed box: a 4 × 4 board of three kinds of tiles in a 5 × 5 grid whose row 0 and column 0 are
/// masked extra cells (−1). Trigger i turns line i of <see cref="m_MoveIndexs"/> (its extra cell
/// first, then its four tiles in the direction of the turn): lines 0 to 3 move right, the others
/// down, 60 units a place. Play never opens it: the scene's confirm (bound to
/// <see cref="LockBase.LockOpen"/>) or the skip does, the skip laying the answer out.
/// </summary>
public class M3BedBoxLock : LineShiftLock
{
    public const float Step = 60f;

    /// <summary>Lines below this move along x, the rest along y.</summary>
    public const int RowLines = 4;

    public static readonly int[] Key =
    [
        -1, -1, -1, -1, -1,
        -1, 0, 1, 2, 1,
        -1, 1, 2, 2, 1,
        -1, 1, 1, 2, 2,
        -1, 0, 1, 2, 1,
    ];

    /// <summary>Each line's cells: its extra cell, then its board cells in the direction of the turn.</summary>
    public CustomArrays[] m_MoveIndexs = [];

    protected override int[] Answer => Key;

    public override void RandomMyKey()
    {
        int turns = RandomSource.Shared.Range(10, 20);
        for (int i = 0; i < turns; i++) SetMyKey(RandomSource.Shared.Range(0, m_MoveIndexs.Length));
    }

    /// <summary>Line <paramref name="line"/>'s tiles one place on, the last to the first; its extra cell keeps its value.</summary>
    public void SetMyKey(int line)
    {
        if (SwapChoice.At(m_MoveIndexs, line) is { } cells) LineTurn.Forward(m_MyKey, cells.Array[1..]);
    }

    protected override bool HasPicture(int value) => value >= 0 && value < m_Sprites.Length;

    protected override void Draw(Image? image, int value)
    {
        if (image != null && HasPicture(value)) image.Sprite = m_Sprites[value];
    }

    public override void MoveIndex(int index)
    {
        if (SwapChoice.At(m_MoveIndexs, index) is not { Array.Length: > 1 } line) return;
        var cells = line.Array;
        int last = cells[^1];
        int incoming = last >= 0 && last < m_MyKey.Length ? m_MyKey[last] : -1;
        var by = index < RowLines ? new Vector2(Step, 0) : new Vector2(0, -Step);
        Slide(cells, cells[0], incoming, by, () => SetMyKey(index));
    }
}
