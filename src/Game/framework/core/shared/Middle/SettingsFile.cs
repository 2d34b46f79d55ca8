using System.Globalization;
using Engine;
using Game.Sdk.Helpers;

/// <summary>
/// One settings save file of a middle-generation copy: a text-to-text dictionary kept in
/// insertion order and rewritten whole on every write. Before <see cref="Load"/> reads give their
/// defaults and writes do nothing. A missing file loads as empty without a word; a damaged one
/// loads as empty with an error line and the copy's notice, and is kept aside as NAME.bad.
/// </summary>
public sealed class SettingsFile
{
    private readonly string _fileName;
    private readonly string _damagedMessage;
    private readonly MiddleCopyProfile _profile;
    private readonly SaveFileStore _store;
    private OrderedDictionary<string, string>? _entries;

    public SettingsFile(string fileName, string damagedMessage, MiddleCopyProfile profile, SaveFileStore store)
    {
        _fileName = fileName;
        _damagedMessage = damagedMessage;
        _profile = profile;
        _store = store;
    }

    /// <summary>A settings file kept by the copy's file storage <typeparamref name="TFiles"/>.</summary>
    public static SettingsFile Of<TFiles>(string fileName, string damagedMessage, MiddleCopyProfile profile) where TFiles : IFileManagerCopy =>
        new(fileName, damagedMessage, profile, TFiles.Store);

    public string FileName => _fileName;

    /// <summary>The live dictionary; null before <see cref="Load"/>.</summary>
    public OrderedDictionary<string, string>? Entries => _entries;

    public bool IsLoaded => _entries is not null;

    /// <summary>Reads the file afresh into a new live dictionary.</summary>
    public void Load()
    {
        _entries = _store.ReadSave<Game.SerializationDictionary<string, string>>(_fileName, _damagedMessage, _ => Announce())?.ToDictionary() ?? [];
    }

    private void Announce()
    {
        var show = _profile.ShowFloating;
        if (show is null) return;
        switch (_profile.DamagedNotice)
        {
            case DamagedFileNotice.FloatingAtSize50: show(_damagedMessage, true, 50); break;
            case DamagedFileNotice.FloatingRestart: show(_damagedMessage, true, 0); break;
        }
    }

    /// <summary>The stored text; <paramref name="defaultValue"/> when absent or not loaded.</summary>
    public string Get(string key, string defaultValue) =>
        _entries is not null && _entries.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>
    /// The bool form: present with a non-empty value is true ("0" included); present but empty
    /// follows the copy's <see cref="EmptyBoolRule"/>; absent (or not loaded) is <paramref name="defaultValue"/>.
    /// </summary>
    public bool GetBool(string key, bool defaultValue)
    {
        if (_entries is null || !_entries.TryGetValue(key, out var value)) return defaultValue;
        if (value.Length > 0) return true;
        return _profile.EmptyBool == EmptyBoolRule.Default && defaultValue;
    }

    /// <summary>The stored decimal whole number; <paramref name="defaultValue"/> when absent or unparsable.</summary>
    public int GetInt(string key, int defaultValue) =>
        int.TryParse(Get(key, ""), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : defaultValue;

    /// <summary>As <see cref="GetInt"/>, 64-bit.</summary>
    public long GetLong(string key, long defaultValue) =>
        long.TryParse(Get(key, ""), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value) ? value : defaultValue;

    /// <summary>A true/false setting in the copy's encoding: stored as its true text; <paramref name="absent"/> while not stored.</summary>
    public bool GetFlag(string key, bool absent) => _entries is not null && _entries.TryGetValue(key, out var value) ? value == _profile.AppraiseTrue : absent;

    public void SaveFlag(string key, bool value) => Save(key, value ? _profile.AppraiseTrue : _profile.AppraiseFalse);

    /// <summary>The copy's sound switch: its own "OpenSound" (on while absent) or the hub's.</summary>
    public bool IsOpenSound
    {
        get => _profile.SoundSwitch == SoundSwitchOwner.Own ? GetFlag("OpenSound", true) : Game.DataManager.IsOpenSound;
        set
        {
            if (_profile.SoundSwitch == SoundSwitchOwner.Own) SaveFlag("OpenSound", value);
            else Game.DataManager.IsOpenSound = value;
        }
    }

    /// <summary>The copy's last mission, where its profile keeps it (a hub setting, mirrored into "LastMission" or not, or its own).</summary>
    public int LastMission
    {
        get => _profile.LastMissionPlace == LastMissionPlace.Own
            ? GetInt(_profile.LastMissionKey, _profile.LastMissionDefault)
            : Game.DataManager.GetInt(_profile.LastMissionKey, _profile.LastMissionDefault);
        set
        {
            switch (_profile.LastMissionPlace)
            {
                case LastMissionPlace.HubMirrored: SaveMirrored(_profile.LastMissionKey, "LastMission", value); break;
                case LastMissionPlace.Hub: Game.DataManager.SetInt(_profile.LastMissionKey, value); break;
                default: Save(_profile.LastMissionKey, value); break;
            }
        }
    }

    /// <summary>Writes a hub whole-number setting, then its mirror in this file.</summary>
    public void SaveMirrored(string hubKey, string mirrorKey, int value)
    {
        Game.DataManager.SetInt(hubKey, value);
        Save(mirrorKey, value);
    }

    /// <summary>Sets the key in place or appends it, then rewrites the file; nothing before <see cref="Load"/>.</summary>
    public void Save(string key, string value)
    {
        if (_entries is null) return;
        _entries[key] = value;
        Write();
    }

    public void Save(string key, long value) => Save(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Removes the key from the live dictionary only; the next write persists the removal.</summary>
    public void Remove(string key) => _entries?.Remove(key);

    /// <summary>Rewrites the whole file from the live dictionary; nothing before <see cref="Load"/>.</summary>
    public void Write()
    {
        if (_entries is null) return;
        _store.WriteFile(_fileName, SaveText.Write(new Game.SerializationDictionary<string, string>(_entries)));
    }
}
