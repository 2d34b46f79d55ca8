using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// Placeholder Veskaro scenes, one for every <see cref="MissionName"/> member, each in its chapter's
/// package ("VkAdvance" in "veskaroprefabs", the rest in "mission" + package + "prefabs"), with the
/// close-up "Vk_PoliceKey" in "mission1prefabs"; each chapter package also has its (nearly empty)
/// textures package. Some scenes of the first chapters have doors listed by hand; every scene also
/// has a door to the member after it and a back door to the one before, so the whole story can be walked.
/// A scene is a full-screen background, a title with its name from <see cref="VeskaroRooms"/>, and
/// door buttons on the right captioned with their target's name (left of the bag column). "VkInlet"
/// also has a "MainPanel" that opens on its first showing; "VkAdvance" has its notice, links and
/// credits (<see cref="EndScreens"/>). The panel and pop-up stack is shown in the gallery entry
/// "Veskaro.ScenePopups", not in play.
/// </summary>
public static class VeskaroScenes
{
    /// <summary>A door: the target scene and whether it is a back button (with the button sound).</summary>
    private sealed record Door(MissionName Target, bool Back = false);

    private static readonly (MissionName Scene, Door[] Doors)[] Linked =
    [
        (MissionName.VkAdvance, [new(MissionName.VkPolice), new(MissionName.VkCircusPostern)]),
        (MissionName.VkPolice, [new(MissionName.VkInlet), new(MissionName.VkAdvance)]),
        (MissionName.VkInlet, [new(MissionName.VkFightPlane), new(MissionName.VkBeforePlaza), new(MissionName.VkPolice, Back: true)]),
        (MissionName.VkFightPlane, [new(MissionName.VkInlet, Back: true)]),
        (MissionName.VkBeforePlaza, [new(MissionName.VkPlaza), new(MissionName.VkInlet, Back: true)]),
        (MissionName.VkControlRoom, [new(MissionName.VkPlaza), new(MissionName.VkBeforePlaza, Back: true)]),
        (MissionName.VkPlaza, [new(MissionName.VkControlRoom), new(MissionName.VkCircusPostern), new(MissionName.VkBeforePlaza, Back: true)]),
        (MissionName.P2_2Level1, [new(MissionName.VkAmusementPostern), new(MissionName.VkCircusPostern, Back: true)]),
        (MissionName.VkCircusPostern, [new(MissionName.P2_2Level1), new(MissionName.VkAmusementPostern), new(MissionName.VkPlaza, Back: true)]),
        (MissionName.VkAmusementPostern, [new(MissionName.P2_2Level1), new(MissionName.VkNightMansionDoor), new(MissionName.VkCircusPostern, Back: true)]),
        (MissionName.VkNightMansionDoor, [new(MissionName.VkAmusementPostern, Back: true)]),
    ];

    /// <summary>Where the doors stand: clear of the bag column along the right edge.</summary>
    private const float DoorX = 290;

    /// <summary>The bag close-up of chapter 1.</summary>
    public const string PoliceKey = "Vk_PoliceKey";

    /// <summary>The pictures every scene of a package shares; buttons the picture table names ("Scene" + the button's picture key) show their icon.</summary>
    private sealed record Pictures(PackageSource Package, PicturedButtons Buttons, Sprite Panel, Sprite PanelFrame, Sprite Pop, Sprite PopFrame)
    {
        public static Pictures For(PackageSource package) => new(package,
            new PicturedButtons(package, "Scene", package.Sprite("SceneButton", Art.Button("", 240, 80))),
            package.Sprite("ScenePanel", Art.Plain(new Color(0.26f, 0.30f, 0.36f), 1136, 640)),
            package.Sprite("ScenePanelFrame", Art.Panel("", 1136, 640)),
            package.Sprite("ScenePop", Art.Plain(new Color(0.30f, 0.36f, 0.46f), 600, 340)),
            package.Sprite("ScenePopFrame", Art.Panel("", 600, 340)));
    }

    /// <summary>Every scene with its doors: the listed ones first, then the member after it and a back door to the one before.</summary>
    private static IEnumerable<(MissionName Scene, Door[] Doors)> Scenes()
    {
        var members = Enum.GetValues<MissionName>();
        for (int i = 0; i < members.Length; i++)
        {
            var doors = new List<Door>(Array.Find(Linked, l => l.Scene == members[i]).Doors ?? []);
            if (i + 1 < members.Length) doors.Add(new(members[i + 1]));
            if (i > 0) doors.Add(new(members[i - 1], Back: true));
            yield return (members[i], [.. doors.DistinctBy(d => d.Target)]);
        }
    }

    public static void Build(ContentSet set)
    {
        var pictures = new Dictionary<string, Pictures>(StringComparer.Ordinal);
        Pictures Of(string package) => pictures.TryGetValue(package, out var p) ? p : pictures[package] = Pictures.For(set.Package(package));
        foreach (var (scene, doors) in Scenes())
        {
            var package = MissionManager.ScenePackage(ChapterTable.Package((int)scene));
            set.Package(package).Template(scene.ToString(), Scene(Of(package), scene, doors));
        }
        set.Package("mission1prefabs").Template(PoliceKey, BagPop(Of("mission1prefabs"), PoliceKey));
        foreach (var chapter in Enum.GetValues<MissionName>().Select(m => ChapterTable.Package((int)m)).Where(c => c > 0).Distinct())
            set.Package(MissionManager.ChapterPackage(chapter, "textures")).Sprite("ChapterMark" + chapter, Art.Plain(Color.White, 4, 4));
    }

    private static Node Scene(Pictures package, MissionName name, Door[] doors)
    {
        var root = Node.Make(name.ToString()).Stretch();
        MissionBase scene = name switch
        {
            MissionName.VkPolice => root.Object.AddComponent<VkPolice>(),
            MissionName.VkAdvance => root.Object.AddComponent<VkAdvance>(),
            _ => root.Object.AddComponent<MissionBase>(),
        };
        root.Add(
            Node.Make("Background").Stretch().Sprite(package.Package.Sprite(name + "_Bg", Art.Scene("", ScenePalette.Veskaro, (int)name + 1)), raycastTarget: false),
            RoomTitle.Of(VeskaroRooms.Names[name].Name));

        for (int i = 0; i < doors.Length; i++)
        {
            var door = doors[i];
            var handler = door.Back ? nameof(MissionBase.Btn_OnClickBack) : nameof(MissionBase.Btn_OnClickOpenMission);
            root.Add(Button(package, "Door_" + door.Target, VeskaroRooms.Names.Door(door.Target, door.Back), DoorX, 150 - 100 * i, Calls.To(scene, handler, door.Target.ToString()), door.Back ? "DoorBack" : "Door"));
        }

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
