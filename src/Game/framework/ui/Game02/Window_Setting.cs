using Engine;

namespace Game02;

/// <summary>
/// The Brasko settings window: one sound switch for music and effects whose no-sound mark follows
/// the switch (its knob and state text keep the look they were built with), the language row,
/// rating and more-games buttons that only sound, and in its in-game row Home, which leaves for
/// the sub-game's title. Its close button resumes the HUD's countdown.
/// </summary>
public class Window_Setting : WindowBase, ISettingsWindow
{
    /// <summary>The knob's off position.</summary>
    public const float KnobOffX = 0f;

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

    /// <summary>The mark shown while the sound is off.</summary>
    public Image? m_soundNoImage;

    private KnobSwitch? _knob;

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

    /// <summary>When the language changed since the texts were written: the texts, the title and the HUD.</summary>
    public void RefreshLanguage()
    {
        if (!TitleLanguage.Refresh(ref m_NowLanguage, GameDataManager.Language, WriteTexts)) return;
        var windows = WindowManager.Instance;
        if (windows == null) return;
        var title = windows.Existing<Window_Start>(WindowName.Window_Start);
        if (title != null) title.RefreshLanguage();
        var hud = windows.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.RefreshLanguageText();
    }

    private void WriteTexts() => SettingTexts.Write((label, id) => label.SetText(id), m_TitleText, m_LanguageTitleText, m_SoundTitleText, m_LanguageText, m_LanguageBgTrans);

    /// <summary>Flips the sound switch: the music pauses or plays and the no-sound mark follows.</summary>
    [Bindable]
    public void Btn_SoundClick()
    {
        bool on = !GameDataManager.IsOpenSound;
        GameDataManager.IsOpenSound = on;
        SettingsMusic.Follow(SoundManager.Instance, on);
        if (m_soundNoImage != null) m_soundNoImage.GameObject.SetActive(!on);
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

    /// <summary>Back to the sub-game's title, then closes.</summary>
    [Bindable]
    public void Btn_Home() => GameManager.Home(PlayButtonSound, Close);

    /// <summary>The base close button, then the HUD's countdown resumes.</summary>
    [Bindable]
    public override void Btn_CloseWindow()
    {
        base.Btn_CloseWindow();
        var hud = CopyServices.Shared.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.StartTimer();
    }
}
