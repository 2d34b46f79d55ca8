using Engine;

namespace Mirelund;

/// <summary>The language table "LanguageText" by text id (the language manager's).</summary>
public sealed class Config_LanguageData : ConfigData
{
    public LanguageInfo[] languageText = [];

    private Dictionary<string, LanguageInfo>? _byId;

    public static Config_LanguageData? Create(string name) => ReadTable<Config_LanguageData>(name);

    /// <summary>An empty id is entered like any other; a repeated id keeps the first row, with an error line, and the rest still load.</summary>
    private protected override void BuildIndex(string name) =>
        _byId = Index(languageText, row => row.ID, skipEmpty: false, repeatError: "------>多语言表有相同的ID: ");

    public LanguageInfo? GetLanguageInfoById(string id) => Find(_byId, id);

    /// <summary>The text of the id in the code's column; an error line and empty text without a row.</summary>
    public string GetLanguageById(string id, int code)
    {
        var row = GetLanguageInfoById(id);
        if (row is not null) return row.GetText(code);
        EngineLog.Error("没找到对应的多语言数据 ID:" + id);
        return "";
    }
}
