/*
 * Builds a mission's dark room as a node tree and wires its pops, locks and physics bodies to
 * their logic, with sizes, places and keys taken from M9. A dark cover lies over the room and
 * leaves its switch box to tap, which opens the lighting panel. The items then link the rest: the
 * loudspeaker holds a magnet, the maze is played with one, and the key behind the maze's exit is
 * needed by the door. Build makes the pops first because the room's spots click on their logic,
 * and stacks the cover between the room and the pops. The maze is a full panel and not a pop, and
 * is registered as such.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 9's dark room over <see cref="BraskoRoute.M9"/>: the flickering dark cover with its
/// switch box, the lighting panel, the big chest, the knob cabinet, the loudspeaker, the maze
/// chest with the magnet and its walls, and the door to mission 10.
/// </summary>
internal static class BraskoMission9Room
{
    public static Game02.MissionBase Build(HubCopyScenes.Kit kit, Node root)
    {
        root.With<Mission9>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);
        var spots = new List<OperationBase>();

        var chest = Chest(kit, out var chestLogic);
        var cabinet = Cabinet(kit, out var knobs);
        var speaker = Speaker(kit, out var speakerLogic);
        // Maze also needs the mission, because its close button calls the mission's Btn_ClosePanel
        // and not a method of the maze's own logic.
        var maze = Maze(kit, mission, out var mazeLogic);

        var door = kit.Picture("Door", "WdM9_Door", "Door", M9.DoorAt.X, M9.DoorAt.Y, 130, 190).With<GetOrSetItem>(out var openDoor);
        // The open picture is a hidden child that covers the closed door exactly, so its tap to
        // Btn_Next cannot be reached before the key's operation shows it.
        var open = BraskoScenes.Faded(kit.Picture("DoorOpen", "WdM9_DoorOpen", "Open door: out", 0, 0, 130, 190)).OnClick(mission, nameof(Mission9.Btn_Next)).Hidden();
        // The door's operation shows this image but has no list that makes it tappable, so the
        // flag is set in advance.
        open.Get<Image>().RaycastTarget = true;
        door.Add(open);
        (openDoor.m_OperationName, openDoor.m_NeedItemName, openDoor.m_ItemDestroy, openDoor.m_FloatingTextId) = (M9.OpenDoor, M9.DoorKey, true, "2905");
        (openDoor.m_ShowImages, openDoor.m_RayCastFalseImages) = ([open.Get<Image>()], [door.Get<Image>()]);
        spots.Add(openDoor);

        room.Add(kit.Picture("Chest", "WdM9_Chest", "Big chest", M9.ChestAt.X, M9.ChestAt.Y, 170, 100).OnClick(chestLogic, nameof(BigChestPop.Btn_Open)),
            kit.Picture("Cabinet", "WdM9_Cabinet", "Knob cabinet", M9.CabinetAt.X, M9.CabinetAt.Y, 150, 110).OnClick(knobs, nameof(Locked.Btn_Open)),
            kit.Picture("Speaker", "WdM9_Speaker", "Loudspeaker", M9.SpeakerAt.X, M9.SpeakerAt.Y, 110, 130).OnClick(speakerLogic, nameof(SpeakersPop.Btn_Open)),
            kit.Picture("MazeChest", "WdM9_MazeChest", "Maze chest", M9.MazeAt.X, M9.MazeAt.Y, 160, 90).OnClick(mazeLogic, nameof(PanelBase.Btn_Open)),
            door);
        // The door is the room's one operation; the handle and the magnet are listed by the pops
        // that hold them.
        roomPanel.m_BaseOperations = [.. spots];

        var lighting = Lighting(kit, out var panel, out var dark);
        // The cover comes straight after the room, so it hides the room and catches its taps,
        // while the pops added later lie above it. That is what lets the lighting panel be used in
        // the dark.
        root.Add(room, dark, chest, cabinet, speaker, lighting, maze);
        // The mission and the lighting panel are given the same cover object, so both act on one
        // darkness.
        mission.m_MyPanel = dark.Object;
        mission.m_Pops = [chestLogic, knobs, speakerLogic, panel];
        mission.m_Panels = [roomPanel, mazeLogic];
        return mission;
    }

    /// <summary>
    /// The dark cover (off in the template: the mission switches it on while the light is broken),
    /// with its flickering lamp and the switch box that opens the lighting panel; the panel: two
    /// sliders with their tap images, the switch and its two looks, and the HUD's paid skip.
    /// </summary>
    internal static Node Lighting(HubCopyScenes.Kit kit, out LightingPanel logic, out Node dark)
    {
        // The pop's logic is kept in a local first, because C# does not let a local function or a
        // lambda use an out parameter. Slider and the skip's setup below both need it, so they use
        // panel where the rest uses logic.
        var pop = BraskoScenes.Pop(kit, "LightingPanel", "Lighting panel").With(out LightingPanel panel);
        logic = panel;
        dark = Node.Make("DarkRoom").Stretch().Hidden();
        dark.With<FixLighting>(out var flicker);
        // The dark sheet fills the screen and answers taps with NeedFixedLight, so a tap meant for
        // something in the room ends here.
        var bg = Node.Make("Dark").Stretch().Sprite(kit.Package.Sprite("WdM9_Dark", Art.Plain(new Color(0.02f, 0.02f, 0.05f), 16, 16))).OnClick(flicker, nameof(FixLighting.NeedFixedLight));
        var lamp = Node.Spot("Lamp", 0, 250, 160, 90).Sprite(kit.Package.Sprite("WdM9_Lamp", Art.Plain(new Color(1f, 0.92f, 0.55f), 64, 36, PlaceholderShape.Ellipse)), raycastTarget: false);
        // The lamp starts fully clear, and its image goes to the flicker logic together with the
        // sheet's.
        lamp.Get<Image>().Color = Color.White.WithAlpha(0f);
        var box = kit.Picture("SwitchBox", "WdM9_SwitchBox", "Switch box", M9.SwitchAt.X, M9.SwitchAt.Y, 110, 110).OnClick(logic, nameof(PopBase.Btn_Open));
        // The box is added after the sheet so that it lies above it; in the other order the sheet
        // would catch its taps and the panel could not be opened.
        dark.Add(bg, lamp, box);
        (flicker.Lighting, flicker.m_BG) = (lamp.Get<Image>(), bg.Get<Image>());

        var railPicture = kit.Package.Sprite("WdM9_Rail", Art.Plain(new Color(0.3f, 0.3f, 0.35f), 8, 64));
        var knobPicture = kit.Package.Sprite("WdM9_SliderKnob", Art.Plain(new Color(0.95f, 0.75f, 0.3f), 32, 8));
        // Builds one slider and adds its parts to the pop. The moving line is passed out so its
        // transform can be handed to the logic, and the button is returned for its image.
        Node Slider(string side, float x, string tap, out Node line)
        {
            var rail = Node.Spot(side + "Rail", x, 0, 16, 140).Sprite(railPicture, raycastTarget: false);
            line = Node.Spot(side + "Line", 0, 0, 60, 16).Sprite(knobPicture, raycastTarget: false);
            // The line sits in a holder placed 45 below the rail's middle, so its local position
            // counts from there: a local height of 45 puts it level with the middle of the rail.
            var holder = Node.Spot(side + "Slider", x, -45, 60, 16).Add(line);
            var button = kit.Button("Btn_" + side, side + " up", x, -110, Calls.To(panel, tap), 130);
            pop.Add(rail, holder, button);
            return button;
        }
        var left = Slider("Left", -160, nameof(LightingPanel.IClickLeftBut), out var leftLine);
        var right = Slider("Right", 0, nameof(LightingPanel.IClickRightBut), out var rightLine);
        // The right line is moved to the start that the panel's logic defines, while the left one
        // stays at its holder's origin. This replaces the (0, 0) given in Slider.
        rightLine.Transform.LocalPosition = LightingPanel.RightStart;
        // The two looks of the switch share one place and size, so exactly one should be visible;
        // the panel starts with the off look.
        var on = Node.Spot("SwitchOn", 190, 20, 90, 90).Sprite(kit.Package.Sprite("WdM9_SwitchOn", Art.Spot("On", 90, 90)), raycastTarget: false).Hidden();
        var off = Node.Spot("SwitchOff", 190, 20, 90, 90).Sprite(kit.Package.Sprite("WdM9_SwitchOff", Art.Spot("Off", 90, 90)), raycastTarget: false);
        pop.Add(on, off, Node.Spot("Label", -80, 100, 300, 30).Label(M9.Texts["2904"], 20),
            kit.Button("Btn_Switch", "Switch", 190, -60, Calls.To(logic, nameof(LightingPanel.IsFixed)), 130),
            kit.Button("Btn_Close", "Close", 0, -150, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (logic.m_LeftLine, logic.m_RightLine, logic.m_MyLeftBut, logic.m_MyRightBut) = (leftLine.Transform, rightLine.Transform, left.Get<Image>(), right.Get<Image>());
        (logic.m_MyDarkRoom, logic.m_SwitchOn, logic.m_SwitchOff, logic.m_Lock.m_OpreationName) = (dark.Object, on.Object, off.Object, M9.Lighting);
        // The skip is tied to this panel's logic and takes its price from M9.LightingSkipGold.
        pop.With<ComponentSkip>(skip => (skip.m_Lock, skip.m_Num) = (panel, M9.LightingSkipGold));
        return pop;
    }

    /// <summary>
    /// The big chest's pop holds one tool picture. Its tap goes straight to TouchToolBox and no
    /// item operation is attached, so giving the tool is left to the chest's logic, which gets the
    /// image as m_Tool.
    /// </summary>
    private static Node Chest(HubCopyScenes.Kit kit, out BigChestPop logic)
    {
        var pop = BraskoScenes.Pop(kit, "BigChest", "Big chest").With(out logic);
        var tool = kit.Picture("ToolPart", "WdM9_ToolPart", "Screwdriver head", 0, 10, 140, 70).OnClick(logic, nameof(BigChestPop.TouchToolBox));
        pop.Add(tool, kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close))));
        logic.m_Tool = tool.Get<Image>();
        return pop;
    }

    /// <summary>The knob cabinet: three knobs, its plate, and the handle it reveals.</summary>
    internal static Node Cabinet(HubCopyScenes.Kit kit, out Locked logic)
    {
        var pop = BraskoScenes.Pop(kit, "KnobCabinet", "Knob cabinet").With(out logic);
        var knobs = new Image[M9.KnobKey.Length];
        var pointer = kit.Package.Sprite("WdM9_Pointer", Art.Plain(new Color(0.2f, 0.2f, 0.25f), 8, 16));
        for (int i = 0; i < knobs.Length; i++)
        {
            // The knobs stand at -190, -60 and 70, leaving the right side to the handle; the plate
            // at -60 is centred under the middle knob.
            var knob = Node.Spot("Knob" + (i + 1), (i - 1) * 130 - 60, 40, 90, 90)
                .Sprite(kit.Package.Sprite("WdM9_Knob" + (i + 1), Art.Plain(new Color(0.75f, 0.75f, 0.8f), 48, 48, PlaceholderShape.Ellipse))).With<Button>();
            // The pointer is a child of the knob, set 30 above its centre, so it swings round when
            // the knob's node is turned. It takes no taps, which leaves the knob's whole face to
            // its button.
            knob.Add(Node.Spot("Pointer", 0, 30, 10, 30).Sprite(pointer, raycastTarget: false),
                Node.Spot("Label", 0, -8, 60, 30).Label((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 22));
            pop.Add(knob);
            knobs[i] = knob.Get<Image>();
        }
        // The handle starts faded and deaf to taps. The lock lists its image to be shown and to be
        // made tappable, so it can be taken once the knobs match M9.KnobKey.
        var handle = BraskoScenes.Faded(kit.Picture("Handle", "WdM9_Handle", "Handle", 230, 40, 100, 60, raycast: false)).With<GetOrSetItem>(out var take);
        (take.m_OperationName, take.m_GetItemName, take.m_HideImages, take.m_RayCastFalseImages) = (M9.GetHandle, [M9.Handle], [handle.Get<Image>()], [handle.Get<Image>()]);
        pop.Add(handle, Node.Spot("Plate", -60, -50, 300, 30).Label(M9.Texts["2906"], 22),
            kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (logic.m_Puzzle.m_MaxKey, logic.m_Puzzle.m_Key) = (M9.KnobPositions, [.. M9.KnobKey]);
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers, logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) =
            (M9.Knobs, knobs, [handle.Get<Image>()], [handle.Get<Image>()]);
        logic.m_Operations = [take];
        return pop;
    }

    /// <summary>The loudspeaker: the screwed back (opened with the bolt driver), the magnet inside, and its empty look.</summary>
    private static Node Speaker(HubCopyScenes.Kit kit, out SpeakersPop logic)
    {
        var pop = BraskoScenes.Pop(kit, "Speakers", "Loudspeaker").With(out logic);
        // The open back starts hidden and carries the magnet as its child, so the magnet cannot be
        // seen before the back is opened.
        var inside = Node.Spot("BackOpen", 0, 20, 260, 150).Sprite(kit.Package.Sprite("WdM9_SpeakerInside", Art.Spot("Inside", 260, 150)), raycastTarget: false).Hidden();
        // The magnet is also deaf to taps at first; no lock here wakes it, so the speaker's logic
        // receives its image as GetMagnetBut.
        var magnet = kit.Picture("Magnet", "WdM9_Magnet", "Magnet", 0, 0, 90, 60, raycast: false).With<GetOrSetItem>(out var take);
        (take.m_OperationName, take.m_GetItemName, take.m_HideImages, take.m_RayCastFalseImages) = (M9.GetMagnet, [M9.Magnet], [magnet.Get<Image>()], [magnet.Get<Image>()]);
        inside.Add(magnet);
        var empty = Node.Spot("SpeakerNull", 0, 20, 260, 150).Sprite(kit.Package.Sprite("WdM9_SpeakerNull", Art.Spot("Empty speaker", 260, 150)), raycastTarget: false).Hidden();
        var back = kit.Picture("Back", "WdM9_SpeakerBack", "Screwed back", 0, 20, 260, 150).OnClick(logic, nameof(SpeakersPop.IWantMagnet));
        // The three looks share one place and size, and the screwed back is added last, so it
        // covers the others. Its image is passed twice, as the picture of the back and as the
        // button that opens it.
        pop.Add(inside, empty, back, kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (logic.SpeakersBack, logic.SpeakersBackOpen, logic.OpenBut, logic.GetMagnetBut, logic.SpeakerNull) = (back.Get<Image>(), inside.Object, back.Get<Image>(), magnet.Get<Image>(), empty.Object);
        logic.m_Operations = [take];
        return pop;
    }

    /// <summary>
    /// The maze chest's panel: the 600 × 400 box (tapped to put the magnet in) with its walls, the
    /// magnet's body, the exit trigger and the key behind it, the four hold-to-move buttons, the
    /// skip and reset, and the close button.
    /// </summary>
    internal static Node Maze(HubCopyScenes.Kit kit, Game02.MissionBase mission, out MazeChestPop logic)
    {
        var panel = Node.Make("MazeChest").Stretch().Sprite(kit.Panel).With(out logic).Hidden();
        // The walls, exit and magnet become children of this box, so their positions count from
        // its centre, whatever the box's own offset in the panel.
        var box = Node.Spot("Maze", -170, 20, M9.MazeWidth, M9.MazeHeight).Sprite(kit.Package.Sprite("WdM9_MazeBox", Art.Plain(new Color(0.85f, 0.82f, 0.72f), 60, 40)))
            .OnClick(logic, nameof(MazeChestPop.IClickMaze));
        var wall = kit.Package.Sprite("WdM9_Wall", Art.Plain(new Color(0.25f, 0.2f, 0.18f), 16, 16));
        // A wall's collider has the size of its picture, so what is seen is what blocks. The tag
        // tells the magnet's logic whether it met a horizontal or a vertical wall.
        Node Wall(string name, string tag, float x, float y, float width, float height)
        {
            var node = Node.Spot(name, x, y, width, height).Sprite(wall, raycastTarget: false).With<BoxCollider2D>(c => c.Size = new Vector2(width, height));
            node.Object.Tag = tag;
            return node;
        }
        float w = M9.MazeWidth / 2, h = M9.MazeHeight / 2, t = M9.WallThickness;
        // The outer walls lie just outside the box, with their inner faces on its edge. For a
        // height of 400 and a thickness of 10, the top wall's centre would be at 205, covering 200
        // to 210. The top and bottom run one thickness past each side, which closes the corners.
        box.Add(Wall("Top", Magnet.WallHor, 0, h + t / 2, M9.MazeWidth + 2 * t, t), Wall("Bottom", Magnet.WallHor, 0, -h - t / 2, M9.MazeWidth + 2 * t, t),
            Wall("Left", Magnet.WallVer, -w - t / 2, 0, t, M9.MazeHeight), Wall("Right", Magnet.WallVer, w + t / 2, 0, t, M9.MazeHeight));
        for (int i = 0; i < M9.MazeWalls.Length; i++)
        {
            // A wall is stored as its two ends and a height, so the centre is their mean and the
            // width their difference: -300 to 100 gives a centre of -100 and a width of 400. The
            // first end must be the smaller one, or the width turns negative.
            var (from, to, y) = M9.MazeWalls[i];
            box.Add(Wall("Wall" + (i + 1), Magnet.WallHor, (from + to) / 2, y, to - from, t));
        }
        // The exit is a trigger, so the magnet can enter it and be noticed instead of being
        // stopped. Its name and tag come from Magnet's constants, which keeps this node and the
        // logic in agreement.
        var exit = Node.Spot(Magnet.ExitName, M9.ExitAt.X, M9.ExitAt.Y, M9.ExitSize, M9.ExitSize)
            .Sprite(kit.Package.Sprite("WdM9_Exit", Art.Plain(new Color(0.4f, 0.8f, 0.45f, 0.6f), 16, 16)), raycastTarget: false)
            .With<BoxCollider2D>(c => (c.IsTrigger, c.Size) = (true, new Vector2(M9.ExitSize, M9.ExitSize)));
        exit.Object.Tag = Magnet.ExitTag;
        var star = Node.Spot("StarKey", 0, 0, 40, 24).Sprite(kit.Package.Sprite("WdM9_StarKey", Art.Plain(new Color(0.95f, 0.8f, 0.2f), 20, 12)), raycastTarget: false);
        exit.Add(star);
        // The door key is placed right of the maze box and starts faded and deaf to taps. Both the
        // chest's logic and the magnet's logic are given its image below.
        var key = BraskoScenes.Faded(kit.Picture("Key", "WdM9_MazeKey", "Door key", 255, 190, 110, 60, raycast: false)).With<MazeOpertion>(out var takeKey);
        (takeKey.m_OperationName, takeKey.m_GetItemNames, takeKey.m_HideImages) = (M9.TakeKey, [M9.DoorKey], [key.Get<Image>()]);
        // The picture is twice the radius wide, so it matches the round collider. Gravity is set
        // to 0 because the body would otherwise drop through the maze without a button being held.
        var magnet = Node.Spot("Magnet", M9.MagnetAt.X, M9.MagnetAt.Y, 2 * M9.MagnetRadius, 2 * M9.MagnetRadius)
            .Sprite(kit.Package.Sprite("WdM9_MazeMagnet", Art.Plain(new Color(0.85f, 0.2f, 0.2f), 32, 32, PlaceholderShape.Ellipse)), raycastTarget: false)
            .With<Rigidbody2D>(body => body.GravityScale = 0).With<CircleCollider2D>(c => c.Radius = M9.MagnetRadius).With<Game02.Magnet>(out var logicMagnet);
        box.Add(exit, magnet);

        // The four buttons share this parent, so the magnet's logic can act on them together
        // through m_MyMove.
        var move = Node.Spot("Move", 255, -40, 240, 240);
        // Adds one hold-to-move button. The type argument chooses the direction's logic, and each
        // mover is given the same magnet transform and speed, so the directions differ just in
        // their type and place.
        void Direction<TButton>(string name, float x, float y) where TButton : MoveBase, new()
        {
            var button = Node.Spot(name, x, y, 80, 70).Sprite(kit.Package.Sprite("WdM9_Move" + name, Art.Button(name, 80, 70))).With<TButton>(out var mover);
            (mover.m_Magnet, mover.m_MyButton, mover.m_Speed) = (magnet.Transform, button.Get<Image>(), M9.MagnetSpeed);
            move.Add(button);
        }
        Direction<UpButton>("Up", 0, 80);
        Direction<DownButton>("Down", 0, -80);
        Direction<LeftButton>("Left", -85, 0);
        Direction<RightButton>("Right", 85, 0);
        // Skip and reset start hidden; their objects go to both the chest's logic and the magnet's
        // logic, so either can bring them up.
        var skip = kit.Button("Btn_Skip", "Skip (2 gold)", -260, -240, Calls.To(logic, nameof(MazeChestPop.NextLevel)), 200).Hidden();
        var reset = kit.Button("Btn_Reset", "Reset", -40, -240, Calls.To(logic, nameof(MazeChestPop.ResetGame)), 160).Hidden();
        // The frame is added first so that it lies beneath the box and the buttons.
        panel.Add(kit.Frame(pop: false), box, key, move, skip, reset,
            kit.Button("Btn_ClosePanel", "Close", 180, -240, Calls.To(mission, nameof(Game02.MissionBase.Btn_ClosePanel)), 160));
        (logic.NextBut, logic.ResetBut, logic.m_ReallyKey, logic.m_MyMagnet) = (skip.Object, reset.Object, key.Get<Image>(), magnet.Get<Image>());
        (logicMagnet.m_MyMove, logicMagnet.ResetBtn, logicMagnet.NextBtn, logicMagnet.m_Key, logicMagnet.StarKey) = (move.Object, reset.Object, skip.Object, key.Get<Image>(), star.Get<Image>());
        return panel;
    }
}
