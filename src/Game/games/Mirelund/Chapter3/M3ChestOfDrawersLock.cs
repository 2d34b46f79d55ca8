using Engine;

namespace Mirelund;

/// <summary>
/// A chest of drawers: two rows of twelve places holding objects (0 empty, v shows picture
/// v − 1), each row with a masked extra cell at both ends. Trigger 0 turns the upper row right,
/// 1 left, 2 the lower row right, 3 left, 30 units a place. Solved when both rows equal the
/// answer; the start turns each row of the answer right 1 to 5 times, so it can always be undone.
/// </summary>
public class M3ChestOfDrawersLock : LineShiftLock
{
    public const float Step = 30f;

    /// <summary>Cells per row, its two extra cells included.</summary>
    public const int RowCells = 14;

    public static readonly int[] Key =
    [
        0, 1, 0, 1, 0, 0, 1, 0, 0, 0, 1, 1, 0, 0,
        0, 0, 2, 0, 0, 0, 0, 2, 2, 0, 0, 0, 2, 0,
    ];

    protected override int[] Answer => Key;

    /// <summary>The places of row 0 (upper) or 1 (lower), left to right.</summary>
    public static int[] Places(int row) => LineTurn.Line(row * RowCells + 1, RowCells - 2, 1);

    /// <summary>The solved look shows the answer.</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        m_MyKey = [.. m_Key];
        InitSprite();
    }

    public override void RandomMyKey()
    {
        for (int row = 0; row < 2; row++)
        {
            int turns = RandomSource.Shared.Range(1, 6);
            for (int i = 0; i < turns; i++) SetMyKey(row, right: true);
        }
    }

    /// <summary>A row one place right (each place takes its left neighbour's value) or left; the extra cells keep theirs.</summary>
    public void SetMyKey(int row, bool right)
    {
        if (right) LineTurn.Forward(m_MyKey, Places(row));
        else LineTurn.Backward(m_MyKey, Places(row));
    }

    protected override bool HasPicture(int value) => value >= 1 && value <= m_Sprites.Length;

    protected override void Draw(Image? image, int value)
    {
        if (image == null) return;
        if (!HasPicture(value))
        {
            UiFade.Set(image, 0f);
            return;
        }
        image.Sprite = m_Sprites[value - 1];
        UiFade.Set(image, 1f);
    }

    public override void MoveIndex(int index)
    {
        int row = index / 2;
        if (row is < 0 or > 1) return;
        bool right = index % 2 == 0;
        var places = Places(row);
        int first = row * RowCells;
        int extra = right ? first : first + RowCells - 1;
        int incoming = m_MyKey[right ? places[^1] : places[0]];
        Slide(LineTurn.Line(first, RowCells, 1), extra, incoming, new Vector2(right ? Step : -Step, 0), () => SetMyKey(row, right), () =>
        {
            if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
        });
    }
}
