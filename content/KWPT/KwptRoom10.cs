using Engine;
using KWPT;

namespace GameContent;

/// <summary>
/// Room 10, <c>Mission10</c> in "kwpt_prefabs": the coffin's nail and the painting join into the
/// painting on its nail, which is hung on the wall and turned; the crown lies behind the coffin's
/// lock. The door's lock opens the ending. The organ, the coffin's lock and the door's cycling
/// symbols come with the locks; until then the door's close-up holds only its frame.
/// </summary>
public static class KwptRoom10
{
    public const string PopCoffin = "PopCoffin", PopWall = "PopWallPaint", PopDoorLock = "PopDoorLock", PanelEnd = "PanelEnd";

    public static void Build(PackageSource package, Sprite[] hints)
    {
        var kit = KwptRoomKit.Room(package, MissionName.Mission10, out var root, out Mission10 room);
        room.m_TipSprites = hints;
        room.m_CombiInfos = [new CSInfo { m_OldName = Pop10_Coffin.Nail, m_PartName = "Paint", m_NewName = Pop10_WallPaint2.PaintNail, m_NewItemType = ItemType.Normal,
            m_Sprite = kit.Item(Pop10_WallPaint2.PaintNail, "The painting on its nail") }];

        var coffinPop = kit.Pop<Pop10_Coffin>(PopCoffin, "The coffin", out var coffin);
        var nail = kit.Spot("Nail", "A long nail", -150, -20, 90, 60, Calls.To(coffin, nameof(Pop10_Coffin.Btn_GetNail)));
        var lockSpot = kit.Picture("CoffinLock", "The coffin's lock", 60, -20, 120, 90);
        var crown = kit.HiddenSpot("Crown", "A crown", 60, -20, 90, 70, Calls.To(coffin, nameof(Pop10_Coffin.Btn_GetCrown)));
        coffinPop.Add(nail, lockSpot, crown);
        (coffin.m_NailImage, coffin.m_CoffinLockTrigger, coffin.m_CrownImage, coffin.m_CrownSprite, coffin.m_NailSprite, coffin.m_Mission) =
            (nail.Get<Image>(), lockSpot.Get<Image>(), crown.Get<Image>(), kit.Item(Pop10_Coffin.Crown, "A crown"), kit.Item(Pop10_Coffin.Nail, "A long nail"), room);

        var wallPop = kit.Pop<Pop10_WallPaint2>(PopWall, "A bare wall", out var wall);
        var hook = kit.Spot("Hook", "A mark where a painting hung", 0, -20, 200, 200, Calls.To(wall, nameof(Pop10_WallPaint2.Btn_SetMask)));
        var painting = kit.Picture("Painting", "The painting: turn it upright", 0, -20, 180, 180, shown: false);
        wallPop.Add(hook, painting);
        (wall.m_PaintMask, wall.m_Mission) = (painting.Get<Image>(), room);

        var lockPop = kit.Pop<Pop10_DoorLock>(PopDoorLock, "The door's lock", out var doorLock);
        lockPop.Add(kit.Picture("LockFace", "A lock of turning symbols", 0, -20, 260, 200));
        var endPanel = kit.Panel<Panel10_End>(PanelEnd, "Daylight", out var end);
        endPanel.Add(kit.Picture("Daylight", "The way out of the tomb", 0, -20, 420, 260));
        end.m_Mission = room;

        var organ = kit.Picture("Organ", "An organ", -450, 60, 150, 120);
        var paint = kit.PickUp("Paint", "A small painting", "Paint", -470, -150, 80, 70, room, shown: true);
        paint.Get<GetItem>().m_operName = Pop10_Coffin.PaintTaken;
        var coffinSpot = kit.Spot("Coffin", "A coffin", -230, -120, 200, 90, Calls.To(coffin, nameof(PopBase.Open)));
        var roomNail = kit.Picture("CoffinNail", "A nail", -230, -120, 70, 40);
        var wallSpot = kit.Spot("Wall", "A bare wall", 60, 60, 150, 120, Calls.To(wall, nameof(PopBase.Open)));
        var hung = kit.Picture("PaintHung", "The painting, hung", 60, 60, 100, 100, shown: false);
        var door = kit.Spot(RoomRoute.DoorSpot, "Door", 360, 50, 130, 210, Calls.To(room, nameof(Mission10.Btn_OpenDoor)));
        (room.m_NailImage, room.m_PaintMask, room.m_PopDoorLock, room.m_PanelEnd) = (roomNail.Get<Image>(), hung.Get<Image>(), doorLock, end);

        root.Add(organ, paint, coffinSpot, roomNail, wallSpot, hung, door, coffinPop, wallPop, lockPop, endPanel);
        package.Template(nameof(MissionName.Mission10), root);
    }
}
