using C_SDK;

/// <summary>
/// The one object that talks to the publisher's channel SDK layer: an advert network for the
/// advert manager and an analytics sink. The channel's account events become SDK events, its
/// rewarded-video result becomes the reward and close events.
/// </summary>
public sealed class TeskSdkAdapter : IAdInterface, IAnalytics
{
    private const string Tag = "TeskSdk";

    /// <summary>Seconds after a login before a rewarded video is requested.</summary>
    public const float LoadRewardDelay = 2f;

    public static TeskSdkAdapter? Adapter;

    /// <summary>Not read.</summary>
    public static bool isLoadReward;

    static TeskSdkAdapter() => Engine.StaticState.OnReset(() => { Adapter = null; isLoadReward = false; });

    private TeskSdkAdapter() { }

    private static ITeskChannel? Channel => TeskChannelLayer.Manager;

    /// <summary>The adapter, made (and subscribed to the channel's events) on the first call.</summary>
    public static TeskSdkAdapter Create()
    {
        if (Adapter != null) return Adapter;
        Adapter = new TeskSdkAdapter();
        Adapter.RegisterCallBack();
        Adapter.Init();
        return Adapter;
    }

    public void RegisterCallBack()
    {
        var channel = Channel;
        if (channel is null)
        {
            Log.w(Tag, "no channel SDK layer: its events are not received");
            return;
        }
        channel.LoginSuccess += LoginSuccess;
        channel.LoginFail += LoginFail;
        channel.InitSDKSuccessful += InitSDKSuccessful;
        channel.InitSDKFail += InitSDKFail;
        channel.SwitchAccount += onSwitchAccount;
        channel.LoginOut += LoginOut;
        channel.RewardVideoFinished += RewardVideo;
    }

    /// <summary>Obtains the channel layer's manager, whose creation starts the channel SDK.</summary>
    public void Init() => _ = Channel;

    public void Login() { }

    public void InitSDKFail() => Log.i(Tag, "channel SDK initialisation failed");

    public void InitSDKSuccessful() => Log.i(Tag, "channel SDK initialised");

    public void LoginFail() => Log.i(Tag, "login failed");

    public void LoginSuccess()
    {
        Log.i(Tag, "login succeeded");
        if (Channel is { } channel) channel.IsLogin = true;
        LoadReward();
    }

    /// <summary>Two seconds later, asks whether a rewarded video is ready, which makes the channel load one.</summary>
    public void LoadReward() => C_SDK.DelayCallAction.Instance.DelayAction(LoadRewardDelay, () => _ = Channel?.IsRewardVideoReady());

    public void LoginOut() => AccountLeft("logged out", "登出账号成功！", "Account logout succeeded", EventCenterName.LoginOut);

    public void onSwitchAccount() => AccountLeft("account switched", "切换账号成功！", "Account switching succeeded", EventCenterName.SwitchAccount);

    /// <summary>The account left (logout or switch): the log lines, the logged-in flag cleared, the event that sends the hub back to its start.</summary>
    private static void AccountLeft(string line, string chinese, string english, EventCenterName raised)
    {
        Log.i(Tag, line);
        Log.e(chinese);
        Log.e(english);
        if (Channel is { } channel) channel.IsLogin = false;
        EventCenter.SendEvent(raised);
    }

    /// <summary>The rewarded video's result: "1" grants the reward; every result closes.</summary>
    public void RewardVideo(string code)
    {
        if (code == "1")
        {
            EventCenter.SendEvent(EventCenterName.RewardComplete);
            Log.i("激励视频播放成功");
        }
        else Log.i("激励视频播放失败");
        EventCenter.SendEvent(EventCenterName.RewardClose);
        EventCenter.SendEvent(EventCenterName.AdClose);
    }

    /// <summary>The device's UTC time in whole seconds since 1970, rounded.</summary>
    public static long LocalTime() =>
        (long)Math.Round((DeviceClock.UtcNow - DateTime.UnixEpoch).TotalSeconds, MidpointRounding.AwayFromZero);

    public void RetryInitSdk() { }
    public bool IsBannerReady(ADTYPE adtype) => false;
    public void ShowBannerAd(ADTYPE adtype) { }
    public void HideBannerAd() { }
    public bool IsCubeReady(ADTYPE adtype) => false;
    public void ShowClueAd(ADTYPE adtype) { }
    public void HideClueAd() { }
    public bool IsInterAdReady(ADTYPE adtype) => Channel?.IsInterstitialReady() ?? false;
    public bool IsInterAd_WaitTimeReady(ADTYPE adtype) => false;
    public void ShowInterstitialAd_WaitTime(ADTYPE adtype) { }
    public void ShowInterstitialAd(ADTYPE adtype) => Channel?.ShowInterstitial();

    public bool IsRewardAdReady(ADTYPE adtype)
    {
        bool ready = Channel?.IsRewardVideoReady() ?? false;
        Log.i("===[TeskSdk]==getVideoFlag:" + (ready ? "True" : "False"));
        return ready;
    }

    public void ShowRewardAd(ADTYPE adtype) => ShowRewardAd2();
    public void ShowRewardAdConfig() => ShowRewardAd2();

    /// <summary>The channel shows its rewarded video; the result arrives through <see cref="RewardVideo"/>.</summary>
    public void ShowRewardAd2() => Channel?.ShowRewardVideo();

    public bool IsFullScreenVideoAdReady() => false;
    public void ShowFullScreenVideoAd() { }
    public void ShowExpressFeedAd(ADTYPE adtype) { }
    public void HideExpressFeedAd() { }
    public bool IsExpressFeedReady(ADTYPE adtype) => false;

    /// <summary>The channel's own exit handling (reached from the back key).</summary>
    public void OnExitGame() => Channel?.Exit();

    public void OnEvent(string actionId) => Channel?.CustomEvent(actionId);
    public void OnEvent(string actionId, string value) => Channel?.CustomEvent(actionId, value);
    public void OnEvent(string actionId, Dictionary<string, object> parameters) { }
}
