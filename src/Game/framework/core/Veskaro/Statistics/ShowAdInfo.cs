namespace Veskaro;

/// <summary>A row of the advert-step table.</summary>
public sealed class ShowAdInfo
{
    public int ID;
    public string condition = "";
    public int isPay;
    public int isShow;
}
