using System.Globalization;
using C_SDK;

/// <summary>Unix timestamps to calendar values and back; local means the device's time zone.</summary>
public static class DateTimeExtension
{
    private const string RangeError = "时间戳转本地时间错误:{0}";

    /// <summary>Seconds (or milliseconds) since 1970-01-01 UTC, truncated toward zero; a non-UTC value is read as device-local.</summary>
    public static long ToTimestamp(this DateTime dt, bool millisecond = false) =>
        (DeviceClock.ToUtc(dt).Ticks - DataTimeExtensionConst.TiksUtc1970) / (millisecond ? TimeSpan.TicksPerMillisecond : TimeSpan.TicksPerSecond);

    /// <summary>1970-01-01 UTC plus <paramref name="timestamp"/>, device-local with <paramref name="localTime"/>; none (and an error line) when out of range.</summary>
    public static DateTime? ToDateTime(this long timestamp, bool localTime = false, bool millisecond = false)
    {
        try
        {
            long ticks = checked(timestamp * (millisecond ? TimeSpan.TicksPerMillisecond : TimeSpan.TicksPerSecond));
            var utc = new DateTime(checked(DataTimeExtensionConst.TiksUtc1970 + ticks), DateTimeKind.Utc);
            return localTime ? DeviceClock.ToLocal(utc) : utc;
        }
        catch (Exception ex) when (ex is ArgumentOutOfRangeException or OverflowException)
        {
            Log.e(string.Format(CultureInfo.InvariantCulture, RangeError, timestamp));
            return null;
        }
    }

    /// <summary>As <see cref="ToDateTime(long, bool, bool)"/> for a decimal text; none when it does not parse.</summary>
    public static DateTime? ToDateTime(this string timestamp, bool localTime = false, bool millisecond = false) =>
        long.TryParse(timestamp, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) ? value.ToDateTime(localTime, millisecond) : null;
}
