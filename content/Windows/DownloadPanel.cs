using Engine;

namespace GameContent;

/// <summary>
/// The progress panel of the hub's and Veskaro's download windows: the bar (a track with its
/// fill and a "Mask" frame) over the percentage in "DownObj", "UnpackObj" with "Unpacking" and the
/// typed dots (hidden), and the Retry (hidden), Close and Go (hidden) buttons along the foot.
/// </summary>
public sealed record DownloadPanel(Node Down, Node Unpack, Node Retry, Node Close, Node Go, ProgressBar Bar, Text Percent, Text Dots)
{
    /// <summary>The bar's three pictures in the package, named after <paramref name="prefix"/>.</summary>
    public sealed record Art(Sprite Track, Sprite Fill, Sprite Frame)
    {
        public static Art In(PackageSource package, string prefix) => new(
            package.Sprite(prefix + "BarTrack", GameContent.Art.Plain(new Color(0.18f, 0.2f, 0.24f))),
            package.Sprite(prefix + "BarFill", GameContent.Art.Plain(new Color(0.3f, 0.72f, 0.5f))),
            package.Sprite(prefix + "BarFrame", GameContent.Art.Plain(new Color(0.85f, 0.88f, 0.9f), 520, 28, PlaceholderShape.Frame)));
    }

    /// <summary>
    /// The panel's parts; <paramref name="button"/> makes a foot button (name, label, x, handler)
    /// bound to the window, whose handlers are named as the hub's.
    /// </summary>
    public static DownloadPanel Build(Art art, Func<string, string, float, string, Node> button)
    {
        var barFill = Node.Make("Bar").Stretch(3).With<Image>(i =>
        {
            i.Sprite = art.Fill;
            i.RaycastTarget = false;
            i.Type = ImageType.Filled;
            i.FillMethod = FillMethod.Horizontal;
            i.FillAmount = 0f;
        });
        var bar = Node.Spot("ProgressBar", 0, 20, 520, 28).Sprite(art.Track, raycastTarget: false).With<ProgressBar>(out var progress)
            .Add(barFill, Node.Make("Mask").Stretch().Sprite(art.Frame, raycastTarget: false));
        progress.m_BarImage = barFill.Get<Image>();
        var percent = Node.Spot("Text", 0, -30, 520, 40).Label("", 28);
        var down = Node.Spot("DownObj", 0, 20, 560, 140).Add(bar, percent);

        var dots = Node.Spot("Dots", 0, -20, 300, 40).Label("", 32);
        var unpack = Node.Spot("UnpackObj", 0, 20, 560, 140).Hidden().Add(Node.Spot("Label", 0, 30, 520, 40).Label("Unpacking", 28), dots);

        var retry = button("Btn_Try", "Retry", -200, nameof(Game.Window_Down.Btn_OnTry)).Hidden();
        var close = button("Btn_Close", "Close", 0, nameof(Game.Window_Down.Btn_Close));
        var go = button("Btn_GoGame", "Go", 200, nameof(Game.Window_Down.Btn_GoGame)).Hidden();
        return new(down, unpack, retry, close, go, progress, percent.Get<Text>(), dots.Get<Text>());
    }

    /// <summary>The nodes in the order they lie on the panel.</summary>
    public Node[] Nodes => [Down, Unpack, Retry, Close, Go];
}
