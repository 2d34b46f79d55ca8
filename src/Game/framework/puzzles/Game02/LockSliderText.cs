namespace Game02;

/// <summary>A combination lock of sliding digit strips (see <see cref="SliderLock"/>).</summary>
public class LockSliderText : LockBase
{
    public SliderLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
