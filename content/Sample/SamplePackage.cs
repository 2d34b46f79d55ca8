using Engine;

namespace GameContent.Sample;

/// <summary>
/// The package "sample": a board window whose button is bound by name to the board's handler,
/// with references inside the template, a list of references, placeholder sprites, a tone and a
/// JSON table. It shows the whole road from builder to a tap on the headless host.
/// </summary>
public static class SamplePackage
{
    public const string Name = "sample";

    public static void Build(ContentSet set)
    {
        var package = set.Package(Name);
        var panelArt = package.Sprite("SamplePanel", Art.Panel("Sample board", 520, 360));
        var buttonArt = package.Sprite("SampleButton", Art.Button("Press me"));
        var lampArt = package.Sprite("SampleLamp", Art.Item("Lamp", "★"));
        var ding = package.Tone("SampleDing");
        package.Music("SampleTheme");
        var table = package.Json("SampleTable", new SampleTable
        {
            rows = [new SampleRow { Name = "one", Value = 1 }, new SampleRow { Name = "二", Value = 2 }],
        });

        var board = Node.Spot("SampleBoard", 0, 0, 520, 360).Sprite(panelArt).With<SampleBoard>(out var logic);
        var lamps = Enumerable.Range(0, 3).Select(i => Node.Spot($"Lamp{i}", -120 + 120 * i, 0, 96, 96).Sprite(lampArt).Hidden()).ToArray();
        var button = Node.Spot("Button", 0, -110, 200, 64).Sprite(buttonArt).OnClick(logic, nameof(SampleBoard.Btn_Press))
            .Add(Node.Make("Label").Stretch().Label("Press me"));
        var counter = Node.Spot("Counter", 0, 80, 300, 40).Label("Pressed 0");
        board.Add(
            Node.Spot("Title", 0, 140, 480, 40).Label("Sample board", 28),
            counter,
            Node.Spot("Lamps", 0, 0, 400, 100).Add(lamps),
            button);

        logic.m_Button = button.Get<Button>();
        logic.m_Counter = counter.Get<Text>();
        logic.m_Lamps = [.. lamps.Select(l => l.Get<Image>())];
        logic.m_Ding = ding;
        logic.m_Table = table;
        package.Template("SampleBoard", board);
    }
}
