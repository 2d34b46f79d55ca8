using Engine;

namespace GameContent;

/// <summary>
/// The interim screen of the sub-games whose controllers are not built yet, "SubGameStandIn" in
/// "startprefabs" (minimal, goes with <see cref="SubGameStandIn"/>): its own screen canvas under
/// the hub canvas, a background, the sub-game's name, the entry taken, a start button and "Back".
/// </summary>
public static class SubGameStandInContent
{
    public static void Build(ContentSet set)
    {
        var package = set.Package("startprefabs");
        var fill = package.Sprite("StandInFill", Art.Background("", 1136, 640));
        var button = package.Sprite("StandInButton", Art.Button("", 220, 64));
        var root = Node.Make(SubGameStandIn.TemplateName).Stretch()
            .With<Canvas>()
            .With<CanvasScaler>(s => s.ReferenceResolution = new Vector2(ScreenFit.DesignWidth, ScreenFit.DesignHeight))
            .With<UiRaycaster>()
            .With<SubGameStandIn>(out var screen);
        var name = Node.Spot("Name", 0, 120, 900, 90).Label("", 64);
        var entry = Node.Spot("Entry", 0, 30, 900, 50).Label("", 36);
        var start = Node.Spot("Btn_Start", 0, -80, 220, 64).Sprite(button).OnClick(screen, nameof(SubGameStandIn.Btn_Start))
            .Add(Node.Make("Label").Stretch().Label("Start", 30));
        var back = Node.Spot("Btn_Back", 0, -180, 220, 64).Sprite(button).OnClick(screen, nameof(SubGameStandIn.Btn_Back))
            .Add(Node.Make("Label").Stretch().Label("Back", 30));
        root.Add(Node.Make("Background").Stretch().Sprite(fill), name, entry, start, back);
        screen.m_NameTxt = name.Get<Text>();
        screen.m_EntryTxt = entry.Get<Text>();
        screen.m_StartObj = start.Object;
        package.Template(SubGameStandIn.TemplateName, root);
    }
}
