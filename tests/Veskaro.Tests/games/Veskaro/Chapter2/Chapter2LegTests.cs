using Engine;
using P = GameContent.Chapter2Scenes.Part1Parts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// Chapter 2 from the seed chapter 1's end leaves (at the circus postern, chapter 1 over), by taps
/// and drags only: part 1 to the first stage with what the saves keep of it, and the scenes' own
/// rules on the way (the opening shown once, the second role's door, chapter 3's postern and machine).
/// </summary>
public sealed class Chapter2LegTests : Chapter2Leg
{
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    [Fact]
    public void Part_1_is_played_from_the_circus_postern_to_the_first_stage()
    {
        Seed("veskaro-chapter2");
        PlayChapter2Part1(ArriveAtCircus(TitleReady()))
            .Check("part 1 is over in the settings and the flags", () => (Setting("P2_1Over"), Done("P2_1Over"), Setting("P2Over")), ("1", true, "1"))
            .Check("the part's flags are saved", () => new[] { "VkCircusPosternShowText", "VkUseLwnWoodenHandle", "VkCircusSuitcase", "VkJewelsMazeLock",
                "VkUseNewKey", "VkStorehouseDrawerLock", "VkGetWarehouseSaw", "VkUseWarehouseSaw", "VkAmusementPosternDoorMove" }.Where(f => !Done(f)).ToArray(), [])
            .Check("the bag is empty", () => Vsk.GameDataManager.m_BagData.Count, 0)
            .Check("no error line", () => Errors(), [])
            .Run();
    }

    [Fact]
    public void The_six_stages_are_played_to_the_walkie_talkie_and_chapter_3_begins_at_stage_6()
    {
        Seed("veskaro-chapter2");
        PlayStages(PlayChapter2Part1(ArriveAtCircus(TitleReady())))
            .Until("the promenade opens for the second role", () => ShowsScene(Vsk.MissionName.VkThePromenade1), 10 * 60)
            .Check("the part's vocabulary is saved", () => new[] { "P2_P2LevelStartAnim", "OpenVk2LevelStartAnim", "P2_L5Get对讲机天线", "P2_L6Get对讲机",
                "Combine_Vk_New_Walkie-talkie", "WatchChatS10130", "P2_2Over", "VkP2Leve6ShowText" }.Where(f => !Saved(Vsk.GameDataManager.MissionFilePolice).Contains($"\"{f}\"")).ToArray(), [])
            .Check("the three parts are over in the settings", () => (Setting("P2Over"), Setting("P2_1Over"), Setting("P2_2Over")), ("1", "1", "1"))
            .Check("the guide step is saved", () => Setting(Vsk.VkKeys.Chapter2.RoleGuide), "1")
            .Check("the story stands at stage 6, the second role at the promenade", () => (Hub("VSKNowMission"), Setting("LastRDXMission")), ("21", "26"))
            .Check("no error line", () => Errors(), [])
            .Run();
    }
}
