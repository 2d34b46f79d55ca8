namespace Game02;

/// <summary>The Brasko paid skip (minimal: what the HUD's skip pays through; the scene components complete it).</summary>
public static class PaidSkip
{
    /// <summary>Takes <paramref name="price"/> from the gold and answers true; below the price the not-enough-gold box opens and nothing is taken.</summary>
    public static bool TryPay(int price) => CopyServices.Shared.Pay(price);
}
