/*
 * Checks EaseCurves.Evaluate, which turns a progress from 0 to 1 into an eased value. General
 * properties are tested over the whole enum, and chosen curves against known numbers, overshoot
 * and blinking.
 */
using Engine;

namespace Engine.Tests.Tweening;

public class EaseTests
{
    /// <summary>
    /// Built from the enum itself, so a newly added curve is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> EveryCurve => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(EveryCurve))]
    public void Every_curve_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, EaseCurves.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, EaseCurves.Evaluate(ease, 1f), 5);
        // Only finiteness is asked for in between, as some curves leave the range from 0 to 1.
        for (float u = 0f; u <= 1f; u += 0.01f) Assert.True(float.IsFinite(EaseCurves.Evaluate(ease, u)), $"{ease} at {u}");
    }

    /// <summary>
    /// Unset gives the same 0.75 as OutQuad, so it serves as the default. InOutQuart at 0.25 is 8 *
    /// 0.25^4 = 0.03125, and InBounce at 0.5 is 1 - 0.765625.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.Unset, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.InOutQuint, 0.5f, 0.5f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70710677f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.8660254f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    public void Curves_give_their_known_values(Ease ease, float u, float expected) =>
        Assert.Equal(expected, EaseCurves.Evaluate(ease, u), 5);

    [Fact]
    public void Back_and_elastic_curves_overshoot_the_end()
    {
        float peakBack = Enumerable.Range(1, 99).Max(i => EaseCurves.Evaluate(Ease.OutBack, i / 100f));
        float peakElastic = Enumerable.Range(1, 99).Max(i => EaseCurves.Evaluate(Ease.OutElastic, i / 100f));
        Assert.InRange(peakBack, 1.05f, 1.2f);
        Assert.True(peakElastic > 1.1f);
        Assert.True(EaseCurves.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(EaseCurves.Evaluate(Ease.OutBack, 0.5f, amount: 3f) > EaseCurves.Evaluate(Ease.OutBack, 0.5f));
    }

    /// <summary>
    /// The third argument is the number of legs, each lasting 1 / flashes and alternately rising
    /// and falling. Three legs give 1, 0, 1 at their ends; four give 1, 0, 1, 0.
    /// </summary>
    [Theory]
    [InlineData(3, 1f)]
    [InlineData(4, 0f)]
    public void Flash_blinks_as_many_legs_as_asked_and_an_even_count_ends_at_the_start(int flashes, float end)
    {
        Assert.Equal(end, EaseCurves.Evaluate(Ease.Flash, 1f, flashes), 5);
        Assert.Equal(1f, EaseCurves.Evaluate(Ease.Flash, 1f / flashes, flashes), 5);
        Assert.Equal(0f, EaseCurves.Evaluate(Ease.Flash, 2f / flashes, flashes), 5);
    }
}
