using System.Globalization;
using Game;
using Game.Sdk.Helpers;

/// <summary>
/// A framework copy's mission file: operation flags and values, a text-to-text dictionary kept in
/// the order keys were first added and rewritten whole on every change. A flag is done only when
/// its value is exactly "1". Before the first <see cref="Load"/> there is no dictionary: reads give
/// not done or the default, and writes store nothing (the copy's hooks still run).
/// </summary>
public sealed class MissionFile(SaveFileStore files, Action<string> notice, string damagedMessage = MissionFile.DamagedMessage)
{
    /// <summary>Message of a damaged mission file.</summary>
    public const string DamagedMessage = "关卡存档损坏！";

    /// <summary>The value of a done flag.</summary>
    public const string Done = "1";

    /// <summary>Name of the current file; null before the first load.</summary>
    public string? FileName { get; private set; }

    /// <summary>The live dictionary; null before the first load.</summary>
    public OrderedDictionary<string, string>? Data { get; private set; }

    /// <summary>Runs before a flag is marked done, with the key (the flag is not yet written).</summary>
    public Action<string>? BeforeMark { get; init; }

    /// <summary>Runs before a value is stored, with the key (the old value is still there).</summary>
    public Action<string>? BeforeSet { get; init; }

    /// <summary>Runs after a flag or value was stored, with the key and the value.</summary>
    public Action<string, string>? AfterWrite { get; init; }

    /// <summary>Makes <paramref name="fileName"/> current and replaces the dictionary by what it holds (empty when missing or damaged).</summary>
    public void Load(string fileName)
    {
        FileName = fileName;
        Data = SavedContainer.Read<SerializationDictionary<string, string>>(files, fileName, damagedMessage, notice)?.ToDictionary() ?? [];
    }

    /// <summary>A new empty dictionary in memory; the file keeps its text until the next write.</summary>
    public void Clear() => Data = [];

    /// <summary>True only when the key holds exactly "1".</summary>
    public bool IsDone(string key) => Get(key) == Done;

    /// <summary>The stored text, or null when absent (or nothing is loaded).</summary>
    public string? Get(string key) => Data is not null && Data.TryGetValue(key, out var value) ? value : null;

    public string GetText(string key, string defaultValue) => Get(key) ?? defaultValue;

    /// <summary>The value as a whole number; the default when absent or not a whole number.</summary>
    public int GetInt(string key, int defaultValue) =>
        int.TryParse(Get(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : defaultValue;

    /// <summary>The value as a decimal number; the default when absent or not a number.</summary>
    public float GetFloat(string key, float defaultValue) =>
        float.TryParse(Get(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : defaultValue;

    /// <summary>The value read as a decimal number and cut towards zero is 0 (absent and non-numbers count as 0).</summary>
    public bool IsZero(string key) =>
        !double.TryParse(Get(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double value) || !double.IsFinite(value) || Math.Truncate(value) == 0;

    /// <summary>Marks the flag done and rewrites the file.</summary>
    public void MarkDone(string key)
    {
        BeforeMark?.Invoke(key);
        Store(key, Done);
    }

    /// <summary>Stores the value and rewrites the file.</summary>
    public void SetValue(string key, string value)
    {
        BeforeSet?.Invoke(key);
        Store(key, value);
    }

    /// <summary>The most recently added key that holds "1", walking the dictionary in its order; null when none does.</summary>
    public string? LastDoneKey()
    {
        string? last = null;
        if (Data is not null)
            foreach (var (key, value) in Data)
                if (value == Done) last = key;
        return last;
    }

    /// <summary>Rewrites the whole file from the dictionary; nothing before the first load.</summary>
    public void Write()
    {
        if (Data is null || FileName is null) return;
        files.WriteFile(FileName, SaveText.Write(new SerializationDictionary<string, string>(Data)));
    }

    private void Store(string key, string value)
    {
        if (Data is not null)
        {
            Data[key] = value;
            Write();
        }
        AfterWrite?.Invoke(key, value);
    }
}
