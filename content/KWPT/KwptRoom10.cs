/*
 * Builds the last room and registers it as a template under its mission's name. Build assembles
 * the coffin, wall, door-lock, organ and ending close-ups first, leaving the larger locks to
 * KwptLocks, then makes the room's own spots and pictures that open or mirror them. Each logic
 * gets the room as its way back, directly here or through the lock's builder. Several things start
 * visible but untouchable, and their images are handed to the logic that governs them.
 */
using Engine;
using KWPT;

namespace GameContent;

/// <summary>
/// Room 10, <c>Mission10</c> in "kwpt_prefabs": the coffin's nail and the painting join into the
/// painting on its nail, which is hung on the wall and turned; the crown lies behind the coffin's
/// lock, whose signs are on the coffin's side. The organ played as its score says raises the
/// door's first part; the door's lock, set as the turned painting shows, raises the second, and
/// the doorway opens the ending.
/// </summary>
public static class KwptRoom10
{
    public const string PopCoffin = "PopCoffin", PopWall = "PopWallPaint", PopDoorLock = "PopDoorLock", PanelEnd = "PanelEnd", PopOrgan = "PopOrgan", PopCoffinLock = "PopCoffinLock";

    public static void Build(PackageSource package, Sprite[] hints)
    {
        var kit = KwptRoomKit.Room(package, MissionName.Mission10, out var root, out Mission10 room);
        room.m_TipSprites = hints;
        // Names the one pair of items that can be joined here. "Paint" is matched by text with the
        // item given to the painting's pick-up further down, so the two must be changed together.
        room.m_CombiInfos = [new CSInfo { m_OldName = Pop10_Coffin.Nail, m_PartName = "Paint", m_NewName = Pop10_WallPaint2.PaintNail, m_NewItemType = ItemType.Normal,
            m_Sprite = kit.Item(Pop10_WallPaint2.PaintNail, "The painting on its nail") }];

        var coffinPop = kit.Pop<Pop10_Coffin>(PopCoffin, "The coffin", out var coffin);
        var nail = kit.Spot("Nail", "A long nail", -150, -20, 90, 60, Calls.To(coffin, nameof(Pop10_Coffin.Btn_GetNail)));
        // One array of nine faces, 0 to 8, serves both the lock and the small tiles on the coffin,
        // so equal values look the same in both.
        var symbols = KwptLocks.Digits(kit, 9);
        var lockPop = KwptLocks.CoffinLock(kit, coffin, symbols, out var coffinLock);
        var lockSpot = kit.Spot(KwptRoute.CoffinLock, "The coffin's lock", -150, 110, 120, 70, Calls.To(coffinLock, nameof(PopBase.Open)));
        // The lock cannot be opened at first: its spot is visible but ignores taps. The coffin's
        // logic holds the image as m_CoffinLockTrigger.
        lockSpot.Get<Image>().RaycastTarget = false;
        // These four tiles only display. They start from the lock's own start values, so the
        // coffin agrees with its close-up before the first turn; the logic gets them in order as
        // m_CoffinLockItems.
        var lockTiles = Enumerable.Range(0, 4).Select(i => Node.Spot("LockTile" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 100 + 50 * i, 130, 44, 44)
            .Sprite(symbols[CycleLock.CoffinLock.Start[i]], raycastTarget: false)).ToArray();
        // The crown lies under the lid, which slides off once the lock is solved.
        var crown = kit.Spot("Crown", "A crown", 150, -40, 90, 70, Calls.To(coffin, nameof(Pop10_Coffin.Btn_GetCrown)));
        // The lid is only a picture and would let a tap through, so the crown has to refuse taps
        // itself.
        crown.Get<Image>().RaycastTarget = false;
        var lid = kit.Picture("Lid", "The coffin's lid", 150, -40, 260, 200);
        // The lid follows the crown to cover it, and the lock's pop comes last so that it opens
        // over the whole coffin.
        coffinPop.Add([nail, lockSpot, .. lockTiles, crown, lid, lockPop]);
        (coffin.m_CoffinLockItems, coffin.m_CoverTrans) = ([.. lockTiles.Select(t => t.Get<Image>())], lid.Transform);
        (coffin.m_NailImage, coffin.m_CoffinLockTrigger, coffin.m_CrownImage, coffin.m_CrownSprite, coffin.m_NailSprite, coffin.m_Mission) =
            (nail.Get<Image>(), lockSpot.Get<Image>(), crown.Get<Image>(), kit.Item(Pop10_Coffin.Crown, "A crown"), kit.Item(Pop10_Coffin.Nail, "A long nail"), room);

        var wallPop = kit.Pop<Pop10_WallPaint2>(PopWall, "A bare wall", out var wall);
        var hook = kit.Spot("Hook", "A mark where a painting hung", 0, -20, 200, 200, Calls.To(wall, nameof(Pop10_WallPaint2.Btn_SetMask)));
        // Splitting into characters puts a space between the signs, so "12" reads "1 2". Passed as
        // one string, the answer would count as a single part and get no spaces.
        var painting = kit.Picture("Painting", "Signs: " + string.Join(" ", KwptRoute.Answer(MissionName.Mission10, KwptRoute.TurnedPainting).ToCharArray()), 0, -20, 180, 180, shown: false);
        wallPop.Add(hook, painting);
        (wall.m_PaintMask, wall.m_Mission) = (painting.Get<Image>(), room);

        var doorLockPop = kit.Pop<Pop10_DoorLock>(PopDoorLock, "The door's lock", out var doorLock);
        doorLockPop.Add(kit.Picture("LockFace", "A lock of turning symbols", 0, 100, 200, 60));
        // This builder is given a finished pop and its logic to fill, whereas the coffin's lock
        // and the organ make their own.
        KwptLocks.DoorLock(kit, doorLockPop, doorLock, room);
        var endPanel = kit.Panel<Panel10_End>(PanelEnd, "Daylight", out var end);
        endPanel.Add(kit.Picture("Daylight", "The way out of the tomb", 0, -20, 420, 260));
        end.m_Mission = room;

        var organPop = KwptLocks.Organ(kit, room, out var organLock);
        var organ = kit.Spot(KwptRoute.Organ, "An organ", -450, 60, 150, 120, Calls.To(organLock, nameof(PopBase.Open)));
        var score = kit.Picture(KwptRoute.OrganScore, "Score: " + string.Join(" ", KwptRoute.Answer(MissionName.Mission10, KwptRoute.OrganScore).ToCharArray()), -450, 160, 220, 50);
        var side = kit.Picture(KwptRoute.CoffinLockSigns, "Carved on the coffin's side: " + string.Join(" ", KwptRoute.Answer(MissionName.Mission10, KwptRoute.CoffinLockSigns).ToCharArray()), -230, -190, 240, 36);
        var paint = kit.PickUp("Paint", "A small painting", "Paint", -470, -150, 80, 70, room, ItemType.Combi, shown: true);
        paint.Get<GetItem>().m_operName = Pop10_Coffin.PaintTaken;
        var coffinSpot = kit.Spot("Coffin", "A coffin", -230, -120, 200, 90, Calls.To(coffin, nameof(PopBase.Open)));
        var roomNail = kit.Picture("CoffinNail", "A nail", -230, -120, 70, 40);
        var wallSpot = kit.Spot("Wall", "A bare wall", 60, 60, 150, 120, Calls.To(wall, nameof(PopBase.Open)));
        // The room's copy of the hung painting. It goes into the room's m_PaintMask, while the
        // wall logic's field of the same name holds the one in the close-up.
        var hung = kit.Picture("PaintHung", "The painting, hung", 60, 60, 100, 100, shown: false);
        // The doorway, sealed by two stone parts that rise out of its frame.
        var door = kit.Spot(RoomRoute.DoorSpot, "The doorway", 360, 50, 130, 210, Calls.To(room, nameof(Mission10.Btn_OpenDoor))).With<RectMask>();
        // The doorway takes no taps while it is sealed; the room holds this image as
        // m_DoorTrigger.
        door.Get<Image>().RaycastTarget = false;
        // Two slabs of 105 fill the door's height of 210: the upper reaches from -0.5 to 104.5,
        // the lower from -105.5 to -0.5. The upper one is index 0 in m_DoorTrans.
        var parts = new[] { 52f, -53f }.Select((y, i) => kit.Picture("DoorPart" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), "A stone slab", 0, y, 130, 105)).ToArray();
        door.Add(parts);
        (room.m_DoorTrans, room.m_DoorTrigger) = ([.. parts.Select(p => p.Transform)], door.Get<Image>());
        (room.m_NailImage, room.m_PaintMask, room.m_PopDoorLock, room.m_PanelEnd) = (roomNail.Get<Image>(), hung.Get<Image>(), doorLock, end);

        // The close-ups are added after everything in the room so that an open one covers it.
        root.Add(organ, score, paint, coffinSpot, side, roomNail, wallSpot, hung, door, coffinPop, wallPop, doorLockPop, organPop, endPanel);
        package.Template(nameof(MissionName.Mission10), root);
    }
}
