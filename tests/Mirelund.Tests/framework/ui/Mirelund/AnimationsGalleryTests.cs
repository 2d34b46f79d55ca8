/*
 * Checks the animation board through its visible text: finished steps add their names to the log
 * line, and the tests compare that line at chosen times. Both tests first build a script of steps
 * and checks, and nothing in it happens until Run. Values such as the tapped frame, the last seen
 * log and the held count are therefore shared through captured variables that are filled in while
 * the script runs.
 */
using Engine;
using Game.Tests.Framework.Puzzles;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The gallery entry "Mirelund.Animations" booted as "--gallery" boots it and played by taps on
/// the 1/60 s clock: each append step's event lands in the log at the frame its 0.8 s gives, the
/// scene blocker stands during a play, a done flag leaves only the end, the blinks give their
/// pictures back, the round star lets a corner tap through and the hold button counts past its half second.
/// </summary>
public sealed class AnimationsGalleryTests : LockGalleryTest
{
    private const string Animations = "Mirelund.Animations";

    private string Log => TextAt(RoomPath + "/Log");

    private bool Blocked => Shows(CanvasPath + "/RegionResolution/GameTouchGo");

    [Fact]
    public void Append_events_land_at_their_frames_behind_the_scene_blocker_and_a_done_flag_leaves_only_the_end()
    {
        // Frame of the tap; the step ends are counted from it, so the time spent booting does not
        // matter.
        int tapped = 0;
        var ends = new List<int>();
        var script = BootRoom(Animations)
            .Check("the log waits", () => Log, "Events: none yet")
            .Step("tap Append", () =>
            {
                Host.Log.Clear();
                TapBar(nameof(MirelundAnimationBoard.Btn_Append));
                tapped = Host.FrameCount;
            })
            .Check("the scene is blocked", () => Blocked);
        // Must equal the log as it stands right after the tap, or the first wait would end at
        // once.
        string seen = "Events:";
        // The loop only adds steps to the script. While it runs, each wait compares the log with
        // the text noted by the step before, so six changes are caught one after another.
        for (int i = 0; i < 6; i++)
        {
            script.Until("step " + (i + 1) + " writes its name", () => Log != seen, 60)
                .Step("note the frame", () =>
                {
                    ends.Add(Host.FrameCount - tapped);
                    seen = Log;
                });
        }
        // At 60 frames a second, 0.8 s is 48 frames, so the six steps end at 48, 96 and so on up
        // to 288. Seven names come from six changes because "end" is written in the same frame as
        // "text".
        script.Check("every 0.8 s, the end with the last", () => (string.Join(" ", ends), Log), ("48 96 144 192 240 288", "Events: move jump fade colour fill text end"))
            .Check("the blocker is off", () => Blocked, false)
            .Check("the colour step ended opaque orange", () => Component<Image>(RoomPath + "/AppendRow/Tinted").Color, new Color(1f, 128 / 255f, 0f, 1f))
            .Step("tap Flag done", () => TapBar(nameof(MirelundAnimationBoard.Btn_FlagDone)))
            .Wait("the steps replay", 5)
            .Check("only the end was raised and the flag is saved", () => (Log, Saved(MirelundAnimationBoard.Flag)), ("Events: end", "1"))
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }

    [Fact]
    public void Insert_ends_at_three_seconds_complete_ends_every_target_a_stopped_blink_gives_back_its_alpha_and_the_star_and_hold_button_count()
    {
        // Filled at the release and read by the last check through a lambda, so that check sees
        // the captured text and not this empty start.
        string held = "";
        // The 2.95 s and 3.05 s looks enclose the end of the insert sequence. The button is held
        // for 0.45 + 0.6 = 1.05 s, which is 0.55 s past its half second, or 33 frames; 31 to 35
        // allows two either way. The count is parsed after the six characters of "Held: ".
        BootRoom(Animations)
            .Step("tap Insert", () => TapBar(nameof(MirelundAnimationBoard.Btn_Insert)))
            .Wait("just under 3 s", 2.95)
            .Check("grow and turn have ended", () => Log, "Events: grow turn")
            .Wait("past 3 s", 0.1)
            .Check("the group fade ends it", () => (Log, Blocked), ("Events: grow turn group end", false))
            .Step("tap Complete", () => TapBar(nameof(MirelundAnimationBoard.Btn_Complete)))
            .Check("every target is at its end at once", () => (Component<Transform>(RoomPath + "/AppendRow/Mover").AnchoredPosition.x, Component<CanvasGroup>(RoomPath + "/InsertRow/Grouped").Alpha,
                Component<Image>(RoomPath + "/AppendRow/Filler").FillAmount), (-340f, 0.25f, 0.3f))
            .Wait("the lamp blinks", 0.3)
            .Step("stop the lamp", () => Component<ImageBlink>(RoomPath + "/Effects/Lamp").Stop())
            .Check("the lamp is back at its alpha", () => Component<Image>(RoomPath + "/Effects/Lamp").Color.a, 1f)
            .Step("tap the star's middle and its corner", () =>
            {
                // The middle counts as a hit, but the offset corner lies outside the star's shape,
                // so the counter must stay at one.
                Tap(RoomPath + "/Star");
                Play.Ui.TapAt(Play.Ui.CenterOf(RoomPath + "/Star") + new Vector2(42, 42));
            })
            .Check("one tap counted", () => TextAt(RoomPath + "/StarCount"), "Star taps: 1")
            .Step("press the hold button", () => Play.Ui.Press(RoomPath + "/Btn_Hold"))
            .Wait("under its half second", 0.45)
            .Check("nothing counted yet", () => TextAt(RoomPath + "/HeldCount"), "Held: 0")
            .Wait("a little more than a second in all", 0.6)
            .Step("release", () =>
            {
                // The count is read right after the release, so any counting that went on would
                // show in the later comparison.
                Play.Ui.Release();
                held = TextAt(RoomPath + "/HeldCount");
            })
            .Check("it counted about every frame of the 0.55 s past the half second", () => int.Parse(held[6..], System.Globalization.CultureInfo.InvariantCulture) is >= 31 and <= 35)
            .Wait("a moment", 0.3)
            .Check("the release stopped it", () => TextAt(RoomPath + "/HeldCount"), () => held)
            .Run();
    }
}
