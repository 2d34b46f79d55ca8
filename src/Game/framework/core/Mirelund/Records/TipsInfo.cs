namespace Mirelund;

/// <summary>One hint of the Mirelund hint table "TipConfig".</summary>
public sealed class TipsInfo
{
    /// <summary>The mission number, "_" and the hint's number ("3_2").</summary>
    public string ID = "";

    /// <summary>The hint picture, which also keys its words.</summary>
    public string PicName = "";

    public int UseGold;
    public int UseGold_Free;

    /// <summary>Comma list of operation flags; buying the hint in its skip chain marks them.</summary>
    public string Condition = "";

    /// <summary>Two operation flags joined by ",": the stretch after the first is done and before the second; fewer than two parts, the whole mission.</summary>
    public string InScene = "";

    public string Des = "";

    public int Gold => UseGold;

    /// <summary>The whole number before the first "_" of <see cref="ID"/> (all of it without one); 0 when it is not one.</summary>
    public int GetMissionId() => BoughtTipList.MissionOf(ID);
}
