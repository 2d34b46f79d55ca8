using Engine;

namespace Game02;

/// <summary>A plain letter keypad whose delete and clear play <see cref="SoundName.missionButton"/> (see <see cref="WordLock"/>).</summary>
public class LockEnglishWordBase : LockBase
{
    public WordLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;

    /// <summary>Bound to a letter button with its letter.</summary>
    [Bindable]
    public virtual void Btn_TriggerClick(string key) => m_Puzzle.Letter(m_Lock, key);

    /// <summary>Nothing on an empty entry.</summary>
    [Bindable]
    public void Btn_Delete() => m_Puzzle.Delete(m_Lock, soundOnEmpty: false);

    [Bindable]
    public virtual void Btn_Clear() => m_Puzzle.Clear(m_Lock);
}
