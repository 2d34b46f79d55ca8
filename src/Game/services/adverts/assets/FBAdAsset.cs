/// <summary>The ids of Facebook's advert network for the channel: the text resource "CSDK/Android/{channel}/FBAdAsset".</summary>
public sealed class FBAdAsset
{
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    public List<string>? TestDeviceID;
    public string GameName = "";
    public string PackageName = "";
}
