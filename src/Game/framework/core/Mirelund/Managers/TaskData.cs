namespace Mirelund;

/// <summary>One statistics task: its reported name, the progress keys that begin it (comma-separated) and the one that ends it.</summary>
public sealed class StatisticsMissionInfo
{
    public int ID;
    public string name = "";
    public string begin = "";
    public string finish = "";
    public string beginSay = "";
    public string finishSay = "";
}

/// <summary>The statistics tasks "StatisticsMission": {"statisticsMission":[…]}, scanned in table order.</summary>
public sealed class TaskData : ConfigData
{
    public const string Resource = "StatisticsMission";

    public List<StatisticsMissionInfo> statisticsMission = [];

    /// <summary>The table from "dv_gamedatas"; a missing or unreadable one is logged and gives an empty table.</summary>
    public static TaskData Create() => ReadTable<TaskData>(Resource) ?? new TaskData();

    private protected override void BuildIndex(string name) => statisticsMission.RemoveAll(row => row is null);
}
