/*
 * Sets up a copy's view count, period end, server time and advert supply, asks its message box for
 * an offer, and checks the box, the floating text, the gold and the analytics calls. Offer is the
 * shared way in for every copy, and WatchAdvert then plays the shown video for a chosen time or to
 * its end. Gold is read from one common DataManager, while the view count belongs to each copy and
 * is read through AdCount. PlaceWithAdverts has to run before either.
 */
using Engine;
using Vsk = global::Veskaro;

namespace Game.Tests.Framework.Ui;

/// <summary>
/// The message box's free-gold offers with the desktop advert: Veskaro plays at once under its cap
/// and counts down to the next period at the cap; Ostrevik and Brasko ask first; Quellin offers
/// nothing. A video pays only when it was watched to its end.
/// </summary>
public sealed class VideoOffersTests : AdvertCanvasHostTest
{
    private const string Yes = "Panel/YesNoRow/Btn_CWYes", No = "Panel/YesNoRow/Btn_CWCancel", Ok = "Panel/OkRow/Btn_CWOk";
    private const string Paid = "You got 1 gold!", FreeGoldButton = "Btn_FreeGold";

    /// <summary>
    /// The calls expected after a paid video, in this order. The first carries 1 even for
    /// Ostrevik's offer of two gold, so one list serves both copies.
    /// </summary>
    private static readonly string[] Reports = ["OnReward(1, 看广告获得金币)", "OnEvent(激励广告送金币, {Get=\"激励广告送金币\"})"];

    private string BoxPath => CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)";

    private bool BoxShows => Host.World.Find(BoxPath) is { ActiveInHierarchy: true };

    private string TextOf(string part) => Host.World.Find(BoxPath + "/" + part)!.GetComponent<Text>()!.Content;

    private string Floating => Host.World.Find(CanvasPath + "/FloatingBg/FloatingText")!.GetComponent<Text>()!.Content;

    private static long Now => Corvane.SDK.Tools.Timestamp;

    /// <summary>
    /// The last arm stands for Brasko. Quellin has no arm of its own and must not be passed in.
    /// </summary>
    private static int AdCount(string copy) => copy switch
    {
        Ostrevik => global::Ostrevik.GameDataManager.AdCount,
        Veskaro => Vsk.GameDataManager.AdCount,
        _ => Game02.GameDataManager.AdCount,
    };

    /// <summary>
    /// Reading this property opens the box. To look at the box without showing it again, use
    /// GetWindow, as the countdown test does.
    /// </summary>
    private static Vsk.Window_CW VeskaroBox => Vsk.WindowManager.Instance!.OpenWindow<Vsk.Window_CW>(Vsk.WindowName.Window_CW)!;

    /// <summary>Opens the copy's box and asks it for the offer of <paramref name="num"/> gold, as the free-gold control does.</summary>
    private void Offer(string copy, int num = 1)
    {
        switch (copy)
        {
            case Ostrevik: global::Ostrevik.WindowManager.Instance!.OpenWindow<global::Ostrevik.Window_CW>(global::Ostrevik.WindowName.Window_CW)!.ShowADConfirm(num); break;
            case Veskaro: VeskaroBox.ShowADConfirm(num); break;
            case Brasko: Game02.WindowManager.Instance!.OpenWindow<Game02.Window_CW>(Game02.WindowName.Window_CW)!.ShowADConfirm(num); break;
            default: Scrpts.Game01.WindowManager.Instance!.OpenWindow<Scrpts.Game01.Window_CW>(Scrpts.Game01.WindowName.Window_CW)!.ShowADConfirm(num); break;
        }
        // One frame lets the box and the advert take effect before a test reads them.
        Host.Step();
    }

    /// <summary>Veskaro's state before the offer: whether its time has come, the views counted, whether a video is ready; what the offer shows.</summary>
    public static TheoryData<bool, int, bool, string, string, bool> VeskaroStarts() => new()
    {
        { false, 0, true, "Connection failed", "Check the network", false },
        { true, 10, true, "", "Video limit reached. Next in 03:20:00", false },
        { true, 0, false, "", "", false },
        { true, 9, true, "", "", true },
    };

    [Theory]
    [MemberData(nameof(VeskaroStarts))]
    public void Veskaro_asks_nothing_it_fails_without_its_time_counts_down_at_the_cap_and_otherwise_plays_at_once(
        bool timed, int views, bool fill, string title, string content, bool plays)
    {
        PlaceWithAdverts(Veskaro);
        // A server time of 0 means the time has not arrived, which ends the offer in the
        // connection message whatever the other values are.
        Vsk.GameDataManager.ServerTime = timed ? ServerTime : 0;
        Vsk.GameDataManager.AdCount = views;
        // 12000 s is 3 h 20 min, the 03:20:00 that the row at the cap expects.
        Vsk.GameDataManager.AdRefenshTime = Now + 12000;
        Advert.Settings.Fill = fill;
        Offer(Veskaro);

        bool boxed = content.Length > 0;
        Assert.Equal((boxed, plays), (BoxShows, Advert.Shown != null));
        if (boxed) Assert.Equal((title, content, true), (TextOf("Panel/Title"), TextOf("Panel/Content"), Host.World.Find(BoxPath + "/Panel/OkRow")!.ActiveInHierarchy));
        if (!fill) Assert.Equal(("No video ready", 50), (Floating, Host.World.Find(CanvasPath + "/FloatingBg/FloatingText")!.GetComponent<Text>()!.FontSize));
        // An offer counts no view by itself, not even in the row where the video starts; the count
        // moves only after a video has been watched.
        Assert.Equal(views, AdCount(Veskaro));
        Assert.Empty(Analytics.Calls);
    }

    [Fact]
    public void Veskaros_tenth_video_pays_counts_and_starts_the_period_and_then_the_countdown_runs_out_and_the_tick_resets_the_count()
    {
        PlaceWithAdverts(Veskaro);
        Vsk.GameDataManager.ServerTime = ServerTime;
        // Nine views counted makes the next one the tenth, which reaches the cap.
        Vsk.GameDataManager.AdCount = 9;
        // The period end is only 500 s away, so finding it about 43200 s (12 h) away afterwards
        // proves that the tenth view started a new period.
        Vsk.GameDataManager.AdRefenshTime = Now + 500;
        DataManager.Gold = 4;
        Offer(Veskaro);
        WatchAdvert();
        Assert.Equal((5, 10, Paid), (DataManager.Gold, AdCount(Veskaro), Floating));
        // The clock is read again here, so one second may have passed since the period was set.
        Assert.InRange(Vsk.GameDataManager.AdRefenshTime - Now, 43199, 43200);
        Assert.Equal(Reports, Analytics.Calls);

        Offer(Veskaro);
        Assert.True(BoxShows);
        // The countdown starts at 12:00:00 or has just dropped under it, so both 11 and 12 are
        // accepted as hours.
        Assert.Matches(@"^Video limit reached\. Next in 1[12]:\d\d:\d\d$", TextOf("Panel/Content"));
        Assert.Null(Advert.Shown);

        // Brings the period end close instead of waiting out twelve hours; the open box must pick
        // up the new value on the next frame.
        Vsk.GameDataManager.AdRefenshTime = Now + 2;
        Host.Step();
        Assert.Equal("Video limit reached. Next in 00:00:02", TextOf("Panel/Content"));
        Host.StepSeconds(1);
        Assert.Equal("Video limit reached. Next in 00:00:01", TextOf("Panel/Content"));
        Host.StepSeconds(1);
        // At zero the box closes itself and stops updating its time. GetWindow is used because
        // opening the box would make it show again.
        Assert.Equal((false, false), (BoxShows, Vsk.WindowManager.Instance!.GetWindow<Vsk.Window_CW>(Vsk.WindowName.Window_CW)!.isUpdateTime));
        // The view count is reset by a later tick, not by the countdown, so more time must pass.
        // The same tick sets the next period of 43200 s.
        Host.StepSeconds(1.5);
        Assert.Equal(0, AdCount(Veskaro));
        Assert.InRange(Vsk.GameDataManager.AdRefenshTime - Now, 43198, 43200);
    }

    [Fact]
    public void Veskaros_countdown_counts_from_the_hub_clock_even_when_the_sub_games_time_came_later()
    {
        PlaceWithAdverts(Veskaro);
        // The sub-game fetched its own time 30 s after the program started.
        Vsk.GameDataManager.ServerTime = ServerTime + 30;
        Vsk.GameDataManager.AdCount = 10;
        Vsk.GameDataManager.AdRefenshTime = Now + 100;
        Offer(Veskaro);
        // 100 s from the hub clock is 00:01:40. If the 30 s difference leaked in, the text would
        // read 01:10 or 02:10.
        Assert.Equal("Video limit reached. Next in 00:01:40", TextOf("Panel/Content"));
    }

    /// <summary>
    /// The flag tells whether the copy sends analytics for a paid video: Ostrevik does, Brasko
    /// sends none.
    /// </summary>
    [Theory]
    [InlineData(Ostrevik, true)]
    [InlineData(Brasko, false)]
    public void Ostrevik_and_brasko_ask_first_and_pay_only_for_a_video_watched_to_its_end(string copy, bool reports)
    {
        PlaceWithAdverts(copy);
        DataManager.Gold = 4;
        Offer(copy, 2);
        Assert.Equal(("Free gold", "Watch a video for 2 gold?", true), (TextOf("Panel/Title"), TextOf("Panel/Content"), Host.World.Find(BoxPath + "/Panel/YesNoRow")!.ActiveInHierarchy));
        Host.Ui().Tap(BoxPath + "/" + No);
        Assert.Equal((false, null), (BoxShows, Advert.Shown));

        Offer(copy, 2);
        Host.Ui().Tap(BoxPath + "/" + Yes);
        // Stopping after one second pays no gold, counts no view and leaves the floating text
        // empty.
        WatchAdvert(seconds: 1);
        Assert.Equal((4, 0, ""), (DataManager.Gold, AdCount(copy), Floating));

        Offer(copy, 2);
        Host.Ui().Tap(BoxPath + "/" + Yes);
        Assert.False(BoxShows);
        WatchAdvert();
        // The gold rises by the offered amount, 4 + 2 = 6, while the count rises by one for each
        // video.
        Assert.Equal((6, 1, "You got 2 gold!"), (DataManager.Gold, AdCount(copy), Floating));
        Assert.Equal(reports ? Reports : [], Analytics.Calls);
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void Quellins_offer_does_nothing_at_all()
    {
        PlaceWithAdverts(Quellin);
        var box = Scrpts.Game01.WindowManager.Instance!.OpenWindow<Scrpts.Game01.Window_CW>(Scrpts.Game01.WindowName.Window_CW)!;
        // Puts a known text in the box first, so that an offer which does nothing can be
        // recognised by that text still standing.
        box.ShowAdNotReady();
        Offer(Quellin);
        Assert.Equal(("No video ready", true, null), (TextOf("Panel/Content"), BoxShows, Advert.Shown));
        Host.Ui().Tap(BoxPath + "/" + Ok);
        Assert.Equal((0, null), (DataManager.Gold, Advert.Shown));
    }

    [Theory]
    [InlineData(Ostrevik)]
    [InlineData(Veskaro)]
    [InlineData(Brasko)]
    public void A_free_gold_button_plays_the_button_sound_and_asks_its_box_for_one_video(string copy)
    {
        var canvas = PlaceWithAdverts(copy);
        // Without a server time Veskaro's offer would end in the connection message instead of a
        // video.
        Vsk.GameDataManager.ServerTime = ServerTime;
        var button = new SceneObject(FreeGoldButton);
        button.Transform.SetParent(canvas.Transform, false);
        // The size and the image give the tap an area to hit.
        button.Transform.SizeDelta = new Vector2(200, 72);
        button.AddComponent<Image>();
        // The common base type lets one listener line serve all three copies.
        FreeGoldControlCore control = copy switch
        {
            Ostrevik => button.AddComponent<global::Ostrevik.FreeGoldControl>(),
            Veskaro => button.AddComponent<Vsk.FreeGoldControl>(),
            _ => button.AddComponent<Game02.FreeGoldControl>(),
        };
        button.AddComponent<Button>().OnClick.AddListener(control.Btn_FreeGold);
        Host.Step();
        // Drops the sounds recorded so far, so Played holds only what the tap causes.
        Backend.Clear();
        Host.Ui().Tap(CanvasPath + "/" + FreeGoldButton);
        // Only the part after the last slash is compared, because the sound path before it can
        // differ between copies.
        Assert.Equal(["button"], Played.Select(p => p[(p.LastIndexOf('/') + 1)..]));
        // Veskaro goes straight to the video without a box; the others show the question and wait
        // for an answer.
        if (copy == Veskaro) Assert.Equal((false, true), (BoxShows, Advert.Shown != null));
        else Assert.Equal(("Watch a video for 1 gold?", null), (TextOf("Panel/Content"), Advert.Shown));
    }
}
