using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// Tolvann played as a player plays it, by taps and drags only: from the download and the title of
/// a program featuring Tolvann, a new game through its legs in story order on one save, each
/// starting where the one before left off, with a restart of the program in the map room and what
/// each chapter leaves on disk checked, into chapter 4's map guide; and, from a save before the
/// boss, the fight, the fox, ending 3 and the second playthrough's ending 1.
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
            .Step("Chapter 1: take the ink stick", () => Take(Tv.MissionName.Mission3, TolvannStory.TakeInkStick))
            .Step("Chapter 1: take the broom", () => Take(Tv.MissionName.Mission3, TolvannStory.TakeBroom));
        return Painting2(Inkstone(Key(Walk(script, Tv.MissionName.Mission3, Tv.MissionName.Mission2))
            .Step("Chapter 1: the key in the bag", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.CourtyardKey), "the key", 3))
            .Step("Chapter 1: close the tree", () => { Tap(LayerClose); Play.WaitUntil(() => !Shows(TreePop), "the tree closed", 3); })))
            .Step("Chapter 2: its card and first words", () => TalkUntil(() => Data.GetOpreationData("WatchChat10")))
            .Check("chapter 2 in the rainy courtyard, saved", () => (SavedValue(MissionFile, "ChapterIndex"), SavedValue(MissionFile, "ScriptChapter"), SavedValue(MissionFile, Tv.AppConst.LastSceneTag)),
                ("2", "2", Number((int)Tv.MissionName.Mission7)))
            .Check("chapter 1's milestones", () => Missing(["WatchCh1", "WatchChat2", "WatchChat5", "WatchChat7", "WatchChat9", Tv.Mission1.Keys.DrawPaint, TolvannStory.DrawCourtyardPaint,
                .. Tv.Mission1.Keys.ThreeFinds, "WatchCh2"]))
            .Check("the bag file: the broom gone, the clean stone kept", () => (Saved(Tv.AppConst.BagFile).Contains(GameManagerBroom, StringComparison.Ordinal),
                Saved(Tv.AppConst.BagFile).Contains(TolvannStory.CleanInkStone, StringComparison.Ordinal)), (false, true));
    }

    /// <summary>The spot tapped and its flag waited for.</summary>
    private void Take(Tv.MissionName scene, string spot)
    {
        Tap(InScene(scene, spot));
        Play.WaitUntil(() => Data.GetOpreationData(spot), spot + " saved", 3);
        Play.Wait(0.3);
    }

    /// <summary>
    /// Chapter 2: the key opens the rainy bedroom, whose key opens both drawers (the right mask);
    /// "12" from the bedroom door, the main hall's "13", the shrine's "14", the masks in its door,
    /// "15" and the painting's "16" to the courtyard's memory "17"; chapter 3's card, "18" and the
    /// letter in the bedroom; "19" and "20" in the courtyard into chapter 3 in the study.
    /// </summary>
    private StepScript Chapter2(StepScript script)
    {
        script
            .Step("Chapter 2: the key in the keyhole", () => { UseOn(TolvannStory.CourtyardKey, InScene(Tv.MissionName.Mission7, TolvannStory.OpenRainyBedroom)); Play.Wait(1.8); })
            .Step("Chapter 2: take the left mask", () => Take(Tv.MissionName.Mission7, "GetM7LeftMask"));
        Walk(script, Tv.MissionName.Mission7, Tv.MissionName.Mission6)
            .Step("Chapter 2: the rainy bedroom's words", () => TalkUntil(() => Data.GetOpreationData("WatchChat11")))
            .Step("Chapter 2: take the key", () => Take(Tv.MissionName.Mission6, "GetM6Key"))
            .Step("Chapter 2: open both drawers", () =>
            {
                UseOn(TolvannStory.RainyKey, InScene(Tv.MissionName.Mission6, Tv.Mission6.LeftTable));
                Play.WaitUntil(() => Data.GetOpreationData(Tv.Mission6.LeftTable), "the left drawer", 3);
                Play.Wait(0.5);
                if (!Tv.CopyServices.Shared.Existing<Tv.Window_Bag>(Tv.WindowName.Window_Bag)!.IsSelect(TolvannStory.RainyKey)) SelectBagItem(TolvannStory.RainyKey + "/Trigger");
                Tap(InScene(Tv.MissionName.Mission6, Tv.Mission6.RightTable));
                Play.WaitUntil(() => Data.GetOpreationData(Tv.Mission6.RightTable), "the right drawer", 3);
                Play.Wait(0.5);
            })
            .Step("Chapter 2: take the right mask", () => Take(Tv.MissionName.Mission6, Tv.Mission6.RightMask))
            .Step("Chapter 2: the bedroom door", () => Tap(InScene(Tv.MissionName.Mission6, TolvannPlace0.BedroomDoor)))
            .Step("Chapter 2: its words", () => TalkUntil(() => Data.GetOpreationData("WatchChat12")));
        Walk(script, Tv.MissionName.Mission6, Tv.MissionName.Mission7)
            .Step("Chapter 2: the main hall's words", () => TalkUntil(() => Data.GetOpreationData("WatchChat13")));
        Door(Walk(script, Tv.MissionName.Mission7, Tv.MissionName.Mission9)
            .Step("Chapter 2: the shrine's words", () => TalkUntil(() => Data.GetOpreationData("WatchChat14"))))
            .Step("Chapter 2: the courtyard's memory into the bedroom", () => TalkUntil(() => Current == Tv.MissionName.Mission1))
            .Step("Chapter 2: chapter 3's card, then \"18\" into the letter", () => TalkUntil(() => Tv.CopyServices.Shared.IsOpen(Tv.WindowName.Window_Mail)))
            .Check("chapter 3's card shown while the chapter is 2", () => (SavedValue(MissionFile, "WatchCh3"), SavedValue(MissionFile, "ChapterIndex")), ("1", "2"))
            .Step("Chapter 2: the letter's cancel", () =>
            {
                Play.WaitUntilTappable(Region + "/WindowPanel1/Window_Mail(Clone)/Letter/Btn_Cancel", 3);
                Tap(Region + "/WindowPanel1/Window_Mail(Clone)/Letter/Btn_Cancel");
                Play.WaitUntil(() => !Tv.CopyServices.Shared.IsOpen(Tv.WindowName.Window_Mail), "the letter closed", 3);
                TalkUntil(() => !Shows(Chat));
            })
            .Step("Chapter 2: close the bed", () =>
            {
                Tap(InScene(Tv.MissionName.Mission1, TolvannPlace0.BedPanel + "/" + TolvannPlace0.CloseBed));
                Play.WaitUntil(() => !Shows(InScene(Tv.MissionName.Mission1, TolvannPlace0.BedPanel)), "the bed closed", 3);
                WaitForCovers();
            });
        return Walk(script, Tv.MissionName.Mission1, Tv.MissionName.Mission2)
            .Step("Chapter 2: \"19\" and \"20\" into the study", () => TalkUntil(() => Current == Tv.MissionName.Mission5))
            .Check("chapter 3 in the study, saved", () => (SavedValue(MissionFile, "ChapterIndex"), SavedValue(MissionFile, "ScriptChapter"), SavedValue(MissionFile, Tv.AppConst.LastSceneTag)),
                ("3", "3", Number((int)Tv.MissionName.Mission5)))
            .Check("chapter 2's milestones", () => Missing([TolvannStory.OpenRainyBedroom, "WatchChat10", "WatchChat11", "WatchChat12", "WatchChat13", "WatchChat14", "WatchChat15",
                "WatchChat16", "WatchChat17", "WatchChat18", "WatchChat19", "WatchChat20", Tv.Mission9.DoorOpen]))
            .Check("the first title figure is unlocked", () => SavedValue(PurchaseFile, Tv.Window_Start.UnlockDemon), "true");
    }

    /// <summary>Chapter 3 up to the map: the study's book and its memory, the map room's map and "24", the map window.</summary>
    private StepScript Chapter3Map(StepScript script) => FindMap(Walk(WashAndDry(Book(script)), Tv.MissionName.Mission5, Tv.MissionName.Mission11));

    /// <summary>Chapter 3 after the map: "46" into the rainy bedroom, "25", the rainy courtyard's "26", the fight button's "27" into chapter 4.</summary>
    private StepScript Chapter3End(StepScript script)
    {
        script
            .Step("Chapter 3: the map room's words over the map", () => TalkUntil(() => Current == Tv.MissionName.Mission6))
            .Step("Chapter 3: the rainy bedroom", () => { WaitForCovers(); Play.WaitUntil(() => Fade.m_Progress == 0f, "the blend run out", 5); })
            .Step("Chapter 3: its words", () => TalkUntil(() => Data.GetOpreationData("WatchChat25")));
        return Walk(script, Tv.MissionName.Mission6, Tv.MissionName.Mission7)
            .Step("Chapter 3: the rainy courtyard's words", () => TalkUntil(() => Data.GetOpreationData("WatchChat26")))
            .Step("Chapter 3: the fight button", () => Tap(InScene(Tv.MissionName.Mission7, TolvannPlace1.FightButton)))
            .Step("Chapter 3: its words into chapter 4", () => TalkUntil(() => Current == Tv.MissionName.Mission10))
            .Check("chapter 4 in the rainy study, saved", () => (SavedValue(MissionFile, "ChapterIndex"), SavedValue(MissionFile, Tv.AppConst.LastSceneTag)), ("4", Number((int)Tv.MissionName.Mission10)))
            .Check("chapter 3's milestones", () => Missing([TolvannStory.TakeChatBook, "WatchChat21", "WatchChat22", "WatchChat23", TolvannStory.DryHands, TolvannStory.TakeMap,
                "WatchChat24", "WatchChat46", "WatchChat25", "WatchChat26", "WatchChat27", "Step41"]))
            .Check("the bag file holds the book", () => Saved(Tv.AppConst.BagFile).Contains(TolvannStory.ChatBook, StringComparison.Ordinal), true);
    }

    [Fact]
    public void Tolvann_from_its_title_to_chapter_4_s_map_guide_with_a_restart_in_the_map_room()
    {
        PlayOpening = true;
        Chapter3Map(Chapter2(Chapter1(FromTitle())))
            .Check("the map is saved, \"46\" is not yet", () => (SavedValue(MissionFile, TolvannStory.TakeMap), SavedValue(MissionFile, "WatchChat24"), SavedValue(MissionFile, "WatchChat46")), ("1", "1", null))
            .Run();
        RestartHost();
        RainyBook(MapGuide(Chapter3End(Restart()
            .Check("on in the map room", () => Current, Tv.MissionName.Mission11))
            .Step("Chapter 4: its card", () => Play.WaitUntil(() => Data.GetOpreationData("WatchCh4") && !HudNow.IsBlack, "chapter 4's card", 8))))
            .Check("chapter 4's map guide and the rainy book", () => (SavedValue(PurchaseFile, Tv.Mission10.MapGuide1), SavedValue(PurchaseFile, Tv.Mission10.MapGuide2), Missing(["WatchCh4", "WatchChat59"])),
                ("true", "true", null))
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>The five spells in the rainy courtyard of chapter 5, every milestone before the boss behind the player and both jigsaws done.</summary>
    private void SeedBeforeTheBoss()
    {
        string[] after = [Tv.Mission7.FightBoss, "WatchChat28", "WatchChat29", "WatchChat30", "WatchChat31", Tv.Mission13.Cured, Tv.Mission13.Card];
        string[] jigsaws = [Tv.Window_EndSelect.Jigsaw1, Tv.Window_EndSelect.Jigsaw2];
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission7), ("ChapterIndex", 5), ("ScriptChapter", 5), .. MainLineDone.Where(m => !after.Contains(m.Key)), .. jigsaws.Select(j => (j, 1))],
            purchases: [.. jigsaws, Tv.Window_Start.UnlockDemon],
            bag: [TolvannStory.Spell1, TolvannStory.Spell2, TolvannStory.Spell3, TolvannStory.Spell4, TolvannStory.Spell5]);
    }

    /// <summary>Chapter 5's end: the fight won by reading every sign, "30", the fox's den and its bag, the fox healed, "31".</summary>
    private StepScript BossAndFox(StepScript script)
    {
        StartFight(script).Step("Fight: read every sign until the boss falls", () =>
        {
            for (int n = 0; n < 40 && !Data.GetOpreationData(Tv.Panel7_Fight.FightBoss); n++) AnswerSign(right: true);
        });
        script.Step("Fight: the courtyard's words lead to the den", () => TalkUntil(() => Current == Tv.MissionName.Mission13))
            .Step("Fox: the card", () => Play.WaitUntil(() => !HudNow.IsBlack, "the card", 6))
            .Step("Fox: take the medicine and the pestle", () =>
            {
                Tap(InDen(TolvannStory.TakeMedicine));
                Play.Wait(1.2);
                Tap(InDen(TolvannStory.TakeDenPestle));
                Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.DenPestle), "the pestle in the den's bag", 3);
            });
        return Fox(script)
            .Step("Fox: the courtyard's words", () => TalkUntil(() => Data.GetOpreationData("WatchChat31")))
            .Check("chapter 5's milestones", () => Missing([Tv.Mission7.FightBoss, "WatchChat30", "WatchCh5", Tv.Mission13.Cured, "WatchChat31"]))
            .Check("the boss's figure is unlocked; the normal bag is back", () => (SavedValue(PurchaseFile, Tv.Panel7_Fight.UnlockBaiHu), Data.m_BagFileName), ("true", Tv.AppConst.BagFile));
    }

    /// <summary>The title's notice of a newly reached ending read and its guide followed.</summary>
    private StepScript EndingNotice(StepScript script) => script
        .Step("Title: the ending's notice", () => Play.WaitUntilTappable(BoxOk, 5))
        .Step("Title: OK", () => Tap(BoxOk))
        .Step("Title: the guide to the ending's picture", () => { Play.Wait(1); FollowGuide(); });

    [Fact]
    public void Tolvann_from_the_boss_to_ending_3_and_in_the_second_playthrough_to_ending_1()
    {
        SeedBeforeTheBoss();
        var script = BossAndFox(Enter(Download()));
        EndTap(Tour(ToTheEnding(script)))
            .Check("ending 3's tour", () => Joined(Heard), Joined(TourOf(3)))
            .Check("the title; chapter 6, the epilogue's script chapter, ending 3 kept", () => (SavedValue(MissionFile, "ChapterIndex"), SavedValue(MissionFile, "ScriptChapter"),
                SavedValue(PurchaseFile, "UnlockEnd3"), SavedValue(PurchaseFile, "CompleteJigsaw1Part"), SavedValue(PurchaseFile, "CompleteJigsaw2Part")), ("6", "7", "true", "true", "true"));
        EndingNotice(script)
            .Step("Second run: ask for the second playthrough", () => Tap(TitleButtons + "/Btn_TwoLv"))
            .Step("Second run: yes", () => { Play.WaitUntilTappable(BoxYes, 3); Tap(BoxYes); })
            .Step("Second run: the rainy courtyard", () => Play.WaitUntil(() => Current == Tv.MissionName.Mission7, "the rainy courtyard", 10))
            .Step("Second run: its notice", () => Play.WaitUntilTappable(BoxOk, 5))
            .Check("the second playthrough's notice", () => TextOf(BoxText + "/Content"), () => Tv.CopyServices.Shared.Text("2084"))
            .Step("Second run: OK", () => { Tap(BoxOk); Play.WaitUntil(() => !Shows(Box), "the box gone", 3); WaitForCovers(); })
            .Step("Second run: forget the first tour", Heard.Clear);
        EndTap(Tour(ChooseEnding(ToTheEnding(script), 1)))
            .Check("ending 1's tour", () => Joined(Heard), Joined(TourOf(1)))
            .Check("chapter 7, step 105, ending 1 kept for good", () => (SavedValue(MissionFile, "ChapterIndex"), SavedValue(MissionFile, "Step105"), SavedValue(PurchaseFile, "UnlockEnd1")),
                ("7", "1", "true"))
            .Check("the notice of 2084 was shown once", () => SavedValue(MissionFile, "ShowTip6"), "1")
            .Check("no error lines", NoErrors)
            .Run();
    }
}
