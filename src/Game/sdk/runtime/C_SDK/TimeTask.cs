namespace C_SDK;

/// <summary>A countdown of <see cref="TimeMgr"/>: one-shot, or repeating with its full period.</summary>
public sealed class TimeTask
{
    /// <summary>Seconds left.</summary>
    public float timeDelay;
    /// <summary>The full period.</summary>
    public float timeDelayOnly;
    public bool repeat;
    public TimeTaskDelegate? timeTaskCallBack;

    public TimeTask(float timeDelay, bool repeat, TimeTaskDelegate? timeTaskCallBack)
    {
        this.timeDelay = timeDelay;
        timeDelayOnly = timeDelay;
        this.repeat = repeat;
        this.timeTaskCallBack = timeTaskCallBack;
    }

    /// <summary>A repeating task.</summary>
    public TimeTask(float timeDelay, TimeTaskDelegate? timeTaskCallBack) : this(timeDelay, true, timeTaskCallBack) { }
}
