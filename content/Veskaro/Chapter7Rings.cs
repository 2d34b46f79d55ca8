using Engine;
using Veskaro;

namespace GameContent;

/// <summary>The gem rings of scene 60: three rings in a triangle, each passing through the other two's centres, so each pair shares two of the twelve gem positions.</summary>
public static partial class Chapter7Locks
{
    public const float RingRadius = 58;

    /// <summary>Where the rings' triangle has its centroid in the close-up.</summary>
    public static readonly Vector2 RingsAt = new(-110, -25);

    /// <summary>The target colour (1 to 3) of each position.</summary>
    public static readonly int[] RingKey = [1, 2, 3, 1, 2, 3, 3, 2, 1, 2, 1, 3];

    /// <summary>The turns (triggers) that solve it: ring 2 anticlockwise, ring 1 clockwise, ring 0 anticlockwise.</summary>
    public static readonly int[] RingSolution = [5, 2, 1];

    public static readonly string[] RingTurns = ["Ring 1 ↻", "Ring 1 ↺", "Ring 2 ↻", "Ring 2 ↺", "Ring 3 ↻", "Ring 3 ↺"];

    public const string RingClue = "Turn the rings until every gem sits on its colour";

    public static string RingTurn(int n) => "Turn" + Number(n);

    public static string Gem(int n) => "Gem" + Number(n);

    public static string Ring(int n) => "Ring" + Number(n);

    public static Vector2 RingCentre(int ring)
    {
        var centroid = new Vector2(RingRadius / 2, RingRadius * MathF.Sqrt(3) / 6);
        Vector2[] corners = [new(0, 0), new(RingRadius, 0), new(RingRadius / 2, RingRadius * MathF.Sqrt(3) / 2)];
        return RingsAt + corners[ring] - centroid;
    }

    /// <summary>Every gem position, numbered ring by ring as first met going clockwise from each ring's right-hand corner.</summary>
    public static readonly Vector2[] GemAt;

    /// <summary>Each ring's positions in clockwise order.</summary>
    public static readonly int[][] RingPositions;

    /// <summary>The start: the target with ring 0 turned clockwise, ring 1 anticlockwise and ring 2 clockwise.</summary>
    public static readonly int[] RingStart;

    static Chapter7Locks()
    {
        var points = new List<Vector2>();
        RingPositions = [.. Enumerable.Range(0, 3).Select(ring => Enumerable.Range(0, 6).Select(k =>
        {
            float angle = -k * MathF.PI / 3;
            var at = RingCentre(ring) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * RingRadius;
            int known = points.FindIndex(p => (p - at).Magnitude < 1f);
            if (known >= 0) return known;
            points.Add(at);
            return points.Count - 1;
        }).ToArray())];
        GemAt = [.. points];
        var scramble = new GemRings(RingPositions, RingKey);
        scramble.Turn(0, true);
        scramble.Turn(1, false);
        scramble.Turn(2, true);
        RingStart = [.. scramble.Values];
    }

    /// <summary>The three rings (under the gems' parent's level), the twelve gems, the six turn buttons (the triggers) and the code the solve shows.</summary>
    public static void GemRingsBoard(PackageSource package, Node pop, VkWRRotateClockwiseLock rings, Action<Image> trigger)
    {
        var ringSprite = Once(package, "Vk7_GemRing", () => Art.Plain(new Color(0.85f, 0.8f, 0.65f, 0.28f), 120, 120, PlaceholderShape.Ellipse));
        var circles = Enumerable.Range(0, 3).Select(r =>
        {
            var c = RingCentre(r);
            var node = Node.Spot(Ring(r), c.x, c.y, 2 * RingRadius + 26, 2 * RingRadius + 26).Sprite(ringSprite, raycastTarget: false);
            pop.Add(node);
            return node;
        }).ToArray();
        var loose = Node.Spot("Gems", 0, 0, 10, 10);
        Color[] colours = [new(0.9f, 0.25f, 0.25f), new(0.25f, 0.7f, 0.35f), new(0.3f, 0.45f, 0.95f)];
        // Each position's target colour as a halo round it, under the gems.
        for (int i = 0; i < GemAt.Length; i++)
        {
            int value = RingKey[i];
            pop.Add(Node.Spot("Target" + Number(i), GemAt[i].x, GemAt[i].y, 38, 38)
                .Sprite(Once(package, "Vk7_GemTarget" + Number(value), () => Art.Plain(colours[value - 1].WithAlpha(0.6f), 38, 38, PlaceholderShape.Ellipse)), raycastTarget: false));
        }
        var gems = GemAt.Select((at, i) =>
        {
            int value = RingStart[i];
            var gem = Node.Spot(Gem(i), at.x, at.y, 26, 26).Sprite(Once(package, "Vk7_Gem" + Number(value), () => Art.Plain(colours[value - 1], 26, 26, PlaceholderShape.Ellipse)), raycastTarget: false);
            loose.Add(gem);
            return gem;
        }).ToArray();
        pop.Add(loose);
        for (int i = 0; i < RingTurns.Length; i++)
        {
            var button = Node.Spot(RingTurn(i), 130 + 110 * (i % 2), 70 - 60 * (i / 2), 100, 48)
                .Sprite(Once(package, "Vk7_" + RingTurn(i), () => Art.Button(RingTurns[i], 100, 48))).With<Button>();
            pop.Add(button);
            trigger(button.Get<Image>());
        }
        var code = Node.Spot("Code", 185, -120, 200, 40).Label(string.Concat(TabletKey), 28);
        UiFade.Set(code.Get<Text>(), 0f);
        pop.Add(code, Node.Spot("Clue", -60, -140, 440, 20).Label(RingClue, 14));
        (rings.m_Circle, rings.m_Gem, rings.m_gemObject) = ([.. circles.Select(c => c.Transform)], [.. gems.Select(g => g.Transform)], loose.Transform);
        (rings.hexagonDot1, rings.hexagonDot2, rings.hexagonDot3) = ([.. RingPositions[0]], [.. RingPositions[1]], [.. RingPositions[2]]);
        (rings.m_MyKey, rings.m_Key) = ([.. RingStart], [.. RingKey]);
        rings.m_Lock.m_showTexts = [code.Get<Text>()];
    }
}
