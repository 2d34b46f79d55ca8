namespace Game.Services.Desktop;

/// <summary>What the desktop advert stands in for: a rewarded video or an interstitial.</summary>
public enum DesktopAdvertKind
{
    Reward,
    Interstitial,
}
