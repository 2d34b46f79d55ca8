using Engine;

namespace Veskaro;

/// <summary>
/// A spot that can be used again and again (a bell): it raises <c>m_CompleteCall</c> and, while
/// that event exists, stays busy for <see cref="m_delayedButtonTime"/> seconds, ignoring taps
/// (no sound either); then it shows <see cref="m_EndTip"/> and plays <c>m_beginSound</c>. It
/// saves nothing and moves no items.
/// </summary>
public class OperationButton : OperationBase, IPointerClickHandler
{
    /// <summary>Top text shown when the delay ends.</summary>
    public string m_EndTip = "";

    /// <summary>Seconds the button stays busy.</summary>
    public float m_delayedButtonTime = 1f;

    /// <summary>True while busy; in memory only.</summary>
    [NonSerialized] public bool m_action;

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (m_action) return;
        var s = Services;
        s.PlayButton();
        if (OperationFeedback.RefusedByTop(this, s)) return;
        if (!OperationFeedback.Met(this, s)) return;
        m_CompleteCall.Fire();
        if (m_CompleteCall != null) m_action = true;
        Invoke(EndDelay, m_delayedButtonTime);
    }

    private void EndDelay()
    {
        var s = Services;
        s.Top(m_EndTip);
        m_action = false;
        if (m_beginSound > 0) s.PlaySound(m_beginSound);
    }

    /// <summary>Nothing is saved, so there is no done look to restore.</summary>
    public override void Init() => isInit = true;
}
