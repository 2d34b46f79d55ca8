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

    private const Ov.MissionName Hall_ = Ov.MissionName.MissionInlet, P1_ = Ov.MissionName.SecondFloorPassage1, P2_ = Ov.MissionName.SecondFloorPassage2;

    [Fact]
    public void Ostrevik_from_its_title_to_its_ending()
    {
        var script = FromTitle();
        KeyAndGate(SignIn(script));
        Washroom(script);
        PlayNight1(script);
        PlayClinic(Walk(script, Hall_, P1_, P2_, Ov.MissionName.MissionClinic));
        script.Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
