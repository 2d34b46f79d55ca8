using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's side-scroller of Veskaro's chapter 4: "Veskaro.VkSmallGame1", the level of
/// scene 33 (<see cref="Chapter4Locks.Level"/>) as the main panel of a room on the scene's own
/// class, played from its fly-in; the bag shows the level's items from the gallery's textures.
/// </summary>
public static class VeskaroSideScrollerEntries
{
    public const string Level = "Veskaro." + nameof(VkSmallGame1);

    public static void Build(ContentSet set, GalleryRoomKit kit)
    {
        BagRows.Sprites(set.Package(VeskaroTables.Textures), VeskaroStory.Chapter4.Rows.Items);
        var room = LockGallery.Room(kit.Package, Level, LockGalleryCopy.Veskaro);
        // The walk buttons hold the lower left corner, so the bar goes to the right.
        room.BarAtRight(1, 1);
        room.RestartButton();
        var root = room.Root.With(out VkScene1 scene);
        var level = Chapter4Locks.Level(VeskaroScenes.Pictures.For(kit.Package), "Side-scroller", _ => Calls.To(scene, nameof(VkScene1.BeginFlyChat)), out var game);
        scene.m_smallGame = game;
        root.Add(level);
        room.Build();
    }
}
