/// <summary>The ids of the TT advert network for the channel: the text resource "CSDK/Android/{channel}/TTAdAsset".</summary>
public sealed class TTAdAsset
{
    public string AdAppId = "";
    public string AppName = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    public string FullScreenVideoCodeID = "";
    public string SplashCodeID = "";
    public string FeedCodeID = "";
    public string GameName = "";
    public string PackageName = "";
}
