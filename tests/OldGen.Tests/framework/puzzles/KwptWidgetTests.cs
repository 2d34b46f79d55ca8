/*
 * Boots the program straight into one gallery entry per script, plays it with taps and pushes, and
 * compares what the scene then shows. Puzzle close-ups are entered through Open and widget rooms
 * through Widgets; both wait for the entry to show before anything is touched. The helpers find
 * objects by scene path at each call, so they work only once the room is up. Results are read from
 * images, texts and positions, from the saved flags and from the bag.
 */
using App.CommandLine;
using Engine;
using Game.Tests.Games.OldGen;
using GameContent;

namespace Game.Tests.Framework.Puzzles.OldGen;

/// <summary>
/// KWPT's puzzle bases as a player meets them on their gallery entries: the drag base's zero
/// limits and the magnifier's own, the joystick, the roulette and the code box with the copy's own
/// rules on the shared cores (the code panel's hide stacked on the root canvas, a solved box never
/// marked over).
/// </summary>
public sealed class KwptWidgetTests : OldGenRoute
{
    /// <summary>
    /// Ends with a slash, so an entry's name is appended directly.
    /// </summary>
    private const string Room = "GameManager/GameRoot/" + KWPT.GameManager.RootName + "/UIRoot(Clone)/MissionPanel/";

    private static string Pop(string entry) => Room + entry + "/" + entry + "_Pop";

    private StepScript Open(string entry) => Boot(options: new AppOptions { Gallery = entry })
        .Until("the close-up shows", () => Shows(Pop(entry)), 120)
        .Wait("the first frames", 0.3);

    /// <summary>
    /// A wrong path or an object without an Image ends the test with a null reference, unlike
    /// TextOf, which reports the path.
    /// </summary>
    private static Image ImageAt(string path) => SceneObject.Find(path)!.GetComponent<Image>()!;

    /// <summary>
    /// Returns a message instead of throwing, so a failed check shows which path had no text.
    /// </summary>
    private static string TextOf(string path) => SceneObject.Find(path)?.GetComponent<Text>()?.Content ?? "(no text at " + path + ")";

    /// <summary>
    /// Holds just the path, not the object, so it can be computed once before any program runs.
    /// </summary>
    private static readonly string Knob = Pop(KwptEntries.Rocker) + "/Grid/Knob";

    private static KWPT.RockerBase Rocker => SceneObject.Find(Knob)!.GetComponent<KWPT.RockerBase>()!;

    /// <summary>
    /// The digits fit a three by three grid numbered from 0, row by row, with the knob starting on
    /// 4 in the centre. One step up enters 1, and the second push enters nothing because there is
    /// no row above. After the reset, right, down, left and up pass 5, 8, 7 and 4, which is the
    /// code. A push of 40 or 60 moves the knob by one cell, whatever its length.
    /// </summary>
    [Fact]
    public void The_knob_cannot_leave_the_grid_and_walks_5874_to_a_green_lamp()
    {
        // Waits before each push until the knob is a raycast target again, since a push made while
        // it is off would not reach it. Nothing waits after the last push, so the script adds its
        // own wait for that slide.
        void Walk(params Vector2[] moves)
        {
            foreach (var move in moves)
            {
                Play.WaitUntil(() => ImageAt(Knob).RaycastTarget, "the knob takes touches", 2);
                Push(Knob, move);
            }
        }
        Open(KwptEntries.Rocker)
            .Step("up twice: the second is at the top edge", () => Walk(new Vector2(0, 60), new Vector2(0, 60)))
            .Wait("the slide", 0.8)
            .Check("one step up, held on the top row", () => (Rocker.Entered, Rocker.Cell, SceneObject.Find(Knob)!.Transform.AnchoredPosition), ("1", (0, 1), new Vector2(0, 100)))
            .Step("reset", () => Tap(Pop(KwptEntries.Rocker) + "/Btn_Reset"))
            .Step("right, down, left, up", () => Walk(new Vector2(40, 0), new Vector2(0, -40), new Vector2(-40, 0), new Vector2(0, 40)))
            .Wait("the last slide", 0.8)
            .Check("the lamp green, the knob off", () => (Rocker.IsOver, ImageAt(Pop(KwptEntries.Rocker) + "/Lamp").Color, ImageAt(Knob).RaycastTarget), (true, Color.Green, false))
            .Run();
    }

    private static Vector2 At(string path) => SceneObject.Find(path)!.Transform.AnchoredPosition;

    /// <summary>
    /// The box has zero limits, which clamp it to its parent's centre on both axes; that is why it
    /// is dragged sideways first and then up. Each sideways drag is two moves of 150, and the bar
    /// stops at 200 of those 300.
    /// </summary>
    [Fact]
    public void A_drag_part_without_limits_is_held_at_its_parent_s_centre_and_the_lens_is_held_where_the_big_picture_s_edge_meets_the_mask_s()
    {
        string drags = Room + "KWPT.DragBase/Panel/", lens = Room + "KWPT.MagnifierBase/Panel/";
        Boot(options: new AppOptions { Gallery = "KWPT.DragBase" })
            .Until("the room shows", () => Shows(drags + "Box"), 120)
            .Step("drag the box and the bar 300 right", () => { Push(drags + "Box", new Vector2(150, 0), new Vector2(150, 0)); Push(drags + "Bar", new Vector2(150, 0), new Vector2(150, 0)); })
            .Check("the box held by its zero limits at its parent's centre; the bar at its limit", () => (At(drags + "Box"), At(drags + "Bar")), (Vector2.Zero, new Vector2(200, -120)))
            .Step("drag the box again, up", () => Push(drags + "Box", new Vector2(0, 120)))
            .Check("it does not move", () => At(drags + "Box"), Vector2.Zero)
            .Run();
        // The gallery entry is chosen at boot, so the second room needs a restarted program.
        RestartHost();
        // The drag adds up to (400, -300), far past the limit, and the lens stops at (170, -90).
        // The big picture moves the opposite way at twice the distance: -2 × 170 = -340 and -2 ×
        // -90 = 180.
        Boot(options: new AppOptions { Gallery = "KWPT.MagnifierBase" })
            .Until("the room shows", () => Shows(lens + "Lens"), 120)
            .Step("drag the lens far to the lower right", () => Push(lens + "Lens", new Vector2(200, -150), new Vector2(200, -150)))
            .Check("held at (170, -90), the big picture at (-340, 180)", () => (At(lens + "Lens"), At(lens + "Mask/BigPicture")), (new Vector2(170, -90), new Vector2(-340, 180)))
            .Run();
    }

    /// <summary>
    /// The push's horizontal distance serves as the angle, so -20 stands for the dial at 340
    /// degrees. That position enters no digit, and the first place stays empty.
    /// </summary>
    [Theory]
    [InlineData(20f, "1")]
    [InlineData(-20f, "")]
    public void The_roulette_enters_1_at_20_degrees_and_nothing_at_340(float degrees, string digit)
    {
        string dial = Pop(KwptEntries.Roulette) + "/Dial";
        Open(KwptEntries.Roulette)
            .Step("turn and let go", () => Push(dial, new Vector2(degrees, 0)))
            .Check("the first place", () => SceneObject.Find(Pop(KwptEntries.Roulette) + "/Place1/Digit")!.GetComponent<Text>()!.Content, digit)
            .Run();
    }

    /// <summary>
    /// The code is 3141. The wheels are first brought to 3140, one tap short, to show that a wrong
    /// code leaves them live; the next tap matches and locks them without any confirming tap.
    /// </summary>
    [Fact]
    public void The_code_box_solves_on_the_tap_that_matches_and_its_close_runs_the_panel_s_stacked_hide_without_marking_it_over()
    {
        string box = Pop(KwptEntries.Box), panel = box + "/Passwords";
        // Kept from the first step so that the last check can read the state of the same
        // component.
        KWPT.BoxLockBase? logic = null;
        Open(KwptEntries.Box)
            .Step("find the close-up; the padlock", () => { logic = SceneObject.Find(box)!.GetComponent<KWPT.BoxLockBase>(); Tap(box + "/BoxPadlock"); })
            .Check("the panel shows; its hide is stacked over the close-up's", () => (Shows(panel), KWPT.UIRoot.Instance!.m_PopCloseStacks.Count), (true, 2))
            .Step("3, 1, 4 and 0 on the last wheel", () =>
            {
                // Each wheel starts at 0 and a tap advances it by one, so the number of taps
                // equals the digit. Wheel 4 is left at 0.
                foreach (var (wheel, taps) in new[] { (1, 3), (2, 1), (3, 4) })
                    for (int i = 0; i < taps; i++) Tap(panel + "/Wheel" + wheel);
            })
            .Check("not yet: the wheels live", () => ImageAt(panel + "/Wheel4").RaycastTarget, true)
            .Step("the last wheel to 1", () => Tap(panel + "/Wheel4"))
            .Check("the match locks the wheels at once", () => ImageAt(panel + "/Wheel1").RaycastTarget, false)
            .Wait("the slide and the fades", 1.3)
            .Check("open; the panel hidden by its stacked hide, the close-up still shown; never marked over", () =>
                (ImageAt(box + "/BoxOpen").Color.a, ImageAt(box + "/BoxShut").Color.a, Shows(panel), Shows(box), logic!.m_CodeBox.m_IsPasswordOver), (1f, 0f, false, true, false))
            .Run();
    }

    // ---- the widget rooms ----

    private StepScript Widgets(string entry, string shown) => Boot(options: new AppOptions { Gallery = entry })
        .Until("the room shows", () => Shows(Room + entry + "/" + shown), 120)
        .Wait("the first frames", 0.3);

    /// <summary>
    /// Reads a saved flag by its name; the rooms' spots and carvings are checked through these.
    /// </summary>
    private static bool Flag(string flag) => KWPT.GameDataManager.GetOpreationData(flag);

    /// <summary>
    /// Fetched anew at each use from the shared services; if no bag window exists, the caller fails
    /// with a null reference.
    /// </summary>
    private static KWPT.Window_Bag Bag => KWPT.CopyServices.Shared.Existing<KWPT.Window_Bag>(KWPT.WindowName.Window_Bag)!;

    /// <summary>
    /// The crack is tapped first with nothing selected, so its opening later is proved to come from
    /// the hammer. Carving 5 has to precede the selection, because it is what puts the hammer in
    /// the bag. Flags 3001 and 3004 are read as well, to show that the carving sets no neighbour's
    /// flag.
    /// </summary>
    [Fact]
    public void Room_3_s_carvings_5_and_6_set_3003_and_3004_alone_and_the_hammer_opens_two_spots_and_stays()
    {
        string spots = Room + KwptWidgetEntries.Spots + "/";
        Widgets(KwptWidgetEntries.Spots, "Stone5")
            .Step("a spot that needs the hammer, with nothing selected", () => Tap(spots + KwptWidgetEntries.Crack))
            .Check("nothing", () => Flag(KwptWidgetEntries.CrackFlag), false)
            .Step("carving 5", () => Tap(spots + "Stone5"))
            .Check("its flag and 3003 alone; the hammer in the bag; the carving off", () => (Flag("Stone5"), Flag("3003"), Flag("3004"), Flag("3001"), Bag.m_items.Any(i => i.m_Info!.m_ItemName == KwptWidgetEntries.Hammer),
                ImageAt(spots + "Stone5").RaycastTarget), (true, true, false, false, true, false))
            .Step("carving 6", () => Tap(spots + "Stone6"))
            .Check("3004", () => Flag("3004"), true)
            .Step("select the hammer; the crack, then the seam", () =>
            {
                // One selection serves both taps, since the hammer is not used up. First throws if
                // the hammer is not in the bag.
                Bag.SelectItem(Bag.m_items.First(i => i.m_Info!.m_ItemName == KwptWidgetEntries.Hammer));
                Tap(spots + KwptWidgetEntries.Crack);
                Tap(spots + KwptWidgetEntries.Seam);
            })
            .Check("both opened; the hammer kept and still selected", () => (Flag(KwptWidgetEntries.CrackFlag), Flag(KwptWidgetEntries.SeamFlag), Bag.IsSelect(KwptWidgetEntries.Hammer)), (true, true, true))
            .Run();
    }

    /// <summary>
    /// Two flags are read, the tip's id and the spot's own name, because a save under either would
    /// break the rule that this spot leaves no trace.
    /// </summary>
    [Fact]
    public void A_message_spot_tap_shows_its_sentence_on_the_top_line_and_saves_nothing()
    {
        string top = "GameManager/GameRoot/" + KWPT.GameManager.RootName + "/UIRoot(Clone)/TopPanel/TopMaskBg";
        // The line counts as shown only when both its background and its text are enabled.
        bool Shown() => ImageAt(top).Enabled && SceneObject.Find(top + "/TopText")!.GetComponent<Text>()!.Enabled;
        Widgets(KwptWidgetEntries.TopTip, KwptWidgetEntries.Inscription)
            .Check("no top line yet", Shown, false)
            .Step("tap the inscription", () => Tap(Room + KwptWidgetEntries.TopTip + "/" + KwptWidgetEntries.Inscription))
            .Check("its sentence, never its text id; no flag", () => (Shown(), TextOf(top + "/TopText"), Flag(KwptWidgetEntries.InscriptionTip), Flag(KwptWidgetEntries.Inscription)),
                (true, "The inscription reads: who counts the stones finds the door.", false, false))
            .Run();
    }

    /// <summary>
    /// The turns add up, as the second push goes on from where the first left the disc: 150 + 40 =
    /// 190. Letting go at 150 changes nothing, while 190 already opens, so the edge belongs to the
    /// window.
    /// </summary>
    [Fact]
    public void The_disc_let_go_outside_its_window_stays_and_inside_runs_its_action_once_and_takes_no_more_drags()
    {
        string disc = Room + KwptWidgetEntries.Disc + "/Disc", opened = Room + KwptWidgetEntries.Disc + "/Opened";
        Widgets(KwptWidgetEntries.Disc, "Disc")
            .Step("turn 150 degrees", () => Push(disc, new Vector2(150, 0)))
            .Check("stays at 150; not open", () => (SceneObject.Find(disc)!.Transform.LocalRotationZ, TextOf(opened)), (150f, "Turn the mark up to the notch"))
            .Step("on by 40: 190, the window's edge", () => Push(disc, new Vector2(40, 0)))
            .Check("open; the disc takes no more touches", () => (TextOf(opened), ImageAt(disc).RaycastTarget), ("The disc clicks into place", false))
            .Run();
    }

    /// <summary>
    /// The second tap falls within the bar's move. If it counted, the switch would be off again
    /// with two changes; one change and "ON" show that it was dropped. Assigning IsOn takes another
    /// path: the bar is back at 76 with no wait in the script, and the change counter stays at 1
    /// because the event does not run.
    /// </summary>
    [Fact]
    public void A_switch_tap_flips_it_and_runs_its_event_a_tap_during_the_move_is_ignored_and_writing_it_runs_nothing()
    {
        string root = Room + KwptWidgetEntries.Switch + "/", bg = root + "SoundSwitch/Bg";
        KWPT.UISwitch Switch() => SceneObject.Find(root + "SoundSwitch")!.GetComponent<KWPT.UISwitch>()!;
        // Reads 4 when the switch is on and 76 when it is off, the track's 140 less the bar's 60
        // and a margin of 4.
        float BarX() => SceneObject.Find(root + "SoundSwitch/Image")!.Transform.AnchoredPosition.x;
        Widgets(KwptWidgetEntries.Switch, "SoundSwitch")
            .Check("off: the bar at the far end (140 − 60 − 4)", () => (TextOf(root + "SoundSwitch/State"), BarX()), ("OFF", 76f))
            .Step("tap, and tap again at once", () => { Tap(bg); Tap(bg); })
            .Check("on once; one change", () => (Switch().IsOn, TextOf(root + "SoundSwitch/State"), TextOf(root + "Changes")), (true, "ON", "Changes: 1"))
            .Wait("the move", 0.4)
            .Check("the bar at 4", () => BarX(), 4f)
            .Step("write it off", () => Switch().IsOn = false)
            .Check("off, no change counted", () => (TextOf(root + "SoundSwitch/State"), BarX(), TextOf(root + "Changes")), ("OFF", 76f, "Changes: 1"))
            .Run();
    }

    // ---- draw areas: the picture spans design pixels 248..488 across, 200..320 down; room 7's 559..687, 212..308 ----

    private static readonly Vector2[] Zigzag = [.. Enumerable.Range(0, 9).SelectMany(i => i % 2 == 0
        ? new[] { new Vector2(248, 210 + 15 * i), new Vector2(488, 210 + 15 * i) } : [new Vector2(488, 210 + 15 * i), new Vector2(248, 210 + 15 * i)])];

    /// <summary>
    /// The zigzag is one unbroken stroke of nine rows, 15 apart from 210 to 330, so it has one
    /// release and gives one completion. The short stroke then gives a second, because the painted
    /// share is still past the rate: code hooked to the completion must expect to run more than
    /// once. The carvings are tried without the brush first, and flag 3005 is read after the third
    /// and again after the fourth.
    /// </summary>
    [Fact]
    public void The_area_completes_at_every_release_past_the_rate_the_carvings_need_the_brush_and_save_3005_with_the_fourth_and_the_torch_draws_the_painting()
    {
        string room = Room + KwptWidgetEntries.Surfaces + "/", top = "GameManager/GameRoot/" + KWPT.GameManager.RootName + "/UIRoot(Clone)/TopPanel/TopMaskBg/TopText";
        Widgets(KwptWidgetEntries.Surfaces, "Painting")
            .Step("paint the picture over", () => DragAt(3, Zigzag))
            .Check("one completion", () => TextOf(room + "Completions"), "Completed 1 time")
            .Step("one more short stroke", () => DragAt(0.3, new Vector2(300, 260), new Vector2(400, 260)))
            .Check("a second completion", () => TextOf(room + "Completions"), "Completed 2 times")
            .Step("carving 1 without the brush", () => Tap(room + "Stone1"))
            .Check("the top message; nothing saved", () => (TextOf(top), Flag("Brush1")), ("The carving is caked with grime: something could brush it off.", false))
            .Step("take the brush and select it; carvings 1 to 3", () =>
            {
                // The spot puts the brush in the bag, so it has to be tapped before the selection,
                // which throws when the brush is missing.
                Tap(room + "BrushSpot");
                Bag.SelectItem(Bag.m_items.First(i => i.m_Info!.m_ItemName == KWPT.StoneEaser.Brush));
                // The brush stays selected from one carving to the next, and carving 4 in the
                // later step relies on that too.
                foreach (var n in new[] { 1, 2, 3 }) Tap(room + "Stone" + n);
            })
            .Check("three saved, not yet 3005", () => (Flag("Brush1"), Flag("Brush3"), Flag("3005")), (true, true, false))
            .Step("carving 4", () => Tap(room + "Stone4"))
            .Check("3005", () => (Flag("Brush4"), Flag("3005")), (true, true))
            .Step("take the torch and select it; draw the painting over", () =>
            {
                // The torch replaces the brush as the selected item, so all four carvings have to
                // be done before this step.
                Tap(room + "TorchSpot");
                Bag.SelectItem(Bag.m_items.First(i => i.m_Info!.m_ItemName == KWPT.DrawPaint7.TorchOff));
                // Nine rows 11.5 apart run from 214 to 214 + 11.5 × 8 = 306, and from 562 to 684
                // across, just inside the painting's edges. Odd rows run backwards, so the stroke
                // goes on from where the last row ended.
                DragAt(3, [.. Enumerable.Range(0, 9).SelectMany(i => i % 2 == 0
                    ? new[] { new Vector2(562, 214 + 11.5f * i), new Vector2(684, 214 + 11.5f * i) } : [new Vector2(684, 214 + 11.5f * i), new Vector2(562, 214 + 11.5f * i)])]);
            })
            .Check("7006; the torch used up", () => (Flag(KWPT.DrawPaint7.Painted), Bag.m_items.Any(i => i.m_Info != null && i.m_Info.m_ItemName == KWPT.DrawPaint7.TorchOff)), (true, false))
            .Run();
    }
}
