using C_SDK;
using Game.Services.Analytics;

/// <summary>
/// The channel's ids of the analytics, crash-report and attribution services: the text resource
/// "CSDK/Android/{channel}/AnalyzeAsset". A found asset is kept for the run; a missing one is
/// looked for again on the next call. The attribution secret is not part of the asset: it is the
/// setting <see cref="GDTActionSecretKeySetting"/>.
/// </summary>
public sealed class AnalyzeAsset : ISettingsSecrets
{
    public const string FileName = "AnalyzeAsset";

    /// <summary>Engine-stored setting holding <see cref="GDTActionSecretKey"/>.</summary>
    public const string GDTActionSecretKeySetting = "AnalyzeAsset.GDTActionSecretKey";

    public const string UmengAlert = "你配置了友盟统计ID,但是你没有使用宏定义";
    public const string GDTActionAlert = "你配置 [广点通] 归因ID,但是你没有使用[宏定义]";
    public const string BDActionAlert = "你配置 [数说] 归因[ID],但是你没有使用[宏定义]";

    public string BuglyAppID = "";
    public string TalkingDataAppId = "";

    /// <summary>The channel reported to TalkingData; the SDK channel when empty.</summary>
    public string TalkingDataChannel = "";
    public string UmengAppKey = "";
    public string UmengChannel = "";
    public string GDTActionAppID = "";
    public string GDTActionSecretKey = "";
    public string GDTActionChannel = "";
    public string BDActionAppID = "";
    public string BDActionAppName = "";

    public static AnalyzeAsset? m_config;
    public static bool isGet;

    static AnalyzeAsset() => Engine.StaticState.OnReset(() =>
    {
        m_config = null;
        isGet = false;
    });

    public void ReadSecrets() => GDTActionSecretKey = ConfigAssets.Secret(GDTActionSecretKeySetting);

    /// <summary>The channel's asset; null without a channel name or an asset.</summary>
    public static AnalyzeAsset? GetConfig() =>
        ConfigAssets.FindCached(ref m_config, ref isGet, FileName, channel => "CSDK/" + channel + "/" + FileName);

    public static bool CheckUmeng(AnalyzeAsset? config) => Check(Platform.IsUmeng, config is not null && Has(config.UmengAppKey), UmengAlert);

    public static bool CheckGDTAction(AnalyzeAsset? config) =>
        Check(IsGDTAction, config is not null && (Has(config.GDTActionAppID) || Has(config.GDTActionSecretKey)), GDTActionAlert);

    public static bool CheckBDAction(AnalyzeAsset? config) =>
        Check(IsBDAction, config is not null && (Has(config.BDActionAppID) || Has(config.BDActionAppName)), BDActionAlert);

    /// <summary>The attribution trackers' build switches: no tracker is built in.</summary>
    private static bool IsGDTAction => false;

    private static bool IsBDAction => false;

    /// <summary>
    /// True when the service may start: its switch is on, or none of its ids is configured.
    /// Ids configured for a switched-off service show the developers' alert and answer false.
    /// </summary>
    internal static bool Check(bool switchOn, bool configured, string alert)
    {
        if (switchOn || !configured) return true;
        ConfigAssets.Alert(alert);
        return false;
    }

    private static bool Has(string? id) => !string.IsNullOrEmpty(id);
}
