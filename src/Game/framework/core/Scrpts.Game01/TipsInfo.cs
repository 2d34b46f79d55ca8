namespace Scrpts.Game01;

/// <summary>One hint: its picture, its price, whether it was bought and the comma list of flags that complete its step.</summary>
public sealed class TipsInfo
{
    public int ID;
    public string picName = "";
    public int useGold;
    public bool unlock;
    public string condition = "";
}
