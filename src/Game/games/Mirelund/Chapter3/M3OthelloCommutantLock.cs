using Engine;

namespace Mirelund;

/// <summary>
/// The piece swap: on a 5 × 5 board with holes, five white pieces in the left column and five
/// black in the right change sides through the corridor; each swipe step on a piece moves it one
/// cell, over 0.3 s, into a free neighbour (vertical first). The lock opens when every cell holds
/// its answer. Nothing is saved beyond the flag.
/// </summary>
public class M3OthelloCommutantLock : LockBase
{
    public const int Width = 5, Height = 5;
    public const float MoveSeconds = 0.3f, SwipeStep = 5;

    /// <summary>-1 no cell, 0 free, 1 white, 2 black; rows from the top.</summary>
    public static readonly int[] StartBoard =
    [
        1, -1, -1, -1, 2,
        1, -1, 0, -1, 2,
        1, 0, 0, 0, 2,
        1, -1, -1, -1, 2,
        1, -1, -1, -1, 2,
    ];

    public static readonly int[] Answer = [.. StartBoard.Select(v => v > 0 ? 3 - v : v)];

    /// <summary>[0] white, [1] black.</summary>
    public Sprite?[] m_PieceSprites = [];
    public M3OthelloCommutantItem?[] m_PieceItem = [];
    public Image?[] m_PieceBgImage = [];
    public int m_Row = Width, m_List = Height;

    [NonSerialized] public bool m_IsMove;
    [NonSerialized] public bool m_IsBeginTouch;

    public override void RandomInit()
    {
        base.RandomInit();
        m_MyKey = [.. StartBoard];
        m_Key = [.. Answer];
        m_InitKey = [.. m_MyKey];
        InitSprite();
    }

    /// <summary>Holes hidden; the pieces set up on their cells in cell order.</summary>
    public void InitSprite()
    {
        int next = 0;
        m_IsMove = false;
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            var cell = i < m_PieceBgImage.Length ? m_PieceBgImage[i] : null;
            if (m_MyKey[i] == -1)
            {
                if (cell != null) cell.GameObject.SetActive(false);
                continue;
            }
            var piece = next < m_PieceItem.Length ? m_PieceItem[next] : null;
            if (m_MyKey[i] <= 0 || cell == null || piece == null) continue;
            int type = m_MyKey[i];
            piece.Init(this, i, type, type - 1 < m_PieceSprites.Length ? m_PieceSprites[type - 1] : null, cell.Transform.AnchoredPosition);
            next++;
        }
    }

    public void DragBegin(M3OthelloCommutantItem piece) => m_IsBeginTouch = true;

    public void DragEnd(M3OthelloCommutantItem piece) => m_IsBeginTouch = false;

    /// <summary>One swipe step: the first neighbour the step points to (up, down, left, right); a free one takes the piece.</summary>
    public void DragMove(M3OthelloCommutantItem piece, float dx, float dy)
    {
        if (m_IsMove || !m_IsBeginTouch) return;
        int from = piece.GetIndex();
        int row = from / m_Row, column = from % m_Row;
        int to = dy >= SwipeStep && row > 0 ? from - m_Row
            : dy <= -SwipeStep && row < m_List - 1 ? from + m_Row
            : dx <= -SwipeStep && column > 0 ? from - 1
            : dx >= SwipeStep && column < m_Row - 1 ? from + 1
            : -1;
        var cell = to >= 0 && to < m_PieceBgImage.Length ? m_PieceBgImage[to] : null;
        if (to < 0 || to >= m_MyKey.Length || m_MyKey[to] != 0 || cell == null) return;
        var image = piece.GetImage();
        if (image == null) return;
        m_IsMove = true;
        image.Transform.CompleteTweens(true);
        image.Transform.AnchorMoveTo(cell.Transform.AnchoredPosition, MoveSeconds).WhenDone(() =>
        {
            m_MyKey[from] = 0;
            m_MyKey[to] = piece.GetType();
            piece.SetIndex(to);
            m_IsMove = false;
            if (m_MyKey.SequenceEqual(m_Key)) LockOpen();
        });
    }

    /// <summary>Skipped: the answer laid out first; then the base's success.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip)
        {
            m_MyKey = [.. m_Key];
            InitSprite();
        }
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        m_MyKey = [.. m_InitKey];
        InitSprite();
    }
}
