namespace Veskaro;

/// <summary>
/// The chapter-2 stage kit's store: typed values under "P2_" + the kit key in the mission save
/// (each write rewrites the mission file at once). Numbers are written in the invariant culture
/// (<see cref="StoredNumbers"/>); reads never fail and give their default for an absent key.
/// Watched dialogues are not kit keys: <see cref="IsChatDo"/> reads the plain "WatchChat" flag.
/// Not Mirelund's store of the same name, whose rules differ.
/// </summary>
public static class DataMgr
{
    /// <summary>Every kit key is stored under this + the key.</summary>
    public const string Prefix = "P2_";

    /// <summary>The value a done kit key holds.</summary>
    public const string Done = "1";

    public static void SaveDo(string Key) => SaveDo(Key, Done);

    public static void SaveDo(string Key, string Value) => GameDataManager.SaveMissionData(Prefix + Key, Value);

    public static void SaveInt(string Key, int Value) => SaveDo(Key, StoredNumbers.Of(Value));

    public static void SaveLong(string Key, long Value) => SaveDo(Key, StoredNumbers.Of(Value));

    public static void SaveString(string Key, string Value) => SaveDo(Key, Value);

    /// <summary>"true" or "false", in lower case.</summary>
    public static void SaveBool(string Key, bool Value) => SaveDo(Key, Value ? "true" : "false");

    /// <summary>The invariant round-trip text ("1.5" under every culture).</summary>
    public static void SaveFloat(string Key, float Value) => SaveDo(Key, StoredNumbers.RoundTrip(Value));

    /// <summary>The stored text; null when the key is absent.</summary>
    public static string? GetValue(string Key) => GameDataManager.GetData(Prefix + Key);

    public static bool IsDo(string Key) => GetValue(Key) == Done;

    public static bool HaveKey(string Key) => IsDo(Key);

    /// <summary>Whether the paragraph was watched with saving: the plain flag "WatchChat" + id, without the kit prefix.</summary>
    public static bool IsChatDo(string Key) => GameDataManager.GetData(VkKeys.Watched(Key)) == Done;

    /// <summary>The stored whole number; the default when absent, empty or not one.</summary>
    public static int GetInt(string Key, int defaultValue) => StoredNumbers.Int(GetValue(Key), defaultValue);

    /// <summary>The stored text, an empty one included; the default only when the key is absent.</summary>
    public static string GetString(string Key, string DefaultValue) => GetValue(Key) ?? DefaultValue;

    /// <summary>The stored float, read with "." or ","; the default when absent, empty or not a number.</summary>
    public static float GetFloat(string Key, float defaultValue) => StoredNumbers.Float(GetValue(Key), defaultValue);

    /// <summary>The default when absent or empty; otherwise true exactly for "true" ("True" is false).</summary>
    public static bool GetBool(string Key, bool defaultValue)
    {
        var value = GetValue(Key);
        return string.IsNullOrEmpty(value) ? defaultValue : value == "true";
    }
}
