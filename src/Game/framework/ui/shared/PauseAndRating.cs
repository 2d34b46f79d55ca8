using Engine;

/// <summary>
/// What the pause and rating windows of the middle copies share: the pause cover's adverts, and
/// the rating prompt's texts, its leaving and its rate button, each by the copy's profile.
/// </summary>
public static class PauseAndRating
{
    /// <summary>The rating prompt's texts: the question and its two button labels.</summary>
    public const int BtnAppraise = 209, BtnCancel = 203;

    public const string Question = "2049";

    /// <summary>
    /// One copy's pause cover: whether it shows the middle square advert while it is open, whether
    /// that hides the bottom banner, and the root canvas's idle finger hint that its close stops
    /// (none in Brasko and Quellin).
    /// </summary>
    public sealed record PauseProfile(bool SquareAdvert, bool HidesBanner, IMiddleCopyServices<IBagItemInfo> Services);

    public static void PauseOpened(PauseProfile profile)
    {
        if (!profile.SquareAdvert) return;
        var adverts = AdManager.Instance;
        if (adverts == null) return;
        adverts.ShowClueAd();
        if (profile.HidesBanner) adverts.HideBannerAd();
    }

    /// <summary>The square advert hides and the idle finger stops; a close button starts the finger again for the windows that pause it.</summary>
    public static void PauseClosed(PauseProfile profile)
    {
        HideSquareAdvert();
        profile.Services.ShowFingerHint(false);
    }

    public static void HideSquareAdvert()
    {
        var adverts = AdManager.Instance;
        if (adverts != null) adverts.HideClueAd();
    }

    /// <summary>One copy's rating prompt: its services, and whether the bag and HUD hide under it (Veskaro's).</summary>
    public sealed record RatingProfile(IMiddleCopyServices<IBagItemInfo> Services, bool HidesBagAndHud = false);

    /// <summary>Creation: the mask over the whole screen, the labels and the question, the black cover hidden at once, then the copy's own step.</summary>
    public static void RatingInit(RatingProfile profile, Text? content, Text? apriseLabel, Text? cancelLabel, Transform? mask)
    {
        var services = profile.Services;
        services.FitMask(mask);
        services.SetText(apriseLabel, BtnAppraise.ToString(System.Globalization.CultureInfo.InvariantCulture));
        services.SetText(cancelLabel, BtnCancel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (content != null) content.Content = services.Text(Question);
        services.HideBlack();
        if (profile.HidesBagAndHud) services.ShowBagAndHud(false);
    }

    /// <summary>After the close: the dialogue window closes and the controller leaves play.</summary>
    public static void RatingLeave(RatingProfile profile)
    {
        profile.Services.CloseChat();
        profile.Services.BackToStart();
    }
}
