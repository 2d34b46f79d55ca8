using Engine;

namespace Veskaro;

/// <summary>A lock whose pieces are dragged: the piece's begin, move (the pointer's movement since the last event) and end.</summary>
public interface IVkPieceDrags<in TPiece>
{
    void DragBegin(TPiece piece);

    void DragMove(TPiece piece, Vector2 delta);

    void DragEnd(TPiece piece);
}

/// <summary>A dragged piece of a lock: its drags go to <see cref="m_Lock"/> while at most one touch is down.</summary>
public abstract class VkOneFingerPiece<TSelf, TLock> : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    where TSelf : VkOneFingerPiece<TSelf, TLock>
    where TLock : Component, IVkPieceDrags<TSelf>
{
    [NonSerialized] public TLock? m_Lock;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (m_Lock != null && Input.TouchCount <= 1) m_Lock.DragBegin((TSelf)this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_Lock != null && Input.TouchCount <= 1) m_Lock.DragMove((TSelf)this, eventData.Delta);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_Lock != null && Input.TouchCount <= 1) m_Lock.DragEnd((TSelf)this);
    }
}
