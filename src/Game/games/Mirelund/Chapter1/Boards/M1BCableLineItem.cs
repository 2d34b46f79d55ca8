/*
 * Asks the lock once, as a drag begins, whether the plug may move, and keeps that answer until the
 * drag ends; until Init sets the lock, drags do nothing.
 */
using Engine;

namespace Mirelund;

/// <summary>A plug: it passes its drags to its lock while the lock lets it move.</summary>
public class M1BCableLineItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [NonSerialized] public int m_Index;
    [NonSerialized] public M1BCableLineLock? m_Lock;
    public M1BCableDrawLine? m_drawLine;
    /// <summary>
    /// DragMove clamps to this box: from x 235, a dx of 10 adds 15 but stops at 240.
    /// </summary>
    public Vector2 m_MinPos = new(-240, -200);
    public Vector2 m_MaxPos = new(240, 200);

    /// <summary>Not used.</summary>
    public Vector2 m_TargetPos;

    [NonSerialized] private bool _dragging;

    public void Init(M1BCableLineLock cableLock, int index) => (m_Lock, m_Index) = (cableLock, index);

    public int GetIndex() => m_Index;

    public void OnBeginDrag(PointerEventData eventData)
    {
        _dragging = m_Lock != null && m_Lock.MayDrag;
        if (_dragging) m_Lock!.DragBegin(this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_dragging) m_Lock!.DragMove(this, eventData.Delta.x, eventData.Delta.y);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        // A refused drag ends here too; passed on, it would run the lock's socket checks or meet a
        // null lock.
        if (!_dragging) return;
        _dragging = false;
        m_Lock!.DragEnd(this);
    }
}
