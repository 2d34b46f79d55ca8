using Engine;

namespace Ostrevik;

/// <summary>
/// The sub-game's save-data manager (minimal: the sound switch and the language code, the
/// operation flags, mission values and bag the pop-ups, panels, operations and guide save, the
/// guide steps and the rated flag, all in memory until the save data is built).
/// </summary>
public class GameDataManager : SettingsStandIn<GameDataManager>
{
    private static readonly Dictionary<string, string> Values = new(StringComparer.Ordinal);
    private static readonly List<string> Bag = [];
    private static readonly HashSet<string> GuideSteps = new(StringComparer.Ordinal);

    static GameDataManager() => StaticState.OnReset(() =>
    {
        Values.Clear();
        Bag.Clear();
        GuideSteps.Clear();
        IsAppraise = false;
    });

    /// <summary>The player has rated the game (minimal: in memory).</summary>
    public static bool IsAppraise { get; set; }

    /// <summary>Marks the operation flag done (minimal: in memory).</summary>
    public static void SaveOperationData(string key) => Values[key] = "1";

    /// <summary>True when the operation flag holds exactly "1".</summary>
    public static bool GetOpreationData(string key) => Values.TryGetValue(key, out var value) && value == "1";

    /// <summary>The value under the key as a whole number; the default when absent or not a number (minimal: in memory).</summary>
    public static int GetMissionData(string key, int defaultValue) =>
        Values.TryGetValue(key, out var value) && int.TryParse(value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int number) ? number : defaultValue;

    /// <summary>Stores the value under the key (minimal: in memory).</summary>
    public static void SaveMissionData(string key, string value) => Values[key] = value;

    /// <summary>The bag: item names in the order they were added (minimal: in memory).</summary>
    public static List<string> m_BagData => Bag;

    public static void SaveGetBagData(string name) => Bag.Add(name);

    public static void SaveUseBagData(string name) => Bag.Remove(name);

    /// <summary>An item by its key (minimal: no table, every key is a plain item).</summary>
    public static ItemInfo? GetItemInfo(string name) => string.IsNullOrEmpty(name) ? null : new ItemInfo(name);

    /// <summary>Logs "SaveQuidData" and the key and marks the guide step done (minimal: in memory).</summary>
    public static void SaveQuidData(string key)
    {
        EngineLog.Info("SaveQuidData" + key);
        GuideSteps.Add(key);
    }

    /// <summary>True when the guide step is done.</summary>
    public static bool GetQuidData(string key) => GuideSteps.Contains(key);
}
