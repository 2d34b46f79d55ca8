using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter1;

namespace GameContent;

public static partial class Chapter1Scenes
{
    /// <summary>The objects of the park's first part by name (tests and scripts tap them).</summary>
    public static class Park1Parts
    {
        /// <summary>The entrance: the light switch, the guard room's spot and its panel with what lies inside.</summary>
        public const string Switch = "InletSwitch", GuardBooth = "InletGuardRoom", GuardRoom = "VkGuardRoom", GuardRoomInside = "GuardRoomInside",
            GuardRoomOutside = "GuardRoomOutside", GuardRoomEnter = "GuardRoomEnter", GuardRoomTouch = "GuardRoomTouch", HalfForceps = "GuardRoomHalfForceps",
            ToyPlane = "GuardRoomToyPlane", Back = "Btn_Back";

        /// <summary>The ticket lobby: the machine and its note, the gate and its close-up, the cut net with the passage, the stall.</summary>
        public const string Machine = "LobbyTicketMachine", MachineNote = "LobbyTicketNote", Gate = "LobbyGate", GateCloseUp = "VkTicketGate",
            Net = "Net", NetPanel = "NetPanel", NetPanelUp = "NetPanelUp", Pliers = "Pliers", ForcepsSpot = "GateForcepsSpot", CutNet = "LobbyCutNet",
            Passage = "LobbyPassage", Stall = "LobbyStall", StallCloseUp = "VkFightBalloon", GunRest = "StallGunRest";

        /// <summary>The sewer: the gear box's lock, the gears it opens on, their note.</summary>
        public const string GearBox = "SewerGearBox", Gears = "SewerGears", GearNote = "SewerGearNote";

        /// <summary>The Ferris-wheel platform: its two views and what lies in them, the close look at the fire.</summary>
        public const string Outside = "FerrisWheelOutside", Platform = "FerrisWheelPlatformView", Wheel = "FerrisWheel", Carriage = "Carriage",
            Light = "WheelLight", CatchFire = "FireCarriage", WindowsFire = "FireWindows", RoundFire = "FireRound", Look = "WheelLook",
            Up = "Btn_Up", Down = "Btn_Down", Lever = "WheelLever", ControlDoor = "ControlRoomDoor", LookPanel = "VkFerrisWheelLook",
            AirGun = "LookAirGun";

        /// <summary>The square before the plaza: the wired gate and the same gate opened.</summary>
        public const string PlazaGate = "PlazaGate", PlazaGateOpen = "PlazaGateOpen";

        /// <summary>The control room: the meter box, the dials, their notes, the switch.</summary>
        public const string MeterBox = "ControlMeterBox", MeterNote = "ControlMeterNote", Dials = "ControlDials", DialNote = "ControlDialNote",
            RoomSwitch = "ControlSwitch";

        /// <summary>Door i of a scene: "Door_" + its target.</summary>
        public static string Door(MissionName target) => VeskaroScenes.DoorPrefix + target;
    }

    // ---- scene 1: the entrance ----

    /// <summary>
    /// Scene 1, the park entrance: the light switch, and the guard room whose spot opens its panel
    /// straight inside (the forceps half and the toy plane there); the door to the ticket lobby.
    /// </summary>
    public static Node Inlet(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkInlet, out VkInlet scene);
        var room = GuardRoom(pictures, scene, out var panel);
        root.Add(
            VeskaroCloseUps.Spot(pictures, Park1Parts.Switch, "Light switch", -470, 40, 80, 100).OnClick(scene, nameof(VkInlet.OnCilckSwitch)),
            VeskaroCloseUps.Spot(pictures, Park1Parts.GuardBooth, "Guard room", -200, -60, 240, 260).OnClick(panel, nameof(VkGuardRoom.OpenInterior)));
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.VkTicketLobby));
        return root.Add(room);
    }

    /// <summary>
    /// The guard room's panel, hidden: the room (scaled down while outside) with its tap areas, the
    /// outside view over it with its fade group and the way in, the title and the back button.
    /// </summary>
    private static Node GuardRoom(VeskaroScenes.Pictures pictures, MissionBase scene, out VkGuardRoom panel)
    {
        var package = pictures.Package;
        var root = Node.Make(Park1Parts.GuardRoom).Stretch().Sprite(pictures.Panel).With(out panel).Hidden();
        var inside = Picture(package, Park1Parts.GuardRoomInside, "Inside the guard room", -140, -40, 560, 380);
        inside.Transform.LocalScale = VkGuardRoom.IndoorOutside;
        var touch = Node.Spot(Park1Parts.GuardRoomTouch, -140, -40, 560, 380).Hidden();
        var forceps = VeskaroCloseUps.ItemSpot(pictures, Park1Parts.HalfForceps, "Forceps half", -150, -100, 130, 80, K.GetInletForceps, K.HalfForceps);
        forceps.Get<OperationItem>().m_CompleteCall = Trigger(Calls.To(scene, nameof(MissionBase.GetPliers)));
        var plane = VeskaroCloseUps.ItemSpot(pictures, Park1Parts.ToyPlane, "Toy plane", 130, -100, 130, 80, K.GetToyPlane, K.ToyPlane);
        touch.Add(forceps, plane);
        var outside = Picture(package, Park1Parts.GuardRoomOutside, "The guard room", -140, -40, 560, 380).With<CanvasGroup>();
        outside.Add(VeskaroCloseUps.Spot(pictures, Park1Parts.GuardRoomEnter, "Go in", 0, -60, 140, 200).OnClick(panel, nameof(VkGuardRoom.EnterAnimation)));
        root.Add(
            Node.Make("Frame").Stretch().Sprite(pictures.PanelFrame, raycastTarget: false),
            inside, touch, outside,
            Node.Spot("Title", -140, 200, 440, 60).Label("Guard room", 36),
            BackButton(pictures, Park1Parts.Back, Calls.To(panel, nameof(VkGuardRoom.GetBack))));
        (panel.m_indoorImage, panel.m_outdoorImage, panel.m_indoorTouch) = (inside.Get<Image>(), outside.Get<Image>(), touch.Object);
        return root;
    }

    // ---- scene 2: the ticket lobby ----

    /// <summary>
    /// Scene 2, the ticket lobby: the ticket machine (its sliders give the pliers' half) with its
    /// note, the barred gate whose close-up takes the combined forceps, the cut net over it with the
    /// passage to the square before the plaza, the balloon stall that takes the air gun; the doors
    /// to the sewer and back to the entrance.
    /// </summary>
    public static Node TicketLobby(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkTicketLobby, out VkTicketLobby scene);
        var package = pictures.Package;

        var ticketPop = VeskaroCloseUps.LockPop<VkTicketLock>(pictures, K.TicketSolved, "Ticket machine", out var ticket,
            (pop, logic, trigger) => Chapter1Locks.Ticket(package, pop, logic, trigger));
        (ticket.m_Lock.m_GetItemName, ticket.m_Lock.m_OpreationCompleteName) = ([K.HalfPliers], [K.GetTicketHalfPliers]);
        ticket.m_Lock.m_CompleteCall = Trigger(Calls.To(scene, nameof(MissionBase.GetPliers)));
        var machine = VeskaroCloseUps.OpenSpot(pictures, Park1Parts.Machine, "Ticket machine", -450, -40, 140, 220, ticket);
        var note = Note(package, Park1Parts.MachineNote, Chapter1Locks.TicketClue, -450, 120);

        var gatePop = GateCloseUp(pictures, scene);
        var gate = VeskaroCloseUps.OpenSpot(pictures, Park1Parts.Gate, "Barred gate", -190, -40, 240, 280, gatePop.Get<PopBase>());
        // The cut net lies over the whole gate; its passage takes the taps once the net is cut.
        var cut = Picture(package, Park1Parts.CutNet, "Cut net: the way through", -190, -40, 240, 280).Hidden();
        var passage = Node.Spot(Park1Parts.Passage, 0, 0, 240, 280).Sprite(package.Sprite(Park1Parts.Passage, Art.Plain(Color.White.WithAlpha(0f), 4, 4)), raycastTarget: false)
            .OnClick(scene, nameof(VkTicketLobby.OnClickGoBeforePlaze));
        cut.Add(passage);

        var stallPop = StallCloseUp(pictures);
        var stall = VeskaroCloseUps.OpenSpot(pictures, Park1Parts.Stall, "Balloon stall", 30, -60, 160, 220, stallPop.Get<PopBase>());

        root.Add(machine, note, gate, cut, stall);
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.VkSewer), new VeskaroScenes.Door(MissionName.VkInlet, Back: true));
        root.Add(ticketPop, gatePop, stallPop);
        (scene.m_mainBurglarMeshImage, scene.m_goBeforePlazaImage) = (cut.Get<Image>(), passage.Get<Image>());
        return root;
    }

    /// <summary>Where the net's panels stand in the close-up: the pliers' cut points are local to this.</summary>
    private static readonly Vector2 NetAt = new(114, 90);

    /// <summary>The net's panels: their x (the pliers' cut points), their size.</summary>
    private static readonly float[] NetPanelX = [-158, -114, -69];

    private const int NetPanelWidth = 44, NetPanelHeight = 210;

    /// <summary>
    /// The barred gate's close-up: the net's three panels whole and cut along the top, the pliers
    /// (clear, with their cutting frames) at the first cut, and the spot that takes the forceps.
    /// </summary>
    private static Node GateCloseUp(VeskaroScenes.Pictures pictures, VkTicketLobby scene)
    {
        var package = pictures.Package;
        var pop = VeskaroCloseUps.Pop<PopBase>(pictures, Park1Parts.GateCloseUp, "Barred gate", out var logic);
        var net = Node.Spot(Park1Parts.Net, NetAt.x, NetAt.y, 0, 0);
        var whole = new Image[NetPanelX.Length];
        var up = new Image[NetPanelX.Length];
        for (int i = 0; i < NetPanelX.Length; i++)
        {
            var panel = Picture(package, Park1Parts.NetPanel + (i + 1), "Net", NetPanelX[i], -NetPanelHeight / 2f, NetPanelWidth, NetPanelHeight);
            var topCut = Picture(package, Park1Parts.NetPanelUp + (i + 1), "Net: cut", NetPanelX[i], -NetPanelHeight / 2f - 10, NetPanelWidth, NetPanelHeight - 20).Hidden();
            net.Add(panel, topCut);
            (whole[i], up[i]) = (panel.Get<Image>(), topCut.Get<Image>());
        }
        Sprite[] frames = [.. Enumerable.Range(1, 3).Select(i => package.Sprite(Park1Parts.Pliers + i, Art.Spot(i == 1 ? "Pliers" : "Pliers: snip", 60, 60)))];
        var pliers = Node.Spot(Park1Parts.Pliers, NetPanelX[0], 0, 60, 60).Sprite(frames[0], raycastTarget: false).With<PlayFrameBySprites>(out var play);
        pliers.Get<Image>().Color = Color.White.WithAlpha(0f);
        (play.m_MyImage, play.m_SpriteList, play.m_PlayOnEnable, play.m_PlaySpd, play.m_RepeatTime) = (pliers.Get<Image>(), frames, false, 0.1f, 1);
        play.m_EndType = PlayFrameBySprites.PlayFrameEndType.None;
        net.Add(pliers);

        var forceps = UseSpot(pictures, Park1Parts.ForcepsSpot, "Cut here", 200, -60, 120, 100, K.NetCut, K.Forceps, Calls.To(scene, nameof(VkTicketLobby.ShearIronNet)));
        pop.Add(net, forceps);
        (scene.m_BurglarMesh, scene.m_BurglarMeshUp, scene.m_forcepsImage, scene.m_guardBarBase) = (whole, up, pliers.Get<Image>(), logic);
        return pop;
    }

    /// <summary>The balloon stall's close-up, the size of the stall, its close its own back; the gun rest takes the air gun and starts the aiming.</summary>
    private static Node StallCloseUp(VeskaroScenes.Pictures pictures)
    {
        var pop = VeskaroCloseUps.LockPop<VkFightBalloon>(pictures, K.FightBalloon, "Balloon stall", out var stall,
            (pop, logic, trigger) => VeskaroArcadeEntries.BuildStall(pictures.Package, pop, logic, trigger),
            VeskaroArcadeEntries.StallWidth + 10, VeskaroArcadeEntries.StallHeight + 10);
        stall.m_Lock.m_GetItemName = [K.BalloonKey];
        var close = pop.Find("Btn_Close").Get<Button>().OnClick.BoundCalls;
        close.Clear();
        close.Add(Calls.To(stall, nameof(VkFightBalloon.OnClickBackButton)));
        // Above the stall's title and Close, so it lies clear of the zoomed stall.
        pop.Find("Btn_Close").Transform.SetAsLastSibling();
        var gun = UseSpot(pictures, Park1Parts.GunRest, "Gun rest", -270, -140, 110, 70, K.UseTicketAirGun, K.AirGun, Calls.To(stall, nameof(VkFightBalloon.UseGun)));
        pop.Add(gun);
        return pop;
    }

    // ---- scene 4: the sewer ----

    /// <summary>Scene 4, the sewer: the gear box's lock takes the stall's key, then its gears (the iron rod string) open, their note beside; the way back to the lobby.</summary>
    public static Node Sewer(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkSewer, out VkSewer scene);
        var package = pictures.Package;
        var gearsPop = VeskaroCloseUps.LockPop<VkSwerBoxLock>(pictures, K.GearsSolved, "Gear box", out var gears,
            (pop, logic, trigger) => Chapter1Locks.Gears(package, pop, logic, trigger));
        gears.m_Lock.m_GetItemName = [K.IronRodString];
        var open = Hidden(VeskaroCloseUps.OpenSpot(pictures, Park1Parts.Gears, "Gears", -200, -40, 240, 220, gears));
        var box = UseSpot(pictures, Park1Parts.GearBox, "Gear box: locked", -200, -40, 240, 220, K.SewerBoxOpened, K.BalloonKey);
        Reveal(box, open);
        root.Add(open, box, Note(package, Park1Parts.GearNote, Chapter1Locks.GearClue, -200, 130));
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.VkTicketLobby, Back: true));
        return root.Add(gearsPop);
    }

    // ---- scene 5: the Ferris-wheel platform ----

    /// <summary>
    /// Scene 5, the Ferris-wheel platform: the outside view with the wheel, its carriages, its
    /// lights and fires (hidden) and the burning carriage's look, the button up; the platform view
    /// above the screen with the lever, the control room's door and the button down; the close look
    /// at the fire with the air gun; the back button to the square at the left edge.
    /// </summary>
    public static Node FerrisWheelPlatform(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkFerrisWheelPlatform, out VkFerrisWheelPlatform scene);
        var package = pictures.Package;
        var clear = package.Sprite("FerrisWheel_View", Art.Plain(Color.White.WithAlpha(0f), 4, 4));

        var outside = Node.Make(Park1Parts.Outside).Stretch().Sprite(clear, raycastTarget: false);
        var wheel = Picture(package, Park1Parts.Wheel, "Ferris wheel", -200, -20, 300, 300);
        var carriages = new[] { -370f, -30f }.Select((x, i) => Picture(package, Park1Parts.Carriage + (i + 1), "Carriage", x, -120, 80, 70)).ToArray();
        var lights = new[] { -380f, -20f }.Select((x, i) => Picture(package, Park1Parts.Light + (i + 1), "Light", x, 150, 50, 50).Hidden()).ToArray();
        var catchFire = Picture(package, Park1Parts.CatchFire, "Fire", -200, 90, 90, 90).Hidden();
        // The control room's windows burn above its door, seen from the platform.
        var windowsFire = Picture(package, Park1Parts.WindowsFire, "Fire", -140, 130, 90, 90).Hidden();
        var roundFire = Picture(package, Park1Parts.RoundFire, "Fire", -200, -20, 200, 200).Hidden();
        var look = Picture(package, Park1Parts.Look, "Top carriage", -200, -20, 100, 80).OnClick(scene, nameof(VkFerrisWheelPlatform.OnClickLook));
        var up = Button(pictures, Park1Parts.Up, "Up to the platform", 40, -200, Calls.To(scene, nameof(VkFerrisWheelPlatform.ChangeScene)));
        outside.Add([wheel, .. carriages, .. lights, catchFire, roundFire, look, up]);

        var platform = Node.Make(Park1Parts.Platform).Stretch().Sprite(clear, raycastTarget: false);
        platform.Transform.AnchoredPosition = new Vector2(0, VkFerrisWheelPlatform.ViewOffset);
        var lever = VeskaroCloseUps.Spot(pictures, Park1Parts.Lever, "Lever", -400, -60, 80, 140).With<OperationItem>(out var pull);
        (pull.m_OperationName, pull.m_lastOperationName, pull.m_FailedTopTextId) = (K.WheelLever, K.WheelControlSolved, K.LeverDeadText);
        // Pulled once the dials are set, it runs the wheel; from then on the wheel stands turned at every opening.
        pull.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkFerrisWheelPlatform.m_AmusementRun)));
        pull.m_RayCastFalseImages = [lever.Get<Image>()];
        var door = VeskaroCloseUps.Spot(pictures, Park1Parts.ControlDoor, "Control room door", -140, -40, 160, 240)
            .OnClick(scene, nameof(VkFerrisWheelPlatform.OpenControRoomDoor));
        var down = Button(pictures, Park1Parts.Down, "Down again", 40, -200, Calls.To(scene, nameof(VkFerrisWheelPlatform.ChangeScene)));
        platform.Add(lever, door, windowsFire, down);

        var lookPanel = FireLook(pictures, out var panel);
        root.Add(outside, platform);
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.VkBeforePlaza, Back: true));
        var back = root.Find(Park1Parts.Door(MissionName.VkBeforePlaza));
        // Init moves it to the left edge; it stands at the bottom, below the views' buttons.
        back.Transform.AnchoredPosition = new Vector2(back.Transform.AnchoredPosition.x, -250);
        root.Add(lookPanel);

        (scene.m_amusementImage, scene.m_lightImage, scene.m_carriageImage) = (wheel.Get<Image>(), [.. lights.Select(l => l.Get<Image>())], [.. carriages.Select(c => c.Get<Image>())]);
        (scene.m_FerrisWheelOutsideImage, scene.m_FerrisWheelPlatformImage) = (outside.Get<Image>(), platform.Get<Image>());
        (scene.m_catchFireImage, scene.m_windowsFireImage, scene.m_roundFireImage) = (catchFire.Get<Image>(), windowsFire.Get<Image>(), roundFire.Get<Image>());
        (scene.m_ferrisWheelPanel, scene.m_lookImage, scene.m_backButton) = (panel, look.Get<Image>(), back.Get<Image>());
        return root;
    }

    /// <summary>The close look at the burning carriage, hidden: the air gun hanging in it, the close button.</summary>
    private static Node FireLook(VeskaroScenes.Pictures pictures, out MissionPanelBase panel)
    {
        var root = Node.Make(Park1Parts.LookPanel).Stretch().Sprite(pictures.Panel).With(out panel).Hidden();
        var logic = panel;
        return root.Add(
            Node.Make("Frame").Stretch().Sprite(pictures.PanelFrame, raycastTarget: false),
            Picture(pictures.Package, "FerrisWheel_LookCarriage", "The burning carriage", -140, -40, 560, 380),
            VeskaroCloseUps.ItemSpot(pictures, Park1Parts.AirGun, "Air gun", -140, -60, 150, 90, K.GetAirGun, K.AirGun),
            Node.Spot("Title", -140, 200, 440, 60).Label("The burning carriage", 36),
            BackButton(pictures, Park1Parts.Back, Calls.To(logic, nameof(PanelBase.Btn_Close))));
    }

    // ---- scene 6: before the plaza ----

    /// <summary>Scene 6, the square before the plaza: the wired gate takes the iron rod string; the plaza's door (shut until then), the Ferris wheel's, the way back to the lobby.</summary>
    public static Node BeforePlaza(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkBeforePlaza, out VkBeforePlaza scene);
        var opened = Picture(pictures.Package, Park1Parts.PlazaGateOpen, "Plaza gate: open", -220, -40, 260, 280);
        opened.Get<Image>().Color = Color.White.WithAlpha(0f);
        var gate = UseSpot(pictures, Park1Parts.PlazaGate, "Plaza gate: wired shut", -220, -40, 260, 280, K.GateOpened, K.IronRodString);
        gate.Get<OperationItem>().m_ShowImages = [opened.Get<Image>()];
        root.Add(opened, gate);
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.VkPlaza), new VeskaroScenes.Door(MissionName.VkFerrisWheelPlatform),
            new VeskaroScenes.Door(MissionName.VkTicketLobby, Back: true));
        return root;
    }

    // ---- scene 7: the control room ----

    /// <summary>Scene 7, the control room: the meter box and the wheel's dials with their notes, the switch that needs the dials; the way back to the platform.</summary>
    public static Node ControlRoom(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkControlRoom, out VkControlRoom scene);
        var package = pictures.Package;
        var meterPop = VeskaroCloseUps.LockPop<VkControlMeterBoxLock>(pictures, K.MeterBoxSolved, "Meter box", out var meter,
            (pop, logic, trigger) => Chapter1Locks.MeterBox(package, pop, logic, trigger));
        var dialsPop = VeskaroCloseUps.LockPop<VkFerrisWheelControlLock>(pictures, K.WheelControlSolved, "Wheel controls", out var dials,
            (pop, logic, trigger) => Chapter1Locks.Dials(package, pop, logic, trigger));
        var toggle = VeskaroCloseUps.Spot(pictures, Park1Parts.RoomSwitch, "Wheel switch", 60, -60, 100, 140).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_lastOperationName, use.m_FailedTopTextId) = (K.RoomSwitch, K.WheelControlSolved, K.LeverDeadText);
        use.m_RayCastFalseImages = [toggle.Get<Image>()];
        root.Add(
            VeskaroCloseUps.OpenSpot(pictures, Park1Parts.MeterBox, "Meter box", -450, -60, 140, 200, meter),
            Note(package, Park1Parts.MeterNote, Chapter1Locks.MeterClue, -450, 110),
            VeskaroCloseUps.OpenSpot(pictures, Park1Parts.Dials, "Wheel controls", -200, -60, 220, 160, dials),
            Note(package, Park1Parts.DialNote, Chapter1Locks.DialClue, -200, 110),
            toggle);
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.VkFerrisWheelPlatform, Back: true));
        return root.Add(meterPop, dialsPop);
    }

    // ---- the parts these scenes share ----

    /// <summary>A spot that takes the bag's selected <paramref name="item"/> (used up) and saves <paramref name="flag"/>; once used it fades and takes no taps; then <paramref name="then"/>.</summary>
    private static Node UseSpot(VeskaroScenes.Pictures pictures, string name, string label, float x, float y, int width, int height, string flag, string item, params BoundCall[] then)
    {
        var spot = VeskaroCloseUps.Spot(pictures, name, label, x, y, width, height).With<OperationItem>(out var use);
        var own = spot.Get<Image>();
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames, use.m_FailedTopTextId) = (flag, item, [item], K.NeedsItemText);
        (use.m_HideImages, use.m_RayCastFalseImages) = ([own], [own]);
        if (then.Length > 0) use.m_CompleteCall = Trigger(then);
        return spot;
    }

    /// <summary>A spot that shows clear and takes no taps until an operation reveals it.</summary>
    private static Node Hidden(Node spot)
    {
        var image = spot.Get<Image>();
        (image.Color, image.RaycastTarget) = (Color.White.WithAlpha(0f), false);
        return spot;
    }

    /// <summary>The operation of <paramref name="by"/> shows <paramref name="spot"/> and lets it take taps.</summary>
    private static void Reveal(Node by, Node spot)
    {
        var op = by.Get<OperationItem>();
        (op.m_ShowImages, op.m_RayCastTrueImages) = ([spot.Get<Image>()], [spot.Get<Image>()]);
    }

    /// <summary>A clue card pinned up beside its puzzle: the way it is solved, on paper.</summary>
    private static Node Note(PackageSource package, string name, string clue, float x, float y) =>
        Picture(package, name, "Note: " + clue, x, y, 220, 70);

    /// <summary>A labelled button in the scene's button picture.</summary>
    private static Node Button(VeskaroScenes.Pictures pictures, string name, string label, float x, float y, BoundCall call) =>
        Node.Spot(name, x, y, 240, 80).Sprite(pictures.Buttons.For("Door", 240, 80)).OnClick(call).Add(pictures.Buttons.Label("Door", label, 22, 240, 80));

    /// <summary>A panel's back button where the scenes' doors stand.</summary>
    private static Node BackButton(VeskaroScenes.Pictures pictures, string name, BoundCall call) =>
        Node.Spot(name, 290, 150, 240, 80).Sprite(pictures.Buttons.For("DoorBack", 240, 80)).OnClick(call).Add(pictures.Buttons.Label("DoorBack", "Back", 22, 240, 80));
}
