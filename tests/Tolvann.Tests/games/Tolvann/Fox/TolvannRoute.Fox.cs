using Engine;
using Game.Sdk.Helpers;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The leg "Fox": the fox's den after the boss ("30" seen) with a bag of its own, "Bags2" (the
/// medicine and the pestle in it, as the den's spots give them); the ointment ground with the
/// pestle, the bandage taken and combined with the ointment, the gauze on the fox, and back in the
/// rainy courtyard with the normal bag.
/// </summary>
public abstract partial class TolvannRoute
{
    public static string InDen(string path) => InScene(Tv.MissionName.Mission13, path);

    private const string Compound = Bag + "/CompoundPanel", Result = Bag + "/ResultPanel";

    /// <summary>In the den at chapter 5 with <paramref name="bag"/> in "Bags" and the medicine and the pestle in "Bags2".</summary>
    protected void SeedFox(IEnumerable<string> bag, params (string Key, int Value)[] more)
    {
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission13), ("ChapterIndex", 5), .. CourtyardSeen, ("WatchChat30", 1), .. more], bag: bag);
        Write(Tv.AppConst.BagFile2, SaveText.Write(new Serialization<string>([TolvannStory.Medicine, TolvannStory.DenPestle])));
    }

    /// <summary>The card run out, the ointment ground, the bandage taken and combined with the ointment, the gauze on the fox, back in the rainy courtyard.</summary>
    protected StepScript Fox(StepScript script) => OintmentLeg(script)
        .Step("Fox: take the bandage", () => { Tap(InDen(TolvannStory.TakeBandage)); Play.Wait(1.2); })
        .Step("Fox: the bandage", () => Tap(Bag + "/Column/View/Content/" + TolvannStory.Bandage + "/Trigger"))
        .Step("Fox: the ointment", () => Tap(Bag + "/Column/View/Content/" + TolvannStory.Ointment + "/Trigger"))
        .Step("Fox: combine", () => { Tap(Compound + "/Btn_Compound"); Play.Wait(1.5); Tap(Result + "/Btn_CloseResult"); Play.Wait(0.6); })
        .Step("Fox: the gauze on the fox", () => UseOn(TolvannStory.Gauze, InDen(TolvannStory.BandageFox)))
        .Step("Fox: back in the rainy courtyard", () => { Play.WaitUntil(() => Current == TolvannStory.DenReturn, "the rainy courtyard", 6); WaitForCovers(); });
}
