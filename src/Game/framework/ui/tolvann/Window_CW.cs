using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann message box (see <see cref="MessageBoxCore"/>), a scroll that unrolls when it opens.
/// Its opening forgets both callbacks, so its mode calls keep them. A button rolls the scroll up
/// (0.25 s) and only then closes the box and runs its callback; a second tap meanwhile unrolls it
/// at once and rolls it up again, and the callback still runs once. Its presets are its own, on
/// the shared <see cref="BoxPresets"/> helpers; the gold moves through <see cref="GameDataManager.GoldCount"/>
/// and its callers test the gold before they ask.
/// </summary>
public sealed class Window_CW : WindowBase
{
    // Text ids the presets pass as text.
    public const string SkipFightTitle = "2063", UseMapText = "2071", ChangeText = "2083", ChangeYes = "2092", ChangeNo = "2093", AdEnoughText = "2098";

    /// <summary>The OK label of the second change notice: a word, not a text id.</summary>
    public const string CloseWord = "关闭";

    /// <summary>The countdown's placeholder for the time left.</summary>
    public const string TimeLeft = "{0}";

    /// <summary>Where the scroll's parts come to rest when it is open, as anchored x.</summary>
    public const float LeftOpenX = -640f, RightOpenX = 563.6f, BodyOpenX = -322f;

    /// <summary>Length of the unrolling, and of the rolling up.</summary>
    public const float ScrollSeconds = 0.25f;

    /// <summary>Seconds between two rewrites of the countdown.</summary>
    public const float CountdownStep = 1f;

    private static readonly MessageBoxProfile Box = new()
    {
        Services = CopyServices.Shared,
        OkLabel = (int)TextID.Yes,
        YesLabel = (int)TextID.Yes,
        NoLabel = (int)TextID.Cancel,
        ModesKeepCallbacks = true,
    };

    /// <summary>The mask's touch catcher.</summary>
    public Image? m_Mask;

    public Text? m_CWTitleText, m_CWContent, m_CWOKText, m_CWYesText, m_CWNoText;
    public Transform? m_MaskTrans;

    /// <summary>The scroll's body and its two rollers.</summary>
    public Transform? m_ScroolTrans, m_ScroolLeft, m_ScroolRight;

    public SceneObject? m_CWYNGo, m_CWOkGo;

    /// <summary>The unrolling, built once at <see cref="Init(WindowManager, WindowName)"/>, kept paused after it ends.</summary>
    [NonSerialized] public Sequence? m_CWTweener;

    /// <summary>Run after OK or Yes.</summary>
    public Action? m_YesCallback { get => Core.Yes; set => Core.Yes = value; }

    /// <summary>Run after No.</summary>
    public Action? m_CancelCallback { get => Core.Cancel; set => Core.Cancel = value; }

    /// <summary>The advert countdown shows.</summary>
    [NonSerialized] public bool isShowAdEnough;

    /// <summary>Seconds to the countdown's next rewrite.</summary>
    [NonSerialized] public float attackTimer;

    private MessageBoxCore? _core;

    internal MessageBoxCore Core => _core ??= new(Box, new(m_CWTitleText, m_CWContent, m_CWOKText, m_CWYesText, m_CWNoText, m_CWYNGo, m_CWOkGo), Close, PlayButtonSound);

    /// <summary>Opens the box through the window manager; null without one.</summary>
    public static Window_CW? OpenWindow() => CopyServices.Shared.OpenWindow<Window_CW>(WindowName.Window_CW);

    /// <summary>The base, the mask over the whole screen where the canvas matches its height, then the scroll's unrolling, paused.</summary>
    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        var root = CopyServices.Shared.Root;
        if (root != null && root.m_MatchHeight) CopyServices.Shared.FitMask(m_MaskTrans);
        var scroll = Tweens.Sequence();
        if (m_ScroolLeft != null) scroll.With(m_ScroolLeft.AnchorMoveXTo(LeftOpenX, ScrollSeconds));
        if (m_ScroolRight != null) scroll.With(m_ScroolRight.AnchorMoveXTo(RightOpenX, ScrollSeconds));
        if (m_ScroolTrans != null) scroll.With(m_ScroolTrans.AnchorMoveXTo(BodyOpenX, ScrollSeconds));
        m_CWTweener = scroll.KeepAfterEnd().Paused();
    }

    /// <summary>Forgets both callbacks (and an answer still rolling up), lets the mask catch touches again, shows the box and unrolls the scroll from the start.</summary>
    public override void Open()
    {
        m_YesCallback = m_CancelCallback = null;
        if (m_Mask != null) m_Mask.RaycastTarget = true;
        base.Open();
        m_CWTweener?.WhenRewound(null);
        m_CWTweener?.Restart();
    }

    /// <summary>Hides the box; the countdown ends.</summary>
    public override void Close()
    {
        base.Close();
        isShowAdEnough = false;
    }

    /// <summary>Bound to the OK and Yes buttons.</summary>
    [Bindable]
    public void Btn_CWYes() => RollUpThen(yes: true);

    /// <summary>Bound to the No button.</summary>
    [Bindable]
    public void Btn_CWCancel() => RollUpThen(yes: false);

    /// <summary>The sound, then the scroll rolls up from fully open; at its start the box closes and runs the answer's callback, once.</summary>
    private void RollUpThen(bool yes)
    {
        PlayButtonSound();
        var scroll = m_CWTweener;
        if (scroll == null)
        {
            Core.Answer(yes);
            return;
        }
        scroll.WhenRewound(() =>
        {
            scroll.WhenRewound(null);
            Core.Answer(yes);
        });
        scroll.Complete(withCallbacks: false);
        scroll.PlayBackwards();
    }

    /// <summary>The countdown's once-a-second rewrite while it shows.</summary>
    protected override void Update()
    {
        if (!isShowAdEnough) return;
        attackTimer -= Time.DeltaTime;
        if (attackTimer > 0f) return;
        attackTimer = CountdownStep;
        WriteCountdown();
    }

    public void OpenCWOk() => Core.OpenCWOk();
    public void OpenCWYesNo() => Core.OpenCWYesNo();

    // ---- presets ----

    /// <summary>OK box "connection failed"; the loading overlay closes at once first.</summary>
    public void ShowConnectionFailed()
    {
        Box.CloseLoading();
        BoxPresets.Ok(Core, Text(TextID.ConnectionFailTitle), Text(TextID.ConnectionFialContent));
    }

    /// <summary>"Finished": Yes opens the rate page, then returns to the start; No returns to the start.</summary>
    public void ShowCongratulation()
    {
        Action back = Box.BackToStart;
        BoxPresets.YesNo(Core, Text(TextID.CongratulationsTitle), Text(TextID.CongratulationsContent), Box.OpenRatePage + back);
        m_CancelCallback = back;
    }

    /// <summary>"Use [consume] gold?": Yes runs <paramref name="YesCallback"/>, then pays (the caller tested the gold).</summary>
    public void ShowUseGoldConfirm(int ConsumeNum, Action? YesCallback) =>
        BoxPresets.YesNo(Core, "", Price(TextID.UseGoldContent, ConsumeNum), Paid(ConsumeNum, YesCallback));

    /// <summary>"Skip for [consume] gold?", Yes labelled "skip puzzle": Yes runs <paramref name="YesCallback"/>, then pays (the caller tested the gold).</summary>
    public void ShowSkipConfirm(int ConsumeNum, Action? YesCallback)
    {
        BoxPresets.YesNo(Core, "", Price(TextID.SkipContent, ConsumeNum), Paid(ConsumeNum, YesCallback));
        Core.SetYesLabel((int)TextID.BtnSkipPuzzles);
    }

    /// <summary>"Not enough gold", OK labelled "buy gold": OK opens the gold window; the cancel paths run <paramref name="CancelCallback"/>.</summary>
    public void ShowGoldNotEnough(Action? CancelCallback)
    {
        ShowGoldNotEnough2(OpenStore);
        m_CancelCallback = CancelCallback;
    }

    /// <summary>"Not enough gold", OK labelled "buy gold": OK runs <paramref name="goBuy"/>.</summary>
    public void ShowGoldNotEnough2(Action? goBuy)
    {
        BoxPresets.Ok(Core, "", Text(TextID.GoldNotEnough), goBuy);
        Core.SetOkLabel((int)TextID.BtnBuyGold);
    }

    /// <summary>"You got [num] gold" in an OK box; the gold was added by the caller.</summary>
    public void ShowRewardGold(int Num) =>
        BoxPresets.Ok(Core, Text(TextID.CongratulationsTitle), BoxPresets.Replace(Text(TextID.RewardGoldContent), BoxPresets.Num, Num));

    /// <summary>"Rate us for [num] gold?": Yes runs <paramref name="AppraiseYesCallback"/>, which gives the reward.</summary>
    public void ShowAppraiseConfirm(int Num, Action? AppraiseYesCallback) =>
        BoxPresets.YesNo(Core, "", BoxPresets.Replace(Text(TextID.AppraiseContent), BoxPresets.Num, Num), AppraiseYesCallback);

    public void ShowAdNotReady() => BoxPresets.Ok(Core, "", Text(TextID.NoAd));

    /// <summary>"Watch a video for [num] gold?": Yes asks for a video, and one watched to the end runs <paramref name="AdFinishCallback"/>; the box pays nothing.</summary>
    public void ShowADConfirm(int Num, Action? AdFinishCallback) =>
        VideoOffers.Offer(Core, Text(TextID.TrappedTitle), BoxPresets.Replace(Text(TextID.AdConfirmContent), BoxPresets.Num, Num), () => AdFinishCallback?.Invoke());

    /// <summary>The advert countdown: the time to <see cref="GameDataManager.LastWatchAdTime"/>, rewritten once a second until the box closes, below zero too.</summary>
    public void ShowAdEnough()
    {
        Core.Fill("", "");
        isShowAdEnough = true;
        attackTimer = CountdownStep;
        EngineLog.Info(WriteCountdown());
        Core.OpenCWOk();
    }

    /// <summary>Title "skip the fight", Yes labelled "skip puzzle" runs <paramref name="YesCallback"/>, No labelled "retry" runs <paramref name="CancelCallback"/>; the mask lets touches through until the box opens again.</summary>
    public void ShowSkipFight(int ConsumeNum, Action? YesCallback, Action? CancelCallback)
    {
        BoxPresets.YesNo(Core, Text(SkipFightTitle), Price(TextID.SkipContent, ConsumeNum), YesCallback);
        Core.SetYesLabel((int)TextID.BtnSkipPuzzles);
        Core.SetNoLabel((int)TextID.BtnRetry);
        m_CancelCallback = CancelCallback;
        if (m_Mask != null) m_Mask.RaycastTarget = false;
    }

    /// <summary>The map notice: OK (and the cancel paths) run <paramref name="FinishCallBack"/>.</summary>
    public void ShowUseMap(Action? FinishCallBack)
    {
        BoxPresets.Ok(Core, "", Text(UseMapText), FinishCallBack);
        m_CancelCallback = FinishCallBack;
    }

    public void NoNetwork() => BoxPresets.Ok(Core, "", Text(TextID.ConnectionFialContent));

    /// <summary>Under the title "unlock", the text of <paramref name="ContentTextId"/>; OK runs <paramref name="YesCallback"/>.</summary>
    public void ShowUnLock(string ContentTextId, Action? YesCallback) => BoxPresets.Ok(Core, Text(TextID.UnLockTitle), Text(ContentTextId), YesCallback);

    /// <summary>The text as it is, with OK.</summary>
    public void ShowInfo(string Str) => BoxPresets.Ok(Core, "", Str);

    /// <summary>
    /// The text with buttons named by <paramref name="BtnTxt"/>, split at '|': one part is the OK
    /// label, two or more the Yes and No labels (the rest ignored). OK or Yes runs <paramref name="YesAcion"/>.
    /// </summary>
    public void ShowInfo(string content, string BtnTxt, Action? YesAcion)
    {
        string[] labels = BtnTxt.Split('|');
        if (labels.Length == 1)
        {
            Core.OpenCWOk();
            if (m_CWOKText != null) m_CWOKText.Content = labels[0];
        }
        else
        {
            Core.OpenCWYesNo();
            if (m_CWYesText != null) m_CWYesText.Content = labels[0];
            if (m_CWNoText != null) m_CWNoText.Content = labels[1];
        }
        Core.Fill("", content);
        m_YesCallback = YesAcion;
    }

    /// <summary>The change notice of the fifth chapter: Yes closes it for good and hides the HUD's mail marker.</summary>
    public void ShowChange()
    {
        BoxPresets.YesNo(Core, "", Text(ChangeText), CloseChange);
        if (m_CWYesText != null) m_CWYesText.Content = Text(ChangeYes);
        if (m_CWNoText != null) m_CWNoText.Content = Text(ChangeNo);
    }

    /// <summary>The change notice again, with a close button; the title stays as it was.</summary>
    public void ShowChange2()
    {
        Core.OpenCWOk();
        if (m_CWContent != null) m_CWContent.Content = Text(ChangeText);
        if (m_CWOKText != null) m_CWOKText.Content = CloseWord;
    }

    // ---- helpers ----

    private static string Text(string id) => Box.GetText(id);

    private static string Text(TextID id) => Box.GetText(((int)id).ToString(CultureInfo.InvariantCulture));

    private static string Price(TextID id, int price) => BoxPresets.Replace(Text(id), BoxPresets.Consume, price);

    /// <summary>The caller's action, then the price taken from the gold as it stands then.</summary>
    private static Action Paid(int price, Action? callback) => () =>
    {
        callback?.Invoke();
        GameDataManager.Gold -= price;
    };

    /// <summary>Writes the time left into the content and answers that text.</summary>
    private string WriteCountdown()
    {
        var data = CopyServices.Shared.SaveData;
        long left = (data == null ? 0 : data.LastWatchAdTime) - C_SDK.Tools.GetNowTimeStamp();
        string text = Text(AdEnoughText).Replace(TimeLeft, C_SDK.Tools.FormatTime((int)left), StringComparison.Ordinal);
        if (m_CWContent != null) m_CWContent.Content = text;
        return text;
    }

    private static void OpenStore() => CopyServices.Shared.OpenWindow<Window_Store>(WindowName.Window_Store);

    private static void CloseChange()
    {
        var data = CopyServices.Shared.SaveData;
        if (data != null) data.CloseChange = true;
        var hud = CopyServices.Shared.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.HideChangeMail();
    }
}
