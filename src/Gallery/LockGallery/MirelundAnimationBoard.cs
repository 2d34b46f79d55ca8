using Engine;
using Mirelund;

/// <summary>
/// The board of the gallery entry "Mirelund.Animations": its bar plays the append sequence, the
/// insert sequence, both completed at once, the append sequence again with its flag done, and the
/// engine clip behind the UI blocker. Every step event writes its name into the log line; each play
/// first puts the targets back where the template left them. The hold button and the round star
/// count into their own labels.
/// </summary>
public sealed class MirelundAnimationBoard : Behaviour
{
    /// <summary>The operation flag the two sequences hold their events back on.</summary>
    public const string Flag = "Gallery_AnimationsDone";

    public const string LogStart = "Events:", Nothing = " none yet";

    public AnimationComponent? m_Append;
    public AnimationComponent? m_Insert;
    public EngineAnimComponent? m_Clip;
    public Text? m_Log;
    public Text? m_Held;
    public Text? m_Stars;

    /// <summary>The pictures and texts the sequences move, put back before every play.</summary>
    public Transform?[] m_Targets = [];

    private readonly List<Action> _restore = [];
    private int _held, _stars;

    protected override void Start()
    {
        foreach (var target in m_Targets)
            if (target != null) Remember(target);
        Write(LogStart + Nothing);
    }

    /// <summary>One more name in the log line.</summary>
    [Bindable]
    public void Log(string name)
    {
        if (m_Log == null) return;
        string text = m_Log.Content.EndsWith(Nothing, StringComparison.Ordinal) ? LogStart : m_Log.Content;
        Write(text + " " + name);
    }

    [Bindable]
    public void Btn_Append() => Play(m_Append, done: false);

    [Bindable]
    public void Btn_Insert() => Play(m_Insert, done: false);

    /// <summary>Both sequences at their ends at once.</summary>
    [Bindable]
    public void Btn_Complete()
    {
        Reset(done: false);
        foreach (var sequence in new[] { m_Append, m_Insert })
            if (sequence != null) sequence.InitSequence(Flag).SetComplete();
    }

    /// <summary>The append sequence again with its flag done: no step event is raised.</summary>
    [Bindable]
    public void Btn_FlagDone() => Play(m_Append, done: true);

    [Bindable]
    public void Btn_Clip()
    {
        if (m_Clip == null) return;
        Write(LogStart);
        m_Clip.PlayAnim(() => Log("callback"));
    }

    [Bindable]
    public void Held()
    {
        _held++;
        if (m_Held != null) m_Held.Content = "Held: " + _held;
    }

    [Bindable]
    public void Star()
    {
        _stars++;
        if (m_Stars != null) m_Stars.Content = "Star taps: " + _stars;
    }

    private void Play(AnimationComponent? sequence, bool done)
    {
        if (sequence == null) return;
        Reset(done);
        sequence.InitSequence(Flag).PlayTweener();
    }

    private void Reset(bool done)
    {
        foreach (var restore in _restore) restore();
        if (done) DataMgr.SaveDo(Flag);
        else DataMgr.DeleteData(Flag);
        Write(LogStart);
    }

    private void Write(string text)
    {
        if (m_Log != null) m_Log.Content = text;
    }

    private void Remember(Transform target)
    {
        var (position, scale, angles, size) = (target.AnchoredPosition, target.LocalScale, target.LocalEulerAngles, target.SizeDelta);
        _restore.Add(() => (target.AnchoredPosition, target.LocalScale, target.LocalEulerAngles, target.SizeDelta) = (position, scale, angles, size));
        if (target.GetComponent<Graphic>() is var graphic && graphic != null)
        {
            var (color, fill) = (graphic.Color, graphic is Image image ? image.FillAmount : 1f);
            _restore.Add(() =>
            {
                graphic.Color = color;
                if (graphic is Image image) image.FillAmount = fill;
            });
        }
        var group = target.GetComponent<CanvasGroup>();
        if (group == null) return;
        float alpha = group.Alpha;
        _restore.Add(() => group.Alpha = alpha);
    }
}
