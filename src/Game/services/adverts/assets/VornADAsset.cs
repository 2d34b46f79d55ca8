/// <summary>The ids of the second publishing edition's advert service for the channel: the text resource "CSDK/Android/{channel}/VornADAsset".</summary>
public sealed class VornADAsset
{
    public string UserId = "";
    public string AdAppId = "";
    public string AppKey = "";
    public bool HaveInterteristalAd;
    public bool HaveRecommendAd;
    public string AdmobID = "";
    public bool isCheckUmeng = true;
    public string GameName = "";
    public string PackageName = "";
}
