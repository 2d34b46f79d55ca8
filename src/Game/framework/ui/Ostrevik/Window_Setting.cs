using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik settings window: one sound switch for music and effects (a state text, no knob),
/// the language button that steps through the seven languages, the rating and more-games links
/// (hidden when it opens) and, in its in-game row, Home, which leaves for the hub.
/// </summary>
public class Window_Setting : WindowBase, ISettingsWindow
{
    /// <summary>The number of language codes, 1 to 7.</summary>
    public const int LanguageCount = 7;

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
    public SceneObject? m_LikeGo;

    /// <summary>The language code the texts were last written for.</summary>
    [NonSerialized] public int m_NowLanguage;

    /// <summary>Not built: this copy moves no knob.</summary>
    [NonSerialized] public Tween? m_SoundTweener;

    /// <summary>The base, the mask over the whole screen, the switch's state text.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        MessageBoxHooks.FitMask<UIRoot>(m_MaskTrans);
        if (m_SoundText != null) m_SoundText.Content = KnobSwitch.StateText(GameDataManager.IsOpenSound);
    }

    /// <summary>The base, the texts for the current language, and the rating and more-games buttons hidden.</summary>
    public override void Open()
    {
        base.Open();
        RefreshLanguage();
        if (m_MoreGameGo != null) m_MoreGameGo.SetActive(false);
        if (m_LikeGo != null) m_LikeGo.SetActive(false);
    }

    /// <summary>When the language changed since the texts were written: the texts, then the HUD and the title.</summary>
    public void RefreshLanguage()
    {
        if (!TitleLanguage.Refresh(ref m_NowLanguage, GameDataManager.Language, WriteTexts)) return;
        var windows = WindowManager.Instance;
        if (windows == null) return;
        var hud = windows.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.RefreshLanguageText();
        var title = windows.Existing<Window_Start>(WindowName.Window_Start);
        if (title != null) title.RefreshLanguage();
    }

    private void WriteTexts() =>
        SettingTexts.Write((label, id) => label.SetText(id.ToString(CultureInfo.InvariantCulture)), m_TitleText, m_LanguageTitleText, m_SoundTitleText, m_LanguageText, m_LanguageBgTrans);

    /// <summary>Flips the sound switch: the music pauses or plays, the state text follows; the touch target is touchable again at once.</summary>
    [Bindable]
    public void Btn_SoundClick()
    {
        if (m_SoundTrigger != null) m_SoundTrigger.RaycastTarget = false;
        bool on = !GameDataManager.IsOpenSound;
        GameDataManager.IsOpenSound = on;
        SettingsMusic.Follow(SoundManager.Instance, on);
        if (m_SoundText != null) m_SoundText.Content = KnobSwitch.StateText(on);
        PlayButtonSound();
        if (m_SoundTrigger != null) m_SoundTrigger.RaycastTarget = true;
    }

    /// <summary>The next language (7 wraps to 1): the tables are read again and the texts rewritten.</summary>
    [Bindable]
    public void Btn_LanguageClick()
    {
        PlayButtonSound();
        GameDataManager.Language = GameDataManager.Language % LanguageCount + 1;
        LanguageManager.Instance.GetLanguageInfo();
        RefreshLanguage();
    }

    [Bindable]
    public void Btn_Like() => SettingsButtons.Link(PlayButtonSound, AppConst.LikeUrl);

    [Bindable]
    public void Btn_MoreGame() => SettingsButtons.Link(PlayButtonSound, AppConst.MoreGameUrl);

    /// <summary>Leaves the sub-game for the hub, then closes.</summary>
    [Bindable]
    public void Btn_Home() => SettingsButtons.Home(PlayButtonSound, LeavePlay, Close);

    private static void LeavePlay() => CopyServices.Shared.BackToStart();
}
