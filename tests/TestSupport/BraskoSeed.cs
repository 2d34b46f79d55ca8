using System.Text;

namespace Game.Tests;

/// <summary>
/// Brasko saves as a player leaves them, written before boot so a road starts where its missions
/// begin: mission 1 played through (the opening seen, the tutorial done, the fans stopped and the
/// door open, so a road through the room leaves by "DoorOpen"), and the start of mission 6 as
/// mission 5's exit leaves it. The scripts' seeds hold the same files.
/// </summary>
public static partial class BraskoSeed
{
    public const string Mission1File = "Game2G2_Mission1", Mission6File = "Game2G2_Mission6", SettingFile = "Game2Setting", HubFile = "Setting";

    /// <summary>The open door a road taps to reach mission 2, under the room.</summary>
    public const string DoorOpen = "Room/Door/DoorOpen";

    public static readonly string[] Mission1Done =
        ["M1Opening", "PlayIllustration", "guid01", "guid02", "guid03", "guid04", "guid05", "guid06", "guid07", "guid09", "guid10", "guid11", "guid12",
            "guid13", "guid14", "UseBroomDoFan", "M1OpenDoor"];

    /// <summary>
    /// The settings after mission 5's exit: missions 1 to 6 open on the title ("Mission" + index
    /// 0 to 5), mission 6 (index 5) the one to continue, mission 5 recorded as finished, mission 2
    /// completed and the gift of mission 1 given.
    /// </summary>
    public static readonly (string Key, string Value)[] Mission6Settings =
    [
        ("Mission0", "1"), ("Mission1", "1"), ("Mission2", "1"), ("Mission3", "1"), ("Mission4", "1"), ("Mission5", "1"),
        ("LastMission", "5"), ("Mission1Finish", "5"), ("IsCompleteTwoMission", "True"), ("GetFreeGold", "1"),
    ];

    /// <summary>Mission 6's file as the mission change and mission 5's exit leave it; its bag is empty (nothing carries over).</summary>
    public static readonly string[] Mission6Entered = ["PCM5Finish", "M5Finish"];

    /// <summary>Writes mission 1's file, done, into the data folder.</summary>
    public static void Mission1(string dataDirectory) => Mission1(dataDirectory, Mission1Done);

    /// <summary>
    /// Writes the settings file of a player who has reached mission index <paramref name="last"/>:
    /// missions 2 to <paramref name="last"/> + 1 open ("Mission1" ..), that one to continue, so
    /// the title's Start opens the mission panel on it.
    /// </summary>
    public static void AtMission(string dataDirectory, int last) =>
        Write(dataDirectory, SettingFile, [.. Enumerable.Range(1, last).Select(i => ("Mission" + i, "1")),
            ("LastMission", last.ToString(System.Globalization.CultureInfo.InvariantCulture))]);

    /// <summary>Writes mission 1's file with those flags saved.</summary>
    public static void Mission1(string dataDirectory, IReadOnlyList<string> flags) => Write(dataDirectory, Mission1File, [.. flags.Select(f => (f, "1"))]);

    /// <summary>Writes the start of mission 6: mission 1 done, the settings and mission 6's file, and <paramref name="gold"/> in the hub.</summary>
    public static void Mission6(string dataDirectory, int gold = 1)
    {
        Mission1(dataDirectory);
        Write(dataDirectory, SettingFile, Mission6Settings);
        Write(dataDirectory, Mission6File, [.. Mission6Entered.Select(f => (f, "1"))]);
        Write(dataDirectory, HubFile, [("Gold", gold.ToString(System.Globalization.CultureInfo.InvariantCulture))]);
    }

    /// <summary>A mission's bag file ("Game2" + scene + "Bag") holding those items.</summary>
    public static void Bag(string dataDirectory, string missionFile, params string[] items)
    {
        Directory.CreateDirectory(dataDirectory);
        File.WriteAllText(Path.Combine(dataDirectory, missionFile + "Bag"), "{\"target\":[" + string.Join(",", items.Select(i => "\"" + i + "\"")) + "]}", new UTF8Encoding(true));
    }

    /// <summary>A key-value save file as the game writes it.</summary>
    public static void Write(string dataDirectory, string file, IReadOnlyList<(string Key, string Value)> pairs)
    {
        Directory.CreateDirectory(dataDirectory);
        static string List(IEnumerable<string> items) => string.Join(",", items.Select(k => "\"" + k + "\""));
        File.WriteAllText(Path.Combine(dataDirectory, file), "{\"keys\":[" + List(pairs.Select(p => p.Key)) + "],\"values\":[" + List(pairs.Select(p => p.Value)) + "]}",
            new UTF8Encoding(true));
    }
}
