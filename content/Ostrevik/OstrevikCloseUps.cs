using Engine;
using Ostrevik;

namespace GameContent;

/// <summary>
/// The parts the Ostrevik scene builders share: a close-up's frame (title, close button), a lock's
/// pop-up, labelled spots, item spots that show themselves taken, and hidden spots.
/// </summary>
public static class OstrevikCloseUps
{
    /// <summary>The pop-ups' size: inside the copy's frame, clear of the bag.</summary>
    public const float PopWidth = 700, PopHeight = 400;

    /// <summary>A lock's pop-up: its flag, the parts <paramref name="parts"/> puts in (their triggers in order), closing itself once solved.</summary>
    public static Node LockPop<TLock>(PackageSource package, string flag, string title, out TLock logic, Action<Node, TLock, Action<Image>> parts) where TLock : LockBase, new() =>
        LockParts.Wire(Pop(package, flag, title, out logic), logic, flag, parts);

    /// <summary>A close-up's frame, hidden until opened: its title and its close button.</summary>
    public static Node Pop<T>(PackageSource package, string name, string title, out T logic) where T : PopBase, new()
    {
        var pop = Node.Spot(name, 0, 0, PopWidth, PopHeight).Sprite(Picture(package, "OsClinicPop", () => Art.Plain(new Color(0.28f, 0.34f, 0.42f), (int)PopWidth, (int)PopHeight))).With(out logic).Hidden();
        return pop.Add(Node.Spot("Title", -PopWidth / 2 + 150, PopHeight / 2 - 30, 280, 50).Label(title, 30, TextAnchor.MiddleLeft),
            Node.Spot("Btn_Close", PopWidth / 2 - 70, PopHeight / 2 - 30, 110, 50).Sprite(Picture(package, "OsClinicClose", () => Art.Button("Close", 110, 50)))
                .OnClick(Calls.To(logic, nameof(PopBase.Btn_Close))));
    }

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<PackageSource, Dictionary<string, Sprite>> Shared = new();

    /// <summary>A picture the close-ups share, made once per package.</summary>
    public static Sprite Picture(PackageSource package, string name, Func<SpritePlaceholder> art)
    {
        var pictures = Shared.GetOrCreateValue(package);
        if (!pictures.TryGetValue(name, out var sprite)) pictures[name] = sprite = package.Sprite(name, art());
        return sprite;
    }

    /// <summary>An item spot that shows itself taken: its picture fades out and stops taking taps.</summary>
    public static void ItemSpot(OperationItem op, Node spot, string flag, string[] gives)
    {
        var own = spot.Get<Image>();
        op.m_OperationName = flag;
        op.m_GetItemNames = gives;
        op.m_HideImages = [own];
        op.m_RayCastFalseImages = [own];
    }

    /// <summary>A labelled spot whose picture is named <paramref name="prefix"/> + <paramref name="name"/>.</summary>
    public static Node Spot(PackageSource package, string prefix, string name, string label, float x, float y, int width, int height) =>
        Node.Spot(name, x, y, width, height).Sprite(package.Sprite(prefix + name, Art.Spot(label, width, height)));

    /// <summary>Transparent and taking no taps until the scene shows it.</summary>
    public static void Hide(Node node)
    {
        var image = node.Get<Image>();
        image.Color = image.Color.WithAlpha(0f);
        image.RaycastTarget = false;
    }

    /// <summary>A round labelled spot in a colour.</summary>
    public static SpritePlaceholder Round(string label, int side, Color color)
    {
        var art = Art.Spot(label, side, side);
        art.Shape = PlaceholderShape.Ellipse;
        art.Color = color;
        return art;
    }

    /// <summary>A labelled spot in a colour.</summary>
    public static SpritePlaceholder Tinted(string label, int width, int height, Color color)
    {
        var art = Art.Spot(label, width, height);
        art.Color = color;
        return art;
    }
}
