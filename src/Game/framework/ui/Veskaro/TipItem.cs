namespace Veskaro;

/// <summary>A row of a mission hint list (see <see cref="TipItemBase"/>), named in this copy's language.</summary>
public class TipItem : TipItemBase
{
    private protected override string NameText(string id) => CopyServices.Shared.Text(id);
}
