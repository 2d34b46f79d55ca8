using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro root canvas (see <see cref="PuzzleRootCanvas{TSelf, TGuide, TFinger}"/>): its
/// loading ends with a 1 s fade; the pop-up frame is always 710 x 500 at (-70, 58) and the panel
/// 690 x 380 at (-70, 0), with a close button while the frame shows. It adds the black screen's
/// timed forms, the HUD switches, the break button that skips a tutorial step or a dialogue, the
/// drunk filter and the pixels per canvas unit that drag code divides by.
/// </summary>
public class UIRoot : PuzzleRootCanvas<UIRoot, Guide, FingerHint>
{
    private static readonly MiddleCanvasProfile Settings = new(1f, new Vector2(710, 500))
    {
        FramePosition = new Vector2(-70, 58),
        PanelSize = new Vector2(690, 380),
        PanelPosition = new Vector2(-70, 0),
    };

    /// <summary>The pop-up layer's close button, shown exactly while the frame shows.</summary>
    public Image? m_PopCloseButton;

    /// <summary>A full-screen shade that scenes fade in and out and use as a touch blocker.</summary>
    public Image? m_shadeImage;

    /// <summary>Captions of the reset and skip buttons.</summary>
    public SetTextId? m_resetText, m_skipText;

    /// <summary>The break button and its caption.</summary>
    public SceneObject? m_breakButton;
    public Text? m_breakText;

    /// <summary>The drunk view; on while enabled.</summary>
    public DrunkFilter? m_Drunk;

    /// <summary>What the break button runs; kept until <see cref="CloseBreakButton"/>.</summary>
    public Action? m_breakAction;

    /// <summary>Screen pixels per canvas unit vertically (screen height / 640).</summary>
    public float m_screenMovescale;

    /// <summary>The HUD and bag are shown; false from <see cref="HideUi"/> until <see cref="ShowUi"/>.</summary>
    public bool m_isShowUi = true;

    /// <summary>The strength the drunk filter moves toward, and how fast.</summary>
    public float fade = 1f, fadeSpeed = 1f;

    private protected override MiddleCanvasProfile Profile => Settings;

    private protected override void Fitted(ScreenFit fit)
    {
        base.Fitted(fit);
        m_screenMovescale = fit.PixelsPerUnit;
    }

    private protected override void PopLayerShown(bool MaskEnable) => m_PopCloseButton!.GameObject.SetActive(MaskEnable);

    private protected override CoroutineManagerBase? Routines => CoroutineManager.Instance;

    private protected override string GetText(string id) => LanguageManager.Instance.GetText(id);

    private protected override void ShortShakeAsked() => Handheld.Vibrate();

    private protected override void PlayButtonSound() => CopyServices.Shared.PlayEffect(SoundName.button);

    private protected override int Gold { get => GameDataManager.Gold; set => GameDataManager.Gold = value; }

    private protected override void InitSdk() => SDK_Init.Init(m_Canvas);

    private protected override void OpenGoldNotEnough() => CopyServices.Shared.ShowGoldNotEnough();

    private protected override void SetBagAndHud(bool shown) =>
        WindowSwitch.SetActive(WindowManager.Instance, shown, WindowName.Window_Bag, WindowName.Window_Common);

    private protected override void CloseTopPop() => CopyServices.Shared.Missions?.ClosePop();

    // ---- black screen, floating message, HUD ----

    /// <summary>The screen blocks taps and turns black in <paramref name="t"/> seconds (at once for 0 or less), then the callback.</summary>
    public void ShowBlackEx(float t, Action? callback)
    {
        var background = m_LoadingBg!;
        background.RaycastTarget = true;
        if (t <= 0f)
        {
            BlackShown(callback);
            return;
        }
        background.FadeTo(1f, t).Eased(Ease.Linear).WhenDone(() => BlackShown(callback));
    }

    /// <summary>The screen turns from black to clear in <paramref name="t"/> seconds, then frees taps and calls back.</summary>
    public void HideBlackEx(float t, Action? callback)
    {
        var background = m_LoadingBg!;
        background.Color = Color.Black;
        background.FadeTo(0f, t).Eased(Ease.Linear).WhenDone(() =>
        {
            background.RaycastTarget = false;
            background.Color = Color.Clear;
            Black!.Settle(black: false);
            callback?.Invoke();
        });
    }

    private void BlackShown(Action? callback)
    {
        m_LoadingBg!.Color = Color.Black;
        Black!.Settle(black: true);
        callback?.Invoke();
    }

    /// <summary>The floating message at <paramref name="fontSize"/>; with <paramref name="restart"/> it rises and fades from the bottom again.</summary>
    public void ShowFloatingText(string text, bool restart, int fontSize)
    {
        m_FloatingText!.FontSize = fontSize;
        ShowFloating(text, restart);
    }

    /// <summary>The HUD and bag on.</summary>
    public void ShowUi()
    {
        m_isShowUi = true;
        SetBagAndHud(true);
    }

    /// <summary>The HUD and bag off.</summary>
    public void HideUi()
    {
        m_isShowUi = false;
        SetBagAndHud(false);
    }

    /// <summary>The HUD on with its gold counter, the bag off.</summary>
    public void ShowGold()
    {
        var windows = WindowManager.Instance;
        if (windows == null) return;
        var hud = windows.GetWindow<Window_Common>(WindowName.Window_Common);
        if (hud != null)
        {
            hud.GameObject.SetActive(true);
            hud.ShowGold();
        }
        WindowSwitch.SetActive(windows, false, WindowName.Window_Bag);
    }

    /// <summary>Whether the black background catches touches, that is whether every tap is blocked.</summary>
    public void SetTouchRaycastTarget(bool value) => m_LoadingBg!.RaycastTarget = value;

    /// <summary>Relabels the reset and skip buttons after a language change.</summary>
    public void SetRestText()
    {
        if (m_resetText != null) m_resetText.RestText();
        if (m_skipText != null) m_skipText.RestText();
    }

    // ---- break button ----

    /// <summary>The break button for a tutorial step: "skip the guide".</summary>
    public void ShowGuidBreak(Action breakAction) => ShowBreak(TextID.BreakGuid, breakAction);

    /// <summary>The break button for a dialogue: "skip the dialogue".</summary>
    public void ShowChatBreak(Action breakAction) => ShowBreak(TextID.BreakChat, breakAction);

    private void ShowBreak(TextID caption, Action breakAction)
    {
        m_breakText.SetText(caption);
        m_breakButton!.SetActive(true);
        m_breakAction = breakAction;
    }

    /// <summary>Bound to the break button: with an action stored, the button sound and the action (which stays stored); otherwise nothing.</summary>
    [Bindable]
    public void OnClickBreakButton()
    {
        var action = m_breakAction;
        if (action is null) return;
        PlayButtonSound();
        action();
    }

    /// <summary>Forgets the action and hides the button.</summary>
    public void CloseBreakButton()
    {
        m_breakAction = null;
        m_breakButton!.SetActive(false);
    }

    // ---- drunk filter ----

    /// <summary>The drunk view switches on and moves toward full strength.</summary>
    public void ShowDrunk()
    {
        fade = 1f;
        fadeSpeed = 1f;
        FeedDrunk();
        m_Drunk!.Enabled = true;
    }

    /// <summary>The drunk view fades out and switches itself off once weak.</summary>
    public void HideDrunk()
    {
        fade = 0f;
        FeedDrunk();
    }

    /// <summary>The filter steps its own strength each frame, toward this canvas's <see cref="fade"/> at <see cref="fadeSpeed"/>.</summary>
    protected override void Update() => FeedDrunk();

    private void FeedDrunk()
    {
        if (m_Drunk == null) return;
        m_Drunk.Fade = fade;
        m_Drunk.FadeSpeed = fadeSpeed;
    }
}
