namespace C_SDK;

/// <summary>The timer service, the kept-alive child "TimeMgr" of "C_SDK": countdown tasks ticked on the scaled frame step.</summary>
[MonoSingleton("C_SDK/TimeMgr")]
public sealed class TimeMgr : MonoSingleton<TimeMgr>
{
    private readonly List<TimeTask> taskList = [];

    public void AddTask(float timeDelay, bool repeat, TimeTaskDelegate timeTaskCallback) => AddTask(new TimeTask(timeDelay, repeat, timeTaskCallback));

    /// <summary>Appends the task unless it is missing or already in the list.</summary>
    public void AddTask(TimeTask? taskToAdd)
    {
        if (taskToAdd == null || taskList.Contains(taskToAdd)) return;
        taskList.Add(taskToAdd);
    }

    /// <summary>Removes the first task with an equal callback (same target and method); whether one was removed.</summary>
    public bool RemoveTask(TimeTaskDelegate? taskToRemove)
    {
        if (taskToRemove == null || taskList.Count == 0) return false;
        int index = taskList.FindIndex(t => t.timeTaskCallBack == taskToRemove);
        if (index < 0) return false;
        taskList.RemoveAt(index);
        return true;
    }

    public void RemoveAll() => taskList.Clear();

    protected override void Update() => Tick();

    /// <summary>
    /// Counts every task down by the frame's scaled step. A task at 0 or below fires; a repeating
    /// one restarts from its full period (overshoot dropped), a one-shot one leaves the list. A
    /// failing callback is logged and the other tasks still tick.
    /// </summary>
    private void Tick()
    {
        if (taskList.Count == 0) return;
        float step = Engine.Time.DeltaTime;
        int i = 0;
        while (i < taskList.Count)
        {
            var task = taskList[i];
            task.timeDelay -= step;
            if (task.timeDelay > 0f) { i++; continue; }
            Fire(task);
            if (task.repeat)
            {
                task.timeDelay = task.timeDelayOnly;
                i++;
            }
            else taskList.RemoveAt(i);
        }
    }

    private static void Fire(TimeTask task)
    {
        if (task.timeTaskCallBack == null) return;
        try
        {
            task.timeTaskCallBack();
        }
        catch (Exception ex)
        {
            Log.e("TimeMgr", ex);
        }
    }
}
