using Engine;
using Game02;

namespace GameContent;

/// <summary>"Game02.MovePosMgr": mission 10's stealth game alone, shown at once; its exit puts the board back at the start.</summary>
public static class BraskoStealthEntry
{
    public const string Name = "Game02.MovePosMgr";

    public static void Build(PackageSource package)
    {
        var kit = new HubCopyScenes.Kit(package, "GalleryWdM10", ScenePalette.Brasko);
        var room = LockGallery.Room(package, Name, LockGalleryCopy.Brasko);
        room.Root.With(out MissionBase _);
        var game = BraskoStealthGame.LittleGame(kit, logic => Calls.To(logic, nameof(MovePosMgr.IResetGame)), out _);
        game.Object.SetActive(true);
        room.Root.Add(game);
        room.Build();
    }
}
