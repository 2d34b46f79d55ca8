using Engine;
using Ostrevik;

namespace GameContent;

/// <summary>
/// Placeholder Ostrevik scenes in "ostrevikprefabs", one for every <see cref="MissionName"/> member but the endings
/// (<see cref="EndingScenes"/>) and those of <see cref="Built"/>
/// until its own builder replaces it: a painted background, the room's name from
/// <see cref="OstrevikRooms"/> as its title and the doors of <see cref="OstrevikStory"/> in a
/// column on the right, captioned with their target's name (back doors "Back to ..." and with the
/// button sound).
/// </summary>
public static class OstrevikScenes
{
    public const string Package = "ostrevikprefabs";

    /// <summary>Where the doors stand: clear of the bag column along the right edge.</summary>
    private const float DoorX = 290;

    /// <summary>The first door's height and the step down to the next: below the scene's title, five doors fit above the bottom edge.</summary>
    private const float DoorTop = 120, DoorStep = 88;

    /// <summary>The scenes whose own builders replace the labelled placeholder.</summary>
    public static readonly MissionName[] Built = [MissionName.MissionInlet, MissionName.MissionRoom, MissionName.MissionClinic, MissionName.MissionDiningRoom, MissionName.MissionWorkshop, .. PassageScenes.Names, MonitorScene.Mission, MissionName.MissionBrigRoom, SuperintendentScene.Mission, PlaygroundScene.Mission];

    public static void Build(ContentSet set)
    {
        var package = set.Package(Package);
        var buttons = new PicturedButtons(package, "Scene", package.Sprite("SceneButton", Art.Button("", 240, 80)));
        foreach (var scene in Enum.GetValues<MissionName>().Except(EndingScenes.Names).Except(Built))
            package.Template(scene.ToString(), Scene(package, buttons, scene));
        InletScene.Build(package);
        ClinicScene.Build(package, buttons);
        DiningScene.Build(package, buttons);
        WorkshopScene.Build(package, buttons);
        PassageScenes.Build(package, buttons);
        MonitorScene.Build(package, buttons);
        BrigScene.Build(package, buttons);
        SuperintendentScene.Build(package, buttons);
        PlaygroundScene.Build(package, buttons);
    }

    private static Node Scene(PackageSource package, PicturedButtons buttons, MissionName name)
    {
        var root = Room(package, name, out MissionBase scene);
        AddDoors(root, buttons, name, scene);
        return root;
    }

    /// <summary>A scene's root with its script <typeparamref name="T"/>, its painted background and its title, the room's name.</summary>
    public static Node Room<T>(PackageSource package, MissionName name, out T scene) where T : MissionBase, new() =>
        PaintedRoom.Of(package, name.ToString(), ScenePalette.Ostrevik, (int)name + 1, OstrevikRooms.Names[name].Name, out scene);

    /// <summary>
    /// The doors of the scene in a column on the right, captioned with their target's name ("Back to the clinic" for a back door), but for
    /// those to <paramref name="elsewhere"/> (reached through spots of the scene). A <paramref name="gated"/> scene
    /// answers every door through its <see cref="MissionBase.Btn_OnClickBack"/>.
    /// </summary>
    public static void AddDoors(Node root, PicturedButtons buttons, MissionName name, MissionBase scene, bool gated = false, params MissionName[] elsewhere)
    {
        var doors = OstrevikStory.DoorsOf(name).Where(d => !elsewhere.Contains(d.Target)).ToArray();
        for (int i = 0; i < doors.Length; i++)
        {
            var door = doors[i];
            var handler = door.Back || gated ? nameof(MissionBase.Btn_OnClickBack) : nameof(MissionBase.Btn_OnClickOpenMission);
            var picture = door.Back ? "DoorBack" : "Door";
            root.Add(Node.Spot(door.Name, DoorX, DoorTop - DoorStep * i, 240, 80).Sprite(buttons.For(picture, 240, 80))
                .OnClick(Calls.To(scene, handler, door.Target.ToString()))
                .Add(buttons.Label(picture, OstrevikRooms.Names.Door(door.Target, door.Back), 20, 240, 80)));
        }
    }
}
