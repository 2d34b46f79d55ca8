using System.Globalization;

/// <summary>
/// The lucky wheel's draw: a number r from 0 to 100 (both ends included) picks the prize, and an
/// integer draw (upper bound excluded) the final turning angle θ inside the prize's slice. Prize
/// ids: 1 = 10 gold, 2 = 5 gold, 4 = 2 gold, 5 = no prize, 6 = 1 gold; −1 before the first draw.
/// The slices lie by θ, counter-clockwise: 10 gold around 0°, 1 gold around 60°, 5 gold around
/// 120°, no prize around 180°, a slice never drawn around 240°, 2 gold around 300°.
/// </summary>
public static class LuckyDraw
{
    public const int None = -1, TenGold = 1, FiveGold = 2, TwoGold = 4, NoPrize = 5, OneGold = 6;

    public const string GoldWord = "金币";

    /// <summary>Steps of r: 2^24, the precision of a float's mantissa, so 100 itself can come out.</summary>
    private const long RSteps = 1L << 24;

    /// <summary>The prize and θ of a draw from <paramref name="r"/>; <paramref name="secondBandPays"/> turns the no-prize band 15 ≤ r &lt; 25 into 1 gold.</summary>
    public static (int Prize, int Theta) Pick(float r, Random random, bool secondBandPays)
    {
        if (r < 0.1f)
        {
            // Integer division: θ is 1 for k ≤ 30 and 0 above, not a spread across the slice.
            int k = random.Next(0, 60);
            return (TenGold, (390 - k) / 360);
        }
        if (r < 1f) return (FiveGold, random.Next(90, 145));
        if (r < 15f) return (TwoGold, random.Next(275, 325));
        if (r < 25f && !secondBandPays) return (NoPrize, random.Next(155, 205));
        return (OneGold, random.Next(35, 85));
    }

    /// <summary>r uniform from 0 to 100, both ends included.</summary>
    public static float NextR(Random random) => (float)(random.NextInt64(0, RSteps + 1) * (100.0 / RSteps));

    /// <summary>The gold a prize pays; 0 for no prize and before a draw.</summary>
    public static int Amount(int prize) => prize switch
    {
        TenGold => 10,
        FiveGold => 5,
        TwoGold => 2,
        OneGold => 1,
        _ => 0,
    };

    /// <summary>The prize's name as analytics reports it ("10金币"); empty for no prize.</summary>
    public static string Name(int prize) => Amount(prize) > 0 ? Amount(prize).ToString(CultureInfo.InvariantCulture) + GoldWord : "";
}
