/*
 * Lays out room 1 as two chains of rows that Rows joins to the other rooms' rows. One runs from
 * the bed stand through the wardrobe and magnifier to the table's code, the other from the
 * joystick to the door. A Needs entry names either a spot or an item that another row Gives.
 */
using KWPT;

namespace GameContent;

public static partial class KwptRoute
{
    /// <summary>Room 1's spots: the dial's code on the wall, the keys, the magnifier and the joystick's code under its lens.</summary>
    public const string WallPicture = "WallPicture", BedStand = "BedStand", BedKey = "Key", Wardrobe = "Wardrobe", Magnifier = "Magnifier",
        MagnifierStand = "MagnifierStand", TableClue = "Code", Joystick = "Knob", DoorKey = "DoorKey", DoorLock = "DoorLock", LockBox = "LockBox";

    /// <summary>
    /// A property is evaluated when read, so the initializer of Rows gets a filled array whatever
    /// order the partial class's static fields run in. Each spot may appear once per room, because
    /// Of uses Single and throws on a duplicate.
    /// </summary>
    private static RoomRouteRow<MissionName>[] Room1 =>
    [
        new(MissionName.Mission1, WallPicture) { Answer = "372" },
        new(MissionName.Mission1, BedStand) { Answer = "372" },
        new(MissionName.Mission1, BedKey) { Needs = [BedStand], Gives = [Pop1_WardrobeLock.Key], Flag = "1_1002" },
        new(MissionName.Mission1, Wardrobe) { Needs = [Pop1_WardrobeLock.Key] },
        new(MissionName.Mission1, Magnifier) { Needs = [Wardrobe], Gives = [Panel1_Table.Magnifier], Flag = "1_1003" },
        new(MissionName.Mission1, MagnifierStand) { Needs = [Panel1_Table.Magnifier], Flag = Panel1_Table.MagnifierSet },
        new(MissionName.Mission1, TableClue) { Needs = [MagnifierStand], Answer = "5874" },
        new(MissionName.Mission1, Joystick) { Answer = "5874" },
        new(MissionName.Mission1, DoorKey) { Needs = [Joystick], Gives = [Pop1_Door.DoorKey] },
        new(MissionName.Mission1, DoorLock) { Needs = [Pop1_Door.DoorKey], Flag = Pop1_Door.Unlocked },
        new(MissionName.Mission1, LockBox) { Flag = "1_1001" },
    ];
}
