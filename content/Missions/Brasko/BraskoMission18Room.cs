using System.Globalization;
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 18's room over <see cref="BraskoRoute.M18"/>: the piano and its sheet (the close-up's
/// ten keys reveal the hammer), the hollow floor the hammer breaks over the key, the final door the
/// key opens, the closing pictures with their skip, and the end screen with its text, like, more
/// games and back. The room has no exit.
/// </summary>
internal static class BraskoMission18Room
{
    public static Game02.MissionBase Build(HubCopyScenes.Kit kit, Node root)
    {
        root.With<Mission18>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);

        var piano = Piano(kit, out var pianoLogic);
        var sheet = kit.Picture("Sheet", "WdM18_Sheet", "Sheet", M18.SheetAt.X, M18.SheetAt.Y, 200, 110, raycast: false)
            .Add(Node.Spot("Notes", 0, -72, 190, 40).Label(BraskoTuneEntries.Spaced(M18.PianoTune), 30));

        var (floor, floorSpot, key, takeKey) = Floor(kit);
        var door = kit.Picture("Door", "WdM18_Door", "Last door", M18.DoorAt.X, M18.DoorAt.Y, 150, 220).With<PCM18UseKey>(out var useKey);
        var open = BraskoScenes.Faded(kit.Picture("DoorOpen", "WdM18_DoorOpen", "Open door", 0, 0, 150, 220, raycast: false));
        door.Add(open);
        // The door keeps taking taps: a later use plays the ending again.
        (useKey.m_OperationName, useKey.m_NeedItemName, useKey.m_FloatingTextId, useKey.m_ShowImages, useKey.m_mission18) = (M18.UseKey, M18.Key, WrongItem, [open.Get<Image>()], mission);

        room.Add(kit.Picture("Piano", "WdM18_Piano", "Piano", M18.PianoAt.X, M18.PianoAt.Y, 220, 150).OnClick(pianoLogic, nameof(PopBase.Btn_Open)),
            sheet, floor, key, door);
        roomPanel.m_BaseOperations = [floorSpot, takeKey, useKey];

        var pictures = BraskoScenes.Story(kit, M18.Story, "WdM18_", M18.StoryPictures, M18.Pictures, out var story);
        pictures.Add(kit.Button("Btn_Skip", "Skip", 460, 270, Calls.To(story, nameof(Window_Illustration.SkipWindows)), 140));
        var end = End(kit, mission);
        root.Add(room, piano, pictures, end);
        mission.m_IllustrationObject = story;
        mission.m_Pops = [pianoLogic];
        mission.m_Panels = [roomPanel, story, mission.showMission!];
        return mission;
    }

    /// <summary>The top text of a spot tapped without its item.</summary>
    private const string WrongItem = "632";

    /// <summary>The piano's close-up: ten keys in a row, the hammer it reveals when played to the sheet, the close button.</summary>
    internal static Node Piano(HubCopyScenes.Kit kit, out PCM18PianoPanel logic)
    {
        var pop = BraskoScenes.Pop(kit, M18.PianoPop, "Piano").With(out logic);
        var keyPicture = kit.Package.Sprite("WdM18_PianoKey", Art.Plain(new Color(0.96f, 0.95f, 0.9f), 24, 64));
        var keys = new Image[M18.PianoKeys];
        for (int i = 0; i < keys.Length; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            var key = Node.Spot("Key" + n, (i - (keys.Length - 1) / 2f) * 58, -30, 52, 140).Sprite(keyPicture).With<Button>()
                .Add(Node.Spot("Label", 0, -45, 40, 30).Label(n, 24));
            key.Find("Label").Get<Text>().Color = new Color(0.15f, 0.15f, 0.2f);
            pop.Add(key);
            keys[i] = key.Get<Image>();
        }
        var hammer = BraskoScenes.Faded(kit.Picture("Hammer", "WdM18_Hammer", "Hammer", 220, 95, 110, 60, raycast: false)).With<GetOrSetItem>(out var take);
        (take.m_OperationName, take.m_GetItemName, take.m_HideImages, take.m_RayCastFalseImages) = (M18.TakeHammer, [M18.Hammer], [hammer.Get<Image>()], [hammer.Get<Image>()]);
        pop.Add(hammer, kit.Button("Btn_Close", "Close", 0, -145, Calls.To(logic, nameof(PopBase.Btn_Close))));
        logic.m_Key = M18.PianoTune;
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers, logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) =
            (M18.Piano, keys, [hammer.Get<Image>()], [hammer.Get<Image>()]);
        logic.m_Operations = [take];
        return pop;
    }

    /// <summary>The hollow floor (struck with the hammer) and, revealed in its hole, the key to take.</summary>
    private static (Node Floor, PCM18UndergroundOrItem Spot, Node Key, GetOrSetItem Take) Floor(HubCopyScenes.Kit kit)
    {
        var floor = kit.Picture("Floor", "WdM18_Floor", "Hollow floor", M18.FloorAt.X, M18.FloorAt.Y, 240, 90).With<PCM18UndergroundOrItem>(out var strike);
        var hole = BraskoScenes.Faded(kit.Picture("Hole", "WdM18_Hole", "Hole", 0, 0, 160, 60, raycast: false));
        var hammer = BraskoScenes.Faded(kit.Picture("HammerPicture", "WdM18_HammerStrike", "Hammer", 60, 70, 90, 60, raycast: false));
        floor.Add(hole, hammer);
        (strike.m_OperationName, strike.m_NeedItemName, strike.m_ItemDestroy, strike.m_FloatingTextId, strike.m_hammerImage) =
            (M18.BreakFloor, M18.Hammer, true, WrongItem, hammer.Get<Image>());
        var key = BraskoScenes.Faded(kit.Picture("Key", "WdM18_Key", "Old key", M18.FloorAt.X, M18.FloorAt.Y, 90, 50, raycast: false)).With<GetOrSetItem>(out var take);
        (take.m_OperationName, take.m_GetItemName, take.m_HideImages, take.m_RayCastFalseImages) = (M18.TakeKey, [M18.Key], [key.Get<Image>()], [key.Get<Image>()]);
        (strike.m_RayCastFalseImages, strike.m_ShowImages, strike.m_RayCastTrueImages) = ([floor.Get<Image>()], [hole.Get<Image>(), key.Get<Image>()], [key.Get<Image>()]);
        return (floor, strike, key, take);
    }

    /// <summary>The end screen: its text, typed in, and the buttons that come on after it.</summary>
    private static Node End(HubCopyScenes.Kit kit, Mission18 mission)
    {
        var panel = Node.Make(M18.EndPanel).Stretch().Sprite(kit.Panel).With(out MissionPanelBase logic).Hidden();
        var text = Node.Spot("WaitText", 0, 80, 900, 200).Label("", 40);
        var buttons = Node.Make("Buttons").Stretch().Hidden().Add(
            kit.Button("Btn_Like", "Like", -300, -170, Calls.To(mission, nameof(Mission18.Btn_Like))),
            kit.Button("Btn_MoreGame", "More games", 0, -170, Calls.To(mission, nameof(Mission18.Btn_MoreGame)), 240),
            kit.Button("Btn_BackGame", "Back", 300, -170, Calls.To(mission, nameof(Mission18.Btn_BackGame))));
        panel.Add(kit.Frame(pop: false), text, buttons);
        (mission.showMission, mission.m_WaitText, mission.m_buttonObject) = (logic, text.Get<Text>(), buttons.Object);
        return panel;
    }
}
