using Engine;

namespace GameContent;

/// <summary>
/// The Ostrevik title in "ostrevikprefabs" (a stand-in until the title's own content replaces it):
/// a full-screen labelled background and the start control "Btn_OpenMissionPanel".
/// </summary>
public static class OstrevikTitle
{
    /// <summary>The windows built here; the generic placeholders skip them.</summary>
    public static readonly string[] Names = [nameof(Ostrevik.WindowName.Window_Start)];

    public static void Build(ContentSet set)
    {
        var package = set.Package(OstrevikScenes.Package);
        var window = Node.Spot(nameof(Ostrevik.WindowName.Window_Start), 0, 0, 1136, 640)
            .Sprite(package.Sprite("Window_Start_Bg", Art.Background("Ostrevik")));
        var logic = window.Object.AddComponent<Ostrevik.Window_Start>();
        window.Add(
            Node.Spot("Title", 0, 160, 900, 90).Label("Ostrevik", 64),
            Node.Spot(nameof(Ostrevik.Window_Start.Btn_OpenMissionPanel), 0, -120, 260, 84).Sprite(package.Sprite("Window_Start_Btn", Art.Button("", 260, 84)))
                .OnClick(logic, nameof(Ostrevik.Window_Start.Btn_OpenMissionPanel)).Add(Node.Make("Label").Stretch().Label("Start", 36)));
        package.Template(window.Object.Name, window);
    }
}
