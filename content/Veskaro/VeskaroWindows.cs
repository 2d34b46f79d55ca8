using Engine;

namespace GameContent;

/// <summary>
/// The Veskaro windows in "veskaroprefabs": the title and its opening (<see cref="VeskaroTitle"/>),
/// and the stand-ins until their own content replaces them: the bag as a bottom row of item
/// labels, the chapter download windows (<see cref="VeskaroDownloadWindows"/>) and the credits (<see cref="EndScreens"/>).
/// </summary>
public static class VeskaroWindows
{
    public const string Package = "veskaroprefabs";

    /// <summary>The windows built here; the generic placeholders skip them.</summary>
    public static readonly string[] Names =
        [nameof(Veskaro.WindowName.Window_Start), nameof(Veskaro.WindowName.Window_Bag), nameof(Veskaro.WindowName.Window_End), .. VeskaroDownloadWindows.Names];

    public static void Build(ContentSet set)
    {
        var package = set.Package(Package);
        VeskaroTitle.Build(package);
        Bag(package);
        VeskaroDownloadWindows.Build(package);
        EndScreens.Build(package);
    }

    private static void Bag(PackageSource package)
    {
        var window = Node.Spot(nameof(Veskaro.WindowName.Window_Bag), 0, -270, 1000, 90)
            .Sprite(package.Sprite("Window_Bag_Bg", Art.Panel("", 1000, 90)), raycastTarget: false);
        var logic = window.Object.AddComponent<Veskaro.Window_Bag>();
        var row = Node.Spot("Items", 50, 0, 880, 70).With<HorizontalLayoutGroup>(group => { group.Spacing = 10; group.ChildControlWidth = false; group.ChildControlHeight = false; });
        var label = Node.Spot("Item", 0, 0, 120, 70).Label("", 20).Hidden();
        row.Add(label);
        window.Add(Node.Spot("Caption", -440, 0, 100, 40).Label("Bag", 24), row);
        logic.m_ItemParent = row.Transform;
        logic.m_ItemLabel = label.Get<Text>();
        package.Template(window.Object.Name, window);
    }
}
