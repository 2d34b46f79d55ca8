/*
 * Plays part 2's rooms from saves made for one puzzle at a time, without playing the chapter up to
 * them. SeedRooms or AtSecond writes the files, Continue enters the room through the title, and
 * steps on the opened close-up follow. Small readers such as Cells, Pressed, Slots and Ringing
 * turn a live puzzle into a short string, one digit or value per part, so a check compares a whole
 * state at once. Several tests end the first script with RestartHost and build a second one on the
 * same saves. These readers look their component up at every call, so they still work after the
 * restart.
 */
using System.Globalization;
using Engine;
using L = GameContent.Chapter5Locks;
using P = GameContent.Chapter5Scenes.Parts;
using R = GameContent.Chapter5Scenes.RoomParts;
using K = Veskaro.VkKeys.Chapter5;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>Part 2's rooms on saves of their own, by taps and drags: what a wrong move leaves, what the conveyor refuses, what a restart shows.</summary>
public sealed class Chapter5RoomsTests : Chapter5Leg
{
    /// <summary>
    /// The invariant culture keeps saved numbers and digit strings the same on every machine.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>A save in part 2: the playing role, both roles' scenes, mission values and the two bags.</summary>
    private void SeedRooms(int role, M first, M second, (string Key, string Value)[] mission, string[] firstBag, string[] secondBag)
    {
        // The common seed comes first and the specific files after it. Both roles' scenes are
        // written whichever role plays; RoleSwitching picks the one that Continue opens.
        Seed("veskaro-chapter5");
        SeedFile(Vsk.GameDataManager.settingStr, ("VkUsePoliceWorkPermit", "1"), ("P4_over", "1"), ("P5_1over", "1"), ("RoleSwitching", Number(role)));
        SeedFile("Setting", ("VSKNowMission", Number((int)first)), ("VSKRDXNowMission", Number((int)second)));
        SeedFile(Vsk.GameDataManager.MissionFilePolice, mission);
        WriteBag("MissionPoliceBag", firstBag);
        WriteBag("MissionPoliceBagRDZ", secondBag);
    }

    /// <summary>
    /// Writes the bag's JSON by hand, for example {"target":["a","b"]}, or {"target":[]} for no
    /// items. Names are not escaped, so they must not hold quotes or backslashes. The encoding adds
    /// a byte order mark.
    /// </summary>
    private void WriteBag(string file, string[] items) =>
        File.WriteAllText(Path.Combine(DataFolder, file), "{\"target\":[" + string.Join(",", items.Select(i => "\"" + i + "\"")) + "]}", new System.Text.UTF8Encoding(true));

    /// <summary>
    /// Starts as the second role in the given scene with the given bag. The first role waits in the
    /// left room 3 with an empty bag, which the conveyor test later switches to.
    /// </summary>
    private StepScript AtSecond(M scene, (string, string)[] mission, params string[] bag)
    {
        SeedRooms(1, M.Vk5LeftRoom3, scene, mission, [], bag);
        return Continue(TitleReady(), scene);
    }

    private static string[] NoErrors => [];

    /// <summary>
    /// Passed to Check as a method, so the log is read when that step runs. It returns the texts
    /// and not a count, so a failure shows the errors themselves.
    /// </summary>
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    private static T Lock<T>(string flag) where T : Component => LockOf<T>(flag);

    /// <summary>
    /// The safe's nine cells as digits, row by row: 012012012 is three rows of 012.
    /// </summary>
    private static string Cells() => string.Concat(Lock<Vsk.Vk5R1SafeBoxLock>(K.SafeBox).m_MyKey.Select(Number));

    /// <summary>
    /// A lamp counts as lit when it shows the second light sprite. "110" means that the first two
    /// patterns have been found.
    /// </summary>
    private static string LampsLit()
    {
        var safe = Lock<Vsk.Vk5R1SafeBoxLock>(K.SafeBox);
        return string.Concat(safe.m_lightImage.Select(l => l!.Sprite == safe.m_lightSprite[1] ? "1" : "0"));
    }

    /// <summary>
    /// A pattern counts only when it is the next one due. m_CompleteIndex holds the number found,
    /// reads as empty before the first, and must survive the restart together with its lamps.
    /// </summary>
    [Fact]
    public void The_safe_counts_only_the_next_pattern_keeps_two_found_over_a_restart_and_resets_to_the_second()
    {
        // Buttons 3, 4 and 5 push the top, middle and bottom row to the right.
        void Shift(int button, int times)
        {
            for (int i = 0; i < times; i++) Tap(InCloseUp(K.SafeBox, L.SafeButton(button)));
        }
        // A row has three cells, so three shifts bring it back to where it was, and the first
        // check proves that such a round trip counts nothing.
        OpenLock(AtSecond(M.Vk5RightRoom1, []), M.Vk5RightRoom1, R.Safe, K.SafeBox)
            .Step("the middle row right, three times", () => Shift(4, 3))
            .Check("three shifts bring the row back", () => (Cells(), Mission(K.SafeBox + "m_CompleteIndex")), ("012012012", ""))
            .Step("the middle row, then the top row right: pattern 2 while pattern 1 is due", () =>
            {
                // One shift of the middle and one of the top row make pattern 2 too early. Two
                // more on the middle complete its circle and leave the top row alone shifted,
                // which is pattern 1. One further middle shift makes pattern 2 again, and now it
                // counts.
                Shift(4, 1);
                Shift(3, 1);
            })
            .Check("pattern 2 reached early does not count", () => (Cells(), Mission(K.SafeBox + "m_CompleteIndex"), LampsLit()), (L.SafeKey[1], "", "000"))
            .Step("the middle row right twice: pattern 1", () => Shift(4, 2))
            .Check("pattern 1 counts", () => (Mission(K.SafeBox + "m_CompleteIndex"), LampsLit()), ("1", "100"))
            .Step("the middle row right: pattern 2", () => Shift(4, 1))
            .Check("pattern 2 counts", () => (Mission(K.SafeBox + "m_CompleteIndex"), LampsLit(), Done(K.SafeBox)), ("2", "110", false))
            .Step("the program ends", RestartHost)
            .Run();
        OpenLock(Continue(TitleReady(), M.Vk5RightRoom1), M.Vk5RightRoom1, R.Safe, K.SafeBox)
            .Check("after the restart: pattern 2 on the grid, two lamps lit", () => (Cells(), LampsLit()), (L.SafeKey[1], "110"))
            .Step("a shift, then the reset", () =>
            {
                // The shift must leave pattern 2 first, otherwise the check after the reset would
                // pass even if the reset did nothing.
                Shift(0, 1);
                Tap(ResetButton);
            })
            .Check("reset returns to pattern 2", Cells, L.SafeKey[1])
            .Step("the bottom row right: the third pattern", () => Shift(5, 1))
            .Until("the safe closes solved", () => !PopShown(K.SafeBox), 10 * 60)
            .Check("solved, the red ball given", () => (Done(K.SafeBox), InBag(K.RedBall)), (true, true))
            .Check("no error line", Errors, NoErrors)
            .Run();
    }

    /// <summary>
    /// A property, so the button's path is read from the running UI at the moment it is tapped.
    /// </summary>
    private static string ResetButton => Vsk.UIRoot.Instance!.m_ResetImage!.Transform.Path;

    [Fact]
    public void A_safe_saved_with_every_pattern_but_no_flag_opens_when_its_room_opens()
    {
        // The count says 3 but the solved flag is missing. No close-up is opened here, so entering
        // the room alone must set the flag and give the ball.
        AtSecond(M.Vk5RightRoom1, [(K.SafeBox + "m_CompleteIndex", "3")])
            .Check("the safe is solved and its ball given", () => (Done(K.SafeBox), InBag(K.RedBall)), (true, true))
            .Check("no error line", Errors, NoErrors)
            .Run();
    }

    /// <summary>
    /// One digit per button, in order: "111000" means that buttons 1, 2 and 3 are down.
    /// </summary>
    private static string Pressed() => string.Concat(Lock<Vsk.Vk5R1IronBoxLock>(K.IronBox).m_MyKey.Select(Number));

    /// <summary>
    /// Lamps are indexed from 0 while combinations count from 1, so combination 3 lights lamp 2.
    /// Alpha 1 is lit and 0 is dark.
    /// </summary>
    private static float LampAlpha(int lamp) => Lock<Vsk.Vk5R1IronBoxLock>(K.IronBox).m_completeLight[lamp]!.Color.a;

    /// <summary>
    /// The pressed buttons must equal a combination exactly. A match saves its own flag and
    /// releases all six buttons, and the box opens once four are found, in any order.
    /// </summary>
    [Fact]
    public void The_iron_box_saves_a_combination_alone_releases_every_button_a_superset_matches_once_released_and_a_restart_keeps_the_found()
    {
        string Iron(int button) => InCloseUp(K.IronBox, "Buttons/" + L.IronButton(button));
        // One digit for each of the flags key1 to key4: "1010" means that combinations 1 and 3 are
        // found.
        string Found() => string.Concat(Enumerable.Range(1, 4).Select(k => Done(K.IronBox + "key" + k) ? "1" : "0"));
        OpenLock(AtSecond(M.Vk5RightRoom1, []), M.Vk5RightRoom1, R.IronBox, K.IronBox)
            .Step("buttons 5 and 6: combination 3 alone", () =>
            {
                Tap(Iron(5));
                Tap(Iron(6));
            })
            .Check("combination 3 is saved, every button released", () => (Found(), Pressed()), ("0010", "000000"))
            .Wait("its lamp fades in", 1.2)
            .Check("the third lamp is lit, the others dark", () => (LampAlpha(0), LampAlpha(1), LampAlpha(2), LampAlpha(3)), (0f, 0f, 1f, 0f))
            .Step("buttons 1, 3 and 2", () =>
            {
                // Button 3 goes down before 2, so that 1 and 2 are never down alone on the way.
                // That leaves 1, 2 and 3 pressed, which matches nothing until 3 is released.
                Tap(Iron(1));
                Tap(Iron(3));
                Tap(Iron(2));
            })
            .Check("a superset of combination 1 does not match", () => (Found(), Pressed()), ("0010", "111000"))
            .Step("button 3 released", () => Tap(Iron(3)))
            .Check("now combination 1 matches", () => (Found(), Pressed(), Done(K.IronBox)), ("1010", "000000", false))
            .Step("the program ends", RestartHost)
            .Run();
        // A new find fades its lamp in over about a second, while saved finds must be fully lit as
        // soon as the box opens. Half-entered buttons are not kept.
        OpenLock(Continue(TitleReady(), M.Vk5RightRoom1), M.Vk5RightRoom1, R.IronBox, K.IronBox)
            .Check("after the restart: the two found lamps lit at once, nothing pressed", () => (LampAlpha(0), LampAlpha(1), LampAlpha(2), LampAlpha(3), Pressed()), (1f, 0f, 1f, 0f, "000000"))
            .Step("buttons 3 and 4, then 1 and 6", () =>
            {
                // No release is needed between the pairs: 3 and 4 match and let every button go,
                // so 1 and 6 then start from none.
                foreach (int b in new[] { 3, 4, 1, 6 }) Tap(Iron(b));
            })
            .Until("the fourth combination opens the box", () => !PopShown(K.IronBox), 10 * 60)
            .Check("solved with the blue ball", () => (Found(), Done(K.IronBox), InBag(K.BlueBall)), ("1111", true, true))
            .Check("no error line", Errors, NoErrors)
            .Run();
    }

    [Fact]
    public void The_ball_door_refuses_a_wrong_slot_returns_a_filled_slots_ball_and_shows_its_balls_after_a_restart()
    {
        // In this test Slot takes a number and gives a slot of the door. In the conveyor test the
        // inherited Slot takes an item's name and gives its place in the bag.
        string Slot(int n) => InCloseUp(K.BallDoor, L.BallSlot(n));
        // The saved ball values of the three slots: 1 is red, 2 is blue, 0 is a slot emptied
        // again. A slot never touched has no value yet, so "2 1 " ends in a space.
        string Slots() => string.Join(" ", L.BallSuffixes.Select(x => Mission(K.BallDoor + x)));
        OpenLock(AtSecond(M.Vk5RightRoom2, [], K.RedBall, K.BlueBall, K.GreenBall, K.Fuse), M.Vk5RightRoom2, R.BallDoor, K.BallDoor)
            .Step("blue into slot 1, red into slot 2, then the switch", () =>
            {
                // The two balls are in the wrong slots on purpose, so the switch must refuse and
                // leave both the balls and the saved values as they are.
                Use(K.BlueBall, Slot(1));
                Use(K.RedBall, Slot(2));
                Tap(InCloseUp(K.BallDoor, L.BallSwitch));
            })
            .Check("the door refuses with its text", () => (TopLine, Slots(), Done(K.BallDoor)), ("The door stays shut. A ball is in the wrong slot.", "2 1 ", false))
            .Step("the green ball selected, slot 1 tapped", () => Use(K.GreenBall, Slot(1)))
            .Check("slot 1 gives its blue ball back and takes nothing", () => (Slots(), InBag(K.BlueBall), InBag(K.GreenBall)), ("0 1 ", true, true))
            .Step("the fuse selected, the empty slot 3 tapped", () => Use(K.Fuse, Slot(3)))
            .Check("a non-ball changes nothing", () => (Slots(), InBag(K.Fuse), Lock<Vsk.Vk5R2DoorLock>(K.BallDoor).m_myKey[2]), ("0 1 ", true, 0))
            .Step("the program ends", RestartHost)
            .Run();
        // The slot without a saved value loads as 0, so the saved "0 1 " becomes "0 1 0" in the
        // lock.
        OpenLock(Continue(TitleReady(), M.Vk5RightRoom2), M.Vk5RightRoom2, R.BallDoor, K.BallDoor)
            .Check("slot 2 shows its red ball, slot 1 none", () =>
            {
                // Saved value 1 is drawn with sprite 0, since values count from 1 to leave 0 for
                // empty. An empty slot is hidden by alpha 0.
                var door = Lock<Vsk.Vk5R2DoorLock>(K.BallDoor);
                return (door.m_oceanBall[1]!.Color.a, door.m_oceanBall[1]!.Sprite == door.m_oceanBallSprite[0], door.m_oceanBall[0]!.Color.a, string.Join(" ", door.m_myKey));
            }, (1f, true, 0f, "0 1 0"))
            .Check("no error line", Errors, NoErrors)
            .Run();
    }

    /// <summary>The item pictures under a holder of an open conveyor close-up.</summary>
    private static int Pictures(string conveyor, string holder) =>
        SceneObject.Find(InCloseUp(conveyor, holder))!.Transform.Children.Count(c => c.GameObject.IsAlive && c.GameObject.ActiveSelf);

    /// <summary>
    /// Paths below a conveyor close-up: the holder of items lying on the tray, and the holder of
    /// items that arrived. The arrivals are taken by tapping the first part of the second path.
    /// </summary>
    private const string OnTray = L.TrayButton + "/Rail/" + L.Tray, Arrived = L.Arrivals + "/" + L.ArrivalHolder;

    /// <summary>The fixture's conveyor takes the fuse and the red ball.</summary>
    private static readonly string[] TwoItems = [K.Fuse, K.RedBall];

    /// <summary>
    /// Changes the item list of the live conveyor in an opened room, so it must be called for
    /// either end after its room is there. The search includes inactive objects because the
    /// close-up may still be shut, and Single fails unless exactly one conveyor has the name.
    /// </summary>
    private static void TakesTwo(M room, string conveyor) =>
        SceneObject.Find(SceneOf(room))!.GetComponentsInChildren<Vsk.Vk5ConveyorPop>(true).Single(c => c.GameObject.Name == conveyor).m_putInItemName = [.. TwoItems];

    /// <summary>
    /// The saved flags of the fuse and then the red ball under one conveyor's prefix, for example
    /// "1 0". Flags not yet written give a lone space. A kind other than "PutIn" or "Send" reads
    /// the Get flags.
    /// </summary>
    private string Flags(string prefix, string kind) =>
        string.Join(" ", TwoItems.Select(i => Mission(kind == "PutIn" ? Vsk.RoleConveyor.PutIn(prefix, i) : kind == "Send" ? Vsk.RoleConveyor.Send(prefix, i) : Vsk.RoleConveyor.Get(prefix, i))));

    private static bool TouchBlocked => Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget;

    /// <summary>
    /// Follows two items through their states: in the bag, on the tray (PutIn), sent (Send), then
    /// taken by the other role (Get). Refusals must leave the item in the bag and the flags alone.
    /// </summary>
    [Fact]
    public void The_conveyor_waits_for_both_rooms_refuses_what_it_cannot_carry_and_hands_sent_items_to_the_other_role()
    {
        var script = AtSecond(M.Vk5RightRoom3, [], K.Fuse, K.RedBall, K.BlueBall)
            .Step("the fixture: both ends take two items", () => TakesTwo(M.Vk5RightRoom3, K.RightConveyor));
        script = OpenCloseUp(script, M.Vk5RightRoom3, R.Conveyor(P.Right), K.RightConveyor)
            .Check("only this room 3 reached: no remark", () => Talking, (string?)null)
            .Step("the tray with the fuse selected", () => Use(K.Fuse, InCloseUp(K.RightConveyor, L.TrayButton)))
            .Check("the conveyor does not move yet", () => (TopLine, Flags(K.RightConveyor, "PutIn"), InBag(K.Fuse)), ("The conveyor does not move yet. Both rooms at its ends must be reached first.", " ", true))
            .Step("deselect, then the lever", () =>
            {
                // Tapping the bag slot of the selected item deselects it, so that the lever is
                // tried with no item in hand.
                Tap(Slot(K.Fuse));
                Tap(InCloseUp(K.RightConveyor, L.Lever));
            })
            .Check("nor does its lever", () => TopLine, "The conveyor does not move yet. Both rooms at its ends must be reached first.");
        script = CloseCloseUp(script, K.RightConveyor);
        // The first role's saved scene was already the left room 3, yet the conveyor refused. Only
        // entering the room, as this switch does, makes it count as reached.
        script = SwitchRole(script, M.Vk5LeftRoom3)
            .Step("the fixture on the first role's end", () => TakesTwo(M.Vk5LeftRoom3, K.LeftConveyor));
        script = SwitchRole(script, M.Vk5RightRoom3);
        // The remark plays on the first opening with both rooms reached and has to be heard out
        // before the tray is used.
        script = OpenCloseUp(script, M.Vk5RightRoom3, R.Conveyor(P.Right), K.RightConveyor)
            .Step("both rooms 3 reached: the remark", () => Hear(K.ConveyorChat))
            .Step("the blue ball on the tray", () => Use(K.BlueBall, InCloseUp(K.RightConveyor, L.TrayButton)))
            .Check("a foreign item is refused", () => (TopLine, InBag(K.BlueBall), Pictures(K.RightConveyor, OnTray)), ("That does not go on the conveyor.", true, 0))
            .Step("deselect, then the lever", () =>
            {
                Tap(Slot(K.BlueBall));
                Tap(InCloseUp(K.RightConveyor, L.Lever));
            })
            .Check("an empty tray is not sent", () => TopLine, "The tray is empty: put something on it first.")
            .Step("the fuse and the red ball on the tray", () =>
            {
                // Two uses put two items on the tray side by side. A tap with nothing selected
                // then takes both back at once and sets their flags to "0 0", no longer to empty.
                Use(K.Fuse, InCloseUp(K.RightConveyor, L.TrayButton));
                Use(K.RedBall, InCloseUp(K.RightConveyor, L.TrayButton));
            })
            .Check("both lie on the tray, out of the bag", () => (Flags(K.RightConveyor, "PutIn"), Pictures(K.RightConveyor, OnTray), InBag(K.Fuse), InBag(K.RedBall)), ("1 1", 2, false, false))
            .Step("the tray with nothing selected", () => Tap(InCloseUp(K.RightConveyor, L.TrayButton)))
            .Check("both come back", () => (Flags(K.RightConveyor, "PutIn"), Pictures(K.RightConveyor, OnTray), InBag(K.Fuse), InBag(K.RedBall)), ("0 0", 0, true, true))
            .Step("both on the tray again, then the lever", () =>
            {
                Use(K.Fuse, InCloseUp(K.RightConveyor, L.TrayButton));
                Use(K.RedBall, InCloseUp(K.RightConveyor, L.TrayButton));
                // The lever saves the sending before the ride is over. Touch is still blocked at
                // 2.5 seconds and free at 3.1, with the tray back at its home position.
                Tap(InCloseUp(K.RightConveyor, L.Lever));
            })
            .Check("sent at once", () => (Flags(K.RightConveyor, "Send"), Flags(K.RightConveyor, "PutIn")), ("1 1", "0 0"))
            .Wait("the tray rides away", 2.5)
            .Check("touch is blocked during the ride", () => TouchBlocked, true)
            .Wait("the ride ends", 0.6)
            .Check("touch is free, the tray empty and home", () =>
                (TouchBlocked, Pictures(K.RightConveyor, OnTray), SceneObject.Find(InCloseUp(K.RightConveyor, OnTray))!.Transform.LocalPosition), (false, 0, Vector3.Zero));
        // Reopening shows that the sender does not see its own items as arrivals and that the
        // remark is not played a second time.
        script = OpenCloseUp(CloseCloseUp(script, K.RightConveyor), M.Vk5RightRoom3, R.Conveyor(P.Right), K.RightConveyor)
            .Check("the sender's next opening: an empty tray, none of its sending, no remark", () => (Pictures(K.RightConveyor, OnTray), Pictures(K.RightConveyor, Arrived), Talking), (0, 0, (string?)null));
        script = SwitchRole(CloseCloseUp(script, K.RightConveyor), M.Vk5LeftRoom3);
        // The left end shows what was sent under the right conveyor's prefix. One tap takes
        // everything, clears Send and sets Get under that same prefix, so the flags are read with
        // RightConveyor although the left one is open.
        script = OpenCloseUp(script, M.Vk5LeftRoom3, R.Conveyor(P.Left), K.LeftConveyor)
            .Check("the other side shows both waiting", () => Pictures(K.LeftConveyor, Arrived), 2)
            .Step("take them", () => Tap(InCloseUp(K.LeftConveyor, Arrived.Split('/')[0])))
            .Check("both in the first role's bag; the sendings cleared, the takings noted under the sender's prefix", () =>
                (InBag(K.Fuse), InBag(K.RedBall), Flags(K.RightConveyor, "Send"), Flags(K.RightConveyor, "Get"), Pictures(K.LeftConveyor, Arrived)), (true, true, "0 0", "1 1", 0))
            .Check("the second role's bag file kept neither", () => (SecondBag().Contains(K.Fuse, StringComparison.Ordinal), FirstBag().Contains(K.Fuse, StringComparison.Ordinal)), (false, true))
            .Check("no error line", Errors, NoErrors);
        script.Run();
    }

    private static Vsk.Vk5R2Clock Clock(int n) => Lock<Vsk.Vk5R2Pad>(K.Pad).m_clocks[n]!;

    /// <summary>
    /// One digit per clock, from clock 0: "00110" means that clocks 2 and 3 ring.
    /// </summary>
    private static string Ringing() => string.Concat(Lock<Vsk.Vk5R2Pad>(K.Pad).m_clocks.Select(c => c!.m_isAction ? "1" : "0"));

    /// <summary>
    /// A clock rings on being reached by the wave of a lower-numbered one, so a chain runs upward.
    /// The switch starts clock 0 and is ignored while any part of the chain still rings.
    /// </summary>
    [Fact]
    public void Pad_waves_ring_only_higher_clocks_a_ringing_clock_keeps_its_ring_and_the_switch_waits_for_the_chain()
    {
        // Clock 2 still rings after 0.8 seconds, so a ring lasts at least that long. Clock 1 is
        // rung again at 0.5 and checked at 1.1: a restarted ring would run to 1.3 or later, so
        // silence proves that the second call changed nothing. The waits for "00000" between the
        // parts keep one wave from disturbing the next check. Most clocks are left off their
        // marks, so the chain breaks before the last one and the pad stays unsolved and open.
        var script = OpenLock(AtSecond(M.Vk5RightRoom2, []), M.Vk5RightRoom2, R.Pad, K.Pad)
            .Step("clock 2 onto its mark", () => Play.Drag(InCloseUp(K.Pad, "Shelf/" + L.Clock(2)), InCloseUp(K.Pad, "Shelf/" + L.ClockMark(2))))
            .Until("no clock rings", () => Ringing() == "00000", 3 * 60)
            .Step("clock 2 rings", () => Clock(2).PlaySoundWave())
            .Wait("its wave reaches clocks 1 and 3", 0.8)
            .Check("clock 3 rings, clock 1 (a lower number) does not", Ringing, "00110")
            .Until("the wave fades", () => Ringing() == "00000", 3 * 60)
            .Step("clock 1 rings", () => Clock(1).PlaySoundWave())
            .Wait("half its ring", 0.5)
            .Step("clock 1 rung again while it rings", () => Clock(1).PlaySoundWave())
            .Wait("to just past the first ring's end", 0.6)
            .Check("the first ring ended on time: no restart", () => Clock(1).m_isAction, false)
            .Until("no clock rings", () => Ringing() == "00000", 3 * 60)
            .Step("the switch", () => Tap(InCloseUp(K.Pad, L.PadSwitch)))
            .Wait("clock 0 rings, its wave rings clock 1", 1.3)
            .Check("clock 0 is done, the chain still rings", () => (Clock(0).m_isAction, Lock<Vsk.Vk5R2Pad>(K.Pad).GetRunAction()), (false, true))
            .Step("the switch during the chain", () => Tap(InCloseUp(K.Pad, L.PadSwitch)))
            .Wait("a ring would start", 0.3)
            .Check("ignored: clock 0 stays silent", () => Clock(0).m_isAction, false)
            .Until("the chain's last wave fades", () => Ringing() == "00000", 5 * 60)
            .Check("the chain never reached the last clock", () => (Done(K.Pad), PopShown(K.Pad)), (false, true))
            .Step("the switch again", () => Tap(InCloseUp(K.Pad, L.PadSwitch)))
            .Wait("a ring starts", 0.3)
            .Check("clock 0 rings", () => Clock(0).m_isAction, true)
            .Check("no error line", Errors, NoErrors);
        script.Run();
    }

    [Fact]
    public void The_gramophone_spins_up_in_60_steps_with_touch_blocked_and_starts_at_full_speed_after_a_restart()
    {
        // Fetched from the mission manager at every call, because the restart in the middle of the
        // test brings a new instance.
        Vsk.Vk5L3GramophonePop Gramophone() => Vsk.MissionManager.Instance!.m_PopDic[K.Gramophone].GetComponent<Vsk.Vk5L3GramophonePop>()!;
        // The engine's fixed step, 50 a second.
        const double step = 0.02;
        // The save has the fuse already used, so the test can begin with the disc.
        SeedRooms(0, M.Vk5LeftRoom3, M.Vk5RightRoom3, [(K.FuseUse, "1")], [], []);
        // Sixty steps of 0.02 seconds take 1.2 seconds. The checks stand at 50 steps (1.0 s),
        // where the speed must be below 3000, and at 62 (1.24 s), where it must be exactly 3000,
        // the number saved and touch free again. The first check pins the fixed step, since these
        // waits depend on it.
        OpenCloseUp(Continue(TitleReady(), M.Vk5LeftRoom3), M.Vk5LeftRoom3, R.Gramophone, K.Gramophone)
            .Check("the engine's fixed step", () => Time.FixedDeltaTime, (float)step)
            .Step("touch the disc", () => Tap(InCloseUp(K.Gramophone, R.Disc)))
            .Check("the spin-up starts from 0 with touch blocked and the number hidden", () =>
                (Gramophone().isRunDisc, Gramophone().rotateTime < 200, TouchBlocked, Shows(InCloseUp(K.Gramophone, R.GreenNumber))), (true, true, true, false))
            .Wait("50 steps", 50 * step)
            .Check("still spinning up, touch blocked", () => (Gramophone().rotateTime < 3000, TouchBlocked, Done(K.Gramophone + "number")), (true, true, false))
            .Wait("past 60 steps", 12 * step)
            .Check("full speed, held; touch free; the number shown and saved", () =>
                (Gramophone().rotateTime, TouchBlocked, Done(K.Gramophone + "number"), Done(K.Gramophone)), (3000f, false, true, true))
            .Step("the program ends", RestartHost)
            .Run();
        // With the number saved, the disc must open at 3000 with no spin-up. Another tap must
        // neither drop the speed nor block touch.
        OpenCloseUp(Continue(TitleReady(), M.Vk5LeftRoom3), M.Vk5LeftRoom3, R.Gramophone, K.Gramophone)
            .Check("at once at full speed with the number", () => (Gramophone().isRunDisc, Gramophone().rotateTime, Gramophone().m_isShowDot), (true, 3000f, true))
            .Step("touch the disc again", () => Tap(InCloseUp(K.Gramophone, R.Disc)))
            .Check("nothing restarts", () => (Gramophone().rotateTime, TouchBlocked), (3000f, false))
            .Check("no error line", Errors, NoErrors)
            .Run();
    }

    /// <summary>The picture's colour is the sum, as a colour can show it (each channel at most 1).</summary>
    private static bool Shows(Color shown, Color sum)
    {
        // Sum can exceed 1 in a channel, so it is clamped before comparing: 0.7 + 0.6 gives 1.3
        // and must show as 1. Alpha is compared too, and each channel may differ by less than
        // 0.0001.
        float[] a = [shown.r, shown.g, shown.b, shown.a], b = [sum.r, sum.g, sum.b, sum.a];
        return a.Zip(b).All(p => Math.Abs(p.First - Math.Clamp(p.Second, 0f, 1f)) < 1e-4f);
    }

    [Fact]
    public void A_colour_dial_turned_off_the_key_saves_0_and_a_restart_shows_the_saved_dials_and_triangle()
    {
        // This lock is read live, before and after the restart.
        Vsk.Vk5DoorColorLock Door() => Lock<Vsk.Vk5DoorColorLock>(K.LeftColorDoor);
        SeedRooms(0, M.Vk5LeftRoom3, M.Vk5RightRoom3, [(K.LeftGlassDoor, "1")], [], []);
        // Dial 1 saves under key0, as the saved keys count from 0. One step off the key also
        // writes the completion flag as "0", where before it had no value.
        OpenLock(Continue(TitleReady(), M.Vk5LeftRoom3), M.Vk5LeftRoom3, R.ColorDoor(P.Left), K.LeftColorDoor)
            .Step("dial 1 one step", () => Tap(InCloseUp(K.LeftColorDoor, L.ColourDial(1))))
            .Check("its position saved, the completion flag 0, the triangle the sum", () =>
                (Mission(K.LeftColorDoor + "key0"), Mission(K.LeftDoor), Shows(Door().m_triangleImage!.Color, Vsk.Vk5DoorColorLock.Sum(L.DoorColours, [1, 0, 0]))), ("1", "0", true))
            .Step("the program ends", RestartHost)
            .Run();
        // One saved step must turn the dial's picture to -90 degrees, and the triangle must be
        // worked out again from the loaded positions 1, 0, 0.
        OpenLock(Continue(TitleReady(), M.Vk5LeftRoom3), M.Vk5LeftRoom3, R.ColorDoor(P.Left), K.LeftColorDoor)
            .Check("the dials and the triangle as saved, the flag kept", () =>
                (string.Join(" ", Door().m_MyKey), Shows(Door().m_triangleImage!.Color, Vsk.Vk5DoorColorLock.Sum(L.DoorColours, [1, 0, 0])),
                    SceneObject.Find(InCloseUp(K.LeftColorDoor, L.ColourDial(1)))!.Transform.LocalRotationZ, Mission(K.LeftDoor)), ("1 0 0", true, -90f, "0"))
            .Check("no error line", Errors, NoErrors)
            .Run();
    }
}
