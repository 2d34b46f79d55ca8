/*
 * Boots the game twice on one data folder to show that progress lives in the files and not only in
 * memory. The first run writes the prologue's end state before the boot, continues from the hub,
 * saves a flag and a bag item and reads both files raw. After RestartHost, the second run seeds
 * nothing and asks the game's own data manager for the same two names.
 */
using System.Text;
using Engine;
using Game.Tests.Walkthrough;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The Veskaro save data on the player's road: continuing from the hub after the prologue, a
/// flag saved in play is on disk at once and is back after the program starts again on the same
/// data folder.
/// </summary>
public sealed class VeskaroSaveRoadTests : WalkthroughTest
{
    /// <summary>
    /// Reads the disk afresh on each call. A missing file gives "", so a check on its text fails
    /// instead of throwing.
    /// </summary>
    private string Saved(string file) => File.Exists(Path.Combine(DataFolder, file)) ? File.ReadAllText(Path.Combine(DataFolder, file), Encoding.UTF8) : "";

    /// <summary>
    /// Null both before the mission manager exists and before a mission opens, so Until can poll it
    /// during the load.
    /// </summary>
    private static Vsk.MissionBase? Scene => Vsk.MissionManager.Instance == null ? null : Vsk.MissionManager.Instance.m_MissionNow;

    /// <summary>Boots the program and continues into Veskaro from its cell, up to its first scene.</summary>
    private StepScript Continue(StepScript script) => ReadyHub(script)
        .Step("open the game list", () => Window_Select.OpenWindow())
        .Step("tap the Veskaro cell", () => Window_Select.GetWindow()!.OnItemClick("VSK_Game"))
        .Until("the first scene is open", () => Scene != null, 600);

    [Fact]
    public void After_the_prologue_a_flag_saved_in_play_is_on_disk_at_once_and_back_after_a_restart()
    {
        Continue(new StepScript(Host)
            .Step("the tutorial is done and the story stands at the park entrance", () =>
            {
                // These two writes come before the boot that Continue appends: the flag marks the
                // tutorial done, and the hub's number says where continuing leads.
                Vsk.FileManager.WriteFile(Vsk.GameDataManager.settingStr, "{\"keys\":[\"VkUsePoliceWorkPermit\"],\"values\":[\"1\"]}");
                Game.DataManager.SetInt(Vsk.GameDataManager.HubLastMission, 1);
            }))
            .Check("the mission file and the bag start empty, without a word", () =>
                Vsk.GameDataManager.m_MissionFileName == "MissionPolice" && Vsk.GameDataManager.m_BagFileName == "MissionPoliceBag"
                && Vsk.GameDataManager.m_BagData.Count == 0 && !Host.Log.OfKind(LogKind.Error).Any())
            .Check("the tables are loaded and an item takes its sprites from the first chapter's textures", () =>
                Vsk.GameDataManager.GetItemInfo("Vk_PoliceNote") is { m_Sprite: not null, m_BigSprite: not null } note
                && note.m_Sprite.Name == "Vk_PoliceNote" && Vsk.GameManager.Instance!.GetChapterTexture() == "mission1textures")
            .Step("a puzzle saves its flag and the bag gains the key", () =>
            {
                // The flag and the item go to separate files. The bag was checked empty before, so
                // its file can be compared whole.
                Vsk.GameDataManager.SaveOperationData("VkGetPoliceKey");
                Vsk.GameDataManager.SaveGetBagData("Vk_PoliceKey");
            })
            .Check("both are on disk at once", () =>
                Saved("MissionPolice").Contains("\"VkGetPoliceKey\"") && Saved("MissionPoliceBag") == "{\"target\":[\"Vk_PoliceKey\"]}")
            .Step("the program ends", RestartHost)
            .Run();

        Continue(new StepScript(Host))
            .Check("the flag and the item are back", () =>
                Vsk.GameDataManager.GetOpreationData("VkGetPoliceKey") && Vsk.GameDataManager.IsContainBagItem("Vk_PoliceKey"))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
