using Engine;

/// <summary>
/// The steps the middle copies' close-up pop-ups share: the nothing-left test, showing the pop-up
/// on top of its siblings, saving a flag that may be unset, and the adverts that go with opening
/// and closing. Each copy's <c>PopBase</c> picks the steps its own rules name.
/// </summary>
public static class MiddlePops
{
    /// <summary>
    /// True when the list is present and not empty and every entry is empty or a done flag: the
    /// pop-up has nothing left to do. One entry that is a flag not yet done answers false.
    /// </summary>
    public static bool NothingLeft(IReadOnlyList<string?>? flags, Func<string, bool> isDone) =>
        flags is { Count: > 0 } && flags.All(flag => string.IsNullOrEmpty(flag) || isDone(flag));

    /// <summary>The pop-up moves to the last sibling position, so it draws over the others, and shows.</summary>
    public static void ShowOnTop(Component pop)
    {
        pop.Transform.SetAsLastSibling();
        pop.GameObject.SetActive(true);
    }

    /// <summary>Saves the flag when it is set; an empty name saves nothing.</summary>
    public static void SaveIfSet(string? flag, Action<string> save)
    {
        if (!string.IsNullOrEmpty(flag)) save(flag);
    }

    /// <summary>A paced interstitial advert without a callback, when the advert manager exists.</summary>
    public static void Interstitial()
    {
        var adverts = AdManager.Instance;
        if (adverts != null) adverts.ShowInterstitialAd_WaitTime();
    }

    /// <summary>The banner advert on or off, when the advert manager exists.</summary>
    public static void Banner(bool shown)
    {
        var adverts = AdManager.Instance;
        if (adverts == null) return;
        if (shown) adverts.ShowBannerAd();
        else adverts.HideBannerAd();
    }
}
