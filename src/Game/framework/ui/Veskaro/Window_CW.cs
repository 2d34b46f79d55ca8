using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro message and confirm box (see <see cref="MessageBoxCore"/>). Beside the shared
/// presets it has a close button that closes without running anything, a background that cancels
/// the box like No, and its own questions (quit, delete, guide, chapters, the rating offer). Every
/// close restores its defaults: close button hidden, background cancelling, content centred,
/// countdown off; a preset that wants otherwise says so after its mode call. The rating reward
/// gives its gold on the frame after the tap. Its free-gold offer asks nothing: it plays a video
/// at once, up to <see cref="GameDataManager.AdMaxCount"/> per period, and at the cap counts down
/// to the next period.
/// </summary>
public class Window_CW : WindowBase, IMessageBoxWindow
{
    // Text ids of this copy's own questions.
    private const int BackToStartContent = 1200, LookBackContent = 1113, BtnContinue = 1056, BtnRestart = 1114;
    private const string DeleteGameSaveContent = "558", DeleteChapterTitle = "926", DeleteChapterContent = "925";

    /// <summary>Size of the floating text this copy shows.</summary>
    public const int FloatingFontSize = 50;

    /// <summary>Views count in the sub-game's settings; a paid one is reported.</summary>
    private static readonly FreeGoldProfile FreeGold = new() { ReportsReward = true };

    private static readonly MessageBoxProfile Box = new()
    {
        Services = CopyServices.Shared,
        ReportsRating = true,
        RewardsLater = true,
        FreeGold = FreeGold,
    };

    public Text? m_CWTitleText, m_CWContent, m_CWOKText, m_CWYesText, m_CWNoText;
    public SceneObject? m_CWYNGo, m_CWOkGo;
    public Transform? m_MaskTrans;

    /// <summary>The close button; hidden unless a preset shows it.</summary>
    public SceneObject? m_closeObject;

    /// <summary>A tap on the background mask cancels the box.</summary>
    public bool m_isTouchBgClose = true;

    /// <summary>The advert-cap countdown runs while the box shows.</summary>
    public bool isUpdateTime;

    private MessageBoxCore? _core;

    MessageBoxCore IMessageBoxWindow.Box => Core;

    internal MessageBoxCore Core => _core ??= new(Box, new(m_CWTitleText, m_CWContent, m_CWOKText, m_CWYesText, m_CWNoText, m_CWYNGo, m_CWOkGo), Close, PlayButtonSound);

    /// <summary>The base, then the mask covers the whole screen.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        MessageBoxHooks.FitMask<UIRoot>(m_MaskTrans);
    }

    /// <summary>Restores the defaults (close button hidden, background cancelling, content centred, countdown off), then closes.</summary>
    public override void Close()
    {
        if (m_closeObject != null) m_closeObject.SetActive(false);
        m_isTouchBgClose = true;
        Align(TextAnchor.MiddleCenter);
        isUpdateTime = false;
        base.Close();
    }

    /// <summary>The advert-cap countdown while it runs: the remaining time, or the close once less than 1 s is left.</summary>
    protected override void Update()
    {
        if (!isUpdateTime) return;
        long remaining = GameDataManager.AdRefenshTime - Corvane.SDK.Tools.Timestamp;
        if (remaining < 1)
        {
            isUpdateTime = false;
            Close();
            return;
        }
        if (m_CWContent != null)
            m_CWContent.Content = string.Format(CultureInfo.InvariantCulture, Core.Text((int)TextID.AdEnough), Corvane.SDK.Tools.FormatTime((int)Math.Min(remaining, int.MaxValue)));
    }

    /// <summary>Bound to the OK and Yes buttons.</summary>
    [Bindable]
    public void Btn_CWYes() => Core.PressYes();

    /// <summary>Bound to the No button.</summary>
    [Bindable]
    public void Btn_CWCancel() => Core.PressCancel();

    /// <summary>Bound to the background mask: as No while the background cancels, otherwise nothing.</summary>
    [Bindable]
    public void Btn_BgCancel()
    {
        if (m_isTouchBgClose) Core.PressCancel();
    }

    /// <summary>Bound to the close button: the sound and the close, running no callback.</summary>
    [Bindable]
    public void Btn_Close()
    {
        PlayButtonSound();
        Close();
    }

    /// <summary>
    /// The free-gold video, without a question: the connection-failed box before the sub-game has
    /// its time, the countdown box at the cap; otherwise the box closes and, when a video is
    /// ready, it plays with the music paused (none ready: the floating "no video"). A completed
    /// video reports "Free_gold" and pays; the view that reaches the cap starts the next period.
    /// </summary>
    public void ShowADConfirm(int Num)
    {
        var box = Core;
        if (GameDataManager.ServerTime < 1)
        {
            box.ShowConnectionFailed();
            return;
        }
        if (GameDataManager.AdCount >= GameDataManager.AdMaxCount)
        {
            ShowAdEnough();
            return;
        }
        Close();
        var adverts = AdManager.Instance;
        if (!adverts.IsRewardAdOk())
        {
            Box.ShowFloatingText(box.Text((int)TextID.AdNotReady));
            return;
        }
        GameAnalysis.Event(VideoOffers.ShownEvent);
        var sound = SoundManager.Instance;
        if (sound != null) sound.PauseBGM();
        adverts.ShowRewardAd(_ =>
        {
            GameAnalysis.Event(VideoOffers.PaidEvent);
            VideoOffers.PayVideo(Box, FreeGold, Num, () =>
            {
                if (GameDataManager.AdCount >= GameDataManager.AdMaxCount) RestAdRefenshTime();
            });
        });
    }

    /// <summary>The cap box: no title, OK, and the content counting down to the next period (<see cref="Update"/>).</summary>
    public void ShowAdEnough()
    {
        Core.OpenCWOk();
        Core.Fill("", "");
        isUpdateTime = true;
        Update();
    }

    /// <summary>The next period starts 12 hours from now.</summary>
    public void RestAdRefenshTime() => GameDataManager.AdRefenshTime = Corvane.SDK.Tools.Timestamp + GameDataManager.HalfDaySeconds;
    public void ShowDeleteSave(Window_Start Window) => Core.ShowDeleteSave(Window.DeleteSave);
    public void ConfirmChooseBird(Action? m_birdBack) => Core.ConfirmChooseBird(m_birdBack);
    public void ShowSkipIllustration(Action? m_SkipCallBack) => Core.ShowSkipIllustration(m_SkipCallBack);
    public void ShowPrisonBreak(Action? m_SkipCallBack) => Core.ShowPrisonBreak(m_SkipCallBack);
    public void ShowGameOver() => Core.ShowGameOver();

    /// <summary>"Quit the game?": Yes quits the program.</summary>
    public void ShowBackToStartConfirm() => BoxPresets.YesNo(Core, "", Core.Text(BackToStartContent), Application.Quit);

    /// <summary>
    /// The rating offer: OK labelled "rate", the text left-aligned as it stands, the close button
    /// shown and the background not cancelling; OK gives the rating reward of 1 gold.
    /// </summary>
    public void ShowAppraiseConfirm()
    {
        var box = Core;
        box.OpenCWOk();
        box.SetOkLabel((int)TextID.BtnAppraise);
        box.Fill("", box.Text(BoxPresets.AppraiseContent));
        StayUntilAnswered();
        Align(TextAnchor.MiddleLeft);
        box.Yes = () => BoxPresets.RatingReward(Box, 1);
    }

    public void DeleteGameSave(Action? m_yesCallBack, Action? m_noCallBack)
    {
        BoxPresets.YesNo(Core, Core.Text((int)TextID.TipTitle), Core.Text(DeleteGameSaveContent), m_yesCallBack);
        Core.Cancel = m_noCallBack;
    }

    /// <summary>"Skip the guide?": Yes runs <paramref name="callBack"/>.</summary>
    public void ShowGuidBreak(Action? callBack) => BoxPresets.YesNo(Core, "", Core.Text((int)TextID.YesNoBreakGuid), callBack);

    public void DeleteChapter(Action? m_SkipCallBack) => BoxPresets.YesNo(Core, Core.Text(DeleteChapterTitle), Core.Text(DeleteChapterContent), m_SkipCallBack);

    /// <summary>
    /// "Continue the chapter or restart it?": Yes continues, No restarts; the close button shown
    /// (it does neither) and the background not cancelling.
    /// </summary>
    public void ShowLookBackChapter(Action? continueBack, Action? restartBack)
    {
        var box = Core;
        BoxPresets.YesNo(box, box.Text((int)TextID.TipTitle), box.Text(LookBackContent), continueBack);
        box.SetYesLabel(BtnContinue);
        box.SetNoLabel(BtnRestart);
        StayUntilAnswered();
        box.Cancel = restartBack;
    }

    /// <summary>The close button shows and the background stops cancelling, until the next close.</summary>
    private void StayUntilAnswered()
    {
        if (m_closeObject != null) m_closeObject.SetActive(true);
        m_isTouchBgClose = false;
    }

    private void Align(TextAnchor alignment)
    {
        if (m_CWContent != null) m_CWContent.Alignment = alignment;
    }
}
