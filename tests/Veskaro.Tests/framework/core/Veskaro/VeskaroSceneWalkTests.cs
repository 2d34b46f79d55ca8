using Engine;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

/// <summary>Moving between the placeholder scenes by their doors, as a player does.</summary>
public sealed class VeskaroSceneWalkTests : VeskaroSceneHostTest
{
    [Fact]
    public void Doors_lead_from_the_park_entrance_to_the_fight_plane_and_back_recording_the_visits()
    {
        new StepScript(Host)
            .Step("the tutorial is over at the park entrance", () => GameDataManager.LastMission = (int)MissionName.VkInlet)
            .Step("open the stored scene", () => Open((MissionName)GameDataManager.LastMission))
            .Check("VkInlet shows with its main panel open", () => Current == MissionName.VkInlet && Missions.m_MissionNow!.m_MainPanel!.GameObject.ActiveSelf)
            .Step("close the main panel", () => TapInScene("MainPanel/Btn_Close"))
            .Step("tap the door to VkFightPlane", () => TapInScene("Door_VkFightPlane"))
            .Check("VkFightPlane shows and the last mission stays VkInlet", () =>
                Current == MissionName.VkFightPlane && Game.DataManager.GetInt("VSKNowMission", -5) == 1)
            .Step("tap the shooter's Back: the scene it was opened from", () => TapInScene("Btn_Back"))
            .Check("VkInlet again, its main panel stays shut", () => Current == MissionName.VkInlet && !Missions.m_MissionNow!.m_MainPanel!.GameObject.ActiveSelf)
            .Check("both visits are saved", () => GameDataManager.GetOpreationData("VkOpenVkInlet") && GameDataManager.GetOpreationData("VkOpenVkFightPlane"))
            .Check("no error was logged", () => Errors.Length == 0 ? null : string.Join("\n", Errors))
            .Run();
    }

    /// <summary>The office tower's scenes, built with their own ways on.</summary>
    private static readonly MissionName[] OfficeTower =
    [
        MissionName.VkOfficesHall, MissionName.VkP5Passage, MissionName.Vk9TowerPassage, MissionName.VkP5Eelevator, MissionName.Vk5LeftRoom1,
        MissionName.Vk5LeftRoom2, MissionName.Vk5LeftRoom3, MissionName.Vk5RightRoom1, MissionName.Vk5RightRoom2, MissionName.Vk5RightRoom3,
    ];

    [Fact]
    public void Every_scene_of_the_story_is_reached_by_its_door_from_the_one_before_and_each_chapter_package_comes_in()
    {
        // From the park entrance on: the police station has only its exit, which the tutorial opens.
        var members = Enum.GetValues<MissionName>();
        // The office tower's opening film and arrival remarks have played: they would hold its doors.
        foreach (var seen in new[] { "VkOfficesHallShowText", VkKeys.Watched("S10330"), VkKeys.Watched("S10331") }) GameDataManager.SaveOperationData(seen);
        Open(members[1]);
        foreach (var next in members.Skip(2))
        {
            Host.StepSeconds(1.5);
            if (Missions.m_MissionNow!.m_MainPanel is { } main && main.GameObject.ActiveSelf) TapInScene("MainPanel/Btn_Close");
            // The shooter (scene 3) has no doors: its Back returns to the scene before it, whose door leads past it.
            if (Current == MissionName.VkFightPlane)
            {
                TapInScene("Btn_Back");
                Host.StepSeconds(1.5);
            }
            // The office tower goes on by its lift, its films and the role switch where it has no door to the next member.
            if (Missions.m_MissionNow.Transform.Find("Door_" + next) is not { GameObject.ActiveInHierarchy: true } && OfficeTower.Contains(Current!.Value)) Open(next);
            else TapInScene("Door_" + next);
            Assert.Equal(next, Current);
            int package = ChapterTable.Package((int)next);
            Assert.Equal(package, GameDataManager.NowChapter);
            if (package > 0) Assert.Contains(PackageLoader.Of(Host.World).OpenPackages, p => p.Name == MissionManager.ChapterPackage(package, "textures"));
        }
        Host.StepSeconds(1.5);
        TapInScene("Door_" + members[^2]);
        Assert.Equal(members[^2], Current);
        Assert.Empty(Errors);
    }
}
