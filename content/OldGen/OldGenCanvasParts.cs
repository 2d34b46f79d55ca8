using Engine;

namespace GameContent;

/// <summary>
/// The parts both oldest root canvases lay out alike: the HUD and top layers, the tap effect, the
/// red floating text, the close buttons along the bottom, the hint button, the loading sign and
/// the hidden message box group. Everything the canvas draws sits on the "UI" layer, so a tap on
/// it never counts as a tap on the scene.
/// </summary>
internal static class OldGenCanvasParts
{
    public const string UiLayer = "UI";

    /// <summary>The tap effect's size.</summary>
    public const float EffectWidth = 53, EffectHeight = 54;

    /// <summary>A full-size layer of the canvas.</summary>
    public static Node Layer(string name) => Node.Make(name).Stretch().OnLayer(UiLayer);

    /// <summary>The tap effect: a small star, clear until a tap shows it.</summary>
    public static Node Effect(PackageSource package, string name = "ClickEffect") =>
        Node.Spot(name, 0, 0, EffectWidth, EffectHeight).OnLayer(UiLayer)
            .Sprite(package.Sprite("UIRoot_" + name, new SpritePlaceholder { Width = 54, Height = 54, Color = new Color(1f, 0.9f, 0.4f), Shape = PlaceholderShape.Ellipse }), raycastTarget: false);

    /// <summary>The floating text (no background), empty at rest, low in the middle so it rises over the scene.</summary>
    public static Node Floating(out Text text)
    {
        var node = Node.Spot("FloatingText", 0, -120, 700, 60).OnLayer(UiLayer).Label("", 30);
        text = node.Get<Text>();
        text.Color = new Color(1f, 0.2f, 0.2f);
        text.RaycastTarget = false;
        return node;
    }

    /// <summary>A pictured button along the bottom edge, bound to <paramref name="handler"/>, hidden at rest.</summary>
    public static Node CloseButton(PackageSource package, string name, string caption, float x, EngineObject canvas, string handler) =>
        Node.Spot(name, x, -250, 200, 64).OnLayer(UiLayer)
            .Sprite(package.Sprite("UIRoot_" + name, Art.Button(caption, 200, 64)))
            .OnClick(canvas, handler).Hidden();

    /// <summary>The hint button in the top row beside Home.</summary>
    public static Node HintButton(PackageSource package, EngineObject canvas, string handler) =>
        Node.Spot("Btn_Tip", -300, 280, 120, 48).OnLayer(UiLayer)
            .Sprite(package.Sprite("UIRoot_Btn_Tip", Art.Button("Hint", 120, 48)))
            .OnClick(canvas, handler);

    /// <summary>A loading sign at the bottom right with its layer, both hidden at rest.</summary>
    public static Node Loading(PackageSource package, string name, string caption, out Transform sign)
    {
        var turn = Node.Spot(name + "Sign", 0, 0, 96, 96)
            .Sprite(package.Sprite("UIRoot_" + name, new SpritePlaceholder { Width = 96, Height = 96, Color = new Color(0.85f, 0.88f, 0.92f), Shape = PlaceholderShape.Ellipse, Label = caption }),
                raycastTarget: false);
        sign = turn.Transform;
        return Node.Spot(name, 490, -240, 96, 96).OnLayer(UiLayer).Add(turn).Hidden();
    }

    /// <summary>The message box group (title, content, the OK and yes/no groups), hidden until it asks something; its buttons call those handlers of <paramref name="canvas"/>.</summary>
    public static Node MessageBox(PackageSource package, EngineObject canvas, (string Ok, string Yes, string No) handlers,
        out Text title, out Text content, out Text ok, out Text yes, out Text no, out Node okGroup, out Node ynGroup)
    {
        var titleNode = Node.Spot("Title", 0, 110, 520, 50).Label("", 30);
        var contentNode = Node.Spot("Content", 0, 20, 520, 120).Label("", 24);
        var okNode = Node.Spot("Btn_OK", 0, 0, 160, 56).Sprite(package.Sprite("UIRoot_CW_OK", Art.Button("", 160, 56))).Add(Node.Make("Text").Stretch().Label("OK", 24));
        var yesNode = Node.Spot("Btn_Yes", -110, 0, 160, 56).Sprite(package.Sprite("UIRoot_CW_Yes", Art.Button("", 160, 56))).Add(Node.Make("Text").Stretch().Label("Yes", 24));
        var noNode = Node.Spot("Btn_No", 110, 0, 160, 56).Sprite(package.Sprite("UIRoot_CW_No", Art.Button("", 160, 56))).Add(Node.Make("Text").Stretch().Label("No", 24));
        okNode.OnClick(canvas, handlers.Ok);
        yesNode.OnClick(canvas, handlers.Yes);
        noNode.OnClick(canvas, handlers.No);
        okGroup = Node.Spot("OkGroup", 0, -100, 400, 60).Add(okNode);
        ynGroup = Node.Spot("YNGroup", 0, -100, 400, 60).Add(yesNode, noNode);
        (title, content) = (titleNode.Get<Text>(), contentNode.Get<Text>());
        (ok, yes, no) = (okNode.Find("Text").Get<Text>(), yesNode.Find("Text").Get<Text>(), noNode.Find("Text").Get<Text>());
        return Node.Spot("CW", 0, 0, 600, 320).OnLayer(UiLayer)
            .Sprite(package.Sprite("UIRoot_CW", Art.Plain(new Color(0.14f, 0.16f, 0.22f), 600, 320, PlaceholderShape.RoundedRectangle)))
            .Add(titleNode, contentNode, okGroup, ynGroup).Hidden();
    }
}
