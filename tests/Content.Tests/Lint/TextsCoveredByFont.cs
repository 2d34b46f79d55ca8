/*
 * Loads the codepoint list from the content folder into a set and reports, text by text, the
 * characters the set lacks; without the list it reports that one problem and stops.
 */
using System.Text;
using Engine;

namespace Content.Tests.Lint;

/// <summary>Every character of every text in the packages is in the font's codepoint list.</summary>
public sealed class TextsCoveredByFont : ILintRule
{
    public string Name => "font";

    public void Check(LintContext context)
    {
        var path = Path.Combine(context.ContentFolder, CodepointList.FileName);
        if (!File.Exists(path)) { context.Problem(Name, CodepointList.FileName, "the codepoint list is missing"); return; }
        var known = CodepointList.Parse(File.ReadAllText(path)).ToHashSet();
        foreach (var (where, text) in context.Texts())
        {
            // Runes, not chars, so a surrogate pair is looked up as one codepoint. Control
            // characters and U+FEFF need no entry, and a repeated character is named once per
            // text.
            var missing = text.EnumerateRunes().Where(r => !Rune.IsControl(r) && r.Value != 0xFEFF && !known.Contains(r.Value)).Distinct().ToArray();
            if (missing.Length > 0) context.Problem(Name, where, $"no glyph listed for {string.Join(" ", missing.Select(r => r.ToString()))}");
        }
    }
}
