namespace Mirelund;

/// <summary>The statistics tasks the save hook reports (see <see cref="TaskData"/>).</summary>
public sealed class TaskManager : MirelundManager<TaskManager>
{
    public const string ObjectName = nameof(TaskManager);

    public static TaskManager Instance => Get(ObjectName);

    public TaskData m_TaskData = new();

    public void Init() => m_TaskData = TaskData.Create();

    /// <summary>The tasks in table order.</summary>
    public List<StatisticsMissionInfo> GetStatisticsMission() => m_TaskData.statisticsMission;

    /// <summary>
    /// Whether saving <paramref name="key"/> begins the task: the key is one of its begin keys and
    /// not yet done in the game store, and every other begin key is done there.
    /// </summary>
    public bool isCompletedTask(StatisticsMissionInfo info, string key)
    {
        string[] parts = (info.begin ?? "").Split(',');
        if (DataMgr.IsDoGame(key) || !parts.Contains(key, StringComparer.Ordinal)) return false;
        return parts.All(part => part == key || DataMgr.IsDoGame(part));
    }
}
