using System.Globalization;
using Engine;

namespace Scrpts.Game01;

/// <summary>The Quellin label helpers (minimal: the language text of an id; the Quellin road completes it).</summary>
public static class ExtensionText
{
    /// <summary>The label shows the text of that numeric id.</summary>
    public static void SetText(this Text? text, int TextId) => text.SetText(TextId.ToString(CultureInfo.InvariantCulture));

    public static void SetText(this Text? text, string TextId) => LanguageLabel.Set<LanguageManager>(text, TextId);
}
