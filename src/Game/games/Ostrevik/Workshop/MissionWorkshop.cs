using Engine;

namespace Ostrevik;

/// <summary>
/// The workshop: the sewing machine, the colour strip and its tray, the scanner drawer, two
/// lockers of sliding pins and the stove, whose close-up gives the workshop key that starts day 3.
/// The way back to the dining room waits for the sewing machine, the figuline and the stove key,
/// in that order (<see cref="Exit"/>).
/// </summary>
public class MissionWorkshop : MissionBase
{
    /// <summary>The cloth showing the three patterns; no code reads it.</summary>
    public Image? m_clothImage;
    public BagPopBase? m_stovePop;
    public Image? m_gohomeChat;

    /// <summary>The exit to the dining room: the first task missing stops the player with its remark.</summary>
    public static readonly RemarkLadder Exit = new([.. OsKeys.Workshop.ExitTasks.Select(t => Remark.Say(f => !f[t.Flag], t.Chat))]);

    /// <summary>The base's set-up, then the done looks of the scene's own spots (a pop-up sets up those inside it).</summary>
    public override void Init(MissionName Name)
    {
        base.Init(Name);
        SceneSpots.InitOwn(this);
    }

    public override void Open()
    {
        base.Open();
        if (m_gohomeChat != null && GameDataManager.GetOpreationData(OsKeys.RoomUseWorkshopKey)) m_gohomeChat.RaycastTarget = false;
    }

    public override void Btn_OnClickBack(string missionName)
    {
        if (missionName == nameof(MissionName.MissionDiningRoom) && Exit.Run(StoryFlags.Saved, _ => { }) != null) return;
        base.Btn_OnClickBack(missionName);
    }

    /// <summary>The stove's close-up, then "10087" the first time.</summary>
    [Bindable]
    public void OpenStovePop()
    {
        if (m_stovePop != null) m_stovePop.Btn_Open();
        Window_Chat.ChargeStartChat(OsKeys.Workshop.StoveChat, null, true);
    }
}
