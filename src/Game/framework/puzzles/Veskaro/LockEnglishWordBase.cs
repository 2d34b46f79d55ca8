using Engine;

namespace Veskaro;

/// <summary>A letter keypad with Veskaro's containing match, hint and blink options (see <see cref="WordLock"/>).</summary>
public class LockEnglishWordBase : LockBase
{
    public WordLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;

    /// <summary>Bound to a letter button with its letter.</summary>
    [Bindable]
    public virtual void Btn_TriggerClick(string key) => m_Puzzle.Letter(m_Lock, key);

    [Bindable]
    public void Btn_Delete() => m_Puzzle.Delete(m_Lock, soundOnEmpty: true);

    [Bindable]
    public void Btn_Clear() => m_Puzzle.Clear(m_Lock);

    /// <summary>The wrong entry's blink behind the touch blocker.</summary>
    public void LightAction() => m_Puzzle.LightAction(m_Lock);
}
