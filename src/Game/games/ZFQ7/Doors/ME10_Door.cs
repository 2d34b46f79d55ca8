using Engine;

namespace ZFQ7;

/// <summary>
/// The bank hall's key lock: with the key selected it takes the key, stops taking taps and turns
/// the key in over a second; then the room's open door shows and takes taps, and the newest
/// close-up closes while this one still shows. Without the key: "T1001".
/// </summary>
public class ME10_Door : MissionExtendsBase
{
    public const string Key = "Key", NoKey = "T1001";

    public Image? m_Trigger;

    /// <summary>The key in the lock, faded in over a second.</summary>
    public Image? m_InsertKeyImage;

    [NonSerialized] private Mission10? m_mission;

    public override void Init(object? o) => m_mission = o as Mission10;

    [Bindable]
    public void Btn_Insertkey()
    {
        if (!ZfqItems.Use(m_mission, Key))
        {
            CopyServices.Shared.ShowTop(NoKey);
            return;
        }
        if (m_Trigger != null) m_Trigger.RaycastTarget = false;
        var turn = m_InsertKeyImage.ShowImage();
        if (turn is null) Opened();
        else turn.WhenDone(Opened);
    }

    private void Opened()
    {
        if (m_mission != null)
        {
            m_mission.m_DoorOpenImage.ShowImage();
            if (m_mission.m_DoorOpenTrigger != null) m_mission.m_DoorOpenTrigger.RaycastTarget = true;
        }
        var root = CopyServices.Shared.Root;
        if (IsAlive && GameObject.ActiveInHierarchy && root != null) root.CloseME();
    }
}
