using System.Globalization;
using C_SDK;
using Engine;

namespace Game.Tests.Framework.Ui;

/// <summary>
/// The lucky wheel of the hub and of Veskaro on their built templates, with the desktop advert:
/// a watched video unlocks Start, a spin is taken at once, the disc turns, slows onto the drawn
/// slice and the prize joins the gold; the copies differ in the second band, the checks and the
/// signals.
/// </summary>
public sealed class LuckyWheelTests : AdvertCanvasHostTest
{
    private const string Hub = "hub";

    private readonly object _listener = new();
    private int _glodNotes, _glodEvents, _luckyNotes;

    private Behaviour _window = null!;
    private string _path = "";

    private LuckyWheelCore Core => _window is Game.Window_Lucky hub ? hub.Core : ((global::Veskaro.Window_Lucky)_window).Core;

    private int Spins
    {
        get => _window is Game.Window_Lucky ? DataManager.LuckyCount : global::Veskaro.GameDataManager.LuckyCount;
        set
        {
            if (_window is Game.Window_Lucky) DataManager.LuckyCount = value;
            else global::Veskaro.GameDataManager.LuckyCount = value;
        }
    }

    private string Floating(string copy) => copy == Hub ? HubCanvas.m_FloatingText!.Content : global::Veskaro.UIRoot.Instance!.m_FloatingText!.Content;

    /// <summary>The hub, the copy's canvas, the desktop advert and the SDK's advert manager, the clock at <see cref="ServerTime"/>; the wheel is not open yet.</summary>
    private void Start(string copy, int spins)
    {
        PlaceWithAdverts(copy == Hub ? Quellin : Veskaro);
        NotificationCenter.Instance.addObserver(_ => _glodNotes++, _listener, NotificationName.RefreshGlod);
        NotificationCenter.Instance.addObserver(_ => _luckyNotes++, _listener, NotificationName.RefreshLucky);
        EventCenter.AddEvent(_listener, DataManager.RefreshGlod, _ => _glodEvents++);
        if (copy == Hub) DataManager.LuckyCount = spins;
        else global::Veskaro.GameDataManager.LuckyCount = spins;
        Host.Step();
    }

    private void Open(string copy, int type = 2)
    {
        _window = copy == Hub ? Game.Window_Lucky.OpenWindow(type)! : global::Veskaro.Window_Lucky.OpenWindow(type)!;
        _path = PathOf(_window.Transform);
        Host.Step();
    }

    private static string PathOf(Transform at) => at.Parent == null ? at.GameObject.Name : PathOf(at.Parent) + "/" + at.GameObject.Name;

    private bool Shows(string part) => Host.World.Find(_path + "/" + part) is { ActiveInHierarchy: true };

    private string TextOf(string part) => Host.World.Find(_path + "/" + part)!.GetComponent<Text>()!.Content;

    private void Tap(string part) => Host.Ui().Tap(_path + "/" + part);

    /// <summary>Taps the video button and watches the advert for <paramref name="seconds"/> before closing it.</summary>
    private void Watch(double seconds = Game.Services.Desktop.DesktopAdvertSettings.DefaultRewardSeconds)
    {
        Tap("Btn_LockVideo");
        WatchAdvert(seconds);
    }

    /// <summary>Taps Start and runs frames until the close button is back.</summary>
    private void Spin()
    {
        Tap("Btn_Start");
        Turn();
    }

    /// <summary>Runs frames until the close button is back; the seconds of turning, the frame of the tap included.</summary>
    private double Turn()
    {
        int frames = 1;
        while (!Shows("Btn_Close"))
        {
            Assert.True(++frames < 60 * 20, "the wheel did not stop in 20 s");
            Host.Step();
        }
        return frames / 60.0;
    }

    /// <summary>The tops of r's bands: below 0.1 ten gold, below 1 five, below 15 two, below 25 none (Veskaro one), the rest one.</summary>
    private static readonly float[] BandTops = [0.1f, 1f, 15f, 25f];

    private static int Band(float r) => BandTops.Count(top => r >= top);

    /// <summary>
    /// Moves the hub's clock on, so that the draw of a Start tapped now falls in the band of
    /// <paramref name="r"/>: the draw's generator is seeded with the copy's whole seconds then.
    /// </summary>
    private void DrawInBandOf(float r)
    {
        // Tapped a little after a whole second, the draw 3 s later lies in a known second.
        while (Time.RealtimeSinceStartup % 1f is < 0.2f or > 0.4f) Host.Step();
        long drawAt = Corvane.SDK.Tools.Timestamp + (long)LuckyWheelCore.DrawDelay;
        long seed = drawAt;
        while (Band(LuckyDraw.NextR(new Random(unchecked((int)seed)))) != Band(r)) seed++;
        DataManager.ServerTime += seed - drawAt;
    }

    private float DiscAngle => ((((Core.GetCurClockwiseAngle() * -1f) % 360f) + 360f) % 360f);

    /// <summary>copy, r, the band's lowest and highest θ, the gold paid.</summary>
    public static TheoryData<string, float, int, int, int> Draws() => new()
    {
        { Hub, 0.05f, 0, 1, 10 },
        { Hub, 0.5f, 90, 144, 5 },
        { Hub, 10f, 275, 324, 2 },
        { Hub, 20f, 155, 204, 0 },
        { Hub, 50f, 35, 84, 1 },
        { Veskaro, 0.05f, 0, 1, 10 },
        { Veskaro, 20f, 35, 84, 1 },
        { Veskaro, 50f, 35, 84, 1 },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void A_watched_video_unlocks_a_spin_that_slows_onto_the_drawn_slice_and_pays_it(string copy, float r, int lowest, int highest, int gold)
    {
        Start(copy, 5);
        DataManager.Gold = 3;
        Open(copy);
        Assert.Equal(("剩余抽奖次数:5", true, false, false), (TextOf("SyCountText"), Shows("Btn_LockVideo"), Shows("Btn_Start"), Shows("NotCountText")));
        if (copy == Veskaro) Assert.Equal("观看视频", TextOf("Btn_LockVideo/Text"));

        Watch();
        Assert.Equal((true, false), (Shows("Btn_Start"), Shows("Btn_LockVideo")));
        DrawInBandOf(r);
        Tap("Btn_Start");
        Assert.Equal((4, "剩余抽奖次数:4"), (Spins, TextOf("SyCountText")));
        Assert.False(Shows("Btn_Start") || Shows("Btn_LockVideo") || Shows("Btn_Close"), "a button shows while the disc turns");
        int notes = _glodNotes, events = _glodEvents;
        double turned = Turn();

        float theta = -Core.EndAngle - 720f;
        Assert.InRange(theta, lowest, highest);
        Assert.True(Math.Abs(Math.IEEERemainder(DiscAngle - theta, 360)) <= 1, $"the disc stopped at {DiscAngle}°, the draw was {theta}°");
        Assert.True(turned > 3, $"it turned {turned} s");
        Assert.Equal((3 + gold, "剩余抽奖次数:4", true), (DataManager.Gold, TextOf("SyCountText"), Shows("Btn_LockVideo")));
        if (gold > 0)
        {
            Assert.Equal("获得" + gold.ToString(CultureInfo.InvariantCulture) + "金币", Floating(copy));
            Assert.Contains($"OnEvent(抽奖, {{抽奖=\"{gold}金币\"}})", Analytics.Calls);
        }
        else Assert.Empty(Analytics.Calls);
        // The gold's save raises the signals itself; the hub's wheel adds its own after every result.
        int own = copy == Hub ? 1 : 0, saves = gold > 0 ? 1 : 0;
        Assert.Equal((saves + own, saves + own), (_glodNotes - notes, _glodEvents - events));
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Theory]
    [InlineData(Hub)]
    [InlineData(Veskaro)]
    public void Without_a_ready_video_or_with_one_closed_early_start_stays_hidden_and_no_spin_is_used(string copy)
    {
        Start(copy, 5);
        Open(copy);
        Advert.Settings.Fill = false;
        Tap("Btn_LockVideo");
        Assert.Equal(("广告还未准备好", false, null), (Floating(copy), Shows("Btn_Start"), Advert.Shown));

        Advert.Settings.Fill = true;
        Watch(seconds: 1);
        Host.StepSeconds(1);
        Assert.Equal((false, true, 5), (Shows("Btn_Start"), Shows("Btn_LockVideo"), Spins));
    }

    [Theory]
    [InlineData(Hub)]
    [InlineData(Veskaro)]
    public void The_last_spin_leaves_the_used_up_line_and_only_the_hub_posts_that_no_spin_is_left(string copy)
    {
        Start(copy, 1);
        Open(copy);
        Watch();
        DrawInBandOf(50f);
        Spin();
        Assert.Equal((0, false, false, false), (Spins, Shows("Btn_LockVideo"), Shows("Btn_Start"), Shows("SyCountText")));
        Assert.Equal(copy == Hub ? 1 : 0, _luckyNotes);
        Host.StepSeconds(1.05);
        Assert.Equal((true, LuckyWheelCore.OutOfSpinsText), (Shows("NotCountText"), TextOf("NotCountText")));
    }

    [Theory]
    [InlineData(Hub, false)]
    [InlineData(Veskaro, true)]
    public void Opened_with_no_spin_the_hub_checks_once_and_veskaro_keeps_checking_until_the_refill_brings_it_back(string copy, bool revives)
    {
        Start(copy, 0);
        Open(copy);
        Assert.Equal((true, LuckyWheelCore.OutOfSpinsText, false, false), (Shows("NotCountText"), TextOf("NotCountText"), Shows("Btn_LockVideo"), Shows("SyCountText")));
        Assert.Equal(revives, _window.IsInvoking());

        Spins = 15;
        Host.StepSeconds(1.1);
        Assert.Equal((revives, !revives), (Shows("Btn_LockVideo"), Shows("NotCountText")));
        if (revives) Assert.Equal(("剩余抽奖次数:15", false), (TextOf("SyCountText"), _window.IsInvoking()));
    }

    [Fact]
    public void Type_1_names_the_prizes_in_jade_and_the_next_type_2_opening_names_them_in_gold_again()
    {
        Start(Hub, 5);
        Open(Hub, type: 1);
        Assert.Equal(["10碧玉", "1碧玉", "5碧玉", "谢谢", "再接再厉", "2碧玉"], Slices());
        Watch();
        DrawInBandOf(50f);
        Spin();
        Assert.Equal("获得1碧玉", Floating(Hub));

        Open(Hub, type: 2);
        Assert.Equal(["10金币", "1金币", "5金币", "谢谢", "再接再厉", "2金币"], Slices());
    }

    private string[] Slices() => [.. Enumerable.Range(0, 6).Select(k => TextOf("Wheel/node/Slice" + k.ToString(CultureInfo.InvariantCulture) + "/Label"))];

    [Fact]
    public void Two_draws_in_the_same_second_agree_and_the_unbound_random_turn_pays_the_last_prize_again_without_a_spin()
    {
        Start(Hub, 5);
        Open(Hub);
        Core.OnStopClick();
        var first = (Core.GetLuckyID, Core.EndAngle);
        Core.OnStopClick();
        Assert.Equal(first, (Core.GetLuckyID, Core.EndAngle));
        Core.CurState = LuckyWheelState.None;

        Watch();
        DrawInBandOf(10f);
        Spin();
        DataManager.Gold = 0;
        Core.OnRandomClick();
        Assert.True(Shows("Btn_Close") && Shows("Btn_LockVideo"), "the random turn hid the buttons");
        for (int frame = 0; frame < 60 * 10 && Core.CurState != LuckyWheelState.None; frame++) Host.Step();
        Assert.Equal((2, 4, "获得2金币"), (DataManager.Gold, Spins, Floating(Hub)));
    }
}
