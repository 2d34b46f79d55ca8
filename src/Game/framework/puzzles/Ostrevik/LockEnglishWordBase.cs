using Engine;

namespace Ostrevik;

/// <summary>A plain, silent letter keypad (see <see cref="WordLock"/>).</summary>
public class LockEnglishWordBase : LockBase
{
    public WordLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;

    /// <summary>Bound to a letter button with its letter.</summary>
    [Bindable]
    public virtual void Btn_TriggerClick(string key) => m_Puzzle.Letter(m_Lock, key);

    [Bindable]
    public void Btn_Delete() => m_Puzzle.Delete(m_Lock, soundOnEmpty: false);

    [Bindable]
    public void Btn_Clear() => m_Puzzle.Clear(m_Lock);
}
