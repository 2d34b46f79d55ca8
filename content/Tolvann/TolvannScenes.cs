using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// Placeholder Tolvann scenes in "tv_prefabs", one for every <see cref="MissionName"/> member but
/// those of <see cref="Built"/>, with <see cref="MissionBase"/> until a scene's own builder gives it
/// its class: a background painted in Tolvann's palette (the rainy second versions darker), the
/// place's name from <see cref="TolvannRooms"/> as its title and the doors of
/// <see cref="TolvannStory"/> in a column right of the middle, each captioned with its target's
/// name ("Back to ..." for a way back) and bound to <see cref="MissionBase.Btn_GoToMission"/>.
/// </summary>
public static class TolvannScenes
{
    public const string Package = MissionManager.Package;

    /// <summary>Where the doors stand: left of the bag column along the right edge.</summary>
    private const float DoorX = 290;

    /// <summary>The first door's height and the step down to the next; five doors fit between the title and the bottom edge.</summary>
    private const float DoorTop = 150, DoorStep = 88;

    /// <summary>The scenes whose own builders replace the placeholder.</summary>
    public static readonly MissionName[] Built = [MissionName.Mission1, MissionName.Mission2, MissionName.Mission6, MissionName.Mission7,
        MissionName.Mission3, MissionName.Mission8, MissionName.Mission5, MissionName.Mission10, .. TolvannPlace4AndSingles.Built, .. TolvannBoard.Built, .. TolvannEndingScenes.Built];

    public static void Build(ContentSet set)
    {
        var package = set.Package(Package);
        var buttons = new PicturedButtons(package, "Scene", package.Sprite("SceneButton", Art.Button("", 240, 80)));
        foreach (var row in TolvannStory.Rows.Where(r => r.Spot.Length == 0 && !Built.Contains(r.Scene)))
            package.Template(row.Scene.ToString(), Scene(package, buttons, row.Scene));
        TolvannPlace0.Build(package, buttons);
        TolvannPlace1.Build(package, buttons);
        TolvannPlaces2and3.Build(package, buttons);
        TolvannPlace4AndSingles.Build(package, buttons);
        TolvannSpellsAndLocks.Build(package);
        TolvannBoard.Build(package, buttons);
        TolvannDialLocks.Build(package);
        TolvannEndingScenes.Build(package);
    }

    private static Node Scene(PackageSource package, PicturedButtons buttons, MissionName name)
    {
        var root = Room(package, name, out MissionBase scene);
        AddDoors(root, buttons, name, scene);
        return root;
    }

    /// <summary>A scene's root with its script <typeparamref name="T"/>, its painted background and its title, the place's name.</summary>
    public static Node Room<T>(PackageSource package, MissionName name, out T scene) where T : MissionBase, new() =>
        PaintedRoom.Of(package, name.ToString(), Palette(name), (int)name + 1, TolvannRooms.Names[name].Name, out scene);

    /// <summary>The first versions (even values below 10) and the single scenes in Tolvann's palette; the rainy second versions (odd values below 10) under a darker sky.</summary>
    private static ScenePalette Palette(MissionName name) =>
        (int)name < (int)MissionName.Mission11 && (int)name % 2 == 1 ? Rainy : ScenePalette.Tolvann;

    private static readonly ScenePalette Rainy = ScenePalette.Tolvann with { Wall = Darker(ScenePalette.Tolvann.Wall), Floor = Darker(ScenePalette.Tolvann.Floor) };

    private static Color Darker(Color c) => new(c.r * 0.6f, c.g * 0.6f, c.b * 0.6f, c.a);

    /// <summary>The doors of the scene in a column, captioned with their target's name, each going there with saving.</summary>
    public static void AddDoors(Node root, PicturedButtons buttons, MissionName name, MissionBase scene)
    {
        var doors = TolvannStory.DoorsOf(name);
        for (int i = 0; i < doors.Length; i++)
        {
            var door = doors[i];
            var target = door.LeadsTo!.Value;
            var picture = door.Back ? "DoorBack" : "Door";
            root.Add(Node.Spot(door.Spot, DoorX, DoorTop - DoorStep * i, 240, 80).Sprite(buttons.For(picture, 240, 80))
                .OnClick(Calls.To(scene, nameof(MissionBase.Btn_GoToMission), (int)target))
                .Add(buttons.Label(picture, TolvannRooms.Names.Door(target, door.Back), 20, 240, 80)));
        }
    }
}
