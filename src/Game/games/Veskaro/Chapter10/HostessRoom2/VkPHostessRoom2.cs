using Engine;

namespace Veskaro;

/// <summary>
/// Scene 86, the hostess's dark dressing room: its door to the study opens from the master's side
/// (the gate grinds and fades in before "S10810" the first time); the switch sparks once into
/// "S10802"; the distribution box opens only under the flashlight's light, else "1174".
/// </summary>
public class VkPHostessRoom2 : MissionBase
{
    public const float DoorSeconds = 1f;

    public Image? m_sparkImage;
    public VkPHR2Flashlight? m_light;
    public PopBase? m_flashlightPop;

    /// <summary>The door to the study.</summary>
    public Image? m_doorImage;

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        BombRoom.Hook(m_sparkImage, SparkOver);
    }

    public override void Open()
    {
        base.Open();
        if (m_doorImage == null || !GameDataManager.GetOpreationData(VkKeys.Chapter10.HostessDoorOpen)) return;
        var door = m_doorImage;
        if (GameDataManager.GetWatchChat(VkKeys.Chapter10.HostessDoorChat))
        {
            SetDoor(door, 1f, true);
            return;
        }
        SetDoor(door, 0f, false);
        CopyServices.Shared.PlayEffect(SoundName.iron_gate_move);
        foreach (var label in door.GetComponentsInChildren<Text>(includeInactive: true)) label.FadeTo(1f, DoorSeconds);
        door.FadeTo(1f, DoorSeconds).WhenDone(() =>
        {
            Window_Chat.ChargeStartChat(VkKeys.Chapter10.HostessDoorChat, null, true);
            door.RaycastTarget = true;
        });
    }

    private static void SetDoor(Image door, float alpha, bool tappable)
    {
        door.Transform.KillTweens(complete: false);
        UiFade.Set(door, alpha);
        foreach (var label in door.GetComponentsInChildren<Text>(includeInactive: true)) UiFade.Set(label, alpha);
        door.RaycastTarget = tappable;
    }

    /// <summary>Once: the switch sparks.</summary>
    [Bindable]
    public void OnClickSwitch()
    {
        if (GameDataManager.GetOpreationData(VkKeys.Chapter10.SwitchTouched)) return;
        CopyServices.Shared.PlayEffect(SoundName.electric_brake);
        if (m_sparkImage != null) m_sparkImage.GameObject.SetActive(true);
    }

    /// <summary>The spark's end: it goes out, and "S10802".</summary>
    [Bindable]
    public void SparkOver()
    {
        if (m_sparkImage != null) m_sparkImage.GameObject.SetActive(false);
        Window_Chat.ChargeStartChat(VkKeys.Chapter10.SparkChat, null, true);
    }

    /// <summary>The box's close-up opens only while the flashlight's light is on it.</summary>
    [Bindable]
    public void OnClickDistributionBox()
    {
        if (m_light != null && m_light.m_isEnter && m_flashlightPop != null) m_flashlightPop.Btn_Open();
        else ShowTip(VkKeys.Chapter10.NoLightOnBox);
    }
}
