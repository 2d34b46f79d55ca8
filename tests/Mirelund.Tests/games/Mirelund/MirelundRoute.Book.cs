/*
 * Plays the clue book, the HUD's map and the ward's calendar as script legs a test can chain. Each
 * leg appends steps and checks to the StepScript it is given and returns it, so the lambdas inside
 * run only when the caller runs the script. The legs seed nothing themselves: BookLeg and
 * BookWrongLeg expect 4 gold and their stage's clues already in place, and MapLeg expects the ward
 * to be open. The private helpers open the book and tap its slots, with fixed pauses so that a
 * check reads the screen after the movement has ended.
 */
using Engine;
using GameContent;
using S = GameContent.MirelundStory;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

public abstract partial class MirelundRoute
{
    public static string Book => Windows + "/Window_Clue(Clone)/Book";
    public static string Cards => Book + "/CardPage";
    public static string CueTips => Windows + "/Window_CueTips(Clone)";

    /// <summary>
    /// Cards and slots are separate objects: the card carries what is drawn, such as its lock,
    /// while taps go to the slot with the same number. Places count from 0, so five cards are
    /// places 0 to 4.
    /// </summary>
    private static string Card(int place) => Cards + "/Cards/Clue" + place.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string Slot(int place) => Cards + "/Slot" + place.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Waits until the first slot takes taps, then another 0.6 seconds before the caller taps or
    /// reads the cards.
    /// </summary>
    private void OpenBook()
    {
        Tap(Hud + "/Btn_Clue");
        Play.WaitUntilTappable(Slot(0), 5);
        Play.Wait(0.6);
    }

    /// <summary>
    /// The pause lets the selection or swap settle; without it the next check could read the titles
    /// or the tip too early.
    /// </summary>
    private void TapSlot(int place)
    {
        Tap(Slot(place));
        Play.Wait(0.7);
    }

    private static string Titles(int count) => string.Join(" | ", CardTitles(count));

    /// <summary>Taps the dialogue's lines until its answers show.</summary>
    protected void TapToAnswers()
    {
        Play.WaitUntilTappable(Chat + "/Btn_Content", 5);
        // Stops as soon as the answers show and gives up quietly after 20 taps, so a dialogue that
        // never reaches its answers has to be noticed by the caller's next step.
        for (int i = 0; i < 20 && !Shows(Chat + "/AnswerPanel"); i++)
        {
            Play.Wait(0.1);
            Tap(Chat + "/Btn_Content");
        }
    }

    /// <summary>
    /// Unlike OpenBook, this waits only until the first slot is shown, not until it takes taps.
    /// </summary>
    private void OpenBookByHud()
    {
        Tap(Hud + "/Btn_Clue");
        Play.WaitUntil(() => Shows(Slot(0)), "the book", 5);
        Play.Wait(0.8);
    }

    /// <summary>
    /// Taps nothing: it serves a book that an earlier step has opened, and the text given names the
    /// step in the script.
    /// </summary>
    private StepScript WaitForBook(StepScript script, string what) => script.Step("Book: " + what, () =>
    {
        Play.WaitUntil(() => Shows(Slot(0)), "the book", 5);
        Play.Wait(0.8);
    });

    /// <summary>
    /// "Book": in chapter 1's doll shop with 4 gold and one clue still to find, taps only: the book
    /// shows the missing card as "???"; its hint bought for 2 gold flips its card and opens its
    /// viewer at the next tap; before every clue is found a second card only takes the selection.
    /// The last clue found, the cards swapped into order and the statement written, the last stage
    /// plays "D1_040" and travels to the notice of chapters to come.
    /// </summary>
    protected StepScript BookLeg(StepScript script)
    {
        // Stages count from 0, so 4 is the fifth. The last row of that stage is the clue the seed
        // must leave unfound, because its id, hint, panel and operation drive the steps below.
        var last = S.StageRows(4).Last();
        // Filled in by the first check when the script runs; the later lambdas read it at that
        // time, so that check has to stay ahead of each step that uses the place.
        int missing = -1;
        return ChatThrough(script.Step("Book: open the book", OpenBook)
            .Check("Book: one card missing, no write button", () =>
            {
                // IndexOf gives -1 when no title is "???", which fails the check instead of
                // letting the next step tap a slot that does not exist.
                missing = Array.IndexOf(CardTitles(5), "???");
                return (missing >= 0, Shows(Cards + "/Btn_Write"));
            }, (true, false))
            .Step("Book: select the missing card", () => TapSlot(missing))
            .Check("Book: its detail asks 2 gold", () => TextOf(Cards + "/Detail/Unlock/Gold"), "x2")
            .Step("Book: buy its hint", () =>
            {
                Tap(Cards + "/Detail/BigImage");
                // The purchase goes through only after the yes/no box is answered; the 1.4 seconds
                // then cover the card's flip, so the following check finds the lock gone.
                Play.WaitUntilTappable(Box + "/Panel/YesNoRow/Btn_CWYes", 2);
                Tap(Box + "/Panel/YesNoRow/Btn_CWYes");
                Play.Wait(1.4);
            })
            .Check("Book: 2 gold paid, the hint saved, the card's lock gone", () =>
                (Game.DataManager.Gold, Store("Mirelund_Mission1").GetValueOrDefault(last.Id + "Unlock"), Shows(Card(missing) + "/Lock")), (2, "1", false))
            .Step("Book: tap the picture again", () =>
            {
                // The same picture that offered the purchase now opens the viewer, because the
                // hint has been bought.
                Tap(Cards + "/Detail/BigImage");
                Play.WaitUntilTappable(CueTips + "/Panel/Btn_Close", 2);
            })
            .Check("Book: the hint viewer shows its hint", () => TextOf(CueTips + "/Panel/Text"), last.Hint)
            .Step("Book: close the viewer and tap another card", () =>
            {
                Tap(CueTips + "/Panel/Btn_Close");
                Play.Wait(0.6);
                // Takes a place other than the missing one: with the missing card at 0 it taps
                // slot 1, with it at 3 it taps slot 0. If the two cards had been swapped, "???"
                // would have moved and the next check would fail.
                TapSlot(missing == 0 ? 1 : 0);
            })
            .Check("Book: before all are found the selection only moves", () => Array.IndexOf(CardTitles(5), "???") == missing)
            .Step("Book: close the book, find the last clue, pass the book", () =>
            {
                // The book covers the scene, so it is closed before the clue is looked for in its
                // panel.
                Tap(Book + "/Btn_Close");
                Play.Wait(0.6);
                FindAt(last.Panel, last.Operation);
                PassBook(4);
            }), Mir.Window_Clue.LastStageChat)
            .Step("Book: wait for the notice", () => Play.WaitUntil(() => Shows(Windows + "/WindowAdvance(Clone)"), "the notice of chapters to come", 15))
            .Check("Book: the next mission is the last one, no game over saved from mission 1", () =>
                (Setting("LastMission"), Shows(Windows + "/Window_Clue(Clone)"), Store("Mirelund_Mission1").ContainsKey(Mir.Window_Clue.GameOverFlag)), ("2", false, false));
    }

    /// <summary>
    /// "BookWrong": the ward's clues all found, the tutorial done, 4 gold: the fixed wristband refuses
    /// to move and takes the selection; the book written unswapped reads wrong, one of the two wrong
    /// readings, then the offer, whose answer passes for 3 gold and travels to the beach.
    /// </summary>
    protected StepScript BookWrongLeg(StepScript script)
    {
        // Both values are worked out while the leg is being built. The stage needs a fixed row:
        // without one FindIndex gives -1 and ElementAt throws. That row must not be the first,
        // since slot 0 serves as the movable card below.
        int fixedPlace = S.StageRows(0).ToList().FindIndex(r => r.IsFixed);
        string fixedTitle = S.StageRows(0).ElementAt(fixedPlace).Title;
        return script
            .Step("BookWrong: open the book", OpenBookByHud)
            .Check("BookWrong: no tutorial, the wristband in its place", () => (Shows(Guide), CardTitles(5)[fixedPlace]), (false, fixedTitle))
            .Step("BookWrong: select a card, then the fixed wristband", () => TapSlot(0))
            .Check("BookWrong: a swap is offered", () => TextOf(Root + "/UIRoot(Clone)/TopMaskBg/TopText"), "Tap another card to swap the two.")
            .Step("BookWrong: tap the wristband", () => TapSlot(fixedPlace))
            .Check("BookWrong: the wristband does not move and takes the selection", () => (TextOf(Root + "/UIRoot(Clone)/TopMaskBg/TopText"), CardTitles(5)[fixedPlace], TextOf(Cards + "/Detail/Complete/Title")),
                ("This card is fixed in its place.", fixedTitle, fixedTitle))
            .Step("BookWrong: write the statement unswapped and tap it", () =>
            {
                // No card has been swapped up to here, so of the five cards the four movable ones
                // are still out of place, which is the error count of 4 checked next.
                TapSlot(fixedPlace);
                Tap(Cards + "/Btn_Write");
                Play.Wait(1.5);
                Tap(Book + "/StatementPage/View");
                Play.Wait(0.8);
            })
            .Check("BookWrong: every movable card out of place, the back-page button shown", () => (Mir.GameDataManager.m_ClueErrorCount, Shows(Book + "/StatementPage/Btn_Back")), (4, true))
            .Step("BookWrong: the wrong reading, then the offer; pay to pass", () =>
            {
                // Either of the two wrong readings may play, so both ids are accepted; asking for
                // IsOpen as well keeps the id of a closed dialogue from ending the wait.
                Play.WaitUntil(() => Mir.Window_Chat.GetWindow() is { IsOpen: true } chat && (chat.m_ChatId == Mir.Window_Clue.WrongChatA || chat.m_ChatId == Mir.Window_Clue.WrongChatB), "a wrong reading", 5);
                TapChatThrough();
                // The offer is a dialogue of its own that ends in answers. The first answer pays 3
                // of the 4 gold, which leaves the 1 checked after the journey.
                TapToAnswers();
                Tap(Chat + "/AnswerPanel/Btn_Answer1");
            })
            .Step("BookWrong: travel to the beach", () => WaitForChapter(Mir.MissionName.Mission1, S.Beach))
            .Check("BookWrong: 3 gold paid, the beach reached", () => (Game.DataManager.Gold, Store("Mirelund_Mission1").GetValueOrDefault(Mir.MrKeys.Chapter1.BeachName)), (1, "1"));
    }
}

public abstract partial class MirelundRoute
{
    public static string Map => Windows + "/Window_Map(Clone)";
    /// <summary>
    /// The calendar hangs under the ward's panel, so its paths resolve only while the ward is
    /// there.
    /// </summary>
    public static string Calendar => Region + "/PanelParent/" + MirelundStory.Ward + "/Calendar";

    private static string Day(int day) => Calendar + "/Day" + day.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// "Map": in test mode the HUD's map lists the chapter's scene panels and jumps to one; the
    /// ward's calendar marks the chapter's key day, today and the case's deadline, and answers taps.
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
            string.Join(",", MirelundStory.RoadPanels.Select(p => p.Name)))
        .Step("Map: jump to the duty room", () =>
        {
            // Each scene button is named after the template, an underscore and its panel, so the
            // jump's target can be addressed without knowing its position in the list.
            Tap(Map + "/Scenes/" + Mir.Window_Map.ButtonTemplate + "_" + MirelundStory.DutyRoom);
            Play.Wait(1.5);
        })
        .Check("Map: the duty room shows and the map has closed", () => (Shows(Panel(Mir.MissionName.Mission1, MirelundStory.DutyRoom)), Shows(Map)), (true, false))
        .Step("Map: back to the ward and open the calendar", () =>
        {
            Tap(On(Mir.MissionName.Mission1, MirelundStory.DutyRoom, MirelundStory.BackButton));
            // The duty room must be gone and the black fade over before the ward's calendar button
            // can be tapped.
            Play.WaitUntil(() => !Shows(Panel(Mir.MissionName.Mission1, MirelundStory.DutyRoom)), "the duty room closed", 5);
            WaitOutBlack();
            Tap(Region + "/PanelParent/" + MirelundStory.Ward + "/Btn_Calendar");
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
            // Both day taps answer in the same tip line, so today's text has to be checked before
            // the next step taps day 5 and replaces it.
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
