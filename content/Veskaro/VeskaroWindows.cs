using Engine;

namespace GameContent;

/// <summary>
/// The Veskaro windows in "veskaroprefabs": the title and its opening (<see cref="VeskaroTitle"/>),
/// the chapter download windows (<see cref="VeskaroDownloadWindows"/>), the credits (<see cref="EndScreens"/>) and the
/// how-to-play window with its help texts (<see cref="HelpTexts"/>). The HUD and settings are
/// <see cref="HudWindows"/>' and <see cref="PlayWindows"/>', the bag <see cref="BagWindows"/>'.
/// </summary>
public static class VeskaroWindows
{
    public const string Package = "veskaroprefabs";

    /// <summary>The windows built here; the generic placeholders skip them.</summary>
    public static readonly string[] Names =
        [nameof(Veskaro.WindowName.Window_Start), nameof(Veskaro.WindowName.Window_End), nameof(Veskaro.WindowName.Window_GamesPlayed), .. VeskaroDownloadWindows.Names];

    /// <summary>The puzzles' how-to-play texts by id.</summary>
    public static readonly IReadOnlyDictionary<string, string> HelpTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["VkHowToEquation"] = "Turn the wheels until the sum is true.",
        ["VkHowToDials"] = "Tap a dial to turn it one hour on. Set the arrows to 3, 7 and 11.",
    };

    public static void Build(ContentSet set)
    {
        var package = set.Package(Package);
        VeskaroTitle.Build(package);
        VeskaroDownloadWindows.Build(package);
        EndScreens.Build(package);
        GamesPlayed(package);
    }

    /// <summary>The how-to-play window: a panel with the help text and a close button.</summary>
    private static void GamesPlayed(PackageSource package)
    {
        var window = Node.Spot(nameof(Veskaro.WindowName.Window_GamesPlayed), 0, 0, 640, 360)
            .Sprite(package.Sprite("Window_GamesPlayed_Bg", Art.Plain(new Color(0.93f, 0.90f, 0.84f), 640, 360, PlaceholderShape.RoundedRectangle)));
        var logic = window.Object.AddComponent<Veskaro.Window_GamesPlayed>();
        var ink = new Color(0.12f, 0.12f, 0.15f);
        var content = Node.Spot("Content", 0, 20, 560, 180).Label("", 30);
        var title = Node.Spot("Title", 0, 135, 560, 50).Label("How to play", 36);
        content.Get<Text>().Color = title.Get<Text>().Color = ink;
        window.Add(Node.Make("Frame").Stretch().Sprite(package.Sprite("Window_GamesPlayed_Frame", Art.Panel("", 640, 360)), raycastTarget: false), title, content,
            Node.Spot("Btn_Close", 0, -125, 200, 64).Sprite(package.Sprite("Window_GamesPlayed_Close", Art.Button("Close", 200, 64)))
                .OnClick(logic, nameof(Veskaro.WindowBase.Btn_CloseWindow)));
        logic.m_contentText = content.Get<Text>();
        package.Template(window.Object.Name, window);
    }
}
