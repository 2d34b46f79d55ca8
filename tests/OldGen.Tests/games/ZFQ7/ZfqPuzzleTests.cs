/*
 * Plays six puzzles by taps and keys and checks the flags, steps, colours and bag around the moves
 * that matter. The tests take their answers from ZfqRoute, boot into the puzzle's room with At,
 * and chain Step, Wait and Check lambdas that play in order under Run. Spot gives paths in the
 * room and Up paths inside a close-up, while Shown reads the live close-up object. Game objects
 * exist only after the boot, so they are read inside the lambdas, and an expected value that needs
 * the game is passed as a lambda too.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The ZFQ7 puzzles that carry their own answer, solved by taps and typing with the route
/// table's answers (so an answer the game holds differently fails here): the bedside dials, the
/// colour lock, the remote, the computer, the key lock and the cash machine, each with the
/// wrong inputs a player tries first.
/// </summary>
public sealed class ZfqPuzzleTests : ZfqPlayTests
{
    private static string Up(string closeUp, string part) => ZfqCloseUp(closeUp) + "/" + part;

    /// <summary>
    /// Finds the one close-up of the type. Single throws when there is none or more than one, so a
    /// caller must have opened it first; a close-up that was closed stays in m_MissionExtends and
    /// can still be read.
    /// </summary>
    private static T Shown<T>() where T : ZFQ7.MissionExtendsBase => Canvas.m_MissionExtends.OfType<T>().Single();

    /// <summary>
    /// Taps follow one another without a wait. A count of zero or less taps nothing, so an answer
    /// digit of 0 leaves its part where it stands.
    /// </summary>
    private void TapTimes(string path, int times)
    {
        for (int i = 0; i < times; i++) Tap(path);
    }

    /// <summary>The bag item as a close-up item, selected: its close-up opens.</summary>
    private static void OpenFromBag(string item)
    {
        // Takes the slot the bag already holds and adds the item only when it is missing, so a
        // test can start at the puzzle without playing the steps that give the item.
        var slot = Bag.GetBagItem(item) ?? Bag.GetItem(new ZFQ7.ItemInfo(item, ZFQ7.ItemType.MissionExtension));
        Bag.SelectItem(slot!);
    }

    /// <summary>
    /// The key press names no field, so callers first type an empty text into the field they mean
    /// and only then send the Backspaces.
    /// </summary>
    private void Backspaces(int count)
    {
        for (int i = 0; i < count; i++) Play.Ui.Key(Key.Backspace);
    }

    private static Color TextColour(string path) => SceneObject.Find(path + "/Text")!.GetComponent<Text>()!.Color;

    /// <summary>
    /// Looks up the lock's own palette by number of taps: 0 is red, 1 is yellow. It needs the lock
    /// to be created, so checks call it from a lambda.
    /// </summary>
    private static Color LockColour(int value) => Canvas.m_MissionExtends.OfType<ZFQ7.ME2WardrobeLock>().Single().m_colors[value];

    /// <summary>
    /// Twelve taps make a full turn, so the dial's stored key and its angle modulo 360 must both be
    /// back at 0. The flag is set at the solving tap itself; only the hiding of the dials waits for
    /// the last turn to end.
    /// </summary>
    [Fact]
    public void The_bedside_dials_turn_in_twelve_steps_and_the_quilt_s_numbers_unlock_the_drawer()
    {
        var answer = ZfqRoute.Answer("ME1BedStand");
        At(1)
            .Step("the bedside table, its dial lock", () =>
            {
                Tap(Spot(1, "BedStand"));
                Tap(Up("ME1BedStand", "BedStandLock"));
            })
            .Check("the dials show over the drawer", () => Shows(Up("ME1BedStand", "Dials")), true)
            .Step("the first dial twelve times", () => TapTimes(Up("ME1BedStand", "Dials/Dial1"), 12))
            .Wait("it turns", 0.2)
            .Check("it is back at its start", () => (Shown<ZFQ7.ME1BedStand>().m_myKeys[0], MathF.Round(SceneObject.Find(Up("ME1BedStand", "Dials/Dial1"))!.Transform.LocalEulerAngles.z) % 360), (0, 0f))
            .Step("the dials to the quilt's numbers, the last tap short of them", () =>
            {
                // A digit is the number of taps for its dial, counted from 0, where the twelve
                // taps left the first one. The last dial stops one short: a digit 7 gets 6 taps
                // here and the seventh in the solving step. That needs a last digit of at least 1.
                for (int d = 0; d < answer.Length; d++) TapTimes(Up("ME1BedStand", "Dials/Dial" + (d + 1)), answer[d] - '0' - (d == answer.Length - 1 ? 1 : 0));
            })
            .Check("still locked", () => (Shown<ZFQ7.ME1BedStand>().m_IsUnlock, Flag("1_1005")), (false, false))
            .Step("the solving tap", () => Tap(Up("ME1BedStand", "Dials/Dial" + answer.Length)))
            .Check("unlocked with 1_1005; the dials still show", () => (Shown<ZFQ7.ME1BedStand>().m_IsUnlock, Flag("1_1005"), Shows(Up("ME1BedStand", "Dials"))), (true, true, true))
            .Wait("the last turn ends", 0.15)
            .Check("the dials hid themselves; the lock's picture is dead", () => (Shows(Up("ME1BedStand", "Dials")), Picture(Up("ME1BedStand", "BedStandLock")).RaycastTarget), (false, false))
            .Step("the drawer", () => Tap(Up("ME1BedStand", "Drawer/BedStandCover")))
            .Wait("it slides", 1.1)
            .Check("the book takes taps", () => Picture(Up("ME1BedStand", "Drawer/DrawerBook")).RaycastTarget, true)
            .Check("the clue the route names shows the answer", () => Room<ZFQ7.Mission1>(1).m_QuiltSprite!.Name, "Zf1_QuiltTip")
            .Run();
    }

    /// <summary>
    /// A button returns to red after four taps, here one and then three. The right combination
    /// needs no confirming: the last tap sets 2_1007 and step 2 and closes the lock.
    /// </summary>
    [Fact]
    public void The_colour_lock_wraps_after_four_taps_and_opens_the_wardrobe_at_red_blue_yellow_green()
    {
        var answer = ZfqRoute.Answer("ME2WardrobeLock");
        Color[] seen = [];
        At(2)
            .Step("the wardrobe's colour lock", () =>
            {
                Tap(Spot(2, "Wardrobe"));
                Tap(Up("ME2Wardrobe", "WardrobeLock"));
            })
            .Check("every button red", () => Shown<ZFQ7.ME2WardrobeLock>().m_Images.Select(i => i!.Color).Distinct().Single(), () => LockColour(0))
            .Step("the first button once, then three more times", () => Tap(Up("ME2WardrobeLock", "Button1")))
            .Check("yellow after one", () => Picture(Up("ME2WardrobeLock", "Button1")).Color, () => LockColour(1))
            .Step("three more", () => TapTimes(Up("ME2WardrobeLock", "Button1"), 3))
            .Check("red again after four", () => Picture(Up("ME2WardrobeLock", "Button1")).Color, () => LockColour(0))
            .Step("the picture's colours", () =>
            {
                var colours = Shown<ZFQ7.ME2WardrobeLock>();
                // The first button stands at 0 again after its four taps, so the buttons can be
                // tapped by their digits: a 2 means two taps and must show LockColour(2).
                for (int b = 0; b < answer.Length; b++) TapTimes(Up("ME2WardrobeLock", "Button" + (b + 1)), answer[b] - '0');
                seen = [.. colours.m_Images.Select(i => i!.Color)];
            })
            .Check("red, blue, yellow, green", () => ZfqRoute.ColourWords(answer), "red, blue, yellow, green")
            .Check("the buttons showed them", () => seen, () => [.. answer.Select(d => LockColour(d - '0'))])
            .Check("the lock closed, 2_1007, step 2", () => (Shows(ZfqCloseUp("ME2WardrobeLock")), Flag("2_1007"), Room<ZFQ7.Mission2>(2).m_Steps[2]), (false, true, true))
            .Wait("the wardrobe slides", 1.1)
            .Check("the piggy bank takes taps", () => Picture(Up("ME2Wardrobe", "WardrobePig")).RaycastTarget, true)
            .Run();
    }

    /// <summary>
    /// The remote judges only at the sixth press. Until then a wrong press lights a light like a
    /// right one; the sixth puts all lights out and sets m_nowIndex to 0, so the answer can be
    /// entered straight away.
    /// </summary>
    [Fact]
    public void The_remote_counts_six_presses_a_wrong_first_is_noticed_at_the_sixth_and_its_answer_opens_the_door()
    {
        var answer = ZfqRoute.Answer("ME4Remote");
        // Differs from the answer in its first key alone, so the other five presses are right.
        // This holds only while the answer does not begin with 1.
        var wrong = "1" + answer[1..];
        At(4)
            .Step("the remote from the bag", () => OpenFromBag("Remote"))
            .Step("a wrong first press, then four right ones", () =>
            {
                foreach (var k in wrong[..5]) Tap(Up("ME4Remote", "Key" + k));
            })
            .Check("five white lights, nothing said", () => Shown<ZFQ7.ME4Remote>().m_TipLights.Count(l => l!.Color == Color.White), 5)
            .Step("the sixth", () => Tap(Up("ME4Remote", "Key" + wrong[5])))
            .Check("every light out, back at the first press", () => (Shown<ZFQ7.ME4Remote>().m_TipLights.All(l => l!.Color.a == 0f), Shown<ZFQ7.ME4Remote>().m_nowIndex), (true, 0))
            .Step("the answer", () =>
            {
                foreach (var k in answer) Tap(Up("ME4Remote", "Key" + k));
            })
            .Check("the remote left the bag, its close-up closed", () => (Items, Shows(ZfqCloseUp("ME4Remote"))), ("", false))
            .Step("chat 15", () => Play.WaitUntil(() => Line(Copy).Contains("light is green", StringComparison.Ordinal), "chat 15", 3))
            .Step("talk through", () => TalkThrough(Copy))
            .Check("the open door is in", () => Picture(Spot(4, "Door/DoorOpen")).Color.a, 1f)
            .Step("the door", () => Tap(Spot(4, "Door")))
            .Step("room 5 opens", () => Play.WaitUntil(() => Current(Copy) == 5, "room 5", 5))
            .Run();
    }

    /// <summary>
    /// The text is compared as typed, without trimming: a space before or after the password turns
    /// it red. A refused text stays in the field, and editing it turns it black again.
    /// </summary>
    [Fact]
    public void The_computer_takes_exactly_its_password_and_shows_its_file()
    {
        var answer = ZfqRoute.Answer("ME5Computer");
        string field = Up("ME5Computer", "Password");
        At(5)
            .Step("the computer table's computer", () =>
            {
                Tap(Spot(5, "ComputerTable"));
                Tap(Spot(5, "Panel5_Table/Computer/TableComputer"));
            })
            .Wait("the screen lights and dims", 2.1)
            .Step("its screen", () => Tap(Spot(5, "Panel5_Table/Computer/TableScreen")))
            .Step("a leading space", () =>
            {
                Play.Ui.Type(field, " " + answer);
                Tap(Up("ME5Computer", "Submit"));
            })
            .Check("red, no file", () => (TextColour(field), Flag("5_1003")), (ZFQ7.ME5Computer.Wrong, false))
            .Step("an edit", () =>
            {
                Play.Ui.Type(field, "");
                // One Backspace for each character of the password and one for the leading space,
                // so a password of 4 characters would take 5.
                Backspaces(answer.Length + 1);
            })
            .Check("black again, the field empty", () => (TextColour(field), Shown<ZFQ7.ME5Computer>().m_InputField!.Text), (Color.Black, ""))
            .Step("a trailing space", () =>
            {
                Play.Ui.Type(field, answer + " ");
                Tap(Up("ME5Computer", "Submit"));
            })
            .Check("red", () => TextColour(field), ZFQ7.ME5Computer.Wrong)
            .Step("the space off", () =>
            {
                Play.Ui.Type(field, "");
                // Removes only the trailing space. The exact password is left from the refused
                // try, so the next Submit must pass without typing it again.
                Backspaces(1);
                Tap(Up("ME5Computer", "Submit"));
            })
            .Check("5_1003, step 1, the unlocked screen", () => (Flag("5_1003"), Room<ZFQ7.Mission5>(5).m_Steps[1], Picture(Spot(5, "Panel5_Table/Computer/TableScreen")).Sprite!.Name), (true, true, "Zf5_ScreenOpen"))
            .Wait("the file fades in", 1.1)
            .Check("the file and the room's screen show; the file takes taps", () => (Picture(Up("ME5Computer", "File")).Color.a, Picture(Spot(5, "ComputerTable/Screen")).Color.a, Picture(Up("ME5Computer", "File")).RaycastTarget), (1f, 1f, true))
            .Run();
    }

    /// <summary>
    /// The case opens in two stages: the right gears go dead, bring the circles to life and fade
    /// the cover, and the right circles then free the key. A circle's count only grows, so an
    /// overturned one is put right by Reset, which sets both counts to 0.
    /// </summary>
    [Fact]
    public void The_key_lock_s_circles_wait_for_its_gears_block_when_overturned_until_reset_and_free_the_door_key()
    {
        var (gears, circles) = (ZfqRoute.AnswersOf("ME6KeyLock")[0], ZfqRoute.AnswersOf("ME6KeyLock")[1]);
        At(6)
            .Step("the locked case from the bag", () => OpenFromBag("KeyLock"))
            .Check("the circles take no taps and the cover lies over them", () => (Picture(Up("ME6KeyLock", "Circle1")).RaycastTarget, Picture(Up("ME6KeyLock", "Cover")).RaycastTarget), (false, true))
            .Step("the gears to the streams' numbers", () =>
            {
                for (int g = 0; g < gears.Length; g++) TapTimes(Up("ME6KeyLock", "Gear" + (g + 1)), gears[g] - '0');
            })
            .Check("the gears dead, the circles live, 6_1007, step 3", () =>
                (Picture(Up("ME6KeyLock", "Gear1")).RaycastTarget, Picture(Up("ME6KeyLock", "Circle1")).RaycastTarget, Flag("6_1007"), Room<ZFQ7.Mission6>(6).m_Steps[3]), (false, true, true, true))
            .Wait("the cover fades", 1.1)
            .Step("one tap too many on the first circle, the second right", () =>
            {
                // With a digit of 2 the first circle gets 3 taps here and stands at 6 after the
                // next step. The overshoot of 1 and 3 more make 4, so a count that wrapped after
                // four taps would be right again and free the key.
                TapTimes(Up("ME6KeyLock", "Circle1"), circles[0] - '0' + 1);
                TapTimes(Up("ME6KeyLock", "Circle2"), circles[1] - '0');
            })
            .Check("the key stays dead", () => Picture(Up("ME6KeyLock", "Key")).RaycastTarget, false)
            .Step("three more on the first circle: its count only grows", () => TapTimes(Up("ME6KeyLock", "Circle1"), 3))
            .Check("still dead: the counts never wrap", () => Picture(Up("ME6KeyLock", "Key")).RaycastTarget, false)
            .Step("reset", () => Tap(Up("ME6KeyLock", "Reset")))
            .Check("both counts 0, both circles upright", () => (Shown<ZFQ7.ME6KeyLock>().m_myCirclekey.Sum(), SceneObject.Find(Up("ME6KeyLock", "Circle1"))!.Transform.LocalEulerAngles.z), (0, 0f))
            .Step("the circles right", () =>
            {
                TapTimes(Up("ME6KeyLock", "Circle1"), circles[0] - '0');
                TapTimes(Up("ME6KeyLock", "Circle2"), circles[1] - '0');
            })
            .Check("the key takes taps, step 4", () => (Picture(Up("ME6KeyLock", "Key")).RaycastTarget, Room<ZFQ7.Mission6>(6).m_Steps[4]), (true, true))
            .Wait("the circles fade", 1.1)
            .Step("the key", () => Tap(Up("ME6KeyLock", "Key")))
            .Check("the door key in the bag, 6_1010", () => (Items.Contains("DoorKey", StringComparison.Ordinal), Flag("6_1010")), (true, true))
            .Wait("the key fades", 1.1)
            .Check("the case left the bag, its close-up closed", () => (Items, Shows(ZfqCloseUp("ME6KeyLock"))), ("DoorKey", false))
            .Run();
    }

    /// <summary>
    /// The order is card, password, balance. Before the card the box and OK take no taps and OK is
    /// invisible, and tapping the slot with no card selected sets no flag.
    /// </summary>
    [Fact]
    public void The_cash_machine_wants_the_card_first_then_exactly_its_password_for_the_balance()
    {
        var answer = ZfqRoute.Answer("Panel10_ATM");
        string box = Spot(10, "Panel10_ATM/PasswordBox");
        At(10)
            .Step("the cash machine", () => Tap(Spot(10, "ATM")))
            .Check("no box and no OK to tap before the card", () => (Picture(box).RaycastTarget, Picture(Spot(10, "Panel10_ATM/Ok")).RaycastTarget, Picture(Spot(10, "Panel10_ATM/Ok")).Color.a), (false, false, 0f))
            .Step("the slot without the card", () => Tap(Spot(10, "Panel10_ATM/CardSlot")))
            .Check("nothing", () => Flag("10_1002"), false)
            .Step("the bench's card", () =>
            {
                // One panel is closed to reach the spot of the next. The card must be selected in
                // the bag before the slot is tapped; using it empties the bag and marks 10_1002.
                Tap(Copy.Canvas + "/CommonPanel/PanelClose");
                Tap(Spot(10, "Bench"));
                Tap(Spot(10, "Panel10_Bench/BenchCard"));
                Tap(Copy.Canvas + "/CommonPanel/PanelClose");
                Tap(Spot(10, "ATM"));
                Bag.SelectItem(Bag.GetBagItem("Card")!);
                Tap(Spot(10, "Panel10_ATM/CardSlot"));
            })
            .Check("the card used, 10_1002, step 1", () => (Items, Flag("10_1002"), Room<ZFQ7.Mission10>(10).m_Steps[1]), ("", true, true))
            .Wait("the card goes in, then the box", 2.1)
            .Step("a wrong password", () =>
            {
                // Wrong in the last digit alone, which holds only while the answer does not end in
                // 0. The checks on the text's colour set its alpha to 1 before comparing, so they
                // judge the colour and not the fade.
                Play.Ui.Type(box, answer[..^1] + "0");
                Tap(Spot(10, "Panel10_ATM/Ok"));
            })
            .Check("red, no balance", () => (SceneObject.Find(box + "/Text")!.GetComponent<Text>()!.Color.WithAlpha(1f), Flag("10_1005")), (ZFQ7.Panel10_ATM.Wrong, false))
            .Step("the last digit again", () =>
            {
                Play.Ui.Type(box, "");
                Backspaces(1);
                Play.Ui.Type(box, answer[^1..]);
            })
            .Check("black while typed", () => SceneObject.Find(box + "/Text")!.GetComponent<Text>()!.Color.WithAlpha(1f), Color.Black)
            .Step("OK", () => Tap(Spot(10, "Panel10_ATM/Ok")))
            .Check("10_1005, step 3; the box and OK dead", () => (Flag("10_1005"), Room<ZFQ7.Mission10>(10).m_Steps[3], Picture(box).RaycastTarget), (true, true, false))
            .Wait("the balance fades in", 1.1)
            .Check("the balance shows", () => SceneObject.Find(Spot(10, "Panel10_ATM/Balance"))!.GetComponent<Text>()!.Color.a, 1f)
            .Run();
    }
}
