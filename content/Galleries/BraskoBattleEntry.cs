using Engine;

namespace GameContent;

/// <summary>
/// "Game02.PCM15Game", mission 15's colour battle alone: its Fight spot opens the pop-up on a
/// fresh board (the room's shade and dialogues are the room's, not shown here).
/// </summary>
public static class BraskoBattleEntry
{
    public const string Battle = "Game02.PCM15Game";

    public static void Build(PackageSource package)
    {
        var kit = new HubCopyScenes.Kit(package, "GalleryWd15", ScenePalette.Brasko);
        var room = LockGallery.Room(package, Battle, LockGalleryCopy.Brasko);
        room.Root.With(out Game02.MissionBase scene);
        var pop = BraskoMission15Room.Battle(kit, out var game);
        room.Root.Add(kit.Picture("Fight", "GalleryWd15_Fight", "Fight", 0, 0, 160, 110).OnClick(game, nameof(Game02.PCM15Game.Btn_Open)), pop);
        scene.m_Pops = [game];
        room.Build();
    }
}
