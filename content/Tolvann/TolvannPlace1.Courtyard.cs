/*
 * Assembles the courtyard's node tree and hands its parts to the Mission2 logic. Courtyard makes
 * the room, its spots and two close-ups, takes the mill from Mill and the bow panel from
 * TreePanel2, adds them to the root and then fills the scene's fields with the resulting images,
 * transforms and logic objects. Progress is prepared as links between spots: Reveal ties one spot
 * to the node it brings out, and some images start with taps off until the logic holding them
 * turns them on. Spots and surfaces register in slots, so slots.Finish comes after the last helper
 * that receives it.
 */
using System.Globalization;
using Engine;
using tolvann;
using static GameContent.TolvannPlaceKit;

namespace GameContent;

/// <summary>
/// Place 1's first version in "tv_prefabs", <c>Mission2</c>, the courtyard a new game starts in:
/// the sink that cleans the ink stone, the desk close-up where the ink stick lies and the painting
/// is drawn with the brush, the tree close-up with the key under its leaves, the pens and the
/// window, the bean mill, the birds and the tree-top panel where the bow shoots the bird down.
/// </summary>
public static partial class TolvannPlace1
{
    /// <summary>
    /// ClosePop names the close buttons of both the desk and the tree close-ups; CloseTree belongs
    /// to the tree-top panel.
    /// </summary>
    public const string DeskButton = "Btn_OpenDesk", TreeButton = "Btn_OpenTree", TreeTopButton = "Btn_OpenTreeTop", DeskPop = "Pop2_Table", TreePop = "Pop2_Tree",
        TreePanel = "Panel2_Tree", BowSpot = "Btn_SetBow", ShotArea = "Btn_Shot", FlyingBird = "Bird", Arrow = "Arrow", ClosePop = "Btn_ClosePop", CloseTree = "Btn_CloseTree";

    private static Node Courtyard(PackageSource package, PicturedButtons buttons)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission2, out Mission2 scene);
        var slots = new SlotLists(scene);
        var light = Node.Spot("CourtLight", -100, 150, 360, 160).Sprite(package.Sprite("TvSpot_CourtGlow", Art.Plain(new Color(1f, 0.93f, 0.75f, 0.18f), 64, 64, PlaceholderShape.Ellipse)), raycastTarget: false);
        var butterfly = Picture(package, "CourtButterfly", "Butterfly", 60, 60, 44, 36);
        // The birds fly from the flock's origin to x 540 of it, along the top of the play area.
        var birds = Enumerable.Range(0, 2).Select(i => Picture(package, "CourtBird" + (i + 1).ToString(CultureInfo.InvariantCulture), "Bird", 0, 170 + 30 * i, 44, 36)).ToArray();
        // A node of no size that serves as the birds' origin. Their local heights 170 and 200
        // become 150 and 180 in the room, and a flight to local x 540 ends at room x 240.
        var flock = Node.Spot("Birds", -300, -20, 0, 0).Add(birds);

        // The sink: the dirty ink stone is washed there, then the clean one lies beside it.
        var sink = Spot(package, slots, TolvannStory.CleanSink, "Sink", -380, -150, 120, 90);
        var leaves = Picture(package, "SinkLeaves", "Leaves", -380, -90, 70, 40);
        var stone = Spot(package, slots, TolvannStory.TakeInkStone, "Ink stone", -300, -170, 60, 60);
        Reveal(sink, stone);

        // Desk, tree and tree top get their tap actions near the end, once the logic objects they
        // open exist.
        var desk = Node.Spot(DeskButton, -180, -170, 150, 80).Sprite(package.Sprite("TvSpot_CourtDesk", Art.Spot("Desk", 150, 80)));
        var tree = Node.Spot(TreeButton, -360, 60, 120, 140).Sprite(package.Sprite("TvSpot_CourtTree", Art.Spot("Tree", 120, 140)));
        var treeTop = Node.Spot(TreeTopButton, -330, 190, 130, 70).Sprite(package.Sprite("TvSpot_CourtTreeTop", Art.Spot("Tree top", 130, 70)));
        var pen = Spot(package, slots, TolvannStory.TakePen, "Pen", -20, -200, 50, 50);
        var windowPen = Spot(package, slots, TolvannStory.TakeWindowPen, "Window pen", 60, -200, 50, 50);
        var window = Surface(package, slots, TolvannStory.PaintWindow, TolvannStory.WindowPen, 90, 150, 140, 90);
        var (mill, wheel, handle, hole, frames) = Mill(package, slots);
        var memory = Picture(package, "CourtMemory", "A memory of the courtyard", 0, 0, 500, 300).Hidden();

        // The desk: the ink stick lies on the ink stone, and the painting takes the brush.
        var back = package.Sprite("TvSpot_CourtPopBack", Art.Plain(new Color(0.2f, 0.17f, 0.24f, 0.96f), 64, 64));
        var deskPop = CloseUp<Pop2_Table>(back, DeskPop, "The desk", out var deskLogic);
        var stick = Spot(package, slots, TolvannStory.LayInkStick, "Ink stone", -250, 60, 110, 80);
        var painting = Surface(package, slots, TolvannStory.DrawCourtyardPaint, TolvannStory.Brush, 120, -60, 300, 200);
        // The courtyard painting differs from the window in two settings: m_ItemDestroy is on, and
        // its image starts with taps off. The Reveal below links it to the ink stick's spot, so
        // the stick has to be laid before the brush can draw.
        var surface = painting.Get<UIDETB>();
        (surface.m_ItemDestroy, painting.Get<Image>().RaycastTarget) = (true, false);
        Reveal(stick, painting, shown: false);
        var brush = Picture(package, "CourtPen", "Brush", 200, 100, 60, 60, shown: false);
        deskPop.Add(stick, painting, brush, CloseButton(buttons, scene));
        TolvannPlaceCloseUps.Desk(package, deskPop, deskLogic);

        // The tree: the key lies under its leaves; the broom sweeps them.
        var treePop = CloseUp<Pop2_Tree>(back, TreePop, "The tree", out var treeLogic);
        var key = Spot(package, slots, TolvannStory.TakeKey, "Key", 0, -63.5f, 90, 70);
        // The order inside the close-up is key, leaves, close button: the leaves have to cover the
        // key, and the button must stay clear of both.
        treePop.Add(key);
        TolvannPlaceCloseUps.FallenLeaves(package, treePop, treeLogic, key);
        treePop.Add(CloseButton(buttons, scene));

        var panel = TreePanel2(package, buttons, slots, scene, out var bow);
        root.Add(light, butterfly);
        root.Add(flock);
        root.Add(sink, leaves, stone, desk, tree, treeTop, pen, windowPen, window, mill);
        TolvannScenes.AddDoors(root, buttons, MissionName.Mission2, scene);
        root.Add(deskPop, treePop, panel, memory);
        desk.OnClick(Calls.To(deskLogic, nameof(PopBase.Btn_Open)));
        tree.OnClick(Calls.To(treeLogic, nameof(PopBase.Btn_Open)));
        treeTop.OnClick(Calls.To(bow, nameof(PanelBase.Btn_Open)));

        (scene.m_LightImage, scene.m_PenImage, scene.m_SinkLeaveTrans, scene.m_ButterFlyTrans) = (light.Get<Image>(), brush.Get<Image>(), leaves.Transform, butterfly.Transform);
        (scene.m_YanTaiTrans, scene.m_InkStickTrans, scene.m_MemoryBg) = (stone.Transform, stick.Transform, memory.Object);
        (scene.m_MillRotateTrans, scene.m_MillHandleTrans, scene.m_MillHoleTrans, scene.m_MillRotate) = (wheel.Transform, handle.Transform, hole.Transform, frames);
        scene.m_BirdTrans = [.. birds.Select(b => (Transform?)b.Transform)];
        scene.m_Pops = [deskLogic, treeLogic];
        scene.m_Panels = [bow];
        TolvannPlaceCloseUps.CourtyardFlower(package, slots, root);
        // ChessBoard receives the root as well as returning a node; as an argument it runs to its
        // end before its result is added.
        root.Add(TolvannPlaceCloseUps.ChessBoard(package, buttons, scene, root));
        slots.Finish();
        return root;
    }

    /// <summary>The mill: its wheel with the handle and the hole on it; turning it gives the bean powder after 3 s.</summary>
    private static (Node Mill, Node Wheel, Node Handle, Node Hole, PlayFrameBySprites Frames) Mill(PackageSource package, SlotLists slots)
    {
        var mill = Spot(package, slots, TolvannStory.Mill, "Bean mill", 80, -80, 110, 110);
        // The wait is taken from Mission2, so the spot and the scene logic share one duration.
        mill.Get<ItemData>().m_DelayStart = Mission2.MillSeconds;
        // The wheel covers most of the mill's 110 by 110 spot, so it must let taps through to the
        // mill beneath it.
        var wheel = Node.Spot("MillWheel", 0, 0, 90, 90).Sprite(package.Sprite("TvSpot_MillWheel", Art.Plain(new Color(0.55f, 0.45f, 0.35f), 64, 64, PlaceholderShape.Ellipse)), raycastTarget: false);
        var handle = Picture(package, "MillHandle", "Handle", 30, 30, 24, 24);
        var hole = Picture(package, "MillHole", "Hole", -20, -10, 18, 18);
        // As children of the wheel, the handle and the hole follow its rotation.
        wheel.Add(handle, hole);
        var frameSprites = Enumerable.Range(0, 2).Select(i => package.Sprite("TvSpot_MillFrame" + (i + 1).ToString(CultureInfo.InvariantCulture),
            Art.Plain(i == 0 ? new Color(0.9f, 0.85f, 0.7f, 0.3f) : new Color(0.9f, 0.85f, 0.7f, 0.6f), 16, 16))).ToArray();
        // The dust starts on the first, fainter frame, alpha 0.3 against 0.6. It is added to the
        // mill and not to the wheel, so it does not turn, and m_PlayOnEnable is off, so the frames
        // wait for the scene to play them.
        var dust = Node.Spot("MillDust", 0, -50, 80, 20).Sprite(frameSprites[0], raycastTarget: false).With<PlayFrameBySprites>(out var frames);
        (frames.m_MyImage, frames.m_SpriteList, frames.m_PlaySpd, frames.m_PlayOnEnable) = (dust.Get<Image>(), frameSprites, 0.1f, false);
        mill.Add(wheel, dust);
        return (mill, wheel, handle, hole, frames);
    }

    /// <summary>The tree-top panel: the bow spot, the shooting area (the arrow's frame), the hopping bird and, once shot, the fallen bird's spot.</summary>
    private static Node TreePanel2(PackageSource package, PicturedButtons buttons, SlotLists slots, Mission2 scene, out Panel2_Tree bow)
    {
        var panel = Node.Make(TreePanel).Stretch().Sprite(package.Sprite("TvTree_Bg", Art.Plain(new Color(0.3f, 0.42f, 0.5f), 64, 64))).With(out bow).Hidden();
        var area = Node.Spot(ShotArea, 0, 0, 1000, 560).Sprite(package.Sprite("TvTree_Sky", Art.Plain(new Color(0.45f, 0.6f, 0.7f, 0.4f), 64, 64)));
        // The shooting area starts deaf to taps. The panel logic gets this image as m_ShotTrigger
        // and the bow rest's as m_SetBowTrigger, so it can switch from setting the bow to
        // shooting.
        area.Get<Image>().RaycastTarget = false;
        var crown = Picture(package, "TreeCrown", "Tree top", 0, 120, 760, 200);
        // The bird takes no taps itself, so a tap on it still lands on the shooting area.
        var bird = Node.Spot(FlyingBird, 0, 100, 50, 40).Sprite(package.Sprite("TvTree_Bird", Art.Spot("Bird", 50, 40)), raycastTarget: false);
        // At y -385 and 90 high, the arrow rests wholly below the area's lower edge at -280, and
        // it is not shown either.
        var arrow = Picture(package, Arrow, "Arrow", 0, -385, 20, 90, shown: false);
        var bowPicture = Picture(package, "Bow", "Bow", 0, -240, 120, 120, shown: false);
        var hand = Picture(package, "Hand", "Hand", 0, -290, 60, 60, shown: false);
        var setBow = Node.Spot(BowSpot, -200, -180, 140, 110).Sprite(package.Sprite("TvTree_BowSpot", Art.Spot("Bow rest", 140, 110)));
        var fallen = Spot(package, slots, TolvannStory.TakeBird, "Fallen bird", 0, -240, 80, 60);
        // Two nodes stand for the bird: m_BirdImage gets this image of the fallen one, while
        // m_BirdTrans gets the transform of the flying one. The fallen bird is transparent and
        // untouchable at first, but its node stays active.
        var fallenImage = fallen.Get<Image>();
        (fallenImage.Color, fallenImage.RaycastTarget) = (Clear, false);
        area.Add(crown, bird, arrow, bowPicture, hand);
        // The fallen bird and the close button belong to the panel and not to the area, so the
        // area's tap setting does not concern them. Closing goes through the scene, while setting
        // the bow and shooting go to the panel's own logic.
        panel.Add(area, setBow, fallen, Node.Spot(CloseTree, -380, -250, 120, 70).Sprite(buttons.For(CloseTree, 120, 70))
            .OnClick(Calls.To(scene, nameof(MissionBase.Btn_ClosePanel))).Add(buttons.Label(CloseTree, "Close", 22, 120, 70)));
        setBow.OnClick(Calls.To(bow, nameof(Panel2_Tree.Btn_SetBow)));
        area.OnClick(Calls.To(bow, nameof(Panel2_Tree.Btn_Shot)));
        (bow.m_BowImage, bow.m_HandImage, bow.m_ArrawImage, bow.m_SetBowTrigger, bow.m_ShotTrigger) = (bowPicture.Get<Image>(), hand.Get<Image>(), arrow.Get<Image>(), setBow.Get<Image>(), area.Get<Image>());
        (bow.m_BirdImage, bow.m_BirdTrans, bow.m_ArrawTrans) = (fallenImage, bird.Transform, arrow.Transform);
        return panel;
    }

    /// <summary>A drawing surface that takes its needed item as the brush.</summary>
    private static Node Surface(PackageSource package, SlotLists slots, string key, string item, float x, float y, float w, float h)
    {
        // The key names the node, the sprite and the operation at once, so two surfaces must not
        // share a key. The picture is requested in whole units, cut down from w and h.
        var node = Node.Spot(key, x, y, w, h).Sprite(package.Sprite("TvSpot_" + key, SurfacePictures.MirrorPicture((int)w, (int)h))).With<UIDETB>(out var surface);
        (surface.m_OperationName, surface.m_NeedItemName, surface.m_DrawType, surface.m_BrushScale) = (key, item, UIDETB.DrawType.Draw, 60);
        // The slot is looked up in the story row of the same key, so the key must have a row
        // there.
        slots.Add(surface, node.Get<Image>(), TolvannStory.PlaceSpot(key).Slot);
        return node;
    }

    private static Node CloseUp<T>(Sprite back, string name, string title, out T pop) where T : PopBase, new()
    {
        var node = Node.Spot(name, 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Sprite(back).With(out pop).Hidden();
        pop.m_ShowFg = false;
        return node.Add(Node.Spot("Title", 0, 200, 600, 50).Label(title, 32));
    }

    /// <summary>
    /// The position comes from Mission1, which keeps the close button in one place across the two
    /// rooms.
    /// </summary>
    private static Node CloseButton(PicturedButtons buttons, Mission2 scene) =>
        Node.Spot(ClosePop, Mission1.CloseX, Mission1.CloseY, 120, 80).Sprite(buttons.For(ClosePop, 120, 80))
            .OnClick(Calls.To(scene, nameof(TolvannScene.Btn_ClosePop))).Add(buttons.Label(ClosePop, "Close", 22, 120, 80));
}
