/*
 * Builds the workshop as a chain of spots in which solving one step makes the next one touchable.
 * In play the safe gives the fuse, the fuse box wakes the machine, the machine wakes the lift, the
 * lift wakes the dials and the dials open the exit. Build works through that chain backwards,
 * because each lock or operation must be given the image of the spot it unlocks, which has to
 * exist by then. The poster and the workbench stand outside the chain and only show text. The
 * private helpers each make one close-up and hand its logic back through an out parameter.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 14's workshop over <see cref="BraskoRoute.M14"/>: the poster and the safe with the
/// fuse, the fuse box that powers the tap machine, the machine that powers the lift, the lift that
/// opens on the picture dials, the workbench's close-up with the dials' card, and the exit the
/// dials' shutter opens, bound to the mission base's exit.
/// </summary>
internal static class BraskoMission14Room
{
    public static Game02.MissionBase Build(HubCopyScenes.Kit kit, Node root)
    {
        // Made first, as the exit overlay and the bench's Close button call methods on the
        // mission.
        root.With<Mission14>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);

        // The last step of the chain is made first; the dials' lock below needs its open picture.
        var exit = kit.Picture("Exit", "WdM14_Exit", "Shutter door", M14.ExitAt.X, M14.ExitAt.Y, 150, 180);
        // Same size as the shutter door and centred on it, this overlay carries the way out. With
        // raycast off it cannot be tapped before the dials' lock turns it on.
        var exitOpen = BraskoScenes.Faded(kit.Picture("ExitOpen", "WdM14_ExitOpen", "Way out", 0, 0, 150, 180, raycast: false))
            .OnClick(mission, nameof(Game02.MissionBase.Btn_NextMission));
        exit.Add(exitOpen);
        // Raycast is off, so a tap does nothing until the lift's lock, which lists this image, is
        // solved. The same holds for the lift and machine spots, each with its own predecessor.
        var dialsSpot = kit.Picture("Dials", "WdM14_Dials", "Picture dials", M14.DialsAt.X, M14.DialsAt.Y, 170, 100, raycast: false);
        var dials = DialsPop(kit, out var dialsLock);
        // The handler can be bound while the spot is still untouchable; enabling the image later
        // is enough to make it work. The dials' lock also lists this spot among the images that
        // stop taking taps, so it is retired once solved.
        dialsSpot.OnClick(dialsLock, nameof(PopBase.Btn_Open));
        (dialsLock.m_Lock.m_ShowImages, dialsLock.m_Lock.m_RayCastTrueImages, dialsLock.m_Lock.m_RayCastFalseImages) = ([exitOpen.Get<Image>()], [exitOpen.Get<Image>()], [dialsSpot.Get<Image>()]);

        var liftSpot = kit.Picture("Lift", "WdM14_Lift", "Lift: " + M14.LiftIndicator, M14.LiftAt.X, M14.LiftAt.Y, 150, 190, raycast: false);
        var lift = LiftPop(kit, out var liftLock);
        liftSpot.OnClick(liftLock, nameof(PopBase.Btn_Open));
        // This link is what makes the lift unlock the dials. Without it the dials could not be
        // opened, as nothing else here turns their image on.
        liftLock.m_Lock.m_RayCastTrueImages = [dialsSpot.Get<Image>()];

        var machineSpot = kit.Picture("Machine", "WdM14_Machine", "Tap machine", M14.MachineAt.X, M14.MachineAt.Y, 180, 120, raycast: false);
        var machine = MachinePop(kit, out var machineLock);
        machineSpot.OnClick(machineLock, nameof(PopBase.Btn_Open));
        // The machine's lock hands over to the lift in the same way.
        machineLock.m_Lock.m_RayCastTrueImages = [liftSpot.Get<Image>()];

        // The fuse box is touchable from the start, so it can be tried without the fuse; that is
        // why it has a refusal text as well as a finishing one. Its success lists the machine's
        // image to be made touchable and its own to stop.
        var fuseBox = kit.Picture("FuseBox", "WdM14_FuseBox", "Fuse box", M14.FuseBoxAt.X, M14.FuseBoxAt.Y, 120, 110).With<GetOrSetItem>(out var useFuse);
        (useFuse.m_OperationName, useFuse.m_NeedItemName, useFuse.m_ItemDestroy, useFuse.m_FloatingTextId, useFuse.m_finishTextId) =
            (M14.UseFuse, M14.Fuse, true, M14.FuseRefuse, M14.FuseFits);
        (useFuse.m_RayCastFalseImages, useFuse.m_RayCastTrueImages) = ([fuseBox.Get<Image>()], [machineSpot.Get<Image>()]);

        var safe = SafePop(kit, out var safeLock);
        // The picture's label and the text shown on looking both come from the PosterText entry,
        // so the two cannot drift apart. The card on the workbench follows the same pattern.
        var poster = kit.Picture("Poster", "WdM14_Poster", M14.Texts[M14.PosterText], M14.PosterAt.X, M14.PosterAt.Y, 170, 120).With<GetOrSetItem>(out var lookPoster);
        (lookPoster.m_OperationName, lookPoster.m_finishTextId) = (M14.LookPoster, M14.PosterText);
        // The bench needs the mission because its Close button calls Btn_ClosePanel there, whereas
        // the pop-ups close through their own logic.
        var bench = Bench(kit, mission, out var benchPanel);

        room.Add(poster, kit.Picture("Safe", "WdM14_Safe", "Safe", M14.SafeAt.X, M14.SafeAt.Y, 150, 130).OnClick(safeLock, nameof(PopBase.Btn_Open)),
            fuseBox, machineSpot, liftSpot, kit.Picture("Bench", "WdM14_Bench", "Workbench", M14.BenchAt.X, M14.BenchAt.Y, 230, 90).OnClick(benchPanel, nameof(PanelBase.Btn_Open)),
            dialsSpot, exit);
        // Taking the fuse and reading the card are left out here, since they are registered with
        // the safe's logic and the bench panel.
        roomPanel.m_BaseOperations = [lookPoster, useFuse];

        // The close-ups follow the room so that they lie over it.
        root.Add(room, bench, safe, machine, lift, dials);
        mission.m_Pops = [safeLock, machineLock, liftLock, dialsLock];
        mission.m_Panels = [roomPanel, benchPanel];
        return mission;
    }

    /// <summary>The workbench's close-up: the card naming the dials' pictures.</summary>
    private static Node Bench(HubCopyScenes.Kit kit, Mission14 mission, out M14PanelBase logic)
    {
        // Hidden until the Workbench picture opens it through the returned logic.
        var panel = Node.Make("BenchPanel").Stretch().Sprite(kit.Panel).With(out logic).Hidden();
        var card = kit.Picture("Card", "WdM14_Card", M14.Texts[M14.CardText], 0, 40, 300, 140).With<GetOrSetItem>(out var look);
        (look.m_OperationName, look.m_finishTextId) = (M14.LookCard, M14.CardText);
        panel.Add(kit.Frame(pop: false), card, kit.Button("Btn_ClosePanel", "Close", 0, -250, Calls.To(mission, nameof(Game02.MissionBase.Btn_ClosePanel))));
        logic.m_BaseOperations = [look];
        return panel;
    }

    /// <summary>The safe: three knobs of four positions; opened, the fuse to take.</summary>
    private static Node SafePop(HubCopyScenes.Kit kit, out Game02.SafePop logic)
    {
        var pop = BraskoScenes.Pop(kit, "WorkshopSafe", "Safe").With(out logic);
        var pointer = kit.Package.Sprite("WdM14_SafePointer", Art.Plain(new Color(0.85f, 0.2f, 0.15f), 8, 16));
        var knobPicture = kit.Package.Sprite("WdM14_SafeKnob", Art.Plain(new Color(0.75f, 0.75f, 0.8f), 48, 48, PlaceholderShape.Ellipse));
        // The key's length sets the number of knobs, which keeps one trigger for each key entry.
        var knobs = new Image[M14.SafeKey.Length];
        for (int i = 0; i < knobs.Length; i++)
        {
            // Knobs stand at -210, -80 and 50. The -80 shift leaves the right side to the fuse,
            // whose left edge is at 180 while the last knob ends at 100. The spacing suits three
            // knobs; a longer key would run into the fuse.
            var knob = Node.Spot("Knob" + (i + 1), (i - 1) * 130 - 80, 20, 100, 100).Sprite(knobPicture).With<Button>();
            // As a child, the pointer follows its knob when the knob turns. It ignores taps so
            // that they reach the knob's button.
            knob.Add(Node.Spot("Pointer", 0, 32, 10, 34).Sprite(pointer, raycastTarget: false));
            pop.Add(knob);
            // Knob i must stay at index i, in step with the key's entries.
            knobs[i] = knob.Get<Image>();
        }
        // Present from the start but faded and untouchable; the safe's lock lists its image to
        // show and enable, and its own operation to hide and disable after it is taken.
        var fuse = BraskoScenes.Faded(kit.Picture("Fuse", "WdM14_Fuse", "Fuse", 230, 20, 100, 60, raycast: false)).With<GetOrSetItem>(out var take);
        (take.m_OperationName, take.m_GetItemName, take.m_HideImages, take.m_RayCastFalseImages) = (M14.TakeFuse, [M14.Fuse], [fuse.Get<Image>()], [fuse.Get<Image>()]);
        pop.Add(fuse, kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close)), 140));
        (logic.m_Puzzle.m_MaxKey, logic.m_Puzzle.m_Key) = (M14.SafePositions, [.. M14.SafeKey]);
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers, logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) =
            (M14.Safe, knobs, [fuse.Get<Image>()], [fuse.Get<Image>()]);
        // The operation belongs to the pop-up's logic and not to the room panel, as the fuse lies
        // inside the safe.
        logic.m_Operations = [take];
        return pop;
    }

    /// <summary>The tap machine: its label and the red, green and blue buttons; a wrong run plays "PCM14_1".</summary>
    private static Node MachinePop(HubCopyScenes.Kit kit, out LockClickFixedOrder logic)
    {
        var pop = BraskoScenes.Pop(kit, "WorkshopMachine", "Tap machine").With(out logic);
        // The tints pair with M14.MachineButtons by index, so a fourth button without a fourth
        // tint would fail with an index out of range.
        Color[] tints = [new(0.9f, 0.3f, 0.25f), new(0.35f, 0.8f, 0.35f), new(0.35f, 0.5f, 0.95f)];
        var plate = kit.Package.Sprite("WdM14_MachineButton", Art.Plain(Color.White, 64, 64, PlaceholderShape.Ellipse));
        var buttons = new Image[M14.MachineButtons.Length];
        for (int i = 0; i < buttons.Length; i++)
        {
            // The button's node name and caption both come from the same entry. The buttons stand
            // at -160, 0 and 160.
            var button = Node.Spot(M14.MachineButtons[i], (i - 1) * 160, 0, 110, 110).Sprite(plate).With<Button>()
                .Add(Node.Make("Label").Stretch().Label(M14.MachineButtons[i], 22));
            button.Get<Image>().Color = tints[i];
            pop.Add(button);
            // Triggers keep the order of M14.MachineButtons, so reordering that list changes which
            // button each index means.
            buttons[i] = button.Get<Image>();
        }
        pop.Add(Node.Spot("Label", 0, 100, 500, 40).Label(M14.MachineLabel, 26), kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close)), 140));
        (logic.m_Key, logic.m_failChatId) = ([.. M14.MachineKey], M14.MachineFailChat);
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers, logic.m_Lock.m_CompleteClose, logic.m_Lock.timeClose) = (M14.Machine, buttons, true, 0.8f);
        return pop;
    }

    /// <summary>The lift's panel: floors 0 to 3 (triggers by floor) and the indicator; it closes at once when it opens.</summary>
    private static Node LiftPop(HubCopyScenes.Kit kit, out LockSequenceButtonBase logic)
    {
        var pop = BraskoScenes.Pop(kit, "WorkshopLift", "Lift panel").With(out logic);
        // Index equals floor number, so floor 0 has to be the first trigger.
        var floors = new Image[4];
        for (int floor = 0; floor < floors.Length; floor++)
        {
            // Subtracting 1.5 centres four buttons: they stand at -165, -55, 55 and 165, with 20
            // between neighbours of width 90.
            var button = BraskoScenes.Key(kit, "Floor" + floor, floor.ToString(System.Globalization.CultureInfo.InvariantCulture), (floor - 1.5f) * 110, 0, 90, 80);
            pop.Add(button);
            floors[floor] = button.Get<Image>();
        }
        pop.Add(Node.Spot("Indicator", 0, 100, 400, 40).Label(M14.Texts[M14.LiftText], 26), kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close)), 140));
        logic.m_Key = M14.LiftKey;
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers, logic.m_Lock.m_CompleteClose, logic.m_Lock.timeClose) = (M14.Lift, floors, true, 0.8f);
        return pop;
    }

    /// <summary>The picture dials: three dials of three pictures each, and the shutter that rises as the cover fades when they are right.</summary>
    private static Node DialsPop(HubCopyScenes.Kit kit, out LockSpriteGroupAnimaion logic)
    {
        var pop = BraskoScenes.Pop(kit, "WorkshopDials", "Picture dials").With(out logic);
        // Has to run before the loop that adds the dials, or the cover would lie over them.
        var (shutter, cover) = Shutter(pop, kit.Package.Sprite("WdM14_Shutter", Art.Plain(new Color(0.35f, 0.35f, 0.4f), 64, 16)),
            kit.Package.Sprite("WdM14_Cover", Art.Plain(new Color(0.1f, 0.1f, 0.12f, 0.8f), 64, 64)));
        // The rows of M14.DialPictures decide how many dials there are, and M14.DialKey needs an
        // entry for each row.
        var groups = new LSpriteGroup[M14.DialPictures.Length];
        var dials = new Image[groups.Length];
        for (int i = 0; i < groups.Length; i++)
        {
            // The cast gives the array nullable elements to suit m_Sprites, which is why the first
            // sprite is read with a null-forgiving mark just below.
            var sprites = M14.DialPictures[i].Select(label => (Sprite?)kit.Package.Sprite("WdM14_Dial_" + label, Art.Spot(label, 110, 90))).ToArray();
            // A dial starts on the first picture of its row, so a row must not be empty.
            var dial = Node.Spot("Dial" + (i + 1), (i - 1) * 140, -20, 110, 90).Sprite(sprites[0]!).With<Button>();
            pop.Add(dial);
            dials[i] = dial.Get<Image>();
            // Group i and trigger i describe the same dial; the two arrays are filled together to
            // keep them in step.
            groups[i] = new LSpriteGroup { m_Sprites = sprites, m_Key = M14.DialKey[i] };
        }
        pop.Add(kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close)), 140));
        (logic.m_SpriteGroup, logic.m_AnimInfos) = (groups, ShutterSteps(shutter, cover));
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers, logic.m_Lock.m_finishTextId, logic.m_Lock.m_CompleteClose, logic.m_Lock.timeClose) =
            (M14.Dials, dials, M14.ExitOpen, true, 1f);
        return pop;
    }

    /// <summary>The dark cover behind the dials and the shutter above them, both taking no taps; made before the dials, so they lie over the cover.</summary>
    internal static (Transform Shutter, Image Cover) Shutter(Node pop, Sprite shutterPicture, Sprite coverPicture)
    {
        // The cover shares the dials' centre at y -20 and is wider than the row, which spans -195
        // to 195 against the cover's -230 to 230. Taking no taps, neither picture can block a
        // dial.
        var cover = Node.Spot("Cover", 0, -20, 460, 110).Sprite(coverPicture, raycastTarget: false);
        var shutter = Node.Spot("Shutter", 0, 60, 480, 30).Sprite(shutterPicture, raycastTarget: false);
        pop.Add(cover, shutter);
        // Returns just what ShutterSteps animates: a transform to move and an image to fade.
        return (shutter.Transform, cover.Get<Image>());
    }

    /// <summary>The closing animation: the shutter moves up to its top over a second while the cover fades out.</summary>
    internal static List<AnimationInfo> ShutterSteps(Transform shutter, Image cover) =>
    [
        new() { m_AnimType = AnimType.Move, m_Trans = shutter, m_Value = new Vector3(0, M14.ShutterTop, 0), m_Time = M14.ShutterSeconds },
        new() { m_AnimType = AnimType.Fade, m_Image = cover, m_Value = new Vector3(0, 0, 0), m_Time = M14.ShutterSeconds },
    ];
}
