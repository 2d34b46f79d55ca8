using Engine;
using GameContent;

namespace Content.Tests.Lint;

/// <summary>
/// Tolvann's coloured bowls: every bowl the pestle makes, and the rainy study's red one, has its
/// close-up template with a bowl whose colour index names one of the seven pens, and that pen is a
/// row of "BagItems". A missing row makes the dip do nothing.
/// </summary>
public sealed class TolvannBowlTemplates : ILintRule
{
    public string Name => "Tolvann bowls";

    public void Check(LintContext context)
    {
        var package = context.Packages.FirstOrDefault(p => p.Name == TolvannScenes.Package);
        if (package is null) return;
        var items = TolvannTables.Items.Select(i => i.Name).ToHashSet(StringComparer.Ordinal);
        foreach (var bowl in tolvann.M8Pestle.m_GetItemNames.Concat(TolvannStory.CloseUpPlaces.Bowls.Select(b => b.Bowl)).Distinct(StringComparer.Ordinal))
        {
            var entry = package.Index.Named(bowl).FirstOrDefault(e => e.Kind == AssetKind.Template);
            var logic = entry is not null && context.Load(package, entry, out _) is SceneObject root ? root.GetComponent<tolvann.M10Bowl>() : null;
            foreach (var problem in Problems(bowl, logic, items)) context.Problem(Name, $"{package.Name}/{bowl}", problem);
        }
    }

    /// <summary>What is wrong with the close-up of <paramref name="bowl"/>, given the item names of "BagItems".</summary>
    public static IEnumerable<string> Problems(string bowl, tolvann.M10Bowl? logic, IReadOnlySet<string> items)
    {
        if (!items.Contains(bowl)) yield return $"{bowl} has no row in BagItems";
        if (logic is null)
        {
            yield return $"{bowl} has no close-up template with a bowl";
            yield break;
        }
        var pens = tolvann.M10Bowl.m_PenItemNames;
        if (logic.m_ColorIndex < 0 || logic.m_ColorIndex >= pens.Length)
        {
            yield return $"{bowl}'s colour index {logic.m_ColorIndex} names no pen (0 to {pens.Length - 1})";
            yield break;
        }
        if (!items.Contains(pens[logic.m_ColorIndex])) yield return $"{bowl} gives {pens[logic.m_ColorIndex]}, which has no row in BagItems";
    }
}
