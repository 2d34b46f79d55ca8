using Engine;

namespace Veskaro;

/// <summary>The first scene, the police station (minimal, until the scene is built).</summary>
public class VkPolice : MissionBase
{
    public const string CloseBuyTipLog = "VkPolice.PickupCloseBuyTip";

    /// <summary>The tutorial's step after the hint viewer closed (minimal: a log line).</summary>
    public void PickupCloseBuyTip() => EngineLog.Info(CloseBuyTipLog);
}
