using Engine;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// Ostrevik played from its title on a fresh data folder, by taps, drags and holds only, the road's
/// legs in story order on one save, each starting from what the one before left.
/// </summary>
public sealed class OstrevikWalkthroughTests : UpstairsLeg
{
    /// <summary>"Download", "Title" and "Intro": the list's cell, the download, Go, the title's Start and the intro into the hall.</summary>
    private StepScript FromTitle() => Intro(Download()
            .Step("Title: tap Go", () => Tap(Go))
            .Step("Title: wait for the title", () => WaitUntil(Title + "/Btn_OpenMissionPanel", 15))
            .Step("Title: wait for the overlay", () => Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the hub's overlay", 10))
            .Step("Title: tap Start", () => Tap(Title + "/Btn_OpenMissionPanel")))
        .Step("Intro: wait for the hall", () => Play.WaitUntil(() => Current == Ov.MissionName.MissionInlet && Shows(Hud), "the hall", 10));

    private const Ov.MissionName Hall_ = Ov.MissionName.MissionInlet, Cell_ = Ov.MissionName.MissionRoom, P1_ = Ov.MissionName.SecondFloorPassage1, P2_ = Ov.MissionName.SecondFloorPassage2,
        Dining_ = Ov.MissionName.MissionDiningRoom, Workshop_ = Ov.MissionName.MissionWorkshop, Clinic_ = Ov.MissionName.MissionClinic;

    /// <summary>The covers run out, then what the scene says as it opens is played out.</summary>
    private StepScript Settle(StepScript script) => script
        .Step("Walk: wait for the covers", WaitForCovers)
        .Step("Walk: play out what the scene says", () =>
        {
            Play.Ui.Hold(30);
            PlayWhilePlaying();
        });

    /// <summary>Through one door into a scene whose leg hears what it says on entry itself.</summary>
    private StepScript Into(StepScript script, Ov.MissionName from, Ov.MissionName to) => script
        .Step("Walk: tap the door from " + from + " to " + to, () => TapWay(from, to))
        .Step("Walk: wait for " + to, () => Play.WaitUntil(() => Current == to, to.ToString(), 5));

    [Fact]
    public void Ostrevik_from_its_title_to_its_ending()
    {
        var script = FromTitle();
        KeyAndGate(SignIn(script));
        Washroom(script);
        PlayNight1(script);
        PlayClinic(Walk(script, Hall_, P1_, P2_, Ov.MissionName.MissionClinic));
        PlayNight2(Into(Walk(script, P2_, P1_, Hall_), Hall_, Cell_));
        PlayDining(Walk(Settle(script), Hall_, Dining_));
        PlayWorkshop(Settle(script));
        script.Run();
        // A new start of the program goes on in the saved scene.
        RestartHost();
        script = Relaunch();
        PlayNight3(Into(Walk(Settle(script), Dining_, Hall_), Hall_, Cell_));
        PlayPool(Settle(script));
        PlayOverlooks(Walk(script, Hall_, P1_)).Step("Overlooks: close overlook 1", () => CloseOverlook(0));
        PlayOpposite(Walk(script, P1_, Hall_), "10177");
        PlayReagent(Walk(script, Hall_, P1_, P2_, Clinic_));
        PlayTradeDrugs(Walk(script, Clinic_, P2_, P1_, Hall_));
        PlayLocker385(Walk(script, Hall_, Dining_, Workshop_));
        PlayTradeBone(Walk(script, Workshop_, Dining_, Hall_));
        script.Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
