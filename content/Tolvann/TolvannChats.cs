using Engine;

namespace GameContent;

/// <summary>
/// Tolvann's dialogues: the speakers' figures, one per picture index; their names; and the
/// paragraphs with their lines (each line's role is its picture index). Paragraph "6" is the old
/// keeper twice, then Mira.
/// </summary>
public static partial class TolvannChats
{
    public const string KeeperName = "9201", MiraName = "9202";

    /// <summary>The paragraph the box gallery starts.</summary>
    public const string Meeting = "6";

    /// <summary>Each picture index's figure: its picture name and drawing.</summary>
    public static readonly (string Picture, SpritePlaceholder Art)[] Figures =
    [
        ("Keeper", Figure(new Color(0.55f, 0.45f, 0.35f))),
        ("Mira", Figure(new Color(0.45f, 0.62f, 0.85f))),
    ];

    public static readonly IReadOnlyDictionary<string, string> Names = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [KeeperName] = "Old keeper",
        [MiraName] = "Mira",
    };

    public static readonly ChatLine[] Lines =
    [
        new("6001", "0", 0, KeeperName, "You found the lantern house at last."),
        new("6002", "0", 0, KeeperName, "The rain will not stop until the bell rings."),
        new("6003", "1", 0, MiraName, "Then we will find the bell."),
        .. Place0Lines(),
        .. LinesOf(Places2and3.All),
        .. LinesOf(Place4AndSingles.All),
        .. LinesOf(SpellsAndLocks.All),
        .. LinesOf(Ending.All),
    ];

    /// <summary>The "Chats" rows: paragraph id and its line ids.</summary>
    public static readonly (string Id, string[] Lines)[] Paragraphs = [(Meeting, ["6001", "6002", "6003"]), .. Place0Paragraphs(), .. ParagraphsOf(Places2and3.All), .. ParagraphsOf(Place4AndSingles.All), .. ParagraphsOf(SpellsAndLocks.All), .. ParagraphsOf(Ending.All)];

    private static SpritePlaceholder Figure(Color colour) => new()
    {
        Label = "", Width = (int)TolvannWindows.FigureWidth, Height = (int)TolvannWindows.FigureHeight, Color = colour, Shape = PlaceholderShape.Ellipse,
    };
}
