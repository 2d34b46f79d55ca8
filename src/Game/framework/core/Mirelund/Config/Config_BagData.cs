using System.Text.Json.Serialization;
using Engine;

namespace Mirelund;

/// <summary>The bag-item table "BagItem" by item key, with the items' display names from its word table "BagWord".</summary>
public sealed class Config_BagData : ConfigData
{
    public List<Config_BagInfo> bagItem = [];

    /// <summary>The display names; null when the word table could not be read.</summary>
    [JsonIgnore]
    public BagWordData? m_BagWordData;

    private Dictionary<string, Config_BagInfo>? _byName;

    /// <summary>The item table, then its word table from the same package; null when the item table cannot be read (the words are then not read).</summary>
    public static Config_BagData? Create(string itemTableName, string wordTableName)
    {
        var table = ReadTable<Config_BagData>(itemTableName);
        if (table is not null) table.m_BagWordData = BagWordData.Create(wordTableName);
        return table;
    }

    /// <summary>A row without a name is not entered; a repeated name keeps the first row, with an error line, and the rest still load.</summary>
    private protected override void BuildIndex(string name) =>
        _byName = Index(bagItem, row => row.Name, skipEmpty: true, repeatError: "------------>有相同的背包名称:  ");

    /// <summary>The row of the item key; a warning and null when there is none.</summary>
    public Config_BagInfo? GetConfig_BagInfo(string key)
    {
        var row = Find(_byName, key);
        if (row is null) EngineLog.Warning("没有道具: " + key + " 的信息");
        return row;
    }

    /// <summary>The item's display name in the current language; empty, not the id, when the word table has none.</summary>
    public string GetBagName(string id) => m_BagWordData is null ? "" : m_BagWordData.GetBagWord(id);
}
