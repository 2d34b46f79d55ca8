using Engine;

namespace Veskaro;

/// <summary>
/// The first scene, the police station (minimal, until the scene is built): it keeps the bag's
/// big-view combination action empty while it is open, and after a bag combination it points
/// its finger again and reports the combination.
/// </summary>
public class VkPolice : MissionBase
{
    /// <summary>The analytics level of the pistol combination.</summary>
    public const string CombinationLevel = "CombinationHandgun";

    public const string CloseBuyTipLog = "VkPolice.PickupCloseBuyTip";

    public override void Open()
    {
        base.Open();
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.m_CombineAction = () => { };
    }

    /// <summary>The pointing finger at the next item to collect (minimal: a log line).</summary>
    public void ShowFinger() => EngineLog.Info("VkPolice.ShowFinger");

    /// <summary>The tutorial's step after the hint viewer closed (minimal: a log line).</summary>
    public void PickupCloseBuyTip() => EngineLog.Info(CloseBuyTipLog);

    public override void BagItemCompound(string itemName)
    {
        ShowFinger();
        SDK_Init.SetLevel(CombinationLevel);
    }
}
