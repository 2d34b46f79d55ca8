/// <summary>
/// A code lock's puzzle, held by the lock as <c>m_Puzzle</c> with its fields: the lock's contract
/// (<see cref="MiddleLock"/>) runs its steps around the common ones, so a copy's lock class only
/// names its puzzle. Each step is empty unless the puzzle has one.
/// </summary>
[Serializable]
public abstract class LockPuzzle
{
    /// <summary>Before the common solved look (<c>OpenInit</c>).</summary>
    public virtual void BeforeSolvedLook(MiddleLock puzzle) { }

    /// <summary>After the common solved look.</summary>
    public virtual void AfterSolvedLook(MiddleLock puzzle) { }

    /// <summary>Before the triggers are wired (<c>CloseInit</c>).</summary>
    public virtual void BeforeWiring(MiddleLock puzzle) { }

    /// <summary>After the triggers are wired.</summary>
    public virtual void AfterWiring(MiddleLock puzzle) { }

    /// <summary>Before a solve that runs (<c>LockOpen</c>), ahead of the common steps.</summary>
    public virtual void BeforeSolve(MiddleLock puzzle) { }

    /// <summary>After a solve that ran (<c>LockOpen</c>).</summary>
    public virtual void Solved(MiddleLock puzzle) { }

    /// <summary>A tap on trigger <paramref name="index"/> (<c>Btn_TriggerClick</c>).</summary>
    public virtual void Tap(MiddleLock puzzle, int index) { }

    /// <summary>The reset button (<c>LockReset</c>): the puzzle's own parts back to the start; nothing unless the puzzle has a reset.</summary>
    public virtual void Reset(MiddleLock puzzle) { }
}
