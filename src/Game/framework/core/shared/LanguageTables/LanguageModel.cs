/// <summary>One row of a named-column text table: the text id and a text per language.</summary>
public class LanguageModel
{
    public string ID = "";
    public string Ch = "";
    public string En = "";
    public string Ge = "";
    public string Ru = "";
    public string Fr = "";
    public string Ja = "";
    public string Rok = "";

    /// <summary>The column that <paramref name="rule"/> picks for language code <paramref name="code"/>; English for any code it does not name.</summary>
    public string Text(int code, NamedColumnRule rule) => (rule, code) switch
    {
        (_, 1) => Ch,
        (_, 6) => Ja,
        (NamedColumnRule.AllLanguages, 3) => Ge,
        (NamedColumnRule.AllLanguages, 4) => Ru,
        (NamedColumnRule.AllLanguages, 5) => Fr,
        (NamedColumnRule.AllLanguages, 7) => Rok,
        _ => En,
    };
}
