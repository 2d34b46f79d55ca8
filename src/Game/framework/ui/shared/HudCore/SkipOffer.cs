using System.Globalization;
using Engine;

/// <summary>
/// A HUD's paid skip: the offer (its action stored exactly while the button shows), its price in
/// the price label, and the payment the copy's way (<see cref="SkipPayment"/>). The price stays when
/// the offer hides.
/// </summary>
/// <param name="pricePrefix">Written before the price in its label ("x" in Mirelund).</param>
public sealed class SkipOffer(Action<bool> setShown, Text? priceLabel, string pricePrefix = "")
{
    private readonly HudOffer _offer = new(setShown);

    public Action? Action => _offer.Action;

    public int Price { get; private set; }

    public void Show(int price, Action action)
    {
        _offer.Show(action);
        Price = price;
        if (priceLabel != null) priceLabel.Content = pricePrefix + price.ToString(CultureInfo.InvariantCulture);
    }

    public void Hide() => _offer.Hide();

    public void SetShown(bool shown) => _offer.SetShown(shown);

    /// <summary>The skip button, after its sound: nothing without an offer; otherwise paid from the copy's gold.</summary>
    public void Press<TItem>(SkipPayment payment, IMiddleCopyServices<TItem> services) where TItem : class, IBagItemInfo
    {
        var skip = Action;
        if (skip is null) return;
        int price = Price;
        switch (payment)
        {
            case SkipPayment.ActionThenPrice:
                PressActionThenPrice(() => services.Gold, gold => services.Gold = gold, services.ShowGoldNotEnough);
                break;
            case SkipPayment.PriceThenAction:
                if (services.Pay(price)) skip();
                break;
            case SkipPayment.Confirm:
                services.OpenBox()?.ShowSkipConfirm(price, skip);
                break;
        }
    }

    /// <summary>
    /// The skip that runs before its price is taken, on any copy's gold: nothing without an offer;
    /// gold below the price opens the copy's not-enough box and nothing runs.
    /// </summary>
    public void PressActionThenPrice(Func<int> gold, Action<int> setGold, Action notEnough)
    {
        var skip = Action;
        if (skip is null) return;
        int price = Price;
        if (gold() < price)
        {
            notEnough();
            return;
        }
        skip();
        setGold(gold() - price);
    }
}
