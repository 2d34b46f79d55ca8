using Engine;

namespace KWPT;

/// <summary>Room 5, the star room: the interphone on entry, the lance, and the light once mirror and star are set.</summary>
public class Mission5 : MissionBase
{
    public Sprite? m_InterPhoneSprite;
    public Sprite? m_LanceSprite;
    public Image? m_LanceImage;
    public Image? m_LightImage;
    public Image? m_Door2Image;

    /// <summary>Set by the mirror's close-up.</summary>
    [System.NonSerialized] public bool m_SetMirrow;

    /// <summary>Set by the wand's close-up once the star is placed.</summary>
    [System.NonSerialized] public bool m_SetStar;

    /// <summary>The star room's open state, the star on the wand and the pointer lock on the second door.</summary>
    public Image? m_RoomOpenImage;
    public Image? m_StarImage;
    public Pop5_Door? m_PopDoor;

    /// <summary>The second door open, and the star table open, as the close-ups change them.</summary>
    public Image? m_DoorOpenImage;
    public Image? m_TableOpenImage;

    public override void Open()
    {
        base.Open();
        RoomSteps.GiveSilently(this, "InterPhone", m_InterPhoneSprite, ItemType.BagPop);
        RoomSteps.Interstitial(this);
        RoomSteps.Chat(this, "C1007");
    }

    [Bindable]
    public void Btn_GetLance()
    {
        m_LanceImage.HideImage(false);
        RoomSteps.Give(this, "Lance", m_LanceSprite, ItemType.Normal);
    }

    public void ShowLight()
    {
        if (!m_SetMirrow || !m_SetStar) return;
        m_LightImage.ShowImage();
        m_Door2Image.ShowImage();
        if (m_PopDoor == null) return;
        m_PopDoor.m_Door2Image.Visiable();
        m_PopDoor.m_PointerImage.Visiable();
        foreach (var trigger in m_PopDoor.m_Door2Triggers) trigger.ShowImage(true);
    }
}
