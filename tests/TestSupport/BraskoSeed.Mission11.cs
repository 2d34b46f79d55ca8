namespace Game.Tests;

public static partial class BraskoSeed
{
    public const string Mission11File = "Game2G2_Mission11", Mission12File = "Game2G2_Mission12";

    /// <summary>
    /// The settings after mission 10's exit (the standard next-mission button): missions 1 to 11
    /// open on the title ("Mission" + index 0 to 10), mission 11 (index 10) the one to continue,
    /// mission 9 the last recorded as finished (that button records none).
    /// </summary>
    public static (string Key, string Value)[] Mission11Settings =>
        [.. Mission9Settings.Where(s => s.Key is not ("LastMission" or "Mission1Finish")), ("Mission9", "1"), ("Mission10", "1"), ("LastMission", "10"), ("Mission1Finish", "9")];

    /// <summary>
    /// Writes the start of mission 11 as mission 10's exit leaves it: mission 10's file knows its
    /// entry and both finishes, mission 11's holds the change's "PCM10Finish"; its bag is empty.
    /// </summary>
    public static void Mission11(string dataDirectory, int gold = 2)
    {
        Mission9(dataDirectory, gold);
        Write(dataDirectory, SettingFile, Mission11Settings);
        Write(dataDirectory, Mission10File, [("PCM9Finish", "1"), ("M9Finish", "1"), ("M10Finish", "1")]);
        Write(dataDirectory, Mission11File, [("PCM10Finish", "1")]);
    }

    /// <summary>The settings after mission 11's win: mission 12 open and to continue, mission 11 recorded as finished.</summary>
    public static (string Key, string Value)[] Mission12Settings =>
        [.. Mission11Settings.Where(s => s.Key is not ("LastMission" or "Mission1Finish")), ("Mission11", "1"), ("LastMission", "11"), ("Mission1Finish", "11")];

    /// <summary>Writes the start of mission 12 as mission 11's win leaves it, with <paramref name="flags"/> saved in mission 12's file too.</summary>
    public static void Mission12(string dataDirectory, int gold = 2, params string[] flags)
    {
        Mission11(dataDirectory, gold);
        Write(dataDirectory, SettingFile, Mission12Settings);
        Write(dataDirectory, Mission12File, [("PCM11Finish", "1"), ("M11Finish", "1"), .. flags.Select(f => (f, "1"))]);
    }
}
