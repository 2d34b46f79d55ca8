namespace Ostrevik;

/// <summary>A tap-order puzzle that tests the order itself (see <see cref="ClickLock"/>).</summary>
public class LockClickBase : LockBase
{
    public ClickLock m_Puzzle = new();

    public override void Btn_TriggerClick(int index) => m_Puzzle.Tap(m_Lock, index);
}
