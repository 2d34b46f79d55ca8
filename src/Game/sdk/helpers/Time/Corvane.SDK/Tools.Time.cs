namespace Corvane.SDK;

/// <summary>
/// The older copy's time helpers, counted from the hub's server time. Times are 64-bit; the
/// older <see cref="GetTimeStamp"/> reads its value as a wall clock of UTC+8.
/// </summary>
public static partial class Tools
{
    private static readonly DateTime Utc8Epoch = new(1970, 1, 1, 8, 0, 0);

    /// <summary>The hub's server time plus the whole seconds since the application started.</summary>
    public static long Timestamp => global::Game.DataManager.ServerTime + (long)Engine.Time.RealtimeSinceStartup;

    /// <summary>The device's local reading of 1970-01-01 00:00 UTC plus <paramref name="timeStamp"/> seconds (local kind).</summary>
    public static DateTime GetDateTime(long timeStamp) =>
        global::C_SDK.DeviceClock.ToLocal(new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc)).AddSeconds(timeStamp);

    /// <summary>Seconds from 1970-01-01 08:00 to <paramref name="dateTime"/>'s wall-clock reading, rounded half to even.</summary>
    public static long GetTimeStamp(DateTime dateTime) => (long)Math.Round((dateTime - Utc8Epoch).TotalSeconds, MidpointRounding.ToEven);

    /// <summary><see cref="GetTimeStamp"/> of the device's local time a full day from now.</summary>
    public static long Get0TimeStamp() => GetTimeStamp(global::C_SDK.DeviceClock.LocalNow.AddDays(1));

    /// <summary>"00:00" below one second, else as the SDK's <c>FormatTime</c>.</summary>
    public static string FormatTime(int value) => value < 1 ? "00:00" : global::C_SDK.Tools.FormatTime(value);
}
