/*
 * Builds small widgets by hand on the root canvas and checks them frame by frame. A test calls
 * Place first, creates its objects with On, fills in the fields the component reads, and only then
 * steps the clock. Where a component must find its fields set when it first becomes active, its
 * object is switched off while the component is added and configured. Results are read from the
 * widget itself, the chat window, the top text, the played sounds or, for the loading overlay, a
 * list of the actions called.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;
using Direction = global::Mirelund.ComponentCursorMove.CursorDirection;

/// <summary>
/// The Mirelund scene widgets on objects of the root canvas, on the 1/60 s clock: the caption's fit
/// by visible characters, the shrinking button, the how-to-play hook of a solved puzzle, a spent or
/// seen talking spot, the escaped text, the arrows' seven poses, the lock chat and the loading
/// overlay's order of actions and its bar.
/// </summary>
public sealed class SceneWidgetTests : MirelundCanvasTest
{
    /// <summary>
    /// Makes a 100 by 100 object under the given parent, or under the mission panel when none is
    /// given. The component is added last, so it starts on an object that already has its parent
    /// and size.
    /// </summary>
    private T On<T>(string name, Transform? parent = null) where T : Component, new()
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent ?? Canvas.m_MissionPanel, false);
        o.Transform.SizeDelta = new Vector2(100, 100);
        return o.AddComponent<T>();
    }

    /// <summary>
    /// The box is 200 by 60 and the limits are 12 and 30. A short caption takes the upper limit,
    /// 30, although its own size is 20; the long one ends at 12 on four lines. Without best fit the
    /// size stays 20 and the line count is 0.
    /// </summary>
    [Theory]
    [InlineData("Short", true, 30, 1)]
    [InlineData("A caption far too long to show whole in this box at any size between the two limits, however small it gets, so it stays at the smallest", true, 12, 4)]
    [InlineData("Plain text at its own size", false, 20, 0)]
    public void A_caption_fits_at_the_first_size_down_that_shows_every_character_and_without_best_fit_reports_no_lines(string content, bool bestFit, int size, int lines)
    {
        Place();
        var label = On<Text>("Caption");
        label.Transform.SizeDelta = new Vector2(200, 60);
        (label.Content, label.FontSize, label.ResizeTextForBestFit, label.ResizeTextMinSize, label.ResizeTextMaxSize) = (content, 20, bestFit, 12, 30);
        var fit = label.GameObject.AddComponent<PPText>();
        Host.Step();
        Assert.Equal((size, lines), (label.FontSizeUsed, fit.VisibleLines));
        Assert.True(fit.depth >= 0);
    }

    [Fact]
    public void A_quick_press_and_release_of_the_shrinking_button_ends_at_full_size()
    {
        Place();
        var button = On<ScaleButton>("Shrink");
        button.GameObject.AddComponent<Image>();
        button.m_Trans = button.Transform;
        Host.Step();
        Host.Ui().Press("Mir_GameManager/" + CanvasName + "/RegionResolution/MissionPanel/Shrink");
        Host.Step(2);
        // Two frames after the press the button is only partly through its shrinking, so the
        // release interrupts it; the scale must still return to exactly one.
        Assert.True(button.Transform.LocalScale.x < 1f);
        Host.Ui().Release();
        Host.StepSeconds(0.2);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void The_how_to_play_hook_of_a_solved_puzzle_switches_itself_off_and_shows_nothing()
    {
        Place();
        var hud = Window_Common.OpenWindow()!;
        Host.Step();
        // The puzzle counts as solved through this saved flag, which matches its operation name
        // below.
        DataMgr.SaveDo("Gallery_Solved");
        var puzzle = On<LockBase>("Puzzle");
        puzzle.m_OpreationName = "Gallery_Solved";
        // Switched off while the hook is added, so that the hook first becomes active with its
        // puzzle and text id in place.
        puzzle.GameObject.SetActive(false);
        var hook = puzzle.GameObject.AddComponent<ComponentGamesPlayed>();
        (hook.m_Lock, hook.m_infoStr) = (puzzle, "M0_DM_HowTo");
        puzzle.GameObject.SetActive(true);
        Host.Step(2);
        Assert.Equal((false, false), (hook.Enabled, hud.m_GamePlayImage!.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("M0_DM_Tip", true)]
    public void A_talking_spot_whose_saved_paragraph_is_seen_shows_its_tip_or_else_stops_taking_taps(string tip, bool takesTaps)
    {
        Place();
        // Marks the spot's first paragraph as already seen, which sends the tap to the tip branch
        // instead of the dialogue.
        DataMgr.SaveDo("D0_DM_020");
        var spot = On<ComponentChat>("Talk");
        var picture = spot.GameObject.AddComponent<Image>();
        (spot.m_FirstChatId, spot.m_NextTopTipId) = ("D0_DM_020", tip);
        Host.Step();
        Tap(Part("RegionResolution/MissionPanel/Talk"));
        // With an empty tip id the picture stops being a tap target and no tip shows; with an id
        // it stays tappable and the top text holds the tip.
        Assert.Equal((takesTaps, tip.Length > 0), (picture.RaycastTarget, Canvas.m_TopText!.Content == LanguageManager.GetText("M0_DM_Tip")));
        // Passes both when there is no chat window and when one exists but is closed.
        Assert.Null(Window_Chat.GetWindow() is { IsOpen: true } ? "open" : null);
        Host.Step();
        // The touch sound is expected in both cases, even where the tap shows nothing.
        Assert.Contains(nameof(SoundName.TouchButton), Played);
    }

    [Fact]
    public void A_talking_spot_whose_last_operation_is_done_plays_no_sound_and_raises_nothing()
    {
        Place();
        var done = On<OperationItem>("Done");
        done.m_OperationName = "Gallery_Done";
        // Saving the operation's name makes it done, and the spot refers to it as its last
        // operation.
        DataMgr.SaveDo("Gallery_Done");
        var spot = On<ComponentChat>("Talk");
        spot.GameObject.AddComponent<Image>();
        int raised = 0;
        spot.m_CompleteCall = new EventTrigger();
        spot.m_CompleteCall.m_CallBackEvent!.AddListener(() => raised++);
        (spot.m_FirstChatId, spot.m_LastOperation) = ("D0_DM_020", done);
        Host.Step();
        // Cleared after the first frame, so that only sounds caused by the tap are counted.
        Audio.Clear();
        Tap(Part("RegionResolution/MissionPanel/Talk"));
        Host.Step();
        Assert.Equal((0, 0), (Played.Length, raised));
        // The paragraph must stay unsaved as well: the tap on a spent spot leaves no trace in the
        // store.
        Assert.Null(DataMgr.IsDo("D0_DM_020") ? "saved" : null);
    }

    [Fact]
    public void An_escaped_label_turns_the_written_escape_into_the_ideographic_space_and_leaves_other_texts_alone()
    {
        Place();
        var label = On<Text>("Label");
        var escape = label.GameObject.AddComponent<SetTextIdEscape>();
        escape.textId = "M0_DM_Tip";
        // Called directly, without stepping a frame, so the label's content comes from this call.
        escape.RestText();
        Assert.Equal(LanguageManager.GetText("M0_DM_Tip"), label.Content);
    }

    /// <summary>
    /// The numbers are the offset from the start point and the final rotation. Down goes from (100,
    /// 50) to (100, 40) after half a second and is back after a full one.
    /// </summary>
    [Theory]
    [InlineData(Direction.Down, 0, -10, 0)]
    [InlineData(Direction.Up, 0, 10, 180)]
    [InlineData(Direction.Left, -10, 0, 270)]
    [InlineData(Direction.Right, 10, 0, 90)]
    [InlineData(Direction.LeftDown, 10, 10, -45)]
    [InlineData(Direction.RightDown, -10, 10, 45)]
    [InlineData(Direction.None, 0, 0, 7)]
    public void Each_arrow_bobs_to_its_offset_in_half_a_second_turned_by_its_local_rotation(Direction direction, float dx, float dy, float turn)
    {
        Place();
        var arrow = On<Image>("Arrow");
        arrow.Transform.AnchoredPosition = new Vector2(100, 50);
        // A starting turn of 7 shows that None leaves the rotation alone, while Down really sets
        // it to 0.
        arrow.Transform.LocalRotationZ = 7f;
        arrow.GameObject.AddComponent<ComponentCursorMove>().m_Direction = direction;
        Host.Step();
        Host.StepSeconds(0.5);
        var there = arrow.Transform.AnchoredPosition;
        Host.StepSeconds(0.5);
        var back = arrow.Transform.AnchoredPosition;
        Assert.Equal((100 + dx, 50 + dy, turn), (MathF.Round(there.x), MathF.Round(there.y), MathF.Round(arrow.Transform.LocalRotationZ)));
        Assert.Equal((100f, 50f), (MathF.Round(back.x), MathF.Round(back.y)));
    }

    [Fact]
    public void The_lock_chat_starts_the_frame_after_a_solve_once_and_nothing_for_a_puzzle_solved_before_it_opened()
    {
        Place();
        var puzzle = On<LockBase>("Puzzle");
        puzzle.GameObject.SetActive(false);
        var chat = puzzle.GameObject.AddComponent<ComponentLockChat>();
        (chat.m_Lock, chat.m_ParagraphId) = (puzzle, "D0_DM_021");
        puzzle.GameObject.SetActive(true);
        Host.Step(3);
        // Three frames with the puzzle unsolved must start no dialogue; the component is waiting
        // for the change made next.
        Assert.Null(Window_Chat.GetWindow());
        puzzle.m_LockOpend = true;
        Host.Step(2);
        Assert.Equal(("D0_DM_021", false), (Window_Chat.GetWindow()!.m_ChatId, chat.Enabled));

        var solved = On<LockBase>("Solved");
        // Solved before the chat component exists. On its first activation the component switches
        // itself off, and the window still shows the earlier paragraph, D0_DM_021.
        solved.m_LockOpend = true;
        solved.GameObject.SetActive(false);
        var late = solved.GameObject.AddComponent<ComponentLockChat>();
        (late.m_Lock, late.m_ParagraphId) = (solved, "D0_DM_020");
        solved.GameObject.SetActive(true);
        Host.Step(2);
        Assert.Equal(("D0_DM_021", false), (Window_Chat.GetWindow()!.m_ChatId, late.Enabled));
    }

    /// <summary>
    /// Builds a loading overlay with its bar, text and car, then starts it with two actions that
    /// record their names, so tests can check which ran and in what order. A frame is stepped
    /// before ShowLoading, once the children are in place.
    /// </summary>
    private (GameLoading Loading, ProgressBar Bar, List<string> Calls) Overlay(float total, bool mask = true)
    {
        var loading = On<GameLoading>("Loading");
        loading.GameObject.AddComponent<CanvasGroup>();
        loading.m_TotalLoadingTime = total;
        var bar = On<ProgressBar>("ProgressBar", loading.Transform);
        bar.GameObject.AddComponent<Image>();
        bar.m_BarImage = On<Image>("Bar", bar.Transform);
        if (mask) On<Image>("Mask", bar.Transform);
        On<Text>("Text", loading.Transform);
        loading.m_Car = On<Image>("Car", loading.Transform);
        Host.Step();
        var calls = new List<string>();
        loading.ShowLoading(() => calls.Add("begin"), () => calls.Add("end"));
        return (loading, bar, calls);
    }

    [Fact]
    public void A_frame_that_jumps_past_the_end_runs_the_begin_action_in_it_before_the_end_and_the_bar_stays_full()
    {
        Place();
        var (loading, bar, calls) = Overlay(3f);
        Host.StepSeconds(0.6);
        Assert.True(loading.m_IsLoading);
        Assert.StartsWith("Tip:", loading.m_TextPoint!.Content, StringComparison.Ordinal);
        Host.World.RunFrame(GameClock.ToTicks(0.25));
        // With the frame above this makes 13 frames of 0.25 s, 3.25 s in all, which together with
        // the first 0.6 s exceeds the total of 3 s.
        for (int i = 0; i < 12; i++) Host.World.RunFrame(GameClock.ToTicks(0.25));
        // The time has run out, yet only the begin action has been called. The bar is full and the
        // time counter is back at 0; the end action follows within the next 0.4 s.
        Assert.Equal(["begin"], calls);
        Assert.Equal((1f, 0f), (bar.Value, loading.m_NowLoadingTime));
        Host.StepSeconds(0.4);
        Assert.Equal(["begin", "end"], calls);
        // Once the end action has run, the overlay no longer blocks taps and the bar has not
        // dropped back from full.
        Assert.Equal((1f, false), (bar.Value, loading.m_CanvasGroup!.BlocksRaycasts));
    }

    [Fact]
    public void A_loading_time_of_zero_runs_both_actions_at_once_in_order()
    {
        Place();
        var (_, bar, calls) = Overlay(0f);
        Host.StepSeconds(1);
        Assert.Equal(["begin", "end"], calls);
        Assert.Equal(1f, bar.Value);
    }

    [Fact]
    public void The_car_rides_the_bar_and_a_bar_without_a_mask_hides_only_its_picture()
    {
        Place();
        var (loading, bar, _) = Overlay(3f, mask: false);
        bar.Value = 0.5f;
        loading.UpdateCar();
        // At half value the car's horizontal position is 0, the middle of its travel.
        Assert.Equal(new Vector2(0f, 33.1997f), loading.m_Car!.Transform.AnchoredPosition);
        bar.Value = 7f;
        // Values are held to the range 0 to 1: 7 becomes 1 and -2 becomes 0.
        Assert.Equal(1f, bar.Value);
        bar.Value = -2f;
        Assert.Equal(0f, bar.Value);
        bar.SetActive(false);
        // Only the picture's object is switched off; the bar's own object stays active.
        Assert.Equal((false, true), (bar.m_BarImage!.GameObject.ActiveSelf, bar.GameObject.ActiveSelf));
    }
}
