using Engine;

namespace Ostrevik;

/// <summary>
/// The sub-game's save-data manager (minimal: the sound switch and the language code, the
/// operation flags and guide steps the pop-ups, panels and guide save, the rated flag and the
/// free-gold video count, all in memory until the save data is built).
/// </summary>
public class GameDataManager : SettingsStandIn<GameDataManager>
{
    private static readonly HashSet<string> DoneFlags = new(StringComparer.Ordinal);
    private static readonly HashSet<string> GuideSteps = new(StringComparer.Ordinal);

    static GameDataManager() => StaticState.OnReset(() =>
    {
        DoneFlags.Clear();
        GuideSteps.Clear();
        IsAppraise = false;
        AdCount = 0;
    });

    /// <summary>The player has rated the game (minimal: in memory).</summary>
    public static bool IsAppraise { get; set; }

    /// <summary>Rewarded videos watched for gold (minimal: in memory).</summary>
    public static int AdCount { get; set; }

    /// <summary>Marks the operation flag done (minimal: in memory).</summary>
    public static void SaveOperationData(string key) => DoneFlags.Add(key);

    /// <summary>True when the operation flag is done.</summary>
    public static bool GetOpreationData(string key) => DoneFlags.Contains(key);

    /// <summary>Logs "SaveQuidData" and the key and marks the guide step done (minimal: in memory).</summary>
    public static void SaveQuidData(string key)
    {
        EngineLog.Info("SaveQuidData" + key);
        GuideSteps.Add(key);
    }

    /// <summary>True when the guide step is done.</summary>
    public static bool GetQuidData(string key) => GuideSteps.Contains(key);
}
