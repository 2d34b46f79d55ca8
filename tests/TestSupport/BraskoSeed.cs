using System.Text;

namespace Game.Tests;

/// <summary>
/// Brasko's first mission as a player leaves it: the opening seen, the tutorial done, the fans
/// stopped and the door open, so a road through the room meets no overlay or dialogue of its
/// script and leaves by "DoorOpen". The scripts' seeds hold the same file.
/// </summary>
public static class BraskoSeed
{
    public const string Mission1File = "Game2G2_Mission1";

    /// <summary>The open door a road taps to reach mission 2, under the room.</summary>
    public const string DoorOpen = "Room/Door/DoorOpen";

    public static readonly string[] Mission1Done =
        ["M1Opening", "PlayIllustration", "guid01", "guid02", "guid03", "guid04", "guid05", "guid06", "guid07", "guid09", "guid10", "guid11", "guid12",
            "guid13", "guid14", "UseBroomDoFan", "M1OpenDoor"];

    /// <summary>Writes mission 1's file, done, into the data folder.</summary>
    public static void Mission1(string dataDirectory) => Mission1(dataDirectory, Mission1Done);

    public const string SettingsFile = "Game2Setting";

    /// <summary>
    /// Writes the settings file of a player who has reached mission index <paramref name="last"/>:
    /// missions 2 to <paramref name="last"/> + 1 open ("Mission1" ..), that one to continue, so
    /// the title's Start opens the mission panel on it.
    /// </summary>
    public static void AtMission(string dataDirectory, int last)
    {
        Directory.CreateDirectory(dataDirectory);
        var keys = Enumerable.Range(1, last).Select(i => "Mission" + i).Append("LastMission");
        var values = Enumerable.Repeat("1", last).Append(last.ToString(System.Globalization.CultureInfo.InvariantCulture));
        File.WriteAllText(Path.Combine(dataDirectory, SettingsFile),
            "{\"keys\":[" + string.Join(",", keys.Select(k => "\"" + k + "\"")) + "],\"values\":[" + string.Join(",", values.Select(v => "\"" + v + "\"")) + "]}", new UTF8Encoding(true));
    }

    /// <summary>Writes mission 1's file with those flags saved.</summary>
    public static void Mission1(string dataDirectory, IReadOnlyList<string> flags)
    {
        Directory.CreateDirectory(dataDirectory);
        string keys = string.Join(",", flags.Select(k => "\"" + k + "\""));
        string values = string.Join(",", flags.Select(_ => "\"1\""));
        File.WriteAllText(Path.Combine(dataDirectory, Mission1File), "{\"keys\":[" + keys + "],\"values\":[" + values + "]}", new UTF8Encoding(true));
    }
}
