namespace Scrpts.Game01;

/// <summary>The hint table with its bought flags, stored as {"TipConsume":[…]}.</summary>
public sealed class TipData
{
    public List<TipsInfo> TipConsume = [];

    /// <summary>The first row with that <see cref="TipsInfo.ID"/>; null when none has it.</summary>
    public TipsInfo? GetTipInfoByID(int id) => TipConsume.Find(row => row is not null && row.ID == id);
}
