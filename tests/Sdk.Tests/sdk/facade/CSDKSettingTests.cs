/*
 * Checks how the built-in setting text becomes the channel name and define symbols, and what
 * happens when that text is missing or unreadable. A test swaps the built-in texts first, then
 * reads the setting, then looks for the warning in the log. The record read is kept, so the order
 * of reads matters.
 */
using C_SDK;
using Engine;
using Game.Tests.Sdk.Platform;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.Facade;

public class CSDKSettingTests : HostTest
{
    /// <summary>
    /// Matched against the whole log line, so a change to the message in the program must be made
    /// here too.
    /// </summary>
    private const string Broken = "----------Resources/CSDK/CSDKSetting.json 配置文件错误!----------";

    private bool Warned => Host.Log.OfKind(LogKind.Warning).Any(e => e.Text == Broken);

    [Fact]
    public void The_built_in_setting_names_no_channel_so_the_channel_is_GooglePlay()
    {
        Assert.Equal("GooglePlay", CSDK.ChannelName);
        var setting = CSDKSetting.Create(false);
        Assert.Equal(("", "IOS", ""), (setting.defineSymbols, setting.iosChannelName, setting.iosDefineSymbols));
        Assert.False(Warned);
    }

    /// <summary>
    /// A warning marks text that cannot be used: missing, empty, an array, broken JSON or a name
    /// that is a number. An empty name in a readable setting falls back to GooglePlay silently.
    /// </summary>
    [Theory]
    [InlineData("""{"channelName":"TapTap","defineSymbols":"A;B"}""", "TapTap", false)]
    [InlineData("""{"channelName":""}""", "GooglePlay", false)]
    [InlineData(null, "GooglePlay", true)]
    [InlineData("", "GooglePlay", true)]
    [InlineData("[1]", "GooglePlay", true)]
    [InlineData("{oops", "GooglePlay", true)]
    [InlineData("""{"channelName":5}""", "GooglePlay", true)]
    public void A_missing_or_unreadable_setting_warns_and_gives_the_defaults(string? text, string channel, bool warned)
    {
        // Null stands for a missing setting: no text is supplied at all, unlike the empty text in
        // the next case.
        if (text is null) BuiltInTexts.Use(Host);
        else BuiltInTexts.Use(Host, (CSDKSetting.ResourcePath, text));

        Assert.Equal(channel, CSDKSetting.GetChannelName(false));
        Assert.Equal(warned, Warned);
    }

    /// <summary>
    /// Create(false) hands back the kept record. GetDefineSymbols without an argument reloads it,
    /// which is why the following Create(false) gives another object.
    /// </summary>
    [Fact]
    public void The_record_is_kept_until_a_reload_is_asked_for()
    {
        BuiltInTexts.Use(Host, (CSDKSetting.ResourcePath, """{"channelName":"TapTap","defineSymbols":"A"}"""));
        var first = CSDKSetting.Create(false);
        Assert.Same(first, CSDKSetting.Create(false));
        Assert.Equal("A", CSDKSetting.GetDefineSymbols());
        Assert.NotSame(first, CSDKSetting.Create(false));
    }
}
