using System.Globalization;

namespace Game;

/// <summary>
/// Minimal stand-in of the hub settings store, only what the user-level report needs: values are
/// kept in memory for the run. The hub's data store replaces this file (with its settings file).
/// </summary>
public static partial class DataManager
{
    private static readonly Dictionary<string, string> Settings = new(StringComparer.Ordinal);

    static partial void ResetHub() => Settings.Clear();

    /// <summary>The stored text, or <paramref name="defaultValue"/> when the key is absent.</summary>
    public static string GetSetttingData(string Key, string defaultValue) => Settings.GetValueOrDefault(Key, defaultValue);

    /// <summary>The stored text as a decimal int; <paramref name="defaultValue"/> when absent or not a number.</summary>
    public static int GetInt(string Key, int defaultValue) =>
        Settings.TryGetValue(Key, out var text) && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : defaultValue;

    public static void SetInt(string Key, int value) => SaveSetting(Key, value.ToString(CultureInfo.InvariantCulture));

    public static void SaveSetting(string Key, string Value) => Settings[Key] = Value;
}
