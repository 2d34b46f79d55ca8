using Engine;

namespace Mirelund;

/// <summary>
/// A domino of the chain board: two halves with a value each, lying across (<see cref="m_MoveType"/>
/// 0, second half to the right) or standing (second half below). It lifts by <see cref="m_PX"/> at
/// once when a drag begins; drag steps with two fingers down are ignored.
/// </summary>
public class M2PDominoItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public int m_XType;
    public int m_YType;
    public int m_MoveType;
    public int m_Key;
    public Image? m_ChooseImage;
    public int m_PX = 50;
    [NonSerialized] public int m_SizeX = 2, m_SizeY = 1;
    [NonSerialized] public int m_PosXY = -1;
    [NonSerialized] public int m_initPosXY = -1;
    [NonSerialized] public Vector2 m_initPoint;
    [NonSerialized] public Vector2 m_initResetPoint;
    [NonSerialized] public bool m_IsLeftConnect, m_IsRightConnect;
    [NonSerialized] public bool m_IsChoose;
    [NonSerialized] public Transform? m_trans;
    [NonSerialized] public M2PDominoLock? m_Lock;

    public void Init(M2PDominoLock lockPuzzle)
    {
        (m_Lock, m_trans, m_PosXY, m_initPosXY) = (lockPuzzle, Transform, -1, -1);
        (m_SizeX, m_SizeY) = m_MoveType == 0 ? (2, 1) : (1, 2);
        m_initPoint = m_initResetPoint = Transform.AnchoredPosition;
        SetConnect(false);
        GameObject.SetActive(true);
    }

    /// <summary>The value of half 0 or 1.</summary>
    public int Value(int half) => half == 0 ? m_XType : m_YType;

    /// <summary>The cells of its two halves on a board <paramref name="width"/> wide.</summary>
    public int[] Cells(int width) => [m_PosXY, m_PosXY + (m_MoveType == 0 ? 1 : width)];

    public bool IsConnected(int half) => half == 0 ? m_IsLeftConnect : m_IsRightConnect;

    /// <summary>Marks half 0 (or otherwise the second half) as passing the chain on.</summary>
    public void Connect(int half)
    {
        if (half == 0) m_IsLeftConnect = true;
        else m_IsRightConnect = true;
    }

    public Vector2 GetMovePoint() => Transform.AnchoredPosition;

    /// <summary>Back at once to where the drag began, on the cells it covered then (or the tray).</summary>
    public void InitPoint()
    {
        Transform.CompleteTweens(withCallbacks: false);
        Transform.AnchoredPosition = m_initPoint;
        m_PosXY = m_initPosXY;
    }

    /// <summary>Back to the tray at once, unlit.</summary>
    public void ResetPoint()
    {
        (m_PosXY, m_initPosXY, m_initPoint) = (-1, -1, m_initResetPoint);
        Transform.CompleteTweens(withCallbacks: false);
        Transform.AnchoredPosition = m_initResetPoint;
        SetConnect(false);
    }

    public void SetPoint(int posXY, Vector2 point)
    {
        (m_PosXY, m_initPosXY, m_initPoint) = (posXY, posXY, point);
        Transform.AnchoredPosition = point;
    }

    /// <summary>Its tweens end and it moves up by <see cref="m_PX"/> at once.</summary>
    public void SetCancelChoose(bool vaule)
    {
        Transform.CompleteTweens(withCallbacks: true);
        Transform.AnchoredPosition += new Vector2(0, m_PX);
    }

    /// <summary>Lit with its highlight, or unlit with both halves free.</summary>
    public void SetConnect(bool isConnect)
    {
        if (m_ChooseImage != null) m_ChooseImage.GameObject.SetActive(isConnect);
        m_IsChoose = isConnect;
        if (!isConnect) m_IsLeftConnect = m_IsRightConnect = false;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (BoardDrop.OneTouch && m_Lock != null) m_Lock.DragBegin(this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (BoardDrop.OneTouch && m_Lock != null) m_Lock.DragMove(this, eventData.Delta);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (BoardDrop.OneTouch && m_Lock != null) m_Lock.DragEnd(this);
    }
}
