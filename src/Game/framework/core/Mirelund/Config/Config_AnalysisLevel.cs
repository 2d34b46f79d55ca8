namespace Mirelund;

/// <summary>A level table by key point ("analysisLevel"); nothing loads one yet.</summary>
public sealed class Config_AnalysisLevel : ConfigData
{
    public AnalysisLevel[] analysisLevel = [];

    private Dictionary<string, AnalysisLevel>? _byKeyPoint;

    public static Config_AnalysisLevel? Create(string name) => ReadTable<Config_AnalysisLevel>(name);

    /// <summary>A later row of a key point replaces the earlier one.</summary>
    private protected override void BuildIndex(string name) => _byKeyPoint = Index(analysisLevel, row => row.KeyPoint, skipEmpty: false, RepeatedKey.Replace);

    /// <summary>The level of the key point; −1 for an empty key or none.</summary>
    public int GetLevelByKeyPoint(string key) => string.IsNullOrEmpty(key) ? -1 : Find(_byKeyPoint, key)?.Level ?? -1;
}
