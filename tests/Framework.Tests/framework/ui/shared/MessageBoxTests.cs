/*
 * Drives the message box as a player would and reads the result back from the scene. A test places
 * a copy's canvas, sets the gold, opens the box through Open or Ask, taps a button by its path,
 * and then compares labels, visibility, gold and recorded callbacks. Ask covers the presets listed
 * in the Presets table; tests that need a special callback or a copy's own method call the box
 * directly. The gold lives in one store shared by the copies, and _calls collects what the
 * callbacks did, so both must be reset when a test asks twice and compares totals.
 */
using Engine;
using Game.Tests.Services.Analytics;

namespace Game.Tests.Framework.Ui;

/// <summary>
/// The message box of the four middle copies on their built templates, opened through each copy's
/// window manager over its placed root canvas and answered by taps on its buttons: what each
/// preset shows, what its buttons run and pay, and the copies' own rules.
/// </summary>
public sealed class MessageBoxTests : MiddleCanvasHostTest
{
    /// <summary>
    /// Paths below BoxPath. The OK button and the Yes and No pair sit in separate rows, and a
    /// preset shows one row and hides the other.
    /// </summary>
    private const string Ok = "Panel/OkRow/Btn_CWOk", Yes = "Panel/YesNoRow/Btn_CWYes", No = "Panel/YesNoRow/Btn_CWCancel";

    /// <summary>What the callbacks handed to a preset record when they run.</summary>
    private readonly List<string> _calls = [];

    private string BoxPath => CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)";

    private static int Gold { get => DataManager.Gold; set => DataManager.Gold = value; }

    /// <summary>
    /// The returned action only notes its name, so _calls shows whether a callback ran, how often
    /// and in which order.
    /// </summary>
    private Action Record(string name) => () => _calls.Add(name);

    /// <summary>The gold and the calls so far, as "2 yes".</summary>
    private string After() => string.Join(" ", [Gold.ToString(System.Globalization.CultureInfo.InvariantCulture), .. _calls]);

    /// <summary>
    /// Throws when the part or its Text is missing, so a wrong path fails the test instead of
    /// reading as an empty label.
    /// </summary>
    private string TextOf(string part) => Host.World.Find(BoxPath + "/" + part)!.GetComponent<Text>()!.Content;

    /// <summary>
    /// An empty part asks about the box itself. A missing object counts as not shown, and so does
    /// an active one under a hidden parent, which is why a button's row is enough to check.
    /// </summary>
    private bool Shows(string part) => Host.World.Find(part.Length == 0 ? BoxPath : BoxPath + "/" + part) is { ActiveInHierarchy: true };

    /// <summary>The box opened through the copy's window manager.</summary>
    private static Behaviour Open(string copy) => copy switch
    {
        Ostrevik => global::Ostrevik.WindowManager.Instance!.OpenWindow<global::Ostrevik.Window_CW>(global::Ostrevik.WindowName.Window_CW)!,
        Veskaro => global::Veskaro.WindowManager.Instance!.OpenWindow<global::Veskaro.Window_CW>(global::Veskaro.WindowName.Window_CW)!,
        Brasko => Game02.WindowManager.Instance!.OpenWindow<Game02.Window_CW>(Game02.WindowName.Window_CW)!,
        _ => Scrpts.Game01.WindowManager.Instance!.OpenWindow<Scrpts.Game01.Window_CW>(Scrpts.Game01.WindowName.Window_CW)!,
    };

    /// <summary>Opens the box and calls the preset on it, the way every caller does.</summary>
    private Behaviour Ask(string copy, string preset, int amount = 3)
    {
        var window = Open(copy);
        var box = (IMessageBoxWindow)window;
        // Presets outside the shared interface are bound at run time, because the copies' window
        // classes have no common type that declares them. Asking a copy for a preset it lacks
        // compiles but throws here, so the Presets table must pair them correctly.
        dynamic own = window;
        Action yes = Record("yes"), no = Record("no");
        switch (preset)
        {
            case "ShowConnectionFailed": box.ShowConnectionFailed(); break;
            // The default amount of 3 is the price or reward behind the numbers in the Presets
            // table.
            case "ShowUseGoldConfirm": box.ShowUseGoldConfirm(amount, yes); break;
            case "ShowGoldNotEnough": box.ShowGoldNotEnough(); break;
            case "ShowRewardGold": box.ShowRewardGold(amount); break;
            case "ShowAdEnough": box.ShowAdEnough(); break;
            case "ShowAdNotReady": box.ShowAdNotReady(); break;
            case "ShowSkipConfirm": box.ShowSkipConfirm(amount, yes); break;
            case "ConfirmChooseBird": own.ConfirmChooseBird(yes); break;
            case "ShowSkipIllustration": own.ShowSkipIllustration(yes); break;
            case "ShowPrisonBreak": own.ShowPrisonBreak(yes); break;
            case "DeleteGameSave": own.DeleteGameSave(yes, no); break;
            case "ShowGuidBreak": own.ShowGuidBreak(yes); break;
            case "DeleteChapter": own.DeleteChapter(yes); break;
            case "ShowLookBackChapter": own.ShowLookBackChapter(yes, no); break;
            case "ShowSkipIllustrationConfirm": own.ShowSkipIllustrationConfirm(yes); break;
            // A misspelt preset name in a table row fails loudly instead of testing an untouched
            // box.
            default: throw new ArgumentException(preset);
        }
        Host.Step();
        return window;
    }

    private const string GoldShort = "Not enough gold.", GetGold = "Get gold", YesLabel = "Yes", CancelLabel = "Cancel";

    /// <summary>
    /// The separator also tells the theory which kind of box to expect: labels containing "|" mean
    /// the Yes and No row, others the OK row.
    /// </summary>
    private const string YesNo = YesLabel + "|" + CancelLabel;

    /// <summary>
    /// copy, preset, gold before; title, content, the OK label or the Yes and No labels ("|"
    /// between them); after OK or Yes the gold and the calls, after No the same (empty for an OK box).
    /// </summary>
    public static TheoryData<string, string, int, string, string, string, string, string> Presets()
    {
        var rows = new TheoryData<string, string, int, string, string, string, string, string>();
        foreach (var copy in new[] { Ostrevik, Veskaro, Brasko, Quellin })
        {
            rows.Add(copy, "ShowConnectionFailed", 5, "Connection failed", "Check the network", YesLabel, "5", "");
            // Yes turns 5 gold into 5 - 3 = 2 and runs the callback, giving "2 yes"; No leaves "5"
            // with no call. The text puts the gold first whatever ran first, so it says nothing
            // about order.
            rows.Add(copy, "ShowUseGoldConfirm", 5, "", "Buy this hint for 3 gold?", YesNo, "2 yes", "5");
            // The boundary: gold equal to the price is enough and leaves 0.
            rows.Add(copy, "ShowUseGoldConfirm", 3, "", "Buy this hint for 3 gold?", YesNo, "0 yes", "3");
            // One gold short, the same preset shows the not-enough box instead, and its OK neither
            // pays nor runs the callback.
            rows.Add(copy, "ShowUseGoldConfirm", 2, "", GoldShort, GetGold, "2", "");
            rows.Add(copy, "ShowGoldNotEnough", 2, "", GoldShort, GetGold, "2", "");
            // The reward is added when OK is tapped: 5 + 3 = 8.
            rows.Add(copy, "ShowRewardGold", 5, "Congratulations", "You got 3 gold!", YesLabel, "8", "");
            rows.Add(copy, "ShowAdNotReady", 5, "", "No video ready", YesLabel, "5", "");
            rows.Add(copy, "ShowSkipConfirm", 5, "", "Skip this puzzle for 3 gold?", "Skip|" + CancelLabel, "2 yes", "5");
            if (copy != Veskaro) rows.Add(copy, "ShowAdEnough", 5, "", "Today's videos are used up", YesLabel, "5", "");
            // Brasko and Quellin stop here; the remaining rows of the loop are for Ostrevik and
            // Veskaro.
            if (copy is not (Ostrevik or Veskaro)) continue;
            rows.Add(copy, "ConfirmChooseBird", 5, "Tip", "Reset", YesNo, "5 yes", "5");
            rows.Add(copy, "ShowSkipIllustration", 5, "Tip", "Skip the pictures?", YesNo, "5 yes", "5");
            rows.Add(copy, "ShowPrisonBreak", 5, "", "是否现在需要越狱！", YesNo, "5 yes", "5");
        }
        // Here No has a callback of its own, so the last column expects "5 no" rather than the
        // bare gold.
        rows.Add(Veskaro, "DeleteGameSave", 5, "Tip", "Delete this save?", YesNo, "5 yes", "5 no");
        rows.Add(Veskaro, "ShowGuidBreak", 5, "", "Skip the guide?", YesNo, "5 yes", "5");
        rows.Add(Veskaro, "DeleteChapter", 5, "Restart chapter", "Restart this chapter from its start?", YesNo, "5 yes", "5");
        rows.Add(Veskaro, "ShowLookBackChapter", 5, "Tip", "Continue this chapter's replay, or start it again?", "Continue|Restart", "5 yes", "5 no");
        rows.Add(Brasko, "ShowSkipIllustrationConfirm", 5, "", "Skip the pictures?", "Skip|" + CancelLabel, "5 yes", "5");
        return rows;
    }

    [Theory]
    [MemberData(nameof(Presets))]
    public void A_preset_fills_the_box_and_its_buttons_close_it_first_then_run_and_pay_what_it_installed(
        string copy, string preset, int gold, string title, string content, string labels, string afterYes, string afterNo)
    {
        Place(copy);
        Gold = gold;
        Ask(copy, preset);
        bool okBox = !labels.Contains('|');
        // Both rows are checked, since a row left over from another preset would offer buttons
        // that do not belong to this question.
        Assert.Equal((title, content, okBox, !okBox), (TextOf("Panel/Title"), TextOf("Panel/Content"), Shows("Panel/OkRow"), Shows("Panel/YesNoRow")));
        Assert.Equal(labels, okBox ? TextOf(Ok + "/Label") : TextOf(Yes + "/Label") + "|" + TextOf(No + "/Label"));

        Host.Ui().Tap(BoxPath + "/" + (okBox ? Ok : Yes));
        Assert.Equal((false, afterYes), (Shows(""), After()));
        // Exactly one click sound may have played by now; sounds with other names do not count
        // against it.
        Assert.Single(Played, p => p.EndsWith("/button", StringComparison.Ordinal));
        if (!okBox)
        {
            // The Yes tap may have changed the gold and left a call behind, so both are put back
            // before the same question is answered with No.
            Gold = gold;
            _calls.Clear();
            Ask(copy, preset);
            Host.Ui().Tap(BoxPath + "/" + No);
            Assert.Equal((false, afterNo), (Shows(""), After()));
        }
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_second_request_replaces_the_first_and_a_yes_that_asks_again_leaves_the_new_box_open(string copy)
    {
        Place(copy);
        Gold = 5;
        Ask(copy, "ShowSkipConfirm");
        Ask(copy, "ShowAdNotReady");
        Assert.Equal(("No video ready", true, false), (TextOf("Panel/Content"), Shows("Panel/OkRow"), Shows("Panel/YesNoRow")));
        Host.Ui().Tap(BoxPath + "/" + Ok);
        // The skip question's price and callback must not survive the second request: the OK tap
        // leaves all 5 gold and records no call.
        Assert.Equal((5, 0), (Gold, _calls.Count));

        var box = (IMessageBoxWindow)Open(copy);
        box.OpenCWYesNo();
        // The callback opens the same box again while the tap on Yes is still being handled. The
        // box therefore has to close before it runs the callback; closing afterwards would hide
        // the new question.
        box.m_YesCallback = () => Ask(copy, "ShowGoldNotEnough");
        Host.Ui().Tap(BoxPath + "/" + Yes);
        Assert.True(Shows(""), "the box the callback opened was closed");
        Assert.Equal((GoldShort, true), (TextOf("Panel/Content"), Shows("Panel/OkRow")));
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void Spending_runs_the_callers_action_first_and_then_takes_the_price_from_the_gold_as_it_stands(string copy)
    {
        Place(copy);
        Gold = 3;
        var seen = new List<int>();
        var box = (IMessageBoxWindow)Open(copy);
        box.ShowUseGoldConfirm(3, (Action)(() =>
        {
            // Records the gold as the callback finds it: 3 means the price has not been taken yet,
            // while 0 would mean it was paid first.
            seen.Add(Gold);
            Gold += 5;
        }));
        Host.Ui().Tap(BoxPath + "/" + Yes);
        // The callback raises 3 to 8 and the price then brings it to 5. A balance worked out
        // before the callback and written back after it would give 0 and lose the added gold.
        Assert.Equal(("3", 5), (string.Join(",", seen), Gold));
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_skip_tests_the_gold_when_yes_is_tapped_and_below_the_price_asks_for_gold_and_pays_nothing(string copy)
    {
        Place(copy);
        Gold = 5;
        Ask(copy, "ShowSkipConfirm");
        // The question was opened with enough gold, and only now does it fall below the price of
        // 3, so a check made just on opening would let the skip through.
        Gold = 2;
        Host.Ui().Tap(BoxPath + "/" + Yes);
        Assert.True(Shows(""));
        // Yes has turned the open box into the not-enough message, with the remaining 2 gold
        // untouched.
        Assert.Equal((GoldShort, GetGold, 2), (TextOf("Panel/Content"), TextOf(Ok + "/Label"), Gold));
        Host.Ui().Tap(BoxPath + "/" + Ok);
        Assert.Equal((false, 2), (Shows(""), Gold));
        Assert.Empty(_calls);
    }

    [Theory]
    [InlineData(Ostrevik, "Window_AlreadyBuyTip")]
    [InlineData(Veskaro, "Window_AlreadyBuyTip")]
    [InlineData(Brasko, "Window_Tips")]
    [InlineData(Quellin, "Window_Tips")]
    public void The_not_enough_gold_ok_closes_the_copys_hint_window_when_it_is_open(string copy, string hints)
    {
        Place(copy);
        // Opened as the base window type because the hint window differs between copies; the test
        // only needs its GameObject.
        Behaviour window = copy switch
        {
            Ostrevik => global::Ostrevik.WindowManager.Instance!.OpenWindow<global::Ostrevik.WindowBase>(Enum.Parse<global::Ostrevik.WindowName>(hints))!,
            Veskaro => global::Veskaro.WindowManager.Instance!.OpenWindow<global::Veskaro.WindowBase>(Enum.Parse<global::Veskaro.WindowName>(hints))!,
            Brasko => Game02.WindowManager.Instance!.OpenWindow<Game02.WindowBase>(Game02.WindowName.Window_Tips)!,
            _ => Scrpts.Game01.WindowManager.Instance!.OpenWindow<Scrpts.Game01.WindowBase>(Scrpts.Game01.WindowName.Window_Tips)!,
        };
        Ask(copy, "ShowGoldNotEnough");
        Host.Ui().Tap(BoxPath + "/" + Ok);
        // The hint window was opened before the box, so its being inactive shows that OK closed it
        // along with the box.
        Assert.False(window.GameObject.ActiveSelf);
        Assert.False(Shows(""));
    }

    [Theory]
    [InlineData(Brasko, true)]
    [InlineData(Brasko, false)]
    [InlineData(Quellin, true)]
    [InlineData(Quellin, false)]
    public void Brasko_and_quellin_pay_with_the_hint_list_closed_and_refresh_its_gold_label_while_it_is_open_brasko_while_it_exists(string copy, bool listOpen)
    {
        Place(copy);
        // A free-standing label takes the place of the window's own, so its text shows whether the
        // window wrote to it, even after the window has closed.
        var label = new SceneObject("GoldLabel").AddComponent<Text>();
        label.Content = "old";
        if (copy == Brasko)
        {
            var tips = Game02.WindowManager.Instance!.OpenWindow<Game02.Window_Tips>(Game02.WindowName.Window_Tips)!;
            tips.m_GoldText = label;
            if (!listOpen) tips.Close();
        }
        else
        {
            var tips = Scrpts.Game01.WindowManager.Instance!.OpenWindow<Scrpts.Game01.Window_Tips>(Scrpts.Game01.WindowName.Window_Tips)!;
            tips.m_GoldCountText = label;
            if (!listOpen) tips.Close();
        }
        // The default price of 3 turns 7 into 4. With the list closed, Quellin must leave the
        // label at "old", yet the payment still has to go through.
        Gold = 7;
        Ask(copy, "ShowUseGoldConfirm");
        Host.Ui().Tap(BoxPath + "/" + Yes);
        // Brasko's gold setter also refreshes the hint window's label while the window exists, open or not.
        Assert.Equal((4, listOpen || copy == Brasko ? "4" : "old"), (Gold, label.Content));
    }

    /// <summary>The copy's road back to its start has been taken: Brasko's title opens, the others leave their root.</summary>
    private bool ReturnedToStart(string copy) => copy == Brasko
        ? Game02.WindowManager.Instance!.m_WindowDic.ContainsKey(Game02.WindowName.Window_Start)
        : Host.World.Find(CanvasPath) == null;

    private static readonly Dictionary<string, string> LikeLinks = new()
    {
        [Ostrevik] = "ostrevik.like",
        [Veskaro] = "veskaro.like",
        [Brasko] = "brasko.like",
        [Quellin] = "quellin.like",
    };

    /// <summary>
    /// Registers a different rate page for each copy and returns it, so a test can compare the page
    /// opened with the one expected. It must run before the button that opens the page is tapped.
    /// </summary>
    private string SetLikeLink(string copy)
    {
        string url = "https://store.example/" + copy.ToLowerInvariant();
        Host.World.Endpoints.Set(AppLinks.Prefix + LikeLinks[copy], url);
        return url;
    }

    [Theory]
    // copy, answer, whether a finish callback is given, whether the rate page opens
    [InlineData(Ostrevik, Yes, true, true)]
    [InlineData(Ostrevik, No, true, false)]
    [InlineData(Veskaro, Yes, false, true)]
    [InlineData(Brasko, Yes, true, true)]
    [InlineData(Brasko, No, false, false)]
    [InlineData(Quellin, Yes, true, false)]
    [InlineData(Quellin, No, false, false)]
    public void The_congratulation_returns_to_the_start_then_runs_the_finish_callback_and_yes_rates_first_where_the_copy_rates(
        string copy, string answer, bool withCallback, bool rates)
    {
        Place(copy);
        string url = SetLikeLink(copy);
        var box = (IMessageBoxWindow)Open(copy);
        var order = new List<string>();
        // Brasko's return is seen at once (its title opens); the others' roots go at the end of the frame.
        box.ShowCongratulation(withCallback ? (Action)(() => order.Add(copy != Brasko || ReturnedToStart(copy) ? "finish" : "finish before the return")) : null);
        Host.Ui().Tap(BoxPath + "/" + answer);
        // Lets the frame end, since the copies other than Brasko remove their root only then.
        Host.Step();
        Assert.True(ReturnedToStart(copy));
        Assert.Equal(withCallback ? ["finish"] : Array.Empty<string>(), order);
        // Opening the page depends on both answer and copy: No opens none, and in Quellin Yes
        // opens none either.
        Assert.Equal(rates ? [url] : Array.Empty<string>(), Host.World.App.OpenedUrls);
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Theory]
    // copy, whether analytics hear of it, whether the gold comes a frame later
    [InlineData(Ostrevik, true, false)]
    [InlineData(Veskaro, true, true)]
    [InlineData(Brasko, false, false)]
    public void The_rating_reward_reports_opens_the_page_marks_the_game_rated_and_gives_the_gold_with_a_floating_text(string copy, bool reports, bool nextFrame)
    {
        // Installed before the canvas is placed and the box answered, so that the calls made by
        // the tap are recorded.
        var analytics = RecordingAnalyticsService.Install(Host);
        var canvas = Place(copy);
        string url = SetLikeLink(copy);
        // Brasko's mission data and Veskaro's settings are loaded before the box is used, because
        // the rating flag is read back from their data managers below.
        if (copy == Brasko) Game02.GameDataManager.GetMissionDatas(0);
        if (copy == Veskaro) global::Veskaro.GameDataManager.InitSettingData();
        Gold = 5;
        var box = (IMessageBoxWindow)Open(copy);
        box.ShowAppraiseConfirm(4);
        Host.Step();
        Assert.Equal(("", copy == Veskaro ? "Enjoying the game? Rate us for a gift!" : "Rate us for 4 gold", true),
            (TextOf("Panel/Title"), TextOf("Panel/Content"), Shows("Panel/YesNoRow")));

        Host.Ui().Tap(BoxPath + "/" + Yes);
        Assert.Equal(reports ? ["OnReward(2, 评价获得金币)", "OnEvent(评价送金币, {Get=\"评价送金币\"})"] : Array.Empty<string>(), analytics.Calls);
        Assert.Equal([url], Host.World.App.OpenedUrls);
        Assert.True(IsAppraise(copy));
        // The flag is set within the tap in each of these copies, but Veskaro's gold is still 5 at
        // this point; the others already have 5 + 4 = 9.
        Assert.Equal(nextFrame ? 5 : 9, Gold);
        Host.Step();
        // Checked again after the frame: Veskaro's reward has arrived, and the other copies have
        // not been paid a second time.
        Assert.Equal(9, Gold);
        Assert.Equal("You got 4 gold!", FloatingText(canvas));
        if (copy == Brasko)
        {
            Assert.True(Game02.GameDataManager.GetOpreationData("AppraiseGold"));
            // Reads the save file itself, so a flag changed only in memory would not pass.
            Assert.Equal("True", Saved(Game02.GameDataManager.SettingFile, "Appraise"));
        }
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// The last arm answers for Brasko and would do so for any other copy too; the rating theory
    /// does not run Quellin.
    /// </summary>
    private static bool IsAppraise(string copy) => copy switch
    {
        Ostrevik => global::Ostrevik.GameDataManager.IsAppraise,
        Veskaro => global::Veskaro.GameDataManager.IsAppraise,
        _ => Game02.GameDataManager.IsAppraise,
    };

    private static string FloatingText(Behaviour canvas) => canvas.Transform.Find("FloatingBg/FloatingText")!.GetComponent<Text>()!.Content;

    /// <summary>
    /// Reads a key from a copy's save on disk, dropping a leading byte order mark before parsing. A
    /// missing key gives null, while a missing file throws.
    /// </summary>
    private string? Saved(string file, string key)
    {
        var text = File.ReadAllText(Path.Combine(Host.DataDirectory, file)).TrimStart('\uFEFF');
        var dictionary = global::Game.Sdk.Helpers.SaveText.Read<SerializationDictionary<string, string>>(text)!.ToDictionary();
        return dictionary.GetValueOrDefault(key);
    }

    [Fact]
    public void Quellin_has_no_rating_and_its_reset_question_runs_its_action_at_once_with_the_box_hidden()
    {
        Place(Quellin);
        Gold = 5;
        var box = (Scrpts.Game01.Window_CW)Ask(Quellin, "ShowAdNotReady");
        box.ShowAppraiseConfirm(4);
        // The rating request changes nothing: the earlier message is still showing and no gold is
        // given.
        Assert.Equal(("No video ready", true, 5), (TextOf("Panel/Content"), Shows("Panel/OkRow"), Gold));

        box.ShowResetConfirm(Record("reset"));
        // The action has run without a tap. The content is read through the window's own field and
        // still holds the earlier message, so no reset question was ever written.
        Assert.Equal(("reset", false, "No video ready"), (string.Join(",", _calls), Shows(""), box.m_CWContent!.Content));
    }

    [Fact]
    public void Veskaros_continue_or_restart_question_ignores_the_background_its_close_button_answers_nothing_and_the_next_box_cancels_again()
    {
        Place(Veskaro);
        Ask(Veskaro, "ShowLookBackChapter");
        Assert.True(Shows("Panel/Btn_Close"));
        // A point 450 units right of the mask's centre, which hits the background beside the panel
        // rather than one of its buttons.
        var beside = Host.Ui().CenterOf(BoxPath + "/Mask") + new Vector2(450, 0);
        Host.Ui().TapAt(beside);
        Assert.True(Shows(""), "the background closed the box");

        Host.Ui().Tap(BoxPath + "/Panel/Btn_Close");
        Assert.Equal((false, 0), (Shows(""), _calls.Count));
        // The one sound belongs to the close button; the tap on the background made none.
        Assert.Single(Played);

        Ask(Veskaro, "DeleteGameSave");
        Assert.False(Shows("Panel/Btn_Close"));
        Host.Ui().TapAt(beside);
        // The same tap now closes the box and runs the No callback, so the look-back question's
        // refusal of background taps did not carry over to the next box.
        Assert.Equal((false, "no"), (Shows(""), string.Join(",", _calls)));
    }

    [Fact]
    public void Veskaros_rating_offer_is_left_aligned_with_a_close_button_and_gives_one_gold_on_the_next_frame_and_the_next_box_is_centred()
    {
        var analytics = RecordingAnalyticsService.Install(Host);
        var canvas = Place(Veskaro);
        global::Veskaro.GameDataManager.InitSettingData();
        Gold = 5;
        var box = (global::Veskaro.Window_CW)Open(Veskaro);
        box.ShowAppraiseConfirm();
        Host.Step();
        Assert.Equal(("", "Enjoying the game? Rate us for a gift!", "Rate", true, false, true),
            (TextOf("Panel/Title"), TextOf("Panel/Content"), TextOf(Ok + "/Label"), Shows("Panel/OkRow"), box.m_isTouchBgClose, Shows("Panel/Btn_Close")));
        Assert.Equal(TextAnchor.MiddleLeft, box.m_CWContent!.Alignment);

        Host.Ui().Tap(BoxPath + "/" + Ok);
        // In the frame of the tap the rating is marked and both analytics calls are made, but the
        // gold is still 5.
        Assert.Equal((5, true, 2), (Gold, global::Veskaro.GameDataManager.IsAppraise, analytics.Calls.Count));
        // Another preset takes over the box before the reward is due. The gold must still arrive
        // on the next frame, so replacing the question must not cancel it.
        box.ShowAdNotReady();
        Host.Step();
        Assert.Equal((6, "You got 1 gold!"), (Gold, FloatingText(canvas)));

        Open(Veskaro);
        box.ShowAdNotReady();
        // Alignment belongs to the shared content label, so the preset that follows has to set it
        // back to the centre.
        Assert.Equal(TextAnchor.MiddleCenter, box.m_CWContent.Alignment);
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void Connection_failed_clears_the_loading_overlay_at_once_without_a_fade(string copy)
    {
        var canvas = Place(copy);
        var cover = canvas.Transform.Find("LoadingBg")!.GetComponent<Image>()!;
        dynamic root = canvas;
        root.ShowLoading(true);
        Assert.True(cover.RaycastTarget);
        Ask(copy, "ShowConnectionFailed");
        // Ask runs a single frame, so a cover that is already fully clear and lets taps through
        // leaves no time for a fade.
        Assert.Equal((false, Color.Clear), (cover.RaycastTarget, cover.Color));
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void The_mask_covers_a_wide_screen_and_a_tap_on_it_beside_the_panel_changes_nothing_but_in_veskaro_cancels(string copy)
    {
        // A screen this wide makes the full-screen size exceed the design width, so a mask kept at
        // the design size would leave the sides uncovered.
        dynamic canvas = Place(copy, 1600, 640);
        Gold = 5;
        Ask(copy, "ShowSkipConfirm");
        var mask = Host.World.Find(BoxPath + "/Mask")!.Transform;
        Assert.Equal((Vector2)canvas.m_FullScreenSize, mask.SizeDelta);
        Assert.True(mask.SizeDelta.x > ScreenFit.DesignWidth);
        ((IMessageBoxWindow)Open(copy)).m_CancelCallback = Record("no");

        Host.Ui().TapAt(Host.Ui().CenterOf(BoxPath + "/Mask") + new Vector2(450, 0));
        bool cancels = copy == Veskaro;
        // Veskaro closes and runs the cancel callback, giving "5 no"; elsewhere the box stays open
        // with "5" and no call.
        Assert.Equal((!cancels, cancels ? "5 no" : "5"), (Shows(""), After()));
        // Only the tap that cancels makes a sound.
        Assert.Equal(cancels ? 1 : 0, Played.Length);
    }

    [Fact]
    public void The_game_over_box_hands_over_to_the_hubs_end_tip_whose_ok_returns_to_the_start()
    {
        Place(Ostrevik);
        // Any preset will do here, as it only brings up the box that ShowGameOver then closes.
        dynamic box = Ask(Ostrevik, "ShowAdNotReady");
        box.ShowGameOver();
        Host.Step();
        Assert.False(Shows(""));
        // The end tip sits under the hub's root, not the copy's canvas, so BoxPath cannot reach
        // it.
        const string endTip = "Platform/UIRoot/RegionResolution/WindowPanel1/Window_EndTip(Clone)";
        Assert.True(Host.World.Find(endTip) is { ActiveInHierarchy: true });
        Host.Ui().Tap(endTip + "/Panel/Btn_OK");
        Host.Step();
        Assert.True(ReturnedToStart(Ostrevik));
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
