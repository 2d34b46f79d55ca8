using C_SDK;
using Engine;

namespace Game.Tests.Services.Compliance;

/// <summary>The compliance flow's run, its age-rating notice and the minors' watcher, against the stand-in.</summary>
public sealed class AuthenticationFlowTests : ComplianceHostTest
{
    private const string Adult = "440306199001010014";
    private const string Pi = "1fffbjzos82bs9cnyj1dna7d6d29zg4esnh99u";
    private int _continued;

    /// <summary>
    /// Leaves the store as a finished verification would: name and number, then the Pi. The flow
    /// and the watcher read the player from there.
    /// </summary>
    private static void StorePlayer(string number)
    {
        var store = new DefaultAuthentication();
        store.SaveAuthentication("张三", number);
        store.SavePi(Pi);
    }

    [Fact]
    public void Before_init_the_run_goes_straight_on_and_the_age_notice_and_messages_do_nothing()
    {
        // Undoes the set-up done before the test body, so the flow is back in its state before
        // Init.
        StaticState.ResetAll();
        Authentication_Flow.IfNeedRun(() => _continued++);
        Authentication_Flow.OpenAgeTip();
        Authentication_Flow.ShowMsg("hello");
        Host.Step();
        Assert.Equal(1, _continued);
        Assert.Null(Pop_PermissionsRequest.instance);
        Assert.Null(Pop_AgeTip.instance);
        Assert.Empty(Messages);
        // One line for each of the three calls above. IfNeedRun logs it too, but still invokes its
        // callback, so the game is not blocked.
        Assert.Equal(3, Host.Log.Texts.Count(t => t == "==[Authentication_Flow]==: Authentication_Flow is Not Init"));
    }

    [Fact]
    public void A_second_run_with_consent_an_identity_and_an_adult_shows_nothing_and_starts_the_sdk_and_the_game_once()
    {
        // Consent and an adult identity are stored up front, which removes both reasons for a
        // pop-up.
        new DefaultPermission().SaveAgreement("1");
        StorePlayer(Adult);
        Authentication_Flow.IfNeedRun(() => _continued++);
        Authentication_Flow.IfNeedRun(() => _continued++);
        Host.Step();
        // The callback runs for both calls, while the SDK start is logged once: a repeated run
        // continues the game without a second initialisation.
        Assert.Equal(2, _continued);
        Assert.Equal("1", EngineSettings.GetString(Authentication_Flow.SucKey));
        Assert.True(Authentication_Flow.isAuth);
        Assert.True(CSDK.Instance!.IsSdkInit);
        Assert.Single(Host.Log.Texts, t => t == "==CSDK init1");
        Assert.Equal(0, Root.ChildCount);
        Assert.NotNull(NonageChecker.instance);
        Assert.True(ReportsArrive(2));
    }

    [Fact]
    public void With_the_hubs_do_nothing_callback_refusing_shows_nothing_and_the_consent_stays()
    {
        // Replaces the callback given at set-up, so a refusal has nothing that would show a
        // message. The consent pop-up stays open and the game callback does not run.
        Authentication_Flow.Init(Root, _ => { });
        Authentication_Flow.IfNeedRun(() => _continued++);
        Host.Step();
        Ui.Tap("UIRoot/Pop_PermissionsRequest(Clone)/Panel/Btn_Refuse");
        Assert.Empty(Messages);
        Assert.NotNull(Pop_PermissionsRequest.instance);
        Assert.Equal(0, _continued);
    }

    [Fact]
    public void The_whole_run_asks_consent_then_verification_then_starts_the_game_and_holds_a_minor_with_the_notice_over_it()
    {
        Host.Clock.Zone = FakeWallClock.FixedZone(TimeSpan.FromHours(8));
        // Server time is pinned to 10:00 on a Wednesday at UTC+8, so the decision about a minor
        // does not change with the moment the test runs.
        GetServerTime.NTPServerTime = new DateTimeOffset(2026, 1, 7, 10, 0, 0, TimeSpan.FromHours(8)).ToUnixTimeSeconds();
        // The steps depend on each other: the verification pop-up must not exist until consent is
        // given and stored as "1". The start of the game is awaited with Within, since it follows
        // the submitted identity after a delay. A minor's game still starts, and the notice then
        // covers it under the same root.
        new StepScript(Host)
            .Step("run the flow", () => Authentication_Flow.IfNeedRun(() => _continued++))
            .Check("the consent pop-up asks first", () => Pop_PermissionsRequest.instance != null && Pop_Authentication.instance == null)
            .Step("agree", () => Ui.Tap("UIRoot/Pop_PermissionsRequest(Clone)/Panel/Btn_Permissions"))
            .Check("the verification pop-up follows", () => Pop_Authentication.instance != null && new DefaultPermission().GetIsAgreement() == "1")
            .Step("a minor verifies", () => Submit("李四", "110105201006150039"))
            .Check("the game starts", () => Within(() => _continued == 1))
            .Check("the notice lies over it", () => Pop_NonageTip.instance != null && Pop_NonageTip.instance.Transform.Parent == Root)
            .Check("the verification is marked", () => Authentication_Flow.isAuth && Authentication_Flow.isNonage)
            .Run();
    }

    [Fact]
    public void Each_age_notice_is_a_new_one_and_its_button_closes_it()
    {
        Authentication_Flow.OpenAgeTip();
        Authentication_Flow.OpenAgeTip();
        Host.Step();
        Assert.Equal(2, Enumerable.Range(0, Root.ChildCount).Count(i => Root.GetChild(i).Name == "Pop_AgeTip(Clone)"));
        Assert.Equal("Age rating notice", SceneObject.Find("UIRoot/Pop_AgeTip(Clone)/Panel/Title")!.GetComponent<Text>()!.Content);
        // The static instance points to the notice opened last, which is also the one on top and
        // so the one the tap closes.
        var last = Pop_AgeTip.instance!;
        // Both buttons stand on one spot: the tap reaches the notice on top, the last one opened.
        Ui.TapAt(Ui.CenterOf("UIRoot/Pop_AgeTip(Clone)/Panel/Btn_Know"));
        Host.Step();
        Assert.False(last.IsAlive);
        Assert.Null(Pop_AgeTip.instance);
        // The older notice is still in the scene although instance is already null, so a null
        // instance does not prove that no notice is left.
        Assert.Equal(1, Root.ChildCount);
    }

    [Fact]
    public void The_watcher_reports_offline_and_online_around_the_background_and_decides_again_for_a_stored_number()
    {
        Host.Clock.Zone = FakeWallClock.FixedZone(TimeSpan.FromHours(8));
        GetServerTime.NTPServerTime = new DateTimeOffset(2026, 1, 7, 10, 0, 0, TimeSpan.FromHours(8)).ToUnixTimeSeconds();
        // Creates the watcher directly, without running the flow, so the reports and the notice
        // below come from the watcher alone.
        NonageChecker.Ensure();
        // The first trip to the background has no stored player and must stay silent. After a
        // minor is stored, leaving reports Bt 0 and returning reports Bt 1. Waiting for the first
        // report before coming back keeps the two in a fixed order, so they can be read by index.
        new StepScript(Host)
            .Step("to the background with nothing stored", () => Host.World.SetPaused(true))
            .Step("and back", () => Host.World.SetPaused(false))
            .Check("nothing is reported and no notice opens", () => StandIn.Reports.Count == 0 && Pop_NonageTip.instance == null)
            .Step("a minor is stored", () => StorePlayer("110105201006150039"))
            .Step("to the background", () => Host.World.SetPaused(true))
            .Check("the player is reported offline", () => ReportsArrive(1) && StandIn.Reports[0].Bt == 0)
            .Step("and back", () => Host.World.SetPaused(false))
            .Check("the player is reported online", () => ReportsArrive(2) && StandIn.Reports[1].Bt == 1)
            .Check("the rule is decided again: the notice opens under the flow's root", () =>
                Pop_NonageTip.instance != null && Pop_NonageTip.instance.Transform.Parent == Authentication_Flow.RootTransform)
            .Run();
    }
}
