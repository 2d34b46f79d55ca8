using Engine;

namespace GameContent;

/// <summary>The pictures and parts the lock gallery's entries share, made once per package.</summary>
internal sealed class LockGalleryKit
{
    private static readonly Dictionary<PackageSource, LockGalleryKit> Kits = [];

    private readonly PackageSource _package;
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    private LockGalleryKit(PackageSource package) => _package = package;

    public static LockGalleryKit Of(PackageSource package)
    {
        if (!Kits.TryGetValue(package, out var kit)) Kits[package] = kit = new LockGalleryKit(package);
        return kit;
    }

    /// <summary>The sprite of that name, made on first use.</summary>
    public Sprite Sprite(string name, Func<SpritePlaceholder> make)
    {
        if (!_sprites.TryGetValue(name, out var sprite)) _sprites[name] = sprite = _package.Sprite(name, make());
        return sprite;
    }

    public Sprite ButtonPicture => Sprite("Gallery_Button", () => Art.Button("", 200, 72));

    /// <summary>A light plate that tints well: triggers and tiles.</summary>
    public Sprite PlatePicture => Sprite("Gallery_Plate", () => Art.Plain(new Color(0.92f, 0.92f, 0.90f), 120, 80, PlaceholderShape.RoundedRectangle));

    public Sprite PopPicture => Sprite("Gallery_Pop", () => Art.Plain(new Color(0.30f, 0.36f, 0.46f), 600, 340));

    /// <summary>A labelled button bound to <paramref name="call"/>.</summary>
    public Node Button(string name, string label, float x, float y, float width, float height, BoundCall call) =>
        Node.Spot(name, x, y, width, height).Sprite(ButtonPicture).OnClick(call).Add(Node.Make("Label").Stretch().Label(label, 22));

    /// <summary>A labelled picture that takes no taps.</summary>
    public Node Picture(string name, string label, float x, float y, int width, int height) =>
        Node.Spot(name, x, y, width, height).Sprite(Sprite("Gallery_" + name, () => Art.Spot(label, width, height)), raycastTarget: false);

    /// <summary>A plate with a dark label, tinted <paramref name="tint"/>, that a lock wires as a trigger.</summary>
    public Node Plate(string name, string label, float x, float y, float width, float height, Color tint)
    {
        var plate = Node.Spot(name, x, y, width, height).Sprite(PlatePicture).With<Button>();
        plate.Get<Image>().Color = tint;
        var text = Node.Make("Label").Stretch().Label(label, 24);
        text.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
        return plate.Add(text);
    }
}
