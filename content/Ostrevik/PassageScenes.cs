using Engine;
using Ostrevik;
using K = Ostrevik.OsKeys.Upstairs;

namespace GameContent;

/// <summary>
/// "SecondFloorPassage1" and "SecondFloorPassage2" in "ostrevikprefabs". The first: four overlook
/// spots, each opening a close-up where the matching wood chip is used and thrown down; its exits
/// to the hall, the second passage and the playground. The second: three door spots (the
/// fingerprint door, the number keypad, the picture keypad), each door a close-up of the scene
/// shown outside the pop manager with its own Back control and, once open, an Enter control; its
/// exits to the clinic and the first passage. Every exit answers through the scene's gates.
/// </summary>
public static class PassageScenes
{
    public static readonly MissionName[] Names = [MissionName.SecondFloorPassage1, MissionName.SecondFloorPassage2];

    public const float PopWidth = 700, PopHeight = 400;

    public static string OverlookSpot(int i) => "Spot_Overlook" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The overlook close-up's parts: the chip, and the railing where the chip is used.</summary>
    public const string Chip = "Woodchip", Railing = "Spot_Railing";

    public const string FingerprintSpot = "Spot_DoorFingerprint", NumberSpot = "Spot_DoorNumber", GraphSpot = "Spot_DoorGraph";

    /// <summary>A door close-up's controls, and the fingerprint door's scanner.</summary>
    public const string Back = "Btn_Back", Enter = "Btn_Enter", Scanner = "Spot_Scanner";

    /// <summary>The rooms behind the three doors, reached through the door spots rather than the column of exits.</summary>
    public static readonly MissionName[] BehindDoors = [MissionName.MissionSuperintendentRoom, MissionName.MissionMonitoRoom, MissionName.MissionBrigRoom];

    public static void Build(PackageSource package, PicturedButtons buttons)
    {
        Passage1(package, buttons);
        Passage2(package, buttons);
    }

    private static void Passage1(PackageSource package, PicturedButtons buttons)
    {
        var name = MissionName.SecondFloorPassage1;
        var root = Root(package, name, out SecondFloorPassage1 scene);
        var overlooks = new SecondFloorPassageOverlook[K.Overlooks.Length];
        for (int i = 0; i < overlooks.Length; i++)
        {
            root.Add(Spot(package, OverlookSpot(i), "Overlook " + (i + 1), -380 + 160 * i, -60, 130, 150).OnClick(Calls.To(scene, nameof(SecondFloorPassage1.OnClickOverlookPop), i)));
            root.Add(Overlook(package, i, out overlooks[i]));
        }
        scene.m_overLock = overlooks;
        scene.m_Pops = [.. overlooks];
        OstrevikScenes.AddDoors(root, buttons, name, scene, gated: true);
        package.Template(name.ToString(), root);
    }

    /// <summary>An overlook: the chip (hidden until used here) and the railing, an item spot that takes the chip and throws it.</summary>
    private static Node Overlook(PackageSource package, int i, out SecondFloorPassageOverlook overlook)
    {
        var pop = Pop(package, K.Overlooks[i], "Overlook " + (i + 1) + ": the cells below", out overlook, closeControl: true);
        var cells = Node.Spot("Cells", 0, 40, 560, 200).Sprite(UpstairsLocks.Picture(package, "OsOverlookCells", Art.Plain(new Color(0.18f, 0.20f, 0.24f), 560, 200)), raycastTarget: false);
        var railing = Spot(package, Railing, "Railing: throw the chip", 0, -150, 300, 60).With<OperationItem>(out var op);
        var chip = Node.Spot(Chip, SecondFloorPassageOverlook.StartX, SecondFloorPassageOverlook.StartY, 80, 80)
            .Sprite(UpstairsLocks.Picture(package, K.Chips[i], Art.Item(ItemNames.Shown(K.Chips[i]))), raycastTarget: false);
        chip.Get<Image>().Color = Color.White.WithAlpha(0f);
        pop.Add(cells, railing, chip);
        overlook.m_OpenPopName = K.Overlooks[i];
        overlook.m_useItemName = OsKeys.ChipsUsed[i];
        overlook.m_woodchipImage = chip.Get<Image>();
        op.m_OperationName = OsKeys.ChipsUsed[i];
        op.m_NeedSelectItemName = K.Chips[i];
        op.m_DeleteItemNames = [K.Chips[i]];
        op.m_ShowImages = [chip.Get<Image>()];
        op.m_RayCastFalseImages = [railing.Get<Image>()];
        op.m_CompleteCall = new EventTrigger();
        op.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(overlook, nameof(SecondFloorPassageOverlook.TouchButton)));
        overlook.m_Operations = [op];
        return pop;
    }

    private static void Passage2(PackageSource package, PicturedButtons buttons)
    {
        var name = MissionName.SecondFloorPassage2;
        var root = Root(package, name, out SecondFloorPassage2 scene);
        root.Add(
            Spot(package, FingerprintSpot, "Door: fingerprint", -360, -20, 150, 230).OnClick(Calls.To(scene, nameof(SecondFloorPassage2.OnClickOpenDoor), 0)),
            Spot(package, NumberSpot, "Door: number keypad", -180, -20, 150, 230).OnClick(Calls.To(scene, nameof(SecondFloorPassage2.OnClickOpenDoor), 1)),
            Spot(package, GraphSpot, "Door: picture keypad", 0, -20, 150, 230).OnClick(Calls.To(scene, nameof(SecondFloorPassage2.OnClickOpenDoor), 2)));
        OstrevikScenes.AddDoors(root, buttons, name, scene, gated: true, BehindDoors);

        var fingerprint = Pop(package, K.Fingerprint, "Fingerprint door", out BagPopBase print, closeControl: false);
        var scanner = Spot(package, Scanner, "Scanner", 0, -10, 180, 180).With<OperationItem>(out var scan);
        fingerprint.Add(scanner);
        scan.m_OperationName = K.Fingerprint;
        scan.m_NeedSelectItemName = K.FingerprintPaper;
        scan.m_DeleteItemNames = [K.FingerprintPaper];
        scan.m_CompleteCall = new EventTrigger();
        scan.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(print, nameof(PopBase.Close)));
        scan.m_CompleteCall.m_CallBackEvent.BoundCalls.Add(Calls.To(scene, nameof(MissionBase.Btn_OnClickOpenMission), nameof(MissionName.MissionSuperintendentRoom)));
        print.m_Operations = [scan];
        DoorControls(package, fingerprint, print, scene, MissionName.MissionSuperintendentRoom, out var printEnter);
        scan.m_ShowImages = [printEnter];
        scan.m_RayCastFalseImages = [scanner.Get<Image>()];
        scan.m_RayCastTrueImages = [printEnter];

        var number = LockDoor<DoorNumberPasswordLock>(package, K.NumberLock, "Number keypad", scene, MissionName.MissionMonitoRoom, out var numberPad,
            (pop, pad, trigger) => UpstairsLocks.NumberPad(package, pop, pad, trigger));
        var graph = LockDoor<DoorGraphPasswordLock>(package, K.GraphLock, "Picture keypad", scene, MissionName.MissionBrigRoom, out var graphPad,
            (pop, pad, trigger) => UpstairsLocks.PicturePad(package, pop, pad, trigger));
        root.Add(fingerprint, number, graph);
        scene.m_doorFingerprintPasswordLock = print;
        scene.m_doorNumberPasswordLock = numberPad;
        scene.m_doorGraphPasswordLock = graphPad;
        scene.m_Pops = [print, numberPad, graphPad];
        package.Template(name.ToString(), root);
    }

    /// <summary>A keypad door: its lock flag and parts, closing itself (not by the pop manager) as it opens the room.</summary>
    private static Node LockDoor<TLock>(PackageSource package, string flag, string title, MissionBase scene, MissionName room, out TLock logic, Action<Node, TLock, Action<Image>> parts)
        where TLock : LockBase, new()
    {
        var pop = Pop(package, flag, title, out logic, closeControl: false);
        var triggers = new List<Image>();
        parts(pop, logic, triggers.Add);
        var contract = logic.m_Lock;
        contract.m_OpreationName = flag;
        contract.m_Triggers = [.. triggers.Cast<Image?>()];
        contract.m_CompleteClose = false;
        DoorControls(package, pop, logic, scene, room, out var enter);
        contract.m_ShowImages = [enter];
        contract.m_RayCastTrueImages = [enter];
        return pop;
    }

    /// <summary>A door's Back control (its own close, as the pop manager does not close it) and its Enter control (close, then the room), hidden until the door is open.</summary>
    private static void DoorControls(PackageSource package, Node pop, PopBase door, MissionBase scene, MissionName room, out Image enter)
    {
        var back = Node.Spot(Back, PopWidth / 2 - 70, PopHeight / 2 - 30, 110, 50).Sprite(UpstairsLocks.Picture(package, "OsDoorBack", Art.Button("Back", 110, 50)))
            .OnClick(Calls.To(door, nameof(PopBase.Close)));
        // Enter closes the door behind the player, so the passage is clear on the way back.
        var enterNode = Node.Spot(Enter, PopWidth / 2 - 100, -PopHeight / 2 + 40, 170, 56).Sprite(UpstairsLocks.Picture(package, "OsDoorEnter", Art.Button("Enter", 170, 56)))
            .OnClick(Calls.To(door, nameof(PopBase.Close)));
        enterNode.Get<Button>().OnClick.BoundCalls.Add(Calls.To(scene, nameof(MissionBase.Btn_OnClickOpenMission), room.ToString()));
        enter = enterNode.Get<Image>();
        enter.Color = enter.Color.WithAlpha(0f);
        enter.RaycastTarget = false;
        pop.Add(back, enterNode);
    }

    private static Node Root<TScene>(PackageSource package, MissionName name, out TScene scene) where TScene : MissionBase, new()
    {
        var root = Node.Make(name.ToString()).Stretch().With(out scene);
        root.Add(Node.Make("Background").Stretch().Sprite(UpstairsLocks.Picture(package, name + "_Bg", Art.Scene("", ScenePalette.Ostrevik, (int)name + 1)), raycastTarget: false),
            RoomTitle.Of(OstrevikRooms.Names[name].Name));
        return root;
    }

    /// <summary>A close-up's frame, hidden until opened: its title and (through the pop manager) its close button.</summary>
    internal static Node Pop<T>(PackageSource package, string name, string title, out T logic, bool closeControl) where T : PopBase, new()
    {
        var pop = Node.Spot(name, 0, 0, PopWidth, PopHeight).Sprite(UpstairsLocks.Picture(package, "OsUpstairsPop_" + name, Art.Plain(new Color(0.30f, 0.32f, 0.38f), (int)PopWidth, (int)PopHeight))).With(out logic).Hidden();
        pop.Add(Node.Spot("Title", -PopWidth / 2 + 190, PopHeight / 2 - 30, 360, 50).Label(title, 28, TextAnchor.MiddleLeft));
        if (closeControl)
            pop.Add(Node.Spot("Btn_Close", PopWidth / 2 - 70, PopHeight / 2 - 30, 110, 50).Sprite(UpstairsLocks.Picture(package, "OsUpstairsClose", Art.Button("Close", 110, 50)))
                .OnClick(Calls.To(logic, nameof(PopBase.Btn_Close))));
        return pop;
    }

    internal static Node Spot(PackageSource package, string name, string label, float x, float y, int width, int height) =>
        Node.Spot(name, x, y, width, height).Sprite(UpstairsLocks.Picture(package, "OsUpstairs_" + name, Art.Spot(label, width, height)));
}
