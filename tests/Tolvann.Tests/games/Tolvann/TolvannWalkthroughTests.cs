using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// Tolvann played as a player plays it, by taps and drags only: from the download and the title of
/// a program featuring Tolvann, a new game through its legs in story order on one save, each
/// starting where the one before left off, with what each chapter leaves on disk checked.
/// </summary>
public sealed class TolvannWalkthroughTests : TolvannRoute
{
    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The keys of "Missions_tolvann" that are not 1, by name; null when all are.</summary>
    private string? Missing(string[] flags) => flags.Where(f => SavedValue(MissionFile, f) != "1").ToArray() is { Length: > 0 } missing ? string.Join(",", missing) : null;

    /// <summary>"Title": the featured download's Go, Tolvann's title, its Start, the list's Tolvann cell into a new game's courtyard.</summary>
    private StepScript FromTitle() => TitleReady()
        .Step("Title: tap the title's Start", () => Tap(TitleButtons + "/Btn_Start"))
        .Step("Title: tap the Tolvann cell", TapCell)
        .Step("Title: the courtyard of a new game", () => Play.WaitUntil(() => Current == Tv.MissionName.Mission2, "the courtyard", 15));

    /// <summary>Chapter 1: the opening, the waking, the tutorial, the bedroom's painting; the ink stick, the ink stone and the courtyard's painting into chapter 2.</summary>
    private StepScript Chapter1(StepScript script)
    {
        script = Opening(script).Step("Intro: the waking and the bed", () => TalkUntil(() => Data.GetOpreationData("WatchChat4")));
        Painting(Tutorial(script));
        Walk(script, Tv.MissionName.Mission1, Tv.MissionName.Mission2, Tv.MissionName.Mission3)
            .Step("Chapter 1: take the ink stick", () => Tap(InFarmyard(TolvannStory.TakeInkStick)))
            .Step("Chapter 1: the ink stick in the bag", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.InkStick), "the ink stick", 3));
        return Painting2(Inkstone(Walk(script, Tv.MissionName.Mission3, Tv.MissionName.Mission2)))
            .Step("Chapter 2: its card and first words", () => TalkUntil(() => Data.GetOpreationData("WatchChat10")))
            .Check("chapter 2 in the rainy courtyard, saved", () => (SavedValue(MissionFile, "ChapterIndex"), SavedValue(MissionFile, "ScriptChapter"), SavedValue(MissionFile, Tv.AppConst.LastSceneTag)),
                ("2", "2", Number((int)Tv.MissionName.Mission7)))
            .Check("chapter 1's milestones", () => Missing(["WatchCh1", "WatchChat2", "WatchChat5", "WatchChat7", "WatchChat9", Tv.Mission1.Keys.DrawPaint, TolvannStory.DrawCourtyardPaint,
                .. Tv.Mission1.Keys.ThreeFinds, "WatchCh2"]))
            .Check("the bag file: the broom gone, the clean stone kept", () => (Saved(Tv.AppConst.BagFile).Contains(GameManagerBroom, StringComparison.Ordinal),
                Saved(Tv.AppConst.BagFile).Contains(TolvannStory.CleanInkStone, StringComparison.Ordinal)), (false, true));
    }

    [Fact]
    public void Tolvann_from_its_title_into_its_second_chapter()
    {
        PlayOpening = true;
        Chapter1(FromTitle())
            .Check("no error lines", NoErrors)
            .Run();
    }
}
