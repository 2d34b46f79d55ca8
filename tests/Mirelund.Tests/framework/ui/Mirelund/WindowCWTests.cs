/*
 * Drives the message box through a simulated host, with each test starting from a running chapter
 * 0 and 5 gold. A test asks the box for a preset, steps the host once, reads the labels by scene
 * path and taps a button by path. Callbacks note their names in a shared list, which shows what a
 * button ran. The video tests must first install the desktop advert and the analytics recorder,
 * and only then ask, accept, watch and close.
 */
using C_SDK;
using Engine;
using Game.Services.Desktop;
using Game.Tests.Framework.Core.Mirelund;
using Game.Tests.Services.Analytics;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund message box over chapter 0's street, tapped as a player taps it: what each preset
/// shows and what its buttons run, the delete question that runs nothing, and the two rewarded
/// video offers with the desktop advert, paid only for a video reported six seconds or more after
/// the request.
/// </summary>
public sealed class WindowCWTests : MirelundControllerTest
{
    public const string BoxPath = "Mir_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel2/Window_CW(Clone)";
    private const string Yes = "Panel/YesNoRow/Btn_CWYes", No = "Panel/YesNoRow/Btn_CWCancel", Ok = "Panel/OkRow/Btn_CWOk";

    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty; a test that asks
    /// twice has to clear it in between.
    /// </summary>
    private readonly List<string> _ran = [];

    /// <summary>
    /// Runs before each test case. The expected gold in the tables is worked out from the 5 set
    /// here, and the log is cleared last so that nothing logged by the opening chapter remains in
    /// it.
    /// </summary>
    public WindowCWTests()
    {
        Game.DataManager.Gold = 5;
        OpenChapter(MissionName.Mission0);
        Host.StepSeconds(2.5);
        Host.Log.Clear();
    }

    /// <summary>
    /// Each read calls OpenWindow, so this is no passive getter: reading it after a close would
    /// open the box again. Checks on whether the box shows go through the scene path instead.
    /// </summary>
    private static Window_CW Box => Window_CW.OpenWindow()!;

    /// <summary>
    /// False both when the box is inactive and when no object exists at the path.
    /// </summary>
    private bool Shows => Host.World.Find(BoxPath) is { ActiveInHierarchy: true };

    private string TextOf(string part) => Host.World.Find(BoxPath + "/" + part)!.GetComponent<Text>()!.Content;

    private bool RowShows(string row) => Host.World.Find(BoxPath + "/Panel/" + row) is { ActiveInHierarchy: true };

    /// <summary>What the box shows: title, content, the mode's labels ("OK" or "Yes|No").</summary>
    private (string Title, string Content, string Labels) Shown() => (TextOf("Panel/Title"), TextOf("Panel/Content"),
        RowShows("OkRow") ? TextOf(Ok + "/Label") : RowShows("YesNoRow") ? TextOf(Yes + "/Label") + "|" + TextOf(No + "/Label") : "none");

    /// <summary>
    /// Takes a path relative to the box, and steps once so that the result of the tap can be read
    /// straight after.
    /// </summary>
    private void Tap(string button)
    {
        Host.Ui().Tap(BoxPath + "/" + button);
        Host.Step();
    }

    /// <summary>
    /// Making the action records nothing; only running it does. An action run twice would give
    /// "caller,caller", so a match with "caller" also proves it ran just once.
    /// </summary>
    private Action Note(string what) => () => _ran.Add(what);

    private static string Floating => UIRoot.Instance!.m_FloatingText!.Content;

    /// <summary>Each preset as a caller asks it, what the box then shows, and the gold and actions after the first button.</summary>
    public static TheoryData<string, string, string, string, int, string> Presets() => new()
    {
        { "ShowConnectionFailed", "Notice", "The connection failed. Please check the network and try again.", "OK", 5, "" },
        { "ShowUseGoldConfirm 2", "", "Notice", "OK|Cancel", 3, "caller" },
        { "ShowUseGoldConfirm 5", "", "Notice", "OK|Cancel", 0, "caller" },
        { "ShowUseGoldConfirm 6", "", "Not enough gold.", "Get gold", 5, "" },
        { "ShowGoldNotEnough", "", "Not enough gold.", "Get gold", 5, "caller" },
        { "ShowRewardGold", "Well done", "You got 3 gold!", "OK", 8, "" },
        { "ShowAdEnough", "", "You have watched every video for today. More at midnight.", "OK", 5, "" },
        { "ShowAdNotReady", "", "No video is ready yet.", "OK", 5, "" },
        { "ShowSkipConfirm", "", "Skip this puzzle for 2 gold?", "Skip|Cancel", 3, "caller" },
        { "ShowGuidBreak", "", "Skip the tutorial?", "OK|Cancel", 5, "caller" },
        { "ShowUnlockCondition", "Locked", "Find the key first.", "OK", 5, "" },
        { "BuyClueConfirm", "", "Buy this clue for 3 gold?", "OK|Cancel", 5, "caller" },
        { "BuyTransformationConfirm", "", "Turn into the cat for 4 gold?", "OK|Cancel", 5, "caller" },
        { "DeleteMission", "", "Delete the old pier?", "OK|Cancel", 5, "caller" },
        { "ShowCustomerSupport", "Customer support", "", "Copy|Cancel", 5, "" },
    };

    /// <summary>
    /// The number in a preset's name is only part of the key; the real arguments stand here. A name
    /// that matches no case falls through to the customer support box. The box is read once into a
    /// local because each read opens it.
    /// </summary>
    private void Ask(string preset)
    {
        var box = Box;
        switch (preset)
        {
            case "ShowConnectionFailed": box.ShowConnectionFailed(); break;
            case "ShowUseGoldConfirm 2": box.ShowUseGoldConfirm(2, Note("caller")); break;
            case "ShowUseGoldConfirm 5": box.ShowUseGoldConfirm(5, Note("caller")); break;
            case "ShowUseGoldConfirm 6": box.ShowUseGoldConfirm(6, Note("caller")); break;
            case "ShowGoldNotEnough": box.ShowGoldNotEnough(Note("caller")); break;
            case "ShowRewardGold": box.ShowRewardGold(3); break;
            case "ShowAdEnough": box.ShowAdEnough(); break;
            case "ShowAdNotReady": box.ShowAdNotReady(); break;
            case "ShowSkipConfirm": box.ShowSkipConfirm(2, Note("caller")); break;
            case "ShowGuidBreak": box.ShowGuidBreak(Note("caller")); break;
            case "ShowUnlockCondition": box.ShowUnlockCondition("Find the key first."); break;
            case "BuyClueConfirm": box.BuyClueConfirm(3, Note("caller")); break;
            case "BuyTransformationConfirm": box.BuyTransformationConfirm(4, "the cat", Note("caller")); break;
            case "DeleteMission": box.DeleteMission("the old pier", Note("caller")); break;
            default: box.ShowCustomerSupport(); break;
        }
        Host.Step();
    }

    /// <summary>
    /// The rows show who pays. With 5 gold, a gold confirm of 5 leaves 0 and runs the caller, while
    /// one of 6 shows the not-enough box, keeps the 5 and does not run the caller. The clue and
    /// transformation confirms leave the gold at 5 even after OK, so there the payment is up to the
    /// caller's action.
    /// </summary>
    [Theory]
    [MemberData(nameof(Presets))]
    public void A_preset_shows_its_words_and_its_first_button_runs_what_it_installs_and_the_second_nothing(
        string preset, string title, string content, string labels, int gold, string ran)
    {
        Ask(preset);
        Assert.Equal((title, content, labels), Shown());

        // A '|' in the labels means the two-button row is showing, so the first button is Yes;
        // otherwise the only button is Ok.
        Tap(labels.Contains('|') ? Yes : Ok);
        Assert.Equal((false, gold, ran), (Shows, Game.DataManager.Gold, string.Join(",", _ran)));

        if (!labels.Contains('|')) return;
        // The first tap may have spent gold and noted an action, so both are reset before the
        // second button is tried; otherwise its result could not be told from the first one's.
        Game.DataManager.Gold = 5;
        _ran.Clear();
        Ask(preset);
        Tap(No);
        Assert.Equal((false, 5, ""), (Shows, Game.DataManager.Gold, string.Join(",", _ran)));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_not_enough_gold_box_closes_the_hint_viewer_before_its_callers_action()
    {
        var viewer = Window_AlreadyBuyTip.OpenWindow()!;
        Host.Step();
        // Starts as null rather than false, because Assert.False also fails on null: the test then
        // fails if the action never ran, not only if the viewer was still open.
        bool? viewerOpen = null;
        Box.ShowGoldNotEnough(() => viewerOpen = viewer.IsOpen);
        Host.Step();
        Tap(Ok);
        Assert.False(viewerOpen);
    }

    /// <summary>
    /// The first call installs both words and an action, and the second is expected to replace only
    /// the action. The old clue text therefore stays while Yes notes nothing.
    /// </summary>
    [Fact]
    public void The_delete_question_keeps_the_words_shown_and_its_yes_runs_no_earlier_request()
    {
        Box.BuyClueConfirm(3, Note("clue bought"));
        Box.ShowDeleteSave();
        Host.Step();
        Assert.Equal(("", "Buy this clue for 3 gold?", "OK|Cancel"), Shown());
        Tap(Yes);
        Assert.Equal((false, ""), (Shows, string.Join(",", _ran)));
    }

    /// <summary>
    /// The action opens the same box again from inside the tap. If the box closed after running the
    /// action, it would close the new question too, so the close has to come first.
    /// </summary>
    [Fact]
    public void A_yes_whose_action_asks_again_leaves_the_new_question_open()
    {
        Box.ShowGuidBreak(() => Box.ShowUnlockCondition("Find the key first."));
        Host.Step();
        Tap(Yes);
        Assert.Equal((true, ("Locked", "Find the key first.", "OK")), (Shows, Shown()));
    }

    [Fact]
    public void Rating_opens_the_rate_page_marks_the_game_rated_and_five_seconds_later_gives_the_gold_in_a_box()
    {
        var analytics = RecordingAnalyticsService.Install(Host);
        Box.ShowAppraiseConfirm(2);
        Host.Step();
        Assert.Equal(("", "Rate the game and get 2 gold!", "Rate now"), Shown());
        Tap(Ok);
        Assert.Equal((true, 5, false), (GameDataManager.IsAppraise, Game.DataManager.Gold, Shows));
        Assert.Equal(["OnEvent(评价送金币, {Get=\"评价送金币\"})"], analytics.Calls);

        // The tap itself leaves the gold at 5; the 2 arrive with the box after the delay, making
        // 7. The extra 0.2 seconds gives the five-second wait room to finish.
        Host.StepSeconds(5.2);
        Assert.Equal((7, true, ("Well done", "You got 2 gold!", "OK")), (Game.DataManager.Gold, Shows, Shown()));
    }

    // ---- rewarded videos ----

    private DesktopAdvert Advert { get; set; } = null!;

    /// <summary>
    /// Has to run before an offer is accepted, since Advert is null until then. The seconds set how
    /// long the video runs before its reward is due, which is how a test makes a reward come early
    /// or on time.
    /// </summary>
    private RecordingAnalyticsService WithAdverts(float seconds = DesktopAdvertSettings.DefaultRewardSeconds)
    {
        Advert = DesktopAdvert.Install(Host.World, new DesktopAdvertSettings { RewardSeconds = seconds });
        AdManager.Create();
        return RecordingAnalyticsService.Install(Host);
    }

    /// <summary>Watches the advert on screen until it may be closed, and closes it; its reward comes on the next tick.</summary>
    private void WatchAdvert()
    {
        // Fails at once if accepting the offer put no advert on screen, instead of waiting for one
        // that is not there.
        Assert.NotNull(Advert.Shown);
        Assert.True(Host.RunUntil(() => Advert.Shown!.Finished), "the advert did not finish");
        Host.Ui().Tap(DesktopAdvertPanel.ObjectName + "/" + DesktopAdvertPanel.CloseName);
        Host.Step(2);
    }

    /// <summary>
    /// Each constant is the whole line the recorder keeps for one call, event name and parameters
    /// together, so a change to either breaks the comparison.
    /// </summary>
    private const string Failures = "OnEvent(Number_of_AD_failures, {})", Cheat = "OnEvent(激励广告外挂, {Get=\"激励广告外挂\"})",
        Paid = "OnEvent(激励广告送金币, {Get=\"激励广告送金币\"})", Displayed = "OnEvent(Encourage_video_advertising_display, {})";

    /// <summary>Seconds the video runs; whether it pays; the analytics after it.</summary>
    public static TheoryData<float, bool, string[]> Videos() => new()
    {
        { 6f, true, [Paid, Displayed] },
        { 5f, false, [Failures] },
        { 3f, false, [Cheat, Failures] },
    };

    /// <summary>
    /// At 6 seconds the gold goes from 5 to 6, the count to 1 and the reward box opens. At 5
    /// seconds only the failure is reported, and at 3 another event comes before it; neither pays,
    /// and the box stays closed with a floating text instead. The reports are compared in order.
    /// </summary>
    [Theory]
    [MemberData(nameof(Videos))]
    public void A_free_gold_video_pays_and_counts_only_when_its_reward_comes_six_seconds_after_the_request(float seconds, bool pays, string[] reports)
    {
        var analytics = WithAdverts(seconds);
        Box.ShowADConfirm(1);
        Host.Step();
        Assert.Equal(("Hint", "Watch a short video for 1 gold?", "OK|Cancel"), Shown());
        Tap(Yes);
        WatchAdvert();

        Assert.Equal(pays ? (6, 1, true) : (5, 0, false), (Game.DataManager.Gold, GameDataManager.AdCount, Shows));
        if (pays) Assert.Equal(("Well done", "You got 1 gold!", "OK"), Shown());
        else Assert.Equal("No video this time. Please try again later.", Floating);
        Assert.Equal(reports, analytics.Calls);
        Assert.Empty(Errors);
    }

    [Fact]
    public void At_the_cap_the_cap_box_shows_and_the_tenth_view_marks_the_period_full()
    {
        WithAdverts();
        // One below the cap, so a single paid view brings the count to 10 and sets the saved mark
        // to 1.
        GameDataManager.AdCount = 9;
        Box.ShowADConfirm(1);
        Host.Step();
        Tap(Yes);
        WatchAdvert();
        Assert.Equal((10, 1), (GameDataManager.AdCount, DataMgr.GetSettingInt("OneAdMaxCount", 0)));

        // Closes the reward box left by the tenth view, so that the next text read belongs to the
        // new request.
        Tap(Ok);
        Box.ShowADConfirm(1);
        Host.Step();
        Assert.Equal(("", "You have watched every video for today. More at midnight.", "OK"), Shown());
        Assert.Null(Advert.Shown);
    }

    [Fact]
    public void Without_a_video_the_offer_reports_the_failure_and_says_so()
    {
        var analytics = WithAdverts();
        // Only the supply of videos is switched off, so the offer still appears as usual and the
        // failure comes when Yes is tapped.
        Advert.Settings.Fill = false;
        Box.ShowADConfirm(1);
        Host.Step();
        Tap(Yes);
        Assert.Equal((false, null, "No video this time. Please try again later."), (Shows, Advert.Shown, Floating));
        Assert.Equal([Failures], analytics.Calls);
    }

    /// <summary>
    /// Unlike a plain Yes, a box opened by this action does not survive: the reward path closes the
    /// box after running the action, so nothing shows at the end.
    /// </summary>
    [Fact]
    public void A_chance_for_a_video_runs_yes_after_six_seconds_and_closes_the_box_it_opened_and_cancel_runs_no()
    {
        var analytics = WithAdverts();
        Box.ShowAnswerReward(3, () =>
        {
            _ran.Add("yes");
            Box.ShowUnlockCondition("opened by yes");
        }, Note("no"));
        Host.Step();
        Assert.Equal(("", "Watch a short video for 3 more tries?", "OK"), Shown());
        Tap(Ok);
        WatchAdvert();
        Assert.Equal(("yes", false), (string.Join(",", _ran), Shows));
        Assert.Equal(["OnEvent(看广告获得机会, {Get=\"看广告获得机会\"})", Displayed], analytics.Calls);

        _ran.Clear();
        Box.ShowAnswerReward(3, Note("yes"), Note("no"));
        // Called directly because this preset shows only the OK row, so there is no cancel button
        // to tap. Reading Box opens the window once more, and the installed "no" action still has
        // to be there.
        Box.Btn_CWCancel();
        Host.Step();
        Assert.Equal(("no", false), (string.Join(",", _ran), Shows));
    }
}
