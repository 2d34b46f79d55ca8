using Engine;
using Game.Tests.Sdk.Platform;

namespace Game.Tests.Services;

/// <summary>Built-in resources of a test channel: the channel setting naming it and its assets under "CSDK/Android/{channel}/".</summary>
internal static class ChannelAssets
{
    public const string Channel = "TestChan";

    public static void Use(HeadlessHost host, string channel, params (string File, string Json)[] assets) =>
        BuiltInTexts.Use(host,
            [("CSDK/CSDKSetting", "{\"channelName\":\"" + channel + "\"}"), .. assets.Select(a => ("CSDK/Android/" + channel + "/" + a.File, a.Json))]);

    /// <summary>The native alerts shown so far, as (title, message, first button, second button).</summary>
    public static string[][] Alerts(DeviceBridge device) =>
        [.. device.CallsTo("ShowAlert").Select(c => c.Args.Skip(1).Select(a => (string)a!).ToArray())];
}
