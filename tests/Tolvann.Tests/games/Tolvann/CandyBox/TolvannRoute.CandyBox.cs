using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The leg "CandyBox": the candy box taken in the rainy shrine and opened from the bag; its wheels
/// turned 1 1 2 2 1 (the fallen bird's clue, which goes with it); the candies paired by kind until
/// the tray is empty, and the two painting pieces beneath taken.
/// </summary>
public abstract partial class TolvannRoute
{
    public static string CandyBoxPop => ItemCloseUp(TolvannStory.CandyBox);

    public static string CandyWheel(int wheel) => CandyBoxPop + "/" + TolvannPuzzleCloseUps.Lid + "/" + TolvannPuzzleCloseUps.Wheel + wheel;

    public static string CandyOf(int candy) => CandyBoxPop + "/" + TolvannPuzzleCloseUps.Candy + candy;

    protected static Tv.M9Box CandyBox => SceneObject.Find(CandyBoxPop)!.GetComponent<Tv.M9Box>()!;

    /// <summary>The candy box taken from the shrine's floor and its close-up opened from the bag.</summary>
    protected StepScript OpenCandyBox(StepScript script) => script
        .Step("CandyBox: take the box", () => { Tap(InScene(Tv.MissionName.Mission9, TolvannStory.TakeCandyBox)); Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.CandyBox), "the box in the bag", 3); })
        .Step("CandyBox: open it from the bag", () => { Play.Wait(1.2); BringIntoBagView(TolvannStory.CandyBox); SelectBagItem(TolvannStory.CandyBox + "/Trigger"); Play.WaitUntil(() => Shows(CandyBoxPop), "the box's close-up", 3); Play.Wait(0.5); });

    /// <summary>Each wheel turned its number of times.</summary>
    protected void TurnWheels(string turns)
    {
        for (int w = 0; w < turns.Length; w++)
            for (int t = 0; t < turns[w] - '0'; t++) Tap(CandyWheel(w));
    }

    /// <summary>Every candy paired with the next one of its kind, as the player reads their pictures.</summary>
    protected void PairCandies()
    {
        var keys = CandyBox.m_CandyKeys;
        for (int a = 0; a < keys.Length; a++)
        {
            if (keys[a] < 0) continue;
            int b = Array.FindIndex(keys, a + 1, k => k == keys[a]);
            Tap(CandyOf(a));
            Tap(CandyOf(b));
        }
    }

    /// <summary>The box taken, its lid opened by the wheels, its tray cleared and its two pieces taken.</summary>
    protected StepScript CandyBoxLeg(StepScript script) => OpenCandyBox(script)
        .Step("CandyBox: turn the wheels 1 1 2 2 1", () => TurnWheels("11221"))
        .Step("CandyBox: pair the candies", PairCandies)
        .Wait("the last pair fades", 1.1)
        .Step("CandyBox: take the pieces", () =>
        {
            foreach (var row in TolvannStory.PuzzleCloseUps.BagSpots) Tap(CandyBoxPop + "/" + row.Spot);
            Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.DragPiecePrefix + "2"), "the pieces in the bag", 3);
        });
}
