/*
 * Keeps chapter progress and flags as text in two static dictionaries, one for settings and one
 * for operations. The integer properties pass through GetInt and SetInt, which convert with the
 * invariant culture, while a finished chapter or operation is stored as "1". The two last-mission
 * numbers are read from the engine settings instead, so they do not depend on the dictionaries.
 */
using System.Globalization;
using Engine;

namespace Veskaro;

// Minimal records the mission manager reads and writes, in memory (the two last missions in the
// engine-stored settings), until the save data is built.
public partial class GameDataManager
{
    private static readonly Dictionary<string, string> Settings = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> Operations = new(StringComparer.Ordinal);

    /// <summary>
    /// After a reset the dictionary-backed getters return their defaults again; the engine-stored
    /// mission numbers are not cleared here.
    /// </summary>
    static GameDataManager() => StaticState.OnReset(() => { Settings.Clear(); Operations.Clear(); });

    public static string GetSetttingData(string Key, string defaultValue) => Settings.GetValueOrDefault(Key, defaultValue);

    public static void SaveSetting(string Key, string Value) => Settings[Key] = Value;

    /// <summary>
    /// Missing, non-integer or overflowing text gives the fallback: NowChapter reads -1 until set,
    /// then 3 once "3" is stored.
    /// </summary>
    private static int GetInt(string key, int fallback) => int.TryParse(GetSetttingData(key, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    private static void SetInt(string key, int value) => SaveSetting(key, value.ToString(CultureInfo.InvariantCulture));

    public static int LastMission
    {
        get => EngineSettings.GetInt("VSKNowMission", 0);
        // The getter reads the engine setting alone, so changing "LastMission" through SaveSetting
        // does not move this property.
        set { EngineSettings.SetInt("VSKNowMission", value); SetInt("LastMission", value); }
    }

    public static int LastRDXMission
    {
        get => EngineSettings.GetInt("VSKRDXNowMission", 0);
        set { EngineSettings.SetInt("VSKRDXNowMission", value); SetInt("LastRDXMission", value); }
    }

    public static int RoleSwitching { get => GetInt("RoleSwitching", 0); set => SetInt("RoleSwitching", value); }
    public static int NowChapter { get => GetInt("NowChapter", -1); set => SetInt("NowChapter", value); }
    public static int NowSceneChapter { get => GetInt("NowSceneChapter", 1); set => SetInt("NowSceneChapter", value); }
    public static int ChapterOver { get => GetInt("ChapterOver", 0); set => SetInt("ChapterOver", value); }
    public static int ReviewChapterIndex { get => GetInt("ReviewChapterIndex", 0); set => SetInt("ReviewChapterIndex", value); }

    public static bool IsOverForChapter(string key) => GetSetttingData(key, "") == "1";

    public static void SaveOverForChapter(string key) => SaveSetting(key, "1");

    public static void DeleteReviewChapte() => ReviewChapterIndex = 0;

    public static int ChapterIndex => int.TryParse(Operations.GetValueOrDefault("Chapter", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 1;

    public static void SaveOperationData(string key) => Operations[key] = "1";

    /// <summary>
    /// A missing key yields null, which is unequal to "1" and so reads as not done.
    /// </summary>
    public static bool GetOpreationData(string key) => Operations.GetValueOrDefault(key) == "1";
}
