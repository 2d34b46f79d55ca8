namespace Game.Tests;

public static partial class BraskoSeed
{
    public const string Mission18File = "Game2G2_Mission18";

    /// <summary>The start of mission 18: missions 2 to 18 open on the title ("Mission1" .. "Mission17"), mission 18 (index 17) to continue.</summary>
    public static void Mission18(string dataDirectory) => AtMission(dataDirectory, 17);
}
