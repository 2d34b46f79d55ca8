using Engine;

namespace Game02;

/// <summary>A knob pushed cell by cell along a path (see <see cref="RockerLock{TPart}"/>).</summary>
public class LockRockerBase : LockBase
{
    public RockerLock<RockerPart> m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;

    /// <summary>A push of the knob ended on cell <paramref name="Key"/>.</summary>
    public void AddMyKey(int Key, Tween tween) => m_Puzzle.AddMyKey(Key, tween);
}
