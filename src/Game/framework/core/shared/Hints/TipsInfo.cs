/// <summary>One hint of the global hint manager's table.</summary>
public sealed class TipsInfo
{
    public string ID = "";
    public string PicName = "";
    public int UseGold;
    public string Condition = "";
    public string InScene = "";
}
