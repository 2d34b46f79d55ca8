/*
 * Checks how the hostess's two rooms answer the second role, first with her door unopened and then
 * with it open. Both tests build their save through SeedSecondRole, continue from the title into
 * the dressing room and read door, remarks and flags from the running game. The longer one goes on
 * into the study, where the order of the touches decides which remark is heard.
 */
using Engine;
using GameContent;
using K = Veskaro.VkKeys.Chapter10;
using M = Veskaro.MissionName;
using R = GameContent.Chapter10Scenes.RoomParts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The hostess's rooms off the main road, as the second role meets them: the dark dressing room's door, switch and box, the study's girl and pendant.</summary>
public sealed class Chapter10RoomsTests : Chapter10Leg
{
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    /// <summary>
    /// Door objects are named by the room they lead to, so this is the dressing room's door into
    /// the study.
    /// </summary>
    private static string StudyDoor => In(M.VkPHostessRoom2, VeskaroScenes.DoorPrefix + M.VkPHostessRoom3);

    /// <summary>The second part's save with the second role in the hostess's dressing room, and the given flags.</summary>
    private void SeedSecondRole(params string[] flags)
    {
        // The named seed comes first and the values below are written over it. Role and mission
        // values go to the settings, progress flags to MissionFilePolice.
        Seed("veskaro-chapter10");
        SetSaved("Setting", "VSKNowMission", "82");
        SetSaved("Setting", "VSKRDXNowMission", "86");
        SetSaved(Vsk.GameDataManager.settingStr, K.Part1Over, "1");
        SetSaved(Vsk.GameDataManager.settingStr, "RoleSwitching", "1");
        SetSaved(Vsk.GameDataManager.settingStr, "LastMission", "82");
        // CloseDoor, Wires and Passage are set for every caller; the caller's flags are added to
        // them. With no arguments the save holds just these three on top of the seed, which leaves
        // the hostess's door unopened.
        foreach (var flag in new[] { K.CloseDoor, K.Wires, K.Passage }.Concat(flags)) SetSaved(Vsk.GameDataManager.MissionFilePolice, flag, "1");
    }

    /// <summary>
    /// Checks transparency and tapping separately, because an alpha of 0 does not by itself show
    /// that the door ignores taps.
    /// </summary>
    [Fact]
    public void The_dressing_room_keeps_its_door_shut_before_the_master_opens_it()
    {
        SeedSecondRole();
        Continue(TitleReady(), M.VkPHostessRoom2)
            .Check("the study door clear and not tappable", () => (ImageOf(StudyDoor).Color.a, ImageOf(StudyDoor).RaycastTarget), (0f, false))
            .Run();
    }

    [Fact]
    public void The_dressing_rooms_switch_sparks_once_its_box_wants_light_and_the_studys_girl_and_pendant_answer_each_other()
    {
        // HostessDoorOpen makes the door visible and tappable at once. The Watched mark records
        // its chat as already heard, which is why Talking must be null on arrival.
        SeedSecondRole(K.HostessDoorOpen, Vsk.VkKeys.Watched(K.HostessDoorChat));
        // All steps up to the second tap on the switch sit inside Walk's first argument and so
        // belong to the dressing room; the steps after it play in the study. The box is tapped
        // before the switch, as the spark depends on it. In the study the pendant gives its second
        // remark on its very first tap, because the girl was touched before it, and the girl then
        // gives hers because of the pendant.
        Walk(Continue(TitleReady(), M.VkPHostessRoom2)
            .Check("the door open at once, its remark heard before", () => (ImageOf(StudyDoor).Color.a, ImageOf(StudyDoor).RaycastTarget, Talking), (1f, true, (string?)null))
            .Step("the distribution box in the dark", () => Tap(In(M.VkPHostessRoom2, GameContent.Chapter10RoleCloseUps.BoxZone)))
            .Check("too dark, no close-up", () => (TopLine, PopShown(K.DistributionBox)), ("It's too dark to see the box.", false))
            .Step("the switch", () => Tap(In(M.VkPHostessRoom2, R.Switch)))
            .Check("it sparks", () => Shows(In(M.VkPHostessRoom2, R.Spark)), true)
            .Step("the spark's remark", () => Hear(K.SparkChat))
            .Check("the spark out, the switch saved", () => (Shows(In(M.VkPHostessRoom2, R.Spark)), Done(K.SwitchTouched)), (false, true))
            .Step("the switch again", () => Tap(In(M.VkPHostessRoom2, R.Switch)))
            .Check("no spark a second time", () => Shows(In(M.VkPHostessRoom2, R.Spark)), false), M.VkPHostessRoom2, M.VkPHostessRoom3)
            .Step("the girl", () => Tap(In(M.VkPHostessRoom3, R.Girl)))
            .Step("her first remark", () => Hear(K.GirlChat))
            .Step("the pendant, once the girl is seen", () => Tap(In(M.VkPHostessRoom3, R.Pendant)))
            .Step("its second remark", () => Hear(K.PendantChat2))
            .Step("the girl, once the pendant is seen", () => Tap(In(M.VkPHostessRoom3, R.Girl)))
            .Step("her second remark", () => Hear(K.GirlChat2))
            .Check("both touches saved, the inner door still shut", () => (Done(K.GirlTouched), Done(K.PendantTouched), Shows(In(M.VkPHostessRoom3, R.HostessInnerDoor))), (true, true, false))
            .Check("no error line", Errors, [])
            .Run();
    }
}
