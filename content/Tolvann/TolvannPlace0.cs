/*
 * Builds two rooms as node trees and registers them in the package as templates under their
 * mission names. Bedroom and RainyBedroom follow one course: TolvannScenes.Room yields the root
 * and the scene logic, a SlotLists made from that scene collects the touch spots, nodes are made
 * and added to the root, and the scene's fields are pointed at those nodes. Taps are wired through
 * Calls.To. slots.Finish ends both builds and has to stay behind the last helper that is handed
 * slots.
 */
using Engine;
using tolvann;
using static GameContent.TolvannPlaceKit;

namespace GameContent;

/// <summary>
/// Place 0 in "tv_prefabs": <c>Mission1</c>, the bedroom where the tutorial runs (the bed panel, the
/// vase, bamboo-case and table close-ups, the painting drawn with the brush, the way out it opens,
/// the chapter-2 finds and the chapter-5 key), and <c>Mission6</c>, its rainy twin (the key, the two
/// drawers with the right mask and the gear, the table box, the second drawers of chapter 5 and the
/// bedroom door). The spots' keys, gifts and needs are the rows of <see cref="TolvannStory.Place0"/>;
/// the tutorial's guide points fall on the spots the rows name.
/// </summary>
public static class TolvannPlace0
{
    public const string BedPanel = "PanelBed", VasePop = "PopVase", BoomboPop = "PopBoombo", TablePop = "PopTable";
    /// <summary>
    /// Bedroom gives the name ClosePop to the close buttons of three close-ups, so the name alone
    /// does not tell them apart; the parent close-up does.
    /// </summary>
    public const string OpenBed = "Btn_OpenBed", OpenVase = "Btn_OpenVase", OpenBoombo = "Btn_OpenBoombo", OpenTable = "Btn_OpenTable", CloseBed = "Btn_CloseBed", ClosePop = "Btn_ClosePop";
    public const string ForeTrigger = "ForeTrigger", BedroomDoor = "Btn_EnterBedRoom";

    public static void Build(PackageSource package, PicturedButtons buttons)
    {
        package.Template(nameof(MissionName.Mission1), Bedroom(package, buttons));
        package.Template(nameof(MissionName.Mission6), RainyBedroom(package, buttons));
    }

    /// <summary>A full-screen close-up without the pop-up layer's frame: its own title and close button.</summary>
    private static Node Pop<T>(Sprite back, string name, string title, out T pop) where T : PopBase, new()
    {
        // The caller's out variable picks T: PopBase for the vase and the bamboo case, Pop1_Table
        // for the table. The node starts hidden, so the caller must wire some spot to the Btn_Open
        // of the logic handed back in pop.
        var node = Node.Spot(name, 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Sprite(back).With(out pop).Hidden();
        pop.m_ShowFg = false;
        return node.Add(Node.Spot("Title", 0, 200, 600, 50).Label(title, 32));
    }

    /// <summary>
    /// The picture is requested in whole units, w and h cut down by the int casts, while the node
    /// keeps the float size; whole sizes such as 120 by 80 make the two agree.
    /// </summary>
    private static Node Button(PicturedButtons buttons, string name, string caption, float x, float y, float w, float h, BoundCall call) =>
        Node.Spot(name, x, y, w, h).Sprite(buttons.For(name, (int)w, (int)h)).OnClick(call).Add(buttons.Label(name, caption, 22, w, h));

    private static Node Bedroom(PackageSource package, PicturedButtons buttons)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission1, out Mission1 scene);
        var slots = new SlotLists(scene);

        var glow = package.Sprite("TvSpot_Glow", Art.Plain(new Color(1f, 0.93f, 0.75f, 0.18f), 64, 64, PlaceholderShape.Ellipse));
        var lightMain = Node.Spot("LightMain", 200, 150, 260, 160).Sprite(glow, raycastTarget: false);
        // This glow shares the bed's centre, -60, -60, and is larger than it, 300 by 160 against
        // 220 by 120, so it must not take taps meant for the bed.
        var lightBed = Node.Spot("LightBed", -60, -60, 300, 160).Sprite(glow, raycastTarget: false);
        var lantern = Picture(package, "Lantern", "Lantern", 120, 150, 60, 90);
        var leaves = Picture(package, "Leaves", "Leaves", 200, 40, 90, 90);
        var butterfly = Picture(package, "Butterfly", "Butterfly", 40, 120, 50, 40);
        // The bed, the bamboo case and the table get no tap action yet, because the panel and
        // close-ups they open are made further down; the OnClick calls near the end supply it.
        var bed = Node.Spot(OpenBed, -60, -60, 220, 120).Sprite(package.Sprite("TvSpot_Bed", Art.Spot("Bed", 220, 120)));
        var boombo = Node.Spot(OpenBoombo, -353, -26.5f, 72, 72).Sprite(package.Sprite("TvSpot_Boombo", Art.Spot("Bamboo case", 72, 72)));
        var table = Node.Spot(OpenTable, -335, -140, 150, 70).Sprite(package.Sprite("TvSpot_Table", Art.Spot("Table", 150, 70)));

        // The way out: untouchable until the painting is drawn; its cursor and the open door fade in then.
        var door = Picture(package, "DoorOpen", "Open door", -200, 60, 110, 180, shown: false);
        var fore = Node.Spot(ForeTrigger, 80, -250, 420, 80).Sprite(package.Sprite("TvSpot_Foreground", Art.Spot("The way out", 420, 80)))
            .OnClick(Calls.To(scene, nameof(MissionBase.Btn_GoToMission), (int)MissionName.Mission2));
        // The tap action is already wired, so turning RaycastTarget back on is enough to open the
        // way; the scene receives this image as m_ForeTrigger.
        fore.Get<Image>().RaycastTarget = false;
        var cursor = Picture(package, "ForeCursor", "Way out", 80, -200, 48, 48, shown: false).With<CursorMove>(out var bob);
        // The point lies 15 units below the cursor's own place at y -200, which gives the movement
        // a short vertical path.
        bob.m_MovePos = new Vector2(80, -215);
        var realBg = Node.Make("RealBg").Stretch().Sprite(package.Sprite("TvSpot_RealBg", Art.Plain(new Color(0.35f, 0.3f, 0.28f), 64, 64)), raycastTarget: false);
        // The image alone is switched off here, while the memory below is hidden as a node; the
        // scene accordingly gets an Image for the one and an Object for the other.
        realBg.Get<Image>().Enabled = false;
        var memory = Picture(package, "MainMemory", "A memory of the room", 0, 0, 500, 300).Hidden();

        var abacus = Spot(package, slots, "GetM1Abacus", "Abacus", 150, -140, 90, 60);
        var block3 = Spot(package, slots, Mission1.Keys.PaintBlock3, "Painting piece 3", -200, -200, 70, 60);
        var block4 = Spot(package, slots, Mission1.Keys.PaintBlock4, "Painting piece 4", 0, 150, 70, 60);
        var key2 = Spot(package, slots, "GetM6Key2", "Small key", 200, -60, 60, 60);

        // The bed panel: the brush, the vase and the close at the left edge.
        var panel = Node.Make(BedPanel).Stretch().Sprite(package.Sprite("TvSpot_BedPanel", Art.Plain(new Color(0.24f, 0.2f, 0.3f), 64, 64))).With<PanelBase>(out var bedPanel).Hidden();
        var brush = Spot(package, slots, "GetM1Brush", "Brush", -332, 150, 100, 100);
        var vase = Node.Spot(OpenVase, 60, 0, 140, 180).Sprite(package.Sprite("TvSpot_VaseStand", Art.Spot("Vase", 140, 180)));
        panel.Add(Node.Spot("Title", 0, 200, 500, 50).Label("The bed", 32), brush, vase,
            Button(buttons, CloseBed, "Close", Mission1.CloseX, Mission1.CloseY, 120, 80, Calls.To(scene, nameof(Mission1.Btn_CloseBed))));

        // The vase: a tap shakes it, the rice paper lies beside it.
        var back = package.Sprite("TvSpot_PopBack", Art.Plain(new Color(0.2f, 0.17f, 0.24f, 0.96f), 64, 64));
        var vasePop = Pop(back, VasePop, "The vase", out PopBase vaseLogic);
        var vaseSpot = Spot(package, slots, "SetM1Vase", "Vase", -128, 15, 100, 100);
        var paper = Spot(package, slots, "GetM1XuanPaper", "Rice paper", 330, 0, 140, 140);
        vasePop.Add(vaseSpot, paper, Button(buttons, ClosePop, "Close", Mission1.CloseX, Mission1.CloseY, 120, 80, Calls.To(scene, nameof(Mission1.Btn_CloseBed))));

        var boomboPop = Pop(back, BoomboPop, "The bamboo case", out PopBase boomboLogic);
        var inkStone = Spot(package, slots, "GetM1YanTai", "Ink stone", -166, -71, 78, 78);
        boomboPop.Add(inkStone, Button(buttons, ClosePop, "Close", Mission1.CloseX, Mission1.CloseY, 120, 80, Calls.To(scene, nameof(Mission1.Btn_ClosePop))));

        // The table: the drawer, the ink and the water for the brush, the painting to draw and the brush that draws it.
        var tablePop = Pop(back, TablePop, "The table", out Pop1_Table tableLogic);
        TolvannPlaceCloseUps.Drawers(package, tablePop, tableLogic);
        var drawer = Spot(package, slots, "OpenM1Drawer", "Drawer", -280, 133, 110, 80);
        var ink = Spot(package, slots, "InkM1Brush", "Ink", -150, 90, 80, 60);
        var water = Spot(package, slots, "WetM1Brush", "Water", -112, 114, 50, 40);
        var paperSheet = Picture(package, "PaintingPaper", "Paint here with the brush", 120, -60, 300, 200);
        // The surface has the place and size of the paper sheet, 300 by 200 at 120, -60, so
        // strokes fall on the visible paper.
        var painting = Node.Spot(Mission1.Keys.DrawPaint, 120, -60, 300, 200).Sprite(package.Sprite("TvSpot_Painting", SurfacePictures.MirrorPicture(300, 200)))
            .With<UIDETB>(out var surface);
        (surface.m_OperationName, surface.m_NeedItemName, surface.m_DrawType, surface.m_BrushScale) = (Mission1.Keys.DrawPaint, TolvannStory.Brush, UIDETB.DrawType.Draw, 60);
        // The surface is not made by Spot, so it has to be registered by hand, with its slot given
        // as 0.
        slots.Add(surface, painting.Get<Image>(), 0);
        var pen = Picture(package, "Pen", "Brush", 200, 100, 60, 60, shown: false);
        tablePop.Add(drawer, ink, water, paperSheet, painting, pen, Button(buttons, ClosePop, "Close", Mission1.CloseX, Mission1.CloseY, 120, 80, Calls.To(scene, nameof(Mission1.Btn_ClosePop))));

        // The room's pictures and spots go in first. The full-screen panel and close-ups join the
        // root after the doors and locks, so that once open they lie over the room.
        root.Add(lightMain, lightBed, lantern, leaves, butterfly, door, bed, boombo, table, abacus, block3, block4, key2, fore, cursor);
        TolvannScenes.AddDoors(root, buttons, MissionName.Mission1, scene);
        root.Add(TolvannSpellsAndLocks.DrawerClue(package, slots));
        TolvannDialLocks.Bedroom(package, slots, root);
        root.Add(panel, vasePop, boomboPop, tablePop, realBg, memory);

        bed.OnClick(Calls.To(bedPanel, nameof(PanelBase.Btn_Open)));
        // The vase button is a child of the bed panel, so a player's tap reaches this close-up
        // through the opened bed, while the other two open from the room.
        vase.OnClick(Calls.To(vaseLogic, nameof(PopBase.Btn_Open)));
        boombo.OnClick(Calls.To(boomboLogic, nameof(PopBase.Btn_Open)));
        table.OnClick(Calls.To(tableLogic, nameof(PopBase.Btn_Open)));

        (scene.m_ForeTrigger, scene.m_LightMainImage, scene.m_LightBedImage, scene.m_FGMoveCursor) = (fore.Get<Image>(), lightMain.Get<Image>(), lightBed.Get<Image>(), bob);
        (scene.m_DoorOpenImage, scene.m_PenImage, scene.m_RealBg) = (door.Get<Image>(), pen.Get<Image>(), realBg.Get<Image>());
        (scene.m_LaternTrans, scene.m_LeaveTrans, scene.m_ModTrans, scene.m_ButterFlyTrans) = (lantern.Transform, leaves.Transform, vaseSpot.Transform, butterfly.Transform);
        (scene.m_PanelBed, scene.m_PopVase, scene.m_PopBoombo, scene.m_PopTable, scene.m_MainMemoeyGo) = (bedPanel, vaseLogic, boomboLogic, tableLogic, memory.Object);
        scene.m_Pops = [vaseLogic, boomboLogic, tableLogic];
        scene.m_Panels = [bedPanel];
        TolvannPlaceCloseUps.BedroomFlower(package, slots, root);
        slots.Finish();
        return root;
    }

    private static Node RainyBedroom(PackageSource package, PicturedButtons buttons)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission6, out Mission6 scene);
        var slots = new SlotLists(scene);
        var light = Node.Spot("RainLight", 0, 60, 360, 200).Sprite(package.Sprite("TvSpot_RainGlow", Art.Plain(new Color(0.75f, 0.85f, 1f, 0.2f), 64, 64, PlaceholderShape.Ellipse)), raycastTarget: false);
        // ToArray matters: the three nodes are made once and go both to the root and to
        // m_WaveImages. A lazy query would run Picture again at its second use and give the scene
        // images of nodes that are not in the room. The ripples stand at x -300, -80 and 140.
        var waves = Enumerable.Range(0, 3).Select(i => Picture(package, "Ripple" + (i + 1), "Ripple", -300 + 220 * i, -240, 90, 30)).ToArray();

        var key = Spot(package, slots, "GetM6Key", "Key", -380, 120, 70, 70);
        var left = Drawer(package, slots, Mission6.LeftTable, "Left drawer", -260, -120);
        var right = Drawer(package, slots, Mission6.RightTable, "Right drawer", -60, -120);
        // Gear and mask take the x of their drawers, -260 and -60, and stand 60 units higher, so
        // each appears just above the drawer that reveals it.
        var gear = Spot(package, slots, Mission6.Gear, "Gear", -260, -60, 60, 60);
        var mask = Spot(package, slots, Mission6.RightMask, "Right mask", -60, -60, 60, 60);
        Hidden(gear);
        Hidden(mask);
        Reveals(left, gear);
        Reveals(right, mask);
        var box = Spot(package, slots, Mission6.TableBox, "Table box", 120, -150, 90, 70);
        var left2 = Drawer(package, slots, Mission6.LeftTable2, "Lower left drawer", -260, -200);
        var right2 = Drawer(package, slots, Mission6.RightTable2, "Lower right drawer", -60, -200);
        var bow = Spot(package, slots, TolvannStory.TakeBow, "Bow", 200, -150, 80, 80);
        var bedroom = Button(buttons, BedroomDoor, "Into the bedroom", 60, 120, 200, 70, Calls.To(scene, nameof(Mission6.Btn_EnterBedRoom)));

        root.Add(light);
        root.Add(waves);
        root.Add(key, left, right, gear, mask, box, left2, right2, bow, bedroom);
        TolvannDialLocks.RainyBedroom(package, slots, root);
        TolvannScenes.AddDoors(root, buttons, MissionName.Mission6, scene);
        TolvannSpellsAndLocks.RainyBedroom(package, scene, slots, root);
        TolvannPuzzleCloseUps.RainyBedroom(package, slots, root);
        scene.m_LightImage = light.Get<Image>();
        scene.m_WaveImages = [.. waves.Select(w => (Image?)w.Get<Image>())];
        slots.Finish();
        return root;
    }

    /// <summary>A drawer needing its key (kept): once open it stops taking taps.</summary>
    private static Node Drawer(PackageSource package, SlotLists slots, string key, string label, float x, float y) => Spot(package, slots, key, label, x, y, 150, 60);

    /// <summary>
    /// The node stays active; its picture turns transparent and deaf to taps, so the two image
    /// lists set in Reveals can bring it back. Node.Hidden(), used on the close-ups, is a different
    /// switch.
    /// </summary>
    private static void Hidden(Node spot)
    {
        var image = spot.Get<Image>();
        image.Color = Clear;
        image.RaycastTarget = false;
    }

    /// <summary>The opened drawer shows what lies in it and lets it be taken.</summary>
    private static void Reveals(Node drawer, Node inside)
    {
        var spot = drawer.Get<ItemData>();
        var image = inside.Get<Image>();
        // The same image goes into both lists, because the item must be seen and also take taps.
        // Assigning replaces the lists, so a second call for one drawer would keep the later item
        // alone.
        spot.m_ShowImages = [image];
        spot.m_RayCastTrueImages = [image];
    }
}
