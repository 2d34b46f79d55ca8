namespace Mirelund;

/// <summary>One hint of a <see cref="Config_TipData"/> table.</summary>
public sealed class TipInfo
{
    public string ID = "";
    public string PicName = "";
    public int UseGold;
    public int UseGold_Free;
    public string Condition = "";
    public string InScene = "";
    public string Des = "";
}
