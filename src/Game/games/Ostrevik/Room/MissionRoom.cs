using Engine;

namespace Ostrevik;

/// <summary>
/// The player's cell, where each story day ends. Its entry and its exit answer by the day
/// (<see cref="RoomRemarks"/>); the ladder, the notebook's star and the third day's first entry
/// bring the night: the shade falls with the day's caption, the eyes blink open and the night's
/// paragraph plays. The chair gives two sticks, the blade opens the bunk and the poster, and on day
/// 3 the workshop key unlocks the door from inside.
/// </summary>
public class MissionRoom : MissionBase
{
    /// <summary>How long the shade takes to fall, how long the caption stays, how long it fades.</summary>
    public const float ShadeSeconds = 1f, CaptionPause = 2f, CaptionFade = 1f;

    /// <summary>The third night's shake.</summary>
    public const float ShakeSeconds = 2f;

    /// <summary>The name of the shade's caption label on the root canvas.</summary>
    public const string DayTextName = "dayText";

    /// <summary>The open cell door.</summary>
    public Image? m_doorImage;

    /// <summary>A touch area over the door.</summary>
    public Image? m_doorAnyChat;

    /// <summary>The chair's close-up with the two sticks.</summary>
    public PopBase? m_chairPop;

    /// <summary>The day of the night that runs; 0 while none does.</summary>
    public int NightDay { get; private set; }

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        // The scene's own spots show their done look; those of a close-up are set up by it.
        foreach (var operation in GetComponentsInChildren<OperationBase>(true))
            if (operation.GetComponentInParent<BagPopBase>(includeInactive: true) == null) operation.Init();
    }

    /// <summary>The scene-base open, the door hidden, then the first rule of <see cref="RoomRemarks.Open"/>.</summary>
    public override void Open()
    {
        base.Open();
        m_doorImage.InVisiable();
        var row = RoomRemarks.Open.Pick(SelectedFlags.Now());
        if (row == null) return;
        if (row.Then == RemarkFollowUp.Night)
        {
            RepairLadder();
            return;
        }
        SetDoor(row.Then);
        if (row.Paragraph != null) Window_Chat.ChargeStartChat(row.Paragraph, null, row.Save);
    }

    /// <summary>Only the hall is a way out, and only as <see cref="RoomRemarks.Exit"/> allows.</summary>
    [Bindable]
    public override void Btn_OnClickBack(string missionName)
    {
        if (missionName != nameof(MissionName.MissionInlet)) return;
        var row = RoomRemarks.Exit.Pick(SelectedFlags.Now());
        if (row == null) return;
        switch (row.Then)
        {
            case RemarkFollowUp.Leave:
                Leave();
                break;
            case RemarkFollowUp.UseWorkshopKey:
                var bag = Window_Bag.GetWindow();
                if (bag != null) bag.DeleteItem(OsKeys.WorkshopKey);
                GameDataManager.SaveOperationData(OsKeys.RoomUseWorkshopKey);
                // Already watched (a save from another road), the paragraph plays no more: the door is open all the same.
                if (!Window_Chat.ChargeStartChat(row.Paragraph!, Leave, true)) Leave();
                break;
            case RemarkFollowUp.TopText:
                ShowTip(row.Paragraph!);
                break;
            default:
                if (row.Paragraph != null) Window_Chat.ChargeStartChat(row.Paragraph, null, row.Save);
                break;
        }
    }

    private void Leave() => base.Btn_OnClickBack(nameof(MissionName.MissionInlet));

    // ---- the night ----

    /// <summary>
    /// The night: every pop-up closes, the shade blocks touches, the HUD and the bag hide; the shade
    /// falls over 1 s, the day's caption fades in over 1 s and stays for the rest of 2 s, fades out
    /// over 1 s; then <see cref="RepairLadderOver"/>.
    /// </summary>
    [Bindable]
    public void RepairLadder()
    {
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.CloseAllPop();
        var canvas = CopyServices.Shared.Root;
        if (canvas == null) return;
        int day = StoryDay.Today;
        NightDay = day;
        var shade = canvas.m_shadeImage;
        if (shade != null) shade.RaycastTarget = true;
        canvas.ShowHideBagForCommon(false);
        var caption = DayText(canvas);
        var sequence = Tweens.Sequence();
        var fall = UiFade.To(shade, 1f, ShadeSeconds);
        if (fall != null) sequence.Then(fall);
        sequence.CallAt(ShadeSeconds, () =>
        {
            if (caption == null) return;
            caption.Content = CopyServices.Shared.Text(StoryDay.Caption(day));
            UiFade.To(caption, 1f, CaptionFade);
        });
        sequence.CallAt(ShadeSeconds + CaptionPause, () => UiFade.To(caption, 0f, CaptionFade));
        sequence.CallAt(ShadeSeconds + CaptionPause + CaptionFade, RepairLadderOver);
    }

    /// <summary>The shade lifts at once, the blink opens (its end set first), and on day 3 the screen shakes for 2 s with its sound.</summary>
    public void RepairLadderOver()
    {
        var canvas = CopyServices.Shared.Root;
        if (canvas == null) return;
        int day = NightDay == 0 ? StoryDay.Today : NightDay;
        var shade = canvas.m_shadeImage;
        if (shade != null) shade.RaycastTarget = false;
        shade.InVisiable();
        var blink = canvas.m_missionBlink;
        if (blink != null)
        {
            blink.OnEndCall = () => NightOver(day);
            blink.Open();
        }
        if (day == 3) canvas.SetScreenShake(ShakeSeconds, null);
        if (blink == null) NightOver(day);
    }

    /// <summary>The HUD and bag back, then the night's paragraph, saved; its close opens the door (days 1-2) or shuts it (day 3).</summary>
    private void NightOver(int day)
    {
        NightDay = 0;
        CopyServices.Shared.ShowBagAndHud(true);
        Window_Chat.ChargeStartChat(RoomRemarks.NightChat(day), () =>
        {
            if (day == 3)
            {
                m_doorImage.Hide();
                SetTouchable(m_doorAnyChat, false);
            }
            else
            {
                m_doorImage.Show();
                SetTouchable(m_doorAnyChat, true);
            }
        }, true);
    }

    private static Text? DayText(UIRoot canvas)
    {
        var shade = canvas.m_shadeImage;
        var label = shade == null ? null : shade.Transform.Find(DayTextName);
        return label == null ? null : label.GameObject.GetComponent<Text>();
    }

    // ---- scene controls ----

    /// <summary>The notebook's star: "10017", then the night.</summary>
    [Bindable]
    public void OnClickStar() => Window_Chat.ChargeStartChat("10017", RepairLadder, false);

    /// <summary>A tap on the shade: it lifts over 1 s, "10018" starts 1 s later, and its close leaves the shade untouchable.</summary>
    [Bindable]
    public void OnClickShade()
    {
        var canvas = CopyServices.Shared.Root;
        var shade = canvas == null ? null : canvas.m_shadeImage;
        shade.Hide();
        var routines = CopyServices.Shared.Coroutines;
        if (routines == null) return;
        routines.DelayStart(1f, () => Window_Chat.ChargeStartChat("10018", () =>
        {
            if (shade != null) shade.RaycastTarget = false;
        }, false));
    }

    /// <summary>The chair: "535" once both sticks are taken, else its close-up.</summary>
    [Bindable]
    public void OpenChair()
    {
        if (BothSticks)
        {
            ShowTip(PopBase.NothingLeftText);
            return;
        }
        if (m_chairPop != null) m_chairPop.Btn_Open();
    }

    /// <summary>A stick's completion: the chair's close-up closes once both are taken.</summary>
    [Bindable]
    public void OnClickChairComplete()
    {
        if (!BothSticks) return;
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.ClosePop();
    }

    private static bool BothSticks => GameDataManager.GetOpreationData(OsKeys.GetWoodstick1) && GameDataManager.GetOpreationData(OsKeys.GetWoodstick2);

    /// <summary>The poster's completion: the blade goes, and a remark by whether the opposite cell has spoken on day 3 ("10083") or not ("10082").</summary>
    [Bindable]
    public void GashPoster()
    {
        DeleteBlade();
        Window_Chat.ChargeStartChat(GameDataManager.GetWatchChat("10024") ? "10083" : "10082", null, true);
        if (GameDataManager.GetOpreationData(OsKeys.UpperUseBlade)) RemoveItem(OsKeys.Clinic.Blade);
    }

    /// <summary>The blade leaves the bag once the poster is slit.</summary>
    [Bindable]
    public void DeleteBlade()
    {
        if (GameDataManager.GetOpreationData(OsKeys.PaddlePoster)) RemoveItem(OsKeys.Clinic.Blade);
    }

    // ---- the door ----

    private void SetDoor(RemarkFollowUp state)
    {
        switch (state)
        {
            case RemarkFollowUp.DoorShut:
                m_doorImage.InVisiable();
                SetTouchable(m_doorImage, false);
                SetTouchable(m_doorAnyChat, false);
                break;
            case RemarkFollowUp.DoorShownLocked:
                m_doorImage.Visiable();
                SetTouchable(m_doorAnyChat, false);
                break;
            case RemarkFollowUp.DoorShown:
                m_doorImage.Visiable();
                break;
            case RemarkFollowUp.DoorOpen:
                m_doorImage.Visiable();
                SetTouchable(m_doorImage, true);
                SetTouchable(m_doorAnyChat, true);
                break;
        }
    }

    private static void SetTouchable(Image? image, bool touchable)
    {
        if (image != null) image.RaycastTarget = touchable;
    }

    private static void RemoveItem(string item)
    {
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.DeleteItem(item);
    }
}
