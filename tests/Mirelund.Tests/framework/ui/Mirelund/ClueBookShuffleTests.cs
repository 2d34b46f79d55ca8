/*
 * Calls the clue book's Shuffle directly with a mask of fixed clues and a draw function, so no
 * window or scene is needed. One test checks the orders that seeded draws give, the other passes a
 * draw that throws, which proves that short stages return without drawing.
 */
using Mir = global::Mirelund;

namespace Game.Tests.Framework.Ui.Mirelund;

/// <summary>The clue book's shuffle: fixed clues keep their place, every movable one leaves its own, and short stages keep the solution.</summary>
public sealed class ClueBookShuffleTests
{
    /// <summary>
    /// The number is the seed, fixed so that a failing run can be repeated.
    /// </summary>
    public static TheoryData<bool[], int> Stages => new()
    {
        { [true, false, false, false], 0 },
        { [false, true, false, false, true], 1 },
        { [false, false], 2 },
        { [false, false, false, false, false], 3 },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void Fixed_clues_stay_and_every_movable_clue_moves(bool[] isFixed, int seed)
    {
        var random = new Engine.RandomSource(seed);
        for (int run = 0; run < 50; run++)
        {
            var order = Mir.Window_Clue.Shuffle(isFixed, random.Range);
            // Sorted, the order must be 0 to n-1, so no clue is lost or doubled.
            Assert.Equal(Enumerable.Range(0, isFixed.Length), order.Order());
            // One comparison covers both rules: for [true, false, false, false], order[0] must be
            // 0 and the other three must each differ from their own index.
            for (int i = 0; i < isFixed.Length; i++) Assert.Equal(isFixed[i], order[i] == i);
        }
    }

    [Theory]
    [InlineData(new bool[0])]
    [InlineData(new[] { false })]
    [InlineData(new[] { true, false, true })]
    public void A_stage_with_fewer_than_two_movable_clues_keeps_the_solution(bool[] isFixed) =>
        Assert.Equal(Enumerable.Range(0, isFixed.Length), Mir.Window_Clue.Shuffle(isFixed, (_, _) => throw new InvalidOperationException("no draw needed")));
}
