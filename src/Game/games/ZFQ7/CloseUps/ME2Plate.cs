using Engine;

namespace ZFQ7;

/// <summary>The living room's plate: the battery on it.</summary>
public class ME2Plate : MissionExtendsBase
{
    public Image? m_BatteryImage;

    [NonSerialized] private Mission2? m_mission;

    public override void Init(object? o) => m_mission = o as Mission2;

    [Bindable]
    public void Btn_GetBattery()
    {
        if (m_mission != null) m_mission.TakeBattery(m_BatteryImage, "2_1002");
    }
}
