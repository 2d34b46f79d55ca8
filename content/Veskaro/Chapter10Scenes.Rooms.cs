using Engine;
using Veskaro;
using static GameContent.VeskaroCloseUps;
using D = GameContent.VeskaroScenes.Door;
using K = Veskaro.VkKeys.Chapter10;
using M = Veskaro.MissionName;

namespace GameContent;

/// <summary>
/// The builders of chapter 10's second part: the master's three rooms (82 to 84, the first role)
/// and the hostess's (85 to 87, the second role). A machine whose puzzle is not built yet stands
/// as a spot opening a close-up under its lock's name that says what it waits for. Both rooms 3
/// carry the final door, the chase behind it and the ending close-up.
/// </summary>
public static partial class Chapter10Scenes
{
    /// <summary>The second part's objects by name (tests and scripts tap them).</summary>
    public static class RoomParts
    {
        public const string SlotMachine = "SlotMachine", Horse = "RockingHorse", HorseShadow = "HorseShadow", Wheel = "FerrisWheel", Lever = "WheelLever",
            MasterConveyor = "MasterConveyor", Lamp = "SwingLamp", Shadow = "StudyShadow", CellarButton = "CellarButton", Press = "Press", Crocodile = "Crocodile",
            MasterDoor = "MasterDoor", ClawMachine = "ClawMachine", Switch = "WallSwitch", Spark = "Spark", DistributionBox = "DistributionBox",
            HostessConveyor = "HostessConveyor", Waveform = "Waveform", Girl = "Girl", Pendant = "Pendant", Aquarium = "Aquarium", Fish = "Fish",
            Typewriter = "Typewriter", SpecialButton = "SpecialButton", Coin = "ClawCoin", Rocker = "ClawRocker", HostessDoor = "HostessDoor", WindowBolt = "WindowBolt", KeyCap1 = "KeyCap1", KeyCap2 = "KeyCap2", MasterInnerDoor = "MasterInnerDoor", HostessInnerDoor = "HostessInnerDoor", LockOpened = "LockOpened", Boss = "Boss", Closing = "ClosingFilm";

        public static string Cabin(int n) => "Cabin" + n;

        /// <summary>Cabin n's item, inside it until taken.</summary>
        public static string CabinItem(int n) => "CabinItem" + n;

        public static string Wave(int n) => "Wave" + n;
    }

    /// <summary>The closing animation and the spark, seconds.</summary>
    public const float ClosingSeconds = 3f, SparkSeconds = 1f;

    /// <summary>Master room 2's cabins: where each hangs on the wheel, what it holds, its flag, and its window of out-of-reach wheel angles.</summary>
    public static readonly (float X, float Y, string Item, string Flag)[] Cabins =
        [(0, 120, K.Gun, K.GunTaken), (0, -120, K.Tweezers, K.TweezersTaken), (120, 0, "", ""), (-120, 0, "", "")];

    public static readonly Vector2[] CabinAngles = [new(300, 60), new(120, 240)];

    /// <summary>Scene 82: the slot machine; the master's dressing room.</summary>
    public static Node MasterRoom1(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkPMasterRoom1, out VkPMasterRoom1 scene);
        var slot = LockPop<VkPSlotMachineLock>(pictures, K.SlotMachine, "Slot machine", out var machine, (p, l, _) => Chapter10Machines.Slot(pictures.Package, p, l));
        machine.m_Lock.m_GetItemName = [K.Glasses];
        root.Add(OpenSpot(pictures, RoomParts.SlotMachine, "Slot machine", -300, -40, 170, 190, machine),
            Touch(pictures, RoomParts.SpecialButton, "Special button", -120, -170, 80, 60, Veskaro.VkPSlotMachineLock.SpecialButton, scene, nameof(VkPMasterRoom1.OnClickSpecialButton)), slot);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkPMasterRoom2));
        return root;
    }

    /// <summary>Scene 83: the rocking horse, the ferris wheel with its lever and cabins (the gun, the tweezers), the conveyor box; the study.</summary>
    public static Node MasterRoom2(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkPMasterRoom2, out VkPMasterRoom2 scene);
        var package = pictures.Package;
        var shadow = Node.Spot(RoomParts.HorseShadow, -450, -200, 130, 30).Sprite(Chapter7Locks.Once(package, "Vk10_" + RoomParts.HorseShadow,
            () => Art.Plain(new Color(0f, 0f, 0f, 0.35f), 130, 30, PlaceholderShape.Ellipse)), raycastTarget: false);
        var horse = Node.Spot(RoomParts.Horse, -450, -130, 130, 110).Sprite(package.Sprite("Vk10_" + RoomParts.Horse, Art.Spot("Rocking horse", 130, 110)), raycastTarget: false);
        horse.Transform.Pivot = new Vector2(0.5f, 0f);
        var wheel = Node.Spot(RoomParts.Wheel, -200, -20, 280, 280).Sprite(package.Sprite("Vk10_" + RoomParts.Wheel, Art.Spot("Ferris wheel", 280, 280)), raycastTarget: false);
        var cabins = new Image?[Cabins.Length];
        var takes = new List<OperationAnimaion?>();
        for (int i = 0; i < Cabins.Length; i++)
        {
            var (x, y, item, flag) = Cabins[i];
            var cabin = Node.Spot(RoomParts.Cabin(i), x, y, 70, 56).Sprite(Chapter7Locks.Once(package, "Vk10_Cabin", () => Art.Spot("Cabin", 70, 56)))
                .OnClick(Calls.To(scene, nameof(VkPMasterRoom2.OnClickTouchItem), i));
            if (item.Length > 0)
            {
                var inside = Node.Spot(RoomParts.CabinItem(i), 0, -4, 40, 36).Sprite(package.Sprite("Vk10_" + RoomParts.CabinItem(i), Art.Item(ItemNames.Shown(item))), raycastTarget: false);
                var take = Node.Make("Take").With<OperationAnimaion>(out var op);
                (op.m_OperationName, op.m_GetItemNames, op.m_HideImages) = (flag, [item], [inside.Get<Image>()]);
                op.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = cabin.Transform, m_Value = new Vector3(0, 0, 8), m_Time = 0.4f }];
                cabin.Add(inside, take);
                takes.Add(op);
            }
            wheel.Add(cabin);
            cabins[i] = cabin.Get<Image>();
        }
        var lever = Spot(pictures, RoomParts.Lever, "Wheel lever", -20, -150, 80, 90).OnClick(scene, nameof(VkPMasterRoom2.TrunFerrisWheel));
        var conveyor = Chapter10RoleCloseUps.ConveyorSide(pictures, 0, out var side);
        root.Add(shadow, horse, wheel, lever, OpenSpot(pictures, RoomParts.MasterConveyor, "Conveyor box", 60, 60, 110, 90, side), conveyor);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkPMasterRoom3), new D(M.VkPMasterRoom1, Back: true));
        (scene.m_hobbyhorseImage, scene.m_hobbyhorseShadowImage, scene.m_ferrisWheelImage, scene.m_bagImage) = (horse.Get<Image>(), shadow.Get<Image>(), wheel.Get<Image>(), cabins);
        (scene.m_itemAnimaiton, scene.m_saveItemName, scene.m_angles) = ([.. takes], [.. Cabins.Take(2).Select(c => c.Flag)], [.. CabinAngles]);
        return root;
    }

    /// <summary>Scene 84: the swinging lamp, the shadow, the cellar button, the crocodile, the final door; back to the dressing room.</summary>
    public static Node MasterRoom3(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkPMasterRoom3, out VkPMasterRoom3 scene);
        var package = pictures.Package;
        var lamp = Node.Spot(RoomParts.Lamp, -330, 120, 90, 80).Sprite(package.Sprite("Vk10_" + RoomParts.Lamp, Art.Spot("Lamp", 90, 80)), raycastTarget: false);
        lamp.Transform.Pivot = new Vector2(0.5f, 1f);
        var button = Touch(pictures, RoomParts.CellarButton, "Cellar button", -460, -170, 90, 70, K.CellarButton, scene, nameof(VkPMasterRoom3.OnClickCellarButton));
        var door = FinalDoorParts(pictures, scene, (RoomParts.MasterDoor, "Master's door", Chapter10RoleCloseUps.MasterDoorPop(pictures, out _), RoomParts.MasterInnerDoor),
            nameof(VkPMasterRoom3.InDoor), nameof(VkPMasterRoom3.EscpaelGameOver), K.Chase, K.GameOverCg, out var parts);
        var jaws = LockPop<VkPMR3Crocodile>(pictures, K.Crocodile, "Crocodile", out var crocodile, (p, l, t) => Chapter10RoleLocks.Crocodile(package, p, l, t));
        crocodile.m_Lock.m_GetItemName = [K.MasterKey];
        var shadow = Node.Make(RoomParts.Shadow).Stretch().Sprite(Chapter7Locks.Once(package, "Vk10_" + RoomParts.Shadow, () => Art.Plain(new Color(0f, 0f, 0f, 0.5f), 64, 64)), raycastTarget: false);
        root.Add([lamp, button, OpenSpot(pictures, RoomParts.Crocodile, "Crocodile", -250, -150, 150, 90, crocodile), jaws, .. door]);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkPMasterRoom2, Back: true));
        // The shadow darkens the backdrop only: it lies under the title and every spot.
        root.Add(shadow);
        shadow.Transform.SetSiblingIndex(1);
        (scene.m_lightImage, scene.m_shadowImage, scene.m_lockImage, scene.m_inDoor, scene.m_doorPop, scene.m_gameCg, scene.m_escapeLock) =
            (lamp.Get<Image>(), shadow.Get<Image>(), parts.Locks, parts.InDoor, parts.DoorPop, parts.Cg, parts.ChaseLogic);
        return root;
    }

    /// <summary>Scene 85: the claw machine; the dressing room once its door is open.</summary>
    public static Node HostessRoom1(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkPHostessRoom1, out VkPHostessRoom1 scene);
        var claw = LockPop<VkPHR1PrizeClaw>(pictures, K.PrizeClaw, "Claw machine", out var machine, (p, l, _) => Chapter10Machines.Claw(pictures.Package, p, l));
        Chapter10Machines.FitClaw(claw, 0);
        root.Add(OpenSpot(pictures, RoomParts.ClawMachine, "Claw machine", -300, -40, 170, 200, machine),
            ItemSpot(pictures, RoomParts.Coin, "Coin", -100, -190, 60, 50, K.CoinTaken, K.Coin),
            ItemSpot(pictures, RoomParts.Rocker, "Joystick", 60, -190, 70, 60, K.RockerTaken, K.Rocker), claw);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkPHostessRoom2));
        root.Find(new D(M.VkPHostessRoom2).Name).With<OperationShow>(out var shown);
        shown.m_operationName = K.HostessDoorOpen;
        return root;
    }

    /// <summary>Scene 86: the switch and its spark, the distribution box in the dark, the conveyor window; the study door opened from the master's side.</summary>
    public static Node HostessRoom2(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkPHostessRoom2, out VkPHostessRoom2 scene);
        var package = pictures.Package;
        var light = Touch(pictures, RoomParts.Switch, "Wall switch", -460, 20, 70, 90, K.SwitchTouched, scene, nameof(VkPHostessRoom2.OnClickSwitch));
        var spark = Node.Spot(RoomParts.Spark, -460, 20, 160, 160).Sprite(package.Sprite("Vk10_" + RoomParts.Spark, Art.Spot("Sparks", 160, 160)), raycastTarget: false)
            .With<AnimationPlayer>(p => p.Clip = ClipBuilder.Make("Vk10_SparkClip", SparkSeconds).Held().Fade("", 0f, 1f).Scale("", 0f, 0.5f).Scale("", SparkSeconds, 1.2f)
                .Event<ParkStartEnd>(SparkSeconds, nameof(EndHook.AnimEnd)).AddTo(package))
            .With<ParkStartEnd>().Hidden();
        var gate = LockPop<Vk10HR2GateLock>(pictures, K.DistributionBox, "Distribution box", out var gatePop, (p, l, t) => Chapter10RoleLocks.Gate(package, p, l, t));
        var boxAt = Chapter10RoleCloseUps.BoxAt;
        var box = Spot(pictures, RoomParts.DistributionBox, "Distribution box", boxAt.x, boxAt.y, (int)Chapter10RoleCloseUps.BoxSize.x, (int)Chapter10RoleCloseUps.BoxSize.y);
        box.Get<Image>().RaycastTarget = false;
        var conveyor = Chapter10RoleCloseUps.ConveyorSide(pictures, 1, out var side);
        var bolt = Spot(pictures, RoomParts.WindowBolt, "Window bolt", -330, -150, 60, 60).With<OperationItem>(out var unbolt).Hidden();
        (unbolt.m_OperationName, unbolt.m_HideImages, unbolt.m_RayCastFalseImages) = (K.WindowBolt, [bolt.Get<Image>()], [bolt.Get<Image>()]);
        var cap = ItemSpot(pictures, RoomParts.KeyCap1, "Key cap", 40, -200, 60, 50, K.KeyCap1Taken, K.KeyCap1).Hidden();
        var (dark, zone) = Chapter10RoleCloseUps.Darkness(package, out _, out var flashlight);
        zone.OnClick(scene, nameof(VkPHostessRoom2.OnClickDistributionBox));
        dark.With<OperationShow>(show => (show.m_operationName, show.m_isShow) = (K.DistributionBox, false));
        (gatePop.m_Lock.m_showObject, gatePop.m_Lock.m_hideObject) = ([bolt.Object, cap.Object], [dark.Object, zone.Object]);
        // The wall switch stays within reach in the dark; the rest waits for the light.
        root.Add(box, OpenSpot(pictures, RoomParts.HostessConveyor, "Window to the line", -250, -150, 140, 90, side), bolt, cap, dark, zone, light, conveyor, gate);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkPHostessRoom3), new D(M.VkPHostessRoom1, Back: true));
        var door = root.Find(new D(M.VkPHostessRoom3).Name).With<OperationShow>(out var shown);
        shown.m_operationName = K.HostessDoorOpen;
        root.Add(spark);
        (scene.m_sparkImage, scene.m_flashlightPop, scene.m_doorImage, scene.m_light) = (spark.Get<Image>(), gatePop, door.Get<Image>(), flashlight);
        return root;
    }

    /// <summary>Scene 87: the recording's waveform, the girl, the pendant, the aquarium, the typewriter, the final door; back to the dressing room.</summary>
    public static Node HostessRoom3(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkPHostessRoom3, out VkPHostessRoom3 scene);
        var package = pictures.Package;
        const int WaveWidth = 220;
        var strip = Node.Spot(RoomParts.Waveform, -350, 120, WaveWidth, 50).With<RectMask>();
        var waves = new Image?[2];
        for (int i = 0; i < 2; i++)
        {
            var wave = Node.Spot(RoomParts.Wave(i), i * WaveWidth, 0, WaveWidth, 50).Sprite(Chapter7Locks.Once(package, "Vk10_Wave", () => Art.Spot("Recording", WaveWidth, 50)), raycastTarget: false);
            strip.Add(wave);
            waves[i] = wave.Get<Image>();
        }
        var girl = Touch(pictures, RoomParts.Girl, "Girl", -470, -90, 100, 160, K.GirlTouched, scene, nameof(VkPHostessRoom3.OnClickGirl));
        var pendant = Touch(pictures, RoomParts.Pendant, "Pendant", -350, -170, 70, 70, K.PendantTouched, scene, nameof(VkPHostessRoom3.OnClickPendant));
        var tank = Node.Spot(RoomParts.Aquarium, -220, -150, 200, 100).Sprite(package.Sprite("Vk10_" + RoomParts.Aquarium, Art.Spot("Aquarium", 200, 100)), raycastTarget: false);
        var fish = Node.Spot(RoomParts.Fish, -60, -10, 50, 34).Sprite(package.Sprite("Vk10_" + RoomParts.Fish, Art.Spot("Fish", 50, 34)), raycastTarget: false).With<VkPHR3FishMove>(out var swim);
        (swim.m_dir, swim.m_movePoint) = (FishDir.right, [new Vector3(-60, -10, 0), new Vector3(60, -10, 0)]);
        tank.Add(fish);
        var door = FinalDoorParts(pictures, scene, (RoomParts.HostessDoor, "Hostess's door", Chapter10RoleCloseUps.HostessDoorPop(pictures, out _), RoomParts.HostessInnerDoor),
            nameof(VkPHostessRoom3.InDoor), nameof(VkPHostessRoom3.EscpaelGameOver), K.Chase + "2", K.GameOverCg + "2", out var parts);
        var typewriter = LockPop<VkPHR3TyperLock>(pictures, K.Typewriter, "Typewriter", out var typer, (p, l, t) => Chapter10RoleLocks.Typer(package, p, l, t));
        typer.m_Lock.m_GetItemName = [K.Key2];
        var cap = ItemSpot(pictures, RoomParts.KeyCap2, "Key cap", 250, -190, 60, 50, K.KeyCap2Taken, K.KeyCap2);
        root.Add([strip, girl, pendant, tank, OpenSpot(pictures, RoomParts.Typewriter, "Typewriter", -200, 40, 130, 90, typer), cap, typewriter, .. door]);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkPHostessRoom2, Back: true));
        (scene.m_recordWaveformImage, scene.m_lockImage, scene.m_inDoorImage, scene.m_doorPop, scene.m_gameCg, scene.m_escapeLock) =
            (waves, parts.Locks, parts.InDoor, parts.DoorPop, parts.Cg, parts.ChaseLogic);
        return root;
    }

    /// <summary>A room 3's final door: its close-up's spot, the lock images opened from the other side, the inner door, and the chase and ending close-ups.</summary>
    private sealed record DoorParts(Image?[] Locks, Image InDoor, Image DoorPop, VkP10EscapeLock ChaseLogic, VkP10GameOverCG Cg);

    /// <summary>
    /// A room 3's final door at the door's place: the spot of its close-up <c>door.Pop</c>, the two lock images over
    /// it (hidden), the inner door (hidden, its tap <paramref name="inDoor"/>), the chase <paramref name="chaseName"/> (its
    /// end calling <paramref name="chaseOver"/>) and the ending close-up <paramref name="endingName"/>.
    /// </summary>
    private static Node[] FinalDoorParts(VeskaroScenes.Pictures pictures, MissionBase scene, (string Spot, string Label, Node Pop, string Inner) door, string inDoor,
        string chaseOver, string chaseName, string endingName, out DoorParts parts)
    {
        var package = pictures.Package;
        Node[] trigger = [OpenSpot(pictures, door.Spot, door.Label, DoorX, DoorY, 130, 220, door.Pop.Get<PopBase>()), door.Pop];
        var opened = door.Pop.Find("OpenDoor").Get<OperationAnimaion>();
        var inner = Spot(pictures, door.Inner, "Inner door: go in", DoorX, DoorY, 130, 220).OnClick(scene, inDoor).Hidden();
        var locks = new Node[2];
        for (int i = 0; i < locks.Length; i++)
            locks[i] = Node.Spot(RoomParts.LockOpened + i, DoorX + 40, DoorY + 40 - 80 * i, 40, 40)
                .Sprite(Chapter7Locks.Once(package, "Vk10_" + RoomParts.LockOpened, () => Art.Spot("Lock open", 40, 40)), raycastTarget: false).Hidden();
        var chase = LockPop<VkP10EscapeLock>(pictures, chaseName, "Chase", out var chaseLogic, (p, l, t) => Chapter10RoleLocks.Chase(package, p, l, t));
        // Both rooms' chases are one: caught in either, both inner doors lead to the ending.
        chaseLogic.m_Lock.m_OpreationName = K.Chase;
        chaseLogic.m_Lock.m_CompleteCall = Trigger(Calls.To(scene, chaseOver));
        var ending = EndingCloseUp(package, endingName, out var cg);
        // The door opening shows the inner door at once; the room shows it on every later opening.
        (opened.m_ObjActiveTrue, opened.m_ObjActiveFalse) = ([inner.Object, .. locks.Select(l => l.Object)], [trigger[0].Object]);
        parts = new DoorParts([.. locks.Select(l => l.Get<Image>())], inner.Get<Image>(), trigger[0].Get<Image>(), chaseLogic, cg);
        return [.. trigger, inner, .. locks, chase, ending];
    }

    /// <summary>Where both final doors stand.</summary>
    private const float DoorX = 40, DoorY = -40;

    /// <summary>The ending close-up over the whole screen: the boss's picture, then the closing animation whose end calls <see cref="VkP10GameOverCG.Play"/>.</summary>
    private static Node EndingCloseUp(PackageSource package, string name, out VkP10GameOverCG cg)
    {
        var root = Node.Make(name).Stretch().Sprite(Chapter7Locks.Once(package, "Vk10_EndingDark", () => Art.Plain(new Color(0.03f, 0.03f, 0.05f), 64, 64))).With(out cg).Hidden();
        cg.m_ShowFg = false;
        var boss = Node.Spot(RoomParts.Boss, 0, 60, 520, 300).Sprite(Chapter7Locks.Once(package, "Vk10_" + RoomParts.Boss, () => Art.Panel("The boss, caught at last.", 520, 300)), raycastTarget: false);
        var clip = package.Contents.FirstOrDefault(c => c.Kind == AssetKind.Clip && c.Name == "Vk10_ClosingClip").Asset as AnimationClip
            ?? ClipBuilder.Make("Vk10_ClosingClip", ClosingSeconds).Held().Fade("", 0f, 0f).Fade("", 1f, 1f).Event<ParkStartEnd>(ClosingSeconds, nameof(EndHook.AnimEnd)).AddTo(package);
        var closing = Node.Make(RoomParts.Closing).Stretch()
            .Sprite(Chapter7Locks.Once(package, "Vk10_" + RoomParts.Closing, () => Art.Panel("Dawn over the mansion. The case is closed.", 1136, 640)), raycastTarget: false)
            .With<AnimationPlayer>(p => p.Clip = clip).With<ParkStartEnd>().Hidden();
        root.Add(boss, closing);
        (cg.m_bossImage, cg.m_overObejct) = (boss.Get<Image>(), closing.Object);
        return root;
    }

    /// <summary>A spot that runs the scene's handler, then saves its flag (a hidden operation pressed after it).</summary>
    private static Node Touch(VeskaroScenes.Pictures pictures, string name, string label, float x, float y, int width, int height, string flag, MissionBase scene, string handler)
    {
        var spot = Spot(pictures, name, label, x, y, width, height).OnClick(scene, handler);
        var press = Node.Make(RoomParts.Press).With<OperationItem>(out var pressed);
        pressed.m_OperationName = flag;
        return spot.Add(press).OnClick(Calls.To(pressed, nameof(OperationItem.OnPointerClick)));
    }

    /// <summary>A machine whose puzzle comes later: its spot, and the close-up it opens under the lock's name <paramref name="lockName"/>, which says what it waits for.</summary>
    private static Node[] StandIn(VeskaroScenes.Pictures pictures, string spot, string label, float x, float y, int width, int height, string lockName, string caption)
    {
        var pop = Pop<PopBase>(pictures, lockName, label, out var logic);
        pop.Add(Node.Spot("Note", 0, -20, 520, 160).Label(caption, 24));
        return [OpenSpot(pictures, spot, label, x, y, width, height, logic), pop];
    }
}
