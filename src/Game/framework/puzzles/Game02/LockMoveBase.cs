namespace Game02;

/// <summary>Sliders stepped notch by notch (see <see cref="MoveLock"/>).</summary>
public class LockMoveBase : LockBase
{
    public MoveLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;

    /// <summary>With <c>isInit</c> an unsolved puzzle starts afresh each time it is opened.</summary>
    public override void Btn_Open()
    {
        if (m_Lock.Initialised) m_Puzzle.RestartOnOpen(m_Lock);
        base.Btn_Open();
    }
}
