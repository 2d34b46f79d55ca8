using Engine;

namespace Veskaro;

/// <summary>
/// A spot that goes dead at once and shows its done look later (a crate that fades): on success
/// it gives and takes its items, saves state 1 before the delay (a scene rebuilt meanwhile comes
/// back done), stops its <c>m_RayCastFalseImages</c> taking taps, runs <see cref="m_delayedBeforeCall"/>
/// and completes <see cref="m_delayedTime"/> seconds later, on a timer of its own.
/// </summary>
public class OperationDelayedItem : OperationBase, IPointerClickHandler
{
    /// <summary>Seconds between the tap and the completion.</summary>
    public float m_delayedTime;

    /// <summary>Raised at once on success.</summary>
    public EventTrigger? m_delayedBeforeCall;

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        var s = Services;
        s.PlayButton();
        if (OperationFeedback.RefusedByTop(this, s)) return;
        if (!OperationFeedback.ItemMet(this, s) || !OperationFeedback.StepMet(this, s))
        {
            OperationFeedback.MissingStep(this, s);
            return;
        }
        OperationFeedback.Give(this, s);
        OperationFeedback.Delete(this, s);
        m_Value = 1;
        foreach (var image in m_RayCastFalseImages)
            if (image != null) image.RaycastTarget = false;
        m_delayedBeforeCall.Fire();
        Invoke(CompleteTween, m_delayedTime);
    }
}
