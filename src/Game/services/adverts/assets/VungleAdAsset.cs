/// <summary>The ids of Vungle for the channel: the text resource "CSDK/Android/{channel}/VungleAdAsset".</summary>
public sealed class VungleAdAsset
{
    public string AdId = "";
    public string DefaultID = "";
    public string RewardedID = "";
}
