namespace Veskaro;

/// <summary>A combination lock of sliding digit strips, up or across, with a dialogue at the winning tap (see <see cref="SliderLock"/>).</summary>
public class LockSliderText : LockBase
{
    public SliderLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
