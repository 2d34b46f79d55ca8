using Engine;
using Veskaro;
using static GameContent.VeskaroCloseUps;
using D = GameContent.VeskaroScenes.Door;
using K = Veskaro.VkKeys.Chapter3;
using K2 = Veskaro.VkKeys.Chapter2;
using M = Veskaro.MissionName;

namespace GameContent;

/// <summary>
/// The builders of chapter 3's scenes (listed in <see cref="VeskaroScenes.Built"/> through
/// <see cref="Built"/>) and its spots in chapter 2's rooms. The chapter is played with two roles
/// that share every flag: the second role fishes the cut on the promenade, sprays the hornets'
/// nest for the rope and the second insecticide, opens the stone wall (once the police role has
/// poured the sodium solution into the sewer) for the key of the sliding blocks, whose drawer holds
/// the bottle and the paper; the welded windows let the plaza's switch take them, the switch frees
/// the well lid, and the moved lid unlocks the sewer exit. The police role takes the telescope from
/// the harbour's cargo, reads the ship's bars, lights the harbour lamp with it and throws it into the
/// fountain; the delivery port gives the sodium solution, the storehouse machine's sliding figures
/// and figure code the cork stopper; at the sewer end the insects' hole gives the relief's pieces,
/// the relief the paper with the gate's code, the learning machine (the near light's colours) the
/// rest of the gate, and the gate the way to the sewer exit, whose door ends the chapter.
/// </summary>
public static class Chapter3Scenes
{
    /// <summary>The scenes' objects by name (tests and scripts tap them).</summary>
    public static class Parts
    {
        public const string FarLight = "PromenadeFarLight", FarLightSpot = "PromenadeLamp", NearLightSpot = "PromenadeNearLight", Pendant = "PromenadePendant",
            Fishing = "PromenadeWater", Insecticide = "PromenadeInsecticide", Nest = "PromenadeNest", Wall = "PromenadeWall", Spray = "NestSpray",
            Rope = "NestRope", SecondCan = "NestCan", Bee = "Bee", Fountain = "Fountain", Goods = "FountainGoods", WellLid = "WellLid", Lid = "Lid",
            Windows = "PlazaWindows", Weld = "Btn_Weld", Keyhole = "BlocksKeyhole", Blocks = "PlazaBlocks", Switch = "PlazaSwitch", BalloonRod = "BalloonRod",
            Channel = "SewerChannel", Insects = "SewerInsects", Pieces = "SewerPieces", Relief = "SewerRelief", Machine = "LearningMachine", Gate = "SewerGate",
            GateNote = "GateNote", ExitDoor = "SewerExitDoor", ExitLock = "SewerExitLock", Film = "EndFilm", FilmSecond = "EndFilmSecond",
            Telescope = "CargoTelescope", Lamp = "HarbourLamp", ShipBars = "ShipBars", Port = "StagePort", Figures = "MachineFigures", FigureCode = "MachineFigureCode",
            FigureNote = "MachineFigureNote", Light = "Light", Gun = "WeldingGun", Spark = "WeldingSpark", Pendant2 = "Pendant";

        public static string WeldSpot(int n) => "WeldSpot" + n;

        public static string GuardBar(int n) => "GuardBar" + n;

        /// <summary>The close-ups.</summary>
        public const string FarLightPop = "Vk_P3_FarLight", NearLightPop = "Vk_P3_NearLight", PendantPop = "Vk_P3_Pendant", NestPop = "Vk_P3_HornetsNest",
            WellLidPop = "Vk_P3_WellLid", WindowsPop = "Vk_P3_Windows";

        /// <summary>The locks' flags, which name their pop-ups.</summary>
        public const string FishingLock = "VkGoFishingLock", ReliefLock = "VkSewerRelief", MachineLock = K.LearningMachineLock;
    }

    /// <summary>The chapter's rows of <see cref="VeskaroScenes.Built"/>, in story order.</summary>
    public static readonly (M Scene, VeskaroScenes.SceneBuilder Build)[] Built =
    [
        (M.VkThePromenade1, Promenade1), (M.VkThePromenade2, Promenade2), (M.VkSewerEnd, SewerEnd), (M.VkSewerExit, SewerExit), (M.VkFountainPlazaa, FountainPlaza),
    ];

    /// <summary>The two halves of the ending film.</summary>
    public const float FilmFirstSeconds = 2f, FilmChatAt = 1.5f, FilmSecondSeconds = 2f;

    /// <summary>The bars painted on the ship's hull: the delivery port's code.</summary>
    public static readonly int[] PortKey = ParkCloseUps.GalleryPortKey;

    /// <summary>Scene 26: the swinging far light, its close-up, the near light's colour code, the pendant, the fishing game that gives the cut.</summary>
    public static Node Promenade1(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkThePromenade1, out VkThePromenade1 scene);
        var package = pictures.Package;
        var lightPicture = package.Sprite("Vk3_FarLight", Art.Plain(new Color(1f, 0.9f, 0.5f), 60, 160));
        var far = Node.Spot(Parts.FarLight, -470, 40, 50, 120).Sprite(lightPicture, raycastTarget: false);
        far.Get<Image>().Transform.Pivot = new Vector2(0.5f, 0f);
        scene.m_farLightImage = far.Get<Image>();

        var farPop = Pop(pictures, Parts.FarLightPop, "Far light", out VkPromenadeLight farLogic);
        var beam = Node.Spot(Parts.Light, 0, -100, 60, 200).Sprite(lightPicture, raycastTarget: false);
        beam.Get<Image>().Transform.Pivot = new Vector2(0.5f, 0f);
        farPop.Add(beam);
        farLogic.m_farLightImage = beam.Get<Image>();

        var nearPop = Pop(pictures, Parts.NearLightPop, "Near light", out VkPromenadeNearLight nearLogic);
        var colours = Chapter3Locks.LightSprites(package);
        var light = Node.Spot(Parts.Light, 0, -20, 120, 120).Sprite(colours[0], raycastTarget: false);
        nearPop.Add(light);
        (nearLogic.m_nearLightImage, nearLogic.m_nearLightSprite) = (light.Get<Image>(), colours);

        var pendantPop = Pop(pictures, Parts.PendantPop, "Pendant", out VkPendantItem pendant);
        var look = Node.Spot(Parts.Pendant2, 0, -20, 120, 120).Sprite(package.Sprite("Vk3_Pendant", Art.Spot("Closed", 120, 120)), raycastTarget: false);
        pendantPop.Add(look);
        (pendant.m_pendantImage, pendant.m_pendantSprite) = (look.Get<Image>(), [package.Sprite("Vk3_PendantOpen", Art.Spot("Open: a photo", 120, 120))]);

        var fishing = LockPop<VkGoFishingLock>(pictures, Parts.FishingLock, "Fishing", out var fish, (p, l, t) => MatchHookGames.Fishing(package, p, l, t));
        fishing.With<ComponentReset>(reset => reset.m_Lock = fish).With<ComponentSkip>(skip => skip.m_Lock = fish);
        fish.m_Lock.m_GetItemName = [K.Cut];

        root.Add(far,
            OpenSpot(pictures, Parts.FarLightSpot, "Far light", -300, 160, 120, 90, farLogic),
            OpenSpot(pictures, Parts.NearLightSpot, "Near light", -120, 120, 120, 90, nearLogic),
            OpenSpot(pictures, Parts.Pendant, "Pendant", -400, -120, 110, 90, pendant),
            OpenSpot(pictures, Parts.Fishing, "Water by the pier", -150, -160, 200, 100, fish));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkThePromenade2), new D(M.VkFountainPlazaa), new D(M.VkAmusementPostern, Back: true));
        root.Add(farPop, nearPop, pendantPop, fishing);
        return root;
    }

    /// <summary>Scene 27: the insecticide, the hornets' nest (sprayed it drops the rope and a second can), the stone wall that gives the key.</summary>
    public static Node Promenade2(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkThePromenade2, out VkThePromenade2 scene);
        var package = pictures.Package;
        var nestPop = Pop(pictures, Parts.NestPop, "Hornets' nest", out VkHornetsNestPop nest);
        var bee = Node.Spot(Parts.Bee, -200, -140, 40, 40).Sprite(package.Sprite("Vk3_Bee", Art.Plain(new Color(0.95f, 0.8f, 0.1f), 40, 40, PlaceholderShape.Ellipse)), raycastTarget: false);
        var rope = ItemSpot(pictures, Parts.Rope, "Rope", -150, -60, 110, 80, K.RopeTaken, K.Rope).Hidden();
        var can = ItemSpot(pictures, Parts.SecondCan, "Insecticide", 150, -60, 110, 80, K.SecondInsecticide, K.Insecticide).Hidden();
        var spray = Spot(pictures, Parts.Spray, "Nest", 0, 20, 140, 110).With<OperationItem>(out var use);
        var own = spray.Get<Image>();
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames, use.m_FailedTopTextId) = (K.NestSprayed, K.Insecticide, [K.Insecticide], K.NeedInsecticideText);
        (use.m_HideImages, use.m_RayCastFalseImages, use.m_ShowImages) = ([own], [own], [rope.Get<Image>(), can.Get<Image>()]);
        nestPop.Add(spray, rope, can, bee);
        nest.m_beeImage = bee.Get<Image>();

        var wall = LockPop<VkStoneWallingLock>(pictures, K.StoneWallLock, "Stone wall", out var stones, (p, l, t) => BoardPuzzles.Wall(package, p, l, t));
        wall.With<ComponentReset>(reset => reset.m_Lock = stones).With<ComponentSkip>(skip => skip.m_Lock = stones);
        stones.m_Lock.m_GetItemName = [K.Key];

        root.Add(
            ItemSpot(pictures, Parts.Insecticide, "Insecticide", -420, -160, 100, 90, K.FirstInsecticide, K.Insecticide),
            OpenSpot(pictures, Parts.Nest, "Hornets' nest", -250, 90, 130, 110, nest),
            OpenSpot(pictures, Parts.Wall, "Stone wall", -60, -60, 180, 140, stones));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkSewerEnd), new D(M.VkThePromenade1, Back: true));
        root.Add(nestPop, wall);
        return root;
    }

    /// <summary>
    /// Scene 28: the balloon rod (while the well lid is moved), the channel for the sodium solution,
    /// the insects' hole (the cork stopper) that hides the relief's pieces, the relief that gives the
    /// paper with the gate's code, the learning machine, the iron gate to the sewer exit.
    /// </summary>
    public static Node SewerEnd(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkSewerEnd, out VkSewerEnd scene);
        var package = pictures.Package;
        var rod = Spot(pictures, Parts.BalloonRod, "Balloon rod", -420, 200, 160, 50);
        rod.Get<Image>().RaycastTarget = false;
        scene.m_balloonRodImage = rod.Get<Image>();

        var channel = Spot(pictures, Parts.Channel, "Channel to the promenade", -430, -200, 150, 70).With<OperationItem>(out var pour);
        var channelImage = channel.Get<Image>();
        (pour.m_OperationName, pour.m_NeedSelectItemName, pour.m_DeleteItemNames, pour.m_FailedTopTextId) = (K.SodiumPoured, K.SodiumItem, [K.SodiumItem], K.NeedSodiumText);
        pour.m_RayCastFalseImages = [channelImage];

        var pieces = ItemSpot(pictures, Parts.Pieces, "Stone pieces", -250, -200, 120, 70, K.PiecesTaken, [.. ParkCloseUps.ReliefPieces]).Hidden();
        var insects = LockPop<VkInsectLock>(pictures, K.InsectLock, "Insect holes", out var holes, (p, l, t) => ParkCloseUps.InsectHoles(package, p, l, t));
        insects.With<ComponentReset>(reset => reset.m_Lock = holes).With<ComponentSkip>(skip => skip.m_Lock = holes);
        holes.m_Lock.m_showObject = [pieces.Object];

        var machineSpot = Spot(pictures, Parts.Machine, "Learning machine", 80, -180, 130, 100).Hidden();
        var reliefPop = LockPop<VkSewerRelief>(pictures, Parts.ReliefLock, "Relief", out var relief, (p, l, t) => ParkCloseUps.Relief(package, p, l, t, ParkCloseUps.GalleryReliefKey));
        reliefPop.With<ComponentReset>(reset => reset.m_Lock = relief).With<ComponentSkip>(skip => skip.m_Lock = relief);
        (relief.m_Lock.m_GetItemName, relief.m_Lock.m_showObject) = ([K.Paper], [machineSpot.Object]);

        var note = Node.Spot(Parts.GateNote, 80, -80, 220, 40).Label("On the machine: " + ParkCloseUps.GalleryGateCode, 22).Hidden();
        var machinePop = LockPop<LockClickBase>(pictures, Parts.MachineLock, "Learning machine", out var machine, (p, l, t) => Chapter3Locks.LearningMachine(package, p, l, t));
        machinePop.With<ComponentReset>(reset => reset.m_Lock = machine).With<ComponentSkip>(skip => skip.m_Lock = machine);
        (machine.m_Lock.m_GetItemName, machine.m_Lock.m_showObject) = ([K.LearningMachine], [note.Object]);
        machineSpot.OnClick(Calls.To(machine, nameof(PopBase.Btn_Open)));

        var gatePop = LockPop<VkSewerEndIronGateLock>(pictures, K.IronGateLock, "Iron gate", out var gate, (p, l, t) => ParkCloseUps.IronGate(package, p, l, t, ParkCloseUps.GalleryGateCode));
        gatePop.With<ComponentReset>(reset => reset.m_Lock = gate).With<ComponentSkip>(skip => skip.m_Lock = gate);

        root.Add(rod, channel, pieces,
            OpenSpot(pictures, Parts.Insects, "Insect holes", -420, -40, 130, 100, holes),
            OpenSpot(pictures, Parts.Relief, "Relief", -240, 60, 150, 110, relief),
            machineSpot, note,
            OpenSpot(pictures, Parts.Gate, "Iron gate", -60, 60, 140, 160, gate));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkSewerExit), new D(M.VkThePromenade2, Back: true), new D(M.P2_2Level6, Back: true));
        var exit = root.Find(new D(M.VkSewerExit).Name).Get<Image>();
        exit.RaycastTarget = false;
        gate.m_Lock.m_RayCastTrueImages = [exit];
        root.Add(insects, reliefPop, machinePop, gatePop);
        return root;
    }

    /// <summary>Scene 29: the door (locked from the plaza's side until the well lid moves) and the ending film in two halves.</summary>
    public static Node SewerExit(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkSewerExit, out VkSewerExit scene);
        var package = pictures.Package;
        var door = Spot(pictures, Parts.ExitDoor, "Sewer exit door", -250, 0, 200, 260).OnClick(scene, nameof(VkSewerExit.OnClickOpenDoor));
        var cover = Spot(pictures, Parts.ExitLock, "Locked from outside", -250, 0, 200, 260).With<OperationItem>(out var unlock);
        var coverImage = cover.Get<Image>();
        (unlock.m_OperationName, unlock.m_lastOperationName, unlock.m_FailedTopTextId) = ("VkSewerExitUnlocked", K.WellLidMoved, K.ExitLockedText);
        (unlock.m_HideImages, unlock.m_RayCastFalseImages) = ([coverImage], [coverImage]);
        root.Add(door, cover);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkSewerEnd, Back: true));
        root.Add(EndFilm(package, out var film));
        scene.m_cgObject = film.Object;
        return root;
    }

    /// <summary>The ending film: its first half's event plays the dialogue that shows the second half, whose end calls <see cref="ParkEnd3b.EndAction"/>.</summary>
    private static Node EndFilm(PackageSource package, out Node film)
    {
        var night = package.Sprite("Vk3_EndFilmNight", Art.Plain(new Color(0.03f, 0.04f, 0.08f), 1136, 640));
        var second = Node.Make(Parts.FilmSecond).Stretch().Sprite(night).Add(Caption("In the dark, a shot rings out."))
            .With<AnimationPlayer>(out var secondPlayer).With<ParkEnd3b>().Hidden();
        secondPlayer.Clip = ClipBuilder.Make("Vk3_EndFilm2Clip", FilmSecondSeconds).Event<ParkEnd3b>(FilmSecondSeconds, nameof(ParkEnd3b.EndAction)).AddTo(package);
        film = Node.Make(Parts.Film).Stretch().Sprite(night).Add(Caption("The sewer opens onto the night."))
            .With<AnimationPlayer>(out var firstPlayer).With<VkParkEnd3>(out var first).Hidden();
        firstPlayer.Clip = ClipBuilder.Make("Vk3_EndFilm1Clip", FilmFirstSeconds).Event<VkParkEnd3>(FilmChatAt, nameof(VkParkEnd3.BeginChat)).AddTo(package);
        first.m_endb = second.Object;
        return film.Add(second);
    }

    private static Node Caption(string line) => Node.Spot("Caption", 0, 60, 900, 80).Label(line, 36);

    /// <summary>
    /// Scene 30: the fountain that takes four items, the well lid's close-up (the lid moves once the
    /// switch is on), the windows' close-up with the welding, the sliding blocks behind their keyhole
    /// (their drawer gives the bottle and the paper), the switch (after the welding) that takes them.
    /// </summary>
    public static Node FountainPlaza(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkFountainPlazaa, out VkFountainPlaza scene);
        var package = pictures.Package;
        var fountain = Spot(pictures, Parts.Fountain, "Fountain", -200, -40, 240, 160).OnClick(scene, nameof(VkFountainPlaza.ONClickThrowThings));
        var goods = Node.Spot(Parts.Goods, -200, -20, 80, 80).Sprite(package.Sprite("Vk3_Goods", Art.Plain(Color.White, 80, 80)), raycastTarget: false).Hidden();
        (scene.m_goodsItem, scene.m_goodsSprite) = (goods.Get<Image>(), [.. new[] { K2.Telescope, K.Cut, K.Rope, K.Insecticide }.Select(item => package.Sprite("Vk3_Thrown" + item, Art.Spot(ItemNames.Shown(item), 80, 80)))]);

        var lidPop = Pop(pictures, Parts.WellLidPop, "Well lid", out BagPopBase lidLogic);
        var lid = Spot(pictures, Parts.Lid, "Heavy lid", 0, -20, 200, 120).With<OperationItem>(out var move);
        var lidImage = lid.Get<Image>();
        (move.m_OperationName, move.m_lastOperationName, move.m_FailedTopTextId) = (K.WellLidMoved, K.PlazaSwitch, K.WellLidStuckText);
        (move.m_HideImages, move.m_RayCastFalseImages) = ([lidImage], [lidImage]);
        lidPop.Add(lid);
        scene.m_wellLidPop = lidLogic;

        var windowsPop = Pop(pictures, Parts.WindowsPop, "Windows", out VkFPWindows windows);
        Welding(pictures, windowsPop, windows);

        var keyhole = Spot(pictures, Parts.Keyhole, "Keyhole", -420, 130, 90, 70).With<OperationItem>(out var unlock);
        var keyholeImage = keyhole.Get<Image>();
        (unlock.m_OperationName, unlock.m_NeedSelectItemName, unlock.m_DeleteItemNames, unlock.m_FailedTopTextId) = (K.KlotskiKey, K.Key, [K.Key], K.NeedKeyText);
        (unlock.m_HideImages, unlock.m_RayCastFalseImages) = ([keyholeImage], [keyholeImage]);
        var blocksPop = LockPop<VkLockKlotskiBase>(pictures, K.BlocksLock, "Sliding blocks", out var blocks, (p, l, t) => BoardPuzzles.KeyBlocks(package, p, l, t));
        blocksPop.With<ComponentReset>(reset => reset.m_Lock = blocks).With<ComponentSkip>(skip => skip.m_Lock = blocks);
        blocks.m_Lock.m_GetItemName = [K.Bottle, K.Paper];

        var plazaSwitch = Spot(pictures, Parts.Switch, "Switch box", 60, 90, 110, 90).With<OperationItem>(out var on);
        var switchImage = plazaSwitch.Get<Image>();
        (on.m_OperationName, on.m_lastOperationName, on.m_NeedSelectItemName, on.m_DeleteItemNames, on.m_FailedTopTextId) = (K.PlazaSwitch, K.WindowsWelded, K.Bottle, [K.Bottle, K.Paper], K.SwitchDeadText);
        on.m_RayCastFalseImages = [switchImage];

        root.Add(fountain, goods,
            Spot(pictures, Parts.WellLid, "Well lid", 80, -180, 140, 90).OnClick(scene, nameof(VkFountainPlaza.OnClickWellLid)),
            OpenSpot(pictures, Parts.Windows, "Windows", -420, -160, 120, 110, windows),
            keyhole,
            OpenSpot(pictures, Parts.Blocks, "Sliding blocks", -300, 90, 120, 90, blocks),
            plazaSwitch);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkThePromenade1, Back: true));
        root.Add(lidPop, windowsPop, blocksPop);
        return root;
    }

    /// <summary>The windows' close-up: two guard bars, four weld spots (clear until welded), the gun and its spark, the weld button, and the operation the welding's end taps.</summary>
    private static void Welding(VeskaroScenes.Pictures pictures, Node pop, VkFPWindows windows)
    {
        var package = pictures.Package;
        Image Clear(Node node)
        {
            var image = node.Get<Image>();
            image.Color = Color.White.WithAlpha(0f);
            image.RaycastTarget = false;
            return image;
        }
        var spotPicture = package.Sprite("Vk3_WeldSpot", Art.Plain(new Color(1f, 0.6f, 0.2f), 24, 24, PlaceholderShape.Ellipse));
        var barPicture = package.Sprite("Vk3_GuardBar", Art.Plain(new Color(0.5f, 0.5f, 0.55f), 20, 200));
        (float X, float Y)[] spots = [(114, -151), (185, -151), (148, -118), (148, -184)];
        var weldSpots = spots.Select((s, i) => Node.Spot(Parts.WeldSpot(i), s.X - 150, s.Y + 150, 24, 24).Sprite(spotPicture)).ToArray();
        var bars = new[] { -60f, 60f }.Select((x, i) => Node.Spot(Parts.GuardBar(i), x, -10, 20, 200).Sprite(barPicture, raycastTarget: false)).ToArray();
        var gun = Node.Spot(Parts.Gun, -200, -60, 70, 50).Sprite(package.Sprite("Vk3_WeldingGun", Art.Spot("Gun", 70, 50)), raycastTarget: false);
        var spark = Node.Spot(Parts.Spark, 0, 0, 30, 30).Sprite(package.Sprite("Vk3_Spark", Art.Plain(new Color(1f, 1f, 0.7f), 30, 30, PlaceholderShape.Ellipse)));
        var done = Node.Make("Welded").With<OperationAnimaion>(out var operation);
        operation.m_OperationName = VkKeys.Chapter3.WindowsWelded;
        var weld = Node.Spot(Parts.Weld, 200, -120, 140, 50).Sprite(pictures.Buttons.For(Parts.Weld, 140, 50)).OnClick(Calls.To(windows, nameof(VkFPWindows.WeldingAction)))
            .Add(pictures.Buttons.Label(Parts.Weld, "Weld", 20, 140, 50));
        pop.Add([.. bars, .. weldSpots, gun, spark, weld, done]);
        (windows.m_weldingSpot, windows.m_guardBar) = ([.. weldSpots.Select(Clear)], [.. bars.Select(b => b.Get<Image>())]);
        (windows.m_weldingGun, windows.m_weldingSpark, windows.m_operationItem) = (gun.Get<Image>(), Clear(spark), operation);
    }

    // ---- chapter 3's spots in chapter 2's rooms ----

    /// <summary>Stage 5 (scene 20): the delivery port in the water panel; it gives the sodium solution.</summary>
    public static void Stage5(VeskaroScenes.Pictures pictures, Node root, Node panel)
    {
        var package = pictures.Package;
        var pop = LockPop<VkL5DeliveryPortLock>(pictures, K2.PortLock, "Delivery port", out var port, (p, l, t) => ParkCloseUps.Port(package, p, l, t, PortKey));
        pop.With<ComponentReset>(reset => reset.m_Lock = port).With<ComponentSkip>(skip => skip.m_Lock = port);
        port.m_Lock.m_GetItemName = [K.SodiumItem];
        panel.Add(OpenSpot(pictures, Parts.Port, "Delivery port", -200, 60, 120, 90, port));
        root.Add(pop);
    }

    /// <summary>Stage 6 (scene 21): the telescope in the cargo's close-up, the bars on the ship's hull, the harbour lamp the telescope lights.</summary>
    public static void Stage6(VeskaroScenes.Pictures pictures, Node root)
    {
        root.Find(Chapter2Scenes.StageParts.CargoPop).Add(ItemSpot(pictures, Parts.Telescope, "Telescope", 150, -60, 110, 80, K.TelescopeTaken, K2.Telescope));
        root.Find(Chapter2Scenes.StageParts.ShipPop).Add(Node.Spot(Parts.ShipBars, 0, -90, 520, 40).Label("On the hull, bars: " + string.Join(", ", PortKey), 24));
        var lamp = Spot(pictures, Parts.Lamp, "Harbour lamp", -470, -20, 90, 100).With<OperationItem>(out var light);
        (light.m_OperationName, light.m_NeedSelectItemName, light.m_FailedTopTextId) = (K.TelescopeLit, K2.Telescope, K.NeedTelescopeText);
        light.m_RayCastFalseImages = [lamp.Get<Image>()];
        root.Add(lamp);
    }

    /// <summary>The storehouse (scene 25): its machine holds the sliding figures, whose end shows the figure code's clue; the code gives the cork stopper.</summary>
    public static void Storehouse(VeskaroScenes.Pictures pictures, Node root)
    {
        var package = pictures.Package;
        var machine = root.Find(Chapter2Scenes.PosternParts.MachinePop);
        var note = Node.Spot(Parts.FigureNote, 0, -120, 520, 40)
            .Label("Scratched inside: " + string.Join(", ", ParkCloseUps.GalleryFigureKey.Select(f => ParkCloseUps.FigureNames[f])), 22).Hidden();
        var figuresPop = LockPop<VkStorehouseMoveLock>(pictures, K.FiguresLock, "Sliding figures", out var figures,
            (p, l, t) => BoardPuzzles.Figures(package, p, l, t, BoardPuzzles.FigureStart, BoardPuzzles.FigureKey));
        figuresPop.With<ComponentReset>(reset => reset.m_Lock = figures).With<ComponentSkip>(skip => skip.m_Lock = figures);
        figures.m_Lock.m_showObject = [note.Object];
        var codePop = LockPop<VkStorehouseFigure>(pictures, K2.FigureLock, "Figure code", out var code, (p, l, t) => ParkCloseUps.Figures(package, p, l, t, ParkCloseUps.GalleryFigureKey));
        codePop.With<ComponentReset>(reset => reset.m_Lock = code).With<ComponentSkip>(skip => skip.m_Lock = code);
        code.m_Lock.m_GetItemName = [K.CorkStopper];
        machine.Add(OpenSpot(pictures, Parts.Figures, "Sliding figures", -150, 40, 150, 80, figures), OpenSpot(pictures, Parts.FigureCode, "Figure code", 150, 40, 150, 80, code), note);
        root.Add(figuresPop, codePop);
    }
}
