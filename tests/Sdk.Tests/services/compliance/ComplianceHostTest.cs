using App.StandIns;
using Corvane.Authentication;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Services.Compliance;

/// <summary>
/// A headless world against the loopback compliance stand-in: its credentials handed over, its
/// address in the compliance endpoints, a screen canvas the flow opens its pop-ups under, and
/// the flow's messages collected.
/// </summary>
public abstract class ComplianceHostTest : HostTest, IDisposable
{
    protected const string PopupPath = "UIRoot/Pop_Authentication(Clone)";
    protected const string Panel = PopupPath + "/Panel/";

    protected ComplianceHostTest()
    {
        Game.GameContentTypes.Install(Host.World);
        ComplianceSecrets.Use(Host.World, StandIn.Secrets);
        foreach (var key in ComplianceEndpoints.Keys) Host.World.Endpoints.Set(key, StandIn.BaseUrl);
        Root = Canvas.CreateScreenCanvas("UIRoot").Transform;
        Authentication_Flow.Init(Root, Messages.Add);
    }

    protected ComplianceStandIn StandIn { get; } = new();

    protected Transform Root { get; }

    /// <summary>What the flow's message callback received.</summary>
    protected List<string> Messages { get; } = [];

    protected UiDriver Ui => Host.Ui();

    protected static Pop_Authentication? Popup => Pop_Authentication.instance;

    /// <summary>Types both texts (each committed with Enter) and taps submit, as the player would.</summary>
    protected void Submit(string name, string number)
    {
        Ui.Type(Panel + "Inpt_Name", name, submit: true);
        Ui.Type(Panel + "Inpt_IDnumber", number, submit: true);
        Ui.Tap(Panel + "Btn_IDcheck");
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds, for at most <paramref name="seconds"/> of real time (replies come over a socket).</summary>
    protected bool Within(Func<bool> condition, double seconds = 10) => Host.RunUntil(condition, TimeSpan.FromSeconds(seconds));

    /// <summary>Runs frames until the submit button takes taps again (the submission has ended) or the pop-up is gone.</summary>
    protected bool SubmissionEnds(int seconds = 10) =>
        Within(() => Popup == null || Popup.Btn_IDcheck!.Interactable, seconds);

    /// <summary>Runs frames until the stand-in has received <paramref name="count"/> session reports.</summary>
    protected bool ReportsArrive(int count) => Within(() => StandIn.Reports.Count >= count);

    public new void Dispose()
    {
        StandIn.Dispose();
        base.Dispose();
    }
}
