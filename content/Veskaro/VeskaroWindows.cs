using Engine;

namespace GameContent;

/// <summary>
/// The Veskaro windows in "veskaroprefabs": the title and its opening (<see cref="VeskaroTitle"/>),
/// and the stand-ins until their own content replaces them: the bag as a bottom row of item
/// labels, the chapter download windows (<see cref="VeskaroDownloadWindows"/>) and the how-to-play
/// window with its help texts (<see cref="HelpTexts"/>).
/// </summary>
public static class VeskaroWindows
{
    public const string Package = "veskaroprefabs";

    /// <summary>The windows built here; the generic placeholders skip them.</summary>
    public static readonly string[] Names =
        [nameof(Veskaro.WindowName.Window_Start), nameof(Veskaro.WindowName.Window_Bag), nameof(Veskaro.WindowName.Window_GamesPlayed), .. VeskaroDownloadWindows.Names];

    /// <summary>The puzzles' how-to-play texts by id.</summary>
    public static readonly IReadOnlyDictionary<string, string> HelpTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["VkHowToEquation"] = "Turn the wheels until the sum is true.",
        ["VkHowToDials"] = "Tap a dial to turn it one mark. Set each arrow to the number on the note.",
    };

    public static void Build(ContentSet set)
    {
        var package = set.Package(Package);
        VeskaroTitle.Build(package);
        Bag(package);
        VeskaroDownloadWindows.Build(package);
        GamesPlayed(package);
    }

    /// <summary>The how-to-play window: a panel with the help text and a close button.</summary>
    private static void GamesPlayed(PackageSource package)
    {
        var window = Node.Spot(nameof(Veskaro.WindowName.Window_GamesPlayed), 0, 0, 640, 360).Sprite(package.Sprite("Window_GamesPlayed_Bg", Art.Panel("", 640, 360)));
        var logic = window.Object.AddComponent<Veskaro.Window_GamesPlayed>();
        var ink = new Color(0.12f, 0.12f, 0.15f);
        var content = Node.Spot("Content", 0, 20, 560, 180).Label("", 30);
        var title = Node.Spot("Title", 0, 135, 560, 50).Label("How to play", 36);
        content.Get<Text>().Color = title.Get<Text>().Color = ink;
        window.Add(title, content,
            Node.Spot("Btn_Close", 0, -125, 200, 64).Sprite(package.Sprite("Window_GamesPlayed_Close", Art.Button("Close", 200, 64)))
                .OnClick(logic, nameof(Veskaro.WindowBase.Btn_CloseWindow)));
        logic.m_contentText = content.Get<Text>();
        package.Template(window.Object.Name, window);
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
