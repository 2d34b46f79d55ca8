namespace Game.Tests;

public static partial class BraskoSeed
{
    public const string Mission15File = "Game2G2_Mission15", Mission16File = "Game2G2_Mission16";

    /// <summary>
    /// The settings after mission 14's exit: missions 2 to 15 open on the title ("Mission1" to
    /// "Mission14"), mission 15 (index 14) the one to continue, mission 2 completed and the gift of
    /// mission 1 given.
    /// </summary>
    public static readonly (string Key, string Value)[] Mission15Settings =
        [.. Enumerable.Range(1, 14).Select(i => ("Mission" + i, "1")), ("LastMission", "14"), ("IsCompleteTwoMission", "True"), ("GetFreeGold", "1")];

    /// <summary>Writes the start of mission 15: mission 1 done, the settings, mission 15's file as the change of mission leaves it, and <paramref name="gold"/>.</summary>
    public static void Mission15(string dataDirectory, int gold = 0)
    {
        Mission1(dataDirectory);
        Write(dataDirectory, SettingFile, Mission15Settings);
        Write(dataDirectory, Mission15File, [("PCM14Finish", "1")]);
        Write(dataDirectory, HubFile, [("Gold", gold.ToString(System.Globalization.CultureInfo.InvariantCulture))]);
    }
}
