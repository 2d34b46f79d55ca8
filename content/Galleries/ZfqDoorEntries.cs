using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's ZFQ7 door entry "ZFQ7.ME3DoorLock": a fixture room whose door spot opens the
/// kitchen's door close-up, whose lock opens its keypad of once-usable keys for the route's code;
/// the code frees the handle, which turns.
/// </summary>
public static class ZfqDoorEntries
{
    public const string Name = "ZFQ7.ME3DoorLock", DoorSpot = "Btn_Door";

    public static void Build(GalleryRoomKit kit)
    {
        var root = kit.Room<ZfqBagRoom>(Name, LockGalleryCopy.ZFQ7, out _);
        var templates = Node.Make("Templates").Stretch().Hidden();
        var keypad = ZfqDoors.Keypad<ZFQ7.ME3DoorLock>(kit.Package, "ME3DoorLock", ZfqRoute.Code("ME3DoorLock"), out _);
        var door = ZfqDoors.Door<ZFQ7.ME3Door>(kit.Package, "ME3Door", "The kitchen door", new(Card: false, Code: true), keypad.Object, out _);
        templates.Add(keypad, door);
        var spot = Node.Spot(DoorSpot, -340, -120, 140, 200).Sprite(kit.Package.Sprite("Room_ZfqDoor", Art.Spot("Door", 140, 200))).With(out ZfqExtensionSpot logic);
        logic.m_Extension = door.Object;
        spot.OnClick(logic, nameof(ZfqExtensionSpot.Btn_Open));
        kit.Package.Template(Name, root.Add(spot, templates));
    }
}
