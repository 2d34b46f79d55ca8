namespace Game.Tests;

/// <summary>
/// Seeds Veskaro's save files in a data folder as a chapter's end leaves them. Minimal: only the
/// chapter-5 start is written here until the chapter-4 road writes its own.
/// </summary>
public static class VeskaroSeed
{
    /// <summary>Chapters 1 to 4 over, the first role, scene 39 to continue at, no bag file.</summary>
    public static void Chapter5(string folder)
    {
        QuellinSeed.Add(folder, Veskaro.GameDataManager.settingStr, ["VkUsePoliceWorkPermit", "P1Over", "P2Over", "P2_1Over", "P2_2Over", "P3_over", "P4_1over", "P4_2over", "P4_3over", "P4_over"]);
        QuellinSeed.Set(folder, Veskaro.GameDataManager.settingStr, "RoleSwitching", "0");
        QuellinSeed.Set(folder, "Setting", Veskaro.GameDataManager.HubLastMission, "39");
    }
}
