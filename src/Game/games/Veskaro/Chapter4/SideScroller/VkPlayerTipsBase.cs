using Engine;

namespace Veskaro;

/// <summary>
/// The marker of an action zone of the side-scroller: entering it shows the player's head tip
/// (with <see cref="m_isShowTips"/>), and a tap on the tip runs <see cref="TouchTips"/>, the
/// zone's action bound in the template.
/// </summary>
public class VkPlayerTipsBase : Behaviour
{
    [KeptForTemplates("The templates carry the zone's name here; no code reads it.")]
    public string m_OperationName = "";

    /// <summary>Entering the zone shows the head tip.</summary>
    public bool m_isShowTips = true;

    /// <summary>After the action runs the head tip is dropped and the zone forgotten.</summary>
    public bool m_isHideTips;

    /// <summary>The zone's action.</summary>
    public EventTrigger? m_TouchCall = new();

    /// <summary>Runs the zone's action; nothing when none is bound.</summary>
    public virtual void TouchTips() => m_TouchCall.Fire();
}
