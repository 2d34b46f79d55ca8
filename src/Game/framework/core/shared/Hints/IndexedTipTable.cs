using Engine;

/// <summary>
/// The hint table the Veskaro and Ostrevik copies keep, stored as {"tipConsume":[…]}: the rows in
/// table order, and an index by ID over the rows with an ID above 0 that is never written.
/// </summary>
public abstract class IndexedTipTable<TRow> where TRow : HintRow
{
    /// <summary>Name of the table's resource, also in its repeated-ID log line.</summary>
    public const string Resource = "TipConsume";

    public List<TRow> tipConsume = [];

    [NonSerialized]
    public Dictionary<int, TRow> m_Dic = [];

    /// <summary>Rebuilds the index from the rows with an ID above 0; a repeated ID keeps its first row.</summary>
    public void Init() => m_Dic = TableReader.Index(Resource, tipConsume, r => r.ID, id => id > 0);

    /// <summary>The row with that ID; null when there is none.</summary>
    public TRow? GetTipInfoByID(int ID) => m_Dic.GetValueOrDefault(ID);
}
