/*
 * Drives the root canvas's buttons through taps at their overlay paths and through direct calls to
 * their handlers, then compares callbacks, gold and sounds. The direct calls stand for a click
 * that arrives after the button was hidden, which a tap cannot produce. The shake and drunk tests
 * instead advance the clock and sample the region's position or the filter's strength while the
 * effect runs. Settings and gold live in GameDataManager, so a test sets them before the call that
 * reads them.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>The Mirelund root canvas's skip, reset and break buttons tapped like a player taps them, its shake and vibration, and its drunk view.</summary>
public sealed class UIRootButtonsTests : MirelundCanvasTest
{
    private string SkipButton => Overlay("SkipButton");

    /// <summary>
    /// A window that was never opened yields null and counts as closed, as does an existing one
    /// that is inactive.
    /// </summary>
    private bool BoxOpen()
    {
        var box = WindowManager.Instance!.Existing<Window_CW>(WindowName.Window_CW);
        return box != null && box.GameObject.ActiveSelf;
    }

    /// <summary>
    /// With gold equal to the price the skip still goes through, 2 - 2 = 0, and a price of 0 runs
    /// the callback with the gold untouched. One gold against a price of 2 leaves the 1 in place
    /// and opens the box.
    /// </summary>
    public static TheoryData<int, int, bool, int, int, bool> Skips => new()
    {
        // gold, price, hidden before the tap: gold after, the gold the callback saw (-1: it did not run), the gold-short box
        { 2, 2, false, 0, 0, false },
        { 1, 2, false, 1, -1, true },
        { 3, 0, false, 3, 3, false },
        { 5, 2, true, 5, -1, false },
    };

    [Theory]
    [MemberData(nameof(Skips))]
    public void The_skip_takes_its_price_before_its_callback_and_refuses_when_the_gold_is_short(int gold, int price, bool hidden, int after, int seen, bool box)
    {
        var canvas = Place();
        GameDataManager.Gold = gold;
        // No row has negative gold, so -1 can only mean that the callback did not run.
        int saw = -1;
        // The callback reads the gold at the moment it runs, which proves the order: with 2 gold
        // and a price of 2 it must see 0, not 2.
        canvas.ShowSkipBtn(price, () => saw = GameDataManager.Gold);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), canvas.m_SkipText!.Content);
        if (hidden)
        {
            // A hidden button cannot be tapped; a click still reaching it only sounds.
            canvas.HideSkipBtn();
            // Called directly because the hidden button takes no tap; the gold must stay at 5 and
            // the callback silent.
            canvas.Btn_Skip();
        }
        else Tap(SkipButton);
        Assert.Equal((after, seen, box), (GameDataManager.Gold, saw, BoxOpen()));
        // The click sound first; the gold-short box adds its own opening sound.
        Assert.Equal(box ? ["TouchButton", "TouchButton"] : ["TouchButton"], Played);
    }

    /// <summary>
    /// The tap runs the callback once. The direct call after hiding adds a second click sound but
    /// no second reset, so the count stays at 1.
    /// </summary>
    [Fact]
    public void The_reset_runs_its_callback_until_it_hides()
    {
        var canvas = Place();
        int resets = 0;
        canvas.ShowResetBtn(() => resets++);
        Tap(Overlay("ResetButton"));
        canvas.HideReset();
        canvas.Btn_Reset();
        Assert.Equal((1, false, "TouchButton TouchButton"), (resets, canvas.m_ResetImage!.GameObject.ActiveSelf, string.Join(' ', Played)));
    }

    /// <summary>
    /// Offering the dialogue break replaces the tutorial's action and caption on the same button.
    /// Its action would add 10, so a final count of 2 shows that neither action ran after closing.
    /// Unlike the skip and reset handlers, this one makes no sound once closed.
    /// </summary>
    [Fact]
    public void The_break_button_keeps_its_action_after_a_tap_until_it_closes()
    {
        var canvas = Place();
        int breaks = 0;
        var caption = canvas.m_breakText!;
        new StepScript(Host)
            .Step("a tutorial step offers its break", () => canvas.ShowGuidBreak(() => breaks++))
            .Check("it says so in words", () => caption.Content, "Skip the tutorial")
            .Step("tap it twice", () =>
            {
                Tap(Overlay("BreakButton"));
                Tap(Overlay("BreakButton"));
            })
            .Check("the action ran each time, with the button sound", () => (breaks, Played.Length), (2, 2))
            .Step("a dialogue offers its break", () => canvas.ShowChatBreak(() => breaks += 10))
            .Check("it says so", () => caption.Content, "Skip the dialogue")
            .Step("close it, then click it anyway", () =>
            {
                canvas.CloseBreakButton();
                // Drops the two earlier tap sounds, so a length of 0 speaks for the late click
                // alone.
                Audio.Clear();
                canvas.OnClickBreakButton();
            })
            .Check("it is hidden and nothing ran or sounded", () => (canvas.m_breakButton!.ActiveSelf, breaks, Played.Length), (false, 2, 0))
            .Run();
    }

    /// <summary>
    /// The 24 sampled frames cover 0.4 s of the 0.5 s shake. The further 0.2 s carry the clock past
    /// its end, where the region must be back at zero exactly.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_shake_moves_the_region_only_sideways_vibrates_only_with_the_setting_on_and_ends_at_rest(bool vibration, int vibrations)
    {
        var canvas = Place();
        GameDataManager.IsOpenShake = vibration;
        var region = canvas.m_RegionResolutionTran!;
        float widest = 0f, highest = 0f;
        canvas.DoShake(0.5f);
        for (int frame = 0; frame < 24; frame++)
        {
            Host.Step();
            // Absolute values catch swings to both sides; the peak must lie above 2 and at most at
            // 8, while the vertical peak must remain 0.
            widest = MathF.Max(widest, MathF.Abs(region.AnchoredPosition.x));
            highest = MathF.Max(highest, MathF.Abs(region.AnchoredPosition.y));
        }
        Host.StepSeconds(0.2);
        Assert.Equal((true, 0f, Vector2.Zero, vibrations), (widest > 2f && widest <= 8f, highest, region.AnchoredPosition, Services.Vibrations));
    }

    /// <summary>
    /// After 2.1 s a shake that was not looping could have ended, so movement is sampled from
    /// there. Stopping must both bring the region to rest and clear shakeTweener.
    /// </summary>
    [Fact]
    public void The_looping_shake_runs_until_stopped_without_vibrating()
    {
        var canvas = Place();
        var region = canvas.m_RegionResolutionTran!;
        canvas.DoShakeLoop();
        Host.StepSeconds(2.1);
        bool moving = false;
        for (int frame = 0; frame < 10; frame++)
        {
            Host.Step();
            // Gathered over ten frames, since a swinging region may pass through x = 0 in a single
            // one.
            moving |= region.AnchoredPosition.x != 0f;
        }
        canvas.StopShake();
        Host.StepSeconds(0.5);
        Assert.Equal((true, Vector2.Zero, 0, (Tween?)null), (moving, region.AnchoredPosition, Services.Vibrations, canvas.shakeTweener));
    }

    /// <summary>
    /// Sobering up does not cut the effect: the strength falls while the filter stays enabled, and
    /// the filter goes off once the strength is 0.1 or less. Calling both at once leaves the
    /// strength no time to build, so the filter is already off at the first frame.
    /// </summary>
    [Fact]
    public void The_drunk_view_fades_in_and_after_sober_runs_on_until_weak_then_switches_off()
    {
        var canvas = Place();
        var filter = canvas.m_Drunk!;
        new StepScript(Host)
            .Step("drunk", canvas.ShowDrunk)
            .Wait("two seconds", 2)
            .Check("the view is strongly waved", () => filter.Enabled && filter.Strength > 0.8f)
            .Step("sober", canvas.HideDrunk)
            .Wait("one second", 1)
            .Check("it still waves, weaker", () => filter.Enabled && filter.Strength is > 0.1f and < 0.5f)
            .Until("it switches itself off", () => !filter.Enabled, 120)
            .Check("only once weak", () => filter.Strength <= 0.1f)
            .Step("drunk and sober at once", () =>
            {
                canvas.ShowDrunk();
                canvas.HideDrunk();
            })
            .Check("the filter switched off in the first frame", () => filter.Enabled, false)
            .Run();
    }
}
