using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund start window, the detective's clinic: start (through the hub's question),
/// continue, settings, like and more games. A first start plays the opening cut-scene
/// (<see cref="m_BeginBase"/>, whose last key calls <see cref="PlayCGOver"/>), which three quick
/// taps skip; "PlayCGOver" in the game store marks it seen, and later starts go straight into the
/// chapter the player left. In developer mode a run of taps on a hidden control shows the test group.
/// </summary>
public class Window_Clinic : WindowBase
{
    /// <summary>The game flag of the cut-scene seen.</summary>
    public const string PlayCGOverKey = "PlayCGOver";

    /// <summary>Taps on the hidden control that turn test mode on.</summary>
    public const int TestTaps = 7;

    /// <summary>Taps after which a quick one skips the cut-scene, and the time it must follow the noted one within.</summary>
    public const int SkipTaps = 3;
    public const float SkipSeconds = 1f;

    public const float FadeSeconds = 1f;

    /// <summary>The test buttons, shown in test mode.</summary>
    public SceneObject? m_Debug;

    /// <summary>The opening cut-scene, hidden until a first start shows it.</summary>
    public AnimatorBase? m_BeginBase;

    /// <summary>Asked by the hub's title entry before the game starts.</summary>
    [NonSerialized] public StartDelegate? onStartCall;

    [NonSerialized] public int m_TouchCount;
    [NonSerialized] public float m_LastTime;
    [NonSerialized] public bool m_IsPlayCG;
    [NonSerialized] public int m_TouchCoun;

    // Read by nothing: the template's animated picture and like button.
    public SceneObject? m_gifObject, m_LikeObject;
    public int m_gifCount;

    public static Window_Clinic? OpenWindow(string name = nameof(WindowName.Window_Clinic)) => Windows(w => w.OpenWindow<Window_Clinic>(Enum.Parse<WindowName>(name)));

    public static Window_Clinic? GetWindow(string name = nameof(WindowName.Window_Clinic)) => Windows(w => w.Existing<Window_Clinic>(Enum.Parse<WindowName>(name)));

    public static void CloseWindow(string name = nameof(WindowName.Window_Clinic))
    {
        var windows = WindowManager.Instance;
        if (windows != null && GetWindow(name) != null) windows.CloseWindow(Enum.Parse<WindowName>(name));
    }

    private static Window_Clinic? Windows(Func<WindowManager, Window_Clinic?> open)
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : open(windows);
    }

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        if (m_Debug != null) m_Debug.SetActive(GameDataManager.IsDubug && Application.IsDeveloperMode);
    }

    public override void Open()
    {
        base.Open();
        PlayBGM("First");
    }

    /// <summary>The start button: <see cref="GoStartGame"/> when the hub's question answers yes (the hub's own answer is no: it opens its list).</summary>
    [Bindable]
    public void GOMission()
    {
        if (onStartCall != null && onStartCall()) GoStartGame();
    }

    /// <summary>Into the chapter the player left, after the cut-scene on a first start (also the hub's continue).</summary>
    public void GoStartGame()
    {
        DataMgr.IsRetrospect = false;
        if (DataMgr.IsDoGame(PlayCGOverKey))
        {
            StartLastMission(null);
            return;
        }
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        CanUITouch = false;
        canvas.ShowBlack(FadeSeconds, () =>
        {
            CanUITouch = true;
            CanTouch = false;
            m_IsPlayCG = true;
            if (m_BeginBase != null) m_BeginBase.GameObject.SetActive(true);
            canvas.HideBlack(FadeSeconds, null);
        });
    }

    /// <summary>The cut-scene's end (its last key, or the skip): the flag saved, then the last mission through black.</summary>
    [Bindable]
    public void PlayCGOver()
    {
        DataMgr.SaveDoGame(PlayCGOverKey);
        CanTouch = true;
        CanUITouch = true;
        if (m_BeginBase != null) m_BeginBase.GameObject.SetActive(false);
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlack(0f, () =>
        {
            m_IsPlayCG = false;
            StartLastMission(null);
            canvas.HideBlack(FadeSeconds, null);
        });
    }

    /// <summary>
    /// A tap on the playing cut-scene. The first notes the time; from the third on, one within
    /// <see cref="SkipSeconds"/> of the noted time fades to black and ends the cut-scene, a later
    /// one notes its own time. The count is never reset.
    /// </summary>
    [Bindable]
    public void Btn_TouchBreak()
    {
        if (!m_IsPlayCG) return;
        m_TouchCount++;
        float now = Time.UnscaledNow;
        if (m_TouchCount >= SkipTaps && now - m_LastTime <= SkipSeconds)
        {
            m_IsPlayCG = false;
            CanUITouch = false;
            var canvas = UIRoot.Instance;
            if (canvas != null) canvas.ShowBlack(FadeSeconds, PlayCGOver);
            else PlayCGOver();
            return;
        }
        if (m_TouchCount == 1 || m_TouchCount >= SkipTaps) m_LastTime = now;
    }

    [Bindable]
    public void TouchContinueGame() => StartLastMission(ShowUI);

    [Bindable]
    public void BegingGameNoAnim() => StartLastMission(ShowUI);

    /// <summary>Leaves the sub-game for the hub.</summary>
    [Bindable]
    public void Back()
    {
        var controller = GameManager.Instance;
        if (controller != null) controller.BackToStart();
    }

    /// <summary>The settings window with its home part hidden.</summary>
    [Bindable]
    public void Btn_Setting() => Window_Setting.OpenWithoutHome();

    [Bindable]
    public void Btn_Like() => AppLinks.Open(AppConst.LikeUrl);

    [Bindable]
    public void Btn_MoreGame() => AppLinks.Open(AppConst.MoreGameUrl);

    [Bindable]
    public void OnClickmRecommend()
    {
        PlayEffect(nameof(SoundName.TouchButton));
        AppLinks.Open(APPLink.RecommendUrl);
    }

    [Bindable]
    public void OnClickFullRecommend() => PlayEffect(nameof(SoundName.TouchButton));

    /// <summary>
    /// The hidden test control: only in developer mode, <see cref="TestTaps"/> taps turn test mode on
    /// and show the test group (a player's build ignores it: test mode grants gold and deletes saves).
    /// </summary>
    [Bindable]
    public void Btn_Test()
    {
        if (!Application.IsDeveloperMode || ++m_TouchCoun < TestTaps) return;
        GameDataManager.IsDubug = true;
        if (m_Debug != null) m_Debug.SetActive(true);
    }

    /// <summary>The test window (developer mode only).</summary>
    [Bindable]
    public void OnClickTest()
    {
        if (!Application.IsDeveloperMode) return;
        Window_Test.OpenWindow();
    }

    // No effect in this edition.
    public void PlayCG() { }

    public void ShowWindowFollow() { }

    public void TouchGif() { }

    private static void StartLastMission(Action? blackAction)
    {
        var controller = GameManager.Instance;
        if (controller != null) controller.StartMission((MissionName)MissionManager.GetNowChapter(), blackAction);
    }
}
