using Engine;
using ZFQ7;

namespace GameContent;

/// <summary>
/// ZFQ7's placeholder content: in "zfq7_prefabs" the root canvas "UIRoot" (with the room's number
/// in its top corner over the bag column and the panel-close control, hidden), the bag and
/// dialogue windows, the title (Start plays the page's room) and a room for every
/// <see cref="MissionName"/> member but those of <see cref="Built"/>; in "zfq7_gamedatas" the
/// dialogue and hint tables.
/// </summary>
public static class ZfqRooms
{
    public const string Package = nameof(AssetBundleNames.zfq7_prefabs), DataPackage = nameof(AssetBundleNames.zfq7_gamedatas);

    /// <summary>The rooms whose own builders replace the placeholder.</summary>
    public static readonly MissionName[] Built = [];

    public static readonly OldGenContentCopy<MissionName> Copy = new(Package, DataPackage, "Zf", ScenePalette.Zfq7, ZfqNames.Names, ZfqRoute.Rows, ZfqNames.LastDoor, Built);

    public static void Build(ContentSet set)
    {
        var package = OldGenPlaceholders.Build<MissionName, MissionBase, Window_Bag, Window_Chat>(set, Copy);
        Canvas(package);
        Title(package);
    }

    private static void Canvas(PackageSource package)
    {
        var root = OldGenPlaceholders.Canvas<ZFQ7.UIRoot>(out var canvas, out var missions, out var windows);
        var number = Node.Spot("MissionIndex", 0, -12, OldGenPlaceholders.ColumnWidth, 44).Label("1", 36);
        var badge = OldGenPlaceholders.Corner("RoomNumber")
            .Sprite(package.Sprite("UIRoot_RoomNumber", Art.Plain(new Color(0.08f, 0.16f, 0.2f, 0.9f), 64, 64)), raycastTarget: false)
            .Add(Node.Spot("Caption", 0, 22, OldGenPlaceholders.ColumnWidth, 26).Label("Room", 18), number);
        var panelClose = Node.Spot("PanelClose", 0, -250, 200, 64).Sprite(package.Sprite("UIRoot_PanelClose", Art.Button("Close", 200, 64))).Hidden();
        root.Add(badge, panelClose);
        (canvas.m_MissionPanel, canvas.m_WindowPanel, canvas.m_MissionIndexTxt, canvas.m_PanelCloseGo) =
            (missions.Transform, windows.Transform, number.Get<Text>(), panelClose.Object);
        package.Template(OldGenPlaceholders.CanvasName, root);
    }

    private static void Title(PackageSource package)
    {
        var root = OldGenPlaceholders.Title(package, Copy.Prefix, Copy.Palette, "ZFQ7", out Window_Start title);
        root.Add(OldGenPlaceholders.TitleButton(package, Copy.Prefix, "Btn_Start", "Start", 0, -150, title, nameof(Window_Start.Btn_Start)));
        package.Template(OldGenPlaceholders.TitleName, root);
    }
}
