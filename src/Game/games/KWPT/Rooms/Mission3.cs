using Engine;

namespace KWPT;

/// <summary>Room 3, the stone carvings' room: the brush on entry, the glowing light, the wood for room 4 and the door the stone disc frees.</summary>
public class Mission3 : MissionBase
{
    /// <summary>The stored setting that brings the wood into room 4.</summary>
    public const string WoodKey = "M3Wood";

    /// <summary>The wood was taken, here or from room 4's look back.</summary>
    public static bool WoodTaken => EngineSettings.GetInt(WoodKey, 0) == 1;

    public static void TakeWood() => EngineSettings.SetInt(WoodKey, 1);

    public Sprite? m_BrushSprite;
    public Sprite? m_WoodSprite;
    public Image? m_LightImage;
    public Image? m_WoodImage1;
    public Image? m_WoodImage2;

    /// <summary>The door, shown and tappable once the stone disc is turned.</summary>
    public Image? m_DoorImage;

    public override void Open()
    {
        base.Open();
        RoomSteps.GiveSilently(this, StoneEaser.Brush, m_BrushSprite, ItemType.Normal);
        if (m_LightImage != null) m_LightImage.FadeTo(1f, 10f).Eased(Ease.InOutBounce).Looped(Tween.Endless, LoopKind.Yoyo);
        RoomSteps.Interstitial(this);
        RoomSteps.Chat(this, "C1005");
    }

    [Bindable]
    public void Btn_DoorClick()
    {
        RoomSteps.Save("3004");
        RoomSteps.GoNext();
    }

    [Bindable]
    public void Btn_GetWood()
    {
        TakeWood();
        RoomSteps.Give(this, "Wood", m_WoodSprite, ItemType.Normal);
        m_WoodImage2.InVisiable();
        m_WoodImage1.HideImage(false);
    }
}
