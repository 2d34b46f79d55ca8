using Engine;

namespace Scrpts.Game01;

/// <summary>An item spot whose completion raises <see cref="m_Event"/> and then plays <see cref="waggle"/> (when set).</summary>
public class River : OperationItem
{
    public EventTriggerCore? m_Event = new();

    public TweenAnimation? waggle;

    public override void CompleteTween()
    {
        base.CompleteTween();
        m_Event.Fire();
        if (waggle != null) waggle.PlayForward();
    }
}
