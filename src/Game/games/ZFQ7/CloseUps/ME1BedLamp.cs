using Engine;

namespace ZFQ7;

/// <summary>The bedroom's bed lamp: switched on it lights the room's lamp and lifts the key that lay in its shade.</summary>
public class ME1BedLamp : MissionExtendsBase
{
    public const float KeyLiftY = 50, KeyLiftSeconds = 0.5f;

    public Image? m_LightImage, m_KeyImage, m_SwitchImage;

    [NonSerialized] private Mission1? m_mission;

    public override void Init(object? o) => m_mission = o as Mission1;

    [Bindable]
    public void Btn_OpenLight()
    {
        m_LightImage.Visiable();
        m_KeyImage.Visiable();
        if (m_mission != null) m_mission.m_BedLampImage.Visiable();
        if (m_KeyImage != null)
        {
            m_KeyImage.RaycastTarget = true;
            m_KeyImage.Transform.LocalMoveYTo(KeyLiftY, KeyLiftSeconds);
        }
        if (m_SwitchImage != null) m_SwitchImage.RaycastTarget = false;
    }

    [Bindable]
    public void Btn_GetKey() => ZfqItems.Take(m_mission, m_KeyImage, "Key", ItemType.Normal, "1_1001", 0);
}
