namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>The whack-a-mole entry with 6 gold in the hub: a continue (1) and a skip (4) and 1 left.</summary>
    public static void GalleryMoles(string dataDirectory) => Write(dataDirectory, gold: 6);

    /// <summary>The light memory box with two levels passed, and 5 gold for the HUD's skip.</summary>
    public static void GalleryLightsLevel2(string dataDirectory) =>
        Write(dataDirectory, mission: (0, [("Gallery_BoxLightLock" + "m_LockIndex", "2")]), gold: 5);
}
