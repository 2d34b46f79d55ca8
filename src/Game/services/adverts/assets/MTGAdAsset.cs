/// <summary>The ids of Mintegral for the channel: the text resource "CSDK/Android/{channel}/MTGAdAsset".</summary>
public sealed class MTGAdAsset
{
    public string AdAppId = "";
    public string AppKey = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    public string FullScreenVideoCodeID = "";
    public string SplashCodeID = "";
    public string GameName = "";
    public string PackageName = "";
}
