using Engine;

namespace KWPT;

/// <summary>Room 8, the coffin room: the wand set in the door opens it.</summary>
public class Mission8 : MissionBase
{
    public Image? m_WandTrigger;
    public Image? m_WandImage;
    public Image? m_DoorOpenImage;

    /// <summary>The open coffin and the open tip lock, as the close-ups change them.</summary>
    public Image? m_CoffinOpenImage;
    public Image? m_TipLockOpenImage;
    public Image? m_StickTableOpenImage;

    public override void Open()
    {
        base.Open();
        RoomSteps.Chat(this, "C1010");
        RoomSteps.Interstitial(this);
    }

    [Bindable]
    public void Btn_SetWand()
    {
        if (m_Bag == null || !m_Bag.IsSelect("Wand"))
        {
            ShowTip("T1025");
            return;
        }
        m_Bag.UseItem(true);
        if (m_WandTrigger != null) m_WandTrigger.RaycastTarget = false;
        m_WandImage.ShowImage();
        m_DoorOpenImage.ShowImage(true);
        RoomSteps.Chat(this, "C1019");
    }

    [Bindable]
    public void Btn_DoorClick()
    {
        RoomSteps.Save("8007");
        RoomSteps.GoNext();
    }
}
