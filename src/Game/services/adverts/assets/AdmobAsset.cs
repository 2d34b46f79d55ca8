/// <summary>The ids of AdMob for the channel: the text resource "CSDK/Android/{channel}/AdmobAsset".</summary>
public sealed class AdmobAsset
{
    public string AdMobAppId = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
}
