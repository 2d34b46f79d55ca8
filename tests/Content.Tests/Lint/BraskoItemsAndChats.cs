using System.Text;
using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// The bag items and dialogues Brasko's templates name exist: every item key a scene spot gives,
/// needs or takes is a "BagItems" row whose picture is a sprite of "wd_textures", and every
/// paragraph a spot, a panel or a mission script starts is a "Chats" row whose lines are rows of
/// "ChatTexts". A missing item or paragraph stalls the player.
/// </summary>
public sealed class BraskoItemsAndChats : ILintRule
{
    private const string GameData = "wd_gamedata", Prefabs = "wd_prefabs", Textures = "wd_textures";

    /// <summary>The fields of the spots that name items, and of the spots and panels that name paragraphs.</summary>
    private static readonly string[] ItemFields = ["m_GetItemName", "m_NeedItemName", "m_ItemName", "m_GetItemNames", "m_DeleteItemNames", "m_NeedSelectItemName"];
    private static readonly string[] ChatFields = ["m_DramaTextId", "m_FloatingChatTextId", "m_FailedChatTextId", "m_closeDramaId"];

    public string Name => "brasko-items-chats";

    public void Check(LintContext context)
    {
        var data = context.Packages.FirstOrDefault(p => p.Name == GameData);
        var prefabs = context.Packages.FirstOrDefault(p => p.Name == Prefabs);
        if (data is null || prefabs is null) { context.Problem(Name, GameData, "the Brasko packages are missing"); return; }
        var items = Rows(context, data, "BagItems").ToDictionary(r => r[0], r => r.Count > 1 ? r[1] : "", StringComparer.Ordinal);
        var paragraphs = Rows(context, data, "Chats").ToDictionary(r => r[0], r => r.Count > 1 ? r[1].Split(';', StringSplitOptions.RemoveEmptyEntries) : [], StringComparer.Ordinal);
        var lines = Rows(context, data, "ChatTexts").Select(r => r[0]).ToHashSet(StringComparer.Ordinal);
        foreach (var (key, sprite) in items)
            if (sprite.Length > 0 && !context.Has(Textures, sprite, AssetKind.Sprite)) context.Problem(Name, $"{GameData}/BagItems {key}", $"no sprite {sprite} in {Textures}");
        foreach (var entry in prefabs.Index.Entries)
        {
            if (entry.Kind != AssetKind.Template || context.Load(prefabs, entry, out _) is not SceneObject root) continue;
            foreach (var component in root.GetComponentsInChildren<Component>(true))
            {
                if (component == null || component.GetType().Namespace != "Game02") continue;
                string where = $"{Prefabs}/{entry.Name}: {component.GameObject.Transform.Path}";
                foreach (var item in Named(component, ItemFields).Where(i => !items.ContainsKey(i)))
                    context.Problem(Name, where, $"item {item} has no BagItems row");
                var said = Named(component, ChatFields);
                if (component is Game02.Mission1) said = said.Concat(Game02.Mission1.Steps.Select(s => s.Dialogue)).Concat(["1", "11", "111"]);
                foreach (var paragraph in said.Where(p => p.Length > 0))
                {
                    if (!paragraphs.TryGetValue(paragraph, out var ids) || ids.Length == 0) context.Problem(Name, where, $"paragraph {paragraph} has no Chats row with lines");
                    else foreach (var line in ids.Where(l => !lines.Contains(l))) context.Problem(Name, where, $"line {line} of paragraph {paragraph} is not in ChatTexts");
                }
            }
        }
    }

    /// <summary>The non-empty strings of those fields (single or listed) of the component.</summary>
    private static IEnumerable<string> Named(Component component, string[] fields)
    {
        foreach (var name in fields)
        {
            var value = component.GetType().GetField(name)?.GetValue(component);
            if (value is string one && one.Length > 0) yield return one;
            else if (value is IEnumerable<string> many) foreach (var each in many.Where(s => !string.IsNullOrEmpty(s))) yield return each;
        }
    }

    private List<List<string>> Rows(LintContext context, ContentPackage package, string table)
    {
        var entry = package.Index.Named(table).FirstOrDefault(e => e.Kind == AssetKind.Text);
        if (entry is null) { context.Problem(Name, $"{package.Name}/{table}", "the table is missing"); return []; }
        var root = PlainJson.Parse(Encoding.UTF8.GetString(package.ReadEntry(entry))) as Dictionary<string, object?>;
        return [.. (root?.GetValueOrDefault("Infos") as List<object?> ?? []).OfType<Dictionary<string, object?>>()
            .Select(r => (r.GetValueOrDefault("Texts") as List<object?> ?? []).Select(c => c as string ?? "").ToList()).Where(r => r.Count > 0)];
    }
}
