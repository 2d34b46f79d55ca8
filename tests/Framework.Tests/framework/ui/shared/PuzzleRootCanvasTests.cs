/*
 * Drives placed root canvases through the test host: each test places one copy's canvas, calls its
 * methods or taps its buttons by scene path, steps frames, and reads back gold, sounds, window
 * states, log lines or the screen effect stack. The canvas has to be placed before the window
 * manager and the scene paths are used. Gold is static state, so the skip test sets it before it
 * shows the button. Where a button is already hidden, the test calls its handler directly, because
 * a tap could no longer reach it.
 */
using Engine;
using Veskaro;

namespace Game.Tests.Framework.Ui;

using UIRoot = Veskaro.UIRoot;
using WindowName = Veskaro.WindowName;
using DataManager = Veskaro.GameDataManager;
using LanguageManager = Veskaro.LanguageManager;
using WindowManager = Veskaro.WindowManager;
using WindowBase = Veskaro.WindowBase;

/// <summary>The skip, reset and break buttons, the HUD switches, the shake and the drunk filter of the Ostrevik and Veskaro placeholder canvases.</summary>
public sealed class PuzzleRootCanvasTests : MiddleCanvasHostTest
{
    private const string Overlays = "/RegionResolution/Overlays";
    private const string GoldBox = "/RegionResolution/WindowPanel2/Window_CW(Clone)";

    /// <summary>
    /// Expected captions are looked up by id, so the asserts hold for whichever language is
    /// current.
    /// </summary>
    private static string Text(string id) => LanguageManager.Instance.GetText(id);

    /// <summary>
    /// With a price of 5, gold 5 runs the skip and leaves 5 - 5 = 0. Gold 4 runs nothing, keeps 4
    /// and opens the box. A button hidden first has dropped its callback, so even enough gold stays
    /// at 5.
    /// </summary>
    [Theory]
    // gold, hide the button first, the skip runs, gold after, the gold box opens
    [InlineData(5, false, true, 0, false)]
    [InlineData(4, false, false, 4, true)]
    [InlineData(5, true, false, 5, false)]
    public void The_skip_button_runs_the_skip_when_the_gold_covers_the_price_and_takes_the_price_after_it(
        int gold, bool hidden, bool skips, int goldAfter, bool box)
    {
        var canvas = Place<UIRoot>(MiddleCanvasHostTest.Veskaro);
        DataManager.Gold = gold;
        // Records the gold seen inside the callback: a single entry of 5 proves both that the skip
        // ran once and that the price was taken only afterwards.
        var goldSeen = new List<int>();
        canvas.ShowSkipBtn(5, () => goldSeen.Add(DataManager.Gold));
        Host.Step();
        // Reads the draw list rather than the text component, so the price must have been drawn in
        // the frame just stepped.
        Assert.Contains("5", UiSystem.Of(Host.World).DrawList.Texts);

        if (hidden)
        {
            canvas.HideSkipBtn();
            canvas.Btn_Skip();
        }
        else Host.Ui().Tap(CanvasPath + Overlays + "/SkipButton");
        Host.Step();

        Assert.Equal(skips ? [gold] : Array.Empty<int>(), goldSeen);
        Assert.Equal(goldAfter, DataManager.Gold);
        // The button sound plays once in every row, also when the skip is refused or the button
        // was hidden.
        Assert.Equal(["VSK_GameManager/button"], Played);
        // The box may never have been opened in this run, so a missing dictionary entry counts as
        // closed.
        var notice = WindowManager.Instance!.m_WindowDic.GetValueOrDefault(WindowName.Window_CW) as Window_CW;
        Assert.Equal(box, notice != null && notice.GameObject.ActiveSelf);
        if (!box) return;
        // The gold box leaves its title empty and takes its content and its button caption from
        // the language table.
        Assert.Equal(("", Text("111"), Text("206")), (notice!.m_CWTitleText!.Content, notice.m_CWContent!.Content, notice.m_CWOKText!.Content));
        Host.Ui().Tap(CanvasPath + GoldBox + "/Panel/OkRow/Btn_CWOk");
        Assert.False(notice.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_reset_button_runs_its_callback_until_it_hides_and_then_only_sounds()
    {
        var canvas = Place<UIRoot>(MiddleCanvasHostTest.Veskaro);
        int resets = 0;
        canvas.ShowResetBtn(() => resets++);
        Host.Ui().Tap(CanvasPath + Overlays + "/ResetButton");
        canvas.HideReset();
        Assert.False(canvas.m_ResetImage!.GameObject.ActiveSelf);
        // The direct call adds a second sound but no second reset, hence one reset against two
        // sounds.
        canvas.Btn_Reset();
        Assert.Equal((1, 2), (resets, Played.Length));
    }

    [Fact]
    public void The_break_button_shows_its_caption_runs_its_action_on_every_tap_and_forgets_it_when_closed()
    {
        var canvas = Place<UIRoot>(MiddleCanvasHostTest.Veskaro);
        int breaks = 0;
        canvas.ShowGuidBreak(() => breaks++);
        Assert.Equal(Text("702"), canvas.m_breakText!.Content);
        Host.Ui().Tap(CanvasPath + Overlays + "/BreakButton");
        Host.Ui().Tap(CanvasPath + Overlays + "/BreakButton");
        canvas.ShowChatBreak(() => breaks += 10);
        Assert.Equal(Text("703"), canvas.m_breakText.Content);

        canvas.CloseBreakButton();
        canvas.OnClickBreakButton();
        // The two taps give 2. Had closing kept the chat action, the direct call would have made
        // it 12. Unlike the hidden reset button, the closed break button adds no sound either.
        Assert.Equal((2, false, 2), (breaks, canvas.m_breakButton!.ActiveSelf, Played.Length));

        // A wrong caption is planted first, so only a real rewrite by SetRestText can bring back
        // the skip text.
        canvas.m_skipText!.m_text!.Content = "?";
        canvas.SetRestText();
        Assert.Equal((Text("208"), Text("213")), (canvas.m_skipText.m_text.Content, canvas.m_resetText!.m_text!.Content));
    }

    [Fact]
    public void The_hud_switches_turn_the_bag_and_hud_windows_on_and_off_and_the_blocker_follows_its_flag()
    {
        var canvas = Place<UIRoot>(MiddleCanvasHostTest.Veskaro);
        var windows = WindowManager.Instance!;
        var bag = windows.OpenWindow<WindowBase>(WindowName.Window_Bag)!.GameObject;
        var hud = windows.OpenWindow<Window_Common>(WindowName.Window_Common)!.GameObject;
        (bool, bool, bool) State() => (bag.ActiveSelf, hud.ActiveSelf, canvas.m_isShowUi);

        canvas.HideUi();
        Assert.Equal((false, false, false), State());
        // ShowGold brings back the HUD window alone; the bag and the m_isShowUi flag stay off
        // until ShowUi.
        canvas.ShowGold();
        Assert.Equal((false, true, false), State());
        canvas.ShowUi();
        Assert.Equal((true, true, true), State());
        // This switch touches only the bag: the HUD and the m_isShowUi flag keep their values.
        canvas.ShowHideBagForCommon(false);
        Assert.Equal((false, false, true), State());

        canvas.SetTouchRaycastTarget(true);
        // The bag is turned on again so that its close button is there to be covered; the tap on
        // it must then be stopped by the blocker.
        canvas.ShowHideBagForCommon(true);
        Assert.True(TapBlocked(CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Btn_Close"));
    }

    /// <summary>
    /// The copies differ in feedback: Veskaro vibrates without a sound, Ostrevik plays a sound
    /// without vibrating. An empty sound string here means that none is expected.
    /// </summary>
    [Theory]
    [InlineData(MiddleCanvasHostTest.Veskaro, "", true)]
    [InlineData(MiddleCanvasHostTest.Ostrevik, "OV_GameManager/shake_e", false)]
    public void A_short_screen_shake_moves_the_region_within_its_amount_then_rests_it_and_runs_its_action(string copy, string sound, bool vibrates)
    {
        var canvas = Place(copy);
        var shake = canvas.GetComponentInChildren<CameraShake>()!;
        var region = shake.camTransform!;
        // The shake moves its own transform, so that transform's local position is the one to
        // measure against the rest position.
        Assert.Same(shake.Transform, region);
        var rest = shake.originalPos;
        int ran = 0;
        if (canvas is UIRoot veskaro) veskaro.SetScreenShake(() => ran++);
        else ((global::Ostrevik.UIRoot)canvas).SetScreenShake(() => ran++);

        var offsets = new List<float>();
        // The action must not have run after these 17 frames but must have run 0.05 s later, which
        // brackets the length of the shake.
        for (int frame = 0; frame < 17; frame++)
        {
            Host.Step();
            offsets.Add((region.LocalPosition - rest).Magnitude);
        }
        Assert.All(offsets, o => Assert.InRange(o, 0f, 1.2f + 1e-4f));
        // The range check above would also pass if nothing moved, so at least one frame has to
        // show a visible offset.
        Assert.Contains(offsets, o => o > 0.05f);
        Assert.Equal(0, ran);
        Host.StepSeconds(0.05);
        // The rest position is compared exactly: the shake must put the region back, not merely
        // leave it close.
        Assert.Equal((1, 0f, rest), (ran, shake.shake, region.LocalPosition));
        string[] sounds = sound.Length == 0 ? [] : [sound];
        Assert.Equal(sounds, Played);
        Assert.Equal(vibrates, Host.Log.Entries.Any(e => e.Text == "Vibrate"));
    }

    [Fact]
    public void The_drunk_filter_fades_in_stays_on_and_after_hiding_switches_off_at_the_first_frame_both_strength_and_target_are_weak()
    {
        var canvas = Place<UIRoot>(MiddleCanvasHostTest.Veskaro);
        var filter = canvas.m_Drunk!;
        Assert.False(filter.Enabled);

        canvas.ShowDrunk();
        // Five seconds are enough for the fade to reach at least 0.95, after which the filter
        // stays enabled and on the effect stack.
        Host.StepSeconds(5);
        Assert.True(filter.Enabled && ScreenEffectStack.Of(Host.World).Active.Contains(filter));
        Assert.InRange(filter.Strength, 0.95f, 1f);

        canvas.HideDrunk();
        var before = new List<float>();
        // The limit of 600 frames ends the loop if the filter never switches off; the assert after
        // the loop then fails instead of the test hanging.
        while (filter.Enabled && before.Count < 600)
        {
            // The strength is noted before the step, so the last entry is the strength with which
            // the switching-off frame began.
            before.Add(filter.Strength);
            Host.Step();
        }
        Assert.False(filter.Enabled);
        // The last two entries must straddle the boundary: the final one at or under it, the one
        // before still over it. Together they pin the switch to the first weak frame, neither
        // earlier nor later.
        Assert.True(before[^1] <= DrunkFilter.OffBoundary, "switched off while still strong");
        Assert.True(before[^2] > DrunkFilter.OffBoundary, "stayed on after it was weak");
        Assert.DoesNotContain(filter, ScreenEffectStack.Of(Host.World).Active);
    }
}
