/*
 * Drives the ring of six places through play scripts and checks its arrangement, its view, the
 * save file and the gold. Each test first seeds a save with the water ball in the bag, then enters
 * the game and chains steps that Run ends. OpenRing and Balls supply the shared steps, while the
 * tap theory sends its own taps to control their timing. An arrangement is read as one digit per
 * place, 0 to 5, with 5 standing for the gap that starts in the centre.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The rainy shrine's ball ring as a player meets it.</summary>
public sealed class BallsLegTests : TolvannRoute
{
    /// <summary>
    /// The taps of RingSolution turn 241305 into 012345: tap 0 gives 541302, tap 4 gives 041352,
    /// and the last tap, 5, sends ball 0 from the centre to place 0.
    /// </summary>
    [Fact]
    public void Eleven_slides_bring_every_ball_home_and_the_fire_is_taken_and_kept_after_a_restart()
    {
        SeedShrinePuzzles([TolvannStory.WaterBall]);
        // Balls ends once the fire's piece is in the bag, so the save is checked straight away but
        // the view after 1.1 s, when the balls have faded.
        Balls(Enter(Download()))
            .Check("the ball used up, both saved", () => (Data.m_BagData.Contains(TolvannStory.WaterBall), SavedValue(MissionFile, Tv.Pop9_Balls.BallSet), SavedValue(MissionFile, Tv.Pop9_Balls.Solved)), (false, "1", "1"))
            .Wait("the balls fade", 1.1)
            .Check("the balls gone, the compartment open, the skip off", () => (Visible(RingPlace(0)) && Touchable(RingPlace(0)), Visible(RingPop + "/" + TolvannPuzzleCloseUps.Ball + "0"),
                Visible(RingPop + "/" + TolvannPuzzleCloseUps.Compartment), Shows(RingPop + "/" + TolvannPlaceCloseUps.Skip)), (false, false, true, false))
            .Run();
        // No new seed is written here, so what the ring shows next has to come from the save the
        // first script left.
        RestartHost();
        Restart()
            .Step("open the ring again", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPuzzleCloseUps.RingButton, RingPop))
            .Check("the open compartment, no fire, no balls", () => (Visible(RingPop + "/" + TolvannPuzzleCloseUps.Compartment), Visible(RingPop + "/" + TolvannStory.TakeRingFire),
                Visible(RingPop + "/" + TolvannPuzzleCloseUps.Ball + "2"), Shows(RingPop + "/" + TolvannPlaceCloseUps.Skip)), (true, false, false, false))
            .Run();
    }

    /// <summary>Taps on the ring (after the water ball unless the ball is kept back) and the arrangement after; "d" is a tap during the slide before it.</summary>
    public static TheoryData<bool, string, string> Taps => new()
    {
        // Before the water ball nothing moves.
        { false, "0 3", "241305" },
        // The gap itself, and places 1 and 4 (not next to the centre), do nothing.
        { true, "5 1 4", "241305" },
        // Place 0 slides into the centre; place 5 then slides back.
        { true, "0", "541302" },
        { true, "0 5", "241305" },
        // A tap during the slide is ignored.
        { true, "0 d5", "541302" },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void Only_a_ball_next_to_the_gap_slides_and_only_once_the_water_ball_is_in(bool ballIn, string taps, string after)
    {
        // The ball is in the bag for the "0 3" row too, so that row shows that owning it is not
        // enough: it has to be in the socket.
        SeedShrinePuzzles([TolvannStory.WaterBall]);
        var script = ballIn ? OpenRing(Enter(Download()))
            : Enter(Download()).Step("open the ring", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPuzzleCloseUps.RingButton, RingPop));
        script.Step("tap " + taps, () =>
            {
                foreach (var tap in taps.Split(' '))
                {
                    bool during = tap[0] == 'd';
                    // The last character is the place in both forms, "5" and "d5"; '5' - '0' gives
                    // 5, which works for single-digit places.
                    int place = tap[^1] - '0';
                    // Sent without a wait, so the slide before it is still running; otherwise "0
                    // d5" would end at 241305 like "0 5".
                    if (during) TapAt(RingPlace(place), 0, 0);
                    else
                    {
                        // The wait stands before the tap, not after it, so that a "d" tap that
                        // follows can still fall within this tap's slide.
                        Play.Wait(Tv.Pop9_Balls.SlideSeconds + 0.05);
                        TapAt(RingPlace(place), 0, 0);
                    }
                }
                // Nothing after the last tap waits for its slide, so the ring is left to settle
                // here before it is read.
                Play.Wait(Tv.Pop9_Balls.SlideSeconds + 0.05);
            })
            .Check("the arrangement", () => Ring.Reading, after)
            .Check("the skip shows once the ball is in", () => Shows(RingPop + "/" + TolvannPlaceCloseUps.Skip), ballIn)
            .Run();
    }

    [Fact]
    public void The_skip_solves_the_ring_at_once_for_its_price()
    {
        SeedShrinePuzzles([TolvannStory.WaterBall]);
        // No ball is slid here, so the saved "1" for Solved can come from the skip alone. The gold
        // is set before the skip is tapped, which makes the expected rest 20 less the price.
        OpenRing(Enter(Download()))
            .Step("give the player gold", () => Game.DataManager.Gold = 20)
            .Step("skip", () => Tap(RingPop + "/" + TolvannPlaceCloseUps.Skip))
            .Step("confirm", () => { Play.WaitUntil(() => Shows(BoxYes), "the gold question", 3); Tap(BoxYes); })
            .Wait("the box rolls up", 0.5)
            .Check("solved, paid, the skip gone", () => (SavedValue(MissionFile, Tv.Pop9_Balls.Solved), Game.DataManager.Gold, Shows(RingPop + "/" + TolvannPlaceCloseUps.Skip)), ("1", 20 - TolvannPuzzleCloseUps.SkipPrice, false))
            .Run();
    }
}
