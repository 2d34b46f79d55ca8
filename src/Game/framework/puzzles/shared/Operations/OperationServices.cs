using Engine;

/// <summary>
/// What a copy's operations reach of its framework: the mission save, sounds, dialogues, the top
/// message, the bag, delays and the touch blocker. Each copy fills one from its own managers.
/// </summary>
public sealed class OperationServices
{
    /// <summary><c>GameDataManager.GetMissionData</c> (key, default) as a whole number.</summary>
    public required Func<string, int, int> ReadValue { get; init; }

    /// <summary><c>GameDataManager.SaveMissionData</c> (key, text); the mission file is rewritten at once.</summary>
    public required Action<string, string> WriteValue { get; init; }

    /// <summary><c>GameDataManager.GetOpreationData</c>: the flag holds exactly "1".</summary>
    public required Func<string, bool> IsDone { get; init; }

    /// <summary><c>GameDataManager.SaveOperationData</c>: the flag becomes "1".</summary>
    public required Action<string> MarkDone { get; init; }

    /// <summary>Plays the effect of that <c>SoundName</c> value (callers skip 0 and below).</summary>
    public Action<int> PlaySound { get; init; } = _ => { };

    /// <summary>Plays the copy's button sound.</summary>
    public Action PlayButton { get; init; } = () => { };

    /// <summary>True while the copy's effect source plays.</summary>
    public Func<bool> EffectPlaying { get; init; } = () => false;

    /// <summary>The <c>SoundName</c> value of a member name; null for a name that is no member.</summary>
    public Func<string, int?> SoundByName { get; init; } = _ => null;

    /// <summary>Starts a dialogue paragraph (id, finish callback, record as watched); false when it did not start.</summary>
    public Func<string, Action?, bool, bool> StartChat { get; init; } = (_, _, _) => false;

    /// <summary>The root canvas's top message of a text id.</summary>
    public Action<string> ShowTop { get; init; } = _ => { };

    /// <summary>Quellin's top message of a given item (its name is its text id).</summary>
    public Action<string> ShowTopItem { get; init; } = _ => { };

    /// <summary>The copy's bag window; null while none is open.</summary>
    public required Func<IOperationBag?> Bag { get; init; }

    /// <summary>Runs the action after that many seconds of game time (a later frame for 0).</summary>
    public Action<float, Action> Delay { get; init; } = (_, action) => action();

    /// <summary>Switches the full-screen touch blocker on or off (Veskaro's <c>SetTouchRaycastTarget</c>).</summary>
    public Action<bool> BlockTouches { get; init; } = _ => { };

    public required OperationImages Images { get; init; }

    /// <summary>Gives each named item, in order (an empty name is skipped).</summary>
    public void GiveAll(IEnumerable<string?>? names, Action<string>? afterEach = null)
    {
        var bag = Bag();
        if (bag is null) return;
        foreach (var name in names ?? [])
        {
            if (string.IsNullOrEmpty(name)) continue;
            bag.Give(name);
            afterEach?.Invoke(name);
        }
    }

    /// <summary>Removes one item of each name, in order; an item the bag lacks is skipped.</summary>
    public void RemoveAll(IEnumerable<string?>? names)
    {
        var bag = Bag();
        if (bag is null) return;
        foreach (var name in names ?? [])
            if (!string.IsNullOrEmpty(name)) bag.Remove(name);
    }

    /// <summary>Shows the top message of a text id that is set; an empty id shows nothing.</summary>
    public void Top(string? id)
    {
        if (!string.IsNullOrEmpty(id)) ShowTop(id);
    }

    /// <summary>True when the item is set and the bag's selected one.</summary>
    public bool Selected(string? name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        var bag = Bag();
        return bag is not null && bag.IsSelect(name);
    }

    /// <summary>True when some item is selected.</summary>
    public bool AnySelected()
    {
        var bag = Bag();
        return bag is not null && bag.IsSelectItem();
    }

    /// <summary>Plays the named <c>SoundName</c> member; an empty name or one that is no member is a template error, logged.</summary>
    public void PlayNamed(string? soundName, string owner)
    {
        var value = string.IsNullOrEmpty(soundName) ? null : SoundByName(soundName);
        if (value is int sound) PlaySound(sound);
        else EngineLog.Warning(owner + ": '" + soundName + "' is no sound of this game; nothing plays.");
    }
}
