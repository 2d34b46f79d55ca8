using System.Collections;
using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann HUD: the hub's gold (refreshed on the SDK event "RefreshGlod"), the free-gold
/// picture of the language, the buttons for hints, settings, the map (on the place plate) and the
/// mail marker of chapter 5, and a burst where the scene is tapped. It owns the black cover the
/// story uses for chapter titles (a title picture fading in, or a title typed letter by letter),
/// the plate with the place's name from chapter 4 on, the floating message box, and five
/// decorative loops that play while it is open: the lanterns' glow and swing, the back ornament
/// and its shadow, the tai-chi disc. While an ending plays the hint, settings and map buttons rest.
/// </summary>
public sealed class Window_Common : WindowBase
{
    /// <summary>The named routine that hides the floating box.</summary>
    public const string DelayCloseFloatingName = nameof(DelayCloseFloating);

    /// <summary>The SDK event of a gold change.</summary>
    public const string RefreshGlodEvent = "RefreshGlod";

    /// <summary>Seconds a floating message stays, of the cover's and the plate's fades, of the tap burst.</summary>
    public const float FloatingSeconds = 2f, FadeSeconds = 1f, BurstSeconds = 0.5f;

    /// <summary>Seconds per character of a typed title, and the title label's width.</summary>
    public const float TypeSecondsPerChar = 0.1f, TitleWidth = 800f;

    /// <summary>The chapter from which the place plate shows.</summary>
    public const int PlateFromChapter = 4;

    /// <summary>The plate's width beyond the name's.</summary>
    public const float PlatePadding = 100f;

    /// <summary>The first place name's text id, less one: the two versions of a place share a name.</summary>
    public const int PlaceNameBase = 199;

    /// <summary>The lantern sprites in "tv_textures", plain and purple.</summary>
    public static readonly string[] PlainLanterns = ["uiLantern1", "uiLantern2"], PurpleLanterns = ["uiLanternPurple1", "uiLanternPurple2"];

    /// <summary>The free-gold pictures by language: Chinese (code 1), Japanese (code 6), the rest.</summary>
    public const string FreeGoldCn = "FreeGold_cn", FreeGoldJp = "FreeGold_jp", FreeGoldEn = "FreeGold_en";

    /// <summary>The lantern type of the rainy second versions (any type but 0 is purple).</summary>
    public const int PurpleLantern = 2;

    /// <summary>Seconds and angles of the loops: the glow, the ornament's turn, the disc's turn, the lanterns' swing.</summary>
    public const float GlowSeconds = 1f, OrnamentSeconds = 4f, TaiChiSeconds = 8f, SwingSeconds = 2.5f, SwingDegrees = 2.5f;

    /// <summary>The mail marker's wobble: degrees about z, seconds, vibrations and elasticity of one punch.</summary>
    public const float MailDegrees = 10f, MailSeconds = 1f, MailElasticity = 1f;
    public const int MailVibrato = 7;

    /// <summary>The full-screen black cover; dark is its template's opaque black.</summary>
    public Image? m_ScreenImage;
    public Image? m_MissionNameBg;
    public Image? m_LaternLight;

    /// <summary>The map button's hit area on the plate; touchable or not.</summary>
    public Image? m_MapTrigger;

    /// <summary>The title picture on the black cover.</summary>
    public Image? m_TitleImage;

    /// <summary>The mail marker; enabled and wobbling from chapter 5 on until the player dismisses it.</summary>
    public Image? m_ChangeMail;

    /// <summary>The typed title on the black cover; the story disables it when done with it.</summary>
    public Text? m_TitleText;
    public Text? m_MissionNameText;
    public Text? m_FloatingText;

    /// <summary>The gold counter; may be absent.</summary>
    public Text? m_GoldText;
    public Transform? m_BackTrans;
    public Transform? m_ShadowTrans;
    public Transform? m_TaiChiTrans;
    public Transform? m_LaternTrans;

    /// <summary>The plate's rectangle, taken from <see cref="m_MissionNameBg"/> by <see cref="Init"/>.</summary>
    [NonSerialized] public Transform? m_MissionNameTrans;

    /// <summary>The tap burst; carries an image.</summary>
    public Transform? m_ClickEffectTrans;

    /// <summary>The floating label's rectangle, taken by <see cref="Init"/>.</summary>
    [NonSerialized] public Transform? m_FloatingTrans;
    public SceneObject? m_TaiChiGo;

    /// <summary>The floating message box, shown and hidden.</summary>
    public SceneObject? m_FloatingGo;

    /// <summary>The free-gold button's picture, chosen by language.</summary>
    public Image? m_FreeGold;

    /// <summary>The tap burst's animation, built once.</summary>
    public Sequence? m_ClickTweener => _burst?.Sequence;

    /// <summary>The two lantern pictures.</summary>
    public Image[] m_Laterns = [];

    private TapBurst? _burst;
    private Tween? _coverFade;
    private Tween? _mailWobble;
    private readonly List<Tween> _loops = [];

    /// <summary>
    /// The base, then the plate's and the floating label's rectangles, the five loops (paused), the
    /// tap burst and the cover's fade (both completed at once: nothing shows), the cover over the
    /// whole screen when the root canvas matches height, and the gold refresh on the SDK bus.
    /// </summary>
    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        m_MissionNameTrans = m_MissionNameBg == null ? null : m_MissionNameBg.Transform;
        m_FloatingTrans = m_FloatingText == null ? null : m_FloatingText.Transform;
        BuildLoops();
        if (m_ClickEffectTrans != null) _burst = TapBurst.Growing(m_ClickEffectTrans, BurstSeconds);
        if (m_ScreenImage != null)
        {
            // Completed at once, so the screen starts clear; its start, opaque black, is "dark".
            _coverFade = m_ScreenImage.FadeTo(0f, FadeSeconds).KeepAfterEnd();
            _coverFade.Complete(withCallbacks: false);
            var root = CopyServices.Shared.Root;
            if (root != null && root.m_MatchHeight) m_ScreenImage.Transform.SizeDelta = root.m_FullScreenSize;
        }
        C_SDK.EventCenter.AddEvent(this, RefreshGlodEvent, RefreshGlod);
    }

    private void BuildLoops()
    {
        if (m_LaternLight != null) _loops.Add(m_LaternLight.FadeTo(0f, GlowSeconds).Looped(Tween.Endless, LoopKind.Yoyo));
        foreach (var ornament in new[] { m_BackTrans, m_ShadowTrans })
            if (ornament != null) _loops.Add(Turn(ornament, -360f, OrnamentSeconds));
        if (m_TaiChiTrans != null) _loops.Add(Turn(m_TaiChiTrans, 360f, TaiChiSeconds));
        if (m_LaternTrans != null)
            _loops.Add(m_LaternTrans.LocalRotateTo(new Vector3(0f, 0f, SwingDegrees), SwingSeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo));
        foreach (var loop in _loops) loop.KeepAfterEnd().Paused();
    }

    private static Tween Turn(Transform target, float degrees, float seconds) =>
        target.LocalRotateTo(new Vector3(0f, 0f, degrees), seconds, RotateMode.Beyond360).Eased(Ease.Linear).Looped(Tween.Endless);

    /// <summary>The base, the loops play, the gold, then the mail marker: off once dismissed, on and wobbling from chapter 5, else as it was.</summary>
    public override void Open()
    {
        base.Open();
        foreach (var loop in _loops) loop.Play();
        RefreshGold();
        var data = CopyServices.Shared.SaveData;
        if (data == null) return;
        if (data.CloseChange) HideChangeMail();
        else if (data.m_ChapterIndex > PlateFromChapter) ShowChangeMail();
    }

    /// <summary>The base; the loops pause.</summary>
    public override void Close()
    {
        base.Close();
        foreach (var loop in _loops) loop.Pause();
    }

    /// <summary>When the primary button went down on no UI: the burst at the pointer.</summary>
    protected override void Update() => _burst?.Check(CopyServices.Shared.Raycaster);

    protected override void OnDestroy() => C_SDK.EventCenter.RemoveEvent(this);

    /// <summary>The handler of the SDK event "RefreshGlod".</summary>
    public void RefreshGlod(object? args) => RefreshGold();

    /// <summary>The hub's gold on the counter, when there is one.</summary>
    public void RefreshGold() => HudGold.Show(m_GoldText, GameDataManager.Gold);

    // ---- the mail marker ----

    /// <summary>The mail marker shows and wobbles for good (once, however often asked).</summary>
    public void ShowChangeMail()
    {
        if (m_ChangeMail == null) return;
        m_ChangeMail.Enabled = true;
        if (_mailWobble is { IsAlive: true }) return;
        _mailWobble = m_ChangeMail.Transform.PunchRotation(new Vector3(0f, 0f, MailDegrees), MailSeconds, MailVibrato, MailElasticity)
            .Looped(Tween.Endless, LoopKind.Yoyo);
    }

    /// <summary>The mail marker hides and stops wobbling.</summary>
    public void HideChangeMail()
    {
        if (m_ChangeMail == null) return;
        m_ChangeMail.Enabled = false;
        _mailWobble?.Kill();
        _mailWobble = null;
    }

    // ---- the place plate ----

    /// <summary>At each scene opening: the texts, then the plate by chapter (hidden and the map untouchable before chapter 4, shown and touchable from it).</summary>
    public void RefreshName()
    {
        RefreshLanguageText();
        var data = CopyServices.Shared.SaveData;
        SetPlate(data != null && data.m_ChapterIndex >= PlateFromChapter);
    }

    /// <summary>The text id of a scene's place name: the two versions of a place share one (0 and 1 give 200, 9 gives 204, 10 gives 205).</summary>
    public static int PlaceNameId(MissionName scene) => ((int)scene + 2) / 2 + PlaceNameBase;

    /// <summary>The current scene's place name, the plate fitted around it, and the free-gold picture of the language.</summary>
    public void RefreshLanguageText()
    {
        var services = CopyServices.Shared;
        var scene = CurrentScene;
        if (scene is MissionName current && m_MissionNameText != null)
        {
            m_MissionNameText.SetText(PlaceNameId(current).ToString(CultureInfo.InvariantCulture));
            if (m_MissionNameTrans != null)
                m_MissionNameTrans.SizeDelta = new Vector2(m_MissionNameText.PreferredWidth + PlatePadding, m_MissionNameText.PreferredHeight);
        }
        if (m_FreeGold != null)
        {
            var data = services.SaveData;
            int code = data == null ? 0 : data.Language;
            m_FreeGold.Sprite = services.Picture(code == 1 ? FreeGoldCn : code == 6 ? FreeGoldJp : FreeGoldEn);
        }
    }

    /// <summary>Shows the plate and the name: at once with the map touchable, or fading in over 1 s with the map untouchable.</summary>
    public void ShowMissionName(bool rightNow) => ChangePlate(true, rightNow);

    /// <summary>Hides the plate and the name: at once with the map untouchable, or fading out over 1 s with the map touchable.</summary>
    public void HideMissionName(bool rightNow) => ChangePlate(false, rightNow);

    private void ChangePlate(bool shown, bool rightNow)
    {
        if (rightNow)
        {
            SetPlate(shown);
            return;
        }
        float alpha = shown ? 1f : 0f;
        UiFade.To(m_MissionNameBg, alpha, FadeSeconds);
        UiFade.To(m_MissionNameText, alpha, FadeSeconds);
        // A fade sets the map the other way round; the next scene opening sets it from the chapter.
        SetMapTouchable(!shown);
    }

    private void SetPlate(bool shown)
    {
        UiFade.Set(m_MissionNameBg, shown ? 1f : 0f);
        UiFade.Set(m_MissionNameText, shown ? 1f : 0f);
        SetMapTouchable(shown);
    }

    private void SetMapTouchable(bool touchable)
    {
        if (m_MapTrigger != null) m_MapTrigger.RaycastTarget = touchable;
    }

    private static MissionName? CurrentScene
    {
        get
        {
            var missions = CopyServices.Shared.SceneManager;
            var scene = missions == null ? null : missions.m_MissionNow;
            return scene == null ? null : scene.m_MissionName;
        }
    }

    // ---- the black cover ----

    /// <summary>The screen darkens, catching every touch, without a title picture: at once, or over 1 s.</summary>
    public void ShowBlackScreen(bool rightNow)
    {
        if (m_ScreenImage == null || _coverFade == null) return;
        m_ScreenImage.RaycastTarget = true;
        if (m_TitleImage != null) m_TitleImage.Enabled = false;
        if (rightNow) _coverFade.Rewind();
        else _coverFade.PlayBackwards();
    }

    /// <summary>Dark at once, and the title picture <paramref name="ID"/> of the language at its native size fading in over 1 s.</summary>
    public void ShowBlackScreen(int ID)
    {
        DarkNow();
        if (m_TitleImage == null) return;
        m_TitleImage.SetSpriteText((SpriteTextId)ID);
        m_TitleImage.SetNativeSize();
        m_TitleImage.Color = Color.White.WithAlpha(0f);
        m_TitleImage.Enabled = true;
        UiFade.To(m_TitleImage, 1f, FadeSeconds);
    }

    /// <summary>
    /// Dark at once, and the language text of <paramref name="ID"/> typed into the 800-wide title
    /// label at 0.1 s a character; then <paramref name="FinishCallBack"/>. The title stays until
    /// the caller disables the label; a new title replaces one still typing (its callback never runs).
    /// </summary>
    public void ShowBlackScreen(string ID, Action? FinishCallBack)
    {
        DarkNow();
        var label = m_TitleText;
        if (label == null) return;
        label.KillTweens(complete: false);
        string title = CopyServices.Shared.Text(ID);
        label.Content = title;
        label.Transform.SizeDelta = new Vector2(TitleWidth, label.Transform.SizeDelta.y);
        label.Transform.SizeDelta = new Vector2(TitleWidth, label.PreferredHeight);
        label.Color = Color.White;
        label.Content = "";
        label.Enabled = true;
        label.TypeText(title, TypeSecondsPerChar, richText: true).WhenDone(FinishCallBack);
    }

    private void DarkNow()
    {
        if (m_ScreenImage == null || _coverFade == null) return;
        _coverFade.Pause();
        m_ScreenImage.RaycastTarget = true;
        _coverFade.Rewind();
    }

    /// <summary>The cover lets touches through and clears: at once with the title picture off, or over 1 s with the title picture fading out.</summary>
    public void HideBlackScreen(bool rightNow)
    {
        if (m_ScreenImage == null || _coverFade == null) return;
        m_ScreenImage.RaycastTarget = false;
        if (rightNow)
        {
            _coverFade.Complete(withCallbacks: false);
            if (m_TitleImage != null) m_TitleImage.Enabled = false;
            return;
        }
        _coverFade.Restart();
        UiFade.To(m_TitleImage, 0f, FadeSeconds);
    }

    /// <summary>True while the cover catches touches (dark or darkening).</summary>
    public bool IsBlack => m_ScreenImage != null && m_ScreenImage.RaycastTarget;

    // ---- the floating message ----

    /// <summary>The floating box with the language text of <paramref name="textId"/> for 2 s; a new message replaces it and restarts the 2 s.</summary>
    public void ShowFloatingText(string textId) => ShowTop(CopyServices.Shared.Text(textId));

    /// <summary>The floating box with <paramref name="text"/> itself for 2 s.</summary>
    public void ShowTop(string text)
    {
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.RemoveCoroutine(DelayCloseFloatingName);
        if (m_FloatingText != null) m_FloatingText.Content = text;
        if (m_FloatingGo != null) m_FloatingGo.SetActive(true);
        if (routines != null) routines.AddCoroutine(DelayCloseFloatingName, DelayCloseFloating());
    }

    /// <summary>Waits 2 s, then hides the floating box.</summary>
    public IEnumerator DelayCloseFloating()
    {
        yield return new WaitSeconds(FloatingSeconds);
        if (m_FloatingGo != null) m_FloatingGo.SetActive(false);
    }

    // ---- lanterns ----

    /// <summary>The lantern pictures: type 0 plain, any other purple.</summary>
    public void ChangeLatern(int type)
    {
        var names = type != 0 ? PurpleLanterns : PlainLanterns;
        for (int i = 0; i < m_Laterns.Length && i < names.Length; i++)
            if (m_Laterns[i] != null) m_Laterns[i].Sprite = CopyServices.Shared.Picture(names[i]);
    }

    /// <summary>The lantern type of a scene: purple for the rainy second versions (odd values up to 9), else plain.</summary>
    public static int LanternType(MissionName scene) => (int)scene % 2 == 1 && (int)scene <= (int)MissionName.Mission9 ? PurpleLantern : 0;

    /// <summary>On the open HUD: the lanterns of the current scene.</summary>
    public static void ShowChangeLatern()
    {
        var services = CopyServices.Shared;
        var hud = services.Existing<Window_Common>(WindowName.Window_Common);
        if (hud == null || !services.IsOpen(WindowName.Window_Common) || CurrentScene is not MissionName scene) return;
        hud.ChangeLatern(LanternType(scene));
    }

    // ---- buttons ----

    private static bool EndingPlays
    {
        get
        {
            var data = CopyServices.Shared.SaveData;
            return data != null && data.m_IsEndTime;
        }
    }

    /// <summary>The hint pager: closed when open, else opened. Rests while an ending plays.</summary>
    [Bindable]
    public void Btn_ShowTip()
    {
        if (EndingPlays) return;
        PlayButtonSound();
        var services = CopyServices.Shared;
        if (services.IsOpen(WindowName.Window_Tips)) services.CloseWindow(WindowName.Window_Tips);
        else services.OpenWindow<Window_Tips>(WindowName.Window_Tips);
    }

    /// <summary>The settings scroll with its settings page. Rests while an ending plays.</summary>
    [Bindable]
    public void Btn_ShowCloseConfirm()
    {
        if (EndingPlays) return;
        PlayButtonSound();
        var setting = CopyServices.Shared.OpenWindow<Window_Setting>(WindowName.Window_Setting);
        if (setting != null) setting.OpenSettting();
    }

    /// <summary>The change notice; its Yes dismisses the mail marker for good.</summary>
    [Bindable]
    public void Btn_ShowMail()
    {
        PlayButtonSound();
        var box = Window_CW.OpenWindow();
        if (box != null) box.ShowChange();
    }

    /// <summary>The map: closed when open, else opened. Rests while an ending plays or the hint pager is open.</summary>
    [Bindable]
    public void Btn_OpenMap()
    {
        var services = CopyServices.Shared;
        if (EndingPlays || services.IsOpen(WindowName.Window_Tips)) return;
        PlayButtonSound();
        if (services.IsOpen(WindowName.Window_Map)) services.CloseWindow(WindowName.Window_Map);
        else services.OpenWindow<WindowBase>(WindowName.Window_Map);
    }
}
