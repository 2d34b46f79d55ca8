/*
 * Builds four gallery rooms, one per puzzle, from the pop-ups that the mission 8 and 9 room
 * classes make. Build creates one kit and passes it to the four room methods, so they share its
 * package, name prefix and palette. Those methods start from Room, which sets up the scene and a
 * panel, then add the puzzle, list its logic in the scene's m_Pops or m_Panels, and call
 * room.Build() last.
 */
using Engine;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Missions 8 and 9's puzzles shown alone, each in a room of its own: "Game02.Draw", the painting
/// with a spot per pencil; "Game02.LightingPanel", the flickering dark room and its switch box;
/// "Game02.Locked", the knob cabinet; "Game02.MazeChestPop", the magnet maze with the magnet to take.
/// </summary>
public static class BraskoDarkRoomEntries
{
    public const string Painting = "Game02.Draw", Lighting = "Game02.LightingPanel", Knobs = "Game02.Locked", Maze = "Game02.MazeChestPop";

    public static void Build(PackageSource package)
    {
        var kit = new HubCopyScenes.Kit(package, "GalleryWd89", ScenePalette.Brasko);
        PaintingRoom(package, kit);
        LightingRoom(package, kit);
        KnobRoom(package, kit);
        MazeRoom(package, kit);
    }

    /// <summary>A spot that gives one item.</summary>
    private static Node Gift(HubCopyScenes.Kit kit, string item, string label, float x, float y)
    {
        // The node's own image goes into both m_HideImages and m_RayCastFalseImages below, so one
        // picture stands for the item in the room and for its click area.
        var node = kit.Picture("Take_" + item, "GalleryWd89_" + item, label, x, y, 130, 50).With<Game02.GetOrSetItem>(out var take);
        (take.m_OperationName, take.m_GetItemName, take.m_HideImages, take.m_RayCastFalseImages) = ("Take" + item, [item], [node.Get<Image>()], [node.Get<Image>()]);
        return node;
    }

    /// <summary>
    /// Leaves the room unbuilt: the caller still has to add its pop-up, fill m_Pops and m_Panels
    /// and call Build. The spots node is added here first, so what a caller adds to the root later
    /// comes after it among the root's children.
    /// </summary>
    private static (LockGalleryRoom Room, Game02.MissionBase Scene, Node Spots, Game02.PanelBase Panel) Room(PackageSource package, string name)
    {
        var room = LockGallery.Room(package, name, LockGalleryCopy.Brasko);
        room.Root.With(out Game02.MissionBase scene);
        var spots = Node.Make("Room").Stretch().With<Game02.PanelBase>(out var panel);
        room.Root.Add(spots);
        return (room, scene, spots, panel);
    }

    private static void PaintingRoom(PackageSource package, HubCopyScenes.Kit kit)
    {
        var (room, scene, spots, panel) = Room(package, Painting);
        var pop = BraskoMission8Room.DrawPop(kit, out var draw);
        var painting = BraskoMission8Room.Painting(kit, draw, out var finished1, out var finished2);
        (draw.m_ShowImage, draw.m_RayCastTrueImages) = ([finished1, finished2], []);
        // The right pencils come first and the eraser last, stacked downwards 70 units apart: item
        // 0 at y 200, item 1 at 130, item 2 at 60. Single throws if an item has no entry in
        // M8.Items or more than one, which stops the build.
        var gifts = M8.RightPencils.Append(M8.Eraser).Select((item, i) => Gift(kit, item, M8.Items.Single(x => x.Key == item).Name, -420, 200 - 70 * i)).ToArray();
        spots.Add([painting, .. gifts]);
        // The panel gets the operation of every gift, in the order they are stacked.
        panel.m_BaseOperations = [.. gifts.Select(g => (Game02.OperationBase)g.Get<Game02.GetOrSetItem>())];
        room.Root.Add(pop);
        (scene.m_Pops, scene.m_Panels) = ([draw], [panel]);
        room.Build();
    }

    private static void LightingRoom(PackageSource package, HubCopyScenes.Kit kit)
    {
        var (room, scene, _, panel) = Room(package, Lighting);
        var pop = BraskoMission9Room.Lighting(kit, out var lighting, out var dark);
        // No mission script switches it on here: the dark room shows from the start.
        dark.Object.SetActive(true);
        room.Root.Add(dark, pop);
        (scene.m_Pops, scene.m_Panels) = ([lighting], [panel]);
        room.Build();
    }

    private static void KnobRoom(PackageSource package, HubCopyScenes.Kit kit)
    {
        var (room, scene, spots, panel) = Room(package, Knobs);
        var pop = BraskoMission9Room.Cabinet(kit, out var knobs);
        // The reset button stands in the room, not in the pop-up, and calls the same knob logic
        // that the cabinet opens.
        spots.Add(kit.Picture("Cabinet", "GalleryWd89_Cabinet", "Knob cabinet", 0, 0, 160, 110).OnClick(knobs, nameof(Game02.Locked.Btn_Open)),
            kit.Button("Btn_LockReset", "Reset knobs", 0, -150, Calls.To(knobs, nameof(Game02.Locked.LockReset)), 200));
        room.Root.Add(pop);
        (scene.m_Pops, scene.m_Panels) = ([knobs], [panel]);
        room.Build();
    }

    private static void MazeRoom(PackageSource package, HubCopyScenes.Kit kit)
    {
        var (room, scene, spots, panel) = Room(package, Maze);
        // The maze's logic is opened through PanelBase and listed in m_Panels beside the room's
        // own panel, which is why m_Pops stays empty here.
        var maze = BraskoMission9Room.Maze(kit, scene, out var logic);
        var magnet = Gift(kit, M9.Magnet, "Magnet", -300, 150);
        spots.Add(magnet, kit.Picture("MazeChest", "GalleryWd89_MazeChest", "Maze chest", 0, 0, 160, 90).OnClick(logic, nameof(Game02.PanelBase.Btn_Open)));
        panel.m_BaseOperations = [magnet.Get<Game02.GetOrSetItem>()];
        room.Root.Add(maze);
        (scene.m_Pops, scene.m_Panels) = ([], [panel, logic]);
        room.Build();
    }
}
