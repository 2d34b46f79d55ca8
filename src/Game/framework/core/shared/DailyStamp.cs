using System.Globalization;

/// <summary>
/// The "DayTime" text of the daily resets: year, "#", month, "#", day of the month, without
/// leading zeros. A day is new when today's year, month or day is greater than the stored one,
/// each compared on its own; an empty text, or one that does not split into three parts, is a
/// new day, and a part that does not parse counts as 0.
/// </summary>
public static class DailyStamp
{
    public static string Format(DateTime day) => string.Create(CultureInfo.InvariantCulture, $"{day.Year}#{day.Month}#{day.Day}");

    public static bool IsNewDay(string stored, DateTime today)
    {
        string[] parts = stored.Split('#');
        if (stored.Length == 0 || parts.Length != 3) return true;
        return today.Year > Part(parts[0]) || today.Month > Part(parts[1]) || today.Day > Part(parts[2]);
    }

    /// <summary>
    /// One step of a once-a-second tick: the countdown falls by the frame's seconds and never
    /// below 0; at exactly 0 the tick is due and the countdown starts again at 1.
    /// </summary>
    public static bool TickDue(ref float timer, float deltaSeconds)
    {
        if (timer > 0) timer -= deltaSeconds;
        if (timer < 0) timer = 0;
        if (timer != 0) return false;
        timer = 1;
        return true;
    }

    private static int Part(string text) => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : 0;
}
