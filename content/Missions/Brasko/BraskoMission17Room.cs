/*
 * Builds the node tree for a puzzle room and wires the puzzles into a chain, leaving the behaviour
 * to the logic components it attaches. Build creates the pop-up close-ups and the room's pictures,
 * then hands their logic to the mission. Solving a close-up reveals an item or a clue, room spots
 * take items, and the bass at the end opens the exit. Each step is linked to the next by operation
 * names, item names and lists of images to show or make tappable. Keys, positions and names come
 * from M17, so the helpers hold mostly layout and wiring.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 17's music room over <see cref="BraskoRoute.M17"/>: the poster, the staff case, the
/// hole, the teddy bear, the safe, the handle's hole, the monitor, the symbol wheels, the bass and
/// the exit it opens.
/// </summary>
internal static class BraskoMission17Room
{
    /// <summary>
    /// Sprite names are formed as this prefix plus a part name and sometimes an index, such as
    /// WdM17_Symbol2, so changing it renames the art looked up for the whole room.
    /// </summary>
    private const string Prefix = "WdM17_";

    /// <summary>
    /// Attaches the mission to root, builds the children, and fills the mission's lists only once
    /// the logic objects they hold exist. Returns that same attached mission.
    /// </summary>
    public static Game02.MissionBase Build(HubCopyScenes.Kit kit, Node root)
    {
        root.With<Mission17>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);

        // These close-ups come first because the room's pictures below use their logic as click
        // targets. The bass has to wait, since it needs the exit's image.
        var staff = StaffCase(kit, out var staffLogic);
        var safe = Safe(kit, out var safeLogic);
        var wheels = Wheels(kit, out var wheelsLogic);

        var hole = kit.Picture("Hole", Prefix + "Hole", "Dark hole", M17.HoleAt.X, M17.HoleAt.Y, 110, 80).With<PCM17HoleImage>(out var fish);
        // The string starts faded inside the hole. It is the string's image, not the hole's, that
        // goes to m_holeImage below; the hole's own image is listed only to stop taking taps.
        var line = BraskoScenes.Faded(kit.Picture("String", Prefix + "HoleString", "String", 0, 30, 20, 60, raycast: false));
        hole.Add(line);
        (fish.m_OperationName, fish.m_NeedItemName, fish.m_ItemDestroy, fish.m_FloatingTextId) = (M17.FishDagger, M17.FishhookString, true, "21700");
        (fish.m_holeImage, fish.m_RayCastFalseImages) = (line.Get<Image>(), [hole.Get<Image>()]);

        // The bear consumes the dagger and gives the U disk that the monitor needs. Only its
        // raycast is listed for change here, with no image to hide.
        var bear = kit.Picture("Bear", Prefix + "Bear", "Teddy bear", M17.BearAt.X, M17.BearAt.Y, 100, 110).With<GetOrSetItem>(out var cut);
        (cut.m_OperationName, cut.m_NeedItemName, cut.m_ItemDestroy, cut.m_FloatingTextId, cut.m_GetItemName) = (M17.OpenBear, M17.Dagger, true, "21701", [M17.UDisk]);
        cut.m_RayCastFalseImages = [bear.Get<Image>()];

        // Two gates guard the monitor. It starts with raycast off, and setHandle lists it among
        // the images to turn on; boot also names SetHandle as a required operation, with its own
        // text id. Keep both in step if the handle step changes.
        var monitor = kit.Picture("Monitor", Prefix + "Monitor", "Monitor", M17.MonitorAt.X, M17.MonitorAt.Y, 180, 130, raycast: false).With<M17UButton>(out var boot);
        var stick = BraskoScenes.Faded(kit.Picture("Stick", Prefix + "Stick", "Stick", 70, -50, 40, 24, raycast: false));
        var loading = BraskoScenes.Faded(kit.Picture("Loading", Prefix + "Loading", "Loading…", 0, 5, 150, 90, raycast: false));
        var screen = BraskoScenes.Faded(Node.Spot("Screen", 0, 5, 150, 90).Sprite(kit.Package.Sprite(Prefix + "Screen", Art.Plain(new Color(0.1f, 0.15f, 0.3f), 30, 18)), raycastTarget: false));
        screen.Add(Node.Make("Text").Stretch().Label(M17.Screen, 30));
        // The three overlays start faded and ignore taps, so taps meant for the monitor land on
        // its own image.
        monitor.Add(loading, screen, stick);
        (boot.m_OperationName, boot.m_NeedItemName, boot.m_ItemDestroy, boot.m_FloatingTextId, boot.m_NeedOperationName, boot.m_NeedOperatioTextId) =
            (M17.BootScreen, M17.UDisk, true, "21703", M17.SetHandle, "21702");
        (boot.m_uImage, boot.m_screenLoading, boot.m_screenImage, boot.m_RayCastFalseImages) = (stick.Get<Image>(), loading.Get<Image>(), screen.Get<Image>(), [monitor.Get<Image>()]);

        // Built after the monitor because its operation refers to the monitor's image. Setting the
        // handle shows the handle picture, closes this spot to taps and opens the monitor to them.
        var handleHole = kit.Picture("HandleHole", Prefix + "HandleHole", "Handle hole", M17.HandleHoleAt.X, M17.HandleHoleAt.Y, 90, 80).With<PCM17HandleSetItem>(out var setHandle);
        var handle = BraskoScenes.Faded(kit.Picture("Handle", Prefix + "HandleIn", "Handle", 0, 0, 70, 24, raycast: false));
        handleHole.Add(handle);
        (setHandle.m_OperationName, setHandle.m_NeedItemName, setHandle.m_ItemDestroy) = (M17.SetHandle, M17.Handle, true);
        (setHandle.m_holeImage, setHandle.m_VisiableImages, setHandle.m_RayCastFalseImages, setHandle.m_RayCastTrueImages) =
            (handleHole.Get<Image>(), [handle.Get<Image>()], [handleHole.Get<Image>()], [monitor.Get<Image>()]);

        // The shut door never takes the click itself; the handler sits on the open picture, its
        // child.
        var door = kit.Picture("Door", Prefix + "Door", "Way out: shut", M17.DoorAt.X, M17.DoorAt.Y, 110, 160, raycast: false);
        // Faded and untouchable until the bass's solved look fades it in and lets it take taps.
        var open = BraskoScenes.Faded(kit.Picture("DoorOpen", Prefix + "DoorOpen", "Open door: out", 0, 0, 110, 160, raycast: false)).OnClick(mission, nameof(Game02.MissionBase.Btn_NextMission));
        door.Add(open);
        // The open picture is passed in so that the bass's lock can list it both to show and to
        // make tappable. Without the second, the exit would appear but ignore taps.
        var bass = BassPanel(kit, open.Get<Image>(), out var bassLogic);

        room.Add(kit.Picture("Poster", Prefix + "Poster", M17.Poster, M17.PosterAt.X, M17.PosterAt.Y, 120, 90, raycast: false),
            kit.Picture("StaffCase", Prefix + "StaffCase", "Staff case", M17.StaffAt.X, M17.StaffAt.Y, 130, 90).OnClick(staffLogic, nameof(PopBase.Btn_Open)),
            kit.Picture("WallPanel", Prefix + "WallPanel", "Symbol wheels", M17.WheelsAt.X, M17.WheelsAt.Y, 150, 90).OnClick(wheelsLogic, nameof(PopBase.Btn_Open)),
            hole, bear,
            kit.Picture("Safe", Prefix + "Safe", "Safe", M17.SafeAt.X, M17.SafeAt.Y, 120, 120).OnClick(safeLogic, nameof(PopBase.Btn_Open)),
            handleHole, monitor,
            kit.Picture("Bass", Prefix + "Bass", "Bass", M17.BassAt.X, M17.BassAt.Y, 110, 150).OnClick(bassLogic, nameof(PopBase.Btn_Open)),
            door);
        // Holds only the operations that sit in the room itself. The ones that pick up the string
        // and the handle belong to their close-ups' m_Operations.
        roomPanel.m_BaseOperations = [fish, cut, boot, setHandle];
        root.Add(room, staff, safe, wheels, bass);
        // A new close-up must be added here as well as to root above.
        mission.m_Pops = [staffLogic, safeLogic, wheelsLogic, bassLogic];
        mission.m_Panels = [roomPanel];
        return mission;
    }

    /// <summary>The staff case: the staff's four positions, twelve keys labelled by note, Delete, Clear, and the fishhook string it frees.</summary>
    internal static Node StaffCase(HubCopyScenes.Kit kit, out StaffCaseLock logic)
    {
        var pop = BraskoScenes.Pop(kit, "StaffCase", "Staff case").With(out logic);
        // The sprite name keeps the underscore of the note's name, while the placeholder text
        // shows it as a flat sign. This one array serves both the keys and the puzzle's sprites,
        // so both follow the order of M17.Notes.
        var notes = M17.Notes.Select(n => kit.Package.Sprite(Prefix + "Note" + n, Art.Spot(n.Replace('_', '♭'), 48, 60))).ToArray();
        pop.Add(Node.Spot("Staff", 0, 80, 440, 90).Sprite(kit.Package.Sprite(Prefix + "Staff", Art.Panel("", 440, 90)), raycastTarget: false));
        var staff = new Image[M17.StaffKey.Length];
        for (int i = 0; i < staff.Length; i++)
        {
            // Subtracting 1.5 centres four positions: x runs -135, -45, 45, 135. A key of another
            // length would need another offset. Each starts faded, with notes[0] only as its
            // initial sprite.
            var at = BraskoScenes.Faded(Node.Spot("Position" + (i + 1), (i - 1.5f) * 90, 80, 48, 60).Sprite(notes[0], raycastTarget: false));
            pop.Add(at);
            staff[i] = at.Get<Image>();
        }
        var keys = new Image[M17.Notes.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            // Twelve keys centred on 0, from -286 to 286; a step of 52 against a width of 48
            // leaves a gap of 4.
            var key = Node.Spot(M17.Notes[i], (i - 5.5f) * 52, -20, 48, 70).Sprite(notes[i]).With<Button>();
            pop.Add(key);
            keys[i] = key.Get<Image>();
        }
        // The gift's image goes into both the lock's show list and its raycast list below, so the
        // solved case displays the string and lets it be taken.
        var gift = BraskoMission16Room.Reveal(kit, Prefix, "String", "Fishhook string", 70, -130, M17.TakeString, M17.FishhookString, out var take);
        pop.Add(gift, kit.Button("Btn_Delete", "Delete", -250, -130, Calls.To(logic, nameof(StaffCaseLock.Btn_Delete)), 140),
            kit.Button("Btn_Clear", "Clear", -100, -130, Calls.To(logic, nameof(StaffCaseLock.Btn_Clear)), 140),
            kit.Button("Btn_Close", "Close", 240, -130, Calls.To(logic, nameof(PopBase.Btn_Close)), 150));
        // The staff images, m_Key and m_MyKey all take their length from StaffKey, and must stay
        // equal in length. The key is spread into a new collection, so M17's own is not shared.
        logic.m_staffImage = staff;
        (logic.m_Puzzle.m_Sprites, logic.m_Puzzle.m_Key, logic.m_Puzzle.m_MyKey) = (notes, [.. M17.StaffKey], new int[M17.StaffKey.Length]);
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers, logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) =
            (M17.Staff, keys, [gift.Get<Image>()], [gift.Get<Image>()]);
        logic.m_Operations = [take];
        return pop;
    }

    /// <summary>The safe: the dial, its right and left triggers, the reset, its note and the handle inside.</summary>
    internal static Node Safe(HubCopyScenes.Kit kit, out SafeDepositBoxLock logic)
    {
        var pop = BraskoScenes.Pop(kit, "Safe", "Safe").With(out logic);
        // The pointer is a child of the dial, so it turns with the Transform handed over as
        // m_Trans.
        var dial = Node.Spot("Dial", 0, 10, 170, 170).Sprite(kit.Package.Sprite(Prefix + "Dial", Art.Plain(new Color(0.7f, 0.7f, 0.75f), 64, 64, PlaceholderShape.Ellipse)), raycastTarget: false)
            .Add(Node.Spot("Pointer", 0, 60, 12, 50).Sprite(kit.Package.Sprite(Prefix + "DialPointer", Art.Plain(new Color(0.2f, 0.2f, 0.25f), 8, 16)), raycastTarget: false));
        // The lock's triggers list right at index 0 and left at index 1; keep that order.
        var right = kit.Picture("R", Prefix + "TurnRight", "R", 170, 10, 100, 70).With<Button>();
        var left = kit.Picture("L", Prefix + "TurnLeft", "L", -170, 10, 100, 70).With<Button>();
        var handle = BraskoMission16Room.Reveal(kit, Prefix, "Handle", "Handle", 240, -70, M17.TakeHandle, M17.Handle, out var take);
        // Reset is bound to the lock's IsManual method, so renaming or changing that method
        // affects this button.
        pop.Add(dial, right, left, handle, Node.Spot("Note", 230, 110, 200, 36).Label(M17.SafeNote, 24),
            kit.Button("Btn_Reset", "Reset", -230, -150, Calls.To(logic, nameof(SafeDepositBoxLock.IsManual)), 150),
            kit.Button("Btn_Close", "Close", 0, -150, Calls.To(logic, nameof(PopBase.Btn_Close)), 150));
        (logic.m_Trans, logic.m_Key, logic.m_Power) = (dial.Transform, M17.SafeKey, M17.SafePower);
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers, logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) =
            (M17.Safe, [right.Get<Image>(), left.Get<Image>()], [handle.Get<Image>()], [handle.Get<Image>()]);
        logic.m_Operations = [take];
        return pop;
    }

    /// <summary>The wall panel: three symbol wheels mirrored on its display (under the display's glass), and the front glass over the bass's tune.</summary>
    internal static Node Wheels(HubCopyScenes.Kit kit, out WallGearLock logic)
    {
        var pop = BraskoScenes.Pop(kit, "Wheels", "Symbol wheels").With(out logic);
        // Symbol sprites are named by index, unlike the notes, so reordering M17.Symbols pairs
        // symbols with different art.
        var symbols = M17.Symbols.Select((s, i) => kit.Package.Sprite(Prefix + "Symbol" + i, Art.Spot(s, 90, 90))).ToArray();
        var wheels = new Image[M17.WheelKey.Length];
        var display = new Image[wheels.Length];
        for (int i = 0; i < wheels.Length; i++)
        {
            // Wheels stand at x = -180, -60 and 60, and their displays at -130, -60 and 10. Both
            // rows centre on -60, leaving the right side for the clue. Only the wheels take taps.
            var wheel = Node.Spot("Wheel" + (i + 1), (i - 1) * 120 - 60, -30, 100, 100).Sprite(symbols[0]).With<Button>();
            var shown = Node.Spot("Display" + (i + 1), (i - 1) * 70 - 60, 95, 60, 60).Sprite(symbols[0], raycastTarget: false);
            pop.Add(wheel, shown);
            (wheels[i], display[i]) = (wheel.Get<Image>(), shown.Get<Image>());
        }
        // At 0.35 alpha the displays stay visible through it. Its width of 230 spans -175 to 55,
        // covering displays that reach from -160 to 40.
        var displayGlass = Node.Spot("DisplayGlass", -60, 95, 230, 76).Sprite(kit.Package.Sprite(Prefix + "DisplayGlass", Art.Plain(new Color(0.7f, 0.85f, 0.95f, 0.35f), 23, 8)), raycastTarget: false);
        var note = Node.Spot("Clue", 240, -30, 160, 80).Label(M17.GlassNote, 26);
        var glass = kit.Picture("Glass", Prefix + "FrontGlass", "Frosted glass", 240, -30, 170, 96, raycast: false);
        // Order matters: each glass is added after what it covers. The front glass, 170 by 96,
        // overlaps the 160 by 80 clue on every side.
        pop.Add(displayGlass, note, glass, kit.Button("Btn_Close", "Close", 0, -150, Calls.To(logic, nameof(PopBase.Btn_Close)), 150));
        (logic.m_slassImage, logic.m_mainFormImages, logic.m_mainSlassImages) = (glass.Get<Image>(), display, displayGlass.Get<Image>());
        (logic.m_Puzzle.m_Sprites, logic.m_Puzzle.m_Key, logic.m_Puzzle.m_MyKey) = (symbols, [.. M17.WheelKey], new int[M17.WheelKey.Length]);
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers) = (M17.Wheels, wheels);
        return pop;
    }

    /// <summary>The bass: four strings played by index; the tune opens <paramref name="exit"/>.</summary>
    internal static Node BassPanel(HubCopyScenes.Kit kit, Image exit, out M17BassPanel logic)
    {
        var pop = BraskoScenes.Pop(kit, "Bass", "Bass").With(out logic);
        var strings = new Image[M17.BassStrings];
        for (int i = 0; i < strings.Length; i++)
        {
            // Strings are numbered from 0 in name, sprite and label, matching their place in the
            // trigger array. With four, x runs -165, -55, 55, 165.
            var wire = Node.Spot("BassString" + i, (i - 1.5f) * 110, 0, 60, 220).Sprite(kit.Package.Sprite(Prefix + "BassString" + i, Art.Spot(i.ToString(System.Globalization.CultureInfo.InvariantCulture), 60, 220))).With<Button>();
            pop.Add(wire);
            strings[i] = wire.Get<Image>();
        }
        pop.Add(kit.Button("Btn_Close", "Close", 0, -150, Calls.To(logic, nameof(PopBase.Btn_Close)), 150));
        // The tune is compared by string index, so the order in which the loop fills strings must
        // not change.
        logic.m_Key = M17.BassTune;
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers, logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) = (M17.Bass, strings, [exit], [exit]);
        return pop;
    }
}
