namespace Veskaro;

/// <summary>The level table "statisticsLevel"; <see cref="Init"/> indexes it by condition.</summary>
public sealed class LevelData
{
    public List<LevelInfo> statisticsLevel = [];

    [NonSerialized]
    public Dictionary<string, LevelInfo> m_Dic = [];

    public void Init() => m_Dic = ConditionIndex.Build(statisticsLevel, row => row.condition, nameof(statisticsLevel));

    /// <summary>The row of that condition; null when there is none.</summary>
    public LevelInfo? GetLevelInfoByID(string condition) => m_Dic.GetValueOrDefault(condition);
}
