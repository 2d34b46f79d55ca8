using Engine;

namespace Ostrevik;

/// <summary>
/// The superintendent's room: the bookrack, the radio, the secretaire, the safe of gears and the
/// computer. "10175" on the first visit; once the escape is set in motion ("OsGameOver") every
/// entry switches to the escape music and plays "10196", whose end opens the success ending.
/// </summary>
public class MissionSuperintendentRoom : MissionBase
{
    /// <summary>The safe's close-up, opened by the safe's spot.</summary>
    public SuperintendentRoomSafeBox? m_safeBox;

    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat(OsKeys.Superintendent.EnterChat, null, true);
        if (!GameDataManager.GetOpreationData(OsKeys.GameOver)) return;
        CopyServices.Shared.PlayMusic(SoundName.gamePrisonBreakBg);
        Window_Chat.ChargeStartChat(OsKeys.Superintendent.EscapeChat, () => Btn_OnClickOpenMission(nameof(MissionName.MissionSucceed)), false);
    }

    [Bindable]
    public void OnClickSafeBox()
    {
        if (m_safeBox != null) m_safeBox.Btn_Open();
    }

    /// <summary>Bound to the computer's control; its close-up is opened by the scene.</summary>
    [Bindable]
    public void OnClickComputer() { }
}
