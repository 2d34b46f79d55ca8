/*
 * Checks which saved flags let the story move on around the end of chapter 2, by seeding a save
 * just before each turn and playing through the dialogue. Both tests start from the same flags in
 * AfterTheFall and add their own scene and extra progress. The save keeps ChapterIndex and
 * ScriptChapter apart, and the second test depends on that: the card sets the script's chapter to
 * 3 while ChapterIndex stays 2 until the later dialogues are done.
 */
using Engine;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The story's turns between chapters 2 and 3 as a player meets them on seeded saves: the
/// courtyard's memory "17" waits only for the fall and the painting, the bedroom then shows
/// chapter 3's card while the chapter is still 2, and only "20" turns the chapter.
/// </summary>
public sealed class StoryMapTests : TolvannRoute
{
    /// <summary>Chapter 2 with the courtyard's painting and its fall ("9") behind the player.</summary>
    private static readonly (string Key, int Value)[] AfterTheFall =
    [
        ("ChapterIndex", 2), .. CourtyardSeen, .. Tv.Mission1.Keys.ThreeFinds.Select(f => (f, 1)), ("WatchChat7", 1), (Tv.Mission2.DrawPaint, 1), ("WatchChat9", 1),
    ];

    /// <summary>
    /// Both cases must give the same result: dialogue "16" is neither required for the memory nor
    /// in its way.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_courtyard_s_memory_waits_only_for_the_fall_and_the_painting(bool shrineSeen)
    {
        // The two cases differ only in the "WatchChat16" entry, which is left out altogether when
        // false, not stored as 0.
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission2), .. AfterTheFall, .. shrineSeen ? [("WatchChat16", 1)] : Array.Empty<(string, int)>()], bag: []);
        // The saved scene "0" is the bedroom's enum value, so a player who quits here continues
        // there.
        Enter(Download())
            .Step("the courtyard's words", () => Play.WaitUntil(() => Shows(Chat) && TalkWindow.Chat.IsRunning, "a dialogue", 5))
            .Check("the memory \"17\"", () => TalkWindow.Chat.m_ParagraphId, "17")
            .Step("it leads into the bedroom", () => TalkUntil(() => Current == Tv.MissionName.Mission1))
            .Check("the bedroom is the scene to continue in, the chapter still 2", () => (SavedValue(MissionFile, Tv.AppConst.LastSceneTag), SavedValue(MissionFile, "ChapterIndex")), ("0", "2"))
            .Run();
    }

    [Fact]
    public void The_bedroom_shows_chapter_3_s_card_in_chapter_2_and_only_20_turns_the_chapter()
    {
        // The dialogues leading up to the card are marked as seen, but "WatchCh3" is left out,
        // since with it the card would count as already shown.
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission1), .. AfterTheFall, ("WatchChat16", 1), ("WatchChat17", 1), ("WatchChat3", 1), ("WatchChat4", 1), ("WatchChat45", 1),
            (Tv.Mission1.Keys.DrawPaint, 1), ("WatchChat5", 1)], purchases: [.. Enumerable.Range(1, 18).Select(n => "Guide" + n)], bag: []);
        // The cover is checked directly after entering, before the card has time to run out. From
        // there the order is fixed: card, "18", letter, the walk to the courtyard, then "19" and
        // "20", which end in the study.
        Enter(Download())
            .Check("chapter 3's card on the cover while the chapter is 2", () => (HudNow.IsBlack, SavedValue(MissionFile, "ChapterIndex")), (true, "2"))
            .Step("the card runs out into \"18\"", () => Play.WaitUntil(() => Shows(Chat) && TalkWindow.Chat.IsRunning, "a dialogue", 8))
            .Check("the card is saved, the chapter still 2", () => (SavedValue(MissionFile, "WatchCh3"), SavedValue(MissionFile, "ScriptChapter"), SavedValue(MissionFile, "ChapterIndex"), TalkWindow.Chat.m_ParagraphId),
                ("1", "3", "2", "18"))
            .Step("\"18\" into the letter", () => TalkUntil(() => Tv.CopyServices.Shared.IsOpen(Tv.WindowName.Window_Mail)))
            .Step("the letter closed, back to the courtyard", () =>
            {
                // The button must be able to take a tap first; a tap sent too early would be lost
                // and the wait for the closed letter would time out.
                Play.WaitUntilTappable(Region + "/WindowPanel1/Window_Mail(Clone)/Letter/Btn_Cancel", 3);
                Tap(Region + "/WindowPanel1/Window_Mail(Clone)/Letter/Btn_Cancel");
                Play.WaitUntil(() => !Tv.CopyServices.Shared.IsOpen(Tv.WindowName.Window_Mail), "the letter closed", 3);
                // Any dialogue that follows the letter is talked to its end before the room is
                // tapped.
                TalkUntil(() => !Shows(Chat));
                // The bed's panel is closed, and seen to be gone, before the door to the courtyard
                // is tapped.
                Tap(InScene(Tv.MissionName.Mission1, GameContent.TolvannPlace0.BedPanel + "/" + GameContent.TolvannPlace0.CloseBed));
                Play.WaitUntil(() => !Shows(InScene(Tv.MissionName.Mission1, GameContent.TolvannPlace0.BedPanel)), "the bed closed", 3);
                Tap(Door(Tv.MissionName.Mission1, Tv.MissionName.Mission2));
                // The next step's dialogues belong to the courtyard, so the scene change has to be
                // complete first.
                Play.WaitUntil(() => Current == Tv.MissionName.Mission2, "the courtyard", 5);
            })
            .Step("\"19\" and \"20\"", () => TalkUntil(() => Current == Tv.MissionName.Mission5))
            .Check("chapter 3 begins in the study", () => (SavedValue(MissionFile, "ChapterIndex"), SavedValue(MissionFile, Tv.AppConst.LastSceneTag)), ("3", ((int)Tv.MissionName.Mission5).ToString(System.Globalization.CultureInfo.InvariantCulture)))
            .Run();
    }
}
