using Engine;

namespace GameContent;

/// <summary>The look every compliance pop-up shares: the dimming mask, the light panel, dark texts, buttons and input fields.</summary>
public sealed class PopupArt(PackageSource resources)
{
    public Sprite Dim { get; } = resources.Sprite("PopupDim", new SpritePlaceholder
    {
        Kind = "", Label = "", Width = 64, Height = 64, Color = new Color(0f, 0f, 0f, 0.6f), Shape = PlaceholderShape.Rectangle,
    });

    public Sprite Panel { get; } = resources.Sprite("PopupPanel", Art.Plain(new Color(0.93f, 0.90f, 0.84f), 560, 320, PlaceholderShape.RoundedRectangle));

    public Sprite ButtonArt { get; } = resources.Sprite("PopupButton", Art.Button("", 180, 56));

    public Sprite FieldArt { get; } = resources.Sprite("PopupField", Art.Plain(new Color(1f, 1f, 1f), 360, 56, PlaceholderShape.RoundedRectangle));

    /// <summary>A clear picture: catches taps, shows nothing (the hidden log control).</summary>
    public Sprite Hidden { get; } = resources.Sprite("PopupHidden", Art.Plain(new Color(0f, 0f, 0f, 0f), 40, 40));

    public Sprite FieldLabelArt { get; } = resources.Sprite("PopupFieldLabel", Art.Plain(new Color(0.80f, 0.76f, 0.68f), 150, 56, PlaceholderShape.RoundedRectangle));

    /// <summary>A full-screen root whose dim picture catches every tap under the pop-up.</summary>
    public Node Mask(string name) => Node.Make(name).Stretch().Sprite(Dim);

    /// <summary>A labelled button at (x, y).</summary>
    public Node Button(string name, float x, float y, string label, float width = 180) =>
        Node.Spot(name, x, y, width, 56).Sprite(ButtonArt).With<Button>().Add(Node.Make("Label").Stretch().Label(label, 22));

    /// <summary>An input field "Inpt_" + <paramref name="name"/> with its text and placeholder, and its label picture "Img_" + name to its left.</summary>
    public (Node Row, InputField Field, Node Image) Field(string name, float y, string label, string placeholder)
    {
        var text = Ink(Node.Make("Text").Stretch(12).Label("", 24, TextAnchor.MiddleLeft));
        var hint = Node.Make("Placeholder").Stretch(12).Label(placeholder, 20, TextAnchor.MiddleLeft);
        hint.Get<Text>().Color = new Color(0.55f, 0.55f, 0.6f);
        var row = Node.Spot("Inpt_" + name, 80, y, 380, 56).Sprite(FieldArt).With<InputField>(out var field).Add(hint, text);
        field.TextComponent = text.Get<Text>();
        field.Placeholder = hint.Get<Text>();
        var image = Node.Spot("Img_" + name, -200, y, 160, 56).Sprite(FieldLabelArt, raycastTarget: false)
            .Add(Ink(Node.Make("Label").Stretch().Label(label, 20)));
        return (row, field, image);
    }

    /// <summary>Dark text for the light panel.</summary>
    public static Node Ink(Node label)
    {
        label.Get<Text>().Color = new Color(0.15f, 0.15f, 0.2f);
        return label;
    }
}
