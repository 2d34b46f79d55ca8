/*
 * Plays the puzzles of ZFQ7's rooms 1 to 6, 8 and 10 through taps and typing, with answers from
 * ZfqRoute. Each room's method adds its steps and checks to the script it is given and returns it,
 * so legs can be chained; the taps happen when the script runs. Steps depend on those before them,
 * since an item taken in one is selected in a later one. Many legs end by checking the operation
 * flag, such as 1_1005, that the solved puzzle sets. Close-ups and panels are closed again so that
 * the room can be tapped.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The ZFQ7 legs of each room's puzzles as a player plays them, by taps and typing, with the
/// route table's answers: room 1's lamp, wardrobe, quilt and bedside dials; room 2's colour
/// lock and piggy bank; room 3's stove drying the napkin; room 4's remote; room 5's computer;
/// room 6's key lock; room 8's machines, bracelet and box; room 10's cash machine. The door leg
/// ("Walk") then leads on as its route rows say.
/// </summary>
public abstract partial class OldGenRoute
{
    /// <summary>
    /// Close-ups stand on the copy's canvas, not under the room, so their parts need this path;
    /// parts of a room's own panels go through ZfqRoomSpot.
    /// </summary>
    private static string ZfqPart(string closeUp, string part) => ZfqCloseUp(closeUp) + "/" + part;

    /// <summary>
    /// The shared close controls: MEClose shuts a close-up and PanelClose a room's panel.
    /// </summary>
    private static string ZfqCanvas(string part) => OldGenCopy.Zfq7.Canvas + "/CommonPanel/" + part;

    /// <summary>
    /// Zero times taps nothing, which is right for an answer digit of 0.
    /// </summary>
    private void ZfqTaps(string path, int times)
    {
        for (int i = 0; i < times; i++) Tap(path);
    }

    /// <summary>The bag's item selected, as the player taps it (its close-up opens when it has one).</summary>
    protected static void ZfqSelect(string item)
    {
        // Unlike ZfqHand, this never hands over a missing item: a puzzle that did not give it
        // fails here.
        var slot = ZfqBag.GetBagItem(item);
        Assert.NotNull(slot);
        // An item that is already selected is left as it is.
        if (!ZfqBag.IsSelect(item)) ZfqBag.SelectItem(slot!);
    }

    /// <summary>
    /// Tappable means that the image takes taps and is almost fully opaque, so this also waits out
    /// a fade.
    /// </summary>
    private void ZfqWaitTappable(string path, double seconds) => Play.WaitUntil(() => ZfqTappable(path), path + " tappable", seconds);

    /// <summary>
    /// Lines are typed a character at a time, so this matches part of a line and ends as soon as
    /// the words have appeared.
    /// </summary>
    private void ZfqWaitLine(string words, double seconds) =>
        Play.WaitUntil(() => Line(OldGenCopy.Zfq7).Contains(words, StringComparison.Ordinal), "the line \"" + words + "\"", seconds);

    /// <summary>
    /// The order is forced by the items: the lamp gives the key, the key opens the wardrobe, the
    /// wardrobe gives the quilt, and the quilt on the bed shows the pattern for the dials.
    /// </summary>
    protected StepScript ZfqRoom1(StepScript script) => script
        .Step("Room1: the bed lamp's key", () =>
        {
            Tap(ZfqRoomSpot(1, "BedLamp"));
            Tap(ZfqPart("ME1BedLamp", "LampSwitch"));
            // The key can be taken only after the switch has been tapped and the key has come into
            // view.
            ZfqWaitTappable(ZfqPart("ME1BedLamp", "LampKey"), 2);
            Tap(ZfqPart("ME1BedLamp", "LampKey"));
            Tap(ZfqCanvas("MEClose"));
        })
        .Step("Room1: the wardrobe opened by the key, its quilt", () =>
        {
            ZfqSelect("Key");
            Tap(ZfqRoomSpot(1, "Wardrobe"));
            Tap(ZfqPart("ME1Wardrobe", "WardrobeLock"));
            // Only the quilt's readiness for taps is waited for, not its opacity as in
            // ZfqWaitTappable.
            Play.WaitUntil(() => SceneObject.Find(ZfqPart("ME1Wardrobe", "WardrobeQuilt"))!.GetComponent<Image>()!.RaycastTarget, "the quilt free", 3);
            Tap(ZfqPart("ME1Wardrobe", "WardrobeQuilt"));
            Tap(ZfqCanvas("MEClose"));
        })
        .Step("Room1: the quilt on the bed, then its pattern", () =>
        {
            ZfqSelect("Quilt");
            // The first tap lays the selected quilt on the bed; the second opens the close-up with
            // its pattern, which is then closed.
            Tap(ZfqRoomSpot(1, "Bed"));
            Tap(ZfqRoomSpot(1, "Bed"));
            Tap(ZfqCanvas("MEClose"));
        })
        .Step("Room1: the bedside dials to the pattern's numbers", () =>
        {
            Tap(ZfqRoomSpot(1, "BedStand"));
            Tap(ZfqPart("ME1BedStand", "BedStandLock"));
            var answer = ZfqRoute.Answer("ME1BedStand");
            // Each digit becomes a number of taps: '3' - '0' is 3, and '0' gives none. This relies
            // on the dials standing at 0 when they are opened.
            for (int d = 0; d < answer.Length; d++) ZfqTaps(ZfqPart("ME1BedStand", "Dials/Dial" + (d + 1)), answer[d] - '0');
            // The dials go away by themselves once the last digit is right; there is no button to
            // confirm.
            Play.WaitUntil(() => !Shows(ZfqPart("ME1BedStand", "Dials")), "the dials hidden", 1);
        })
        .Check("Room1: the drawer unlocked (1_1005)", () => ZFQ7.GameDataManager.GetOpreationData("1_1005"), true)
        .Step("Room1: the drawer's book", () =>
        {
            Tap(ZfqPart("ME1BedStand", "Drawer/BedStandCover"));
            // The book lies behind the drawer's cover, so it is waited for after the cover is
            // tapped.
            ZfqWaitTappable(ZfqPart("ME1BedStand", "Drawer/DrawerBook"), 2);
            Tap(ZfqPart("ME1BedStand", "Drawer/DrawerBook"));
            Tap(ZfqCanvas("MEClose"));
        });

    /// <summary>
    /// The hammer from the television is needed for the piggy bank, and the piggy bank is reached
    /// only through the wardrobe's colour lock.
    /// </summary>
    protected StepScript ZfqRoom2(StepScript script) => script
        .Step("Room2: the television's hammer", () =>
        {
            Tap(ZfqRoomSpot(2, "TV"));
            Tap(ZfqPart("ME2TV", "TVSwitch"));
            Tap(ZfqPart("ME2TV", "TVHammer"));
            Tap(ZfqCanvas("MEClose"));
        })
        .Step("Room2: the wardrobe's colours as its picture shows them", () =>
        {
            Tap(ZfqRoomSpot(2, "Wardrobe"));
            Tap(ZfqPart("ME2Wardrobe", "WardrobeLock"));
            var answer = ZfqRoute.Answer("ME2WardrobeLock");
            // Each digit of the answer is the number of taps for the button at that place, counted
            // from Button1.
            for (int b = 0; b < answer.Length; b++) ZfqTaps(ZfqPart("ME2WardrobeLock", "Button" + (b + 1)), answer[b] - '0');
            // The lock is a close-up of its own over the wardrobe. It must be gone before the pig
            // behind it is waited for.
            Play.WaitUntil(() => !Shows(ZfqCloseUp("ME2WardrobeLock")), "the colour lock closed", 2);
            ZfqWaitTappable(ZfqPart("ME2Wardrobe", "WardrobePig"), 2);
        })
        .Step("Room2: the piggy bank broken by the hammer, its card", () =>
        {
            Tap(ZfqPart("ME2Wardrobe", "WardrobePig"));
            // The hammer has to be the selected item when the pig is tapped, or the tap would not
            // use it.
            ZfqSelect("Hammer");
            Tap(ZfqPart("ME2Pig", "Pig"));
            ZfqWaitTappable(ZfqPart("ME2Pig", "PigCard"), 2);
            Tap(ZfqPart("ME2Pig", "PigCard"));
            // Two close-ups are open, the pig's over the wardrobe's, so two taps are needed to get
            // back to the room.
            Tap(ZfqCanvas("MEClose"));
            Tap(ZfqCanvas("MEClose"));
        })
        .Check("Room2: the wardrobe opened (2_1007) and the card taken (2_1009)", () =>
            (ZFQ7.GameDataManager.GetOpreationData("2_1007"), ZFQ7.GameDataManager.GetOpreationData("2_1009")), (true, true));

    protected StepScript ZfqRoom3(StepScript script) => script
        .Step("Room3: the wet napkin from the bucket", () =>
        {
            Tap(ZfqRoomSpot(3, "Bucket"));
            Tap(ZfqPart("ME3Bucket", "BucketNapkin"));
            // Taking the napkin brings up words, which are talked through before the close-up is
            // closed.
            TalkThrough(OldGenCopy.Zfq7);
            Tap(ZfqCanvas("MEClose"));
        })
        .Step("Room3: the napkin on the stove", () =>
        {
            ZfqSelect("WetNapkin");
            Tap(ZfqRoomSpot(3, "NapkinPlace"));
        })
        .Step("Room3: the stove's timer to 3 and its heat to 2", () =>
        {
            Tap(ZfqRoomSpot(3, "Gas"));
            // Three taps set three marks on the timer. The wait for the flame to go out allows
            // MarkSeconds for each of them and 3 seconds more.
            ZfqTaps(ZfqPart("ME3Gas", "Timer"), 3);
            ZfqTaps(ZfqPart("ME3Gas", "Heat"), 2);
            Tap(ZfqCanvas("MEClose"));
        })
        .Check("Room3: the stove locked (3_1005)", () => ZFQ7.GameDataManager.GetOpreationData("3_1005"), true)
        .Step("Room3: the countdown waited out: chat 14", () => ZfqWaitLine("The flame is out.", 3 * ZFQ7.ME3Gas.MarkSeconds + 3))
        .Step("Room3: talk through; the dried napkin taken", () =>
        {
            TalkThrough(OldGenCopy.Zfq7);
            // The spot that took the wet napkin now gives the dried one, once the words about the
            // flame have been talked through.
            Tap(ZfqRoomSpot(3, "NapkinPlace"));
        })
        .Check("Room3: the dried napkin in the bag (3_1006)", () => (ZfqBag.GetBagItem("Napkin") != null, ZFQ7.GameDataManager.GetOpreationData("3_1006")), (true, true));

    protected StepScript ZfqRoom4(StepScript script) => script
        .Step("Room4: the suitcase, opened by the flowers' code, its remote", () =>
        {
            Tap(ZfqRoomSpot(4, "SuitCase"));
            // The suitcase goes into the bag when tapped in the room, and selecting it there opens
            // its close-up with the lock.
            ZfqSelect("SuitCase");
            Tap(ZfqPart("ME4SuitCase", "ME4SuitCaseLock"));
            // ZfqDial turns each wheel as many times as its digit says, with the code the route
            // table holds for this lock.
            ZfqDial("ME4SuitCaseLock", ZfqRoute.ContainerCode("ME4SuitCaseLock"));
            ZfqWaitTappable(ZfqPart("ME4SuitCase", "SuitCaseRemote"), 3);
            Tap(ZfqPart("ME4SuitCase", "SuitCaseRemote"));
        })
        .Step("Room4: the remote pressed as the cake's finger tells", () =>
        {
            Play.Wait(1.1);
            ZfqSelect("Remote");
            // Here each character of the answer names a key and not a number of taps, so the order
            // of the characters matters.
            foreach (var key in ZfqRoute.Answer("ME4Remote")) Tap(ZfqPart("ME4Remote", "Key" + key));
        })
        .Step("Room4: chat 15", () => ZfqWaitLine("Every light", 3))
        .Step("Room4: talk through, close the suitcase", () =>
        {
            TalkThrough(OldGenCopy.Zfq7);
            // The close control is tapped only if it is still shown, as the close-up may already
            // be gone after the words.
            if (Shows(ZfqCanvas("MEClose"))) Tap(ZfqCanvas("MEClose"));
        });

    protected StepScript ZfqRoom5(StepScript script) => script
        .Step("Room5: the computer on its table", () =>
        {
            // The table opens a panel inside the room, so the computer's parts are found under the
            // room's path. The screen then opens the close-up with the password box.
            Tap(ZfqRoomSpot(5, "ComputerTable"));
            Tap(ZfqRoomSpot(5, "Panel5_Table/Computer/TableComputer"));
            ZfqWaitTappable(ZfqRoomSpot(5, "Panel5_Table/Computer/TableScreen"), 3);
            Tap(ZfqRoomSpot(5, "Panel5_Table/Computer/TableScreen"));
        })
        .Step("Room5: the desk file's password typed and entered", () =>
        {
            // The password is typed into the box as text and takes effect only when Submit is
            // tapped.
            Play.Ui.Type(ZfqPart("ME5Computer", "Password"), ZfqRoute.Answer("ME5Computer"));
            Tap(ZfqPart("ME5Computer", "Submit"));
        })
        .Check("Room5: the computer unlocked (5_1003)", () => ZFQ7.GameDataManager.GetOpreationData("5_1003"), true)
        .Step("Room5: close the computer and the table", () =>
        {
            // The computer's close-up stands over the table's panel, so it is closed first and the
            // panel after it.
            Tap(ZfqCanvas("MEClose"));
            Tap(ZfqCanvas("PanelClose"));
        });

    protected StepScript ZfqRoom6(StepScript script) => script
        .Step("Room6: the locked case from the bin", () =>
        {
            Tap(ZfqRoomSpot(6, "Garbage"));
            Tap(ZfqPart("ME6Garbage", "BinKeyLock"));
            Tap(ZfqCanvas("MEClose"));
            // Selecting the case from the bag opens its close-up, which the next step works in, so
            // it is left open here.
            ZfqSelect("KeyLock");
        })
        .Step("Room6: the gears and circles as the pipe's streams tell", () =>
        {
            // This case has two answers in the route table: the first for its gears, the second
            // for its circles. The gears are turned first, and the key can be taken only after
            // both.
            var (gears, circles) = (ZfqRoute.AnswersOf("ME6KeyLock")[0], ZfqRoute.AnswersOf("ME6KeyLock")[1]);
            for (int g = 0; g < gears.Length; g++) ZfqTaps(ZfqPart("ME6KeyLock", "Gear" + (g + 1)), gears[g] - '0');
            Play.Wait(1.1);
            for (int c = 0; c < circles.Length; c++) ZfqTaps(ZfqPart("ME6KeyLock", "Circle" + (c + 1)), circles[c] - '0');
            ZfqWaitTappable(ZfqPart("ME6KeyLock", "Key"), 2);
            Tap(ZfqPart("ME6KeyLock", "Key"));
            // The case closes by itself once its key is taken, so no close control is tapped.
            Play.WaitUntil(() => !Shows(ZfqCloseUp("ME6KeyLock")), "the emptied case closed", 3);
        })
        .Check("Room6: the door key in the bag, the case gone (6_1010)", () =>
            (ZfqBag.GetBagItem("DoorKey") != null, ZfqBag.GetBagItem("KeyLock") == null, ZFQ7.GameDataManager.GetOpreationData("6_1010")), (true, true, true));

    /// <summary>Runs machine <paramref name="machine"/> of the gym <paramref name="runs"/> times, each run waited out and its words talked through.</summary>
    private void ZfqRun(string machine, int runs)
    {
        // Whichever machine is tapped, the runs are started from the same panel, Panel8_Treadmill.
        Tap(ZfqRoomSpot(8, machine));
        for (int r = 0; r < runs; r++)
        {
            // Start is a text and not an image, so ZfqTappable cannot test it and its readiness
            // for taps is read directly. The limit is one run's length and a second more.
            Play.WaitUntil(() => SceneObject.Find(ZfqRoomSpot(8, "Panel8_Treadmill/Start"))!.GetComponent<Text>()!.RaycastTarget, "the start free", ZFQ7.Panel8_Treadmill.RunSeconds + 1);
            Tap(ZfqRoomSpot(8, "Panel8_Treadmill/Start"));
            // The extra 0.2 seconds carries the wait just past the end of the run, before its
            // words are talked through.
            Play.Wait(ZFQ7.Panel8_Treadmill.RunSeconds + 0.2);
            TalkThrough(OldGenCopy.Zfq7);
        }
        Tap(ZfqCanvas("PanelClose"));
    }

    protected StepScript ZfqRoom8(StepScript script) => script
        .Step("Room8: three runs on the treadmill, one on the bike, one on the rower", () =>
        {
            // All five runs add to the room's one count, and the check that follows wants exactly
            // 2000, so the split of three, one and one must be kept.
            ZfqRun("Treadmill", 3);
            ZfqRun("Bike", 1);
            ZfqRun("Rower", 1);
        })
        .Check("Room8: exactly 2000 (8_1005)", () => (SceneObject.Find(OldGenCopy.Zfq7.Room(8))!.GetComponent<ZFQ7.Mission8>()!.m_Caloriers, ZFQ7.GameDataManager.GetOpreationData("8_1005")), (2000, true))
        .Step("Room8: the bracelet and the box from the table", () =>
        {
            Tap(ZfqRoomSpot(8, "Table"));
            Tap(ZfqPart("ME8Table", "TableBracelet"));
            TalkThrough(OldGenCopy.Zfq7);
            Tap(ZfqPart("ME8Table", "TableBox"));
            Tap(ZfqCanvas("MEClose"));
            // Selecting the bracelet opens its close-up, and the next check reads the code written
            // there.
            ZfqSelect("Bracelet");
        })
        .Check("Room8: the bracelet's code", () => SceneObject.Find(ZfqPart("ME8Bracelet", "Code"))!.GetComponent<Text>()!.Content, ZfqRoute.ContainerCode("ME8BoxLock"))
        .Step("Room8: the box dialled to the bracelet's code, its knife", () =>
        {
            // The bracelet's close-up is still open from the step before and is closed before the
            // box is opened.
            Tap(ZfqCanvas("MEClose"));
            ZfqSelect("Box");
            Tap(ZfqPart("ME8Box", "ME8BoxLock"));
            // The code is read off the bracelet as a player would. The route table's code is used
            // only if the bracelet's text cannot be found; the check before has already compared
            // the two.
            ZfqDial("ME8BoxLock", SceneObject.Find(ZfqPart("ME8Bracelet", "Code"))?.GetComponent<Text>()?.Content ?? ZfqRoute.ContainerCode("ME8BoxLock"));
            ZfqWaitTappable(ZfqPart("ME8Box", "BoxKnife"), 3);
            Tap(ZfqPart("ME8Box", "BoxKnife"));
            Play.WaitUntil(() => !Shows(ZfqCloseUp("ME8Box")), "the emptied box closed", 3);
        })
        .Check("Room8: the knife in the bag; the box and the bracelet gone", () =>
            (ZfqBag.GetBagItem("Knife") != null, ZfqBag.GetBagItem("Box") == null, ZfqBag.GetBagItem("Bracelet") == null), (true, true, true));

    /// <summary>
    /// The bench must come first, since its bank card is what the cash machine takes.
    /// </summary>
    protected StepScript ZfqRoom10(StepScript script) => script
        .Step("Room10: the bench's bank card", () =>
        {
            Tap(ZfqRoomSpot(10, "Bench"));
            Tap(ZfqRoomSpot(10, "Panel10_Bench/BenchCard"));
            Tap(ZfqCanvas("PanelClose"));
        })
        .Step("Room10: the card into the cash machine", () =>
        {
            Tap(ZfqRoomSpot(10, "ATM"));
            // The card must be selected before the slot is tapped. OK becomes tappable only after
            // the card is in, so it is waited for before the password is typed.
            ZfqSelect("Card");
            Tap(ZfqRoomSpot(10, "Panel10_ATM/CardSlot"));
            ZfqWaitTappable(ZfqRoomSpot(10, "Panel10_ATM/Ok"), 3);
        })
        .Step("Room10: the password of the notice and the counter's screen, OK", () =>
        {
            // Typing alone does not send the password; the tap on OK does, and the balance flag is
            // checked after it.
            Play.Ui.Type(ZfqRoomSpot(10, "Panel10_ATM/PasswordBox"), ZfqRoute.Answer("Panel10_ATM"));
            Tap(ZfqRoomSpot(10, "Panel10_ATM/Ok"));
        })
        .Check("Room10: the balance (10_1005)", () => ZFQ7.GameDataManager.GetOpreationData("10_1005"), true)
        .Step("Room10: close the cash machine", () => Tap(ZfqCanvas("PanelClose")));
}
