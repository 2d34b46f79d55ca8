/*
 * Drives mission 8's room from seeded saves that differ in the stored seconds, the flags and the
 * bag. Enter builds the save and opens the room; the tests then follow the countdown in the HUD,
 * the two ways to lose, and what the camera switches on. Losing by time and losing by a red line
 * both end in a fresh attempt with the mission's flags wiped. Dialogues block the room, so scripts
 * close each one with CloseDialogue before they go on.
 */
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Mission 8's studio on seeded saves: the countdown's resume, time-out and loss, the red lines and the camera's view, the painting.</summary>
public sealed class Mission8RoomTests : BraskoWalkTest
{
    /// <summary>Mission 8 with its dialogues seen (and those flags), "M8Timer" as given (none when null), the bag.</summary>
    private StepScript Enter(string? timer, string[] flags, params string[] bag)
    {
        // The base save comes first, and the settings and mission files are then written with this
        // test's values. With a null timer the key is not added, so that case has no stored
        // countdown from here.
        BraskoSeed.Mission8(DataFolder);
        var settings = BraskoSeed.Mission8Settings.ToList();
        if (timer != null) settings.Add((Window_Common.TimerKey, timer));
        BraskoSeed.Write(DataFolder, BraskoSeed.SettingFile, settings);
        BraskoSeed.Write(DataFolder, BraskoSeed.Mission8File, [.. BraskoSeed.Mission8Entered.Concat(flags).Select(f => (f, "1"))]);
        BraskoSeed.Bag(DataFolder, BraskoSeed.Mission8File, bag);
        return EnterFromPanel(OpenBrasko(), M8.Scene);
    }

    /// <summary>
    /// Looked up anew at each use, because leaving to the title and coming back can put another HUD
    /// in the scene.
    /// </summary>
    private static Window_Common HudLogic => SceneObject.Find(Hud)!.GetComponent<Window_Common>()!;

    private static Image Picture(string path) => SceneObject.Find(path)!.GetComponent<Image>()!;

    /// <summary>
    /// The alpha must pass 0.9, so this turns true only near the end of the fade; callers wait 1.1
    /// s before they ask.
    /// </summary>
    private bool LostShows => Picture(Room8 + "/Shadow").Color.a > 0.9f && TextIds.Shows(TextAt(Room8 + "/LostText"), "1115");

    /// <summary>
    /// Only a whole number above 0 counts as a stored countdown: "100" gives 101 and "1" gives 2.
    /// Empty, zero, negative and unreadable text all fall back to the full time.
    /// </summary>
    [Theory]
    [InlineData("100", 101)]
    [InlineData("1", 2)]
    [InlineData("", Mission8.FullTime)]
    [InlineData("0", Mission8.FullTime)]
    [InlineData("-3", Mission8.FullTime)]
    [InlineData("soon", Mission8.FullTime)]
    public void A_return_resumes_one_second_above_the_stored_seconds_and_only_above_0(string stored, int resumed) =>
        Assert.Equal(resumed, Mission8.ResumeSeconds(stored));

    /// <summary>
    /// The bounds are loose because the countdown keeps running while the room loads. With 94
    /// seconds left at the tap, "94" is stored, the return starts at 95, and 91 to 95 is accepted.
    /// </summary>
    [Fact]
    public void Leaving_by_Home_stores_the_seconds_left_and_a_return_resumes_one_above_them_without_the_dialogues()
    {
        int left = 0;
        Enter("100", [Mission8.TalkOver])
            // The room's cover and the first tick's phase take up to four seconds of the count.
            .Check("the countdown resumed at 101 without a dialogue", () => HudLogic.m_Timer is <= 101 and >= 97 && !Shows(Chat))
            .Wait("a few seconds", 3)
            .Step("tap Home", () =>
            {
                // The seconds are read before the tap, since the tap leaves the room and the count
                // could move on meanwhile.
                left = HudLogic.m_Timer;
                Tap(Hud + "/Btn_Home");
            })
            .Check("the seconds left are stored", () => SavedIn(BraskoSeed.SettingFile, Window_Common.TimerKey) == left.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Step("wait for the title", () => WaitUntil(Title + "/Btn_Start", 5))
            .Step("tap the title's Start", () => Tap(Title + "/Btn_Start"))
            .Step("tap the panel's Play", () => Tap(Title + "/MissionSelectPanel/Btn_Play"))
            .Step("wait for the room", () => WaitUntil(Room8, 10))
            .Check("the countdown resumed at one above them, without a dialogue", () => HudLogic.m_Timer is var now && now <= left + 1 && now >= left - 3 && !Shows(Chat))
            .Run();
    }

    /// <summary>
    /// A stored "1" resumes at 2, so the time runs out almost at once. SavedIn gives an empty
    /// string for a flag that is no longer in the file. The timer key still holds the seeded "1",
    /// which shows that running out does not write to it.
    /// </summary>
    [Fact]
    public void The_time_running_out_wipes_only_mission_8s_files_keeps_M8Timer_and_plays_the_opening_again()
    {
        var script = Enter("1", [Mission8.TalkOver, Draw.Done], M8.Yellow)
            .Step("wait for the countdown's end", () => WaitUntil(Chat + "/Btn_Content", 5))
            .Check("mission 8's file holds no flag of the attempt, and its bag nothing", () =>
                SavedIn(BraskoSeed.Mission8File, Draw.Done) == "" && SavedIn(BraskoSeed.Mission8File, Mission8.TalkOver) == "" && !Shows(Bag + "/" + M8.Yellow))
            .Check("mission 1's file and \"M8Timer\" stay", () => SavedIn(BraskoSeed.Mission1File, "M1OpenDoor") == "1" && SavedIn(BraskoSeed.SettingFile, Window_Common.TimerKey) == "1");
        // The inner call closes the first dialogue and the outer one the second, with a pause
        // between them. The countdown may start only after both, so it is read right then, with
        // two seconds of slack.
        CloseDialogue(CloseDialogue(script, Mission8.FirstChat).Wait("the pause", 0.3), Mission8.SecondChat)
            .Check("the countdown starts again at 241", () => HudLogic.m_Timer is <= Mission8.FullTime and >= Mission8.FullTime - 2)
            .Run();
    }

    /// <summary>
    /// The loss is saved when the lost screen shows and wiped when that screen is tapped. The
    /// camera's flag is seeded to show that the restart clears the whole attempt and not just the
    /// loss.
    /// </summary>
    [Fact]
    public void A_red_line_plays_270_then_the_lost_screen_whose_tap_starts_a_fresh_mission_8()
    {
        var script = Enter(null, [Mission8.TalkOver, Mission8.UsedCamera])
            .Step("touch a red line", () => Tap(Room8 + "/Room/RedLine1"))
            .Check("the countdown stopped and hid", () => !HudLogic.IsStartTimer && TimerSeconds() == -1);
        CloseDialogue(script, Mission8.RedLineChat)
            .Wait("the lost screen fades in", 1.1)
            .Check("the lost screen shows and \"M8TouchRedLine\" is saved", () => LostShows && Flag(Mission8.TouchRedLine))
            .Step("tap the lost screen", () => Tap(Room8 + "/Shadow"))
            .Step("wait for the opening dialogue", () => WaitUntil(Chat + "/Btn_Content", 5))
            .Check("a fresh mission 8: the flag of the loss and the camera's are gone", () => !Flag(Mission8.TouchRedLine) && !Flag(Mission8.UsedCamera))
            .Run();
    }

    /// <summary>
    /// Covers a player who left after the loss was saved: the red line must not play its dialogue
    /// again. It uses the second line, so both lines are touched across the two tests.
    /// </summary>
    [Fact]
    public void A_red_line_with_the_loss_still_saved_goes_straight_to_the_lost_screen()
    {
        Enter(null, [Mission8.TalkOver, Mission8.UsedCamera, Mission8.TouchRedLine])
            .Step("touch a red line", () => Tap(Room8 + "/Room/RedLine2"))
            .Wait("the lost screen fades in", 1.1)
            .Check("no dialogue, the lost screen", () => !Shows(Chat) && LostShows)
            .Run();
    }

    /// <summary>
    /// The tap states are checked right after entry, while the painting and the camera are checked
    /// 1.2 s later, because their restored look comes in by fades. A missing dialogue shows that
    /// restoring does not replay what the flags stand for.
    /// </summary>
    [Fact]
    public void A_return_after_the_camera_shows_the_stairs_and_red_lines_active_and_the_view_its_used_look_silently()
    {
        Enter(null, [Mission8.TalkOver, Mission8.UsedCamera, ShowRedLine.Used, Draw.Done, M8.GetCamera])
            .Check("stairs and red lines take taps, the touch area not", () =>
                Picture(Room8 + "/Room/Stairs").RaycastTarget && Picture(Room8 + "/Room/RedLine1").RaycastTarget && Picture(Room8 + "/Room/RedLine2").RaycastTarget
                && !Picture(Room8 + "/Room/Touch").RaycastTarget)
            .Check("no dialogue", () => !Shows(Chat))
            .Wait("the restored fades", 1.2)
            .Check("the finished painting shows and the taken camera stays gone", () =>
                Picture(Room8 + "/Room/Painting/Finished").Color.a > 0.9f && Picture(Room8 + "/Room/Videocamera").Color.a < 0.1f)
            .Run();
    }

    /// <summary>
    /// Having the camera in the bag is not enough; it must be selected when the room is tapped. The
    /// first tap therefore plays only the dialogue and leaves the red lines inactive, and the same
    /// tap with the camera selected opens the view.
    /// </summary>
    [Fact]
    public void The_camera_view_without_the_camera_only_plays_213_and_with_it_uses_the_camera_and_wakes_the_red_lines()
    {
        var script = Enter(null, [Mission8.TalkOver], M8.Camera)
            .Step("tap the room", () => Tap(Room8 + "/Room/Touch"))
            .Check("dialogue 213, no view", () => Shows(Chat) && !Shows(Pops + "/CameraView"));
        script = CloseDialogue(script, ShowRedLine.NoCameraChat)
            .Check("the red lines still take no taps", () => !Picture(Room8 + "/Room/RedLine1").RaycastTarget)
            .Step("select the camera and tap the room", () =>
            {
                SelectItem(M8.Camera);
                Tap(Room8 + "/Room/Touch");
            });
        // The results are read after the lines' dialogue is closed. The touch area has to stop
        // taking taps as the stairs and red lines begin to, since the camera is now used up.
        CloseDialogue(script, ShowRedLine.LinesChat)
            .Check("the view shows, the camera left the bag, the flag is saved", () => Shows(Pops + "/CameraView") && !Shows(Bag + "/" + M8.Camera) && Flag(ShowRedLine.Used))
            .Check("the stairs and red lines take taps, the touch area not", () =>
                Picture(Room8 + "/Room/Stairs").RaycastTarget && Picture(Room8 + "/Room/RedLine1").RaycastTarget && !Picture(Room8 + "/Room/Touch").RaycastTarget)
            .Run();
    }
}
