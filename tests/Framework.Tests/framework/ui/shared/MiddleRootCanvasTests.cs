/*
 * Plays the root canvases of the four middle copies on a headless host and checks what they show,
 * sound and let through. A test first calls Place, which puts one copy's canvas into the world,
 * then drives it by direct calls or by taps at scene paths. Time moves only when the host is
 * stepped, through Step, StepSeconds, RunUntil or a StepScript, so durations are checked by
 * counting frames of 1/60 s. Results are read back from the canvas fields, the draw list, the
 * recorded sounds and the log.
 */
using System.Reflection;
using Engine;

namespace Game.Tests.Framework.Ui;

/// <summary>The middle-generation root canvases as their placeholder templates build them, played on the headless host.</summary>
public sealed class MiddleRootCanvasTests : MiddleCanvasHostTest
{
    private const string Region = "/RegionResolution";
    /// <summary>
    /// Resolves only after the settings window has been opened, because the clone under the first
    /// window layer does not exist before that.
    /// </summary>
    private const string Settings = Region + "/WindowPanel0/Window_Setting(Clone)/Panel";

    /// <summary>
    /// Evaluated anew on each read, so a check inside a script sees the draw list of that moment
    /// and not of the time the test began.
    /// </summary>
    private IEnumerable<string> ShownTexts => UiSystem.Of(Host.World).DrawList.Texts;

    /// <summary>
    /// A path that matches nothing fails here with a null dereference, before any assertion runs.
    /// </summary>
    private Transform At(string path) => Host.World.Find(CanvasPath + path)!.Transform;

    /// <summary>Opens Quellin's settings window, a window with a close button for tapping.</summary>
    private static void OpenSettings() => Scrpts.Game01.WindowManager.Instance!.OpenWindow<Scrpts.Game01.WindowBase>(Scrpts.Game01.WindowName.Window_Setting);

    /// <summary>
    /// The two tips overlap on purpose. The second comes about 2 s after the first, so the check
    /// 2.9 s later falls 4.9 s after the first, when an unextended wait would have hidden the bar.
    /// At 3.1 s after the second it must be gone.
    /// </summary>
    [Fact]
    public void A_top_tip_shows_the_text_of_its_id_and_stays_until_three_seconds_after_the_last_one()
    {
        var canvas = Place<Scrpts.Game01.UIRoot>(Quellin);
        // The expected texts are looked up by the same ids that go to ShowTop, and the later check
        // for "Skip" makes sure that the lookup itself returned real wording.
        var skip = Scrpts.Game01.LanguageManager.Instance.GetText("208");
        var gold = Scrpts.Game01.LanguageManager.Instance.GetText("111");
        // Both halves are needed: an enabled bar with the wrong text fails, and so does the right
        // text without its bar.
        bool Shows(string text) => canvas.m_TopMaskBg!.Enabled && ShownTexts.Contains(text);
        new StepScript(Host)
            .Step("show the tip of 208", () => canvas.ShowTop("208"))
            .Wait("a frame", 1 / 60.0)
            .Check("the bar shows its text", () => skip.Contains("Skip") && Shows(skip))
            .Wait("2 s", 2)
            .Step("show the tip of 111", () => canvas.ShowTop("111"))
            .Wait("2.9 s more", 2.9)
            .Check("the second text is still up, 4.9 s after the first", () => Shows(gold))
            .Wait("0.2 s more", 0.2)
            .Check("the bar is gone 3 s after the second", () => !canvas.m_TopMaskBg!.Enabled && !canvas.m_TopText!.Enabled && !ShownTexts.Contains(gold))
            .Run();
    }

    [Fact]
    public void The_floating_message_rises_200_units_and_fades_out_in_3_s_and_a_new_one_starts_from_the_bottom()
    {
        var canvas = Place<Scrpts.Game01.UIRoot>(Quellin);
        var rect = canvas.m_FloatingTrans!;
        // Read before the first call, because the message moves this same transform and every
        // later height is measured from here.
        float start = rect.LocalPosition.y;

        canvas.ShowFloatingText("Found a key", true);
        Host.StepSeconds(1.5);
        // Halfway through the 3 s the bounds are wide, so the test asks for a rise and a fade in
        // progress without fixing the easing curve. Only the end values below are exact.
        Assert.InRange(rect.LocalPosition.y, start + 50, start + 199);
        Assert.InRange(canvas.m_FloatingText!.Color.a, 0.05f, 0.95f);
        Assert.Contains("Found a key", ShownTexts);

        Host.StepSeconds(1.5);
        Assert.Equal(start + FloatingMessage.RiseTo, rect.LocalPosition.y, 3);
        Assert.Equal((0f, 0f), (canvas.m_FloatingText.Color.a, canvas.m_FloatingBg!.Color.a));

        canvas.ShowFloatingText("Found a map", true);
        Host.Step();
        // One frame after the second call the message may have moved a little, hence the 10 units
        // of room. Going on from the end of the first rise would put it near start + 200 and fail.
        Assert.InRange(rect.LocalPosition.y, start, start + 10);
        Assert.Equal("Found a map", canvas.m_FloatingText.Content);
    }

    [Fact]
    public void The_black_screen_fades_in_blocks_every_tap_then_calls_back_and_fades_out_freeing_them()
    {
        var canvas = Place<Scrpts.Game01.UIRoot>(Quellin);
        var black = canvas.m_LoadingBg!;
        // Counted rather than flagged, so that a callback firing twice breaks the checks for
        // exactly 1. The lambdas capture the variables, and each check reads the count at its own
        // moment.
        int shown = 0, hidden = 0;
        new StepScript(Host)
            .Step("open the settings window", OpenSettings)
            .Check("its close button can be tapped", () => !TapBlocked(CanvasPath + Settings + "/Btn_Close"))
            .Step("open it again and fade to black", () =>
            {
                OpenSettings();
                // The fade takes 0.5 s, so the check after 0.25 s meets it halfway: taps must be
                // blocked already while the callback is still due. The fade back takes another 0.5
                // s, and the tap after it proves the release by really closing the window, which
                // stays known to its manager but inactive.
                canvas.ShowBlack(false, () => shown++);
            })
            .Wait("0.25 s", 0.25)
            .Check("half black, taps blocked, no callback yet", () => black.Color.a is > 0.1f and < 0.9f && TapBlocked(CanvasPath + Settings + "/Btn_Close") && shown == 0)
            .Wait("0.25 s more", 0.25)
            .Check("opaque and called back once", () => black.Color.a == 1f && shown == 1)
            .Step("fade back", () => canvas.HideBlack(false, () => hidden++))
            .Wait("0.5 s", 0.5)
            .Check("clear, called back once", () => black.Color.a == 0f && hidden == 1 && shown == 1)
            .Step("tap the close button", () => Host.Ui().Tap(CanvasPath + Settings + "/Btn_Close"))
            .Check("the tap reached the window", () =>
                !Scrpts.Game01.WindowManager.Instance!.GetWindow<Scrpts.Game01.WindowBase>(Scrpts.Game01.WindowName.Window_Setting)!.GameObject.ActiveSelf)
            .Run();
    }

    /// <summary>
    /// Each call but the last runs until its callback; then the last one's callback time, the
    /// screen and the tap blocker. Calls: "show" / "hide" with "now" for the immediate form, "ex
    /// show T" / "ex hide T" for Veskaro's timed forms.
    /// </summary>
    [Theory]
    [InlineData(Quellin, 0.0, 1f, true, "show now")]
    [InlineData(Quellin, 0.5, 1f, true, "show")]
    [InlineData(Quellin, 0.5, 0f, false, "show", "hide")]
    [InlineData(Quellin, 0.5, 0f, false, "show now", "hide")]
    [InlineData(Quellin, 0.5, 1f, true, "show", "hide now", "show")] // the immediate hide leaves the fade at its end
    [InlineData(Quellin, 0.5, 1f, true, "show now", "show")] // a show of a black screen fades in again
    [InlineData(Quellin, 0.5, 1f, true, "show", "show")]
    [InlineData(Quellin, 0.0, 0f, false, "hide")] // a hide of a clear screen calls back at once
    [InlineData(Quellin, 0.0, 0f, false, "show", "hide now")]
    [InlineData(Quellin, 0.0, 0f, false, "show", "hide now", "hide")] // no flash of black on a screen already clear
    [InlineData(Veskaro, 0.0, 1f, true, "ex show 0")]
    [InlineData(Veskaro, 1.0, 0f, false, "ex show 0", "ex hide 1")]
    [InlineData(Veskaro, 0.5, 0f, false, "ex show 0.5", "hide")]
    [InlineData(Veskaro, 0.5, 1f, true, "ex show 0", "ex hide 1", "show")]
    public void Every_black_screen_call_reaches_its_screen_and_calls_back_once(string copy, double seconds, float alpha, bool blocks, params string[] calls)
    {
        var canvas = Place(copy);
        // The two canvas classes share no type that declares these methods, so each is wrapped in
        // a delegate and the rest of the test treats them alike. The casts in the first branch
        // give the conditional its type, from which the lambdas of the second branch take theirs.
        var (showBlack, hideBlack) = copy == Veskaro
            ? ((Action<bool, Action?>)((now, cb) => ((global::Veskaro.UIRoot)canvas).ShowBlack(now, cb)), (Action<bool, Action?>)((now, cb) => ((global::Veskaro.UIRoot)canvas).HideBlack(now, cb)))
            : ((now, cb) => ((Scrpts.Game01.UIRoot)canvas).ShowBlack(now, cb), (now, cb) => ((Scrpts.Game01.UIRoot)canvas).HideBlack(now, cb));
        // One image serves both ends of the test: its alpha is the blackness and its RaycastTarget
        // is the tap blocker.
        var black = Host.World.Find(CanvasPath + "/LoadingBg")!.GetComponent<Image>()!;
        int calledBack = 0;
        // Turns one call text into a canvas call. "show" has one word, so now is false; "show now"
        // has two, so now is true; "ex show 0.5" passes its third word as the duration.
        void Call(string call)
        {
            var words = call.Split(' ');
            Action done = () => calledBack++;
            switch (words[0])
            {
                case "show": showBlack(words.Length > 1, done); break;
                case "hide": hideBlack(words.Length > 1, done); break;
                // The invariant culture keeps "0.5" a half on machines whose decimal sign is a
                // comma.
                case "ex" when words[1] == "show": ((global::Veskaro.UIRoot)canvas).ShowBlackEx(float.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture), done); break;
                // Takes every call not matched above, so a misspelt word in the data ends up here
                // as a timed hide instead of being rejected.
                default: ((global::Veskaro.UIRoot)canvas).HideBlackEx(float.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture), done); break;
            }
        }

        foreach (var call in calls[..^1])
        {
            // Reset before the call and not after it, because an immediate form calls back while
            // Call is still running.
            calledBack = 0;
            Call(call);
            // Waiting for the callback means that the next call starts from a finished fade, never
            // from one cut short.
            Assert.True(Host.RunUntil(() => calledBack > 0, 120), call + " never called back");
            Host.Step();
        }
        calledBack = 0;
        Call(calls[^1]);
        int frames = 0;
        // An immediate callback has already come, so the loop is skipped and frames stays 0. The
        // cap of 120 frames is 2 s, twice the longest time in the data, so a callback that never
        // comes ends in a failed time check and not in a hang.
        while (calledBack == 0 && frames < 120)
        {
            Host.Step();
            frames++;
            // Half the duration in frames: 0.5 s ends at frame 30 and is sampled at frame 15. A
            // jump straight to the end value is caught here, as is a fade that has not begun.
            if (seconds > 0 && frames == (int)(seconds * 30)) Assert.InRange(black.Color.a, 0.05f, 0.95f);
        }
        // Two decimals are enough to fix the exact frame. 30 frames give 0.50, while 29 give 0.48
        // and 31 give 0.52; for the immediate cases a single frame would already read 0.02 instead
        // of 0.
        Assert.Equal(seconds, frames / 60.0, 2);
        // One more second gives a leftover fade or a second callback time to show up before the
        // final state is compared.
        Host.StepSeconds(1);
        Assert.Equal((1, alpha, blocks), (calledBack, black.Color.a, black.RaycastTarget));
    }

    [Fact]
    public void Show_pops_scales_the_layer_in_once_fits_the_frame_and_the_mask_asks_the_mission_manager_to_close_the_top_pop_up()
    {
        var canvas = Place<Scrpts.Game01.UIRoot>(Quellin);
        var scale = canvas.m_PopScaleTrans!;
        // The order of opening matters: Pop_Note comes last and is therefore the top one, which
        // the first tap on the mask must close while Pop_Drawer stays.
        var first = OpenPopUp(canvas.m_PopPanel!, "Pop_Drawer");
        var second = OpenPopUp(canvas.m_PopPanel!, "Pop_Note");
        // The frame is the pop-up size plus 200 by 100, so 500 x 300 gives 700 x 400. The second
        // ShowPops is checked after a single frame, when a restarted scale-in could not yet be
        // back at full size. The 200 x 200 it passes must leave the panel at 500 x 300, since no
        // frame is asked for.
        new StepScript(Host)
            .Check("the layer starts hidden", () => !canvas.m_PopCloseMask!.Enabled && scale.LocalScale == Vector3.Zero)
            .Step("show the layer with a frame for a 500 x 300 pop-up", () => canvas.ShowPops(true, new Vector2(500, 300)))
            .Wait("0.3 s", 0.3)
            .Check("scaled in, the 700 x 400 frame and the clipped panel at the pop-up's size", () =>
                scale.LocalScale == Vector3.One && canvas.m_PopFg!.Enabled && canvas.m_PopCutOutMask!.Enabled &&
                canvas.m_PopFgTrans!.SizeDelta == new Vector2(700, 400) && canvas.m_PopPanel!.SizeDelta == new Vector2(500, 300))
            .Step("show it again without a frame", () => canvas.ShowPops(false, new Vector2(200, 200)))
            .Wait("a frame", 1 / 60.0)
            .Check("no second scale-in; frame and clipping off, the panel keeps its size", () =>
                scale.LocalScale == Vector3.One && !canvas.m_PopFg!.Enabled && !canvas.m_PopCutOutMask!.Enabled && canvas.m_PopPanel!.SizeDelta == new Vector2(500, 300))
            .Step("tap the mask", () => Host.Ui().Tap(CanvasPath + Region + "/PopLayer/PopCloseMask"))
            .Check("the top pop-up closed with the button sound; the layer stays", () =>
                !second.ActiveSelf && first.ActiveSelf && canvas.m_PopCloseMask!.Enabled && Played.SequenceEqual(["PX_GameManager/button"]))
            .Step("tap the mask again", () => Host.Ui().Tap(CanvasPath + Region + "/PopLayer/PopCloseMask"))
            .Check("the last pop-up closed and the layer hid, scaled back to nothing", () =>
                !first.ActiveSelf && !canvas.m_PopCloseMask!.Enabled && scale.LocalScale == Vector3.Zero)
            .Run();
    }

    /// <summary>
    /// For the size 500 x 300, Ostrevik adds 214 and 94 to the frame, Brasko and Quellin add 200
    /// and 100, and these three give the panel the size itself. Veskaro's numbers stay the same
    /// whatever is passed.
    /// </summary>
    [Theory]
    // copy, frame size and position, panel size and position (Ostrevik ignores the point, Veskaro also the size)
    [InlineData(Ostrevik, 714f, 394f, 0f, 0f, 500f, 300f, 0f, 0f)]
    [InlineData(Veskaro, 710f, 500f, -70f, 58f, 690f, 380f, -70f, 0f)]
    [InlineData(Brasko, 700f, 400f, 0f, 0f, 500f, 300f, 0f, 0f)]
    [InlineData(Quellin, 700f, 400f, 0f, 0f, 500f, 300f, 0f, 0f)]
    public void Each_copy_fits_the_pop_up_frame_and_panel_by_its_own_rule(string copy, float fw, float fh, float fx, float fy, float pw, float ph, float px, float py)
    {
        var canvas = Place(copy);
        var size = new Vector2(500, 300);
        // Away from zero on both axes, so a copy that began to use the point would move its frame
        // or panel and fail.
        var point = new Vector2(40, 90);
        // Dispatched on the canvas type because only the first two copies' ShowPops takes a point.
        switch (canvas)
        {
            case global::Ostrevik.UIRoot own: own.ShowPops(true, size, point); break;
            case global::Veskaro.UIRoot own: own.ShowPops(true, size, point); break;
            case Game02.UIRoot brasko: brasko.ShowPops(true, size); break;
            case Scrpts.Game01.UIRoot quellin: quellin.ShowPops(true, size); break;
        }
        Host.Step();
        var frame = At(Region + "/PopLayer/PopScale/PopFg");
        var panel = At(Region + "/PopLayer/PopScale/PopPanel");
        Assert.Equal((new Vector2(fw, fh), new Vector2(fx, fy)), (frame.SizeDelta, frame.AnchoredPosition));
        Assert.Equal((new Vector2(pw, ph), new Vector2(px, py)), (panel.SizeDelta, panel.AnchoredPosition));
        if (canvas is global::Veskaro.UIRoot veskaro)
        {
            // Veskaro's close button follows the first argument: shown with a frame, hidden at
            // once by a call without one.
            Assert.True(veskaro.m_PopCloseButton!.GameObject.ActiveSelf);
            veskaro.ShowPops(false, size, point);
            Assert.False(veskaro.m_PopCloseButton.GameObject.ActiveSelf);
        }
    }

    /// <summary>The tip and the close button of the Quellin canvas under each game type: whose texts, sound and mission manager.</summary>
    [Theory]
    [InlineData(1, "px", "PX_GameManager/button", true)]
    [InlineData(2, "wd", "WD_GameManager/button", false)] // Brasko's manager closes Brasko's pop-ups only
    [InlineData(0, "", "GameManager/button", false)]
    public void The_quellin_canvas_follows_the_running_sub_game_for_its_tip_and_its_close_button(int gameType, string table, string sound, bool closes)
    {
        var canvas = Place<Scrpts.Game01.UIRoot>(Quellin);
        var pop = OpenPopUp(canvas.m_PopPanel!, "Pop_Drawer");
        canvas.ShowPops(true, new Vector2(300, 200));
        // A marker text: under game type 0 the tip must leave it untouched, although the bar still
        // comes on.
        canvas.m_TopText!.Content = "before";
        // Set only after the canvas, the pop-up and the layer are ready, so the tip and the tap
        // are what run under the changed type.
        DataManager.GameType = gameType;

        canvas.ShowTop("111");
        var expected = table switch
        {
            "px" => Scrpts.Game01.LanguageManager.Instance.GetText("111"),
            "wd" => Game02.LanguageManager.Instance.GetText("111"),
            _ => "before",
        };
        Assert.Equal(expected, canvas.m_TopText.Content);
        Assert.True(canvas.m_TopMaskBg!.Enabled);
        // Only under game type 0 does the tip itself make a sound; under the other two ShowTop has
        // to be silent.
        string[] tipSounds = gameType == 0 ? ["GameManager/button"] : [];
        Assert.Equal(tipSounds, Played);

        // Forgets the tip's sound, so the next check counts what the tap alone played.
        Backend.Clear();
        Host.Ui().Tap(CanvasPath + Region + "/PopLayer/PopCloseMask");
        Assert.Equal([sound], Played);
        Assert.Equal(!closes, pop.ActiveSelf);
    }

    [Fact]
    public void Show_window_start_clears_the_sub_game_destroys_only_made_windows_and_brings_back_the_hub_title()
    {
        var canvas = Place<Scrpts.Game01.UIRoot>(Quellin);
        var region = canvas.RegionResolution!;
        // Puts the region into a state the call has to undo: anchored at the centre and 10 x 10.
        // Afterwards it must be anchored to all corners and measure 1000 x 600, the size held in
        // DataManager.rSize.
        region.AnchorMin = region.AnchorMax = new Vector2(0.5f, 0.5f);
        region.SizeDelta = new Vector2(10, 10);
        DataManager.rSize = new Vector2(1000, 600);
        new SceneObject("Scene").Transform.SetParent(canvas.m_MissionPanel, false);
        OpenPopUp(canvas.m_PopPanel!, "Pop_Drawer");
        OpenSettings();
        // A child of a window panel that no window manager opened. It must outlive the clean-up,
        // which rules out simply emptying the panels.
        var kept = new SceneObject("Banner");
        kept.Transform.SetParent(canvas.m_WindowPanels[1], false);

        canvas.ShowWindowStart();
        Host.Step();
        Assert.Equal((Vector2.Zero, Vector2.One, 1000f, 600f), (region.AnchorMin, region.AnchorMax, region.Rect.width, region.Rect.height));
        Assert.Equal((0, 0, 0), (canvas.m_MissionPanel!.ChildCount, canvas.m_PopPanel!.ChildCount, canvas.m_WindowPanels[0].ChildCount));
        Assert.True(kept != null);
        // The unqualified names are the hub's own manager and window types, not those of
        // Scrpts.Game01, so the title is expected on the hub canvas, in the panel its depth
        // selects.
        var title = WindowManager.Instance!.GetWindow<WindowBase>(WindowName.Window_Start)!;
        Assert.True(title.GameObject.ActiveInHierarchy);
        Assert.Same(HubCanvas.m_WindowPanels[title.m_Depth], title.Transform.Parent);
        Assert.Contains("Hub", ShownTexts);
    }

    /// <summary>
    /// The design is 1136 x 640, an aspect of 1.775. A 2340 x 1080 screen has 2.1667, which is
    /// wider, so match is 1 and the scale is 2.1667 / 1.775 = 1.2207, giving 1386.7 x 781.2. A 1024
    /// x 768 screen has 1.3333, which is narrower, so match is 0 and the scale stays 1. An equal
    /// aspect counts with the wide ones.
    /// </summary>
    [Theory]
    // copy, screen, match, scale, full-screen size, pixels per unit (Veskaro only), aspect (Ostrevik and Veskaro only)
    [InlineData(Quellin, 1136, 640, 1f, 1f, 1136f, 640f)]
    [InlineData(Veskaro, 2340, 1080, 1f, 1.2207f, 1386.7f, 781.2f)]
    [InlineData(Ostrevik, 2340, 1080, 1f, 1.2207f, 1386.7f, 781.2f)]
    [InlineData(Brasko, 1024, 768, 0f, 1f, 1136f, 640f)]
    [InlineData(Veskaro, 1024, 768, 0f, 1f, 1136f, 640f)]
    public void Init_fits_the_design_to_the_screen_and_sizes_the_black_screen_and_the_pop_up_mask(
        string copy, int width, int height, float match, float scale, float sizeX, float sizeY)
    {
        var canvas = Place(copy, width, height);
        var root = canvas.GameObject;
        Assert.Equal(match, root.GetComponent<CanvasScaler>()!.MatchWidthOrHeight);
        // The copies' canvas classes are unrelated here, so their fields are read by name.
        // Renaming one of these fields compiles but breaks this test at run time.
        var fields = canvas.GetType();
        var fullScale = (Vector3)fields.GetField("m_FullScreenScale")!.GetValue(canvas)!;
        var fullSize = (Vector2)fields.GetField("m_FullScreenSize")!.GetValue(canvas)!;
        Assert.Equal(new Vector3(fullScale.x, fullScale.x, 1f), fullScale);
        Assert.Equal(scale, fullScale.x, 3);
        Assert.Equal((sizeX, sizeY), (MathF.Round(fullSize.x, 1), MathF.Round(fullSize.y, 1)));
        Assert.Equal(fullSize, At("/LoadingBg").SizeDelta);
        Assert.Equal(fullSize, At(Region + "/PopLayer/PopCloseMask").SizeDelta);
        // Checked only where the class has such a field, so the copies without it pass this line
        // untested.
        if (fields.GetField("m_ScreenAspect") is { } aspect) Assert.Equal(width / (float)height, (float)aspect.GetValue(canvas)!, 4);
        if (canvas is global::Veskaro.UIRoot veskaro) Assert.Equal(height / 640f, veskaro.m_screenMovescale, 4);
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Theory]
    [InlineData(Quellin, 2.0)]
    [InlineData(Veskaro, 1.0)]
    public void The_loading_sign_turns_once_and_the_cover_fades_out_in_the_copys_time(string copy, double fadeOut)
    {
        var canvas = Place(copy);
        var (show, close) = copy == Veskaro
            ? ((Action)(() => ((global::Veskaro.UIRoot)canvas).ShowLoading(true)), (Action<bool>)(f => ((global::Veskaro.UIRoot)canvas).CloseLoading(f)))
            : (() => ((Scrpts.Game01.UIRoot)canvas).ShowLoading(true), f => ((Scrpts.Game01.UIRoot)canvas).CloseLoading(f));
        // The same image that the black screen uses, which is why its alpha and its tap blocking
        // are both watched here.
        var cover = At("/LoadingBg").GameObject.GetComponent<Image>()!;
        var sign = At("/LoadingSign");
        var signImage = sign.GameObject.GetComponent<Image>()!;

        show();
        Host.StepSeconds(1);
        Assert.True(signImage.Enabled && cover.RaycastTarget && cover.Color.a == 1f);
        // Angles read back as positive are shifted down by a full turn, so 180 and -180 compare
        // equal. Half a turn after 1 s means a whole one after 2 s, and the 1.05 s that follow end
        // just beyond it.
        Assert.Equal(-180f, sign.LocalEulerAngles.z is > 0 ? sign.LocalEulerAngles.z - 360f : sign.LocalEulerAngles.z, 0);
        Host.StepSeconds(1.05);
        Assert.False(signImage.Enabled); // one turn, then it hides

        show();
        Host.Step();
        close(true);
        // The sign and the tap blocking go at once with the call; only the colour takes time to
        // fade.
        Assert.False(signImage.Enabled || cover.RaycastTarget);
        Host.StepSeconds(fadeOut / 2);
        Assert.InRange(cover.Color.a, 0.01f, 0.99f);
        // Stops one frame short of the end, where some cover must remain, so the single Step below
        // fixes the fade's length to the frame.
        Host.StepSeconds(fadeOut / 2 - 1 / 60.0);
        Assert.True(cover.Color.a > 0f);
        Host.Step();
        Assert.Equal(0f, cover.Color.a);
    }

    [Fact]
    public void A_canvas_destroyed_with_its_top_tip_up_leaves_no_hide_behind_on_the_sdks_runner()
    {
        var canvas = Place<Scrpts.Game01.UIRoot>(Quellin);
        canvas.ShowTop("111");
        Host.Step();
        EngineObject.Destroy(canvas.GameObject);
        // Longer than the tip's three seconds, so a hide still waiting for the destroyed canvas
        // would run within this time and leave its trace in the log.
        Host.StepSeconds(3.5);
        Assert.Empty(Host.Log.OfKind(LogKind.Warning));
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void The_placeholder_canvas_wires_every_field_and_init_sets_the_rest(string copy)
    {
        var canvas = Place(copy);
        // Reads all public instance fields and properties by reflection, so a newly added
        // reference is covered without touching the test. Properties of the engine's base types
        // and indexers are left out, and methods fall into the void case, which the type filter
        // then drops.
        var references = canvas.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Select(m => m switch
            {
                FieldInfo f => (m.Name, Type: f.FieldType, Value: f.GetValue(canvas)),
                PropertyInfo p when p.DeclaringType != typeof(Component) && p.DeclaringType != typeof(Behaviour) && p.DeclaringType != typeof(EngineObject) && p.GetIndexParameters().Length == 0
                    => (m.Name, Type: p.PropertyType, Value: p.GetValue(canvas)),
                _ => (m.Name, Type: typeof(void), Value: null),
            })
            .Where(r => typeof(EngineObject).IsAssignableFrom(r.Type) || typeof(Tween).IsAssignableFrom(r.Type) || r.Type.IsArray)
            .ToArray();
        // Needed because Assert.All passes on an empty list, so a filter that matched nothing
        // would look like success.
        Assert.NotEmpty(references);
        // Arrays are checked for their length of three only; their elements are not looked at.
        Assert.All(references, r => Assert.True(r.Value is Array { Length: WindowLayersCount } || r.Value is Tween || r.Value is EngineObject o && o != null, r.Name + " is not set"));
    }

    /// <summary>
    /// Has to be a constant, since the property pattern above accepts no run-time value.
    /// </summary>
    private const int WindowLayersCount = 3;
}
