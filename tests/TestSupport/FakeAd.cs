using C_SDK;

namespace Game.Tests.Services.Adverts;

/// <summary>
/// An advert network whose readiness per format is a flag; its shows, hides and exits go into a
/// journal ("reward A_TSK", "interstitial A_TSK" ...). The base still raises the SDK's play events.
/// </summary>
public sealed class FakeAd : AdBase
{
    public bool Banner, Cube, Feed, Interstitial, FullScreen, Reward;
    public int Updates;
    private readonly List<string> _journal;

    public FakeAd(ADTYPE type, List<string> journal)
    {
        adType = type;
        _journal = journal;
    }

    /// <summary>A network with a banner, square, feed, interstitial and rewarded video ready (no full-screen video).</summary>
    public static FakeAd AllReady(ADTYPE type, List<string> journal) =>
        new(type, journal) { Banner = true, Cube = true, Feed = true, Interstitial = true, Reward = true };

    public override void Update() => Updates++;
    public override bool IsBannerReady(ADTYPE adtype) => Banner;
    public override void ShowBannerAd(ADTYPE adtype) => Note("banner");
    public override void HideBannerAd() => Note("hide banner");
    public override bool IsCubeReady(ADTYPE adtype) => Cube;
    public override void ShowClueAd(ADTYPE adtype) => Note("cube");
    public override void HideClueAd() => Note("hide cube");
    public override bool IsExpressFeedReady(ADTYPE adtype) => Feed;
    public override void ShowExpressFeedAd(ADTYPE adtype) => Note("feed");
    public override void HideExpressFeedAd() => Note("hide feed");
    public override bool IsInterAdReady(ADTYPE adtype) => Interstitial;
    public override bool IsFullScreenVideoAdReady() => FullScreen;
    public override bool IsRewardAdReady(ADTYPE adtype) => Reward;
    public override void OnExitGame() => Note("exit");

    public override void ShowInterstitialAd(ADTYPE adtype)
    {
        base.ShowInterstitialAd(adtype);
        Note("interstitial");
    }

    public override void ShowFullScreenVideoAd()
    {
        base.ShowFullScreenVideoAd();
        Note("full screen");
    }

    public override void ShowRewardAd(ADTYPE adtype)
    {
        base.ShowRewardAd(adtype);
        Note("reward");
    }

    private void Note(string what) => _journal.Add(what + " " + adType);
}
