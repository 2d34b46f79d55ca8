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
}
