using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro settings window, drawn with pictures instead of texts: one sound switch for music
/// and effects (its picture on the window and on the collection row's "BtnSound"), language and
/// title pictures by language, the more-games button while adverts show, the rating link and, in
/// its in-game row, Home, which leaves for the hub. The collection row shows in place of the
/// normal row, without its language button.
/// </summary>
public class Window_Setting : WindowBase, ISettingsWindow
{
    public const string SoundButton = "BtnSound", LanguageButton = "BtnLanguage";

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

    /// <summary>The language code the pictures were last set for; -1 at first.</summary>
    [NonSerialized] public int m_NowLanguage = -1;

    /// <summary>Not built: this copy moves no knob.</summary>
    [NonSerialized] public Tween? m_SoundTweener;

    /// <summary>The language and title pictures: [0] Chinese, [1] other languages, [2] Japanese.</summary>
    public Sprite[] m_lanageSprite = [], m_titleSprite = [];

    public Image? m_lanageImage, m_titleImage, m_soundImage;

    /// <summary>The sound picture: [0] on, [1] off.</summary>
    public Sprite[] m_soundSprite = [];

    /// <summary>The collection edition's button row, and the normal one.</summary>
    public SceneObject? m_QLGo, m_NormalGo;

    /// <summary>The base, the mask over the whole screen, the sound picture.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        MessageBoxHooks.FitMask<UIRoot>(m_MaskTrans);
        ShowSound(GameDataManager.IsOpenSound);
    }

    /// <summary>The base, the pictures for the current language, more games while adverts show, the collection row without its language button.</summary>
    public override void Open()
    {
        base.Open();
        RefreshLanguage();
        if (m_MoreGameGo != null) m_MoreGameGo.SetActive(GameDataManager.IsShowAd);
        if (m_QLGo != null)
        {
            m_QLGo.SetActive(true);
            var language = m_QLGo.Transform.Find(LanguageButton);
            if (language != null) language.GameObject.SetActive(false);
        }
        if (m_NormalGo != null) m_NormalGo.SetActive(false);
    }

    /// <summary>
    /// When the language changed since the pictures were set: the HUD's texts, the title, the bag's
    /// item names, the language and title pictures, then the root canvas's skip and reset captions.
    /// </summary>
    public void RefreshLanguage()
    {
        int code = GameDataManager.Language;
        if (code == m_NowLanguage) return;
        m_NowLanguage = code;
        var windows = WindowManager.Instance;
        if (windows != null)
        {
            var hud = windows.Existing<Window_Common>(WindowName.Window_Common);
            if (hud != null) hud.RefreshLanguageText();
            var title = windows.Existing<Window_Start>(WindowName.Window_Start);
            if (title != null) title.RefreshLanguage();
            var bag = windows.Existing<Window_Bag>(WindowName.Window_Bag);
            if (bag != null) bag.RefreshName();
        }
        int picture = LanguagePicture(code);
        if (m_lanageImage != null && picture < m_lanageSprite.Length) m_lanageImage.Sprite = m_lanageSprite[picture];
        if (m_titleImage != null && picture < m_titleSprite.Length) m_titleImage.Sprite = m_titleSprite[picture];
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.SetRestText();
    }

    /// <summary>The entry of the language pictures for a code: 0 for Chinese (1), 2 for Japanese (6), else 1.</summary>
    public static int LanguagePicture(int code) => code == 1 ? 0 : code == 6 ? 2 : 1;

    /// <summary>Flips the sound switch: the music pauses or plays, the pictures follow.</summary>
    [Bindable]
    public void Btn_SoundClick()
    {
        bool on = !GameDataManager.IsOpenSound;
        GameDataManager.IsOpenSound = on;
        SettingsMusic.Follow(SoundManager.Instance, on);
        ShowSound(on);
        PlayButtonSound();
    }

    private void ShowSound(bool on)
    {
        int entry = on ? 0 : 1;
        if (entry >= m_soundSprite.Length) return;
        if (m_soundImage != null) m_soundImage.Sprite = m_soundSprite[entry];
        var button = m_QLGo == null ? null : m_QLGo.Transform.Find(SoundButton);
        var image = button == null ? null : button.GameObject.GetComponent<Image>();
        if (image != null) image.Sprite = m_soundSprite[entry];
    }

    [KeptForTemplates("The template binds the language button; the language follows the device.")]
    [Bindable]
    public void Btn_LanguageClick() { }

    [Bindable]
    public void Btn_Like() => SettingsButtons.Link(PlayButtonSound, AppConst.LikeUrl);

    [Bindable]
    public void Btn_MoreGame() => SettingsButtons.Link(PlayButtonSound, AppConst.MoreGameUrl);

    /// <summary>Leaves the sub-game for the hub, then closes.</summary>
    [Bindable]
    public void Btn_Home() => SettingsButtons.Home(PlayButtonSound, LeavePlay, Close);

    private static void LeavePlay() => CopyServices.Shared.BackToStart();
}
