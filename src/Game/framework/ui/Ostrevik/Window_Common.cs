using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik HUD over every scene (see <see cref="MiddleHud"/>): the hub's gold, refreshed on
/// "RefreshGlod"; the hint button with its call for attention a quiet minute after the last scene,
/// panel or pop-up opening; the skip (paid after it runs) and reset a puzzle offers; the hub's
/// lucky wheel; settings; the close buttons of the current panel and pop-up; and a burst where
/// the scene is tapped.
/// </summary>
public class Window_Common : WindowBase, IHudWindow
{
    /// <summary>Scale of the magnifier at each round's top, and the one it returns to.</summary>
    public const float AttentionPeak = 1.5f, AttentionBack = 1f;

    /// <summary>The channel whose edition has no lucky wheel.</summary>
    public const string NoLuckyChannel = "华为";

    private static readonly HudProfile Profile = new(SkipPayment.ActionThenPrice)
    {
        Services = CopyServices.Shared,
        Attention = (AttentionPeak, AttentionBack),
    };

    public Image? m_SkipImage;
    public Text? m_MissionNameText;
    public Text? m_SkipText;
    public Transform? m_ClickEffectTrans;
    public string m_MissionNameID = "";
    public Image? m_ResetImage;
    public Text? m_GoldText;
    public Image? m_magnifierImage;
    public SceneObject? m_LuckyObj;

    private MiddleHud? _core;

    private MiddleHud Core => _core ??= new MiddleHud(Profile, PlayButtonSound);

    protected override void Awake() => HudGold.Listen(this, RefreshToalGold);

    protected override void OnDestroy() => HudGold.Stop(this);

    /// <summary>The base, the tap burst, skip and reset hidden, the gold, the attention armed for a minute from now, the lucky button by channel.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        Core.Init(m_ClickEffectTrans, shown => HudButtons.SetActive(shown, m_SkipImage, m_SkipText), m_SkipText,
            shown => HudButtons.SetActive(shown, m_ResetImage), m_magnifierImage);
        RefreshToalGold();
        if (m_LuckyObj != null) m_LuckyObj.SetActive(Corvane.SDK.Tools.GetChannelID() != NoLuckyChannel);
    }

    protected override void Update() => Core.Tick();

    public void RefreshToalGold() => HudGold.Show(m_GoldText, GameDataManager.Gold);

    [KeptForTemplates("The other copies' HUDs do something here; this one does nothing.")]
    public void RefreshName(Behaviour scene) { }

    [KeptForTemplates("The other copies' HUDs do something here; this one does nothing.")]
    public void RefreshLanguageText() { }

    // ---- offers ----

    public void HideReset() => Core.HideReset();

    [Bindable]
    public void Btn_Skip() => Core.PressSkip();

    [Bindable]
    public void Btn_Reset() => Core.PressReset();

    // ---- buttons ----

    /// <summary>The step-by-step hint viewer.</summary>
    [Bindable]
    public void Btn_Help() => Core.Help();

    /// <summary>The hub's lucky wheel, its prizes named in gold.</summary>
    [Bindable]
    public void Btn_Lucky() => MiddleHud.Lucky();

    /// <summary>The settings window with its in-game row.</summary>
    [Bindable]
    public void Btn_BackToStart() => Core.Settings();

    [Bindable]
    public void Btn_PanelClose() => Core.PanelClose();

    [Bindable]
    public void Btn_PopClose() => Core.PopClose();

    // ---- test operations (bound by no template) ----

    /// <summary>Undoes the last done operation flag.</summary>
    public void GoBack() => GameDataManager.DeleteLasetData();

    MiddleHud IHudWindow.Offers => Core;

    void IHudWindow.HideSkipAndReset()
    {
        Core.HideSkip();
        HideReset();
    }
}
