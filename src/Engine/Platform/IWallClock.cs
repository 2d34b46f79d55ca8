namespace Engine;

/// <summary>
/// The wall clock and time zone the game reads, injected so tests set the date. All values are
/// 64-bit; game code seeds generators from the low 32 bits of <see cref="Ticks"/>.
/// </summary>
public interface IWallClock
{
    /// <summary>The current time in UTC.</summary>
    DateTime UtcNow { get; }

    /// <summary>The zone local times are shown in.</summary>
    TimeZoneInfo Zone { get; }

    /// <summary>The current local time in <see cref="Zone"/>.</summary>
    DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);

    /// <summary>The offset of <see cref="Zone"/> from UTC at this moment.</summary>
    TimeSpan UtcOffset => Zone.GetUtcOffset(UtcNow);

    /// <summary>Local time as 100-ns ticks since 0001-01-01.</summary>
    long Ticks => Now.Ticks;

    /// <summary>The local year.</summary>
    int Year => Now.Year;

    /// <summary>The local calendar date (midnight), the key of daily resets.</summary>
    DateTime Today => Now.Date;

    /// <summary>Milliseconds since 1970-01-01 UTC.</summary>
    long UnixTimeMilliseconds => new DateTimeOffset(UtcNow).ToUnixTimeMilliseconds();
}
