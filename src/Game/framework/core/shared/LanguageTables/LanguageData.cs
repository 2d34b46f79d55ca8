/// <summary>The named-column text table "LanguageText": its rows under <c>languageText</c>.</summary>
public sealed class LanguageData
{
    public List<LanguageModel> languageText = [];
}
