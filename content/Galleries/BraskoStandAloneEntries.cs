using Engine;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Brasko's stand-alone puzzles shown alone, each in a room with the spot that opens it, built by
/// the rooms of missions 16 and 17: "Game02.CodeCaseLock", "Game02.DrawingLock",
/// "Game02.SafeDepositBoxLock", "Game02.StaffCaseLock" and "Game02.WallGearLock"; and
/// "Game02.CompassBag", a spot that gives the compass, whose close-up the bag opens.
/// </summary>
public static class BraskoStandAloneEntries
{
    public const string CodeCase = "Game02.CodeCaseLock", Drawing = "Game02.DrawingLock", Safe = "Game02.SafeDepositBoxLock", Staff = "Game02.StaffCaseLock",
        Wheels = "Game02.WallGearLock", Compass = "Game02.CompassBag";

    public static void Build(PackageSource package)
    {
        var kit = new HubCopyScenes.Kit(package, "GalleryWd1617", ScenePalette.Brasko);
        Pop(package, kit, CodeCase, "CodeCase", "Code case", k => (BraskoMission16Room.CodeCase(k, out var l), l), "5 2 8");
        Pop(package, kit, Drawing, "Drawing", "Tile drawing", k => (BraskoMission16Room.Drawing(k, out var l), l), M16.CompassFace);
        Pop(package, kit, Safe, "Safe", "Safe", k => (BraskoMission17Room.Safe(k, out var l), l), null);
        Pop(package, kit, Staff, "StaffCase", "Staff case", k => (BraskoMission17Room.StaffCase(k, out var l), l), M17.Poster);
        Pop(package, kit, Wheels, "WallPanel", "Symbol wheels", k => (BraskoMission17Room.Wheels(k, out var l), l), M17.Screen);
        CompassRoom(package, kit);
    }

    /// <summary>A room whose spot opens the pop-up the builder makes, with its clue on the wall when it has one.</summary>
    private static void Pop(PackageSource package, HubCopyScenes.Kit kit, string name, string spot, string label,
        Func<HubCopyScenes.Kit, (Node Pop, Game02.PopBase Logic)> build, string? clue)
    {
        var room = LockGallery.Room(package, name, LockGalleryCopy.Brasko);
        room.Root.With(out Game02.MissionBase scene);
        var spots = Node.Make("Room").Stretch().With<Game02.PanelBase>(out var panel);
        var (pop, logic) = build(kit);
        spots.Add(kit.Picture(spot, "GalleryWd1617_" + spot, label, 0, 40, 170, 110).OnClick(logic, nameof(Game02.PopBase.Btn_Open)));
        if (clue != null) spots.Add(kit.Picture("Clue", "GalleryWd1617_Clue" + spot, clue, 0, -120, 220, 70, raycast: false));
        room.Root.Add(spots, pop);
        (scene.m_Pops, scene.m_Panels) = ([logic], [panel]);
        room.Build();
    }

    private static void CompassRoom(PackageSource package, HubCopyScenes.Kit kit)
    {
        var room = LockGallery.Room(package, Compass, LockGalleryCopy.Brasko);
        room.Root.With(out Game02.MissionBase scene);
        var spots = Node.Make("Room").Stretch().With<Game02.PanelBase>(out var panel);
        var gift = kit.Picture("Compass", "GalleryWd1617_Compass", "Compass: take it", 0, 40, 170, 110).With<Game02.GetOrSetItem>(out var take);
        (take.m_OperationName, take.m_GetItemName, take.m_HideImages, take.m_RayCastFalseImages) = (M16.TakeCompass, [M16.Compass], [gift.Get<Image>()], [gift.Get<Image>()]);
        spots.Add(gift);
        room.Root.Add(spots);
        (scene.m_Pops, scene.m_Panels, panel.m_BaseOperations) = ([], [panel], [take]);
        room.Build();
    }
}
