/*
 * Runs the wheel's draw over seeds 0 to 3999 and checks the outcomes as a set: prize, angle range,
 * gaps and share. A fresh generator is built from each seed, so a draw depends only on its seed
 * and arguments and a failure repeats. The angle tests hand Pick a fixed r, while the last test
 * checks how NextR produces r.
 */
namespace Game.Tests.Framework.Ui;

/// <summary>The wheel's draw table: r picks the prize, an integer draw with its upper bound excluded the angle inside the prize's slice.</summary>
public sealed class LuckyDrawTests
{
    /// <summary>
    /// Large enough for the widest slice: 90 to 144 holds 55 angles, so 4000 draws give about 73
    /// per angle and a missing one points to the draw, not to chance.
    /// </summary>
    private const int Seeds = 4000;

    /// <summary>r, whether 15 ≤ r &lt; 25 pays (Veskaro), the prize, and the lowest and highest θ.</summary>
    public static TheoryData<float, bool, int, int, int> Bands => new()
    {
        { 0f, false, LuckyDraw.TenGold, 0, 1 },
        { 0.05f, false, LuckyDraw.TenGold, 0, 1 },
        { 0.1f, false, LuckyDraw.FiveGold, 90, 144 },
        { 0.5f, false, LuckyDraw.FiveGold, 90, 144 },
        { 0.99f, false, LuckyDraw.FiveGold, 90, 144 },
        { 1f, false, LuckyDraw.TwoGold, 275, 324 },
        { 10f, false, LuckyDraw.TwoGold, 275, 324 },
        { 14.99f, true, LuckyDraw.TwoGold, 275, 324 },
        { 15f, false, LuckyDraw.NoPrize, 155, 204 },
        { 20f, false, LuckyDraw.NoPrize, 155, 204 },
        { 24.99f, false, LuckyDraw.NoPrize, 155, 204 },
        { 15f, true, LuckyDraw.OneGold, 35, 84 },
        { 20f, true, LuckyDraw.OneGold, 35, 84 },
        { 25f, false, LuckyDraw.OneGold, 35, 84 },
        { 50f, false, LuckyDraw.OneGold, 35, 84 },
        { 100f, true, LuckyDraw.OneGold, 35, 84 },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void Each_band_pays_its_prize_and_stops_anywhere_in_its_slice_and_nowhere_else(float r, bool secondBandPays, int prize, int lowest, int highest)
    {
        var thetas = Enumerable.Range(0, Seeds).Select(seed => LuckyDraw.Pick(r, new Random(seed), secondBandPays)).ToArray();
        Assert.All(thetas, t => Assert.Equal(prize, t.Prize));
        Assert.Equal((lowest, highest), (thetas.Min(t => t.Theta), thetas.Max(t => t.Theta)));
        // With both ends already fixed, the distinct count rules out gaps: 144 - 90 + 1 = 55
        // different whole angles must turn up.
        Assert.Equal(highest - lowest + 1, thetas.Select(t => t.Theta).Distinct().Count());
    }

    [Fact]
    public void Ten_gold_stops_at_1_degree_for_31_of_its_60_draws_and_at_0_for_the_rest()
    {
        int ones = Enumerable.Range(0, Seeds).Count(seed => LuckyDraw.Pick(0.05f, new Random(seed), false).Theta == 1);
        // 31/60 is about 0.517, so between 1947 and 2186 ones pass. The margin of 0.03 is nearly
        // four standard deviations for 4000 draws.
        Assert.InRange(ones / (double)Seeds, 31 / 60.0 - 0.03, 31 / 60.0 + 0.03);
    }

    [Theory]
    [InlineData(LuckyDraw.TenGold, 10, "10金币")]
    [InlineData(LuckyDraw.FiveGold, 5, "5金币")]
    [InlineData(LuckyDraw.TwoGold, 2, "2金币")]
    [InlineData(LuckyDraw.OneGold, 1, "1金币")]
    [InlineData(LuckyDraw.NoPrize, 0, "")]
    [InlineData(LuckyDraw.None, 0, "")]
    public void A_prize_pays_its_amount_under_its_name(int prize, int amount, string name) =>
        Assert.Equal((amount, name), (LuckyDraw.Amount(prize), LuckyDraw.Name(prize)));

    [Fact]
    public void R_stays_within_0_and_100_and_one_seed_always_draws_the_same()
    {
        var draws = Enumerable.Range(0, Seeds).Select(seed => LuckyDraw.NextR(new Random(seed))).ToArray();
        Assert.All(draws, r => Assert.InRange(r, 0f, 100f));
        // Seeds start at 0, so index 7 holds the draw of seed 7.
        Assert.Equal(draws[7], LuckyDraw.NextR(new Random(7)));
        // A quarter of an even spread over 0 to 100 lies below 25, about 1000 draws; the check
        // accepts 801 to 1199.
        Assert.True(draws.Count(r => r < 25f) is > Seeds / 5 and < Seeds * 3 / 10, "r is not spread evenly");
    }
}
