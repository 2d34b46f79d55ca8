using Engine;
using Veskaro;
using static GameContent.VeskaroCloseUps;
using D = GameContent.VeskaroScenes.Door;
using K = Veskaro.VkKeys.Chapter9;
using L = GameContent.Chapter9Locks;
using M = Veskaro.MissionName;

namespace GameContent;

/// <summary>
/// The builders of chapter 9's scenes, the mansion by night (listed in <see cref="VeskaroScenes.Built"/>
/// through <see cref="Built"/>). Each builds its root, named after its member, from
/// <see cref="VeskaroScenes.Room{T}"/>, its doors and the parts of <see cref="VeskaroCloseUps"/>;
/// the close-ups' boards come from <see cref="Chapter9Locks"/>.
/// </summary>
public static class Chapter9Scenes
{
    /// <summary>The scenes' objects by name (tests and scripts tap them).</summary>
    public static class Parts
    {
        public const string BallDiscs = "BallDiscs", Rocker = "Rocker", Duck = "RubberDuck", RedBead = "RedBead", YellowBead = "YellowBead", GemRings = "NightGemRings",
            GreenCube = "GreenCube", Soap = "SoapBar", Painting = "Painting", BlockDoor = "BlockDoor", LastDoor = "InnerDoor", Closing = "ClosingAnim", Film = "Film",
            Pendulum = "Pendulum", Lamp = "FlickerLamp", Generator = "Generator", Projector = "FilmProjector", Cabinet = "ButtonCabinet", Screen = "ProjectionScreen",
            SceneScreen = "WallScreen", Clock = "WallClock", CandyBoard = "CandyBoard", DirtyRag = "DirtyRag", Valve = "Valve", Wash = "Wash", WashRunning = "WashRunning",
            Bathtub = "Bathtub", LetterDial = "LetterDial", NightOpening = "NightOpening";
    }

    /// <summary>The chapter's rows of <see cref="VeskaroScenes.Built"/>, in story order.</summary>
    public static readonly (M Scene, VeskaroScenes.SceneBuilder Build)[] Built =
    [
        (M.VkNightMansionDoor, NightMansionDoor), (M.VkP9Corridor, Corridor), (M.VkP9LeftRoom1, LeftRoom1), (M.VkP9LivingRoom, LivingRoom),
        (M.VkP9DiningRoom, DiningRoom), (M.VkP9Corridor2, Corridor2), (M.VkP9LeftRoom2_1, LeftRoom2_1), (M.VkP9RestRoom, RestRoom),
    ];

    /// <summary>The closing animation's two states: the first pauses for its dialogue, the second ends the chapter.</summary>
    public const float ClosingFirstSeconds = 2f, ClosingChatAt = 1f, ClosingSecondSeconds = 2f, ClosingWeightAt = 0.5f;

    /// <summary>Scene 72's opening on the first visit, seconds.</summary>
    public const float NightOpeningSeconds = 3f;

    /// <summary>Scene 72: its opening on the first visit, the way into the dark corridor.</summary>
    public static Node NightMansionDoor(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkNightMansionDoor, out VkNightMansionDoor scene);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP9Corridor));
        root.Add(OpeningFilm(pictures.Package, Parts.NightOpening, "Vk9_NightOpening", "Night falls on the mansion; a light goes out upstairs.", NightOpeningSeconds, out var film));
        scene.m_StartAnim = film;
        return root;
    }

    /// <summary>Scene 73: the ball discs (the film); the first left room, the living room, the far corridor, and back out.</summary>
    public static Node Corridor(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP9Corridor, out VkP9Corridor scene);
        var discs = LockPop<VkP9CorridorBoxLock>(pictures, K.BallDiscs, "Ball discs", out var box, (p, l, t) => L.BallDiscs(pictures.Package, p, l, t));
        box.m_Lock.m_GetItemName = [K.Film];
        root.Add(OpenSpot(pictures, Parts.BallDiscs, "Ball discs", -300, -40, 160, 120, box), discs);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP9LeftRoom1), new D(M.VkP9LivingRoom), new D(M.VkP9Corridor2), new D(M.VkNightMansionDoor, Back: true));
        return root;
    }

    /// <summary>Scene 74: the rocker and the duck.</summary>
    public static Node LeftRoom1(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP9LeftRoom1, out VkP9LeftRoom1 scene);
        root.Add(ItemSpot(pictures, Parts.Rocker, "Rocker", -320, -100, 100, 90, K.RockerTaken, K.Rocker),
            ItemSpot(pictures, Parts.Duck, "Rubber duck", -150, -130, 90, 80, K.DuckTaken, K.Duck));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP9Corridor, Back: true));
        return root;
    }

    /// <summary>Scene 75: the red and yellow beads, the gem rings (the walking stick); the dining room.</summary>
    public static Node LivingRoom(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP9LivingRoom, out VkP9LivingRoom scene);
        var rings = LockPop<VkP9LRRotateLock>(pictures, K.Rings, "Gem rings", out var ringLock, (p, l, t) => L.GemRings(pictures.Package, p, l, t));
        ringLock.m_Lock.m_GetItemName = [K.WalkStick];
        root.Add(ItemSpot(pictures, Parts.RedBead, "Red bead", -380, -130, 80, 70, K.RedBeadTaken, K.RedBead),
            ItemSpot(pictures, Parts.YellowBead, "Yellow bead", -270, -130, 80, 70, K.YellowBeadTaken, K.YellowBead),
            OpenSpot(pictures, Parts.GemRings, "Gem rings", -100, -20, 150, 130, ringLock), rings);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP9DiningRoom), new D(M.VkP9Corridor, Back: true));
        return root;
    }

    /// <summary>Scene 76: the green cube and the soap.</summary>
    public static Node DiningRoom(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP9DiningRoom, out VkP9DiningRoom scene);
        root.Add(ItemSpot(pictures, Parts.GreenCube, "Green cube", -330, -110, 90, 90, K.GreenCubeTaken, K.GreenCube),
            ItemSpot(pictures, Parts.Soap, "Soap", -180, -130, 90, 70, K.SoapTaken, K.Soap));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP9LivingRoom, Back: true));
        return root;
    }

    /// <summary>Scene 77: the painting, the block door (its turn shows the last door) and the closing animation behind the last door; the second left room.</summary>
    public static Node Corridor2(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP9Corridor2, out VkP9Corridor2 scene);
        var package = pictures.Package;
        var painting = Pop<VkP9Park9>(pictures, K.Painting, "Painting", out var park);
        painting.Add(Node.Spot("Canvas", 0, -20, 420, 200).Sprite(package.Sprite("Vk9_PaintingBig", Art.Panel("A family portrait; the eyes follow you.", 420, 200)), raycastTarget: false));
        var last = Spot(pictures, Parts.LastDoor, "The last door: go in", 0, -20, 150, 220).OnClick(scene, nameof(VkP9Corridor2.InDoor)).Hidden();
        var door = Pop<VkP9Corridor2Door2>(pictures, K.Door, "Door with two grooves", out var blockDoor);
        L.BlockDoor(pictures, door, blockDoor, last);
        var closing = Node.Make(Parts.Closing).Stretch().Sprite(package.Sprite("Vk9_ClosingFilm", Art.Panel("Behind the door, a weight drops in the dark.", 1136, 640)))
            .With<PopBase>(out var overPop).Hidden();
        overPop.m_ShowFg = false;
        var first = ClipBuilder.Make("Vk9_ClosingClip", ClosingFirstSeconds).Held().Event<Vk9OverAnim>(ClosingChatAt, nameof(Vk9OverAnim.PlayChat));
        var second = ClipBuilder.Make("Vk9_Closing2Clip", ClosingSecondSeconds).Held()
            .Event<Vk9OverAnim>(ClosingWeightAt, nameof(Vk9OverAnim.PlayWeightSound)).Event<Vk9OverAnim>(ClosingSecondSeconds, nameof(Vk9OverAnim.GoVkAdvance));
        var graph = package.Animator("Vk9_ClosingGraph", new AnimatorController("Vk9_ClosingGraph") { DefaultState = K.ClosingFirstState }
            .AddState(K.ClosingFirstState, first.AddTo(package)).AddState(K.ClosingSecondState, second.AddTo(package)));
        closing.Add(Node.Make(Parts.Film).Stretch().With<Animator>(out var animator).With<Vk9OverAnim>(out var events));
        animator.Controller = graph;
        events.m_anim = animator;
        root.Add(OpenSpot(pictures, Parts.Painting, "Painting", -330, 20, 140, 110, park), painting,
            OpenSpot(pictures, Parts.BlockDoor, "Door with grooves", -160, -40, 150, 150, blockDoor), door, last);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP9LeftRoom2_1), new D(M.VkP9Corridor, Back: true));
        root.Add(closing);
        scene.m_overPop = overPop;
        return root;
    }

    /// <summary>
    /// Scene 78: the pendulum clock and the flickering lamp, the generator (the rocker), the projector,
    /// the cabinet (the hands), the screen seen on the wall and up close (the stick), the wall clock
    /// (the word) and the candy board (the block); the rest room.
    /// </summary>
    public static Node LeftRoom2_1(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP9LeftRoom2_1, out VkP9LeftRoom2_1 scene);
        var package = pictures.Package;
        var pendulum = Node.Spot(Parts.Pendulum, -460, 60, 40, 120).Sprite(package.Sprite("Vk9_" + Parts.Pendulum, Art.Spot("Pendulum", 40, 120)), raycastTarget: false);
        pendulum.Transform.Pivot = new Vector2(0.5f, 1f);
        var lamp = Node.Spot(Parts.Lamp, -360, 150, 80, 50).Sprite(package.Sprite("Vk9_" + Parts.Lamp, Art.Spot("Lamp", 80, 50)), raycastTarget: false);
        var generator = Spot(pictures, Parts.Generator, "Generator", -440, -150, 120, 90).With<OperationItem>(out var crank);
        (crank.m_OperationName, crank.m_NeedSelectItemName, crank.m_DeleteItemNames) = (K.RockerUsed, K.Rocker, [K.Rocker]);
        crank.m_RayCastFalseImages = [generator.Get<Image>()];
        crank.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkP9LeftRoom2_1.BlinkImage)));
        // The wall screen rolls out of the top of its masked box: its sheet hangs from the box's top edge, above it at y 0, filling it at y −150.
        var wallScreen = Node.Spot(Parts.SceneScreen, -100, 95, 200, 150).With<RectMask>();
        var wallSheet = Node.Spot("Sheet", 0, 0, 200, 150).Sprite(package.Sprite("Vk9_WallScreen", Art.Panel(L.ScreenTime, 200, 150)), raycastTarget: false);
        (wallSheet.Transform.AnchorMin, wallSheet.Transform.AnchorMax, wallSheet.Transform.Pivot) = (new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0f));
        wallSheet.Transform.AnchoredPosition = new Vector2(0, L.MainScreenPoint.x);
        wallScreen.Add(wallSheet);
        var projector = Pop<VkP9LR2_1VideoHall>(pictures, nameof(VkP9LR2_1VideoHall), "Projector", out var hall);
        L.Projector(pictures, projector, hall);
        var cabinet = LockPop<VkP9LR2_1CabinetLock>(pictures, K.Cabinet, "Cabinet", out var cabinetLock, (p, l, t) => L.Cabinet(package, p, l, t));
        cabinetLock.m_Lock.m_GetItemName = [K.HourHand, K.MinuteHand];
        var screen = Pop<VkP9LR2_Screen>(pictures, nameof(VkP9LR2_Screen), "Screen", out var pull);
        L.Screen(pictures, screen, pull, wallSheet.Transform);
        var clock = LockPop<VkP9ClockRotateLock>(pictures, K.Clock, "Wall clock", out var clockLock, (p, l, t) => L.Clock(package, p, l, t));
        var candies = LockPop<VkP9CandiesLock>(pictures, K.Candies, "Candy board", out var board, (p, l, t) => L.Candies(package, p, l, t));
        board.m_Lock.m_GetItemName = [K.Block];
        root.Add(pendulum, lamp, generator, wallScreen,
            OpenSpot(pictures, Parts.Projector, "Projector", -300, -150, 140, 90, hall),
            OpenSpot(pictures, Parts.Cabinet, "Cabinet", -300, 20, 120, 110, cabinetLock),
            OpenSpot(pictures, Parts.Screen, "Screen", -100, -130, 130, 70, pull),
            OpenSpot(pictures, Parts.Clock, "Wall clock", 70, 60, 110, 110, clockLock),
            OpenSpot(pictures, Parts.CandyBoard, "Candy board", 70, -120, 120, 100, board),
            projector, cabinet, screen, clock, candies);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP9RestRoom), new D(M.VkP9Corridor2, Back: true));
        (scene.m_pendulumClockImage, scene.m_blinkImage) = (pendulum.Transform, [lamp.Get<Image>()]);
        return root;
    }

    /// <summary>Scene 79: the dirty rag, the valve, the wash (the clean rag), the bathtub (the blue bead) and the letter dial (the block).</summary>
    public static Node RestRoom(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP9RestRoom, out VkP9RestRoom scene);
        var package = pictures.Package;
        var valve = Spot(pictures, Parts.Valve, "Valve", -460, 40, 100, 80).With<OperationItem>(out var open);
        open.m_OperationName = K.Valve;
        open.m_RayCastFalseImages = [valve.Get<Image>()];
        open.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkP9RestRoom.AutoWash), 0));
        var running = Node.Spot(Parts.WashRunning, -320, 130, 120, 50).Sprite(package.Sprite("Vk9_" + Parts.WashRunning, Art.Spot("Water runs", 120, 50)), raycastTarget: false).Hidden();
        var wash = Spot(pictures, Parts.Wash, "Wash basin", -320, 40, 130, 90).With<OperationItem>(out var rinse);
        (rinse.m_OperationName, rinse.m_NeedSelectItemName, rinse.m_DeleteItemNames, rinse.m_GetItemNames, rinse.m_lastOperationName) =
            (K.DirtyRagUsed, K.DirtyRag, [K.DirtyRag], [K.CleanRag], K.Valve);
        rinse.m_RayCastFalseImages = [wash.Get<Image>()];
        rinse.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkP9RestRoom.AutoWash), 1));
        var tub = Pop<VkP9RRBathtub>(pictures, nameof(VkP9RRBathtub), "Bathtub", out var bathtub);
        L.Bathtub(pictures, tub, bathtub);
        var dial = LockPop<VkP9RRBoxLock>(pictures, K.Dial, "Letter dial", out var dialLock, (p, l, _) => L.LetterDialBoard(package, p, l));
        dialLock.m_Lock.m_GetItemName = [K.RestRoomBlock];
        root.Add(ItemSpot(pictures, Parts.DirtyRag, "Dirty rag", -460, -140, 100, 70, K.DirtyRagTaken, K.DirtyRag), valve, running, wash,
            OpenSpot(pictures, Parts.Bathtub, "Bathtub", -150, -110, 170, 110, bathtub),
            OpenSpot(pictures, Parts.LetterDial, "Letter dial", 50, 30, 120, 110, dialLock), tub, dial);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP9LeftRoom2_1, Back: true));
        scene.m_autoWash = running.Get<Image>();
        return root;
    }
}
