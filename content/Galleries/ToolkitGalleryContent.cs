using Engine;

namespace GameContent;

/// <summary>
/// The package "toolkitgallery": the scene operations, sprite players and widgets of each middle
/// copy in a room of their own ("--gallery Veskaro.Toolkit" and so on, <see cref="ToolkitRooms"/>),
/// each root carrying <see cref="LockGalleryEntry"/>. No sub-game scene is touched.
/// </summary>
public static class ToolkitGalleryContent
{
    public static void Build(ContentSet set)
    {
        var package = set.Package(ToolkitRooms.Package);
        var kit = new ToolkitKit(package);
        package.Template(ToolkitRooms.Office.Entry, VeskaroToolkitRoom.Build(kit));
        package.Template(ToolkitRooms.Quellin.Entry, QuellinToolkitRoom.Build(kit));
        package.Template(ToolkitRooms.Brasko.Entry, BraskoToolkitRoom.Build(kit));
        package.Template(ToolkitRooms.Ostrevik.Entry, OstrevikToolkitRoom.Build(kit));
    }
}
