/// <summary>A row table as stored: {"Infos":[{"Texts":["…","…"]}, …]}.</summary>
public abstract class RowSheet<TRow> where TRow : SheetRow
{
    public TRow[] Infos = [];
}
