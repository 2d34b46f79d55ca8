using Engine;

namespace Mirelund;

/// <summary>
/// The one way Mirelund's scenes, panels, pop-ups, puzzles and windows record and test progress:
/// typed values turned into the text of the stores (<see cref="StoredText"/>) and written through
/// the save-data manager. A progress fact is a mission-store key holding "1" (<see cref="SaveDo(string)"/>,
/// <see cref="IsDo"/>). Mission-store writes run the save hook, changed or not, store open or not;
/// writes to the settings, game, negotiation and analysis stores run none. Reads never fail: a
/// missing store or key reads as empty text, false or the default. Main thread only.
/// </summary>
public static class DataMgr
{
    private static int _missionIndex;
    private static bool _isRetrospect;

    static DataMgr() => StaticState.OnReset(() =>
    {
        _missionIndex = 0;
        _isRetrospect = false;
    });

    /// <summary>Set by the start and test windows; nothing reads it.</summary>
    public static int MissionIndex { get => _missionIndex; set => _missionIndex = value; }

    /// <summary>The replay flag; the start and test windows clear it, nothing reads it.</summary>
    public static bool IsRetrospect { get => _isRetrospect; set => _isRetrospect = value; }

    // ---- mission store ----

    public static void SaveDo(string key) => SaveDo(key, "1");

    /// <summary>Writes the value under the key in the mission store (the repeat warning when it holds it already) and runs the save hook.</summary>
    public static void SaveDo(string key, string value) => GameDataManager.SaveData(key, value);

    public static void SaveString(string key, string value) => SaveDo(key, value);

    public static void SaveInt(string key, int value) => SaveDo(key, StoredText.Of(value));

    /// <summary>Invariant text (a comma-decimal locale would write "1,5").</summary>
    public static void SaveFloat(string key, float value) => SaveDo(key, StoredText.Of(value));

    public static void SaveLong(string key, long value) => SaveDo(key, StoredText.Of(value));

    public static void SaveBool(string key, bool value) => SaveDo(key, StoredText.Of(value));

    /// <summary>The numbers joined by ","; an empty array stores empty text.</summary>
    public static void SaveArray(string key, int[] value) => SaveDo(key, StoredText.Of(value));

    /// <summary>Removes the key from the mission store and rewrites it (a warning when it is missing); nothing without a store.</summary>
    public static void DeleteData(string key) => GameDataManager.DeleteData(key);

    /// <summary>The mission value is a whole number greater than 0.</summary>
    public static bool IsDo(string key) => StoredText.IsDone(Mission(key));

    public static bool HaveKey(string key) => IsDo(key);

    /// <summary>The mission value: empty text for a missing key or store, not the default, which answers only for a key stored with no text at all.</summary>
    public static string GetString(string key, string defaultValue)
    {
        var store = GameDataManager.MissionData;
        return (store is null ? "" : store.GetData(key, "")) ?? defaultValue;
    }

    public static int GetInt(string key, int defaultValue) => StoredText.Int(Mission(key), defaultValue);

    /// <summary>The float of the mission value, read with "." or ","; empty, missing or unparsable gives the default.</summary>
    public static float GetFloat(string key, float defaultValue) => StoredText.Float(Mission(key), defaultValue);

    /// <summary>Empty or missing: the default; "0": false; any other text true ("false" too).</summary>
    public static bool GetBool(string key, bool defaultValue) => StoredText.Bool(Mission(key), defaultValue);

    /// <summary>
    /// The mission value as a comma list of whole numbers; the default for empty text or a part
    /// that is not one. Any non-empty text is a list, so a one-digit single element ("5") reads as
    /// {5}: a shorter-than-two rule would redraw a puzzle's one-digit key at every opening.
    /// </summary>
    public static int[]? GetArray(string key, int[]? defaultValue) => StoredText.Array(Mission(key), defaultValue);

    /// <summary>The panel to reopen when the chapter is entered again.</summary>
    public static string ExitPanelName { get => GetString(OfChapter("ExitPanelName"), ""); set => SaveString(OfChapter("ExitPanelName"), value); }

    /// <summary>The last panel entered in the mission's first group of panels.</summary>
    public static string ExitPanelP1Name { get => GetString(OfChapter("ExitPanelP1Name"), ""); set => SaveString(OfChapter("ExitPanelP1Name"), value); }

    /// <summary>The last panel entered outside that group.</summary>
    public static string ExitPanelP2Name { get => GetString(OfChapter("ExitPanelP2Name"), ""); set => SaveString(OfChapter("ExitPanelP2Name"), value); }

    public static int CompassCount { get => GetInt("CompassCount", 0); set => SaveInt("CompassCount", value); }

    public static int PassByCount { get => GetInt("PassByCount", 0); set => SaveInt("PassByCount", value); }

    public static int CompassDirection { get => GetInt("CompassDirection", -1); set => SaveInt("CompassDirection", value); }

    /// <summary>Stores the clue button's red dot (any value but 0 shows it), then has the HUD, when it exists, show or hide it.</summary>
    public static void SetClueRedDot(int value)
    {
        SaveInt(OfChapter("DoClueRedDot"), value);
        GameDataManager.Services.RefreshClueRedDot();
    }

    public static int GetClueRedDot() => GetInt(OfChapter("DoClueRedDot"), 0);

    // ---- settings store ----

    public static void SaveDoSetting(string key) => GameDataManager.SaveSetting(key, "1");

    public static void SaveSettingInt(string key, int value) => GameDataManager.SaveSetting(key, StoredText.Of(value));

    public static bool IsDoSetting(string key) => StoredText.IsDone(GameDataManager.GetSetttingData(key, ""));

    public static int GetSettingInt(string key, int defaultValue) => StoredText.Int(GameDataManager.GetSetttingData(key, ""), defaultValue);

    // ---- game store ----

    public static void SaveDoGame(string key) => GameDataManager.SaveGame(key, "1");

    public static void SaveGameInt(string key, int value) => GameDataManager.SaveGame(key, StoredText.Of(value));

    public static void DeleteGameData(string key) => GameDataManager.DeleteGameData(key);

    public static bool IsDoGame(string key) => StoredText.IsDone(GameDataManager.GetGameData(key, ""));

    public static int GetGameInt(string key, int defaultValue) => StoredText.Int(GameDataManager.GetGameData(key, ""), defaultValue);

    /// <summary>The negotiation of that mission is finished.</summary>
    public static void DoNegotiate(int mission) => SaveDoGame(Numbered("DUV_Negotiate", mission));

    public static bool IsNegotiate(int mission) => IsDoGame(Numbered("DUV_Negotiate", mission));

    /// <summary>That chapter's save was reset.</summary>
    public static void DoDeleteChapter(int mission) => SaveDoGame(Numbered("IsDeleteChapter", mission));

    public static bool IsDeleteChapter(int mission) => IsDoGame(Numbered("IsDeleteChapter", mission));

    public static bool IsGuide => IsDoGame(GameDataManager.NoviceGuide);

    public static bool IsGuide2 => IsDoGame(GameDataManager.NoviceGuide2);

    public static bool IsGuide3 => IsDoGame(GameDataManager.NoviceGuide3);

    // ---- negotiation and analysis stores ----

    public static void SaveDoNegotiate(string key) => GameDataManager.SaveNegotiate(key, "1");

    public static bool IsDoNegotiate(string key) => StoredText.IsDone(GameDataManager.GetNegotiateData(key, ""));

    /// <summary>Only the save hook uses the analysis store.</summary>
    public static void SaveDoAnalysis(string key) => GameDataManager.SaveAnalysisData(key, "1");

    public static bool IsDoAnalysis(string key) => StoredText.IsDone(GameDataManager.GetAnalysisData(key, ""));

    private static string Mission(string key) => GameDataManager.GetData(key, "");

    /// <summary>The key of the open chapter: the prefix and the last mission, which is the chapter, so each chapter keeps its own.</summary>
    private static string OfChapter(string prefix) => Numbered(prefix, GameDataManager.LastMission);

    private static string Numbered(string prefix, int number) => prefix + StoredText.Of(number);
}
