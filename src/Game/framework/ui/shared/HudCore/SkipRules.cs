/// <summary>How one copy's HUD pays for a skip: the order, the gold, and the copy's boxes.</summary>
public sealed record SkipRules(SkipPayment Payment, Func<int> GetGold, Action<int> SetGold)
{
    /// <summary>Opens the not-enough-gold box (<see cref="SkipPayment.ActionThenPrice"/>).</summary>
    public Action OpenGoldNotEnough { get; init; } = () => { };

    /// <summary>Takes the price and answers true, or refuses (<see cref="SkipPayment.PriceThenAction"/>).</summary>
    public Func<int, bool> TryPay { get; init; } = _ => false;

    /// <summary>Opens the skip question with the price and the skip (<see cref="SkipPayment.Confirm"/>).</summary>
    public Action<int, Action> Confirm { get; init; } = (_, _) => { };
}
