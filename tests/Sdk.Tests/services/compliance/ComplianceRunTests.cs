using App.CommandLine;
using Engine;
using Game.Tests.Games.Veskaro;

namespace Game.Tests.Services.Compliance;

/// <summary>The program's compliance run on the headless host: verification before the hub's first title.</summary>
public sealed class ComplianceRunTests : HubEntryTest
{
    private const string Popup = "PlatformRoot/UIRoot/Pop_Authentication(Clone)";
    private const string Panel = Popup + "/Panel/";
    private const string Title = "GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)";

    private static readonly AppOptions Compliance = new() { Compliance = true };

    private static int Titles() => SceneObject.Find("GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0") is { } layer && layer != null
        ? Enumerable.Range(0, layer.Transform.ChildCount).Count(i => layer.Transform.GetChild(i).Name == "Window_Start(Clone)")
        : 0;

    [Fact]
    public void An_unverified_player_verifies_first_then_the_title_starts_once_and_a_relaunch_asks_nothing()
    {
        StandIns.StartCompliance();
        var ui = Host.Ui();
        ReadyHub(options: Compliance)
            .Check("the verification pop-up covers the hub and no title has started", () => HubShows(Popup) && Titles() == 0)
            .Step("type the name and commit it", () => ui.Type(Panel + "Inpt_Name", "张三", submit: true))
            .Step("type an adult's number and commit it", () => ui.Type(Panel + "Inpt_IDnumber", "440306199001010014", submit: true))
            .Step("tap submit", () => ui.Tap(Panel + "Btn_IDcheck"))
            .Check("the pop-up goes", () => Host.RunUntil(() => SceneObject.Find(Popup) == null, TimeSpan.FromSeconds(10)))
            .Check("the store holds the player", () => new DefaultAuthentication().GetPi().Length == 38)
            .Check("the login report arrives", () => Host.RunUntil(() => StandIns.Compliance!.Reports.Count == 1, TimeSpan.FromSeconds(10)))
            .Until("the title starts", () => Titles() == 1)
            .Wait("a while later", 2)
            .Check("it started once", () => Titles() == 1)
            .Step("the program ends", RestartHost)
            .Run();

        ReadyHub(options: Compliance)
            .Until("the title starts at once", () => Titles() == 1)
            .Check("no pop-up", () => SceneObject.Find(Popup) == null)
            .Check("the stored player is reported online again", () => Host.RunUntil(() => StandIns.Compliance!.Reports.Count == 2, TimeSpan.FromSeconds(10)))
            .Run();
    }

    [Fact]
    public void Without_the_option_the_title_starts_and_no_pop_up_shows()
    {
        ReadyHub()
            .Until("the title starts", () => Titles() == 1)
            .Check("no pop-up", () => SceneObject.Find(Popup) == null && !Host.World.Settings.HasKey(ComplianceRun.SettingKey))
            .Run();
    }

    private static bool HubShows(string path) => SceneObject.Find(path) is { } found && found != null && found.ActiveInHierarchy;
}
