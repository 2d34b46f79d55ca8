using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann settings scroll: it unrolls each time it opens, with the sound switch (the hub's,
/// music and rain with it), the language stepping through the seven codes either way, back to the
/// title, rating and more games. Of its two button sets this edition shows its own.
/// </summary>
public sealed class Window_Setting : WindowBase
{
    /// <summary>The number of language codes, 1 to 7.</summary>
    public const int LanguageCount = 7;

    /// <summary>Text ids of the title, the language row and Back to start.</summary>
    public const string SettingText = "133", LanguageText = "132", BackToStartText = "134";

    /// <summary>The backgrounds of the language and back labels: the back label's width + 10, at least 244, by 54.</summary>
    public const float LabelPadding = 10f, MinLabelWidth = 244f, LabelHeight = 54f;

    /// <summary>Where the scroll's left roller, right roller and body stand unrolled, and the seconds it takes.</summary>
    public const float LeftOpenX = -640f, RightOpenX = 563.6f, BodyOpenX = -322f, UnrollSeconds = 0.25f;

    /// <summary>The sprite of each sound array that a pressed button shows.</summary>
    public const int PressedSprite = 1;

    public Text? m_TitleText;
    public Text? m_LanguageText;
    public Text? m_BackText;
    public Image? m_SoundImage;
    public Image? m_SoundImage_ios;
    public Button? m_SoundButton;
    public Button? m_SoundButton_ios;

    /// <summary>The sound icons: entry 0 at rest, entry 1 pressed.</summary>
    public Sprite[] m_SoundOnSprites = [];
    public Sprite[] m_SoundOffSprites = [];

    /// <summary>The sound buttons' sprite states while on and while off; set by <see cref="Init"/>.</summary>
    [NonSerialized] public SpriteState m_SoundOnState;
    [NonSerialized] public SpriteState m_SoundOffState;
    public Transform? m_LanguageBgTrans;
    public Transform? m_BackStartBgTrans;
    public Transform? m_ScroolTrans;
    public Transform? m_ScroolLeft;
    public Transform? m_ScroolRight;

    /// <summary>The language control of the store editions.</summary>
    public SceneObject? m_BtnLanguageGameGo;

    /// <summary>The settings page.</summary>
    public SceneObject? m_SetttingGo;

    /// <summary>The unrolling, built once and kept.</summary>
    [NonSerialized] public Sequence? m_OpenTweener;

    /// <summary>The button sets of the store editions and of this edition.</summary>
    public SceneObject? m_IosGooleBtnsGo;
    public SceneObject? m_CnBtnsGo;

    /// <summary>The base, the unrolling (paused), the sound buttons' pressed pictures, the texts.</summary>
    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        if (m_ScroolLeft != null && m_ScroolRight != null && m_ScroolTrans != null)
            m_OpenTweener = Tweens.Sequence()
                .At(0f, m_ScroolLeft.AnchorMoveXTo(LeftOpenX, UnrollSeconds))
                .At(0f, m_ScroolRight.AnchorMoveXTo(RightOpenX, UnrollSeconds))
                .At(0f, m_ScroolTrans.AnchorMoveXTo(BodyOpenX, UnrollSeconds))
                .KeepAfterEnd().Paused();
        m_SoundOnState = Pressed(m_SoundOnSprites);
        m_SoundOffState = Pressed(m_SoundOffSprites);
        RefreshLanuageText();
    }

    private static SpriteState Pressed(Sprite[] sprites) => new() { PressedSprite = sprites.Length > PressedSprite ? sprites[PressedSprite] : null };

    /// <summary>The title, the language row and Back to start in the current language; both label backgrounds fit Back to start.</summary>
    public void RefreshLanuageText()
    {
        m_TitleText.SetText(SettingText);
        m_LanguageText.SetText(LanguageText);
        m_BackText.SetText(BackToStartText);
        float width = MathF.Max((m_BackText == null ? 0f : m_BackText.PreferredWidth) + LabelPadding, MinLabelWidth);
        foreach (var background in new[] { m_LanguageBgTrans, m_BackStartBgTrans })
            if (background != null) background.SizeDelta = new Vector2(width, LabelHeight);
    }

    /// <summary>The base, the scroll unrolls again, the sound icons follow the switch, this edition's buttons show.</summary>
    public override void Open()
    {
        base.Open();
        m_OpenTweener?.Restart();
        ShowSound(Game.DataManager.IsOpenSound);
        if (m_CnBtnsGo != null) m_CnBtnsGo.SetActive(true);
        if (m_IosGooleBtnsGo != null) m_IosGooleBtnsGo.SetActive(false);
        if (m_BtnLanguageGameGo != null) m_BtnLanguageGameGo.SetActive(false);
    }

    /// <summary>From the HUD: the settings page, then the sound as the switch stands.</summary>
    public void OpenSettting()
    {
        if (m_SetttingGo != null) m_SetttingGo.SetActive(true);
        ChargeSound();
    }

    /// <summary>
    /// The sound as the hub's switch stands: on, the icons on, the music plays and, in a rainy
    /// scene (odd values up to 11), the rain; off, the icons off and the music and rain pause.
    /// </summary>
    public void ChargeSound()
    {
        var services = CopyServices.Shared;
        bool on = Game.DataManager.IsOpenSound;
        ShowSound(on);
        Game.DataManager.IsOpenSound = on;
        var sound = services.Sound;
        SettingsMusic.Follow(sound, on);
        if (on && sound != null && RainsIn(services.SceneManager)) sound.PlayRain();
    }

    /// <summary>True while the open scene is one whose value is odd and at most 11.</summary>
    public static bool RainsIn(MissionManager? missions)
    {
        var scene = missions == null ? null : missions.m_MissionNow;
        if (scene == null || !scene.GameObject.ActiveInHierarchy) return false;
        int value = (int)scene.m_MissionName;
        return value % 2 == 1 && value <= (int)MissionName.Mission12;
    }

    private void ShowSound(bool on)
    {
        var sprites = on ? m_SoundOnSprites : m_SoundOffSprites;
        var state = on ? m_SoundOnState : m_SoundOffState;
        var rest = sprites.Length > 0 ? sprites[0] : null;
        foreach (var image in new[] { m_SoundImage, m_SoundImage_ios })
            if (image != null) image.Sprite = rest;
        foreach (var button in new[] { m_SoundButton, m_SoundButton_ios })
            if (button != null) button.SpriteState = state;
    }

    /// <summary>Flips the hub's sound switch, the sound follows, then the button sound.</summary>
    [Bindable]
    public void Btn_Sound()
    {
        Game.DataManager.IsOpenSound = !Game.DataManager.IsOpenSound;
        ChargeSound();
        PlayButtonSound();
    }

    /// <summary>The next language code (<paramref name="Value"/> 1) or the one before (−1), 1 to 7 round; the tables are read again, then this window's texts and the HUD's.</summary>
    [Bindable]
    public void Btn_ChangeLanguage(int Value)
    {
        PlayButtonSound();
        var services = CopyServices.Shared;
        var data = services.SaveData;
        var language = services.Language;
        if (data == null || language == null) return;
        data.Language = StepLanguage(data.Language, Value);
        language.ChangeLanguage(() =>
        {
            RefreshLanuageText();
            var hud = services.Existing<Window_Common>(WindowName.Window_Common);
            if (hud != null) hud.RefreshLanguageText();
        });
    }

    /// <summary>The code <paramref name="step"/> places on from <paramref name="code"/>, round 1 to 7 (1 back gives 7, 7 on gives 1).</summary>
    public static int StepLanguage(int code, int step) => ((step + code + LanguageCount - 1) % LanguageCount + LanguageCount) % LanguageCount + 1;

    /// <summary>The button sound, the window closes, the sub-game's title.</summary>
    [Bindable]
    public void Btn_BackToStart()
    {
        PlayButtonSound();
        Close();
        CopyServices.Shared.BackToStart();
    }

    /// <summary>The button sound, then the configured rating page.</summary>
    [Bindable]
    public void Btn_Like() => SettingsButtons.Link(PlayButtonSound, AppConst.LikeUrl);

    /// <summary>The button sound, then the more-games window.</summary>
    [Bindable]
    public void Btn_MoreGame()
    {
        PlayButtonSound();
        Window_MoreGame.OpenWindow();
    }
}
