using Engine;

namespace GameContent;

/// <summary>
/// The pictures of one package's buttons: a button the picture table names (prefix + button name)
/// gets its own sprite, which the content build draws with its icon at the left end, and its label
/// moves beside the icon; every other button shares the plain picture.
/// </summary>
public sealed class PicturedButtons(PackageSource package, string prefix, Sprite plain)
{
    private readonly Dictionary<string, Sprite> _own = new(StringComparer.Ordinal);

    /// <summary>The sprite name a pictured button of that name takes.</summary>
    public string SpriteName(string button) => prefix + button;

    public bool HasPicture(string button) => IconTable.Standard.PictureOf(SpriteName(button)) is not null;

    /// <summary>The button's picture at the given size.</summary>
    public Sprite For(string button, int width, int height)
    {
        if (!HasPicture(button)) return plain;
        string name = SpriteName(button);
        if (!_own.TryGetValue(name, out var sprite)) _own[name] = sprite = package.Sprite(name, Art.Button("", width, height));
        return sprite;
    }

    /// <summary>The button's label node: over the whole button, or beside its picture; a long label shrinks to fit.</summary>
    public Node Label(string button, string text, int fontSize, float width, float height)
    {
        var label = Node.Make("Label");
        if (!HasPicture(button)) return Fitted(label.Stretch().Label(text, fontSize), fontSize);
        var box = SpriteIcon.For(Art.Button("", (int)width, (int)height), width, height).Label;
        return Fitted(label.Inset(box.x + width / 2, 0, width / 2 - box.XMax, 0).Label(text, fontSize), fontSize);
    }

    /// <summary>Best fit from the label's size down to two thirds of it: a room's long name ("Back to the second apartment corridor") stays whole.</summary>
    private static Node Fitted(Node label, int fontSize)
    {
        var text = label.Get<Text>();
        (text.ResizeTextForBestFit, text.ResizeTextMaxSize, text.ResizeTextMinSize) = (true, fontSize, fontSize * 2 / 3);
        return label;
    }
}
