/*
 * Builds the node trees of four scenes and registers each as a package template. A scene builder
 * takes the root and the scene logic from TolvannScenes.Room, makes a SlotLists for that logic,
 * creates pictures and spots, adds them to the root in drawing order and, except in the den, hands
 * the logic the images or objects it works on. The SlotLists is passed on to helpers that add more
 * spots, so slots.Finish comes last, just before the root is returned. DoorLock builds the rainy
 * shrine's hidden close-up, which the door's trigger opens and whose key the restoring spot
 * shares.
 */
using Engine;
using tolvann;
using static GameContent.TolvannPlaceKit;

namespace GameContent;

/// <summary>
/// Place 4 and the single scenes in "tv_prefabs". The shrine <c>Mission4</c>: the butterfly, the
/// bird, the hand the candle is set in, the blue flower, hammer, box and jigsaw piece; the rainy
/// shrine <c>Mission9</c>: the closed door with its two empty mask sockets and the close-up that
/// takes the masks, the painting behind the door, the light, candle and lightning; the map room
/// <c>Mission11</c> with the map and the second jigsaw piece; the fox's den <c>Mission13</c> with its
/// medicine, pestle and bandage and the fox that the gauze heals.
/// </summary>
public static class TolvannPlace4AndSingles
{
    /// <summary>
    /// Names given to nodes below. The two socket names count from 0, like the index passed to
    /// Btn_SetMask, while the socket sprites and mask nodes count from 1.
    /// </summary>
    public const string Hand = "StoneHand", Bird = "ShrineBird", DoorLeft = "DoorLeft", DoorRight = "DoorRight", DoorMaskLeft = "DoorMaskLeft", DoorMaskRight = "DoorMaskRight",
        DoorTrigger = "Btn_OpenDoorLock", Painting = "ShrinePainting", PaintTouch = "Btn_PaintClick", SocketLeft = "Btn_SetMask0", SocketRight = "Btn_SetMask1";

    /// <summary>
    /// Kept in step with Build by hand: nothing derives one from the other, so a scene added to or
    /// dropped from Build needs the same change here.
    /// </summary>
    public static readonly MissionName[] Built = [MissionName.Mission4, MissionName.Mission9, MissionName.Mission11, MissionName.Mission13];

    /// <summary>
    /// The template name is the enum member's own name, so renaming a MissionName member renames
    /// its template too.
    /// </summary>
    public static void Build(PackageSource package, PicturedButtons buttons)
    {
        package.Template(nameof(MissionName.Mission4), Shrine(package, buttons));
        package.Template(nameof(MissionName.Mission9), RainyShrine(package, buttons));
        package.Template(nameof(MissionName.Mission11), MapRoom(package, buttons));
        package.Template(nameof(MissionName.Mission13), Den(package, buttons));
    }

    private static Node Shrine(PackageSource package, PicturedButtons buttons)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission4, out Mission4 scene);
        var slots = new SlotLists(scene);
        var butterfly = Picture(package, "ShrineButterfly", "Butterfly", 40, 80, 44, 36);
        // The bird flies from the flight's origin to (445, 155) and on to (660, 105) of it.
        var bird = Picture(package, Bird, "Bird", 100, 200, 44, 36);
        // A zero-size parent that only moves the origin: the bird at (100, 200) stands at (-400,
        // 200) of the scene, and the flight's later points (445, 155) and (660, 105) come to (-55,
        // 155) and (160, 105).
        var flight = Node.Spot("BirdFlight", -500, 0, 0, 0).Add(bird);
        var hand = Picture(package, Hand, "Stone hand", -300, 0, 90, 90);
        var candle = Spot(package, slots, TolvannStory.SetCandle, "Empty hand", -300, -100, 100, 60);
        var flower = Spot(package, slots, TolvannStory.TakeBlueFlower, "Blue flower", -150, -200, 60, 60);
        var hammer = Spot(package, slots, TolvannStory.TakeHammer, "Hammer", -40, -200, 60, 60);
        var box = Spot(package, slots, TolvannStory.TakeShrineBox, "Box", 70, -200, 60, 60);
        var jigsaw = Spot(package, slots, TolvannStory.TakeJigsaw, "Jigsaw piece", -150, 60, 70, 56);
        // Starts hidden; the scene receives the object as m_MemoryGo. It is kept out of the first
        // Add so that it joins the root after the doors and dial locks and covers them when shown.
        var memory = Picture(package, "ShrineMemory", "A memory of the shrine", 0, 0, 500, 300).Hidden();
        root.Add(butterfly, flight, hand, candle, flower, hammer, box, jigsaw);
        TolvannScenes.AddDoors(root, buttons, MissionName.Mission4, scene);
        TolvannDialLocks.Shrine(package, scene, slots, root);
        root.Add(memory);
        (scene.m_BirdTrans, scene.m_HandTrans, scene.m_ButterFlyTrans, scene.m_MemoryGo) = (bird.Transform, hand.Transform, butterfly.Transform, memory.Object);
        TolvannPlaceCloseUps.Puppet2(package, slots, root);
        slots.Finish();
        return root;
    }

    private static Node RainyShrine(PackageSource package, PicturedButtons buttons)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission9, out Mission9 scene);
        var slots = new SlotLists(scene);
        var light = TolvannPlaces2and3.Glow(package, "ShrineLight", -100, 160, 360, 160);
        var candle = Picture(package, "ShrineCandleFire", "Flame", 120, -60, 50, 50);
        // The painting hangs behind the door: the door's leaves and masks cover it until they fade.
        var painting = Picture(package, Painting, "Painting", -200, 0, 220, 220);
        // Only the image is off, the node stays active; the scene gets this image as m_PaintImage
        // and the one of the tap area over it as m_Paint2Image.
        painting.Get<Image>().Enabled = false;
        // The leaves are 110 wide and centred at -255 and -145, so they span -310 to -200 and -200
        // to -90: they meet at the painting's centre and together match its width of 220.
        var left = Picture(package, DoorLeft, "Closed door", -255, 0, 110, 240);
        var right = Picture(package, DoorRight, "Closed door", -145, 0, 110, 240);
        var maskLeft = Picture(package, DoorMaskLeft, "Left mask", -255, 40, 60, 60, shown: false);
        var maskRight = Picture(package, DoorMaskRight, "Right mask", -145, 40, 60, 60, shown: false);
        var touch = Node.Spot(PaintTouch, -200, 0, 220, 220).Sprite(package.Sprite("TvSpot_PaintTouch", Art.Plain(Clear, 16, 16)))
            .OnClick(Calls.To(scene, nameof(Mission9.Btn_PaintClick)));
        (touch.Get<Image>().Enabled, touch.Get<Image>().RaycastTarget) = (false, false);
        // A clear picture over both leaves, 220 by 240, that is there to catch taps. Its click is
        // wired further down, once DoorLock has produced the pop-up it opens.
        var trigger = Node.Spot(DoorTrigger, -200, 0, 220, 240).Sprite(package.Sprite("TvSpot_DoorTrigger", Art.Plain(Clear, 16, 16)));
        // After a restart the open door's look comes from this spot, which only restores.
        var restore = Node.Spot(TolvannStory.OpenShrineDoor, -200, -150, 10, 10).Sprite(package.Sprite("TvSpot_DoorRestore", Art.Plain(Clear, 16, 16)), raycastTarget: false)
            .With<ItemData>(out var restored);
        // The same key that DoorLock gives its pop-up as m_OpreationName; the two must stay equal
        // for this spot to stand for the opened door.
        restored.m_OperationName = TolvannStory.OpenShrineDoor;
        restored.m_HideImages = [left.Get<Image>(), right.Get<Image>(), maskLeft.Get<Image>(), maskRight.Get<Image>()];
        // The trigger is invisible and lies over the painting's tap area, so with its raycast left
        // on it would keep taps from getting there.
        restored.m_RayCastFalseImages = [trigger.Get<Image>()];
        slots.Add(restored, restore.Get<Image>(), 0);
        var pop = DoorLock(package, buttons, scene, out var lockPop);
        trigger.OnClick(Calls.To(lockPop, nameof(PopBase.Btn_Open)));
        // Later children lie over earlier ones: painting, leaves, masks, then the two tap areas
        // with the trigger above the touch.
        root.Add(light, candle, painting, left, right, maskLeft, maskRight, touch, trigger, restore);
        TolvannScenes.AddDoors(root, buttons, MissionName.Mission9, scene);
        var flash = Flash(package);
        root.Add(pop, flash);
        (scene.m_FlashImage, scene.m_LightImage, scene.m_CandleFire, scene.m_PaintImage, scene.m_Paint2Image, scene.m_DoorCloseTrigger) =
            (flash.Get<Image>(), light.Get<Image>(), candle.Get<Image>(), painting.Get<Image>(), touch.Get<Image>(), trigger.Get<Image>());
        scene.m_DoorCloseImages = [left.Get<Image>(), right.Get<Image>()];
        scene.m_DoorMaskImages = [maskLeft.Get<Image>(), maskRight.Get<Image>()];
        // This assignment replaces the scene's list, while ShadowPlay below appends its two
        // pop-ups to it through AddPop. Moved after that call, it would drop them.
        scene.m_Pops = [lockPop];
        // The argument is evaluated first, so ShadowPlay has already put its buttons and the
        // puppet into the root when the returned close-ups are added over them.
        root.Add(TolvannPlaceCloseUps.ShadowPlay(package, buttons, slots, scene, root));
        TolvannPuzzleCloseUps.RainyShrine(package, slots, scene, root);
        slots.Finish();
        return root;
    }

    /// <summary>The door's close-up: the two sockets, left for the left mask, right for the right one, and the close button.</summary>
    private static Node DoorLock(PackageSource package, PicturedButtons buttons, Mission9 scene, out Pop9_DoorLock pop)
    {
        var back = package.Sprite("TvSpot_DoorLockBack", Art.Plain(new Color(0.2f, 0.17f, 0.24f, 0.96f), 64, 64));
        var node = Node.Spot(TolvannStory.DoorLock, 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Sprite(back).With(out pop).Hidden();
        (pop.m_ShowFg, pop.m_OpreationName, pop.m_Mission) = (false, TolvannStory.OpenShrineDoor, scene);
        node.Add(Node.Spot("Title", 0, 200, 600, 50).Label("The door's empty sockets", 32));
        var sockets = new Node[2];
        var masks = new Image?[2];
        // k is 0 for the left socket and 1 for the right; the same number goes to Btn_SetMask and
        // indexes m_MaskImages, so both must keep this order.
        for (int k = 0; k < 2; k++)
        {
            float x = k == 0 ? -120 : 120;
            sockets[k] = Node.Spot(k == 0 ? SocketLeft : SocketRight, x, 0, 160, 160).Sprite(package.Sprite("TvSpot_Socket" + (k + 1), Art.Spot(k == 0 ? "Left socket" : "Right socket", 160, 160)))
                .OnClick(Calls.To(pop, nameof(Pop9_DoorLock.Btn_SetMask), k));
            // A child of its socket and centred in it: 120 within 160 leaves a rim of 20. It
            // starts unshown.
            var mask = Picture(package, "SocketMask" + (k + 1), k == 0 ? "Left mask" : "Right mask", 0, 0, 120, 120, shown: false);
            sockets[k].Add(mask);
            masks[k] = mask.Get<Image>();
        }
        node.Add(sockets);
        node.Add(Node.Spot("Btn_ClosePop", Mission1.CloseX, Mission1.CloseY, 120, 80).Sprite(buttons.For("Btn_ClosePop", 120, 80))
            .OnClick(Calls.To(scene, nameof(TolvannScene.Btn_ClosePop))).Add(buttons.Label("Btn_ClosePop", "Close", 22, 120, 80)));
        pop.m_MaskImages = masks;
        return node;
    }

    private static Node MapRoom(PackageSource package, PicturedButtons buttons)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission11, out Mission11 scene);
        var slots = new SlotLists(scene);
        var light = TolvannPlaces2and3.Glow(package, "MapRoomLight", -100, 160, 360, 160);
        var map = Spot(package, slots, TolvannStory.TakeMap, "Map", -250, -120, 110, 80);
        var jigsaw = Spot(package, slots, TolvannStory.TakeJigsaw2, "Jigsaw piece", -60, -180, 70, 56);
        var memory = Picture(package, "MapRoomMemory", "A memory of the map room", 0, 0, 500, 300).Hidden();
        root.Add(light, map, jigsaw);
        TolvannScenes.AddDoors(root, buttons, MissionName.Mission11, scene);
        root.Add(memory);
        (scene.m_LightImage, scene.m_MemoryGo) = (light.Get<Image>(), memory.Object);
        TolvannPuzzleCloseUps.MapRoom(package, slots, scene, root);
        slots.Finish();
        return root;
    }

    /// <summary>
    /// The four things here are slot spots, so this builder hands the logic no images or transforms
    /// directly; the scene object only goes to SlotLists and AddDoors.
    /// </summary>
    private static Node Den(PackageSource package, PicturedButtons buttons)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission13, out Mission13 scene);
        var slots = new SlotLists(scene);
        var medicine = Spot(package, slots, TolvannStory.TakeMedicine, "Medicine", -350, -150, 60, 60);
        var pestle = Spot(package, slots, TolvannStory.TakeDenPestle, "Pestle", -250, -150, 60, 60);
        var bandage = Spot(package, slots, TolvannStory.TakeBandage, "Bandage", -150, -150, 60, 60);
        var fox = Spot(package, slots, TolvannStory.BandageFox, "Hurt fox", -150, 40, 180, 130);
        root.Add(medicine, pestle, bandage, fox);
        TolvannScenes.AddDoors(root, buttons, MissionName.Mission13, scene);
        slots.Finish();
        return root;
    }
}
