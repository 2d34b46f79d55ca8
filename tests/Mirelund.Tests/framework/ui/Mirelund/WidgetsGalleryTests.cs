/*
 * Plays the widgets board of the gallery from start to end through taps and drags, reading results
 * from scene paths, saved flags and labels. BootWidgets begins all four scripts: it boots the
 * entry, waits until the board can be tapped and empties the log. The scripts then act and end by
 * checking that no error was logged. Helpers for taps, chats and pop-ups are inherited from the
 * lock gallery base class, while the path properties here tell where this board's own objects are.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The gallery entry "Mirelund.Widgets" booted as "--gallery" boots it and played by taps and drags
/// on the 1/60 s clock: the talking spot's paragraph then its tip, the man-only spot refused in the
/// cat view, the help button once the note is read, the lock chat of a solve, the joystick's
/// marker and the loading overlay's begin and end actions.
/// </summary>
public sealed class WidgetsGalleryTests : LockGalleryTest
{
    /// <summary>
    /// Paths name objects from the canvas downwards, so renaming or moving a parent in the template
    /// breaks the lookups built on this one.
    /// </summary>
    private string Board => CanvasPath + "/RegionResolution/PanelParent/" + MirelundWidgetEntries.Panel;

    private string HelpButton => CanvasPath + "/RegionResolution/WindowPanel1/Window_Common(Clone)/Btn_GamesPlayed";

    /// <summary>
    /// Overrides the base class's path, since this canvas keeps its chat window under WindowPanel1.
    /// </summary>
    protected override string ChatPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Chat(Clone)";

    /// <summary>
    /// Joins the error lines into one string, so a failing check against the empty string prints
    /// the errors themselves.
    /// </summary>
    private string Errors() => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    /// <summary>
    /// Being visible is not enough, because something may still lie over the board during the
    /// start; the spot must also be uncovered. The log is cleared last, so the closing error checks
    /// cover the play and not the boot.
    /// </summary>
    private StepScript BootWidgets() => BootRoom(MirelundWidgetEntries.Name)
        .Until("the board takes taps", () => Shows(Board + "/Spot_Talk") && !Covered(Board + "/Spot_Talk"), 120)
        .Step("clear the log", () => Host.Log.Clear());

    /// <summary>
    /// The paragraph plays once because ending it saves its key as "1"; the next tap finds that and
    /// brings the tip alone. The waits of 3.5 s let a tip disappear, so that the following check
    /// cannot read the old one.
    /// </summary>
    [Fact]
    public void The_talking_spot_plays_its_paragraph_once_then_only_its_tip_and_the_man_only_spot_refuses_the_cat()
    {
        BootWidgets()
            .Step("tap the lamplighter", () => Tap(Board + "/Spot_Talk"))
            .Check("the paragraph plays with the tip", () => (ChatShown(), TopMessage()), (MirelundWidgetEntries.TalkChat, MirelundWidgetEntries.Texts[MirelundWidgetEntries.TalkTip]))
            .Step("end it", EndChat)
            .Check("the paragraph is saved", () => Saved(MirelundWidgetEntries.TalkChat), "1")
            .Wait("the tip goes", 3.5)
            .Step("tap the lamplighter again", () => Tap(Board + "/Spot_Talk"))
            .Check("only the tip", () => (ChatShown(), TopMessage()), (null, MirelundWidgetEntries.Texts[MirelundWidgetEntries.TalkTip]))
            .Wait("the tip goes", 3.5)
            .Step("tap the high shelf as the man", () => Tap(Board + "/Spot_ManOnly"))
            .Check("no refusal", () => TopMessage(), null)
            .Step("become the cat and tap the shelf", () =>
            {
                // The same shelf that gave no message to the man must now show text 674, so the
                // switch of view has to come before the tap.
                TapBar("Btn_Cat");
                Tap(Board + "/Spot_ManOnly");
            })
            .Check("refused with the man's tip", () => TopMessage(), MirelundTables.Texts["674"])
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// Help depends on the saved NoteRead flag: it is missing while the box is merely open and
    /// appears after the note was tapped. Two frames are stepped after the note and after the
    /// solve, because the conditions are tested once a frame and not inside the tap.
    /// </summary>
    [Fact]
    public void The_help_button_waits_for_the_note_and_opens_its_text_and_a_solve_plays_the_lock_chat_once()
    {
        BootWidgets()
            .Step("open the puzzle box", () => Tap(Board + "/Spot_Puzzle"))
            .Wait("it scales in", 1)
            .Check("no help yet", () => Shows(HelpButton), false)
            .Step("read its rules", () => Tap(PopBasePath("Puzzle") + "/Spot_Note"))
            .Step("the hook tests once a frame", () => Host.Step(2))
            .Check("the help shows", () => (Saved(MirelundWidgetEntries.NoteRead), Shows(HelpButton)), ("1", true))
            .Step("tap it", () => Tap(HelpButton))
            .Wait("the window opens", 1)
            .Check("its text is the puzzle's", () => TextAt(CanvasPath + "/RegionResolution/WindowPanel1/Window_GamesPlayed(Clone)/Panel/Content"),
                MirelundWidgetEntries.Texts[MirelundWidgetEntries.HowTo])
            .Step("close it and solve", () =>
            {
                // The help window is closed and given a second to go before the solve button under
                // it is tapped.
                Tap(CanvasPath + "/RegionResolution/WindowPanel1/Window_GamesPlayed(Clone)/Panel/Btn_Close");
                Host.StepSeconds(1);
                Tap(PopBasePath("Puzzle") + "/Btn_Solve");
            })
            .Step("the next frame", () => Host.Step(2))
            .Check("the solve's paragraph plays", () => ChatShown(), MirelundWidgetEntries.SolvedChat)
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// Pop-ups hang under their own scaled layer, not under the board, so their paths start from
    /// the canvas.
    /// </summary>
    private string PopBasePath(string pop) => CanvasPath + "/RegionResolution/PopLayer/PopScale/PopPanel/" + pop;

    /// <summary>
    /// Direction alone sets the speed: a pull of 120 and one of 10 must move the marker equally
    /// far. One frame of moving plus 30 frames of holding make 31 / 60 s, which at 60 a second is
    /// 31 units.
    /// </summary>
    [Fact]
    public void A_long_and_a_short_pull_move_the_marker_equally_fast_and_the_knob_stays_within_its_radius()
    {
        float longPull = 0, shortPull = 0, knob = 0;
        // Looks the marker up anew on each call, so the distances are differences between live
        // positions.
        float MarkerX() => Host.World.Find(Board + "/Field/Marker")!.Transform.AnchoredPosition.x;
        BootWidgets()
            .Step("pull 120 to the right", () =>
            {
                float before = MarkerX();
                Play.Ui.Press(Play.Ui.ReachablePoint(Board + "/Joystick"));
                Play.Ui.MoveTo(Play.Ui.ReachablePoint(Board + "/Joystick") + new Vector2(120, 0), 1);
                Play.Ui.Hold(30);
                // Read while the press is still held, because releasing sends the knob back to
                // zero.
                knob = Host.World.Find(Board + "/Joystick/Knob")!.Transform.LocalPosition.x;
                Play.Ui.Release();
                longPull = MarkerX() - before;
            })
            .Check("the knob at the radius", () => MathF.Round(knob), MirelundWidgetEntries.Radius)
            .Step("pull 10 to the right", () =>
            {
                // Measured again, since the long pull has already moved the marker.
                float before = MarkerX();
                Play.Ui.Press(Play.Ui.ReachablePoint(Board + "/Joystick"));
                Play.Ui.MoveTo(Play.Ui.ReachablePoint(Board + "/Joystick") + new Vector2(10, 0), 1);
                Play.Ui.Hold(30);
                Play.Ui.Release();
                shortPull = MarkerX() - before;
            })
            .Check("both moved it right at full speed (60 a second for about half a second), the same distance",
                () => (MathF.Round(longPull), MathF.Round(shortPull)), (31f, 31f))
            .Check("the released knob is back", () => Host.World.Find(Board + "/Joystick/Knob")!.Transform.LocalPosition, Vector3.Zero)
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// After 2 s the 0.5 s fade-in and 1.5 s of the 3 s run are over, so the bar is at 0.5 and the
    /// car near x = 0. The begin action is due at 0.5 + 2.55 = 3.05 s and the end at 0.5 + 3 + 0.3
    /// = 3.8 s; one frame of 1/60 s more gives the displayed 3.07 and 3.82.
    /// </summary>
    [Fact]
    public void Loading_fills_its_bar_over_three_seconds_runs_the_begin_action_then_fades_out_and_ends()
    {
        // The board writes its actions into this label in the order they run, so one string proves
        // both that they ran and their order.
        string Log() => TextAt(Board + "/Log");
        BootWidgets()
            .Step("tap Loading", () => TapBar("Btn_Loading"))
            .Wait("past the fade-in and half the run", 2)
            .Check("the bar is half full and the car rides it", () => (MathF.Round(GameLoading.Instance!.m_ProgressBar!.Value, 1), MathF.Round(GameLoading.Instance.m_Car!.Transform.AnchoredPosition.x / 40f)), (0.5f, 0f))
            .Check("nothing ran yet", Log, "Loading:")
            .Wait("to the end", 2)
            .Check("the begin action, then the end", Log, "Loading: begin end")
            .Check("begin 2.55 s into the bar (after the 0.5 s fade-in), the end after the 0.3 s fade-out", () => TextAt(Board + "/Times"), "Times: begin 3.07 s end 3.82 s")
            .Check("the overlay lets taps through", () => Covered(Board + "/Spot_Talk"), false)
            .Check("no error line", Errors, "")
            .Run();
    }
}
