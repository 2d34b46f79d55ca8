using Engine;

namespace GameContent;

/// <summary>Mission 11's pieces shown alone: "Game02.KillGamePanel", the shooting game, running at once.</summary>
public static class BraskoMission11Entries
{
    public const string Shooting = "Game02.KillGamePanel";

    public static void Build(PackageSource package)
    {
        var kit = new HubCopyScenes.Kit(package, "GalleryWd11", ScenePalette.Brasko);
        var room = LockGallery.Room(package, Shooting, LockGalleryCopy.Brasko);
        room.Root.With(out Game02.MissionBase _);
        var game = BraskoShootingGame.Build(kit, out _);
        game.Object.SetActive(true);
        room.Root.Add(game);
        room.Build();
    }
}
