namespace Mirelund;

/// <summary>A hint table by id ("TipsData"); nothing loads one yet.</summary>
public sealed class Config_TipData : ConfigData
{
    public TipInfo[] TipsData = [];

    private Dictionary<string, TipInfo>? _byId;

    public static Config_TipData? Create(string name) => ReadTable<Config_TipData>(name);

    /// <summary>A later row of an id replaces the earlier one.</summary>
    private protected override void BuildIndex(string name) => _byId = Index(TipsData, row => row.ID, skipEmpty: false, RepeatedKey.Replace);

    /// <summary>The row of the id; none for an empty id.</summary>
    public TipInfo? GetTipInfoByID(string id) => string.IsNullOrEmpty(id) ? null : Find(_byId, id);
}
