/*
 * Builds chapter 7's rooms as node trees and wires their logic components; the play itself runs in
 * those components. A builder makes the room, adds tap spots and doors, and puts the pop-ups in
 * last so that they lie over the rest. Progress passes between rooms by bag items and saved flags:
 * a lock's m_GetItemName gives an item, Socket takes it and saves a flag, and OperationShow brings
 * a door or spot back by its flag on a later visit. Reveals covers the moment of the solve, so a
 * door behind a lock needs both. A door can be looked up by name only after AddDoors has put it in
 * the root.
 */
using Engine;
using Veskaro;
using static GameContent.VeskaroCloseUps;
using D = GameContent.VeskaroScenes.Door;
using K = Veskaro.VkKeys.Chapter7;
using L = GameContent.Chapter7Locks;
using M = Veskaro.MissionName;

namespace GameContent;

/// <summary>
/// The builders of chapter 7's scenes, the burning apartment block's far corridors (listed in
/// <see cref="VeskaroScenes.Built"/> through <see cref="Built"/>), chapter 7's parts of scene 54
/// (<see cref="SecondCorridor"/>, called by scene 54's builder) and the paper's close-up
/// (<see cref="Paper"/>). The puzzles' boards come from <see cref="Chapter7Locks"/>.
/// </summary>
public static class Chapter7Scenes
{
    /// <summary>The scenes' objects by name (tests and scripts tap them).</summary>
    public static class Parts
    {
        /// <summary>
        /// A name need not be unique in a scene: Film stands in scene 54's start film and in scene
        /// 64's end film, and the room's windmills and their close-up share theirs. A lookup has to
        /// start from the right parent.
        /// </summary>
        public const string Film = "Film", Window = "Window", WindowPop = "VkA2CWindow", PathBox = "PathBox", KnifeSpot = "KnifeSocket",
            RockDoor = "HeavyDoor", BallBox = "BallBox", Clothes = "SoiledClothes", Tape = "Tape", Rudder = "Rudder", RudderPop = "VkA31Rudder",
            Battery = "BatterySocket", Shadow = "Shadow", BatteryPicture = "BatteryInPlace", MazeBox = "MazeBox", Coal = "Coal", CoalPop = "VkA3C3CoalPop",
            LastDoor = "LastDoor", EndFilm = "ParkEnd7", SlidingDoor = "SlidingDoor", ButtonPanel = "ButtonPanel", StarBox = "StarBox", LightSocket = "LightSocket",
            ButtonSocket = "ButtonSocket", PegDoor = "DoorSlots", Washer = "Washer", WasherPop = "VkWRWasher", WasherDoor = "WasherDoor", Drum = "Drum",
            PowderTray = "PowderTray", Tablet = "Tablet", GemRings = "GemRings", RockerBox = "StickBox", WindmillView = "WindmillView", FanSwitch = "FanSwitch", KnobSocket = "KnobHole", KnobBox = "KnobBox", Packing = "PackingBox", Count = "Count", Lid = "Lid", ClothesInside = "ClothesInside";

        /// <summary>
        /// The number is also the argument the switch passes to OnClickWasherSwitch: "Switch0" is
        /// Start and "Switch1" is Spin, so renumbering one means renumbering the other.
        /// </summary>
        public static string WasherSwitch(int n) => "Switch" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);

        /// <summary>
        /// Numbered 0 to 2, the same index as in the arrays that Windmills returns and in the
        /// close-up's OnClickTurn call.
        /// </summary>
        public static string Windmill(int n) => "Windmill" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);

        /// <summary>
        /// All three windmills use these same child names, so a child is found through its own
        /// windmill's node and not from the room.
        /// </summary>
        public const string Front = "Front", Back = "Back", Turns = "Turns";
    }

    /// <summary>The chapter's rows of <see cref="VeskaroScenes.Built"/>, in story order.</summary>
    public static readonly (M Scene, VeskaroScenes.SceneBuilder Build)[] Built =
    [
        (M.VkApartment2Corridor2, Corridor2Middle), (M.VkApartment2Corridor3, Corridor2End), (M.VkWasherRoom, WasherRoom),
        (M.VkApartment3Corridor1, Corridor3), (M.VkApartment3Corridor2, Corridor3Middle), (M.VkApartment3Corridor3, Corridor3End),
        (M.VkApartment4Corridor, Corridor4),
    ];

    /// <summary>The washing machine's count, in seconds.</summary>
    public const float WashSeconds = 4f;

    /// <summary>The films' lengths.</summary>
    public const float StartFilmSeconds = 4f, EndFilmSeconds = 4f;

    /// <summary>Where scene 54's door to the third corridor stands: under its three other doors, in their column.</summary>
    public static readonly Vector2 ThirdCorridorDoorAt = new(290, -150);

    /// <summary>Scene 54's chapter-7 parts: the start film's clip in its pop-up, the window, the path box, the knife's socket and the door to the third corridor.</summary>
    public static void SecondCorridor(VeskaroScenes.Pictures pictures, Node root, VkApartment2Corridor scene, Node film, BagPopBase start)
    {
        var package = pictures.Package;
        // The player and ParkStart7Anim sit on one node, because the clip's end event is addressed
        // to that component by type and method name.
        film.Add(Node.Make(Parts.Film).Stretch().With<AnimationPlayer>(out var player).With<ParkStart7Anim>(out var end));
        end.m_pop = start;
        // The clip only holds for its length, 4 seconds, and fires EndAction at its very end. Both
        // numbers come from StartFilmSeconds; an event time left longer than the clip would lie
        // outside it.
        player.Clip = ClipBuilder.Make("Vk7_StartFilmClip", StartFilmSeconds).Held().Event<ParkStart7Anim>(StartFilmSeconds, nameof(ParkStart7Anim.EndAction)).AddTo(package);
        var window = Pop(pictures, Parts.WindowPop, "Window", out VkA2CWindow windowLogic);
        window.Add(Node.Spot("View", 0, -20, 520, 240).Sprite(package.Sprite("Vk7_WindowView", Art.Panel("Flames lick at the glass. No way out here.", 520, 240)), raycastTarget: false));
        var path = LockPop<VkA2CLockDragNoCross>(pictures, K.PathLock, "Path box", out var pathLock, (p, l, t) => L.PathBox(package, p, l, t));
        // The knob won here is used in scene 61, where the knob socket asks for K.Knob.
        pathLock.m_Lock.m_GetItemName = [K.Knob];
        Offers(path, pathLock);
        // The knife comes from scene 61's stick lock, so this socket can be filled only after a
        // visit there.
        var knife = Socket(pictures, Parts.KnifeSpot, "Knife socket", -130, -110, 110, 80, K.KnifeUsed, K.Knife);
        root.Add(OpenSpot(pictures, Parts.Window, "Window", -460, -150, 120, 90, windowLogic), OpenSpot(pictures, Parts.PathBox, "Path box", -300, -195, 130, 100, pathLock), knife);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkApartment3Corridor1));
        // AddDoors has already placed the door, so this overrides its position and must come after
        // it. The door is found through a second D with the same scene, which yields the same
        // Name.
        root.Find(new D(M.VkApartment3Corridor1).Name).Transform.AnchoredPosition = ThirdCorridorDoorAt;
        root.Add(window, path);
    }

    /// <summary>A socket that takes <paramref name="item"/> from the bag, saving <paramref name="flag"/>; used, it shows the item and takes no more taps.</summary>
    private static Node Socket(VeskaroScenes.Pictures pictures, string name, string label, float x, float y, int width, int height, string flag, string item)
    {
        // The socket's own image is in both lists: completing the operation shows it and stops it
        // taking taps, so one item can't be asked for twice. A caller that assigns m_ShowImages
        // afterwards replaces the list and must name the socket's image again, as the drum and the
        // knob socket do.
        var socket = Spot(pictures, name, label, x, y, width, height).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames) = (flag, item, [item]);
        (use.m_ShowImages, use.m_RayCastFalseImages) = ([socket.Get<Image>()], [socket.Get<Image>()]);
        return socket;
    }

    /// <summary>The lock's solve shows <paramref name="door"/> with its labels and lets it take taps (its <see cref="OperationShow"/> does so on the scene's next visit).</summary>
    private static void Reveals(LockBase logic, Node door)
    {
        // One image goes in both lists because a hidden door must become visible and tappable
        // together. These assignments replace what the lock held before, so call this once for
        // each lock.
        var image = door.Get<Image>();
        (logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) = ([image], [image]);
        // Hidden labels count too, as the door usually isn't showing when this runs. The array is
        // filled now, so labels added to the door later are missed. It also takes the place of any
        // m_showTexts a board builder has set, as the gem rings' does for its code.
        logic.m_Lock.m_showTexts = [.. door.Object.GetComponentsInChildren<Text>(includeInactive: true)];
    }

    /// <summary>The HUD's reset and skip while the lock is open.</summary>
    private static void Offers(Node pop, LockBase logic) =>
        pop.With<ComponentReset>(reset => reset.m_Lock = logic).With<ComponentSkip>(skip => skip.m_Lock = logic);

    /// <summary>Scene 58, the first role's start: the heavy door, the ball chain, the soiled clothes; on to 59.</summary>
    public static Node Corridor2Middle(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkApartment2Corridor2, out VkApartment2Corridor2 scene);
        var package = pictures.Package;
        // Tapping this door only asks the scene for a sound; the way on is the door behind the
        // sliding-door lock below.
        var rock = Spot(pictures, Parts.RockDoor, "Heavy door", -380, -20, 140, 200).OnClick(scene, nameof(VkApartment2Corridor2.PlayRockDoorSound));
        var chain = LockPop<VkA2C2BallLock>(pictures, K.BallLock, "Ball chain", out var chainLock, (p, l, t) => L.BallChain(package, p, l, t));
        Offers(chain, chainLock);
        root.Add(rock, OpenSpot(pictures, Parts.BallBox, "Ball chain", -140, -40, 140, 110, chainLock),
            ItemSpot(pictures, Parts.Clothes, "Soiled clothes", 80, -160, 120, 80, K.ClothesTaken, K.SoiledClothes));
        // This lock gives no item here; its reward is the door to scene 59, tied to it by Reveals
        // further down.
        var sliding = LockPop<VkA2C2SlidingDoorLock>(pictures, K.SlidingLock, "Sliding door", out var slidingLock, (p, l, t) => L.SlidingDoor(package, p, l, t));
        Offers(sliding, slidingLock);
        root.Add(OpenSpot(pictures, Parts.SlidingDoor, "Sliding door", -140, -200, 130, 80, slidingLock));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkApartment2Corridor3));
        // The lock is saved under K.SlidingLock and the door's OperationShow reads the same key.
        // Reveals shows the door at the moment of the solve, OperationShow on later visits; with
        // different keys the door would be gone when the player comes back.
        Reveals(slidingLock, root.Find(new D(M.VkApartment2Corridor3).Name).With<OperationShow>(show => show.m_operationName = K.SlidingLock));
        root.Add(chain, sliding);
        return root;
    }

    /// <summary>Scene 59: the tape; on to the washer room, back to 58.</summary>
    public static Node Corridor2End(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkApartment2Corridor3, out VkApartment2Corridor3 scene);
        // The washer room's door socket uses up this tape, and K.TapeTaken records that the spot
        // has been emptied.
        root.Add(ItemSpot(pictures, Parts.Tape, "Tape", -300, -120, 110, 80, K.TapeTaken, K.Tape));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkWasherRoom), new D(M.VkApartment2Corridor2, Back: true));
        return root;
    }

    /// <summary>Scene 60: the washing machine; the door to 61 shows once the battery was used there; back to 59.</summary>
    public static Node WasherRoom(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkWasherRoom, out VkWasherRoom scene);
        var washer = Pop(pictures, Parts.WasherPop, "Washing machine", out VkWRWasher washerLogic);
        var package = pictures.Package;
        // The clothes start fully transparent and take no taps. The drum's socket shows them,
        // since their image is added to its m_ShowImages below.
        var clothes = Node.Spot(Parts.ClothesInside, -60, -10, 120, 90).Sprite(package.Sprite("Vk7_WasherClothes", Art.Spot("Clothes", 120, 90)), raycastTarget: false);
        clothes.Get<Image>().Color = Color.White.WithAlpha(0f);
        // A plain half-transparent square, 170 a side, centred on the clothes' 120 x 90 picture,
        // so they show through it once they are in. It takes no taps, which leaves the controls to
        // the sockets and switches.
        var lid = Node.Spot(Parts.Lid, -60, -10, 170, 170).Sprite(package.Sprite("Vk7_WasherLid", Art.Plain(new Color(0.6f, 0.75f, 0.85f, 0.5f), 8, 8)), raycastTarget: false);
        // The three sockets save their flags under VkWRWasher's own constants and not under K's.
        // Their items come from three places: the tape from scene 59, the clothes from scene 58
        // and the powder from this room's gem rings.
        var seal = Socket(pictures, Parts.WasherDoor, "Tape the door", -220, 75, 110, 70, VkWRWasher.TapeUsed, K.Tape);
        var drum = Socket(pictures, Parts.Drum, "Drum", -220, -10, 110, 70, VkWRWasher.ClothesIn, K.SoiledClothes);
        // This replaces the list Socket made, so the drum's own image is repeated beside the
        // clothes; without it the filled drum would not be shown.
        drum.Get<OperationItem>().m_ShowImages = [drum.Get<Image>(), clothes.Get<Image>()];
        var powder = Socket(pictures, Parts.PowderTray, "Powder tray", -220, -95, 110, 70, VkWRWasher.PowderIn, K.Powder);
        var count = Node.Spot(Parts.Count, 120, 80, 120, 60).Label("", 36);
        // Start and Spin call the same method and differ only in the number they pass, 0 or 1.
        var start = Node.Spot(Parts.WasherSwitch(0), 80, -60, 100, 60).Sprite(package.Sprite("Vk7_WasherStart", Art.Spot("Start", 100, 60)))
            .OnClick(Calls.To(washerLogic, nameof(VkWRWasher.OnClickWasherSwitch), 0));
        var other = Node.Spot(Parts.WasherSwitch(1), 200, -60, 100, 60).Sprite(package.Sprite("Vk7_WasherSpin", Art.Spot("Spin", 100, 60)))
            .OnClick(Calls.To(washerLogic, nameof(VkWRWasher.OnClickWasherSwitch), 1));
        // The clothes go in before the lid so that the lid is drawn over them.
        washer.Add(clothes, lid, seal, drum, powder, count, start, other);
        (washerLogic.m_clothingImage, washerLogic.m_washerLib, washerLogic.m_putClothingImage, washerLogic.GameCountTimeText) =
            (clothes.Get<Image>(), lid.Get<Image>(), drum.Get<Image>(), count.Get<Text>());
        washerLogic.CountDownTime = WashSeconds;
        var tablet = LockPop<VkWRTabletPC>(pictures, K.TabletLock, "Tablet", out var tabletLock, (p, l, t) => L.Tablet(package, p, l, t));
        // The paper won here opens the close-up that Paper builds, which shows the layout for
        // scene 61's packing.
        tabletLock.m_Lock.m_GetItemName = [K.Paper];
        Offers(tablet, tabletLock);
        var rings = LockPop<VkWRRotateClockwiseLock>(pictures, K.RingsLock, "Gem rings", out var ringsLock, (p, l, t) => L.GemRingsBoard(package, p, l, t));
        // The powder stays in this room: the washing machine's powder tray asks for it.
        ringsLock.m_Lock.m_GetItemName = [K.Powder];
        Offers(rings, ringsLock);
        root.Add(OpenSpot(pictures, Parts.Washer, "Washing machine", -250, -60, 160, 150, washerLogic), OpenSpot(pictures, Parts.Tablet, "Tablet", 0, -150, 120, 80, tabletLock),
            OpenSpot(pictures, Parts.GemRings, "Gem rings", 60, 60, 130, 100, ringsLock));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkApartment3Corridor1), new D(M.VkApartment2Corridor3, Back: true));
        // No lock in this room reveals this door, so it depends on OperationShow alone. The key is
        // K.BatteryUsed, which is not the K.BatterySpot that scene 61's battery socket has as its
        // operation name; the two must not be swapped.
        root.Find(new D(M.VkApartment3Corridor1).Name).With<OperationShow>(show => show.m_operationName = K.BatteryUsed);
        root.Add(washer, tablet, rings);
        return root;
    }

    /// <summary>Scene 61, where the roles meet: the rudder, the battery's socket (the hand-over) and the shade; on to 62, back to 54 and 60.</summary>
    public static Node Corridor3(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkApartment3Corridor1, out VkApartment3Corridor1 scene);
        var package = pictures.Package;
        var rudder = Pop(pictures, Parts.RudderPop, "Rudder", out VkA31Rudder rudderLogic);
        var arrows = Node.Spot("Arrows", 0, -20, 360, 120).Sprite(package.Sprite("Vk7_RudderArrows", Art.Panel("↑  →  ↓  ←", 360, 120)), raycastTarget: false)
            .With<Animator>(out var animator);
        // The empty path means the animator's own node, so the arrows themselves fade: clear at 0
        // s, full at 1 s, clear again at 2 s. Starting and ending at the same value lets the clip
        // repeat without a jump.
        var blink = ClipBuilder.Make("Vk7_RudderClip", 2f).Fade("", 0f, 0f).Fade("", 1f, 1f).Fade("", 2f, 0f).AddTo(package);
        // The clip's state is also the default state, so the arrows begin in it without being told
        // to. Its name comes from K.RudderState so that the animator and code that plays it by
        // name agree.
        animator.Controller = package.Animator("Vk7_Rudder", new AnimatorController("Vk7_Rudder") { DefaultState = K.RudderState }.AddState(K.RudderState, blink));
        rudder.Add(arrows);
        rudderLogic.m_anim = animator;
        // Built by hand and not by Socket, because using the battery has to reach the scene:
        // m_CompleteCall below runs OnClickBattery. No m_DeleteItemNames or m_ShowImages is set
        // here, unlike in an ordinary socket.
        var battery = Spot(pictures, Parts.Battery, "Battery socket", -120, -100, 120, 90).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName) = (K.BatterySpot, K.Battery);
        use.m_RayCastFalseImages = [battery.Get<Image>()];
        use.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkApartment3Corridor1.OnClickBattery)));
        // The shade covers the whole room, yet starts transparent and takes no taps, so the room
        // can be played through it. The scene gets its image as m_shadowImage.
        var shade = Node.Make(Parts.Shadow).Stretch().Sprite(package.Sprite("Vk7_Shade", Art.Plain(new Color(0.05f, 0.05f, 0.08f), 8, 8)), raycastTarget: false);
        shade.Get<Image>().Color = Color.White.WithAlpha(0f);
        var panel = LockPop<VkA3C1ButtonLock>(pictures, K.ButtonLock, "Button panel", out var panelLock, (p, l, t) => L.ButtonPanel(package, p, l, t));
        Offers(panel, panelLock);
        // The call puts the spots into the root at once and hands back the pop-ups, which are
        // added further down so that they lie over the doors and spots.
        var sticks = Sticks(pictures, root);
        root.Add(OpenSpot(pictures, Parts.Rudder, "Rudder", -360, 40, 130, 110, rudderLogic), battery, OpenSpot(pictures, Parts.ButtonPanel, "Button panel", -360, -150, 130, 90, panelLock));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkApartment3Corridor2), new D(M.VkApartment2Corridor), new D(M.VkWasherRoom, Back: true));
        root.Add(rudder, panel);
        root.Add(sticks);
        // The shade is added last so that, when it darkens, it covers the pop-ups as well.
        root.Add(shade);
        scene.m_shadowImage = shade.Get<Image>();
        return root;
    }

    /// <summary>Scene 61's stick (it gives the brake knife), the knob's socket and the knob lock it opens, and the packing (it gives the battery), shown once the knob lock is solved; their spots go into <paramref name="root"/>, their pop-ups are returned.</summary>
    private static Node[] Sticks(VeskaroScenes.Pictures pictures, Node root)
    {
        var package = pictures.Package;
        var rocker = LockPop<VkA3C1Rocker>(pictures, K.RockerLock, "Stick", out var rockerLock, (p, l, t) => L.Rocker(package, p, l, t));
        // The knife is meant for scene 54's socket, so the player has to carry it back there.
        rockerLock.m_Lock.m_GetItemName = [K.Knife];
        Offers(rocker, rockerLock);
        var knob = LockPop<VkA3C1RockerLock>(pictures, K.KnobLock, "Knob", out var knobLock, (p, l, t) => L.KnobBoard(package, p, l, t));
        Offers(knob, knobLock);
        // The socket and the knob's spot share one place and size, and only one of them should
        // take taps. Before use that is the socket; after use the socket stops and the spot
        // starts, through the lists set below.
        var socket = Socket(pictures, Parts.KnobSocket, "Knob socket", -40, 60, 110, 80, K.KnobUsed, K.Knob);
        // OperationShow reads K.KnobUsed, the flag the socket saves, so the spot is back in place
        // on a later visit.
        var knobSpot = OpenSpot(pictures, Parts.KnobBox, "Knob", -40, 60, 110, 80, knobLock).With<OperationShow>(show => show.m_operationName = K.KnobUsed);
        knobSpot.Get<Image>().Color = Color.White.WithAlpha(0f);
        // Being transparent does not stop an image taking taps. Without this the spot, which lies
        // over the socket, would catch the tap and open the lock before the knob was put in.
        knobSpot.Get<Image>().RaycastTarget = false;
        // Both spots' images are listed since this replaces Socket's m_ShowImages. Socket's
        // m_RayCastFalseImages is left as it was and still switches the socket off.
        var use = socket.Get<OperationItem>();
        (use.m_ShowImages, use.m_RayCastTrueImages) = ([socket.Get<Image>(), knobSpot.Get<Image>()], [knobSpot.Get<Image>()]);
        var packing = LockPop<VkA3C1ChunkIteLock>(pictures, K.ChunkLock, "Packing", out var packingLock, (p, l, t) => L.Packing(package, p, l, t));
        // The battery goes into the battery socket of this same scene.
        packingLock.m_Lock.m_GetItemName = [K.Battery];
        Offers(packing, packingLock);
        // The key is the knob lock's, not the packing's own K.ChunkLock: the spot appears because
        // the lock before it was solved.
        var packingSpot = OpenSpot(pictures, Parts.Packing, "Packing", 90, 60, 110, 90, packingLock).With<OperationShow>(show => show.m_operationName = K.KnobLock);
        packingSpot.Get<Image>().Color = Color.White.WithAlpha(0f);
        packingSpot.Get<Image>().RaycastTarget = false;
        Reveals(knobLock, packingSpot);
        root.Add(OpenSpot(pictures, Parts.RockerBox, "Stick", -200, 40, 130, 110, rockerLock), socket, knobSpot, packingSpot);
        return [rocker, knob, packing];
    }

    /// <summary>Scene 62: the battery in its place once used; on to 63, back to 61.</summary>
    public static Node Corridor3Middle(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkApartment3Corridor2, out VkApartment3Corridor2 scene);
        // Parts.BatteryPicture names both the node and its sprite, here without the "Vk7_" prefix,
        // so renaming the part renames the picture in the package too.
        var battery = Node.Spot(Parts.BatteryPicture, -300, -100, 90, 70).Sprite(pictures.Package.Sprite(Parts.BatteryPicture, Art.Spot("Battery", 90, 70)), raycastTarget: false).Hidden();
        root.Add(battery);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkApartment3Corridor3), new D(M.VkApartment3Corridor1, Back: true));
        scene.m_batteryImage = battery.Get<Image>();
        return root;
    }

    /// <summary>Scene 63: the nesting ball maze, the coal with the box button under it, the door to 64 (shown by the box lock); back to 62.</summary>
    public static Node Corridor3End(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkApartment3Corridor3, out VkApartment3Corridor3 scene);
        var package = pictures.Package;
        var maze = LockPop<VkA3C3BallGameLock>(pictures, K.NestingLock, "Ball maze", out var mazeLock, (p, l, t) => L.BallMaze(package, p, l, t));
        // The light goes into this room's light socket, and the coal's box button into the socket
        // beside it.
        mazeLock.m_Lock.m_GetItemName = [K.Light];
        Offers(maze, mazeLock);
        var coal = Pop(pictures, Parts.CoalPop, "Coal", out VkA3C3CoalPop coalLogic);
        // The animator sits on the close-up, so the clip's end reaches its logic there.
        var lump = Node.Spot("Lump", 0, -20, 200, 140).Sprite(package.Sprite("Vk7_CoalLump", Art.Spot("Coal", 200, 140)), raycastTarget: false);
        coal.With<Animator>(out var animator);
        // The path "Lump" must match the node's name. The move starts at the lump's own place, (0,
        // -20), so it doesn't jump, and ends at (160, -60). The lump is 200 wide, so its left edge
        // goes from -100 to 60 and clears the button, which spans -40 to 40. CoalAnimOver fires as
        // the move ends.
        var aside = ClipBuilder.Make("Vk7_CoalAsideClip", 1f).Held().Move("Lump", 0f, 0, -20).Move("Lump", 1f, 160, -60).Event<VkA3C3CoalPop>(1f, nameof(VkA3C3CoalPop.CoalAnimOver)).AddTo(package);
        // The default state: it moves nothing, so the lump stays over the button until K.CoalState
        // is played.
        var still = ClipBuilder.Make("Vk7_CoalStillClip", 0.1f).Held().AddTo(package);
        animator.Controller = package.Animator("Vk7_Coal", new AnimatorController("Vk7_Coal") { DefaultState = "Still" }.AddState("Still", still).AddState(K.CoalState, aside));
        var button = Node.Spot("BoxButton", 0, -40, 80, 60).Sprite(package.Sprite("Vk7_BoxButtonUnder", Art.Spot("Button", 80, 60)), raycastTarget: false);
        button.Get<Image>().Color = Color.White.WithAlpha(0f);
        // This node has no picture. It carries the operation that gives the box button, saves
        // K.CoalTaken and shows the button's image; the coal's logic receives it as
        // m_coalOperation.
        var take = Node.Make("TakeButton").With<OperationAnimaion>(out var op);
        (op.m_OperationName, op.m_GetItemNames, op.m_ShowImages) = (K.CoalTaken, [K.BoxButton], [button.Get<Image>()]);
        coal.Add(button, lump, take);
        coal.With<AnimationPlayer>(out var opening);
        // A second, separate timing on the same node: half a second into the opening clip,
        // CoalBeginAnimOver is called. The animator above handles only the coal itself.
        opening.Clip = ClipBuilder.Make("Vk7_CoalOpenClip", 0.5f).Held().Event<VkA3C3CoalPop>(0.5f, nameof(VkA3C3CoalPop.CoalBeginAnimOver)).AddTo(package);
        (coalLogic.m_coalAnimator, coalLogic.m_coalOperation) = (animator, op);
        var star = LockPop<VkA3C3BoxLock>(pictures, K.BoxLock, "Star box", out var starLock, (p, l, t) => L.StarBox(package, p, l, t));
        Offers(star, starLock);
        root.Add(OpenSpot(pictures, Parts.MazeBox, "Ball maze", -300, -40, 140, 110, mazeLock), OpenSpot(pictures, Parts.Coal, "Coal", -80, -150, 120, 80, coalLogic),
            OpenSpot(pictures, Parts.StarBox, "Star box", -80, 40, 130, 100, starLock),
            Socket(pictures, Parts.LightSocket, "Light socket", 60, -110, 90, 70, K.LightUsed, K.Light), Socket(pictures, Parts.ButtonSocket, "Button socket", 180, -110, 90, 70, K.BoxButtonUsed, K.BoxButton));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkApartment4Corridor), new D(M.VkApartment3Corridor2, Back: true));
        // The door's OperationShow and the star box share K.BoxLock, so the door appears on the
        // solve and is still there on the next visit.
        Reveals(starLock, root.Find(new D(M.VkApartment4Corridor).Name).With<OperationShow>(show => show.m_operationName = K.BoxLock));
        root.Add(maze, coal, star);
        return root;
    }

    /// <summary>Scene 64: three windmills, the last door (shown by the door lock) and the end film; back to 63.</summary>
    public static Node Corridor4(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkApartment4Corridor, out VkApartment4Corridor scene);
        var package = pictures.Package;
        var look = new WindmillLook(package);
        // The room's windmills, at x -400, -250 and -100, are for looking at only; turning them by
        // tapping happens in the close-up.
        var (mills, fronts, backs, turns) = Windmills(look, i => Spot(pictures, Parts.Windmill(i), "Windmill", -400 + 150 * i, 40, 110, 150), tappable: false);
        // The close-up reuses the sprites of the room's windmills, so those must be built first.
        // The nodes are separate, and each set of images goes to its own logic.
        var view = WindmillView(pictures, look, [.. mills.Select(m => m.Get<Image>().Sprite!)], out var viewLogic);
        var fans = LockPop<VkA4CFanSwitch>(pictures, K.FanSwitch, "Fan switches", out var fansLock, (p, l, t) => L.FanSwitches(package, p, l, t));
        Offers(fans, fansLock);
        // Solving the switches calls StartWindmills on the scene, not on the close-up.
        fansLock.m_Lock.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkApartment4Corridor.StartWindmills)));
        root.Add(OpenSpot(pictures, Parts.WindmillView, "Windmills", -250, -130, 160, 70, viewLogic), OpenSpot(pictures, Parts.FanSwitch, "Fan switches", -80, -160, 100, 60, fansLock));
        var film = Pop(pictures, Parts.EndFilm, "The last door", out BagPopBase endPop, 1000, 560);
        film.Add(Node.Spot("Picture", 0, -20, 900, 440).Sprite(package.Sprite("Vk7_EndFilm", Art.Panel("Out of the smoke at last. A car waits by the mansion gate.", 900, 440)), raycastTarget: false),
            Node.Make(Parts.Film).Stretch().With<AnimationPlayer>(out var player).With<ParkEnd7Anim>());
        // EndAction fires at the clip's end, on the ParkEnd7Anim beside the player. The pop-up
        // that holds the film goes to the scene as m_endAnim.
        player.Clip = ClipBuilder.Make("Vk7_EndFilmClip", EndFilmSeconds).Held().Event<ParkEnd7Anim>(EndFilmSeconds, nameof(ParkEnd7Anim.EndAction)).AddTo(package);
        // The last door calls OnClickOpenDoor and is no D door, which is why AddDoors below gets
        // only the way back.
        var door = Spot(pictures, Parts.LastDoor, "Last door", 60, -20, 140, 200).OnClick(scene, nameof(VkApartment4Corridor.OnClickOpenDoor)).With<OperationShow>(show => show.m_operationName = K.DoorLock);
        var slots = LockPop<VkApartment4DoorLock>(pictures, K.DoorLock, "Door slots", out var slotsLock, (p, l, t) => L.PegDoor(package, p, l, t));
        Offers(slots, slotsLock);
        root.Add(mills);
        Reveals(slotsLock, door);
        root.Add(door, OpenSpot(pictures, Parts.PegDoor, "Door slots", 260, -120, 110, 90, slotsLock));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkApartment3Corridor3, Back: true));
        root.Add(view, fans, slots, film);
        (scene.m_endAnim, scene.m_windmillImage) = (endPop, [.. mills.Select(m => m.Get<Image>())]);
        (scene.m_beforeImage, scene.m_backImage, scene.m_turnsImage) = (fronts, backs, turns);
        return root;
    }

    /// <summary>The windmills' pictures: the blade's two turning frames, the front, the back and the lit front.</summary>
    private sealed class WindmillLook(PackageSource package)
    {
        /// <summary>
        /// One instance serves both the room and the close-up, so each of these sprite names goes
        /// to the package once.
        /// </summary>
        public readonly Sprite Blade = package.Sprite("Vk7_WindmillTurn", Art.Spot("", 70, 70)), Blade2 = package.Sprite("Vk7_WindmillTurn2", Art.Spot("", 70, 70)),
            Front = package.Sprite("Vk7_WindmillFront", Art.Spot("Front", 80, 80)), Back = package.Sprite("Vk7_WindmillBack", Art.Spot("Back", 80, 80)),
            Lit = package.Sprite("Vk7_WindmillLit", Art.Spot("Lit", 80, 80));
    }

    /// <summary>Three windmills made by <paramref name="mill"/>, each with its front, back and turning frames.</summary>
    private static (Node[] Mills, Image[] Fronts, Image[] Backs, Image[] Turns) Windmills(WindmillLook look, Func<int, Node> mill, bool tappable)
    {
        var mills = new Node[3];
        var (fronts, backs, turns) = (new Image[3], new Image[3], new Image[3]);
        for (int i = 0; i < 3; i++)
        {
            var node = mill(i);
            // This overrides whatever the factory chose, so the caller's tappable decides for the
            // windmill. The pictures on it take no taps and leave them to the windmill.
            node.Get<Image>().RaycastTarget = tappable;
            var front = Node.Spot(Parts.Front, 0, 10, 80, 80).Sprite(look.Front, raycastTarget: false);
            // The back starts hidden, so a windmill first shows its front.
            var back = Node.Spot(Parts.Back, 0, 10, 80, 80).Sprite(look.Back, raycastTarget: false).Hidden();
            // The blades stand still at first, since m_PlayOnEnable is false; once started they
            // swap between the two frames at the speed 0.2.
            var turn = Node.Spot(Parts.Turns, 0, -50, 70, 70).Sprite(look.Blade, raycastTarget: false).With<PlayFrameBySprites>(out var frames);
            (frames.m_SpriteList, frames.m_PlayOnEnable, frames.m_PlaySpd) = ([look.Blade, look.Blade2], false, 0.2f);
            frames.m_MyImage = turn.Get<Image>();
            mills[i] = node.Add(front, back, turn);
            (fronts[i], backs[i], turns[i]) = (front.Get<Image>(), back.Get<Image>(), turn.Get<Image>());
        }
        return (mills, fronts, backs, turns);
    }

    /// <summary>Scene 64's windmills up close: each tappable, with the switch ring's five marks under them and each windmill's lamps over its marks.</summary>
    private static Node WindmillView(VeskaroScenes.Pictures pictures, WindmillLook look, Sprite[] millSprites, out VkA4CWindmillPop logic)
    {
        var pop = Pop(pictures, K.WindmillPop, "Windmills", out logic);
        // A lambda can't capture an out parameter, so the tap handler below uses this local copy.
        var view = logic;
        var (mills, fronts, backs, turns) = Windmills(look, i => Node.Spot(Parts.Windmill(i), -150 + 150 * i, 10, 110, 150).Sprite(millSprites[i])
            .OnClick(Calls.To(view, nameof(VkA4CWindmillPop.OnClickTurn), i)), tappable: true);
        pop.Add(mills);
        // Both ToArray calls matter: groups is read again when the lamps are added and when their
        // images go to the logic, and a lazy query would build new lamps each time, leaving the
        // logic with images that aren't in the pop-up. Windmills that share a mark get a lamp each
        // at the same place, told apart by names such as "Lamp1_3". Groups 0 to 2 are read below,
        // so WindmillMarks needs at least three entries.
        var groups = L.WindmillMarks.Select((marks, g) => marks.Select(m =>
        {
            var lamp = Node.Spot("Lamp" + g + "_" + m, L.FanMarkAt(m), L.FanMarksY, 34, 34).Sprite(L.FanLamp(pictures.Package), raycastTarget: false);
            lamp.Get<Image>().Color = Color.White.WithAlpha(0f);
            return lamp;
        }).ToArray()).ToArray();
        // The marks go in before the lamps, so a lit lamp is drawn over its mark.
        L.FanMarks(pictures.Package, pop);
        foreach (var group in groups) pop.Add(group);
        (logic.m_windmillImage, logic.m_beforeImage, logic.m_backImage, logic.m_turnsImage) = ([.. mills.Select(m => m.Get<Image>())], fronts, backs, turns);
        // One entry for each windmill, all the same lit picture.
        logic.m_showLightImage = [look.Lit, look.Lit, look.Lit];
        (logic.m_lights1Image, logic.m_lights2Image, logic.m_lights3Image) = ([.. groups[0].Select(l => l.Get<Image>())], [.. groups[1].Select(l => l.Get<Image>())], [.. groups[2].Select(l => l.Get<Image>())]);
        return pop;
    }

    /// <summary>The paper's close-up "Vk_7ZL33_Paper" (a type-1 item): the packing layout drawn on it.</summary>
    public static void Paper(VeskaroScenes.Pictures pictures)
    {
        // K.Paper serves as node name, bag item name and template name, and is also the item the
        // tablet gives; these must stay the same for the item to lead to its close-up.
        var pop = Node.Spot(K.Paper, 0, 0, PopWidth, PopHeight).Sprite(pictures.Package.Sprite("Vk7_PaperSheet", Art.Plain(new Color(0.93f, 0.9f, 0.8f), 600, 340)))
            .With<VkPaperTouchLock>(out var paper).Hidden();
        (paper.m_BagItemName, paper.m_ShowFg) = (K.Paper, true);
        // The sheet shows PackingPlan as text, and tapping it calls TouchPaper. A change to the
        // target cells in PackingPieces needs the same change in that text.
        var sheet = Node.Spot("Layout", 0, -10, 520, 240).Sprite(pictures.Package.Sprite("Vk7_PackingLayout", Art.Panel(L.PackingPlan, 520, 240)))
            .OnClick(paper, nameof(VkPaperTouchLock.TouchPaper));
        var close = Node.Spot("Btn_Close", 230, 140, 110, 50).Sprite(pictures.Buttons.For("Btn_Close", 110, 50))
            .OnClick(Calls.To(paper, nameof(PopBase.Btn_Close))).Add(pictures.Buttons.Label("Btn_Close", "Close", 20, 110, 50));
        pop.Add(sheet, close);
        // The close-up belongs to no room, so it is stored in the package as a template and not
        // added to a root.
        pictures.Package.Template(K.Paper, pop);
    }
}
