/*
 * Checks the format test for national ID numbers, the age derived from them, and the test for
 * Chinese text. CalculateAge takes no date, so an age test starts a HeadlessHost with a fake
 * clock, whose local date is then used. Pop_NonageTip gives an age only for a number that passes
 * the format test, while DefaultAuthentication needs no more than a readable birth date.
 */
using Engine;

namespace Game.Tests.Services.Compliance;

/// <summary>The national ID number's format test and the age on the device's local date.</summary>
public sealed class IdCardNumberTests
{
    [Theory]
    [InlineData("11010519491231002X", true, 76, 76)]
    [InlineData("11010519491231002x", true, 76, 76)]
    [InlineData("110105194912310020", false, 0, 0)] // wrong check character
    [InlineData("100105200001010014", false, 0, 0)] // region 10
    [InlineData("200105200001010018", false, 0, 0)] // region 20
    [InlineData("910105200001010031", true, 26, 26)] // region 91
    [InlineData("110105200002300015", false, 0, 0)] // 30 February
    [InlineData("110105200803010018", true, 17, 18)] // born on 1 March
    [InlineData("11010520080301001", false, 0, 0)] // 17 characters
    [InlineData("1101052008030100180", false, 0, 0)] // 19 characters
    [InlineData("011010520080301001", false, 0, 0)] // leading 0
    [InlineData("1101052008030100X8", false, 0, 0)] // "X" not last
    [InlineData("+10105200803010018", false, 0, 0)]
    [InlineData("", false, 0, 0)]
    public void A_number_passes_the_format_test_and_gives_its_age_on_28_February_and_1_March_2026(string number, bool passes, int ageOn28, int ageOn1)
    {
        // A number that fails gives age 0 on both days. The one born on 1 March 2008 is 17 on 28
        // February and 18 a day later.
        Assert.Equal(passes, Pop_Authentication.CheckChinaIDCardNumberFormat(number));
        Assert.Equal(ageOn28, AgeOn(new DateTime(2026, 2, 28, 12, 0, 0), number));
        Assert.Equal(ageOn1, AgeOn(new DateTime(2026, 3, 1, 12, 0, 0), number));
    }

    [Fact]
    public void The_age_follows_the_devices_local_date_not_the_utc_date()
    {
        // 1 March 00:30 in UTC+8 is still 28 February in UTC.
        using var host = new HeadlessHost(new WorldOptions { WallClock = new FakeWallClock(new DateTime(2026, 2, 28, 16, 30, 0, DateTimeKind.Utc), FakeWallClock.FixedZone(TimeSpan.FromHours(8))) });
        // The local date gives 18; the UTC date would give 17.
        Assert.Equal(18, Pop_NonageTip.CalculateAge("110105200803010018"));
    }

    [Fact]
    public void The_stores_age_needs_only_a_readable_birth_date()
    {
        using var host = new HeadlessHost(new WorldOptions { WallClock = new FakeWallClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)) });
        var store = new DefaultAuthentication();
        Assert.Equal(0, store.CalculateAge());
        store.SaveAuthentication("张三", "110105200803010010"); // wrong check character, readable date
        Assert.Equal(18, store.CalculateAge());
        // The birth date part, 2008023X, is not a date, so the age is 0, as for an empty store.
        store.SaveAuthentication("张三", "1101052008023X0010");
        Assert.Equal(0, store.CalculateAge());
    }

    /// <summary>
    /// One character outside the block fails the whole text; 〇 is U+3007, below the block's start
    /// at U+4E00.
    /// </summary>
    [Theory]
    [InlineData("张三", true)]
    [InlineData("张三a", false)]
    [InlineData("〇", false)]
    public void Chinese_means_every_character_in_the_basic_block(string text, bool chinese) => Assert.Equal(chinese, Pop_Authentication.IsChinese(text));

    private static int AgeOn(DateTime localNoon, string number)
    {
        // Noon keeps the calendar date the same in any zone less than twelve hours from UTC.
        using var host = new HeadlessHost(new WorldOptions { WallClock = new FakeWallClock(DateTime.SpecifyKind(localNoon, DateTimeKind.Utc)) });
        return Pop_NonageTip.CalculateAge(number);
    }
}
