/// <summary>
/// The publisher's channel SDK layer, as the glue uses it: its readiness flags, shows, exit and
/// custom events, the logged-in flag of its callback object and its seven events.
/// </summary>
public interface ITeskChannel
{
    event Action? LoginSuccess;
    event Action? LoginFail;
    event Action? InitSDKSuccessful;
    event Action? InitSDKFail;
    event Action? SwitchAccount;
    event Action? LoginOut;

    /// <summary>A rewarded video ended; the argument is the result code, "1" for success.</summary>
    event Action<string>? RewardVideoFinished;

    /// <summary>The account is logged in (kept on the layer's callback object).</summary>
    bool IsLogin { get; set; }

    bool IsRewardVideoReady();
    bool IsInterstitialReady();
    void ShowInterstitial();
    void ShowRewardVideo();
    void Exit();
    void CustomEvent(string id);
    void CustomEvent(string id, string value);
}
