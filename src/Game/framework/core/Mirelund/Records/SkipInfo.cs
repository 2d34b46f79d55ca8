namespace Mirelund;

/// <summary>The gold price of skipping one puzzle (see <see cref="SkipPriceRow"/>) and the mission it lies in.</summary>
public sealed class SkipInfo : SkipPriceRow
{
    public int InSection;
}
