using System.Globalization;
using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The Quellin HUD over every scene: the hub's gold, refreshed each frame; the hint button; the
/// skip (the message box asks and pays) and reset a puzzle offers; the hub's lucky wheel; settings;
/// the close buttons of the current panel and pop-up; a burst where the scene is tapped; an ambient
/// sound every minute; and, once the guide is done, the guide's idle finger after 30 s without
/// progress while nothing covers the scene.
/// </summary>
public class Window_Common : WindowBase, IHudWindow
{
    /// <summary>A scene's id is its member's number plus this.</summary>
    public const int MissionNameId = 121;

    /// <summary>Seconds between two ambient sounds, and of idleness before the finger.</summary>
    public const float SoundSeconds = 60f, FingerSeconds = 30f;

    /// <summary>Where the guide's idle finger shows.</summary>
    public static readonly Vector2 FingerAt = new(400, 250);

    /// <summary>The setting that says the guide is done, after which the idle finger may show.</summary>
    public const string HasGuideKey = "HasGuide";

    public const string LuckyChild = "抽奖", NoLuckyChannel = "华为";

    public Image? m_SkipImage;

    /// <summary>The gold icon of the skip button.</summary>
    public Image? m_SkipNeedGold;

    public Text? m_SkipText;
    public Transform? m_ClickEffectTrans;
    public string m_MissionNameID = "";
    public Text? m_GoldCount;
    public Image? m_ResetImage;

    /// <summary>Seconds to the next ambient sound.</summary>
    [NonSerialized] public float soundTimer = SoundSeconds;

    /// <summary>Seconds of idleness left before the idle finger.</summary>
    [NonSerialized] public float fingerTimer = FingerSeconds;

    private static readonly HudProfile Profile = new(SkipPayment.Confirm)
    {
        Services = CopyServices.Shared,
    };

    private MiddleHud? _core;

    private MiddleHud Core => _core ??= new MiddleHud(Profile, PlayButtonSound);

    /// <summary>The base, the tap burst, skip and reset hidden.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        Core.Init(m_ClickEffectTrans, shown => HudButtons.Enable(shown, m_SkipImage, m_SkipNeedGold, m_SkipText), m_SkipText,
            shown => HudButtons.Enable(shown, m_ResetImage));
    }

    /// <summary>The base; on the Huawei channel the lucky button hides.</summary>
    public override void Open()
    {
        base.Open();
        var lucky = Transform.Find(LuckyChild);
        if (lucky != null && Corvane.SDK.Tools.GetChannelID() == NoLuckyChannel) lucky.GameObject.SetActive(false);
    }

    /// <summary>The ambient sound, the idle finger, the gold, then the tap burst.</summary>
    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (soundTimer > 0f) soundTimer -= dt;
        else
        {
            CopyServices.Shared.PlayEffect(SoundName.randomMusic);
            soundTimer = SoundSeconds;
        }
        IdleFinger(dt);
        RefreshTotalGold();
        Core.Tick();
    }

    /// <summary>
    /// Once the guide is done: 30 s without progress while nothing covers the scene bring the
    /// guide's idle finger; a saved progress starts the 30 s again, a covering window holds them.
    /// </summary>
    private void IdleFinger(float dt)
    {
        if (!GameDataManager.GetSetttingData(HasGuideKey, false)) return;
        if (GameDataManager.SaveTime)
        {
            fingerTimer = FingerSeconds;
            GameDataManager.SaveTime = false;
            return;
        }
        if (GameDataManager.OtherOpen) return;
        if (fingerTimer > 0f)
        {
            fingerTimer -= dt;
            return;
        }
        var guide = Guide;
        if (guide != null) guide.TipFinger(FingerAt);
        fingerTimer = FingerSeconds;
    }

    private static Game.Guide? Guide => UIRoot.Instance == null ? null : UIRoot.Instance.m_Guide;

    // ---- gold and names ----

    public void RefreshTotalGold() => HudGold.Show(m_GoldCount, GameDataManager.Gold);

    /// <summary>Keeps the scene's id (its member's number + 121); no title shows.</summary>
    public void RefreshName(MissionBase mission) =>
        m_MissionNameID = ((int)mission.m_MissionName + MissionNameId).ToString(CultureInfo.InvariantCulture);

    [KeptForTemplates("The other copies' HUDs do something here; this one does nothing.")]
    public void RefreshLanguageText() { }

    // ---- offers ----

    public void HideResetBtn() => Core.HideReset();

    [Bindable]
    public void Btn_Skip() => Core.PressSkip();

    [Bindable]
    public void Btn_Reset() => Core.PressReset();

    // ---- buttons ----

    /// <summary>The hint viewer; the idle finger hides and the scene counts as covered.</summary>
    [Bindable]
    public void Btn_Help()
    {
        Core.Help();
        Cover();
    }

    /// <summary>The hub's lucky wheel, its prizes named in gold.</summary>
    [Bindable]
    public void Btn_ShowLucky() => MiddleHud.Lucky();

    /// <summary>The settings window with its in-game row; the idle finger hides and the scene counts as covered.</summary>
    [Bindable]
    public void Btn_BackToStart()
    {
        Core.Settings();
        Cover();
    }

    private static void Cover()
    {
        var guide = Guide;
        if (guide != null) guide.HideFinger();
        GameDataManager.OtherOpen = true;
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
