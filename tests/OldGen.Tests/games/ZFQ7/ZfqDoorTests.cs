/*
 * Plays the ZFQ7 door puzzles of rooms 1 to 3 and 5 to 10 as timed scripts, then tests the dial
 * and keypad bases on their own. Each test chains steps, waits and checks onto At(room), and the
 * closing Run plays them in that order, so the lambdas read the live scene when their turn comes.
 * A test first brings its door to the unlocked state by card, code or key. Where the door has a
 * handle, HandleOpens then adds the shared ending, from the turn to the arrival in the next room.
 * The order matters: a lock with a reader takes no taps before the card, and HandleOpens expects
 * an unlocked door whose close-up is showing.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The ZFQ7 doors as a player opens them, by taps: the reader takes the card (its lamp greens and
/// the lock wakes), the keypad takes the code, the handle turns and the room's door opens at the
/// tap while the close-up closes a second later, and the room's door leads on. Also the kitchen
/// keypad's once-usable keys, the study's door keypad, the bathroom's key hole, the bank hall's
/// key lock, and the copy's keypad and dial bases.
/// </summary>
public sealed class ZfqDoorTests : ZfqPlayTests
{
    /// <summary>
    /// Looks the puzzle up by type in the running UI root's list. Single throws unless exactly one
    /// entry matches, so a base type can be asked for only where one entry derives from it.
    /// </summary>
    private static T Door<T>() where T : ZFQ7.MissionExtendsBase => ZFQ7.UIRoot.Instance!.m_MissionExtends.OfType<T>().Single();

    /// <summary>The room's own door flag, whatever the room calls it.</summary>
    private static bool DoorOpen(int room)
    {
        // Looked up afresh on each call, so a check sees the flag as it stands at that moment.
        var scene = SceneObject.Find(Copy.Room(room))!;
        // The flag has no common base member here and its spelling differs (m_isOpenDoor in
        // Mission2 and Mission9), hence one arm per room. Room 9 is served by the default arm. Any
        // other unlisted number also lands there and asks that room's scene for a Mission9, so a
        // further room needs its own arm.
        return room switch
        {
            1 => scene.GetComponent<ZFQ7.Mission1>()!.m_IsOpenDoor,
            2 => scene.GetComponent<ZFQ7.Mission2>()!.m_isOpenDoor,
            3 => scene.GetComponent<ZFQ7.Mission3>()!.m_IsOpenDoor,
            5 => scene.GetComponent<ZFQ7.Mission5>()!.m_IsOpenDoor,
            6 => scene.GetComponent<ZFQ7.Mission6>()!.m_IsOpenDoor,
            7 => scene.GetComponent<ZFQ7.Mission7>()!.m_IsOpenDoor,
            8 => scene.GetComponent<ZFQ7.Mission8>()!.m_IsOpenDoor,
            _ => scene.GetComponent<ZFQ7.Mission9>()!.m_isOpenDoor,
        };
    }

    /// <summary>The handle turned on an open door: the room's flag at once, the door fading in, the close-up closed a second later; the room's door then leads on with its flag.</summary>
    private StepScript HandleOpens(StepScript script, int room, string door, string leaving) => script
        .Step("tap the handle", () => Tap(ZfqCloseUp(door) + "/Handle"))
        .Check("the room's door flag at the tap", () => DoorOpen(room), true)
        .Wait("half the turn", 0.5)
        .Check("the close-up still shows, the open door coming in", () => (Shows(ZfqCloseUp(door)), Picture(Spot(room, "Door/DoorOpen")).Color.a > 0f), (true, true))
        .Wait("the turn ends", 0.6)
        .Check("the close-up closed", () => Shows(ZfqCloseUp(door)), false)
        .Step("tap the room's door", () => Tap(Spot(room, "Door")))
        .Step("the next room", () => Play.WaitUntil(() => Current(Copy) == room + 1, "room " + (room + 1), 5))
        .Check("the leaving flag", () => Flag(leaving), true);

    /// <summary>
    /// The two flags are spelled out per room: the first must be set by the card at the reader, the
    /// second by leaving through the door. The last value says whether the reader shows T1007 when
    /// tapped with nothing selected, which only room 2 expects.
    /// </summary>
    [Theory]
    [InlineData(2, "Card", "ME2Door", "ME2DoorLock", "2_1010", "2_1011", true)]
    [InlineData(7, "DoorCard", "ME7Door", "ME7DoorLock", "7_1004", "7_1006", false)]
    [InlineData(9, "Card", "ME9Door", "ME9DoorLock", "9_1007", "9_1008", false)]
    public void The_card_greens_the_lamp_and_wakes_the_lock_but_only_the_code_frees_the_handle(int room, string card, string door, string keypad, string swiped, string leaving, bool readerSpeaks)
    {
        // The script tries each stage too early before doing it properly: the reader without a
        // card, then the handle with the card used but no code entered. That shows that the card
        // wakes only the lock and that the code is what frees the handle.
        var script = At(room)
            .Step("tap the door", () => Tap(Spot(room, "Door")))
            .Check("the door close-up: the lock asleep, the lamp red", () => (Picture(ZfqCloseUp(door) + "/Lock").RaycastTarget, Picture(ZfqCloseUp(door) + "/Lamp").Color == ZfqDoors.LampRed), (false, true))
            .Step("the reader with nothing selected", () => Tap(ZfqCloseUp(door) + "/Reader"))
            .Check("nothing changes; the reader speaks only where it has a text", () => (Picture(ZfqCloseUp(door) + "/Lamp").Color == ZfqDoors.LampRed, Reads("T1007")), (true, readerSpeaks))
            .Step("the card in hand, the reader", () =>
            {
                // The card has to be in hand before the reader is tapped; the same tap with
                // nothing selected has just left the lamp red.
                ZfqHand(card);
                Tap(ZfqCloseUp(door) + "/Reader");
            })
            .Check("green lamp, the reader dead, the lock awake, the card used, its flag", () =>
                (Picture(ZfqCloseUp(door) + "/Lamp").Color == ZFQ7.DoorBase.LampGreen, Picture(ZfqCloseUp(door) + "/Reader").RaycastTarget, Picture(ZfqCloseUp(door) + "/Lock").RaycastTarget, Items, Flag(swiped)),
                (true, false, true, "", true))
            .Step("the handle", () => Tap(ZfqCloseUp(door) + "/Handle"))
            .Check("still locked: T1007, the room's door shut", () => (Reads("T1007"), DoorOpen(room)), (true, false))
            .Step("the lock; a wrong digit, back, then the code", () =>
            {
                Tap(ZfqCloseUp(door) + "/Lock");
                // The stray 0 must be taken off again by Btn_Back. If it stayed, the entry would
                // start with an extra digit and the code typed next would not match.
                Tap(ZfqCloseUp(keypad) + "/Key0");
                Tap(ZfqCloseUp(keypad) + "/Btn_Back");
                ZfqTypeCode(keypad, ZfqRoute.Code(keypad));
            })
            .Check("back at the door, its lock asleep again", () => (Shows(ZfqCloseUp(door)), Picture(ZfqCloseUp(door) + "/Lock").RaycastTarget), (true, false));
        // The returned script is dropped, so this relies on Check adding to the script it is
        // called on. It has to come before HandleOpens, whose result is run at once.
        if (room == 7) script.Check("the door card's step", () => SceneObject.Find(Copy.Room(7))!.GetComponent<ZFQ7.Mission7>()!.m_Steps[2], true);
        // HandleOpens looks at the close-up 0.5 s after the handle tap and again at 1.1 s (0.5 +
        // 0.6), one look on each side of its one-second closing. It then expects room + 1, so room
        // 2 must lead to room 3.
        HandleOpens(script, room, door, leaving).Run();
    }

    [Fact]
    public void The_bedroom_s_card_alone_opens_its_door_and_the_handle_before_it_reads_T1001()
    {
        // Room 1 has no keypad stage: the reader itself sets isOpen, so HandleOpens can follow
        // straight after the card.
        var script = At(1)
            .Step("tap the door, then the handle", () =>
            {
                Tap(Spot(1, "Door"));
                Tap(ZfqCloseUp("ME1Door") + "/Handle");
            })
            .Check("T1001, the door shut", () => (Reads("T1001"), DoorOpen(1)), (true, false))
            .Step("the room's door while shut", () =>
            {
                // The close-up is closed first so that the next tap is made on the room's own
                // door. A shut door must bring the close-up back and leave the current room at 1
                // instead of leading on.
                Tap(Copy.Canvas + "/CommonPanel/MEClose");
                Tap(Spot(1, "Door"));
            })
            .Check("the same door close-up again, the room stays", () => (Shows(ZfqCloseUp("ME1Door")), Current(Copy)), (true, (int?)1))
            .Step("the card on the reader", () =>
            {
                ZfqHand(ZFQ7.ME1Door.Card);
                Tap(ZfqCloseUp("ME1Door") + "/Reader");
            })
            .Check("the door is open without a code; step 4 marked", () => (Door<ZFQ7.ME1Door>().isOpen, SceneObject.Find(Copy.Room(1))!.GetComponent<ZFQ7.Mission1>()!.m_Steps[4]), (true, true));
        HandleOpens(script, 1, "ME1Door", "1_1008").Run();
    }

    /// <summary>
    /// The leaving flag cannot be worked out from the room number: room 3 uses 43_1007 while room 8
    /// uses 8_1009.
    /// </summary>
    [Theory]
    [InlineData(3, "ME3Door", "ME3DoorLock", "43_1007")]
    [InlineData(8, "ME8Door", "ME8DoorLock", "8_1009")]
    public void A_door_without_a_reader_takes_its_code_from_the_start(int room, string door, string keypad, string leaving)
    {
        // One body serves both rooms by asking for DoorBase instead of ME3Door or ME8Door. This
        // works only while each room has a single puzzle deriving from DoorBase, because Door
        // throws on a second match.
        var script = At(room)
            .Step("tap the door, then its lock", () =>
            {
                Tap(Spot(room, "Door"));
                // No card comes first here, so this tap also proves that the lock is awake from
                // the start.
                Tap(ZfqCloseUp(door) + "/Lock");
            })
            .Step("the code", () => ZfqTypeCode(keypad, ZfqRoute.Code(keypad)))
            .Check("the door is open, its lock asleep, its handle awake", () => (Door<ZFQ7.DoorBase>().isOpen, Picture(ZfqCloseUp(door) + "/Lock").RaycastTarget, Picture(ZfqCloseUp(door) + "/Handle").RaycastTarget), (true, false, true));
        HandleOpens(script, room, door, leaving).Run();
    }

    /// <summary>
    /// Typing 3, 8, 1 kills those three keys and leaves 6 live. Back then removes only the last
    /// digit, giving 38 with 1 live and 8 still dead. Clear frees the rest, and it must come before
    /// the real code, since a dead key could not be pressed again.
    /// </summary>
    [Fact]
    public void The_kitchen_keypad_s_digits_are_each_usable_once_until_back_or_clear_frees_them()
    {
        const string Pad = "ME3DoorLock";
        // Reads the key's button state at the time of the call. The digit is joined into the
        // object path, so '3' looks up Key3.
        bool Live(char digit) => SceneObject.Find(ZfqCloseUp(Pad) + "/Key" + digit)!.GetComponent<Button>()!.Interactable;
        string Entry() => SceneObject.Find(ZfqCloseUp(Pad) + "/Display")!.GetComponent<Text>()!.Content;
        At(3)
            .Step("the door's lock", () =>
            {
                Tap(Spot(3, "Door"));
                Tap(ZfqCloseUp("ME3Door") + "/Lock");
            })
            .Step("back on an empty entry", () => Tap(ZfqCloseUp(Pad) + "/Btn_Back"))
            .Check("nothing: an empty entry, every key live", () => (Entry(), "0123456789".All(Live)), ("", true))
            .Step("3, 8 and 1", () => "381".ToList().ForEach(d => Tap(ZfqCloseUp(Pad) + "/Key" + d)))
            .Check("each pressed key dead, the others live", () => (Entry(), Live('3'), Live('8'), Live('1'), Live('6')), ("381", false, false, false, true))
            .Step("back", () => Tap(ZfqCloseUp(Pad) + "/Btn_Back"))
            .Check("the 1 removed and live again", () => (Entry(), Live('1'), Live('8')), ("38", true, false))
            .Step("clear", () => Tap(ZfqCloseUp(Pad) + "/Btn_Clear"))
            .Check("empty, every key live", () => (Entry(), "0123456789".All(Live)), ("", true))
            .Step("the code", () => ZfqTypeCode(Pad, ZfqRoute.Code(Pad)))
            .Check("the door is open", () => Door<ZFQ7.ME3Door>().isOpen, true)
            .Run();
    }

    /// <summary>
    /// This door has no handle and no separate lock: ME5Door is itself the keypad, so HandleOpens
    /// does not fit and the ending is written out. The 1.1 s wait lets the fade finish, which is
    /// why the alpha is compared with exactly 1 and not just with more than 0.
    /// </summary>
    [Fact]
    public void The_study_s_door_is_its_keypad_and_the_code_opens_it()
    {
        At(5)
            .Step("tap the door", () => Tap(Spot(5, "Door")))
            .Check("the keypad opens, the room stays", () => (Shows(ZfqCloseUp("ME5Door")), Current(Copy)), (true, (int?)5))
            .Step("the code", () => ZfqTypeCode("ME5Door", ZfqRoute.Code("ME5Door")))
            .Wait("the door fades in", 1.1)
            .Check("the room's door open and shown", () => (DoorOpen(5), Picture(Spot(5, "Door/DoorOpen")).Color.a), (true, 1f))
            .Step("tap the door", () => Tap(Spot(5, "Door")))
            .Step("room 6", () => Play.WaitUntil(() => Current(Copy) == 6, "room 6", 5))
            .Check("5_1008", () => Flag("5_1008"), true)
            .Run();
    }

    [Fact]
    public void The_bathroom_s_key_hole_takes_only_the_door_key()
    {
        var script = At(6)
            .Step("the door; the key hole with nothing", () =>
            {
                // The key hole is tapped empty-handed first. The handle must then still refuse
                // with T1015, which shows that the tap alone unlocked nothing.
                Tap(Spot(6, "Door"));
                Tap(ZfqCloseUp("ME6Door") + "/KeyHole");
            })
            .Step("the handle", () => Tap(ZfqCloseUp("ME6Door") + "/Handle"))
            .Check("still locked: T1015", () => (Door<ZFQ7.ME6Door>().isOpen, Reads("T1015")), (false, true))
            .Step("the door key in hand, the key hole", () =>
            {
                ZfqHand(ZFQ7.ME6Door.DoorKey);
                // Using the key sets isOpen at once, and the item leaves the inventory in the same
                // step.
                Tap(ZfqCloseUp("ME6Door") + "/KeyHole");
            })
            .Check("the key used, the door open", () => (Items, Door<ZFQ7.ME6Door>().isOpen), ("", true));
        HandleOpens(script, 6, "ME6Door", "6_1011").Run();
    }

    [Fact]
    public void The_bank_hall_s_key_lock_opens_the_exit_only_after_its_one_second_turn()
    {
        // The exit's open-door picture carries both results: its alpha shows the fade and its
        // RaycastTarget shows whether it can be tapped.
        Image Open() => Picture(Spot(10, "Door/DoorOpen"));
        // Nothing may change on the exit at the moment the key is used, only after the turn.
        // Waiting 1.05 s lands just past that second, when the fade has barely begun, so the alpha
        // is only required to be above 0.
        At(10)
            .Step("the door's lock with nothing selected", () =>
            {
                // Room 10's lock is a spot of its own, DoorLock, and not reached through Door as
                // in the other rooms.
                Tap(Spot(10, "DoorLock"));
                Tap(ZfqCloseUp("ME10_Door") + "/Lock");
            })
            .Check("T1001", () => Reads("T1001"), true)
            .Step("the key in hand, the lock", () =>
            {
                ZfqHand(ZFQ7.ME10_Door.Key);
                Tap(ZfqCloseUp("ME10_Door") + "/Lock");
            })
            .Check("the key used, the lock dead, the exit still shut", () => (Items, Picture(ZfqCloseUp("ME10_Door") + "/Lock").RaycastTarget, Open().Color.a, Open().RaycastTarget), ("", false, 0f, false))
            .Wait("the key turns", 1.05)
            .Check("the exit takes taps, its door coming in, the lock closed", () => (Open().RaycastTarget, Open().Color.a > 0f, Shows(ZfqCloseUp("ME10_Door"))), (true, true, false))
            .Run();
    }

    /// <summary>
    /// Replaces the success reaction with a counter, so the dial logic can be tested without a
    /// room's puzzle behind it.
    /// </summary>
    private sealed class CountingDial : ZFQ7.SPMBase
    {
        /// <summary>
        /// A count and not a flag, so that solving twice would show up as 2.
        /// </summary>
        public int Solved;

        public override void Success() => Solved++;
    }

    [Fact]
    public void The_dial_counts_digits_over_its_number_and_solves_as_the_answer_passes()
    {
        // Both are filled inside the first step and read by later ones, so they are declared
        // outside the lambdas that share them.
        CountingDial? dial = null;
        Transform? strip = null;
        At(1)
            .Step("a dial of ten digits, step 30, reading 9 for the answer 1", () =>
            {
                dial = new SceneObject("Dial").AddComponent<CountingDial>();
                // One entry per array makes a dial with a single wheel, which is why the clicks
                // pass index 0.
                strip = new SceneObject("Strip").AddComponent<Image>().Transform;
                (dial.m_Dial.m_ItemTriggers, dial.m_Dial.m_ContentTrans, dial.m_Dial.m_CorrectKey, dial.m_Dial.m_myKey, dial.m_Dial.m_ItemSpace) = ([null], [strip], "1", [9], 30);
                // The wheel stands at 9, so this click wraps to 0 and puts the strip at y 300,
                // which does not match the answer 1. The next click gives 1 at y 240 and must
                // solve once. The two positions lie 60 apart, twice the item space of 30.
                dial.Btn_ItemClick(0);
            })
            .Wait("the strip slides", 0.15)
            .Check("digit 0 at y 300, not solved", () => (dial!.m_Dial.m_myKey[0], strip!.AnchoredPosition.y, dial.Solved), (0, 300f, 0))
            .Step("on to 1", () => dial!.Btn_ItemClick(0))
            .Wait("the strip slides", 0.15)
            .Check("solved once, at y 240", () => (dial!.Solved, strip!.AnchoredPosition.y), (1, 240f))
            .Run();
    }

    /// <summary>
    /// The absent confirm key is looked up by name, both as a method through reflection and as an
    /// object in the scene, because a direct call to a missing method would not compile.
    /// </summary>
    [Fact]
    public void The_keypad_matches_letters_in_either_case_and_has_no_confirm_key()
    {
        At(2)
            .Step("the door's keypad set to a code with letters", () =>
            {
                ZfqHand(ZFQ7.ME2Door.Card);
                Tap(Spot(2, "Door"));
                // The card must be used before the lock is tapped, since this room's lock takes no
                // taps until then.
                Tap(ZfqCloseUp("ME2Door") + "/Reader");
                Tap(ZfqCloseUp("ME2Door") + "/Lock");
                var pad = Door<ZFQ7.ME2DoorLock>();
                // The code is replaced before anything is typed. Both letters are then entered in
                // the opposite case (A for a, b for B), so a match that minded case would fail on
                // either.
                pad.m_Keypad.m_CorrectKeys = "aB7";
                pad.Btn_SetNum("A");
                pad.Btn_SetNum("b");
                // The third character fills the entry and is enough to submit it. The keys stop
                // taking taps at once, while the keypad is checked as closed only after 0.6 s,
                // when the display has typed its mark.
                pad.Btn_SetNum("7");
            })
            .Check("the keys lock at once", () => Picture(ZfqCloseUp("ME2DoorLock") + "/Key0").RaycastTarget, false)
            .Wait("the display types its mark", 0.6)
            .Check("the keypad closed, the door open", () => (Shows(ZfqCloseUp("ME2DoorLock")), Door<ZFQ7.ME2Door>().isOpen), (false, true))
            .Check("no confirm key", () => (typeof(ZFQ7.PMBase).GetMethod("Btn_Right") is null, SceneObject.Find(ZfqCloseUp("ME2DoorLock") + "/Btn_Right") is null), (true, true))
            .Run();
    }
}
