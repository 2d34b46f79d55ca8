/*
 * Assembles the node trees of chapter 6's nine scenes and hands their pictures, locks and films to
 * the components that run them. A builder gets its root and scene component from
 * VeskaroScenes.Room, adds tap spots, close-ups and doors, fills the components' fields and
 * returns the root. Rooms depend on one another only through the operation and item names in K:
 * one room's lock gives an item that a spot in another room asks for. Order matters inside a
 * builder: a close-up's logic must exist before the spot that opens it, and a door must be added
 * before it can be found by name. LunchBox differs by registering a package template instead of
 * returning a root.
 */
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
/// <see cref="VeskaroCloseUps"/>; the puzzles' boards come from <see cref="Chapter6Locks"/>. The
/// gate opens the door from the first corridor to the second, the lab key the laboratory's door
/// from the second corridor; the computer's button shows once the reticle lock is solved.
/// </summary>
public static class Chapter6Scenes
{
    /// <summary>The scenes' objects by name (tests and scripts tap them).</summary>
    public static class Parts
    {
        /// <summary>
        /// Several names do double duty, so changing one reaches further than the object it names.
        /// Chat is also the chat lock's operation name, Steam, Fly and Fire are both sprite names
        /// and the stems of numbered objects, and Chart gets the suffix "Pop" for its close-up
        /// because the spot in the room already uses the bare name.
        /// </summary>
        public const string StartFilm = "StartFilm", Chat = "VkChatPuzzleLock", KettleSpot = "KettleSpot", KettleUse = "KettleStand",
            MirrorCode = "MirrorCode", Steam = "Steam", TapSpot = "KitchenTap", StoveSpot = "KitchenStove", Tap = "VkCRWater", Stove = "VkCRGasStove",
            TapSwitch = "Tap", UnderTap = "UnderTap", Socket = "KnobSocket", Burner = "Burner", Diamond = "Diamond", Fly = "Fly",
            RockDoor = "RockDoor", Down = "Btn_Down", StartFilm7 = "Chapter7Film", Fire = "Fire", Monitor = "Monitor", MonitorPop = "VkCDMonitor",
            ComputerSpot = "Computer", Computer = "ComputerBas", EndButton = "EndButton", EndFilm = "ParkEnd6", Film = "Film",
            Gate = "Gate", Television = "Television", Headboard = "Headboard", Bed = "Bed", Notebook = "Notebook", Wardrobe = "Wardrobe",
            Locker = "Locker", DirtyWindow = "DirtyWindow", Cart = "Cart", LabDoor = "LabDoor", RedYellowShelf = "ShelfRedYellow",
            BlueGreenShelf = "ShelfBlueGreen", DeskSpot = "Desk", Desk = "Vk6LRDesk", Cabinet = "Cabinet", Chart = "ColourChart", Phone = "Phone",
            ControllerSocket = "ControllerSocket", ReticleSpot = "ReticlePanel", DeskBeaker = "DeskBeaker";

        /// <summary>
        /// Numbers count from 0, following the index in SteamRest: the four puffs are Steam0 to
        /// Steam3. The invariant culture keeps the digits the same whatever the player's regional
        /// settings, so a lookup by name still matches.
        /// </summary>
        public static string SteamPuff(int n) => Steam + n.ToString(System.Globalization.CultureInfo.InvariantCulture);

        /// <summary>
        /// Counts from 0 in the order of DirtyRoom's start positions, so Fly0 starts on the left at
        /// -150 and Fly1 on the right at 150.
        /// </summary>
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
        // Room returns the root and hands out the scene component, whose type is chosen by the out
        // declaration. The component exists from here on but its fields stay unfilled until the
        // parts have been built, which is why the assignments come at the end.
        var root = VeskaroScenes.Room(pictures, M.VkChatPuzzle, out VkChatPuzzle scene);
        var package = pictures.Package;
        var board = Node.Make(Parts.Chat).Stretch().With<VkChatPuzzleLock>(out var chat);
        // The lock's operation name is set by hand here because this board is a plain stretched
        // node; the other rooms' locks come from LockPop, which is given the operation name as an
        // argument.
        chat.m_Lock.m_OpreationName = Parts.Chat;
        Chapter6Locks.ChatBoard(package, board, chat);
        // The film comes back in two parts: the node, added after the board so that it lies over
        // the chat, and the animation component, which the scene needs in order to start it.
        var film = OpeningFilm(pictures.Package, Parts.StartFilm, "Vk6_ChatFilm", "A message arrives on the phone: it is from your child.", ChatFilmSeconds, out var anim);
        root.Add(board, film);
        (scene.m_lock, scene.m_StartAnim) = (chat, anim);
        return root;
    }

    /// <summary>Scene 50: the empty kettle; the common room and the second corridor.</summary>
    public static Node Corridor1(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkApartment1Corridor, out VkApartment1Corridor scene);
        var package = pictures.Package;
        // LockPop returns the close-up's node, hands out its lock component and calls the lambda
        // to fill the board. The spot that opens the gate takes gateLock, so the close-up has to
        // be built before the spots, although its node joins the root only after the doors.
        var gate = LockPop<Vk6A1GateLock>(pictures, K.GateLock, "Gate", out var gateLock, (p, l, t) => Chapter6Locks.Gate(package, p, l, t));
        root.Add(ItemSpot(pictures, Parts.KettleSpot, "Kettle", -300, -120, 120, 100, K.KettleTaken, K.Kettle),
            OpenSpot(pictures, Parts.Gate, "Gate", -60, -20, 160, 160, gateLock));
        // Kept in a variable because its Name is needed again after AddDoors to find the door that
        // was made for it.
        var toSecond = new D(M.VkApartment2Corridor);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkCommonRoom), toSecond);
        root.Add(gate);
        // Find can succeed only once AddDoors has put the door under the root. The same object
        // then goes to the scene and to the gate lock's m_showObject, so the scene and the lock
        // act on one door; pointing only one of them at another object would split them.
        scene.m_gateDoor = root.Find(toSecond.Name).Object;
        gateLock.m_Lock.m_showObject = [scene.m_gateDoor];
        return root;
    }

    /// <summary>Scene 51: the kettle's stand, where the boiling kettle steams and uncovers the mirror's code; the kitchen and back.</summary>
    public static Node CommonRoom(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkCommonRoom, out VkCommonRoom scene);
        var package = pictures.Package;
        // The code starts with alpha 0 and takes no taps, so it is present but invisible and
        // cannot block what lies beneath it. The stand's operation lists this image in
        // m_ShowImages, which is what ties its appearance to the boiling kettle.
        var code = Node.Spot(Parts.MirrorCode, -60, 60, 180, 70).Sprite(package.Sprite("Vk6_MirrorCode", Art.Panel(K.MirrorCode, 180, 70)), raycastTarget: false);
        code.Get<Image>().Color = Color.White.WithAlpha(0f);
        // The stand works only with the boiling kettle selected, and using it removes that item.
        // Its own image is in m_RayCastFalseImages, so the spent stand stops taking taps.
        var stand = Spot(pictures, Parts.KettleUse, "Kettle stand", -300, -60, 140, 110).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames) = (K.BoilingKettleUsed, K.BoilingKettle, [K.BoilingKettle]);
        (use.m_ShowImages, use.m_RayCastFalseImages) = ([code.Get<Image>()], [stand.Get<Image>()]);
        // The call is bound by method name, and nameof makes the compiler catch a rename of
        // HotGasAction. The steam images it belongs with reach the scene at the end of this
        // builder, well before a player can use the stand.
        use.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkCommonRoom.HotGasAction)));
        var puff = package.Sprite(Parts.Steam, Art.Spot("", 50, 50));
        var steam = new Image[SteamRest.Length];
        for (int i = 0; i < steam.Length; i++)
        {
            // The loop's length comes from SteamRest, so adding a height there adds a puff. The x
            // positions step by 20, giving -330, -310, -290 and -270, while the heights go in
            // pairs: puffs 0 and 1 start at FirstRest, puffs 2 and 3 at SecondRest.
            var node = Node.Spot(Parts.SteamPuff(i), -330 + 20 * i, SteamRest[i], 50, 50).Sprite(puff, raycastTarget: false);
            steam[i] = node.Get<Image>();
            steam[i].Color = Color.White.WithAlpha(0f);
            root.Add(node);
        }
        root.Add(stand, code);
        // The breakout board passes its own width and height to LockPop, while the room's other
        // locks leave that size to the default. A change to the board's dimensions must therefore
        // go through these two constants, which belong to Chapter6Locks.
        var tv = LockPop<VkBreakTheBricksLock>(pictures, K.BreakoutLock, "Television", out var breakout, (p, l, t) => Chapter6Locks.Breakout(package, p, l, t),
            Chapter6Locks.BreakoutWidth, Chapter6Locks.BreakoutHeight);
        breakout.m_Lock.m_GetItemName = [K.Knob];
        var headboard = LockPop<VkCRHeadboardLock>(pictures, K.HeadboardLock, "Headboard", out var board, (p, l, t) => Chapter6Locks.Headboard(package, p, l, t));
        (board.m_Lock.m_GetItemName, board.m_Lock.m_OtherOpreationName) = ([K.Card], [K.CardTaken]);
        var bed = LockPop<VkCommonRoomBedLock>(pictures, K.BedLock, "Under the bed", out var blocks, (p, l, t) => Chapter6Locks.Bed(package, p, l, t));
        blocks.m_Lock.m_GetItemName = [K.LunchBox];
        // The notebook and the wardrobe use the same lock type and the same board builder, as does
        // the laboratory's cabinet. They are told apart by the operation name and by the last
        // argument (5, 6 and 4), so a copied lock needs both changed.
        var notebook = LockPop<Vk6LRPourIntoColorLock>(pictures, K.NotebookLock, "Notebook", out var notebookLock, (p, l, t) => Chapter6Locks.ColourLock(package, p, l, t, 5));
        (notebookLock.m_Lock.m_GetItemName, notebookLock.m_Lock.m_OtherOpreationName) = ([K.EndButton], [K.ButtonTaken]);
        var wardrobe = LockPop<Vk6LRPourIntoColorLock>(pictures, K.WardrobeLock, "Wardrobe", out var wardrobeLock, (p, l, t) => Chapter6Locks.ColourLock(package, p, l, t, 6));
        wardrobeLock.m_Lock.m_GetItemName = [K.PhoneNote];
        // The spots are made after all five locks because each one takes the lock it opens. The
        // close-ups themselves join the root after the spots and doors, which puts them later
        // among the siblings.
        root.Add(OpenSpot(pictures, Parts.Headboard, "Headboard", 100, 115, 140, 60, board), OpenSpot(pictures, Parts.Bed, "Bed", 60, -60, 160, 100, blocks),
            OpenSpot(pictures, Parts.Television, "Television", -130, -190, 150, 90, breakout), OpenSpot(pictures, Parts.Notebook, "Notebook", -470, -170, 120, 80, notebookLock),
            OpenSpot(pictures, Parts.Wardrobe, "Wardrobe", -470, 40, 120, 160, wardrobeLock));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkCommonRooKitchen), new D(M.VkApartment1Corridor, Back: true));
        root.Add(tv, headboard, bed, notebook, wardrobe);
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
        // The pop's logic is handed out at once because the two tap spots below bind their clicks
        // to it. Its three animation fields are filled only at the end, after the operations
        // exist.
        var pop = Pop(pictures, Parts.Tap, "Water tap", out water);
        var package = pictures.Package;
        var stream = Node.Spot("Water", -60, 10, 40, 120).Sprite(package.Sprite("Vk6_Water", Art.Spot("", 40, 120)), raycastTarget: false);
        var kettle = Node.Spot("KettleUnderTap", -60, -90, 110, 90).Sprite(package.Sprite("Vk6_KettleUnderTap", Art.Spot("Kettle", 110, 90)), raycastTarget: false);
        foreach (var image in new[] { stream.Get<Image>(), kettle.Get<Image>() }) image.Color = Color.White.WithAlpha(0f);
        var tapSpot = Spot(pictures, Parts.TapSwitch, "Tap", -60, 100, 120, 70).OnClick(water, nameof(VkCRWater.OnClickSwitch));
        var under = Spot(pictures, Parts.UnderTap, "Sink", 120, -90, 160, 90).OnClick(water, nameof(VkCRWater.OnClickPutinKettle));
        // The three operation nodes have no picture of their own; they carry only an
        // OperationAnimaion that lists which images to show or hide. The clicks go to the
        // VkCRWater component, which holds all three, and not to these nodes.
        var alone = Node.Make("WaterNoKettle").With<OperationAnimaion>(out var aloneAnim);
        (aloneAnim.m_OperationName, aloneAnim.m_ShowImages) = (K.WaterNoKettle, [stream.Get<Image>()]);
        // Needs the kettle selected, removes it from the player's items and shows the kettle
        // picture in its place. The filling operation reverses the picture: it hides the kettle
        // and gives K.KettleWater, so the player leaves with the filled one.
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
        // Makes one clear picture, adds it to the close-up and returns its image. The adding is a
        // side effect, so the order of the calls below is also the sibling order. No picture takes
        // taps, which leaves the socket and the burner reachable underneath them.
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
        // The stove receives its pictures by position, not by name: here 0 is the knob and 1 its
        // mark. Reordering an array here or in the three assignments that follow would give the
        // stove's logic a different picture under the same index.
        gas.m_switchImage = [Picture("Knob", "Knob", -200, -90, 70, 70), Picture("KnobMark", "", -200, -140, 40, 16)];
        gas.m_fireImage = [Picture("SmallFlame", "", 40, -80, 60, 40), Picture("CookingFlame", "Flame", 40, -80, 160, 50)];
        gas.m_kettle = [Picture("KettleOnStove", "Kettle", 40, 20, 120, 100), Picture("KettleLid", "", 40, 80, 60, 20),
            Picture("KettleBoiling", "Boiling", 40, 110, 120, 50), Picture("KettleSpout", "", 110, 40, 40, 30)];
        gas.m_fryingPanImage = [Picture("PanOnStove", "Milk pan", 40, 0, 170, 70), Picture("PanIce", "Ice", 40, 30, 100, 50),
            Picture("PanWater", "Water", 40, 10, 140, 40), Picture("PanSteam", "", 40, 70, 80, 40), Picture("PanHandle", "", 160, 0, 80, 20)];
        // The diamond is centred on the same point as the PanIce picture, (40, 30), and is added
        // after it. ItemSpot makes it an ordinary item to take, so its taps are switched off at
        // the start; the stove gets the image through m_diamondImage.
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
        // The lambda both makes a fly and adds it to the root. The collection expression runs the
        // query once, so two flies are added; enumerating the query a second time would add
        // another pair.
        scene.m_flyImage = [.. new[] { -150f, 150f }.Select((x, i) =>
        {
            var node = Node.Spot(Parts.FlyNumber(i), x, 0, 30, 30).Sprite(fly, raycastTarget: false);
            root.Add(node);
            return node.Get<Image>();
        })];
        // One link in a chain across rooms: the common room's headboard gives the card, the card
        // opens this locker for the milk pan and the glass cutter, the cutter used on the window
        // below gives the lab key, and that key opens the laboratory door in the second corridor.
        // Renaming or dropping an item at one link stops all the later ones.
        var locker = Spot(pictures, Parts.Locker, "Locker", -330, -100, 140, 170).With<OperationItem>(out var open);
        (open.m_OperationName, open.m_NeedSelectItemName, open.m_DeleteItemNames, open.m_GetItemNames) = (K.LockerUse, K.Card, [K.Card], [K.MilkPan, K.GlassCutter]);
        open.m_RayCastFalseImages = [locker.Get<Image>()];
        var window = Spot(pictures, Parts.DirtyWindow, "Window", 20, 90, 180, 110).With<OperationItem>(out var cut);
        (cut.m_OperationName, cut.m_NeedSelectItemName, cut.m_DeleteItemNames, cut.m_GetItemNames) = (K.WindowUse, K.GlassCutter, [K.GlassCutter], [K.LabKey]);
        cut.m_RayCastFalseImages = [window.Get<Image>()];
        root.Add(locker, window);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkApartment2Corridor, Back: true));
        return root;
    }

    /// <summary>Scene 54: the locked door, "down" to the first corridor, the fire of chapter 7 (hidden) and chapter 7's start film (a placeholder picture); the dirty room and the cleanliness room.</summary>
    public static Node Corridor2(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkApartment2Corridor, out VkApartment2Corridor scene);
        var package = pictures.Package;
        var rock = Spot(pictures, Parts.RockDoor, "Heavy door", -300, -20, 140, 200).OnClick(scene, nameof(VkApartment2Corridor.PlayRockDoorSound));
        // Built by hand and not through AddDoors because the click must go to the scene's
        // OnClickDown. It borrows the DoorBack button's picture and label so that it looks like
        // the other ways back.
        var down = Node.Spot(Parts.Down, -120, -230, 200, 70).Sprite(pictures.Buttons.For("DoorBack", 200, 70)).OnClick(scene, nameof(VkApartment2Corridor.OnClickDown))
            .Add(pictures.Buttons.Label("DoorBack", "Down the stairs", 22, 200, 70));
        var fireSprite = package.Sprite(Parts.Fire, Art.Spot("", 90, 120));
        // ToArray matters because the fires are used twice, once to add the nodes and once to hand
        // their images to the scene. A lazy query would make new nodes on the second pass, and the
        // scene would hold images that are not in the tree.
        var fires = new[] { -420f, -60f }.Select((x, i) => Node.Spot(Parts.Fire + i.ToString(System.Globalization.CultureInfo.InvariantCulture), x, 40, 90, 120)
            .Sprite(fireSprite, raycastTarget: false).Hidden()).ToArray();
        var film = Pop(pictures, Parts.StartFilm7, "The corridor", out BagPopBase start, 1000, 560);
        film.Add(Node.Spot("Picture", 0, -20, 900, 440).Sprite(package.Sprite("Vk6_Chapter7Film", Art.Panel("Smoke pours up the stairwell. The block is on fire.", 900, 440)), raycastTarget: false));
        // The cart reuses chapter 1's wheel board, with its own sprite name and chapter 6's
        // CartKey as the solution passed in.
        var cart = LockPop<LockTextBase>(pictures, K.CartLock, "Cart", out var cartLock,
            (p, l, t) => Chapter1Locks.Wheels(package, "Vk6_CartWheel", p, l, t, Chapter6Locks.CartKey));
        cartLock.m_Lock.m_GetItemName = [K.Beaker];
        var labDoor = Spot(pictures, Parts.LabDoor, "Laboratory door", 60, 60, 120, 170).With<OperationItem>(out var unlock);
        (unlock.m_OperationName, unlock.m_NeedSelectItemName, unlock.m_DeleteItemNames) = (K.LabDoorUse, K.LabKey, [K.LabKey]);
        unlock.m_RayCastFalseImages = [labDoor.Get<Image>()];
        // The key's use ends in the scene's OpenLabDoor, and the door object that belongs with it
        // is stored in m_labDoor below, once AddDoors has made it.
        unlock.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkApartment2Corridor.OpenLabDoor)));
        root.Add(rock, down, OpenSpot(pictures, Parts.Cart, "Cart", 60, -130, 150, 100, cartLock), labDoor);
        root.Add(fires);
        var toLab = new D(M.VkLaboratoryRoom);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkDirtyRoom), new D(M.VkCleanlinessRoom), toLab);
        scene.m_labDoor = root.Find(toLab.Name).Object;
        root.Add(cart, film);
        // Chapter 7 adds its own parts to this corridor here, when the doors and close-ups are
        // already under the root. The scene's m_startAnim and m_fireImage are assigned only
        // afterwards, so that method must use the film and start it is passed and not read those
        // fields.
        Chapter7Scenes.SecondCorridor(pictures, root, scene, film, start);
        (scene.m_startAnim, scene.m_fireImage) = (start, [.. fires.Select(f => f.Get<Image>())]);
        return root;
    }

    /// <summary>
    /// Scene 55, a passage with no operations of its own: one door leads on to the device room and
    /// one back to the second corridor. The scene component is needed only for AddDoors.
    /// </summary>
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
        // The spot is made with its click in place and then turned clear and untouchable, so the
        // monitors cannot be opened early. The controller socket's operation lists this image for
        // both showing and taking taps; with only one of the two it would be visible but dead, or
        // tappable but unseen.
        var monitor = OpenSpot(pictures, Parts.Monitor, "Monitors", -300, 60, 180, 110, monitorLogic);
        var monitorImage = monitor.Get<Image>();
        (monitorImage.Color, monitorImage.RaycastTarget) = (Color.White.WithAlpha(0f), false);

        var computer = Pop(pictures, Parts.Computer, "Computer", out BagPopBase computerLogic);
        var button = Spot(pictures, Parts.EndButton, "Red button", 0, -40, 140, 100).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames) = (K.EndButtonUse, K.EndButton, [K.EndButton]);
        use.m_RayCastFalseImages = [button.Get<Image>()];
        use.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkCleanlinessDeviceRoom.EnterOver)));
        computer.Add(button);
        // The computer's spot is tied to the reticle lock in two ways: OperationShow follows the
        // operation name K.ReticleLock, and the lock below lists this spot's image to show and
        // make tappable. Both have to keep pointing at the same spot and the same operation.
        var open = OpenSpot(pictures, Parts.ComputerSpot, "Computer", -80, -100, 180, 120, computerLogic).With<OperationShow>(out var shows);
        shows.m_operationName = K.ReticleLock;
        var reticle = LockPop<VkCDReticleLock>(pictures, K.ReticleLock, "Reticles", out var reticleLock, (p, l, t) => Chapter6Locks.Reticles(package, p, l, t));
        (reticleLock.m_Lock.m_ShowImages, reticleLock.m_Lock.m_RayCastTrueImages) = ([open.Get<Image>()], [open.Get<Image>()]);
        var reticleSpot = OpenSpot(pictures, Parts.ReticleSpot, "Reticle panel", -480, -60, 120, 100, reticleLock);
        var reticleImage = reticleSpot.Get<Image>();
        (reticleImage.Color, reticleImage.RaycastTarget) = (Color.White.WithAlpha(0f), false);
        // The controller comes from the laboratory's cabinet. Using it here reveals two spots at
        // once, the monitors and the reticle panel, and retires the socket, so the reticle lock
        // cannot be reached before the controller is plugged in.
        var socket = Spot(pictures, Parts.ControllerSocket, "Controller socket", -480, 120, 120, 80).With<OperationItem>(out var plug);
        (plug.m_OperationName, plug.m_NeedSelectItemName, plug.m_DeleteItemNames) = (K.ControllerUsed, K.Controller, [K.Controller]);
        (plug.m_RayCastFalseImages, plug.m_ShowImages, plug.m_RayCastTrueImages) = ([socket.Get<Image>()], [monitorImage, reticleImage], [monitorImage, reticleImage]);

        var film = Node.Make(Parts.EndFilm).Stretch().Sprite(package.Sprite("Vk6_EndFilm", Art.Panel("Sirens below. The block burns, and the trail leads up.", 1136, 640)))
            .With<ParkEnd6>(out var end).Hidden();
        end.m_ShowFg = false;
        film.Add(Node.Make(Parts.Film).Stretch().With<AnimationPlayer>(out var player).With<ParkEnd6Anim>());
        // The clip has two events: PlayChat at 1 second and GoVkAdvance at 3, which is the clip's
        // full length. The second follows EndFilmSeconds by itself; EndChatAt is a separate number
        // and has to stay below it. Both events call ParkEnd6Anim, which sits on the same node as
        // the player.
        player.Clip = ClipBuilder.Make("Vk6_EndFilmClip", EndFilmSeconds)
            .Event<ParkEnd6Anim>(EndChatAt, nameof(ParkEnd6Anim.PlayChat)).Event<ParkEnd6Anim>(EndFilmSeconds, nameof(ParkEnd6Anim.GoVkAdvance)).AddTo(package);
        root.Add(monitor, open, reticleSpot, socket);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkCleanlinessRoom, Back: true));
        root.Add(monitorPop, reticle, computer, film);
        (scene.m_monitorImage, scene.m_computerBas, scene.m_p6over) = ([monitorImage, reticleImage], computerLogic, end);
        return root;
    }

    /// <summary>
    /// Scene 57: the two shelves of bottles, the mixing desk (its beaker and layers also show on
    /// the desk in the room), the cabinet's colour lock with the colour chart beside it, and the
    /// phone; back to the second corridor.
    /// </summary>
    public static Node Laboratory(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkLaboratoryRoom, out VkLaboratoryRoom scene);
        var package = pictures.Package;
        // Made without a click, because its pictures must be hung on it before the desk's logic
        // exists. The click that opens the close-up is bound further down, once deskLogic is
        // there.
        var deskSpot = Spot(pictures, Parts.DeskSpot, "Mixing desk", -80, -120, 220, 130);
        var white = Chapter6Locks.Once(package, "Vk6_Liquid", Art.Plain(Color.White, 20, 20));
        Image Clear(string name, float y, int h, Sprite sprite)
        {
            var node = Node.Spot(name, 40, y, 40, h).Sprite(sprite, raycastTarget: false);
            deskSpot.Add(node);
            var image = node.Get<Image>();
            image.Color = Color.White.WithAlpha(0f);
            return image;
        }
        // Index 0 is the beaker and index n + 1 is layer n, so the array holds ColourSum.MaxPours
        // + 1 images. Layers are 14 high and step up by 15 from -15: layer 0 sits at -15, layer 1
        // at 0, layer 2 at 15, with a gap of 1 between them. Raising MaxPours makes the stack
        // taller but leaves the beaker's height at 70.
        Image[] main = [Clear(Parts.DeskBeaker, 10, 70, package.Sprite("Vk6_DeskBeaker", Art.Spot("", 40, 70))),
            .. Enumerable.Range(0, ColourSum.MaxPours).Select(n => Clear("DeskLayer" + n.ToString(System.Globalization.CultureInfo.InvariantCulture), -15 + 15 * n, 14, white))];
        var desk = Pop(pictures, Parts.Desk, "Mixing desk", out Vk6LRDesk deskLogic);
        // Passing main along gives the desk's builder the room's pictures as well as the close-up,
        // so one desk logic can drive both views.
        Chapter6Locks.Desk(package, desk, deskLogic, main);
        deskSpot.OnClick(Calls.To(deskLogic, nameof(PopBase.Btn_Open)));
        var cabinet = LockPop<Vk6LRPourIntoColorLock>(pictures, K.CabinetLock, "Cabinet", out var cabinetLock, (p, l, t) => Chapter6Locks.ColourLock(package, p, l, t, 4));
        cabinetLock.m_Lock.m_GetItemName = [K.Controller];
        var chart = Pop(pictures, Parts.Chart + "Pop", "Colour chart", out Vk6LRMatchColorsLock chartLock);
        Chapter6Locks.ColourChart(package, chart, chartLock, _ => { });
        // The chart carries the cabinet's operation name and not one of its own, so whatever is
        // recorded under K.CabinetLock counts for both. Giving the chart a separate name would cut
        // it loose from the cabinet.
        chartLock.m_Lock.m_OpreationName = K.CabinetLock;
        // The phone's board has no use for the lambda's third argument, hence the discard. This
        // lock is given no item to hand out; what it sets is a text shown by id,
        // K.ReticleOrderText.
        var phone = LockPop<VkLRPhoneLock>(pictures, K.PhoneLock, "Phone", out var phoneLock, (p, l, _) => Chapter6Locks.Phone(package, p, l));
        phoneLock.m_Lock.m_finishTextId = K.ReticleOrderText;
        // Each shelf is a single operation that gives two bottles, so one tap on each of the two
        // shelves yields all four colours.
        root.Add(ItemSpot(pictures, Parts.RedYellowShelf, "Shelf", -460, 120, 130, 90, K.RedYellowShelf, K.RedBottle, K.YellowBottle),
            ItemSpot(pictures, Parts.BlueGreenShelf, "Shelf", -300, 120, 130, 90, K.BlueGreenShelf, K.BlueBottle, K.GreenBottle),
            deskSpot, OpenSpot(pictures, Parts.Cabinet, "Cabinet", -460, -110, 130, 150, cabinetLock),
            OpenSpot(pictures, Parts.Chart, "Colour chart", -120, 110, 110, 80, chartLock), OpenSpot(pictures, Parts.Phone, "Phone", 90, 20, 100, 80, phoneLock));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkApartment2Corridor, Back: true));
        root.Add(desk, cabinet, chart, phone);
        return root;
    }

    /// <summary>The lunch box's bag close-up ("mission6prefabs"): its lights, whose show repeated backwards opens it onto the ice-cube tray.</summary>
    public static void LunchBox(VeskaroScenes.Pictures pictures)
    {
        var package = pictures.Package;
        // The box component is both the bag close-up and the holder of the lock, so Wire attaches
        // the lock to an existing pop where the rooms use LockPop. K.LunchBox serves as the pop's
        // name, the bag item's name and the template's key, and these must stay equal. Solving it
        // swaps the lunch box, won under the common room's bed, for the ice tray.
        var pop = LockParts.Wire(Pop(pictures, K.LunchBox, "Lunch box", out Vk_6PTFJCF_LunchBox box), box, K.LunchBoxLock, (p, l, t) => Chapter6Locks.LunchBox(package, p, l, t));
        (box.m_BagItemName, box.m_ShowFg) = (K.LunchBox, true);
        (box.m_Lock.m_GetItemName, box.m_Lock.m_DeleteItemNames) = ([K.IceTray], [K.LunchBox]);
        package.Template(K.LunchBox, pop);
    }
}
