/*
 * Checks the random generator for repeatable sequences and for the limits of its ranges. Sequence
 * tests compare draws from equal seeds, while the limit tests set the four state words directly to
 * force the smallest or largest output.
 */
namespace Engine.Tests.Platform;

public sealed class RandomSourceTests
{
    private static uint[] Draw(RandomSource random, int count) => Enumerable.Range(0, count).Select(_ => random.NextUInt()).ToArray();

    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        var a = new RandomSource(42);
        uint[] first = Draw(a, 20);

        Assert.Equal(first, Draw(new RandomSource(42), 20));
        Assert.NotEqual(first, Draw(new RandomSource(43), 20));
        // Reseeding must restart the sequence although 20 numbers were already drawn from this
        // source.
        a.Seed(42);
        Assert.Equal(first, Draw(a, 20));
        RandomSource.ResetShared(42);
        Assert.Equal(first, Draw(RandomSource.Shared, 20));
    }

    [Fact]
    public void Int_range_excludes_its_upper_bound()
    {
        var random = new RandomSource(7);
        int[] values = Enumerable.Range(0, 1000).Select(_ => random.Range(-1, 2)).ToArray();

        Assert.Equal([-1, 0, 1], values.Distinct().Order());
        // An empty or reversed range answers its first argument.
        Assert.Equal(5, random.Range(5, 5));
        Assert.Equal(5, random.Range(5, 3));

        // The largest possible draw still lands below the upper bound.
        Assert.Equal(9, new RandomSource(0, 1, 1, 0xFFFFE000u).Range(0, 10));
        // The width of this range is 2^32 - 1, which does not fit in an int, so the calculation
        // must not overflow on the way.
        Assert.Equal(int.MaxValue - 1, new RandomSource(0, 1, 1, 0xFFFFE000u).Range(int.MinValue, int.MaxValue));
    }

    [Theory]
    [InlineData(0u, 0f, 2f)]
    [InlineData(0xFFFFE000u, 1f, 5f)]
    public void Float_range_reaches_both_bounds(uint w, float unit, float expected)
    {
        // With x = 0 the next output is w ^ (w >> 19): all zero bits, or all one bits for 0xFFFFE000.
        Assert.Equal(unit, new RandomSource(0, 1, 1, w).Value);
        // A draw advances the state, so each assert needs its own source. Unit 0 maps to 2 and
        // unit 1 to 5: unlike the int range, the float range includes its upper bound.
        Assert.Equal(expected, new RandomSource(0, 1, 1, w).Range(2f, 5f));
    }

    [Fact]
    public void Float_draws_stay_inside_the_bounds_and_the_unit_circle()
    {
        var random = new RandomSource(3);

        Assert.All(Enumerable.Range(0, 1000), _ => Assert.InRange(random.Range(0.1f, 0.3f), 0.1f, 0.3f));
        Assert.All(Enumerable.Range(0, 1000), _ => Assert.InRange(random.Range(5f, -5f), -5f, 5f));
        // The limit is one float step above 1, which leaves room for rounding in the magnitude.
        Assert.All(Enumerable.Range(0, 1000), _ => Assert.InRange(random.InsideUnitCircle.Magnitude, 0f, 1.0000001f));
    }
}
