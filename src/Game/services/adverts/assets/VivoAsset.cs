/// <summary>The ids of VIVO's advert network for the channel: the text resource "CSDK/Android/{channel}/VivoAsset".</summary>
public sealed class VivoAsset
{
    public string UnionAppId = "";
    public string AdAppId = "";
    public string BannerCodeID = "";
    public string InterteristalCodeID = "";
    public string InterteristalCodeID2 = "";
    public string RewardVideoCodeID = "";
    public string SplashCodeID = "";
}
