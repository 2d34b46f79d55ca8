namespace Ostrevik;

/// <summary>The skip-price table (see <see cref="SkipPriceTable{TRow}"/>); a row with an empty puzzle name is indexed under the empty name.</summary>
public sealed class SkipData : SkipPriceTable<SkipInfo>
{
    private protected override bool IndexesEmptyNames => true;
}
