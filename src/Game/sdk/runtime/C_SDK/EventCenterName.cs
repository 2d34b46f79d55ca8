namespace C_SDK;

/// <summary>Events of the SDK bus; an event's key is the member's name.</summary>
public enum EventCenterName
{
    /// <summary>A rewarded video is about to show; the argument names the advert network type.</summary>
    PlayVideoName = 0,
    /// <summary>An interstitial or full-screen video is about to show; the argument names the network type.</summary>
    PlayInterstitialName = 1,
    RewardComplete = 2,
    RewardClose = 3,
    InterstitialClose = 4,
    AdClose = 5,
    PlayAd = 6,
    UserInfo = 7,
    /// <summary>The channel account logged out.</summary>
    LoginOut = 8,
    SwitchAccount = 9,
    /// <summary>The advertising identifier arrived; the argument is its text.</summary>
    IDFA = 10,
}
