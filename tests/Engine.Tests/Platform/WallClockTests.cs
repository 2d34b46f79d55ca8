/*
 * Checks local dates, offsets and Unix time on a clock that moves only when told to, in fixed time
 * zones.
 */
namespace Engine.Tests.Platform;

public sealed class WallClockTests
{
    [Fact]
    public void Local_date_year_and_offset_follow_the_zone()
    {
        // 20:00 UTC plus eight hours is 04:00 on 1 January, so day and year must both come from
        // local time.
        IWallClock clock = new FakeWallClock(new DateTime(2024, 12, 31, 20, 0, 0, DateTimeKind.Utc), FakeWallClock.FixedZone(TimeSpan.FromHours(8)));

        Assert.Equal(new DateTime(2025, 1, 1, 4, 0, 0), clock.Now);
        Assert.Equal(new DateTime(2025, 1, 1), clock.Today);
        Assert.Equal(2025, clock.Year);
        Assert.Equal(TimeSpan.FromHours(8), clock.UtcOffset);
        Assert.Equal(clock.Now.Ticks, clock.Ticks);
    }

    [Fact]
    public void Advancing_crosses_the_day_and_times_are_64_bit()
    {
        var fake = new FakeWallClock(new DateTime(2040, 6, 1, 23, 30, 0), FakeWallClock.FixedZone(TimeSpan.FromHours(-5)));
        IWallClock clock = fake;
        DateTime before = clock.Today;

        // Read as UTC, 23:30 is 18:30 in this zone, and six hours later it is 00:30 the next day.
        fake.Advance(TimeSpan.FromHours(6));

        Assert.Equal(before.AddDays(1), clock.Today);
        IWallClock after2038 = new FakeWallClock(new DateTime(2040, 6, 1, 0, 0, 0, DateTimeKind.Utc));
        // In seconds this is 2222121600, already above the 32-bit limit of 2147483647.
        Assert.Equal(2222121600000L, after2038.UnixTimeMilliseconds);
        Assert.Equal(DateTimeKind.Utc, SystemWallClock.Instance.UtcNow.Kind);
    }
}
