namespace Ostrevik;

/// <summary>
/// The story day, never stored: derived from the blade (day 2) and the stove key (day 3, whatever
/// the blade says) each time a scene asks.
/// </summary>
public static class StoryDay
{
    public static int Of(Func<string, bool> done) =>
        done(OsKeys.StoveKey) ? 3 : done(OsKeys.Blade) ? 2 : 1;

    /// <summary>The day from the flags saved so far.</summary>
    public static int Today => Of(GameDataManager.GetOpreationData);

    /// <summary>The text id of a day's caption, shown by the cell's night sequence.</summary>
    public static string Caption(int day) => day switch
    {
        1 => "536",
        2 => "537",
        3 => "538",
        _ => throw new ArgumentOutOfRangeException(nameof(day), day, "the story has three days"),
    };
}
