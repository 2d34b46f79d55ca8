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
    public sealed record PauseProfile(bool SquareAdvert, bool HidesBanner, Func<FingerHintCore?> Finger);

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
        var finger = profile.Finger();
        if (finger != null) finger.stopShowFinger();
    }

    public static void HideSquareAdvert()
    {
        var adverts = AdManager.Instance;
        if (adverts != null) adverts.HideClueAd();
    }

    /// <summary>One copy's rating prompt: its texts, its mask, and how it leaves play.</summary>
    public sealed record RatingProfile(Action<Text?, int> SetText, Func<string, string> GetText, Action<Transform?> FitMask, Action HideBlack, Action CloseChat, Action BackToStart)
    {
        /// <summary>The copy's own last step of creation (Veskaro hides the bag and HUD).</summary>
        public Action AfterInit { get; init; } = () => { };
    }

    /// <summary>Creation: the mask over the whole screen, the labels and the question, the black cover hidden at once, then the copy's own step.</summary>
    public static void RatingInit(RatingProfile profile, Text? content, Text? apriseLabel, Text? cancelLabel, Transform? mask)
    {
        profile.FitMask(mask);
        profile.SetText(apriseLabel, BtnAppraise);
        profile.SetText(cancelLabel, BtnCancel);
        if (content != null) content.Content = profile.GetText(Question);
        profile.HideBlack();
        profile.AfterInit();
    }

    /// <summary>After the close: the dialogue window closes and the controller leaves play.</summary>
    public static void RatingLeave(RatingProfile profile)
    {
        profile.CloseChat();
        profile.BackToStart();
    }
}
