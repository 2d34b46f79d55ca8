namespace Mirelund;

/// <summary>One hint of the Mirelund hint table "TipConfig".</summary>
public sealed class TipsInfo : TipInfo
{
    public int Gold => UseGold;

    /// <summary>The whole number before the first "_" of <see cref="TipInfo.ID"/> (all of it without one); 0 when it is not one.</summary>
    public int GetMissionId() => BoughtTipList.MissionOf(ID);
}
