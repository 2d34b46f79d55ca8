using Engine;
using Veskaro;
using static GameContent.VeskaroCloseUps;
using D = GameContent.VeskaroScenes.Door;
using K = Veskaro.VkKeys.Chapter5;
using M = Veskaro.MissionName;

namespace GameContent;

/// <summary>
/// The builders of chapter 5's scenes, the office tower (listed in <see cref="VeskaroScenes.Built"/>
/// through <see cref="Built"/>): part 1's hall, passage, ninth floor and lift, part 2's three left
/// rooms of the first role and three right rooms of the second. Each builds its root, named after
/// its member, from <see cref="VeskaroScenes.Room{T}"/>, its doors and the parts of
/// <see cref="VeskaroCloseUps"/>; the puzzles' boards come from <see cref="Chapter5Locks"/>.
/// </summary>
public static partial class Chapter5Scenes
{
    /// <summary>The scenes' objects by name (tests and scripts tap them).</summary>
    public static class Parts
    {
        public const string StartFilm = "StartFilm", OfficesBox = "OfficesBox", LightPanel = "LightPanel", TowerBox = "TowerBox",
            TowerDoor = "TowerDoor", Episode = "ParkLevel5AnimEpisode", Touch1 = "Btn_Touch1", Touch9 = "Btn_Touch9", LiftBack = "Btn_LiftBack",
            ResistorBox = "ResistorBox", DialBox = "DialBox", LaserSwitch = "LaserSwitch", LaserBox = "LaserBox",
            LightSwitches = "LightSwitchBox", Projector = "Projector", StarProjection = "StarProjection", ButtonSwitch = "ButtonSwitch",
            EndFilm = "ParkLevel5AnimEnd", Film = "Film";

        /// <summary>The first role's rooms' parts begin "Left", the second role's "Right" (one package holds both).</summary>
        public const string Left = "Left", Right = "Right";

        public static string DeadSwitch(string side) => side + "DeadSwitch";

        public static string GlassDoor(string side) => side + "GlassDoor";

        public static string OpenDoor(string side) => side + "OpenDoor";

        /// <summary>A lift slot's picture in the scene.</summary>
        public static string SceneSlot(int n) => "SceneSlot" + n;
    }

    /// <summary>The chapter's rows of <see cref="VeskaroScenes.Built"/>, in story order.</summary>
    public static readonly (M Scene, VeskaroScenes.SceneBuilder Build)[] Built =
    [
        (M.VkOfficesHall, OfficesHall), (M.VkP5Passage, Passage), (M.Vk9TowerPassage, TowerPassage), (M.VkP5Eelevator, Lift),
        (M.Vk5LeftRoom1, LeftRoom1), (M.Vk5LeftRoom2, LeftRoom2), (M.Vk5LeftRoom3, LeftRoom3),
        (M.Vk5RightRoom1, RightRoom1), (M.Vk5RightRoom2, RightRoom2), (M.Vk5RightRoom3, RightRoom3),
    ];

    /// <summary>The films' lengths, and when the part-1 film's sounds play.</summary>
    public const float HallFilmSeconds = 3f, EpisodeSeconds = 3f, OpenDoorAt = 0.5f, MoveDoorAt = 1f, EndPauseAt = 1f, EndFirstSeconds = 2f, EndSecondSeconds = 2f;

    /// <summary>Scene 39: the opening film (hidden until the scene plays it), the offices box with the first resistor, the door to the passage.</summary>
    public static Node OfficesHall(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkOfficesHall, out VkOfficesHall scene);
        var package = pictures.Package;
        var box = LockPop<VkOfficesBoxLock>(pictures, K.OfficesBox, "Offices box", out var logic, (pop, l, t) => Chapter5Locks.OfficesBox(package, pop, l, t));
        logic.m_Lock.m_GetItemName = [K.Resistor1];
        var film = OpeningFilm(package, Parts.StartFilm, "Vk5_HallFilm", "The lights of the offices flicker and die.", HallFilmSeconds, out var anim);
        root.Add(OpenSpot(pictures, Parts.OfficesBox, "Offices box", -300, -40, 160, 120, logic), box);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP5Passage));
        root.Add(film);
        scene.m_StartAnim = anim;
        return root;
    }

    /// <summary>Scene 40: the light sequence with the second resistor; the lift and the hall.</summary>
    public static Node Passage(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP5Passage, out VkP5Passage scene);
        var package = pictures.Package;
        var pop = LockPop<VkP5DrawLock>(pictures, K.DrawLock, "Light sequence", out var logic, (p, l, t) => Chapter5Locks.DrawLock(package, p, l, t));
        logic.m_Lock.m_GetItemName = [K.Resistor2];
        root.Add(OpenSpot(pictures, Parts.LightPanel, "Lamp panel", -300, -40, 160, 120, logic), pop);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP5Eelevator), new D(M.VkOfficesHall, Back: true));
        return root;
    }

    /// <summary>Scene 41: the number box with the card, the card door (saves, then the part-1 film), and the lift.</summary>
    public static Node TowerPassage(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.Vk9TowerPassage, out Vk9TowerPassage scene);
        var package = pictures.Package;
        var pop = LockPop<Vk9PBoxLock>(pictures, K.TowerBox, "Number box", out var logic, (p, l, t) => Chapter5Locks.TowerBox(package, p, l, t));
        logic.m_Lock.m_GetItemName = [K.Card];

        var film = Node.Make(Parts.Episode).Stretch().Sprite(package.Sprite("Vk5_EpisodeFilm", Art.Panel("The steel door slides open onto the ninth floor.", 1136, 640)))
            .With<ParkLevel5AnimEpisode>(out var episode).Hidden();
        episode.m_ShowFg = false;
        film.Add(Node.Make(Parts.Film).Stretch().With<AnimationPlayer>(out var player).With<Vk5P2Anim>());
        player.Clip = ClipBuilder.Make("Vk5_EpisodeClip", EpisodeSeconds)
            .Event<Vk5P2Anim>(OpenDoorAt, nameof(Vk5P2Anim.OpenDoorSound)).Event<Vk5P2Anim>(MoveDoorAt, nameof(Vk5P2Anim.MoveDoorSound))
            .Event<Vk5P2Anim>(EpisodeSeconds, nameof(Vk5P2Anim.EndAnim)).AddTo(package);

        var door = Spot(pictures, Parts.TowerDoor, "Steel door", -120, -20, 140, 200).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames) = (K.TowerDoorUse, K.Card, [K.Card]);
        use.m_RayCastFalseImages = [door.Get<Image>()];
        // The saves come before the film, so a quit during it resumes in part 2.
        use.m_CompleteCall = Trigger(Calls.To(scene, nameof(Vk9TowerPassage.OnClickDoor)), Calls.To(episode, nameof(PopBase.Btn_Open)));
        root.Add(OpenSpot(pictures, Parts.TowerBox, "Number box", -350, -40, 140, 120, logic), door, pop);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP5Eelevator));
        root.Add(film);
        return root;
    }

    /// <summary>Scene 42, the lift: the resistor slots (their scene pictures beside the box), the dials behind them, "1", "9" and back.</summary>
    public static Node Lift(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP5Eelevator, out VkP5Eelevator scene);
        var package = pictures.Package;
        var resistorPicture = package.Sprite(Parts.SceneSlot(0), Art.Spot("Resistor", 40, 60));
        var sceneSlots = Enumerable.Range(0, Chapter5Locks.SlotKey.Length)
            .Select(i => Node.Spot(Parts.SceneSlot(i + 1), -380 + 50 * i, 80, 40, 60).Sprite(resistorPicture, raycastTarget: false)).ToArray();
        foreach (var slot in sceneSlots) slot.Get<Image>().Color = Color.White.WithAlpha(0f);

        var dialPop = LockPop<VkP5EelevatorBallet>(pictures, K.Ballet, "Lift dials", out var dials, (p, l, t) => Chapter5Locks.Dials(package, p, l, t));
        var dialBox = OpenSpot(pictures, Parts.DialBox, "Dial box", -140, -40, 140, 120, dials);
        var dialImage = dialBox.Get<Image>();
        dialImage.Color = Color.White.WithAlpha(0f);
        dialImage.RaycastTarget = false;
        var slotPop = LockPop<VkP5ElevatorSwitch>(pictures, K.ElevatorSwitch, "Lift resistors", out var switches,
            (p, l, t) => Chapter5Locks.ElevatorSwitch(package, p, l, t, [.. sceneSlots.Select(s => s.Get<Image>())]));
        // Solved, the slots show the dial box behind them.
        (switches.m_Lock.m_ShowImages, switches.m_Lock.m_RayCastTrueImages) = ([dialImage], [dialImage]);

        var nine = Button(pictures, Parts.Touch9, "9", -340, -180).With<OperationItem>(out var touch9);
        (touch9.m_OperationName, touch9.m_lastOperationName, touch9.m_FailedTopTextId) = (K.LiftAtNine, K.Ballet, K.DeadSwitchText);
        touch9.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkP5Eelevator.OnClickTouch9)));
        touch9.m_RayCastFalseImages = [nine.Get<Image>()];
        var one = Button(pictures, Parts.Touch1, "1", -240, -180).OnClick(scene, nameof(VkP5Eelevator.OnClickTouch1));
        var back = Node.Spot(Parts.LiftBack, 290, 150, 240, 80).Sprite(pictures.Buttons.For("DoorBack", 240, 80)).OnClick(scene, nameof(VkP5Eelevator.OnClickBack))
            .Add(pictures.Buttons.Label("DoorBack", "Leave the lift", 22, 240, 80));
        root.Add(sceneSlots);
        root.Add(OpenSpot(pictures, Parts.ResistorBox, "Resistor box", -340, -40, 140, 120, switches), dialBox, nine, one, back, slotPop, dialPop);
        return root;
    }

    /// <summary>Scene 43: the door to room 2 (shown once the other role's button switch is pressed), a dead switch, the laser switch and the laser cube.</summary>
    public static Node LeftRoom1(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.Vk5LeftRoom1, out Vk5LeftRoom1 scene);
        var package = pictures.Package;
        var dead = DeadSwitchSpot(pictures, scene, Parts.Left, nameof(Vk5LeftRoom1.TouchSwitch), out var lit);
        var laserSwitch = Spot(pictures, Parts.LaserSwitch, "Laser switch", -250, -140, 100, 80).With<OperationItem>(out var on);
        (on.m_OperationName, on.m_lastOperationName, on.m_FailedTopTextId) = (K.LaserSwitch, K.ButtonSwitch, K.DeadSwitchText);
        on.m_RayCastFalseImages = [laserSwitch.Get<Image>()];
        var pop = LockPop<VkClinicLockLaserIntersect>(pictures, K.Laser, "Laser cube", out var laser, (p, l, t) => Chapter5Locks.Laser(package, p, l, t));
        laser.m_Lock.m_GetItemName = [K.Star];
        root.Add(dead, laserSwitch, OpenSpot(pictures, Parts.LaserBox, "Laser box", -100, 0, 140, 120, laser), pop);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.Vk5LeftRoom2));
        var door = root.Find(new D(M.Vk5LeftRoom2).Name);
        door.Hidden();
        (scene.m_doorImage, scene.m_swtichImage) = (door.Get<Image>(), lit);
        return root;
    }

    /// <summary>Scene 44: the light switches with their clue on the wall, the projector taking the star, and the star's projection (the colour code).</summary>
    public static Node LeftRoom2(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.Vk5LeftRoom2, out Vk5LeftRoom2 scene);
        var package = pictures.Package;
        var pop = LockPop<LockClickBase>(pictures, K.LightSwitchLock, "Light switches", out var lights, (p, l, t) => Chapter5Locks.LightSwitches(package, p, l, t));
        var clue = Node.Spot("WallClue", -320, 120, 220, 50).Label(Chapter5Locks.LightSwitchClue, 22);
        var projector = Spot(pictures, Parts.Projector, "Projector", -120, -140, 120, 90).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames) = (K.StarUsed, K.Star, [K.Star]);
        use.m_RayCastFalseImages = [projector.Get<Image>()];
        var projection = Node.Spot(Parts.StarProjection, -80, 60, 260, 80)
            .Sprite(package.Sprite(Parts.StarProjection, Art.Panel(StarColours, 260, 80)), raycastTarget: false).Hidden();
        root.Add(clue, OpenSpot(pictures, Parts.LightSwitches, "Light switches", -330, -40, 140, 120, lights), projector, projection, pop);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.Vk5LeftRoom3), new D(M.Vk5LeftRoom1, Back: true));
        scene.m_starProjection = projection.Get<Image>();
        return root;
    }

    /// <summary>The colour-door code the star projects.</summary>
    public const string StarColours = "Green · Blue · Yellow";

    public static Node LeftRoom3(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.Vk5LeftRoom3, out Vk5LeftRoom3 scene);
        RoomThree(pictures, root, scene, Parts.Left, "Vk5L3DoorOpen");
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.Vk5LeftRoom2, Back: true));
        LeftRoom3Puzzles(pictures, root);
        return root;
    }

    /// <summary>Scene 46: the button switch that lights the first role's door, and a dead switch.</summary>
    public static Node RightRoom1(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.Vk5RightRoom1, out Vk5RightRoom1 scene);
        var dead = DeadSwitchSpot(pictures, scene, Parts.Right, nameof(Vk5RightRoom1.TouchSwitch), out var lit);
        var button = Spot(pictures, Parts.ButtonSwitch, "Button switch", -250, -140, 100, 80).With<OperationItem>(out var press);
        press.m_OperationName = K.ButtonSwitch;
        press.m_RayCastFalseImages = [button.Get<Image>()];
        root.Add(dead, button);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.Vk5RightRoom2));
        RightRoom1Puzzles(pictures, root);
        scene.m_swtichImage = lit;
        return root;
    }

    public static Node RightRoom2(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.Vk5RightRoom2, out Vk5RightRoom2 scene);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.Vk5RightRoom3), new D(M.Vk5RightRoom1, Back: true));
        RightRoom2Puzzles(pictures, root);
        return root;
    }

    public static Node RightRoom3(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.Vk5RightRoom3, out Vk5RightRoom3 scene);
        RoomThree(pictures, root, scene, Parts.Right, "Vk5R3DoorOpen");
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.Vk5RightRoom2, Back: true));
        RightRoom3Puzzles(pictures, root);
        return root;
    }

    /// <summary>
    /// A room 3's door to the other side: the closed door (its remark, then the opening when both
    /// door flags are done), the opening operation under <paramref name="doorFlag"/>, the opened
    /// door that enters the end film, and the film: its first state pauses for the remark, its
    /// second ends in chapter 6.
    /// </summary>
    private static void RoomThree(VeskaroScenes.Pictures pictures, Node root, Vk5RoomThree scene, string side, string doorFlag)
    {
        var package = pictures.Package;
        var closed = Spot(pictures, Parts.GlassDoor(side), "Door to the other side", -200, -20, 160, 220)
            .OnClick(scene, nameof(Vk5RoomThree.DoorLock)).OnClick(scene, nameof(Vk5RoomThree.OnClickDoor));
        var open = Spot(pictures, Parts.OpenDoor(side), "Open door: go through", -200, -20, 160, 220).OnClick(scene, nameof(Vk5RoomThree.EnterDoor));
        var openImage = open.Get<Image>();
        (openImage.Color, openImage.RaycastTarget) = (Color.White.WithAlpha(0f), false);
        var opening = Node.Make("DoorOpening").With<OperationAnimaion>(out var anim);
        anim.m_OperationName = doorFlag;
        (anim.m_HideImages, anim.m_RayCastFalseImages) = ([closed.Get<Image>()], [closed.Get<Image>()]);
        (anim.m_ShowImages, anim.m_RayCastTrueImages) = ([openImage], [openImage]);

        var film = Node.Make(Parts.EndFilm).Stretch().Sprite(package.Sprite("Vk5_" + side + "EndFilm", Art.Panel("Across the street, a rifle glints on a rooftop.", 1136, 640)))
            .With<ParkLevel5AnimEnd>(out var end).Hidden();
        end.m_ShowFg = false;
        var first = ClipBuilder.Make("Vk5_" + side + "EndFilmClip", EndFirstSeconds).Held().Event<Vk5P2OverAnim>(EndPauseAt, nameof(Vk5P2OverAnim.PlayChat));
        var second = ClipBuilder.Make("Vk5_" + side + "EndFilm2Clip", EndSecondSeconds).Held()
            .Event<Vk5P2OverAnim>(0.5f, nameof(Vk5P2OverAnim.PlayGunSound)).Event<Vk5P2OverAnim>(1f, nameof(Vk5P2OverAnim.PlayDoorSound))
            .Event<Vk5P2OverAnim>(EndSecondSeconds, nameof(Vk5P2OverAnim.GoVkAdvance));
        var graph = package.Animator("Vk5_" + side + "EndFilmGraph", new AnimatorController("Vk5_" + side + "EndFilmGraph") { DefaultState = Parts.EndFilm }
            .AddState(Parts.EndFilm, first.AddTo(package)).AddState(K.EndFilmSecondState, second.AddTo(package)));
        film.Add(Node.Make(Parts.Film).Stretch().With<Animator>(out var animator).With<Vk5P2OverAnim>(out var receiver));
        animator.Controller = graph;
        receiver.m_anim = animator;
        root.Add(closed, open, opening);
        root.Add(film);
        (scene.m_doorAnim, scene.m_p2over) = (anim, end);
    }

    /// <summary>A switch that does nothing yet, with its lit picture (clear until it flashes).</summary>
    private static Node DeadSwitchSpot(VeskaroScenes.Pictures pictures, MissionBase scene, string side, string handler, out Image lit)
    {
        var spot = Spot(pictures, Parts.DeadSwitch(side), "Light switch", -380, -140, 100, 80).OnClick(scene, handler);
        var glow = Node.Make("Lit").Stretch().Sprite(pictures.Package.Sprite("Vk5_" + side + "SwitchLit", Art.Plain(new Color(1f, 0.95f, 0.5f), 100, 80)), raycastTarget: false);
        lit = glow.Get<Image>();
        lit.Color = Color.White.WithAlpha(0f);
        spot.Add(glow);
        return spot;
    }

    /// <summary>A lift button labelled with its floor.</summary>
    private static Node Button(VeskaroScenes.Pictures pictures, string name, string label, float x, float y) =>
        Node.Spot(name, x, y, 80, 80).Sprite(pictures.Package.Sprite(name, Art.Spot(label, 80, 80)));
}
