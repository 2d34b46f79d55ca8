/// <summary>The ids of the GDT advert network for the channel: the text resource "CSDK/Android/{channel}/GDTAdAsset".</summary>
public sealed class GDTAdAsset
{
    public string AdAppId = "";
    public string SplashCodeID = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string NativeExpressID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    public string GameName = "";
    public string PackageName = "";
}
