using GameContent;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// Where the ZFQ7 walk finds the cards and keys its doors need, by taps in the close-ups that
/// hold them: room 1's suitcase, room 7's box, room 9's bed lamp and room 10's safe, each opened by
/// the route table's code. An item already in the bag (the walkthrough's puzzles gave it) is only
/// selected; the others are handed over, as to a walk that skips the rooms' puzzles.
/// </summary>
public abstract partial class OldGenRoute
{
    private static string ZfqRoomSpot(int room, string spot) => OldGenCopy.Zfq7.Room(room) + "/" + spot;

    /// <summary>Turns each wheel of the open dial lock <paramref name="dial"/> to its digit of <paramref name="code"/>.</summary>
    protected void ZfqDial(string dial, string code)
    {
        for (int w = 0; w < code.Length; w++)
            for (int i = 0; i < code[w] - '0'; i++) Tap(ZfqCloseUp(dial) + "/Wheel" + (w + 1));
    }

    /// <summary>
    /// The item into the bag from its close-up in room <paramref name="room"/>, and selected; one the
    /// bag already holds, or any while a close-up stands over the room, is only selected (or handed over).
    /// </summary>
    protected void ZfqFind(int room, string item)
    {
        bool free = ZfqBag.GetBagItem(item) == null && ZFQ7.UIRoot.Instance!.m_MENowOpenCount == 0;
        switch (free ? (room, item) : (0, ""))
        {
            case (1, "Card"):
                Tap(ZfqRoomSpot(1, "SuitCase"));
                ZfqDial("ME1SuitCasePW", ZfqRoute.ContainerCode("ME1SuitCasePW"));
                Play.WaitUntil(() => Shows(ZfqCloseUp("ME1SuitCase")) && ZfqTappable(ZfqCloseUp("ME1SuitCase") + "/SuitCaseCard"), "the suitcase's zipper run", 5);
                Tap(ZfqCloseUp("ME1SuitCase") + "/SuitCaseCard");
                TalkThrough(OldGenCopy.Zfq7);
                Tap(OldGenCopy.Zfq7.Canvas + "/CommonPanel/MEClose");
                break;
            case (7, "DoorCard"):
                Tap(ZfqRoomSpot(7, "Box"));
                ZfqBag.SelectItem(ZfqBag.GetBagItem("Box")!);
                Tap(ZfqCloseUp("ME7Box") + "/ME7BoxLock");
                ZfqDial("ME7BoxLock", ZfqRoute.ContainerCode("ME7BoxLock"));
                Play.WaitUntil(() => ZfqTappable(ZfqCloseUp("ME7Box") + "/BoxDoorCard"), "the box open", 3);
                Tap(ZfqCloseUp("ME7Box") + "/BoxDoorCard");
                Play.WaitUntil(() => !Shows(ZfqCloseUp("ME7Box")), "the emptied box closed", 3);
                break;
            case (9, "Card"):
                Tap(ZfqRoomSpot(9, "BedStand"));
                Tap(ZfqCloseUp("ME9BedLamp") + "/LampCard");
                Tap(OldGenCopy.Zfq7.Canvas + "/CommonPanel/MEClose");
                break;
            case (10, "Key"):
                Tap(ZfqRoomSpot(10, "Counter"));
                Tap(ZfqRoomSpot(10, "Panel10_Counter/CounterSafe"));
                Tap(ZfqCloseUp("ME10_SafeBox") + "/SafeKeypad");
                ZfqTypeCode("ME10_SafeBoxLock", ZfqRoute.ContainerCode("ME10_SafeBoxLock"));
                Play.WaitUntil(() => ZfqTappable(ZfqCloseUp("ME10_SafeBox") + "/SafeKey"), "the safe open", 3);
                Tap(ZfqCloseUp("ME10_SafeBox") + "/SafeKey");
                Tap(OldGenCopy.Zfq7.Canvas + "/CommonPanel/MEClose");
                Tap(OldGenCopy.Zfq7.Canvas + "/CommonPanel/PanelClose");
                break;
        }
        ZfqHand(item);
    }

    private static bool ZfqTappable(string path) => Engine.SceneObject.Find(path)?.GetComponent<Engine.Image>() is { RaycastTarget: true, Color.a: > 0.99f };
}
