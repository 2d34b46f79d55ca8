using Engine;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>
/// The Ferris-wheel platform (scene 5): two views, outside and up on the platform, that slide past
/// each other; the wheel turned once its dials are solved, lit once the meter box is, burning once
/// the control room's switch is thrown (the control room shut from then on, the close look at the
/// fire open).
/// </summary>
public class VkFerrisWheelPlatform : MissionBase
{
    /// <summary>The wheel's turn and the carriages' counter-turn when it runs, in degrees.</summary>
    public const float WheelAngle = 30, CarriageAngle = -30;

    /// <summary>Seconds of the wheel's run and of the views' slide.</summary>
    public const float RunSeconds = 2f, SlideSeconds = 1f;

    /// <summary>How far the views slide: a screen's height.</summary>
    public const float ViewOffset = 640;

    /// <summary>The fire's pulse: down to this alpha and back, each fade and each pause this long.</summary>
    public const float FireLowAlpha = 0.4f, FireStepSeconds = 1f;

    public Image? m_amusementImage;
    public Image?[] m_lightImage = [];
    public Image?[] m_carriageImage = [];
    public Image? m_FerrisWheelOutsideImage;
    public Image? m_FerrisWheelPlatformImage;
    public Image? m_catchFireImage, m_windowsFireImage, m_roundFireImage;
    public MissionPanelBase? m_ferrisWheelPanel;
    public Image? m_lookImage;
    public Image? m_backButton;

    /// <summary>The platform view shows (not saved).</summary>
    public bool isPlatform;

    [NonSerialized] private Sequence? _fire;

    /// <summary>The base's, then the back button at the left screen edge.</summary>
    public override void Init(MissionName Name)
    {
        base.Init(Name);
        var canvas = CopyServices.Shared.Root;
        if (m_backButton == null || canvas == null) return;
        var back = m_backButton.Transform;
        back.AnchoredPosition = back.AnchoredPosition with { x = back.SizeDelta.x / 2 - canvas.m_FullScreenSize.x / 2 };
    }

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOperationData(K.WheelControlSolved)) TurnWheel(0);
        if (GameDataManager.GetOperationData(K.MeterBoxSolved))
        {
            foreach (var light in m_lightImage)
                if (light != null) light.GameObject.SetActive(true);
            Window_Chat.ChargeStartChat(K.LightsChat);
        }
        if (GameDataManager.GetOperationData(K.RoomSwitch)) ShowFire();
    }

    [Bindable]
    public void m_AmusementRun()
    {
        TurnWheel(RunSeconds);
        CopyServices.Shared.PlayEffect(SoundName.ferris_wheel_turn);
    }

    /// <summary>Up to the platform or back outside; after the switch, the close look instead.</summary>
    [Bindable]
    public void ChangeScene()
    {
        if (GameDataManager.GetOperationData(K.RoomSwitch))
        {
            OnClickLook();
            return;
        }
        isPlatform = !isPlatform;
        HoldsTouches = true;
        if (isPlatform) GameDataManager.SaveOperationData(K.UpPlatform);
        if (m_FerrisWheelOutsideImage != null) m_FerrisWheelOutsideImage.Transform.AnchorMoveYTo(isPlatform ? -ViewOffset : 0, SlideSeconds);
        if (m_FerrisWheelPlatformImage != null)
            m_FerrisWheelPlatformImage.Transform.AnchorMoveYTo(isPlatform ? 0 : ViewOffset, SlideSeconds).WhenDone(() => HoldsTouches = false);
        else HoldsTouches = false;
    }

    /// <summary>The close look at the burning wheel, after its remark the first time.</summary>
    [Bindable]
    public void OnClickLook()
    {
        if (!GameDataManager.GetOperationData(K.RoomSwitch)) return;
        if (GameDataManager.GetWatchChat(K.LookFireChat)) OpenLook();
        else if (!Window_Chat.ChargeStartChat(K.LookFireChat, OpenLook)) OpenLook();
        GameDataManager.SaveOperationData(K.LookFire);
    }

    /// <summary>Into the control room, until its switch is thrown; then its remark, or the text when none starts.</summary>
    [Bindable]
    public void OpenControRoomDoor()
    {
        if (!GameDataManager.GetOperationData(K.RoomSwitch)) Btn_OnClickOpenMission(nameof(MissionName.VkControlRoom));
        else if (!Window_Chat.ChargeStartChatNoSave(K.RoomShutChat)) ShowTip(K.RoomShutText);
    }

    private void OpenLook()
    {
        if (m_ferrisWheelPanel != null) m_ferrisWheelPanel.Btn_Open();
    }

    private void TurnWheel(float seconds)
    {
        if (m_amusementImage != null) Turn(m_amusementImage.Transform, WheelAngle, seconds);
        foreach (var carriage in m_carriageImage)
            if (carriage != null) Turn(carriage.Transform, CarriageAngle, seconds);
    }

    private static void Turn(Transform t, float angle, float seconds)
    {
        if (seconds <= 0) t.LocalRotationZ = angle;
        else t.LocalRotateTo(new Vector3(0, 0, angle), seconds);
    }

    /// <summary>The fire: its remark and the blast the first time, the pictures and the pulse every time.</summary>
    private void ShowFire()
    {
        if (Window_Chat.ChargeStartChat(K.BombChat)) CopyServices.Shared.PlayEffect(SoundName.bomb);
        foreach (var fire in new[] { m_catchFireImage, m_windowsFireImage, m_roundFireImage })
            if (fire != null) fire.GameObject.SetActive(true);
        if (_fire is { IsAlive: true }) _fire.Kill();
        _fire = null;
        if (m_roundFireImage != null)
        {
            var round = m_roundFireImage;
            _fire = new Sequence()
                .Then(round.FadeTo(FireLowAlpha, FireStepSeconds)).Wait(FireStepSeconds)
                .Then(round.FadeTo(1, FireStepSeconds)).Wait(FireStepSeconds)
                .Looped(Tween.Endless);
        }
        if (m_lookImage != null) m_lookImage.RaycastTarget = true;
        GameDataManager.SaveOperationData(K.Bomb);
    }
}
