/// <summary>The root of the "TipConfig" table, {"tipConfig":[…]}, rows in table order; each copy's <c>TipData</c> is this over its own rows.</summary>
public abstract class OldGenTipTable<TRow> where TRow : OldGenTipRow
{
    public List<TRow> tipConfig = [];

    /// <summary>The first row whose ID equals <paramref name="ID"/>; null when none does.</summary>
    public TRow? GetTipInfoByID(string ID) => tipConfig.Find(row => row is not null && row.ID == ID);

    /// <summary>Removes the first row whose ID equals <paramref name="ID"/>.</summary>
    public void RemoveTipInfoByID(string ID)
    {
        int index = tipConfig.FindIndex(row => row is not null && row.ID == ID);
        if (index >= 0) tipConfig.RemoveAt(index);
    }
}
