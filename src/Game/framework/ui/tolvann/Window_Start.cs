using System.Collections;
using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann title screen, made once and drawn anew at each opening: a title figure among those
/// the story has unlocked, rain with lightning or a slow glow, two swinging knots, the sound
/// switch (which also starts or pauses the rain), the extra panel with the side scenes, the notice
/// of a newly reached ending with its three-tap guide the first time, the second- and
/// third-playthrough questions, restart, more games, rating and quit. Start runs the hub's action.
/// </summary>
public sealed partial class Window_Start : WindowBase
{
    public const string NoStartLog = "Window_Start: no start action";

    /// <summary>The title always shows the language code 1.</summary>
    public const int ForcedLanguage = 1;

    /// <summary>Taps on the hidden developer control (developer mode only) that show <see cref="m_DebugBtn"/>.</summary>
    public const int DebugTaps = 7;

    /// <summary>The unlock flags of the second and third figures, and the flags of the endings and their guides.</summary>
    public const string UnlockDemon = "UnLockXXYDemon", UnlockBaiHu = "UnLockBaiHu", EndPrefix = "UnlockEnd", GuidePrefix = "GuideEnd";

    /// <summary>The operation flags of the two playthrough questions.</summary>
    public const string TwoLvTip = "GoTwoLvTip", ThreeLvTip = "GoThreeLvTip";

    public const string TwoLvText = "新的内容已解锁，是否开启二周目？", ThreeLvText = "新的内容已解锁，是否开启三周目？", LvButtons = "前往|不去";

    /// <summary>The built-in pictures of the extra panel's "Ch3" and "Ch1".</summary>
    public const string Chara2Picture = "btnChara2", Chara0Picture = "btnChara0";

    /// <summary>The panels' slide: the extra panel in to x 0, the buttons out to x 800, in 0.25 s.</summary>
    public const float SlideSeconds = 0.25f, ButtonsOutX = 800f;

    /// <summary>The dry weather's glow fades to nothing and back over 5 s a leg.</summary>
    public const float GlowSeconds = 5f;

    /// <summary>Lightning: the first flash within 5 s (then as every Tolvann <see cref="Lightning"/>).</summary>
    public const float FirstFlashMax = 5f;

    /// <summary>The notices of endings 1 to 3.</summary>
    public static readonly string[] EndTexts = ["2058", "2059", "2060"];

    /// <summary>The guide's last step aims at ending n's picture at x = −190, 0, 190.</summary>
    public static readonly float[] EndGuideX = [-190f, 0f, 190f];

    // ---- fields, as the template sets them ----

    public Image? m_FlashImage;
    public Image? m_StartImage;
    public Image? m_ExtraImage;
    public Image? m_SoundImage, m_SoundImage_ios;
    public Image? m_LightImage;
    [NonSerialized] public Button? m_SoundButton, m_SoundButton_ios;
    public Sprite?[] m_SoundOnSprites = [], m_SoundOffSprites = [];
    [NonSerialized] public SpriteState m_SoundOnState, m_SoundOffState;
    public Transform? m_FullScreenTrans, m_FullScreenMaskTrans;
    public Transform?[] m_KnotTrans = [];
    public Transform? m_ChacaterParent;
    public Transform? m_ButtonPanel, m_ExtraPanel;

    /// <summary>The weather backgrounds; entry 0 is the rain.</summary>
    public SceneObject?[] m_BgGos = [];

    public ParticleMask? m_RainMask;
    public SceneObject? m_CnBtns, m_IosGoogelBtns;
    public SceneObject? m_BanHaoGo;

    /// <summary>The made title figures, one slot per name of <see cref="m_ChacaterNames"/>.</summary>
    [NonSerialized] public SceneObject?[] m_ChGos = [];

    [NonSerialized] public Tween? m_ExtraTweener, m_ButtonTweener;

    /// <summary>The figures' templates in "tv_prefabs", in the order the story unlocks them.</summary>
    [NonSerialized] public string[] m_ChacaterNames = [];

    [NonSerialized] public bool m_nowRain;
    [NonSerialized] public int m_NowLanguage = -1;
    public SceneObject? m_DebugBtn;

    /// <summary>What the start button runs: the hub's action, which opens its game list.</summary>
    [NonSerialized] public Action? OnStartBtnClickCall;

    [NonSerialized] public int debugcount;

    private Tween? _glow;
    private Routine? _flash;

    /// <summary>The fit, the rain's clip, the figure slots, the sound buttons' states, the knots' endless swings, the panels' slides and the glow (the last three paused).</summary>
    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        var canvas = CopyServices.Shared.Root;
        if (canvas != null && canvas.m_MatchHeight)
        {
            if (m_FullScreenTrans != null) m_FullScreenTrans.LocalScale = canvas.m_FullScreenScale;
            if (m_FullScreenMaskTrans != null) m_FullScreenMaskTrans.SizeDelta = canvas.m_FullScreenSize;
            if (m_RainMask != null) m_RainMask.Init(-canvas.m_MatchWidthSclae, canvas.m_MatchWidthSclae, -1f, 1f);
        }
        else if (m_RainMask != null) m_RainMask.Init();
        m_ChacaterNames = Enum.GetNames<ChacaterName>();
        m_ChGos = new SceneObject?[m_ChacaterNames.Length];
        m_SoundOnState = new SpriteState { PressedSprite = Entry(m_SoundOnSprites, 1) };
        m_SoundOffState = new SpriteState { PressedSprite = Entry(m_SoundOffSprites, 1) };
        m_SoundButton = ButtonOf(m_SoundImage);
        m_SoundButton_ios = ButtonOf(m_SoundImage_ios);
        var random = RandomSource.Shared;
        Swing(Knot(0), random.Range(3, 5), random);
        Swing(Knot(1), random.Range(-5, -3), random);
        if (m_ExtraPanel != null) m_ExtraTweener = m_ExtraPanel.AnchorMoveXTo(0f, SlideSeconds).KeepAfterEnd().Paused();
        if (m_ButtonPanel != null) m_ButtonTweener = m_ButtonPanel.AnchorMoveXTo(ButtonsOutX, SlideSeconds).KeepAfterEnd().Paused();
        if (m_LightImage != null) _glow = m_LightImage.FadeTo(0f, GlowSeconds).Eased(Ease.InOutBounce).Looped(Tween.Endless, LoopKind.Yoyo).KeepAfterEnd().Paused();
    }

    private Transform? Knot(int index) => index < m_KnotTrans.Length ? m_KnotTrans[index] : null;

    /// <summary>An endless linear swing to <paramref name="degrees"/> and back, 1 to 3 s a leg.</summary>
    private static void Swing(Transform? knot, int degrees, RandomSource random)
    {
        if (knot != null) knot.LocalRotateTo(new Vector3(0, 0, degrees), random.Range(1f, 3f)).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo).KeepAfterEnd();
    }

    private static Sprite? Entry(Sprite?[] sprites, int index) => index < sprites.Length ? sprites[index] : null;

    private static Button? ButtonOf(Image? icon)
    {
        var parent = icon != null ? icon.Transform.Parent : null;
        return parent != null ? parent.GetComponent<Button>() : null;
    }

    /// <summary>A new figure and weather, the sound, an ending's notice, the title music, this edition's buttons, the language code 1 and the extra panel's two pictures.</summary>
    public override void Open()
    {
        base.Open();
        RandomChacater();
        RandomWeather();
        ChargeSound();
        ChargeUnLock();
        CopyServices.Shared.PlayMusic(SoundName.bgm_mainmenu);
        Shown(m_BanHaoGo, true);
        Shown(m_CnBtns, true);
        Shown(m_IosGoogelBtns, false);
        var data = CopyServices.Shared.SaveData;
        if (data != null)
        {
            data.Language = ForcedLanguage;
            TitleLanguage.Refresh(ref m_NowLanguage, data.Language, RefreshLanguageText);
        }
        ExtraPicture("Ch3", Chara2Picture);
        ExtraPicture("Ch1", Chara0Picture);
    }

    private static void Shown(SceneObject? target, bool shown)
    {
        if (target != null) target.SetActive(shown);
    }

    private void ExtraPicture(string child, string picture)
    {
        var found = m_ExtraPanel != null ? m_ExtraPanel.Find(child) : null;
        var image = found != null ? found.GetComponent<Image>() : null;
        if (image != null) image.Sprite = Resources.Load<Sprite>(picture);
    }

    /// <summary>The caption pictures of the start and extra controls in the stored language.</summary>
    public void RefreshLanguageText()
    {
        m_StartImage.SetSpriteText(SpriteTextId.Start);
        m_ExtraImage.SetSpriteText(SpriteTextId.Extra);
    }

    // ---- figure and weather ----

    /// <summary>Hides every made figure and shows one drawn among the unlocked ones, made from its template on first use.</summary>
    public void RandomChacater()
    {
        foreach (var figure in m_ChGos) Shown(figure, false);
        var data = CopyServices.Shared.SaveData;
        int unlocked = data == null ? 1 : data.GetPurchaseInfo(UnlockBaiHu) ? 3 : data.GetPurchaseInfo(UnlockDemon) ? 2 : 1;
        int i = Math.Min(RandomSource.Shared.Range(0, unlocked), m_ChGos.Length - 1);
        if (i < 0) return;
        var existing = m_ChGos[i];
        if (existing != null)
        {
            existing.SetActive(true);
            return;
        }
        var template = CopyServices.Shared.Template(m_ChacaterNames[i]);
        if (template == null) return;
        var made = Instantiate(template);
        made.Transform.SetParent(m_ChacaterParent, false);
        m_ChGos[i] = made;
    }

    /// <summary>One weather drawn: the rain (entry 0) with its lightning, or the glow.</summary>
    public void RandomWeather()
    {
        if (m_BgGos.Length > 0) ShowWeather(RandomSource.Shared.Range(0, m_BgGos.Length));
    }

    /// <summary>Weather <paramref name="index"/> alone: the rain (0) starts the lightning, another the glow.</summary>
    private void ShowWeather(int index)
    {
        foreach (var background in m_BgGos) Shown(background, false);
        Shown(m_BgGos[index], true);
        m_nowRain = index == 0;
        if (m_nowRain)
        {
            StopRoutine(_flash);
            _flash = StartRoutine(Flash());
        }
        else if (_glow != null) _glow.Play();
    }

    /// <summary>The lightning, while the window is shown: a white flash fading out, with its sound, at random times.</summary>
    public IEnumerator Flash() => Lightning.Flashes(m_FlashImage, FirstFlashMax);

    // ---- sound ----

    /// <summary>The switch's pictures, then the music on (with the rain when it rains, else the rain paused) or paused with the rain.</summary>
    public void ChargeSound()
    {
        var data = CopyServices.Shared.SaveData;
        bool on = data != null && data.IsOpenSound;
        var sprites = on ? m_SoundOnSprites : m_SoundOffSprites;
        var state = on ? m_SoundOnState : m_SoundOffState;
        foreach (var icon in new[] { m_SoundImage, m_SoundImage_ios })
            if (icon != null) icon.Sprite = Entry(sprites, 0);
        foreach (var button in new[] { m_SoundButton, m_SoundButton_ios })
            if (button != null) button.SpriteState = state;
        if (data != null) data.IsOpenSound = on;
        var sound = CopyServices.Shared.Sound;
        if (sound == null) return;
        if (!on)
        {
            sound.PauseBGM();
            return;
        }
        sound.PlayBGM();
        if (m_nowRain) sound.PlayRain();
        else sound.PauseRain();
    }

    // ---- an ending's notice ----

    /// <summary>
    /// The lowest ending reached whose notice was not shown: its notice; with "GuideEnd" set its
    /// flag is saved at once, otherwise its OK starts the three-tap guide to its picture.
    /// </summary>
    public void ChargeUnLock()
    {
        var data = CopyServices.Shared.SaveData;
        if (data == null) return;
        int n = 0;
        for (int e = 1; e <= EndTexts.Length && n == 0; e++)
            if (data.GetPurchaseInfo(EndPrefix + e) && !data.GetPurchaseInfo(GuidePrefix + e)) n = e;
        if (n == 0) return;
        var box = CopyServices.Shared.OpenWindow<Window_CW>(WindowName.Window_CW);
        if (box == null) return;
        if (data.GetPurchaseInfo(GuidePrefix))
        {
            box.ShowUnLock(EndTexts[n - 1], null);
            data.SavePurchaseInfo(GuidePrefix + n);
            return;
        }
        box.ShowUnLock(EndTexts[n - 1], new EndGuide(n).Start);
    }
}
