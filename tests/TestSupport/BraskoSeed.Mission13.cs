namespace Game.Tests;

public static partial class BraskoSeed
{
    public const string Mission13File = "Game2G2_Mission13", Mission14File = "Game2G2_Mission14";

    /// <summary>
    /// Mission 13's file as mission 12's window exit leaves it: the mission change saved mission
    /// 12's finish in it; the bag is empty.
    /// </summary>
    public static readonly string[] Mission13Entered = ["PCM12Finish"];

    /// <summary>
    /// Writes the start of mission 13 as mission 12's window exit leaves it: mission 1 done,
    /// missions 2 to 13 open ("Mission1" .. "Mission12") with mission 13 (index 12) to continue,
    /// mission 13's file, and <paramref name="gold"/> in the hub.
    /// </summary>
    public static void Mission13(string dataDirectory, int gold = 2)
    {
        Mission1(dataDirectory);
        AtMission(dataDirectory, 12);
        Write(dataDirectory, Mission13File, [.. Mission13Entered.Select(f => (f, "1"))]);
        Write(dataDirectory, HubFile, [("Gold", gold.ToString(System.Globalization.CultureInfo.InvariantCulture))]);
    }
}
