using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik title screen: the logo for the language, the pulsing start control (which asks the
/// hub's callback first), the sound switch, settings, a mission panel that only browses, delete
/// save, the links and, in developer mode only, a delete without asking, +100 gold and the log
/// console. The start plays the title animation once per window object, then on a first start
/// types "541" on black and runs the intro before play, else fades into the saved scene. Play
/// starting closes and destroys the window.
/// </summary>
public class Window_Start : WindowBase
{
    /// <summary>The shade's fade before continued play, and before and after the typed text.</summary>
    public const float ContinueFadeSeconds = 1f, BlankFadeSeconds = 0.5f;

    /// <summary>The typing speed of "541", the hold after it and its fade out.</summary>
    public const float TypeSecondsPerChar = 0.2f, TypeHoldSeconds = 1f, TypeFadeSeconds = 1f;

    /// <summary>The text typed on black before the first-start intro.</summary>
    public const string TypedTextId = "541";

    /// <summary>Saved by the hall's tutorial: from then on a start continues instead of playing the intro.</summary>
    public const string FirstAnim = "FirstAnim";

    /// <summary>The flags the developer console marks as reached.</summary>
    public const int DeveloperMissions = 9;

    public Image? m_MissionImage;
    public Image? m_MissionLock;

    /// <summary>The more-games touch area; enabled on open once the time base is there and adverts show.</summary>
    public Image? m_MoreGameTrigger;

    public Image? m_soundImage;
    public Text? m_MissionName;
    public Sprite[] m_MissionSprites = [];
    public Transform? m_BgTrans, m_MaskTrans;
    public SceneObject? m_MissionSelectPanel;
    public int m_SelectIndex;

    /// <summary>The language code the logo was chosen for.</summary>
    [NonSerialized] public int m_NowLanguage = -1;

    public Image? m_titleImage;

    /// <summary>[0] sound on, [1] sound off.</summary>
    public Sprite[] soundSprite = [];

    /// <summary>[0] the Chinese logo (code 1), [1] the logo of the other codes.</summary>
    public Sprite[] m_titleSprite = [];

    /// <summary>The full-screen shade faded in before play starts.</summary>
    public Image? m_shadeImage;

    /// <summary>The start control's idle animation, played when the window is made.</summary>
    public AnimationPlayer? m_StartBtnAnim;

    public WindowStartAnim? m_StartAnim;
    public FirstStartAnim? m_CGAnim;
    public SceneObject? m_MoreGameObj, m_LinkObj, m_BanHaoObj, m_LinkIconObj;
    public Text? m_typeText;

    /// <summary>The hub's start callback; null when the title was opened otherwise.</summary>
    public StartDelegate? onStartCall;

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        int last = GameDataManager.LastMission;
        if (last != -1) m_SelectIndex = last;
        CopyServices.Shared.PlayMusic(SoundName.manBgm);
        HubSoundSwitch.ShowIcon(m_soundImage, soundSprite, GameDataManager.IsOpenSound);
        setLanguage();
        SetShown(m_LinkIconObj, false);
        SetShown(m_MoreGameObj, false);
        SetShown(m_BanHaoObj, true);
        if (m_StartBtnAnim != null) m_StartBtnAnim.Play();
    }

    public override void Open()
    {
        base.Open();
        RefreshLanguage();
        if (m_MoreGameTrigger != null) m_MoreGameTrigger.Enabled = GameDataManager.ServerBackInfo && GameDataManager.IsShowAd;
        var canvas = UIRoot.Instance;
        if (canvas != null && canvas.m_fingerHint != null) canvas.m_fingerHint.stopShowFinger();
        m_shadeImage.InVisiable();
    }

    // ---- start ----

    /// <summary>The start control: <see cref="GoStartGame"/> only when the callback is set and answers true.</summary>
    [Bindable]
    public void Btn_OpenMissionPanel()
    {
        if (onStartCall is not null && onStartCall()) GoStartGame();
    }

    /// <summary>The start sequence: the title animation unless it played in this window, then <see cref="ShowStartCg"/>.</summary>
    public void GoStartGame() => ShowStartAnim(ShowStartCg);

    /// <summary>Plays the title animation, whose end marks it shown and runs <paramref name="call"/>; once shown, <paramref name="call"/> at once.</summary>
    public void ShowStartAnim(Action? call)
    {
        if (m_StartAnim == null || m_StartAnim.isShow || m_StartAnim.m_Anim == null || !m_StartAnim.m_Anim.Play())
        {
            if (m_StartAnim != null) m_StartAnim.isShow = true;
            call?.Invoke();
            return;
        }
        m_StartAnim.OnAnimEndCall = call;
    }

    /// <summary>A first start types the text and runs the intro; later ones fade into the saved scene.</summary>
    public void ShowStartCg()
    {
        if (!GameDataManager.GetSetttingData(FirstAnim, false))
        {
            BlankScreen();
            return;
        }
        SetBlocker(true);
        Fade(m_shadeImage, 1f, ContinueFadeSeconds).ThenCall(EnterPlay);
    }

    /// <summary>Black falls, "541" types out, holds and fades, black lifts and the intro runs; its end runs <see cref="BeginGame"/>.</summary>
    public void BlankScreen()
    {
        var sequence = Fade(m_shadeImage, 1f, BlankFadeSeconds);
        if (m_typeText != null)
        {
            m_typeText.Content = "";
            m_typeText.Color = m_typeText.Color.WithAlpha(1f);
            sequence.Then(m_typeText.TypeText(CopyServices.Shared.Text(TypedTextId), TypeSecondsPerChar));
        }
        sequence.Wait(TypeHoldSeconds);
        var fadeText = UiFade.To(m_typeText, 0f, TypeFadeSeconds);
        if (fadeText != null) sequence.Then(fadeText);
        else sequence.Wait(TypeFadeSeconds);
        var lift = UiFade.To(m_shadeImage, 0f, BlankFadeSeconds);
        if (lift != null) sequence.Then(lift);
        else sequence.Wait(BlankFadeSeconds);
        sequence.ThenCall(() =>
        {
            if (m_CGAnim == null)
            {
                BeginGame();
                return;
            }
            m_CGAnim.GameObject.SetActive(true);
            m_CGAnim.ShowAnim(BeginGame);
        });
    }

    /// <summary>The intro's end: taps blocked, black falls, then play at the first scene (the controller enters the saved one) and the title goes.</summary>
    public void BeginGame()
    {
        SetBlocker(true);
        Fade(m_shadeImage, 1f, BlankFadeSeconds).ThenCall(EnterPlay);
    }

    private void EnterPlay()
    {
        var game = GameManager.Instance;
        if (game != null) game.StartMission(GameDataManager.LastMission);
        SetBlocker(false);
        var windows = WindowManager.Instance;
        if (windows != null) windows.CloseWindow(WindowName.Window_Start, true);
    }

    // ---- language and mission panel ----

    /// <summary>The logo of the current language at its native size: code 1 the Chinese one, code 6 the template's, any other the second.</summary>
    public void setLanguage()
    {
        int code = GameDataManager.Language;
        m_NowLanguage = code;
        EngineLog.Info("m_NowLanguage =" + code.ToString(CultureInfo.InvariantCulture));
        if (m_titleImage == null) return;
        int logo = code == 1 ? 0 : 1;
        if (code != 6 && logo < m_titleSprite.Length) m_titleImage.Sprite = m_titleSprite[logo];
        m_titleImage.SetNativeSize();
    }

    /// <summary>Called by the settings window: the logo again only when the language changed.</summary>
    public void RefreshLanguage()
    {
        if (GameDataManager.Language != m_NowLanguage) setLanguage();
    }

    /// <summary>Shows mission <paramref name="index"/>'s picture, locked unless its "Mission" flag is set.</summary>
    public void RefreshMission(int index)
    {
        m_SelectIndex = index;
        MissionPager.Show(m_MissionImage, m_MissionLock, m_MissionSprites, index, MissionPager.UnlockKey(index), key => GameDataManager.GetSetttingData(key, false));
    }

    /// <summary>The button sound; pages the panel by <paramref name="value"/>, wrapping both ways.</summary>
    [Bindable]
    public void Btn_MissionNext(int value)
    {
        PlayButtonSound();
        RefreshMission(MissionPager.Page(m_SelectIndex, value, m_MissionSprites.Length));
    }

    /// <summary>Opens the mission panel at the last scene (the panel only browses).</summary>
    [Bindable]
    public void Btn_OpenMissionSelect()
    {
        PlayButtonSound();
        SetShown(m_MissionSelectPanel, true);
        RefreshMission(MissionPager.Clamp(m_SelectIndex, m_MissionSprites.Length));
    }

    [Bindable]
    public void Btn_CloseMissionPanel()
    {
        PlayButtonSound();
        SetShown(m_MissionSelectPanel, false);
    }

    // ---- sound, windows, links ----

    /// <summary>Sound on: off and the music pauses; off: on and the music plays. Then the icon and the button sound.</summary>
    [Bindable]
    public void Btn_SoundClick()
    {
        bool on = !GameDataManager.IsOpenSound;
        GameDataManager.IsOpenSound = on;
        SettingsMusic.Follow(SoundManager.Instance, on);
        HubSoundSwitch.ShowIcon(m_soundImage, soundSprite, on);
        PlayButtonSound();
    }

    /// <summary>The button sound; the settings window without its in-game row.</summary>
    [Bindable]
    public void Btn_SettingClick()
    {
        PlayButtonSound();
        var setting = CopyServices.Shared.OpenWindow<Window_Setting>(WindowName.Window_Setting);
        var row = setting == null ? null : setting.m_HorizontalGo;
        if (row != null) row.SetActive(false);
    }

    /// <summary>The button sound; the delete-save question, whose yes runs <see cref="DeleteSave"/>.</summary>
    [Bindable]
    public void Btn_DeleteMissionInfo()
    {
        PlayButtonSound();
        var box = CopyServices.Shared.OpenWindow<Window_CW>(WindowName.Window_CW);
        if (box != null) box.ShowDeleteSave(this);
    }

    /// <summary>The delete question's answer: the game restarts from an empty save, the sound switch kept.</summary>
    public void DeleteSave()
    {
        EngineLog.Info("===" + (GameDataManager.IsPassMission() ? "True" : "False"));
        GameDataManager.DeleteSave();
    }

    [Bindable]
    public void Btn_MoreGame() => OpenLink(AppConst.MoreGameUrl);

    [Bindable]
    public void Btn_OpenPolicy() => OpenLink(AppConst.UrlPolicy);

    [Bindable]
    public void Btn_Like() => PlayButtonSound();

    // ---- developer controls (developer mode only) ----

    [Bindable]
    public void Btn_DeleteInfos()
    {
        if (Application.IsDeveloperMode) DeleteSave();
    }

    [Bindable]
    public void Btn_addGold()
    {
        if (Application.IsDeveloperMode) GameDataManager.Gold += 100;
    }

    /// <summary>The pause window, the log console on the controller's object, and every scene marked reached.</summary>
    [Bindable]
    public void Btn_OpenConsolo()
    {
        if (!Application.IsDeveloperMode) return;
        CopyServices.Shared.OpenWindow<Window_Pause>(WindowName.Window_Pause);
        LogToScreen.AddOrShow(GameManager.Instance);
        GameDataManager.SaveSetting("Mission1Finish", "1");
        for (int i = 0; i < DeveloperMissions; i++) GameDataManager.SaveSetting(MissionPager.UnlockKey(i), "1");
    }

    // ---- helpers ----

    /// <summary>A sequence that fades <paramref name="image"/> (or only waits without one).</summary>
    private static Sequence Fade(Image? image, float alpha, float seconds)
    {
        var sequence = Tweens.Sequence();
        var fade = UiFade.To(image, alpha, seconds);
        if (fade != null) sequence.Then(fade);
        else sequence.Wait(seconds);
        return sequence;
    }

    private static void SetBlocker(bool on)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null && canvas.m_LoadingBg != null) canvas.m_LoadingBg.RaycastTarget = on;
    }

    private void OpenLink(string url)
    {
        PlayButtonSound();
        AppLinks.Open(url);
    }

    private static void SetShown(SceneObject? target, bool shown)
    {
        if (target != null) target.SetActive(shown);
    }
}
