using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter2;

namespace GameContent;

/// <summary>
/// The builders of chapter 2's scenes (listed in <see cref="VeskaroScenes.Built"/>): the postern
/// road's circus postern, lawn, amusement postern and storehouse. The road is played as: the lawn's
/// handle turned, the circus suitcase counted open (it shows the drawer's colours), the jewels
/// maze solved for the storehouse key, the key used on the storehouse door, the drawer opened
/// for the saw, the saw on the amusement postern's chain, then its door.
/// </summary>
public static partial class Chapter2Scenes
{
    /// <summary>The postern road's objects by name (tests and scripts tap them).</summary>
    public static class PosternParts
    {
        public const string StartAnim = "CircusStartAnim", Curtain = "Curtain", Suitcase = "CircusSuitcase", SuitcaseNote = "SuitcaseNote",
            Handle = "LawnWoodenHandle", Jewels = "LawnJewels", StorehouseLock = "StorehouseDoorLock", Chain = "PosternChain",
            Door = "Door_" + nameof(MissionName.P2_2Level1), Circular = "PosternCircular", Electric = "PosternElectricFitting",
            Crow = "PosternCrow", Drawer = "StorehouseDrawer", Machine = "StorehouseMachine";

        /// <summary>The close-ups of the amusement postern and the storehouse.</summary>
        public const string CircularPop = "Vk_P2_CircularTruncated", CircularFallPop = "Vk_P3_CircularFall", ElectricPop = "Vk_P2_ElectricFitting",
            CrowPop = "Vk_P3_Crow", MachinePop = "Vk_P3_Machine";
    }

    /// <summary>The circus postern's opening: the curtain rises over this many seconds.</summary>
    public const float CircusAnimSeconds = 2f;

    /// <summary>Scene 22: the opening animation, the circus suitcase (its opened look shows the drawer's colours), doors to the lawn and the amusement postern.</summary>
    public static Node CircusPostern(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkCircusPostern, out VkCircusPostern scene);
        var package = pictures.Package;
        var note = Node.Spot(PosternParts.SuitcaseNote, 0, -150, 400, 40).Label("Inside, a card: " + string.Join(", ", ParkCloseUps.GalleryDrawer.Key.Select(f => ParkCloseUps.FaceNames[f])), 24).Hidden();
        var pop = VeskaroCloseUps.LockPop<VkCircusSuitcase>(pictures, K.SuitcaseLock, "Circus suitcase", out var suitcase,
            (p, l, trigger) => ParkCloseUps.Suitcase(package, p, l, trigger));
        pop.With<ComponentReset>(reset => reset.m_Lock = suitcase).With<ComponentSkip>(skip => skip.m_Lock = suitcase);
        suitcase.m_Lock.m_showObject = [note.Object];
        var spot = VeskaroCloseUps.OpenSpot(pictures, PosternParts.Suitcase, "Circus suitcase", -250, -80, 160, 120, suitcase);
        root.Add(spot, note);
        VeskaroScenes.AddDoors(root, pictures, scene, new(MissionName.VkLawn), new(MissionName.VkAmusementPostern));
        root.Add(pop, StartAnim(package, out var anim));
        scene.m_StartAnim = anim;
        return root;
    }

    /// <summary>The curtain over the whole scene, rising; its clip's end calls <see cref="AnimBase.AnimEnd"/>.</summary>
    private static Node StartAnim(PackageSource package, out AnimBase anim)
    {
        var clip = ClipBuilder.Make("VkCircusPostern_Start", CircusAnimSeconds)
            .Move(PosternParts.Curtain, 0f, 0, 0).Move(PosternParts.Curtain, CircusAnimSeconds, 0, 640, Ease.InQuad)
            .Event<AnimBase>(CircusAnimSeconds, nameof(AnimBase.AnimEnd))
            .AddTo(package);
        var curtain = Node.Make(PosternParts.Curtain).Stretch()
            .Sprite(package.Sprite("VkCircus_Curtain", Art.Plain(new Color(0.55f, 0.08f, 0.1f), 1136, 640)), raycastTarget: false)
            .Add(Node.Spot("Title", 0, 0, 700, 80).Label("The circus", 48));
        var node = Node.Make(PosternParts.StartAnim).Stretch().Add(curtain).With<AnimationPlayer>(out var player).With(out anim).Hidden();
        (player.Clip, player.PlayAutomatically) = (clip, false);
        anim.m_anim = player;
        return node;
    }

    /// <summary>Scene 23: the wooden handle (its turn starts the suitcase's strip), the jewels maze that gives the storehouse key, doors.</summary>
    public static Node Lawn(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkLawn, out VkLawn scene);
        var package = pictures.Package;
        var handle = VeskaroCloseUps.Spot(pictures, PosternParts.Handle, "Wooden handle", -380, -60, 120, 120).With<OperationItem>(out var turn);
        var own = handle.Get<Image>();
        (turn.m_OperationName, turn.m_RayCastFalseImages) = (K.WoodenHandleUsed, [own]);
        var pop = VeskaroCloseUps.LockPop<JewelsMazeLock>(pictures, VkKeys.MatchHook.JewelsFlag, "Jewels maze", out var maze,
            (p, l, _) => MatchHookGames.JewelsMaze(package, p, l));
        pop.With<ComponentReset>(reset => reset.m_Lock = maze).With<ComponentSkip>(skip => skip.m_Lock = maze);
        maze.m_Lock.m_GetItemName = [K.StorehouseKey];
        var jewels = VeskaroCloseUps.OpenSpot(pictures, PosternParts.Jewels, "Jewel box", -150, -60, 140, 110, maze);
        root.Add(handle, jewels);
        VeskaroScenes.AddDoors(root, pictures, scene, new(MissionName.VkAmusementPostern), new(MissionName.VkCircusPostern, Back: true));
        root.Add(pop);
        return root;
    }

    /// <summary>
    /// Scene 24: the chained door to the stages (the saw cuts the chain, then the door ends the
    /// part), the storehouse door behind its lock (the storehouse key), the two close-ups and the
    /// chapter-3 frames, and the way back to the circus postern, which the scene may close.
    /// </summary>
    public static Node AmusementPostern(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkAmusementPostern, out VkAmusementPostern scene);
        var door = VeskaroCloseUps.Spot(pictures, PosternParts.Door, "Amusement park gate", -330, 0, 200, 260).OnClick(scene, nameof(VkAmusementPostern.OnClickDoor));
        var chain = Cover(pictures, PosternParts.Chain, "Chained shut", -330, 0, 200, 260, K.UseSaw, K.Saw, K.ChainShutText, K.DoorMoved);
        var circular = VeskaroCloseUps.Spot(pictures, PosternParts.Circular, "Round sign", -110, 120, 110, 90).OnClick(scene, nameof(VkAmusementPostern.OnClickCircularTruncated));
        var electric = VeskaroCloseUps.Spot(pictures, PosternParts.Electric, "Fuse box", -110, -80, 110, 110).OnClick(scene, nameof(VkAmusementPostern.OnClickElectricFitting));
        var crow = VeskaroCloseUps.Spot(pictures, PosternParts.Crow, "Crow", 60, 200, 80, 60).Hidden();
        crow.Get<Image>().RaycastTarget = false;
        root.Add(door, chain, circular, electric, crow);
        VeskaroScenes.AddDoors(root, pictures, scene, new(MissionName.VkStorehouse), new(MissionName.VkCircusPostern));
        // The padlock hangs beside the storehouse door, which takes taps only once the key opens it.
        root.Add(Padlock(pictures, root, MissionName.VkStorehouse, PosternParts.StorehouseLock, "Padlocked door", 95, 125, K.UseStorehouseKey, K.StorehouseKey, K.PadlockText));
        root.Add(
            CloseUp(pictures, PosternParts.CircularPop, "Round sign: half of it is broken off", out scene.m_circularPop),
            CloseUp(pictures, PosternParts.CircularFallPop, "The round sign has fallen", out scene.m_circularFallPop),
            CloseUp(pictures, PosternParts.ElectricPop, "Fuse box: the wires are cut", out scene.m_electricFittingPop),
            CloseUp(pictures, PosternParts.CrowPop, "The crow watches the fuse box", out scene.m_crowPop));
        (scene.m_crowObject, scene.m_backObject) = (crow.Object, root.Find("Door_" + nameof(MissionName.VkCircusPostern)).Object);
        return root;
    }

    /// <summary>Scene 25: the drawer (its colours open it for the saw), the machine, the way back.</summary>
    public static Node Storehouse(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkStorehouse, out VkStorehouse scene);
        var package = pictures.Package;
        var pop = VeskaroCloseUps.LockPop<VkStorehouseDrawerLock>(pictures, K.DrawerLock, "Storehouse drawer", out var drawer,
            (p, l, trigger) => ParkCloseUps.Drawer(package, p, l, trigger, ParkCloseUps.GalleryDrawer));
        pop.With<ComponentReset>(reset => reset.m_Lock = drawer).With<ComponentSkip>(skip => skip.m_Lock = drawer);
        (drawer.m_Lock.m_GetItemName, drawer.m_Lock.m_OpreationCompleteName) = ([K.Saw], [K.GetSaw]);
        var spot = VeskaroCloseUps.OpenSpot(pictures, PosternParts.Drawer, "Drawer", -300, -90, 160, 100, drawer);
        var machine = VeskaroCloseUps.Spot(pictures, PosternParts.Machine, "Machine", -80, 40, 160, 160).OnClick(scene, nameof(VkStorehouse.OnClickMachine));
        root.Add(spot, machine);
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.VkAmusementPostern, Back: true));
        root.Add(pop, CloseUp(pictures, PosternParts.MachinePop, "The machine hums", out scene.m_machinePop));
        Chapter3Scenes.Storehouse(pictures, root);
        return root;
    }

    /// <summary>A cover over a door: the item <paramref name="item"/> used on it saves <paramref name="flag"/> (and the further flags) and hides it; without, its message.</summary>
    private static Node Cover(VeskaroScenes.Pictures pictures, string name, string label, float x, float y, int width, int height,
        string flag, string item, string refused, params string[] further)
    {
        var cover = VeskaroCloseUps.Spot(pictures, name, label, x, y, width, height).With<OperationItem>(out var use);
        var own = cover.Get<Image>();
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames, use.m_FailedTopTextId) = (flag, item, [item], refused);
        (use.m_HideImages, use.m_RayCastFalseImages, use.m_completeSaveOperationName) = ([own], [own], further);
        return cover;
    }

    /// <summary>A close-up with a line of what it shows.</summary>
    private static Node CloseUp(VeskaroScenes.Pictures pictures, string name, string line, out BagPopBase pop) => CloseUp<BagPopBase>(pictures, name, line, out pop);

    private static Node CloseUp<T>(VeskaroScenes.Pictures pictures, string name, string line, out T pop) where T : PopBase, new()
    {
        var node = VeskaroCloseUps.Pop(pictures, name, "Close-up", out pop);
        return node.Add(Node.Spot("Line", 0, -20, 520, 60).Label(line, 26));
    }
}
