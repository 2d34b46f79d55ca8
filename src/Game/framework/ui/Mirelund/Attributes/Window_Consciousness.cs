/*
 * Shows queued numbers one at a time through a single sequence that Init builds and later displays
 * restart. Its timed callbacks Begin, Fade, Count, FadeOut and End do the work, while the number
 * and dissolve tweens only change m_AddScore and m_Effect, which Update carries to the text and
 * the image. ShowConsciousness adds to the list; End removes the entry just shown and restarts the
 * sequence while others remain. Init has to run first: without the sequence a value is queued but
 * nothing plays.
 */
using Engine;

namespace Mirelund;

/// <summary>
/// The consciousness meter: each queued value is shown in a 4.5 s display that dissolves the
/// meter in, counts the number from the last value to it with an up or down arrow, and dissolves
/// it out; the next queued value follows, and after the last the window waits, invisible.
/// </summary>
public class Window_Consciousness : WindowBase
{
    public const string OpenSound = "WindowOpen", CloseSound = "WindowClose", NumberSound = "Number";

    /// <summary>The display's steps, in seconds from its start.</summary>
    public const float BackgroundAt = 0.5f, CountAt = 1f, FadeOutAt = 3.5f, EndAt = 4.5f;

    /// <summary>
    /// The value last counted to or set: the next display starts from it and compares the new entry
    /// with it. Close keeps it, so it carries over to the next opening.
    /// </summary>
    [NonSerialized] public int m_Score = 30;
    [NonSerialized] public int m_AddScore;
    [NonSerialized] public List<int> m_ConsciousnessList = [];
    /// <summary>
    /// True from CountAt until End or Close. Only then does Update write the running number, and a
    /// value queued meanwhile waits for End instead of restarting the sequence.
    /// </summary>
    [NonSerialized] public bool m_IshowConsciousness;
    /// <summary>
    /// The dissolve amount: 1 is the hidden state, 0 the shown one.
    /// </summary>
    [NonSerialized] public float m_Effect = 1f;
    [NonSerialized] public Sequence? m_ConsciousnessTweener;

    public Transform? m_ArrowTrans;
    [NonSerialized] public Tween? m_ArrowTween;

    /// <summary>0: a rise or no change; 1: a fall.</summary>
    public Color[] m_Color = [Color.White, Color.White];

    public CanvasGroup? m_bg;
    public Image? m_ConsciousnessImage;
    public Text? m_ConsciousnessText;

    [NonSerialized] public Tween? t1;

    [NonSerialized] private Tween? _number;
    /// <summary>
    /// Starts outside the 0 to 1 range of m_Effect, so the first Update applies the effect.
    /// </summary>
    [NonSerialized] private float _shownEffect = -1f;

    public static Window_Consciousness? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_Consciousness>(WindowName.Window_Consciousness);
    }

    public static Window_Consciousness? GetWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.GetWindow<Window_Consciousness>(WindowName.Window_Consciousness);
    }

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        m_ConsciousnessTweener = Tweens.Sequence()
            .CallAt(0f, Begin)
            .CallAt(BackgroundAt, () => Fade(1f))
            .CallAt(CountAt, Count)
            .CallAt(FadeOutAt, FadeOut)
            .CallAt(EndAt, End);
        m_ConsciousnessTweener.KeepAfterEnd();
        // Puts the new sequence at its end, so the display waits for a Restart; KeepAfterEnd lets
        // the same one be used again.
        m_ConsciousnessTweener.Complete(false);
        if (m_ArrowTrans != null)
        {
            var arrow = m_ArrowTrans;
            m_ArrowTween = Tweens.Sequence().Then(arrow.AnchorMoveYTo(-36f, 0.5f))
                .Then(arrow.AnchorMoveYTo(-40f, 0.5f).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo)).KeepAfterEnd();
        }
    }

    private void Begin()
    {
        Show(m_Score);
        PlayEffect(OpenSound);
        if (m_ConsciousnessList.Count > 0)
        {
            // Decided before Count overwrites m_Score. From 30, an entry of 30 or 45 takes colour
            // 0 and the upright arrow; 25 takes colour 1 and the arrow turned over by the negative
            // scale.
            bool rise = m_ConsciousnessList[0] >= m_Score;
            if (m_ArrowTrans != null) m_ArrowTrans.LocalScale = rise ? Vector3.One : -Vector3.One;
            var color = m_Color[rise ? 0 : 1];
            var arrowImage = m_ArrowTrans == null ? null : m_ArrowTrans.GameObject.GetComponent<Image>();
            if (arrowImage != null) arrowImage.Color = color;
            if (m_ConsciousnessText != null) m_ConsciousnessText.Color = color;
        }
        Dissolve(0f, 1f);
    }

    private void Fade(float alpha)
    {
        if (m_bg != null) m_bg.FadeTo(alpha, 0.5f);
    }

    private void Count()
    {
        m_ArrowTween?.Restart();
        m_IshowConsciousness = true;
        PlayEffect(NumberSound);
        // Begin left m_AddScore at the old value, so the tween runs from there: 30 to 45 counts
        // between 1 s and 2 s, then 45 stands until the fade at 3.5 s.
        if (m_ConsciousnessList.Count > 0) m_Score = m_ConsciousnessList[0];
        _number?.Kill();
        _number = Tweens.To(() => m_AddScore, v => m_AddScore = v, m_Score, 1f);
    }

    private void FadeOut()
    {
        PlayEffect(CloseSound);
        Dissolve(1f, 0.5f);
        Fade(0f);
    }

    private void End()
    {
        m_ArrowTween?.Pause();
        m_IshowConsciousness = false;
        // The list is empty here only if it was cleared during the display, as CloseAll does; the
        // window then closes.
        if (m_ConsciousnessList.Count == 0)
        {
            Close();
            return;
        }
        // The shown entry stays at the head until now, so values queued during the display line up
        // behind it.
        m_ConsciousnessList.RemoveAt(0);
        if (m_ConsciousnessList.Count > 0) m_ConsciousnessTweener?.Restart();
    }

    private void Dissolve(float to, float seconds)
    {
        // Ends the earlier dissolve first, so two tweens never write m_Effect together.
        t1?.Kill();
        t1 = Tweens.To(() => m_Effect, v => m_Effect = v, to, seconds);
    }

    private void Show(int value)
    {
        m_AddScore = value;
        if (m_ConsciousnessText != null) m_ConsciousnessText.Content = StoredText.Of(value);
    }

    /// <summary>
    /// Sets the number without a display; the next one counts from it.
    /// </summary>
    public void SetConsciousness(int value)
    {
        m_Score = value;
        Show(value);
    }

    /// <summary>Queues the value; an idle meter starts its display at once.</summary>
    public void ShowConsciousness(int value)
    {
        m_ConsciousnessList.Add(value);
        if (!m_IshowConsciousness) m_ConsciousnessTweener?.Restart();
    }

    /// <summary>A tap on the meter fades it away; the queue stays.</summary>
    [Bindable]
    public void Btn_Consciousness()
    {
        // Stops the later steps, so the fade-out is started here instead.
        m_ConsciousnessTweener?.Pause();
        PlayEffect(CloseSound);
        Dissolve(1f, 0.5f);
        Fade(0f);
    }

    public override void Close()
    {
        m_ConsciousnessTweener?.Pause();
        m_IshowConsciousness = false;
        m_AddScore = 0;
        m_ConsciousnessList.Clear();
        t1?.Kill();
        m_Effect = 1f;
        // Applied directly, without waiting for an Update.
        ApplyEffect();
        if (m_bg != null) m_bg.Alpha = 0f;
        base.Close();
    }

    public void CloseAll() => m_ConsciousnessList.Clear();

    protected override void Update()
    {
        if (m_IshowConsciousness && m_ConsciousnessText != null) m_ConsciousnessText.Content = StoredText.Of(m_AddScore);
        if (m_Effect != _shownEffect) ApplyEffect();
    }

    private void ApplyEffect()
    {
        _shownEffect = m_Effect;
        var dissolve = m_ConsciousnessImage == null ? null : m_ConsciousnessImage.GameObject.GetComponent<DissolveEffect>();
        if (dissolve != null) dissolve.Amount = m_Effect;
    }
}
