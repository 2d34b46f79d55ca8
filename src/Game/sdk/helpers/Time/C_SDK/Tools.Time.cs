using System.Globalization;
using Engine;

namespace C_SDK;

/// <summary>
/// The SDK's trusted-time readers and calendar helpers. "Now" is <see cref="GetNowTimeStamp"/>
/// (Unix seconds) and "the offset" is <see cref="global::C_SDK.GetServerTime.UTC_Offset"/>, so
/// days, midnights and Mondays follow the trusted time, not the device clock.
/// </summary>
public static partial class Tools
{
    private const string UtcOffsetKey = "utcOffset";

    private static readonly DateTime Epoch = new(1970, 1, 1);

    /// <summary>The trusted time: its base plus the whole seconds since the application started.</summary>
    public static long GetNowTimeStamp() => global::C_SDK.GetServerTime.NTPServerTime + (long)Time.RealtimeSinceStartup;

    public static long GetServerTime() => GetNowTimeStamp();

    public static bool IsGetServerTime() => global::C_SDK.GetServerTime.IsGetServerTime;

    private static int Offset => global::C_SDK.GetServerTime.UTC_Offset;

    /// <summary>The moment <paramref name="timeStamp"/> (UTC, or device-local with <paramref name="toLocal"/>); 1970-01-01 when out of range.</summary>
    public static DateTime GetDateTime(long timeStamp, bool toLocal = false) =>
        timeStamp.ToDateTime(toLocal, false) ?? Epoch;

    public static long GetTimeStamp(DateTime dateTime) => dateTime.ToTimestamp(false);

    public static long GetAfterTime(int hour) => GetNowTimeStamp() + hour * 3600L;

    /// <summary>
    /// Unix seconds of the midnight after today, plus 1. With <paramref name="isUTC_Offset"/> today
    /// is the local day (now + offset); without it the UTC date, whose following midnight is still
    /// read in the device's zone.
    /// </summary>
    public static long GetNow24TimeStamp(bool isUTC_Offset)
    {
        long now = GetNowTimeStamp() + (isUTC_Offset ? Offset : 0);
        DateTime next = GetDateTime(now).AddDays(1);
        return GetTimeStamp(new DateTime(next.Year, next.Month, next.Day)) + 1;
    }

    /// <summary>Seconds left until local midnight, plus 1.</summary>
    public static int GetNow24OverTimeStamp() => (int)(GetNow24TimeStamp(true) - GetNowTimeStamp());

    /// <summary>Unix seconds of 00:00 device-local time of the next Monday; on a Monday, a week ahead.</summary>
    public static long GetNextWeekMondayTime()
    {
        DateTime today = GetDateTime(GetNowTimeStamp() + Offset);
        int days = today.DayOfWeek == DayOfWeek.Sunday ? 1 : 8 - (int)today.DayOfWeek;
        string day = today.AddDays(days).ToString(DataTimeExtensionConst.DateFormatString, CultureInfo.InvariantCulture);
        return DateTime.ParseExact(day, DataTimeExtensionConst.DateFormatString, CultureInfo.InvariantCulture).ToTimestamp(false);
    }

    /// <summary>"yyyy-MM-dd HH:mm:ss" of now + <paramref name="offsetTime"/> + the stored "utcOffset".</summary>
    public static string GetStringTime(long offsetTime = 0) => StoredLocal(offsetTime).ToString(DataTimeExtensionConst.DateTimeFormatString, CultureInfo.InvariantCulture);

    /// <summary>Now + the stored "utcOffset" in the given pattern.</summary>
    public static string GetStringTime(string format) => StoredLocal(0).ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Whole days between 1970-01-01 and <paramref name="timestamp"/> (UTC).</summary>
    public static int GetDayFormTimeStamp(long timestamp) => Math.Abs((GetDateTime(timestamp) - Epoch).Days);

    /// <summary>The number of the current day since 1970-01-01: local (now + offset) or UTC.</summary>
    public static int GetTotalDay(bool isLocal) => GetDayFormTimeStamp(GetNowTimeStamp() + (isLocal ? Offset : 0));

    /// <summary>A duration as "hh:mm:ss", with "d." from one day on and "-" when negative.</summary>
    public static string FormatTime(int time) => TimeSpan.FromSeconds(time).ToString("c", CultureInfo.InvariantCulture);

    /// <summary>
    /// A compact countdown: hours (of the day) unpadded, then two-digit minutes and seconds, with
    /// empty parts left out ("01:05", "1:00") or, with <paramref name="isHMSFomart"/>, kept ("00:01:05").
    /// </summary>
    public static string FormatTime1(int value, bool isHMSFomart)
    {
        if (value < 1) return isHMSFomart ? "00:00:00" : "00:00";
        int hours = value / 3600 % 24, minutes = value / 60 % 60, seconds = value % 60;
        string s = hours >= 1 ? hours.ToString(CultureInfo.InvariantCulture) : isHMSFomart ? "00" : "";
        if (minutes >= 1) s += (s.Length > 0 ? ":" : "") + minutes.ToString("00", CultureInfo.InvariantCulture);
        else if (isHMSFomart) s += ":00";
        if (seconds >= 1) s += (s.Length > 0 ? ":" : "00:") + seconds.ToString("00", CultureInfo.InvariantCulture);
        else s += s.Length > 0 ? ":00" : isHMSFomart ? ":00" : "00:00";
        return s;
    }

    private static DateTime StoredLocal(long offsetTime) =>
        GetDateTime(GetNowTimeStamp() + offsetTime + EngineSettings.GetInt(UtcOffsetKey, 0));
}
