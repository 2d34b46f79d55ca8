using Engine;

namespace Mirelund;

/// <summary>
/// An object that travels its route without end: each pass pauses <see cref="m_WaiteTimes"/>, then
/// runs every leg (its begin event and scale, the move, its end event, its pause) and raises
/// <see cref="m_EndCallEvent"/>; passes repeat by <see cref="m_LoopType"/>. Built at the first
/// frame; <see cref="m_BeginCallEvent"/> is raised once per build. Disabling pauses the route,
/// enabling resumes it.
/// </summary>
public sealed class MoveAuto : Behaviour
{
    /// <summary>The rect that moves; its own when unset.</summary>
    public Transform? m_trans;

    public MoveInfo[] m_MoveInfo = [];

    /// <summary>Seconds of the pause at the start of every pass.</summary>
    public float m_WaiteTimes;

    /// <summary>The built route.</summary>
    [NonSerialized] public Sequence? m_Seq;

    public EventHook m_BeginCallEvent = new();
    public EventHook m_EndCallEvent = new();

    public LoopKind m_LoopType;

    protected override void Start()
    {
        if (m_trans == null) m_trans = Transform;
        InitSeq();
    }

    /// <summary>Ends the route before, builds the route anew and starts it.</summary>
    [Bindable]
    public void InitSeq()
    {
        m_Seq?.Kill();
        var trans = m_trans == null ? Transform : m_trans;
        var sequence = new Sequence().Wait(m_WaiteTimes);
        foreach (var leg in m_MoveInfo)
        {
            if (leg is null) continue;
            sequence.ThenCall(() =>
            {
                leg.m_BeginCallEvent.Invoke();
                trans.LocalScale = leg.m_ScaleVect;
            });
            sequence.Then(trans.AnchorMoveTo(new Vector2(leg.m_MovePoint.x, leg.m_MovePoint.y), leg.m_Times).Eased(leg.ease));
            sequence.ThenCall(() => leg.m_EndCallEvent.Invoke());
            sequence.Wait(leg.m_WaiteTimes);
        }
        sequence.ThenCall(() => m_EndCallEvent.Invoke());
        m_Seq = sequence.Looped(Tween.Endless, m_LoopType).WithTarget(this);
        m_BeginCallEvent.Invoke();
    }

    protected override void OnEnable() => m_Seq?.Play();

    protected override void OnDisable() => m_Seq?.Pause();
}
