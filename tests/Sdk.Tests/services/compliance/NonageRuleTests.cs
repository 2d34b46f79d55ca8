using Engine;

namespace Game.Tests.Services.Compliance;

/// <summary>The minors' play-time rule on a UTC+8 device, its calendar from the stand-in, decided at a fixed trusted time.</summary>
public sealed class NonageRuleTests : ComplianceHostTest
{
    private static readonly TimeSpan China = TimeSpan.FromHours(8);
    private const string Minor = "110105201006150039";
    private const string BornFirstMarch = "110105200803010018";
    private bool _allowed;

    private sealed class FixedTime(long seconds) : IServerTime
    {
        public long GetServerTime() => seconds;
    }

    /// <summary>
    /// Turns a UTC+8 wall time into Unix seconds: 3 January 2026, 20:00 is 12:00 UTC, or
    /// 1767441600.
    /// </summary>
    private static long At(int y, int mo, int d, int h, int mi, int s = 0) => new DateTimeOffset(y, mo, d, h, mi, s, China).ToUnixTimeSeconds();

    /// <summary>Decides for <paramref name="store"/> at <paramref name="now"/>; true when play is allowed, false when the notice opened.</summary>
    private bool Decide(long now, IAuthentication? store = null)
    {
        // The flag is cleared because one test may decide several times. After the wait and one
        // more frame, exactly one of the two outcomes must hold.
        _allowed = false;
        Pop_NonageTip.IfNeedOpen(store, new FixedTime(now), Root, () => _allowed = true);
        Assert.True(Within(() => _allowed || Pop_NonageTip.instance != null));
        Host.Step();
        Assert.True(_allowed != (Pop_NonageTip.instance != null));
        return _allowed;
    }

    private void CloseNotice()
    {
        // The notice is destroyed directly, since tapping its button would run the callback and
        // request the program's end.
        if (Pop_NonageTip.instance is { } notice && notice != null) EngineObject.Destroy(notice.GameObject);
        Host.Step();
    }

    public NonageRuleTests() => Host.Clock.Zone = FakeWallClock.FixedZone(China);

    /// <summary>
    /// Outside hour 20 the refusal comes without a request, even on a holiday. Inside it the
    /// calendar decides: a holiday entry allows a Wednesday, a notrestday entry blocks a Sunday,
    /// and Friday counts as a weekend day. An object with neither list, {}, is still accepted.
    /// </summary>
    [Theory]
    [InlineData("2026-01-03 19:59:59 Saturday", 2026, 1, 3, 19, 59, 59, null, false, 0)]
    [InlineData("2026-01-03 20:00:00 Saturday", 2026, 1, 3, 20, 0, 0, "{}", true, 1)]
    [InlineData("2026-01-07 20:30 Wednesday, a holiday", 2026, 1, 7, 20, 30, 0, """{"holiday":["20260107"],"notrestday":[]}""", true, 1)]
    [InlineData("2026-01-07 20:30 Wednesday", 2026, 1, 7, 20, 30, 0, """{"holiday":[],"notrestday":[]}""", false, 1)]
    [InlineData("2026-01-04 20:30 Sunday, a working day", 2026, 1, 4, 20, 30, 0, """{"holiday":[],"notrestday":["20260104"]}""", false, 1)]
    [InlineData("2026-01-02 20:30 Friday", 2026, 1, 2, 20, 30, 0, """{"holiday":[],"notrestday":[]}""", true, 1)]
    [InlineData("2026-01-01 21:00 Thursday, a holiday", 2026, 1, 1, 21, 0, 0, """{"holiday":["20260101"],"notrestday":[]}""", false, 0)]
    public void A_minor_may_play_only_in_hour_20_of_a_holiday_or_a_weekend_day_that_is_not_a_working_day(
        string moment, int y, int mo, int d, int h, int mi, int s, string? calendar, bool allowed, int requests)
    {
        if (calendar is not null) StandIn.Calendar = calendar;
        Assert.True(Decide(At(y, mo, d, h, mi, s)) == allowed, moment);
        Assert.Equal(requests, StandIn.CalendarRequests);
        Host.Step(2);
        Assert.Null(SceneObject.Find(Pop_NonageTip.RequestObjectName));
    }

    [Fact]
    public void Todays_calendar_is_used_again_without_a_request_and_yesterdays_is_fetched_anew()
    {
        long friday = At(2026, 1, 2, 20, 30);
        new LocalHolidayAndNotRestDay { getTime = At(2026, 1, 2, 0, 5), msg = """{"holiday":[],"notrestday":["20260102"]}""" }.Save();
        Assert.False(Decide(friday));
        Assert.Equal(0, StandIn.CalendarRequests);

        CloseNotice();
        new LocalHolidayAndNotRestDay { getTime = At(2026, 1, 1, 23, 59), msg = """{"holiday":[],"notrestday":["20260102"]}""" }.Save();
        Assert.True(Decide(friday));
        Assert.Equal(1, StandIn.CalendarRequests);
        Assert.Equal(friday, LocalHolidayAndNotRestDay.Load()!.getTime);
        Assert.Equal("""{"holiday":[],"notrestday":[]}""", LocalHolidayAndNotRestDay.Load()!.msg);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>busy</html>")]
    [InlineData("[]")]
    public void An_empty_or_unreadable_calendar_shows_the_notice_is_not_kept_and_the_next_decision_asks_again(string reply)
    {
        long saturday = At(2026, 1, 3, 20, 10);
        StandIn.Calendar = reply;
        // On this Saturday a readable calendar would allow play, so the refusal comes from the
        // reply alone. Nothing is saved, and the second decision therefore makes a second request.
        Assert.False(Decide(saturday));
        Assert.False(EngineSettings.HasKey(LocalHolidayAndNotRestDay.SettingKey));

        CloseNotice();
        StandIn.Calendar = """{"holiday":[],"notrestday":[]}""";
        Assert.True(Decide(saturday));
        Assert.Equal(2, StandIn.CalendarRequests);
    }

    [Fact]
    public void Without_a_calendar_address_nothing_is_asked_and_the_notice_opens()
    {
        Host.World.Endpoints.Set(Corvane.Authentication.ComplianceEndpoints.CalendarKey, "");
        Assert.False(Decide(At(2026, 1, 3, 20, 10)));
        Assert.Equal(0, StandIn.CalendarRequests);
    }

    [Fact]
    public void No_store_no_number_and_17_years_are_held_to_the_clock_and_18_years_go_on_at_once()
    {
        // 10:00 is outside hour 20, so whoever is held to the rule is refused without a request.
        long wednesdayMorning = At(2026, 2, 28, 10, 0);
        Host.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(wednesdayMorning).UtcDateTime;
        var store = new DefaultAuthentication();
        Assert.False(Decide(wednesdayMorning, null));
        CloseNotice();
        Assert.False(Decide(wednesdayMorning, store));
        CloseNotice();
        store.SaveAuthentication("李四", BornFirstMarch);
        Assert.False(Decide(wednesdayMorning, store));
        CloseNotice();
        // Just the device clock moves on to the 18th birthday; the trusted time stays at 28
        // February, 10:00. Play is allowed all the same, because an adult is not held to the hour
        // or the calendar.
        Host.Clock.UtcNow = new DateTimeOffset(2026, 3, 1, 10, 0, 0, China).UtcDateTime;
        Assert.True(Decide(wednesdayMorning, store));
        Assert.Equal(0, StandIn.CalendarRequests);
    }

    [Fact]
    public void The_local_hour_is_the_instants_in_the_devices_zone_not_the_zones_1970_offset()
    {
        // London kept +1 all year in 1970 and keeps +0 in winter now: 20:30 UTC is 20:30 there.
        Host.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/London");
        // With the 1970 offset the hour would read 21 and play would be refused.
        Assert.True(Decide(new DateTimeOffset(2026, 1, 2, 20, 30, 0, TimeSpan.Zero).ToUnixTimeSeconds()));
    }

    [Fact]
    public void The_notices_button_closes_it_and_ends_the_game()
    {
        var notice = Pop_NonageTip.Open(Root, () => _allowed = true)!;
        Host.Step();
        Ui.Tap("UIRoot/Pop_NonageTip(Clone)/Panel/Btn_Know");
        Assert.Null(Pop_NonageTip.instance);
        // Here the flag shows just that the callback ran, although the program is ending.
        Assert.True(_allowed);
        Assert.True(Host.World.QuitRequested);
        Assert.Null(SceneObject.Find("UIRoot/Pop_NonageTip(Clone)"));
        Assert.False(notice.IsAlive);
    }

    [Fact]
    public void The_notice_pages_buttons_open_its_address()
    {
        Log.ForceOpenLog = true;
        var notice = Pop_NonageTip.Open(Root, null)!;
        // Both buttons open m_Url1, so its address is expected twice in the log.
        notice.GetComponentInChildren<NonageRequest>()!.m_Url1 = "https://minors.example/notice";
        Host.Step();
        Ui.Tap("UIRoot/Pop_NonageTip(Clone)/Panel/NonageRequest/m_Button1");
        Ui.Tap("UIRoot/Pop_NonageTip(Clone)/Panel/NonageRequest/m_Button2");
        Assert.Equal(2, Host.Log.Texts.Count(t => t == "点击 未成年通知 按钮"));
        Assert.Equal(2, Host.Log.Texts.Count(t => t == "ShowWeb (no web view off a device): https://minors.example/notice"));
    }
}
