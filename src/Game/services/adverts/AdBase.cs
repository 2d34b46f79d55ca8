using C_SDK;
using Game.Services.Analytics;

/// <summary>
/// Base of the advert network adapters: every operation forwards to <see cref="m_IAd"/>, the
/// implementation that does the work (readiness answers false without one). Banner, square and
/// interstitial readiness ask with <see cref="ADTYPE.A_Auto"/>; showing a rewarded video, an
/// interstitial or a full-screen video first tells the SDK bus which network plays it.
/// </summary>
public abstract class AdBase : IAdInterface
{
    public const string AlreadyCreated = "== 已经创建过了:";

    /// <summary>The network reported a finished start-up.</summary>
    public bool IsInitOk;
    public IAdInterface? m_IAd;
    public string AppID = "";

    /// <summary>The type the adapter is registered under.</summary>
    public ADTYPE adType;

    /// <summary>Makes a <typeparamref name="T"/>, sets its type and runs its <see cref="Init"/>.</summary>
    public static T CreateObj<T>(ADTYPE adType) where T : AdBase, new()
    {
        var made = new T { adType = adType };
        made.Init();
        return made;
    }

    /// <summary>As <see cref="CreateObj{T}(ADTYPE)"/>, adding the adapter to the registry; null, with a warning, when the type is there already.</summary>
    public static T? CreateObj<T>(ADTYPE adType, ref Dictionary<ADTYPE, AdBase> dic) where T : AdBase, new()
    {
        if (dic.ContainsKey(adType))
        {
            Log.w(AlreadyCreated + adType);
            return null;
        }
        var made = CreateObj<T>(adType);
        dic.Add(adType, made);
        return made;
    }

    /// <summary>
    /// The channel's id asset <paramref name="assetName"/> ("CSDK/Android/{channel}/{asset}") and,
    /// in <paramref name="json"/>, the asset as JSON ("{}" without one). A missing channel name, the
    /// iOS channel or a missing asset shows the developers' alert and gives no asset.
    /// </summary>
    public static T? GetConfig<T>(string assetName, out string json) where T : class, new()
    {
        json = "{}";
        string channel = CSDK.ChannelName;
        if (channel.Length == 0)
        {
            ConfigAssets.Alert("未发现" + typeof(T).Name + "配置 对应的渠道名称");
            return null;
        }
        if (channel == CSDKSetting.DefaultIosChannel)
        {
            ConfigAssets.Alert("渠道选择错误,当前为安卓渠道,但是你选择的是IOS渠道配置");
            return null;
        }
        string path = ConfigAssets.ChannelPath(channel, assetName);
        var asset = ConfigAssets.Load<T>(path);
        if (asset is null)
        {
            ConfigAssets.Alert("没找到广告配置文件: Resources/" + path);
            return null;
        }
        json = JsonUtil.ToJson(asset);
        return asset;
    }

    /// <summary>Alerts "未配置 {type} 相关ID" when any of the given ids is empty.</summary>
    public static void CheckID(ADTYPE adType, IReadOnlyList<string?>? ids)
    {
        if (ids is null || !ids.Any(string.IsNullOrEmpty)) return;
        ConfigAssets.Alert("未配置 " + adType + " 相关ID");
    }

    public virtual void Init() { }
    public virtual void RetryInitSdk() { }

    /// <summary>Called every frame by the advert controller.</summary>
    public virtual void Update() { }
    public virtual bool IsBannerReady(ADTYPE adtype) => m_IAd?.IsBannerReady(ADTYPE.A_Auto) ?? false;
    public virtual void ShowBannerAd(ADTYPE adtype) => m_IAd?.ShowBannerAd(ADTYPE.A_Auto);
    public virtual void HideBannerAd() => m_IAd?.HideBannerAd();
    public virtual bool IsCubeReady(ADTYPE adtype) => m_IAd?.IsCubeReady(ADTYPE.A_Auto) ?? false;
    public virtual void ShowClueAd(ADTYPE adtype) => m_IAd?.ShowClueAd(ADTYPE.A_Auto);
    public virtual void HideClueAd() => m_IAd?.HideClueAd();
    public virtual bool IsInterAdReady(ADTYPE adtype) => m_IAd?.IsInterAdReady(ADTYPE.A_Auto) ?? false;
    public virtual bool IsInterAd_WaitTimeReady(ADTYPE adtype) => m_IAd?.IsInterAd_WaitTimeReady(adtype) ?? false;
    public virtual void ShowInterstitialAd_WaitTime(ADTYPE adtype) => m_IAd?.ShowInterstitialAd_WaitTime(adtype);

    public virtual void ShowInterstitialAd(ADTYPE adtype)
    {
        EventCenter.SendEvent(EventCenterName.PlayInterstitialName, adType.ToString());
        m_IAd?.ShowInterstitialAd(adtype);
    }

    public virtual bool IsRewardAdReady(ADTYPE adtype) => m_IAd?.IsRewardAdReady(adtype) ?? false;

    public virtual void ShowRewardAd(ADTYPE adtype)
    {
        EventCenter.SendEvent(EventCenterName.PlayVideoName, adType.ToString());
        m_IAd?.ShowRewardAd(adtype);
    }

    public virtual void ShowRewardAdConfig() => m_IAd?.ShowRewardAdConfig();
    public virtual void ShowRewardAd2() => m_IAd?.ShowRewardAd2();
    public virtual bool IsFullScreenVideoAdReady() => m_IAd?.IsFullScreenVideoAdReady() ?? false;

    public virtual void ShowFullScreenVideoAd()
    {
        EventCenter.SendEvent(EventCenterName.PlayInterstitialName, adType.ToString());
        m_IAd?.ShowFullScreenVideoAd();
    }

    public virtual void ShowExpressFeedAd(ADTYPE adtype) => m_IAd?.ShowExpressFeedAd(adtype);
    public virtual void HideExpressFeedAd() => m_IAd?.HideExpressFeedAd();
    public virtual bool IsExpressFeedReady(ADTYPE adtype) => m_IAd?.IsExpressFeedReady(adtype) ?? false;
    public virtual void OnExitGame() => m_IAd?.OnExitGame();
}
