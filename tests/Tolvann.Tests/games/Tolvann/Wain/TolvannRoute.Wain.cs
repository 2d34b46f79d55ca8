using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Wain": the farmyard wain's close-up opened over the cart, each stage watched blinking and tapped back.</summary>
public abstract partial class TolvannRoute
{
    public const string WainPop = ClosedUp + "/" + TolvannStory.WainLock;

    protected static Tv.Pop3_Wain Wain => SceneObject.Find(WainPop)!.GetComponent<Tv.Pop3_Wain>()!;

    public static string Star(int star) => WainPop + "/WainLid/Star" + star;

    /// <summary>Chapter 1 in the farmyard.</summary>
    protected void SeedFarmyard(params (string Key, int Value)[] more) =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission3), ("ChapterIndex", 1), .. more], bag: []);

    protected StepScript OpenWain(StepScript script) => script
        .Step("Wain: open the wain", () => { Tap(InScene(Tv.MissionName.Mission3, TolvannSpellsAndLocks.WainButton)); Play.WaitUntil(() => Shows(WainPop), "the wain", 3); });

    /// <summary>The stage's blinking watched to its end, then the stars tapped in turn.</summary>
    protected StepScript TapStars(StepScript script, params int[] stars) => script
        .Step("Wain: tap " + string.Join(" ", stars), () =>
        {
            Play.WaitUntil(() => Touchable(Star(stars[0])), "the stars take taps", 8);
            foreach (var star in stars) Tap(Star(star));
        });

    /// <summary>The three stages from the first.</summary>
    protected StepScript WainStages(StepScript script)
    {
        foreach (var stage in Tv.Pop3_Wain.Stages) TapStars(script, stage);
        return script;
    }
}
