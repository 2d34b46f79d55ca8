/// <summary>Which named columns a copy reads: every language, or only Chinese and Japanese beside English.</summary>
public enum NamedColumnRule
{
    /// <summary>1 Ch, 3 Ge, 4 Ru, 5 Fr, 6 Ja, 7 Rok, any other code En.</summary>
    AllLanguages,

    /// <summary>1 Ch, 6 Ja, any other code En.</summary>
    ChineseJapanese,
}
