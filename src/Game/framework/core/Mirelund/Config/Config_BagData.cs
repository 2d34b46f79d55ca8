namespace Mirelund;

/// <summary>The bag-item table "BagItem" with its words "BagWord" (minimal: nothing loads it yet).</summary>
public sealed class Config_BagData : DataBase
{
    public List<Config_BagInfo> bagItem = [];

    /// <summary>Loads the item table and its words (minimal: none).</summary>
    public static Config_BagData? Create(string itemTableName, string wordTableName) => null;

    /// <summary>The row of the item key; null when none has it (minimal: a plain search).</summary>
    public Config_BagInfo? GetConfig_BagInfo(string key) => key.Length == 0 ? null : bagItem.Find(row => row is not null && row.Name == key);
}
