/*
 * Builds a mission's studio as a node tree and wires the close-ups, locks and mission handlers to
 * its pictures, using the data in M8. Two chains of control run through it: finishing the painting
 * brings out the videocamera, and looking through the camera makes the stairs and red lines
 * tappable. Build creates the pops first, then the painting, which needs the Draw logic made by
 * DrawPop, and last the stacked room and the mission's references. Painting and DrawPop both read
 * M8.Regions by index, so its order binds the small regions to the large ones. Gift is the shared
 * recipe for an item that can be taken inside a pop.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 8's studio over <see cref="BraskoRoute.M8"/>: the desk's pencil and eraser, the floor
/// close-up, the door with the reference painting behind it, the pencil case, the painting and its
/// close-up, the videocamera it reveals, the room's touch area that opens the camera's view, the
/// red lines and the stairs, and the lost screen over all.
/// </summary>
internal static class BraskoMission8Room
{
    public static Game02.MissionBase Build(HubCopyScenes.Kit kit, Node root)
    {
        root.With<Mission8>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);
        var spots = new List<OperationBase>();

        // The touch area lies under every spot: while the camera is unused, a tap on the room opens the camera's view.
        var touch = Node.Make("Touch").Stretch().Sprite(kit.Package.Sprite("WdM8_Touch", Art.Plain(Color.Clear, 16, 16)));
        room.Add(touch);
        // The operation keeps the route's flag as its name, and goes in the room's list so that
        // the panel knows it as one of its own.
        foreach (var spot in M8.Spots)
        {
            var node = kit.Picture(spot.Name, "WdM8_" + spot.Name, spot.Label, spot.X, spot.Y, spot.Width, spot.Height);
            var operation = BraskoScenes.ItemSpot(kit, node, spot);
            operation.m_OperationName = spot.Flag;
            spots.Add(operation);
            room.Add(node);
        }

        var floor = Floor(kit, out var floorLogic);
        var referencePop = Reference(kit, out var referenceLogic);
        var pencilCase = PencilCase(kit, out var caseLock);
        var drawPop = DrawPop(kit, out var draw);
        // Painting comes after DrawPop because it stores its small regions in the same Draw object
        // and uses that object as its click target.
        var painting = Painting(kit, draw, out var finished1, out var finished2);
        // The camera lies in the room from the start, but faded and deaf to taps. It becomes an
        // item to take only when Draw uses the lists set below, where it appears both to be shown
        // and to be made tappable; the two finished pictures are shown but stay deaf.
        var camera = BraskoScenes.Faded(kit.Picture("Videocamera", "WdM8_Videocamera", "Videocamera", M8.CameraAt.X, M8.CameraAt.Y, 110, 70, raycast: false))
            .With<GetOrSetItem>(out var takeCamera);
        (takeCamera.m_OperationName, takeCamera.m_GetItemName, takeCamera.m_HideImages, takeCamera.m_RayCastFalseImages) =
            (M8.GetCamera, [M8.Camera], [camera.Get<Image>()], [camera.Get<Image>()]);
        spots.Add(takeCamera);
        (draw.m_ShowImage, draw.m_RayCastTrueImages) = ([finished1, finished2, camera.Get<Image>()], [camera.Get<Image>()]);

        // The stairs are built deaf to taps. ShowRedLine holds their image along with both red
        // lines, so the way out and the lines wake together.
        var stairs = kit.Picture("Stairs", "WdM8_Stairs", "Stairs down", M8.StairAt.X, M8.StairAt.Y, 150, 110, raycast: false).OnClick(mission, nameof(Mission8.OnClickStair));
        // One sprite serves both lines; their different lengths, 360 and 300, come from the node's
        // width.
        var red = kit.Package.Sprite("WdM8_RedLine", Art.Plain(new Color(0.95f, 0.1f, 0.1f), 64, 8));
        var line1 = RedLine(red, "RedLine1", M8.RedLine1At, 360, mission);
        var line2 = RedLine(red, "RedLine2", M8.RedLine2At, 300, mission);
        var view = CameraView(kit, out var showRedLine, out var safe);
        // The operation sits on the viewfinder inside the camera pop, yet it is listed with the
        // room's panel and not with the pop.
        spots.Add(safe);
        (showRedLine.m_MyImageRaycastTrue, showRedLine.m_MyTouchBut) = ([stairs.Get<Image>(), line1.Get<Image>(), line2.Get<Image>()], touch.Get<Image>());
        // The click is attached here and not where the touch area is made, because its target
        // exists only after CameraView has run.
        touch.OnClick(showRedLine, nameof(PopBase.Btn_Open));

        // The door has the same place and size as the reference painting's spot and is added after
        // it, so it covers that spot. The mission receives the door's object as m_DoorCover; with
        // the door out of the way, a tap at the same place reaches the painting.
        var door = kit.Picture("Door", "WdM8_Door", "Door", M8.DoorAt.X, M8.DoorAt.Y, 130, 170).OnClick(mission, nameof(Mission8.IClickDoorBut));
        room.Add(kit.Picture("Floor", "WdM8_Floor", "Floor", M8.FloorAt.X, M8.FloorAt.Y, 160, 60).OnClick(floorLogic, nameof(PopBase.Btn_Open)),
            kit.Picture("Picture", "WdM8_Picture", "Painting behind the door", M8.DoorAt.X, M8.DoorAt.Y, 130, 170).OnClick(referenceLogic, nameof(PopBase.Btn_Open)),
            door,
            kit.Picture("OtherDoor", "WdM8_OtherDoor", "Locked door", M8.OtherDoorAt.X, M8.OtherDoorAt.Y, 120, 170).OnClick(mission, nameof(Mission8.IClickOtherDoor)),
            kit.Picture("PencilCase", "WdM8_PencilCase", "Pencil case", M8.CaseAt.X, M8.CaseAt.Y, 140, 60).OnClick(caseLock, nameof(PopBase.Btn_Open)),
            painting, camera, stairs, line1, line2);
        roomPanel.m_BaseOperations = [.. spots];

        // The shadow fills the screen above everything but the lost text, so it must start deaf to
        // taps and fully clear, or it would block or hide the whole room. Its handler can run only
        // after its raycast flag is switched on.
        var shadow = Node.Make("Shadow").Stretch().Sprite(kit.Package.Sprite("WdM8_Shadow", Art.Plain(Color.Black, 16, 16)), raycastTarget: false)
            .OnClick(mission, nameof(Mission8.IClickShadowBut));
        shadow.Get<Image>().Color = Color.Black.WithAlpha(0f);
        var lost = Node.Spot("LostText", 0, 0, 900, 80).Label("", 40);
        lost.Get<Text>().Color = Color.White.WithAlpha(0f);
        // The pops come after the room to lie over it, and the shadow and the text come last to
        // lie over the pops.
        root.Add(room, floor, referencePop, pencilCase, drawPop, view, shadow, lost);
        (mission.m_DoorCover, mission.m_MyFinishDraw1, mission.m_MyFinishDraw2, mission.m_MyCamera) = (door.Object, finished1, finished2, camera.Get<Image>());
        (mission.m_OutBut, mission.m_TouchBut, mission.m_RedLineBut1, mission.m_RedLineBut2) = (stairs.Get<Image>(), touch.Get<Image>(), line1.Get<Image>(), line2.Get<Image>());
        (mission.m_ShadowImage, mission.m_LostText) = (shadow.Get<Image>(), lost.Get<Text>());
        // Draw and the camera's view are pops too, so they are registered with the floor, the
        // reference painting and the pencil case.
        mission.m_Pops = [floorLogic, referenceLogic, caseLock, draw, showRedLine];
        mission.m_Panels = [roomPanel];
        return mission;
    }

    /// <summary>A red line across the room: it takes taps only once the camera has shown it.</summary>
    private static Node RedLine(Sprite picture, string name, (float X, float Y) at, float width, Mission8 mission) =>
        Node.Spot(name, at.X, at.Y, width, 14).Sprite(picture, raycastTarget: false).OnClick(mission, nameof(Mission8.OnClickRedLine));

    /// <summary>A spot in a close-up that gives an item once.</summary>
    private static Node Gift(HubCopyScenes.Kit kit, string name, string label, float x, float y, string flag, string item, out GetOrSetItem take)
    {
        // The picture is tappable as soon as it is built; a caller that wants it locked at first
        // must switch its raycast flag off, as PencilCase does. Taking the item hides the image
        // and stops its taps, which is what limits it to one use.
        var node = kit.Picture(name, "WdM8_" + name, label, x, y, 110, 60).With(out take);
        (take.m_OperationName, take.m_GetItemName, take.m_HideImages, take.m_RayCastFalseImages) = (flag, [item], [node.Get<Image>()], [node.Get<Image>()]);
        return node;
    }

    /// <summary>The floor's close-up: the grey pencil under the desk.</summary>
    private static Node Floor(HubCopyScenes.Kit kit, out FloorPop logic)
    {
        var pop = BraskoScenes.Pop(kit, "FloorPop", "Under the desk").With(out logic);
        pop.Add(Gift(kit, "GreyPencil", "Grey pencil", 120, -30, M8.GetGrey, M8.Grey, out var take),
            kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close))));
        // Handing the operation to the pop ties the pencil to this close-up; the room's panel does
        // not list it.
        logic.m_Operations = [take];
        return pop;
    }

    /// <summary>The reference painting behind the door, labelled with its colours, and the purple pencil beside it.</summary>
    private static Node Reference(HubCopyScenes.Kit kit, out Picture logic)
    {
        var pop = BraskoScenes.Pop(kit, "PicturePop", "The model").With(out logic);
        // The model is a plain picture that takes no taps, and it ends at 120, left of the pencil,
        // which begins at 165.
        pop.Add(Node.Spot("Model", -90, 20, 420, 150).Sprite(kit.Package.Sprite("WdM8_Model", Art.Panel(M8.PictureReads, 420, 150)), raycastTarget: false),
            Gift(kit, "PurplePencil", "Purple pencil", 220, 20, M8.GetPurple, M8.Purple, out var take),
            kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close))));
        logic.m_Operations = [take];
        return pop;
    }

    /// <summary>The pencil case: three digits, its card (reading the code), the empty tray, the hint, a wrong button, and the two pencils inside.</summary>
    private static Node PencilCase(HubCopyScenes.Kit kit, out PencilCaseLock logic)
    {
        var pop = BraskoScenes.Pop(kit, "PencilCase", "Pencil case").With(out logic);
        // Images, texts and the puzzle's m_MyKey take their length from M8.PencilCode. The
        // horizontal steps below, however, are laid out for three digits: -180, -80 and 20.
        var digits = new Image[M8.PencilCode.Length];
        var texts = new Text[digits.Length];
        for (int i = 0; i < digits.Length; i++)
        {
            var digit = Node.Spot("Digit" + (i + 1), (i - 1) * 100 - 80, 60, 80, 60).Sprite(kit.Package.Sprite("WdM8_Digit" + (i + 1), Art.Spot("", 80, 60))).With<Button>();
            var label = Node.Make("Text").Stretch().Label("0", 32);
            digit.Add(label);
            pop.Add(digit);
            (digits[i], texts[i]) = (digit.Get<Image>(), label.Get<Text>());
        }
        var blue = BraskoScenes.Faded(Gift(kit, "BluePencil", "Blue pencil", 200, 80, M8.GetBlue, M8.Blue, out var takeBlue));
        var green = BraskoScenes.Faded(Gift(kit, "GreyGreenPencil", "Grey-green pencil", 200, 10, M8.GetGreyGreen, M8.GreyGreen, out var takeGreen));
        // Gift builds tappable pictures, so both pencils are made deaf here. Without this they
        // could be taken by tapping their faded images before the code is solved.
        foreach (var pencil in new[] { blue, green }) pencil.Get<Image>().RaycastTarget = false;
        // The card is drawn over the buttons it overlaps and over part of the green pencil, but it
        // takes no taps, so what lies beneath still reacts.
        var card = Node.Spot("Card", 0, -20, 420, 120).Sprite(kit.Package.Sprite("WdM8_Card", Art.Panel(M8.CardReads, 420, 120)), raycastTarget: false).Hidden();
        pop.Add(blue, green,
            kit.Button("Btn_Card", "Card", -240, -60, Calls.To(logic, nameof(PencilCaseLock.ShowPencilcaseCard)), 130),
            kit.Button("Btn_Empty", "Tray", -90, -60, Calls.To(logic, nameof(PencilCaseLock.ITouchNullBox)), 130),
            kit.Button("Btn_Advice", "?", 40, -60, Calls.To(logic, nameof(PencilCaseLock.IWantShowTip)), 90),
            kit.Button("Btn_Wrong", "Red", 160, -60, Calls.To(logic, nameof(PencilCaseLock.IClickWrongBut)), 110),
            card, kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (logic.PencilcaseCard, logic.m_Puzzle.m_Texts, logic.m_Puzzle.m_Key, logic.m_Puzzle.m_MyKey) = (card.Object, texts, [.. M8.PencilCode], new int[M8.PencilCode.Length]);
        // One array fills both lists of the lock, so a pencil that is shown is also one that can
        // be tapped. The digit images are the triggers that the lock listens to.
        var pencils = new[] { blue.Get<Image>(), green.Get<Image>() };
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers, logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) = (M8.PencilCase, digits, pencils, pencils);
        logic.m_Operations = [takeBlue, takeGreen];
        return pop;
    }

    /// <summary>The painting in the room: its five regions (tinted with the close-up's) and the finished painting over them, faded out.</summary>
    internal static Node Painting(HubCopyScenes.Kit kit, Draw draw, out Image finished1, out Image finished2)
    {
        var painting = kit.Picture("Painting", "WdM8_Painting", "", M8.DrawAt.X, M8.DrawAt.Y, 220, 130).OnClick(draw, nameof(Draw.Btn_Open));
        // The small regions are assigned by index after the loop, so M8.Regions must run sky,
        // moon, grass, land, mountain. Fewer than five entries would fail on small[4].
        var small = new Image[M8.Regions.Length];
        for (int i = 0; i < small.Length; i++)
        {
            var (name, label, x, y, width, height) = M8.Regions[i];
            // A small region is the large one at half scale, moved down by 10 to sit inside the
            // painting. A region at (100, 40) of 120 by 60 would land at (50, 10) with 60 by 30.
            // The lower-case name sets it apart from its large twin.
            var region = Node.Spot(name.ToLowerInvariant(), x / 2f, y / 2f - 10, width / 2f, height / 2f)
                .Sprite(kit.Package.Sprite("WdM8_Small" + name, Art.Plain(Color.White, 32, 16, PlaceholderShape.Ellipse)), raycastTarget: false);
            painting.Add(region);
            small[i] = region.Get<Image>();
        }
        (draw.sky, draw.moon, draw.grass, draw.land, draw.mountain) = (small[0], small[1], small[2], small[3], small[4]);
        // This picture is as large as the painting and covers the regions once shown. It and the
        // frame strip below take no taps, so the painting underneath keeps its click.
        var done1 = BraskoScenes.Faded(Node.Spot("Finished", 0, 0, 220, 130).Sprite(kit.Package.Sprite("WdM8_Finished", Art.Spot("Finished painting", 220, 130)), raycastTarget: false));
        var done2 = BraskoScenes.Faded(Node.Spot("FinishedFrame", 0, -75, 220, 24).Sprite(kit.Package.Sprite("WdM8_FinishedFrame", Art.Spot("Slid aside", 220, 24)), raycastTarget: false));
        // The finished pictures are added after the regions in order to lie over them; the caption
        // stands along the painting's top edge.
        painting.Add(done1, done2, Node.Spot("Label", 0, 75, 220, 24).Label("Painting", 18));
        (finished1, finished2) = (done1.Get<Image>(), done2.Get<Image>());
        return painting;
    }

    /// <summary>The painting's close-up: five labelled regions, opaque shapes that take taps only where they are drawn.</summary>
    internal static Node DrawPop(HubCopyScenes.Kit kit, out Draw logic)
    {
        var pop = BraskoScenes.Pop(kit, "Draw", "The painting").With(out logic);
        var big = new Image[M8.Regions.Length];
        // The handlers are paired with M8.Regions by index. A reordered table would send a tap on
        // one region to another's handler, and a sixth region would run past the end of this
        // array.
        string[] taps = [nameof(Draw.ClickSky), nameof(Draw.ClickMoon), nameof(Draw.ClickGrass), nameof(Draw.ClickLand), nameof(Draw.ClickMountain)];
        for (int i = 0; i < big.Length; i++)
        {
            var (name, label, x, y, width, height) = M8.Regions[i];
            // The sprite is drawn at the region's own size, with fractions cut off by the cast to
            // int, and in white, so that a tint on the image shows as its true colour.
            var region = Node.Spot(name, x, y, width, height)
                .Sprite(kit.Package.Sprite("WdM8_Region" + name, Art.Plain(Color.White, (int)width, (int)height, PlaceholderShape.Ellipse))).OnClick(logic, taps[i]);
            region.Add(Node.Make("Label").Stretch().Label(label, 22));
            region.Find("Label").Get<Text>().Color = new Color(0.2f, 0.2f, 0.25f);
            // The label stretches over the whole rectangle, while the region itself is an ellipse.
            // If the label took taps, it would catch those in the corners, where the shape is not
            // drawn.
            region.Find("Label").Get<Text>().RaycastTarget = false;
            pop.Add(region);
            big[i] = region.Get<Image>();
        }
        pop.Add(kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (logic.Sky, logic.Moon, logic.Grass, logic.Land, logic.Mountain) = (big[0], big[1], big[2], big[3], big[4]);
        return pop;
    }

    /// <summary>The camera's view: the viewfinder, which marks the stairs safe (the restore flag the mission reads), and its close button.</summary>
    private static Node CameraView(HubCopyScenes.Kit kit, out ShowRedLine logic, out GetOrSetItem safe)
    {
        var pop = BraskoScenes.Pop(kit, "CameraView", "Through the camera").With(out logic);
        // The viewfinder carries the operation itself and asks for no item here; it is passed out
        // so that Build can list it with the room.
        var finder = kit.Picture("Viewfinder", "WdM8_Viewfinder", "Viewfinder: red lines, the stairs clear", 0, 20, 420, 160).With(out safe);
        (safe.m_OperationName, safe.m_finishTextId) = (M8.UseCamera, "2805");
        pop.Add(finder, kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close))));
        return pop;
    }
}
