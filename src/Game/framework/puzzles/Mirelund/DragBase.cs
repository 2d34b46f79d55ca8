using Engine;

namespace Mirelund;

/// <summary>
/// A UI element the player drags inside its parent (see <see cref="MiddleDragBase"/>), following
/// the finger on both axes within [<see cref="MiddleDragBase.m_Min"/>, <see cref="MiddleDragBase.m_Max"/>].
/// It sets nothing up at creation: <see cref="MiddleDragBase.Init"/> runs only when a subclass or
/// the owning puzzle calls it, and until then a drag does nothing. A part of a puzzle drags only
/// through its puzzle's touch gate: not while the puzzle is busy, and not while
/// <see cref="LockBase.IsTouch"/> refuses (which says why); a refused drag moves nothing to its end.
/// </summary>
public class DragBase : MiddleDragBase
{
    public override Canvas? RootCanvas
    {
        get
        {
            var root = UIRoot.Instance;
            return root == null ? null : root.m_Canvas;
        }
    }

    /// <summary>The puzzle whose touch gate the drags pass; none for a plain draggable element.</summary>
    protected virtual LockBase? Owner => null;

    [NonSerialized] private bool _dragging;

    /// <summary>No creation-time set-up.</summary>
    protected override void Awake() { }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        var owner = Owner;
        _dragging = m_Init && (owner == null || (!owner.IsBusy && owner.IsTouch()));
        if (_dragging) base.OnBeginDrag(eventData);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        if (_dragging) base.OnDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        if (!_dragging) return;
        _dragging = false;
        base.OnEndDrag(eventData);
    }
}
