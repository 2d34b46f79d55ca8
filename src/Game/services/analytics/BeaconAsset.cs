using C_SDK;
using Game.Services.Analytics;

/// <summary>
/// The Beacon analytics service's configuration: the text resource "CSDK/Android/{channel}/BeaconAsset"
/// ("CSDK/IOS/BeaconAsset" on iOS). Cached like <see cref="AnalyzeAsset"/>.
/// </summary>
public sealed class BeaconAsset
{
    public const string FileName = "BeaconAsset";

    public const string BeaconAlert = "你配置了[腾讯灯塔]ID,但是你没有使用宏定义";

    public string AppKey = "";
    public string ChannelID = "";

    /// <summary>Overwritten at start-up with the application version.</summary>
    public string Version = "";

    public static BeaconAsset? m_config;
    public static bool isGet;

    static BeaconAsset() => Engine.StaticState.OnReset(() =>
    {
        m_config = null;
        isGet = false;
    });

    public static BeaconAsset? GetConfig() =>
        ConfigAssets.FindCached(ref m_config, ref isGet, FileName, _ => "CSDK/IOS/" + FileName);

    public static bool CheckBeacon(BeaconAsset? config) =>
        AnalyzeAsset.Check(Platform.IsBeacon, config is not null && !string.IsNullOrEmpty(config.AppKey), BeaconAlert);
}
