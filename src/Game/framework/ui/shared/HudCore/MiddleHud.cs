using Engine;

/// <summary>
/// The part every middle HUD shares, on its copy's <see cref="HudProfile"/>: the tap burst, the
/// call for attention where the copy has one, the skip and reset offers and the buttons that hand
/// over to another window or manager, each after the copy's button sound.
/// </summary>
public sealed class MiddleHud(HudProfile profile, Action playSound)
{
    /// <summary>The hub wheel's prize type whose prizes are named in gold, as every HUD opens it.</summary>
    public const int LuckyGoldPrizes = 2;

    public TapBurst? Burst { get; private set; }

    public HintAttention? Attention { get; private set; }

    /// <summary>The skip and reset offers; set by <see cref="Init"/>.</summary>
    public SkipOffer? Skip { get; private set; }
    public HudOffer? Reset { get; private set; }

    /// <summary>
    /// Builds the burst on <paramref name="burst"/>, the offers (shown and hidden the copy's way,
    /// both hidden now) and, where the profile has one, the call for attention armed for a minute from now.
    /// </summary>
    public void Init(Transform? burst, Action<bool> showSkip, Text? price, Action<bool> showReset, Image? magnifier = null)
    {
        if (burst != null) Burst = new TapBurst(burst!);
        Skip = new SkipOffer(showSkip, price);
        Reset = new HudOffer(showReset);
        Skip.Hide();
        Reset.Hide();
        if (magnifier != null && profile.Attention is var (peak, back)) Attention = new HintAttention(magnifier!, null, peak, back, armNow: true);
    }

    public void ShowSkip(int price, Action skip) => Skip?.Show(price, skip);

    public void HideSkip() => Skip?.Hide();

    public void ShowReset(Action reset) => Reset?.Show(reset);

    public void HideReset() => Reset?.Hide();

    /// <summary>Shows or hides the skip and reset buttons only, keeping what they offer.</summary>
    public void ShowSkipAndReset(bool shown)
    {
        Skip?.SetShown(shown);
        Reset?.SetShown(shown);
    }

    /// <summary>Each frame: the tap burst's check, then the attention countdown.</summary>
    public void Tick()
    {
        Burst?.Check(profile.Services.Raycaster);
        Attention?.Tick();
    }

    public void PressSkip()
    {
        playSound();
        Skip?.Press(profile.Skip, profile.Services);
    }

    public void PressReset()
    {
        playSound();
        Reset?.Action?.Invoke();
    }

    public void Help()
    {
        playSound();
        profile.Services.OpenHints();
    }

    /// <summary>The hub's lucky wheel, its prizes named in gold (the wheel plays its own sound).</summary>
    public static void Lucky() => Game.Window_Lucky.OpenWindow(LuckyGoldPrizes);

    /// <summary>The settings window with its in-game row shown.</summary>
    public void Settings()
    {
        playSound();
        var row = profile.Services.OpenSettings();
        if (row != null) row.SetActive(true);
    }

    public void PanelClose()
    {
        playSound();
        profile.Services.Missions?.ClosePanel();
    }

    public void PopClose()
    {
        playSound();
        profile.Services.Missions?.ClosePop();
    }

    /// <summary>The test switch: skip and reset shown with what they hold, or both hidden and forgotten.</summary>
    public void SkipAndReset(bool shown)
    {
        if (shown) ShowSkipAndReset(true);
        else
        {
            HideSkip();
            HideReset();
        }
    }
}
