using Engine;
using GameContent;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The leg "Doors" of ZFQ7: through each room's door as the route table says it opens. A door
/// close-up's reader or key hole takes the item its row needs, found in its close-up (see
/// <see cref="ZfqFind"/>) or handed to the bag, and selected; its
/// lock opens the keypad whose code the table holds, typed key by key; the handle then opens the
/// door and the close-up closes, and the room's door leads on. A walk that skips the rooms'
/// puzzles has the other items handed over here and room 4's door picture brought in as its
/// remote would; the walkthrough plays them first (OldGenRoute.ZfqRooms.cs).
/// </summary>
public abstract partial class OldGenRoute
{
    private static ZFQ7.Window_Bag ZfqBag => ZFQ7.CopyServices.Shared.Existing<ZFQ7.Window_Bag>(ZFQ7.WindowName.Window_Bag)!;

    public static string ZfqCloseUp(string name) => OldGenCopy.Zfq7.Canvas + "/MissionExtendsPanel/" + name + "(Clone)";

    /// <summary>The item into the ZFQ7 bag and selected, as its close-up would give it and the player would tap it.</summary>
    protected static void ZfqHand(string item)
    {
        var bag = ZfqBag;
        var slot = bag.GetBagItem(item) ?? bag.GetItem(new ZFQ7.ItemInfo(item, ZFQ7.ItemType.Normal));
        if (!bag.IsSelect(item)) bag.SelectItem(slot!);
    }

    /// <summary>Taps the code on the open keypad <paramref name="keypad"/>, then waits for it to close.</summary>
    protected void ZfqTypeCode(string keypad, string code)
    {
        foreach (char digit in code) Tap(ZfqCloseUp(keypad) + "/Key" + digit);
        Play.WaitUntil(() => !Shows(ZfqCloseUp(keypad)), keypad + " closed after its code", 3);
    }

    /// <summary>Opens the way out of ZFQ7 room <paramref name="room"/> as its route rows say; the room's door is then open.</summary>
    protected void ZfqOpenDoor(int room)
    {
        var name = (ZFQ7.MissionName)(room - 1);
        var rows = ZfqRoute.Rows.Where(r => r.Room == name && r.Spot.Length > 0 && !r.IsDoor).ToArray();
        string? closeUp = null;
        foreach (var row in rows)
        {
            var keypad = row.Needs.FirstOrDefault(n => ZfqRoute.Codes.Any(c => c.Keypad == n));
            foreach (var item in row.Needs.Where(IsItem)) ZfqFind(room, item);
            if (row.Spot == RoomRoute.DoorSpot)
            {
                if (name == ZFQ7.MissionName.Mission4) ZfqRemoteOpensDoor();
                if (keypad is null) continue;
                Tap(OldGenCopy.Zfq7.Door(room));
                ZfqTypeCode(keypad, ZfqRoute.Code(keypad));
                continue;
            }
            var upName = row.Spot.Split('/')[0];
            if (closeUp != upName)
            {
                Tap(OldGenCopy.Zfq7.Room(room) + "/" + (upName == "ME10_Door" ? "DoorLock" : RoomRoute.DoorSpot));
                closeUp = upName;
            }
            Tap(ZfqCloseUp(upName) + row.Spot[upName.Length..]);
            if (keypad is not null) ZfqTypeCode(keypad, ZfqRoute.Code(keypad));
        }
        if (closeUp is null) return;
        if (closeUp == "ME10_Door")
        {
            Play.WaitUntil(() => !Shows(ZfqCloseUp(closeUp)), "the key lock closed after its key", 3);
            var hall = SceneObject.Find(OldGenCopy.Zfq7.Room(room))!.GetComponent<ZFQ7.Mission10>()!;
            Play.WaitUntil(() => hall.m_DoorOpenImage!.Color.a >= 1f, "the bank hall's open door shown", 3);
            return;
        }
        Tap(ZfqCloseUp(closeUp) + "/Handle");
        Play.WaitUntil(() => !Shows(ZfqCloseUp(closeUp)), closeUp + " closed after the handle turned", 3);
    }

    /// <summary>An item need: neither a flag ("2_1010") nor a keypad.</summary>
    private static bool IsItem(string need) => !need.Contains('_', StringComparison.Ordinal) && !ZfqRoute.Codes.Any(c => c.Keypad == need);

    /// <summary>What the dining room's remote does to its door: the open door's picture comes in.</summary>
    protected static void ZfqRemoteOpensDoor()
    {
        var room = SceneObject.Find(OldGenCopy.Zfq7.Room(4))!.GetComponent<ZFQ7.Mission4>()!;
        room.m_DoorImage!.Color = room.m_DoorImage.Color.WithAlpha(1f);
    }
}
