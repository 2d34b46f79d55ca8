using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// Tolvann played as a player plays it, by taps and drags only, in one run on one save: from the
/// download and the title of a program featuring Tolvann, a new game through its legs in story
/// order, each starting where the one before left off, with a restart of the program in the map
/// room and what each chapter leaves on disk checked: chapter 4's colours and spells, chapter 5's
/// finds, every dial box, the shrine box and both jigsaws, the boss and the fox, the tour to
/// ending 3, and the second playthrough's ending 1 chosen in the ending choice.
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

    private static readonly string[] PaperSpots = [.. TolvannStory.CloseUpPlaces.SpellPapers.Select((_, i) => TolvannStory.SpellPaperSpot + (i + 1))];

    /// <summary>
    /// Chapter 4 after the rainy book: the rainy study's red bowl; through the map into the study
    /// for the yellow flower and four bowls of water; the courtyard's pen, white flower and bean
    /// powder, the bedroom's purple flower, the shrine's blue one; the farmyard's clue, the
    /// chicken's powder and both digs; through the map into the rainy farmyard for the bucket's
    /// fish, the pestle's four bowls, the pool's box and its butterflies, the pen dipped red again;
    /// back to the study for the five blank papers, and the spells drawn on them, the first
    /// turning chapter 5 and the last bringing "51".
    /// </summary>
    private StepScript Chapter4(StepScript script)
    {
        script.Step("Chapter 4: take the red bowl", () => Take(Tv.MissionName.Mission10, TolvannStory.TakeRedBowl))
            .Step("Chapter 4: take the rainy study's puppet", () => Take(Tv.MissionName.Mission10, TolvannStory.ShadowSpot + 3));
        Swap(script, Tv.MissionName.Mission5)
            .Step("Chapter 4: the study's words", () => TalkUntil(() => !Shows(Chat)))
            .Step("Chapter 4: push the damp flower aside", () => { Tap(InStudy(TolvannPlaces2and3.DampFlower)); Play.Wait(0.7); })
            .Step("Chapter 4: take the yellow flower", () => Take(Tv.MissionName.Mission5, TolvannStory.TakeYellowFlower))
            .Step("Chapter 4: four bowls of water", () =>
            {
                for (int bowls = 1; bowls <= Tv.M8Pestle.m_SetItemNames.Length; bowls++)
                {
                    Tap(InStudy(TolvannStory.TakeBowlWater));
                    Play.WaitUntil(() => Data.m_BagData.Count(i => i == TolvannStory.BowlWater) == bowls, bowls + " bowls of water", 3);
                    Play.Wait(0.3);
                }
            });
        Walk(script, Tv.MissionName.Mission5, Tv.MissionName.Mission2)
            .Step("Chapter 4: take the pen", () => Take(Tv.MissionName.Mission2, TolvannStory.TakePen))
            .Step("Chapter 4: take the white flower", () => Take(Tv.MissionName.Mission2, TolvannStory.TakeWhiteFlower))
            .Step("Chapter 4: turn the mill", () => { Take(Tv.MissionName.Mission2, TolvannStory.Mill); Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.BeanPowder), "the bean powder", 5); });
        Walk(script, Tv.MissionName.Mission2, Tv.MissionName.Mission1)
            .Step("Chapter 4: take the purple flower", () => Take(Tv.MissionName.Mission1, TolvannStory.TakePurpleFlower));
        Walk(script, Tv.MissionName.Mission1, Tv.MissionName.Mission2, Tv.MissionName.Mission4)
            .Step("Chapter 4: take the blue flower", () => Take(Tv.MissionName.Mission4, TolvannStory.TakeBlueFlower))
            .Step("Chapter 4: take the shrine's puppet", () => Take(Tv.MissionName.Mission4, TolvannStory.ShadowSpot + 2));
        DigBoth(LayPowder(Walk(script, Tv.MissionName.Mission4, Tv.MissionName.Mission2, Tv.MissionName.Mission3)));
        Butterflies(Pool8(Pestle(Bucket(Swap(script, Tv.MissionName.Mission8))
            .Step("Chapter 4: take the pestle", () => Take(Tv.MissionName.Mission8, TolvannStory.TakePestle)))), TolvannStory.Pen)
            .Step("Chapter 4: the last pen dipped red again", () => Dip(Answer[^1].Pen, TolvannStory.RedBowl))
            .Check("the red pen", () => Data.m_BagData.Contains(TolvannStory.RedPen), true);
        Walk(Swap(script, Tv.MissionName.Mission3), Tv.MissionName.Mission3, Tv.MissionName.Mission2);
        Walk(script, Tv.MissionName.Mission2, Tv.MissionName.Mission5)
            .Step("Chapter 4: the study's words", () => TalkUntil(() => !Shows(Chat)))
            .Step("Chapter 4: the study table's five papers", () =>
            {
                string table = ClosedUp + "/" + TolvannPlaceCloseUps.StudyTablePop;
                OpenCloseUp(Tv.MissionName.Mission5, TolvannPlaceCloseUps.StudyTableButton, table);
                foreach (var paper in PaperSpots)
                {
                    Tap(table + "/" + paper);
                    Play.WaitUntil(() => Data.GetOpreationData(paper), paper + " saved", 3);
                    Play.Wait(0.3);
                }
                Tap(LayerClose);
                Play.WaitUntil(() => !Shows(table), "the table closed", 3);
            })
            .Check("chapter 4 in the study, saved", () => (SavedValue(MissionFile, "ChapterIndex"), SavedValue(MissionFile, "ScriptChapter"), SavedValue(MissionFile, Tv.AppConst.LastSceneTag)),
                ("4", "4", Number((int)Tv.MissionName.Mission5)))
            .Check("chapter 4's milestones", () => Missing(["WatchCh4", "WatchChat59", TolvannStory.TakeRainyBook, TolvannStory.TakeRedBowl, TolvannStory.TakePen, "Step" + Tv.M10Bowl.RedPenStep,
                TolvannStory.TakeYellowFlower, TolvannStory.TakeWhiteFlower, TolvannStory.Mill, TolvannStory.TakePurpleFlower, TolvannStory.TakeBlueFlower,
                TolvannStory.LayBeanPowder, TolvannStory.DigGround1, TolvannStory.DigGround2, TolvannStory.PullBucket, TolvannStory.TakePestle, .. Enumerable.Range(0, 4).Select(Tv.M8Pestle.MadeKey),
                Tv.Pop8_Pool.TakeBox, TolvannStory.CloseUpPlaces.PoolBoxOpened, TolvannStory.TakeJigsawPart11,
                .. PaperSpots]))
            .Check("the bag file: the red pen, the five papers and the pool box's piece", () => TolvannStory.CloseUpPlaces.SpellPapers.Append(TolvannStory.RedPen).Append(TolvannStory.JigsawPart11)
                .All(Saved(Tv.AppConst.BagFile).Contains), true);
        return Spells(script)
            .Step("Chapter 5: \"51\" after the last spell", () => TalkUntil(() => Data.GetOpreationData("WatchChat51")))
            .Check("chapter 5 in the study, saved", () => (SavedValue(MissionFile, "ChapterIndex"), SavedValue(MissionFile, "ScriptChapter")), ("5", "5"))
            .Check("the bag file: the five spells, no paper", () => (Tv.Mission7.Spells.All(Saved(Tv.AppConst.BagFile).Contains),
                TolvannStory.CloseUpPlaces.SpellPapers.Any(p => Saved(Tv.AppConst.BagFile).Contains(p + "\"", StringComparison.Ordinal))), (true, false));
    }

    /// <summary>The open close-up closed by the pop-up layer's button.</summary>
    private void ClosePop(string pop)
    {
        Tap(LayerClose);
        Play.WaitUntil(() => !Shows(pop), "the close-up closed", 3);
    }

    /// <summary>
    /// Chapter 5 in the map room: the shelf's painting and the jigsaw's board taken, the books put
    /// in order for the score, the needle's painting pricked open for the fish food, and the
    /// seismograph's piece; back in the study.
    /// </summary>
    private StepScript MapRoom(StepScript script)
    {
        Walk(script, Tv.MissionName.Mission5, Tv.MissionName.Mission11)
            .Step("Chapter 5: take the shelf's painting", () => Take(Tv.MissionName.Mission11, TolvannStory.TakeShelfPainting))
            .Step("Chapter 5: take the jigsaw's board", () => Take(Tv.MissionName.Mission11, TolvannStory.TakeJigsaw2));
        ShelfLeg(script).Step("Shelf: close", () => ClosePop(ShelfPop));
        NeedleLeg(script).Step("Needle: close", () => ClosePop(PaintPop));
        SeismographLeg(script).Step("Seismograph: close", () => ClosePop(SeismographPop))
            .Check("the map room's finds", () => (Missing([TolvannStory.ShelfOpen, Tv.Pop11_Paint.Solved, TolvannStory.TakeSeismographBalls]),
                new[] { TolvannStory.Music, TolvannStory.FishFood, TolvannStory.Jigsaw2, TolvannStory.SetPiecePrefix + "15" }.All(Saved(Tv.AppConst.BagFile).Contains)), (null, true));
        return Walk(script, Tv.MissionName.Mission11, Tv.MissionName.Mission5);
    }

    /// <summary>
    /// Chapter 5 in the farmyard: the pond's lotus leaf pulled for the black piece, the fish for
    /// the pond's box, the food for the water ball; the wain's three stages and its piece.
    /// </summary>
    private StepScript FarmyardFinds(StepScript script)
    {
        Feeding(Fishing(Lotus(Walk(script, Tv.MissionName.Mission5, Tv.MissionName.Mission2, Tv.MissionName.Mission3))))
            .Step("Pond: close", () => ClosePop(PondPop));
        WainStages(OpenWain(script))
            .Step("Wain: take the piece", () => { Play.Wait(1.2); Play.WaitUntil(() => Touchable(WainPop + "/" + TolvannStory.TakeWainPiece), "the piece", 3); Tap(WainPop + "/" + TolvannStory.TakeWainPiece); Play.Wait(1.2); })
            .Step("Wain: close", () => ClosePop(WainPop));
        return script.Check("the farmyard's finds", () => new[] { TolvannStory.BlackChess, TolvannStory.PondBox, TolvannStory.WaterBall, TolvannStory.SetPiecePrefix + "8" }.All(Saved(Tv.AppConst.BagFile).Contains), true);
    }

    /// <summary>
    /// Chapter 5 in the rainy shrine: its puppet taken, the water ball's ring slid home for its
    /// piece, the score played on the qin for the table's piece, the three puppets hung and the
    /// hats moved by their shows for the piece under the cover.
    /// </summary>
    private StepScript Shrine(StepScript script)
    {
        Walk(Swap(script, Tv.MissionName.Mission8), Tv.MissionName.Mission8, Tv.MissionName.Mission7, Tv.MissionName.Mission9)
            .Step("Chapter 5: the rainy shrine's words", () => TalkUntil(() => !Shows(Chat)))
            .Step("Chapter 5: take the rainy shrine's puppet", () => Take(Tv.MissionName.Mission9, TolvannStory.ShadowSpot + 1));
        Balls(script).Step("Balls: close", () => ClosePop(RingPop));
        QinLeg(script).Step("Qin: close the table", () => ClosePop(QinTablePop));
        SolveHats(HangPuppets(script))
            .Wait("the cover fades", 1.1)
            .Step("Shadow: open the hats again", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPlaceCloseUps.HatsButton, Hats))
            .Step("Shadow: take the piece", () => { Tap(Hats + "/" + TolvannStory.TakeJigsawPart12); Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.JigsawPart12), "the piece in the bag", 3); })
            .Step("Shadow: close", () => ClosePop(Hats));
        return script.Check("the rainy shrine's pieces", () => new[] { "13", "14", "12" }.Select(n => TolvannStory.SetPiecePrefix + n).All(Saved(Tv.AppConst.BagFile).Contains), true);
    }

    /// <summary>
    /// Chapter 5 with the fire starters: the rainy bedroom's first starter and the bow, the rainy
    /// courtyard's six lamps lit in the clue's order for the brick's piece, the second starter,
    /// and the rainy shrine's firecrackers lit for their two pieces; back in the rainy courtyard.
    /// </summary>
    private StepScript Fires(StepScript script)
    {
        Walk(script, Tv.MissionName.Mission9, Tv.MissionName.Mission7, Tv.MissionName.Mission6)
            .Step("Chapter 5: take the fire starter", () => Take(Tv.MissionName.Mission6, TolvannStory.TakeFireStarter))
            .Step("Chapter 5: take the bow", () => Take(Tv.MissionName.Mission6, TolvannStory.TakeBow));
        Lamps(Walk(script, Tv.MissionName.Mission6, Tv.MissionName.Mission7))
            .Step("Lamps: take the piece", () => { Play.WaitUntil(() => Touchable(LampsPop + "/" + TolvannStory.TakeLampPiece), "the brick's piece", 3); Tap(LampsPop + "/" + TolvannStory.TakeLampPiece); Play.Wait(1.2); })
            .Step("Lamps: close", CloseLamp);
        Walk(script, Tv.MissionName.Mission7, Tv.MissionName.Mission6)
            .Step("Chapter 5: take the second fire starter", () => Take(Tv.MissionName.Mission6, TolvannStory.TakeFireStarter2));
        FirecrackersLeg(Walk(script, Tv.MissionName.Mission6, Tv.MissionName.Mission7, Tv.MissionName.Mission9))
            .Step("Firecrackers: close", () => ClosePop(FirecrackersPop));
        return Walk(script, Tv.MissionName.Mission9, Tv.MissionName.Mission7)
            .Check("the fires' pieces and the bow", () => ((string[])[TolvannStory.SetPiecePrefix + "7", TolvannStory.Bow, .. TolvannStory.SpellsAndLocks.DragPieces.Skip(2)]).All(Saved(Tv.AppConst.BagFile).Contains), true);
    }

    /// <summary>
    /// Chapter 5 in the courtyard: the bow mounted on the tree top and the bird shot down, its
    /// differences marked; the chessboard's pieces laid for its paper; the bedroom's clue to the
    /// drawers; the rainy shrine's candy box opened by the bird's clue for its two pieces; the
    /// rainy bedroom's chest opened by the drawers' clue for its piece; back in the rainy courtyard.
    /// </summary>
    private StepScript CourtyardFinds(StepScript script)
    {
        MountBow(OpenTreeTop(Swap(script, Tv.MissionName.Mission2).Step("Chapter 5: the courtyard's words", () => TalkUntil(() => !Shows(Chat)))))
            .Step("Bow: shoot the bird", () => { ShootAt(0, 0); Play.WaitUntil(() => TreeTop.m_ShotBird, "the bird down", 3); Play.Wait(2.2); })
            .Step("Bow: take the bird", () => { Tap(TreePanel + "/" + TolvannStory.TakeBird); Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.Bird), "the bird in the bag", 3); })
            .Step("Bow: close the tree top", () => { Tap(TreePanel + "/" + TolvannPlace1.CloseTree); Play.WaitUntil(() => !Shows(TreePanel), "the tree top closed", 3); WaitForCovers(); });
        Bird(script).Step("Bird: close", () => CloseItem(TolvannStory.Bird));
        ChessBoard(script).Step("ChessBoard: close", () => ClosePop(ChessBoardPop));
        Walk(script, Tv.MissionName.Mission2, Tv.MissionName.Mission1)
            .Step("Chapter 5: take the drawers' clue", () => Take(Tv.MissionName.Mission1, TolvannStory.TakeDrawerClue));
        Swap(Walk(script, Tv.MissionName.Mission1, Tv.MissionName.Mission2), Tv.MissionName.Mission7)
            .Check("the courtyard's finds", () => (Missing([Tv.Panel2_Tree.ShotBird]), ((string[])[TolvannStory.Bird, TolvannStory.ChessPaper]).All(Saved(Tv.AppConst.BagFile).Contains)), (null, true));
        CandyBoxLeg(Walk(script, Tv.MissionName.Mission7, Tv.MissionName.Mission9))
            .Step("CandyBox: close", () => CloseItem(TolvannStory.CandyBox));
        Drawers(Walk(script, Tv.MissionName.Mission9, Tv.MissionName.Mission7, Tv.MissionName.Mission6))
            .Step("Drawers: close", () => ClosePop(ChestPop));
        return Walk(script, Tv.MissionName.Mission6, Tv.MissionName.Mission7)
            .Check("the chest's piece", () => Saved(Tv.AppConst.BagFile).Contains(TolvannStory.SetPiecePrefix + "6", StringComparison.Ordinal), true)
            .Check("the candy box's pieces; every drag piece found", () => TolvannStory.SpellsAndLocks.DragPieces.All(Saved(Tv.AppConst.BagFile).Contains), true);
    }

    /// <summary>A dial box's piece taken from its open close-up, and the box closed.</summary>
    private void TakeBoxPiece(string box, string spot)
    {
        string piece = DialPart(box, TolvannDialLocks.Opened + "/" + spot);
        Play.WaitUntil(() => Touchable(piece), spot, 3);
        Tap(piece);
        Play.WaitUntil(() => Data.GetOpreationData(spot), spot + " saved", 3);
        Play.Wait(1.2);
        CloseItem(box);
    }

    /// <summary>
    /// Chapter 5 in the rainy courtyard and the rainy bedroom: the chess table's sword; the lamp box,
    /// and the table box opened at the chessboard paper's 8 5 6 7 for its piece; the gear, the
    /// abacus's box and its two blocks from the rainy bedroom; the gear fitted in the lamp box and
    /// its wheels turned to 444 for its piece.
    /// </summary>
    private StepScript RainyBoxes(StepScript script)
    {
        Chess(script).Step("Chess: close", () => ClosePop(ChessPop))
            .Step("Chapter 5: take the lamp box", () => Take(Tv.MissionName.Mission7, TolvannStory.TakeLampBox))
            .Step("Chapter 5: take the table box", () => Take(Tv.MissionName.Mission7, TolvannStory.TakeCourtyardTableBox))
            .Step("Dials: open the table box", () => OpenItem(TolvannStory.CourtyardTableBox))
            .Step("Dials: the paper's 8 5 6 7", () =>
            {
                foreach (var (dial, times) in new[] { (0, 8), (1, 5), (2, 6), (3, 7) })
                    for (int k = 0; k < times; k++) Tap(DialPart(TolvannStory.CourtyardTableBox, TolvannDialLocks.Closed + "/" + TolvannDialLocks.PictureDial + dial));
            })
            .Step("Dials: the table box's piece", () => TakeBoxPiece(TolvannStory.CourtyardTableBox, TolvannStory.TakeCourtyardTableBoxPiece));
        Walk(script, Tv.MissionName.Mission7, Tv.MissionName.Mission6)
            .Step("Chapter 5: take the gear, the box and the blocks", () =>
            {
                foreach (var spot in new[] { Tv.Mission6.Gear, Tv.Mission6.TableBox, TolvannStory.TakePaintBlock1, TolvannStory.TakePaintBlock2 }) Take(Tv.MissionName.Mission6, spot);
            });
        FitGear(Walk(script, Tv.MissionName.Mission6, Tv.MissionName.Mission7).Step("Dials: open the lamp box", () => OpenItem(TolvannStory.LampBox)))
            .Step("Dials: each wheel four times", () => { PressWheel(0, 4); PressWheel(1, 4); PressWheel(2, 4); Play.Wait(0.4); })
            .Step("Dials: the lamp box's piece", () => TakeBoxPiece(TolvannStory.LampBox, TolvannStory.TakeLampBoxPiece));
        return script.Check("the rainy boxes' pieces and the sword", () => ((string[])[TolvannStory.Sword, TolvannStory.CourtyardTableBoxPiece, TolvannStory.LampBoxPiece]).All(Data.m_BagData.Contains), true);
    }

    /// <summary>
    /// Chapter 5 in the courtyard and the bedroom: the window painted with the window pen; the
    /// slider box slid to the rainy bedroom painting's 2356, the abacus's painting taken away by
    /// its four blocks and its sliders set to 5137, each for its piece.
    /// </summary>
    private StepScript CalmBoxes(StepScript script)
    {
        string[] blocks = Tv.M6TableBox.m_ItemNames;
        Swap(script, Tv.MissionName.Mission2)
            .Step("Chapter 5: the courtyard's words", () => TalkUntil(() => !Shows(Chat)))
            .Step("Chapter 5: take the window pen", () => Take(Tv.MissionName.Mission2, TolvannStory.TakeWindowPen))
            .Step("Chapter 5: paint the window", () =>
            {
                ChooseInBag(TolvannStory.WindowPen);
                PaintSurface(InCourtyard(TolvannStory.PaintWindow));
                Play.WaitUntil(() => Data.GetOpreationData(TolvannStory.PaintWindow), "the window painted", 3);
            });
        Walk(script, Tv.MissionName.Mission2, Tv.MissionName.Mission1)
            .Step("Chapter 5: take the slider box, the abacus and the blocks", () =>
            {
                foreach (var spot in new[] { TolvannStory.TakeSliderBox, Tv.Mission6.Abacus, Tv.Mission1.Keys.PaintBlock3, Tv.Mission1.Keys.PaintBlock4 }) Take(Tv.MissionName.Mission1, spot);
            })
            .Step("Dials: the slider box at 2356", () => { OpenItem(TolvannStory.SliderBox); PressSlider(0, 2); PressSlider(1, 3); PressSlider(2, 5); PressSlider(3, 6); Play.Wait(0.3); })
            .Step("Dials: the slider box's piece", () => TakeBoxPiece(TolvannStory.SliderBox, TolvannStory.TakeSliderBoxPiece))
            .Step("Dials: the abacus's blocks 3 2 1 0", () =>
            {
                OpenItem(TolvannStory.TableBox);
                // A full bag's column moves after each block leaves it; the next slot is chosen once it is still.
                for (int gap = 0; gap < blocks.Length; gap++)
                {
                    LayBlock(gap, blocks[^(gap + 1)]);
                    Play.Wait(0.6);
                }
                Play.Wait(0.6);
            })
            .Step("Dials: its sliders at 5137", () =>
            {
                foreach (var (slider, times) in new[] { (0, 5), (1, 1), (2, 3), (3, 7) }) PressSlider(slider, times, TolvannStory.TableBox);
                Play.Wait(0.3);
            })
            .Step("Dials: the abacus's piece", () => TakeBoxPiece(TolvannStory.TableBox, TolvannStory.TakeAbacusPiece));
        return script.Check("the window painted; the bedroom's pieces", () => (SavedValue(MissionFile, TolvannStory.PaintWindow), Data.m_BagData.Contains(TolvannStory.SliderBoxPiece), Data.m_BagData.Contains(TolvannStory.AbacusPiece)),
            ("1", true, true));
    }

    /// <summary>
    /// Chapter 5 in the shrine and the farmyards: the hammer, the shrine box and the drag jigsaw's
    /// board; the box's strings cut with the sword, its right half opened in order now the window is
    /// painted, its board solved, both pieces taken; the drag jigsaw laid and each piece dragged
    /// home ("52"); the pond box's colour chart; the loom mended with the hammer for the string tip;
    /// the compass set to 3021 for its piece; the set jigsaw's fifteen pieces laid ("53").
    /// </summary>
    private StepScript ShrineAndJigsaws(StepScript script)
    {
        Walk(script, Tv.MissionName.Mission1, Tv.MissionName.Mission2, Tv.MissionName.Mission4)
            .Step("Chapter 5: take the hammer, the box and the jigsaw", () =>
            {
                foreach (var spot in new[] { TolvannStory.TakeHammer, TolvannStory.TakeShrineBox, TolvannStory.TakeJigsaw }) Take(Tv.MissionName.Mission4, spot);
            })
            .Step("Box: open the box", () => OpenItem(TolvannStory.ShrineBox));
        TapRightBox(CutStrings(script), "012345")
            .Step("Box: take the right piece", () => { Play.WaitUntil(() => Touchable(BoxPart(TolvannStory.TakeRightBoxPiece)), "the right piece", 3); Tap(BoxPart(TolvannStory.TakeRightBoxPiece)); Play.Wait(1.2); });
        SolveBoard(script, BoxPiece, BoardSolution)
            .Wait("the pieces fade", 1.2)
            .Step("Box: take the left piece and close", () => { Tap(BoxPart(TolvannStory.TakeLeftBoxPiece)); Play.Wait(1.2); CloseItem(TolvannStory.ShrineBox); })
            .Check("the shrine box used up, both pieces in the bag", () => (Data.m_BagData.Contains(TolvannStory.ShrineBox), Data.m_BagData.Contains(TolvannStory.RightBoxPiece), Data.m_BagData.Contains(TolvannStory.LeftBoxPiece)), (false, true, true))
            .Step("Jigsaws: open the drag jigsaw", () => OpenJigsaw(TolvannStory.Jigsaw, DragJigsawPop));
        LayPieces(script, DragJigsawPop, TolvannSpellsAndLocks.DragBoard, TolvannStory.SpellsAndLocks.DragPieces)
            .Wait("the pieces fade in", 1.1)
            .Step("Jigsaws: each piece dragged home from the top of the pile", () => { for (int k = TolvannStory.DragPieces; k >= 1; k--) DragOnto(k, Vector2.Zero); })
            .Step("Jigsaws: \"52\"", () => TalkUntil(() => Data.GetOpreationData("WatchChat52")))
            .Step("Jigsaws: close", () => ClosePop(DragJigsawPop));
        Walk(script, Tv.MissionName.Mission4, Tv.MissionName.Mission2, Tv.MissionName.Mission3)
            .Step("Pond box: open it", () => OpenItem(TolvannStory.PondBox))
            .Step("Pond box: take the colour chart", () => { Tap(ItemCloseUp(TolvannStory.PondBox) + "/" + TolvannStory.TakePaint); Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.Paint), "the chart in the bag", 3); Play.Wait(1.2); })
            .Step("Pond box: close", () => CloseItem(TolvannStory.PondBox));
        LoomLeg(Swap(script, Tv.MissionName.Mission8)).Step("Loom: close", () => ClosePop(LoomPop));
        Walk(Swap(script, Tv.MissionName.Mission3), Tv.MissionName.Mission3, Tv.MissionName.Mission2, Tv.MissionName.Mission4)
            .Step("Compass: open it", () => OpenCloseUp(Tv.MissionName.Mission4, TolvannDialLocks.CompassButton, CompassPop))
            .Step("Compass: rings at 3 0 2 1", () =>
            {
                foreach (var (ring, times) in new[] { (0, 3), (2, 2), (3, 1) })
                    for (int k = 0; k < times; k++) Tap(CompassPop + "/" + TolvannDialLocks.Ring + ring);
            })
            .Step("Compass: take the piece", () =>
            {
                string piece = CompassPop + "/" + TolvannStory.TakeCompassPiece;
                Play.WaitUntil(() => !Covered(piece), "the piece uncovered", 4);
                Tap(piece);
                Play.WaitUntil(() => Data.GetOpreationData(TolvannStory.TakeCompassPiece), "the piece taken", 3);
                Play.Wait(1.2);
            })
            .Step("Compass: close", () => ClosePop(CompassPop))
            .Step("Jigsaws: open the set jigsaw", () => OpenJigsaw(TolvannStory.Jigsaw2, SetJigsawPop));
        LayPieces(script, SetJigsawPop, TolvannSpellsAndLocks.SetBoard, TolvannStory.SpellsAndLocks.SetPieces)
            .Wait("the last fade", 1.1)
            .Step("Jigsaws: \"53\"", () => TalkUntil(() => Data.GetOpreationData("WatchChat53")))
            .Step("Jigsaws: close", () => ClosePop(SetJigsawPop));
        return Swap(Walk(script, Tv.MissionName.Mission4, Tv.MissionName.Mission2), Tv.MissionName.Mission7)
            .Check("both jigsaws done, kept for good", () => (SavedValue(PurchaseFile, Tv.Window_EndSelect.Jigsaw1), SavedValue(PurchaseFile, Tv.Window_EndSelect.Jigsaw2), Missing([Tv.Window_EndSelect.Jigsaw1, Tv.Window_EndSelect.Jigsaw2, TolvannStory.CompassOpen, Tv.M4Box.LeftOpen, Tv.M4Box.RightOpen])),
                ("true", "true", null))
            .Check("no piece left in the bag", () => TolvannStory.SpellsAndLocks.SetPieces.Concat(TolvannStory.SpellsAndLocks.DragPieces).Any(Saved(Tv.AppConst.BagFile).Contains), false);
    }

    /// <summary>Chapter 5 from the study: the map room, the farmyard, the rainy shrine, the fires and the courtyard's finds, every box and both jigsaws, then the boss and the fox in the rainy courtyard.</summary>
    private StepScript Chapter5(StepScript script) => BossAndFox(ShrineAndJigsaws(CalmBoxes(RainyBoxes(CourtyardFinds(Fires(Shrine(FarmyardFinds(MapRoom(script))))))))
        .Step("Chapter 5: the rainy courtyard's words", () => TalkUntil(() => !Shows(Chat))));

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
    public void Tolvann_from_its_title_to_ending_3_with_a_restart_in_the_map_room_and_in_the_second_playthrough_to_ending_1()
    {
        PlayOpening = true;
        Chapter3Map(Chapter2(Chapter1(FromTitle())))
            .Check("the map is saved, \"46\" is not yet", () => (SavedValue(MissionFile, TolvannStory.TakeMap), SavedValue(MissionFile, "WatchChat24"), SavedValue(MissionFile, "WatchChat46")), ("1", "1", null))
            .Run();
        RestartHost();
        var script = Chapter5(Chapter4(RainyBook(MapGuide(Chapter3End(Restart()
            .Check("on in the map room", () => Current, Tv.MissionName.Mission11))
            .Step("Chapter 4: its card", () => Play.WaitUntil(() => Data.GetOpreationData("WatchCh4") && !HudNow.IsBlack, "chapter 4's card", 8))))
            .Check("chapter 4's map guide and the rainy book", () => (SavedValue(PurchaseFile, Tv.Mission10.MapGuide1), SavedValue(PurchaseFile, Tv.Mission10.MapGuide2), Missing(["WatchCh4", "WatchChat59"])),
                ("true", "true", null))))
            .Check("chapter 5 before the ending, saved in the rainy courtyard", () => (SavedValue(MissionFile, "ChapterIndex"), SavedValue(MissionFile, Tv.AppConst.LastSceneTag)),
                ("5", Number((int)Tv.MissionName.Mission7)));
        EndTap(Tour(ToTheEnding(script)))
            .Check("ending 3's tour", () => Joined(Heard), Joined(TourOf(3)))
            .Check("the title; chapter 6, the epilogue's script chapter, ending 3 kept", () => (SavedValue(MissionFile, "ChapterIndex"), SavedValue(MissionFile, "ScriptChapter"),
                SavedValue(PurchaseFile, "UnlockEnd3"), SavedValue(PurchaseFile, Tv.Window_EndSelect.Jigsaw1), SavedValue(PurchaseFile, Tv.Window_EndSelect.Jigsaw2)), ("6", "7", "true", "true", "true"))
            .Check("the title figures: the first and the boss's", () => (SavedValue(PurchaseFile, Tv.Window_Start.UnlockDemon), SavedValue(PurchaseFile, Tv.Panel7_Fight.UnlockBaiHu)), ("true", "true"))
            .Check("no error lines", NoErrors);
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
