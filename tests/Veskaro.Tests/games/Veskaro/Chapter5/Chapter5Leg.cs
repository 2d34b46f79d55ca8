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
public abstract class Chapter5Leg : Chapter4Leg
{
    protected static string In(M scene, string part) => SceneOf(scene) + "/" + part;

    /// <summary>A close-up or lock wherever it is parented while open.</summary>
    protected static string PopOf(string name) => Vsk.MissionManager.Instance!.m_PopDic[name].Transform.Path;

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

    /// <summary>Selects the item in the bag, then taps <paramref name="target"/>.</summary>
    protected void Use(string item, string target)
    {
        Tap(Slot(item));
        Tap(target);
    }

    /// <summary>"Chapter5.Part1": from the hall's film to the first left room, with empty bags.</summary>
    protected StepScript PlayPart1(StepScript script)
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
            .Until("Chapter5.Part1: the film plays", () => PopShown(P.Episode), 60)
            .Until("Chapter5.Part1: the first left room shows", () => ShowsScene(M.Vk5LeftRoom1), 10 * 60)
            .Step("Chapter5.Part1: the room's remark", () => Hear(K.LeftRoom1Chat));
    }
}
