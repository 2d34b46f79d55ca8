using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund settings window: four sliding switches (effects, music, vibration, automatic bag),
/// the language row (Chinese is the only language), the rating, more-games, policy and agreement
/// links, the support notice, the in-game row with Home, which fades to black and leaves for the
/// hub, and a hidden test control that counts only in developer mode.
/// </summary>
public class Window_Setting : WindowBase
{
    /// <summary>The knob's anchored x when its switch is off.</summary>
    public const float KnobOffX = 34f;

    /// <summary>Seconds of the fade to black before Home leaves, and of the fade back.</summary>
    public const float HomeFadeSeconds = 1f;

    /// <summary>Taps on the hidden test control that turn test mode on.</summary>
    public const int TestTaps = 5;

    /// <summary>The only language code the language row sets.</summary>
    public const int Chinese = 1;

    /// <summary>The channels that hide customer support until the player has gone past mission 1.</summary>
    public const string MiChannel = "C_MI", HuaWeiChannel = "C_HuaWei";

    public const string TestModeText = "成功开启测试模式";

    public Image? m_SoundTrigger;
    public Text? m_TitleText, m_LanguageTitleText, m_LanguageText, m_SoundTitleText;
    public Text? m_SoundText;
    public Transform? m_MaskTrans;
    public Transform? m_LanguageBgTrans;
    public Transform? m_SoundBtnTrans;
    public SceneObject? m_HorizontalGo;

    /// <summary>The button back to the game list, shown when the window is opened from a chapter.</summary>
    public SceneObject? m_HomeGo;

    /// <summary>The language code the texts were last written for.</summary>
    [NonSerialized] public int m_NowLanguage;
    public Text? m_SoundMusicText;
    public Image? m_SoundBgTrigger;
    public Text? m_SoundBgTitleText, m_SoundBgText;
    public Transform? m_SoundBgBtnTrans;
    public Image? m_ShakeTrigger;
    public Text? m_ShakeText;
    public Transform? m_ShakeBgBtnTrans;
    public Text? m_BackText, m_MoreGameText, m_LikeText, m_ShakeText2;
    public Image? m_AutoTrigger;
    public Text? m_AutoBgText;
    public Transform? m_AutoBgBtnTrans;
    public Text? m_AutoText;
    public SceneObject? m_LikeObject, m_PolicyObject;
    public Text? m_PolicyText;
    public SceneObject? m_AgreementObject;
    public Text? m_AgreementText;
    public SceneObject? m_CustomerSupportObject;
    public Text? m_CustomerSupportText;

    /// <summary>Taps counted by the hidden test control.</summary>
    [NonSerialized] public int m_TouchCoun;

    private KnobSwitch? _sound, _music, _shake, _auto;

    public Tween? m_SoundTweener => _sound?.Tween;
    public Tween? m_SoundBgTweener => _music?.Tween;
    public Tween? m_ShakeTweener => _shake?.Tween;
    public Tween? m_AutoTweener => _auto?.Tween;

    /// <summary>The base, the mask over the whole screen, the four switches, the publisher edition's links.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        var canvas = UIRoot.Instance;
        if (m_MaskTrans != null && canvas != null) m_MaskTrans.SizeDelta = canvas.m_FullScreenSize;
        _sound = KnobSwitch.Build(m_SoundTrigger, m_SoundBtnTrans, m_SoundText, KnobOffX, GameDataManager.IsOpenSound);
        _music = KnobSwitch.Build(m_SoundBgTrigger, m_SoundBgBtnTrans, m_SoundBgText, KnobOffX, GameDataManager.IsOpenBgSound);
        _shake = KnobSwitch.Build(m_ShakeTrigger, m_ShakeBgBtnTrans, m_ShakeText, KnobOffX, GameDataManager.IsOpenShake);
        _auto = KnobSwitch.Build(m_AutoTrigger, m_AutoBgBtnTrans, m_AutoBgText, KnobOffX, GameDataManager.IsBagAuto);
        if (!C_SDK.Platform.IsTsk) return;
        Show(m_LikeObject, false);
        Show(m_PolicyObject, true);
        Show(m_AgreementObject, true);
        string channel = Corvane.SDK.Tools.GetChannelID();
        Show(m_CustomerSupportObject, !((channel == MiChannel || channel == HuaWeiChannel) && GameDataManager.LastMaxMission <= 1));
    }

    private static void Show(SceneObject? part, bool shown)
    {
        if (part != null) part.SetActive(shown);
    }

    public override void Open()
    {
        RefreshLanguage();
        base.Open();
    }

    /// <summary>When the language changed since the texts were written: the texts, then the HUD's and the bag's.</summary>
    public void RefreshLanguage()
    {
        int language = GameDataManager.Language;
        if (language == m_NowLanguage) return;
        m_TitleText.SetText("101");
        m_LanguageTitleText.SetText("119");
        m_SoundTitleText.SetText("121");
        m_LanguageText.SetText("100");
        m_BackText.SetText("602");
        m_MoreGameText.SetText("122");
        m_LikeText.SetText("123");
        m_ShakeText2.SetText("136");
        m_SoundBgTitleText.SetText("121");
        m_SoundMusicText.SetText("120");
        m_PolicyText.SetText("650");
        m_AgreementText.SetText("651");
        m_CustomerSupportText.SetText("655");
        m_AutoText.SetText("141");
        m_NowLanguage = language;
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.RefreshLanguageText();
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.RestLanguage();
    }

    // ---- the switches ----

    /// <summary>Turns a switch over: its setting, its knob and state text, then the button sound; answers the new state.</summary>
    private bool Flip(KnobSwitch? knob, Text? state, bool on)
    {
        on = !on;
        knob?.Slide(on);
        if (state != null) state.Content = KnobSwitch.StateText(on);
        return on;
    }

    [Bindable]
    public void Btn_SoundBgClick()
    {
        bool on = GameDataManager.IsOpenBgSound = Flip(_music, m_SoundBgText, GameDataManager.IsOpenBgSound);
        SettingsMusic.Follow(SoundManager.Instance, on);
        PlayButton();
    }

    [Bindable]
    public void Btn_SoundClick()
    {
        GameDataManager.IsOpenSound = Flip(_sound, m_SoundText, GameDataManager.IsOpenSound);
        PlayButton();
    }

    /// <summary>The vibration switch; turned on, the device vibrates once.</summary>
    [Bindable]
    public void Btn_ShakeClick()
    {
        bool on = GameDataManager.IsOpenShake = Flip(_shake, m_ShakeText, GameDataManager.IsOpenShake);
        if (on) CopyServices.Shared.Vibrate();
        PlayButton();
    }

    /// <summary>The automatic-bag switch: the bag's arrow shows exactly while it is off.</summary>
    [Bindable]
    public void Btn_AutoClick()
    {
        bool on = GameDataManager.IsBagAuto = Flip(_auto, m_AutoBgText, GameDataManager.IsBagAuto);
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.SetShowArrow(on ? 0 : 1);
        PlayButton();
    }

    // ---- language and links ----

    [Bindable]
    public void Btn_LanguageClick() => SetChinese();

    [Bindable]
    public void Btn_LanguageReduct() => SetChinese();

    private void SetChinese()
    {
        PlayButton();
        GameDataManager.Language = Chinese;
        RefreshLanguage();
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.RefreshLanguage();
    }

    /// <summary>The settings opened from a start window: without the home row.</summary>
    public static Window_Setting? OpenWithoutHome()
    {
        var windows = WindowManager.Instance;
        var settings = windows == null ? null : windows.OpenWindow<Window_Setting>(WindowName.Window_Setting);
        if (settings != null && settings.m_HomeGo != null) settings.m_HomeGo.SetActive(false);
        return settings;
    }

    [Bindable]
    public void Btn_Like() => SettingsButtons.Link(PlayButton, GameManager.IsOrlan ? AppConst.OrlanLikeUrl : AppConst.LikeUrl);

    [Bindable]
    public void Btn_MoreGame() => SettingsButtons.Link(PlayButton, GameManager.IsOrlan ? AppConst.OrlanMoreGameUrl : AppConst.MoreGameUrl);

    [Bindable]
    public void Btn_Policy() => SettingsButtons.Link(PlayButton, AppConst.UrlPolicy);

    [Bindable]
    public void Btn_Agreement() => SettingsButtons.Link(PlayButton, AppConst.UrlAgreement);

    /// <summary>The message box's support notice: the address, which Yes copies.</summary>
    [Bindable]
    public void Btn_CustomerSupport()
    {
        var box = Window_CW.OpenWindow();
        if (box != null) box.ShowCustomerSupport();
    }

    // ---- home and the test control ----

    /// <summary>The screen fades to black, the sub-game is left for the hub, the window closes, and the black fades out.</summary>
    [Bindable]
    public void Btn_Home()
    {
        PlayButton();
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlack(HomeFadeSeconds, () =>
        {
            var controller = GameManager.Instance;
            if (controller != null) controller.BackToStart();
            Close();
            var black = UIRoot.Instance;
            if (black != null) black.HideBlack(HomeFadeSeconds, null);
        });
    }

    /// <summary>
    /// The hidden test control: only in developer mode, a run of taps turns test mode on, shows
    /// "成功开启测试模式" and opens the test window (every later tap opens it again); in a player's
    /// build a tap does nothing, since test mode grants gold and deletes saves.
    /// </summary>
    [Bindable]
    public void Btn_Test()
    {
        if (!Application.IsDeveloperMode) return;
        if (++m_TouchCoun < TestTaps) return;
        GameDataManager.IsDubug = true;
        ShowTop(TestModeText);
        var windows = WindowManager.Instance;
        if (windows != null) windows.OpenWindow<WindowBase>(WindowName.Window_Test);
    }

    private void PlayButton() => PlayEffect(nameof(SoundName.TouchButton));
}
