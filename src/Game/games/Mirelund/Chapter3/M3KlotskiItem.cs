using Engine;

namespace Mirelund;

/// <summary>
/// A block of the sliding-block escape: its top-left cell, its size (1 or 2 cells each way) and
/// whether it is the block to bring out; the start cell and place recorded when the lock binds
/// it. Begin-drag and drag steps go to the lock while at most one finger is down; the end of a
/// drag fires <see cref="m_EndDragCall"/>, where the template binds the goal test.
/// </summary>
public class M3KlotskiItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public int m_PosX, m_PosY;
    public int m_SizeX = 1, m_SizeY = 1;
    public bool m_IsOrigin;

    /// <summary>Fired at the end of every drag of the block.</summary>
    public EventTrigger? m_EndDragCall = new();

    [NonSerialized] public int m_initPosX, m_initPosY;
    [NonSerialized] public Vector2 m_initPoint;
    [NonSerialized] public M3KlotskiLock? m_Lock;

    /// <summary>Bound, placed on its cell at scale 1, its start recorded, shown.</summary>
    public void Init(M3KlotskiLock Lock)
    {
        m_Lock = Lock;
        Transform.LocalScale = Vector3.One;
        Transform.AnchoredPosition = Lock.CellPosition(this, m_PosX, m_PosY);
        (m_initPosX, m_initPosY, m_initPoint) = (m_PosX, m_PosY, Transform.AnchoredPosition);
        GameObject.SetActive(true);
    }

    /// <summary>Back to the start cell and place.</summary>
    public void InitPoint()
    {
        Transform.KillTweens(false);
        (m_PosX, m_PosY) = (m_initPosX, m_initPosY);
        Transform.AnchoredPosition = m_initPoint;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (m_Lock != null && Input.TouchCount <= 1) m_Lock.DragBegin(this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_Lock != null && Input.TouchCount <= 1) m_Lock.DragMove(this, eventData.Delta.x, eventData.Delta.y);
    }

    public void OnEndDrag(PointerEventData eventData) => m_EndDragCall.Fire();
}
