using Engine;

namespace GameContent;

/// <summary>
/// The lucky wheel "Window_Lucky" of the hub ("startprefabs", layer 0, over the running sub-game)
/// and of Veskaro ("veskaroprefabs") and Mirelund ("dv_prefabs"): a dimmed screen that takes every tap, a framed panel, and
/// over it the disc on the left under a fixed pointer and on the right the remaining-spins line (the
/// out-of-spins line in its place), the video button, the start button in the same place and
/// Close. The disc "node" holds six labelled 60° slices: at rest "10金币" lies under the pointer,
/// then clockwise "1金币", "5金币", "谢谢", a slice never drawn, "2金币", so that the final turning
/// angle θ of a draw puts the drawn slice under the pointer.
/// </summary>
public static class LuckyWheelWindows
{
    public const string Name = "Window_Lucky";

    /// <summary>Slice labels clockwise from the pointer at rest: slice k lies at 60k° clockwise and is under the pointer when θ = 60k°.</summary>
    public static readonly string[] Slices = ["10金币", "1金币", "5金币", "谢谢", "再接再厉", "2金币"];

    public const float DiscRadius = 200;

    private static readonly Color[] SliceColors =
    [
        new(0.93f, 0.72f, 0.25f), new(0.85f, 0.36f, 0.32f), new(0.38f, 0.68f, 0.42f),
        new(0.36f, 0.55f, 0.85f), new(0.62f, 0.45f, 0.78f), new(0.92f, 0.55f, 0.28f),
    ];

    /// <summary>The wired parts, in the order of the window's fields.</summary>
    private sealed record Parts(Transform Disc, Button Start, Button Video, Button Close, Text NotCount, Text SpinsLeft, Text[] Slices);

    public static void Build(ContentSet set)
    {
        Window<Game.Window_Lucky>(set.Package("startprefabs"), nameof(Game.WindowBase.Btn_CloseWindow), (w, p) =>
            (w.node, w.m_BtnStart, w.m_LockVidoBtn, w.m_CloseBtn, w.m_NotCountText, w.m_SyCountText, w.m_LuckyText) =
            (p.Disc, p.Start, p.Video, p.Close, p.NotCount, p.SpinsLeft, p.Slices));
        Window<Veskaro.Window_Lucky>(set.Package("veskaroprefabs"), nameof(Veskaro.WindowBase.Btn_CloseWindow), (w, p) =>
            (w.node, w.m_BtnStart, w.m_LockVidoBtn, w.m_CloseBtn, w.m_NotCountText, w.m_SyCountText, w.m_LuckyText) =
            (p.Disc, p.Start, p.Video, p.Close, p.NotCount, p.SpinsLeft, p.Slices));
        Window<Mirelund.Window_Lucky>(set.Package(MirelundRootCanvas.Package), nameof(Mirelund.WindowBase.Btn_CloseWindow), (w, p) =>
            (w.node, w.m_BtnStart, w.m_LockVidoBtn, w.m_CloseBtn, w.m_NotCountText, w.m_SyCountText, w.m_LuckyText) =
            (p.Disc, p.Start, p.Video, p.Close, p.NotCount, p.SpinsLeft, p.Slices));
    }

    private static void Window<T>(PackageSource package, string closeHandler, Action<T, Parts> wire) where T : Behaviour, new()
    {
        var buttons = new PicturedButtons(package, "Lucky_", package.Sprite("Lucky_Button", Art.Button("", 300, 84)));
        var root = Node.Make(Name).Stretch().Sprite(package.Sprite("Lucky_Mask", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64))).With<T>(out var window);

        var disc = Node.Spot("node", 0, 0, DiscRadius * 2, DiscRadius * 2)
            .Sprite(package.Sprite("Lucky_Disc", Art.Plain(new Color(0.16f, 0.13f, 0.2f), 400, 400, PlaceholderShape.Ellipse)), raycastTarget: false);
        var divider = package.Sprite("Lucky_Divider", Art.Plain(new Color(0.95f, 0.9f, 0.75f), 6, 64));
        var labels = new Text[Slices.Length];
        for (int k = 0; k < Slices.Length; k++)
        {
            // Dividers between the slices, then the slice itself; angles clockwise from the top.
            float between = 60f * k + 30f, at = 60f * k;
            disc.Add(Node.Spot("Divider" + k, Polar(DiscRadius / 2, between).x, Polar(DiscRadius / 2, between).y, 6, DiscRadius)
                .Sprite(divider, raycastTarget: false).Turned(-between));
            var label = Node.Make("Label").Stretch().Label(Slices[k], 26);
            disc.Add(Node.Spot("Slice" + k, Polar(122, at).x, Polar(122, at).y, 112, 150)
                .Sprite(package.Sprite("Lucky_Slice" + k, Art.Plain(SliceColors[k], 112, 150, PlaceholderShape.Ellipse)), raycastTarget: false)
                .Turned(-at).Add(label));
            labels[k] = label.Get<Text>();
        }
        disc.Add(Node.Spot("Hub", 0, 0, 56, 56).Sprite(package.Sprite("Lucky_Hub", Art.Plain(new Color(0.95f, 0.82f, 0.4f), 56, 56, PlaceholderShape.Ellipse)), raycastTarget: false));
        var wheel = Node.Spot("Wheel", -190, -25, DiscRadius * 2 + 24, DiscRadius * 2 + 24)
            .Sprite(package.Sprite("Lucky_Rim", Art.Plain(new Color(0.95f, 0.82f, 0.4f), 424, 424, PlaceholderShape.Ellipse)), raycastTarget: false)
            .Add(disc, Node.Spot("Pointer", 0, DiscRadius + 4, 34, 34).Sprite(package.Sprite("Lucky_Pointer", Art.Plain(new Color(0.9f, 0.2f, 0.2f), 34, 34)), raycastTarget: false).Turned(45));

        var spinsLeft = Node.Spot("SyCountText", 250, 110, 360, 50).Label("", 30);
        var notCount = Node.Spot("NotCountText", 250, 110, 380, 100).Label("", 26).Hidden();
        Node Button(string name, string label, float y, string handler, string labelName = "Label")
        {
            var button = Node.Spot(name, 250, y, 300, 84).Sprite(buttons.For(name, 300, 84)).OnClick(window, handler);
            var text = buttons.Label(name, label, 28, 300, 84);
            text.Object.Name = labelName;
            return button.Add(text);
        }
        var video = Button("Btn_LockVideo", "Watch a video", -10, nameof(Game.Window_Lucky.Btn_LockVideo), LuckyWheelCore.VideoTextName);
        var start = Button("Btn_Start", "Spin", -10, nameof(Game.Window_Lucky.OnStartClick)).Hidden();
        var close = Button("Btn_Close", "Close", -160, closeHandler);

        var panel = Node.Spot("Panel", 0, 0, 920, 580).Sprite(package.Sprite("Lucky_Fill", Art.Background("", 920, 580)))
            .Add(Node.Make("Frame").Stretch().Sprite(package.Sprite("Lucky_Frame", Art.Panel("", 920, 580)), raycastTarget: false));
        root.Add(panel, Node.Spot("Title", 0, 228, 600, 50).Label("Lucky wheel", 36), wheel, spinsLeft, notCount, video, start, close);
        wire(window, new Parts(disc.Transform, start.Get<Button>(), video.Get<Button>(), close.Get<Button>(), notCount.Get<Text>(), spinsLeft.Get<Text>(), labels));
        package.Template(Name, root);
    }

    /// <summary>The point at that distance from the centre, <paramref name="degrees"/> clockwise from the top.</summary>
    private static Vector2 Polar(float distance, float degrees) =>
        new(distance * MathF.Sin(degrees * Maths.Deg2Rad), distance * MathF.Cos(degrees * Maths.Deg2Rad));
}
