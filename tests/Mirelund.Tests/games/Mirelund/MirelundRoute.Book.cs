using Engine;
using GameContent;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

public abstract partial class MirelundRoute
{
    public static string Book => Windows + "/Window_Clue(Clone)/Book";
    public static string Cards => Book + "/CardPage";
    public static string CueTips => Windows + "/Window_CueTips(Clone)";

    private static string Card(int place) => Cards + "/Cards/Clue" + place.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string Slot(int place) => Cards + "/Slot" + place.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private string StoreSpot(string spot) => On(Mir.MissionName.Mission1, MirelundClues.StorePanel, spot);

    private void FindClue(string spot)
    {
        Play.WaitUntilTappable(StoreSpot(spot), 5);
        Tap(StoreSpot(spot));
        Play.Wait(4.5);
    }

    private void OpenBook()
    {
        Tap(Hud + "/Btn_Clue");
        Play.WaitUntilTappable(Slot(0), 5);
        Play.Wait(0.6);
    }

    private void TapSlot(int place)
    {
        Tap(Slot(place));
        Play.Wait(0.7);
    }

    private static string Titles() => string.Join(" | ", Enumerable.Range(0, 3).Select(i => TextOf(Card(i) + "/Title")));

    /// <summary>Taps the dialogue's lines until its answers show.</summary>
    private void TapToAnswers()
    {
        Play.WaitUntilTappable(Chat + "/Btn_Content", 5);
        for (int i = 0; i < 20 && !Shows(Chat + "/AnswerPanel"); i++)
        {
            Play.Wait(0.1);
            Tap(Chat + "/Btn_Content");
        }
    }

    private void OpenBookByHud()
    {
        Tap(Hud + "/Btn_Clue");
        Play.WaitUntil(() => Shows(Slot(0)), "the book", 5);
        Play.Wait(0.8);
    }

    private StepScript WaitForBook(StepScript script, string what) => script.Step("Book: " + what, () =>
    {
        Play.WaitUntil(() => Shows(Slot(0)), "the book", 5);
        Play.Wait(0.8);
    });

    /// <summary>
    /// "Book": in chapter 1's baby store with some gold and the third tutorial ahead, taps only. The photo
    /// found, its dialogue and the guide lead to the clue button and into the book, which shows the
    /// saved shuffle (the missing ticket first, the fixed letter, the photo); the guide points at the
    /// last card. The ticket's hint bought for 1 gold flips its card and opens its viewer at the next
    /// tap; before every clue is found a second card only takes the selection. The ticket found, the
    /// guide leads into the book again (the same shuffle), over the first card, the swap dialogue and
    /// the last card, which swap into order, and the write button; the statement reads right and,
    /// after the guide's closing dialogue, the last stage travels to the notice of chapters to come.
    /// </summary>
    protected StepScript BookLeg(StepScript script)
    {
        int gold = 0;
        script = script.Step("Book: into the baby store, find the photo", () =>
        {
            gold = Game.DataManager.Gold;
            Tap(On(Mir.MissionName.Mission1, MirelundStory.MainPanel, MirelundStory.DoorPrefix + MirelundClues.StorePanel));
            FindClue(MirelundClues.PhotoSpot);
        });
        script = ChatThrough(script, "D1_109");
        script = TapGuide(script, "1_117", Hud + "/Btn_Clue", "the clue button");
        script = WaitForBook(script, "the book opens")
            .Check("Book: the saved shuffle, the letter in its place, no write button", () =>
                (Titles(), Store("Mirelund_Mission1").GetValueOrDefault(Mir.Window_Clue.MyKeyPrefix + "1"), Shows(Cards + "/Btn_Write"), Shows(Card(0) + "/Lock")),
                ("??? | The client's letter | A torn photo", "2,1,0", false, true));
        script = TapGuide(script, Mir.Window_Clue.GuideLastCardText, Slot(2), "the last card");
        script = ChatThrough(script, Mir.Window_Clue.GuidePickChat);
        script = script
            .Check("Book: the first step saved", () => Store(MirelundSeed.GameFile).GetValueOrDefault(Mir.Window_Clue.PickupClueItemStep), "1")
            .Step("Book: select the missing ticket", () => TapSlot(0))
            .Check("Book: its detail asks 1 gold", () => TextOf(Cards + "/Detail/Unlock/Gold"), "x1")
            .Step("Book: buy its hint", () =>
            {
                Tap(Cards + "/Detail/BigImage");
                Play.WaitUntilTappable(Box + "/Panel/YesNoRow/Btn_CWYes", 2);
                Tap(Box + "/Panel/YesNoRow/Btn_CWYes");
                Play.Wait(1.4);
            })
            .Check("Book: 1 gold paid, the hint saved, the card's lock gone and the magnifier shown", () =>
                (Game.DataManager.Gold, Store("Mirelund_Mission1").GetValueOrDefault("1_2Unlock"), Shows(Card(0) + "/Lock"), Shows(Cards + "/Detail/Magnifier")), () => (gold - 1, "1", false, true))
            .Step("Book: tap the picture again", () =>
            {
                Tap(Cards + "/Detail/BigImage");
                Play.WaitUntilTappable(CueTips + "/Panel/Btn_Close", 2);
            })
            .Check("Book: the hint viewer shows the ticket's hint", () => TextOf(CueTips + "/Panel/Text"), "Something fell under the pram.")
            .Step("Book: close the viewer and tap the photo", () =>
            {
                Tap(CueTips + "/Panel/Btn_Close");
                Play.Wait(0.6);
                TapSlot(2);
            })
            .Check("Book: before all are found the selection only moves", () => (Titles(), TextOf(Cards + "/Detail/Complete/Title")), ("??? | The client's letter | A torn photo", "A torn photo"))
            .Step("Book: close the book and find the ticket", () =>
            {
                Tap(Book + "/Btn_Close");
                Play.Wait(0.6);
                FindClue(MirelundClues.TicketSpot);
            });
        script = ChatThrough(script, "D1_111");
        script = TapGuide(script, "1_118", Hud + "/Btn_Clue", "the clue button");
        script = WaitForBook(script, "the book opens again")
            .Check("Book: the same shuffle, every clue shown, the write button", () => (Titles(), Shows(Cards + "/Btn_Write")),
                ("A train ticket | The client's letter | A torn photo", true));
        script = TapGuide(script, Mir.Window_Clue.GuideFirstCardText, Slot(0), "the first card");
        script = ChatThrough(script, Mir.Window_Clue.GuideSwapChat);
        script = TapGuide(script, Mir.Window_Clue.GuideSwapText, Slot(2), "the last card");
        script = script.Step("Book: the two cards swap", () => Play.Wait(0.8))
            .Check("Book: the order is right", () => Titles(), "A torn photo | The client's letter | A train ticket");
        script = TapGuide(script, Mir.Window_Clue.GuideWriteText, Cards + "/Btn_Write", "the write button");
        return script
            .Step("Book: tap the statement while it is written", () =>
            {
                Play.Wait(1.5);
                Tap(Book + "/StatementPage/View");
                Play.Wait(0.8);
            })
            .Check("Book: the guide's steps saved, the statement numbered from 0", () =>
                (Store(MirelundSeed.GameFile).GetValueOrDefault(Mir.Window_Clue.PickupWriteStep), Store(MirelundSeed.GameFile).GetValueOrDefault(Mir.Window_Clue.PickupClueExchangeItemStep),
                    TextOf(Book + "/StatementPage/View/Lines")!.Split('\n')[0]),
                ("1", "1", "【0】The photo shows the client with a pram outside the baby store."))
            .Step("Book: the guide's closing dialogue after 2 s", () =>
            {
                Play.Wait(2.5);
                TapChatThrough();
            })
            .Step("Book: wait for the travel to end in the notice", () => Play.WaitUntil(() => Shows(Windows + "/WindowAdvance(Clone)"), "the notice of chapters to come", 12))
            .Check("Book: the third guide done, the next mission is the last one, no game over saved from mission 1", () =>
                (Game.DataManager.Gold, Store(MirelundSeed.GameFile).GetValueOrDefault(Mir.GameDataManager.NoviceGuide3), Setting("LastMission"), Shows(Windows + "/Window_Clue(Clone)"),
                    Store("Mirelund_Mission1").ContainsKey(Mir.Window_Clue.GameOverFlag)),
                () => (gold - 1, "1", "2", false, false));
    }

    /// <summary>
    /// "BookWrong": the third guide done before, 4 gold: both clues found without a word, the book
    /// written unswapped reads wrong (two cards out of place), one of the two wrong readings, then the
    /// offer; its answer passes for 3 gold, and the last stage plays "D1_040" before the travel.
    /// </summary>
    protected StepScript BookWrongLeg(StepScript script) => script
        .Step("BookWrong: find both clues and open the book", () =>
        {
            Tap(On(Mir.MissionName.Mission1, MirelundStory.MainPanel, MirelundStory.DoorPrefix + MirelundClues.StorePanel));
            FindClue(MirelundClues.PhotoSpot);
            FindClue(MirelundClues.TicketSpot);
            OpenBookByHud();
        })
        .Check("BookWrong: no tutorial, the saved shuffle", () => (Shows(Guide), Titles()), (false, "A train ticket | The client's letter | A torn photo"))
        .Step("BookWrong: select a card, then the fixed letter", () => TapSlot(0))
        .Check("BookWrong: a swap is offered", () => TextOf(Root + "/UIRoot(Clone)/TopMaskBg/TopText"), "Tap another card to swap the two.")
        .Step("BookWrong: tap the letter", () => TapSlot(1))
        .Check("BookWrong: the letter does not move and takes the selection", () => (TextOf(Root + "/UIRoot(Clone)/TopMaskBg/TopText"), Titles(), TextOf(Cards + "/Detail/Complete/Title")),
            ("This card is fixed in its place.", "A train ticket | The client's letter | A torn photo", "The client's letter"))
        .Step("BookWrong: write the statement unswapped and tap it", () =>
        {
            TapSlot(1);
            Tap(Cards + "/Btn_Write");
            Play.Wait(1.5);
            Tap(Book + "/StatementPage/View");
            Play.Wait(0.8);
        })
        .Check("BookWrong: two cards out of place, the back-page button shown", () => (Mir.GameDataManager.m_ClueErrorCount, Shows(Book + "/StatementPage/Btn_Back")), (2, true))
        .Step("BookWrong: the wrong reading, then the offer; pay to pass", () =>
        {
            Play.WaitUntil(() => Mir.Window_Chat.GetWindow() is { IsOpen: true } chat && (chat.m_ChatId == Mir.Window_Clue.WrongChatA || chat.m_ChatId == Mir.Window_Clue.WrongChatB), "a wrong reading", 5);
            TapChatThrough();
            TapToAnswers();
            Tap(Chat + "/AnswerPanel/Btn_Answer1");
        })
        .Step("BookWrong: the last stage's dialogue after 2 s", () =>
        {
            Play.Wait(2.5);
            Play.WaitUntil(() => Mir.Window_Chat.GetWindow() is { IsOpen: true } chat && chat.m_ChatId == Mir.Window_Clue.LastStageChat, "the last stage's words", 5);
            TapChatThrough();
        })
        .Step("BookWrong: wait for the notice", () => Play.WaitUntil(() => Shows(Windows + "/WindowAdvance(Clone)"), "the notice of chapters to come", 12))
        .Check("BookWrong: 3 gold paid, the next mission is the last one", () => (Game.DataManager.Gold, Setting("LastMission")), (1, "2"));
}

public abstract partial class MirelundRoute
{
    public static string Map => Windows + "/Window_Map(Clone)";
    public static string Calendar => Region + "/PanelParent/" + MirelundStory.MainPanel + "/Calendar";

    private static string Day(int day) => Calendar + "/Day" + day.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// "Map": in test mode the HUD's map lists the chapter's scene panels and jumps to one; the
    /// square's calendar marks the chapter's key day, today and the case's deadline, and answers taps.
    /// </summary>
    protected StepScript MapLeg(StepScript script) => script
        .Step("Map: tap the HUD's map", () =>
        {
            Play.WaitUntilTappable(Hud + "/Btn_Map", 5);
            Tap(Hud + "/Btn_Map");
            Play.WaitUntilTappable(Map + "/Btn_Close", 3);
        })
        .Check("Map: one button per scene panel, named after it", () =>
            string.Join(",", SceneObject.Find(Map + "/Scenes")!.Transform.Children.Select(c => TextOf(Map + "/Scenes/" + c.GameObject.Name + "/Text"))),
            string.Join(",", MirelundStory.PanelsOf(Mir.MissionName.Mission1).Select(p => p.Name)))
        .Step("Map: jump to the baby store", () =>
        {
            Tap(Map + "/Scenes/" + Mir.Window_Map.ButtonTemplate + "_" + MirelundClues.StorePanel);
            Play.Wait(1.5);
        })
        .Check("Map: the baby store shows and the map has closed", () => (Shows(Panel(Mir.MissionName.Mission1, MirelundClues.StorePanel)), Shows(Map)), (true, false))
        .Step("Map: back to the square and open the calendar", () =>
        {
            Tap(On(Mir.MissionName.Mission1, MirelundClues.StorePanel, MirelundStory.BackButton));
            Play.WaitUntil(() => !Shows(Panel(Mir.MissionName.Mission1, MirelundClues.StorePanel)), "the store closed", 5);
            WaitOutBlack();
            Tap(Region + "/PanelParent/" + MirelundStory.MainPanel + "/Btn_Calendar");
            Play.WaitUntilTappable(Day(1), 3);
        })
        .Check("Map: day 3 is the chapter's key day, day 1 today, the deadline on day 6", () =>
            (SceneObject.Find(Day(3) + "/Text")!.GetComponent<Text>()!.FontStyle, SceneObject.Find(Day(2) + "/Text")!.GetComponent<Text>()!.FontStyle,
                SceneObject.Find(Day(1))!.GetComponent<Image>()!.Color == SceneObject.Find(Calendar)!.GetComponent<Mir.Window_Calendar>()!.m_Color[1],
                SceneObject.Find(Calendar + "/Deadline")!.Transform.AnchoredPosition == SceneObject.Find(Day(6))!.Transform.AnchoredPosition),
            (FontStyle.BoldAndItalic, FontStyle.Italic, true, true))
        .Step("Map: tap today, then day 5", () =>
        {
            Tap(Day(1));
            Play.Wait(0.3);
        })
        .Check("Map: today's tip", () => TextOf(Root + "/UIRoot(Clone)/TopMaskBg/TopText"), "That is today.")
        .Step("Map: tap day 5", () =>
        {
            Tap(Day(5));
            Play.Wait(0.3);
        })
        .Check("Map: the day's date", () => TextOf(Root + "/UIRoot(Clone)/TopMaskBg/TopText"), "Day 5 of the case, year " + DateTime.Now.Year.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
