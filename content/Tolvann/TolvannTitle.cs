using Engine;
using tolvann;

namespace GameContent;

/// <summary>Tolvann's title "Window_Start" in "tv_prefabs" (minimal until the title's own content): a full-screen picture in Tolvann's palette, the sub-game's name and the start button.</summary>
public static class TolvannTitle
{
    public const string Name = nameof(WindowName.Window_Start);

    /// <summary>The painted room with its window on the right, clear of the name on the left.</summary>
    private const int TitleLayout = 2;

    public static void Build(ContentSet set)
    {
        var package = set.Package(TolvannScenes.Package);
        var root = Node.Make(Name).Stretch().With<Window_Start>(out var title)
            .Sprite(package.Sprite("TvTitle_Bg", Art.Scene("", ScenePalette.Tolvann, TitleLayout)));
        root.Add(
            Node.Spot("Title", -150, 150, 560, 110).Label("Tolvann", 72),
            Node.Spot("Btn_Start", 0, -150, 240, 80).Sprite(package.Sprite("TvTitle_Btn_Start", Art.Button("Start", 240, 80))).OnClick(title, nameof(Window_Start.Btn_Start)));
        package.Template(Name, root);
    }
}
