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
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>A save in part 2: the playing role, both roles' scenes, mission values and the two bags.</summary>
    private void SeedRooms(int role, M first, M second, (string Key, string Value)[] mission, string[] firstBag, string[] secondBag)
    {
        Seed("veskaro-chapter5");
        SeedFile(Vsk.GameDataManager.settingStr, ("VkUsePoliceWorkPermit", "1"), ("P4_over", "1"), ("P5_1over", "1"), ("RoleSwitching", Number(role)));
        SeedFile("Setting", ("VSKNowMission", Number((int)first)), ("VSKRDXNowMission", Number((int)second)));
        SeedFile(Vsk.GameDataManager.MissionFilePolice, mission);
        WriteBag("MissionPoliceBag", firstBag);
        WriteBag("MissionPoliceBagRDZ", secondBag);
    }

    private void WriteBag(string file, string[] items) =>
        File.WriteAllText(Path.Combine(DataFolder, file), "{\"target\":[" + string.Join(",", items.Select(i => "\"" + i + "\"")) + "]}", new System.Text.UTF8Encoding(true));

    private StepScript AtSecond(M scene, (string, string)[] mission, params string[] bag)
    {
        SeedRooms(1, M.Vk5LeftRoom3, scene, mission, [], bag);
        return Continue(TitleReady(), scene);
    }

    private static string[] NoErrors => [];

    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    private static T Lock<T>(string flag) where T : Component => LockOf<T>(flag);

    private static string Cells() => string.Concat(Lock<Vsk.Vk5R1SafeBoxLock>(K.SafeBox).m_MyKey.Select(Number));

    private static string LampsLit()
    {
        var safe = Lock<Vsk.Vk5R1SafeBoxLock>(K.SafeBox);
        return string.Concat(safe.m_lightImage.Select(l => l!.Sprite == safe.m_lightSprite[1] ? "1" : "0"));
    }

    [Fact]
    public void The_safe_counts_only_the_next_pattern_keeps_two_found_over_a_restart_and_resets_to_the_second()
    {
        void Shift(int button, int times)
        {
            for (int i = 0; i < times; i++) Tap(InCloseUp(K.SafeBox, L.SafeButton(button)));
        }
        OpenLock(AtSecond(M.Vk5RightRoom1, []), M.Vk5RightRoom1, R.Safe, K.SafeBox)
            .Step("the middle row right, three times", () => Shift(4, 3))
            .Check("three shifts bring the row back", () => (Cells(), Mission(K.SafeBox + "m_CompleteIndex")), ("012012012", ""))
            .Step("the middle row, then the top row right: pattern 2 while pattern 1 is due", () =>
            {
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

    private static string ResetButton => Vsk.UIRoot.Instance!.m_ResetImage!.Transform.Path;

    [Fact]
    public void A_safe_saved_with_every_pattern_but_no_flag_opens_when_its_room_opens()
    {
        AtSecond(M.Vk5RightRoom1, [(K.SafeBox + "m_CompleteIndex", "3")])
            .Check("the safe is solved and its ball given", () => (Done(K.SafeBox), InBag(K.RedBall)), (true, true))
            .Check("no error line", Errors, NoErrors)
            .Run();
    }

    private static string Pressed() => string.Concat(Lock<Vsk.Vk5R1IronBoxLock>(K.IronBox).m_MyKey.Select(Number));

    private static float LampAlpha(int lamp) => Lock<Vsk.Vk5R1IronBoxLock>(K.IronBox).m_completeLight[lamp]!.Color.a;

    [Fact]
    public void The_iron_box_saves_a_combination_alone_releases_every_button_and_a_superset_matches_only_once_released()
    {
        string Iron(int button) => InCloseUp(K.IronBox, "Buttons/" + L.IronButton(button));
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
                Tap(Iron(1));
                Tap(Iron(3));
                Tap(Iron(2));
            })
            .Check("a superset of combination 1 does not match", () => (Found(), Pressed()), ("0010", "111000"))
            .Step("button 3 released", () => Tap(Iron(3)))
            .Check("now combination 1 matches", () => (Found(), Pressed(), Done(K.IronBox)), ("1010", "000000", false))
            .Check("no error line", Errors, NoErrors)
            .Run();
    }

    [Fact]
    public void The_ball_door_refuses_a_wrong_slot_returns_a_filled_slots_ball_and_shows_its_balls_after_a_restart()
    {
        string Slot(int n) => InCloseUp(K.BallDoor, L.BallSlot(n));
        string Slots() => string.Join(" ", L.BallSuffixes.Select(x => Mission(K.BallDoor + x)));
        OpenLock(AtSecond(M.Vk5RightRoom2, [], K.RedBall, K.BlueBall, K.GreenBall, K.Fuse), M.Vk5RightRoom2, R.BallDoor, K.BallDoor)
            .Step("blue into slot 1, red into slot 2, then the switch", () =>
            {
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
        OpenLock(Continue(TitleReady(), M.Vk5RightRoom2), M.Vk5RightRoom2, R.BallDoor, K.BallDoor)
            .Check("slot 2 shows its red ball, slot 1 none", () =>
            {
                var door = Lock<Vsk.Vk5R2DoorLock>(K.BallDoor);
                return (door.m_oceanBall[1]!.Color.a, door.m_oceanBall[1]!.Sprite == door.m_oceanBallSprite[0], door.m_oceanBall[0]!.Color.a, string.Join(" ", door.m_myKey));
            }, (1f, true, 0f, "0 1 0"))
            .Check("no error line", Errors, NoErrors)
            .Run();
    }
}
