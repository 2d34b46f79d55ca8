using Game.Services.Analytics;

namespace Veskaro;

/// <summary>
/// The task table "statisticsMission": guide tasks reported once per key (remembered in the
/// setting of that name) and table tasks that begin and complete as operation flags are saved.
/// The save data asks <see cref="StatisticsTaskBeginForBegin"/> before it stores the flag.
/// </summary>
public sealed class StatisticsMissionData
{
    public List<StatisticsMissionInfo> statisticsMission = [];

    private static IAnalyticsService? Service => AnalyticsServices.Current;

    public void Init() { }

    /// <summary>Once per key: the mission begun under the key.</summary>
    public void StatisticsTaskGuidForBegin(string begin) => Once(begin, () => Service?.OnBegin(begin));

    /// <summary>Once per key: the mission completed under the key.</summary>
    public void StatisticsTaskGuidForFinish(string finish) => Once(finish, () => Service?.OnCompleted(finish));

    private static void Once(string key, Action report)
    {
        if (GameDataManager.GetSetttingData(key, false)) return;
        report();
        GameDataManager.SaveSetting(key, "1");
    }

    /// <summary>The mission begun for every row, in table order, whose begin list <paramref name="begin"/> completes.</summary>
    public void StatisticsTaskBeginForBegin(string begin)
    {
        foreach (var row in statisticsMission)
            if (isCompletedTask(row, begin)) Service?.OnBegin(row.name);
    }

    /// <summary>The mission completed for every row, in table order, whose finish key is <paramref name="finish"/>.</summary>
    public void StatisticsTaskFinishForFinish(string finish)
    {
        foreach (var row in statisticsMission)
            if (row.finish == finish) Service?.OnCompleted(row.name);
    }

    /// <summary>
    /// Whether saving <paramref name="begin"/> now completes the row's begin list: the key is in
    /// the list and not done yet, and every other flag of the list is done.
    /// </summary>
    public bool isCompletedTask(StatisticsMissionInfo row, string begin)
    {
        string[] flags = row.begin.Split(',');
        if (flags.Length == 1) return flags[0] == begin && !GameDataManager.GetOperationData(begin);
        bool answer = false;
        foreach (string flag in flags)
        {
            bool done = GameDataManager.GetOperationData(flag);
            if (flag == begin)
            {
                if (done) return false;
                answer = true;
            }
            else if (!done) return false;
        }
        return answer;
    }
}
