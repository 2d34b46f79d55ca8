using System.Globalization;
using Engine;

/// <summary>
/// The skip and reset buttons that a root canvas shows for the puzzle in a pop-up (the Ostrevik,
/// Veskaro and Mirelund canvases): a button shows and hides with its object and its image together,
/// the skip button with its price label; a paid skip takes the price before or after its callback,
/// as the copy pays.
/// </summary>
public static class RootCanvasButtons
{
    public static void SetShown(Image? button, bool shown)
    {
        button!.GameObject.SetActive(shown);
        button.Enabled = shown;
    }

    /// <summary>The skip button with its price label shown or hidden; shown, the label writes <paramref name="price"/>.</summary>
    public static void SetSkipShown(Image? button, Text? priceLabel, bool shown, int price = 0)
    {
        SetShown(button, shown);
        priceLabel!.Enabled = shown;
        if (shown) priceLabel.Content = price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A tap on the skip button, after its sound: nothing without a callback; gold below the price
    /// opens the gold-short box (<paramref name="goldShort"/>) and nothing is paid; otherwise the price
    /// is taken and the callback runs, the price first with <paramref name="priceFirst"/>, else last.
    /// </summary>
    public static void Pay(Action? skip, int price, bool priceFirst, Func<int> gold, Action<int> setGold, Action goldShort)
    {
        if (skip is null) return;
        if (gold() < price)
        {
            goldShort();
            return;
        }
        if (priceFirst) setGold(gold() - price);
        skip();
        if (!priceFirst) setGold(gold() - price);
    }
}
