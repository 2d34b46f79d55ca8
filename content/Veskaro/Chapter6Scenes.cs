using Engine;
using Veskaro;
using static GameContent.VeskaroCloseUps;
using D = GameContent.VeskaroScenes.Door;
using K = Veskaro.VkKeys.Chapter6;
using M = Veskaro.MissionName;

namespace GameContent;

/// <summary>
/// The builders of chapter 6's scenes, the apartment block (listed in <see cref="VeskaroScenes.Built"/>
/// through <see cref="Built"/>): part 1's chat with the child, part 2's corridors, common room,
/// kitchen, dirty room, cleanliness room, device room and laboratory. Each builds its root, named
/// after its member, from <see cref="VeskaroScenes.Room{T}"/>, its doors and the parts of
/// <see cref="VeskaroCloseUps"/>; the chat's board comes from <see cref="Chapter6Locks"/>. The
/// chapter's puzzles (the laboratory's, the common room's and the device room's) are not here
/// yet: the door from the first corridor to the second stands open, and the computer's button
/// shows once the reticle lock's flag is saved.
/// </summary>
public static class Chapter6Scenes
{
    /// <summary>The scenes' objects by name (tests and scripts tap them).</summary>
    public static class Parts
    {
        public const string StartFilm = "StartFilm", Chat = "VkChatPuzzleLock", KettleSpot = "KettleSpot", KettleUse = "KettleStand",
            MirrorCode = "MirrorCode", Steam = "Steam", TapSpot = "KitchenTap", StoveSpot = "KitchenStove", Tap = "VkCRWater", Stove = "VkCRGasStove",
            TapSwitch = "Tap", UnderTap = "UnderTap", Socket = "KnobSocket", Burner = "Burner", Diamond = "Diamond", Fly = "Fly",
            RockDoor = "RockDoor", Down = "Btn_Down", StartFilm7 = "Chapter7Film", Fire = "Fire", Monitor = "Monitor", MonitorPop = "VkCDMonitor",
            ComputerSpot = "Computer", Computer = "ComputerBas", EndButton = "EndButton", EndFilm = "ParkEnd6", Film = "Film";

        public static string SteamPuff(int n) => Steam + n.ToString(System.Globalization.CultureInfo.InvariantCulture);

        public static string FlyNumber(int n) => Fly + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The chapter's rows of <see cref="VeskaroScenes.Built"/>, in story order.</summary>
    public static readonly (M Scene, VeskaroScenes.SceneBuilder Build)[] Built =
    [
        (M.VkChatPuzzle, ChatPuzzle), (M.VkApartment1Corridor, Corridor1), (M.VkCommonRoom, CommonRoom), (M.VkCommonRooKitchen, Kitchen),
        (M.VkDirtyRoom, DirtyRoom), (M.VkApartment2Corridor, Corridor2), (M.VkCleanlinessRoom, CleanlinessRoom),
        (M.VkCleanlinessDeviceRoom, DeviceRoom), (M.VkLaboratoryRoom, Laboratory),
    ];

    /// <summary>The films' lengths, and when the end film's silent event comes.</summary>
    public const float ChatFilmSeconds = 3f, EndFilmSeconds = 3f, EndChatAt = 1f;

    /// <summary>The steam pictures' start heights: the first pair's rest, the second pair's.</summary>
    private static readonly float[] SteamRest = [VkCommonRoom.FirstRest, VkCommonRoom.FirstRest, VkCommonRoom.SecondRest, VkCommonRoom.SecondRest];

    /// <summary>Scene 49: the opening film (hidden until the scene plays it) over the chat with the child.</summary>
    public static Node ChatPuzzle(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkChatPuzzle, out VkChatPuzzle scene);
        var package = pictures.Package;
        var board = Node.Make(Parts.Chat).Stretch().With<VkChatPuzzleLock>(out var chat);
        chat.m_Lock.m_OpreationName = Parts.Chat;
        Chapter6Locks.ChatBoard(package, board, chat);
        var film = OpeningFilm(pictures.Package, Parts.StartFilm, "Vk6_ChatFilm", "A message arrives on the phone: it is from your child.", ChatFilmSeconds, out var anim);
        root.Add(board, film);
        (scene.m_lock, scene.m_StartAnim) = (chat, anim);
        return root;
    }

    /// <summary>Scene 50: the empty kettle; the common room and the second corridor.</summary>
    public static Node Corridor1(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkApartment1Corridor, out VkApartment1Corridor scene);
        root.Add(ItemSpot(pictures, Parts.KettleSpot, "Kettle", -300, -120, 120, 100, K.KettleTaken, K.Kettle));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkCommonRoom), new D(M.VkApartment2Corridor));
        return root;
    }

    /// <summary>Scene 51: the kettle's stand, where the boiling kettle steams and uncovers the mirror's code; the kitchen and back.</summary>
    public static Node CommonRoom(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkCommonRoom, out VkCommonRoom scene);
        var package = pictures.Package;
        var code = Node.Spot(Parts.MirrorCode, -60, 60, 180, 70).Sprite(package.Sprite("Vk6_MirrorCode", Art.Panel(K.MirrorCode, 180, 70)), raycastTarget: false);
        code.Get<Image>().Color = Color.White.WithAlpha(0f);
        var stand = Spot(pictures, Parts.KettleUse, "Kettle stand", -300, -60, 140, 110).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames) = (K.BoilingKettleUsed, K.BoilingKettle, [K.BoilingKettle]);
        (use.m_ShowImages, use.m_RayCastFalseImages) = ([code.Get<Image>()], [stand.Get<Image>()]);
        use.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkCommonRoom.HotGasAction)));
        var puff = package.Sprite(Parts.Steam, Art.Spot("", 50, 50));
        var steam = new Image[SteamRest.Length];
        for (int i = 0; i < steam.Length; i++)
        {
            var node = Node.Spot(Parts.SteamPuff(i), -330 + 20 * i, SteamRest[i], 50, 50).Sprite(puff, raycastTarget: false);
            steam[i] = node.Get<Image>();
            steam[i].Color = Color.White.WithAlpha(0f);
            root.Add(node);
        }
        root.Add(stand, code);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkCommonRooKitchen), new D(M.VkApartment1Corridor, Back: true));
        scene.m_hotGasImage = steam;
        return root;
    }

    /// <summary>Scene 52: the tap and the stove, each a close-up; back to the common room.</summary>
    public static Node Kitchen(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkCommonRooKitchen, out VkCommonRooKitchen scene);
        var tap = TapCloseUp(pictures, out var water);
        var stove = StoveCloseUp(pictures, out var gas);
        root.Add(OpenSpot(pictures, Parts.TapSpot, "Water tap", -330, -60, 140, 110, water), OpenSpot(pictures, Parts.StoveSpot, "Gas stove", -140, -60, 160, 110, gas), tap, stove);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkCommonRoom, Back: true));
        return root;
    }

    /// <summary>The tap: the tap itself and the place under it, with its three operations (the water alone, the kettle put under it, the water into it).</summary>
    private static Node TapCloseUp(VeskaroScenes.Pictures pictures, out VkCRWater water)
    {
        var pop = Pop(pictures, Parts.Tap, "Water tap", out water);
        var package = pictures.Package;
        var stream = Node.Spot("Water", -60, 10, 40, 120).Sprite(package.Sprite("Vk6_Water", Art.Spot("", 40, 120)), raycastTarget: false);
        var kettle = Node.Spot("KettleUnderTap", -60, -90, 110, 90).Sprite(package.Sprite("Vk6_KettleUnderTap", Art.Spot("Kettle", 110, 90)), raycastTarget: false);
        foreach (var image in new[] { stream.Get<Image>(), kettle.Get<Image>() }) image.Color = Color.White.WithAlpha(0f);
        var tapSpot = Spot(pictures, Parts.TapSwitch, "Tap", -60, 100, 120, 70).OnClick(water, nameof(VkCRWater.OnClickSwitch));
        var under = Spot(pictures, Parts.UnderTap, "Sink", 120, -90, 160, 90).OnClick(water, nameof(VkCRWater.OnClickPutinKettle));
        var alone = Node.Make("WaterNoKettle").With<OperationAnimaion>(out var aloneAnim);
        (aloneAnim.m_OperationName, aloneAnim.m_ShowImages) = (K.WaterNoKettle, [stream.Get<Image>()]);
        var putIn = Node.Make("PutInKettle").With<OperationAnimaion>(out var putInAnim);
        (putInAnim.m_OperationName, putInAnim.m_NeedSelectItemName, putInAnim.m_DeleteItemNames) = (K.KettleUnderTap, K.Kettle, [K.Kettle]);
        putInAnim.m_ShowImages = [kettle.Get<Image>()];
        var fill = Node.Make("WaterIntoKettle").With<OperationAnimaion>(out var fillAnim);
        (fillAnim.m_OperationName, fillAnim.m_DeleteItemNames, fillAnim.m_GetItemNames) = (K.WaterIntoKettle, [K.Kettle], [K.KettleWater]);
        fillAnim.m_HideImages = [kettle.Get<Image>()];
        pop.Add(stream, kettle, tapSpot, under, alone, putIn, fill);
        (water.m_onWaterNoKettleAnim, water.m_putInKettleAnim, water.m_onWaterAnim) = (aloneAnim, putInAnim, fillAnim);
        return pop;
    }

    /// <summary>The stove: the knob's socket and the burner (the taps), the knob, flames, kettle, pan and ice pictures (clear until shown) and the diamond in the ice.</summary>
    private static Node StoveCloseUp(VeskaroScenes.Pictures pictures, out VkCRGasStove gas)
    {
        var pop = Pop(pictures, Parts.Stove, "Gas stove", out gas);
        var package = pictures.Package;
        Image Picture(string name, string label, float x, float y, int w, int h)
        {
            var node = Node.Spot(name, x, y, w, h).Sprite(package.Sprite("Vk6_" + name, Art.Spot(label, w, h)), raycastTarget: false);
            pop.Add(node);
            var image = node.Get<Image>();
            image.Color = Color.White.WithAlpha(0f);
            return image;
        }
        pop.Add(Spot(pictures, Parts.Socket, "Knob socket", -200, -90, 90, 90).OnClick(gas, nameof(VkCRGasStove.OnClickSwitch)),
            Spot(pictures, Parts.Burner, "Burner", 40, -40, 220, 120).OnClick(gas, nameof(VkCRGasStove.OnClickGasStove)));
        gas.m_switchImage = [Picture("Knob", "Knob", -200, -90, 70, 70), Picture("KnobMark", "", -200, -140, 40, 16)];
        gas.m_fireImage = [Picture("SmallFlame", "", 40, -80, 60, 40), Picture("CookingFlame", "Flame", 40, -80, 160, 50)];
        gas.m_kettle = [Picture("KettleOnStove", "Kettle", 40, 20, 120, 100), Picture("KettleLid", "", 40, 80, 60, 20),
            Picture("KettleBoiling", "Boiling", 40, 110, 120, 50), Picture("KettleSpout", "", 110, 40, 40, 30)];
        gas.m_fryingPanImage = [Picture("PanOnStove", "Milk pan", 40, 0, 170, 70), Picture("PanIce", "Ice", 40, 30, 100, 50),
            Picture("PanWater", "Water", 40, 10, 140, 40), Picture("PanSteam", "", 40, 70, 80, 40), Picture("PanHandle", "", 160, 0, 80, 20)];
        var diamond = ItemSpot(pictures, Parts.Diamond, "Diamond", 40, 30, 60, 50, K.DiamondTaken, K.Diamond);
        diamond.Get<Image>().RaycastTarget = false;
        pop.Add(diamond);
        gas.m_diamondImage = diamond.Get<Image>();
        return pop;
    }

    /// <summary>Scene 53: two flies circling; back to the second corridor.</summary>
    public static Node DirtyRoom(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkDirtyRoom, out VkDirtyRoom scene);
        var fly = pictures.Package.Sprite(Parts.Fly, Art.Spot("", 30, 30));
        scene.m_flyImage = [.. new[] { -150f, 150f }.Select((x, i) =>
        {
            var node = Node.Spot(Parts.FlyNumber(i), x, 0, 30, 30).Sprite(fly, raycastTarget: false);
            root.Add(node);
            return node.Get<Image>();
        })];
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkApartment2Corridor, Back: true));
        return root;
    }

    /// <summary>Scene 54: the locked door, "down" to the first corridor, the fire of chapter 7 (hidden) and chapter 7's start film (a placeholder picture); the dirty room and the cleanliness room.</summary>
    public static Node Corridor2(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkApartment2Corridor, out VkApartment2Corridor scene);
        var package = pictures.Package;
        var rock = Spot(pictures, Parts.RockDoor, "Heavy door", -300, -20, 140, 200).OnClick(scene, nameof(VkApartment2Corridor.PlayRockDoorSound));
        var down = Node.Spot(Parts.Down, -120, -230, 200, 70).Sprite(pictures.Buttons.For("DoorBack", 200, 70)).OnClick(scene, nameof(VkApartment2Corridor.OnClickDown))
            .Add(pictures.Buttons.Label("DoorBack", "Down the stairs", 22, 200, 70));
        var fireSprite = package.Sprite(Parts.Fire, Art.Spot("", 90, 120));
        var fires = new[] { -420f, -60f }.Select((x, i) => Node.Spot(Parts.Fire + i.ToString(System.Globalization.CultureInfo.InvariantCulture), x, 40, 90, 120)
            .Sprite(fireSprite, raycastTarget: false).Hidden()).ToArray();
        var film = Pop(pictures, Parts.StartFilm7, "The corridor", out BagPopBase start, 1000, 560);
        film.Add(Node.Spot("Picture", 0, -20, 900, 440).Sprite(package.Sprite("Vk6_Chapter7Film", Art.Panel("Smoke pours up the stairwell. The block is on fire.", 900, 440)), raycastTarget: false));
        root.Add(rock, down);
        root.Add(fires);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkDirtyRoom), new D(M.VkCleanlinessRoom));
        root.Add(film);
        Chapter7Scenes.SecondCorridor(pictures, root, scene, film, start);
        (scene.m_startAnim, scene.m_fireImage) = (start, [.. fires.Select(f => f.Get<Image>())]);
        return root;
    }

    public static Node CleanlinessRoom(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkCleanlinessRoom, out VkCleanlinessRoom scene);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkCleanlinessDeviceRoom), new D(M.VkApartment2Corridor, Back: true));
        return root;
    }

    /// <summary>
    /// Scene 56: the monitors (clear and untouchable until the controller is used) with their
    /// close-up, the computer (its button shows once the reticle is solved) whose close-up holds
    /// the end button, and the end film; the laboratory and back.
    /// </summary>
    public static Node DeviceRoom(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkCleanlinessDeviceRoom, out VkCleanlinessDeviceRoom scene);
        var package = pictures.Package;
        var monitorPop = Pop(pictures, Parts.MonitorPop, "Monitors", out VkCDMonitor monitorLogic);
        monitorPop.Add(Node.Spot("Screens", 0, -20, 520, 240).Sprite(package.Sprite("Vk6_Screens", Art.Panel("The cameras show every room of the block.", 520, 240)), raycastTarget: false));
        var monitor = OpenSpot(pictures, Parts.Monitor, "Monitors", -300, 60, 180, 110, monitorLogic);
        var monitorImage = monitor.Get<Image>();
        (monitorImage.Color, monitorImage.RaycastTarget) = (Color.White.WithAlpha(0f), false);

        var computer = Pop(pictures, Parts.Computer, "Computer", out BagPopBase computerLogic);
        var button = Spot(pictures, Parts.EndButton, "Red button", 0, -40, 140, 100).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames) = (K.EndButtonUse, K.EndButton, [K.EndButton]);
        use.m_RayCastFalseImages = [button.Get<Image>()];
        use.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkCleanlinessDeviceRoom.EnterOver)));
        computer.Add(button);
        var open = OpenSpot(pictures, Parts.ComputerSpot, "Computer", -80, -100, 180, 120, computerLogic).With<OperationShow>(out var shows);
        shows.m_operationName = K.ReticleLock;

        var film = Node.Make(Parts.EndFilm).Stretch().Sprite(package.Sprite("Vk6_EndFilm", Art.Panel("Sirens below. The block burns, and the trail leads up.", 1136, 640)))
            .With<ParkEnd6>(out var end).Hidden();
        end.m_ShowFg = false;
        film.Add(Node.Make(Parts.Film).Stretch().With<AnimationPlayer>(out var player).With<ParkEnd6Anim>());
        player.Clip = ClipBuilder.Make("Vk6_EndFilmClip", EndFilmSeconds)
            .Event<ParkEnd6Anim>(EndChatAt, nameof(ParkEnd6Anim.PlayChat)).Event<ParkEnd6Anim>(EndFilmSeconds, nameof(ParkEnd6Anim.GoVkAdvance)).AddTo(package);
        root.Add(monitor, open);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkLaboratoryRoom), new D(M.VkCleanlinessRoom, Back: true));
        root.Add(monitorPop, computer, film);
        (scene.m_monitorImage, scene.m_computerBas, scene.m_p6over) = ([monitorImage], computerLogic, end);
        return root;
    }

    public static Node Laboratory(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkLaboratoryRoom, out VkLaboratoryRoom scene);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkCleanlinessDeviceRoom, Back: true));
        return root;
    }
}
