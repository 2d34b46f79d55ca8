/*
 * Reads the sub-games' constants from a running host after setting up what they depend on: the
 * channel text, the device's package name or the endpoint settings. The setup has to come before
 * the first read in each test, since the values follow the current world. Links are checked both
 * as text and by what App.OpenedUrls records after a tap, so no browser is involved.
 */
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
    [InlineData("TapTap", "Settings", "Missions", "Purchases")]
    [InlineData("Store", "Settings_tolvann", "Missions_tolvann", "Purchases_tolvann")]
    [InlineData("GooglePlay", "Settings_tolvann", "Missions_tolvann", "Purchases_tolvann")]
    public void Tolvann_saves_under_its_old_names_only_on_the_taptap_channel(string channel, string settings, string missions, string purchases)
    {
        // In this raw string the double braces mark the inserted value and the single ones are
        // plain JSON, giving for example {"channelName":"TapTap"}.
        BuiltInTexts.Use(Host, (CSDKSetting.ResourcePath, $$"""{"channelName":"{{channel}}"}"""));
        // The package name is the same in each row, which leaves the channel alone to decide the
        // file names.
        new DeviceBridge(Host.World).Answer("getPackageName", "com.example.game");
        Assert.Equal((settings, missions, purchases), (tolvann.AppConst.SettingFile, tolvann.AppConst.MissionFile, tolvann.AppConst.PurchaseFile));
    }

    [Fact]
    public void The_shipped_links_are_empty_and_a_tap_on_one_opens_nothing_with_one_line()
    {
        EndpointSetup.Apply(Host.World, EndpointsFile.BesideProgram(), EndpointsFile.Online, new Dictionary<string, string>());

        Assert.All(new[] { global::Veskaro.AppConst.LikeUrl, global::Veskaro.AppConst.MoreGameUrl, global::Veskaro.AppConst.UrlPolicy, global::Ostrevik.AppConst.LikeUrl, Game02.AppConst.LikeUrl,
            Scrpts.Game01.AppConst.MoreGameUrl, tolvann.AppConst.LikeUrl, KWPT.AppConst.LikeUrl, global::Mirelund.AppConst.MoreGameUrl,
            global::Veskaro.AppConst.AdUrlCN, tolvann.AppConst.AdUrl }, url => Assert.Equal("", url));
        // The identifiers are checked by shape only, so a different one of the same form still
        // passes.
        Assert.Matches("^[0-9]{7}$", Game02.AppConst.EngineAdId);
        Assert.Matches("^[0-9a-f]{24}$", tolvann.AppConst.VungleId);

        // Drops what the setup logged, because the check below compares the whole log with a
        // single line.
        Host.Log.Clear();
        Scrpts.Game01.AppConst.OpenLike();
        Assert.Empty(Host.World.App.OpenedUrls);
        Assert.Equal(["OpenURL: empty address, nothing opened."], Host.Log.Texts);
    }

    [Fact]
    public void A_configured_more_games_domain_gets_its_fixed_path()
    {
        // The configured domain ends in a slash and the result has just one before the path.
        Host.World.Endpoints.Set(AppLinks.Prefix + AppLinks.MoreGamesFirst, "https://games.test/");
        Assert.Equal("https://games.test/littlegame.php?gameid=78", global::Veskaro.AppConst.AdUrlCN);
    }

    [Theory]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    [InlineData("https://store.test/app", true)]
    [InlineData("http://store.test/app", true)]
    public void A_configured_link_opens_only_when_it_is_http_or_https(string link, bool opens)
    {
        Host.World.Endpoints.Set(AppLinks.Prefix + "quellin.like", link);
        Scrpts.Game01.AppConst.OpenLike();
        // A refused link leaves the list empty; an accepted one arrives unchanged and once.
        Assert.Equal(opens ? [link] : [], Host.World.App.OpenedUrls);
    }
}
