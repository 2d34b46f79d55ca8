namespace Game.Tests;

public static partial class BraskoSeed
{
    public const string Mission10File = "Game2G2_Mission10";

    /// <summary>The settings after mission 9's door: mission 10 open and to continue, mission 9 recorded as finished.</summary>
    public static (string Key, string Value)[] Mission10Settings =>
        [.. Mission9Settings.Where(s => s.Key is not ("LastMission" or "Mission1Finish")), ("Mission9", "1"), ("LastMission", "9"), ("Mission1Finish", "9")];

    /// <summary>Mission 10's file as mission 9's door leaves it; its bag is empty.</summary>
    public static readonly string[] Mission10Entered = ["PCM9Finish", "M9Finish"];

    /// <summary>Writes the start of mission 10 as mission 9's door leaves it, and <paramref name="gold"/> in the hub.</summary>
    public static void Mission10(string dataDirectory, int gold = 2)
    {
        Mission9(dataDirectory, gold);
        Write(dataDirectory, SettingFile, Mission10Settings);
        Write(dataDirectory, Mission10File, [.. Mission10Entered.Select(f => (f, "1"))]);
    }
}
