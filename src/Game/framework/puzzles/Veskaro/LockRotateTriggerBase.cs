namespace Veskaro;

/// <summary>A dial lock whose fast taps add up, its dials set to their start values whenever it is built unsolved (see <see cref="DialCore"/>).</summary>
public class LockRotateTriggerBase : LockBase
{
    public DialCore m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
