namespace Mirelund;

/// <summary>
/// The Mirelund skip table "SkipConsume" (see <see cref="SkipPriceTable{TRow}"/>): rows without a
/// puzzle name are not indexed and belong to no mission's count.
/// </summary>
public sealed class SkipData : SkipPriceTable<SkipInfo>
{
    /// <summary>The rows with a puzzle name in that mission, in table order.</summary>
    public List<SkipInfo> GetSkipInfoForMisison(int mission) =>
        skipConsume.FindAll(row => row is not null && !string.IsNullOrEmpty(row.lockName) && row.InSection == mission);

    public int GetSkipCount(int mission) => GetSkipInfoForMisison(mission).Count;

    /// <summary>How many of the mission's puzzles are solved.</summary>
    public int GetCompleteGameCount(int mission) => GetSkipInfoForMisison(mission).Count(row => DataMgr.IsDo(row.lockName));

    /// <summary>How many of the mission's puzzles were skipped (their name followed by "UseSkip").</summary>
    public int GetUseSkipCount(int mission) => GetSkipInfoForMisison(mission).Count(row => DataMgr.IsDo(row.lockName + "UseSkip"));
}
