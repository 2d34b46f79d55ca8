using Game.Services.Analytics;

/// <summary>
/// The ids of OPPO's advert network for the channel: the text resource "CSDK/Android/{channel}/OppoAsset".
/// <see cref="AppSecret"/> is not part of the asset: it is the setting <see cref="AppSecretSetting"/>.
/// </summary>
public sealed class OppoAsset : ISettingsSecrets
{
    /// <summary>Engine-stored setting holding <see cref="AppSecret"/>.</summary>
    public const string AppSecretSetting = "OppoAsset.AppSecret";

    public string AppSecret = "";
    public string AdAppId = "";
    public string BannerCodeID = "";
    public string InterteristalCodeID = "";
    public string InterteristalCodeID2 = "";
    public string RewardVideoCodeID = "";
    public string SplashCodeID = "";
    public string FullScreenVideoCodeID = "";

    public void ReadSecrets() => AppSecret = ConfigAssets.Secret(AppSecretSetting);
}
