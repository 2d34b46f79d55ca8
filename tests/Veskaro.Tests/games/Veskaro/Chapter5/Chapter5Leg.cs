using Engine;
using GameContent;
using L = GameContent.Chapter5Locks;
using P = GameContent.Chapter5Scenes.Parts;
using K = Veskaro.VkKeys.Chapter5;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The office tower's part of the Veskaro road, by taps and drags: the legs "Chapter5.Part1"
/// (<see cref="PlayPart1"/>: the hall's film, the offices box, the light sequence, the lift's
/// resistors and dials, the number box, the card door and its film, to scene 43) and
/// "Chapter5.Laser" (<see cref="PlayLaser"/>: the second role's button switch, the laser cube,
/// the star and the lights in room 2), and the steps they are made of.
/// </summary>
public abstract partial class Chapter5Leg : Chapter4Leg
{
    protected static T LockOf<T>(string name) where T : Component => Vsk.MissionManager.Instance!.m_PopDic[name].GetComponent<T>()!;

    protected static bool InBag(string item) => SceneObject.Find(Slot(item)) != null;

    protected static bool PopShown(string name) => Vsk.MissionManager.Instance!.m_PopDic.TryGetValue(name, out var pop) && pop.GameObject.ActiveInHierarchy;

    /// <summary>Taps the spot that opens the lock <paramref name="flag"/>, and waits for it.</summary>
    protected StepScript OpenLock(StepScript script, M scene, string spot, string flag) => script
        .Step("wait for the covers", WaitForCovers)
        .Step($"tap {spot}", () => Tap(In(scene, spot)))
        .Until($"{flag} opens", () => PopShown(flag), 60)
        // The close-up takes taps once its opening has played.
        .Wait("the close-up opens", 1);

    /// <summary>Taps the parts of the open lock <paramref name="flag"/> in order, then waits for it to close solved.</summary>
    protected StepScript Solve(StepScript script, string flag, params string[] parts) => Solve(script, flag, () => parts);

    protected StepScript Solve(StepScript script, string flag, Func<IEnumerable<string>> parts) => script
        .Step($"solve {flag}", () =>
        {
            foreach (var part in parts()) Tap(PopOf(flag) + "/" + part);
        })
        .Until($"{flag} closes solved", () => !PopShown(flag), 10 * 60)
        .Check($"{flag} is saved", () => Done(flag), true);

    /// <summary>"Chapter5.Part1": from the hall's film to the first left room, with empty bags.</summary>
    protected StepScript PlayPart1(StepScript script) => PlayToFilm(script)
        .Until("Chapter5.Part1: the first left room shows", () => ShowsScene(M.Vk5LeftRoom1), 10 * 60)
        .Step("Chapter5.Part1: the room's remark", () => Hear(K.LeftRoom1Chat));

    /// <summary>Part 1 up to the card on the ninth-floor door, while its film plays.</summary>
    protected StepScript PlayToFilm(StepScript script)
    {
        script = script
            .Step("Chapter5.Part1: the hall's film ends in its remark", () => Hear(K.HallChat))
            .Step("Chapter5.Part1: wait for the covers", WaitForCovers);
        // A B C D from C A D B: swap 1 and 2, 2 and 4, 3 and 4.
        script = Solve(OpenLock(script, M.VkOfficesHall, P.OfficesBox, K.OfficesBox), K.OfficesBox, L.Tile(1), L.Tile(2), L.Tile(2), L.Tile(4), L.Tile(3), L.Tile(4))
            .Check("Chapter5.Part1: the first resistor is in the bag", () => InBag(K.Resistor1), true);
        script = OpenLock(Walk(script, M.VkOfficesHall, M.VkP5Passage), M.VkP5Passage, P.LightPanel, K.DrawLock);
        script = Solve(script, K.DrawLock, () => LockOf<Vsk.VkP5DrawLock>(K.DrawLock).m_Key.Select(d => L.LampButton(d - '0' + 1)))
            .Check("Chapter5.Part1: the second resistor is in the bag", () => InBag(K.Resistor2), true);
        script = OpenLock(Walk(script, M.VkP5Passage, M.VkP5Eelevator), M.VkP5Eelevator, P.ResistorBox, K.ElevatorSwitch)
            .Step("Chapter5.Part1: the resistors into slots 1 and 3, then the switch", () =>
            {
                Use(K.Resistor1, PopOf(K.ElevatorSwitch) + "/" + L.Slot(1));
                Use(K.Resistor2, PopOf(K.ElevatorSwitch) + "/" + L.Slot(3));
                Tap(PopOf(K.ElevatorSwitch) + "/" + L.LiftSwitch);
            })
            .Until("Chapter5.Part1: the slots close solved", () => !PopShown(K.ElevatorSwitch), 10 * 60)
            .Check("Chapter5.Part1: the slots are saved and the resistors gone from the bag", () => (Done(K.ElevatorSwitch), InBag(K.Resistor1), InBag(K.Resistor2)), (true, false, false));
        script = Solve(OpenLock(script, M.VkP5Eelevator, P.DialBox, K.Ballet), K.Ballet,
            [.. L.DialTaps.SelectMany((taps, dial) => Enumerable.Repeat(L.Dial(dial + 1), taps))]);
        script = script
            .Step("Chapter5.Part1: wait for the covers", WaitForCovers)
            .Step("Chapter5.Part1: tap 9", () => Tap(In(M.VkP5Eelevator, P.Touch9)))
            .Until("Chapter5.Part1: the ninth floor shows", () => ShowsScene(M.Vk9TowerPassage), 10 * 60)
            .Step("Chapter5.Part1: the ninth floor's remark", () => Hear(K.TowerChat));
        script = Solve(OpenLock(script, M.Vk9TowerPassage, P.TowerBox, K.TowerBox), K.TowerBox, L.Arrows[0], L.Arrows[2], L.Arrows[1])
            .Check("Chapter5.Part1: the card is in the bag", () => InBag(K.Card), true);
        return script
            .Step("Chapter5.Part1: wait for the covers", WaitForCovers)
            .Step("Chapter5.Part1: the card on the door", () => Use(K.Card, In(M.Vk9TowerPassage, P.TowerDoor)))
            .Until("Chapter5.Part1: the film plays", () => PopShown(P.Episode), 60);
    }

    protected static string Node(int n) => PopOf(K.Laser) + "/Cube/" + LaserCubeBoard.NodeName(n);

    /// <summary>The HUD's role switch, and the scene the other role stands in.</summary>
    protected StepScript SwitchRole(StepScript script, M to) => script
        .Step("wait for the covers", WaitForCovers)
        .Step("tap the role switch", () => Tap(Hud + "/Btn_RoleSwitching"))
        .Until($"{to} shows", () => ShowsScene(to), 10 * 60)
        .Step("wait for the covers", WaitForCovers);

    /// <summary>
    /// "Chapter5.Laser": the second role's button switch, back to the first role's door picture,
    /// the laser switch, points 4 and 6 dragged onto their marks (the star), then room 2's light
    /// switches and the star on the projector; room 2 left and entered again shows the projection.
    /// </summary>
    protected StepScript PlayLaser(StepScript script)
    {
        script = SwitchRole(script, M.Vk5RightRoom1)
            .Step("Chapter5.Laser: the button switch", () => Tap(In(M.Vk5RightRoom1, P.ButtonSwitch)))
            .Check("Chapter5.Laser: the button switch is saved", () => Done(K.ButtonSwitch), true);
        script = SwitchRole(script, M.Vk5LeftRoom1)
            .Check("Chapter5.Laser: the door picture shows", () => Shows(In(M.Vk5LeftRoom1, "Door_" + M.Vk5LeftRoom2)), true)
            .Step("Chapter5.Laser: the laser switch", () => Tap(In(M.Vk5LeftRoom1, P.LaserSwitch)))
            .Check("Chapter5.Laser: the laser switch is saved", () => Done(K.LaserSwitch), true);
        script = OpenLock(script, M.Vk5LeftRoom1, P.LaserBox, K.Laser)
            .Check("Chapter5.Laser: the beams show, beams 5, 7, 8 and 10 crossing", () =>
                (Shows(PopOf(K.Laser) + "/Cube/Beams"), string.Join(" ", LockOf<Vsk.VkClinicLockLaserIntersect>(K.Laser).Type1Key)), (true, "0 0 0 0 0 1 0 1 1 0 1 0"))
            // Each point stands on the other's mark: point 4 goes aside first.
            .Step("Chapter5.Laser: drag point 4 aside", () => Play.Ui.DragBy(Node(4), new Vector2(0, 60)))
            .Check("Chapter5.Laser: a crossed release leaves the cube unsolved", () => (Done(K.Laser), PopShown(K.Laser)), (false, true))
            .Step("Chapter5.Laser: drag point 6 onto its mark", () => Play.Drag(Node(6), PopOf(K.Laser) + "/Cube/" + L.Mark(6)))
            .Step("Chapter5.Laser: drag point 4 onto its mark", () => Play.Drag(Node(4), PopOf(K.Laser) + "/Cube/" + L.Mark(4)))
            .Until("Chapter5.Laser: the cube closes solved", () => !PopShown(K.Laser), 10 * 60)
            .Check("Chapter5.Laser: solved, the star given", () => (Done(K.Laser), InBag(K.Star)), (true, true));
        script = OpenLock(Walk(script, M.Vk5LeftRoom1, M.Vk5LeftRoom2), M.Vk5LeftRoom2, P.LightSwitches, K.LightSwitchLock);
        script = Solve(script, K.LightSwitchLock, [.. L.LightSwitchKey.Select(d => L.LightSwitch(d - '0' + 1))])
            .Step("Chapter5.Laser: wait for the covers", WaitForCovers)
            .Step("Chapter5.Laser: the star on the projector", () => Use(K.Star, In(M.Vk5LeftRoom2, P.Projector)))
            .Check("Chapter5.Laser: the star is used, no projection until the room is entered again", () => (Done(K.StarUsed), Shows(In(M.Vk5LeftRoom2, P.StarProjection))), (true, false));
        return Walk(Walk(script, M.Vk5LeftRoom2, M.Vk5LeftRoom3), M.Vk5LeftRoom3, M.Vk5LeftRoom2)
            .Check("Chapter5.Laser: the projection shows and is saved", () => (Shows(In(M.Vk5LeftRoom2, P.StarProjection)), Done(K.StarAndLight)), (true, true));
    }

    /// <summary>
    /// "Chapter5.End" on a save with both door flags: the door of room 3 opens, entering it plays
    /// the end film, which pauses for its remark and ends in chapter 6's first scene. The door's
    /// remark follows the other side's glass door.
    /// </summary>
    protected StepScript PlayEnd(StepScript script, M room, string side) => script
        .Step("Chapter5.End: wait for the covers", WaitForCovers)
        .Step("Chapter5.End: tap the door", () => Tap(In(room, P.GlassDoor(side))))
        .Step("Chapter5.End: the door's remark", () => Hear(side == P.Left
            ? Done(K.RightGlassDoor) ? K.LeftDoorOpenChat : K.LeftDoorShutChat
            : Done(K.LeftGlassDoor) ? K.RightDoorOpenChat : K.RightDoorShutChat))
        .Until("Chapter5.End: the door opens", () => Vsk.GameDataManager.GetOpreationData(side == P.Left ? "Vk5L3DoorOpen" : "Vk5R3DoorOpen"), 5 * 60)
        .Step("Chapter5.End: wait for the opening", () => Play.WaitUntilTappable(In(room, P.OpenDoor(side)), 5))
        .Step("Chapter5.End: go through", () => Tap(In(room, P.OpenDoor(side))))
        .Step("Chapter5.End: the film pauses for its remark", () => Hear(K.EndFilmChat, 10))
        .Until("Chapter5.End: the film's second part, then chapter 6", () => ShowsScene(M.VkChatPuzzle), 10 * 60);
}
