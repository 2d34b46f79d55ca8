using System.Globalization;

namespace Engine;

/// <summary>A wall clock that moves only when told to, in a zone of the test's choosing (UTC by default).</summary>
public sealed class FakeWallClock : IWallClock
{
    private DateTime _utcNow;

    public FakeWallClock(DateTime utcNow, TimeZoneInfo? zone = null)
    {
        UtcNow = utcNow;
        Zone = zone ?? TimeZoneInfo.Utc;
    }

    /// <summary>The current UTC time; a local time is converted, an unspecified one is taken as UTC.</summary>
    public DateTime UtcNow
    {
        get => _utcNow;
        set => _utcNow = value.Kind == DateTimeKind.Local ? value.ToUniversalTime() : DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    public TimeZoneInfo Zone { get; set; }

    public void Advance(TimeSpan by) => _utcNow += by;

    /// <summary>A zone with a fixed offset and no daylight saving, independent of the machine's zone data.</summary>
    public static TimeZoneInfo FixedZone(TimeSpan offset)
    {
        string name = "UTC" + (offset < TimeSpan.Zero ? "-" : "+") + offset.ToString(@"hh\:mm", CultureInfo.InvariantCulture);
        return TimeZoneInfo.CreateCustomTimeZone(name, offset, name, name);
    }
}
