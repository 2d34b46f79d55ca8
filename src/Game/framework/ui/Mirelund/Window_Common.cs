using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund HUD over every scene: the hub's gold (refreshed on the SDK event "RefreshGlod"),
/// the hint button with its glow and call for attention, the skip (paid after it runs), reset and
/// how-to-play buttons a puzzle offers, the man/cat flip button, the clue book with its red dot and
/// the flight of a found clue into it, the lucky wheel, settings, the close buttons of the current
/// panel and pop-up, the test-mode item and map buttons, and a burst where the scene is tapped.
/// It is made with the first panel of a scene.
/// </summary>
public class Window_Common : WindowBase
{
    public const string RefreshGlodEvent = "RefreshGlod";

    /// <summary>Scale of the magnifier at each round's top, and the one it returns to.</summary>
    public const float AttentionPeak = 1.1f, AttentionBack = 1f;

    /// <summary>Seconds of the hint and flip buttons' shift, of the cat eyes' fades and the flip's halves, of the eyes' stay.</summary>
    public const float MoveSeconds = 0.4f, FlipSeconds = 0.5f, EyesSeconds = 1f;

    /// <summary>The clue flight: its growth, stay at the centre, shrink.</summary>
    public const float ClueGrowSeconds = 0.5f, ClueStaySeconds = 1.5f, ClueScale = 1.5f;

    /// <summary>The first scene title's id; a mission's title is this plus its number.</summary>
    public const int MissionNameBase = 150;

    /// <summary>The chapter whose clue book waits for its story flag; chapter 0 has none.</summary>
    public const int ClueChapter = 1;
    public const string ClueComplete = "ClueComplete";

    public const string SkipPricePrefix = "x", FlipSound = "Toy", LockedFlipText = "140", AllCluesText = "693";

    public Image? m_SkipImage;
    public Text? m_MissionNameText;
    public Text? m_SkipText;
    public Text? m_ResetText;
    public Text? m_GoldText;
    public Text? m_FreeText;
    public Text? m_TipText;
    public Transform? m_ClickEffectTrans;
    public string m_MissionNameID = "";
    public Text? m_SkipNumText;
    public Text? m_GamePlayText;
    public Image? m_ResetImage;
    public Transform? m_HelpTrans;
    public Image? m_HelpLightImage;
    [NonSerialized] public Vector2 m_InitHelp;

    /// <summary>The hint and flip buttons' shift while the bag shows its arrows.</summary>
    [NonSerialized] public int m_MoveVaule = -120;

    public Transform? m_OverturnTrans;
    public Image? m_OverturnLockBg;
    public Image? m_OverturnHeadImage;

    /// <summary>The flip button's heads: [0] while the cat view is on, [1] otherwise.</summary>
    public Sprite?[] m_OverturnSprite = [];
    [NonSerialized] public Vector2 m_InitOverturn;
    public string m_gamePlayInfo = "";
    public Image? m_GamePlayImage;
    public Image? m_magnifierImage;
    public SceneObject? m_Item;
    public SceneObject? m_Map;
    public SceneObject? m_Delete;
    public Image? m_ClueImage;
    public Transform? m_ClueTrans;
    public Text? m_ClueText;
    public Image? m_CatImage;
    public PlayFrameBySprites? m_CatPlay;
    public Sprite?[] m_OpenEye = [];
    public Sprite?[] m_CloseEye = [];
    public Image? m_RedDotImage;

    private TapBurst? _burst;
    private HintAttention? _attention;
    private SkipOffer? _skip;
    private HudOffer? _reset;

    public Sequence? m_ClickTweener => _burst?.Sequence;
    public Action? m_SkipCallBack => _skip?.Action;
    public int m_SkipNum => _skip?.Price ?? 0;
    public Action? m_ResetCallBack => _reset?.Action;
    public Sequence? m_tipsSequence => _attention?.Sequence;
    public float m_tipsAttackTimer => _attention?.AttackTimer ?? 0f;
    public float m_tipsInterWaitTime => _attention?.InterWaitTime ?? 0f;
    public bool m_isShowTipAnimation => _attention?.IsShowing ?? false;

    // ---- finding and opening ----

    /// <summary>Opens the HUD (made on first use); none while the sub-game hides its UI.</summary>
    public static Window_Common? OpenWindow()
    {
        if (GameDataManager.IsHideUI) return null;
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_Common>(WindowName.Window_Common);
    }

    /// <summary>The created HUD window, open or closed; none before it is made.</summary>
    public static Window_Common? GetWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.Existing<Window_Common>(WindowName.Window_Common);
    }

    public static void CloseWindow()
    {
        var windows = WindowManager.Instance;
        if (windows != null && GetWindow() != null) windows.CloseWindow(WindowName.Window_Common);
    }

    // ---- life cycle ----

    protected override void Awake() => C_SDK.EventCenter.AddEvent(this, RefreshGlodEvent, _ => RefreshTotalGold());

    protected override void OnDestroy() => C_SDK.EventCenter.RemoveEvent(this);

    /// <summary>
    /// The base, the tap burst, the texts, the hint and flip buttons' rest positions, the attention
    /// (its due time left at 0, so the first opening plays it), the buttons unshifted, the clue book by chapter.
    /// </summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        if (m_ClickEffectTrans != null) _burst = new TapBurst(m_ClickEffectTrans);
        _skip = new SkipOffer(shown => HudButtons.SetActive(shown, m_SkipImage), m_SkipNumText, SkipPricePrefix);
        _reset = new HudOffer(shown => HudButtons.SetActive(shown, m_ResetImage));
        // Nothing is offered until a puzzle offers it.
        _skip.Hide();
        _reset.Hide();
        HideGamesArePlayed();
        RefreshLanguageText();
        if (m_HelpTrans != null) m_InitHelp = m_HelpTrans.AnchoredPosition;
        if (m_OverturnTrans != null) m_InitOverturn = m_OverturnTrans.AnchoredPosition;
        if (m_magnifierImage != null) _attention = new HintAttention(m_magnifierImage, m_HelpLightImage, AttentionPeak, AttentionBack, armNow: false);
        MoveHelp(false, 0);
        if (m_ClueTrans != null)
        {
            int chapter = MissionManager.GetNowChapter();
            bool shown = chapter == ClueChapter ? DataMgr.IsDo(ClueComplete) : chapter != 0;
            var clue = m_ClueTrans.GetComponent<Image>();
            if (clue != null) clue.Enabled = shown;
            m_ClueTrans.GameObject.SetActive(shown);
        }
        UpdateRedDot();
    }

    /// <summary>The base, the gold, the attention check once, the test-mode buttons in test mode.</summary>
    public override void Open()
    {
        base.Open();
        RefreshTotalGold();
        _attention?.Tick();
        if (GameDataManager.IsDubug)
        {
            if (m_Item != null) m_Item.SetActive(true);
            if (m_Map != null) m_Map.SetActive(true);
        }
    }

    protected override void Update()
    {
        var canvas = UIRoot.Instance;
        // The scenes lie on the root canvas too: a tap on them is a tap on the scene.
        if (canvas == null) _burst?.Check(null);
        else _burst?.Check(canvas.m_GraphicRaycast, canvas.m_MissionPanel, canvas.m_PanelParent);
        _attention?.Tick();
    }

    // ---- what the sub-game calls ----

    public void RefreshTotalGold()
    {
        if (m_GoldText != null) m_GoldText.Content = GameDataManager.Gold.ToString(CultureInfo.InvariantCulture);
    }

    public void RefreshLanguageText()
    {
        SetText(m_SkipText, "208");
        SetText(m_ResetText, "213");
        SetText(m_GamePlayText, "211");
        SetText(m_TipText, "126");
        SetText(m_FreeText, "205");
    }

    /// <summary>The scene title: the language text of the mission's number plus 150.</summary>
    public void RefreshName(MissionBase scene)
    {
        m_MissionNameID = (MissionNameBase + (int)scene.m_MissionName).ToString(CultureInfo.InvariantCulture);
        SetText(m_MissionNameText, m_MissionNameID);
    }

    private static void SetText(Text? label, string id)
    {
        if (label != null) label.Content = LanguageManager.GetText(id);
    }

    /// <summary>Shows the skip button; a tap runs <paramref name="SkipCallBack"/>, then takes the price.</summary>
    public void ShowSkipBtn(int SkipNum, Action SkipCallBack) => _skip?.Show(SkipNum, SkipCallBack);

    public void HideSkipBtn() => _skip?.Hide();

    public void ShowResetBtn(Action resetCallBack) => _reset?.Show(resetCallBack);

    public void HideReset() => _reset?.Hide();

    /// <summary>Shows the how-to-play button with the text id it opens.</summary>
    public void ShowGamesArePlayed(string info)
    {
        HudButtons.SetActive(true, m_GamePlayImage);
        m_gamePlayInfo = info;
    }

    /// <summary>Hides the how-to-play button; the id stays.</summary>
    public void HideGamesArePlayed() => HudButtons.SetActive(false, m_GamePlayImage);

    public void PlayTipsAnimation() => _attention?.Play();

    public void StopTipsAnimation() => _attention?.Stop();

    public void RestTipsInterstitialTime() => _attention?.RestInterstitial();

    public void ShowTipAnimation() => _attention?.Show();

    /// <summary>The hint button group 120 left while the bag shows its arrows (state 1), home otherwise; in 0.4 s or at once. The flip button follows.</summary>
    public void MoveHelp(bool isAnim, int isShow)
    {
        Shift(m_HelpTrans, m_InitHelp, isAnim, isShow);
        MoveOverturn(isAnim, isShow);
    }

    public void MoveOverturn(bool isAnim, int isShow) => Shift(m_OverturnTrans, m_InitOverturn, isAnim, isShow);

    private void Shift(Transform? part, Vector2 home, bool isAnim, int isShow)
    {
        if (part == null) return;
        var target = isShow == 1 ? home + new Vector2(m_MoveVaule, 0) : home;
        if (isAnim) part.AnchorMoveTo(target, MoveSeconds);
        else part.AnchoredPosition = target;
    }

    public void UpdateRedDot()
    {
        if (m_RedDotImage != null) m_RedDotImage.GameObject.SetActive(DataMgr.GetClueRedDot() != 0);
    }

    public void ResetHandstand(bool isHide) => SetHandstand();

    /// <summary>The flip button's look: locked until the story unlocks the cat, then the head of the current view.</summary>
    public void SetHandstand()
    {
        var panel = CurrentPanel();
        if (panel == null) return;
        bool unlocked = DataMgr.IsDo(GameDataManager.GetDuVChild);
        if (m_OverturnHeadImage != null) m_OverturnHeadImage.GameObject.SetActive(unlocked);
        if (m_OverturnLockBg != null) m_OverturnLockBg.GameObject.SetActive(!unlocked);
        ShowHead(panel.IsCat);
    }

    private void ShowHead(bool cat)
    {
        int index = cat ? 0 : 1;
        if (m_OverturnHeadImage != null && index < m_OverturnSprite.Length) m_OverturnHeadImage.Sprite = m_OverturnSprite[index];
    }

    /// <summary>True when the current panel is seen by the cat; false without a current panel.</summary>
    public bool IsCat()
    {
        var panel = CurrentPanel();
        return panel != null && panel.IsCat;
    }

    private static MPanelBase? CurrentPanel() => PanelMgr.Instance.GetCurrentPanel() as MPanelBase;

    [KeptForTemplates("The cat eyes' frame player may call it at its end; it does nothing.")]
    public void CatEyeAnimOver() { }

    // ---- the view flip ----

    /// <summary>The flip button: the flip once unlocked, otherwise the top tip "140".</summary>
    [Bindable]
    public void OnClickMan()
    {
        if (m_OverturnHeadImage != null && m_OverturnHeadImage.GameObject.ActiveSelf) AnimHandstand();
        else ShowTop(LockedFlipText);
    }

    /// <summary>
    /// The view flips between man and cat: UI touches blocked, the drunk view on, the cat eyes
    /// fade in and blink, the button turns flat and back with the new head, then all is released.
    /// </summary>
    public void AnimHandstand()
    {
        var panel = CurrentPanel();
        if (panel == null) return;
        PlayEffect(FlipSound);
        CanUITouch = false;
        panel.IsCat = !panel.IsCat;
        bool cat = panel.IsCat;
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowDrunk();
        if (m_CatPlay != null)
        {
            m_CatPlay.m_SpriteList = cat ? m_OpenEye : m_CloseEye;
            if (m_CatPlay.m_SpriteList.Length > 0 && m_CatImage != null) m_CatImage.Sprite = m_CatPlay.m_SpriteList[0];
        }
        if (m_CatImage == null)
        {
            FlipButton(cat);
            return;
        }
        m_CatImage.FadeTo(1f, FlipSeconds).WhenDone(() =>
        {
            if (m_CatPlay != null) m_CatPlay.Play();
            DelayStart(EyesSeconds, () =>
            {
                if (m_CatImage != null) m_CatImage.FadeTo(0f, FlipSeconds);
                FlipButton(cat);
            });
        });
    }

    private void FlipButton(bool cat)
    {
        void Release()
        {
            CanUITouch = true;
            var canvas = UIRoot.Instance;
            if (canvas != null) canvas.HideDrunk();
        }
        if (m_OverturnTrans == null)
        {
            ShowHead(cat);
            Release();
            return;
        }
        m_OverturnTrans.ScaleXTo(0f, FlipSeconds).WhenDone(() =>
        {
            ShowHead(cat);
            if (m_OverturnTrans != null) m_OverturnTrans.ScaleXTo(1f, FlipSeconds).WhenDone(Release);
        });
    }

    // ---- the clue flight ----

    /// <summary>
    /// A found clue's picture grows at the pointer, rests at the screen's centre, then shrinks into
    /// the clue book; scene touches are blocked meanwhile. At its end the red dot is saved and
    /// shown, chapter 1's mission takes its guide step, and a complete set shows the banner "693".
    /// </summary>
    public void FloatingImage(ClueInfo Item)
    {
        if (m_ClueImage == null) return;
        CanTouch = false;
        var child = m_ClueImage.Transform.Find("Image");
        var picture = child == null ? null : child.GetComponent<Image>();
        if (picture != null) picture.Sprite = AssetBundleManager.Instance.LoadAsset<Sprite>(MissionManager.LoadNowTexturesAsset(), Item.ImageName);
        m_ClueImage.Enabled = true;
        m_ClueImage.GameObject.SetActive(true);
        var rect = m_ClueImage.Transform;
        var pointer = Input.MousePosition;
        rect.Position = new Vector3(pointer.x, pointer.y, 0f);
        rect.ScaleTo(ClueScale, ClueGrowSeconds);
        var sequence = Tweens.Sequence();
        sequence.Then(rect.AnchorMoveTo(Vector2.Zero, ClueGrowSeconds)).Wait(ClueStaySeconds)
            .ThenCall(() => rect.ScaleTo(0f, ClueGrowSeconds));
        if (m_ClueTrans != null) sequence.Then(rect.MoveTo(m_ClueTrans.Position, ClueGrowSeconds));
        sequence.ThenCall(ClueLanded);
    }

    private void ClueLanded()
    {
        if (MissionManager.GetNowChapter() == ClueChapter && m_ClueTrans != null)
        {
            m_ClueTrans.GameObject.SetActive(true);
            var clue = m_ClueTrans.GetComponent<Image>();
            if (clue != null) clue.Enabled = true;
        }
        if (m_ClueImage != null) m_ClueImage.GameObject.SetActive(false);
        CanTouch = true;
        DataMgr.SetClueRedDot(1);
        // Only chapter 1's mission has the third guide's step; elsewhere the flight ends here.
        var manager = MissionManager.Instance;
        if (!DataMgr.IsGuide3 && manager != null && manager.m_MissionNow is Mission1 first) first.PickupClue();
        if (ClueManager.Instance.IsCompleteLenght())
        {
            var canvas = UIRoot.Instance;
            if (canvas != null) canvas.ShowAchievement(LanguageManager.GetText(AllCluesText));
        }
    }

    // ---- buttons ----

    /// <summary>The step-by-step hint viewer.</summary>
    [Bindable]
    public void Btn_Help()
    {
        var windows = WindowManager.Instance;
        if (windows != null) windows.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
    }

    /// <summary>This sub-game's daily lucky wheel.</summary>
    [Bindable]
    public void Btn_Lucky() => Window_Lucky.OpenWindow();

    /// <summary>Opens the map of the chapter's scenes.</summary>
    [Bindable]
    public void Btn_Map()
    {
        PlayButton();
        Window_Map.OpenWindow();
    }

    /// <summary>The developer item window (the button shows in test mode only).</summary>
    [Bindable]
    public void Btn_Item()
    {
        PlayButton();
        Window_GetBagItem.OpenWindow();
    }

    [Bindable]
    public void Btn_Delete() => GameDataManager.DeleteLastMissionData();

    /// <summary>Runs the offered skip, then takes its price; short gold opens the not-enough box.</summary>
    [Bindable]
    public void Btn_Skip()
    {
        PlayButton();
        _skip?.PressActionThenPrice(() => GameDataManager.Gold, gold => GameDataManager.Gold = gold, ShowGoldNotEnough);
    }

    [Bindable]
    public void Btn_Reset()
    {
        PlayButton();
        m_ResetCallBack?.Invoke();
    }

    [Bindable]
    public void Btn_PlayPrompt() => PlayButton();

    /// <summary>The settings window with its in-game row.</summary>
    [Bindable]
    public void Btn_BackToStart()
    {
        PlayButton();
        var windows = WindowManager.Instance;
        var settings = windows == null ? null : windows.OpenWindow<Window_Setting>(WindowName.Window_Setting);
        if (settings != null && settings.m_HomeGo != null) settings.m_HomeGo.SetActive(true);
    }

    [Bindable]
    public void Btn_PanelClose()
    {
        PlayButton();
        PanelMgr.Instance.ClosePanel();
    }

    [Bindable]
    public void Btn_PopClose()
    {
        PlayButton();
        PopMgr.Instance.ClosePop();
    }

    /// <summary>Opens the how-to-play window with the text the puzzle offered.</summary>
    [Bindable]
    public void OnClickGamesArePlayed()
    {
        PlayButton();
        var windows = WindowManager.Instance;
        var help = windows == null ? null : windows.OpenWindow<Window_GamesPlayed>(WindowName.Window_GamesPlayed);
        if (help != null) help.ShowContent(m_gamePlayInfo);
    }

    /// <summary>Opens the clue book.</summary>
    [Bindable]
    public void OnClickClue()
    {
        PlayButton();
        Window_Clue.OpenWindow();
    }

    private void PlayButton() => PlayEffect(nameof(SoundName.TouchButton));

    private static void ShowGoldNotEnough()
    {
        var windows = WindowManager.Instance;
        var box = windows == null ? null : windows.OpenWindow<Window_CW>(WindowName.Window_CW);
        if (box != null) box.ShowGoldNotEnough(null);
    }
}
