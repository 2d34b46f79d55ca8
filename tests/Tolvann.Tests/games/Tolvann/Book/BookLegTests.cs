/*
 * Plays the study scene by taps and checks positions, parents, colours, dialogues and saved keys
 * at chosen moments of its animations. Each test seeds a save, either a named one or a list of
 * keys, enters the game and builds one script that Run ends. The saved keys decide where the study
 * picks up, so most tests differ mainly in what they seed. Dialogues are followed through Talking,
 * and played out until their watched key is set or, on the ending tour, until the scene changes.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The study as a player meets it: kneeling slides the book out from under the floor, its words,
/// the memory on the black cover with the book's card, the memory's end; the hands washed in the
/// basin and dried with the rag, also as a restart finds them; the damp flower pushed aside, the
/// water jar; "26" from chapter 4 and "37" at every visit of the ending tour.
/// </summary>
public sealed class BookLegTests : TolvannRoute
{
    /// <summary>The dialogue on screen; empty when none shows.</summary>
    private static string Talking => Shows(Chat) ? Tv.CopyServices.Shared.Existing<Tv.Window_Chat>(Tv.WindowName.Window_Chat)!.Chat.m_ParagraphId : "";

    /// <summary>
    /// Animated positions are floats, so they are compared by distance, the limit itself included,
    /// and not for equality.
    /// </summary>
    private static bool Near(Vector2 a, Vector2 b, float within = 0.05f) => (a - b).Magnitude <= within;

    /// <summary>
    /// More than half opaque counts as seen. The part must exist and carry an Image, or the call
    /// throws.
    /// </summary>
    private static bool Seen(Transform? part) => part!.GetComponent<Image>()!.Color.a > 0.5f;

    /// <summary>
    /// The kneel lasts 6 s and is looked at twice: at 4.9 s the book is still at zero under the
    /// floor, and at the end it lies at BookOut. DeltaAngle brings the turn into the range around
    /// zero, so a z angle of 330 reads as -30.
    /// </summary>
    [Fact]
    public void Kneeling_slides_the_book_out_and_its_memory_plays_on_the_black_cover()
    {
        SeedFrom("tolvann-book");
        var music = new List<string>();
        // Dialogue 21 ends on a black cover without words; the card is looked for 1.5 s later and
        // dialogue 22 follows. The memory object is active during 22 and gone by 23, so both
        // checks wait for their dialogue first.
        Enter(Download())
            .Check("the book waits unseen", () => Touchable(InStudy(TolvannPlaces2and3.UnderFloor + "/" + TolvannStory.TakeChatBook)), false)
            .Step("kneel on the cushion", () => Tap(InStudy(TolvannStory.Kneel)))
            .Step("just before 5 s", () => Play.WaitUntil(() => Study.m_Kneel!.Elapsed >= 4.9f, "4.9 s into the kneel", 6))
            .Check("the book turned, still under the floor; the legs up again", () => (Near(Study.m_BookTrans!.AnchoredPosition, Vector2.Zero), Study.m_FootTrans[0]!.AnchoredPosition.y),
                (true, Tv.Mission5.StandY))
            .Step("the kneel ends at 6 s", () => Play.WaitUntil(() => Study.m_Kneel!.IsComplete, "the kneel", 2))
            .Check("the book lies out at (154, 75), turned by -30 degrees", () => (Near(Study.m_BookTrans!.AnchoredPosition, Tv.Mission5.BookOut), Math.Round(Maths.DeltaAngle(0f, Study.m_BookTrans.LocalEulerAngles.z), 1)),
                (true, -30.0))
            .Check("two knee sounds", () => Effects.Count(e => e == nameof(Tv.SoundName.effect_kneeldown)), 2)
            .Step("take the book", () => Tap(InStudy(TolvannPlaces2and3.UnderFloor + "/" + TolvannStory.TakeChatBook)))
            .Step("its words", () => Play.WaitUntil(() => Talking == "21", "dialogue 21", 3))
            .Step("played out", () => TalkUntil(() => Data.GetOpreationData("WatchChat21")))
            .Check("the cover darkens, no words yet", () => (HudNow.IsBlack, Shows(Chat)), (true, false))
            .Wait("the card comes after 1 s", 1.5)
            .Check("the book's card on the cover", () => HudNow.m_TitleImage!.Enabled && HudNow.m_TitleImage.Sprite!.Name.Contains(nameof(Tv.SpriteTextId.Book)), true)
            .Step("the memory's words after 3 s", () => Play.WaitUntil(() => Talking == "22", "dialogue 22", 4))
            .Check("over the memory", () => Study.m_MemoryGo!.ActiveSelf, true)
            .Step("played out", () => TalkUntil(() => Data.GetOpreationData("WatchChat22")))
            .Step("the memory's end", () => Play.WaitUntil(() => Talking == "23", "dialogue 23", 3))
            .Check("the memory is gone", () => Study.m_MemoryGo!.ActiveSelf, false)
            .Step("played out", () => TalkUntil(() => Data.GetOpreationData("WatchChat23")))
            .Check("the book in the bag, its key saved", () => (Data.m_BagData.Contains(TolvannStory.ChatBook), SavedValue(MissionFile, TolvannStory.TakeChatBook)), (true, "1"))
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void The_whole_study_plays_by_taps()
    {
        SeedFrom("tolvann-book");
        // The calls nest, so the steps are added from the inside out: entering, then the book,
        // then the washing and drying.
        WashAndDry(Book(Enter(Download())))
            .Check("the book, the memory seen, the hands dried", () => (Data.m_BagData.Contains(TolvannStory.ChatBook), SavedValue(MissionFile, "WatchChat23"), SavedValue(MissionFile, TolvannStory.DryHands)), (true, "1", "1"))
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void A_save_that_saw_the_first_memory_plays_only_its_end()
    {
        // The keys for 21 and 22 are set but not the one for 23, as if the game had been left
        // between the memory and its end. Dialogue 23 must then start without the card or the
        // memory object.
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission5), ("ChapterIndex", 3), (TolvannStory.Kneel, 1), (TolvannStory.TakeChatBook, 1), ("WatchChat21", 1), ("WatchChat22", 1)], bag: []);
        Enter(Download())
            .Step("words", () => Play.WaitUntil(() => Shows(Chat), "words", 3))
            .Check("the memory's end at once, without the card or the memory", () => (Talking == "23", HudNow.m_TitleImage!.Enabled, Study.m_MemoryGo!.ActiveSelf), (true, false, false))
            .Run();
    }

    /// <summary>
    /// Hand 1 is index 0 and hand 2 is index 1. The rubs are told apart by parent: a hand in the
    /// rag is a child of m_RagTrans and moves with it. At 1.05 s that is hand 2; at 2.02 s hand 1
    /// is in, and hand 2 is back under the rag's own parent.
    /// </summary>
    [Fact]
    public void The_hands_wash_in_the_basin_and_the_rag_dries_them_keeping_each_hand_where_it_is()
    {
        SeedFrom("tolvann-book");
        // An anchored position is relative to the parent, so it is read just after hand 2 has left
        // the rag and before it goes down to (100, -430). It is allowed half a unit of difference,
        // not the usual 0.05.
        Vector2 handOut = default;
        // The washing is waited for with a pattern that also accepts a null m_Wash, whereas m_Wipe
        // is read directly, so the tap on the rag must already have set it.
        Enter(Download())
            .Check("the rag waits for the washing", () => Touchable(InStudy(TolvannStory.DryHands)), false)
            .Step("wash the hands", () => Tap(InStudy(TolvannStory.WashHands)))
            .Check("the drying hands show at once", () => Study.m_WipeHandTrans.All(Seen), true)
            .Step("the washing", () => Play.WaitUntil(() => Study.m_Wash is { IsComplete: true }, "the washing", 7))
            .Check("the washing hands left the basin", () => (Near(Study.m_WashVatHandTrans[0]!.AnchoredPosition, new Vector2(-100, -425)), Near(Study.m_WashVatHandTrans[1]!.AnchoredPosition, new Vector2(100, -425))), (true, true))
            .Step("dry them", () => Tap(InStudy(TolvannStory.DryHands)))
            .Step("the first rub", () => Play.WaitUntil(() => Study.m_Wipe!.Elapsed >= 1.05f, "1 s into the drying", 2))
            .Check("hand 2 in the rag, the rag shown and the big rag gone", () => (Study.m_WipeHandTrans[1]!.Parent == Study.m_RagTrans, Seen(Study.m_RagTrans), Study.m_RagBigImage!.Color.a), (true, true, 0f))
            .Step("the second rub", () => Play.WaitUntil(() => Study.m_Wipe!.Elapsed >= 2.02f, "2 s into the drying", 2))
            .Step("hand 2 out of the rag", () => handOut = Study.m_WipeHandTrans[1]!.AnchoredPosition)
            .Check("hand 2 back beside the rag where it was put, hand 1 in the rag", () => (Study.m_WipeHandTrans[1]!.Parent == Study.m_RagTrans!.Parent, Near(handOut, new Vector2(52, -26), 0.5f),
                Study.m_WipeHandTrans[0]!.Parent == Study.m_RagTrans), (true, true, true))
            .Step("the drying", () => Play.WaitUntil(() => Study.m_Wipe!.IsComplete, "the drying", 3))
            .Check("the rag and hand 2 went down", () => (Near(Study.m_RagTrans!.AnchoredPosition, new Vector2(-100, -330)), Near(Study.m_WipeHandTrans[1]!.AnchoredPosition, new Vector2(100, -430))), (true, true))
            .Check("both saved", () => (SavedValue(MissionFile, TolvannStory.WashHands), SavedValue(MissionFile, TolvannStory.DryHands)), ("1", "1"))
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>What a restart shows of the hands: washing hands, drying hands and the big rag.</summary>
    [Theory]
    [InlineData(false, false, true, false, true)]
    [InlineData(true, false, false, true, true)]
    [InlineData(true, true, false, false, false)]
    public void A_restart_shows_the_hands_as_the_saved_washing_and_drying_left_them(bool washed, bool dried, bool washing, bool drying, bool bigRag)
    {
        // A key is added only for a thing done, not written as 0, so the first row has neither.
        // The new[] gives the conditional its type; with [] on both sides the spread would not
        // compile.
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission5), ("ChapterIndex", 3), .. washed ? new[] { (TolvannStory.WashHands, 1) } : [], .. dried ? new[] { (TolvannStory.DryHands, 1) } : []], bag: []);
        // Of the three rows, only the washed but undried one expects the rag to take taps; the big
        // rag stays until the drying is done.
        Enter(Download())
            .Check("the hands and the big rag", () => (Study.m_WashVatHandTrans.All(Seen), Study.m_WipeHandTrans.All(Seen), Study.m_RagBigImage!.Color.a > 0.5f), (washing, drying, bigRag))
            .Check("the rag takes taps only between washing and drying", () => Touchable(InStudy(TolvannStory.DryHands)), washed && !dried)
            .Run();
    }

    [Fact]
    public void The_damp_flower_pushed_aside_frees_the_yellow_one_and_the_jar_gives_water_at_every_tap()
    {
        SeedFrom("tolvann-book");
        // The first bowl is deleted before the second tap. Were it still in the bag, the wait for
        // a second bowl would pass at once and show nothing about the jar.
        Enter(Download())
            .Step("tap the damp flower", () => Tap(InStudy(TolvannPlaces2and3.DampFlower)))
            .Wait("it turns", 0.6)
            .Check("turned 45 degrees, no more taps", () => (Math.Round(Study.m_FlowerDampImage!.Transform.LocalEulerAngles.z, 1), Study.m_FlowerDampImage.RaycastTarget), (45.0, false))
            .Step("take the yellow flower", () => Tap(InStudy(TolvannStory.TakeYellowFlower)))
            .Step("the flower", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.YellowFlower), "the yellow flower in the bag", 2))
            .Step("a bowl of water", () => { Tap(InStudy(TolvannStory.TakeBowlWater)); Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.BowlWater), "a bowl in the bag", 2); })
            .Step("the bowl used up", () => Tv.CopyServices.Shared.Existing<Tv.Window_Bag>(Tv.WindowName.Window_Bag)!.DeleteItem(TolvannStory.BowlWater))
            .Step("another bowl", () => { Tap(InStudy(TolvannStory.TakeBowlWater)); Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.BowlWater), "a second bowl in the bag", 2); })
            .Check("the jar still takes taps", () => Touchable(InStudy(TolvannStory.TakeBowlWater)), true)
            .Run();
    }

    [Fact]
    public void From_chapter_4_the_study_speaks_of_the_map_and_the_ending_tour_plays_its_visit_every_time()
    {
        // Dialogues 21 to 23 are marked as watched so that none of them comes up in place of 26.
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission5), ("ChapterIndex", 4), (TolvannStory.TakeChatBook, 1), ("WatchChat21", 1), ("WatchChat22", 1), ("WatchChat23", 1), ("WatchCh4", 1)], bag: []);
        var script = Enter(Download())
            .Step("its words", () => Play.WaitUntil(() => Talking == "26", "dialogue 26", 3))
            .Step("played out", () => TalkUntil(() => Data.GetOpreationData("WatchChat26")))
            .Step("the ending tour", () => Data.m_IsEndTime = true);
        // Visit 2 starts in the map room, where visit 1 ended, so it has to call GoTo; the call is
        // skipped if the study is already the current scene. What Step returns is dropped, so the
        // loop relies on the script adding steps to itself.
        for (int visit = 1; visit <= 2; visit++)
            script
                .Step("into the study, visit " + visit, () => { if (Current != Tv.MissionName.Mission5) Controller.GoTo(Tv.MissionName.Mission5, false, null); })
                .Step("its words, visit " + visit, () => Play.WaitUntil(() => Current == Tv.MissionName.Mission5 && Talking == "37", "dialogue 37", 5))
                .Check("over the memory", () => Study.m_MemoryGo!.ActiveSelf, true)
                .Step("on to the map room", () => TalkUntil(() => Current == Tv.MissionName.Mission11));
        // After two visits dialogue 37 has left no saved value, which is why the visits above wait
        // for the map room and not for a watched key.
        script.Check("unsaved", () => (SavedValue(MissionFile, Tv.AppConst.LastSceneTag), SavedValue(MissionFile, "WatchChat37")), ("6", null)).Run();
    }
}
