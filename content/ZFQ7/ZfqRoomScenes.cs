/*
 * Assembles each room's scene in code: a tree of spots and pictures under kit.Root, close-up
 * templates beside it, and the script fields that point to both. Build runs one method per room,
 * then Hints, which finds the templates by name in the package. Each room method gets a kit and
 * its room script from ZfqSceneKit.Of, adds the spots, fills the script's fields and ends with
 * kit.Build. DoorSpot, Keypad, Door and Bottle4 make small pieces; larger ones come from
 * ZfqCloseUps, ZfqPuzzles and ZfqDoors. Taps are bound to script methods by name.
 */
using Engine;
using ZFQ7;

namespace GameContent;

/// <summary>
/// The ten ZFQ7 rooms in "zfq7_prefabs", each on its own class: its spots, the pictures it shows
/// later, its close-ups (the doors and keypads whole; the others' frames with a picture of what
/// they show), its panels, its bag-item close-ups, its hint steps and its combination rules.
/// The keypads' codes are the route table's.
/// </summary>
public static class ZfqRoomScenes
{
    /// <summary>
    /// The room methods run before the loop because Hints needs a template named after each
    /// MissionName value. A value added to that enum therefore needs a room method here too.
    /// hintPictures is called once per value, with the enum's number.
    /// </summary>
    public static void Build(PackageSource package, Func<int, Sprite[]> hintPictures)
    {
        Bedroom(package);
        LivingRoom(package);
        Kitchen(package);
        DiningRoom(package);
        Study(package);
        Bathroom(package);
        BillboardRoom(package);
        Gym(package);
        SecondBedroom(package);
        BankHall(package);
        foreach (var room in Enum.GetValues<MissionName>()) Hints(package, room, hintPictures((int)room));
    }

    /// <summary>The room's hint pictures set on its template.</summary>
    private static void Hints(PackageSource package, MissionName room, Sprite[] pictures)
    {
        // First throws when no entry has both this name and the Template kind, so a room that was
        // not built stops the run here. An entry that is no SceneObject, or has no MissionBase
        // script, is passed over without an error.
        var template = package.Contents.First(c => c.Name == room.ToString() && c.Kind == AssetKind.Template).Asset as SceneObject;
        var scene = template?.GetComponent<MissionBase>();
        if (scene != null) scene.m_TipSprites = pictures;
    }

    /// <summary>The room's door spot: the closed door, with its open picture over it shown later.</summary>
    private static Node DoorSpot(ZfqSceneKit kit, EngineObject scene, string handler, out Image open)
    {
        // The open picture is a child at 0, 0 with the door's own size, so it covers the closed
        // door exactly once it is shown. The caller gets its Image back because the field that
        // stores it differs by room: m_DoorImage in some, m_DoorOpenImage in others.
        var door = kit.Tap(RoomRoute.DoorSpot, "Door", 330, 0, 140, 260, scene, handler);
        var opened = kit.Later("DoorOpen", "Open door", 0, 0, 140, 260);
        open = opened.Get<Image>();
        return door.Add(opened);
    }

    /// <summary>
    /// One name serves twice: it names the template and looks up the code in ZfqRoute, so
    /// "ME2DoorLock" must be spelled as the route table has it. The keypad goes into kit.Templates,
    /// not into the room's tree, and the caller passes the returned object on as a reference.
    /// </summary>
    private static SceneObject Keypad<T>(ZfqSceneKit kit, string name) where T : PMBase, new()
    {
        var node = ZfqDoors.Keypad<T>(kit.Package, name, ZfqRoute.Code(name), out _);
        kit.Templates.Add(node);
        return node.Object;
    }

    /// <summary>
    /// The callers pass a keypad exactly when the look has Code set, and null otherwise; keep the
    /// two in step. As the keypad is an argument, it is built and put into kit.Templates before the
    /// door that refers to it.
    /// </summary>
    private static SceneObject Door<T>(ZfqSceneKit kit, string name, ZfqDoors.Look look, SceneObject? keypad) where T : DoorBase, new()
    {
        var node = ZfqDoors.Door<T>(kit.Package, name, "The door", look, keypad, out _);
        kit.Templates.Add(node);
        return node.Object;
    }

    /// <summary>
    /// The clue runs from the bed to the bedside table: m_QuiltSprite shows the digits that
    /// ZfqRoute gives for ME1BedStand, the script behind the three dials.
    /// </summary>
    private static void Bedroom(PackageSource package)
    {
        var kit = ZfqSceneKit.Of(package, MissionName.Mission1, out Mission1 room);
        // Positions are relative to the parent. The quilt at 0, -10 therefore lies on the bed and
        // moves with it, and the lit lamp and open wardrobe at 0, 0 cover their spots. They are
        // made ahead of the tree because their Images are needed again for the script's fields.
        var bed = kit.Tap("Bed", "Bed", -230, -70, 320, 160, room, nameof(Mission1.Btn_SetQuilt));
        var quilt = kit.Later("Quilt", "Quilt", 0, -10, 280, 110);
        var lit = kit.Later("BedLampLit", "Lit bed lamp", 0, 0, 90, 110);
        var wardrobeOpen = kit.Later("WardrobeOpen", "Open wardrobe", 0, 0, 150, 240);
        kit.Root.Add(bed.Add(quilt),
            kit.Tap("BedLamp", "Bed lamp", -470, 60, 90, 110, room, nameof(Mission1.Btn_OpenBedLamp)).Add(lit),
            kit.Tap("BedStand", "Bedside table", -470, -110, 110, 90, room, nameof(Mission1.Btn_OpenBedStand)),
            kit.Tap("Wardrobe", "Wardrobe", 20, 0, 150, 240, room, nameof(Mission1.Btn_OpenWardrobe)).Add(wardrobeOpen),
            kit.Tap("SuitCase", "Suitcase", 170, -150, 120, 80, room, nameof(Mission1.Btn_OpenSuitCase)),
            DoorSpot(kit, room, nameof(Mission1.Btn_OpenDoor), out var open));
        room.m_BedLampGo = ZfqCloseUps.BedLamp(kit);
        room.m_WardrobeGo = ZfqCloseUps.Wardrobe1(kit);
        // BedStandDials adds the lock and the dials to the close-up it is given and returns that
        // same object. The close-up must already carry an ME1BedStand script, since the dials'
        // taps are bound to it.
        room.m_BedStandGo = ZfqPuzzles.BedStandDials(kit, ZfqCloseUps.BedStand1(kit));
        room.m_SuitCaseGo = ZfqCloseUps.SuitCase1(kit);
        // Takes the suitcase close-up stored on the line above, so m_SuitCaseGo has to be set
        // first.
        room.m_SuitCasePWGo = ZfqCloseUps.SuitCasePW(kit, room.m_SuitCaseGo);
        (room.m_BedLampImage, room.m_WardrobeImage) = (lit.Get<Image>(), wardrobeOpen.Get<Image>());
        room.m_DoorGo = Door<ME1Door>(kit, "ME1Door", new(Card: true, Code: false), null);
        (room.m_QuiltImage, room.m_DoorImage) = (quilt.Get<Image>(), open);
        room.m_QuiltSprite = ZfqPuzzles.QuiltTip(kit);
        room.m_TipLength = 5;
        // Comes last, when the root's spots, the script's fields and kit.Templates hold everything
        // the room needs. The other rooms keep the same order.
        kit.Build();
    }

    private static void LivingRoom(PackageSource package)
    {
        var kit = ZfqSceneKit.Of(package, MissionName.Mission2, out Mission2 room);
        kit.Root.Add(kit.Tap("BedStand", "Bedside table", -470, -100, 110, 90, room, nameof(Mission2.Btn_OpenBedStand)),
            kit.Tap("Plate", "Plate", -300, -150, 110, 70, room, nameof(Mission2.Btn_OpenPlateGo)),
            kit.Tap("Wardrobe", "Wardrobe", -150, 0, 140, 230, room, nameof(Mission2.Btn_OpenWardrobe))
                .Add(kit.Later("WardrobeOpen", "Open wardrobe", 0, 0, 140, 230), kit.Later("Pig", "Piggy bank", 0, -60, 70, 60), kit.Picture("WardrobeLock", "Colour lock", 40, 0, 40, 40)),
            kit.Tap("TV", "Television", 80, 30, 200, 130, room, nameof(Mission2.Btn_OpenTV)),
            kit.Tap("Battery", "Battery", 80, -150, 60, 60, room, nameof(Mission2.Btn_GetBattery)),
            DoorSpot(kit, room, nameof(Mission2.Btn_OpenDoor), out var open));
        // Find takes the names given to the spots above, with a slash between parent and child, as
        // in "Wardrobe/Pig". The compiler can't check these strings, so a renamed spot needs its
        // path changed here as well.
        room.m_BatteryImage = kit.Root.Find("Battery").Get<Image>();
        (room.m_WardrobeOpenImage, room.m_PigImage, room.m_WardrobeLockImage) =
            (kit.Root.Find("Wardrobe/WardrobeOpen").Get<Image>(), kit.Root.Find("Wardrobe/Pig").Get<Image>(), kit.Root.Find("Wardrobe/WardrobeLock").Get<Image>());
        room.m_BedStandGo = ZfqCloseUps.BedStand2(kit);
        var plate = kit.CloseUp<ME2Plate>("ME2Plate", "The plate", out var plateUp);
        // A second spot named Battery, apart from the one in the room: this one sits in the
        // plate's close-up and its taps go to ME2Plate, not Mission2. Each script holds the Image
        // of its own battery.
        var battery = kit.Tap("Battery", "Battery", 0, -20, 80, 80, plateUp, nameof(ME2Plate.Btn_GetBattery));
        plate.Add(battery);
        plateUp.m_BatteryImage = battery.Get<Image>();
        room.m_PlateGo = plate.Object;
        room.m_WardrobeGo = ZfqCloseUps.Wardrobe2(kit);
        room.m_TVGo = ZfqCloseUps.TV2(kit);
        // m_Name is the bag item's name, spelled as in its ZfqItemTexts row for this room, and
        // m_MEGo is the close-up that belongs to it. The other rooms' entries follow the same
        // rule.
        room.m_MEinfos = [new MEInfo { m_Name = "Telecon", m_MEGo = ZfqCloseUps.Telecon(kit) }];
        room.m_DoorGo = Door<ME2Door>(kit, "ME2Door", new(Card: true, Code: true), Keypad<ME2DoorLock>(kit, "ME2DoorLock"));
        room.m_DoorImage = open;
        room.m_TipLength = 4;
        kit.Build();
    }

    private static void Kitchen(PackageSource package)
    {
        var kit = ZfqSceneKit.Of(package, MissionName.Mission3, out Mission3 room);
        kit.Root.Add(kit.Tap("Bucket", "Bucket", -450, -120, 110, 110, room, nameof(Mission3.Btn_OpenBucketGo)),
            kit.Tap("EaserTip", "Blackboard", -430, 80, 170, 110, room, nameof(Mission3.Btn_OpenEaserTip)),
            kit.Tap("Gas", "Gas stove", -60, -90, 220, 120, room, nameof(Mission3.Btn_OpenGas)),
            kit.Tap("Rag", "Rag", 160, -160, 90, 60, room, nameof(Mission3.Btn_GetRag)),
            DoorSpot(kit, room, nameof(Mission3.Btn_OpenDoor), out var open));
        // Goes in after the stove because later children lie on top. The stove's spot spans -170
        // to 50 across and the napkin's place -170 to -100, so in the other order the stove would
        // cover it. The hand print likewise lies over the blackboard. NapkinSpot also fills the
        // room's napkin, flame and hand fields itself.
        kit.Root.Add(ZfqPuzzles.NapkinSpot(kit, room));
        room.m_EaserTrigger = kit.Root.Find("EaserTip").Get<Image>();
        room.m_RagImage = kit.Root.Find("Rag").Get<Image>();
        room.m_BucketGo = ZfqCloseUps.Bucket3(kit);
        room.m_EaserTipGo = ZfqCloseUps.EaserTip3(kit);
        room.m_GasGo = ZfqPuzzles.Gas(kit);
        // The keypad and the writing on the dried napkin both read ZfqRoute.Code("ME3DoorLock"),
        // so the clue and the lock change together.
        room.m_DoorGo = Door<ME3Door>(kit, "ME3Door", new(Card: false, Code: true), Keypad<ME3DoorLock>(kit, "ME3DoorLock"));
        room.m_DoorImage = open;
        room.m_TipLength = 3;
        kit.Build();
    }

    /// <summary>
    /// The clues lead from item to item: the bottle's label hints at the vase, vase and bottle
    /// combine into the flowers, the card among the flowers shows the suitcase's code, and the
    /// suitcase holds the remote control.
    /// </summary>
    private static void DiningRoom(PackageSource package)
    {
        var kit = ZfqSceneKit.Of(package, MissionName.Mission4, out Mission4 room);
        kit.Root.Add(kit.Picture("Light", "Ceiling light", -480, 190, 70, 70),
            kit.Picture("TVScreen", "Television", 110, 60, 180, 120).Add(kit.Picture("TVScreen2", "Television picture", 0, 0, 180, 120).Hidden()),
            kit.Tap("Cupboard", "Cupboard", -430, -10, 150, 220, room, nameof(Mission4.Btn_OpenCupboard)),
            kit.Tap("Cake", "Cake", -180, -120, 160, 100, room, nameof(Mission4.Btn_OpenCake)),
            kit.Tap("Vase", "Vase", 10, -130, 70, 100, room, nameof(Mission4.Btn_GetVase)),
            kit.Tap("SuitCase", "Suitcase", 160, -150, 120, 80, room, nameof(Mission4.Btn_GetSuitCase)),
            Bottle4(kit),
            DoorSpot(kit, room, nameof(Mission4.Btn_DoorClick), out var open));
        (room.m_LightImage, room.m_TVImage, room.m_VaseImage, room.m_SuitCaseImage, room.m_DoorImage) =
            (kit.Root.Find("Light").Get<Image>(), kit.Root.Find("TVScreen").Get<Image>(), kit.Root.Find("Vase").Get<Image>(), kit.Root.Find("SuitCase").Get<Image>(), open);
        room.m_CupboardGo = ZfqCloseUps.Cupboard4(kit);
        // The second television picture is a hidden child of the first, at the same place and
        // size. The script gets it as a whole object, while the screen itself is handed over as an
        // Image.
        room.m_TVGo2 = kit.Root.Find("TVScreen/TVScreen2").Object;
        room.m_CakeGo = ZfqCloseUps.Cake4(kit, out _);
        // One call makes the suitcase and its lock. The tuple describes the spot inside, by name,
        // label and handler, and the last argument is the handler that leads to the lock.
        var suitCase = ZfqCloseUps.Container<ME4SuitCase, ME4SuitCaseLock>(kit, "ME4SuitCase", "Suitcase", "ME4SuitCaseLock",
            ("SuitCaseRemote", "Remote control", nameof(ME4SuitCase.Btn_OpenRemoteGo)), nameof(ME4SuitCase.Btn_OpenLockGo));
        var remote = ZfqPuzzles.Remote(kit);
        // m_Parent holds the name of the container's template, "ME4SuitCase", and not its item
        // name, "SuitCase". The study's book points to its suitcase in the same way.
        room.m_MEinfos =
        [
            new MEInfo { m_Name = "SuitCase", m_MEGo = suitCase },
            new MEInfo { m_Name = "Remote", m_Parent = "ME4SuitCase", m_MEGo = remote },
        ];
        room.m_CombiInfos =
        [
            new CSInfo
            {
                // The three names are bag item names, and Flower has its own row in ZfqItemTexts.
                // The big picture takes the suitcase's code from the route table, so a new code
                // there reaches this clue without a change here.
                m_OldName = "Vase", m_PartName = "Bottle", m_NewName = "Flower", m_ItemType = ItemType.Tip, m_Step = -1,
                m_Sprite = kit.Shared("Zf4_Flower", () => Art.Item("Flower")),
                m_BigSprite = kit.Shared("Zf4_FlowerBig", () => Art.Panel("A card among the flowers: " + ZfqRoute.ContainerCode("ME4SuitCaseLock"), 300, 200)),
            },
        ];
        room.m_TipLength = 3;
        kit.Build();
    }

    /// <summary>The bottle on the dining room's shelf: a tap turns it to its label's hint.</summary>
    private static Node Bottle4(ZfqSceneKit kit)
    {
        // Taps go to the bottle's own Anim4Bottle script, not to Mission4, so the script is added
        // first and then bound as the target. Its icon is the spot's own Image, and the hint
        // picture has the same 50 by 100 size, so the bottle keeps its shape when turned.
        var bottle = kit.Spot("Bottle", "Bottle", -200, 40, 50, 100).With(out Anim4Bottle anim);
        bottle.OnClick(anim, nameof(Anim4Bottle.Btn_Click));
        (anim.m_IconImage, anim.m_TipSprite) = (bottle.Get<Image>(), kit.Shared("Zf4_BottleTip", () => Art.Spot("Label: water the vase", 50, 100)));
        return bottle;
    }

    /// <summary>
    /// The assignment after the spots also adds children. Its first value hangs the calendar and
    /// the card with holes on Table, and its second finds the card there, which works because a
    /// tuple's values are evaluated from left to right. Swapping the two would look for the card
    /// before it exists.
    /// </summary>
    private static void Study(PackageSource package)
    {
        var kit = ZfqSceneKit.Of(package, MissionName.Mission5, out Mission5 room);
        // Made first because StudyTable takes the computer's close-up as an argument. Its script
        // gets one more field further down, once the room's screen picture exists.
        var computer = ZfqPuzzles.Computer(kit);
        var table = ZfqCloseUps.StudyTable(kit, room, computer, out var tablePanel);
        // The three spots open one panel and differ only in the number they pass: 0 for the study
        // table, 1 for the computer table, 2 for the side table. The panel comes last in the list,
        // so it lies over the spots and the door.
        kit.Root.Add(kit.Spot("Table", "Study table", -300, -90, 220, 140).OnClick(Calls.To(tablePanel, nameof(Panel5_Table.Btn_Open), 0)),
            kit.Spot("ComputerTable", "Computer table", -60, -60, 200, 160).OnClick(Calls.To(tablePanel, nameof(Panel5_Table.Btn_Open), 1)),
            kit.Spot("SideTable", "Side table", 150, -130, 160, 100).OnClick(Calls.To(tablePanel, nameof(Panel5_Table.Btn_Open), 2)),
            DoorSpot(kit, room, nameof(Mission5.Btn_DoorClick), out var open), table);
        (tablePanel.m_RoomCalenderImage, tablePanel.m_RoomBookMaskImage, tablePanel.m_RoomSuitCaseImage) =
            (kit.Root.Find("Table").Add(kit.Picture("Calender", "Calendar", -50, 20, 60, 50), kit.Picture("BookMask", "Card with holes", 50, 20, 60, 40)).Find("Calender").Get<Image>(),
                kit.Root.Find("Table/BookMask").Get<Image>(), kit.Root.Find("SideTable").Add(kit.Picture("SuitCase", "Suitcase", 0, 10, 80, 55)).Find("SuitCase").Get<Image>());
        // The lit screen belongs to the room's picture of the computer, but the close-up's script
        // controls it. It is therefore hung on the ComputerTable spot and then handed to
        // ME5Computer, as that script's link back to the room.
        var screen = kit.Later("Screen", "Lit computer screen", 0, 20, 120, 80);
        kit.Root.Find("ComputerTable").Add(screen);
        computer.GetComponent<ME5Computer>()!.m_RoomScreenImage = screen.Get<Image>();
        // This room's door close-up is the keypad itself, with no Door call around it, so the code
        // is looked up under the door's own name, ME5Door.
        room.m_DoorGo = Keypad<ME5Door>(kit, "ME5Door");
        room.m_DoorOpenImage = open;
        // The calendar's last page shows the code of ME5SuitCaseLock, and the suitcase holds the
        // book, so the three entries follow one another in play.
        room.m_MEinfos =
        [
            new MEInfo { m_Name = "Calender", m_MEGo = ZfqPuzzles.Calendar(kit) },
            new MEInfo
            {
                m_Name = "SuitCase",
                m_MEGo = ZfqCloseUps.Container<ME5SuitCase, ME5SuitCaseLock>(kit, "ME5SuitCase", "Suitcase", "ME5SuitCaseLock",
                    ("SuitCaseBook", "Book", nameof(ME5SuitCase.Btn_GetBook)), nameof(ME5SuitCase.Btn_OpenSuitCaseLock)),
            },
            new MEInfo { m_Name = "Book", m_Parent = "ME5SuitCase", m_MEGo = ZfqCloseUps.Book5(kit) },
        ];
        room.m_TipLength = 4;
        kit.Build();
    }

    private static void Bathroom(PackageSource package)
    {
        var kit = ZfqSceneKit.Of(package, MissionName.Mission6, out Mission6 room);
        // The sink's and the pipe's panels are made before the room's spots because the taps need
        // them as targets. All four views are added to the root after the spots, so that they lie
        // on top when open.
        var sink = ZfqCloseUps.Sink6(kit, room, out var sinkPanel);
        var tube = ZfqCloseUps.WaterTube6(kit, room, out var tubePanel);
        var bowl = kit.View("ToiletBowl", "The toilet bowl", "Toilet bowl");
        var cistern = kit.View("ToiletCistern", "The cistern", "Cistern");
        // Shoe and blood share one place and size in the cistern's view, and the blood starts
        // hidden. Showing one in place of the other needs no move.
        var shoe = kit.Picture("Shoe", "Shoe", 200, -40, 120, 90);
        var blood = kit.Picture("Blood", "Blood", 200, -40, 120, 90).Hidden();
        cistern.Add(shoe, blood);
        // Btn_OpenToiletGo gets 0 from the toilet and 1 from the cistern, the same order in which
        // m_ToiletGos lists the bowl and the cistern below. Change both together.
        kit.Root.Add(kit.Tap("Garbage", "Bin", -460, -120, 100, 110, room, nameof(Mission6.Btn_GetGarbage)),
            kit.Tap("PaperTube", "Paper roll", -300, 70, 90, 90, room, nameof(Mission6.Btn_OpenPaperTube)),
            kit.Spot("Toilet", "Toilet", -120, -110, 150, 130).OnClick(Calls.To(room, nameof(Mission6.Btn_OpenToiletGo), 0)),
            kit.Spot("Cistern", "Cistern", -120, 50, 150, 90).OnClick(Calls.To(room, nameof(Mission6.Btn_OpenToiletGo), 1)),
            kit.Spot("Sink", "Sink", 100, -70, 130, 100).OnClick(sinkPanel, nameof(ZFQ7.PanelBase.Open))
                .Add(kit.Later("Stream0", "Running water", -40, 0, 20, 50), kit.Later("Stream1", "Running water", 0, 0, 20, 50), kit.Later("Stream2", "Running water", 40, 0, 20, 50)),
            kit.Spot("WaterTube", "Water pipe", 110, 100, 70, 100).OnClick(tubePanel, nameof(ZFQ7.PanelBase.Open)).Add(kit.Picture("TubeLock", "Lock", 0, 0, 30, 30)),
            kit.Picture("Shadow", "A shadow", 230, 60, 80, 180).Hidden(),
            DoorSpot(kit, room, nameof(Mission6.Btn_OpenDoor), out var open), sink, tube, bowl, cistern);
        (room.m_ToiletGos, room.m_ShoeGo, room.m_BloodGo, room.m_DoorImage) = ([bowl.Object, cistern.Object], shoe.Object, blood.Object, open);
        // Element i is the picture named Stream i, from left to right at -40, 0 and 40. The
        // array's order comes from the names, so renumbering the spots changes which stream an
        // index means.
        room.m_WatertImages = [.. Enumerable.Range(0, 3).Select(i => kit.Root.Find("Sink/Stream" + i).Get<Image>())];
        (room.m_WaterTubePanel, room.m_WaterTubeLockImage, room.m_ShadowGo) = (tubePanel, kit.Root.Find("WaterTube/TubeLock").Get<Image>(), kit.Root.Find("Shadow").Object);
        room.m_GarbageGo = ZfqCloseUps.Garbage6(kit);
        room.m_PaperTubeGo = ZfqCloseUps.Paper6(kit);
        room.m_MEinfos = [new MEInfo { m_Name = "KeyLock", m_MEGo = ZfqPuzzles.KeyLock(kit) }];
        // The only door here with a key hole: it takes neither card nor code, so there is no
        // keypad to pass.
        room.m_DoorGo = Door<ME6Door>(kit, "ME6Door", new(Card: false, Code: false, KeyHole: true), null);
        room.m_TipLength = 5;
        kit.Build();
    }

    private static void BillboardRoom(PackageSource package)
    {
        var kit = ZfqSceneKit.Of(package, MissionName.Mission7, out Mission7 room);
        var table1 = ZfqCloseUps.Table1_7(kit, room, out var panel1);
        // The first table's helper is given the room, but this panel is built on the spot, so its
        // m_Mission has to be set by hand in the assignment after the spots.
        var table2 = kit.View("Panel7_Table2", "The second card table", "Card table").With(out Panel7_Table2 panel2);
        kit.Root.Add(kit.Tap("Box", "Box", -460, -150, 90, 70, room, nameof(Mission7.Btn_GetBox)),
            kit.Tap("BiliBoard", "Billboard", -420, 80, 220, 120, room, nameof(Mission7.Btn_OpenBiliBoard)),
            kit.Tap("Cards", "Cards", -260, -120, 130, 80, room, nameof(Mission7.Btn_OpenCards)),
            kit.Tap("Floor", "Floor tiles", -40, -170, 180, 60, room, nameof(Mission7.Btn_OpenFloor)),
            kit.Spot("Table1", "Card table", -40, 0, 130, 100).OnClick(panel1, nameof(ZFQ7.PanelBase.Open)).Add(kit.Picture("Card", "Playing card", 0, 10, 30, 40)),
            kit.Spot("Table2", "Card table", 150, -60, 130, 100).OnClick(panel2, nameof(ZFQ7.PanelBase.Open)),
            DoorSpot(kit, room, nameof(Mission7.Btn_OpenDoor), out var open), table1, table2);
        (room.m_BoxImage, room.m_DoorOpenImage, room.m_CardImage, panel2.m_Mission) = (kit.Root.Find("Box").Get<Image>(), open, kit.Root.Find("Table1/Card").Get<Image>(), room);
        // Glance makes each of these close-ups together with its picture, so no spots or fields
        // are left to wire. Only the object is stored.
        room.m_BiliBoardGo = kit.Glance<ME7BiliBoard>("ME7BiliBoard", "The billboard", "Zf7_BoardUp", "Billboard").Object;
        room.m_CardsGo = kit.Glance<ME7Cards>("ME7Cards", "The cards", "Zf7_CardsUp", "Cards").Object;
        room.m_FloorGo = kit.Glance<ME7Floor>("ME7Floor", "The floor tiles", "Zf7_FloorUp", "Floor tiles").Object;
        room.m_MEinfos =
        [
            new MEInfo
            {
                // The box holds the key card, one of the two things the door below asks for; the
                // other is the code for its keypad.
                m_Name = "Box",
                m_MEGo = ZfqCloseUps.Container<ME7Box, ME7BoxLock>(kit, "ME7Box", "Box", "ME7BoxLock", ("BoxDoorCard", "Key card", nameof(ME7Box.Btn_GetCard)), nameof(ME7Box.Btn_OpenLock)),
            },
        ];
        room.m_DoorGo = Door<ME7Door>(kit, "ME7Door", new(Card: true, Code: true), Keypad<ME7DoorLock>(kit, "ME7DoorLock"));
        room.m_TipLength = 3;
        kit.Build();
    }

    /// <summary>
    /// The machines and the bracelet form one puzzle. By the talks in ZfqPuzzleTalks, the player
    /// must burn exactly 2000 calories, and going over sets the counter back to nothing.
    /// </summary>
    private static void Gym(PackageSource package)
    {
        var kit = ZfqSceneKit.Of(package, MissionName.Mission8, out Mission8 room);
        var treadmill = ZfqPuzzles.Treadmill(kit, room, out var treadmillPanel);
        // Treadmill, bike and rower share one Panel8_Treadmill and are told apart only by the
        // number given to Open: 0, 1 and 2. The dumbbell and the box are children of the table, so
        // their paths below start with "Table/".
        kit.Root.Add(kit.Picture("Light", "Ceiling light", -480, 190, 70, 70),
            kit.Tap("Table", "Table", -430, -110, 170, 100, room, nameof(Mission8.Btn_OpenTable))
                .Add(kit.Picture("Dumbbell", "Dumbbell", -40, 20, 50, 30), kit.Picture("BoxOnTable", "Locked box", 40, 20, 40, 30)),
            kit.Tap("SandBag", "Sandbag", -230, 0, 100, 210, room, nameof(Mission8.Btn_OpenSandBag)).Add(kit.Later("SandBagOpen", "Slit sandbag", 0, 0, 100, 210)),
            kit.Tap("WallPaint", "Wall painting", 0, 90, 160, 110, room, nameof(Mission8.Btn_OpenWallPaint)),
            kit.Spot("Treadmill", "Treadmill", 0, -120, 210, 100).OnClick(Calls.To(treadmillPanel, nameof(Panel8_Treadmill.Open), 0)),
            kit.Spot("Bike", "Exercise bike", 180, -110, 120, 120).OnClick(Calls.To(treadmillPanel, nameof(Panel8_Treadmill.Open), 1)),
            kit.Spot("Rower", "Rowing machine", 170, 60, 150, 80).OnClick(Calls.To(treadmillPanel, nameof(Panel8_Treadmill.Open), 2)),
            DoorSpot(kit, room, nameof(Mission8.Btn_OpenDoor), out var open), treadmill);
        (room.m_LightImage, room.m_DoorImage) = (kit.Root.Find("Light").Get<Image>(), open);
        room.m_WallPaintSprite = kit.Shared("Zf8_WallPaintTip", () => Art.Panel("The painting, up close", 300, 200));
        (room.m_DumbbellImage, room.m_BoxImage, room.m_SandBagOpenImage) =
            (kit.Root.Find("Table/Dumbbell").Get<Image>(), kit.Root.Find("Table/BoxOnTable").Get<Image>(), kit.Root.Find("SandBag/SandBagOpen").Get<Image>());
        room.m_TableGo = ZfqCloseUps.Table8(kit);
        room.m_SandBagGo = ZfqCloseUps.SandBag8(kit);
        room.m_MEinfos =
        [
            new MEInfo { m_Name = "Bracelet", m_MEGo = ZfqPuzzles.Bracelet(kit) },
            new MEInfo
            {
                m_Name = "Box",
                m_MEGo = ZfqCloseUps.Container<ME8Box, ME8BoxLock>(kit, "ME8Box", "Box", "ME8BoxLock", ("BoxKnife", "Knife", nameof(ME8Box.Btn_GetKnife)), nameof(ME8Box.Btn_OpenLock)),
            },
            new MEInfo { m_Name = "SandBagBox", m_MEGo = ZfqCloseUps.SandBagBox8(kit) },
        ];
        room.m_DoorGo = Door<ME8Door>(kit, "ME8Door", new(Card: false, Code: true), Keypad<ME8DoorLock>(kit, "ME8DoorLock"));
        room.m_TipLength = 5;
        kit.Build();
    }

    private static void SecondBedroom(PackageSource package)
    {
        var kit = ZfqSceneKit.Of(package, MissionName.Mission9, out Mission9 room);
        var toiletPanel = ZfqCloseUps.Toilet9(kit, room, out var toilet);
        // Kept in a variable because it is used twice: as a child of the toilet's spot, whose
        // upper part it covers, and as the Image that Mission9 gets.
        var lid = kit.Picture("ToiletLid", "Closed lid", 0, 35, 120, 60);
        // Both tables call Btn_OpenTable and the room has a single table close-up, so the flag,
        // true for TableA and false for TableB, is all that tells them apart.
        kit.Root.Add(kit.Tap("BedStand", "Bed lamp", -470, -60, 100, 100, room, nameof(Mission9.Btn_OpenBedStand)),
            kit.Tap("TV", "Television", -260, 50, 180, 120, room, nameof(Mission9.Btn_OpenTV)).Add(kit.Later("TVOn", "Television picture", 0, 0, 180, 120)),
            kit.Spot("TableA", "Table", -260, -140, 130, 70).OnClick(Calls.To(room, nameof(Mission9.Btn_OpenTable), true)),
            kit.Spot("TableB", "Table", -60, -140, 130, 70).OnClick(Calls.To(room, nameof(Mission9.Btn_OpenTable), false)),
            kit.Tap("Toilet", "Toilet", 120, -50, 130, 160, room, nameof(Mission9.Btn_OpenToilet)).Add(lid),
            DoorSpot(kit, room, nameof(Mission9.Btn_OpenDoor), out var open), toiletPanel);
        (room.m_ToiletLidImage, room.m_PanelToilet, room.m_DoorOpenImage, room.m_TVImage) = (lid.Get<Image>(), toilet, open, kit.Root.Find("TV/TVOn").Get<Image>());
        room.m_BedStandGo = ZfqCloseUps.BedLamp9(kit);
        room.m_TVGo = ZfqCloseUps.TV9(kit);
        room.m_TableGo = ZfqCloseUps.Table9(kit);
        // Add returns the close-up's own node, so combi is the whole close-up and the picture is
        // found again by name for the script's field. The text on it is the code of this room's
        // door keypad.
        var combi = kit.CloseUp<ME9CombiTip>("ME9CombiTip", "The joined paper", out var combiTip)
            .Add(Node.Spot("Picture", 0, -20, 300, 200).Sprite(kit.Shared("Zf9_CombiTipUp", () => Art.Panel("The paper reads " + ZfqRoute.Code("ME9DoorLock"), 300, 200)), raycastTarget: false));
        combiTip.m_TipImage = combi.Find("Picture").Get<Image>();
        // The name must equal m_NewName in the rule below, since it ties the paper made from the
        // two halves to this close-up.
        room.m_MEinfos = [new MEInfo { m_Name = "CombiTip", m_MEGo = combi.Object }];
        room.m_CombiInfos =
        [
            new CSInfo
            {
                // Left and right half give the joined paper. Unlike the dining room's Flower,
                // which is a Tip with a big picture of its own, this product is a MissionExtension
                // with no m_BigSprite: what it shows is in the close-up above.
                m_OldName = "PaperL", m_PartName = "PaperR", m_NewName = "CombiTip", m_ItemType = ItemType.MissionExtension, m_Step = -1,
                m_Sprite = kit.Shared("Zf9_CombiTip", () => Art.Item("Joined paper")),
            },
        ];
        room.m_DoorGo = Door<ME9Door>(kit, "ME9Door", new(Card: true, Code: true), Keypad<ME9DoorLock>(kit, "ME9DoorLock"));
        room.m_TipLength = 4;
        kit.Build();
    }

    private static void BankHall(PackageSource package)
    {
        var kit = ZfqSceneKit.Of(package, MissionName.Mission10, out Mission10 room);
        var bench = ZfqCloseUps.Bench10(kit, room, out var benchPanel);
        var atm = ZfqPuzzles.Atm(kit, room, out var atmPanel);
        var counter = ZfqCloseUps.Counter10(kit, room, out var counterPanel);
        // DoorSpot is not used here because the open picture needs a tap of its own. Closed door
        // and open picture both call Btn_GoNexe, and the open one lies over the other once shown.
        var door = kit.Tap(RoomRoute.DoorSpot, "Door", 350, 0, 140, 260, room, nameof(Mission10.Btn_GoNexe));
        var opened = kit.Later("DoorOpen", "Open door", 0, 0, 140, 260).OnClick(room, nameof(Mission10.Btn_GoNexe));
        kit.Root.Add(kit.Picture("Light1", "Ceiling light", -480, 195, 60, 60),
            kit.Picture("Light2", "Ceiling light", 190, 195, 60, 60),
            kit.Picture("Light3", "Ceiling light", 350, 195, 60, 60),
            kit.Tap("WallTip", "Notice", -450, 70, 130, 100, room, nameof(Mission10.Btn_OpenTip)),
            kit.Spot("Bench", "Bench", -300, -140, 200, 70).OnClick(benchPanel, nameof(ZFQ7.PanelBase.Open)),
            kit.Spot("ATM", "Cash machine", -70, -30, 120, 180).OnClick(atmPanel, nameof(ZFQ7.PanelBase.Open)),
            kit.Spot("Counter", "Counter", 120, -140, 170, 90).OnClick(counterPanel, nameof(ZFQ7.PanelBase.Open)),
            kit.Tap("DoorLock", "Door lock", 220, 30, 70, 70, room, nameof(Mission10.Btn_OpenDoorLock)),
            door.Add(opened), bench, atm, counter);
        // Collected by name in the order Light1 to Light3, from left to right across the hall.
        room.m_LightImages = [.. new[] { "Light1", "Light2", "Light3" }.Select(n => kit.Root.Find(n).Get<Image>())];
        (room.m_DoorOpenImage, room.m_DoorOpenTrigger) = (opened.Get<Image>(), opened.Get<Image>());
        // The notice carries the first half of the cash machine's password. AtmHalves cuts at the
        // length divided by two, rounded down, so a code of five would put two characters here and
        // three on the counter's screen.
        room.m_TipSprite = kit.Shared("Zf10_WallTipUp", () => Art.Panel(ZfqPuzzles.AtmHalves().Notice, 300, 200));
        // Keypad and Door add their results to kit.Templates themselves, but this lock comes
        // straight from ZfqDoors, so it has to be added here. Its template is named ME10_Door
        // although the field is m_DoorLockGo.
        var keyLock = ZfqDoors.KeyLock(package, "ME10_Door", out _);
        kit.Templates.Add(keyLock);
        room.m_DoorLockGo = keyLock.Object;
        // Ending adds its node to kit.Templates itself, so only the reference is stored here.
        room.m_MeEnd = ZfqPuzzles.Ending(kit);
        room.m_TipLength = 5;
        kit.Build();
    }
}
