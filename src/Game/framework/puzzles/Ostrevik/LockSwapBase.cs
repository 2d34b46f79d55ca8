namespace Ostrevik;

/// <summary>A puzzle of numbered tiles swapped two at a time (see <see cref="SwapLock"/>).</summary>
public class LockSwapBase : LockBase
{
    public SwapLock m_Puzzle = new();

    public override void OpenInit()
    {
        base.OpenInit();
        m_Puzzle.HideTexts(fade: false);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_Puzzle.Arrange(m_Lock);
    }

    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        m_Puzzle.HideTexts(fade: true);
    }

    public override void Btn_TriggerClick(int index) => m_Puzzle.Tap(m_Lock, index);
}
