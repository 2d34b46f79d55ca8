using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// What the KWPT walkthroughs share: a save that continues in a room, the room's bag as the player
/// uses it, and the doors the leg "Walk" passes without playing their rooms: each gets the state its
/// room's last close-up sets (room 1's lock took the door key, room 2's exit was opened and cut, room 3's disc turned, room 4's pool drained, room 5's second door lit, room 7's tiles set, room 6's keys turned, room 8's wand set, room 9's ceiling fallen, room 10's lock solved),
/// so a tap on the door, and in a close-up it opens on its way out, leads on.
/// </summary>
public abstract partial class OldGenRoute
{
    protected static KWPT.Window_Bag KwptBag => KWPT.CopyServices.Shared.Existing<KWPT.Window_Bag>(KWPT.WindowName.Window_Bag) ?? throw new InvalidOperationException("KWPT's bag is not open");

    /// <summary>The KWPT bag's items, in name order.</summary>
    protected static string KwptItems => string.Join(",", KwptBag.m_items.Where(i => i.m_Info != null).Select(i => i.m_Info!.m_ItemName).Order());

    protected static void KwptGive(string item) => KwptBag.GetItem(new KWPT.ItemInfo(item, KWPT.ItemType.Normal), false);

    protected static void KwptChoose(string item) => KwptBag.SelectItem(KwptBag.m_items.First(i => i.m_Info != null && i.m_Info.m_ItemName == item));

    /// <summary>A save that continues in KWPT room <paramref name="room"/>, entered from the list, its opening talked through.</summary>
    protected StepScript StartInKwpt(int room)
    {
        Seed(OldGenCopy.Kwpt, hubInts: KwptSeed.HubInts(room), unlocks: KwptSeed.Unlocks(room));
        return Enter(OldGenCopy.Kwpt, room).Step("talk through the opening", () => TalkThrough(OldGenCopy.Kwpt));
    }

    /// <summary>Sets the room's door state; answers the spot of a close-up the door opens that leads on, or null.</summary>
    private static string? UnlockDoor(OldGenCopy copy, int room)
    {
        if (copy != OldGenCopy.Kwpt || SceneObject.Find(copy.Room(room)) is not { } found) return null;
        switch (found.GetComponent<KWPT.MissionBase>())
        {
            case KWPT.Mission1 entrance:
                entrance.m_IsOpenDoor = true;
                break;
            case KWPT.Mission3 carvings:
                Open(carvings.m_DoorImage);
                break;
            case KWPT.Mission7 painting:
                Open(painting.m_DoorOpenImage);
                break;
            case KWPT.Mission6 gallery:
                gallery.m_OpenDoor = true;
                break;
            case KWPT.Mission8 cellar:
                Open(cellar.m_DoorOpenImage);
                break;
            case KWPT.Mission9 tower:
                Open(tower.m_DoorTrigger);
                break;
            case KWPT.Mission10 attic:
                attic.m_OpenDoor = true;
                Open(attic.m_DoorTrigger);
                break;
        }
        if (found.GetComponentInChildren<KWPT.Pop2_Exit>(true) is { m_OpenGo2: { } way } exit)
        {
            way.SetActive(true);
            way.GetComponent<Image>()!.Color = Color.White;
            return copy.Room(room) + "/" + exit.GameObject.Name + "/" + way.Name;
        }
        if (found.GetComponentInChildren<KWPT.Pop4_Pool>(true) is { m_OpenImage: { } drained } pool)
        {
            pool.isNext = true;
            pool.m_Tip1014?.SetActive(false);
            drained.Color = Color.White;
            return copy.Room(room) + "/" + pool.GameObject.Name + "/" + drained.GameObject.Name;
        }
        if (found.GetComponentInChildren<KWPT.Pop5_Door>(true) is { m_DoorOpenImage: { } handle } second)
        {
            Open(handle);
            return copy.Room(room) + "/" + second.GameObject.Name + "/" + handle.GameObject.Name;
        }
        return null;
    }

    private static void Open(Image? door)
    {
        if (door == null) return;
        door.Color = Color.White;
        door.RaycastTarget = true;
    }
}
