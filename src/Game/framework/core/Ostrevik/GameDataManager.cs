using Engine;

namespace Ostrevik;

/// <summary>
/// The sub-game's save-data manager (minimal: the sound switch and the language code, the
/// operation flags and guide steps the pop-ups, panels and guide save, and the rated flag, all in
/// memory until the save data is built).
/// </summary>
public class GameDataManager : SettingsStandIn<GameDataManager>
{
    /// <summary>The done flags in the order they were done.</summary>
    private static readonly List<string> DoneFlags = [];
    private static readonly HashSet<string> GuideSteps = new(StringComparer.Ordinal);

    static GameDataManager() => StaticState.OnReset(() =>
    {
        DoneFlags.Clear();
        GuideSteps.Clear();
        IsAppraise = false;
    });

    /// <summary>The player has rated the game (minimal: in memory).</summary>
    public static bool IsAppraise { get; set; }

    /// <summary>Marks the operation flag done (minimal: in memory).</summary>
    public static void SaveOperationData(string key)
    {
        if (!DoneFlags.Contains(key)) DoneFlags.Add(key);
    }

    /// <summary>True when the operation flag is done.</summary>
    public static bool GetOpreationData(string key) => DoneFlags.Contains(key);

    /// <summary>The test undo of the most recently done flag: a log line, the top text "删除" + key, and the flag undone (minimal: in memory).</summary>
    public static void DeleteLasetData()
    {
        if (DoneFlags.Count == 0) return;
        string key = DoneFlags[^1];
        DoneFlags.RemoveAt(DoneFlags.Count - 1);
        EngineLog.Info("list =" + key);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas!.ShowTopStr("删除" + key);
    }

    /// <summary>Logs "SaveQuidData" and the key and marks the guide step done (minimal: in memory).</summary>
    public static void SaveQuidData(string key)
    {
        EngineLog.Info("SaveQuidData" + key);
        GuideSteps.Add(key);
    }

    /// <summary>True when the guide step is done.</summary>
    public static bool GetQuidData(string key) => GuideSteps.Contains(key);
}
