/*
 * Places the root canvas at given screen sizes and checks its layout, its full-screen covers and
 * its text refresh. The size and black-screen tests are theories fed by the tables above them; the
 * time-based ones advance the host's clock, mostly through a StepScript. Several checks look at an
 * effect both right after the call and after its animation, because states such as tap blocking
 * and the movie flag change at a different moment from the picture. The texts behind keys such as
 * 674 come from the loaded text table, so changing those entries changes the expected words here.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund root canvas from its built template: the screen fit, the black screen with and
/// without its caption, the top tip, the floating message, the cinema bars, the language refresh
/// and the camera projection.
/// </summary>
public sealed class UIRootTests : MirelundCanvasTest
{
    /// <summary>
    /// The numbers follow from a 1136 x 640 design. At 2340 x 1080 one unit is 1080 / 640 = 1.6875
    /// pixels, so the screen is 2340 / 1.6875 = 1386.7 units wide; the scale is 1386.7 / 1136 =
    /// 1.2207 and the height 640 * 1.2207 = 781.2. The narrower 1024 x 768 keeps scale 1 and the
    /// design size, counts as a pad and has 768 / 640 = 1.2 pixels per unit.
    /// </summary>
    public static TheoryData<int, int, float, float, float, bool, bool, float> Screens => new()
    {
        // width, height: the full-screen scale, size (w, h), clipping mask, pad, pixels per unit
        { 1136, 640, 1f, 1136f, 640f, true, false, 1f },
        { 2340, 1080, 1.2207f, 1386.7f, 781.2f, false, false, 1.6875f },
        { 1152, 640, 1.0141f, 1152f, 649f, true, false, 1f },
        { 1024, 768, 1f, 1136f, 640f, true, true, 1.2f },
    };

    /// <summary>
    /// Rounding makes the float results comparable with the table's short decimals. The mask is
    /// checked three times: as the fit left it, after asking for it off, which a pad ignores, and
    /// after asking for it on, which works on all four screens.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_design_fits_each_screen_and_only_a_pad_keeps_its_clipping_whatever_is_asked(int width, int height, float scale, float w, float h, bool clip, bool pad, float perUnit)
    {
        var canvas = Place(width, height);
        var mask = canvas.m_UIRectMask2D!;
        Assert.Equal((scale, w, h, clip, pad, perUnit),
            (MathF.Round(canvas.m_FullScreenScale.x, 4), MathF.Round(canvas.m_FullScreenSize.x, 1), MathF.Round(canvas.m_FullScreenSize.y, 1), mask.Enabled, canvas.IsPad, MathF.Round(canvas.m_screenMovescale, 4)));
        // The black cover has to take the full-screen size rather than the design size, or a wide
        // screen would show uncovered edges.
        Assert.Equal(canvas.m_FullScreenSize, canvas.m_LoadingBg!.Transform.SizeDelta);

        canvas.SetUIRectMask2DEnabled(false);
        Assert.Equal(pad, mask.Enabled);
        canvas.SetUIRectMask2DEnabled(true);
        Assert.True(mask.Enabled);
    }

    /// <summary>
    /// The third line is the width divided by the height, 2340 / 1080 = 2.1666667, in the float's
    /// own notation. The first argument of Assert.Subset is the larger set, so further log lines
    /// are allowed but these three must be there word for word.
    /// </summary>
    [Fact]
    public void The_fit_is_logged_in_three_lines()
    {
        Place(2340, 1080);
        Assert.Subset(Lines(LogKind.Message).ToHashSet(), new HashSet<string> { "屏幕宽度:2340", "屏幕高度:1080", "屏幕宽高比:2.1666667" });
    }

    /// <summary>
    /// A caption adds 2 s to the fade: 0 + 2 = 2 and 1 + 2 = 3. Without one the callback comes with
    /// the end of the fade. In the row with a caption but no fade the background's alpha is 0 when
    /// the callback runs, though it still blocks taps.
    /// </summary>
    public static TheoryData<float, string, double, float> BlackScreens => new()
    {
        // fade, caption: seconds until the callback (0: inside the call), the background's alpha then
        { 0f, "", 0, 1f },
        { 0f, "Chapter 0", 2, 0f },
        { 1f, "Chapter 0", 3, 1f },
        { 1f, "", 1, 1f },
    };

    [Theory]
    [MemberData(nameof(BlackScreens))]
    public void The_black_screen_blocks_taps_at_once_and_calls_back_after_its_fade_and_caption(float t, string caption, double seconds, float alpha)
    {
        var canvas = Place();
        var background = canvas.m_LoadingBg!;
        // Null keeps "not called" apart from a call inside ShowBlack, which records 0 frames.
        int? calledAt = null;
        int start = Host.FrameCount;
        canvas.ShowBlack(t, () => calledAt = Host.FrameCount - start, caption);
        // Checked before any frame is stepped, so blocking must begin inside the call itself and
        // not with the fade.
        Assert.True(background.RaycastTarget);
        if (seconds > 0)
        {
            // A row with a duration must not call back early; the row with 0 skips this and is
            // expected to have been called already.
            Assert.Null(calledAt);
            Host.RunUntil(() => calledAt is not null, 300);
        }
        // Frames are turned into seconds at 60 a second, and the tolerance of 0.05 s is 3 frames.
        Assert.InRange(calledAt!.Value / 60.0, seconds - 0.05, seconds + 0.05);
        Assert.Equal((alpha, true, ""), (background.Color.a, background.RaycastTarget, canvas.m_LoadText!.Content));
    }

    /// <summary>
    /// The first check at 1.6 s falls after the one-second fade and the caption's own fade-in. The
    /// second at 1.6 + 1.5 = 3.1 s lies just past the 3 s at which the callback is due. HideBlack
    /// is given a null callback, and taps are freed when its fade has ended, not when it is called.
    /// </summary>
    [Fact]
    public void A_caption_shows_on_black_between_its_fades_and_the_hide_frees_the_taps()
    {
        var canvas = Place();
        var caption = canvas.m_LoadText!;
        bool shown = false;
        new StepScript(Host)
            .Step("fade to black with a caption", () => canvas.ShowBlack(1f, () => shown = true, "Chapter 0"))
            .Wait("the fade and the caption's fade in", 1.6)
            .Check("the caption shows in full", () => (caption.GameObject.ActiveSelf, caption.Content, caption.Color.a), (true, "Chapter 0", 1f))
            .Wait("it is held, then fades out", 1.5)
            .Check("the caption is emptied and hidden and the callback ran", () => (caption.GameObject.ActiveSelf, caption.Content, shown), (false, "", true))
            .Step("clear the screen over a second", () => canvas.HideBlack(1f, null))
            .Check("taps stay blocked during the fade", () => canvas.m_LoadingBg!.RaycastTarget)
            .Wait("the fade", 1.05)
            .Check("the screen is clear and takes no taps", () => (canvas.m_LoadingBg!.Color.a, canvas.m_LoadingBg.RaycastTarget), (0f, false))
            .Run();
    }

    /// <summary>
    /// The second tip comes 2 s into the first. If the first tip's timer still counted, the bar
    /// would vanish 1 s later, so the check 2.9 s after the second proves that the time starts
    /// over. ShowTopText takes the words themselves and ShowTop a key.
    /// </summary>
    [Fact]
    public void A_second_top_tip_stays_three_seconds_after_it_and_an_unknown_key_shows_itself()
    {
        var canvas = Place();
        var text = canvas.m_TopText!;
        // The text and its bar must both be enabled to count as shown, so null covers either of
        // them being off.
        string? Shown() => text.Enabled && canvas.m_TopMaskBg!.Enabled ? text.Content : null;
        new StepScript(Host)
            .Step("a tip", () => canvas.ShowTopText("First"))
            .Wait("two seconds", 2)
            .Step("a second tip", () => canvas.ShowTop("674"))
            .Wait("almost three seconds", 2.9)
            .Check("the second still shows, in words", Shown, "Only the cat can get in there.")
            .Wait("past three seconds", 0.15)
            .Check("the bar is hidden", Shown, null)
            .Step("a key without a text", () => canvas.ShowTop("NoSuchText"))
            .Check("the key itself shows", Shown, "NoSuchText")
            .Step("hide it at once, then an empty key", () =>
            {
                // Hiding first removes the previous tip; otherwise its words could be mistaken for
                // the result of the empty key.
                canvas.HideTopText();
                canvas.ShowTop("");
            })
            .Check("nothing shows", Shown, null)
            .Run();
    }

    /// <summary>
    /// After 1.5 s the plate is above 90. Falling below 5 right after the second call shows that
    /// the rise restarted instead of going on with changed words.
    /// </summary>
    [Fact]
    public void A_floating_text_during_a_rise_starts_again_from_the_bottom_with_the_new_words()
    {
        var canvas = Place();
        var plate = canvas.m_FloatingTrans!;
        new StepScript(Host)
            .Step("a floating text", () => canvas.ShowFloatingText("First"))
            .Wait("half its rise", 1.5)
            .Check("it has risen", () => plate.AnchoredPosition.y > 90f)
            .Step("another", () => canvas.ShowFloatingText("Second"))
            .Check("it starts again from the bottom (one frame up) with the new words", () => (plate.AnchoredPosition.y < 5f, canvas.m_FloatingText!.Content), (true, "Second"))
            .Run();
    }

    /// <summary>
    /// Start and end are not symmetrical. At the start the flag, the HUD and the blocker switch at
    /// once; at the end the flag alone drops at once, and the scene and HUD come back when the bars
    /// have travelled the 100 units out.
    /// </summary>
    [Fact]
    public void The_cinema_bars_block_the_scene_and_hide_the_hud_until_they_slide_out_again()
    {
        var canvas = Place();
        var windows = WindowManager.Instance!;
        // Opened first so that there is an active HUD for the bars to hide and bring back.
        var hud = windows.OpenWindow<Window_Common>(WindowName.Window_Common)!;
        var blocker = canvas.m_GameTouchGo!;
        float Top() => MathF.Round(canvas.m_MovieBg[0].Transform.LocalPosition.y);
        float Bottom() => MathF.Round(canvas.m_MovieBg[1].Transform.LocalPosition.y);
        // One counter serves both callbacks, so 1 after the start and 2 after the end also rule
        // out a callback running twice.
        int calls = 0;
        new StepScript(Host)
            .Step("a cut-scene starts", () => canvas.ShowMovieBlack(1f, () => calls++))
            .Check("the movie state is on, the HUD hidden and the scene blocked", () => (canvas.m_IsMovieState, hud.GameObject.ActiveSelf, blocker.ActiveSelf), (true, false, true))
            .Wait("the bars slide in", 1.05)
            .Check("the bars stand at 270 and -270 and the callback ran", () => (Top(), Bottom(), calls), (270f, -270f, 1))
            .Step("the cut-scene ends", () => canvas.HideMovieBlack(1f, () => calls++))
            .Check("the movie state is off at once, the scene still blocked", () => (canvas.m_IsMovieState, blocker.ActiveSelf), (false, true))
            .Wait("the bars slide out", 1.05)
            .Check("the bars are back at 370 and -370, the scene and the HUD are back", () => (Top(), Bottom(), blocker.ActiveSelf, hud.GameObject.ActiveSelf, calls), (370f, -370f, false, true, 2))
            .Run();
    }

    /// <summary>
    /// The first half refreshes a label whose parent is inactive, the second relies on activation
    /// alone without a refresh.
    /// </summary>
    [Fact]
    public void A_language_refresh_reaches_labels_under_inactive_objects_and_a_label_fills_its_own_object()
    {
        var canvas = Place();
        var folder = new SceneObject("Closed");
        folder.Transform.SetParent(canvas.m_RegionResolutionTran, false);
        // With the folder inactive the label is not active in the hierarchy, so the refresh has to
        // search inactive objects as well to reach it.
        folder.SetActive(false);
        var label = new SceneObject("Label");
        label.Transform.SetParent(folder.Transform, false);
        var text = label.AddComponent<Text>();
        text.Content = "stale";
        var setText = label.AddComponent<SetTextId>();
        setText.textId = "674";

        canvas.RefreshLanguage();
        // Also checks that m_text now points at the Text on the label's own object, which nothing
        // here assigned.
        Assert.Equal(("Only the cat can get in there.", text), (text.Content, setText.m_text));

        var own = new SceneObject("Own");
        own.Transform.SetParent(canvas.m_RegionResolutionTran, false);
        // Inactive while the components are added, so textId is set before the activation that
        // fills the text.
        own.SetActive(false);
        var ownText = own.AddComponent<Text>();
        own.AddComponent<SetTextId>().textId = "675";
        own.SetActive(true);
        Assert.Equal("Only the man can do that.", ownText.Content);
    }

    /// <summary>
    /// The argument works against the method's name: true gives a perspective camera and moves it
    /// to z = -554.3, false gives the orthographic one at -5000.
    /// </summary>
    [Fact]
    public void The_camera_turns_perspective_nearer_for_3d_and_back()
    {
        var canvas = Place();
        var camera = canvas.m_Camera!;
        canvas.IsOrthographic(true);
        Assert.Equal((false, -554.3f), (camera.Orthographic, camera.Transform.LocalPosition.z));
        canvas.IsOrthographic(false);
        Assert.Equal((true, -5000f), (camera.Orthographic, camera.Transform.LocalPosition.z));
    }

    /// <summary>
    /// Showing animates both parts, done within 0.35 s, but hiding sets the layer's scale to 0 at
    /// once while the mask still fades. The mask is switched off after that fade. Its alpha is a
    /// fraction, so it is multiplied by 255 before being compared with 200.
    /// </summary>
    [Fact]
    public void The_pop_up_background_scales_in_and_its_mask_fades_to_200_and_away()
    {
        var canvas = Place();
        var mask = canvas.m_PopCloseMask!;
        new StepScript(Host)
            .Step("show the pop-up background", canvas.ShowPops)
            .Wait("its scale-in and fade", 0.35)
            .Check("the layer is at scale 1 and the mask at 200/255", () => (canvas.m_PopScaleTrans!.LocalScale.x, MathF.Round(mask.Color.a * 255f), mask.Enabled), (1f, 200f, true))
            .Step("hide it", canvas.HidePops)
            .Check("the layer is scaled back at once", () => canvas.m_PopScaleTrans!.LocalScale.x, 0f)
            .Wait("the mask's fade", 0.35)
            .Check("the mask is clear and off", () => (mask.Color.a, mask.Enabled), (0f, false))
            .Run();
    }
}
