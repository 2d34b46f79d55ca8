/*
 * Plays the wain puzzle end to end as one script: a wrong entry, two right stages, a close and
 * reopen, then the last stage and the reward. The route's helpers and Step add to the same script
 * object, which is why some results are dropped, and the whole sequence depends on that order. Run
 * comes last, after everything has been chained.
 */
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The wain's stars: a wrong stage is told at its last tap and blinks again; the stage reached outlives the close-up; the third opens the lid.</summary>
public sealed class WainLegTests : TolvannRoute
{
    [Fact]
    public void A_wrong_stage_replays_leaving_after_stage_two_comes_back_to_stage_three_and_the_third_opens_the_black_hole()
    {
        SeedFarmyard();
        // Each tap adds its star number to m_MyKey, so 0, 6, 4 gives "064", still one short of a
        // full entry.
        var script = TapStars(OpenWain(Enter(Download())), 0, 6, 4)
            .Check("a wrong first star is not told before the fourth tap", () => (Wain.m_MyKey, Touchable(Star(2))), ("064", true));
        // The fourth tap completes the entry, which clears the key and leaves m_Step at 0.
        script.Step("the fourth", () => Tap(Star(2)))
            .Check("the stage blinks again from its first star, untouchable meanwhile", () => (Wain.m_MyKey, Wain.m_Step, Touchable(Star(2))), ("", 0, false))
            .Wait("the first blink", 0.7)
            .Check("star 2 glows first", () => Wain.m_StarLights[2]!.Color.a > 0f && Wain.m_StarLights[6]!.Color.a == 0f, true);
        // TapStars waits for its first star to take taps, so the replayed blinking ends before the
        // entry starts.
        TapStars(TapStars(script, Tv.Pop3_Wain.Stages[0]), Tv.Pop3_Wain.Stages[1])
            .Check("stage two saved", () => SavedValue(MissionFile, Tv.Pop3_Wain.StepKey), "2")
            .Step("close", () => { Tap(LayerClose); Play.WaitUntil(() => !Shows(WainPop), "closed", 3); });
        // The saved "2" counts finished stages and is also the zero-based index of the next, hence
        // Stages[2].
        TapStars(OpenWain(script)
            .Check("back on stage three", () => Wain.m_Step, 2), Tv.Pop3_Wain.Stages[2])
            .Wait("the lid opens", 1.2)
            .Check("open: the flag, step 97, the black hole shown, the lid gone, the piece grown", () =>
                (SavedValue(MissionFile, TolvannStory.WainOpen), StepReached(Tv.Pop3_Wain.SolvedStep), Wain.m_BlackHoleGo!.ActiveSelf, Wain.m_CloseGo!.ActiveSelf, Wain.m_JigsawTrans!.LocalScale.x, Wain.m_SkipGo!.ActiveSelf),
                ("1", true, true, false, 1f, false))
            .Step("take the piece", () => { Tap(WainPop + "/" + TolvannStory.TakeWainPiece); Play.Wait(1.2); })
            .Check("the piece in the bag", () => Data.m_BagData.Contains("Jigsaw1Part8"), true)
            .Run();
    }
}
