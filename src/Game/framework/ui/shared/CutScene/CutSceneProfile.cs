/// <summary>How one copy's cut scene differs, and the services it reaches.</summary>
public sealed record CutSceneProfile
{
    /// <summary>The copy's texts, flags, root canvas, windows and adverts.</summary>
    public required IMiddleCopyServices<IBagItemInfo> Services { get; init; }

    /// <summary>A tap finishes the subtitle or shows the next picture (Brasko's); otherwise taps wait for the typing.</summary>
    public bool TapAdvances { get; init; }

    /// <summary>The idle finger hint stops while the cut scene plays and counts down again after it (Ostrevik's and Veskaro's).</summary>
    public bool HoldsFinger { get; init; }

    /// <summary>The banner advert hides as the cut scene opens (Brasko's and Ostrevik's).</summary>
    public bool HidesBanner { get; init; }

    /// <summary>The bag and HUD windows close while it plays; at its end a shown message box closes and they open again (Brasko's).</summary>
    public bool ClosesWindows { get; init; }

    public string Text(string id) => Services.Text(id);

    public bool IsDone(string flag) => Services.IsFlag(flag);

    public void SaveDone(string flag) => Services.SaveFlag(flag);

    /// <summary>The root canvas's bag and HUD shown or hidden.</summary>
    public void BagAndHud(bool shown) => Services.ShowBagAndHud(shown);

    /// <summary>Before the cut scene starts.</summary>
    public void Starting()
    {
        if (ClosesWindows) Services.BagAndHudWindows(open: false);
        if (HoldsFinger) Services.ShowFingerHint(false);
    }

    /// <summary>Once the panel is open.</summary>
    public void Opened()
    {
        if (HidesBanner) Services.HideBanner();
        if (HoldsFinger) Services.ShowFingerHint(false);
    }

    /// <summary>As it ends, before the bag and HUD show again.</summary>
    public void Ending()
    {
        if (HoldsFinger) Services.ShowFingerHint(true);
    }

    /// <summary>After the bag and HUD show again.</summary>
    public void Shown()
    {
        if (!ClosesWindows) return;
        Services.CloseBoxIfShown();
        Services.BagAndHudWindows(open: true);
    }
}
