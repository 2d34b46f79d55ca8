using Engine;

namespace Mirelund;

/// <summary>
/// Coloured pieces on cells with one or more empty cells (-1): a tap on a cell slides its piece
/// over 0.2 s into the first empty cell of the cell's row of <see cref="m_MoveIndexArrays"/>. Cells
/// and pieces share one numbering; <see cref="m_KeyVaule"/> names the piece on each cell. Solved
/// when the colours on the cells, empty ones included, equal the answer. A tap with more than one
/// finger down does nothing.
/// </summary>
public class M2KlotskiPieceLock : LockBase
{
    /// <summary>Seconds of a slide.</summary>
    public const float SlideSeconds = 0.2f;

    /// <summary>The pieces, one per cell.</summary>
    public Transform?[] m_moveTrigger = [];

    /// <summary>Second images of the pieces that move with them; may be shorter.</summary>
    public Transform?[] m_mainMoveTrigger = [];

    /// <summary>The colour of each colour value.</summary>
    public Color[] m_ButtonColor = [];

    /// <summary>Per cell, the cells a piece there may slide to, in the order they are tried.</summary>
    public CustomArrays[] m_MoveIndexArrays = [];

    /// <summary>Each cell's anchored position, taken at set-up.</summary>
    [NonSerialized] public Vector2[] m_initPoint = [];

    /// <summary>The piece standing on each cell.</summary>
    [NonSerialized] public int[] m_KeyVaule = [];

    /// <summary>The start assignment 0, 1, 2, …</summary>
    [NonSerialized] public int[] m_InitKeyVaule = [];

    public override void CloseInit()
    {
        m_KeyVaule = [.. Enumerable.Range(0, m_MyKey.Length)];
        m_InitKeyVaule = [.. m_KeyVaule];
        m_initPoint = new Vector2[m_moveTrigger.Length];
        for (int j = 0; j < m_moveTrigger.Length; j++)
        {
            var cell = SwapChoice.At(m_Triggers, j);
            if (cell != null) m_initPoint[j] = cell.Transform.AnchoredPosition;
            int colour = j < m_MyKey.Length ? m_MyKey[j] : -1;
            foreach (var piece in Both(j))
            {
                piece.AnchoredPosition = m_initPoint[j];
                var image = piece.GameObject.GetComponent<Image>();
                if (image == null) continue;
                if (colour < 0) UiFade.Set(image, 0f);
                else if (colour < m_ButtonColor.Length) image.Color = m_ButtonColor[colour].WithAlpha(1f);
            }
        }
        base.CloseInit();
        LockReset();
    }

    /// <summary>The first cell of <paramref name="cell"/>'s row that is empty; -1 none.</summary>
    public int GetMoveIndex(int cell)
    {
        var row = SwapChoice.At(m_MoveIndexArrays, cell);
        if (row == null) return -1;
        foreach (int to in row.Array)
            if (to >= 0 && to < m_MyKey.Length && m_MyKey[to] == -1) return to;
        return -1;
    }

    /// <summary>The cell piece <paramref name="piece"/> started on (0 when unknown).</summary>
    public int GetkeyForIndex(int piece) => GetArrayIndex(m_InitKeyVaule, piece);

    public override void Btn_TriggerClick(int index)
    {
        // A tap lands as its finger lifts, which still touches the screen in that frame.
        if (Input.TouchCount + (Input.GetMouseButtonUp(0) ? 1 : 0) > 1) return;
        base.Btn_TriggerClick(index);
        if (index < 0 || index >= m_KeyVaule.Length) return;
        int to = GetMoveIndex(index);
        if (to < 0) return;
        int moving = m_KeyVaule[index];
        foreach (var piece in Both(moving))
        {
            piece.CompleteTweens(withCallbacks: true);
            if (to < m_initPoint.Length) piece.AnchorMoveTo(m_initPoint[to], SlideSeconds);
        }
        SwapChoice.Exchange(m_MyKey, index, to);
        SwapChoice.Exchange(m_KeyVaule, index, to);
        if (GridMath.Matches(m_MyKey, m_Key))
        {
            m_IsSkip = false;
            LockOpen();
        }
    }

    /// <summary>A skip places every piece on its cell in the answer's colour (empty where the answer is), then the base's success path.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
            for (int i = 0; i < m_moveTrigger.Length; i++)
            {
                int colour = i < m_Key.Length ? m_Key[i] : -1;
                foreach (var piece in Both(i))
                {
                    if (colour < 0)
                    {
                        UiFade.Set(piece.GameObject.GetComponent<Image>(), 0f);
                        continue;
                    }
                    piece.CompleteTweens(withCallbacks: true);
                    if (i < m_initPoint.Length) piece.AnchoredPosition = m_initPoint[i];
                }
                var first = SwapChoice.At(m_moveTrigger, i);
                var image = first == null ? null : first.GameObject.GetComponent<Image>();
                if (colour >= 0 && colour < m_ButtonColor.Length && image != null) image.Color = m_ButtonColor[colour].WithAlpha(1f);
            }
        base.LockOpen();
    }

    /// <summary>Every piece back on its own cell at once and the start colours in the entry; no tap count or sound.</summary>
    public override void LockReset()
    {
        m_KeyVaule = [.. Enumerable.Range(0, m_MyKey.Length)];
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            if (i < m_InitKey.Length) m_MyKey[i] = m_InitKey[i];
            foreach (var piece in Both(i))
            {
                piece.CompleteTweens(withCallbacks: false);
                if (i < m_initPoint.Length) piece.AnchoredPosition = m_initPoint[i];
            }
        }
    }

    // Piece j and its second image, where they are.
    private IEnumerable<Transform> Both(int piece)
    {
        var first = SwapChoice.At(m_moveTrigger, piece);
        if (first != null) yield return first;
        var second = SwapChoice.At(m_mainMoveTrigger, piece);
        if (second != null) yield return second;
    }
}
