/// <summary>How a copy's typed request waits and reports: its own 10-second time-out or none, and whether a failure is logged.</summary>
public sealed record TypedRequestProfile(bool TimesOut, bool LogsFailure)
{
    /// <summary>Time-out and the failure line.</summary>
    public static readonly TypedRequestProfile Guarded = new(TimesOut: true, LogsFailure: true);

    /// <summary>Waits until the request ends and logs nothing on failure.</summary>
    public static readonly TypedRequestProfile Unguarded = new(TimesOut: false, LogsFailure: false);
}
