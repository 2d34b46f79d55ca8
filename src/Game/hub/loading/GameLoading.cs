using Engine;

/// <summary>
/// The hub's loading overlay, a hub window: a full-screen cover with a progress bar over a sub-game's loading.
/// Progress mode (<see cref="StartLoading"/>): the bar grows at 0.5 per second up to the cap
/// <see cref="maxValue"/> the launchers raise, and the overlay hides one frame after the bar is
/// full. Timed mode (<see cref="ShowLoading(Action, Action)"/>): the bar fills over
/// <see cref="m_TotalLoadingTime"/>, calling <see cref="m_BeginCall"/> when 15 % of the time is
/// left. Fades take 0.5 s in and 0.3 s out; each one first kills the one running.
/// </summary>
public sealed class GameLoading : Game.WindowBase
{
    public const float FadeInSeconds = 0.5f;
    public const float FadeOutSeconds = 0.3f;

    /// <summary>Bar growth per second in progress mode.</summary>
    public const float GrowthPerSecond = 0.5f;

    private static GameLoading? _instance;

    static GameLoading() => StaticState.OnReset(() => _instance = null);

    /// <summary>The hub root canvas's overlay (the last one that woke).</summary>
    public static GameLoading? Instance => _instance;

    public Image? m_LogoImage;
    public float m_TotalLoadingTime = 2f;
    public float m_NowLoadingTime;
    public bool m_IsLoading;
    public Action? m_BeginCall;
    public Action? m_EndCall;

    /// <summary>A text hidden when the progress mode starts.</summary>
    public Graphic? _Text;

    /// <summary>Progress mode: the cap up to which the bar may grow.</summary>
    public float maxValue;

    /// <summary>True: timed mode; false: progress mode.</summary>
    public bool loading1;

    /// <summary>The canvas group on the overlay's own object.</summary>
    public CanvasGroup? m_CanvasGroup => GetComponent<CanvasGroup>();

    /// <summary>The bar on the child "ProgressBar".</summary>
    public ProgressBar? m_ProgressBar
    {
        get
        {
            var bar = Transform.Find("ProgressBar");
            return bar != null ? bar.GameObject.GetComponent<ProgressBar>() : null;
        }
    }

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>Progress mode: bar 0, cap 0, touches blocked, opacity from <paramref name="startAlpha"/> to 1; the bar moves once the fade has ended.</summary>
    public void StartLoading(float startAlpha)
    {
        loading1 = false;
        m_IsLoading = false;
        SetBar(0f);
        maxValue = 0f;
        FadeIn(startAlpha, () =>
        {
            if (_Text != null) _Text.GameObject.SetActive(false);
        });
    }

    /// <summary>Timed mode with the two callbacks.</summary>
    public void ShowLoading(Action Begin, Action End)
    {
        loading1 = true;
        m_IsLoading = false;
        SetBar(0f);
        m_BeginCall = Begin;
        m_EndCall = End;
        FadeIn(0f, null);
    }

    /// <summary>Sets the progress mode's cap.</summary>
    public void ShowLoading(float value) => maxValue = value;

    /// <summary>Releases touches and fades out; at the end runs <see cref="m_EndCall"/> once.</summary>
    public void HideLoading()
    {
        loading1 = false;
        var group = m_CanvasGroup;
        if (group == null) return;
        group.BlocksRaycasts = false;
        group.KillTweens(false);
        group.FadeTo(0f, FadeOutSeconds).WhenDone(() =>
        {
            group.BlocksRaycasts = false;
            m_IsLoading = false;
            var end = m_EndCall;
            m_EndCall = null;
            end?.Invoke();
        });
    }

    private void FadeIn(float startAlpha, Action? then)
    {
        var group = m_CanvasGroup;
        if (group == null) return;
        group.BlocksRaycasts = true;
        group.KillTweens(false);
        group.Alpha = startAlpha;
        group.FadeTo(1f, FadeInSeconds).WhenDone(() =>
        {
            m_IsLoading = true;
            m_NowLoadingTime = m_TotalLoadingTime;
            var bar = m_ProgressBar;
            if (bar != null) bar.SetActive(true);
            then?.Invoke();
        });
    }

    private void SetBar(float value)
    {
        var bar = m_ProgressBar;
        if (bar != null) bar.Value = value;
    }

    protected override void Update()
    {
        if (!m_IsLoading) return;
        var bar = m_ProgressBar;
        if (bar == null) return;
        if (loading1) AdvanceTimed(bar);
        else AdvanceProgress(bar);
    }

    private void AdvanceProgress(ProgressBar bar)
    {
        float v = bar.Value;
        if (v < maxValue) bar.Value = v + Time.DeltaTime * GrowthPerSecond;
        if (v >= 1f)
        {
            m_IsLoading = false;
            HideLoading();
        }
    }

    private void AdvanceTimed(ProgressBar bar)
    {
        if (m_NowLoadingTime > 0f) m_NowLoadingTime -= Time.DeltaTime;
        if (m_NowLoadingTime < m_TotalLoadingTime * 0.15f && m_BeginCall != null)
        {
            var begin = m_BeginCall;
            m_BeginCall = null;
            begin();
        }
        if (m_NowLoadingTime <= 0f)
        {
            m_NowLoadingTime = 0f;
            m_IsLoading = false;
            HideLoading();
        }
        bar.Value = m_TotalLoadingTime > 0f ? 1f - m_NowLoadingTime / m_TotalLoadingTime : 1f;
    }
}
