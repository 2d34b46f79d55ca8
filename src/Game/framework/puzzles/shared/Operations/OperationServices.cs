using Engine;

/// <summary>
/// What a copy's operations reach of its framework: the mission save, sounds, dialogues, the top
/// message, the bag, delays and the touch blocker, through the copy's services; what a copy's
/// operations leave out is its <see cref="OperationReach"/>.
/// </summary>
public sealed class OperationServices(IMiddleCopyServices<IBagItemInfo> services, OperationReach reach)
{
    public IMiddleCopyServices<IBagItemInfo> Copy => services;

    public OperationReach Reach => reach;

    private bool Has(OperationReach part) => (reach & part) == part;

    /// <summary><c>GameDataManager.GetMissionData</c> (key, default) as a whole number.</summary>
    public int ReadValue(string key, int fallback) => services.ReadNumber(key, fallback);

    /// <summary><c>GameDataManager.SaveMissionData</c> (key, text); the mission file is rewritten at once.</summary>
    public void WriteValue(string key, string value) => services.SaveValue(key, value);

    /// <summary><c>GameDataManager.GetOpreationData</c>: the flag holds exactly "1".</summary>
    public bool IsDone(string name) => services.IsFlag(name);

    /// <summary><c>GameDataManager.SaveOperationData</c>: the flag becomes "1".</summary>
    public void MarkDone(string name) => services.SaveFlag(name);

    /// <summary>Plays the effect of that <c>SoundName</c> value (callers skip 0 and below).</summary>
    public void PlaySound(int sound)
    {
        if (Has(OperationReach.Sounds)) services.PlayEffect(sound);
    }

    /// <summary>Plays the copy's button sound.</summary>
    public void PlayButton()
    {
        if (Has(OperationReach.ButtonSound)) services.Play(BagSound.Button);
    }

    /// <summary>True while the copy's effect source plays.</summary>
    public bool EffectPlaying() => Has(OperationReach.NamedSounds) && services.EffectPlaying;

    /// <summary>The <c>SoundName</c> value of a member name; null for a name that is no member.</summary>
    public int? SoundByName(string name) => Has(OperationReach.NamedSounds) ? services.SoundByName(name) : null;

    /// <summary>Starts a dialogue paragraph (id, finish callback, record as watched); false when it did not start.</summary>
    public bool StartChat(string id, Action? finished, bool save) => Has(OperationReach.Chats) && services.StartChat(id, finished, save);

    /// <summary>The root canvas's top message of a text id.</summary>
    public void ShowTop(string id) => services.ShowTop(id);

    /// <summary>Quellin's top message of a given item (its name is its text id).</summary>
    public void ShowTopItem(string name)
    {
        if (Has(OperationReach.TopItems)) services.ShowTop(name);
    }

    /// <summary>The copy's bag window; null while none is open.</summary>
    public IOperationBag? Bag() => services.OperationBag();

    /// <summary>Runs the action after that many seconds of game time (a later frame for 0).</summary>
    public void Delay(float seconds, Action action) => services.Delay(seconds, action);

    /// <summary>Switches the full-screen touch blocker on or off (Veskaro's <c>SetTouchRaycastTarget</c>).</summary>
    public void BlockTouches(bool block)
    {
        if (Has(OperationReach.Touches)) services.BlockTouches(block);
    }

    /// <summary>The fades of the operations' images and texts.</summary>
    public OperationImages Images => OperationImages.Global;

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
