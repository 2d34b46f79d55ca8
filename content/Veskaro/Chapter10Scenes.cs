using Engine;
using Veskaro;
using static GameContent.VeskaroCloseUps;
using D = GameContent.VeskaroScenes.Door;
using K = Veskaro.VkKeys.Chapter10;
using L = GameContent.Chapter10Locks;
using M = Veskaro.MissionName;

namespace GameContent;

/// <summary>
/// The builders of chapter 10's bomb rooms and, in the other part, the two roles' rooms (listed in <see cref="VeskaroScenes.Built"/> through
/// <see cref="Built"/>), and its game-over close-up in "mission10prefabs". Both rooms are rebuilt
/// from their templates on every opening, so a restart shows the looks of its rolled-back flags.
/// </summary>
public static partial class Chapter10Scenes
{
    /// <summary>The scenes' objects by name (tests and scripts tap them).</summary>
    public static class Parts
    {
        public const string Opening = "Opening", Switch = "Switch", Finger = "Finger", Countdown = "Countdown", Time = "Time", Door = "ClosedDoor",
            CloseDoor = "CloseDoor", Paperclip = "Paperclip", Machine = "ChequersMachine", Bomb = "Bomb", Blast = "Blast", LeftDoor = "LeftDoor",
            LeftDoorFilm = "LeftDoorFilm", Passage = "Passage";
    }

    /// <summary>The chapter's rows of <see cref="VeskaroScenes.Built"/>, in story order.</summary>
    public static readonly (M Scene, VeskaroScenes.SceneBuilder Build)[] Built =
    [
        (M.VkP10Room1, Room1), (M.VkP10Room2, Room2), (M.VkPMasterRoom1, MasterRoom1), (M.VkPMasterRoom2, MasterRoom2), (M.VkPMasterRoom3, MasterRoom3),
        (M.VkPHostessRoom1, HostessRoom1), (M.VkPHostessRoom2, HostessRoom2), (M.VkPHostessRoom3, HostessRoom3),
    ];

    /// <summary>The opening's two clips, the blast and the left door's cutscene, seconds.</summary>
    public const float IntroSeconds = 1.5f, SwitchSeconds = 3f, BlastSeconds = 1f, LeftDoorSeconds = 3f;

    /// <summary>Scene 80: the opening, the countdown, the closing door, the paperclip, the chequers machine (the pliers), the bomb's cover and wires; the study once defused.</summary>
    public static Node Room1(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP10Room1, out VkP10Room1 scene);
        scene.m_CloseDestroy = true;
        var package = pictures.Package;
        var (countdown, count) = Countdown(package);
        var (door, close) = ClosingDoor(pictures, K.CloseDoor, -430, 20);
        var blast = Blast(package, "Vk10_Blast");
        var machine = LockPop<VkP10ChineseChequersLock>(pictures, K.Chequers, "Chequers machine", out var chequers, (p, l, t) => L.Chequers(package, p, l, t));
        chequers.m_Lock.m_GetItemName = [K.Pliers];
        var wires = LockPop<VkP10DefBombLock>(pictures, K.Wires, "Bomb wires", out var wireLock, (p, l, t) => L.Wires(package, p, l, t, blast.Get<Image>()));
        wireLock.m_Lock.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkP10Room1.Defused)));
        var ring = LockPop<VkP10BombLock>(pictures, K.Ring, "Bomb cover", out var cover, (p, l, t) => L.Ring(package, p, l, t, wireLock));
        cover.m_Lock.m_CompleteClose = false;
        root.Add(door, close,
            ItemSpot(pictures, Parts.Paperclip, "Paperclip", -300, -160, 90, 60, K.PaperclipTaken, K.Paperclip),
            OpenSpot(pictures, Parts.Machine, "Chequers machine", -250, 40, 150, 120, chequers),
            OpenSpot(pictures, Parts.Bomb, "Bomb", -40, -100, 150, 110, cover), countdown, machine, ring, wires);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP10Room2));
        root.Find(new D(M.VkP10Room2).Name).With<OperationShow>(out var nextDoor);
        (nextDoor.m_operationName, scene.m_nextDoor) = (K.Wires, nextDoor);
        var opening = Opening(package, out var anim);
        root.Add(opening, blast);
        (scene.m_bombImage, scene.m_bombCount, scene.m_starObject, scene.m_closeDoor) = (blast.Get<Image>(), count, opening.Object, close.Get<OperationAnimaion>());
        return root;
    }

    /// <summary>Scene 81: the countdown (hidden once defused), the left door and its cutscene, then the passage into the second part.</summary>
    public static Node Room2(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP10Room2, out VkP10Room2 scene);
        scene.m_CloseDestroy = true;
        var package = pictures.Package;
        var (countdown, count) = Countdown(package);
        countdown.Object.SetActive(true);
        var (door, close) = ClosingDoor(pictures, K.LeftDoorShut, -430, 20);
        var left = Spot(pictures, Parts.LeftDoor, "Left door", -250, 0, 140, 220).OnClick(scene, nameof(VkP10Room2.InLeftDoor));
        close.Get<OperationAnimaion>().m_RayCastFalseImages = [left.Get<Image>()];
        var passage = Spot(pictures, Parts.Passage, "Passage behind the door", -250, 0, 140, 220).With<OperationItem>(out var through);
        (through.m_OperationName, through.m_lastOperationName) = (K.Passage, K.LeftDoorShut);
        through.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkP10Room2.InP2)));
        var passageImage = passage.Get<Image>();
        through.m_RayCastFalseImages = [passageImage];
        (passageImage.Color, passageImage.RaycastTarget) = (Color.White.WithAlpha(0f), false);
        close.Get<OperationAnimaion>().m_ShowImages = [passageImage];
        close.Get<OperationAnimaion>().m_RayCastTrueImages = [passageImage];
        var film = Node.Make(Parts.LeftDoorFilm).Stretch().Sprite(package.Sprite("Vk10_LeftDoorFilm", Art.Panel("The left door creaks open onto a narrow stair.", 1136, 640)))
            .With<AnimationPlayer>(out var player).With<ParkStartEnd>(out var end).Hidden();
        player.Clip = ClipBuilder.Make("Vk10_LeftDoorClip", LeftDoorSeconds).Held().Fade("", 0f, 1f)
            .Event<ParkStartEnd>(1f, nameof(ParkStartEnd.ActoinEnd)).Event<ParkStartEnd>(LeftDoorSeconds, nameof(EndHook.AnimEnd)).AddTo(package);
        var blast = Blast(package, "Vk10_Blast2");
        root.Add(door, left, passage, close, countdown);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP10Room1, Back: true));
        root.Add(film, blast);
        (scene.m_bombImage, scene.m_bombCount, scene.m_closeDoor, scene.m_openDoorObject, scene.m_openDoorActoin) =
            (blast.Get<Image>(), count, close.Get<OperationAnimaion>(), film.Object, end);
        return root;
    }

    /// <summary>The game-over close-up, opened by name from "mission10prefabs".</summary>
    public static void GameOver(VeskaroScenes.Pictures pictures) => pictures.Package.Template(K.GameOver, L.GameOver(pictures));

    /// <summary>The countdown display under the title, hidden until its room shows it.</summary>
    private static (Node Node, BombCountDown Count) Countdown(PackageSource package)
    {
        var node = Node.Spot(Parts.Countdown, 120, 150, 170, 70).Sprite(Chapter7Locks.Once(package, "Vk10_Countdown", () => Art.Plain(new Color(0.1f, 0.05f, 0.05f), 170, 70)), raycastTarget: false)
            .With<BombCountDown>(out var count).Hidden();
        var time = Node.Make(Parts.Time).Stretch().Label(TimeText.Of(GameDataManager.MaxBombTime)!, 40);
        time.Get<Text>().Color = new Color(1f, 0.3f, 0.25f);
        node.Add(time);
        count.m_timesText = time.Get<Text>();
        return (node, count);
    }

    /// <summary>A door that slams shut: its picture clear until the operation <paramref name="flag"/> shows it.</summary>
    private static (Node Door, Node Close) ClosingDoor(VeskaroScenes.Pictures pictures, string flag, float x, float y)
    {
        var door = Node.Spot(Parts.Door, x, y, 110, 220).Sprite(Chapter7Locks.Once(pictures.Package, "Vk10_" + Parts.Door, () => Art.Spot("Door shut", 110, 220)), raycastTarget: false);
        door.Get<Image>().Color = Color.White.WithAlpha(0f);
        var close = Node.Make(Parts.CloseDoor).With<OperationAnimaion>(out var op);
        op.m_OperationName = flag;
        op.m_ShowImages = [door.Get<Image>()];
        op.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = door.Transform, m_Value = new Vector3(0, 0, 3), m_Time = 0.4f }];
        return (door, close);
    }

    /// <summary>The blast over the whole screen: 1 s, its end hook the room's.</summary>
    private static Node Blast(PackageSource package, string name) =>
        Node.Make(Parts.Blast).Stretch().Sprite(package.Sprite(name, Art.Panel("BOOM", 1136, 640)), raycastTarget: false)
            .With<AnimationPlayer>(p => p.Clip = ClipBuilder.Make(name + "Clip", BlastSeconds).Held().Fade("", 0f, 1f).Scale("", 0f, 0.6f).Scale("", 0.4f, 1f)
                .Event<ParkStartEnd>(BlastSeconds, nameof(EndHook.AnimEnd)).AddTo(package))
            .With<ParkStartEnd>().Hidden();

    /// <summary>Room 1's opening over the whole screen: the lights come on dimly, the finger shows at the switch; its tap rings the lift and the phone.</summary>
    private static Node Opening(PackageSource package, out Park10StartAnim anim)
    {
        var scene = Node.Make(Parts.Opening).Stretch().With(out anim).Hidden();
        var room = Node.Make("Room").Stretch().Sprite(package.Sprite("Vk10_OpeningRoom", Art.Plain(new Color(0.12f, 0.12f, 0.16f), 64, 64)));
        room.Add(Node.Spot("Caption", 0, -250, 900, 60).Label("A dark upper hall. A switch by the door.", 28));
        var lightSwitch = Node.Spot(Parts.Switch, -20, 20, 60, 80).Sprite(package.Sprite("Vk10_" + Parts.Switch, Art.Spot("Light switch", 60, 80)))
            .OnClick(anim, nameof(ParkStartAnim.OnClickButton));
        var finger = Node.Spot(Parts.Finger, ParkStartAnim.FingerFar.x, ParkStartAnim.FingerFar.y, 64, 64).Turned(45f)
            .Sprite(package.Sprite("Vk10_" + Parts.Finger, Art.Item("", "☞")), raycastTarget: false);
        finger.Get<Image>().Color = Color.White.WithAlpha(0f);
        scene.Add(room, lightSwitch, finger);
        var intro = ClipBuilder.Make("Vk10_OpeningIntro", IntroSeconds).Fade("Room", 0f, 0.3f).Fade("Room", IntroSeconds, 1f)
            .Event<Park10StartAnim>(IntroSeconds, nameof(ParkStartAnim.BeginButton)).AddTo(package);
        var switchOn = ClipBuilder.Make("Vk10_OpeningSwitch", SwitchSeconds)
            .Event<Park10StartAnim>(0.5f, nameof(ParkStartAnim.ElevatorSound)).Event<Park10StartAnim>(1.2f, nameof(ParkStartAnim.ElevatorOpenDoor))
            .Event<Park10StartAnim>(2f, nameof(ParkStartAnim.PhoneAnswer)).Event<ParkStartEnd>(SwitchSeconds, nameof(EndHook.AnimEnd)).AddTo(package);
        scene.With<AnimationPlayer>(p => p.Clip = intro);
        scene.With<AnimationPlayer>(out var switchPlayer).With<ParkStartEnd>(out var end);
        (switchPlayer.Clip, switchPlayer.PlayAutomatically) = (switchOn, false);
        (anim.m_buttonAnim, anim.m_parkStartEnd, anim.m_button, anim.m_FingerImage) = (switchPlayer, end, lightSwitch.Get<Image>(), finger.Get<Image>());
        return scene;
    }
}
