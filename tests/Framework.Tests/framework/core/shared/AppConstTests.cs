using App.Settings;
using C_SDK;
using Engine;
using Game.Tests.Sdk.Platform;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core.Shared;

/// <summary>The sub-games' constants: save-file names by channel and links from the endpoints settings.</summary>
public class AppConstTests : HostTest
{
    [Theory]
    [InlineData("TapTap", "Settings", "Missions")]
    [InlineData("Store", "Settings_tolvann", "Missions_tolvann")]
    [InlineData("GooglePlay", "Settings_tolvann", "Missions_tolvann")]
    public void Tolvann_saves_under_its_old_names_only_on_the_taptap_channel(string channel, string settings, string missions)
    {
        BuiltInTexts.Use(Host, (CSDKSetting.ResourcePath, $$"""{"channelName":"{{channel}}"}"""));
        new DeviceBridge(Host.World).Answer("getPackageName", "com.example.game");
        Assert.Equal((settings, missions), (tolvann.AppConst.SettingFile, tolvann.AppConst.MissionFile));
    }

    [Fact]
    public void The_shipped_links_reach_the_constants_with_their_fixed_paths_and_open_in_the_browser()
    {
        EndpointsFile.BesideProgram().WriteLinks(Host.World.Settings);

        Assert.All(new[] { global::Veskaro.AppConst.LikeUrl, global::Veskaro.AppConst.MoreGameUrl, global::Veskaro.AppConst.UrlPolicy, global::Ostrevik.AppConst.LikeUrl, Game02.AppConst.LikeUrl,
            Scrpts.Game01.AppConst.MoreGameUrl, tolvann.AppConst.LikeUrl, KWPT.AppConst.LikeUrl, global::Mirelund.AppConst.MoreGameUrl }, url => Assert.StartsWith("https://", url));
        Assert.EndsWith(".example/littlegame.php?gameid=78", global::Veskaro.AppConst.AdUrlCN);
        Assert.EndsWith(".example/littlegametime.php?gameid=73&time=true", tolvann.AppConst.AdUrl);
        Assert.Matches("^[0-9]{7}$", Game02.AppConst.EngineAdId);
        Assert.Matches("^[0-9a-f]{24}$", tolvann.AppConst.VungleId);

        Scrpts.Game01.AppConst.OpenLike();
        Assert.Equal([Scrpts.Game01.AppConst.LikeUrl], Host.World.App.OpenedUrls);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void A_link_that_is_not_http_or_https_does_not_open(string link)
    {
        Host.World.Settings.SetString(AppLinks.Prefix + "tolvann.like.publisher", link);
        tolvann.AppConst.OpenLike();
        Assert.Empty(Host.World.App.OpenedUrls);
    }
}
