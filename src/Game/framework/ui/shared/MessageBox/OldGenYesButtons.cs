using System.Globalization;
using Engine;

/// <summary>The two Yes buttons of an oldest copy's <c>Window_CW</c>: the plain one, and the one that shows a gold price.</summary>
public static class OldGenYesButtons
{
    /// <summary>The plain Yes button shows, the gold-price one hides.</summary>
    public static void Plain(SceneObject? plain, SceneObject? gold)
    {
        if (plain != null) plain.SetActive(true);
        if (gold != null) gold.SetActive(false);
    }

    /// <summary>The gold-price Yes button shows with <paramref name="price"/>, the plain one hides.</summary>
    public static void Gold(SceneObject? plain, SceneObject? gold, Text? priceText, int price)
    {
        if (plain != null) plain.SetActive(false);
        if (gold != null) gold.SetActive(true);
        if (priceText != null) priceText.Content = price.ToString(CultureInfo.InvariantCulture);
    }
}
