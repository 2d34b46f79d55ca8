using Engine;

namespace Mirelund;

/// <summary>
/// Pieces on a slot graph (<see cref="SlotGraph"/>): a tap on a slot slides its piece over 0.2 s
/// into the slot's first free neighbour. Image j (and its second image) is the piece that starts on
/// slot j and shows <see cref="m_buttonSprite"/> of its value; a moved piece is found by its
/// value's start slot. Taps with a second finger down do nothing.
/// </summary>
public abstract class SlotSlideLock : LockBase
{
    public const float SlideSeconds = 0.2f;

    public Transform?[] m_moveTrigger = [];
    public Transform?[] m_mainMoveTrigger = [];
    public Sprite?[] m_buttonSprite = [];

    /// <summary>Per slot, its neighbours as single digits, in the order they are tried.</summary>
    public string[] m_moveIndex = [];

    [NonSerialized] public Vector2[] m_initPoint = [];

    /// <summary>The puzzle is solved by this arrangement.</summary>
    protected abstract bool Solved();

    /// <summary>A tap on a piece with no free neighbour.</summary>
    protected virtual void NoFreeNeighbour() { }

    public override void CloseInit()
    {
        m_initPoint = new Vector2[m_moveTrigger.Length];
        for (int j = 0; j < m_moveTrigger.Length; j++)
        {
            var piece = m_moveTrigger[j];
            if (piece != null) m_initPoint[j] = piece.AnchoredPosition;
            int value = j < m_MyKey.Length ? m_MyKey[j] : SlotGraph.Empty;
            foreach (var image in Pictures(j)) Show(image, value);
        }
        base.CloseInit();
        InitRest();
    }

    /// <summary>The entry back to the start, every piece on its start slot at once.</summary>
    public void InitRest()
    {
        m_MyKey = [.. m_InitKey];
        for (int j = 0; j < m_moveTrigger.Length; j++)
            foreach (var piece in Both(j))
            {
                piece.CompleteTweens(withCallbacks: false);
                if (j < m_initPoint.Length) piece.AnchoredPosition = m_initPoint[j];
            }
    }

    public int GetMoveIndex(int slot) => SlotGraph.FreeNeighbour(m_MyKey, m_moveIndex, slot);

    public int GetkeyForIndex(int value) => SlotGraph.StartSlotOf(m_InitKey, value);

    public override void Btn_TriggerClick(int index)
    {
        // A tap lands as its finger lifts, which still touches the screen in that frame.
        if (Input.TouchCount + (Input.GetMouseButtonUp(0) ? 1 : 0) > 1) return;
        base.Btn_TriggerClick(index);
        if (index < 0 || index >= m_MyKey.Length || m_MyKey[index] == SlotGraph.Empty) return;
        int to = GetMoveIndex(index);
        if (to < 0)
        {
            NoFreeNeighbour();
            return;
        }
        foreach (var piece in Both(GetkeyForIndex(m_MyKey[index])))
        {
            piece.CompleteTweens(withCallbacks: true);
            if (to < m_initPoint.Length) piece.AnchorMoveTo(m_initPoint[to], SlideSeconds);
        }
        SlotGraph.Exchange(m_MyKey, index, to);
        if (Solved()) SolvedByTaps();
    }

    /// <summary>The success path of a solve by taps.</summary>
    protected virtual void SolvedByTaps() => LockOpen();

    public override void LockReset()
    {
        base.LockReset();
        InitRest();
    }

    /// <summary>A skip lays out the answer at once: every piece i on slot i with the answer's picture, empty slots hidden.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
            for (int i = 0; i < m_moveTrigger.Length; i++)
            {
                int value = i < m_Key.Length ? m_Key[i] : SlotGraph.Empty;
                foreach (var piece in Both(i))
                {
                    piece.CompleteTweens(withCallbacks: false);
                    if (i < m_initPoint.Length) piece.AnchoredPosition = m_initPoint[i];
                }
                foreach (var image in Pictures(i)) Show(image, value);
            }
        base.LockOpen();
    }

    private void Show(Image image, int value)
    {
        if (value < 0)
        {
            image.GameObject.SetActive(false);
            return;
        }
        if (value < m_buttonSprite.Length && m_buttonSprite[value] != null) image.Sprite = m_buttonSprite[value];
        image.GameObject.SetActive(true);
    }

    protected IEnumerable<Transform> Both(int j)
    {
        var first = SwapChoice.At(m_moveTrigger, j);
        if (first != null) yield return first;
        var second = SwapChoice.At(m_mainMoveTrigger, j);
        if (second != null) yield return second;
    }

    private IEnumerable<Image> Pictures(int j) => Both(j).Select(t => t.GameObject.GetComponent<Image>()).OfType<Image>();
}
