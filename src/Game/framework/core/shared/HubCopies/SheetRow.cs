/// <summary>One row of a <see cref="RowSheet{TRow}"/>: its columns.</summary>
public abstract class SheetRow
{
    public string[] Texts = [];
}
