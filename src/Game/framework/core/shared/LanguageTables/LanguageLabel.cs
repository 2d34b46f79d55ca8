using Engine;

/// <summary>Writes the language text of an id into a label, in the copy of that language manager; a missing label is skipped.</summary>
public static class LanguageLabel
{
    public static void Set<TLanguage>(Text? text, string id) where TLanguage : LanguageManagerBase<TLanguage>, new()
    {
        if (text != null) text.Content = LanguageManagerBase<TLanguage>.Instance.GetText(id);
    }
}
