using Engine;
using KWPT;

namespace GameContent;

/// <summary>
/// What the KWPT room builders share: the room's root (its script, its painted background, its
/// title, Home), its pictures and tap spots (sprites "Kwpt" + room number + "_" + name, drawn after
/// content/art/icons.txt), the close-ups and sub-views it holds as hidden children, pick-up spots
/// giving the route's items, and the dial wheels of its digit locks.
/// </summary>
public sealed class KwptRoomKit
{
    /// <summary>A close-up's frame, centred over the room and clear of the HUD's close buttons at the bottom.</summary>
    public const float PopX = -60, PopY = 20, PopWidth = 640, PopHeight = 400;

    /// <summary>Half the distance between two symbols of a dial wheel's strip.</summary>
    public const float DialSpace = 30f;

    private const float HomeX = -480, HomeY = 270, HomeWidth = 150, HomeHeight = 56;

    private readonly PackageSource _package;
    private readonly PicturedButtons _buttons;
    private readonly string _prefix;
    private readonly Dictionary<string, Sprite> _sprites = [];

    private KwptRoomKit(PackageSource package, MissionName room)
    {
        _package = package;
        Number = (int)room + 1;
        _prefix = "Kwpt" + Number.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_";
        _buttons = new PicturedButtons(package, _prefix, package.Sprite(_prefix + "Button", Art.Button("", (int)HomeWidth, (int)HomeHeight)));
    }

    public int Number { get; }

    public PackageSource Package => _package;

    /// <summary>The kit and the root of <paramref name="room"/>, with its script <typeparamref name="T"/>, background, title and Home.</summary>
    public static KwptRoomKit Room<T>(PackageSource package, MissionName room, out Node root, out T scene) where T : MissionBase, new()
    {
        var kit = new KwptRoomKit(package, room);
        root = PaintedRoom.Of(package, room.ToString(), ScenePalette.Kwpt, kit.Number, KwptNames.Names[room].Name, out scene);
        // Home back to the game list, until the settings window's Home replaces it.
        var home = Node.Spot(OldGenPlaceholders.HomeSpot, HomeX, HomeY, HomeWidth, HomeHeight).Sprite(kit._buttons.For("Home", (int)HomeWidth, (int)HomeHeight))
            .With<RoomDoorStandIn>(out var stand);
        home.OnClick(stand, nameof(RoomDoorStandIn.Btn_Home)).Add(kit._buttons.Label("Home", "Home", 20, HomeWidth, HomeHeight));
        root.Add(home);
        return kit;
    }

    public Sprite Sprite(string name, string label, int width, int height) => Made(name, () => Art.Spot(label, width, height));

    /// <summary>An item's bag picture.</summary>
    public Sprite Item(string item, string label) => Made("Item_" + item, () => Art.Item(label));

    /// <summary>The room's sprite "Kwpt" + room number + "_" + <paramref name="name"/>, made once.</summary>
    public Sprite Made(string name, Func<SpritePlaceholder> art) =>
        _sprites.TryGetValue(name, out var made) ? made : _sprites[name] = _package.Sprite(_prefix + name, art());

    /// <summary>A picture that takes no taps, shown or fully clear until a handler fades it in.</summary>
    public Node Picture(string name, string label, float x, float y, float w, float h, bool shown = true)
    {
        var node = Node.Spot(name, x, y, w, h).Sprite(Sprite(name, label, (int)w, (int)h), raycastTarget: false);
        if (!shown) node.Get<Image>().Color = Color.White.WithAlpha(0f);
        return node;
    }

    /// <summary>A pictured spot whose tap calls <paramref name="call"/>.</summary>
    public Node Spot(string name, string label, float x, float y, float w, float h, BoundCall call) =>
        Node.Spot(name, x, y, w, h).Sprite(Sprite(name, label, (int)w, (int)h)).OnClick(call);

    /// <summary>A spot that shows and takes taps only once a handler fades it in, clickable.</summary>
    public Node HiddenSpot(string name, string label, float x, float y, float w, float h, BoundCall call)
    {
        var node = Spot(name, label, x, y, w, h, call);
        Hide(node);
        return node;
    }

    /// <summary>The spot is fully clear and takes no taps.</summary>
    public static void Hide(Node spot)
    {
        spot.Get<Image>().Color = Color.White.WithAlpha(0f);
        spot.Get<Image>().RaycastTarget = false;
    }

    /// <summary>A hidden pick-up spot giving <paramref name="item"/>: it fades in where a handler shows it, and vanishes as it gives.</summary>
    public Node PickUp(string name, string label, string item, float x, float y, float w, float h, MissionBase room, ItemType type = ItemType.Normal, bool shown = false)
    {
        var node = Node.Spot(name, x, y, w, h).Sprite(Sprite(name, label, (int)w, (int)h), raycastTarget: shown).With(out GetItem pick);
        if (!shown) node.Get<Image>().Color = Color.White.WithAlpha(0f);
        var image = node.Get<Image>();
        (pick.m_ItemInfo, pick.m_Mission, pick.m_HideImages, pick.m_RayCastFalseImages) = (new ItemInfo(item, Item(item, label), type, null), room, [image], [image]);
        return node;
    }

    /// <summary>A hidden close-up with script <typeparamref name="T"/>: a frame over the room with its title.</summary>
    public Node Pop<T>(string name, string title, out T pop) where T : PopBase, new()
    {
        // An opaque fill under the frame: the room does not show through the close-up.
        var node = Node.Spot(name, PopX, PopY, PopWidth, PopHeight).Sprite(Made("PopFill", () => Art.Plain(new Color(0.93f, 0.90f, 0.84f), 64, 64))).With(out pop).Hidden();
        var frame = Node.Make("Frame").Stretch().Sprite(Made("PopFrame", () => Art.Panel("", (int)PopWidth, (int)PopHeight)), raycastTarget: false);
        return node.Add(frame, Caption("Title", 0, PopHeight / 2 - 35, PopWidth - 40, 50, title, 30));
    }

    /// <summary>A hidden sub-view with script <typeparamref name="T"/>: it covers the room, its title at the top.</summary>
    public Node Panel<T>(string name, string title, out T panel) where T : PanelBase, new()
    {
        var node = Node.Make(name).Stretch().Sprite(Made(name, () => Art.Scene("", ScenePalette.Kwpt, Number + 3)), raycastTarget: true).With(out panel).Hidden();
        return node.Add(RoomTitle.Of(title));
    }

    /// <summary>Dark words on a close-up's light frame.</summary>
    public static Node Caption(string name, float x, float y, float w, float h, string text, int size)
    {
        var node = Node.Spot(name, x, y, w, h).Label(text, size);
        node.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
        return node;
    }

    /// <summary>
    /// The wheels of a digit dial in <paramref name="parent"/>, one per symbol of <paramref name="code"/>, each starting on "0":
    /// a tap area clipping its strip of <paramref name="symbols"/>, wired into <paramref name="dial"/>.
    /// </summary>
    public void Wheels(Node parent, EngineObject logic, string handler, Dial dial, string code, string[] symbols, float y)
    {
        var wheels = new List<Image?>();
        var strips = new List<Transform?>();
        int count = symbols.Length, n = code.Length;
        for (int w = 0; w < n; w++)
        {
            string number = (w + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var window = Node.Spot("Wheel" + number, 120 * (w - (n - 1) / 2f), y, 96, 2 * DialSpace)
                .Sprite(Made("DialWheel", () => Art.Plain(new Color(0.95f, 0.93f, 0.86f), 96, 60, PlaceholderShape.RoundedRectangle))).With<RectMask>();
            window.OnClick(Calls.To(logic, handler, w));
            // Symbol k sits where the strip's y for k, space × (count − 2k), brings it to the window's middle.
            var strip = Node.Spot("Strip", 0, DialSpace * count, 96, 2 * DialSpace);
            for (int k = 0; k < count; k++)
                strip.Add(Caption("Symbol" + symbols[k], 0, DialSpace * (2 * k - count), 96, 2 * DialSpace, symbols[k], 40));
            parent.Add(window.Add(strip));
            wheels.Add(window.Get<Image>());
            strips.Add(strip.Transform);
        }
        (dial.m_ItemTriggers, dial.m_ContentTrans, dial.m_CorrectKey, dial.m_ChooseNum, dial.m_myKey, dial.m_ItemSpace) =
            ([.. wheels], [.. strips], code, symbols, new int[n], DialSpace);
    }
}
