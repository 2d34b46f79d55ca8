using System.Globalization;
using C_SDK;
using Engine;

/// <summary>
/// The one advert entry point of the game: readiness, rewarded videos with callbacks, paced
/// interstitials, banners and the back-key exit, over the advert controller. A kept-alive child
/// "AdManager" of the SDK object "C_SDK", made at SDK start-up. The SDK events that report a
/// granted reward or a closed advert only queue their outcome; the manager's next frame runs it.
/// Only <see cref="MonoSingleton{T}.Instance"/> works: another component of this type, whoever
/// adds it, neither ticks nor subscribes.
/// </summary>
[Corvane.Core.MonoSingleton("C_SDK/AdManager")]
public partial class AdManager : Corvane.Core.MonoSingleton<AdManager>
{
    public const float DefaultWaitTime = 5f;
    public const float DefaultInterstitialCountdown = 180f;

    /// <summary>Run after every rewarded-video close (a sub-game restarts its music).</summary>
    public static Action? OnRewardClose;

    /// <summary>Run after every rewarded-video and interstitial close.</summary>
    public static Action? OnAdClose;

    static AdManager() => StaticState.OnReset(() => OnRewardClose = OnAdClose = null);

    /// <summary>Outcome actions waiting for the next frame, oldest first.</summary>
    private readonly Queue<Action> callbackQueue = new();

    /// <summary>The rewarded-video callback of the last request; a granted reward takes it, so each request pays at most once.</summary>
    public Action<bool>? OnAdRewarded;

    /// <summary>The close callback of the last interstitial request that reached the controller.</summary>
    public Action? OnAdInterstitialClose;

    /// <summary>The advert controller; null until <see cref="Init"/>.</summary>
    public AdCtr? m_AdCtr;

    /// <summary>Seconds reloaded into the interstitial countdown each time it runs out.</summary>
    public float waitTime = DefaultWaitTime;

    /// <summary>The running interstitial countdown, in seconds of scaled time.</summary>
    public float interstitialAdWaitTime = DefaultInterstitialCountdown;

    /// <summary>The countdown has run out: the next paced interstitial may be requested.</summary>
    public bool isInterstitialWaitTimeOK;

    private bool _initDone;

    public AdCtr? AdCtr => m_AdCtr;

    /// <summary>Gets (creating on first use) the manager and initialises it once.</summary>
    public static void Create() => Instance.Init();

    /// <summary>Once, on the instance only: the native receiver, the advert configuration, the controller and the three event listeners.</summary>
    public void Init()
    {
        if (_initDone || !IsTheInstance) return;
        _initDone = true;
        isInterstitialWaitTimeOK = false;
        NativeCallBack.Create();
        AdRandomCtr.InitRandomConfig(null);
        m_AdCtr = new AdCtr();
        m_AdCtr.Init();
        EventCenter.AddEvent(this, EventCenterName.RewardComplete, OnRewardComplete);
        EventCenter.AddEvent(this, EventCenterName.RewardClose, OnAdRewardClose);
        EventCenter.AddEvent(this, EventCenterName.InterstitialClose, OnInterstitialClose);
    }

    private bool IsTheInstance => ReferenceEquals(Instance, this);

    /// <summary>The interstitial countdown on scaled time, then the queued outcomes, then the networks' own frame.</summary>
    protected override void Update()
    {
        if (!IsTheInstance) return;
        if (interstitialAdWaitTime > 0f && !isInterstitialWaitTimeOK)
        {
            interstitialAdWaitTime -= Time.DeltaTime;
            if (interstitialAdWaitTime < 0f)
            {
                isInterstitialWaitTimeOK = true;
                interstitialAdWaitTime = waitTime;
            }
        }
        // Actions queued while draining run in the same drain.
        while (callbackQueue.Count > 0) Safe.Run(callbackQueue.Dequeue(), this, "advert callback");
        m_AdCtr?.Update();
    }

    public void RetryInitSdk() { }

    /// <summary>Sets the pause between paced interstitials and restarts the countdown with it; 0 or less stops pacing.</summary>
    public void SetInterstitialAdWaitTime(float t)
    {
        waitTime = t;
        interstitialAdWaitTime = t;
    }

    public void ResetInterstitialAdWaitTime() => interstitialAdWaitTime = waitTime;

    public bool IsBannerReady() => m_AdCtr != null && m_AdCtr.IsBannerReady(ADTYPE.A_Auto);

    public void ShowBannerAd() => WithController("====显示 底部横条广告====", c => c.ShowBannerAd(ADTYPE.A_Auto));

    public void HideBannerAd() => WithController("====隐藏 底部横条广告====", c => c.HideBannerAd());

    public bool IsCubeReady() => m_AdCtr != null && m_AdCtr.IsCubeReady(ADTYPE.A_Auto);

    public void ShowClueAd() => WithController("====显示 中间方形广告====", c => c.ShowClueAd(ADTYPE.A_Auto));

    public void HideClueAd() => WithController("====隐藏 中间方形广告====", c => c.HideClueAd());

    public bool IsInterAdOk(ADTYPE adtype = ADTYPE.A_Auto) => m_AdCtr != null && m_AdCtr.IsInterAdReady(adtype);

    /// <summary>Whether a paced interstitial may come now and one is ready; while the pause runs, logs its remaining seconds.</summary>
    public bool IsInterAd_WaitTimeOk()
    {
        if (isInterstitialWaitTimeOK) return m_AdCtr != null && m_AdCtr.IsInterAdReady(ADTYPE.A_Auto);
        Log.i("====插页剩余等待时间==== " + Seconds(interstitialAdWaitTime));
        return false;
    }

    /// <summary>
    /// The paced interstitial: while the pause runs only the log; otherwise the pause restarts and
    /// an interstitial is requested with the callback, without a readiness test first.
    /// </summary>
    public void ShowInterstitialAd_WaitTime(Action? closeCallBack = null)
    {
        if (!isInterstitialWaitTimeOK)
        {
            Log.i("====插页剩余等待时间====" + Seconds(interstitialAdWaitTime));
            return;
        }
        isInterstitialWaitTimeOK = false;
        ShowInterstitialAd(closeCallBack, ADTYPE.A_Auto);
    }

    public void ShowInterstitialAd(Action? closeCallBack, ADTYPE adtype = ADTYPE.A_Auto)
    {
        if (m_AdCtr == null) return;
        OnAdInterstitialClose = closeCallBack;
        m_AdCtr.ShowInterstitialAd(adtype);
    }

    public void ShowInterstitialAd(ADTYPE adtype = ADTYPE.A_Auto) => ShowInterstitialAd(null, adtype);

    public bool IsRewardAdOk(ADTYPE adtype = ADTYPE.A_Auto) => m_AdCtr != null && m_AdCtr.IsRewardAdReady(adtype);

    /// <summary>Keeps the callback (replacing an earlier one) and asks for a rewarded video; a granted reward calls it with true at the next frame.</summary>
    public void ShowRewardAd(Action<bool>? callback, ADTYPE adtype = ADTYPE.A_Auto)
    {
        if (m_AdCtr == null) return;
        OnAdRewarded = callback;
        m_AdCtr.ShowRewardAd(adtype);
    }

    /// <summary>As <see cref="ShowRewardAd"/>, with the configured weighted choice of network.</summary>
    public void ShowRewardAdConfig(Action<bool>? callback)
    {
        if (m_AdCtr == null) return;
        OnAdRewarded = callback;
        m_AdCtr.ShowRewardAdConfig();
    }

    /// <summary>A rewarded video without a callback of its own.</summary>
    public void ShowRewardAd2() => m_AdCtr?.ShowRewardAd2();

    public void ShowFullScreenVideoAd() { }

    public bool IsFullScreenVideoAdReady() => false;

    public void ShowExpressFeedAd(ADTYPE adtype = ADTYPE.A_Auto) => m_AdCtr?.ShowExpressFeedAd(adtype);

    public void HideExpressFeedAd() => m_AdCtr?.HideExpressFeedAd();

    public bool IsExpressFeedReady(ADTYPE adtype = ADTYPE.A_Auto) => m_AdCtr != null && m_AdCtr.IsExpressFeedReady(adtype);

    public bool CanShowPause() => true;

    /// <summary>Every registered network's exit handling (the back key).</summary>
    public void ExitGame() => m_AdCtr?.OnExitGame();

    public void AdClose() => OnAdClose?.Invoke();

    public void AdLog(string str) => Log.i(str);

    private void OnRewardComplete(object? _) => callbackQueue.Enqueue(() =>
    {
        var rewarded = OnAdRewarded;
        OnAdRewarded = null;
        Log.i("====:激励发放奖励回调! " + (rewarded != null ? "有回调调函数" : "无回调函数"));
        rewarded?.Invoke(true);
    });

    private void OnAdRewardClose(object? _)
    {
        Log.i("====:激励广告关闭回调!");
        callbackQueue.Enqueue(() =>
        {
            OnRewardClose?.Invoke();
            AdClose();
        });
    }

    private void OnInterstitialClose(object? _)
    {
        Log.i("====:插页广告关闭回调!");
        callbackQueue.Enqueue(() =>
        {
            OnAdInterstitialClose?.Invoke();
            AdClose();
        });
    }

    private void WithController(string line, Action<AdCtr> action)
    {
        if (m_AdCtr == null) return;
        Log.i(line);
        action(m_AdCtr);
    }

    private static string Seconds(float seconds) => seconds.ToString(CultureInfo.InvariantCulture);
}
