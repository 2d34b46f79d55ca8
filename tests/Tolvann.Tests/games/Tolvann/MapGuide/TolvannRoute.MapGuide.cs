using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The leg "MapGuide": the rainy study at chapter 4, its chapter card, the map's notice "2071"
/// and its two guided taps (the HUD's map button, the map's exchange button, into the study),
/// then back through the map and "59" once the rainy book is taken.
/// </summary>
public abstract partial class TolvannRoute
{
    public const string Map = Region + "/WindowPanel1/Window_Map(Clone)";

    public static string InRainyStudy(string path) => InScene(Tv.MissionName.Mission10, path);

    /// <summary>Chapter 4 opens in the rainy study; the places before it behind the player.</summary>
    protected void SeedMapGuide(IEnumerable<(string Key, int Value)>? more = null, IEnumerable<string>? purchases = null, int chapter = Tv.Mission10.Chapter) =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission10), ("ChapterIndex", chapter), .. CourtyardSeen, ("WatchCh3", 1), .. more ?? []], purchases: purchases ?? [], bag: []);

    /// <summary>Taps the point of the root canvas (origin at the middle, y up).</summary>
    protected void TapCanvas(Vector2 at) => TapAt(Design(at.x, at.y).x, Design(at.x, at.y).y);

    /// <summary>The notice's OK, then both guided taps where they point; the exchange leads into the calm study.</summary>
    protected StepScript MapGuide(StepScript script) => script
        .Step("MapGuide: the map's notice", () => { WaitUntil(BoxOk, 6); Play.Wait(0.6); Tap(BoxOk); })
        .Step("MapGuide: the map button's guide", () => WaitForGuide(Tv.Mission10.MapGuide1))
        .Step("MapGuide: tap the map button", () => TapCanvas(Tv.Mission10.MapButton))
        .Step("MapGuide: the exchange's guide", () => WaitForGuide(Tv.Mission10.MapGuide2))
        .Step("MapGuide: tap the exchange", () => TapCanvas(Tv.Mission10.ExchangeButton))
        .Step("MapGuide: into the study", () => { Play.WaitUntil(() => Current == Tv.MissionName.Mission5, "the study", 5); WaitForCovers(); });

    /// <summary>Through the map back into the rainy study, the rainy book taken and "59" played out.</summary>
    protected StepScript RainyBook(StepScript script) => Swap(script, Tv.MissionName.Mission10)
        .Step("MapGuide: take the book", () => Tap(InRainyStudy(TolvannStory.TakeRainyBook)))
        .Step("MapGuide: its words", () => TalkUntil(() => Data.GetOpreationData("WatchChat59")));
}
