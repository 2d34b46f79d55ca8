using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter1;
using L = GameContent.Chapter1Locks;

namespace GameContent;

public static partial class Chapter1Scenes
{
    /// <summary>The objects of the inner park by name (tests and scripts tap them).</summary>
    public static class Park2Parts
    {
        /// <summary>The plaza: the lock spots and the ways they open, the bridge's close-up and its batten, the lit wheel and the fire.</summary>
        public const string CubeDoor = "PlazaCubeDoor", HauntedDoor = "PlazaHauntedDoor", BumperDoor = "PlazaBumperDoor", CubeNote = "PlazaCubeNote",
            DialNote = "PlazaDialNote", PinNote = "PlazaPinNote", Bridge = "PlazaBridge", BridgePop = "VkBridgeCutoff", Batten = "Batten",
            WheelLight = "PlazaWheelLight", Fire = "PlazaFire";

        /// <summary>The bumper-car hall: the stuck car, the doll head under it, the headless doll.</summary>
        public const string Car = "BumperCar", DollHead = "BumperDollHead", Doll = "BumperDoll";

        /// <summary>The circus: the terrace and its hammer, the rope with the lamp, the back door and the closing panel with its picture and links.</summary>
        public const string Terrace = "CircusTerrace", TerracePop = "VkCircusTerrace", Hammer = "TerraceHammer", Rope = "CircusRope", RopeCut = "RopeCut",
            BackDoor = "CircusBackDoor", Ending = "VkCircusBackDoor", Picture = "ClosingPicture", Like = "Btn_Like", Sina = "Btn_Sina", TapTap = "Btn_TapTap";

        /// <summary>The merry-go-round: the wing's place, the pliers it frees, its lights.</summary>
        public const string WingPlace = "MerryRoundWing", Pliers = "MerryRoundPliers", Lights = "MerryRoundLights";

        /// <summary>The passage: the circus door and its clown, the jigsaw and the photo it makes.</summary>
        public const string OpenDoor = "PassageCircusDoor", Clown = "PassageClown", Jigsaw = "PassageJigsaw", Photo = "PassagePhoto";

        /// <summary>The roller-coaster hall: the box of buttons, the iron box and its note, the clown's game, the kerosene.</summary>
        public const string ButtonBox = "CoasterButtonBox", IronBox = "CoasterIronBox", IronNote = "CoasterIronNote", ClownGame = "CoasterClown",
            Kerosene = "CoasterKerosene";

        /// <summary>The haunted house: the left demon, the two candle holders, the light.</summary>
        public const string Demon = "LeftDemon", LeftCandle = "LeftCandle", RightCandle = "RightCandle", Light = "HauntedLight";
    }

    /// <summary>How long the closing picture slides before chapter 2 takes over.</summary>
    public const float ClosingSeconds = 4f;

    // ---- scene 11: the plaza ----

    /// <summary>
    /// Scene 11, the plaza, the inner park's hub: the magic-cube door to the passage, the symbol
    /// dials of the haunted house and the bumper-car hall's pins, each with its clue card and the
    /// way it opens; the Ferris wheel's light and the fire seen over the roofs, the bridge and its
    /// close-up; the doors to the circus, the merry-go-round and the roller-coaster hall.
    /// </summary>
    public static Node Plaza(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkPlaza, out VkPlaza scene);
        var package = pictures.Package;
        var cubePop = VeskaroCloseUps.LockPop<VkPlazaDoorLock>(pictures, K.CubeLock, "Magic-cube door", out var cube, (pop, logic, trigger) => L.Cube(package, pop, logic, trigger));
        cubePop.With<ComponentReset>(reset => reset.m_Lock = cube);
        var dialsPop = VeskaroCloseUps.LockPop<VkPlazaHauntedHouseDoor>(pictures, K.DialsLock, "Haunted-house door", out var dials,
            (pop, logic, trigger) => L.DoorDials(package, pop, logic, trigger));
        var pinsPop = VeskaroCloseUps.LockPop<VkBumperCarDoorLock>(pictures, K.PinsLock, "Bumper-car door", out var pins,
            (pop, logic, trigger) => ParkGames.Pins(package, pop, logic, trigger, ParkGames.GalleryPins));
        pinsPop.With<ComponentReset>(reset => reset.m_Lock = pins);
        root.Add(
            LockedWay(pictures, scene, Park2Parts.CubeDoor, "Magic-cube door", -440, cube, MissionName.VkPassage),
            Note(package, Park2Parts.CubeNote, L.CubeClue, -440, 90),
            LockedWay(pictures, scene, Park2Parts.HauntedDoor, "Haunted-house door", -220, dials, MissionName.VkHauntedHouse),
            Note(package, Park2Parts.DialNote, L.DoorDialClue, -220, 90),
            LockedWay(pictures, scene, Park2Parts.BumperDoor, "Bumper-car door", 0, pins, MissionName.VkBumperCarFacility),
            Note(package, Park2Parts.PinNote, VeskaroParkGamesEntries.PinsClue, 0, 90));
        var light = Picture(package, Park2Parts.WheelLight, "The Ferris wheel, lit", -500, -215, 70, 60);
        var fire = Picture(package, Park2Parts.Fire, "Fire over the roofs", -420, -215, 70, 60);
        light.Get<Image>().Color = Color.White.WithAlpha(0f);
        fire.Get<Image>().Color = Color.White.WithAlpha(0f);
        var bridge = Picture(package, Park2Parts.Bridge, "The bridge", -250, -215, 220, 60);
        root.Add(light, fire, bridge);
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.VkCircus), new VeskaroScenes.Door(MissionName.VkWhirligig),
            new VeskaroScenes.Door(MissionName.VkRollerCoasterFacility));
        var bridgePop = VeskaroCloseUps.Pop<BagPopBase>(pictures, Park2Parts.BridgePop, "The bridge", out var bridgeLogic);
        var batten = Picture(package, Park2Parts.Batten, "Batten", 0, -40, 320, 40);
        bridgePop.Add(Picture(package, "BridgeView", "The bridge, close up", 0, -90, 520, 60), batten);
        root.Add(cubePop, dialsPop, pinsPop, bridgePop);
        (scene.m_ferrisWheelLight, scene.m_fireImage, scene.m_bridgeCutoffPop, scene.m_battenImage) = (light.Get<Image>(), fire.Get<Image>(), bridgeLogic, batten.Get<Image>());
        return root;
    }

    /// <summary>A lock's spot and, in its place once it is solved, the way through it to <paramref name="to"/> (hidden until then).</summary>
    private static Node LockedWay(VeskaroScenes.Pictures pictures, MissionBase scene, string name, string label, float x, LockBase lockPop, MissionName to)
    {
        var group = Node.Spot(name + "Place", x, -60, 0, 0);
        var spot = VeskaroCloseUps.OpenSpot(pictures, name, label, 0, 0, 160, 200, lockPop);
        var way = Hidden(VeskaroCloseUps.Spot(pictures, VeskaroScenes.DoorPrefix + to, VeskaroRooms.Names.Door(to, false), 0, 0, 160, 200)
            .OnClick(Calls.To(scene, nameof(MissionBase.Btn_OnClickOpenMission), to.ToString())));
        var contract = lockPop.m_Lock;
        (contract.m_HideImages, contract.m_RayCastFalseImages) = ([.. contract.m_HideImages, spot.Get<Image>()], [.. contract.m_RayCastFalseImages, spot.Get<Image>()]);
        (contract.m_ShowImages, contract.m_RayCastTrueImages) = ([.. contract.m_ShowImages, way.Get<Image>()], [.. contract.m_RayCastTrueImages, way.Get<Image>()]);
        return group.Add(way, spot);
    }

    // ---- scene 8: the bumper-car hall ----

    /// <summary>Scene 8, the bumper-car hall: the stuck car, pushed, frees the doll head under it; the headless doll takes it; the way back to the plaza.</summary>
    public static Node BumperCarFacility(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkBumperCarFacility, out VkBumperCarFacility scene);
        var package = pictures.Package;
        var carPop = VeskaroCloseUps.LockPop<VkMoveCar>(pictures, K.CarLock, "Stuck car", out var car, (pop, logic, trigger) => ParkGames.CarPush(package, pop, logic, trigger));
        var head = Hidden(VeskaroCloseUps.ItemSpot(pictures, Park2Parts.DollHead, "Doll head", -200, -200, 110, 80, K.DollHeadTaken, K.DollHead));
        (car.m_Lock.m_ShowImages, car.m_Lock.m_RayCastTrueImages) = ([head.Get<Image>()], [head.Get<Image>()]);
        root.Add(
            VeskaroCloseUps.OpenSpot(pictures, Park2Parts.Car, "Stuck car", -300, -40, 260, 160, car),
            head,
            UseSpot(pictures, Park2Parts.Doll, "Headless doll", 20, -40, 120, 200, K.DollHeadUsed, K.DollHead));
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.VkPlaza, Back: true));
        return root.Add(carPop);
    }

    // ---- scene 9: the circus ----

    /// <summary>
    /// Scene 9, the circus: the terrace, whose close-up holds the hammer; the rope the pliers cut
    /// once the hammer is down, which brings the lamp down; the back door's ring lock, and behind
    /// it the closing panel; the way back to the plaza.
    /// </summary>
    public static Node Circus(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkCircus, out VkCircus scene);
        var package = pictures.Package;
        var ending = Ending(pictures, out var panel);
        var ringsPop = VeskaroCloseUps.LockPop<VkBackDoorLock>(pictures, K.BackDoorLock, "Circus back door", out var rings,
            (pop, logic, trigger) => L.Rings(package, pop, logic, trigger));
        ringsPop.With<ComponentReset>(reset => reset.m_Lock = rings);
        rings.m_backDoorBase = panel;

        var terracePop = VeskaroCloseUps.Pop<BagPopBase>(pictures, Park2Parts.TerracePop, "The terrace", out var terrace);
        var hammer = VeskaroCloseUps.Spot(pictures, Park2Parts.Hammer, "Hammer on the rail", 0, -40, 140, 100).With<OperationItem>(out var knock);
        knock.m_OperationName = K.HammerDropped;
        (knock.m_HideImages, knock.m_RayCastFalseImages) = ([hammer.Get<Image>()], [hammer.Get<Image>()]);
        knock.m_CompleteCall = Trigger(Calls.To(terrace, nameof(PopBase.Btn_Close)));
        terracePop.Add(hammer);

        var rope = VeskaroCloseUps.Spot(pictures, Park2Parts.Rope, "Rope with a lamp", -200, 0, 120, 260).OnClick(scene, nameof(VkCircus.CutRopeAction));
        var cut = Node.Make(Park2Parts.RopeCut).With<OperationAnimaion>(out var anim);
        (anim.m_OperationName, anim.m_lastOperationName, anim.m_NeedSelectItemName) = (K.RopeCut, K.HammerDropped, K.Pliers);
        (anim.m_FailedTopTextId, anim.m_DeleteItemNames, anim.m_GetItemNames) = (K.NeedsItemText, [K.Pliers], [K.Lamp]);
        (anim.m_HideImages, anim.m_RayCastFalseImages) = ([rope.Get<Image>()], [rope.Get<Image>()]);
        anim.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.Move, m_Trans = rope.Transform, m_Value = new Vector3(-200, -120, 0), m_Time = 0.8f }];
        root.Add(
            VeskaroCloseUps.Spot(pictures, Park2Parts.Terrace, "Terrace", -460, 60, 160, 140).OnClick(scene, nameof(VkCircus.OpenTerracePop)),
            rope, cut,
            VeskaroCloseUps.OpenSpot(pictures, Park2Parts.BackDoor, "Back door", 20, -40, 160, 240, rings));
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.VkPlaza, Back: true));
        root.Add(terracePop, ringsPop, ending);
        (scene.m_terracePop, scene.m_cutRopeAnim) = (terrace, anim);
        return root;
    }

    /// <summary>
    /// The closing panel, hidden: the closing picture (inactive until the end) that slides across and,
    /// at its end, hands over to chapter 2; the maker's three links below it.
    /// </summary>
    private static Node Ending(VeskaroScenes.Pictures pictures, out VkCircusBackDoor panel)
    {
        var package = pictures.Package;
        var root = Node.Make(Park2Parts.Ending).Stretch().Sprite(pictures.Panel).With(out panel).Hidden();
        var picture = Node.Make(Park2Parts.Picture).Stretch().Hidden();
        var slide = Picture(package, "ClosingSlide", "Behind the circus, the night goes on. End of chapter 1.", 0, 40, 900, 400);
        var clip = ClipBuilder.Make("VkClosingPictureClip", ClosingSeconds).Held()
            .Move("ClosingSlide", 0, 120, 40).Move("ClosingSlide", ClosingSeconds, -120, 40)
            .Event<OneGameOverCG>(ClosingSeconds, nameof(OneGameOverCG.GameOver));
        var graph = package.Animator("VkClosingPictureGraph", new AnimatorController("VkClosingPictureGraph") { DefaultState = Park2Parts.Picture }
            .AddState(Park2Parts.Picture, clip.AddTo(package)));
        picture.With<Animator>(out var animator).With<OneGameOverCG>();
        animator.Controller = graph;
        picture.Add(slide);
        var logic = panel;
        root.Add(picture,
            Button(pictures, Park2Parts.Like, "Rate the game", -300, -250, Calls.To(logic, nameof(VkCircusBackDoor.Btn_Like))),
            Button(pictures, Park2Parts.Sina, "The maker's page", 0, -250, Calls.To(logic, nameof(VkCircusBackDoor.OnClickSina))),
            Button(pictures, Park2Parts.TapTap, "More by the maker", 300, -250, Calls.To(logic, nameof(VkCircusBackDoor.OnClickTapTap))));
        panel.m_cgObject = picture.Object;
        return root;
    }

    // ---- scene 10: the merry-go-round ----

    /// <summary>Scene 10, the merry-go-round: the wing's empty place; the pliers it frees; its lights, off until the wing is in; the way back.</summary>
    public static Node Whirligig(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkWhirligig, out VkWhirligig scene);
        var pliers = Hidden(VeskaroCloseUps.ItemSpot(pictures, Park2Parts.Pliers, "Pliers", -100, -180, 120, 80, K.ForcepsTaken, K.Pliers));
        var wing = UseSpot(pictures, Park2Parts.WingPlace, "Merry-go-round: a wing missing", -330, -20, 220, 220, K.WingUsed, K.Wing);
        Reveal(wing, pliers);
        var lights = Picture(pictures.Package, Park2Parts.Lights, "Lights", -330, 140, 260, 50).Hidden();
        root.Add(lights, wing, pliers);
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.VkPlaza, Back: true));
        (scene.m_pliersImage, scene.m_lightImage) = (pliers.Get<Image>(), lights.Get<Image>());
        return root;
    }

    // ---- scene 12: the passage ----

    /// <summary>Scene 12, the passage: the circus door and its clown (clear until the first visit), the clown jigsaw, the photo it makes; the way back.</summary>
    public static Node Passage(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkPassage, out VkPassage scene);
        var package = pictures.Package;
        var door = Picture(package, Park2Parts.OpenDoor, "The circus door, open", -420, -20, 160, 240);
        var clown = Picture(package, Park2Parts.Clown, "A clown", -420, -40, 90, 120);
        door.Get<Image>().Color = Color.White.WithAlpha(0f);
        clown.Get<Image>().Color = Color.White.WithAlpha(0f);
        var jigsawPop = VeskaroCloseUps.Pop<VkClownJigsawLock>(pictures, K.JigsawLock, "Clown jigsaw", out var jigsaw);
        ParkGames.ClownJigsaw(package, jigsawPop, jigsaw, fromBag: false);
        (jigsaw.m_Lock.m_OpreationName, jigsaw.m_Lock.m_CompleteClose, jigsaw.m_Lock.m_GetItemName) = (K.JigsawLock, true, [K.Photo]);
        var photo = Hidden(VeskaroCloseUps.Spot(pictures, Park2Parts.Photo, "Photo: buttons 3, 1, 4, 2", -150, -180, 220, 70).OnClick(scene, nameof(VkPassage.OpenPhoto)));
        (jigsaw.m_Lock.m_ShowImages, jigsaw.m_Lock.m_RayCastTrueImages) = ([photo.Get<Image>()], [photo.Get<Image>()]);
        root.Add(door, clown,
            VeskaroCloseUps.OpenSpot(pictures, Park2Parts.Jigsaw, "Torn poster", -150, 0, 200, 200, jigsaw),
            photo);
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.VkPlaza, Back: true));
        root.Add(jigsawPop);
        (scene.m_circusOpenDoorImage, scene.m_circusClownImage) = (door.Get<Image>(), clown.Get<Image>());
        return root;
    }

    // ---- scene 13: the roller-coaster hall ----

    /// <summary>
    /// Scene 13, the roller-coaster hall: the box of buttons (the left match inside), the iron box
    /// and its note (the right match), the clown's memory game, which frees the kerosene; the way back.
    /// </summary>
    public static Node RollerCoasterFacility(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkRollerCoasterFacility, out VkRollerCoasterFacility scene);
        var package = pictures.Package;
        var boxPop = VeskaroCloseUps.LockPop<VkRollerCoasterRectBox>(pictures, K.RectBoxLock, "Box of buttons", out var box, (pop, logic, trigger) => L.RectBox(package, pop, logic, trigger));
        box.m_Lock.m_GetItemName = [K.MatchLeft];
        var ironPop = VeskaroCloseUps.LockPop<VkRollerCoasterIronBox>(pictures, K.IronBoxLock, "Iron box", out var iron, (pop, logic, trigger) => L.IronBox(package, pop, logic, trigger));
        iron.m_Lock.m_GetItemName = [K.MatchRight];
        var memoryPop = VeskaroCloseUps.LockPop<VkRollerCoasterBoxGame>(pictures, K.MemoryLock, "Clown's game", out var memory,
            (pop, logic, trigger) => ParkGames.Memory(package, pop, logic, trigger));
        memoryPop.With<ComponentReset>(reset => reset.m_Lock = memory);
        // The HUD offers a skip while the game is open.
        memoryPop.With<ComponentSkip>(skip => (skip.m_Lock, skip.isPop) = (memory, false));
        var kerosene = Hidden(VeskaroCloseUps.ItemSpot(pictures, Park2Parts.Kerosene, "Kerosene can", 20, -200, 110, 80, K.KeroseneTaken, K.Kerosene));
        (memory.m_Lock.m_ShowImages, memory.m_Lock.m_RayCastTrueImages) = ([kerosene.Get<Image>()], [kerosene.Get<Image>()]);
        root.Add(
            VeskaroCloseUps.OpenSpot(pictures, Park2Parts.ButtonBox, "Box of buttons", -450, -40, 160, 160, box),
            VeskaroCloseUps.OpenSpot(pictures, Park2Parts.IronBox, "Iron box", -230, -40, 160, 160, iron),
            Note(package, Park2Parts.IronNote, L.IronBoxClue, -230, 100),
            VeskaroCloseUps.OpenSpot(pictures, Park2Parts.ClownGame, "Clown's booth", 20, -20, 180, 220, memory),
            kerosene);
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.VkPlaza, Back: true));
        return root.Add(boxPop, ironPop, memoryPop);
    }

    // ---- scene 14: the haunted house ----

    /// <summary>Scene 14, the haunted house: the left demon, the candle holders for the two matches, the light lock that gives the wing; the way back.</summary>
    public static Node HauntedHouse(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkHauntedHouse, out VkHauntedHouse scene);
        var package = pictures.Package;
        var lightPop = VeskaroCloseUps.Pop<VkHauntedHouseLightLock>(pictures, K.LightLock, "Haunted-house light", out var light);
        ParkGames.HauntedLight(package, lightPop, light);
        (light.m_Lock.m_OpreationName, light.m_Lock.m_CompleteClose, light.m_Lock.m_GetItemName) = (K.LightLock, true, [K.Wing]);
        root.Add(
            VeskaroCloseUps.Spot(pictures, Park2Parts.Demon, "Left demon", -470, -20, 140, 220).OnClick(scene, nameof(VkHauntedHouse.OnClickLeftDemon)),
            UseSpot(pictures, Park2Parts.LeftCandle, "Left candle holder", -300, -160, 110, 90, K.LightMatchLeft, K.MatchLeft),
            UseSpot(pictures, Park2Parts.RightCandle, "Right candle holder", -60, -160, 110, 90, K.LightMatchRight, K.MatchRight),
            VeskaroCloseUps.OpenSpot(pictures, Park2Parts.Light, "Dark lamp", -180, 20, 200, 160, light));
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.VkPlaza, Back: true));
        return root.Add(lightPop);
    }
}
