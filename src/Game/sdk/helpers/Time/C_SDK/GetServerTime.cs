namespace C_SDK;

/// <summary>
/// The trusted time's state: the base of <see cref="Tools.GetNowTimeStamp"/> and whether a
/// server time was accepted. The fetch that fills it is another part of this class.
/// </summary>
public static partial class GetServerTime
{
    /// <summary>The offset of UTC+8 in seconds.</summary>
    public const int CST_Offset = 28800;

    /// <summary>Internet reachability when last tested.</summary>
    public static bool HaveNetWork;

    /// <summary>Unix seconds at application start: the device's time, replaced by the accepted server time.</summary>
    public static long NTPServerTime;

    /// <summary>A server time was accepted this run.</summary>
    public static bool IsGetServerTime;

    /// <summary>The device's offset from UTC in whole hours, in seconds (cached in the setting "utcOffset").</summary>
    public static int UTC_Offset;

    static GetServerTime() => Engine.StaticState.OnReset(Reset);

    private static void Reset()
    {
        HaveNetWork = false;
        NTPServerTime = 0;
        IsGetServerTime = false;
        UTC_Offset = 0;
        ResetFetch();
    }

    /// <summary>Resets the fetch's own state; implemented by the part that fetches.</summary>
    static partial void ResetFetch();
}
