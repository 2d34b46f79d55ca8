/*
 * Checks the calm shrine by using the candle on the hand, leaving for the courtyard and coming
 * back, then restarting the host. One script covers the candle and the round trip, and a second
 * one after the restart shows what came from the save. The bird's pause is noted early and
 * compared after the return.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The calm shrine: the candle lowers the hand for good, no dialogue outside the tour, the bird's pause drawn once.</summary>
public sealed class ShrineTests : TolvannRoute
{
    /// <summary>
    /// Looked up anew at each read, so the same property works after the restart has built new
    /// scene objects.
    /// </summary>
    private static Tv.Mission4 Shrine => SceneObject.Find(Scene(Tv.MissionName.Mission4))!.GetComponent<Tv.Mission4>()!;

    [Fact]
    public void The_candle_lowers_the_hand_which_stays_down_after_a_restart_and_the_shrine_never_speaks_outside_the_tour()
    {
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission4), ("ChapterIndex", 1)], bag: [TolvannStory.Candle]);
        // Filled only when its step plays, so later checks must compare it inside their lambdas;
        // as an expected value it would be read while the script is built and still be 0.
        int pause = 0;
        Enter(Download())
            .Step("the bird's pause", () => pause = Shrine.m_BirdPause)
            .Check("a whole pause of 6 to 9 s", () => pause is >= 6 and <= 9, true)
            .Step("set the candle in the hand", () => UseOn(TolvannStory.Candle, InScene(Tv.MissionName.Mission4, TolvannStory.SetCandle)))
            .Wait("the hand goes down", 2.5)
            .Check("the hand down, the candle used up, nothing said", () => (Shrine.m_HandTrans!.AnchoredPosition.y, Data.m_BagData.Contains(TolvannStory.Candle), Shows(Chat)), (Tv.Mission4.HandLowY, false, false))
            .Step("out and back", () =>
            {
                // The scene is awaited first and the covers after it, so that the tap on the way
                // back is not made during the change of scenes.
                Tap(Door(Tv.MissionName.Mission4, Tv.MissionName.Mission2)); Play.WaitUntil(() => Current == Tv.MissionName.Mission2, "the courtyard", 5); WaitForCovers();
                Tap(Door(Tv.MissionName.Mission2, Tv.MissionName.Mission4)); Play.WaitUntil(() => Current == Tv.MissionName.Mission4, "the shrine", 5); WaitForCovers();
            })
            .Check("the same pause for the scene object's life; still nothing said", () => (Shrine.m_BirdPause == pause, Shows(Chat)), (true, false))
            .Run();
        RestartHost();
        // No wait comes before the check: the hand must already stand at its low position instead
        // of moving there again.
        Restart()
            .Check("the hand down at once after a restart", () => Shrine.m_HandTrans!.AnchoredPosition.y, Tv.Mission4.HandLowY)
            .Run();
    }
}
