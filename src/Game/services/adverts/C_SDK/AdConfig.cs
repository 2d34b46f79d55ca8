namespace C_SDK;

/// <summary>
/// The advert configuration text ("adsdkconfig"): rewarded-video weights for Simplified Chinese
/// devices (<see cref="cn"/>) and all others (<see cref="other"/>), the cap on playing one network
/// in a row, and the optional interstitial block of the same shape. Absent fields keep these defaults.
/// </summary>
public sealed class AdConfig
{
    public int oneAdPlayMaxCount = 2;

    /// <summary>Seconds between interstitials; read only inside the <see cref="InterstitialAd"/> block.</summary>
    public int InterstitialAdTime = 240;

    public AdConfigItem? cn;
    public AdConfigItem? other;

    /// <summary>The interstitial block; its own <see cref="InterstitialAd"/> is not read.</summary>
    public AdConfig? InterstitialAd;
}
