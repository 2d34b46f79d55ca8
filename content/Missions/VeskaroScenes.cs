using System.Collections.Immutable;
using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The Veskaro scenes, one for every <see cref="MissionName"/> member, each in its chapter's
/// package ("VkAdvance" in "veskaroprefabs", the rest in "mission" + package + "prefabs"), with the close-up "Vk_PoliceKey" in "mission1prefabs"; each chapter package also
/// has its textures package. A member of <see cref="Built"/> is made by its own builder
/// (content/Veskaro/ChapterNScenes.cs, on <see cref="Room"/>, <see cref="AddDoors"/> and
/// <see cref="VeskaroCloseUps"/>); every other member gets a labelled placeholder: the room with its
/// name from <see cref="VeskaroRooms"/>, the doors listed by hand for it (<see cref="Linked"/>), a
/// door to the member after it and a back door to the one before, so the whole story can be walked.
/// "VkInlet"'s placeholder also has a "MainPanel" that opens on its first showing; "VkAdvance" has its
/// notice, links and credits (<see cref="EndScreens"/>).
/// </summary>
public static class VeskaroScenes
{
    /// <summary>A door of a scene: its object is <see cref="DoorPrefix"/> + the target; a back door answers through the scene's back button (with the button sound).</summary>
    public sealed record Door(MissionName Target, bool Back = false)
    {
        public string Name => DoorPrefix + Target;
    }

    public const string DoorPrefix = "Door_";

    /// <summary>Makes a scene's template from the pictures of its package.</summary>
    public delegate Node SceneBuilder(Pictures pictures);

    /// <summary>
    /// The scenes whose own builders replace the placeholder, in story order. A chapter issue adds
    /// its rows here, (member, builder) with the builder in its chapter's scene class, for example
    /// <c>(MissionName.VkPolice, Chapter1Scenes.Police)</c>.
    /// </summary>
    public static readonly ImmutableArray<(MissionName Scene, SceneBuilder Build)> Built =
    [
        // the police station
        (MissionName.VkPolice, Chapter1Scenes.Police),
        // the park's first part, from the entrance to the plaza gate
        (MissionName.VkInlet, Chapter1Scenes.Inlet),
        (MissionName.VkTicketLobby, Chapter1Scenes.TicketLobby),
        // the shooter
        (MissionName.VkFightPlane, Chapter1Scenes.FightPlane),
        (MissionName.VkSewer, Chapter1Scenes.Sewer),
        (MissionName.VkFerrisWheelPlatform, Chapter1Scenes.FerrisWheelPlatform),
        (MissionName.VkBeforePlaza, Chapter1Scenes.BeforePlaza),
        (MissionName.VkControlRoom, Chapter1Scenes.ControlRoom),
        // the inner park, from the plaza to chapter 1's end
        (MissionName.VkBumperCarFacility, Chapter1Scenes.BumperCarFacility),
        (MissionName.VkCircus, Chapter1Scenes.Circus),
        (MissionName.VkWhirligig, Chapter1Scenes.Whirligig),
        (MissionName.VkPlaza, Chapter1Scenes.Plaza),
        (MissionName.VkPassage, Chapter1Scenes.Passage),
        (MissionName.VkRollerCoasterFacility, Chapter1Scenes.RollerCoasterFacility),
        (MissionName.VkHauntedHouse, Chapter1Scenes.HauntedHouse),
        // chapter 2: the six stages, then the postern road
        (MissionName.P2_2Level1, Chapter2Scenes.Stage1),
        (MissionName.P2_2Level2, Chapter2Scenes.Stage2),
        (MissionName.P2_2Level3, Chapter2Scenes.Stage3),
        (MissionName.P2_2Level4, Chapter2Scenes.Stage4),
        (MissionName.P2_2Level5, Chapter2Scenes.Stage5),
        (MissionName.P2_2Level6, Chapter2Scenes.Stage6),
        (MissionName.VkCircusPostern, Chapter2Scenes.CircusPostern),
        (MissionName.VkLawn, Chapter2Scenes.Lawn),
        (MissionName.VkAmusementPostern, Chapter2Scenes.AmusementPostern),
        (MissionName.VkStorehouse, Chapter2Scenes.Storehouse),
        .. Chapter3Scenes.Built,
        .. Chapter4Scenes.Street,
        // the side-scroller
        (MissionName.VkScene1, Chapter4Scenes.Scene1),
        // the house
        .. Chapter4Scenes.House,
        // the office tower
        .. Chapter5Scenes.Built,
        // the apartment block
        .. Chapter6Scenes.Built,
        .. Chapter7Scenes.Built,
        // the mansion by day
        .. Chapter8Scenes.Built,
        // the mansion by night
        .. Chapter9Scenes.Built,
        // the bomb rooms
        .. Chapter10Scenes.Built,
    ];

    /// <summary>The placeholders' doors listed by hand (their next and back doors come on top).</summary>
    private static readonly (MissionName Scene, Door[] Doors)[] Linked =
    [
        (MissionName.VkAdvance, [new(MissionName.VkPolice), new(MissionName.VkCircusPostern)]),
        (MissionName.VkInlet, [new(MissionName.VkFightPlane), new(MissionName.VkBeforePlaza), new(MissionName.VkPolice, Back: true)]),
        // past the shooter, which has no doors
        (MissionName.VkTicketLobby, [new(MissionName.VkSewer)]),
        (MissionName.VkBeforePlaza, [new(MissionName.VkPlaza), new(MissionName.VkInlet, Back: true)]),
        (MissionName.VkControlRoom, [new(MissionName.VkPlaza), new(MissionName.VkBeforePlaza, Back: true)]),
        (MissionName.VkPlaza, [new(MissionName.VkControlRoom), new(MissionName.VkCircusPostern), new(MissionName.VkBeforePlaza, Back: true)]),
        (MissionName.P2_2Level1, [new(MissionName.VkAmusementPostern), new(MissionName.VkCircusPostern, Back: true)]),
        (MissionName.VkCircusPostern, [new(MissionName.P2_2Level1), new(MissionName.VkAmusementPostern), new(MissionName.VkPlaza, Back: true)]),
        (MissionName.VkAmusementPostern, [new(MissionName.P2_2Level1), new(MissionName.VkNightMansionDoor), new(MissionName.VkCircusPostern, Back: true)]),
        (MissionName.VkNightMansionDoor, [new(MissionName.VkAmusementPostern, Back: true)]),
    ];

    /// <summary>Where the doors stand: a column clear of the bag along the right edge, from under the HUD strip down.</summary>
    private const float DoorX = 290, DoorTop = 150, DoorStep = 100;

    /// <summary>The bag close-up of chapter 1.</summary>
    public const string PoliceKey = "Vk_PoliceKey";

    /// <summary>The pictures every scene of a package shares; buttons the picture table names ("Scene" + the button's picture key) show their icon.</summary>
    public sealed record Pictures(PackageSource Package, PicturedButtons Buttons, Sprite Panel, Sprite PanelFrame, Sprite Pop, Sprite PopFrame)
    {
        public static Pictures For(PackageSource package) => new(package,
            new PicturedButtons(package, "Scene", package.Sprite("SceneButton", Art.Button("", 240, 80))),
            package.Sprite("ScenePanel", Art.Plain(new Color(0.26f, 0.30f, 0.36f), 1136, 640)),
            package.Sprite("ScenePanelFrame", Art.Panel("", 1136, 640)),
            package.Sprite("ScenePop", Art.Plain(new Color(0.30f, 0.36f, 0.46f), 600, 340)),
            package.Sprite("ScenePopFrame", Art.Panel("", 600, 340)));
    }

    /// <summary>A placeholder's doors: the listed ones first, then the member after it and a back door to the one before.</summary>
    public static Door[] PlaceholderDoors(MissionName scene)
    {
        var members = Enum.GetValues<MissionName>();
        int i = Array.IndexOf(members, scene);
        var doors = new List<Door>(Array.Find(Linked, l => l.Scene == scene).Doors ?? []);
        if (i + 1 < members.Length) doors.Add(new(members[i + 1]));
        if (i > 0) doors.Add(new(members[i - 1], Back: true));
        return [.. doors.DistinctBy(d => d.Target)];
    }

    public static void Build(ContentSet set) => Build(set, Built);

    /// <summary>Every scene: those of <paramref name="built"/> by their builders, the others as placeholders.</summary>
    public static void Build(ContentSet set, IReadOnlyList<(MissionName Scene, SceneBuilder Build)> built)
    {
        var pictures = new Dictionary<string, Pictures>(StringComparer.Ordinal);
        Pictures Of(string package) => pictures.TryGetValue(package, out var p) ? p : pictures[package] = Pictures.For(set.Package(package));
        foreach (var scene in Enum.GetValues<MissionName>())
        {
            var package = Of(MissionManager.ScenePackage(ChapterTable.Package((int)scene)));
            var builder = built.FirstOrDefault(b => b.Scene == scene).Build;
            var root = builder is null ? Placeholder(package, scene) : builder(package);
            if (root.Object.Name != scene.ToString()) throw new InvalidOperationException($"The builder of {scene} made '{root.Object.Name}'; a scene's template is named after its member.");
            package.Package.Template(scene.ToString(), root);
        }
        set.Package("mission1prefabs").Template(PoliceKey, BagPop(Of("mission1prefabs"), PoliceKey));
        Chapter8Scenes.Note(Of("mission8prefabs"));
        Chapter6Scenes.LunchBox(Of("mission6prefabs"));
        Chapter7Scenes.Paper(Of("mission6prefabs"));
        Chapter10Scenes.GameOver(Of("mission10prefabs"));
        foreach (var chapter in Enum.GetValues<MissionName>().Select(m => ChapterTable.Package((int)m)).Where(c => c > 0).Distinct())
            set.Package(MissionManager.ChapterPackage(chapter, "textures")).Sprite("ChapterMark" + chapter, Art.Plain(Color.White, 4, 4));
    }

    /// <summary>A scene's root with its script <typeparamref name="T"/>, its painted backdrop in the Veskaro palette and its title, the room's name.</summary>
    public static Node Room<T>(Pictures pictures, MissionName name, out T scene) where T : MissionBase, new()
    {
        var root = Node.Make(name.ToString()).Stretch().With(out scene);
        return root.Add(
            Node.Make("Background").Stretch().Sprite(pictures.Package.Sprite(name + "_Bg", Art.Scene("", ScenePalette.Veskaro, (int)name + 1)), raycastTarget: false),
            RoomTitle.Of(VeskaroRooms.Names[name].Name));
    }

    /// <summary>
    /// The doors in a column on the right, captioned with their target's name ("Back to the plaza"
    /// for a back door): a door opens its target through <see cref="MissionBase.Btn_OnClickOpenMission"/>,
    /// a back door through <see cref="MissionBase.Btn_OnClickBack"/>.
    /// </summary>
    public static void AddDoors(Node root, Pictures pictures, MissionBase scene, params Door[] doors)
    {
        for (int i = 0; i < doors.Length; i++)
        {
            var door = doors[i];
            var handler = door.Back ? nameof(MissionBase.Btn_OnClickBack) : nameof(MissionBase.Btn_OnClickOpenMission);
            root.Add(Button(pictures, door.Name, VeskaroRooms.Names.Door(door.Target, door.Back), DoorX, DoorTop - DoorStep * i,
                Calls.To(scene, handler, door.Target.ToString()), door.Back ? "DoorBack" : "Door"));
        }
    }

    private static Node Placeholder(Pictures package, MissionName name)
    {
        var root = name switch
        {
            MissionName.VkAdvance => Room(package, name, out VkAdvance _),
            _ => Room(package, name, out MissionBase _),
        };
        var scene = root.Get<MissionBase>();
        AddDoors(root, package, scene, PlaceholderDoors(name));
        if (name == MissionName.VkInlet)
        {
            var main = Node.Make(MissionBase.MainPanelName).Stretch().Sprite(package.Panel).With<PanelBase>(out var mainLogic).Hidden();
            main.Add(
                Node.Make("Frame").Stretch().Sprite(package.PanelFrame, raycastTarget: false),
                Node.Spot("Title", 0, 200, 800, 60).Label(VeskaroRooms.Names[name].Name, 36),
                Button(package, "Btn_Close", "Close", 0, -140, Calls.To(mainLogic, nameof(PanelBase.Btn_Close))));
            root.Add(main);
        }
        if (scene is VkAdvance advance) EndScreens.Advance(package.Package, root, advance);
        return root;
    }

    private static Node BagPop(Pictures package, string item)
    {
        var pop = Node.Spot(item, 0, 0, 600, 340).Sprite(package.Pop).With<BagPopBase>(out var logic).Hidden();
        logic.m_BagItemName = item;
        logic.m_ShowFg = true;
        pop.Add(Node.Make("Frame").Stretch().Sprite(package.PopFrame, raycastTarget: false), Node.Spot("Title", 0, 0, 560, 60).Label(ItemNames.Shown(item), 30));
        return pop;
    }

    /// <summary>A button; <paramref name="picture"/> (the name when left out) is the key its picture goes by.</summary>
    private static Node Button(Pictures package, string name, string label, float x, float y, BoundCall call, string? picture = null) =>
        Node.Spot(name, x, y, 240, 80).Sprite(package.Buttons.For(picture ?? name, 240, 80)).OnClick(call)
            .Add(package.Buttons.Label(picture ?? name, label, 22, 240, 80));
}
