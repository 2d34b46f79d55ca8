using C_SDK;
using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund message and confirm box (see <see cref="MessageBoxCore"/>): every text id is
/// passed as text to the language lookup, which shows an id it lacks as itself; the buttons play
/// <see cref="SoundName.TouchButton"/>, and the opening sound and pop-in are the window base's.
/// Its presets are the shared <see cref="BoxPresets"/> with Mirelund's texts, plus its own
/// questions and its two rewarded-video offers: only a video reported six seconds or more after
/// the request pays, at most <see cref="GameDataManager.AdMaxCount"/> a period.
/// </summary>
public sealed class Window_CW : WindowBase, IMessageBoxWindow
{
    // Text ids and words of the presets, passed as text.
    public const string NoticeTitle = "提示", ConnectionFailedText = "103", CongratulationTitle = "恭喜", CongratulationText = "通关",
        AppraiseText = "118", AppraiseLabel = "128", AdEnoughText = "已达到最大观看次数， 每天0点重置。", AdEnoughLabel = "134", AdNotReadyText = "广告未准备好",
        GuidBreakText = "131", UnlockTitle = "620", BuyClueText = "630", BuyTransformationText = "631", DeleteMissionText = "634",
        SupportYes = "656", SupportCopied = "657", SupportTitle = "658", OfferTitle = "126", OfferText = "106", AnswerRewardText = "214", AdFailedText = "108";

    public const string NameMark = "[name]";

    /// <summary>The analytics ids and custom events of the offers.</summary>
    public const string AdFailures = "Number_of_AD_failures", AdShown = VideoOffers.ShownEvent, CheatEvent = "激励广告外挂", ChanceEvent = "看广告获得机会";

    /// <summary>The support address's entry in the endpoints settings; empty by default.</summary>
    public const string SupportLink = "mirelund.support";

    /// <summary>Whole seconds from the request a reward must come to pay; at exactly one less it fails quietly, below that it is also reported as a cheat.</summary>
    public const int PaidSeconds = 6, QuietSeconds = 5;

    /// <summary>Seconds after the rating that the reward box opens.</summary>
    public const float RatingRewardDelay = 5f;

    private static readonly MessageBoxProfile Profile = new() { Services = BoxServices.Shared };

    public Text? m_CWTitleText, m_CWContent, m_CWOKText, m_CWYesText, m_CWNoText;
    public SceneObject? m_CWYNGo, m_CWOkGo;
    public Transform? m_MaskTrans;

    private MessageBoxCore? _core;

    /// <summary>The box over this window's parts.</summary>
    public MessageBoxCore Core => _core ??= new(Profile, new(m_CWTitleText, m_CWContent, m_CWOKText, m_CWYesText, m_CWNoText, m_CWYNGo, m_CWOkGo), Close, PlayButton);

    MessageBoxCore IMessageBoxWindow.Box => Core;

    /// <summary>Run after OK or Yes.</summary>
    public Action? m_YesCallback { get => Core.Yes; set => Core.Yes = value; }

    /// <summary>Run after No.</summary>
    public Action? m_CancelCallback { get => Core.Cancel; set => Core.Cancel = value; }

    /// <summary>Opens the box through the window manager; null without one.</summary>
    public static Window_CW? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_CW>(WindowName.Window_CW);
    }

    /// <summary>The base, then the mask over the whole screen.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        var canvas = UIRoot.Instance;
        if (canvas != null && m_MaskTrans != null) m_MaskTrans.SizeDelta = canvas.m_FullScreenSize;
    }

    /// <summary>The window base's opening: its sound, pop-in and mask fade.</summary>
    public override void Open() => base.Open();

    public override void Close() => base.Close();

    private void PlayButton() => PlayEffect(nameof(SoundName.TouchButton));

    [Bindable]
    public void Btn_CWYes() => Core.PressYes();

    [Bindable]
    public void Btn_CWCancel() => Core.PressCancel();

    public void OpenCWOk() => Core.OpenCWOk();
    public void OpenCWYesNo() => Core.OpenCWYesNo();

    private static string Text(string id) => LanguageManager.GetText(id);

    private static string With(string id, string mark, int value) => BoxPresets.Replace(Text(id), mark, value);

    // ---- the common presets ----

    /// <summary>"Connection failed" under "notice", with OK.</summary>
    public void ShowConnectionFailed() => BoxPresets.Ok(Core, Text(NoticeTitle), Text(ConnectionFailedText));

    /// <summary>"Congratulations": both buttons return to the start, then run <paramref name="m_SelectFinishCallBack"/>.</summary>
    public void ShowCongratulation(Action? m_SelectFinishCallBack)
    {
        Action? back = Profile.BackToStart;
        back += m_SelectFinishCallBack;
        BoxPresets.YesNo(Core, Text(CongratulationTitle), Text(CongratulationText), back);
        m_CancelCallback = back;
    }

    /// <summary>A question whose Yes runs <paramref name="YesCallback"/> and then pays the price, its content the word "notice" (no price shown); too little gold: the not-enough box instead.</summary>
    public void ShowUseGoldConfirm(int ConsumeNum, Action? YesCallback)
    {
        if (GameDataManager.Gold < ConsumeNum)
        {
            ShowGoldNotEnough(null);
            return;
        }
        Core.ShowUseGoldConfirm(ConsumeNum, YesCallback);
        Core.Fill("", Text(NoticeTitle));
    }

    /// <summary>"Not enough gold", OK labelled "get gold": OK closes the hint viewer when it is open, then runs <paramref name="yesCall"/>.</summary>
    public void ShowGoldNotEnough(Action? yesCall)
    {
        Core.ShowGoldNotEnough();
        m_YesCallback += yesCall;
    }

    /// <summary>Adds <paramref name="Num"/> gold, then "you got [num] gold" with OK.</summary>
    public void ShowRewardGold(int Num) => Core.ShowRewardGold(Num);

    /// <summary>"Rate us for [num] gold", OK labelled "rate": the rating reward.</summary>
    public void ShowAppraiseConfirm(int Num)
    {
        BoxPresets.Ok(Core, "", With(AppraiseText, BoxPresets.Num, Num), () => RatingReward(Num));
        Profile.SetText(m_CWOKText, AppraiseLabel);
    }

    /// <summary>The custom event, the rate page, the rated flag, and 5 s later the reward box (which adds the gold), even if the box was reused meanwhile.</summary>
    private static void RatingReward(int Num)
    {
        VideoOffers.SendGet(BoxPresets.RatingEvent);
        Profile.OpenRatePage();
        Profile.MarkAppraised();
        Profile.Services.Delay(RatingRewardDelay, () => Profile.OpenBox()?.ShowRewardGold(Num));
    }

    /// <summary>The daily cap is reached, with OK labelled "OK".</summary>
    public void ShowAdEnough()
    {
        BoxPresets.Ok(Core, "", Text(AdEnoughText));
        Profile.SetText(m_CWOKText, AdEnoughLabel);
    }

    public void ShowAdNotReady() => BoxPresets.Ok(Core, "", Text(AdNotReadyText));

    /// <summary>
    /// Fills nothing: the box keeps the texts its caller's earlier request left. Both actions are
    /// forgotten, so a Yes cannot run that earlier request again; the box then only closes.
    /// </summary>
    public void ShowDeleteSave() => m_YesCallback = m_CancelCallback = null;

    /// <summary>"Skip for [consume] gold?", Yes labelled "skip": the gold is tested on Yes (short: the not-enough box), then <paramref name="YesCallback"/> runs and the price is paid.</summary>
    public void ShowSkipConfirm(int ConsumeNum, Action? YesCallback) => Core.ShowSkipConfirm(ConsumeNum, YesCallback);

    // ---- Mirelund's own questions ----

    /// <summary>"Skip the tutorial?": Yes runs <paramref name="callBack"/>.</summary>
    public void ShowGuidBreak(Action? callBack) => BoxPresets.YesNo(Core, "", Text(GuidBreakText), callBack);

    /// <summary>An answer's unlock condition under the title "locked", with OK.</summary>
    public void ShowUnlockCondition(string content) => BoxPresets.Ok(Core, Text(UnlockTitle), content);

    /// <summary>"Buy this clue for [num] gold?": Yes runs <paramref name="callBack"/>, which pays.</summary>
    public void BuyClueConfirm(int number, Action? callBack) => BoxPresets.YesNo(Core, "", With(BuyClueText, BoxPresets.Num, number), callBack);

    /// <summary>"Turn into [name] for [num] gold?": Yes runs <paramref name="callBack"/>.</summary>
    public void BuyTransformationConfirm(int number, string name, Action? callBack) =>
        BoxPresets.YesNo(Core, "", With(BuyTransformationText, BoxPresets.Num, number).Replace(NameMark, name, StringComparison.Ordinal), callBack);

    /// <summary>"Delete [name]?": Yes runs <paramref name="callBack"/>.</summary>
    public void DeleteMission(string name, Action? callBack) => BoxPresets.YesNo(Core, "", Text(DeleteMissionText).Replace(NameMark, name, StringComparison.Ordinal), callBack);

    /// <summary>The support address under "customer support", Yes labelled "copy": Yes copies the address to the clipboard and says so.</summary>
    public void ShowCustomerSupport()
    {
        string address = AppLinks.Get(SupportLink);
        BoxPresets.YesNo(Core, Text(SupportTitle), address, () =>
        {
            Tools.CopyToClipboard(address);
            Profile.ShowFloatingText(Text(SupportCopied));
        });
        Profile.SetText(m_CWYesText, SupportYes);
    }

    // ---- rewarded videos ----

    /// <summary>
    /// "Watch a video for [num] gold?" under "hint", unless the period's cap is reached (then the
    /// cap box). Yes asks for a video; a reward six seconds or more after the request counts one
    /// view (the last of the period also sets "OneAdMaxCount"), shows the reward box (which adds
    /// the gold) and reports; a sooner one pays nothing.
    /// </summary>
    public void ShowADConfirm(int Num)
    {
        if (GameDataManager.AdCount >= GameDataManager.AdMaxCount)
        {
            ShowAdEnough();
            return;
        }
        BoxPresets.YesNo(Core, Text(OfferTitle), With(OfferText, BoxPresets.Num, Num), () => RequestVideo(null, elapsed =>
        {
            if (elapsed < PaidSeconds)
            {
                TooSoon(elapsed, null);
                return;
            }
            GameDataManager.AdCount++;
            if (GameDataManager.AdCount >= GameDataManager.AdMaxCount) DataMgr.SaveSettingInt("OneAdMaxCount", 1);
            Profile.OpenBox()?.ShowRewardGold(Num);
            VideoOffers.SendGet(VideoOffers.RewardEvent);
            GameAnalysis.Umeng_Event(AdShown);
        }));
    }

    /// <summary>
    /// "Watch a video for another [num] tries?" with OK: OK asks for a video, cancel runs
    /// <paramref name="noCall"/>. A reward six seconds or more after the request runs
    /// <paramref name="yesCall"/>; no video ready or a sooner reward runs <paramref name="noCall"/>.
    /// The box is closed after either runs, so a box that <paramref name="yesCall"/> opens goes too.
    /// </summary>
    public void ShowAnswerReward(int count, Action? yesCall, Action? noCall)
    {
        BoxPresets.Ok(Core, "", With(AnswerRewardText, BoxPresets.Num, count), () => RequestVideo(noCall, elapsed =>
        {
            if (elapsed < PaidSeconds)
            {
                TooSoon(elapsed, noCall);
                return;
            }
            VideoOffers.SendGet(ChanceEvent);
            GameAnalysis.Umeng_Event(AdShown);
            yesCall?.Invoke();
            CloseBox();
        }));
        m_CancelCallback = () =>
        {
            noCall?.Invoke();
            CloseBox();
        };
    }

    /// <summary>
    /// The video request (the box is closed): none ready is a reported failure; otherwise the start
    /// time on the server's clock, the music paused and the video asked for; a completed one runs
    /// <paramref name="rewarded"/> with the whole seconds since the request.
    /// </summary>
    private static void RequestVideo(Action? noCall, Action<long> rewarded)
    {
        var adverts = AdManager.Instance;
        if (!adverts.IsRewardAdOk())
        {
            Failed(noCall);
            return;
        }
        long start = Tools.GetServerTime();
        var sound = SoundManager.Instance;
        if (sound != null) sound.PauseBGM();
        adverts.ShowRewardAd(granted =>
        {
            if (granted) rewarded(Tools.GetServerTime() - start);
        });
    }

    /// <summary>A reward that came too soon pays nothing: below <see cref="QuietSeconds"/> it is reported as a cheat first.</summary>
    private static void TooSoon(long elapsed, Action? noCall)
    {
        if (elapsed < QuietSeconds) VideoOffers.SendGet(CheatEvent);
        Failed(noCall);
    }

    /// <summary>The failure report and the floating "no video", then <paramref name="noCall"/> where the offer has one, and the box closed after it.</summary>
    private static void Failed(Action? noCall)
    {
        GameAnalysis.Umeng_Event(AdFailures);
        Profile.ShowFloatingText(Text(AdFailedText));
        if (noCall is null) return;
        noCall();
        CloseBox();
    }

    private static void CloseBox()
    {
        var windows = WindowManager.Instance;
        var box = windows == null ? null : windows.Existing<Window_CW>(WindowName.Window_CW);
        if (box != null && box.IsOpen) box.Close();
    }
}
