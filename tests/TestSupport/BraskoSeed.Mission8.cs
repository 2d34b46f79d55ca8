namespace Game.Tests;

public static partial class BraskoSeed
{
    public const string Mission8File = "Game2G2_Mission8", Mission9File = "Game2G2_Mission9";

    /// <summary>
    /// The settings after mission 7's door: missions 1 to 8 open on the title ("Mission" + index 0
    /// to 7), mission 8 (index 7) the one to continue, mission 6 the last recorded as finished (mission
    /// 7's door records none).
    /// </summary>
    public static readonly (string Key, string Value)[] Mission8Settings =
    [
        ("Mission0", "1"), ("Mission1", "1"), ("Mission2", "1"), ("Mission3", "1"), ("Mission4", "1"), ("Mission5", "1"), ("Mission6", "1"), ("Mission7", "1"),
        ("LastMission", "7"), ("Mission1Finish", "6"), ("IsCompleteTwoMission", "True"), ("GetFreeGold", "1"),
    ];

    /// <summary>Mission 8's file as mission 7's door leaves it; its bag is empty.</summary>
    public static readonly string[] Mission8Entered = ["PCM7Finish"];

    /// <summary>Writes the start of mission 8: mission 1 done, the settings and mission 8's file, and <paramref name="gold"/> in the hub.</summary>
    public static void Mission8(string dataDirectory, int gold = 2)
    {
        Mission1(dataDirectory);
        Write(dataDirectory, SettingFile, Mission8Settings);
        Write(dataDirectory, Mission8File, [.. Mission8Entered.Select(f => (f, "1"))]);
        Write(dataDirectory, HubFile, [("Gold", gold.ToString(System.Globalization.CultureInfo.InvariantCulture))]);
    }

    /// <summary>The settings after mission 8's stairs: mission 9 open and to continue, mission 8 recorded as finished.</summary>
    public static readonly (string Key, string Value)[] Mission9Settings =
        [.. Mission8Settings.Where(s => s.Key is not ("LastMission" or "Mission1Finish")), ("Mission8", "1"), ("LastMission", "8"), ("Mission1Finish", "8")];

    /// <summary>Writes the start of mission 9 as mission 8's stairs leave it (its file knows mission 8 is done; the bag is empty).</summary>
    public static void Mission9(string dataDirectory, int gold = 2)
    {
        Mission8(dataDirectory, gold);
        Write(dataDirectory, SettingFile, Mission9Settings);
        Write(dataDirectory, Mission9File, [("PCM8Finish", "1")]);
    }
}
