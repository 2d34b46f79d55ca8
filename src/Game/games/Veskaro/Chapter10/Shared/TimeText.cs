using System.Globalization;

namespace Veskaro;

/// <summary>The countdowns' display: minutes without a leading zero, a colon, seconds in two digits.</summary>
public static class TimeText
{
    /// <summary>"8:00" for 480, "1:05" for 65; null for a negative time (the display keeps what it shows).</summary>
    public static string? Of(int seconds) =>
        seconds < 0 ? null : (seconds / 60).ToString(CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
}
