using System.Text;
using Engine;
using Veskaro;

namespace Content.Tests.Lint;

/// <summary>
/// The bag items and dialogue lines the Veskaro tables name exist: every line of a "ChatIDs"
/// paragraph is a row of the chat texts, every item a paragraph gives or takes and every part,
/// product and hand-back of a "BagItem" combination is a bag row, and every icon and large
/// picture of a bag row is a sprite of a texture package (Veskaro: of a chapter's, "mission1textures"
/// to "mission10textures", from which the bag takes it while that chapter plays). A missing one
/// stalls the player.
/// </summary>
public sealed class BagAndChatNames(string gameData, string chatTexts, string chatRoot, Func<string, bool> isTextures, string texturesShown) : ILintRule
{
    /// <summary>The rule over the Veskaro packages.</summary>
    public static BagAndChatNames Veskaro() => new("veskarogamedata", "chatsText", "chatsText",
        name => name.StartsWith("mission", StringComparison.Ordinal) && name.EndsWith("textures", StringComparison.Ordinal), "a chapter's textures");

    public string Name => "bag-chat";

    public void Check(LintContext context)
    {
        var data = context.Packages.FirstOrDefault(p => p.Name == gameData);
        if (data is null) { context.Problem(Name, gameData, "the package is missing"); return; }
        var bag = Read<BagData>(context, data, "BagItem");
        var chats = Read<ChatData>(context, data, "ChatIDs");
        if (bag is null || chats is null) return;

        var items = bag.bagItem.Select(r => r.Name).ToHashSet(StringComparer.Ordinal);
        var textures = context.Packages.Select(p => p.Name).Where(isTextures).ToArray();
        var lines = ChatLineIds(context, data);
        foreach (var p in chats.chatIDs)
        {
            foreach (var line in p.ChatID.Where(l => !lines.Contains(l)))
                context.Problem(Name, $"{gameData}/ChatIDs {p.ID}", $"line {line} is not in {chatTexts}");
            if (p.EndItem() is string item && !items.Contains(item))
                context.Problem(Name, $"{gameData}/ChatIDs {p.ID}", $"the end item {item} is not in BagItem");
        }
        foreach (var row in bag.bagItem)
        {
            var named = row.SecondaryCompound.Concat(row.CompoundName.Split(',')).Concat(row.GetRetainName).Where(n => n.Length > 0);
            foreach (var item in named.Where(n => !items.Contains(n)))
                context.Problem(Name, $"{gameData}/BagItem {row.Name}", $"the combination names {item}, which is not in BagItem");
            foreach (var sprite in new[] { row.PicName, row.BigPicName }.Where(s => s.Length > 0 && !textures.Any(t => context.Has(t, s, AssetKind.Sprite))))
                context.Problem(Name, $"{gameData}/BagItem {row.Name}", $"no sprite {sprite} in {texturesShown}");
        }
    }

    private T? Read<T>(LintContext context, ContentPackage package, string table) where T : class => ReadTable<T>(context, package, table, Name);

    /// <summary>A JSON table of the package, or null with a problem under <paramref name="rule"/> when it is missing or does not read.</summary>
    internal static T? ReadTable<T>(LintContext context, ContentPackage package, string table, string rule) where T : class
    {
        var entry = package.Index.Named(table).FirstOrDefault(e => e.Kind == AssetKind.Text);
        if (entry is null) { context.Problem(rule, $"{package.Name}/{table}", "the table is missing"); return null; }
        try
        {
            return FieldJson.FromJson<T>(Encoding.UTF8.GetString(package.ReadEntry(entry)));
        }
        catch (JsonFormatException e)
        {
            context.Problem(rule, $"{package.Name}/{table}", "does not read: " + e.Message);
            return null;
        }
    }

    private HashSet<string> ChatLineIds(LintContext context, ContentPackage package)
    {
        var entry = package.Index.Named(chatTexts).FirstOrDefault(e => e.Kind == AssetKind.Text);
        var table = entry is null ? null : PlainJson.Parse(Encoding.UTF8.GetString(package.ReadEntry(entry))) as Dictionary<string, object?>;
        var rows = table?.GetValueOrDefault(chatRoot) as List<object?>;
        if (rows is null) context.Problem(Name, $"{package.Name}/{chatTexts}", $"no {chatRoot} rows");
        return (rows ?? []).OfType<Dictionary<string, object?>>().Select(r => r.GetValueOrDefault("ID") as string).OfType<string>().ToHashSet(StringComparer.Ordinal);
    }
}
