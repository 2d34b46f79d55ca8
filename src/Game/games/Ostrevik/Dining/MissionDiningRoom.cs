using Engine;

namespace Ostrevik;

/// <summary>
/// The dining room: a guard who stands until the workshop's sewing machine is done, the serving
/// window (glued open, it holds the meal-order lock), a person and a table close-up, and the way
/// back to the hall gated by story day (<see cref="DiningRemarks"/>). Entering the first time says
/// "10085", and the bad meal code flies into the bag.
/// </summary>
public class MissionDiningRoom : MissionBase
{
    public Image? m_policeImage;
    public PopBase? m_orderPop;
    public PopBase? m_basePersonPop;
    public PopBase? m_deskop;
    public Image? m_gohomeChat;

    private static StoryFlags Flags => StoryFlags.Saved;

    /// <summary>The base's set-up, then the done looks of the scene's own spots (a pop-up sets up those inside it).</summary>
    public override void Init(MissionName Name)
    {
        base.Init(Name);
        SceneSpots.InitOwn(this);
    }

    public override void Open()
    {
        if (GameDataManager.GetOpreationData(OsKeys.SewingMachine) && m_policeImage != null)
        {
            m_policeImage.Color = m_policeImage.Color.WithAlpha(0f);
            m_policeImage.RaycastTarget = false;
        }
        Window_Chat.ChargeStartChat(OsKeys.Dining.EnterChat, GiveMealCode, true);
        if (m_gohomeChat != null) m_gohomeChat.RaycastTarget = DiningRemarks.GoHomeTouchable(Flags);
        base.Open();
    }

    private void GiveMealCode()
    {
        var bag = m_Bag;
        var info = GameDataManager.GetItemInfo(OsKeys.Dining.MealcodeBad);
        if (bag != null && info != null && !bag.IsContain(OsKeys.Dining.MealcodeBad)) bag.GetItem(info, true, true);
    }

    /// <summary>Back to the hall before day 3 may be refused with a remark; every other exit leaves.</summary>
    public override void Btn_OnClickBack(string missionName)
    {
        if (missionName == nameof(MissionName.MissionInlet) && DiningRemarks.BackToHall.Run(Flags, _ => { }) != null) return;
        base.Btn_OnClickBack(missionName);
    }

    [Bindable]
    public void OnClickPolice() => DiningRemarks.Police.Run(Flags, _ => { });

    [Bindable]
    public void OnClickOrderWindows() => OpenUnlessRemark(DiningRemarks.OrderWindow, m_orderPop);

    [Bindable]
    public void OnClickBasePersonPop() => OpenUnlessRemark(DiningRemarks.CloseUps, m_basePersonPop);

    [Bindable]
    public void OnClickDeskop() => OpenUnlessRemark(DiningRemarks.CloseUps, m_deskop);

    private static void OpenUnlessRemark(RemarkLadder ladder, PopBase? pop)
    {
        if (ladder.Run(Flags, _ => { }) != null) return;
        if (pop != null) pop.Btn_Open();
    }
}
