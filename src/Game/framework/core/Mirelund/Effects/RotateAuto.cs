using Engine;

namespace Mirelund;

/// <summary>An object turning without end: to (0, 0, <see cref="angle"/>) every <see cref="m_times"/> seconds in <see cref="m_RotateMode"/>, passes by <see cref="m_LoopType"/>, linear; by default a full clockwise turn each pass.</summary>
public sealed class RotateAuto : Behaviour
{
    /// <summary>The rect that turns; its own when unset.</summary>
    public Transform? m_trans;

    /// <summary>Seconds of one turn.</summary>
    public float m_times = 1f;

    public float angle = -360f;

    public RotateMode m_RotateMode = RotateMode.AddWorld;

    public LoopKind m_LoopType;

    private Tween? _turn;

    protected override void Start() => Player();

    /// <summary>Stops the turn where it stands.</summary>
    [Bindable]
    public void Stop()
    {
        _turn?.Kill();
        _turn = null;
    }

    /// <summary>Stops, then starts turning again from the current angle.</summary>
    [Bindable]
    public void Player()
    {
        Stop();
        if (m_trans == null) m_trans = Transform;
        _turn = m_trans.LocalRotateTo(new Vector3(0f, 0f, angle), m_times, m_RotateMode).Eased(Ease.Linear).Looped(Tween.Endless, m_LoopType);
    }
}
