using Engine;
using GameContent;
using K = Mirelund.MrKeys.Chapter1;
using Mir = global::Mirelund;
using S = GameContent.MirelundStory;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// Chapter 1's road, leg by leg after "House": "Ward", "Beach", "Station", "RiceField",
/// "DollShop", "Advance". Each stage's leg finds its clues by tapping the spots that carry their
/// operations, then passes the clue book by taps: the cards swapped into the order of their
/// titles, the statement written, and the travel to the next stage (or, after the last, the
/// notice of chapters to come).
/// </summary>
public abstract partial class MirelundRoute
{
    private const Mir.MissionName Chapter1 = Mir.MissionName.Mission1;

    public static string Road(string panel, string name) => On(Chapter1, panel, name);

    public static string CupboardDial(int dial) => ItemPop(K.CupboardKey, "Dial" + dial.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>A part of a bag item's close-up on the item layer.</summary>
    public static string ItemPop(string item, string part) => ItemLayer + "/ItemPopScale/ItemPopPanel/" + item + "(Clone)/" + part;

    public static string ClockDial(int dial) => InPop(Chapter1ItemCloseUps.ClockPop, "Dial" + dial.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The watch's hands' turns, in whole degrees clockwise.</summary>
    public static int[] WatchHands => [.. Enumerable.Range(0, Chapter1ItemCloseUps.ClockAnswer.Length).Select(i =>
        (int)MathF.Round(-SceneObject.Find(ItemPop(K.GoldPocketWatch, "Hand" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)))!.Transform.LocalRotationZ))];

    /// <summary>Opens the watch from the bag and its lid, waits for the hands, and closes it again.</summary>
    protected void ReadWatch()
    {
        Tap(BagSlot(K.GoldPocketWatch));
        Play.WaitUntilTappable(ItemPop(K.GoldPocketWatch, Chapter1ItemCloseUps.WatchLid), 5);
        Play.Wait(0.5);
        Tap(ItemPop(K.GoldPocketWatch, Chapter1ItemCloseUps.WatchLid));
        Play.WaitUntil(() => WatchHands.SequenceEqual(Chapter1ItemCloseUps.ClockAnswer.Select(k => 30 * k)), "the watch's hands on the clock's hours", 5);
        Tap(ItemPop(K.GoldPocketWatch, MirelundCloseUps.CloseButton));
        Play.Wait(0.8);
    }

    /// <summary>Opens the corridor clock and turns its dials to the hours the watch shows; it gives the scissors and closes.</summary>
    protected void SetClock()
    {
        TakeSpot(S.Corridor, K.ClockLock);
        Play.WaitUntilTappable(ClockDial(0), 5);
        for (int dial = 0; dial < Chapter1ItemCloseUps.ClockAnswer.Length; dial++)
            for (int turn = 0; turn < Chapter1ItemCloseUps.ClockAnswer[dial]; turn++)
            {
                Tap(ClockDial(dial));
                Play.Wait(0.2);
            }
        Play.WaitUntil(() => Store("Mirelund_Mission1").GetValueOrDefault(K.ClockLock) == "1" && !Shows(InPop(Chapter1ItemCloseUps.ClockPop, "Dial0")), "the clock open and closed", 6);
        Play.Wait(0.5);
    }

    /// <summary>The scene-name banner's words while it is on screen; null while it is out of sight.</summary>
    protected static string? Banner => Mir.UIRoot.Instance is { m_SceneName: { } banner } && banner.Transform.AnchoredPosition.x > -banner.Transform.Rect.width + 1
        ? banner.Transform.Find(Mir.UIRoot.SceneNameTextName)?.GameObject.GetComponent<Text>()?.Content : null;

    private static bool Flying => Mir.Window_Common.GetWindow() is { } hud && hud.m_ClueImage != null && hud.m_ClueImage.GameObject.ActiveSelf;

    /// <summary>Finds a clue at the spot carrying its operation: a tap on the stand-in (a later puzzle replaces this step for its operation).</summary>
    protected virtual void FindAt(string panel, string operation)
    {
        if (SolveSlotLock(panel, operation) || SolveOnRoad(panel, operation) || SolveBoard(panel, operation) || SolveRiceField(panel, operation) || SolveDialLock(panel, operation) || SolveStrawHouse(panel, operation)) return;
        Play.WaitUntilTappable(Road(panel, operation), 5);
        Tap(Road(panel, operation));
        Play.Wait(0.3);
        Play.WaitUntil(() => !Flying, "the clue has flown into the book", 6);
        Play.Wait(0.4);
    }

    /// <summary>The door plate's close-up opened and read as a player reads it: each pointer's quarter turns (a whole turn is 4), then closed.</summary>
    protected int[] ReadDoorPlate()
    {
        string pop = PopPanel + "/" + nameof(Mir.M1BHDoorLock) + StationLocks.PopSuffix;
        TakeSpot(S.Ward, Chapter1ItemCloseUps.DoorPlate);
        Play.WaitUntilTappable(pop + "/" + MirelundCloseUps.CloseButton, 5);
        var answer = Enumerable.Range(0, Chapter1ItemCloseUps.Dials).Select(i =>
        {
            float turned = SceneObject.Find(pop + "/" + Chapter1ClueCloseUps.Plate + "/Pointer" + i)!.Transform.LocalRotationZ;
            int quarters = ((int)MathF.Round(-turned / 90f) % 4 + 4) % 4;
            return quarters == 0 ? 4 : quarters;
        }).ToArray();
        Tap(pop + "/" + MirelundCloseUps.CloseButton);
        Play.Wait(0.6);
        return answer;
    }

    private string RoadPop(string name, string part) => PopPanel + "/" + name + StationLocks.PopSuffix + "/" + part;

    /// <summary>The china bottle opened: a drag does not move it before its lens is in; closed.</summary>
    private void LookAtBottle()
    {
        string bottle = nameof(Mir.M1BBottleOfChinaPop);
        TakeSpot(S.Beach, bottle);
        Play.WaitUntilTappable(RoadPop(bottle, MirelundCloseUps.CloseButton), 5);
        var at = Play.Ui.CenterOf(RoadPop(bottle, Chapter1ClueCloseUps.BottlePart));
        Play.Ui.DragAt(at, at + new Vector2(80, 0), 10);
        if (Play.Ui.CenterOf(RoadPop(bottle, Chapter1ClueCloseUps.BottlePart)) != at) throw new InvalidOperationException("The bottle moved without its lens.");
        Tap(RoadPop(bottle, MirelundCloseUps.CloseButton));
        Play.Wait(0.6);
    }

    /// <summary>The chicken's food taken from the sand and given in the chicken run: the chicken walks to it; closed.</summary>
    private void FeedChicken()
    {
        string run = nameof(Mir.M1BChickenCirclePop);
        TakeSpot(S.Beach, Chapter1ClueCloseUps.GetFood);
        TakeSpot(S.Beach, run);
        Play.WaitUntilTappable(RoadPop(run, MirelundCloseUps.CloseButton), 5);
        Tap(BagSlot(Chapter1ClueCloseUps.Food));
        Play.Wait(0.3);
        Tap(RoadPop(run, "FoodSlot"));
        Play.WaitUntil(() => Store("Mirelund_Mission1").GetValueOrDefault(Chapter1ClueCloseUps.FoodUsed) == "1", "the food given", 5);
        Play.WaitUntil(() => SceneObject.Find(RoadPop(run, Chapter1ClueCloseUps.Chicken))!.GetComponent<Mir.M1BChickenCirclePop>() is null
            && SceneObject.Find(PopPanel + "/" + run + StationLocks.PopSuffix)!.GetComponent<Mir.M1BChickenCirclePop>()!.m_ChickenType == Mir.ChickenType.ChickenTypeEat, "the chicken eating", 20);
        Tap(RoadPop(run, MirelundCloseUps.CloseButton));
        Play.Wait(0.6);
    }

    /// <summary>The doll shop's game machine opened and its introduction answered "A1_001_8": it closes without a game.</summary>
    private void DeclineDodgeGame()
    {
        string game = nameof(Mir.M1DTSEludeLock);
        TakeSpot(S.DollShop, game);
        Play.WaitUntil(() => Mir.Window_Chat.GetWindow() is { IsOpen: true } chat && chat.m_ChatId == Mir.M1DTSEludeLock.IntroChat, "the game's introduction", 5);
        TapToAnswers();
        Tap(Chat + "/AnswerPanel/Btn_Answer0");
        Play.WaitUntil(() => !Shows(PopPanel + "/" + game + StationLocks.PopSuffix), "the game closed", 5);
        Play.Wait(0.4);
    }

    private static string DodgeGame => PopPanel + "/" + nameof(Mir.M1DTSEludeLock) + StationLocks.PopSuffix;

    /// <summary>The doll shop's game machine; null while its close-up is not open.</summary>
    protected static Mir.M1DTSEludeLock? DodgeMachine => SceneObject.Find(DodgeGame)?.GetComponent<Mir.M1DTSEludeLock>();

    /// <summary>
    /// The game machine opened and "Play." answered: the game runs on 2/5; the player stands still
    /// until the lost game's line, reads it, and the black leads to the game list.
    /// </summary>
    protected StepScript LoseDodgeGame(StepScript script) => script
        .Step("Dodge: open the machine and answer \"Play.\"", () =>
        {
            TakeSpot(S.DollShop, nameof(Mir.M1DTSEludeLock));
            Play.WaitUntil(() => OpenChat == Mir.M1DTSEludeLock.IntroChat, "the introduction", 5);
            TapToAnswers();
            Tap(Chat + "/AnswerPanel/Btn_Answer1");
        })
        .Check("Dodge: the game runs on 2/5", () => (DodgeMachine?.IsRunning, TextOf(DodgeGame + "/" + DodgeLocks.HeartText)), ((bool?)true, (string?)"2/5"))
        .Step("Dodge: stand still until the line of the lost game", () => Play.WaitUntil(() => OpenChat == Mir.M1DTSEludeLock.GameOverChat, "the lost game's line", 30))
        .Step("Dodge: read it; through black to the list", () =>
        {
            TapChatThrough();
            Play.WaitUntil(() => Shows(Select), "the game list", 10);
        });

    /// <summary>Taps every spot of the panel, in the table's order.</summary>
    private void FindAll(string panel)
    {
        foreach (var row in S.RoadRows.Where(r => !r.IsFixed && r.Panel == panel && !Store("Mirelund_Mission1").ContainsKey(r.Operation))) FindAt(panel, row.Operation);
    }

    protected void TakeSpot(string panel, string operation)
    {
        Play.WaitUntilTappable(Road(panel, operation), 5);
        Tap(Road(panel, operation));
        Play.Wait(0.8);
    }

    /// <summary>Through a door of the stage's first panel, or a way back.</summary>
    private void Go(string from, string door, string to)
    {
        Play.WaitUntilTappable(Road(from, door), 5);
        Tap(Road(from, door));
        Play.WaitUntil(() => Shows(Panel(Chapter1, to)), to, 5);
        WaitOutBlack();
        Play.Wait(0.3);
    }

    protected void Into(string entry, string panel) => Go(entry, S.RoadDoor(panel), panel);

    private void BackTo(string panel, string entry) => Go(panel, S.BackButton, entry);

    private static string[] CardTitles(int count) => [.. Enumerable.Range(0, count).Select(i => TextOf(Card(i) + "/Title") ?? "")];

    /// <summary>Swaps the open book's cards into the stage's order by their titles.</summary>
    private void SortCards(int stage)
    {
        string[] order = [.. S.StageRows(stage).Select(r => r.Title)];
        for (int i = 0; i < order.Length; i++)
        {
            var shown = CardTitles(order.Length);
            if (shown[i] == order[i]) continue;
            int j = Array.IndexOf(shown, order[i], i + 1);
            if (j < 0) throw new InvalidOperationException("No card reads \"" + order[i] + "\": " + string.Join(" | ", shown));
            TapSlot(i);
            TapSlot(j);
        }
        if (!CardTitles(order.Length).SequenceEqual(order)) throw new InvalidOperationException("The cards are not in order: " + string.Join(" | ", CardTitles(order.Length)));
    }

    protected static string? OpenChat => Mir.Window_Chat.GetWindow() is { IsOpen: true } chat ? chat.m_ChatId : null;

    /// <summary>
    /// The statement being written: a tap completes it. A wrong reading is thought over, the page
    /// turned back, the cards put in order and the statement written again; the guide's closing
    /// words are tapped through; the last stage's words are left for the leg.
    /// </summary>
    private void ReadStatement(int stage)
    {
        for (int attempt = 0; attempt < 2; attempt++)
        {
            Play.Wait(1.5);
            Tap(Book + "/StatementPage/View");
            Play.Wait(0.8);
            string? chat = null;
            for (int i = 0; i < 30 && (chat = OpenChat) == null; i++) Play.Wait(0.1);
            if (chat == Mir.Window_Clue.WrongChatA || chat == Mir.Window_Clue.WrongChatB)
            {
                TapChatThrough();
                TapToAnswers();
                Answer("Think it over.");
                Play.Wait(0.6);
                Tap(Book + "/StatementPage/Btn_Back");
                Play.Wait(1);
                SortCards(stage);
                Tap(Cards + "/Btn_Write");
                continue;
            }
            if (chat == Mir.Window_Clue.GuideEndChat) TapChatThrough();
            return;
        }
    }

    /// <summary>Opens the book, swaps the cards into the stage's order and writes the statement; its postmark reads right.</summary>
    protected void PassBook(int stage)
    {
        // A bag slid out moves the HUD's hint group over the clue button: slide it back first.
        if (Shows(BagWindow + "/Column/ArrowIn"))
        {
            Tap(BagWindow + "/Column/ArrowIn");
            Play.Wait(0.6);
        }
        Tap(Hud + "/Btn_Clue");
        Play.WaitUntilTappable(Slot(0), 5);
        Play.Wait(0.6);
        SortCards(stage);
        Tap(Cards + "/Btn_Write");
        ReadStatement(stage);
    }

    /// <summary>The book passed: after the travel, the next stage's first panel.</summary>
    private StepScript Travel(StepScript script, int stage) => script
        .Step("book: pass the stage's book", () => PassBook(stage))
        .Step("book: travel to " + S.StageEntry(stage + 1).Words.Name, () => WaitForChapter(Chapter1, S.StageEntry(stage + 1).Name))
        .Check("book: the travel saved nothing of the next stage's book", () => Shows(Windows + "/Window_Clue(Clone)"), false);

    /// <summary>Every clue of the stage found and announced, its stage flag saved.</summary>
    private StepScript StageDone(StepScript script, int stage) => script.Check("the stage's flag and each clue found and announced",
        () => S.StageRows(stage).Where(r => !r.IsFixed).All(r => Store("Mirelund_Mission1").GetValueOrDefault(r.Operation) == "1" && Store("Mirelund_Mission1").GetValueOrDefault(r.Picture) == "1")
            && Store("Mirelund_Mission1").GetValueOrDefault(S.StageEntry(stage).Operation) == "1");

    /// <summary>
    /// "Ward": the narration "C1_001" typed over black, "D1_008" between the cinema bars, the
    /// cut-scene saved; the first clue brings the clue book's tutorial (its first part, on the last
    /// card); the ward, corridor and duty room's spots; the last clue the tutorial's second part,
    /// which swaps the first and last cards and leads to the write button; then the travel to the beach.
    /// </summary>
    protected StepScript WardLeg(StepScript script)
    {
        script = script
            .Step("Ward: tap through the narration", () =>
            {
                string board = Road(S.Ward, "Narration");
                Play.WaitUntil(() => Shows(board), "the narration", 5);
                for (int i = 0; i < 30 && Shows(board); i++)
                {
                    Play.Wait(0.5);
                    if (Shows(board)) TapAt(board, 0, 0);
                }
            })
            .Check("Ward: no banner over the cut-scene, the HUD hidden", () => (Banner, Shows(Hud)), ((string?)null, false));
        script = ChatThrough(script, K.WardChat)
            .Step("Ward: the bars leave", () => Play.Wait(1.5))
            .Check("Ward: the cut-scene saved, the ward complete, the HUD back", () =>
                (Store("Mirelund_Mission1").GetValueOrDefault(K.BedRoomCG), Store("Mirelund_Mission1").GetValueOrDefault(K.BedRoom), Shows(Hud)), ("1", "1", true))
            .Step("Ward: read the door plate's pointers, take the cupboard key and turn its dials to them", () =>
            {
                var answer = ReadDoorPlate();
                TakeSpot(S.Ward, K.GetCupboardKey);
                Tap(BagSlot(K.CupboardKey));
                Play.WaitUntilTappable(CupboardDial(0), 5);
                Play.Wait(0.5);
                for (int dial = 0; dial < answer.Length; dial++)
                    for (int turn = 0; turn < answer[dial]; turn++)
                    {
                        Tap(CupboardDial(dial));
                        Play.Wait(0.2);
                    }
                Play.WaitUntil(() => Store("Mirelund_Mission1").GetValueOrDefault(K.CupboardKeyLock) == "1", "the cupboard open", 5);
            })
            .Check("Ward: the plate and the key share one answer, saved once", () => Store("Mirelund_Mission1").GetValueOrDefault(Mir.M1BHDoorLock.KeyName) is { Length: 7 }, true);
        script = ChatThrough(script, Mir.MrKeys.ClueChat);
        script = TapGuide(script, Mir.MrKeys.ClueText, Hud + "/Btn_Clue", "the clue button");
        script = WaitForBook(script, "the book opens on the ward's five cards");
        script = TapGuide(script, Mir.Window_Clue.GuideLastCardText, Slot(4), "the last card");
        script = ChatThrough(script, Mir.Window_Clue.GuidePickChat)
            .Step("Ward: close the book; the ward, the corridor and the duty room", () =>
            {
                Tap(Book + "/Btn_Close");
                Play.Wait(0.6);
                FindAll(S.Ward);
                Into(S.Ward, S.Corridor);
                TakeSpot(S.Corridor, K.GetGoldPocketWatch);
                ReadWatch();
                SetClock();
                BackTo(S.Corridor, S.Ward);
                Into(S.Ward, S.DutyRoom);
                FindAt(S.DutyRoom, S.StageRows(0).First(r => r.Panel == S.DutyRoom).Operation);
            })
            .Check("Ward: the watch and the scissors in the bag", () => (Mir.GameDataManager.HaveBagItem(K.GoldPocketWatch), Mir.GameDataManager.HaveBagItem(K.Scissors)), (true, true))
            .Step("Ward: the duty room's wall buttons, the roster's missing tile and its tiles", () => SolveSlotSpots(S.DutyRoom))
            .Check("Ward: the tile fitted, the cabinet's hook in the bag, the roster's start and right tiles saved", () => (Mir.GameDataManager.HaveBagItem(SlotLocks.TileItem), Mir.GameDataManager.HaveBagItem(SlotLocks.CabinetHook),
                Store("Mirelund_Mission1").ContainsKey(SlotLocks.Tiles + "m_MyKey"), Store("Mirelund_Mission1").GetValueOrDefault(SlotLocks.Tiles + Mir.M1DRLibLock.EqualIndexSuffix)?.Split(',').Length), (false, true, true, (int?)4))
            .Step("Ward: the stage's last clue", () => FindAll(S.DutyRoom));
        script = ChatThrough(script, Mir.MrKeys.ClueAgainChat);
        script = TapGuide(script, Mir.MrKeys.ClueAgainText, Hud + "/Btn_Clue", "the clue button");
        script = WaitForBook(script, "the book opens again");
        script = TapGuide(script, Mir.Window_Clue.GuideFirstCardText, Slot(0), "the first card");
        script = ChatThrough(script, Mir.Window_Clue.GuideSwapChat);
        script = TapGuide(script, Mir.Window_Clue.GuideSwapText, Slot(4), "the last card");
        script = TapGuide(script.Step("Ward: the two cards swap", () => Play.Wait(0.8)), Mir.Window_Clue.GuideWriteText, Cards + "/Btn_Write", "the write button")
            .Step("Ward: the statement (written again in order if the swap left it wrong)", () => ReadStatement(0))
            .Step("Ward: travel to the beach", () => WaitForChapter(Chapter1, S.Beach));
        return StageDone(script, 0)
            .Check("Ward: the tutorial done, the beach reached", () => (GameValue(Mir.GameDataManager.NoviceGuide3), Store("Mirelund_Mission1").GetValueOrDefault(K.BeachName)), ("1", "1"));
    }

    /// <summary>"Beach": the beach's and the hut's spots, the paper strips taken, the china bottle looked at (no lens yet: it stays), the chicken fed, the way back to the ward ("D1_012" once), then the book.</summary>
    protected StepScript BeachLeg(StepScript script)
    {
        script = script
            .Check("Beach: the beach complete on entry", () => Store("Mirelund_Mission1").GetValueOrDefault(K.BeachName), "1")
            .Step("Beach: the beach and the hut", () =>
            {
                FindAll(S.Beach);
                RoadPasswordBox(S.Beach);
                DrawFigure(S.Beach);
                LookAtBottle();
                FeedChicken();
                Into(S.Beach, S.BeachHut);
                TakeSpot(S.BeachHut, K.GetPaperStrips);
                FindAll(S.BeachHut);
                PlayMachine(S.BeachHut);
                BackTo(S.BeachHut, S.Beach);
                Go(S.Beach, S.RoadDoor(S.Ward), S.Ward);
            });
        script = ChatThrough(script, K.BackInWardChat)
            .Step("Beach: the ward again, then back to the beach", () =>
            {
                Go(S.Ward, S.RoadDoor(S.Beach), S.Beach);
                Go(S.Beach, S.RoadDoor(S.Ward), S.Ward);
                Play.Wait(0.6);
            })
            .Check("Beach: \"D1_012\" only once", () => Mir.Window_Chat.GetWindow() is { IsOpen: true }, false)
            .Step("Beach: back to the beach", () => Go(S.Ward, S.RoadDoor(S.Beach), S.Beach));
        return Travel(StageDone(script, 1), 1);
    }

    /// <summary>"Station": the three-stop cut-scene, then the banner once; the platform's spots; the book.</summary>
    protected StepScript StationLeg(StepScript script)
    {
        script = ChatThrough(script, K.StationChat1)
            .Step("Station: the first pan", () => Play.Wait(4.2));
        script = ChatThrough(script, K.StationChat2)
            .Step("Station: the second pan", () => Play.Wait(4.2));
        script = ChatThrough(script, K.StationChat3)
            .Step("Station: the bars leave", () => Play.Wait(1.5))
            .Check("Station: complete once the cut-scene has played", () => Store("Mirelund_Mission1").GetValueOrDefault(K.StationPlatform), "1")
            .Step("Station: the platform's spots", () => FindAll(S.StationPlatform));
        return Travel(StageDone(script, 2), 2);
    }

    /// <summary>
    /// "RiceField": the straw house before the fire ("D1_031", the girl's "D1_071"); the suitcase's
    /// bucket puts the fire out; the straw house after it ("D1_032"), the girl's "D1_050" answered
    /// to "D1_051"; the field's, house's and heap's spots; the book.
    /// </summary>
    protected StepScript RiceFieldLeg(StepScript script)
    {
        script = script.Step("RiceField: into the straw house", () => Into(S.RiceField, S.StrawHouse));
        script = ChatThrough(script, K.StrawHouseChat).Step("RiceField: tap the girl", () => TakeSpot(S.StrawHouse, S.Girl));
        script = ChatThrough(script, K.GirlChat)
            .Step("RiceField: the sheepfold gate from the fan's pictures", OpenSheepfold)
            .Check("RiceField: the sheepfold gate open", () => Store("Mirelund_Mission1").GetValueOrDefault(StrawHouseLocks.Gate), "1")
            .Step("RiceField: the heap's suitcase, the bucket on the fire", () =>
            {
                Into(S.RiceField, S.Library);
                SolveSlotSpots(S.Library);
                BackTo(S.Library, S.RiceField);
                Into(S.RiceField, S.GarbageHeap);
                FindAll(S.GarbageHeap);
                BackTo(S.GarbageHeap, S.RiceField);
                ChooseInBag(K.Bucket);
                TakeSpot(S.RiceField, K.Outfire);
                FindAll(S.RiceField);
                Into(S.RiceField, S.StrawHouse);
            })
            .Check("RiceField: the library's map in the bag", () => Mir.GameDataManager.HaveBagItem(SlotLocks.Map), true)
            .Check("RiceField: the fire out, the bucket used", () => (Store("Mirelund_Mission1").GetValueOrDefault(K.Outfire), Mir.GameDataManager.HaveBagItem(K.Bucket)), ("1", false));
        script = ChatThrough(script, K.StrawHouseAfterFire).Step("RiceField: the girl again", () => TakeSpot(S.StrawHouse, S.Girl));
        script = PlayCardsFromOffer(script)
            .Step("RiceField: the house's other spots", () => FindAll(S.StrawHouse))
            .Step("RiceField: the second loom and the cabinet", SolveStrawHouseSides);
        return Travel(StageDone(script, 3), 3);
    }

    /// <summary>The girl's offer "D1_050" answered with the deal; her words before it tapped through.</summary>
    protected void DealFromOffer()
    {
        Play.WaitUntil(() => OpenChat == K.GirlOffer, "the girl's offer", 5);
        TapToAnswers();
        Answer("Deal the cards.");
        Play.WaitUntil(() => OpenChat == K.GirlDeals, "the girl deals", 5);
        TapChatThrough();
    }

    /// <summary>The stores a player leaves at the start of <paramref name="stage"/>, entered on its first panel.</summary>
    protected StepScript FromStage(int stage)
    {
        MirelundSeed.Stage(stage)(DataFolder);
        return Enter(Chapter1, panel: S.StageEntry(stage).Name);
    }

    public static string CardTable(string name) => FullPops + "/" + K.TenThirtyLock + "/" + name;

    protected static Mir.M1SHTenThirtyLock? CardGame => SceneObject.Find(FullPops + "/" + K.TenThirtyLock)?.GetComponent<Mir.M1SHTenThirtyLock>();

    /// <summary>The player's total as the cards on the table show it.</summary>
    private static float PlayerTotal => CardGame is { } game ? game.GetCardValue(0) : 0f;

    /// <summary>
    /// The girl's offer "D1_050" answered to "D1_051": she deals; the player takes cards up to 6 and
    /// then stands; a lost round's "D1_052" is answered with another round until a round is won.
    /// </summary>
    protected StepScript PlayCardsFromOffer(StepScript script) => script
        .Step("RiceField: deal the cards", DealFromOffer)
        .Step("RiceField: the first deal", () => Play.WaitUntilTappable(CardTable("Buttons/Btn_Take"), 5))
        .Check("RiceField: the game's opening saved, three cards dealt, the computers' first face down", () =>
            (Store("Mirelund_Mission1").GetValueOrDefault(K.CardGameOpened), CardGame!.m_PlayerCardList.Sum(h => h.Count), CardGame.m_PlayerCardList[1][0].m_BgImage!.Sprite == CardGame.m_CardObject!.m_ColorSprite[6]),
            ("1", 3, true))
        .Step("RiceField: play rounds until one is won", () =>
        {
            for (int round = 0; round < 30 && Store("Mirelund_Mission1").GetValueOrDefault(K.TenThirtyLock) != "1"; round++)
            {
                Play.WaitUntilTappable(CardTable("Buttons/Btn_Take"), 8);
                while (PlayerTotal <= 6f && Shows(CardTable("Buttons/Btn_Take")))
                {
                    Tap(CardTable("Buttons/Btn_Take"));
                    Play.WaitUntil(() => Shows(CardTable("Buttons/Btn_Take")) || Shows(CardTable("Result0")), "the card laid", 3);
                }
                if (Shows(CardTable("Buttons/Btn_Stand"))) Tap(CardTable("Buttons/Btn_Stand"));
                Play.WaitUntil(() => Shows(CardTable("Result0")), "the settlement", 15);
                Play.Wait(0.5);
                if (CardGame!.IsGameOver())
                {
                    Play.WaitUntil(() => OpenChat == K.LostRoundChat, "the lost round's words", 5);
                    TapToAnswers();
                    Answer("Another round.");
                    Play.WaitUntil(() => OpenChat == "D1_054", "she deals again", 5);
                    TapChatThrough();
                    continue;
                }
                Play.WaitUntil(() => Store("Mirelund_Mission1").GetValueOrDefault(K.TenThirtyLock) == "1", "the game won", 6);
            }
            Play.Wait(1.5);
        })
        .Check("RiceField: the game won and its clue found", () => Store("Mirelund_Mission1").GetValueOrDefault(K.TenThirtyLock), "1")
        .Step("RiceField: leave the table", () =>
        {
            if (Shows(CardTable(MirelundCloseUps.CloseButton))) Tap(CardTable(MirelundCloseUps.CloseButton));
            Play.Wait(1);
        });

    /// <summary>"DollShop": no banner until "D1_097" ends, its pan, then the banner once; the shop's spots; the game machine declined; the last stage's book ends in "D1_040" and the notice.</summary>
    protected StepScript DollShopLeg(StepScript script) => DollShopBook(DollShopSpots(script));

    /// <summary>The doll shop's cut-scene, its banner and its spots, the game machine declined.</summary>
    protected StepScript DollShopSpots(StepScript script)
    {
        string title = S.Chapters[Chapter1].Name + " · " + S.RoadPanelOf(S.DollShop).Words.Name;
        script = script.Check("DollShop: no banner before the cut-scene", () => (Banner, Store("Mirelund_Mission1").ContainsKey(K.BabyStore)), ((string?)null, false));
        return ChatThrough(script, K.DollShopChat)
            .Step("DollShop: the pan, then the banner", () => Play.WaitUntil(() => Banner == title, "the doll shop's banner", 8))
            .Check("DollShop: complete", () => Store("Mirelund_Mission1").GetValueOrDefault(K.BabyStore), "1")
            .Step("DollShop: the shop's spots", () =>
            {
                Play.Wait(3);
                SolveSlotSpots(S.DollShop);
                FindAll(S.DollShop);
                DeclineDodgeGame();
            })
            .Check("DollShop: the glasses solved", () => Store("Mirelund_Mission1").GetValueOrDefault(SlotLocks.Glasses), "1");
    }

    /// <summary>The last stage's book passed: "D1_040", the travel, the notice, chapter 2 the one to continue.</summary>
    protected StepScript DollShopBook(StepScript script)
    {
        script = StageDone(script, 4).Step("DollShop: pass the book", () => PassBook(4));
        return ChatThrough(script, Mir.Window_Clue.LastStageChat)
            .Step("DollShop: wait for the notice", () => Play.WaitUntil(() => Shows(Windows + "/WindowAdvance(Clone)"), "the notice of chapters to come", 15))
            .Check("DollShop: chapter 2 is the one to continue", () => Setting("LastMission"), "2");
    }

    /// <summary>"Advance": the notice's Home leads back to the list.</summary>
    protected StepScript AdvanceLeg(StepScript script) => script
        .Step("Advance: tap Home", () =>
        {
            Play.WaitUntilTappable(Windows + "/WindowAdvance(Clone)/Btn_Home", 5);
            Tap(Windows + "/WindowAdvance(Clone)/Btn_Home");
        })
        .Step("Advance: wait for the list", () => Play.WaitUntil(() => Shows(Cell) && SceneObject.Find(Root) == null, "the list without the Mirelund root", 10));
}
