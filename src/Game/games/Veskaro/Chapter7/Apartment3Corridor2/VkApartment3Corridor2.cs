using Engine;

namespace Veskaro;

/// <summary>Scene 62: the battery shows here once it was used in scene 61.</summary>
public class VkApartment3Corridor2 : MissionBase
{
    public Image? m_batteryImage;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(VkKeys.Chapter7.BatteryUsed) && m_batteryImage != null) m_batteryImage.GameObject.SetActive(true);
    }
}
