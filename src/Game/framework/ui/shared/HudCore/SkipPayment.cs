/// <summary>When a HUD's paid skip takes its price.</summary>
public enum SkipPayment
{
    /// <summary>Gold below the price opens the not-enough box; otherwise the skip runs, then the price is taken.</summary>
    ActionThenPrice,

    /// <summary>The price is taken first (the copy's payment refuses short gold), then the skip runs.</summary>
    PriceThenAction,

    /// <summary>The message box asks first and pays (it runs the skip, then takes the price).</summary>
    Confirm,
}
