using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>
/// The bag items and combination rules of the placeholder Quellin, Brasko and Ostrevik roads
/// (Veskaro's are in <see cref="VeskaroTables"/>): one row per item with its type, whether it has a
/// large picture ("<c>name</c>Big" in the hub copies, "<c>name</c>_Big" in Ostrevik) and whether
/// it has a close-up; the rules go on each bag window's template. The item tables, the sprites,
/// the close-ups, the language rows and the bag windows all read these.
/// </summary>
public static class BagTables
{
    /// <summary>An item: its key (also its sprite's name), its type number, a large picture (with its own text, else the key), a close-up template.</summary>
    public sealed record Item(string Name, int Type, bool Big = false, bool CloseUp = false, string? BigText = null);

    /// <summary>A rule: two parts (the second empty for a split), the results, and whether the second part is used up.</summary>
    public sealed record Rule(string Part1, string Part2, string[] Results, bool Destroy2 = true);

    public static readonly Item[] Quellin =
    [
        new("PX_Key", 0), new("PX_Map", 2, Big: true), new("PX_Box", 1, CloseUp: true), new("PX_Rope", 3), new("PX_Hook", 3),
        new("PX_Grapple", 0), new("PX_Bundle", 4, Big: true), new("PX_Coin", 0), new("PX_Note", 0), new("PX_Book", 0),
        new(Scrpts.Game01.QuellinRoad.Shovel, 0), new(Scrpts.Game01.QuellinRoad.GreenBadge, 0), new(Scrpts.Game01.QuellinRoad.PurpleBadge, 0),
        // the story chain's items; a clue's item (type 2) shows it as its big picture
        .. Scrpts.Game01.QuellinRoad.ChainItems.Select(i => i.Clue is null ? new Item(i.Item, 0) : new Item(i.Item, 2, Big: true, BigText: i.Clue)),
        new(LockGallery.Coin, 0), // the lock gallery's reward
        new(GridGalleryBoards.Token, 0), new(GridGalleryBoards.Sun, 0), new(GridGalleryBoards.Moon, 0), new(GridGalleryBoards.Star, 0), // its maze token and slot items
    ];

    public static readonly Rule[] QuellinCombi = [new("PX_Rope", "PX_Hook", ["PX_Grapple"])];
    public static readonly Rule[] QuellinSplit = [new("PX_Bundle", "", ["PX_Coin", "PX_Note"])];

    public static readonly Item[] Brasko =
    [
        new("WD_Key", 0), new("WD_Map", 2, Big: true), new("M7PaperTorn", 3, Big: true), new("M7Glue", 3),
        new("M9Toolbox", 4, Big: true), new("M9Boltdriver", 0), new("M9Wrench", 0), new("G2_Box", 1, CloseUp: true),
        new(LockGallery.Coin, 0), // the lock gallery's reward
        new(GridGalleryBoards.Token, 0), new(GridGalleryBoards.Sun, 0), new(GridGalleryBoards.Moon, 0), new(GridGalleryBoards.Star, 0), // its maze token and slot items
        new(BraskoRoute.M9.ScrewdriverHead, 3, Big: true), new(BraskoRoute.M9.Handle, 3), // mission 9's tool parts, combined in the head's big view
        new(BraskoRoute.M11.Pistol, 3, Big: true), new(BraskoRoute.M11.Silencer, 3), // mission 11's pistol and silencer, combined in the pistol's big view
        // the route's notes are read in their big view; its close-up items open the room builders' close-ups
        .. BraskoRoute.Items.Select(i => i.IsNote ? new Item(i.Key, (int)Game02.ItemType.Tip, Big: true, BigText: i.Reads)
            : new Item(i.Key, i.OpensCloseUp ? (int)Game02.ItemType.BagPop : 0)),
    ];

    public static readonly Rule[] BraskoCombi = [new("M7PaperTorn", "M7Glue", ["M7Paper"]), new(BraskoRoute.M9.ScrewdriverHead, BraskoRoute.M9.Handle, [BraskoRoute.M9.Boltdriver]),
        new(BraskoRoute.M11.Pistol, BraskoRoute.M11.Silencer, [BraskoRoute.M11.PistolWithSilencer])];
    public static readonly Rule[] BraskoSplit = [new("M9Toolbox", "", ["M9Boltdriver", "M9Wrench"])];

    public static readonly Item[] Ostrevik =
    [
        new("Ostrevik_Key", 0), new("Ostrevik_Warden_Keystrings", 0), new("Ostrevik_Note", 2, Big: true), new("Ostrevik_Box", 1, CloseUp: true), new("Ostrevik_Wire", 3, Big: true),
        new("Ostrevik_Pliers", 3), new("Ostrevik_Hook", 0), new("Ostrevik_Kit", 4, Big: true), new("Ostrevik_Pen", 0), new("Ostrevik_Coin", 0),
        .. OstrevikStory.InletItems.Select(item => new Item(item, 0)),
        .. OstrevikStory.ClinicItems.Select(item => new Item(item, 0)),
        .. OstrevikStory.CellItems,
        .. OstrevikStory.DiningItems, .. OstrevikStory.WorkshopItems,
        .. OstrevikStory.UpstairsItems,
        .. OstrevikStory.BrigItems,
        .. OstrevikStory.SuperintendentItems,
        new(LockGallery.Coin, 0), // the lock gallery's reward
        .. ExtraOperationRooms.Items.Select(item => new Item(item, 0)), // the extra spots room's items
        // the gallery jigsaw's pieces, brought from the bag
        new(JigsawEntries.PieceItem + "1", 0), new(JigsawEntries.PieceItem + "2", 0), new(JigsawEntries.PieceItem + "3", 0), new(JigsawEntries.PieceItem + "4", 0),
        new(GridGalleryBoards.Token, 0), new(GridGalleryBoards.Sun, 0), new(GridGalleryBoards.Moon, 0), new(GridGalleryBoards.Star, 0), // its maze token and slot items
    ];

    public static readonly Rule[] OstrevikCombi = [new("Ostrevik_Wire", "Ostrevik_Pliers", ["Ostrevik_Hook"])];
    public static readonly Rule[] OstrevikSplit = [new("Ostrevik_Kit", "", ["Ostrevik_Pen", "Ostrevik_Coin"])];

    /// <summary>The suffix of a hub copy's large picture.</summary>
    public const string HubBigSuffix = "Big";

    /// <summary>The plain-row "BagItems" table of a hub copy: key, sprite, type, large picture (or empty).</summary>
    public static string HubRows(IEnumerable<Item> items) => PlainJson.Serialize(new Dictionary<string, object?>
    {
        ["Infos"] = items.Select(i => new Dictionary<string, object?>
        {
            ["Texts"] = new List<object?> { i.Name, i.Name, i.Type.ToString(CultureInfo.InvariantCulture), i.Big ? i.Name + HubBigSuffix : "" },
        }).ToList<object?>(),
    });

    /// <summary>Ostrevik's "BagItem" table, its large pictures named as Veskaro's.</summary>
    public static global::Ostrevik.BagData OstrevikRows() => new()
    {
        bagItem = [.. Ostrevik.Select((item, i) => new global::Ostrevik.BagInfo
        {
            ID = (i + 1).ToString(CultureInfo.InvariantCulture), Name = item.Name, Type = item.Type.ToString(CultureInfo.InvariantCulture),
            PicName = item.Name, BigPicName = item.Big ? item.Name + BagRows.BigSuffix : "",
        })],
    };

    /// <summary>An icon per item and a panel per large picture, each captioned with the item's name in words.</summary>
    public static void Sprites(PackageSource textures, IEnumerable<Item> items, string bigSuffix)
    {
        foreach (var item in items)
        {
            textures.Sprite(item.Name, Art.Item(ItemNames.Shown(item.Name)));
            if (item.Big) textures.Sprite(item.Name + bigSuffix, Art.Panel(item.BigText ?? ItemNames.Shown(item.Name), 600, 400));
        }
    }

    /// <summary>The rules as a copy's rule records.</summary>
    public static T[] Rules<T>(IEnumerable<Rule> rules) where T : CombinationRule, new() =>
        [.. rules.Select(r => new T { m_Part1Name = r.Part1, m_Part2Name = r.Part2, m_CombiName = r.Results, m_Destroy2 = r.Destroy2 })];

    /// <summary>Every item key of the four copies with its shown name, for the language tables.</summary>
    public static IEnumerable<string> Keys(IEnumerable<Item> items) => items.Select(i => i.Name);
}
