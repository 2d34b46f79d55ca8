/*
 * Runs one set of HUD expectations against four separate window classes, followed by some for
 * Ostrevik alone. Place puts a copy's root canvas in the world and OpenHud picks the matching
 * window manager. The tests then tap scene paths or call the window through IHudWindow, and use
 * dynamic or the concrete class for other members. Gold lives in the static DataManager, which the
 * tests and the HUD share, so a test sets it before the tap that may spend it.
 */
using System.Globalization;
using Engine;

namespace Game.Tests.Framework.Ui;

/// <summary>
/// The HUD of the four middle copies on its built template, opened through each copy's window
/// manager over its placed root canvas: the gold counter, the offers and what the skip pays, the
/// tap burst and the Ostrevik call for attention.
/// </summary>
public sealed class HudTests : MiddleCanvasHostTest
{
    private string HudPath => CanvasPath + "/RegionResolution/WindowPanel0/Window_Common(Clone)";

    private string BoxPath => CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)";

    private static int Gold { get => DataManager.Gold; set => DataManager.Gold = value; }

    /// <summary>The HUD opened through the copy's window manager; Brasko's drawer closed as the first scene opening closes it.</summary>
    private static Behaviour OpenHud(string copy)
    {
        // Quellin is the default branch, so an unknown copy name opens its HUD instead of failing.
        switch (copy)
        {
            case Ostrevik: return global::Ostrevik.WindowManager.Instance!.OpenWindow<global::Ostrevik.Window_Common>(global::Ostrevik.WindowName.Window_Common)!;
            case Veskaro: return global::Veskaro.WindowManager.Instance!.OpenWindow<global::Veskaro.Window_Common>(global::Veskaro.WindowName.Window_Common)!;
            case Brasko:
                var brasko = Game02.WindowManager.Instance!.OpenWindow<Game02.Window_Common>(Game02.WindowName.Window_Common)!;
                brasko.InitSetring();
                return brasko;
            default: return Scrpts.Game01.WindowManager.Instance!.OpenWindow<Scrpts.Game01.Window_Common>(Scrpts.Game01.WindowName.Window_Common)!;
        }
    }

    /// <summary>
    /// Gives null for a missing object as well as for one without a text, so a wrong path fails the
    /// comparison instead of throwing.
    /// </summary>
    private string? TextAt(string path) => Host.World.Find(path)?.GetComponent<Text>()?.Content;

    /// <summary>The part shows: active, and its picture (when it has one) enabled.</summary>
    private bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true } part && part.GetComponent<Graphic>() is not { Enabled: false };

    private const string GoldLabel = "/Gold/GoldText";

    [Theory]
    [MemberData(nameof(Copies))]
    public void The_gold_counter_follows_every_change_of_the_hubs_gold(string copy)
    {
        Place(copy);
        Gold = 4;
        OpenHud(copy);
        Host.Step();
        Assert.Equal("4", TextAt(HudPath + GoldLabel));

        Gold = 12;
        // Ostrevik, Veskaro and Brasko hear "RefreshGlod" at once; Quellin reads the gold each frame.
        if (copy == Quellin) Host.Step();
        Assert.Equal("12", TextAt(HudPath + GoldLabel));
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_skip_or_reset_is_offered_exactly_while_its_button_shows(string copy)
    {
        Place(copy);
        var window = OpenHud(copy);
        var hud = (IHudWindow)window;
        Host.Step();
        Assert.False(Shows(HudPath + "/Btn_Skip") || Shows(HudPath + "/Btn_Reset"));
        Assert.Null(hud.m_SkipCallBack);

        int resets = 0;
        hud.ShowSkipBtn(5, () => { });
        hud.ShowResetBtn(() => resets++);
        Assert.True(Shows(HudPath + "/Btn_Skip") && Shows(HudPath + "/Btn_Skip/Price") && Shows(HudPath + "/Btn_Reset"));
        Assert.Equal(("5", 5), (TextAt(HudPath + "/Btn_Skip/Price"), hud.m_SkipNum));
        Host.Ui().Tap(HudPath + "/Btn_Reset");
        Assert.Equal(1, resets);

        hud.HideSkipBtn();
        // The method that hides the reset button has one name in Brasko and Quellin and another in
        // Ostrevik and Veskaro, so the call is bound at run time through dynamic.
        if (copy == Brasko || copy == Quellin) ((dynamic)window).HideResetBtn();
        else ((dynamic)window).HideReset();
        Assert.False(Shows(HudPath + "/Btn_Skip") || Shows(HudPath + "/Btn_Skip/Price") || Shows(HudPath + "/Btn_Reset"));
        // Hiding drops both callbacks but leaves m_SkipNum at 5, so the number alone does not tell
        // whether a skip is on offer.
        Assert.Equal(((object?)null, (object?)null, 5), ((object?)hud.m_SkipCallBack, (object?)hud.m_ResetCallBack, hud.m_SkipNum));
    }

    public static TheoryData<string, int, string> SkipCases() => new()
    {
        // copy, gold against a price of 3, what follows the tap: the skip with the gold it ran at, then the gold left
        { Ostrevik, 3, "skip@3 0" },
        { Ostrevik, 2, "box 2" },
        { Veskaro, 3, "skip@3 0" },
        { Veskaro, 2, "box 2" },
        { Brasko, 3, "skip@0 0" },
        { Brasko, 2, "box 2" },
        { Quellin, 3, "asked skip@3 0" },
        { Quellin, 2, "asked box 2" },
    };

    /// <summary>
    /// Ostrevik and Veskaro run the skip and then take the price; Brasko takes the price first;
    /// Quellin asks, and its box pays. Short gold opens the not-enough box and nothing runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(SkipCases))]
    public void The_skip_pays_its_price_in_the_copys_order_and_short_gold_opens_the_gold_box(string copy, int gold, string expected)
    {
        Place(copy);
        Gold = gold;
        var hud = (IHudWindow)OpenHud(copy);
        var seen = new List<string>();
        // The callback notes the gold at the moment it runs, which exposes the order of payment:
        // starting from 3, "skip@3 0" means the price was taken afterwards, "skip@0 0" that it was
        // taken first.
        hud.ShowSkipBtn(3, () => seen.Add("skip@" + Gold.ToString(CultureInfo.InvariantCulture)));
        Host.Step();
        Host.Ui().Tap(HudPath + "/Btn_Skip");
        Host.Step();
        // The question comes even when 2 gold cannot pay 3. The shortage only shows after Yes,
        // which gives "asked box 2".
        if (copy == Quellin)
        {
            Assert.Equal("Skip this puzzle for 3 gold?", TextAt(BoxPath + "/Panel/Content"));
            seen.Add("asked");
            Host.Ui().Tap(BoxPath + "/Panel/YesNoRow/Btn_CWYes");
            Host.Step();
        }
        // Quellin's question and the shortage message use the same box path, so the text has to be
        // checked as well as the visibility.
        if (Shows(BoxPath) && TextAt(BoxPath + "/Panel/Content") == "Not enough gold.") seen.Add("box");
        Assert.Equal(expected, string.Join(" ", [.. seen, Gold.ToString(CultureInfo.InvariantCulture)]));
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_skip_without_an_offer_only_sounds(string copy)
    {
        Place(copy);
        Gold = 3;
        dynamic hud = OpenHud(copy);
        Host.Step();
        // Discards what was recorded while the HUD opened, so the single sound counted below
        // belongs to the skip call.
        Backend.Clear();
        // Called directly, because without an offer the button is hidden and cannot be tapped.
        hud.Btn_Skip();
        Host.Step();
        Assert.Equal((3, false), (Gold, Shows(BoxPath)));
        Assert.Single(Played);
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_tap_on_the_bare_scene_bursts_where_it_landed_and_a_tap_on_a_button_does_not(string copy)
    {
        Place(copy);
        dynamic hud = OpenHud(copy);
        Host.Step();
        Transform burst = hud.m_ClickEffectTrans;
        Sequence tween = ((IHudWindow)hud).m_ClickTweener!;
        // Zero scale is the burst's resting state, and it must come back to it after playing.
        Assert.Equal(Vector3.Zero, burst.LocalScale);

        var point = new Vector2(600, 300);
        // Taps a bare screen point and not a named control. The 0.6 seconds stepped below let the
        // burst finish, so a replay caused by the later button tap would be noticed.
        Host.Ui().TapAt(point);
        Assert.True(tween.IsPlaying);
        Assert.Equal((600f, 300f), (burst.Position.x, burst.Position.y));
        Host.StepSeconds(0.6);
        Assert.False(tween.IsPlaying);
        Assert.Equal(Vector3.Zero, burst.LocalScale);

        Host.Ui().Tap(HudPath + "/Btn_Help");
        Assert.False(tween.IsPlaying);
        // The unchanged position is the second proof that the button tap was ignored: a new burst
        // would have moved to the button.
        Assert.Equal((600f, 300f), (burst.Position.x, burst.Position.y));
    }

    [Fact]
    public void Ostreviks_hint_button_calls_for_attention_a_minute_after_its_start_for_four_and_a_half_seconds_and_again_a_minute_later()
    {
        Place(Ostrevik);
        var hud = (global::Ostrevik.Window_Common)OpenHud(Ostrevik);
        var magnifier = hud.m_magnifierImage!.Transform;
        // The waits add up: 59.9 s is just before the call, 60.1 s just inside it and 64.6 s just
        // after its 4.5 s. m_tipsAttackTimer holds a clock time, so subtracting the current time
        // gives the wait until the next call. After StopTipsAnimation the flag
        // m_isShowTipAnimation reads true although the sequence stands still, so the flag alone
        // does not mean that the magnifier is moving.
        new StepScript(Host)
            .Wait("59.9 s", 59.9)
            .Check("quiet so far", () => !hud.m_isShowTipAnimation && magnifier.LocalScale == Vector3.One)
            .Wait("0.2 s", 0.2)
            .Check("the magnifier swells", () => hud.m_isShowTipAnimation && hud.m_tipsSequence!.IsPlaying && magnifier.LocalScale.x > 1f)
            .Wait("4.5 s", 4.5)
            .Check("over, back to its size, armed a minute on", () =>
                !hud.m_isShowTipAnimation && magnifier.LocalScale == Vector3.One && hud.m_tipsAttackTimer - Host.World.Clock.Time is > 59f and <= 60f)
            .Step("the hint viewer opens and stops it", hud.StopTipsAnimation)
            .Wait("2 minutes", 120)
            .Check("no showing while stopped", () => hud.m_isShowTipAnimation && !hud.m_tipsSequence!.IsPlaying)
            .Step("the viewer closes", hud.PlayTipsAnimation)
            .Wait("60.1 s", 60.1)
            .Check("it calls again a minute later", () => hud.m_tipsSequence!.IsPlaying)
            .Run();
    }

    [Fact]
    public void The_test_switch_shows_skip_and_reset_together_and_hides_them_forgetting_their_offers()
    {
        Place(Ostrevik);
        var hud = (global::Ostrevik.Window_Common)OpenHud(Ostrevik);
        // The switch shows both buttons although no skip or reset has been offered yet.
        hud.BtnSkiipRestActive(true);
        Assert.True(Shows(HudPath + "/Btn_Skip") && Shows(HudPath + "/Btn_Reset"));
        // A callback has to be set here, otherwise the null check at the end would pass without
        // the switch having cleared anything.
        hud.ShowSkipBtn(2, () => { });
        hud.BtnSkiipRestActive(false);
        Assert.False(Shows(HudPath + "/Btn_Skip") || Shows(HudPath + "/Btn_Reset"));
        Assert.Null(hud.m_SkipCallBack);
    }

    [Fact]
    public void Going_back_undoes_the_last_done_flag_and_shows_it_on_the_top_bar()
    {
        // Takes the canvas as Ostrevik's own root type, because the top bar's text is read from it
        // at the end.
        var canvas = Place<global::Ostrevik.UIRoot>(Ostrevik);
        var hud = (global::Ostrevik.Window_Common)OpenHud(Ostrevik);
        global::Ostrevik.GameDataManager.GetMissionDatas(0); // flags are kept once the mission file is loaded
        global::Ostrevik.GameDataManager.SaveOperationData("OsFirst");
        global::Ostrevik.GameDataManager.SaveOperationData("OsSecond");
        // OsSecond was saved last, so only that flag is undone. OsFirst must stay set, and the top
        // bar names the flag that was removed.
        hud.GoBack();
        Assert.Equal((true, false), (global::Ostrevik.GameDataManager.GetOpreationData("OsFirst"), global::Ostrevik.GameDataManager.GetOpreationData("OsSecond")));
        Assert.Equal("删除OsSecond", canvas.m_TopText!.Content);
    }
}
