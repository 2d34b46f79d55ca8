using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The leg "Balls": in the rainy shrine the ball ring is opened ("2029"), the water ball put into
/// its socket, the balls slid through the gap by eleven taps until each stands on its place, and
/// the fire in the opened compartment taken as a jigsaw piece.
/// </summary>
public abstract partial class TolvannRoute
{
    public static string RingPop => ClosedUp + "/" + TolvannPuzzleCloseUps.RingPop;

    public static string RingPlace(int place) => RingPop + "/" + TolvannPuzzleCloseUps.Place + place;

    protected static Tv.Pop9_Balls Ring => SceneObject.Find(RingPop)!.GetComponent<Tv.Pop9_Balls>()!;

    /// <summary>The eleven places tapped, in order, that bring every ball home from the ring's start.</summary>
    public static readonly int[] RingSolution = [0, 4, 3, 5, 0, 1, 2, 3, 4, 0, 5];

    /// <summary>The rainy shrine at chapter 4, "14" seen, with <paramref name="bag"/>.</summary>
    protected void SeedShrinePuzzles(string[] bag, params (string Key, int Value)[] more) =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission9), ("ChapterIndex", 4), .. CourtyardSeen, ("WatchChat14", 1), .. more], bag: bag);

    /// <summary>The ring opened and the water ball put in.</summary>
    protected StepScript OpenRing(StepScript script) => script
        .Step("Balls: open the ring", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPuzzleCloseUps.RingButton, RingPop))
        .Step("Balls: put the water ball in", () => UseOn(TolvannStory.WaterBall, RingPop + "/" + TolvannPuzzleCloseUps.Socket))
        .Wait("the water ball fades in", 1.1);

    /// <summary>On the open ring, the places tapped one slide after another.</summary>
    protected void SlideBalls(IEnumerable<int> places)
    {
        foreach (var place in places)
        {
            Tap(RingPlace(place));
            Play.Wait(Tv.Pop9_Balls.SlideSeconds + 0.05);
        }
    }

    /// <summary>The ring solved by its eleven slides and the fire taken.</summary>
    protected StepScript Balls(StepScript script) => OpenRing(script)
        .Step("Balls: slide the balls home", () => SlideBalls(RingSolution))
        .Step("Balls: take the fire", () => { Play.WaitUntil(() => Touchable(RingPop + "/" + TolvannStory.TakeRingFire), "the fire", 3); Tap(RingPop + "/" + TolvannStory.TakeRingFire); })
        .Step("Balls: the piece in the bag", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.SetPiecePrefix + "13"), "the piece in the bag", 3));
}
