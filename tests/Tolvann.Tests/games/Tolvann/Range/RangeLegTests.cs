using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The archery range: the shooting area waits for the nocked arrow, one arrow downs every bird near its tip, a downed bird comes back and flies on, and the back button leaves.</summary>
public sealed class RangeLegTests : TolvannRoute
{
    private static bool AreaTakesTaps => RangeScene.m_ShotTrigger!.RaycastTarget;

    private int Shots => Effects.Count(e => e == nameof(Tv.SoundName.effect_bowshot));

    [Fact]
    public void One_arrow_between_two_birds_downs_both_taps_in_flight_or_reload_are_ignored_and_the_birds_fly_again()
    {
        Seed(purchases: [TolvannTitle.BowFlag]);
        var script = OpenRange(TitleReady())
            .Wait("the nocking", 1.6)
            .Check("nocked: the sky takes taps, the birds fly", () => (AreaTakesTaps, RangeScene.m_IsBirdMove.All(m => m)), (true, true))
            .Step("birds 0 and 1 held 16 apart, bird 2 far off", () => { HoldBird(0, new Vector2(92, 200)); HoldBird(1, new Vector2(108, 200)); HoldBird(2, new Vector2(-400, 250)); })
            // The aim is 60 above the tap and the tip 10 above the arrow: a tap at (100, 130) puts the tip at (100, 200).
            .Step("shoot below them, then tap again at once", () => { TapCanvas(new Vector2(100, 130)); Play.Wait(0.05); TapCanvas(new Vector2(-400, 180)); })
            .Check("one shot, the sky untouchable", () => (Shots, AreaTakesTaps), (1, false))
            .Wait("the flight", 0.3)
            .Check("both near birds down with their arrows, the far one flying", () => (RangeScene.m_IsBirdMove[0], RangeScene.m_IsBirdMove[1], RangeScene.m_IsBirdMove[2], Visible(RangeBird(0) + "/" + TolvannBoard.StuckArrow), Visible(RangeBird(1) + "/" + TolvannBoard.StuckArrow)),
                (false, false, true, true, true))
            .Step("a tap while the arrow nocks again", () => TapCanvas(new Vector2(-400, 180)))
            .Check("ignored", () => (Shots, RangeScene.m_IsBirdMove[2]), (1, true))
            .Wait("the pulse and the fall", 1.3)
            // Every target lies right of the left edge, so a bird leaving from there faces right (−1).
            .Check("back without the arrow and off again from the left edge: facing right, a new rest drawn, upright", () => (Visible(RangeBird(0) + "/" + TolvannBoard.StuckArrow), RangeScene.m_IsBirdMove[0], RangeScene.m_BirdTrans[0]!.LocalScale.x, RangeScene.m_SleepTimer[0] > 0.5f, RangeScene.m_BirdTrans[0]!.LocalEulerAngles.z),
                (false, true, -1f, true, 0f));
        script.Step("back", () => Tap(RangePart(TolvannBoard.BackButton)))
            .Step("the title", () => Play.WaitUntil(() => Shows(Title), "the title", 5))
            .Check("no scene left open", () => Current, null)
            .Run();
    }
}
