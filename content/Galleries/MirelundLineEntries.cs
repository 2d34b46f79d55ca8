using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund puzzles drawn with lines, in the lock gallery on the shared
/// <see cref="MirelundLockEntry{TLock}"/> frame ("Mirelund." + class, the flag "Gallery_" + class):
/// bridges between four numbered nodes on a 3 × 3 grid of dots, coloured paths on a 5 × 5 board,
/// a step maze of 8 × 8 cells and ten pegs joined by ropes. The layouts and answers below are what
/// the tests and scripts play.
/// </summary>
public static class MirelundLineEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    public const string Bridges = Prefix + nameof(PanelSwitchLock), Paths = Prefix + nameof(M2LinesBoxLock),
        Maze = Prefix + nameof(M2BoxMazeLock), Ropes = Prefix + nameof(M2RopeLock);

    // ---- bridges ----

    /// <summary>The dots' spacing and the board's centre in the close-up.</summary>
    public const float DotStep = 120;
    public static readonly Vector2 BoardCentre = new(100, -25);

    /// <summary>The nodes: name, dot, number and neighbour dots up, down, left, right (-1 none).</summary>
    public static readonly ImmutableArray<(string Name, int Dot, int Number, int[] Direction)> BridgeNodes =
    [
        ("NodeA", 0, 2, [-1, 6, -1, 2]),
        ("NodeB", 2, 3, [-1, 8, 0, -1]),
        ("NodeC", 6, 1, [0, -1, -1, 8]),
        ("NodeD", 8, 2, [2, -1, 6, -1]),
    ];

    /// <summary>The strokes that solve the bridges: from node, to node.</summary>
    public static readonly ImmutableArray<(string From, string To)> BridgeStrokes = [("NodeA", "NodeB"), ("NodeB", "NodeA"), ("NodeB", "NodeD"), ("NodeC", "NodeD")];

    /// <summary>A dot's place on the board, row 0 at the top.</summary>
    public static Vector2 Dot(int i) => new((i % 3 - 1) * DotStep, (1 - i / 3) * DotStep);

    private static readonly string[] Classes = [nameof(PanelSwitchLock), nameof(M2LinesBoxLock), nameof(M2BoxMazeLock), nameof(M2RopeLock)];

    /// <summary>Every entry with its flag.</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = Classes.ToDictionary(c => Prefix + c, c => LockGallery.FlagPrefix + c, StringComparer.Ordinal);

    /// <summary>The entries' titles.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flags[Bridges]] = "Bridges",
        [Flags[Paths]] = "Coloured paths",
        [Flags[Maze]] = "Step maze",
        [Flags[Ropes]] = "Ropes",
    };

    /// <summary>The clue of each entry, by text id in the Mirelund language table.</summary>
    public static IReadOnlyDictionary<string, string> ClueTexts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [ClueId(Bridges)] = "Drag a node to its neighbour",
        [ClueId(Paths)] = "Join each colour, fill every cell",
        [ClueId(Maze)] = "Follow the faint trail",
        [ClueId(Ropes)] = "Untangle the ropes",
    };

    /// <summary>The text id of an entry's clue.</summary>
    public static string ClueId(string entry) => "MG_Clue_" + entry[Prefix.Length..];

    /// <summary>Every entry's skip price.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1450 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    private static readonly Color Ink = new(0.1f, 0.1f, 0.12f);

    public static void Build(PackageSource package)
    {
        BridgeEntry(package);
    }

    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new() =>
        new(package, name, Texts[Flags[name]], Flags[name]);

    private static Sprite Icon(PackageSource package, string name) => LockGalleryKit.Of(package).Sprite(name, () => Art.Item(name));

    private static string Digit(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The lid, the open picture and the clue at the left, so the board has the close-up's right side.
    private static void Aside<TLock>(MirelundLockEntry<TLock> entry, string name) where TLock : LockBase, new()
    {
        foreach (var part in new[] { "Lid", "Open" })
        {
            var t = entry.Pop.Find(part).Transform;
            (t.AnchoredPosition, t.SizeDelta) = (new Vector2(-170, 40), new Vector2(180, 80));
        }
        var note = entry.Clue(ClueTexts[ClueId(name)]);
        (note.Transform.AnchoredPosition, note.Transform.SizeDelta) = (new Vector2(-165, -90), new Vector2(210, 64));
        var line = note.Find("Text");
        line.With<SetTextId>(out var setText);
        (setText.m_text, setText.textId) = (line.Get<Text>(), ClueId(name));
    }

    private static void BridgeEntry(PackageSource package)
    {
        var entry = Entry<PanelSwitchLock>(package, Bridges);
        Aside(entry, Bridges);
        var dotPicture = Icon(package, "Gallery_BridgeDot");
        var nodePicture = Icon(package, "Gallery_BridgeNode");
        var board = Node.Spot("Board", BoardCentre.x, BoardCentre.y, 2 * DotStep + 60, 2 * DotStep + 60);
        var dots = new List<Transform>();
        for (int i = 0; i < 9; i++)
        {
            var dot = Node.Spot("Dot" + Digit(i), Dot(i).x, Dot(i).y, 16, 16).Sprite(dotPicture, raycastTarget: false);
            board.Add(dot);
            dots.Add(dot.Transform);
        }
        // The lines and the nodes share the board's space.
        var lines = Node.Make("Lines").Stretch();
        var template = Node.Make("Line").Rect(0, 0, 10, 10).With<UiLine>(out var stroke).Hidden();
        (stroke.Thickness, stroke.Color, stroke.RaycastTarget) = (4f, new Color(0.95f, 0.85f, 0.45f), false);
        lines.Add(template);
        var items = new List<PanelSwitchItem>();
        foreach (var (name, dot, number, direction) in BridgeNodes)
        {
            var number_ = Node.Make("Number").Stretch().Label(Digit(number), 28);
            number_.Get<Text>().Color = Ink;
            var node = Node.Spot(name, Dot(dot).x, Dot(dot).y, 56, 56).Sprite(nodePicture, raycastTarget: false).With<PanelSwitchItem>(out var item).Add(number_);
            (item.m_LocationIndex, item.m_Number, item.m_Direction, item.m_Text) = (dot, number, [.. direction], number_.Get<Text>());
            lines.Add(node);
            items.Add(item);
        }
        board.Add(lines);
        entry.Pop.Add(board);
        var bridges = entry.Logic;
        (bridges.m_DotImage, bridges.m_Trans, bridges.m_PanelSwitchItem, bridges.m_Line, bridges.m_LineParent) = ([.. dots], board.Transform, [.. items], stroke, lines.Transform);
        int reach = (int)DotStep + 40;
        (bridges.minX, bridges.maxX, bridges.minY, bridges.maxY) = (-reach, reach, -reach, reach);
        entry.Build();
    }
}
