namespace Ostrevik;

/// <summary>A puzzle that opens when the marked triggers are the answer set (see <see cref="SelectLock"/>).</summary>
public class LockSelectBase : LockBase
{
    public SelectLock m_Puzzle = new();

    public override void OpenInit()
    {
        SelectLock.MarkAll(m_Lock);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index) => m_Puzzle.Tap(m_Lock, index);
}
