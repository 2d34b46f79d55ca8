namespace Veskaro;

/// <summary>The advert-step table "showAdData"; <see cref="Init"/> indexes it by condition.</summary>
public sealed class ShowAdData
{
    public List<ShowAdInfo> showAdData = [];

    [NonSerialized]
    public Dictionary<string, ShowAdInfo> m_Dic = [];

    public void Init() => m_Dic = ConditionIndex.Build(showAdData, row => row.condition, nameof(showAdData));

    /// <summary>The row of that condition; null when there is none.</summary>
    public ShowAdInfo? GetShowAdInfoByID(string condition) => m_Dic.GetValueOrDefault(condition);
}
