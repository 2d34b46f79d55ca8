/*
 * Exercises two ways to earn gold from adverts in a gallery room: the HUD panel and the gold
 * window. Boxes opens the room with short videos and no gold, and OpenStore adds the gold window
 * on top. Tests that need a watched video use the desktop advert and close it, while those about
 * the choice of network register fake networks that write to a shared journal. Checks compare gold
 * and view counts, which the two ways count differently.
 */
using C_SDK;
using Engine;
using Game.Services.Desktop;
using Game.Tests.Services.Adverts;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann.FreeGold;

/// <summary>
/// Tolvann's free gold on the gallery room "tolvann.Boxes": the HUD panel's advert (1 gold per
/// watched video, no cap) and its rate entry; the gold window's advert button, which spreads its
/// adverts over the networks with a cap of ten on <c>A_TTAd</c>; the watched count's reset; the
/// developer-only debug lock.
/// </summary>
public sealed class TolvannFreeGoldTests : TolvannRoute
{
    private const string Ui = GalleryRegion;
    private const string Room = Ui + "/MissionPanel/" + TolvannEntries.Boxes;
    private const string Panel = Room + "/" + TolvannEntries.Panel;
    /// <summary>
    /// The reward message and the rating offer both appear in this box, so tests tell them apart by
    /// its text alone.
    /// </summary>
    private const string BoxContent = Ui + "/WindowPanel2/Window_CW(Clone)/Scroll/Paper/Text/Content";
    private const string BoxOkay = Ui + "/WindowPanel2/Window_CW(Clone)/Scroll/Paper/Text/OkRow/Btn_CWOk";
    private const string BoxYesButton = Ui + "/WindowPanel2/Window_CW(Clone)/Scroll/Paper/Text/YesNoRow/Btn_CWYes";
    private const string StoreEntry = Ui + "/WindowPanel1/Window_Store(Clone)/Panel/FreeGold";
    private const string Floating = "GameManager/GameRoot/" + Tv.GameManager.RootName + "/UIRoot(Clone)/FloatingBg/FloatingText";

    /// <summary>
    /// Shared by the fake networks of one test, so it keeps the order of calls across networks.
    /// xUnit makes a new instance for each test, so it starts empty.
    /// </summary>
    private readonly List<string> _journal = [];

    /// <summary>
    /// Gold is set to 0 so that the tests can expect absolute amounts, and the reward time is cut
    /// to 0.5 s to keep watched videos short.
    /// </summary>
    private StepScript Boxes(bool dev = false) => Gallery(TolvannEntries.Boxes, TolvannEntries.Skip, dev)
        .Step("short videos, no gold", () =>
        {
            DesktopAdvert.Of(Host.World)!.Settings.RewardSeconds = 0.5f;
            Game.DataManager.Gold = 0;
        });

    private StepScript OpenStore(StepScript script) => script
        .Step("open the gold window", () => Tv.CopyServices.Shared.OpenWindow<Tv.Window_Store>(Tv.WindowName.Window_Store))
        .Check("its label and finger", () => (TextOf(StoreEntry + "/Btn_FreeGlod/Label"), Shows(StoreEntry + "/Finger")), ("Watch a video: +1 gold", true));

    /// <summary>
    /// The network reports its adverts as ready and notes its calls in the journal, where the tests
    /// look for entries such as "reward A_TTAd".
    /// </summary>
    private void Network(ADTYPE type) => AdManager.Instance.AdCtr!.RegisterAd(FakeAd.AllReady(type, _journal));

    /// <summary>Answers the reward box with OK, after the scroll unrolled (18 frames, 0.3 s), and waits for the roll-up.</summary>
    private void AnswerOk()
    {
        Play.Ui.Hold(18);
        Tap(BoxOkay);
        // The box must have rolled up before the next tap, or it would still lie over the panel.
        Play.Ui.Hold(18);
    }

    /// <summary>
    /// The view count is 1 after the first video and still 1 after the second, while gold goes from
    /// 1 to 2. The gold window differs here, as it counts each video it starts.
    /// </summary>
    [Fact]
    public void The_hud_panel_pays_one_gold_for_each_watched_video_and_counts_the_first()
    {
        Boxes()
            .Step("open the panel", () => Tap(Room + "/" + TolvannEntries.FreeGold))
            .Check("the panel without the rate entry before the meeting", () => (Shows(Panel), Shows(Panel + "/Btn_AppriseGold")), (true, false))
            .Step("a video, watched to the end", () =>
            {
                Tap(Panel + "/Btn_AdFreeGold");
                Adverts.CloseShown();
            })
            .Step("the reward box", () => WaitUntilText(BoxContent, "You got 1 gold.", 1))
            .Check("1 gold, counted as the first view", () => (Game.DataManager.Gold, Data.WatchAdCount), (1, 1))
            .Step("answer, and a second video", () =>
            {
                // The first box is answered before the second video, because its text is the same
                // and would satisfy the wait below at once.
                AnswerOk();
                Tap(Panel + "/Btn_AdFreeGold");
                Adverts.CloseShown();
                Play.WaitUntilText(BoxContent, "You got 1 gold.", 1);
            })
            .Check("2 gold, no cap, the count stays 1", () => (Game.DataManager.Gold, Data.WatchAdCount, TextOf(Ui + "/WindowPanel0/Window_Common(Clone)/Gold/GoldText")), (2, 1, "2"))
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void The_rate_entry_shows_after_the_meeting_and_each_yes_pays_three_gold()
    {
        Boxes()
            .Step("the meeting watched, the panel opened", () =>
            {
                // Saved before the panel opens, since the entry is expected to show as soon as the
                // panel does.
                Tv.CopyServices.Shared.SaveFlag(Tv.FreeGoldPanel.RateAfter);
                Tap(Room + "/" + TolvannEntries.FreeGold);
            })
            .Check("the rate entry shows", () => Shows(Panel + "/Btn_AppriseGold"), true)
            .Step("rate", () => Tap(Panel + "/Btn_AppriseGold"))
            .Check("the offer", () => TextOf(BoxContent), "Rate the game and get 3 gold?")
            .Step("Yes", () =>
            {
                // Gives the box time to unroll, so that the Yes button is in place for the tap.
                Play.Ui.Hold(18);
                Tap(BoxYesButton);
                Play.WaitUntilText(BoxContent, "You got 3 gold.", 1);
            })
            .Check("paid, rated, the entry hidden", () => (Game.DataManager.Gold, Data.IsApprise, Shows(Panel + "/Btn_AppriseGold")), (3, true, false))
            .Step("the offer once more and Yes", () =>
            {
                AnswerOk();
                // The entry is hidden by now and cannot be tapped, so its handler is called
                // directly. Yes pays again, 3 + 3 = 6: being rated hides the entry but does not
                // limit the payment.
                SceneObject.Find(Panel)!.GetComponent<Tv.FreeGoldPanel>()!.Btn_AppriseGold();
                Play.Ui.Hold(18);
                Tap(BoxYesButton);
                Play.WaitUntilText(BoxContent, "You got 3 gold.", 1);
            })
            .Check("paid again", () => Game.DataManager.Gold, 6)
            .Step("reopen the panel", () =>
            {
                AnswerOk();
                Tap(Panel + "/Btn_ClosePanel");
                Tap(Room + "/" + TolvannEntries.FreeGold);
            })
            .Check("the entry stays hidden once rated", () => Shows(Panel + "/Btn_AppriseGold"), false)
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// The capped network takes the first ten taps and the other one the eleventh, although both
    /// stay ready. The total view count reaches 11, while the capped count stops at 10.
    /// </summary>
    [Fact]
    public void The_gold_window_takes_ten_videos_from_the_capped_network_then_the_next_even_with_it_ready()
    {
        long tenthAt = 0;
        OpenStore(Boxes().Step("two networks with videos", () =>
            {
                Network(ADTYPE.A_TTAd);
                Network(ADTYPE.A_GDT);
            }))
            .Step("ten taps", () =>
            {
                // No video is closed between the taps, so none counts as watched to the end and
                // the gold stays 0.
                for (int i = 0; i < 10; i++) Tap(StoreEntry + "/Btn_FreeGlod");
                // Read right after the tenth tap, as the reset time is expected to lie exactly 12
                // × 3600 = 43200 seconds after it.
                tenthAt = Tools.GetNowTimeStamp();
            })
            .Check("ten counted, the reset 12 hours on", () => (Data.TTAdLockCount, Data.TTAdLockCountResetTime - tenthAt), (10, 12 * 3600L))
            .Step("the eleventh tap", () => Tap(StoreEntry + "/Btn_FreeGlod"))
            .Check("ten of the capped network, then the next", () => _journal.Where(j => j.StartsWith("reward", StringComparison.Ordinal)).ToArray(),
                [.. Enumerable.Repeat("reward A_TTAd", 10), "reward A_GDT"])
            .Check("every video counted when it started, none paid (none watched to the end)", () => (Data.WatchAdCount, Data.TTAdLockCount, Game.DataManager.Gold), (11, 10, 0))
            .Check("the finger hid at the first tap", () => Shows(StoreEntry + "/Finger"), false)
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// Runs once below the cap and once at it, since the cap changes which networks are considered;
    /// in both cases no count may move.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void With_no_video_ready_the_gold_window_says_so_and_counts_nothing(int capped)
    {
        OpenStore(Boxes().Step("no video anywhere, the capped count", () =>
            {
                // Leaves the desktop advert without a video, and as no fake network is registered,
                // nothing else can offer one.
                DesktopAdvert.Of(Host.World)!.Settings.Fill = false;
                Data.TTAdLockCount = capped;
                // Set to a later time so that the seeded count of 10 is still in force when the
                // button is tapped.
                Data.TTAdLockCountResetTime = Tools.GetAfterTime(1);
            }))
            .Step("tap", () => Tap(StoreEntry + "/Btn_FreeGlod"))
            .Check("the floating words, nothing counted", () => (TextOf(Floating), Data.WatchAdCount, Data.TTAdLockCount), ("No video is ready. Try again later.", 0, capped))
            .Check("no advert shows", () => Shows(DesktopAdvertPanel.ObjectName), false)
            .Run();
    }

    [Fact]
    public void A_video_of_the_gold_window_watched_to_the_end_pays_one_gold_with_the_reward_box()
    {
        // No fake network is registered, so the desktop advert plays and can be watched to its
        // end, which is what pays the gold.
        OpenStore(Boxes())
            .Step("a video, watched to the end", () =>
            {
                Tap(StoreEntry + "/Btn_FreeGlod");
                Adverts.CloseShown();
                Play.WaitUntilText(BoxContent, "You got 1 gold.", 1);
            })
            .Check("1 gold, the window's label, one view", () => (Game.DataManager.Gold, TextOf(Ui + "/WindowPanel1/Window_Store(Clone)/Panel/Gold/GoldText"), Data.WatchAdCount), (1, "1", 1))
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// The limit is crossed only above nine: 10 views with trusted time return to 0, 9 stay at 9,
    /// and 10 without trusted time stay at 10.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 0)]
    [InlineData(true, 9, 9)]
    [InlineData(false, 10, 10)]
    public void Over_nine_views_the_count_returns_to_zero_only_with_trusted_time(bool trusted, int views, int expected)
    {
        // The views are set after the room is open, and the 1.1 s wait leaves time for a check to
        // run on them.
        OpenStore(Boxes().Step("the views, the trusted time", () =>
            {
                Data.WatchAdCount = views;
                GetServerTime.IsGetServerTime = trusted;
            }))
            .Wait("a check", 1.1)
            .Check("the count", () => Data.WatchAdCount, expected)
            .Run();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_debug_lock_answers_only_in_developer_mode_and_turns_the_advert_button_off(bool dev, bool opens)
    {
        // Starting from three views separates the outcomes: a started video gives 4, a refused one
        // leaves 3, and the panel's clear gives 0.
        OpenStore(Boxes(dev).Step("a network with videos, three views", () =>
            {
                Network(ADTYPE.A_TTAd);
                Data.WatchAdCount = 3;
            }))
            .Check("the lock spot is there only in developer mode", () => Shows(StoreEntry + "/Btn_DebugLock"), dev)
            .Step("five taps on it where it is", () =>
            {
                // Outside developer mode the spot does not show, so there is nothing to tap.
                if (!dev) return;
                // The count comes from the component's own constant, so the test follows it if the
                // number of taps changes.
                for (int i = 0; i < Tv.StoreFreeGlod.DebugTaps; i++) Tap(StoreEntry + "/Btn_DebugLock");
            })
            .Check("the debug panel", () => Shows(StoreEntry + "/Debug"), opens)
            .Step("the advert button", () => SceneObject.Find(StoreEntry)!.GetComponent<Tv.StoreFreeGlod>()!.Btn_FreeGlod())
            .Check("a video only without the panel", () => (_journal.Count(j => j.StartsWith("reward", StringComparison.Ordinal)), Data.WatchAdCount), opens ? (0, 3) : (1, 4))
            .Step("the panel's clear, where it shows", () =>
            {
                // Clearing is possible only where the panel opened; otherwise the count keeps the
                // 4 left by the video that started.
                if (opens) Tap(StoreEntry + "/Debug/Btn_ClearAdCount");
            })
            .Check("the count", () => Data.WatchAdCount, opens ? 0 : 4)
            .Run();
    }
}
