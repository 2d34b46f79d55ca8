using Engine;

namespace GameContent;

/// <summary>
/// The package "lockgallery", whose entries "--gallery NAME" opens alone on their copy's managers,
/// each root carrying <see cref="LockGalleryEntry"/> (minimal: only the pop-up and dialogue rooms
/// and the chapter downloads so far).
/// </summary>
public static class LockGalleryContent
{
    public const string Package = "lockgallery";

    public static void Build(ContentSet set)
    {
        var kit = new GalleryRoomKit(set.Package(Package));
        PopupRooms.Build(kit);
        DialogueRooms.Build(kit);
        DownloadGallery.Build(kit);
    }
}
