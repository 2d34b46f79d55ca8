/*
 * Adds the steps that take both roles through rooms 1 to 3 to the chapter's script, and joins the
 * chapter's legs into one run. Each helper takes the script and returns it with more steps, whose
 * lambdas look at the game only when they are played. PlayRooms first lets PlayRightRooms win the
 * fuse with the second role, sends it over the conveyor to the first role, then opens the left and
 * the right colour door. The order matters, since each puzzle gives the item, flag or door that a
 * later one needs. Progress is checked in the mission save, in the bags and in what the scene
 * shows.
 */
using Engine;
using GameContent;
using L = GameContent.Chapter5Locks;
using P = GameContent.Chapter5Scenes.Parts;
using R = GameContent.Chapter5Scenes.RoomParts;
using K = Veskaro.VkKeys.Chapter5;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// "Chapter5.Rooms" (<see cref="PlayRooms"/>): the second role's safe, iron box, card, ball door,
/// alarm clocks and pipes, the fuse over the conveyor to the first role, the gramophone, the
/// glass doors and both colour doors; and <see cref="PlayChapter5"/>, the whole chapter.
/// </summary>
public abstract partial class Chapter5Leg
{
    /// <summary>A value of the shared mission save, "" when absent.</summary>
    protected string Mission(string key) => App.Scripting.SaveFileQuery.Read(Host.World, Vsk.GameDataManager.MissionFilePolice, key, out _) ?? "";

    /// <summary>The first and the second role's bag files.</summary>
    protected string FirstBag() => Saved("MissionPoliceBag");

    /// <summary>
    /// Reads the save by its own key, so it can be checked whichever role is playing; InBag instead
    /// looks for the item's slot object in the scene.
    /// </summary>
    protected string SecondBag() => Saved("MissionPoliceBagRDZ");

    protected static string InCloseUp(string pop, string part) => PopOf(pop) + "/" + part;

    /// <summary>Opens a close-up that is no lock, and waits for it.</summary>
    protected StepScript OpenCloseUp(StepScript script, M scene, string spot, string pop) => script
        .Step("wait for the covers", WaitForCovers)
        .Step($"tap {spot}", () => Tap(In(scene, spot)))
        .Until($"{pop} opens", () => PopShown(pop), 60)
        .Wait("the close-up opens", 1);

    /// <summary>
    /// Taps the close button itself, unlike Solve, which waits for a lock to close on its own once
    /// solved.
    /// </summary>
    protected StepScript CloseCloseUp(StepScript script, string pop) => script
        .Step($"close {pop}", () => Tap(InCloseUp(pop, "Btn_Close")))
        .Until($"{pop} closes", () => !PopShown(pop), 5 * 60);

    /// <summary>
    /// "Chapter5.Rooms", from the first role in room 2 after "Chapter5.Laser": the chain of the two
    /// roles' rooms 1 to 3 by taps, drags and role switches, to both colour doors open.
    /// </summary>
    protected StepScript PlayRooms(StepScript script)
    {
        // Leaves the second role in room 3 with the fuse in its bag, which the conveyor steps
        // below start from.
        script = PlayRightRooms(script);
        // The second role sends the fuse from room 3.
        script = OpenCloseUp(script, M.Vk5RightRoom3, R.Conveyor(P.Right), K.RightConveyor)
            .Step("Chapter5.Rooms: both rooms 3 reached, the conveyor's remark", () => Hear(K.ConveyorChat))
            .Step("Chapter5.Rooms: the fuse on the tray, then the lever", () =>
            {
                // The fuse goes on the tray before the lever is pulled, as the lever sends what
                // lies there. Afterwards the put-in mark is back at "0" and the send mark is set.
                Use(K.Fuse, InCloseUp(K.RightConveyor, L.TrayButton));
                Tap(InCloseUp(K.RightConveyor, L.Lever));
            })
            .Check("Chapter5.Rooms: the fuse is sent and gone from the second role's bag", () =>
                (Done(Vsk.RoleConveyor.Send(K.RightConveyor, K.Fuse)), Mission(Vsk.RoleConveyor.PutIn(K.RightConveyor, K.Fuse)), InBag(K.Fuse)), (true, "0", false))
            .Wait("Chapter5.Rooms: the tray rides away and back", 4);
        script = CloseCloseUp(script, K.RightConveyor)
            .Check("Chapter5.Rooms: the second role's bag file has no fuse", () => SecondBag().Contains(K.Fuse, StringComparison.Ordinal), false);
        // The first role still stands in room 2, where PlayLaser left it, so it has to walk on to
        // room 3.
        script = Walk(SwitchRole(script, M.Vk5LeftRoom2), M.Vk5LeftRoom2, M.Vk5LeftRoom3);
        // Both sides share the marks filed under the sender's name, K.RightConveyor, though the
        // close-up opened here is K.LeftConveyor.
        script = OpenCloseUp(script, M.Vk5LeftRoom3, R.Conveyor(P.Left), K.LeftConveyor)
            .Check("Chapter5.Rooms: the fuse waits on the first role's side", () => Shows(InCloseUp(K.LeftConveyor, L.Arrivals + "/" + L.ArrivalHolder + "/PickupItem")), true)
            .Step("Chapter5.Rooms: take it", () => Tap(InCloseUp(K.LeftConveyor, L.Arrivals)))
            .Check("Chapter5.Rooms: the fuse reached the first role's bag; the sending is cleared, the taking noted", () =>
                (InBag(K.Fuse), FirstBag().Contains(K.Fuse, StringComparison.Ordinal), Mission(Vsk.RoleConveyor.Send(K.RightConveyor, K.Fuse)), Done(Vsk.RoleConveyor.Get(K.RightConveyor, K.Fuse))),
                (true, true, "0", true));
        // The fuse must be in its socket first: the gramophone opened next is checked to show only
        // after that.
        script = CloseCloseUp(script, K.LeftConveyor)
            .Step("Chapter5.Rooms: wait for the covers", WaitForCovers)
            .Step("Chapter5.Rooms: the fuse into its socket", () => Use(K.Fuse, In(M.Vk5LeftRoom3, R.FuseSocket)))
            .Check("Chapter5.Rooms: the socket is used, the gramophone shows", () => (Done(K.FuseUse), InBag(K.Fuse), Shows(In(M.Vk5LeftRoom3, R.Gramophone))), (true, false, true));
        script = OpenCloseUp(script, M.Vk5LeftRoom3, R.Gramophone, K.Gramophone)
            .Step("Chapter5.Rooms: touch the disc", () => Tap(InCloseUp(K.Gramophone, R.Disc)))
            .Until("Chapter5.Rooms: the disc at full speed shows the colours", () => Done(K.Gramophone + "number"), 5 * 60)
            .Check("Chapter5.Rooms: the gramophone is saved", () => Done(K.Gramophone), true);
        script = CloseCloseUp(script, K.Gramophone);
        script = OpenLock(script, M.Vk5LeftRoom3, R.GlassLock(P.Left), K.LeftGlassDoor);
        // The key holds a number of taps for each wheel, turned into a flat list of parts: 2, 0, 1
        // would tap wheel 1 twice, skip wheel 2 and tap wheel 3 once. Wheels are named from 1,
        // hence the + 1.
        script = Solve(script, K.LeftGlassDoor, [.. L.GlassKey.SelectMany((taps, wheel) => Enumerable.Repeat(L.GlassWheel(wheel + 1), taps))])
            .Check("Chapter5.Rooms: the left colour door shows", () => Shows(In(M.Vk5LeftRoom3, R.ColorDoor(P.Left))), true);
        script = OpenLock(script, M.Vk5LeftRoom3, R.ColorDoor(P.Left), K.LeftColorDoor);
        // Dials counts forward taps only and wraps round: with four colours, a dial at 2 whose key
        // is 1 would take (1 - 2 + 4) % 4 = 3 taps. Solve checks the lock's own flag; the check
        // here adds the separate door flag and the three dial values.
        script = Solve(script, K.LeftColorDoor, Dials(L.LeftColourStart, L.LeftColourKey))
            .Check("Chapter5.Rooms: the left door flag and the dials are saved", () =>
                (Mission(K.LeftDoor), string.Join(" ", Enumerable.Range(0, 3).Select(i => Mission(K.LeftColorDoor + "key" + i)))), ("1", "1 2 3"));
        script = SwitchRole(script, M.Vk5RightRoom3);
        script = OpenLock(script, M.Vk5RightRoom3, R.GlassLock(P.Right), K.RightGlassDoor);
        // The test button comes last, after the two chosen buttons are pressed.
        script = Solve(script, K.RightGlassDoor, "Buttons/" + L.PhonographButton(0), "Buttons/" + L.PhonographButton(3), "Buttons/" + L.PhonographButton(L.PhonographTest))
            .Check("Chapter5.Rooms: the right colour door shows", () => Shows(In(M.Vk5RightRoom3, R.ColorDoor(P.Right))), true);
        script = OpenLock(script, M.Vk5RightRoom3, R.ColorDoor(P.Right), K.RightColorDoor);
        // Ends with the second role in the right room 3 and both door flags set, the state from
        // which PlayChapter5 goes on to PlayEnd.
        return Solve(script, K.RightColorDoor, Dials(L.RightColourStart, L.RightColourKey))
            .Check("Chapter5.Rooms: both door flags", () => (Mission(K.LeftDoor), Mission(K.RightDoor)), ("1", "1"));
    }

    /// <summary>The second role's rooms 1 and 2, from the first role in room 2, to the second role in room 3 with the fuse.</summary>
    private StepScript PlayRightRooms(StepScript script)
    {
        script = SwitchRole(script, M.Vk5RightRoom1);
        // This gives the first of three balls; the iron box and the card's drawer give the others,
        // and the ball door in room 2 takes all three.
        script = Solve(OpenLock(script, M.Vk5RightRoom1, R.Safe, K.SafeBox), K.SafeBox, L.SafeButton(3), L.SafeButton(4), L.SafeButton(5))
            .Check("Chapter5.Rooms: three patterns saved, the red ball given", () => (Mission(K.SafeBox + "m_CompleteIndex"), InBag(K.RedBall)), ("3", true));
        // The keys hold button indexes from 0 while the parts count from 1, so a pair 0, 3 would
        // press buttons 1 and 4. The pairs are tapped one after the other in a single Solve.
        script = Solve(OpenLock(script, M.Vk5RightRoom1, R.IronBox, K.IronBox), K.IronBox,
                [.. L.IronKeys.SelectMany(pair => pair.Select(b => "Buttons/" + L.IronButton(b + 1)))])
            .Check("Chapter5.Rooms: four combinations saved, the blue ball given", () =>
                (Enumerable.Range(1, 4).All(k => Done(K.IronBox + "key" + k)), InBag(K.BlueBall)), (true, true));
        // This close-up is no lock and does not close itself, so it is opened and closed by hand.
        // The drawer can be tapped only some time after the card is in its slot, hence the wait
        // before the ball is taken.
        script = OpenCloseUp(script, M.Vk5RightRoom1, R.CardSlot, R.CardPop)
            .Step("Chapter5.Rooms: drag the card onto its slot", () => Play.Drag(InCloseUp(R.CardPop, "CardArea/" + L.CardPart), InCloseUp(R.CardPop, "CardArea/" + L.CardSlotPart)))
            .Check("Chapter5.Rooms: the card stays in its slot, saved", () => (Mission(K.CardMove), SceneObject.Find(InCloseUp(R.CardPop, "CardArea/" + L.CardPart))!.GetComponent<Vsk.Vk5R1CardMove>()!.isMove), ("1", false))
            .Step("Chapter5.Rooms: wait for the drawer", () => Play.WaitUntilTappable(InCloseUp(R.CardPop, L.DrawerPart), 5))
            .Step("Chapter5.Rooms: take the green ball from the drawer", () => Tap(InCloseUp(R.CardPop, L.DrawerPart)))
            .Check("Chapter5.Rooms: the green ball is taken", () => (Done(K.GreenBallGet), InBag(K.GreenBall)), (true, true));
        script = Walk(CloseCloseUp(script, R.CardPop), M.Vk5RightRoom1, M.Vk5RightRoom2);
        script = OpenLock(script, M.Vk5RightRoom2, R.BallDoor, K.BallDoor)
            .Step("Chapter5.Rooms: red, blue and green into slots 1 to 3", () =>
            {
                // The order of L.Balls decides the slots: index 0, the red ball, goes into slot 1,
                // and the saves then read "1 2 3".
                for (int i = 0; i < L.Balls.Length; i++) Use(L.Balls[i], InCloseUp(K.BallDoor, L.BallSlot(i + 1)));
            })
            .Until("Chapter5.Rooms: the ball door closes open", () => !PopShown(K.BallDoor), 10 * 60)
            .Check("Chapter5.Rooms: the slots, the flag and the way to room 3", () =>
                (string.Join(" ", L.BallSuffixes.Select(s => Mission(K.BallDoor + s))), Done(K.BallDoor), Shows(In(M.Vk5RightRoom2, "Door_" + M.Vk5RightRoom3))), ("1 2 3", true, true));
        // Solve only taps parts, so the drags, the wait and the saved flag are spelled out here.
        // The switch is tapped once GetRunAction says that no clock rings, and the solved pad
        // gives the fuse for the conveyor.
        script = OpenLock(script, M.Vk5RightRoom2, R.Pad, K.Pad)
            .Step("Chapter5.Rooms: clocks 3 and 2 onto their marks", () =>
            {
                Play.Drag(InCloseUp(K.Pad, "Shelf/" + L.Clock(3)), InCloseUp(K.Pad, "Shelf/" + L.ClockMark(3)));
                Play.Drag(InCloseUp(K.Pad, "Shelf/" + L.Clock(2)), InCloseUp(K.Pad, "Shelf/" + L.ClockMark(2)));
            })
            .Until("Chapter5.Rooms: no clock rings", () => !LockOf<Vsk.Vk5R2Pad>(K.Pad).GetRunAction(), 3 * 60)
            .Step("Chapter5.Rooms: the switch", () => Tap(InCloseUp(K.Pad, L.PadSwitch)))
            .Until("Chapter5.Rooms: the pad closes solved", () => !PopShown(K.Pad), 15 * 60)
            .Check("Chapter5.Rooms: the pad is saved and the fuse given", () => (Done(K.Pad), InBag(K.Fuse)), (true, true));
        // Like the glass wheels, each entry is the number of taps for one pipe, and a 0 leaves
        // that pipe alone.
        script = Solve(OpenLock(script, M.Vk5RightRoom2, R.Pipes, K.Pipes), K.Pipes, [.. L.PipeTaps.SelectMany((taps, pipe) => Enumerable.Repeat(L.Pipe(pipe + 1), taps))])
            .Check("Chapter5.Rooms: the pipes' code shows on the wall", () => Shows(In(M.Vk5RightRoom2, R.PipeCode)), true);
        // Room 3 can be entered because the ball door was solved above, where its door picture was
        // checked to show.
        return Walk(script, M.Vk5RightRoom2, M.Vk5RightRoom3);
    }

    /// <summary>The dial taps from <paramref name="start"/> to <paramref name="key"/>, dial by dial.</summary>
    protected static string[] Dials(int[] start, int[] key) =>
        [.. key.SelectMany((k, i) => Enumerable.Repeat(L.ColourDial(i + 1), (k - start[i] + L.DoorColourNames.Length) % L.DoorColourNames.Length))];

    /// <summary>Chapter 5 from the hall's film at scene 39 to chapter 6's first scene, through the right room 3's door.</summary>
    protected StepScript PlayChapter5(StepScript script) => PlayEnd(PlayRooms(PlayLaser(PlayPart1(script))), M.Vk5RightRoom3, P.Right);
}
