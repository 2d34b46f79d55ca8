using Engine;

namespace Veskaro;

/// <summary>Scene 43, the first role's room 1: its remark once, the door picture once the other role pressed its button switch, a dead switch.</summary>
public class Vk5LeftRoom1 : MissionBase
{
    public Image? m_doorImage;

    /// <summary>The lit switch.</summary>
    public Image? m_swtichImage;

    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat(VkKeys.Chapter5.LeftRoom1Chat);
        if (GameDataManager.GetOpreationData(VkKeys.Chapter5.ButtonSwitch) && m_doorImage != null) m_doorImage.GameObject.SetActive(true);
    }

    [Bindable]
    public void TouchSwitch() => DeadSwitch.Flash(this, m_swtichImage);
}
