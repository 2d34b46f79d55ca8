using Engine;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Swap": at chapter 4 the HUD's map opens in a scene and its exchange swaps the scene for its other version by the cross-fade.</summary>
public abstract partial class TolvannRoute
{
    public const string Exchange = Map + "/" + nameof(Tv.Window_Map.Btn_Exchange);

    protected static Tv.Window_Map MapWindow => SceneObject.Find(Map)!.GetComponent<Tv.Window_Map>()!;

    /// <summary>Chapter 4 in <paramref name="scene"/>, the map's guide and the chapter's card behind the player.</summary>
    protected void SeedSwap(Tv.MissionName scene, params (string Key, int Value)[] more) =>
        Seed(missions: [("LastScene", (int)scene), ("ChapterIndex", 4), .. CourtyardSeen, ("WatchCh3", 1), ("WatchCh4", 1), ("WatchChat11", 1), .. more],
            purchases: [Tv.Mission10.MapGuide1, Tv.Mission10.MapGuide2], bag: []);

    protected StepScript OpenMap(StepScript script) => script
        .Step("Swap: open the map", () => { TapCanvas(Tv.Mission10.MapButton); Play.WaitUntil(() => Shows(Exchange), "the map", 3); Play.Wait(0.3); });

    /// <summary>The exchange tapped and the blend run out in <paramref name="partner"/>.</summary>
    protected StepScript Swap(StepScript script, Tv.MissionName partner) => OpenMap(script)
        .Step("Swap: exchange", () => Tap(Exchange))
        .Step("Swap: into the other version", () => { Play.WaitUntil(() => Current == partner && !Fade.Running, "the other version", 5); WaitForCovers(); });
}
