/*
 * Checks the adapters between the advert controller and the advert networks: which of them
 * register, which events their callbacks raise, and where their ids come from. Callbacks are
 * invoked directly on an adapter, and the events they raise are collected in order in _calls by
 * the handlers the constructor adds. Registration is seen through a plain dictionary or through
 * AdCtr, which decides during Init.
 */
using C_SDK;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Services.Adverts;

public class NetworkAdapterTests : BusTest
{
    /// <summary>
    /// Subscribes before a test body runs, and records the event's own name, so _calls can be
    /// compared as one ordered list.
    /// </summary>
    public NetworkAdapterTests()
    {
        foreach (var e in new[] { EventCenterName.RewardComplete, EventCenterName.RewardClose, EventCenterName.InterstitialClose })
            EventCenter.AddEvent(_owner, e, Record(e.ToString()));
    }

    [Fact]
    public void No_factory_registers_a_network_in_this_build()
    {
        // One dictionary is passed through all the factories, so a single entry from any of them
        // fails the test.
        var registry = new Dictionary<ADTYPE, AdBase>();
        Google_AdmobAdMgr.Create(ADTYPE.A_Admob, ref registry);
        TTAdsMgr.Create(ADTYPE.A_TTAd, ref registry);
        EngineAdMgr.Create(ADTYPE.A_EngineAd, ref registry);
        VungleAdMgr.Create(ADTYPE.A_VungleAd, ref registry);
        GDTAdsMgr.Create(ADTYPE.A_GDT, ref registry);
        VornADManager.Create(ADTYPE.A_VornAD, ref registry);
        MintegralAdMgr.Create(ADTYPE.A_MTGAD, ref registry);
        VIVOAdsMgr.Create(ADTYPE.A_VIVO, ref registry);
        OPPOAdsMgr.Create(ADTYPE.A_OPPO, ref registry);
        M4399Ads.Create(ADTYPE.A_M4399, ref registry);

        Assert.Empty(registry);
        Assert.Equal("", Google_AdmobAdMgr.GetAdMobAppId());
    }

    [Fact]
    public void The_engine_network_registers_only_when_the_desktop_advert_is_in_the_bridge()
    {
        Log.ForceOpenLog = true;
        var without = new AdCtr();
        without.Init();
        Assert.Equal(0, without.Count);
        Assert.Contains("===使用了的广告:", Host.Log.Texts);

        // Installed between the two controllers, because the bridge is consulted during Init. The
        // first controller counts 0 networks and the second 1.
        Game.Services.Desktop.DesktopAdvert.Install(Host.World);
        var with = new AdCtr();
        with.Init();

        var engine = Assert.IsType<EngineAdMgr>(with.Get(ADTYPE.A_EngineAd));
        Assert.Equal(ADTYPE.A_EngineAd, engine.adType);
        Assert.Equal(EngineAdMgr.JavaClass, Assert.IsType<AdAndroid>(engine.m_IAd).androidCall);
        Assert.Equal(1, with.Count);
        // The match is on the whole log line, so the two trailing spaces belong to the expected
        // text.
        Assert.Contains("===使用了的广告:A_EngineAd  ", Host.Log.Texts);
    }

    [Fact]
    public void The_networks_messages_raise_the_advert_events_and_mark_the_start_up()
    {
        var tt = new TTAdsMgr();
        tt.InitCallBack("");
        tt.RewardCallBack("");
        tt.RewardClose("");
        tt.InterstitialClose("");
        tt.TTCallBack("tt says");
        var oppo = new OPPOAdsMgr();
        oppo.InitCallBack("");
        oppo.RewardCallBack("");
        oppo.InterstitialClose("");

        Assert.True(tt.IsInitOk && oppo.IsInitOk);
        // The first three events come from three separate calls on tt. The last three come from
        // two calls on oppo: its RewardCallBack raises both RewardComplete and RewardClose, so
        // nothing there calls a close separately.
        Assert.Equal(["RewardComplete", "RewardClose", "InterstitialClose", "RewardComplete", "RewardClose", "InterstitialClose"], _calls);
        Assert.Contains(Host.Log.OfKind(Engine.LogKind.Warning), e => e.Text == "tt says");
    }

    [Fact]
    public void The_second_editions_config_is_its_id_asset()
    {
        // The JSON leaves out isCheckUmeng and HaveInterteristalAd, so the values true and false
        // expected for them are the defaults of the config type.
        ChannelAssets.Use(Host, ChannelAssets.Channel, ("VornADAsset", """{"AdAppId":"v1","HaveRecommendAd":true}"""));
        var asset = VornADManager.GetVornADConfig();
        Assert.Equal(("v1", true, true, false), (asset!.AdAppId, asset.HaveRecommendAd, asset.isCheckUmeng, asset.HaveInterteristalAd));
    }

    [Fact]
    public void The_built_in_advert_ids_are_settings_empty_until_set()
    {
        Assert.Equal(("", "", ""), (AdConst.EngineAdId, AdConst.MobRewardAdId, AdConst.GDT_AppId));
        Assert.Equal(["", ""], AdConst.VungleAdIds);

        // The key is the shared prefix plus the property's name, so renaming a property also
        // changes its setting. The ids were already read above, which shows that a later read
        // picks up a new value; a semicolon separates the two Vungle ids.
        Engine.EngineSettings.SetString(AdConst.SettingPrefix + nameof(AdConst.EngineAdId), "1234567");
        Engine.EngineSettings.SetString(AdConst.SettingPrefix + nameof(AdConst.VungleAdIds), "DEFAULT-0001;REWARD-00001");

        Assert.Equal("1234567", AdConst.EngineAdId);
        Assert.Equal(["DEFAULT-0001", "REWARD-00001"], AdConst.VungleAdIds);
        Assert.Equal(240, AdConst.NormalAdCd);
    }
}
