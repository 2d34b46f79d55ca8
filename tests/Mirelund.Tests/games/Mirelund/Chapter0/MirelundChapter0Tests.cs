using Engine;
using K = Mirelund.MrKeys.Street;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// Chapter 0 as a new player meets it from the featured title (the clinic), by taps and drags on a fresh data folder: the street's
/// cut-scene, both guided tutorials, the mouse caught for the door key, the knife at the door
/// back to the clinic, and the house entered into chapter 1; a tutorial broken off resumes where it stopped.
/// </summary>
public sealed class MirelundChapter0Tests : MirelundRoute
{
    protected override bool PlaysStreet => true;

    private string[] Errors => [.. Host.Log.OfKind(LogKind.Error).Select(e => e.Text)];

    [Fact]
    public void A_new_game_plays_the_street_its_tutorials_the_mouse_the_knife_and_the_house()
    {
        var script = Tutorial2Leg(Tutorial1Leg(StreetLeg(EnterFeatured(Mir.MissionName.Mission0))));
        script = KnifeEndingLeg(MouseLeg(script));
        HouseLeg(EnterFeaturedAgain(script, Mir.MissionName.Mission0)).Run();
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_tutorial_broken_off_after_the_scissors_resumes_at_the_hint_button_without_the_cut_scene()
    {
        Tutorial1Start(StreetLeg(EnterFeatured(Mir.MissionName.Mission0))).Run();
        RestartHost();
        Tutorial1Rest(EnterFeatured(Mir.MissionName.Mission0, firstStart: false), resumed: true)
            .Check("the cut-scene played once", () => Store("Mirelund_Mission0").GetValueOrDefault(K.OpeningSeen), "1")
            .Run();
        Assert.Empty(Errors);
    }
}
