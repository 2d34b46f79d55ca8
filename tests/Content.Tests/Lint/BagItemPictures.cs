using System.Text;
using Engine;
using GameContent;

namespace Content.Tests.Lint;

/// <summary>
/// Every item of the bag tables of the four middle copies (Veskaro and Ostrevik "BagItem",
/// Brasko and Quellin "BagItems") has a picture in the picture table or is listed there as
/// label-only on purpose; a player finds items by looking. A copy whose table is not built yet
/// (Ostrevik's may be missing) has nothing to check.
/// </summary>
public sealed class BagItemPictures(IconTable table) : ILintRule
{
    /// <summary>The bag tables by package; the optional ones may be absent.</summary>
    public static readonly (string Package, string Table, bool Optional)[] Tables =
    [
        ("veskarogamedata", "BagItem", false),
        ("ostrevikgamedata", "BagItem", true),
        ("wd_gamedata", "BagItems", false),
        ("px_gamedata", "BagItems", false),
        ("tv_gamedatas", "BagItems", false),
    ];

    public string Name => "pictures";

    public void Check(LintContext context)
    {
        foreach (var (package, name, optional) in Tables)
        {
            var data = context.Packages.FirstOrDefault(p => p.Name == package);
            var entry = data?.Index.Named(name).FirstOrDefault(e => e.Kind == AssetKind.Text);
            if (data is null || entry is null)
            {
                if (!optional) context.Problem(Name, $"{package}/{name}", "the bag table is missing");
                continue;
            }
            foreach (var item in Items(Encoding.UTF8.GetString(data.ReadEntry(entry))))
                if (table.Find(item) is null)
                    context.Problem(Name, $"{package}/{name} {item}", "the item has no picture in content/art/icons.txt and is not listed there as label-only");
        }
    }

    /// <summary>The item names of a table: "bagItem" rows by their "Name", or "Infos" rows by their first text.</summary>
    public static IEnumerable<string> Items(string json)
    {
        if (PlainJson.Parse(json) is not Dictionary<string, object?> root) yield break;
        if (root.GetValueOrDefault("bagItem") is List<object?> rows)
            foreach (var row in rows.OfType<Dictionary<string, object?>>())
                if (row.GetValueOrDefault("Name") is string { Length: > 0 } n) yield return n;
        if (root.GetValueOrDefault("Infos") is List<object?> infos)
            foreach (var info in infos.OfType<Dictionary<string, object?>>())
                if (info.GetValueOrDefault("Texts") is List<object?> { Count: > 0 } texts && texts[0] is string { Length: > 0 } n) yield return n;
    }
}
