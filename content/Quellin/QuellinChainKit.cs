using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// The parts the story chain's scenes are made of: close-ups opened by a spot in the room, item
/// spots ("Op": its own picture goes and stops taking taps once done), item spots with an end
/// event ("EvOp"), puzzles as close-ups, and spots that sleep until a step wakes them. Every
/// operation made here is listed with the scene's story step, every close-up with its pop-ups.
/// </summary>
internal sealed class QuellinChainKit(HubCopyScenes.Kit kit, PackageSource package, Node root, MissionBase scene)
{
    /// <summary>Close-up size (centre origin).</summary>
    public const float PopWidth = 600, PopHeight = 340, SpotSize = 100;

    /// <summary>The sprites made so far, per package: the scenes share their pictures.</summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<PackageSource, Dictionary<string, Sprite>> Made = [];

    private readonly Dictionary<string, Sprite> _sprites = Made.GetOrCreateValue(package);

    public Node Root => root;
    public PackageSource Package => package;
    public HubCopyScenes.Kit Kit => kit;

    public Sprite Sprite(string name, SpritePlaceholder art) => _sprites.TryGetValue(name, out var made) ? made : _sprites[name] = package.Sprite(name, art);

    /// <summary>A labelled picture that takes no taps.</summary>
    public Node Picture(string name, string label, float x, float y, float width, float height) =>
        Node.Spot(name, x, y, width, height).Sprite(Sprite("PxChain_" + name, Art.Spot(label, (int)width, (int)height)), raycastTarget: false);

    /// <summary>A close-up with its title, listed with the scene's pop-ups, and the spot "Btn" + name in the room that opens it.</summary>
    public Node Pop(string name, string title, Vector2 spot, string label, bool framed = true, bool awake = true) =>
        Pop<PopAd>(name, title, spot, label, out _, framed, awake);

    /// <summary>As <see cref="Pop"/>, with its own pop-up class (a puzzle).</summary>
    public Node Pop<T>(string name, string title, Vector2 spot, string label, out T logic, bool framed = true, bool awake = true) where T : PopBase, new()
    {
        var pop = Node.Spot(name, 0, 0, PopWidth, PopHeight).Sprite(kit.Pop).With(out logic).Hidden();
        logic.m_ShowFg = framed;
        pop.Add(kit.Frame(pop: true), Node.Spot("Title", 0, 135, 560, 50).Label(title, 30));
        var opener = Node.Spot("Btn" + name, spot.x, spot.y, 110, 100).Sprite(Sprite("PxChainSpot_" + name, Art.Spot(label, 110, 100))).OnClick(logic, nameof(PopBase.Btn_Open));
        if (!awake) opener.Get<Image>().RaycastTarget = false;
        root.Add(opener, pop);
        scene.m_Pops = [.. scene.m_Pops, logic];
        return pop;
    }

    /// <summary>The spot in the room that opens close-up <paramref name="pop"/>.</summary>
    public Image Opener(string pop) => root.Find("Btn" + pop).Get<Image>();

    /// <summary>
    /// An "Op" of kind <typeparamref name="T"/> in <paramref name="parent"/>: it needs
    /// <paramref name="need"/> (kept), gives <paramref name="gives"/>, takes <paramref name="takes"/>,
    /// and once done its own picture stops taking taps (and fades when it was an item lying there).
    /// </summary>
    public T Op<T>(Node parent, string operation, Vector2 at, string label, string need = "", string[]? gives = null, string[]? takes = null,
        string failText = "", bool itemGoes = true, bool awake = true) where T : OperationBase, new()
    {
        var picture = gives is [var item, ..] && itemGoes ? Art.Item(ItemNames.Shown(item)) : Art.Spot(label, (int)SpotSize, (int)SpotSize);
        var spot = Node.Spot(operation, at.x, at.y, SpotSize, SpotSize).Sprite(Sprite("PxChainOp_" + operation, picture)).With(out T op);
        op.m_OperationName = operation;
        op.m_NeedSelectItemName = need;
        op.m_FailedTopTextId = failText;
        op.m_GetItemNames = gives ?? [];
        op.m_DeleteItemNames = takes ?? [];
        var image = spot.Get<Image>();
        op.m_RayCastFalseImages = [image];
        if (itemGoes) op.m_HideImages = [image];
        if (!awake) image.RaycastTarget = false;
        parent.Add(spot);
        List(op);
        return op;
    }

    /// <summary>Lists an operation with the scene's story step.</summary>
    public void List(OperationBase op)
    {
        var step = scene.m_OperationDatas[0];
        step.m_ChapterOperationDatas = [.. step.m_ChapterOperationDatas, op];
    }

    /// <summary>The operation's completion makes these take taps (on every later load too).</summary>
    public static void Wakes(MiddleOperationBase op, params Image[] spots) => op.m_RayCastTrueImages = [.. op.m_RayCastTrueImages, .. spots];

    /// <summary>The operation's completion shows these at once (on every later load too).</summary>
    public static void Reveals(MiddleOperationBase op, params Image[] pictures) => op.m_VisiableImages = [.. op.m_VisiableImages, .. pictures];

    /// <summary>A clear image: shown only once a step reveals it.</summary>
    public static Image Clear(Node node)
    {
        var image = node.Get<Image>();
        image.Color = image.Color.WithAlpha(0f);
        return image;
    }

    /// <summary>Makes the door forward take no taps until its step wakes it.</summary>
    public Image Door(MissionName target)
    {
        var door = root.Find(HubCopyScenes.DoorName(target.ToString())).Get<Image>();
        door.RaycastTarget = false;
        return door;
    }

    /// <summary>A puzzle close-up's trigger: a plate taking taps that calls <c>Btn_TriggerClick</c> with its index by the lock's wiring.</summary>
    public Node Trigger(Node pop, string name, string label, float x, float y, float width = 90, float height = 90, Sprite? sprite = null)
    {
        var trigger = Node.Spot(name, x, y, width, height).Sprite(sprite ?? Sprite("PxChainPlate_" + NameWord(label), Art.Spot(label, (int)width, (int)height))).With<Button>();
        pop.Add(trigger);
        return trigger;
    }

    /// <summary>A label as one word of letters and digits ("Car door" → "CarDoor"), so the sprite it names has a row in the picture table.</summary>
    private static string NameWord(string label) =>
        string.Concat(label.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(w => new string(w.Where(char.IsAsciiLetterOrDigit).ToArray()))
            .Where(w => w.Length > 0).Select(w => char.ToUpperInvariant(w[0]) + w[1..]));

    /// <summary>A tween set in the content, played by code only.</summary>
    public static TweenAnimation Tween(Node node, TweenAnimationKind kind, Vector3 value, float seconds, Transform? target = null)
    {
        node.With<TweenAnimation>(out var tween);
        (tween.Kind, tween.Value, tween.Duration, tween.Target, tween.PlayOnStart) = (kind, value, seconds, target, false);
        return tween;
    }
}
