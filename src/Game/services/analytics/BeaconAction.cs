using C_SDK;

/// <summary>
/// The Tencent Beacon analytics service. No Beacon service is built in, so nothing starts it:
/// start-up checks its configuration and logs the skip, and events before a start are dropped.
/// </summary>
public static class BeaconAction
{
    public const string KeyMissing = "] ===未发现 [腾讯灯塔统计] 未配置跳过加载";
    public const string SwitchOff = "] ===未设置 [腾讯灯塔统计] 宏定义 跳过加载";

    /// <summary>True once the service has been started; no code path of this build starts it.</summary>
    public static bool m_isInit;

    static BeaconAction() => Engine.StaticState.OnReset(() => m_isInit = false);

    public static void Init()
    {
        var config = BeaconAsset.GetConfig();
        if (!BeaconAsset.CheckBeacon(config) || config is null) return;
        config.Version = Tools.GetAppVersion();
        if (!AnalyzeInit.MayStart(config.AppKey, Platform.IsBeacon, KeyMissing, SwitchOff)) return;
        Hand(JsonUtil.ToJson(config));
    }

    /// <summary>An event with its parameters as the service's JSON payload; nothing before the service is started.</summary>
    public static void Event(string actionId, Dictionary<string, object> parameters)
    {
        if (!m_isInit) return;
        Hand(JsonUtil.ToJson(parameters));
    }

    /// <summary>Where the service would take a JSON payload; there is no Beacon service in this build.</summary>
    private static void Hand(string json) { }
}
