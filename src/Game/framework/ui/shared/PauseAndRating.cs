using Engine;

/// <summary>What the pause and rating windows of the middle copies share.</summary>
public static class PauseAndRating
{
    /// <summary>The rating prompt's texts: the question and its two button labels.</summary>
    public const int BtnAppraise = 209, BtnCancel = 203;

    public const string Question = "2049";

    /// <summary>The middle square advert shows (with <paramref name="hideBanner"/> the bottom banner hides).</summary>
    public static void ShowSquareAdvert(bool hideBanner)
    {
        var adverts = AdManager.Instance;
        if (adverts == null) return;
        adverts!.ShowClueAd();
        if (hideBanner) adverts.HideBannerAd();
    }

    public static void HideSquareAdvert()
    {
        var adverts = AdManager.Instance;
        if (adverts != null) adverts!.HideClueAd();
    }

    /// <summary>The rating prompt's labels by the copy's <paramref name="setText"/> and its question by <paramref name="getText"/>.</summary>
    public static void FillRatingPrompt(Action<Text?, int> setText, Func<string, string> getText, Text? content, Text? apriseLabel, Text? cancelLabel)
    {
        setText(apriseLabel, BtnAppraise);
        setText(cancelLabel, BtnCancel);
        if (content != null) content!.Content = getText(Question);
    }
}
