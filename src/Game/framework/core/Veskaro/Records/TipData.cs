using Engine;

namespace Veskaro;

/// <summary>The hint table and the hint-use file: the rows, and an index by ID (rows with an ID above 0) that is never written.</summary>
public sealed class TipData
{
    /// <summary>Name of the table's resource, also in its repeated-ID log line.</summary>
    public const string Resource = "TipConsume";

    public List<TipsInfo> tipConsume = [];

    [NonSerialized]
    public Dictionary<int, TipsInfo> m_Dic = [];

    /// <summary>Rebuilds the index from the rows with an ID above 0; a repeated ID keeps its first row.</summary>
    public void Init() => m_Dic = TableReader.Index(Resource, tipConsume, r => r.ID, id => id > 0);

    /// <summary>The row with that ID; null when there is none.</summary>
    public TipsInfo? GetTipInfoByID(int ID) => m_Dic.GetValueOrDefault(ID);
}
