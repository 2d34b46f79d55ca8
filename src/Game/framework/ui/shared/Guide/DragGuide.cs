using Engine;

/// <summary>
/// A guide that also has the drag step (see <see cref="GuideCore{TSelf, TStep}"/>): with
/// <see cref="m_GuideType"/> 1 a drag that begins inside the hole is handed to a scroll view under
/// it (which one is the copy's rule, <see cref="ScrollUnder"/>), and the end of that drag
/// completes the step. A drag that found no scroll view completes nothing.
/// </summary>
public abstract class DragGuide<TSelf, TStep> : GuideCore<TSelf, TStep>, IDragHandler, IEndDragHandler, IBeginDragHandler
    where TSelf : DragGuide<TSelf, TStep> where TStep : GuideStepCore
{
    /// <summary>A step that waits for a drag over a scroll view, not for a tap.</summary>
    public const int DragGuideType = 1;

    /// <summary>0 click guide, 1 drag guide.</summary>
    public int m_GuideType;

    /// <summary>The scroll view a running drag is handed to.</summary>
    [NonSerialized] public ScrollView? m_Scroll;

    /// <summary>The scroll view of the objects under the pointer (topmost first, the guide among them) that takes the drag; null: none does.</summary>
    private protected abstract ScrollView? ScrollUnder(IReadOnlyList<RaycastResult> hits);

    /// <summary>The scroll view of a hit's object; null without one.</summary>
    private protected static ScrollView? ScrollOf(RaycastResult hit) => hit.GameObject == null ? null : hit.GameObject.GetComponent<ScrollView>();

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (m_GuideType != DragGuideType || !ChargeEventIn(eventData.PressPosition)) return;
        var events = EventSystem.Current;
        if (events == null) return;
        var scroll = ScrollUnder(events.RaycastAll(eventData.Position));
        if (scroll == null) return;
        m_Scroll = scroll;
        UiEvents.Execute(scroll.GameObject, eventData, UiEvents.InitializePotentialDrag);
        UiEvents.Execute(scroll.GameObject, eventData, UiEvents.BeginDrag);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (m_Scroll != null) UiEvents.Execute(m_Scroll.GameObject, eventData, UiEvents.Drag);
    }

    /// <summary>The end of a handed-on drag completes the step.</summary>
    public virtual void OnEndDrag(PointerEventData eventData)
    {
        var scroll = m_Scroll;
        if (scroll == null) return;
        UiEvents.Execute(scroll.GameObject, eventData, UiEvents.EndDrag);
        m_Scroll = null;
        Complete();
    }
}
