namespace Game.Services.Desktop;

/// <summary>
/// Settings of the desktop advert stand-in; the defaults are the desktop program's. They are set in
/// code only (the program's set-up or a test), never read from a file or the command line.
/// </summary>
public sealed class DesktopAdvertSettings
{
    public const float DefaultRewardSeconds = 6f;
    public const float DefaultInterstitialSeconds = 3f;

    /// <summary>Unscaled seconds a rewarded video runs before it pays; a negative or non-finite value counts as 0.</summary>
    public float RewardSeconds
    {
        get;
        set => field = Sanitized(value);
    } = DefaultRewardSeconds;

    /// <summary>Unscaled seconds an interstitial runs before it can be closed; a negative or non-finite value counts as 0.</summary>
    public float InterstitialSeconds
    {
        get;
        set => field = Sanitized(value);
    } = DefaultInterstitialSeconds;

    /// <summary>Whether the network has an advert to give: off, nothing is ever ready.</summary>
    public bool Fill { get; set; } = true;

    public float SecondsFor(DesktopAdvertKind kind) => kind == DesktopAdvertKind.Reward ? RewardSeconds : InterstitialSeconds;

    private static float Sanitized(float seconds) => float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;
}
