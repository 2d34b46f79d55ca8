/*
 * Passes the channel's asset through two gates, the alerting CheckUmeng and the logging MayStart,
 * and only then starts the installed analytics service.
 */
using C_SDK;
using Game.Services.Analytics;

/// <summary>Starts the Umeng analytics service when the channel's asset configures it.</summary>
public static class UmengInit
{
    public const string KeyMissing = "] ===AnalyzeAsset 中未发现 [友盟] 未配置跳过加载";
    public const string SwitchOff = "] ===未设置 [友盟] 宏定义 跳过加载";

    public static void Init()
    {
        var config = AnalyzeAsset.GetConfig();
        // CheckUmeng answers true for a null config, since nothing is configured, so the null test
        // is still needed.
        if (!AnalyzeAsset.CheckUmeng(config) || config is null) return;
        if (!AnalyzeInit.MayStart(config.UmengAppKey, Platform.IsUmeng, KeyMissing, SwitchOff)) return;
        AnalyticsServices.Current?.Start(AnalyticsServiceName.Umeng, config.UmengAppKey, config.UmengChannel);
        Log.i("=======Umeng========初始化:" + config.UmengAppKey + "  " + config.UmengChannel);
    }
}
