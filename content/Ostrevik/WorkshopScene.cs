/*
 * Assembles the workshop room as one node tree and registers it as a package template. Build first
 * lays out the room's spots, then makes the pop-ups, and then wires each spot to open its pop-up,
 * since the click needs the lock that LockPop hands out. Item spots are set up through ItemSpot
 * and Needs, and two of them reveal a hidden part: the tray shows the strip, the socket shows a
 * button inside locker 385's pop-up. At the end the MissionWorkshop component receives its pop-ups
 * and pictures, and the doors are added before the tree is registered.
 */
using Engine;
using Ostrevik;
using static GameContent.OstrevikCloseUps;

namespace GameContent;

/// <summary>
/// "MissionWorkshop" in "ostrevikprefabs": the window (a remark about going home), the cloth with
/// the three patterns, the sewing machine, the strip tray (the strip laid in shows the strip's
/// spot), the scanner drawer, two lockers (the second's push button set in from the bag), and the
/// stove whose close-up gives the workshop key; its door back to the dining room as
/// <see cref="OstrevikScenes"/> places doors.
/// </summary>
public static class WorkshopScene
{
    /// <summary>
    /// Serves as root name, template name and start of the background picture's name, so all three
    /// change together.
    /// </summary>
    public const string Name = nameof(MissionName.MissionWorkshop);

    /// <summary>
    /// Tray, drawer and socket take their node names from OsKeys, and the same keys are passed to
    /// ItemSpot in Build; a new name for one must change both.
    /// </summary>
    public const string Window = "Spot_Window", ClothPicture = "Spot_Cloth", Machine = "Spot_SewingMachine", Tray = OsKeys.Workshop.SetPaperstrip, Strip = "Spot_Strip",
        Drawer = OsKeys.Workshop.GetFiguline, Locker1 = "Spot_Locker1", Locker385 = "Spot_Locker385", Socket = OsKeys.Workshop.SetButton, Stove = "Spot_Stove";

    public const string StovePop = "OsWorkshopStove", StoveKey = OsKeys.Workshop.StoveKey;

    /// <summary>Where the puzzles sit in their close-ups.</summary>
    public static readonly Vector2 BoardCentre = new(0, -20);

    public static void Build(PackageSource package, PicturedButtons buttons)
    {
        var root = Node.Make(Name).Stretch().With(out MissionWorkshop scene);
        root.Add(Node.Make("Background").Stretch().Sprite(package.Sprite(Name + "_Bg", Art.Scene("", ScenePalette.Ostrevik, (int)MissionName.MissionWorkshop + 1)), raycastTarget: false),
            RoomTitle.Of(OstrevikRooms.Names[MissionName.MissionWorkshop].Name));

        var window = Spot(package, Window, "Window", -430, 145, 140, 90).With<ComponentChargeChat>(chat => (chat.m_ParagraphId, chat.m_IsSave) = (OstrevikStory.WorkshopGoHomeChat, false));
        // The caption spells out the sewing machine's answer from the same table the lock uses:
        // "Cloth: AB BC / DE EF FD / AD BE CF".
        var cloth = Spot(package, ClothPicture, "Cloth: " + string.Join(" / ", WorkshopLocks.Patterns.Select(p => string.Join(" ", p))), -430, 10, 200, 120);
        cloth.Get<Image>().RaycastTarget = false;
        var machineSpot = Spot(package, Machine, "Sewing machine", -250, 60, 150, 120);
        var tray = Spot(package, Tray, "Strip tray", -250, -110, 150, 60).With<OperationItem>(out var trayOp);
        // Lies exactly over the tray and joins the root after it, so once shown it covers the tray
        // and takes the taps there.
        var stripSpot = Spot(package, Strip, "Paper strip", -250, -110, 150, 60);
        Hide(stripSpot);
        ItemSpot(trayOp, tray, OsKeys.Workshop.SetPaperstrip, []);
        Needs(trayOp, OsKeys.Dining.Paperstrip);
        // The same picture is listed twice: one list is for showing it, the other for letting it
        // take taps.
        trayOp.m_ShowImages = [stripSpot.Get<Image>()];
        trayOp.m_RayCastTrueImages = [stripSpot.Get<Image>()];
        var drawer = Spot(package, Drawer, "Scanner drawer", -70, -110, 150, 70).With<OperationItem>(out var drawerOp);
        ItemSpot(drawerOp, drawer, OsKeys.Workshop.GetFiguline, [OsKeys.Workshop.Figuline]);
        Needs(drawerOp, OsKeys.Workshop.Papers[0]);
        var locker1 = Spot(package, Locker1, "Locker 1", -60, 80, 90, 150);
        var locker385 = Spot(package, Locker385, "Locker 385", 60, 80, 90, 150);
        var socket = Spot(package, Socket, "Button socket", 60, -30, 90, 44).With<OperationItem>(out var socketOp);
        ItemSpot(socketOp, socket, OsKeys.Workshop.SetButton, []);
        Needs(socketOp, OsKeys.Workshop.Button);
        // Opens through the scene component, not through the pop-up's own Btn_Open as the puzzle
        // spots do; the scene is therefore given the pop-up as m_stovePop further down.
        var stove = Spot(package, Stove, "Stove", 175, -120, 130, 130).OnClick(Calls.To(scene, nameof(MissionWorkshop.OpenStovePop)));
        root.Add(window, cloth, machineSpot, tray, stripSpot, drawer, locker1, locker385, socket, stove);

        var machinePop = LockPop<OsWorkshopSewingMachineLock>(package, OsKeys.Workshop.SewingMachine, "Sewing machine", out var machine,
            (pop, logic, trigger) => WorkshopLocks.SewingMachine(package, pop, logic, trigger, BoardCentre));
        machinePop.With<ComponentSkip>(skip => skip.m_Lock = machine).With<ComponentReset>(reset => reset.m_Lock = machine);
        var stripPop = LockPop<OsWorkshopScrapsOfPaper>(package, OsKeys.Workshop.ScrapsOfPaper, "Paper strip", out var strip,
            (pop, logic, trigger) => WorkshopLocks.Strip(package, pop, logic, trigger, BoardCentre));
        // Unlike the sewing machine and the lockers, the strip gets a skip but no reset.
        stripPop.With<ComponentSkip>(skip => skip.m_Lock = strip);
        var locker1Pop = Locker(package, OsKeys.Workshop.Locker1, "Locker 1", WorkshopLocks.Locker1Key, OsKeys.Workshop.Turntable, out var first);
        var locker385Pop = Locker(package, OsKeys.Workshop.Locker385, "Locker 385", WorkshopLocks.Locker385Key, OsKeys.Workshop.Bone, out var second);
        // The accomplice's locker has no push button until it is set in from the bag.
        var push = locker385Pop.Find(WorkshopLocks.Board + "/" + WorkshopLocks.LockerButtons[1]);
        // Hides the button in this locker alone; Locker 1 is built by the same helper and keeps
        // its Push button.
        Hide(push);
        socketOp.m_ShowImages = [push.Get<Image>()];
        socketOp.m_RayCastTrueImages = [push.Get<Image>()];
        var stovePop = Pop(package, StovePop, "Stove", out BagPopBase stoveUp);
        var key = Spot(package, StoveKey, "Clay lock: key", 0, -30, 160, 130).With<OperationItem>(out var keyOp);
        // Gives the workshop key in exchange for the figuline, which the scanner drawer gives,
        // which in turn needs the first of the papers.
        ItemSpot(keyOp, key, OsKeys.Workshop.StoveKey, [OsKeys.Workshop.Key]);
        Needs(keyOp, OsKeys.Workshop.Figuline);
        stovePop.Add(key);
        stoveUp.m_Operations = [keyOp];
        stoveUp.m_notTipsCompleteName = [OsKeys.Workshop.StoveKey];
        root.Add(machinePop, stripPop, locker1Pop, locker385Pop, stovePop);

        // These clicks are wired here because their targets exist only once the pop-ups above are
        // made.
        machineSpot.OnClick(Calls.To(machine, nameof(PopBase.Btn_Open)));
        stripSpot.OnClick(Calls.To(strip, nameof(PopBase.Btn_Open)));
        locker1.OnClick(Calls.To(first, nameof(PopBase.Btn_Open)));
        locker385.OnClick(Calls.To(second, nameof(PopBase.Btn_Open)));

        scene.m_Pops = [machine, strip, first, second, stoveUp];
        scene.m_clothImage = cloth.Get<Image>();
        scene.m_stovePop = stoveUp;
        scene.m_gohomeChat = window.Get<Image>();

        OstrevikScenes.AddDoors(root, buttons, MissionName.MissionWorkshop, scene);
        package.Template(Name, root);
    }

    /// <summary>A locker of pins with its skip and reset, giving <paramref name="gives"/>.</summary>
    private static Node Locker(PackageSource package, string flag, string title, int[] key, string gives, out MissionWorkshopLockerLock locker)
    {
        var pop = LockPop<MissionWorkshopLockerLock>(package, flag, title, out locker,
            (pop, logic, trigger) => WorkshopLocks.Locker(package, pop, logic, trigger, BoardCentre, key));
        locker.m_Lock.m_GetItemName = [gives];
        // A lambda cannot capture an out parameter, so the two callbacks below use this local,
        // which refers to the same lock.
        var logic = locker;
        return pop.With<ComponentSkip>(skip => skip.m_Lock = logic).With<ComponentReset>(reset => reset.m_Lock = logic);
    }

    /// <summary>The spot takes <paramref name="item"/>, which must be selected.</summary>
    private static void Needs(OperationItem op, string item)
    {
        // The same item is both required and listed for removal, so using it on the spot spends
        // it.
        op.m_NeedSelectItemName = item;
        op.m_DeleteItemNames = [item];
    }

    /// <summary>
    /// Fixes the workshop's picture prefix. This method hides the imported Spot of the same name,
    /// which is why the call names its class.
    /// </summary>
    private static Node Spot(PackageSource package, string name, string label, float x, float y, int width, int height) =>
        OstrevikCloseUps.Spot(package, "OsWorkshop_", name, label, x, y, width, height);
}
