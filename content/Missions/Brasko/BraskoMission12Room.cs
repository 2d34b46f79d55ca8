/*
 * Assembles Mission 12's lighting room under the given root and wires its puzzles to each other.
 * Build creates the pop-ups through the private methods, links their logic objects, then places
 * the room's pictures and hands the mission the images it switches. The lighting chain runs across
 * pop-ups: the repair box knows the red and green games, the green game's flag enables the lamp
 * switch, and the switch makes the painting tappable and numbers its lamps. The window's two locks
 * share one set of images, so solving them swaps the same closed window for the open one that
 * leads out.
 */
using System.Globalization;
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 12's lighting room over <see cref="BraskoRoute.M12"/>: the hammer on the floor, the
/// glass chest with the dagger, the wire, the star niche with the selfie stick, the board, the
/// lighting box with the red and green barrier games, the painting with six lamps, the window with
/// its colour and number locks, the picture story at the way out, and the like, more-games and
/// back buttons (switched off in this room).
/// </summary>
internal static class BraskoMission12Room
{
    /// <summary>
    /// Each tints the lines of its own barrier game, passed to BraskoBarrierLines.Board along with
    /// that game's logic.
    /// </summary>
    public static readonly Color Red = new(0.9f, 0.25f, 0.2f), Green = new(0.25f, 0.85f, 0.3f);

    /// <summary>
    /// The order of construction follows the references: the painting comes before the lighting
    /// box, which needs its spot and lamp numbers, and the red and green logic come before it too.
    /// What the green game needs back from the lighting box can only be set afterwards.
    /// </summary>
    public static Game02.MissionBase Build(HubCopyScenes.Kit kit, Node root)
    {
        root.With<Mission12>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);

        // The boards are not in a hide list, so they stay in view after the hammer is taken and
        // only stop taking taps.
        var floor = kit.Picture("Floor", "WdM12_Floor", "Floor boards", M12.FloorAt.X, M12.FloorAt.Y, 140, 70).With<GetOrSetItem>(out var hammer);
        (hammer.m_OperationName, hammer.m_GetItemName, hammer.m_RayCastFalseImages) = (M12.GetHammer, [M12.Hammer], [floor.Get<Image>()]);

        // The chest is no item operation: its tap goes to the mission, which is given the glass to
        // hide and the shards and dagger to show.
        var chest = kit.Picture("GlassChest", "WdM12_GlassChest", "Glass chest", M12.ChestAt.X, M12.ChestAt.Y, 160, 120).OnClick(mission, nameof(Mission12.IClickBut));
        var glass = Node.Spot("Glass", 0, 0, 160, 120).Sprite(kit.Package.Sprite("WdM12_Glass", Art.Plain(new Color(0.7f, 0.85f, 0.95f, 0.45f), 16, 16)), raycastTarget: false);
        var shards = BraskoScenes.Faded(Node.Spot("Shards", 0, -50, 170, 30).Sprite(kit.Package.Sprite("WdM12_Shards", Art.Spot("Shards", 170, 30)), raycastTarget: false));
        // The dagger lies over the chest beside it, not in it: a tap on a child would press the chest's button.
        var dagger = BraskoScenes.Faded(kit.Picture("Dagger", "WdM12_DaggerSpot", "Dagger", M12.ChestAt.X, M12.ChestAt.Y + 5, 100, 50, raycast: false)).With<GetOrSetItem>(out var takeDagger);
        (takeDagger.m_OperationName, takeDagger.m_GetItemName, takeDagger.m_HideImages, takeDagger.m_RayCastFalseImages) = (M12.GetDagger, [M12.Dagger], [dagger.Get<Image>()], [dagger.Get<Image>()]);
        // As children, the glass and shards are placed relative to the chest, and both ignore ray
        // casts so that the tap is the chest's own.
        chest.Add(glass, shards);

        var wire = kit.Picture("Wire", "WdM12_Wire", "Wire", M12.WireAt.X, M12.WireAt.Y, 160, 50).OnClick(mission, nameof(Mission12.IClickWire));

        var star = Star(kit, out var starLogic, out var takeStick);
        var board = Board(kit, out var boardLogic);
        // The lamp numbers come out separately because another pop-up, the lighting box, is what
        // shows them.
        var (painting, paintingLogic, numbers) = Painting(kit);
        // The spot is visible from the start but deaf to taps. Its handler only comes into play
        // once the lamp switch turns the ray cast on.
        var paintingSpot = kit.Picture("Painting", "WdM12_PaintingSpot", "Painting", M12.PaintingAt.X, M12.PaintingAt.Y, 170, 130, raycast: false)
            .OnClick(paintingLogic, nameof(PaintingPop.Btn_Open));
        var red = BraskoScenes.Pop(kit, "RedMgr", "Red line").With(out RedMgr redLogic);
        var green = BraskoScenes.Pop(kit, "GreenMgr", "Green line").With(out GreenMgr greenLogic);
        var lighting = Lighting(kit, redLogic, greenLogic, paintingSpot.Get<Image>(), numbers, out var lightingLogic);
        // Both games offer the HUD's reset; only the green one has its own paid skip.
        red.Add(BraskoBarrierLines.Board(kit.Package, "WdM12Red_", redLogic, Red), Close(kit, redLogic)).With<ComponentReset>(reset => reset.m_Lock = redLogic);
        // The sprite prefix differs from the red board's so that the two sets of names in the
        // package stay apart. Skip covers x -220 to -20 and Close 40 to 200, which is why the
        // shared centred Close button is not used.
        green.Add(BraskoBarrierLines.Board(kit.Package, "WdM12Green_", greenLogic, Green),
            kit.Button("Btn_GoldSkip", "Skip: 2 gold", -120, -150, Calls.To(greenLogic, nameof(GreenMgr.ICostGold)), 200),
            kit.Button("Btn_Close", "Close", 120, -150, Calls.To(greenLogic, nameof(PopBase.Btn_Close)), 160)).With<ComponentReset>(reset => reset.m_Lock = greenLogic);
        // The red game holds the green one, while the green one holds the lighting pop-up, its
        // light and its repair button. Each game's lock also takes its class's Flag as operation
        // name, which is how other steps can ask whether it is done.
        redLogic.m_MyGreen = greenLogic;
        (greenLogic.m_LightPop, greenLogic.m_Light, greenLogic.m_MyFixBut) = (lightingLogic, lightingLogic.m_Light, lightingLogic.m_TouchBut);
        (redLogic.m_Lock.m_OpreationName, greenLogic.m_Lock.m_OpreationName) = (RedMgr.Flag, GreenMgr.Flag);

        // The closed window is only a picture, with no handler; taps belong to the two lock spots
        // on it.
        var window = kit.Picture("Window", "WdM12_Window", "Window (locked)", M12.WindowAt.X, M12.WindowAt.Y, 180, 220, raycast: false);
        // It lies exactly over the closed window and carries the way to the next mission, but
        // starts faded and untappable until the window locks' lists bring it out.
        var open = BraskoScenes.Faded(kit.Picture("WindowOpen", "WdM12_WindowOpen", "Open window: out", M12.WindowAt.X, M12.WindowAt.Y, 180, 220, raycast: false))
            .OnClick(mission, nameof(Mission12.Btn_Next));
        var colours = ColourLock(kit, out var colourLogic);
        var digits = NumberLock(kit, out var numberLogic);
        // The spots sit 50 above and below the window's centre. Each is 60 high, so a gap of 40
        // keeps their tap areas apart.
        var colourSpot = kit.Picture("ColourLock", "WdM12_ColourLock", "Colour lock", M12.WindowAt.X, M12.WindowAt.Y + 50, 130, 60).OnClick(colourLogic, nameof(PopBase.Btn_Open));
        var numberSpot = kit.Picture("NumberLock", "WdM12_NumberLock", "Number lock", M12.WindowAt.X, M12.WindowAt.Y - 50, 130, 60).OnClick(numberLogic, nameof(PopBase.Btn_Open));
        // Both locks get the same three lists, so the window's swap does not depend on which lock
        // is solved last. The open window serves both as the image to show and as the one to make
        // tappable.
        Image?[] hide = [window.Get<Image>(), colourSpot.Get<Image>(), numberSpot.Get<Image>()], show = [open.Get<Image>()], spots = [colourSpot.Get<Image>(), numberSpot.Get<Image>()];
        (colourLogic.m_MyImageHide, colourLogic.m_MyImageShow, colourLogic.m_MyImageRaycastTrue, colourLogic.m_MyImageRaycastFalse) = (hide, show, show, spots);
        (numberLogic.m_MyImageHide, numberLogic.m_MyImageShow, numberLogic.m_MyImageRaycastTrue, numberLogic.m_MyImageRaycastFalse) = (hide, show, show, spots);
        // A solved lock's spot goes (at once when the room is built again).
        (colourLogic.m_Lock.m_HideImages, colourLogic.m_Lock.m_RayCastFalseImages) = ([colourSpot.Get<Image>()], [colourSpot.Get<Image>()]);
        (numberLogic.m_Lock.m_HideImages, numberLogic.m_Lock.m_RayCastFalseImages) = ([numberSpot.Get<Image>()], [numberSpot.Get<Image>()]);

        // The order is also the layering: the dagger comes after the chest, the open window after
        // the closed one, and the lock spots after both so that they can be tapped.
        room.Add(floor, chest, dagger, wire,
            kit.Picture("Star", "WdM12_Star", "Star niche", M12.StarAt.X, M12.StarAt.Y, 110, 100).OnClick(starLogic, nameof(StarPop.Btn_Open)),
            kit.Picture("Board", "WdM12_Board", "Board", M12.BoardAt.X, M12.BoardAt.Y, 150, 110).OnClick(boardLogic, nameof(PopBase.Btn_Open)),
            kit.Picture("Lighting", "WdM12_Lighting", "Lighting box", M12.LightingAt.X, M12.LightingAt.Y, 150, 90).OnClick(lightingLogic, nameof(PopBase.Btn_Open)),
            paintingSpot, window, open, colourSpot, numberSpot);
        // The star niche is a plain pop-up: the room sets up its stick.
        roomPanel.m_BaseOperations = [hammer, takeDagger, takeStick];

        // The story is used twice below: as the mission's m_IllustrationObject and, beside the
        // room, as one of its panels.
        var pictures = BraskoScenes.Story(kit, "Pictures", "WdM12_", M12.Pictures, M12.PicturesFlag, out var story);
        // The three buttons are wired to the mission, but their parent is hidden, which keeps them
        // out of sight and reach together. The mission holds that parent as m_buttonObject.
        var buttons = Node.Make("Buttons").Stretch().Hidden().Add(
            kit.Button("Btn_Like", "Like", -250, -250, Calls.To(mission, nameof(Mission12.Btn_Like))),
            kit.Button("Btn_MoreGame", "More games", 0, -250, Calls.To(mission, nameof(Mission12.Btn_MoreGame))),
            kit.Button("Btn_BackGame", "Back", 250, -250, Calls.To(mission, nameof(Mission12.Btn_BackGame))));
        // The red and green games come after the lighting box so that they lie over it when open;
        // the story and the buttons lie over every pop-up.
        root.Add(room, star, board, lighting, red, green, painting, colours, digits, pictures, buttons);
        (mission.m_Window, mission.m_WindowOpen, mission.m_WindowPop, mission.m_ChestBut, mission.m_Wire) =
            (window.Get<Image>(), open.Get<Image>(), colourSpot.Get<Image>(), chest.Get<Image>(), wire.Get<Image>());
        (mission.m_HideImage, mission.m_ShowImage, mission.m_RaycastTrue) = ([glass.Get<Image>()], [shards.Get<Image>(), dagger.Get<Image>()], [dagger.Get<Image>()]);
        (mission.m_IllustrationObject, mission.m_buttonObject) = (story, buttons.Object);
        mission.m_Pops = [starLogic, boardLogic, lightingLogic, redLogic, greenLogic, paintingLogic, colourLogic, numberLogic];
        mission.m_Panels = [roomPanel, story];
        return mission;
    }

    private static Node Close(HubCopyScenes.Kit kit, PopBase logic) => kit.Button("Btn_Close", "Close", 0, -150, Calls.To(logic, nameof(PopBase.Btn_Close)));

    /// <summary>The star niche and the selfie stick with the mirror in it.</summary>
    private static Node Star(HubCopyScenes.Kit kit, out StarPop logic, out GetOrSetItem take)
    {
        // The niche lists no operations of its own. The pick-up leaves through the out parameter,
        // and Build puts it on the room panel; without that entry nothing here would own it.
        var pop = BraskoScenes.Pop(kit, "StarPop", "Star niche").With(out logic);
        var stick = kit.Picture("SelfieStick", "WdM12_SelfieStick", "Selfie stick with a mirror", 0, 10, 200, 70).With<GetOrSetItem>(out take);
        (take.m_OperationName, take.m_GetItemName, take.m_HideImages, take.m_RayCastFalseImages) = (M12.GetStick, [M12.Stick], [stick.Get<Image>()], [stick.Get<Image>()]);
        pop.Add(stick, Close(kit, logic));
        return pop;
    }

    /// <summary>The board, tapped with the selfie stick, and the mirror's view of what its back reads.</summary>
    private static Node Board(HubCopyScenes.Kit kit, out BoardBg logic)
    {
        var pop = BraskoScenes.Pop(kit, "BoardBg", "Board").With(out logic);
        // The board's handler is in its logic, not in an item operation, so the check for the
        // selfie stick is not configured here.
        var board = kit.Picture("Board", "WdM12_BoardFace", "Board (its back to the wall)", -120, 10, 260, 160).OnClick(logic, nameof(BoardBg.IClickBoard));
        var view = BraskoScenes.Faded(Node.Spot("MirrorView", 170, 10, 260, 110).Sprite(kit.Package.Sprite("WdM12_MirrorView", Art.Panel("Mirror: " + M12.MirrorReads, 260, 110)), raycastTarget: false));
        pop.Add(board, view, Close(kit, logic));
        // Despite the field's name, this is the mirror's view, a faded picture that ignores ray
        // casts, and not the board that is tapped.
        logic.m_MyTouchBut = view.Get<Image>();
        return pop;
    }

    /// <summary>The lighting box: the repair button, the light and the lamp switch that shows the painting once the light works.</summary>
    private static Node Lighting(HubCopyScenes.Kit kit, RedMgr red, GreenMgr green, Image paintingSpot, Image[] numbers, out LightingPop logic)
    {
        var pop = BraskoScenes.Pop(kit, "LightingPop", "Lighting box").With(out logic);
        var box = Node.Spot("Box", -150, 20, 220, 150).Sprite(kit.Package.Sprite("WdM12_LightingBox", Art.Spot("Broken wiring", 220, 150)), raycastTarget: false);
        var light = BraskoScenes.Faded(Node.Spot("Light", 150, 60, 140, 80).Sprite(kit.Package.Sprite("WdM12_Light", Art.Plain(new Color(1f, 0.92f, 0.55f), 64, 36, PlaceholderShape.Ellipse)), raycastTarget: false));
        // The same button image also goes to the green game as m_MyFixBut, so a change to this
        // button touches both pop-ups.
        var fix = kit.Button("Btn_Fix", "Repair", -150, -80, Calls.To(logic, nameof(LightingPop.ShowFixed)), 180);
        // The switch asks for GreenMgr.Flag, the operation name of the green game's lock, and for
        // no item. Its effects lie elsewhere: it turns on the painting's spot in the room and
        // shows the numbers inside the painting pop-up, then stops taking taps.
        var lamp = kit.Picture("LampSwitch", "WdM12_LampSwitch", "Lamp switch", 150, -40, 130, 60).With<GetOrSetItem>(out var see);
        (see.m_OperationName, see.m_NeedOperationName, see.m_NeedOperatioTextId) = (M12.SeePainting, GreenMgr.Flag, "21204");
        (see.m_RayCastTrueImages, see.m_ShowImages, see.m_RayCastFalseImages) = ([paintingSpot], numbers, [lamp.Get<Image>()]);
        pop.Add(box, light, fix, lamp, kit.Button("Btn_Close", "Close", 150, -150, Calls.To(logic, nameof(PopBase.Btn_Close)), 160));
        (logic.m_TouchBut, logic.m_Light, logic.m_red, logic.m_green, logic.m_Operations) = (fix.Get<Image>(), light.Get<Image>(), red, green, [see]);
        return pop;
    }

    /// <summary>The painting: six lamps in a row (numbered once the light works), the painting over what it hides, its frame.</summary>
    private static (Node Pop, PaintingPop Logic, Image[] Numbers) Painting(HubCopyScenes.Kit kit)
    {
        var pop = BraskoScenes.Pop(kit, "PaintingPop", "Painting").With(out PaintingPop logic);
        // Added first so that it lies under both the frame and the picture, which share its centre
        // and are larger. Either one alone would still cover the text, so the logic receives both.
        var behind = Node.Spot("Behind", -100, -10, 240, 60).Label(M12.BehindPaintingReads, 40);
        var frame = Node.Spot("PaintingBg", -100, -10, 290, 180).Sprite(kit.Package.Sprite("WdM12_PaintingFrame", Art.Plain(new Color(0.4f, 0.28f, 0.15f), 16, 16)), raycastTarget: false);
        var picture = Node.Spot("Picture", -100, -10, 260, 160).Sprite(kit.Package.Sprite("WdM12_Painting", Art.Scene("A painting", ScenePalette.Brasko, 12, 260, 160)), raycastTarget: false);
        // One off and one on sprite serve all six lamps. A lamp keeps its off sprite, and lighting
        // it means showing the faded "Lit" child on top.
        var off = kit.Package.Sprite("WdM12_LampOff", Art.Plain(new Color(0.3f, 0.3f, 0.3f), 24, 24, PlaceholderShape.Ellipse));
        var on = kit.Package.Sprite("WdM12_LampOn", Art.Plain(new Color(1f, 0.9f, 0.4f), 24, 24, PlaceholderShape.Ellipse));
        var lamps = new Image[PaintingPop.Lamps];
        var numbers = new Image[PaintingPop.Lamps];
        pop.Add(behind, frame, picture);
        for (int i = 0; i < lamps.Length; i++)
        {
            // Names and numbers run from 1 to 6 while the arrays run from 0 to 5, so the lamp
            // numbered 3 is lamps[2].
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            var lit = BraskoScenes.Faded(Node.Spot("Lit", 0, 0, 50, 50).Sprite(on, raycastTarget: false));
            var number = BraskoScenes.Faded(Node.Spot("Number", 0, -38, 30, 26).Sprite(kit.Package.Sprite("WdM12_LampNumber" + n, Art.Spot(n, 30, 26)), raycastTarget: false));
            // The 2.5 centres exactly six lamps on x -60, from -235 to 115. It is not derived from
            // PaintingPop.Lamps, so a different count needs a new offset.
            var trigger = Node.Spot("Lamp" + n, (i - 2.5f) * 70 - 60, 110, 50, 50).Sprite(off).With<Button>().Add(lit, number);
            pop.Add(trigger);
            (lamps[i], logic.m_Lighting[i], numbers[i]) = (trigger.Get<Image>(), lit.Get<Image>(), number.Get<Image>());
        }
        pop.Add(kit.Button("Btn_Close", "Close", 200, -150, Calls.To(logic, nameof(PopBase.Btn_Close)), 160));
        (logic.m_MyPainting, logic.m_PaintingBg, logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers) = (picture.Get<Image>(), frame.Object, M12.Painting, lamps);
        return (pop, logic, numbers);
    }

    /// <summary>The colour lock: four tiles that cycle red, yellow, green, blue and grey, starting scrambled; its hint button.</summary>
    private static Node ColourLock(HubCopyScenes.Kit kit, out ColorLockMgr logic)
    {
        var pop = BraskoScenes.Pop(kit, "ColorLockMgr", "Colour lock").With(out logic);
        // The order must match M12.Colours, because the next line pairs tint and name by index.
        // That list needs at least five entries, or the lookup runs out of range.
        Color[] tints = [new(0.9f, 0.2f, 0.2f), new(0.95f, 0.85f, 0.2f), new(0.25f, 0.8f, 0.3f), new(0.25f, 0.45f, 0.95f), new(0.55f, 0.55f, 0.55f)];
        var sprites = tints.Select((tint, i) => kit.Package.Sprite("WdM12_Tile_" + M12.Colours[i], Art.Plain(tint, 24, 24))).ToArray();
        var tiles = new Image[M12.ColourKey.Length];
        for (int i = 0; i < tiles.Length; i++)
        {
            // Each tile starts on the sprite its Scramble entry points to, so the table needs an
            // entry for each tile, with values from 0 to 4. The four tiles stand at x -165, -55,
            // 55 and 165.
            var tile = Node.Spot("Tile" + (i + 1).ToString(CultureInfo.InvariantCulture), (i - 1.5f) * 110, 30, 90, 90).Sprite(sprites[ColorLockMgr.Scramble[i]]).With<Button>();
            pop.Add(tile);
            tiles[i] = tile.Get<Image>();
        }
        // The hint calls IWantShowTop here, while the number lock's is named IWantShowTip; they
        // are separate methods on separate classes.
        pop.Add(kit.Button("Btn_Hint", "?", -200, -150, Calls.To(logic, nameof(ColorLockMgr.IWantShowTop)), 100), Close(kit, logic));
        (logic.m_Puzzle.m_Sprites, logic.m_Puzzle.m_Key) = (sprites, [.. M12.ColourKey]);
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers) = (WindowLocks.ColourFlag, tiles);
        return pop;
    }

    /// <summary>The number lock: three digit wheels and its hint button.</summary>
    private static Node NumberLock(HubCopyScenes.Kit kit, out NumberLockMgr logic)
    {
        var pop = BraskoScenes.Pop(kit, "NumberLockMgr", "Number lock").With(out logic);
        var wheels = new Image[M12.NumberKey.Length];
        var texts = new Text[wheels.Length];
        for (int i = 0; i < wheels.Length; i++)
        {
            // The offset (i - 1) * 110 puts three wheels at -110, 0 and 110; another key length
            // would leave the row off centre. The wheel's art has no text, since the digit is a
            // separate label that can change.
            var wheel = Node.Spot("Digit" + (i + 1).ToString(CultureInfo.InvariantCulture), (i - 1) * 110, 30, 90, 80).Sprite(kit.Package.Sprite("WdM12_Wheel" + (i + 1).ToString(CultureInfo.InvariantCulture), Art.Spot("", 90, 80))).With<Button>();
            // The label starts at "0" to agree with m_MyKey below, a new int array whose entries
            // all start at 0. Changing one start value without the other would show digits that
            // differ from those held.
            var label = Node.Make("Text").Stretch().Label("0", 36);
            wheel.Add(label);
            pop.Add(wheel);
            (wheels[i], texts[i]) = (wheel.Get<Image>(), label.Get<Text>());
        }
        pop.Add(kit.Button("Btn_Hint", "?", -200, -150, Calls.To(logic, nameof(NumberLockMgr.IWantShowTip)), 100), Close(kit, logic));
        (logic.m_Puzzle.m_Texts, logic.m_Puzzle.m_Key, logic.m_Puzzle.m_MyKey) = (texts, [.. M12.NumberKey], new int[M12.NumberKey.Length]);
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers) = (WindowLocks.NumberFlag, wheels);
        return pop;
    }
}
