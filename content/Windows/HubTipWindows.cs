using Engine;
using Game;

namespace GameContent;

/// <summary>
/// The hub's download window and its four tip windows in "startprefabs", on window layer 1 (above
/// the loading overlay): a dimmed screen that takes every tap, a framed panel titled in English,
/// the window's texts and its labelled buttons bound to the window's handlers.
/// </summary>
public static class HubTipWindows
{
    public const string Package = "startprefabs";

    /// <summary>The window names built here; the generic placeholders leave them out.</summary>
    public static readonly string[] Names =
        [nameof(WindowName.Window_Down), nameof(WindowName.Window_DownTip), nameof(WindowName.Window_NetWorkError), nameof(WindowName.Window_ReStartTip), nameof(WindowName.Window_EndTip)];

    public const string NetworkErrorText = "Network error";
    public const string RestartText = "You have finished this game.\nStart again from the first room?";
    public const string EndText = "You have reached the end of this game for now.\nMore rooms are coming soon.";

    public static void Build(ContentSet set)
    {
        var art = new Kit(set.Package(Package));
        Down(art);
        Tip<Window_DownTip>(art, nameof(WindowName.Window_DownTip), "Mobile data", "", (w, t) => w.m_Text = t,
            ("Btn_Down", "Download", nameof(Window_DownTip.Btn_Down)), ("Btn_Cancel", "Cancel", nameof(Window_EndTip.Btn_Cancel)));
        Tip<Window_ReStartTip>(art, nameof(WindowName.Window_ReStartTip), "Restart", RestartText, (w, t) => w.m_Text = t,
            ("Btn_Down", "Restart", nameof(Window_ReStartTip.Btn_Down)), ("Btn_Cancel", "Cancel", nameof(Window_EndTip.Btn_Cancel)));
        Tip<Window_EndTip>(art, nameof(WindowName.Window_EndTip), "The end", EndText, (w, t) => w.m_Text = t,
            ("Btn_OK", "OK", nameof(Window_EndTip.Btn_OK)), ("Btn_Cancel", "Cancel", nameof(Window_EndTip.Btn_Cancel)));
        Tip<Window_NetWorkError>(art, nameof(WindowName.Window_NetWorkError), NetworkErrorText, "The game could not reach its server.\nCheck the network, then try again.", null,
            ("Btn_ReTry", "Retry", nameof(Window_NetWorkError.Btn_ReTry)));
    }

    private static void Down(Kit art)
    {
        var (root, panel, window) = art.Window<Window_Down>(nameof(WindowName.Window_Down), "Download");

        var barFill = Node.Make("Bar").Stretch(3).With<Image>(i =>
        {
            i.Sprite = art.BarFill;
            i.RaycastTarget = false;
            i.Type = ImageType.Filled;
            i.FillMethod = FillMethod.Horizontal;
            i.FillAmount = 0f;
        });
        var bar = Node.Spot("ProgressBar", 0, 20, 520, 28).Sprite(art.BarTrack, raycastTarget: false).With<ProgressBar>(out var progress)
            .Add(barFill, Node.Make("Mask").Stretch().Sprite(art.BarFrame, raycastTarget: false));
        progress.m_BarImage = barFill.Get<Image>();
        var percent = Node.Spot("Text", 0, -30, 520, 40).Label("", 28);
        var down = Node.Spot("DownObj", 0, 20, 560, 140).Add(bar, percent);

        var dots = Node.Spot("Dots", 0, -20, 300, 40).Label("", 32);
        var unpack = Node.Spot("UnpackObj", 0, 20, 560, 140).Hidden().Add(Node.Spot("Label", 0, 30, 520, 40).Label("Unpacking", 28), dots);

        var retry = art.Button("Btn_Try", "Retry", -200, window, nameof(Window_Down.Btn_OnTry)).Hidden();
        var close = art.Button("Btn_Close", "Close", 0, window, nameof(Window_Down.Btn_Close));
        var go = art.Button("Btn_GoGame", "Go", 200, window, nameof(Window_Down.Btn_GoGame)).Hidden();
        panel.Add(down, unpack, retry, close, go);

        window.m_ProgressBar = progress;
        window.m_Text = percent.Get<Text>();
        window.m_UnpackText = dots.Get<Text>();
        window.DownObj = down.Object;
        window.UnpackObj = unpack.Object;
        window.m_TryObj = retry.Object;
        window.m_CloseObj = close.Object;
        window.m_GoGameObj = go.Object;
        art.Package.Template(nameof(WindowName.Window_Down), root);
    }

    /// <summary>A tip: title, message and buttons in a row along the panel's foot.</summary>
    private static void Tip<T>(Kit art, string name, string title, string message, Action<T, Text>? bindText, params (string Name, string Label, string Handler)[] buttons)
        where T : WindowBase, new()
    {
        var (root, panel, window) = art.Window<T>(name, title);
        var text = Node.Spot("Text", 0, 20, 560, 160).Label(message, 26);
        panel.Add(text);
        bindText?.Invoke(window, text.Get<Text>());
        float gap = 240, x = -(buttons.Length - 1) * gap / 2;
        foreach (var (buttonName, label, handler) in buttons)
        {
            panel.Add(art.Button(buttonName, label, x, window, handler));
            x += gap;
        }
        art.Package.Template(name, root);
    }

    /// <summary>The pictures the windows share, added to the package once.</summary>
    private sealed class Kit(PackageSource package)
    {
        public PackageSource Package { get; } = package;
        private readonly Sprite _dim = package.Sprite("HubTipDim", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64));
        private readonly Sprite _fill = package.Sprite("HubTipFill", Art.Background("", 640, 400));
        private readonly Sprite _frame = package.Sprite("HubTipFrame", Art.Panel("", 640, 400));
        private readonly Sprite _button = package.Sprite("HubTipButton", Art.Button("", 180, 64));
        public Sprite BarTrack { get; } = package.Sprite("HubTipBarTrack", Art.Plain(new Color(0.18f, 0.2f, 0.24f)));
        public Sprite BarFill { get; } = package.Sprite("HubTipBarFill", Art.Plain(new Color(0.3f, 0.72f, 0.5f)));
        public Sprite BarFrame { get; } = package.Sprite("HubTipBarFrame", Art.Plain(new Color(0.85f, 0.88f, 0.9f), 520, 28, PlaceholderShape.Frame));

        /// <summary>The dimmed root with the window component and the titled panel.</summary>
        public (Node Root, Node Panel, T Window) Window<T>(string name, string title) where T : WindowBase, new()
        {
            var root = Node.Make(name).Stretch().Sprite(_dim).With<T>(out var window);
            window.m_Depth = WindowPackages.HubDepth(name);
            var panel = Node.Spot("Panel", 0, 0, 640, 400).Sprite(_fill).Add(
                Node.Make("Frame").Stretch().Sprite(_frame, raycastTarget: false),
                Node.Spot("Title", 0, 150, 580, 60).Label(title, 36));
            root.Add(panel);
            return (root, panel, window);
        }

        /// <summary>A labelled button on the panel's foot whose click calls the handler.</summary>
        public Node Button(string name, string label, float x, EngineObject target, string handler) =>
            Node.Spot(name, x, -130, 180, 64).Sprite(_button).OnClick(target, handler).Add(Node.Make("Label").Stretch().Label(label, 28));
    }
}
