using Engine;

namespace C_SDK;

/// <summary>
/// The one place the SDK reads the device's clock and time zone: the running world's wall clock
/// (a fake on the headless host, so tests pick the zone), or the machine's when no world runs.
/// A calendar value of local kind handed out here is a reading in <see cref="LocalZone"/>, not
/// in the machine's zone, and is converted back only through <see cref="ToUtc"/>.
/// </summary>
public static class DeviceClock
{
    private static IWallClock Clock => World.Current?.WallClock ?? SystemWallClock.Instance;

    public static DateTime UtcNow => Clock.UtcNow;

    public static TimeZoneInfo LocalZone => Clock.Zone;

    /// <summary>The device's local time now (local kind).</summary>
    public static DateTime LocalNow => ToLocal(UtcNow);

    /// <summary>A UTC moment read in the device's zone (local kind).</summary>
    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), LocalZone), DateTimeKind.Local);

    /// <summary>UTC of a calendar value; local and unspecified values are read as device-local time.</summary>
    public static DateTime ToUtc(DateTime value)
    {
        if (value.Kind == DateTimeKind.Utc) return value;
        var wall = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
        return new DateTime((wall - LocalZone.GetUtcOffset(wall)).Ticks, DateTimeKind.Utc);
    }
}
