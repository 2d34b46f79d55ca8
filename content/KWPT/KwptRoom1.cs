/*
 * Builds the first room as a node tree and registers it with the package as a template under the
 * mission's name. Build makes the room's pictures, then calls a private builder for each close-up,
 * which returns the node and hands out its logic. Only then can it make the room's spots, since
 * their clicks need those logics as targets. Last it joins the two sides: the close-ups' logics
 * receive images that lie in the room, so that solving a lock can change the room's view too.
 */
using Engine;
using KWPT;
using static GameContent.KwptRoute;

namespace GameContent;

/// <summary>
/// Room 1, <c>Mission1</c> in "kwpt_prefabs": the wall picture shows the bedside dial's code; the
/// dial's drawer holds the wardrobe's key; the wardrobe the magnifier, which is set on the table
/// and shows the joystick's code under its lens; the joystick opens the table's drawer with the
/// door key, which the door's lock takes. The codes are the route's (<see cref="KwptRoute"/>).
/// </summary>
public static class KwptRoom1
{
    /// <summary>
    /// These names are given to the kit when the close-ups are made, and are public so that other
    /// code can refer to them without repeating the text.
    /// </summary>
    public const string PanelTable = "PanelTable", PopBedStand = "PopBedStand", PopWardrobe = "PopWardrobe", PopDoor = "PopDoor", PopRocker = "PopRocker";

    /// <summary>The table's clue plate, its enlarged copy and the lens; the code's place on the plate.</summary>
    private static readonly Vector2 PlateSize = new(400, 240), BigSize = new(800, 480), LensSize = new(120, 120), Rate = new(2, 2), CodeAt = new(110, -60);

    /// <summary>
    /// The pitch of the joystick's grid. The grid is 3 × 100 = 300 wide and a cell 100 - 10 = 90,
    /// and the sprites made for them have 300 and 90 written out, so those numbers must change
    /// along with this one.
    /// </summary>
    private const int Cell = 100;

    public static void Build(PackageSource package, Sprite[] hints)
    {
        var kit = KwptRoomKit.Room(package, MissionName.Mission1, out var root, out Mission1 room);
        room.m_TipSprites = hints;

        // The picture's label is the clue itself. It reads its own route entry while the dial
        // reads the one for the bedside table, so the two entries have to agree for the room to be
        // solvable.
        var wallPicture = kit.Picture(WallPicture, Answer(MissionName.Mission1, WallPicture), -450, 80, 150, 100);

        // The wardrobe, its open state and, on its shelf, the magnifier behind a clear group.
        var wardrobeOpen = kit.Picture("WardrobeOpen", "The wardrobe, open", -230, 10, 160, 250, shown: false);
        var shelf = kit.Picture("Shelf", "A shelf", -230, 0, 130, 40, shown: false);
        var magnifierGroup = Node.Spot("MagnifierShelf", -230, 40, 80, 80).With<CanvasGroup>(g => g.Alpha = 0f);
        // The magnifier counts as shown, because its parent's alpha of 0 is what conceals it; its
        // 0, 0 is relative to that group.
        var magnifier = kit.PickUp(Magnifier, "Magnifier", Panel1_Table.Magnifier, 0, 0, 70, 70, room, shown: true);
        // Being transparent does not by itself stop taps, so the image is shut off as well;
        // otherwise the magnifier could be taken through the closed wardrobe. The wardrobe's logic
        // gets this image as m_MagnifierImage1.
        magnifier.Get<Image>().RaycastTarget = false;
        magnifierGroup.Add(magnifier);

        var bedOpen = kit.Picture("BedStandOpen", "The bedside drawer, open", -40, -110, 130, 100, shown: false);
        var bedKey = kit.PickUp(BedKey, "Small key", Pop1_WardrobeLock.Key, -40, -110, 60, 60, room);
        var tableOpen = kit.Picture("TableOpen", "The table's drawer, open", 150, -110, 120, 40, shown: false);
        // Only a picture of the key. The one the player can take is made in Table, which receives
        // this image so that both vanish together.
        var tableKey = kit.Picture("TableKey", "A large key", 150, -110, 40, 40, shown: false);
        var doorOpen = kit.Picture("DoorOpen", "The door, open", 330, 60, 130, 220, shown: false);

        // The close-ups and the table, each opened by its spot.
        var bedPop = BedStandLock(kit, room, out var bedLogic);
        var wardrobePop = WardrobeLock(kit, room, out var wardrobeLogic);
        var doorPop = DoorLockPop(kit, room, out var doorLogic);
        var table = Table(kit, room, tableKey.Get<Image>(), out var tableLogic);

        // Pops open through PopBase.Open and the table through PanelBase.Open, so the name must
        // fit the kind of close-up the logic belongs to.
        var wardrobe = kit.Spot(Wardrobe, "Wardrobe", -230, 10, 160, 250, Calls.To(wardrobeLogic, nameof(PopBase.Open)));
        var bedStand = kit.Spot(BedStand, "Bedside table", -40, -110, 130, 100, Calls.To(bedLogic, nameof(PopBase.Open)));
        var tableSpot = kit.Spot("Table", "Table", 150, -80, 190, 110, Calls.To(tableLogic, nameof(PanelBase.Open)));
        var lockBox = kit.Spot(LockBox, "A locked box", -450, -130, 110, 90, Calls.To(room, nameof(Mission1.Btn_LockBox)));
        // The door's tap goes to the room and not straight to the close-up. The room holds the
        // door's logic in m_PopDoor and so can decide what a tap does.
        var door = kit.Spot(RoomRoute.DoorSpot, "Door", 330, 60, 130, 220, Calls.To(room, nameof(Mission1.Btn_OpenDoor)));

        (wardrobeLogic.m_InsertKeyImage2, wardrobeLogic.m_WardrobeOpenImage2, wardrobeLogic.m_MagnifierImage1, wardrobeLogic.m_MagnifierImage2) =
            (wardrobe.Get<Image>(), wardrobeOpen.Get<Image>(), magnifier.Get<Image>(), shelf.Get<Image>());
        (bedLogic.m_LockTrigger, bedLogic.m_BedStandOpenImage2, bedLogic.m_KeyImage) = (bedStand.Get<Image>(), bedOpen.Get<Image>(), bedKey.Get<Image>());
        (room.m_PopDoor, room.m_DoorOpenImage, room.m_TableOpenImage, room.m_TableKeyImage) = (doorLogic, doorOpen.Get<Image>(), tableOpen.Get<Image>(), tableKey.Get<Image>());

        // The open states over their closed spots take no taps, so the spots under them still do.
        root.Add(wallPicture, wardrobe, wardrobeOpen, shelf, magnifierGroup, bedStand, bedOpen, bedKey, tableSpot, tableOpen, tableKey, lockBox, door, doorOpen,
            table, bedPop, wardrobePop, doorPop);
        package.Template(nameof(MissionName.Mission1), root);
    }

    /// <summary>
    /// Sets up the part of the lock that lies inside the close-up. The images in the room that
    /// belong to it (the trigger, the open drawer and the key) are wired by Build after the spots
    /// exist.
    /// </summary>
    private static Node BedStandLock(KwptRoomKit kit, Mission1 room, out Pop1_BedStandLock logic)
    {
        var pop = kit.Pop<Pop1_BedStandLock>(PopBedStand, "The bedside table's lock", out logic);
        var open = kit.Picture("BedDrawerOpen", "The drawer, open", 0, -120, 300, 60, shown: false);
        // The wheels are built from the lock's own m_Dial, so the logic must have been made by the
        // Pop call first. Turning a wheel calls Btn_ItemClick, and the route's entry for the
        // bedside table supplies the code.
        kit.Wheels(pop, logic, nameof(SPMBase.Btn_ItemClick), logic.m_Dial, Answer(MissionName.Mission1, BedStand), Pop1_BedStandLock.Digits, 0);
        logic.m_BedStandOpenImage1 = open.Get<Image>();
        return pop.Add(open);
    }

    /// <summary>
    /// Fills the fields for the images inside the close-up; Build later adds the four that lie in
    /// the room, such as m_WardrobeOpenImage2. The logic is not complete until both have run.
    /// </summary>
    private static Node WardrobeLock(KwptRoomKit kit, Mission1 room, out Pop1_WardrobeLock logic)
    {
        var pop = kit.Pop<Pop1_WardrobeLock>(PopWardrobe, "The wardrobe's lock", out logic);
        var open = kit.Picture("WardrobeDoorOpen", "The wardrobe door, open", 0, -20, 300, 260, shown: false);
        var lockSpot = kit.Spot("Lock", "Keyhole", 0, -20, 120, 120, Calls.To(logic, nameof(Pop1_WardrobeLock.Btn_InsertKey)));
        var key = kit.Picture("InsertKey", "The key in the lock", 0, -20, 60, 60, shown: false);
        (logic.m_WardrobeOpenImage1, logic.m_LockTrigger, logic.m_InsertKeyImage, logic.m_Mission) = (open.Get<Image>(), lockSpot.Get<Image>(), key.Get<Image>(), room);
        // The opened door is the lowest layer and the key the highest, so the key appears in the
        // keyhole.
        return pop.Add(open, lockSpot, key);
    }

    /// <summary>
    /// Works like the wardrobe's lock, but the room keeps the resulting logic. Despite its name,
    /// m_WardrobeDoorOpenImage holds the picture of this room's unlocked door.
    /// </summary>
    private static Node DoorLockPop(KwptRoomKit kit, Mission1 room, out Pop1_Door logic)
    {
        var pop = kit.Pop<Pop1_Door>(PopDoor, "The door's lock", out logic);
        var open = kit.Picture("DoorOpenClose", "The door, unlocked", 0, -20, 200, 280, shown: false);
        var lockSpot = kit.Spot(DoorLock, "The door's keyhole", 0, -20, 120, 120, Calls.To(logic, nameof(Pop1_Door.Btn_InsertKey)));
        var key = kit.Picture("InsertDoorKey", "The key in the door", 0, -20, 60, 60, shown: false);
        (logic.m_WardrobeDoorOpenImage, logic.m_InsertKeyImage, logic.m_Mission) = (open.Get<Image>(), key.Get<Image>(), room);
        return pop.Add(open, lockSpot, key);
    }

    /// <summary>The table: the clue plate under the lens, the magnifier's stand, the joystick's box and its drawer with the door key.</summary>
    private static Node Table(KwptRoomKit kit, Mission1 room, Image roomKey, out Panel1_Table logic)
    {
        var panel = kit.Panel<Panel1_Table>(PanelTable, "The table", out logic);
        // Read once and used for both plates, so the small and the enlarged code cannot differ.
        string code = Answer(MissionName.Mission1, TableClue);
        var plate = kit.Picture("Plate", "", -150, 20, PlateSize.x, PlateSize.y);
        // At font size 8 the code is tiny on the plate; the lens is what makes it readable.
        plate.Add(KwptRoomKit.Caption(TableClue, CodeAt.x, CodeAt.y, 60, 12, code, 8));
        var big = kit.Picture("BigPlate", "", 0, 0, BigSize.x, BigSize.y, shown: false);
        // Place, box and font are all doubled along with the plate: (110, -60) becomes (220,
        // -120), and 8 becomes 16. If one of them did not follow Rate, the lens would show the
        // code away from the spot it hovers over.
        big.Add(KwptRoomKit.Caption(TableClue, CodeAt.x * Rate.x, CodeAt.y * Rate.y, 120, 24, code, 16));
        // The mask is as large as the lens and cuts the enlarged plate down to it. With the lens
        // at (110, -60), the big plate has to stand at (-220, 120) inside the mask for the code to
        // be centred.
        var mask = Node.Spot("Mask", 0, 0, LensSize.x, LensSize.y).With<RectMask>().Add(big);
        // The lens is a ring: the enlarged plate shows through it.
        var lens = Node.Spot("Lens", 0, 0, LensSize.x, LensSize.y).Sprite(kit.Made("Lens", () => Art.Plain(new Color(0.2f, 0.25f, 0.35f), 120, 120, PlaceholderShape.Frame)), raycastTarget: false)
            .With(out MagnifierBase magnifier);
        // The lens starts transparent and the enlarged plate hidden. Both images go to the table's
        // logic, which also holds the stand where the magnifier is set.
        lens.Get<Image>().Color = Color.White.WithAlpha(0f);
        (magnifier.m_Lens.m_MaskTrans, magnifier.m_Lens.m_BigPicTrans, magnifier.m_Lens.m_PixelRate) = (mask.Transform, big.Transform, Rate);
        // Mask and lens are children of the plate, so their positions are measured in the same
        // space as the code's place. The lens comes second so that its ring is drawn over the
        // enlarged picture.
        plate.Add(mask, lens);

        // The joystick needs the table's logic and the box needs the joystick's pop, which fixes
        // the order: panel, joystick, box.
        var rocker = RockerPop(kit, logic, out var rockerPop);
        var stand = kit.Spot(MagnifierStand, "The magnifier's stand", 200, 100, 130, 90, Calls.To(logic, nameof(Panel1_Table.Btn_SetMagnifier)));
        var box = kit.Spot("JoystickBox", "The joystick's box", 200, -40, 130, 100, Calls.To(rockerPop, nameof(PopBase.Open)));
        var drawer = kit.Picture("Drawer", "The drawer, open", 200, -150, 160, 60, shown: false);
        var key = kit.PickUp(DoorKey, "A large key", Pop1_Door.DoorKey, 200, -150, 50, 50, room);
        var pick = key.Get<GetItem>();
        // The list is extended and not replaced, so whatever the pick-up already hides is kept and
        // the key in the room's view is added.
        pick.m_HideImages = [.. pick.m_HideImages, roomKey];
        (logic.m_MagnifierTrigger, logic.m_MagnifierBigImage, logic.m_MagnifierImage, logic.m_TableLockTrigger, logic.m_TableOpenImage, logic.m_TableKeyImage, logic.m_Magnifier, logic.m_Mission) =
            (stand.Get<Image>(), big.Get<Image>(), lens.Get<Image>(), box.Get<Image>(), drawer.Get<Image>(), key.Get<Image>(), magnifier, room);
        // The joystick's pop is nested in the panel and added last, so it covers the table when
        // open.
        return panel.Add(plate, stand, box, drawer, key, rocker);
    }

    /// <summary>The joystick: a knob on a 3 × 3 grid of numbered cells, a lamp and a reset button.</summary>
    private static Node RockerPop(KwptRoomKit kit, Panel1_Table table, out PopBase pop)
    {
        var node = kit.Pop<PopBase>(PopRocker, "The joystick", out pop);
        var grid = Node.Spot("Grid", -60, -30, 3 * Cell, 3 * Cell).Sprite(kit.Made("RockerGrid", () => Art.Plain(new Color(0.22f, 0.24f, 0.30f), 300, 300, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                string number = RockerKnob.CellNumber(row, col, 3).ToString(System.Globalization.CultureInfo.InvariantCulture);
                // Row 0 is at the top, since y falls as the row grows: row 0, column 2 lies at
                // (100, 100), and the middle cell at (0, 0).
                var cell = Node.Spot("Cell" + number, (col - 1) * Cell, (1 - row) * Cell, Cell - 10, Cell - 10)
                    .Sprite(kit.Made("RockerCell", () => Art.Plain(new Color(0.85f, 0.85f, 0.80f), 90, 90, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
                grid.Add(cell.Add(KwptRoomKit.Caption("Number", -28, 28, 30, 30, number, 20)));
            }
        // The knob starts on the middle cell. It alone keeps its raycast target, while grid and
        // cells give theirs up, so a touch on the board reaches the knob and nothing else.
        var knob = Node.Spot(Joystick, 0, 0, 64, 64).Sprite(kit.Made("RockerKnob", () => Art.Plain(new Color(0.85f, 0.3f, 0.25f), 64, 64, PlaceholderShape.Ellipse))).With(out Rocker1 rocker);
        grid.Add(knob);
        var lamp = kit.Picture("Lamp", "Lamp", 230, 60, 80, 80);
        var reset = kit.Spot("Btn_Reset", "Reset", 230, -60, 140, 56, Calls.To(rocker, nameof(OldGenRocker.Btn_Reset)));
        (rocker.m_TipLightImage, rocker.m_ResetTrigger, rocker.m_CorrectKey, rocker.m_PanelTable, rocker.m_PopRocker) =
            (lamp.Get<Image>(), reset.Get<Image>(), Answer(MissionName.Mission1, Joystick), table, pop);
        return node.Add(grid, lamp, reset);
    }
}
