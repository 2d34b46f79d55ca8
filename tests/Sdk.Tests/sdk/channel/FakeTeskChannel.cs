/*
 * Lets a test play the channel's side: it sets the answers through flags, raises the channel's
 * events by hand and reads back from Requests what was asked. Requests keeps the calls in order as
 * plain text with their arguments, so a test can compare the whole list. Raising an event that has
 * no subscriber does nothing.
 */
namespace Game.Tests.Sdk.Channel;

/// <summary>A stand-in channel SDK layer: flags the test sets, the glue's requests recorded, events the test raises.</summary>
internal sealed class FakeTeskChannel : ITeskChannel
{
    public event Action? LoginSuccess;
    public event Action? LoginFail;
    public event Action? InitSDKSuccessful;
    public event Action? InitSDKFail;
    public event Action? SwitchAccount;
    public event Action? LoginOut;
    public event Action<string>? RewardVideoFinished;

    /// <summary>
    /// Nothing in this class changes it, not even LogIn or LogOut, so a change after those events
    /// comes from a subscriber.
    /// </summary>
    public bool IsLogin { get; set; }
    public bool VideoReady { get; set; }
    public bool InterstitialReady { get; set; }
    public List<string> Requests { get; } = [];

    public bool IsRewardVideoReady()
    {
        Requests.Add("IsRewardVideoReady");
        return VideoReady;
    }

    /// <summary>
    /// Not recorded, unlike the video query, so interstitial polls do not show up in Requests.
    /// </summary>
    public bool IsInterstitialReady() => InterstitialReady;
    public void ShowInterstitial() => Requests.Add("ShowInterstitial");
    public void ShowRewardVideo() => Requests.Add("ShowRewardVideo");
    public void Exit() => Requests.Add("Exit");
    public void CustomEvent(string id) => Requests.Add("CustomEvent " + id);
    public void CustomEvent(string id, string value) => Requests.Add("CustomEvent " + id + "=" + value);

    public void FinishVideo(string code) => RewardVideoFinished?.Invoke(code);
    public void LogIn() => LoginSuccess?.Invoke();
    public void LogOut() => LoginOut?.Invoke();
    public void Switch() => SwitchAccount?.Invoke();
    public void FailInit() => InitSDKFail?.Invoke();
    public void Initialised() => InitSDKSuccessful?.Invoke();
    public void FailLogin() => LoginFail?.Invoke();
}
