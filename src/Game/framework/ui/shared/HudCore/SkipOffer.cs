using System.Globalization;
using Engine;

/// <summary>
/// A HUD's paid skip: the offer (its action stored exactly while the button shows), its price in
/// the price label, and the payment by the copy's <see cref="SkipRules"/>. The price stays when
/// the offer hides.
/// </summary>
public sealed class SkipOffer(Action<bool> setShown, Text? priceLabel)
{
    private readonly HudOffer _offer = new(setShown);

    public Action? Action => _offer.Action;

    public int Price { get; private set; }

    public void Show(int price, Action action)
    {
        _offer.Show(action);
        Price = price;
        if (priceLabel != null) priceLabel.Content = price.ToString(CultureInfo.InvariantCulture);
    }

    public void Hide() => _offer.Hide();

    public void SetShown(bool shown) => _offer.SetShown(shown);

    /// <summary>The skip button, after its sound: nothing without an offer; otherwise paid by <paramref name="rules"/>.</summary>
    public void Press(SkipRules rules)
    {
        var skip = Action;
        if (skip is null) return;
        int price = Price;
        switch (rules.Payment)
        {
            case SkipPayment.ActionThenPrice:
                if (rules.GetGold() < price)
                {
                    rules.OpenGoldNotEnough();
                    return;
                }
                skip();
                rules.SetGold(rules.GetGold() - price);
                break;
            case SkipPayment.PriceThenAction:
                if (rules.TryPay(price)) skip();
                break;
            case SkipPayment.Confirm:
                rules.Confirm(price, skip);
                break;
        }
    }
}
