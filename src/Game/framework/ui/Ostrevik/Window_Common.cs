using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik HUD over every scene: the hub's gold, refreshed on "RefreshGlod"; the hint button
/// with its call for attention a quiet minute after the last scene, panel or pop-up opening; the
/// skip (paid after it runs) and reset a puzzle offers; the hub's lucky wheel; settings; the close
/// buttons of the current panel and pop-up; and a burst where the scene is tapped.
/// </summary>
public class Window_Common : WindowBase
{
    /// <summary>Scale of the magnifier at each round's top, and the one it returns to.</summary>
    public const float AttentionPeak = 1.5f, AttentionBack = 1f;

    /// <summary>The channel whose edition has no lucky wheel.</summary>
    public const string NoLuckyChannel = "华为";

    public Image? m_SkipImage;
    public Text? m_MissionNameText;
    public Text? m_SkipText;
    public Transform? m_ClickEffectTrans;
    public Sequence? m_ClickTweener => _burst?.Sequence;
    public string m_MissionNameID = "";
    public Action? m_SkipCallBack => _skip?.Action;
    public int m_SkipNum => _skip?.Price ?? 0;
    public Image? m_ResetImage;
    public Action? m_ResetCallBack => _reset?.Action;
    public Text? m_GoldText;
    public float m_tipsAttackTimer => _attention?.AttackTimer ?? 0f;
    public float m_tipsInterWaitTime => _attention?.InterWaitTime ?? 0f;
    public bool m_isShowTipAnimation => _attention?.IsShowing ?? false;
    public Sequence? m_tipsSequence => _attention?.Sequence;
    public Image? m_magnifierImage;
    public SceneObject? m_LuckyObj;

    private TapBurst? _burst;
    private HintAttention? _attention;
    private SkipOffer? _skip;
    private HudOffer? _reset;

    private static readonly SkipRules Skip = new(SkipPayment.ActionThenPrice, () => GameDataManager.Gold, gold => GameDataManager.Gold = gold)
    {
        OpenGoldNotEnough = () =>
        {
            var box = WindowManager.Instance == null ? null : WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);
            if (box != null) box!.ShowGoldNotEnough();
        },
    };

    protected override void Awake() => HudGold.Listen(this, RefreshToalGold);

    protected override void OnDestroy() => HudGold.Stop(this);

    /// <summary>The base, the tap burst, skip and reset hidden, the gold, the attention armed for a minute from now, the lucky button by channel.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        if (m_ClickEffectTrans != null) _burst = new TapBurst(m_ClickEffectTrans!);
        _skip = new SkipOffer(shown => HudButtons.SetActive(shown, m_SkipImage, m_SkipText), m_SkipText);
        _reset = new HudOffer(shown => HudButtons.SetActive(shown, m_ResetImage));
        HideSkipBtn();
        HideReset();
        RefreshToalGold();
        if (m_magnifierImage != null) _attention = new HintAttention(m_magnifierImage!, null, AttentionPeak, AttentionBack, armNow: true);
        if (m_LuckyObj != null)
        {
            m_LuckyObj!.SetActive(true);
            if (Corvane.SDK.Tools.GetChannelID() == NoLuckyChannel) m_LuckyObj.SetActive(false);
        }
    }

    protected override void Update()
    {
        var canvas = UIRoot.Instance;
        _burst?.Check(canvas == null ? null : canvas.m_GraphicRaycast);
        _attention?.Tick();
    }

    // ---- gold and names ----

    public void RefreshToalGold() => HudGold.Show(m_GoldText, GameDataManager.Gold);

    /// <summary>Nothing in this copy.</summary>
    public void RefreshName(Behaviour scene) { }

    /// <summary>Nothing in this copy.</summary>
    public void RefreshLanguageText() { }

    // ---- offers ----

    /// <summary>Shows the skip button and its price label; a tap runs <paramref name="SkipCallBack"/>, then takes the price.</summary>
    public void ShowSkipBtn(int SkipNum, Action SkipCallBack) => _skip!.Show(SkipNum, SkipCallBack);

    public void HideSkipBtn() => _skip!.Hide();

    public void ShowResetBtn(Action resetCallBack) => _reset!.Show(resetCallBack);

    public void HideReset() => _reset!.Hide();

    [Bindable]
    public void Btn_Skip()
    {
        PlayButtonSound();
        _skip!.Press(Skip);
    }

    [Bindable]
    public void Btn_Reset()
    {
        PlayButtonSound();
        m_ResetCallBack?.Invoke();
    }

    // ---- attention ----

    public void PlayTipsAnimation() => _attention?.Play();

    public void StopTipsAnimation() => _attention?.Stop();

    public void RestTipsInterstitialTime() => _attention?.RestInterstitial();

    public void ShowTipAnimation() => _attention?.Show();

    // ---- buttons ----

    /// <summary>The step-by-step hint viewer.</summary>
    [Bindable]
    public void Btn_Help()
    {
        PlayButtonSound();
        var windows = WindowManager.Instance;
        if (windows != null) windows!.OpenWindow<WindowBase>(WindowName.Window_AlreadyBuyTip);
    }

    /// <summary>The hub's lucky wheel, its prizes named in gold.</summary>
    [Bindable]
    public void Btn_Lucky() => Game.Window_Lucky.OpenWindow(Game.Window_Lucky.GoldType);

    /// <summary>The settings window with its in-game row.</summary>
    [Bindable]
    public void Btn_BackToStart()
    {
        PlayButtonSound();
        var windows = WindowManager.Instance;
        var setting = windows == null ? null : windows!.OpenWindow<Window_Setting>(WindowName.Window_Setting);
        if (setting != null && setting!.m_HorizontalGo != null) setting.m_HorizontalGo!.SetActive(true);
    }

    [Bindable]
    public void Btn_PanelClose()
    {
        PlayButtonSound();
        var missions = MissionManager.Instance;
        if (missions != null) missions!.ClosePanel();
    }

    [Bindable]
    public void Btn_PopClose()
    {
        PlayButtonSound();
        var missions = MissionManager.Instance;
        if (missions != null) missions!.ClosePop();
    }

    // ---- test operations (bound by no template) ----

    /// <summary>Undoes the last done operation flag.</summary>
    public void GoBack() => GameDataManager.DeleteLasetData();

    /// <summary>Shows or hides the skip and reset buttons together; hiding forgets what they offered.</summary>
    public void BtnSkiipRestActive(bool isActive) => HudButtons.SkipAndReset(isActive, _skip!, _reset!);
}
