/*
 * Pins two daily-check helpers that keep no state of their own: one compares a year#month#day text
 * with a date, the other counts a caller's timer down to the next one-second tick.
 */
namespace Game.Tests.Framework.Core.Shared;

public class DailyStampTests
{
    /// <summary>
    /// The parts are not compared as one date. 2024#3#15 against 20 February 2024 is new because 20
    /// &gt; 15, though the date is earlier. Text with missing or unreadable parts counts as new.
    /// </summary>
    [Theory]
    [InlineData("2024#12#31", 2025, 1, 1, true)]
    [InlineData("2024#3#15", 2024, 2, 20, true)]
    [InlineData("2024#12#31", 2024, 1, 1, false)]
    [InlineData("2024#3#7", 2024, 3, 7, false)]
    [InlineData("2024", 2024, 3, 7, true)]
    [InlineData("2024#3", 2024, 3, 7, true)]
    [InlineData("x#y#z", 2024, 3, 7, true)]
    [InlineData("", 2024, 3, 7, true)]
    public void A_day_is_new_when_its_year_month_or_day_is_greater_each_on_its_own(string stored, int year, int month, int day, bool newDay) =>
        Assert.Equal(newDay, DailyStamp.IsNewDay(stored, new DateTime(year, month, day)));

    [Fact]
    public void The_stamp_has_no_leading_zeros() => Assert.Equal("2024#3#7", DailyStamp.Format(new DateTime(2024, 3, 7)));

    [Fact]
    public void Under_sixtieth_second_steps_the_tick_is_due_at_once_and_then_once_per_second()
    {
        float timer = 0;
        var due = new List<int>();
        // The due frames lie near 0, 60 and 120; the ranges below allow one frame of float drift.
        for (int frame = 0; frame < 181; frame++)
            if (DailyStamp.TickDue(ref timer, 1f / 60)) due.Add(frame);
        Assert.Equal(3, due.Count);
        Assert.Equal(0, due[0]);
        Assert.InRange(due[1], 60, 61);
        Assert.InRange(due[2] - due[1], 60, 61);
    }
}
