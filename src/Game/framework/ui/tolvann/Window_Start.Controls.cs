using Engine;

namespace tolvann;

public sealed partial class Window_Start
{
    /// <summary>The button sound, then the start action; without one only a log line.</summary>
    [Bindable]
    public void Btn_Start()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        if (OnStartBtnClickCall is { } start) start();
        else EngineLog.Info(NoStartLog);
    }

    /// <summary>The button sound; the extra panel slides in and the buttons out.</summary>
    [Bindable]
    public void Btn_Extra()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        if (m_ExtraTweener != null) m_ExtraTweener.PlayForward();
        if (m_ButtonTweener != null) m_ButtonTweener.PlayForward();
    }

    /// <summary>The button sound; both slides back, then the next ending's notice.</summary>
    [Bindable]
    public void Btn_ExtraBack()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        if (m_ExtraTweener != null) m_ExtraTweener.PlayBackwards();
        if (m_ButtonTweener != null) m_ButtonTweener.PlayBackwards();
        ChargeUnLock();
    }

    /// <summary>Opens the side scene of that value on its own, without HUD or bag, and closes the title.</summary>
    [Bindable]
    public void Btn_EnterExtra(int MissionIndex)
    {
        var missions = CopyServices.Shared.SceneManager;
        if (missions == null || !Enum.IsDefined((MissionName)MissionIndex)) return;
        missions.OpenMission((MissionName)MissionIndex, null);
        Close();
    }

    /// <summary>Flips the hub's sound switch, follows it, then the button sound.</summary>
    [Bindable]
    public void Btn_SoundClick()
    {
        var data = CopyServices.Shared.SaveData;
        if (data != null) data.IsOpenSound = !data.IsOpenSound;
        ChargeSound();
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
    }

    [Bindable]
    public void Btn_MoreGame()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        CopyServices.Shared.OpenWindow<Window_MoreGame>(WindowName.Window_MoreGame);
    }

    /// <summary>The button sound, then the configured rating page (none configured: nothing opens).</summary>
    [Bindable]
    public void Btn_Like()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        AppConst.OpenLike();
    }

    [Bindable]
    public void Btn_QuitGame()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        Application.Quit();
    }

    [Bindable]
    public void Btn_TwoLv() => AskPlaythrough(TwoLvTip, TwoLvText);

    [Bindable]
    public void Btn_ThreeLv() => AskPlaythrough(ThreeLvTip, ThreeLvText);

    /// <summary>Once ever, whatever the answer: the question, whose yes continues at the scene saved under "LastScene".</summary>
    private void AskPlaythrough(string flag, string question)
    {
        var data = CopyServices.Shared.SaveData;
        if (data == null || data.GetOpreationData(flag)) return;
        var box = CopyServices.Shared.OpenWindow<Window_CW>(WindowName.Window_CW);
        if (box != null) box.ShowInfo(question, LvButtons, ContinuePlay);
        data.SaveOperationData(flag);
    }

    private static void ContinuePlay()
    {
        var controller = CopyServices.Shared.Controller;
        var data = CopyServices.Shared.SaveData;
        if (controller != null && data != null) controller.StartMission((MissionName)data.GetMissionData(AppConst.LastSceneTag, (int)GameManager.FirstScene));
    }

    /// <summary>
    /// A new game: the bag window emptied; the mission, bag, unlock and settings files deleted; the
    /// built scenes and close-ups gone and the saved values forgotten; default settings, chapter 1,
    /// and the language and sound switch kept.
    /// </summary>
    [Bindable]
    public void Btn_DeleteInfos()
    {
        var data = CopyServices.Shared.SaveData;
        if (data == null) return;
        int language = data.Language;
        bool sound = data.IsOpenSound;
        CopyServices.Shared.ClearBagWindow();
        foreach (var file in new[] { AppConst.MissionFile, AppConst.BagFile, AppConst.BagFile2, AppConst.PurchaseFile, AppConst.SettingFile })
            FileManager.DeleteFile(file);
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.Clear();
        data.ForgetAll();
        data.InitSettingData();
        data.ChapterIndex = 1;
        data.Language = language;
        data.IsOpenSound = sound;
        ChargeSound();
    }

    /// <summary>In developer mode only: a run of <see cref="DebugTaps"/> taps shows the developer controls.</summary>
    [Bindable]
    public void Btn_OpenDebug()
    {
        if (!Application.IsDeveloperMode) return;
        if (++debugcount >= DebugTaps) Shown(m_DebugBtn, true);
    }

    /// <summary>A developer control: weather <paramref name="index"/> (0 the rain) at once, with its sound.</summary>
    [Bindable]
    public void Btn_DebugWeather(int index)
    {
        if (!Application.IsDeveloperMode || index < 0 || index >= m_BgGos.Length) return;
        ShowWeather(index);
        ChargeSound();
    }

    /// <summary>
    /// The three-tap guide to ending n's picture: the extra control, the panel's endings, then the
    /// picture, whose tap saves "GuideEnd"; "GuideEnd" + n is saved as that last step starts.
    /// </summary>
    private sealed class EndGuide(int n)
    {
        public static readonly Vector2 ExtraPos = new(300, 80), EndingsPos = new(-285, 0);
        public const float ExtraRadius = 65f, PictureRadius = 79f;

        private static Guide? Guide
        {
            get
            {
                var root = CopyServices.Shared.Root;
                return root != null ? root.m_Guide : null;
            }
        }

        public void Start()
        {
            var guide = Guide;
            if (guide != null) guide.InitClick(ExtraPos, ExtraRadius, "", Endings, 0);
        }

        private void Endings()
        {
            var guide = Guide;
            if (guide != null) guide.InitClick(EndingsPos, PictureRadius, "", Picture, 0);
        }

        private void Picture()
        {
            var data = CopyServices.Shared.SaveData;
            if (data != null) data.SavePurchaseInfo(GuidePrefix + n);
            var guide = Guide;
            if (guide != null) guide.InitClick(new Vector2(EndGuideX[n - 1], 0), PictureRadius, GuidePrefix, null, 0);
        }
    }
}
