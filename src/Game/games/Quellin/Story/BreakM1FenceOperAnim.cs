using Engine;

namespace Scrpts.Game01;

/// <summary>The fence of mission 1: its animation's completion raises <see cref="m_Event"/>, then the background's blink on "BtnBorad" (also when a done fence loads).</summary>
public class BreakM1FenceOperAnim : OperationAnimaion
{
    public const string BlinkHolder = "BtnBorad";

    public EventTriggerCore? m_Event;

    public override void CompleteTween()
    {
        base.CompleteTween();
        m_Event.Fire();
        var holder = SceneObject.Find(BlinkHolder);
        var blink = holder == null ? null : holder.GetComponent<M1BgBlink>();
        if (blink != null) blink.PlayBlink();
    }
}
