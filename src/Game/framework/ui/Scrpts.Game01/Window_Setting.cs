using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The Quellin settings window: the hub's sound switch with a sliding knob (the music pauses as it
/// turns off), the language row, rating and more-games buttons that only sound, and in its
/// in-game row Home, which leaves for the hub. While it is open the scene counts as covered.
/// </summary>
public class Window_Setting : WindowBase, ISettingsWindow
{
    /// <summary>The knob's off position.</summary>
    public const float KnobOffX = 55f;

    public Image? m_SoundTrigger;
    public Text? m_TitleText;
    public Text? m_LanguageTitleText;
    public Text? m_LanguageText;
    public Text? m_SoundTitleText;
    public Text? m_SoundText;
    public Transform? m_MaskTrans;
    public Transform? m_LanguageBgTrans;
    public Transform? m_SoundBtnTrans;
    public SceneObject? m_HorizontalGo;

    SceneObject? ISettingsWindow.InGameRow => m_HorizontalGo;
    public SceneObject? m_MoreGameGo;

    /// <summary>The language code the texts were last written for.</summary>
    [NonSerialized] public int m_NowLanguage;

    public Tween? m_SoundTweener => _knob?.Tween;

    private KnobSwitch? _knob;

    public static Window_Setting? OpenWindow() => CopyServices.Shared.OpenWindow<Window_Setting>(WindowName.Window_Setting);

    /// <summary>The base, the mask over the whole screen, the switch built ("ON", or "OFF" with the knob at its off position).</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        MessageBoxHooks.FitMask<UIRoot>(m_MaskTrans);
        _knob = KnobSwitch.Build(m_SoundTrigger, m_SoundBtnTrans, m_SoundText, KnobOffX, GameDataManager.IsOpenSound);
    }

    public override void Open()
    {
        base.Open();
        RefreshLanguage();
    }

    /// <summary>When the language changed since the texts were written: the texts and the HUD.</summary>
    public void RefreshLanguage()
    {
        if (!TitleLanguage.Refresh(ref m_NowLanguage, GameDataManager.Language, WriteTexts)) return;
        var hud = CopyServices.Shared.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.RefreshLanguageText();
    }

    private void WriteTexts() => SettingTexts.Write((label, id) => label.SetText(id), m_TitleText, m_LanguageTitleText, m_SoundTitleText, m_LanguageText, m_LanguageBgTrans);

    /// <summary>Flips the hub's sound switch: the knob slides (taps wait for it), the state text and the music follow.</summary>
    [Bindable]
    public void Btn_SoundClick()
    {
        bool on = !GameDataManager.IsOpenSound;
        GameDataManager.IsOpenSound = on;
        _knob?.Slide(on);
        if (m_SoundText != null) m_SoundText.Content = KnobSwitch.StateText(on);
        SettingsMusic.Follow(SoundManager.Instance, on);
        PlayButtonSound();
    }

    [KeptForTemplates("The template binds the language button; the language follows the device.")]
    [Bindable]
    public void Btn_LanguageClick() { }

    /// <summary>Only the button sound in this edition.</summary>
    [Bindable]
    public void Btn_Like() => PlayButtonSound();

    /// <summary>Only the button sound in this edition.</summary>
    [Bindable]
    public void Btn_MoreGame() => PlayButtonSound();

    /// <summary>Back to the hub, then closes.</summary>
    [Bindable]
    public void Btn_Home() => GameManager.Home(PlayButtonSound, Close);

    /// <summary>Closes; the scene no longer counts as covered.</summary>
    public override void Close()
    {
        base.Close();
        GameDataManager.OtherOpen = false;
    }
}
