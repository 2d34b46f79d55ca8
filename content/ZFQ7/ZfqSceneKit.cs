using System.Globalization;
using Engine;
using ZFQ7;

namespace GameContent;

/// <summary>
/// What the ZFQ7 room builders share: a room's root with its painted background and title, its
/// labelled spots (each picture named "Zf" + room number + "_" + spot, a row of the picture
/// table), pictures that show later (transparent, taking no taps), the hidden holder of the
/// room's close-up templates, close-up frames, panels and the overlay views of a room.
/// </summary>
public sealed class ZfqSceneKit
{
    /// <summary>A close-up's frame: left of the bag column, clear of the HUD and the close buttons.</summary>
    public const float CloseUpWidth = 660, CloseUpHeight = 400;

    public static readonly Color FrameColour = new(0.16f, 0.2f, 0.26f);

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<PackageSource, Dictionary<string, Sprite>> SharedSprites = new();

    public PackageSource Package { get; }

    public MissionName Room { get; }

    public Node Root { get; }

    /// <summary>The hidden holder of the room's close-up templates.</summary>
    public Node Templates { get; }

    public int Number => (int)Room + 1;

    public string Prefix => "Zf" + Number.ToString(CultureInfo.InvariantCulture) + "_";

    private ZfqSceneKit(PackageSource package, MissionName room, Node root)
    {
        (Package, Room, Root) = (package, room, root);
        Templates = Node.Make("Templates").Stretch().Hidden();
    }

    /// <summary>The room's root with its class <typeparamref name="T"/>, its background and its title.</summary>
    public static ZfqSceneKit Of<T>(PackageSource package, MissionName room, out T scene) where T : MissionBase, new()
    {
        var root = PaintedRoom.Of(package, room.ToString(), ScenePalette.Zfq7, (int)room + 1, ZfqNames.Names[room].Name, out scene);
        return new ZfqSceneKit(package, room, root);
    }

    /// <summary>A kit for close-ups of room <paramref name="room"/> shown outside it (a gallery fixture): its templates go where the caller puts <see cref="Templates"/>.</summary>
    public static ZfqSceneKit Fixture(PackageSource package, MissionName room) => new(package, room, Node.Make(room.ToString()));

    /// <summary>The picture of that name, made once per package.</summary>
    public static Sprite Shared(PackageSource package, string name, Func<SpritePlaceholder> art)
    {
        var sprites = SharedSprites.GetOrCreateValue(package);
        if (!sprites.TryGetValue(name, out var sprite)) sprites[name] = sprite = package.Sprite(name, art());
        return sprite;
    }

    public Sprite Shared(string name, Func<SpritePlaceholder> art) => Shared(Package, name, art);

    /// <summary>The frame of a close-up of class <typeparamref name="T"/>: its panel and its title.</summary>
    public static Node Frame<T>(PackageSource package, string name, string title, out T logic) where T : MissionExtendsBase, new()
    {
        var frame = Shared(package, "ZfCloseUp", () => Art.Plain(FrameColour, (int)CloseUpWidth, (int)CloseUpHeight, PlaceholderShape.RoundedRectangle));
        return Node.Spot(name, OldGenBagContent.BigX, 20, CloseUpWidth, CloseUpHeight).Sprite(frame).With(out logic)
            .Add(Node.Spot("Title", 0, CloseUpHeight / 2 - 34, CloseUpWidth - 40, 48).Label(title, 30));
    }

    /// <summary>A labelled spot of the room, its picture named after it.</summary>
    public Node Spot(string name, string label, float x, float y, int width, int height) =>
        Node.Spot(name, x, y, width, height).Sprite(Shared(Prefix + name, () => Art.Spot(label, width, height)));

    /// <summary>A spot whose tap runs <paramref name="handler"/> of <paramref name="target"/>.</summary>
    public Node Tap(string name, string label, float x, float y, int width, int height, EngineObject target, string handler) =>
        Spot(name, label, x, y, width, height).OnClick(target, handler);

    /// <summary>A picture that shows later: transparent and taking no taps.</summary>
    public Node Later(string name, string label, float x, float y, int width, int height)
    {
        var node = Spot(name, label, x, y, width, height);
        var image = node.Get<Image>();
        image.Color = image.Color.WithAlpha(0f);
        image.RaycastTarget = false;
        return node;
    }

    /// <summary>A picture that never takes taps.</summary>
    public Node Picture(string name, string label, float x, float y, int width, int height)
    {
        var node = Spot(name, label, x, y, width, height);
        node.Get<Image>().RaycastTarget = false;
        return node;
    }

    /// <summary>The frame of a close-up of class <typeparamref name="T"/> named <paramref name="name"/>, kept among the room's templates.</summary>
    public Node CloseUp<T>(string name, string title, out T logic) where T : MissionExtendsBase, new()
    {
        var node = Frame(Package, name, title, out logic);
        Templates.Add(node);
        return node;
    }

    /// <summary>A close-up of another piece, with only its frame, its title and a picture of what it shows.</summary>
    public Node Glance(string name, string title, string picture, string label) => Glance<MissionExtendsBase>(name, title, picture, label);

    /// <summary>A close-up of class <typeparamref name="T"/> that only shows a picture.</summary>
    public Node Glance<T>(string name, string title, string picture, string label) where T : MissionExtendsBase, new()
    {
        var node = CloseUp<T>(name, title, out _);
        return node.Add(Node.Spot("Picture", 0, -20, 200, 200).Sprite(Shared(picture, () => Art.Spot(label, 200, 200)), raycastTarget: false));
    }

    /// <summary>A panel of the room over the play area, hidden until its spot opens it.</summary>
    public Node Panel(string name, string title, string label, out ZFQ7.PanelBase panel)
    {
        var node = View(name, title, label).With(out panel);
        return node;
    }

    /// <summary>A view over the room's play area with its title and a picture, hidden until opened.</summary>
    public Node View(string name, string title, string label)
    {
        var backdrop = Shared("ZfView", () => Art.Plain(new Color(0.1f, 0.12f, 0.16f, 0.96f), 64, 64));
        var node = Node.Spot(name, OldGenBagContent.BigX, 20, 980, 440).Sprite(backdrop).Hidden();
        return node.Add(Node.Spot("Title", 0, 180, 700, 48).Label(title, 30),
            Node.Spot("Picture", 0, -20, 240, 240).Sprite(Shared(Prefix + name, () => Art.Spot(label, 240, 240)), raycastTarget: false));
    }

    /// <summary>The room as a template, its close-up templates last.</summary>
    public void Build() => Package.Template(Room.ToString(), Root.Add(Templates));
}
