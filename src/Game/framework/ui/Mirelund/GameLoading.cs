using Engine;

namespace Mirelund;

/// <summary>
/// The sub-game's timed loading overlay, ready for a caller: <see cref="ShowLoading"/> fades it in
/// over 0.5 s with a random tip, fills the bar over <see cref="m_TotalLoadingTime"/>, runs the
/// begin action once when less than 15 % of the time is left (in the same frame, before the end,
/// when a long frame jumps past it), fades out over 0.3 s and then runs the end action once. A
/// time of 0 or less runs both at once, in that order.
/// </summary>
public class GameLoading : Behaviour
{
    public const float FadeInSeconds = 0.5f, FadeOutSeconds = 0.3f, BeginShare = 0.15f;

    /// <summary>The tip ids, one picked at random each show.</summary>
    public static readonly string[] TipIds = ["Tips1001", "Tips1002", "Tips1003", "Tips1004", "Tips1005"];

    private static GameLoading? _instance;

    static GameLoading() => StaticState.OnReset(() => _instance = null);

    public static GameLoading? Instance => _instance;

    public Image? m_Car;
    [NonSerialized] public CanvasGroup? m_CanvasGroup;
    [NonSerialized] public ProgressBar? m_ProgressBar;
    [NonSerialized] public Text? m_TextPoint;
    public float m_TotalLoadingTime = 3f;
    [NonSerialized] public float m_NowLoadingTime;
    [NonSerialized] public bool m_IsLoading;
    [NonSerialized] public Action? m_BeginCall;
    [NonSerialized] public Action? m_EndCall;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    protected override void Start()
    {
        m_CanvasGroup = GetComponent<CanvasGroup>();
        var bar = Transform.Find("ProgressBar");
        m_ProgressBar = bar != null ? bar.GameObject.GetComponent<ProgressBar>() : null;
        var tip = Transform.Find("Text");
        m_TextPoint = tip != null ? tip.GameObject.GetComponent<Text>() : null;
    }

    /// <summary>Fades in with a random tip and starts the bar once the fade ends; both actions replace any held ones.</summary>
    public void ShowLoading(Action? Begin, Action? End)
    {
        if (m_ProgressBar != null) m_ProgressBar.Value = 0f;
        (m_BeginCall, m_EndCall) = (Begin, End);
        if (m_TextPoint != null) m_TextPoint.SetText(TipIds[RandomSource.Shared.Range(0, TipIds.Length)]);
        var group = m_CanvasGroup;
        if (group == null) return;
        group.BlocksRaycasts = true;
        group.KillTweens(false);
        group.FadeTo(1f, FadeInSeconds).WhenDone(() =>
        {
            m_IsLoading = true;
            m_NowLoadingTime = m_TotalLoadingTime;
            if (m_ProgressBar != null) m_ProgressBar.SetActive(true);
        });
    }

    /// <summary>Fades out; then touches pass again and the end action runs once.</summary>
    public void HideLoading()
    {
        var group = m_CanvasGroup;
        if (group == null) return;
        group.KillTweens(false);
        group.FadeTo(0f, FadeOutSeconds).WhenDone(() =>
        {
            group.BlocksRaycasts = false;
            var end = m_EndCall;
            m_EndCall = null;
            end?.Invoke();
        });
    }

    /// <summary>Places the car on the bar: x from −200 (empty) to 200 (full).</summary>
    public void UpdateCar()
    {
        if (m_Car != null && m_ProgressBar != null) m_Car.Transform.AnchoredPosition = new Vector2(m_ProgressBar.Value * 400f - 200f, 33.1997f);
    }

    protected override void Update()
    {
        if (!m_IsLoading) return;
        if (m_NowLoadingTime > 0f) m_NowLoadingTime -= Time.DeltaTime;
        if (m_NowLoadingTime < m_TotalLoadingTime * BeginShare || m_NowLoadingTime <= 0f) RunBegin();
        if (m_NowLoadingTime <= 0f)
        {
            m_NowLoadingTime = 0f;
            m_IsLoading = false;
            HideLoading();
        }
        if (m_ProgressBar != null) m_ProgressBar.Value = m_TotalLoadingTime > 0f ? 1f - m_NowLoadingTime / m_TotalLoadingTime : 1f;
        UpdateCar();
    }

    private void RunBegin()
    {
        var begin = m_BeginCall;
        m_BeginCall = null;
        begin?.Invoke();
    }
}
