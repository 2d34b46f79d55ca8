using Engine;

/// <summary>
/// Built-in advert constants. The network ids are configuration of the build: engine-stored
/// settings "AdConst." + the member's name, empty when not set. Nothing reads them in this build.
/// </summary>
public static class AdConst
{
    /// <summary>Seconds between two interstitials.</summary>
    public const int NormalAdCd = 240;

    public const string SettingPrefix = "AdConst.";

    /// <summary>A placement name of the engine's advert network.</summary>
    public static string EngineRewardPlaceId => Setting(nameof(EngineRewardPlaceId));

    /// <summary>The engine's advert network's 7-digit game id.</summary>
    public static string EngineAdId => Setting(nameof(EngineAdId));

    public static string AdMobAppId => Setting(nameof(AdMobAppId));
    public static string MobBannderId => Setting(nameof(MobBannderId));
    public static string MobRectBannderId => Setting(nameof(MobRectBannderId));
    public static string MobInterstitialId => Setting(nameof(MobInterstitialId));
    public static string MobRewardAdId => Setting(nameof(MobRewardAdId));

    /// <summary>A Vungle application id (24 lower-case hexadecimal digits).</summary>
    public static string VungleId => Setting(nameof(VungleId));

    /// <summary>The two Vungle placement ids: the setting holds them separated by ";".</summary>
    public static string[] VungleAdIds
    {
        get
        {
            string[] parts = Setting(nameof(VungleAdIds)).Split(';');
            return [parts[0], parts.Length > 1 ? parts[1] : ""];
        }
    }

    /// <summary>The GDT network's 9-digit application id.</summary>
    public static string GDT_AppId => Setting(nameof(GDT_AppId));

    /// <summary>16-digit GDT placement ids.</summary>
    public static string GDT_BannerAdId => Setting(nameof(GDT_BannerAdId));
    public static string GDT_CubeAdId => Setting(nameof(GDT_CubeAdId));
    public static string GDT_InterestitialId => Setting(nameof(GDT_InterestitialId));

    private static string Setting(string name) => EngineSettings.GetString(SettingPrefix + name, "");
}
