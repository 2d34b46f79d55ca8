using System.Globalization;
using Engine;

namespace Game02;

/// <summary>
/// The eighth Brasko room, played against the HUD's countdown: two opening dialogues, then 241
/// seconds; at zero (or after a red line and its lost screen) the room's two files are wiped and
/// it starts again. The painting reveals the videocamera, the camera shows the red lines, the
/// stairs lead to mission 9.
/// </summary>
public class Mission8 : MissionBase
{
    public const int FullTime = 241, ThisMission = 7, NextMission = 8;

    public const string TalkOver = "M8TalkOver", Finish = "M8Finish", TouchRedLine = "M8TouchRedLine", UsedCamera = "M8UseVideocamera",
        PaintingDone = "PaintingRightColor", DoorOpen = "PCM8DoorOpen", FinishSetting = "Mission1Finish";

    public const string FirstChat = "210", SecondChat = "209", DoorChat = "211", RedLineChat = "270", CameraHereChat = "269",
        OtherDoorText = "2800";

    /// <summary>The door's cover, switched off when the door opens.</summary>
    public SceneObject? m_DoorCover;

    /// <summary>The countdown's length in seconds.</summary>
    [NonSerialized] public int index = FullTime;

    public Image? m_MyFinishDraw1, m_MyFinishDraw2;
    public Image? m_MyCamera;
    public Image? m_OutBut, m_TouchBut, m_RedLineBut1, m_RedLineBut2;
    public Image? m_ShadowImage;
    public Text? m_LostText;

    [NonSerialized] public Window_Bag? bag;
    [NonSerialized] public Window_Common? common;

    /// <summary>
    /// The room's restored look (the painting, the used camera), the countdown resumed when the
    /// dialogues were seen, or the dialogues; then the base.
    /// </summary>
    public override void Init(MissionName Name)
    {
        bag = Window_Bag.GetWindow();
        common = LostScreen.Hud;
        if (GameDataManager.GetOpreationData(PaintingDone))
        {
            UiFade.Set(m_MyFinishDraw1, 1f);
            UiFade.Set(m_MyFinishDraw2, 1f, raycastTarget: true);
            UiFade.To(m_MyCamera, 1f);
            if (m_MyCamera != null) m_MyCamera.RaycastTarget = true;
        }
        if (GameDataManager.GetOpreationData(UsedCamera) || GameDataManager.GetOpreationData(Finish)) ShowRedLines();
        if (GameDataManager.GetOpreationData(TalkOver) && !GameDataManager.GetOpreationData(Finish))
        {
            index = ResumeSeconds(GameDataManager.GetSetttingData(Window_Common.TimerKey, ""));
            EngineLog.Info(index.ToString(CultureInfo.InvariantCulture));
            StartCountdown();
        }
        ShowChat();
        if (common != null) common.NeedTime = true;
        base.Init(Name);
    }

    /// <summary>
    /// The seconds a returning player resumes with: the stored seconds plus one while they hold a
    /// number above 0; otherwise the whole countdown (a leave that stored nothing would otherwise
    /// wipe the room one second after its entry).
    /// </summary>
    public static int ResumeSeconds(string stored) =>
        int.TryParse(stored, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seconds) && seconds > 0 ? seconds + 1 : FullTime;

    /// <summary>The camera's look: its touch area off, the way out and both red lines on.</summary>
    public void ShowRedLines()
    {
        if (m_TouchBut != null) m_TouchBut.RaycastTarget = false;
        foreach (var image in new[] { m_OutBut, m_RedLineBut1, m_RedLineBut2 })
            if (image != null) image.RaycastTarget = true;
    }

    public void ShowChat()
    {
        if (GameDataManager.GetOpreationData(TalkOver)) return;
        Window_Chat.ChargeStartChat(FirstChat, false);
        Window_Chat.SetFinishCallBack(() =>
        {
            EngineLog.Info("第一断对话讲完了");
            Invoke(ShowLastChat, 0.1f);
        });
    }

    public void ShowLastChat()
    {
        EngineLog.Info("开始第2断对话");
        Window_Chat.ChargeStartChat(SecondChat, false);
        Window_Chat.SetFinishCallBack(() =>
        {
            EngineLog.Info("实例化计时器");
            StartCountdown();
            GameDataManager.SaveOperationData(TalkOver);
        });
    }

    private void StartCountdown()
    {
        var hud = LostScreen.Hud;
        if (hud == null) return;
        // The HUD only starts a countdown for a scene that uses one.
        hud.NeedTime = true;
        hud.ShowTimer(index, ReloadMission8);
        hud.StartTimer();
    }

    private void StopCountdown()
    {
        var hud = LostScreen.Hud;
        if (hud == null) return;
        hud.HideTimer();
        hud.NeedTime = false;
    }

    /// <summary>The countdown at zero, or the lost screen tapped: the room's two files go and it is built anew; "M8Timer" stays.</summary>
    public void ReloadMission8()
    {
        index = FullTime;
        var hud = LostScreen.Hud;
        if (bag != null) bag.Open();
        if (hud != null) hud.Open();
        GameDataManager.ClearMissionDatas(ThisMission);
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.ClearAll();
        GameDataManager.LastMission = -1;
        var game = CopyServices.Shared.Controller;
        if (game != null) game.GoTo(ThisMission, true);
    }

    /// <summary>A red line: the countdown stops; dialogue "270" the first time, then the lost screen.</summary>
    [Bindable]
    public void OnClickRedLine()
    {
        BraskoSounds.Effect(SoundName.button);
        StopCountdown();
        if (GameDataManager.GetOpreationData(TouchRedLine))
        {
            GameOver();
            return;
        }
        Window_Chat.ChargeStartChat(RedLineChat, false);
        GameDataManager.SaveOperationData(TouchRedLine);
        Window_Chat.SetFinishCallBack(GameOver);
    }

    public void GameOver()
    {
        if (bag != null) bag.Close();
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.ClosePop();
        LostScreen.Show(this, m_ShadowImage, m_LostText);
    }

    /// <summary>The lost screen tapped: the room starts again.</summary>
    [Bindable]
    public void IClickShadowBut()
    {
        ReloadMission8();
        LostScreen.Hide(m_ShadowImage, m_LostText);
        if (m_LostText != null) m_LostText.Content = "";
    }

    /// <summary>The stairs: the countdown ends, then the way out.</summary>
    [Bindable]
    public void OnClickStair()
    {
        StopCountdown();
        Btn_Next();
    }

    /// <summary>The way out: its taps off, then a second later "M8Finish" here and mission 9.</summary>
    [Bindable]
    public void Btn_Next()
    {
        foreach (var image in new[] { m_OutBut, m_RedLineBut1, m_RedLineBut2 })
            if (image != null) image.RaycastTarget = false;
        CancelInvoke();
        BraskoSounds.Effect(SoundName.DownStairs);
        Invoke(() =>
        {
            GameDataManager.SaveOperationData(Finish);
            var game = CopyServices.Shared.Controller;
            if (game != null) game.GoTo(NextMission, true);
            GameDataManager.SaveSetting(FinishSetting, NextMission.ToString(CultureInfo.InvariantCulture));
        }, 1f);
    }

    [Bindable]
    public void IClickDoorBut()
    {
        BraskoSounds.Effect(SoundName.unlocking);
        if (m_DoorCover != null) m_DoorCover.SetActive(false);
        Window_Chat.ChargeStartChat(DoorChat, true);
        if (!GameDataManager.GetOpreationData(DoorOpen)) GameDataManager.SaveOperationData(DoorOpen);
    }

    [Bindable]
    public void IClickOtherDoor()
    {
        BraskoSounds.Effect(SoundName.button);
        CopyServices.Shared.ShowTop(OtherDoorText);
    }

    /// <summary>The room tapped with the camera selected: where to look with it.</summary>
    [Bindable]
    public void ITouchRoom()
    {
        if (bag != null && bag.IsSelect(Camera)) Window_Chat.ChargeStartChat(CameraHereChat, false);
    }

    public const string Camera = "M8Videocamera";
}
