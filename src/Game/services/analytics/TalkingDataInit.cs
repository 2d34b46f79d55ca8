using C_SDK;
using Game.Services.Analytics;

/// <summary>Starts the TalkingData game analytics service with the channel's application id.</summary>
public static class TalkingDataInit
{
    public const string SwitchOff = "] ===未设置 [TalkingData] 宏定义 跳过加载";

    public static void Init()
    {
        var config = AnalyzeAsset.GetConfig();
        string? appId = config?.TalkingDataAppId;
        if (!AnalyzeInit.MayStart(appId, Platform.IsTalkingData, AnalyzeInit.TalkingDataMissing, SwitchOff)) return;
        string channel = GetChannel(config);
        var service = AnalyticsServices.Current;
        service?.Start(AnalyticsServiceName.TalkingData, appId, channel);
        Log.i("=== TalkingData Init appID:" + appId + "     Channel:" + channel);
        service?.SetAccount(Tools.GetTkID(), AnalyticsAccountType.Anonymous);
        string version = Tools.GetAppVersion();
        service?.SetGameServer(version);
        Log.i("=== TalkingData SetGameServer: " + version + " ");
    }

    /// <summary>
    /// The channel reported to TalkingData: the asset's <see cref="AnalyzeAsset.TalkingDataChannel"/>
    /// when set, else the SDK channel id's name, or the SDK channel name when that is "C_Other" or "C_None".
    /// </summary>
    public static string GetChannel(AnalyzeAsset? config)
    {
        if (!string.IsNullOrEmpty(config?.TalkingDataChannel)) return config.TalkingDataChannel;
        string channel = Tools.GetChannelStr();
        return channel is nameof(ChannelID.C_Other) or nameof(ChannelID.C_None) ? CSDK.ChannelName : channel;
    }
}
