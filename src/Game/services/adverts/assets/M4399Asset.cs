/// <summary>The ids of the M4399 advert network for the channel: the text resource "CSDK/Android/{channel}/M4399Asset".</summary>
public sealed class M4399Asset
{
    public string AdAppId = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string InterteristalCodeID2 = "";
    public string RewardVideoCodeID = "";
    public string SplashCodeID = "";
    public string FullScreenVideoCodeID = "";
}
