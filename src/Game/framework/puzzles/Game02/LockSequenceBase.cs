using Engine;

namespace Game02;

/// <summary>
/// A tap-order puzzle checked by its start button (see <see cref="SequenceLock"/>); on the fifth
/// mission it also moves the scene's beam: in place in the solved look, animated when solved.
/// </summary>
public class LockSequenceBase : LockBase
{
    public SequenceLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;

    /// <summary>The fifth mission's scene, whose beam and key the lock moves; none elsewhere.</summary>
    public Mission5? m_mission;

    public override void Open()
    {
        m_Puzzle.Opening();
        base.Open();
    }

    public override void OpenInit()
    {
        if (m_mission != null) m_mission.MoveBeam();
        base.OpenInit();
    }

    /// <summary>Bound to the start button; a solve also starts the beam's move.</summary>
    [Bindable]
    public void Btn_StartClick()
    {
        if (m_Puzzle.Start(m_Lock) && m_mission != null) m_mission.MoveBeamAnimation();
    }
}
