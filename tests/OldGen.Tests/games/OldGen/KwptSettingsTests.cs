using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// KWPT's settings window as a player meets it in room 1: opened from the bag, its switch follows
/// the hub's sound switch and flips it with the music; home asks whether to leave, a No keeps the
/// visit's flags and the room, a Yes goes back to the list.
/// </summary>
public sealed class KwptSettingsTests : OldGenRoute
{
    private static readonly OldGenCopy Copy = OldGenCopy.Kwpt;

    private static readonly string Window = Copy.Windows + "/Window_Setting(Clone)", Panel = Window + "/Panel", Box = Copy.Canvas + "/TopPanel/CW";

    private static string Shown(string path) => SceneObject.Find(path)?.GetComponent<Text>()?.Content ?? "";

    [Fact]
    public void The_switch_turns_the_sound_off_and_home_s_No_keeps_the_visit_s_flags_and_Yes_leaves()
    {
        Enter(Copy).Step("talk through the opening", () => TalkThrough(Copy))
            .Step("a flag of this visit; the bag's settings button", () =>
            {
                KWPT.GameDataManager.SaveOperationData("GallerySettingsVisit");
                Tap(Copy.Windows + "/Window_Bag(Clone)/Column/Btn_Setting");
            })
            .Check("the window with its texts; the switch on with the hub's sound", () => (Shows(Window), Shown(Panel + "/Title"), Shown(Panel + "/SoundTitle"), Shown(Panel + "/State")),
                (true, "Settings", "Sound", "ON"))
            .Step("tap the switch", () => Tap(Panel + "/SoundSwitch/Bg"))
            .Check("off: the hub's switch off, the music paused", () => (Shown(Panel + "/State"), KWPT.GameDataManager.IsOpenSound, KWPT.SoundManager.Instance!.m_ASBGM!.IsPlaying), ("OFF", false, false))
            .Step("home", () => Tap(Panel + "/Btn_Home"))
            .Check("the leave question; the window closed", () => (TextIds.Shows(Shown(Box + "/Content"), "200"), Shows(Window)), (true, false))
            .Step("No", () => Tap(Box + "/YNGroup/Btn_No"))
            .Check("still in room 1 with the visit's flag", () => (Current(Copy), KWPT.GameDataManager.GetOpreationData("GallerySettingsVisit")), ((int?)1, true))
            .Step("settings, home, Yes", () =>
            {
                Tap(Copy.Windows + "/Window_Bag(Clone)/Column/Btn_Setting");
                Tap(Panel + "/Btn_Home");
                Tap(Box + "/YNGroup/Btn_Yes");
            })
            .Step("wait for the list", () => WaitUntil(Cell(Copy), 10))
            .Run();
    }
}
