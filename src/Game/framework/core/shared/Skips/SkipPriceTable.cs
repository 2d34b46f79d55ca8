using Engine;

/// <summary>
/// The skip-price table the Veskaro and Ostrevik copies read ("SkipConsume"): the rows, and an index
/// by puzzle name that is never written. A copy decides whether rows without a name are indexed.
/// </summary>
public abstract class SkipPriceTable<TRow> where TRow : SkipPriceRow
{
    /// <summary>Name of the table's resource, also in its repeated-name log line.</summary>
    public const string Resource = "SkipConsume";

    /// <summary>Price of skipping a puzzle the table does not list.</summary>
    public const int UnlistedPrice = 1;

    public List<TRow> skipConsume = [];

    [NonSerialized]
    public Dictionary<string, TRow> m_Dic = [];

    /// <summary>Whether a row whose puzzle name is empty joins the index (under the empty name).</summary>
    private protected virtual bool IndexesEmptyNames => false;

    /// <summary>Rebuilds the index; a repeated name keeps its first row.</summary>
    public void Init() => m_Dic = TableReader.Index(Resource, skipConsume, r => r.lockName ?? "", name => IndexesEmptyNames || name.Length > 0, StringComparer.Ordinal);

    /// <summary>The copy's table from its package, indexed; without one a warning and an empty table, so that a skip offer still has its price.</summary>
    public static TTable Load<TTable>(TableReader tables) where TTable : SkipPriceTable<TRow>, new()
    {
        var table = tables.Optional<TTable>(Resource);
        if (table is null)
        {
            EngineLog.Warning(Resource + ": no skip table; every puzzle costs " + UnlistedPrice);
            table = new TTable();
        }
        table.Init();
        return table;
    }

    /// <summary>The gold price of skipping that puzzle; 1 when it is not listed.</summary>
    public int GetSkipInfoByNameForGold(string name) => m_Dic.TryGetValue(name, out var row) ? row.useGold : UnlistedPrice;
}
