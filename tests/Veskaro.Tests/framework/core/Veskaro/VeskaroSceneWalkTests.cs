using Engine;
using Game.Tests.Framework.Ui;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

/// <summary>Moving between the scenes by their doors, as a player does.</summary>
public sealed class VeskaroSceneWalkTests : VeskaroSceneHostTest
{
    [Fact]
    public void Doors_lead_from_the_park_entrance_to_the_ticket_lobby_and_back_recording_the_visits()
    {
        new StepScript(Host)
            .Step("the tutorial is over at the park entrance", () => GameDataManager.LastMission = (int)MissionName.VkInlet)
            .Step("open the stored scene", () => Open((MissionName)GameDataManager.LastMission))
            .Check("VkInlet shows with its arrival remark", () => (Current, Dialogues.Playing(Veskaro)), (MissionName.VkInlet, VkKeys.Chapter1.InletChat))
            .Step("tap it away and the door to the ticket lobby", () =>
            {
                Dialogues.TapThrough(Veskaro, Host.Ui().Tap);
                Host.StepSeconds(1.5);
                TapInScene("Door_VkTicketLobby");
            })
            .Check("VkTicketLobby shows, the last mission with it", () => (Current, GameDataManager.LastMission), (MissionName.VkTicketLobby, (int)MissionName.VkTicketLobby))
            .Step("tap its remark away and the way back", () =>
            {
                Dialogues.TapThrough(Veskaro, Host.Ui().Tap);
                Host.StepSeconds(1.5);
                TapInScene("Door_VkInlet");
            })
            .Check("VkInlet again, with no remark a second time", () => (Current, Dialogues.Playing(Veskaro)), (MissionName.VkInlet, (string?)null))
            .Check("both visits are saved", () => GameDataManager.GetOpreationData("VkOpenVkInlet") && GameDataManager.GetOpreationData("VkOpenVkTicketLobby"))
            .Check("no error was logged", () => Errors.Length == 0 ? null : string.Join("\n", Errors))
            .Run();
    }

    /// <summary>The office tower's, the mansion's and the bomb rooms' scenes, built with their own ways on.</summary>
    private static readonly MissionName[] OfficeTower =
    [
        MissionName.VkOfficesHall, MissionName.VkP5Passage, MissionName.Vk9TowerPassage, MissionName.VkP5Eelevator, MissionName.Vk5LeftRoom1,
        MissionName.Vk5LeftRoom2, MissionName.Vk5LeftRoom3, MissionName.Vk5RightRoom1, MissionName.Vk5RightRoom2, MissionName.Vk5RightRoom3,
        MissionName.VkMansionDoor, MissionName.VkP8Corridor, MissionName.VkP8LivingRoom, MissionName.VkP8SwimmingPool, MissionName.VkP8DiningRoom,
        MissionName.VkP8Kitchen, MissionName.VkP8GambleRoom,
        .. Enum.GetValues<MissionName>().Where(m => m is >= MissionName.VkNightMansionDoor),
    ];

    /// <summary>The apartment block's scenes (chapters 6 and 7), built with their own ways on.</summary>
    private static readonly MissionName[] ApartmentBlock = [.. Enum.GetValues<MissionName>().Where(m => m is >= MissionName.VkChatPuzzle and <= MissionName.VkApartment4Corridor)];

    [Fact]
    public void Every_scene_of_the_story_is_reached_by_its_door_from_the_one_before_and_each_chapter_package_comes_in()
    {
        // From past the park's first part on: its scenes have the story's doors, walked by its own leg.
        var members = Enum.GetValues<MissionName>();
        // The office tower's opening film and arrival remarks have played: they would hold its doors.
        foreach (var seen in new[] { "VkOfficesHallShowText", VkKeys.Watched("S10330"), VkKeys.Watched("S10331") }) GameDataManager.SaveOperationData(seen);
        // So have the inner park's arrival remarks (scenes 8 to 14).
        foreach (var chat in new[] { VkKeys.Chapter1.CircusChat, VkKeys.Chapter1.PlazaChat, VkKeys.Chapter1.BridgeChat, VkKeys.Chapter1.PassageChat, VkKeys.Chapter1.HauntedHouseChat })
            GameDataManager.SaveOperationData(VkKeys.Watched(chat));
        // So have the apartment block's chat film and its rooms' remarks; the child's greeting plays on every visit and is tapped through.
        foreach (var seen in new[] { VkKeys.Chapter6.ChatFilmShown, VkKeys.Watched(VkKeys.Chapter6.CorridorChat), VkKeys.Watched(VkKeys.Chapter6.DirtyRoomChat), VkKeys.Watched(VkKeys.Chapter6.LaboratoryChat) })
            GameDataManager.SaveOperationData(seen);
        // So have the mansion's.
        foreach (var seen in new[] { VkKeys.Chapter8.DoorAnimShown, VkKeys.Chapter8.CorridorShown, VkKeys.Watched(VkKeys.Chapter8.LivingRoomChat), VkKeys.Watched(VkKeys.Chapter8.KitchenChat),
            VkKeys.Chapter10.NightDoorShown, VkKeys.Watched(VkKeys.Chapter10.HostessRoomChat) })
            GameDataManager.SaveOperationData(seen);
        // So have the sewer exit's and the wood's.
        GameDataManager.SaveOperationData(VkKeys.Watched(VkKeys.Chapter3.ExitChat));
        GameDataManager.SaveOperationData(VkKeys.Watched(VkKeys.Chapter4.WoodChat));
        GameDataManager.SaveOperationData(VkKeys.Chapter4.LivingRoomShown);
        Open(MissionName.VkBumperCarFacility);
        foreach (var next in members.SkipWhile(m => m <= MissionName.VkBumperCarFacility))
        {
            Host.StepSeconds(1.5);
            // The side-scroller (scene 33) is its level, with no doors: its exit's ending opens the scene after it (SideScrollerTests).
            bool level = Current == MissionName.VkScene1;
            // Chapter 2's stages and part 1 (scenes 16 to 25) go on by their start panels, puzzles, dialogues and fades, played by their own legs (Chapter2LegTests).
            bool chapter2 = Current is >= MissionName.P2_2Level1 and <= MissionName.VkStorehouse;
            // Chapter 3's sewer end, exit and fountain plaza (scenes 28 to 30) go on by the iron gate, the ending film and the promenade's doors (Chapter3LegTests).
            bool chapter3 = Current is >= MissionName.VkSewerEnd and <= MissionName.VkFountainPlazaa;
            // The inner park (scenes 8 to 14) joins its halls through the plaza and its locks, played by its own legs (Park2LegTests).
            bool innerPark = Current is >= MissionName.VkBumperCarFacility and <= MissionName.VkHauntedHouse;
            // The blocked street goes on by its code lock and the episode film (Chapter4LegTests).
            bool street = Current == MissionName.VkBlockedStreet;
            // The house (scenes 34 to 38) joins its rooms through the gangway, and its notebook leads on (Chapter4LegTests).
            bool house = Current is >= MissionName.VkLivingRoom and <= MissionName.VkBalcony;
            if (!level && !chapter2 && Missions.m_MissionNow!.m_MainPanel is { } main && main.GameObject.ActiveSelf) TapInScene("MainPanel/Btn_Close");
            if (Current == MissionName.VkChatPuzzle)
            {
                Host.StepSeconds(2);
                Dialogues.TapThrough(Veskaro, Host.Ui().Tap);
            }
            // The office tower and the apartment block go on by their lift, films and role switch, the mansion by its story, where they have no door to the next member.
            bool tower = (OfficeTower.Contains(Current!.Value) || ApartmentBlock.Contains(Current.Value)) && (Missions.m_MissionNow!.Transform.Find("Door_" + next) is not { GameObject.ActiveInHierarchy: true } door
                || door.GetComponent<Engine.Image>() is { RaycastTarget: false });
            if (level || tower || chapter2 || chapter3 || innerPark || street || house) Open(next);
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
