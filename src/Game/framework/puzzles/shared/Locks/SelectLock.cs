using Engine;

/// <summary>
/// The selection lock's puzzle (<c>LockSelectBase</c>): each tap marks a trigger (grey) or
/// unmarks it (white); the lock opens at the tap after which the marked set is the answer set, in
/// any order. In the solved look every trigger is grey.
/// </summary>
[Serializable]
public class SelectLock : LockPuzzle
{
    /// <summary>The engine's grey: a marked trigger.</summary>
    public static readonly Color Marked = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The indexes of the triggers to mark.</summary>
    public List<int> m_Key = [];

    /// <summary>The marked triggers in the order of marking.</summary>
    public List<int> m_MyKey = [];

    /// <summary>The solved look's part: every trigger grey.</summary>
    public override void BeforeSolvedLook(MiddleLock puzzle) => MarkAll(puzzle);

    public static void MarkAll(MiddleLock puzzle)
    {
        foreach (var trigger in puzzle.m_Triggers)
            if (trigger != null) trigger.Color = Marked;
    }

    /// <summary>A tap: the sound, the trigger toggled, then the test.</summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        puzzle.Play(LockTap.Select);
        bool mark = !m_MyKey.Remove(index);
        if (mark) m_MyKey.Add(index);
        Tint(puzzle, index, mark ? Marked : Color.White);
        if (m_MyKey.Count == m_Key.Count && m_MyKey.All(m_Key.Contains)) puzzle.Host.LockOpen();
    }

    /// <summary>Trigger <paramref name="index"/> takes the colour; an index past the triggers changes nothing.</summary>
    public static void Tint(MiddleLock puzzle, int index, Color color)
    {
        var trigger = index >= 0 && index < puzzle.m_Triggers.Length ? puzzle.m_Triggers[index] : null;
        if (trigger != null) trigger.Color = color;
    }
}
