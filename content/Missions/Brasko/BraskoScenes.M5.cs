/*
 * Builds mission 5 from the values in M5: item spots, the panel that holds them and five close-ups
 * with their locks. Mission5Room leads: it builds the spots first, then hands the images of the
 * tongs, the rocker and the exit key to CasePop, WiresPop and LeverPop, whose locks reveal them.
 * Each close-up helper returns its hidden pop, and those but WiresPop also give out the room spot
 * that opens it. Siblings added later lie on top and get the tap first, so the room is filled,
 * then reordered, and the close-ups join the root after it.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

public static partial class BraskoScenes
{
    /// <summary>
    /// Mission 5, the workshop: the poster and the picture case, the wire box, the note, the lemon,
    /// juicer and cleaner, the dirty panel over its digits, the number grid, the gears, the levers
    /// with the beam and the key it drops, and the door the key opens.
    /// </summary>
    private static Game02.MissionBase Mission5Room(HubCopyScenes.Kit kit, Node root)
    {
        // The mission component goes on the root first, because the open door, the note, the beam
        // and the levers below are bound to it.
        root.With<Mission5>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);
        // With no own-class builder passed, each row becomes an item spot through ItemSpot. The
        // pictures are already children of the room, in row order, when this returns.
        var spots = RoomSpots(kit, room, "WdM5_", M5.Spots);
        // Names match by exact case and ToDictionary throws on a repeated one, so the rows need
        // unique names and must include Tongs, Rocker, ExitKey, Door and Spray.
        var nodes = spots.ToDictionary(s => s.Node.Object.Name, s => s.Node, StringComparer.Ordinal);
        // The tongs, the rocker and the key stay out of sight and reach until their locks give them.
        foreach (var name in new[] { "Tongs", "Rocker", "ExitKey" })
        {
            // Alpha alone would just hide the picture; the raycast flag is what keeps it from
            // being tapped. The locks are given the same image twice, in m_ShowImages and
            // m_RayCastTrueImages, to undo both.
            var image = nodes[name].Get<Image>();
            (image.Color, image.RaycastTarget) = (Color.White.WithAlpha(0f), false);
        }
        var door = nodes["Door"];
        // As a child at 0, 0 the open door covers the closed one wherever the row places it, and
        // its tap leads on to the next mission.
        var open = kit.Picture(M5.DoorOpen, "WdM5_DoorOpen", "Open door: out", 0, 0, 100, 130).OnClick(mission, nameof(Mission5.Btn_Next)).Hidden();
        door.Add(open);
        // Single throws unless exactly one row carries M5.DoorFlag. Through this spot's
        // m_ShowImages the way out appears when the door spot is done.
        spots.Single(s => s.Spot.m_OperationName == M5.DoorFlag).Spot.m_ShowImages = [open.Get<Image>()];

        // The spray spot lies over the panel's surface: once used it lets the rubs through.
        var dirt = DirtyPanel(kit, nodes["Spray"], out var surface);
        // The rub surface is no row of M5.Spots, so it has to be appended here for the room's
        // panel to hold it.
        roomPanel.m_BaseOperations = [.. spots.Select(s => (OperationBase)s.Spot), surface];
        var sprayImage = nodes["Spray"].Get<Image>();
        // Almost clear, so that the dirt and digits beneath can be seen while the spot still has
        // an image to tap. Its own caption would fade too, hence the separate label.
        sprayImage.Color = Color.White.WithAlpha(0.01f);
        nodes["Spray"].Add(Node.Spot("Label", 0, -58, 200, 24).Label("Dirty panel", 18));
        room.Add(dirt);

        var casePop = CasePop(kit, room, nodes["Tongs"].Get<Image>(), out var caseSpot);
        var wires = WiresPop(kit, nodes["Rocker"].Get<Image>());
        var wireSpot = kit.Picture("WireBox", "WdM5_WireBox", "Wire box: " + M5.WireSign, M5.WiresAt.X, M5.WiresAt.Y, 150, 90)
            .OnClick(wires.Get<DistributionBoxPanel>(), nameof(PopBase.Btn_Open));
        var note = kit.Picture("Note", "WdM5_Note", "Note", M5.NoteAt.X, M5.NoteAt.Y, 90, 60).OnClick(Calls.To(mission, nameof(Mission5.ShowTip), "2506"));
        var grid = GridPop(kit, out var gridSpot);
        var gears = GearPop(kit, out var gearSpot);
        // Beam takes the ExitKey node out of the room and hangs it on the beam, which is why the
        // reordering below passes over it.
        var beam = Beam(kit, mission, nodes["ExitKey"]);
        var levers = LeverPop(kit, mission, nodes["ExitKey"].Get<Image>(), out var leverSpot);
        room.Add(caseSpot, wireSpot, note, gridSpot, gearSpot, leverSpot, beam);
        // The spots stand over the close-ups' spots, the spray over the panel's surface.
        foreach (var (node, _) in spots)
            if (node.Object.Name != "ExitKey") node.Transform.SetAsLastSibling();
        // The loop leaves the spots in row order, so the spray is moved once more to end above the
        // other spots too.
        nodes["Spray"].Transform.SetAsLastSibling();
        // The close-ups come after the room, so an open one lies over the room and its spots.
        root.Add(room, casePop, wires, grid, gears, levers);
        mission.m_Panels = [roomPanel];
        // Each Get names the class its helper put on the pop, so a helper that changes its lock
        // class needs the same change here.
        mission.m_Pops = [casePop.Get<M5CodeCaseLock>(), wires.Get<DistributionBoxPanel>(), grid.Get<SudokuLock>(), gears.Get<GearLock>(), levers.Get<LockSequenceBase>()];
        return mission;
    }

    /// <summary>The dirty panel: a rub surface over the digits, open to rubs once the cleaner is sprayed on.</summary>
    private static Node DirtyPanel(HubCopyScenes.Kit kit, Node spray, out EaserTip surface)
    {
        // The digits take over the spray's anchored position, which puts them right under it only
        // because both nodes have the room as parent.
        var (x, y) = (spray.Transform.AnchoredPosition.x, spray.Transform.AnchoredPosition.y);
        // These come from M5.GridKey, the same key GridPop gives its lock, so the panel shows the
        // grid's answer and a changed key changes both.
        var digits = Node.Spot("Digits", x, y, 200, 90).Sprite(kit.Package.Sprite("WdM5_Digits", Art.Spot(string.Join(" ", M5.GridKey), 200, 90)), raycastTarget: false);
        // A child of the digits with the same centre and size, the dirt covers them fully. It is
        // both the image to hide and the one to stop taking taps once the panel is clean.
        var cover = Node.Spot("Dirt", 0, 0, 200, 90).Sprite(kit.Package.Sprite("WdM5_Dirt", SurfacePictures.Cover(200, 90))).With(out surface);
        (surface.m_OperationName, surface.m_BrushScale) = (M5.Clean, 40);
        (surface.m_HideImages, surface.m_RayCastFalseImages) = ([cover.Get<Image>()], [cover.Get<Image>()]);
        return digits.Add(cover);
    }

    /// <summary>The picture case in the room (its three dials shown on it) and its close-up: three dials cycling four shapes; open, it reveals the tongs.</summary>
    private static Node CasePop(HubCopyScenes.Kit kit, Node room, Image tongs, out Node caseSpot)
    {
        var pop = Node.Spot("CasePop", 0, 0, 600, 340).Sprite(kit.Pop).With<M5CodeCaseLock>(out var logic).Hidden();
        // Sprites follow the order of M5.Shapes. The dials below start on index 0, in step with
        // the zero-filled m_MyKey, so a different starting shape must be changed in both.
        var shapes = M5.Shapes.Select(s => kit.Package.Sprite("WdM5_Shape" + s, Art.Spot(s, 96, 96))).ToArray();
        caseSpot = kit.Picture("Case", "WdM5_Case", "", M5.CaseAt.X, M5.CaseAt.Y, 130, 80).OnClick(logic, nameof(PopBase.Btn_Open));
        caseSpot.Add(Node.Spot("Label", 0, -52, 200, 24).Label("Picture case", 18));
        pop.Add(kit.Frame(pop: true), Node.Spot("Title", -150, 140, 260, 44).Label("Picture case", 28));
        var triggers = new List<Image>();
        var mains = new List<Image>();
        for (int i = 0; i < M5.CaseKey.Length; i++)
        {
            // For three dials (i - 1) * 120 gives -120, 0 and 120, centred in the pop; a longer
            // M5.CaseKey would sit off centre. The small copies land at -40, 0 and 40 in the same
            // way.
            var dial = Node.Spot("Dial" + (i + 1), (i - 1) * 120, 10, 96, 96).Sprite(shapes[0]).With<Button>();
            // The copy takes no taps, so a tap on it falls through to the case spot that opens the
            // close-up. Index i means the same dial in triggers and mains.
            var small = Node.Spot("Dial" + (i + 1), (i - 1) * 40, 0, 36, 36).Sprite(shapes[0], raycastTarget: false);
            pop.Add(dial);
            caseSpot.Add(small);
            triggers.Add(dial.Get<Image>());
            mains.Add(small.Get<Image>());
        }
        pop.Add(kit.Button("Btn_Close", "Close", 150, -120, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (logic.m_Puzzle.m_Sprites, logic.m_Puzzle.m_Key, logic.m_Puzzle.m_MyKey, logic.m_mainTriggers) = ([.. shapes], [.. M5.CaseKey], new int[M5.CaseKey.Length], [.. mains]);
        Contract(logic.m_Lock, M5.Case, triggers);
        (logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) = ([tongs], [tongs]);
        return pop;
    }

    /// <summary>The wire box: four coloured wires (each with its cut picture) and the sign; cut right, it reveals the rocker.</summary>
    private static Node WiresPop(HubCopyScenes.Kit kit, Image rocker)
    {
        var pop = Node.Spot("WiresPop", 0, 0, 600, 340).Sprite(kit.Pop).With<DistributionBoxPanel>(out var logic).Hidden();
        // The sign shows M5.WireSign, as the box in the room does, while the lock is given
        // M5.WireKey. Change the two together, or the clue no longer leads to the right cut.
        pop.Add(kit.Frame(pop: true), Node.Spot("Title", -150, 140, 260, 44).Label("Wire box", 28), Node.Spot("Sign", 130, 140, 260, 44).Label("Sign: " + M5.WireSign, 24));
        var triggers = new List<Image>();
        var cuts = new List<Image>();
        var cut = kit.Package.Sprite("WdM5_WireCut", Art.Spot("Cut", 70, 40));
        for (int i = 0; i < M5.WireColours.Length; i++)
        {
            // For four wires (i - 1.5f) * 110 gives -165, -55, 55 and 165, centred in the pop.
            var wire = Node.Spot("Wire" + M5.WireColours[i], (i - 1.5f) * 110, 10, 80, 150)
                .Sprite(kit.Package.Sprite("WdM5_Wire" + M5.WireColours[i], Art.Spot(M5.WireColours[i], 80, 150))).With<Button>();
            // The cut picture starts clear over its wire and takes no taps, so the wire's button
            // gets them. Both lists fill in one pass, which pairs cuts[i] with triggers[i].
            var broken = Node.Spot("Cut", 0, 0, 70, 40).Sprite(cut, raycastTarget: false);
            broken.Get<Image>().Color = Color.White.WithAlpha(0f);
            pop.Add(wire.Add(broken));
            triggers.Add(wire.Get<Image>());
            cuts.Add(broken.Get<Image>());
        }
        pop.Add(kit.Button("Btn_Close", "Close", 150, -120, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (logic.m_Key, logic.m_breakImage) = ([.. M5.WireKey], [.. cuts]);
        Contract(logic.m_Lock, M5.Wires, triggers);
        (logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) = ([rocker], [rocker]);
        return pop;
    }

    /// <summary>The number grid in the room (repeating the cells) and its close-up: four cells, the paid solve and the reset.</summary>
    private static Node GridPop(HubCopyScenes.Kit kit, out Node gridSpot)
    {
        var pop = Node.Spot("GridPop", 0, 0, 600, 340).Sprite(kit.Pop).With<SudokuLock>(out var logic).Hidden();
        gridSpot = kit.Picture("Grid", "WdM5_Grid", "", M5.GridAt.X, M5.GridAt.Y, 160, 80).OnClick(logic, nameof(PopBase.Btn_Open));
        gridSpot.Add(Node.Spot("Label", 0, -52, 200, 24).Label("Number grid", 18));
        pop.Add(kit.Frame(pop: true), Node.Spot("Title", -150, 140, 260, 44).Label("Number grid", 28));
        var cellSprite = kit.Package.Sprite("WdM5_Cell", Art.Spot("", 90, 90));
        var triggers = new List<Image>();
        var texts = new List<Text>();
        var repeats = new List<Text>();
        for (int i = 0; i < M5.GridKey.Length; i++)
        {
            var cell = Node.Spot("Cell" + (i + 1), (i - 1.5f) * 105, 20, 90, 90).Sprite(cellSprite).With<Button>();
            var digit = Node.Make("Digit").Stretch().Label("", 44);
            // For four cells (i - 1.5f) * 36 gives -54, -18, 18 and 54, inside the spot's width of
            // 160. The repeat is added in step with the close-up's digit, so index i is the same
            // cell in m_Texts and m_LockTexts.
            var repeat = Node.Spot("Cell" + (i + 1), (i - 1.5f) * 36, 4, 34, 40).Label("", 26);
            pop.Add(cell.Add(digit));
            gridSpot.Add(repeat);
            triggers.Add(cell.Get<Image>());
            texts.Add(digit.Get<Text>());
            repeats.Add(repeat.Get<Text>());
        }
        // The price is plain text and nothing here sets the amount, so the label must be kept in
        // step with what BreakButton charges.
        var solve = kit.Button("Btn_Break", "Solve (2 gold)", -210, -120, Calls.To(logic, nameof(SudokuLock.BreakButton)));
        var reset = kit.Button("Btn_Reset", "Reset", 10, -120, Calls.To(logic, nameof(SudokuLock.ResetButton)), width: 160);
        pop.Add(solve, reset, kit.Button("Btn_Close", "Close", 190, -120, Calls.To(logic, nameof(PopBase.Btn_Close)), width: 160));
        (logic.m_Puzzle.m_Texts, logic.m_Puzzle.m_Key, logic.m_Puzzle.m_MaxKey, logic.m_Puzzle.m_isShowZero) = ([.. texts], [.. M5.GridKey], M5.GridMax, false);
        (logic.m_LockTexts, logic.m_breakButton, logic.m_resetButton) = ([.. repeats], solve.Get<Button>(), reset.Get<Button>());
        Contract(logic.m_Lock, M5.Grid, triggers);
        return pop;
    }

    /// <summary>The gears' close-up: gears A and B (a bar shows each one's turn), each with its left and right buttons.</summary>
    private static Node GearPop(HubCopyScenes.Kit kit, out Node gearSpot)
    {
        var pop = Node.Spot("GearPop", 0, 0, 600, 340).Sprite(kit.Pop).With<GearLock>(out var logic).Hidden();
        gearSpot = kit.Picture("Gears", "WdM5_Gears", "Gears", M5.GearsAt.X, M5.GearsAt.Y, 140, 80).OnClick(logic, nameof(PopBase.Btn_Open));
        pop.Add(kit.Frame(pop: true), Node.Spot("Title", -150, 140, 260, 44).Label("Gears", 28));
        var bar = kit.Package.Sprite("WdM5_GearBar", Art.Plain(new Color(0.3f, 0.3f, 0.35f), 16, 48));
        var triggers = new List<Image>();
        string[] names = ["A", "B"];
        for (int g = 0; g < names.Length; g++)
        {
            // Gear A stands at -140 and B at 140; their buttons, 55 to each side, land at -195 and
            // -85, and at 85 and 195.
            float x = g == 0 ? -140 : 140;
            // The gear itself takes no taps. Its buttons pass g, so 0 means A and 1 means B, the
            // same order as in triggers.
            var gear = Node.Spot("Gear" + names[g], x, 40, 110, 110).Sprite(kit.Package.Sprite("WdM5_Gear" + names[g], Art.Spot("Gear " + names[g], 110, 110)), raycastTarget: false);
            // Off centre and a child of the gear, the bar follows the gear's rotation and makes
            // its turn readable.
            gear.Add(Node.Spot("Bar", 0, 30, 14, 50).Sprite(bar, raycastTarget: false));
            pop.Add(gear,
                kit.Button("Left" + names[g], "◄", x - 55, -90, Calls.To(logic, nameof(GearLock.Btn_TriggerLeftClick), g), width: 100),
                kit.Button("Right" + names[g], "►", x + 55, -90, Calls.To(logic, nameof(GearLock.Btn_TriggerRightClick), g), width: 100));
            triggers.Add(gear.Get<Image>());
        }
        // Close sits at the top here, since gear B's right button takes up the lower right corner
        // the other close-ups use.
        pop.Add(kit.Button("Btn_Close", "Close", 190, 125, Calls.To(logic, nameof(PopBase.Btn_Close)), width: 140));
        (logic.m_MaxKey, logic.m_Key) = (M5.GearSteps, [.. M5.GearKey]);
        Contract(logic.m_Lock, M5.Gears, triggers);
        return pop;
    }

    /// <summary>The beam over the door, its sliding part, and the exit key hanging from it (which it drops).</summary>
    private static Node Beam(HubCopyScenes.Kit kit, Mission5 mission, Node key)
    {
        var holder = Node.Spot("Beam", M5.BeamAt.X, M5.BeamAt.Y, 200, 40).Sprite(kit.Package.Sprite("WdM5_Beam", Art.Spot("Beam", 200, 40)), raycastTarget: false);
        var slide = Node.Spot("Slide", 100, 0, 120, 30).Sprite(kit.Package.Sprite("WdM5_BeamSlide", Art.Spot("Bolt", 120, 30)), raycastTarget: false);
        // The position now counts from the beam's centre, so it replaces the one from the key's
        // row; adding the key below moves it out of the room.
        key.Transform.AnchoredPosition = new Vector2(0, -40);
        holder.Add(slide, key);
        (mission.m_beamImage2, mission.m_keyImage) = (slide.Get<Image>(), key.Get<Image>());
        return holder;
    }

    /// <summary>The levers' close-up: three levers, their plate and the start button; solved, the beam slides and the key drops within reach.</summary>
    private static Node LeverPop(HubCopyScenes.Kit kit, Mission5 mission, Image key, out Node leverSpot)
    {
        var pop = Node.Spot("LeverPop", 0, 0, 600, 340).Sprite(kit.Pop).With<LockSequenceBase>(out var logic).Hidden();
        leverSpot = kit.Picture("Levers", "WdM5_Levers", "Levers", M5.LeversAt.X, M5.LeversAt.Y, 100, 80).OnClick(logic, nameof(PopBase.Btn_Open));
        // The plate spells out the lock's own key, so clue and answer cannot drift apart: a key of
        // "120" would read "Plate: 1 2 0".
        pop.Add(kit.Frame(pop: true), Node.Spot("Title", -150, 140, 260, 44).Label("Levers", 28),
            Node.Spot("Plate", 150, 140, 200, 44).Label("Plate: " + string.Join(" ", M5.LeverKey.ToCharArray()), 26));
        var triggers = new List<Image>();
        var leverSprite = kit.Package.Sprite("WdM5_Lever", Art.Spot("", 80, 120));
        // The count is fixed at three and not taken from M5.LeverKey, so a key naming anything but
        // 0, 1 or 2 would have no lever to match.
        for (int i = 0; i < 3; i++)
        {
            var lever = Node.Spot("Lever" + i, (i - 1) * 120, 20, 80, 120).Sprite(leverSprite).With<Button>();
            lever.Add(Node.Make("Label").Stretch().Label(i.ToString(System.Globalization.CultureInfo.InvariantCulture), 40));
            pop.Add(lever);
            triggers.Add(lever.Get<Image>());
        }
        pop.Add(kit.Button("Btn_Start", "Start", -120, -120, Calls.To(logic, nameof(LockSequenceBase.Btn_StartClick))),
            kit.Button("Btn_Close", "Close", 150, -120, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (logic.m_Puzzle.m_Key, logic.m_mission) = (M5.LeverKey, mission);
        // The key image that this lock shows and makes tappable is the one Beam stored in the
        // mission's m_keyImage, so mission and lock act on the same picture.
        Contract(logic.m_Lock, M5.Levers, triggers);
        (logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) = ([key], [key]);
        return pop;
    }
}
