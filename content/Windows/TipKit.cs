using Engine;

namespace GameContent;

/// <summary>
/// The parts of a copy's prompt windows (the hub's tips and download window, Veskaro's download
/// windows): a dimmed root that takes every tap, a framed panel titled in English, labelled
/// buttons along its foot bound to the window's handlers, and the bar's pictures. The pictures
/// are added to the package once, named after the prefix; <paramref name="depth"/> gives each
/// window its layer.
/// </summary>
public sealed class TipKit<TName>(PackageSource package, string prefix, Func<string, int> depth) where TName : struct, Enum
{
    public PackageSource Package { get; } = package;
    private readonly Sprite _dim = package.Sprite(prefix + "Dim", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64));
    private readonly Sprite _fill = package.Sprite(prefix + "Fill", Art.Background("", 640, 400));
    private readonly Sprite _frame = package.Sprite(prefix + "Frame", Art.Panel("", 640, 400));
    private readonly Sprite _button = package.Sprite(prefix + "Button", Art.Button("", 180, 64));
    public DownloadPanel.Art Bar { get; } = DownloadPanel.Art.In(package, prefix);

    /// <summary>The picture that fills a panel (a panel laid over another hides it).</summary>
    public Sprite Fill => _fill;

    /// <summary>The panel's frame, which takes no taps.</summary>
    public Node Frame() => Node.Make("Frame").Stretch().Sprite(_frame, raycastTarget: false);

    /// <summary>The dimmed root with the window component and the framed panel, titled unless <paramref name="title"/> is null.</summary>
    public (Node Root, Node Panel, T Window) Window<T>(string name, string? title) where T : WindowBehaviour<TName>, new()
    {
        var root = Node.Make(name).Stretch().Sprite(_dim).With<T>(out var window);
        window.m_Depth = depth(name);
        var panel = Node.Spot("Panel", 0, 0, 640, 400).Sprite(_fill).Add(Frame());
        if (title is not null) panel.Add(Title(title));
        root.Add(panel);
        return (root, panel, window);
    }

    /// <summary>A panel's title line.</summary>
    public static Node Title(string text, float x = 0, float width = 580) => Node.Spot("Title", x, 150, width, 60).Label(text, 36);

    /// <summary>A labelled button on the panel's foot whose click calls the handler.</summary>
    public Node Button(string name, string label, float x, EngineObject target, string handler) =>
        Node.Spot(name, x, -130, 180, 64).Sprite(_button).OnClick(target, handler).Add(Node.Make("Label").Stretch().Label(label, 28));

    /// <summary>A labelled button of the given size elsewhere on the panel.</summary>
    public Node Button(string name, string label, float x, float y, float width, float height, EngineObject target, string handler) =>
        Node.Spot(name, x, y, width, height).Sprite(_button).OnClick(target, handler).Add(Node.Make("Label").Stretch().Label(label, 26));

    /// <summary>A tip: title, message and buttons in a row along the panel's foot; the message label goes to <paramref name="bindText"/>.</summary>
    public void Tip<T>(string name, string title, string message, Action<T, Text>? bindText, params (string Name, string Label, string Handler)[] buttons)
        where T : WindowBehaviour<TName>, new()
    {
        var (root, panel, window) = Window<T>(name, title);
        var text = Node.Spot("Text", 0, 20, 560, 160).Label(message, 26);
        panel.Add(text);
        bindText?.Invoke(window, text.Get<Text>());
        float gap = 240, x = -(buttons.Length - 1) * gap / 2;
        foreach (var (buttonName, label, handler) in buttons)
        {
            panel.Add(Button(buttonName, label, x, window, handler));
            x += gap;
        }
        Package.Template(name, root);
    }
}
