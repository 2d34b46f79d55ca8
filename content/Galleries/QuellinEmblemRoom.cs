using Engine;

namespace GameContent;

/// <summary>
/// "Scrpts.Game01.AllGameComplete": the hall's tai-chi emblem alone, under the gallery's mission
/// file: a seed with the eight mini-game flags lets it turn and open.
/// </summary>
public static class QuellinEmblemRoom
{
    public const string Name = "Scrpts.Game01.AllGameComplete";

    public static void Build(PackageSource package)
    {
        var room = LockGallery.Room(package, Name, LockGalleryCopy.Quellin);
        QuellinEmblem.Build(package, room.Root, 0, -20, null);
        room.Build();
    }
}
