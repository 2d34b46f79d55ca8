using Engine;

namespace Mirelund;

/// <summary>
/// A UI element the player drags inside its parent (see <see cref="MiddleDragBase"/>), following
/// the finger on both axes within [<see cref="MiddleDragBase.m_Min"/>, <see cref="MiddleDragBase.m_Max"/>].
/// It sets nothing up at creation: <see cref="MiddleDragBase.Init"/> runs only when a subclass or
/// the owning puzzle calls it, and until then a drag does nothing.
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

    /// <summary>No creation-time set-up.</summary>
    protected override void Awake() { }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        if (m_Init) base.OnBeginDrag(eventData);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        if (m_Init) base.OnDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        if (m_Init) base.OnEndDrag(eventData);
    }
}
