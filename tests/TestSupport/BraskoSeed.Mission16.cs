namespace Game.Tests;

public static partial class BraskoSeed
{
    public const string Mission17File = "Game2G2_Mission17";

    /// <summary>The settings at the start of mission 16: missions 2 to 16 open ("Mission1" .. "Mission15"), mission 16 (index 15) to continue.</summary>
    public static readonly (string Key, string Value)[] Mission16Settings =
        [.. Enumerable.Range(1, 15).Select(i => ("Mission" + i, "1")), ("LastMission", "15"), ("IsCompleteTwoMission", "True"), ("GetFreeGold", "1")];

    /// <summary>Writes the start of mission 16: mission 1 done, the settings, mission 16's file as the mission change leaves it, and <paramref name="gold"/> in the hub.</summary>
    public static void Mission16(string dataDirectory, int gold = 2)
    {
        Mission1(dataDirectory);
        Write(dataDirectory, SettingFile, Mission16Settings);
        Write(dataDirectory, Mission16File, [("PCM15Finish", "1")]);
        Write(dataDirectory, HubFile, [("Gold", gold.ToString(System.Globalization.CultureInfo.InvariantCulture))]);
    }

    /// <summary>Writes the start of mission 17 as mission 16's door leaves it, the bag holding <paramref name="items"/>.</summary>
    public static void Mission17(string dataDirectory, params string[] items)
    {
        Mission16(dataDirectory);
        Write(dataDirectory, SettingFile, [.. Mission16Settings.Where(s => s.Key != "LastMission"), ("Mission16", "1"), ("LastMission", "16")]);
        Write(dataDirectory, Mission17File, [("PCM16Finish", "1")]);
        Bag(dataDirectory, Mission17File, items);
    }
}
