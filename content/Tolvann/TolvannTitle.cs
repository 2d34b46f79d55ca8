using Engine;
using tolvann;

namespace GameContent;

/// <summary>Tolvann's title "Window_Start" in "tv_prefabs" (minimal until the title's own content): a full-screen picture in Tolvann's palette, the sub-game's name and the start button.</summary>
public static class TolvannTitle
{
    public const string Name = nameof(WindowName.Window_Start);

    public static void Build(ContentSet set)
    {
        var package = set.Package(TolvannScenes.Package);
        var root = Node.Make(Name).Stretch().With<Window_Start>(out var title)
            .Sprite(package.Sprite("TvTitle_Bg", Art.Scene("", ScenePalette.Tolvann, 3)));
        root.Add(
            Node.Spot("Title", 0, 150, 700, 110).Label("Tolvann", 72),
            Node.Spot("Btn_Start", 0, -150, 240, 80).Sprite(package.Sprite("TvTitle_Btn_Start", Art.Button("Start", 240, 80))).OnClick(title, nameof(Window_Start.Btn_Start)));
        package.Template(Name, root);
    }
}
