namespace Mirelund;

/// <summary>An advert-point table by id ("showAdData"); nothing loads one yet.</summary>
public sealed class Config_InterstitialAd : ConfigData
{
    public List<InterstitialAdInfo> showAdData = [];

    private Dictionary<string, InterstitialAdInfo>? _byId;

    public static Config_InterstitialAd? Create(string name) => ReadTable<Config_InterstitialAd>(name);

    /// <summary>A repeated id keeps the first row, with an error line naming the resource.</summary>
    private protected override void BuildIndex(string name) =>
        _byId = Index(showAdData, row => row.ID, skipEmpty: false, repeatError: "------>" + name + "配置表有相同的ID: ");

    /// <summary>The point's <see cref="InterstitialAdInfo.isPay"/>; −1 without a row.</summary>
    public int GetPlayState(string id) => Find(_byId, id)?.isPay ?? -1;
}
