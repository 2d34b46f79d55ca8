using System.Globalization;
using Veskaro;

namespace Content.Tests.Lint;

/// <summary>
/// Every Veskaro bag item named with a clown jigsaw's piece prefix names one of its pieces: the
/// prefix followed by a whole number from 1 to the piece count. Any other such item, used on the
/// board, is only logged and ignored, so the piece it was meant to bring would never show.
/// </summary>
public sealed class VeskaroJigsawItems : ILintRule
{
    public string Name => "Veskaro jigsaw items";

    public void Check(LintContext context)
    {
        var data = context.Packages.FirstOrDefault(p => p.Name == "veskarogamedata");
        if (data is null) return;
        var bag = BagAndChatNames.ReadTable<BagData>(context, data, "BagItem", Name);
        if (bag is null) return;
        var items = bag.bagItem.Select(r => r.Name).ToArray();
        foreach (var (where, root) in context.Templates())
            foreach (var jigsaw in root.GetComponentsInChildren<VkClownJigsawLock>(includeInactive: true))
                foreach (var problem in Problems(jigsaw, items))
                    context.Problem(Name, $"{where} {jigsaw.GameObject.Name}", problem);
    }

    /// <summary>The items that start with the jigsaw's prefix but name none of its pieces.</summary>
    public static IEnumerable<string> Problems(VkClownJigsawLock jigsaw, IEnumerable<string> items)
    {
        string prefix = jigsaw.m_Puzzle.m_PartName;
        int pieces = jigsaw.m_Puzzle.m_Parts.Length;
        if (prefix.Length == 0) yield break;
        foreach (var item in items.Where(i => i.StartsWith(prefix, StringComparison.Ordinal)))
            if (!int.TryParse(item[prefix.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1 || n > pieces)
                yield return $"the item {item} names no piece of {pieces} (m_PartName {prefix})";
    }
}
