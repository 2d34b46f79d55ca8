namespace Mirelund;

/// <summary>One hint row: the fields of a <see cref="Config_TipData"/> table, which the hint table's <see cref="TipsInfo"/> rows share.</summary>
public class TipInfo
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
}
