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

    /// <summary>What the copy's locks reach: its save data, bag, top line, dialogues, routines, missions and HUD.</summary>
    public required IMiddleCopyServices<IBagItemInfo> Services { get; init; }

    /// <summary>How the copy's grid, step and slot puzzles differ.</summary>
    public GridPuzzleRules Grid { get; init; } = new();

    /// <summary>A solve gives the items of its give list (the copies whose locks give nothing leave it).</summary>
    public bool GivesItems { get; init; }

    /// <summary>A solve starts its drama dialogue, and a slider its closing one (not Quellin's).</summary>
    public bool StartsChats { get; init; } = true;

    /// <summary>A word wheel that fails starts its fail dialogue, not saved as watched (Veskaro's).</summary>
    public bool FailChats { get; init; }

    /// <summary>A solve that reaches a later hint step than "TipIndex" stores it (Quellin's).</summary>
    public bool MovesTipIndex { get; init; }

    /// <summary>Word puzzles blink behind the root canvas's input cover (Veskaro's).</summary>
    public bool BlocksTouches { get; init; }

    /// <summary>The mission-save key of the hint step reached.</summary>
    public const string TipIndexKey = "TipIndex";

    public bool IsDone(string name) => Services.IsFlag(name);

    /// <summary>Saves an operation flag (the mission file is rewritten at once).</summary>
    public void Save(string name) => Services.SaveFlag(name);

    /// <summary>The hint step reached ("TipIndex", 1 when absent).</summary>
    public int ReadTipIndex() => Services.ReadNumber(TipIndexKey, 1);

    public void SaveTipIndex(int step) => Services.SaveValue(TipIndexKey, step.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>A whole number of the mission save (the default when absent, empty or not a number).</summary>
    public int ReadNumber(string key, int fallback) => Services.ReadNumber(key, fallback);

    /// <summary>Saves a text value in the mission save (the mission file is rewritten at once).</summary>
    public void SaveValue(string key, string value) => Services.SaveValue(key, value);

    /// <summary>The open bag window as the item puzzles use it; null while there is none.</summary>
    public ILockBag? Bag() => Services.LockBag();

    /// <summary>Takes the item out of the bag; nothing when the bag lacks it.</summary>
    public void DeleteItem(string name) => Services.LockBag()?.DeleteItem(name);

    /// <summary>Gives the item with its pickup flight, saved.</summary>
    public void GiveItem(string name) => Services.LockBag()?.GiveBack(name);

    /// <summary>The top message of a text id.</summary>
    public void ShowTop(string id) => Services.ShowTop(id);

    /// <summary>Starts a dialogue once, saved as watched, where the copy's locks start dialogues.</summary>
    public void StartChat(string id)
    {
        if (StartsChats) Services.StartChat(id, null, true);
    }

    /// <summary>Starts a fail dialogue without saving it as watched, where the copy's locks have them.</summary>
    public void StartFailChat(string id)
    {
        if (FailChats) Services.StartChat(id, null, false);
    }

    /// <summary>The copy's mission manager, whose top pop-up a solved lock closes.</summary>
    public IPopStack? Missions() => Services.Missions;

    /// <summary>Hides the skip and reset buttons of the HUD (when it is open) and of the root canvas.</summary>
    public void HideSkipAndReset() => Services.HideSkipAndReset();

    /// <summary>Restarts the idle finger hint, for the copies that have one.</summary>
    public void RestartFingerHint() => Services.RestartFingerHint();

    /// <summary>Raises or drops the root canvas's touch blocker, for the copies whose locks blink behind it.</summary>
    public void BlockTouches(bool block)
    {
        if (BlocksTouches) Services.BlockTouches(block);
    }

    /// <summary>The sound of that moment.</summary>
    public LockSound SoundOf(LockTap tap) => TapSounds.GetValueOrDefault(tap, LockSound.None);

    /// <summary>Runs the action after that many seconds (0: a later frame).</summary>
    public void Delay(float seconds, Action action) => Services.Delay(seconds, action);

    /// <summary>
    /// Runs the action after that many seconds on the copy's routines (Brasko's and Quellin's: the
    /// hub's), which outlive a close-up that is shut in the meantime.
    /// </summary>
    public void Later(float seconds, Action action) => Services.Later(seconds, action);

    /// <summary>Runs the action on the next frame.</summary>
    public void NextFrame(Action action) => Services.NextFrame(action);
}
