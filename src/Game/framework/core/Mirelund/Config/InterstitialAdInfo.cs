namespace Mirelund;

/// <summary>One advert point of a <see cref="Config_InterstitialAd"/> table.</summary>
public sealed class InterstitialAdInfo
{
    public string ID = "";
    public string condition = "";
    public int isPay;
}
