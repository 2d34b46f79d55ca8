using Engine;

/// <summary>
/// How one middle copy runs the lock contract (<see cref="MiddleLock"/>): which of its steps run,
/// when the solved lock closes, which sounds its code locks play, and the copy's services, each
/// read live when called. One value per copy, held by the copy's <c>LockBase</c>.
/// </summary>
public sealed record MiddleLockCopy
{
    /// <summary><c>Init</c> first sets <c>m_LockOpend</c> false (the copies that do not keep it as the template has it).</summary>
    public bool ResetsSolvedAtInit { get; init; }

    public TriggerWiring Wiring { get; init; }

    /// <summary>The copy has <c>LockOpenInit</c>: solving freezes the triggers' buttons.</summary>
    public bool FreezesTriggers { get; init; } = true;

    public LockClose Close { get; init; }

    /// <summary>The sequence lock also opens as soon as its taps hold the answer anywhere (Veskaro's).</summary>
    public bool SequenceOpensOnContains { get; init; }

    /// <summary>The equation lock logs each side's value and the trigger dials each new position (Ostrevik's).</summary>
    public bool LogsValues { get; init; }

    /// <summary>The sound of each moment; a moment not listed plays nothing.</summary>
    public IReadOnlyDictionary<LockTap, LockSound> TapSounds { get; init; } = new Dictionary<LockTap, LockSound>();

    public required Func<string, bool> IsDone { get; init; }

    /// <summary>Saves an operation flag (the mission file is rewritten at once).</summary>
    public required Action<string> Save { get; init; }

    /// <summary>The hint step reached ("TipIndex", 1 when absent) and its save, for the copies whose locks move it on.</summary>
    public Func<int>? ReadTipIndex { get; init; }
    public Action<int>? SaveTipIndex { get; init; }

    /// <summary>A whole number of the mission save (the default when absent, empty or not a number).</summary>
    public required Func<string, int, int> ReadNumber { get; init; }

    /// <summary>Saves a text value in the mission save (the mission file is rewritten at once).</summary>
    public required Action<string, string> SaveValue { get; init; }

    /// <summary>The open bag window as the item puzzles use it; null while there is none.</summary>
    public required Func<ILockBag?> Bag { get; init; }

    /// <summary>How the copy's grid, step and slot puzzles differ.</summary>
    public GridPuzzleRules Grid { get; init; } = new();

    /// <summary>Takes the item out of the bag; nothing when the bag lacks it.</summary>
    public required Action<string> DeleteItem { get; init; }

    /// <summary>Gives the item with its pickup flight, saved; null for the copies whose locks give nothing.</summary>
    public Action<string>? GiveItem { get; init; }

    /// <summary>The top message of a text id.</summary>
    public required Action<string> ShowTop { get; init; }

    /// <summary>Starts a dialogue once, saved as watched.</summary>
    public Action<string>? StartChat { get; init; }

    /// <summary>Starts a dialogue without saving it as watched.</summary>
    public Action<string>? StartChatNoSave { get; init; }

    /// <summary>The copy's named and delayed routines; without, the SDK's delayed-call runner (Brasko's and Quellin's).</summary>
    public Func<CoroutineManagerBase?>? Routines { get; init; }

    /// <summary>The copy's mission manager, whose top pop-up a solved lock closes.</summary>
    public required Func<IPopStack?> Missions { get; init; }

    /// <summary>Hides the skip and reset buttons of the HUD (when it is open) and of the root canvas.</summary>
    public required Action HideSkipAndReset { get; init; }

    /// <summary>Restarts the idle finger hint, for the copies that have one.</summary>
    public Action? RestartFingerHint { get; init; }

    /// <summary>Raises or drops the root canvas's touch blocker, for the copies whose locks blink behind it.</summary>
    public Action<bool>? BlockTouches { get; init; }

    /// <summary>The sound of that moment.</summary>
    public LockSound SoundOf(LockTap tap) => TapSounds.GetValueOrDefault(tap, LockSound.None);

    /// <summary>Runs the action after that many seconds (0: a later frame).</summary>
    public void Delay(float seconds, Action action)
    {
        if (Routines is null)
        {
            DelayCallAction.Instance.DelayStart(seconds, action);
            return;
        }
        var routines = Routines();
        if (routines != null) routines.DelayStart(seconds, action);
    }

    /// <summary>
    /// Runs the action after that many seconds on the copy's routines (Brasko's and Quellin's: the
    /// hub's), which outlive a close-up that is shut in the meantime.
    /// </summary>
    public void Later(float seconds, Action action)
    {
        var routines = Routines is null ? global::CoroutineManager.Instance : Routines();
        if (routines != null) routines.DelayStart(seconds, action);
        else Delay(seconds, action);
    }

    /// <summary>Runs the action on the next frame.</summary>
    public void NextFrame(Action action)
    {
        if (Routines is null)
        {
            DelayCallAction.Instance.DelayStart(1, action);
            return;
        }
        var routines = Routines();
        if (routines != null) routines.DelayStart(1, action);
    }
}
