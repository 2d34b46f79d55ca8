using Engine;
using Game.Services.Analytics;

namespace Mirelund;

/// <summary>
/// The Mirelund analytics wrapper: the sub-game's events (custom ones straight to the analytics
/// service, plain ones through <see cref="AnalyticsGA.OnEvent(string)"/>) and the save hook
/// <see cref="SaveData"/> that every mission-store write runs: task and level reports once per key
/// for the whole game, the skip-tip check, the advert points and the announcement of a found clue.
/// </summary>
public static class GameAnalysis
{
    static GameAnalysis() => StaticState.OnReset(() => Chinnel = "");

    /// <summary>The log line before a task's beginning, followed by its name.</summary>
    public const string BeginLog = "TDGAMission.OnBegin";

    public const string ReviewEventId = "回顾章节", ReviewTrigger = "触发方式", MoreGamesEvent = "More_games";

    /// <summary>The channel name; not used.</summary>
    public static string Chinnel = "";

    /// <summary>
    /// The save hook, in four steps: the analytics reports of a key not yet marked in the analysis
    /// store (the tasks it begins, in table order, with their log lines; the tasks it ends; the
    /// level it reaches), the key marked only when one of them applied; the skip-tip check; the
    /// advert point; the clue the key completes, announced without its close-up.
    /// </summary>
    public static void SaveData(string key)
    {
        if (!DataMgr.IsDoAnalysis(key) && Report(key)) DataMgr.SaveDoAnalysis(key);
        TipManager.Instance.CheckNeedSkipTip(key);
        ShowAdManager.Instance.ShowAd(key);
        ClueManager.Instance.ShowClue(key, false);
    }

    private static bool Report(string key)
    {
        bool applied = false;
        var tasks = TaskManager.Instance;
        foreach (var task in tasks.GetStatisticsMission().Where(task => tasks.isCompletedTask(task, key)).ToList())
        {
            EngineLog.Info(BeginLog + task.name);
            OnBegin(task.name);
            applied = true;
        }
        foreach (var task in tasks.GetStatisticsMission().Where(task => task.finish == key).ToList())
        {
            AnalyticsGA.OnCompleted(task.name);
            applied = true;
        }
        if (LevelManager.Instance.GetLevelInfoByID(key) is { } level)
        {
            AnalyticsGA.SetLevel(level.ID);
            applied = true;
        }
        return applied;
    }

    /// <summary>A lucky-wheel prize.</summary>
    public static void LuckyEvent(string name) => AnalyticsReports.LuckyEvent(name);

    /// <summary>A task begun: its log line, the mission begin and its custom event.</summary>
    public static void OnBegin(string name) => AnalyticsReports.OnBegin(name);

    /// <summary>A task completed: its log line, the mission completed and its custom event.</summary>
    public static void OnCompleted(string name) => AnalyticsReports.OnCompleted(name);

    public static void MissionEvent(string str) => AnalyticsReports.MissionEvent(str);

    /// <summary>A chapter reviewed, with how it was started.</summary>
    public static void EventReView(string trigger) => AnalyticsServices.Current?.OnEvent(ReviewEventId, new Dictionary<string, object> { [ReviewTrigger] = trigger });

    public static void DownEvent(string name) => AnalyticsReports.DownEvent(name);

    /// <summary>The more-games window opened.</summary>
    public static void OpenMoreGame() => Umeng_Event(MoreGamesEvent);

    /// <summary>Sends the event id to the analytics hub.</summary>
    public static void Umeng_Event(string id) => AnalyticsGA.OnEvent(id);

    public static void CheckGoldNum() { }

    public static void SetUserLevel(int level) { }
}
