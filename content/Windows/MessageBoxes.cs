using Engine;

namespace GameContent;

/// <summary>
/// The message and confirm box "Window_CW" of every middle copy and of Mirelund, on window layer 2 (above the
/// HUD, bag, viewers and dialogue of layer 0): a dark full-screen mask that takes the taps around
/// the box, and a framed panel with the title, the content, the OK row and the Yes/No row, each
/// button labelled by the box itself. Veskaro's mask cancels the box and its panel has a hidden
/// close button in the corner.
/// </summary>
public static class MessageBoxes
{
    public const string Name = "Window_CW";

    /// <summary>The window layer of the box.</summary>
    public const int Depth = 2;

    private const string Yes = "Btn_CWYes", Cancel = "Btn_CWCancel";

    /// <summary>The wired parts, in the order of the box's fields.</summary>
    private sealed record Parts(Text Title, Text Content, Text Ok, Text Yes, Text No, SceneObject YesNoRow, SceneObject OkRow, Transform Mask);

    /// <summary>Window names built here, by package; the generic placeholders leave them out.</summary>
    public static string[] Names(string package) => package is "ostrevikprefabs" or "veskaroprefabs" or "wd_prefabs" or "px_prefabs" or MirelundRootCanvas.Package ? [Name] : [];

    public static void Build(ContentSet set)
    {
        Box<Ostrevik.WindowName, Ostrevik.Window_CW>(set.Package("ostrevikprefabs"), (w, p) =>
            (w.m_CWTitleText, w.m_CWContent, w.m_CWOKText, w.m_CWYesText, w.m_CWNoText, w.m_CWYNGo, w.m_CWOkGo, w.m_MaskTrans) =
            (p.Title, p.Content, p.Ok, p.Yes, p.No, p.YesNoRow, p.OkRow, p.Mask));
        Box<Veskaro.WindowName, Veskaro.Window_CW>(set.Package("veskaroprefabs"), (w, p) =>
            (w.m_CWTitleText, w.m_CWContent, w.m_CWOKText, w.m_CWYesText, w.m_CWNoText, w.m_CWYNGo, w.m_CWOkGo, w.m_MaskTrans) =
            (p.Title, p.Content, p.Ok, p.Yes, p.No, p.YesNoRow, p.OkRow, p.Mask), VeskaroExtras);
        Box<Game02.WindowName, Game02.Window_CW>(set.Package("wd_prefabs"), (w, p) =>
            (w.m_CWTitleText, w.m_CWContent, w.m_CWOKText, w.m_CWYesText, w.m_CWNoText, w.m_CWYNGo, w.m_CWOkGo, w.m_MaskTrans) =
            (p.Title, p.Content, p.Ok, p.Yes, p.No, p.YesNoRow, p.OkRow, p.Mask));
        Box<Scrpts.Game01.WindowName, Scrpts.Game01.Window_CW>(set.Package("px_prefabs"), (w, p) =>
            (w.m_CWTitleText, w.m_CWContent, w.m_CWOKText, w.m_CWYesText, w.m_CWNoText, w.m_CWYNGo, w.m_CWOkGo, w.m_MaskTrans) =
            (p.Title, p.Content, p.Ok, p.Yes, p.No, p.YesNoRow, p.OkRow, p.Mask));
        MirelundBox(set.Package(MirelundRootCanvas.Package));
    }

    /// <summary>Veskaro: the mask cancels while the box allows it, and the hidden close button closes without an answer.</summary>
    private static void VeskaroExtras(PackageSource package, Veskaro.Window_CW box, Node mask, Node panel)
    {
        mask.OnClick(box, nameof(Veskaro.Window_CW.Btn_BgCancel));
        var close = Node.Spot("Btn_Close", 290, 170, 64, 64).Sprite(package.Sprite("CW_Close", Art.Button("X", 64, 64)))
            .OnClick(box, nameof(Veskaro.Window_CW.Btn_Close)).Hidden();
        panel.Add(close);
        box.m_closeObject = close.Object;
        box.m_isTouchBgClose = true;
    }

    private static void Box<TName, TBox>(PackageSource package, Action<TBox, Parts> wire, Action<PackageSource, TBox, Node, Node>? more = null)
        where TName : struct, Enum where TBox : WindowBehaviour<TName>, new() =>
        Box<TBox>(package, box => box.m_Depth = Depth, wire, more);

    /// <summary>Mirelund's box, on its window base: the same template on the same layer.</summary>
    private static void MirelundBox(PackageSource package) =>
        Box<Mirelund.Window_CW>(package, box => box.m_Depth = Depth, (w, p) =>
            (w.m_CWTitleText, w.m_CWContent, w.m_CWOKText, w.m_CWYesText, w.m_CWNoText, w.m_CWYNGo, w.m_CWOkGo, w.m_MaskTrans) =
            (p.Title, p.Content, p.Ok, p.Yes, p.No, p.YesNoRow, p.OkRow, p.Mask));

    /// <param name="place">Puts the box on its window layer.</param>
    private static void Box<TBox>(PackageSource package, Action<TBox> place, Action<TBox, Parts> wire, Action<PackageSource, TBox, Node, Node>? more = null)
        where TBox : Behaviour, new()
    {
        var button = package.Sprite("CW_Button", Art.Button("", 200, 72));
        var root = Node.Make(Name).Stretch().With<TBox>(out var box);
        place(box);
        var mask = Node.Spot("Mask", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight)
            .Sprite(package.Sprite("CW_Mask", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64)));
        var title = Node.Spot("Title", 0, 140, 580, 56).Label("", 36);
        var content = Node.Spot("Content", 0, 30, 580, 160).Label("", 30);
        Node Button(string name, float x, string handler, string label) =>
            Node.Spot(name, x, 0, 200, 72).Sprite(button).OnClick(box, handler).Add(Node.Make("Label").Stretch().Label(label, 30));
        var ok = Button("Btn_CWOk", 0, Yes, "OK");
        var yes = Button(Yes, -130, Yes, "Yes");
        var no = Button(Cancel, 130, Cancel, "Cancel");
        var okRow = Node.Spot("OkRow", 0, -130, 600, 80).Add(ok);
        var yesNoRow = Node.Spot("YesNoRow", 0, -130, 600, 80).Add(yes, no).Hidden();
        var panel = Node.Spot("Panel", 0, 0, 640, 400).Sprite(package.Sprite("CW_Fill", Art.Background("", 640, 400))).Add(
            Node.Make("Frame").Stretch().Sprite(package.Sprite("CW_Frame", Art.Panel("", 640, 400)), raycastTarget: false),
            title, content, okRow, yesNoRow);
        root.Add(mask, panel);
        wire(box, new Parts(title.Get<Text>(), content.Get<Text>(), ok.Find("Label").Get<Text>(), yes.Find("Label").Get<Text>(),
            no.Find("Label").Get<Text>(), yesNoRow.Object, okRow.Object, mask.Transform));
        more?.Invoke(package, box, mask, panel);
        package.Template(Name, root);
    }
}
