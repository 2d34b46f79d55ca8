using System.Collections.Immutable;
using System.Globalization;
using Engine;

namespace Game02;

/// <summary>
/// The Brasko HUD over every scene: the hub's gold, refreshed on "RefreshGlod"; the scene's title;
/// the hint button (it pauses the countdown); the skip (paid before it runs) and reset a puzzle
/// offers; the hub's lucky wheel; a settings drawer that closes at every scene opening; Home, which
/// leaves for the sub-game's title; the countdown of the timed scenes; and a burst where the scene
/// is tapped.
/// </summary>
public class Window_Common : WindowBase, IHudWindow
{
    /// <summary>A scene's title id is its member's number plus this.</summary>
    public const int MissionNameText = 3000;

    /// <summary>The drawer's width closed and open, and its slide.</summary>
    public const float DrawerClosed = 52f, DrawerOpen = 590f, DrawerSeconds = 0.5f;

    /// <summary>Above this many seconds the countdown is white, from it on its number is red.</summary>
    public const int RedFrom = 60;

    /// <summary>The lucky button's object, a direct child of the window.</summary>
    public const string LuckyChild = "抽奖";

    public const string NoLuckyChannel = "华为";

    /// <summary>The setting that keeps the seconds left when the player leaves a running countdown.</summary>
    public const string TimerKey = "M8Timer";

    /// <summary>While all three are done, leaving does not bring the prompt back.</summary>
    public static readonly ImmutableArray<string> PromptGoneFlags = ["GoRoom", "M10OutAround", "IWin"];

    public Image? m_SkipImage, m_SkipBg, m_SkipGoldBg;
    public Text? m_SkipCost;
    public Text? m_MissionNameText;
    public Image? m_ResetImage;
    public Transform? m_ClickEffectTrans;
    public Image? m_TimerImage;
    public Text? m_TimerText;
    public string m_MissionNameID = "";
    [NonSerialized] public Action? m_TimerOverCallBack;

    /// <summary>Seconds left on the countdown.</summary>
    [NonSerialized] public int m_Timer;

    /// <summary>The whole engine second after which the next tick comes.</summary>
    [NonSerialized] public int nexttime;

    /// <summary>The countdown runs.</summary>
    [NonSerialized] public bool IsStartTimer;

    /// <summary>The current scene uses the countdown.</summary>
    [NonSerialized] public bool NeedTime;

    /// <summary>The settings drawer.</summary>
    public Transform? m_SettingTransform;

    public Text? m_goldText;

    /// <summary>The drawer is open; true until the first scene opening closes it.</summary>
    [NonSerialized] public bool isOpenSetring = true;

    /// <summary>The prompt (the hint button) and the level display, hidden together while a mini-game runs.</summary>
    public Button? prompt;
    public SceneObject? LevelShow;

    private static readonly HudProfile Profile = new(SkipPayment.PriceThenAction)
    {
        Services = CopyServices.Shared,
    };

    private MiddleHud? _core;

    private MiddleHud Core => _core ??= new MiddleHud(Profile, PlayButtonSound);

    protected override void Awake() => HudGold.Listen(this, GoldRef);

    protected override void OnDestroy() => HudGold.Stop(this);

    /// <summary>The base, the tap burst, skip and reset hidden, the gold.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        Core.Init(m_ClickEffectTrans, shown => HudButtons.Enable(shown, m_SkipImage, m_SkipBg, m_SkipGoldBg, m_SkipCost), m_SkipCost,
            shown => HudButtons.Enable(shown, m_ResetImage));
        GoldRef();
    }

    /// <summary>The base; on the Huawei channel the lucky button hides.</summary>
    public override void Open()
    {
        base.Open();
        var lucky = Transform.Find(LuckyChild);
        if (lucky != null && Corvane.SDK.Tools.GetChannelID() == NoLuckyChannel) lucky.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        Core.Tick();
        if (!IsStartTimer || Time.Now <= nexttime) return;
        m_Timer--;
        nexttime = (int)Time.Now + 1;
        UpdateTimer(m_Timer);
        TimerOver();
    }

    // ---- gold and names ----

    public void GoldRef() => HudGold.Show(m_goldText, GameDataManager.Gold);

    /// <summary>The gold setter's refresh; the amount it passes is not used.</summary>
    public void updateGold(int gold) => GoldRef();

    /// <summary>The scene's title: the text of its member's number + 3000.</summary>
    public void RefreshName(MissionBase mission)
    {
        m_MissionNameID = ((int)mission.m_MissionName + MissionNameText).ToString(CultureInfo.InvariantCulture);
        RefreshLanguageText();
    }

    public void RefreshLanguageText()
    {
        if (m_MissionNameID.Length > 0) m_MissionNameText.SetText(m_MissionNameID);
    }

    // ---- countdown ----

    /// <summary>Shows the countdown with <paramref name="Time"/> seconds and what runs at 0; the label is written at the first tick.</summary>
    public void ShowTimer(int Time, Action TimeOverCallBack)
    {
        EngineLog.Info("显示计时器");
        HudButtons.Enable(true, m_TimerImage, m_TimerText);
        m_TimerOverCallBack = TimeOverCallBack;
        m_Timer = Time;
    }

    /// <summary>For a timed scene: the countdown runs on, its next tick after the next whole second.</summary>
    public void StartTimer()
    {
        if (!NeedTime) return;
        EngineLog.Info("开始计时");
        nexttime = (int)Time.Now + 1;
        IsStartTimer = true;
    }

    /// <summary>For a timed scene: the countdown ends for it (hidden, both flags cleared).</summary>
    public void HideTimer()
    {
        EngineLog.Info("停止计时");
        if (!NeedTime) return;
        EngineLog.Info("我隐藏了");
        HudButtons.Enable(false, m_TimerImage, m_TimerText);
        IsStartTimer = false;
        NeedTime = false;
    }

    /// <summary>The seconds left, white above a minute, the number red from it on.</summary>
    public void UpdateTimer(int timer)
    {
        m_Timer = timer;
        if (m_TimerText != null) m_TimerText.Content = TimerLabel(timer);
    }

    public static string TimerLabel(int seconds)
    {
        string number = seconds.ToString(CultureInfo.InvariantCulture);
        return seconds > RedFrom ? "<color=white>Time：" + number + "</color>" : "<color=white>Time：</color><color=red>" + number + "</color>";
    }

    /// <summary>At 0 seconds, the stored action.</summary>
    public void TimerOver()
    {
        if (m_Timer == 0) m_TimerOverCallBack?.Invoke();
    }

    // ---- offers ----

    public void HideResetBtn() => Core.HideReset();

    [Bindable]
    public void Btn_Skip() => Core.PressSkip();

    [Bindable]
    public void Btn_Reset() => Core.PressReset();

    // ---- drawer, prompt and home ----

    /// <summary>The drawer slides open to 590 or closed to 52 over 0.5 s.</summary>
    [Bindable]
    public void Btn_OpenSetting()
    {
        PlayButtonSound();
        if (m_SettingTransform == null) return;
        var drawer = m_SettingTransform!;
        drawer.SizeTo(new Vector2(isOpenSetring ? DrawerClosed : DrawerOpen, drawer.SizeDelta.y), DrawerSeconds);
        isOpenSetring = !isOpenSetring;
    }

    /// <summary>At each scene opening: an open drawer closes at once, with the button sound.</summary>
    public void InitSetring()
    {
        if (!isOpenSetring) return;
        if (m_SettingTransform != null) m_SettingTransform.SizeDelta = new Vector2(DrawerClosed, m_SettingTransform.SizeDelta.y);
        isOpenSetring = false;
        PlayButtonSound();
    }

    public void ShowPrompt() => ShowPrompt(true);

    public void HidePrompt() => ShowPrompt(false);

    private void ShowPrompt(bool shown)
    {
        if (prompt != null) prompt.GameObject.SetActive(shown);
        if (LevelShow != null) LevelShow.SetActive(shown);
    }

    /// <summary>
    /// To the sub-game's title; a running countdown keeps its seconds in "M8Timer" and ends, and
    /// unless the last room is reached the prompt is back for the next opening.
    /// </summary>
    [Bindable]
    public void Btn_Home()
    {
        PlayButtonSound();
        CopyServices.Shared.BackToStart();
        Close();
        if (NeedTime && IsStartTimer)
        {
            GameDataManager.SaveSetting(TimerKey, m_Timer.ToString(CultureInfo.InvariantCulture));
            HideTimer();
        }
        if (!PromptGoneFlags.All(GameDataManager.GetOpreationData)) ShowPrompt();
    }

    // ---- buttons ----

    /// <summary>The hint routing; the countdown pauses.</summary>
    [Bindable]
    public void Btn_Help()
    {
        Core.Help();
        IsStartTimer = false;
    }

    /// <summary>The hub's lucky wheel, its prizes named in gold.</summary>
    [Bindable]
    public void Btn_ShowLucky() => MiddleHud.Lucky();

    /// <summary>The settings window with its in-game row; the countdown pauses.</summary>
    [Bindable]
    public void Btn_BackToStart()
    {
        Core.Settings();
        IsStartTimer = false;
    }

    [Bindable]
    public void Btn_PanelClose() => Core.PanelClose();

    [Bindable]
    public void Btn_PopClose() => Core.PopClose();

    MiddleHud IHudWindow.Offers => Core;

    void IHudWindow.HideSkipAndReset()
    {
        Core.HideSkip();
        HideResetBtn();
    }
}
