using Engine;

namespace GameContent.Sample;

/// <summary>
/// The package "sample": a board template whose button is bound by name to the board's handler,
/// with references inside the template, a list of references, a placeholder sprite, a tone and a
/// JSON table. It shows the whole road from builder to a tap on the headless host.
/// </summary>
public static class SamplePackage
{
    public const string Name = "sample";

    public static void Build(ContentSet set)
    {
        var package = set.Package(Name);
        var buttonArt = package.Sprite("SampleButton", Art.Button("Press me"));
        var lampArt = package.Sprite("SampleLamp", Art.Item("Lamp", "★"));
        var ding = package.Tone("SampleDing");
        package.Music("SampleTheme");
        var table = package.Json("SampleTable", new SampleTable
        {
            rows = [new SampleRow { Name = "one", Value = 1 }, new SampleRow { Name = "二", Value = 2 }],
        });

        var board = Node.Make("SampleBoard").At(568, 320).With<SampleBoard>(out var logic);
        var lamps = Enumerable.Range(0, 3)
            .Select(i => Node.Make($"Lamp{i}").At(-120 + 120 * i, 120).Hidden().With<SampleButton>(b => { b.m_Sprite = lampArt; b.m_Size = new Vector2(96, 96); }))
            .ToArray();
        board.Add(
            Node.Make("Button").With<SampleButton>(out var button),
            Node.Make("Counter").At(0, -80).With<SampleLabel>(out var counter),
            Node.Make("Lamps").Add(lamps));

        button.m_Sprite = buttonArt;
        button.onClick.BoundCalls.Add(new BoundCall { Target = logic, Method = nameof(SampleBoard.Btn_Press) });
        counter.m_Text = "Pressed 0";
        logic.m_Button = button;
        logic.m_Counter = counter;
        logic.m_Lamps = [.. lamps.Select(l => l.Object)];
        logic.m_Ding = ding;
        logic.m_Table = table;
        package.Template("SampleBoard", board);
    }
}
