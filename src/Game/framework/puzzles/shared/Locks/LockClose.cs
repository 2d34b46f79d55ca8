/// <summary>When a copy's solved lock closes itself (with <c>m_CompleteClose</c>).</summary>
public enum LockClose
{
    /// <summary>After <c>delayedTime</c> seconds (0: a later frame).</summary>
    AfterDelayedTime,
    /// <summary>After <c>timeClose</c> seconds (0: a later frame).</summary>
    AfterTimeClose,
    /// <summary>One frame after the solve.</summary>
    NextFrame,
}

/// <summary>How a copy's <c>CloseInit</c> wires the triggers beyond the common rule.</summary>
public enum TriggerWiring
{
    Plain,
    /// <summary>Every code listener of a trigger's button goes first; a missing trigger or button is logged.</summary>
    ClearsAndReports,
    /// <summary>Logs "====LockBase CloseInit====" and the pop-up's name first.</summary>
    LogsName,
}
