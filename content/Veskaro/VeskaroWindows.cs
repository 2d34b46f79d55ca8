using Engine;

namespace GameContent;

/// <summary>
/// The Veskaro stand-in windows in "veskaroprefabs", until their own content replaces them: a
/// full-screen title with its start control and its chapter list (<see cref="ChapterSelect"/>), and the
/// chapter download windows (<see cref="VeskaroDownloadWindows"/>). The HUD and settings are
/// <see cref="HudWindows"/>' and <see cref="PlayWindows"/>', the bag <see cref="BagWindows"/>'.
/// </summary>
public static class VeskaroWindows
{
    public const string Package = "veskaroprefabs";

    /// <summary>The windows built here; the generic placeholders skip them.</summary>
    public static readonly string[] Names =
        [nameof(Veskaro.WindowName.Window_Start), .. VeskaroDownloadWindows.Names];

    public static void Build(ContentSet set)
    {
        var package = set.Package(Package);
        Title(package);
        VeskaroDownloadWindows.Build(package);
    }

    private static void Title(PackageSource package)
    {
        var window = Node.Spot(nameof(Veskaro.WindowName.Window_Start), 0, 0, 1136, 640)
            .Sprite(package.Sprite("Window_Start_Bg", Art.Background("Veskaro")));
        var logic = window.Object.AddComponent<Veskaro.Window_Start>();
        window.Add(
            Node.Spot("Title", 0, 160, 900, 90).Label("Veskaro", 64),
            Node.Spot("Btn_OpenMissionPanel", 0, -120, 260, 84).Sprite(package.Sprite("Window_Start_Btn", Art.Button("", 260, 84)))
                .OnClick(logic, nameof(Veskaro.Window_Start.Btn_OpenMissionPanel)).Add(Node.Make("Label").Stretch().Label("Start", 36)));
        var chapters = ChapterSelect.Add(package, window);
        window.Add(Node.Spot("Btn_Chapters", 0, -230, 260, 72).Sprite(package.Sprite("Window_Start_Chapters", Art.Button("", 260, 72)))
            .OnClick(chapters, nameof(Veskaro.Window_ChooseChapter.Open)).Add(Node.Make("Label").Stretch().Label("Chapters", 32)));
        chapters.Transform.SetAsLastSibling();
        package.Template(window.Object.Name, window);
    }
}
