/*
 * Checks three static rules of the suitcase puzzle by direct calls, without booting a game: Draw
 * fills a question, IsRight judges a button against its count, and After moves the run of right
 * answers. The tests share no state.
 */
using Engine;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The circus suitcase's question and answer rules.</summary>
public sealed class SuitcaseCountTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(99)]
    public void A_question_shows_one_to_six_figures_of_different_kinds_on_different_places(int seed)
    {
        var random = new RandomSource(seed);
        var counts = new HashSet<int>();
        // One pair of lists serves all 200 draws, so Draw has to empty them each time: leftovers
        // would make Count exceed count.
        List<int> kinds = [], places = [];
        for (int i = 0; i < 200; i++)
        {
            int count = Vsk.SuitcaseCount.Draw(random, 6, kinds, places);
            counts.Add(count);
            Assert.InRange(count, 1, 6);
            Assert.True(kinds.Count == count && kinds.Distinct().Count() == count && kinds.All(k => k is >= 0 and < 6), "kinds " + string.Join(",", kinds) + " for " + count);
            Assert.True(places.Count == count && places.Distinct().Count() == count && places.All(p => p is >= 0 and < 6), "places " + string.Join(",", places) + " for " + count);
        }
        // A HashSet promises no order, hence the sort; a count from 1 to 6 that never came up in
        // the 200 draws fails here.
        Assert.Equal([1, 2, 3, 4, 5, 6], counts.Order());
    }

    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(3, 3, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, false)] // before any question every answer is wrong
    [InlineData(0, 5, false)]
    public void An_answer_is_right_when_its_button_is_the_count(int count, int button, bool right) =>
        Assert.Equal(right, Vsk.SuitcaseCount.IsRight(count, button));

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(2, true, 3)]
    [InlineData(2, false, 0)]
    public void A_wrong_answer_starts_the_run_again(int run, bool right, int after) =>
        Assert.Equal(after, Vsk.SuitcaseCount.After(run, right));
}
