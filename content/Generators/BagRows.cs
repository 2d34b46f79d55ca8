using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// Placeholder bag-item rows: one per item, its icon named after it and, when it has one, its
/// large picture named after it with "_Big"; ids count up from 1 in table order. The sprites go
/// to the chapter texture package the items are shown from.
/// </summary>
public static class BagRows
{
    /// <summary>Suffix of a large picture's sprite name.</summary>
    public const string BigSuffix = "_Big";

    /// <summary>A plain item (type 0), or another type without a large picture.</summary>
    public static BagInfo Item(string name, int type = 0) => new() { Name = name, Type = type, PicName = name };

    /// <summary>An item with a large picture (type 2 unless given).</summary>
    public static BagInfo WithBigPicture(string name, int type = 2) => new() { Name = name, Type = type, PicName = name, BigPicName = name + BigSuffix };

    /// <summary>The host of a multi-part combination (type 3): the parts it consumes, the items it yields (the first names it) and those handed back.</summary>
    public static BagInfo Host(string name, string[] parts, string[] yields, params string[] retained) => new()
    {
        Name = name, Type = 3, PicName = name, HostCompound = 1,
        SecondaryCompound = [.. parts], CompoundName = string.Join(",", yields), GetRetainName = [.. retained],
    };

    /// <summary>The "BagItem" table of the rows, numbered in order.</summary>
    public static BagData Table(IEnumerable<BagInfo> rows)
    {
        var table = new BagData { bagItem = [.. rows] };
        for (int i = 0; i < table.bagItem.Count; i++) table.bagItem[i].ID = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return table;
    }

    /// <summary>A labelled sprite in <paramref name="textures"/> for every icon and large picture the rows name.</summary>
    public static void Sprites(PackageSource textures, IEnumerable<BagInfo> rows)
    {
        foreach (var row in rows)
        {
            textures.Sprite(row.PicName, Art.Item(ItemNames.Shown(row.Name)));
            if (row.BigPicName.Length > 0) textures.Sprite(row.BigPicName, Art.Panel(ItemNames.Shown(row.Name), 600, 400));
        }
    }
}
