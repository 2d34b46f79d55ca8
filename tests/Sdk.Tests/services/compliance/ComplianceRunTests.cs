using App.CommandLine;
using Engine;
using Game.Tests.Hub;
using Game.Tests.Walkthrough;

namespace Game.Tests.Services.Compliance;

/// <summary>
/// The program's compliance run on the headless host, at the fixed moment (04:00 of a Sunday in
/// UTC+8): consent, then verification, before the hub's first title; the minors' notice over it.
/// </summary>
public sealed class ComplianceRunTests : WalkthroughTest
{
    private const string Consent = "PlatformRoot/UIRoot/Pop_PermissionsRequest(Clone)/Panel/";
    private const string Verify = "PlatformRoot/UIRoot/Pop_Authentication(Clone)";
    private const string Notice = "PlatformRoot/UIRoot/Pop_NonageTip(Clone)";

    private static readonly AppOptions Compliance = new() { Compliance = true };

    /// <summary>
    /// Counts the title windows instead of just finding one, so that a title started twice fails a
    /// check for exactly 1. A layer that does not exist counts as 0.
    /// </summary>
    private static int Titles() => SceneObject.Find("GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0") is { } layer && layer != null
        ? Enumerable.Range(0, layer.Transform.ChildCount).Count(i => layer.Transform.GetChild(i).Name == "Window_Start(Clone)")
        : 0;

    private static string Floating() => UIRoot.Instance!.m_FloatingText!.Content;

    /// <summary>Consent given, then the number submitted with the name "张三".</summary>
    private StepScript AgreeAndVerify(StepScript script, string number)
    {
        // Extends the given script and returns it, so the caller's steps run after the title has
        // started. The pop-up's closing is awaited for up to ten seconds because the reply comes
        // over a socket.
        var ui = Host.Ui();
        return script
            .Step("agree", () => ui.Tap(Consent + "Btn_Permissions"))
            .Check("the consent is stored and the verification pop-up follows", () => EngineSettings.GetString(DefaultPermission.AgreementKey) == "1" && HubScene.Shows(Verify))
            .Step("type the name and commit it", () => ui.Type(Verify + "/Panel/Inpt_Name", "张三", submit: true))
            .Step("type the number and commit it", () => ui.Type(Verify + "/Panel/Inpt_IDnumber", number, submit: true))
            .Step("tap submit", () => ui.Tap(Verify + "/Panel/Btn_IDcheck"))
            .Check("the pop-up goes", () => Host.RunUntil(() => SceneObject.Find(Verify) == null, TimeSpan.FromSeconds(10)))
            .Until("the title starts", () => Titles() == 1);
    }

    [Fact]
    public void An_adult_consents_and_verifies_then_the_title_starts_once_and_a_relaunch_asks_nothing()
    {
        StandIns.StartCompliance();
        var ui = Host.Ui();
        // The default 0 in the last check makes an agreement that was not stored read like a
        // stored refusal; either way the tap has not counted as consent.
        var script = ReadyHub(options: Compliance)
            .Check("the consent pop-up covers the hub with its empty section, and no title has started", () =>
                HubScene.Shows(Consent + "Tran_Empty") && !HubScene.Shows(Consent + "Tran_Permission") && Titles() == 0)
            .Step("refuse", () => ui.Tap(Consent + "Btn_Refuse"))
            .Check("the hub's message says consent is needed and the pop-up stays", () =>
                Floating() == "须同意才能进入游戏" && HubScene.Shows(Consent + "Btn_Refuse") && EngineSettings.GetString(DefaultPermission.AgreementKey, "0") == "0");
        // The number's birth date is 1 January 1990, so the player is an adult. The wait before
        // counting gives a second title or a late notice time to appear.
        AgreeAndVerify(script, "440306199001010014")
            .Check("the verification is marked and the player reported online", () =>
                EngineSettings.GetString(Authentication_Flow.SucKey) == "1"
                && Host.RunUntil(() => StandIns.Compliance!.Reports.Count == 1, TimeSpan.FromSeconds(10)))
            .Wait("a while later", 2)
            .Check("the title started once and no notice holds an adult", () => Titles() == 1 && !HubScene.Shows(Notice))
            .Step("the program ends", RestartHost)
            .Run();

        // The agreement and the verification mark stored by the first launch carry over, so this
        // one reaches the title without either pop-up.
        ReadyHub(options: Compliance)
            .Until("the title starts at once", () => Titles() == 1)
            .Check("no pop-up", () => UIRoot.Instance!.Transform.Find("Pop_PermissionsRequest(Clone)") == null && SceneObject.Find(Verify) == null && !HubScene.Shows(Notice))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void A_minor_outside_hour_20_sees_the_notice_over_the_started_title_and_its_button_ends_the_program()
    {
        StandIns.StartCompliance();
        // The birth date is 15 June 2010. The fixed moment, 04:00, is outside hour 20, so the
        // minor is refused whatever the day. The notice does not hold the title back, so
        // AgreeAndVerify can still wait for it.
        AgreeAndVerify(ReadyHub(options: Compliance), "110105201006150039")
            .Check("the notice lies over the started title", () => HubScene.Shows(Notice + "/Panel/Btn_Know") && Titles() == 1)
            .Step("tap its button", () => Host.Ui().Tap(Notice + "/Panel/Btn_Know"))
            .Check("the program ends", () => Host.World.QuitRequested)
            .Run();
    }

    [Fact]
    public void Going_to_the_background_and_back_reports_the_player_offline_and_online()
    {
        StandIns.StartCompliance();
        // The login report must arrive before the window is minimised, since the later checks go
        // by position: report 0 is the login, 1 is offline with Bt 0, 2 is online with Bt 1.
        AgreeAndVerify(ReadyHub(options: Compliance), "440306199001010014")
            .Check("the login report arrives", () => Host.RunUntil(() => StandIns.Compliance!.Reports.Count == 1, TimeSpan.FromSeconds(10)))
            .Step("minimise the window", () => Host.World.SetPaused(true))
            .Check("the offline report arrives", () => Host.RunUntil(() => StandIns.Compliance!.Reports.Count == 2, TimeSpan.FromSeconds(10)) && StandIns.Compliance!.Reports[1].Bt == 0)
            .Step("restore it", () => Host.World.SetPaused(false))
            .Check("the online report arrives", () => Host.RunUntil(() => StandIns.Compliance!.Reports.Count == 3, TimeSpan.FromSeconds(10)) && StandIns.Compliance!.Reports[2].Bt == 1)
            .Check("an adult sees no notice", () => !HubScene.Shows(Notice))
            .Run();
    }

    [Fact]
    public void Without_the_option_the_title_starts_and_no_pop_up_shows()
    {
        // Default options leave compliance off, and the missing SettingKey shows that nothing was
        // stored under that key either.
        ReadyHub()
            .Until("the title starts", () => Titles() == 1)
            .Check("no pop-up", () => UIRoot.Instance!.Transform.Find("Pop_PermissionsRequest(Clone)") == null && !Host.World.Settings.HasKey(ComplianceRun.SettingKey))
            .Run();
    }
}
