using Engine;

namespace Veskaro;

/// <summary>The skip-price table: the rows, and an index by puzzle name that is never written.</summary>
public sealed class SkipData
{
    /// <summary>Name of the table's resource, also in its repeated-name log line.</summary>
    public const string Resource = "SkipConsume";

    /// <summary>Price of skipping a puzzle the table does not list.</summary>
    public const int UnlistedPrice = 1;

    public List<SkipInfo> skipConsume = [];

    [NonSerialized]
    public Dictionary<string, SkipInfo> m_Dic = [];

    /// <summary>Rebuilds the index from the rows with a puzzle name; a repeated name keeps its first row.</summary>
    public void Init() => m_Dic = TableReader.Index(Resource, skipConsume, r => r.lockName);

    /// <summary>The gold price of skipping that puzzle; 1 when it is not listed.</summary>
    public int GetSkipInfoByNameForGold(string name) => m_Dic.TryGetValue(name, out var row) ? row.useGold : UnlistedPrice;
}
