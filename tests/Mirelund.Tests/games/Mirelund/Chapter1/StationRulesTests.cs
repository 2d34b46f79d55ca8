/*
 * Checks the Mirelund station and doll shop rules directly on their rule classes, with no host or
 * scene. Draws take a seeded RandomSource, and the two draw tests loop over many seeds, so a
 * failure repeats with the same seed. The pure rules are checked as input and expected output.
 * DotPath and SofaQuiz keep state, so the calls in their tests form one sequence in which a later
 * assertion depends on the earlier ones.
 */
using Engine;
using global::Mirelund;

namespace Game.Tests.Games.Mirelund;

/// <summary>The station platform's and the doll shop's rules without a scene: the vending machine's stages, the box's dot path, the tank's order, the music box's groups and the sofa quiz.</summary>
public sealed class StationRulesTests
{
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 6)]
    [InlineData(2, 7)]
    public void A_stage_draws_distinct_items_of_its_length(int stage, int length)
    {
        for (int seed = 0; seed < 20; seed++)
        {
            var key = VendingStages.Draw(8, stage, new RandomSource(seed));
            Assert.Equal(length, key.Length);
            Assert.Equal(length, key.Distinct().Count());
            Assert.All(key, k => Assert.InRange(k, 0, 7));
        }
        Assert.Equal([30, 25, 20], VendingStages.TimeNumber);
    }

    /// <summary>
    /// The answer is [4, 6, 1]. Item 4 at position 0 is Right because more items follow, while item
    /// 1 at position 2 is the last and gives StageDone. Position 3 lies past the end and must come
    /// back as Wrong, not throw.
    /// </summary>
    [Theory]
    [InlineData(0, 4, VendingStages.Tap.Right)]
    [InlineData(0, 3, VendingStages.Tap.Wrong)]
    [InlineData(2, 1, VendingStages.Tap.StageDone)]
    [InlineData(3, 1, VendingStages.Tap.Wrong)]
    public void A_tap_is_judged_with_its_own_item_at_its_own_position(int position, int item, VendingStages.Tap outcome) =>
        Assert.Equal(outcome, VendingStages.Judge([4, 6, 1], position, item));

    [Fact]
    public void The_stage_steps_to_three_and_stays_done()
    {
        Assert.Equal((1, 3, 3), (VendingStages.Next(0), VendingStages.Next(2), VendingStages.Next(3)));
        Assert.True(VendingStages.AllDone(3));
        Assert.False(VendingStages.AllDone(2));
        Assert.Equal("M1SPVendingMachineLockm_LightIndex", VendingStages.SavedKey("M1SPVendingMachineLock"));
    }

    [Fact]
    public void The_box_has_49_edges_between_neighbours()
    {
        Assert.Equal(49, DotPath.Edges.Length);
        Assert.Equal((0, 1), DotPath.Edges[0]);
        Assert.Equal((25, 26), DotPath.Edges[20]);
        Assert.Equal((0, 5), DotPath.Edges[24]);
        Assert.Equal((24, 29), DotPath.Edges[48]);
        // Dots are numbered five to a row over six rows. Six rows of 4 sideways edges take indices
        // 0 to 23, and 25 downward edges take 24 to 48, 49 in all. A difference of 1 counts only
        // within a row, so 4 and 5 are no edge.
        Assert.All(DotPath.Edges, e => Assert.True(e.B - e.A == 1 ? e.A / 5 == e.B / 5 : e.B - e.A == 5));
        Assert.Equal(-1, DotPath.EdgeOf(4, 5));
    }

    /// <summary>
    /// Positive dy moves up, which is 5 lower in dot number, and a move that would leave the grid
    /// gives -1.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 10, 7)] // up
    [InlineData(12, 0, -10, 17)] // down
    [InlineData(12, -10, 0, 11)] // left
    [InlineData(12, 10, 0, 13)] // right
    [InlineData(12, 12, 12, 13)] // diagonal: sideways wins
    [InlineData(12, -12, -12, 11)]
    [InlineData(12, 9, -9, -1)] // under 10 on both
    [InlineData(2, 0, 15, -1)] // top row
    [InlineData(27, 0, -15, -1)] // bottom row
    [InlineData(20, -15, 0, -1)] // left column
    [InlineData(24, 15, 15, 19)] // right column: the vertical move stands
    public void One_drag_event_moves_by_its_direction(int from, float dx, float dy, int to) =>
        Assert.Equal(to, DotPath.Direction(from, dx, dy));

    [Fact]
    public void The_path_refuses_drawn_edges_and_resets_at_the_answers_end_by_another_route()
    {
        int[] key = [15, 10, 11, 12, 17, 22, 23, 24];
        var path = new DotPath(20, key);
        Assert.Equal(-1, path.EdgeTo(14));
        Assert.Equal(DotPath.Step.Continue, path.Arrive(15, path.EdgeTo(15)));
        // The edge between 20 and 15 has just been drawn, so going straight back is refused
        // although the dots are neighbours.
        Assert.Equal(-1, path.EdgeTo(20));
        foreach (int dot in new[] { 16, 17, 18, 19 }) path.Arrive(dot, path.EdgeTo(dot));
        // Dot 24 ends the key, but this route ran along 16 to 19. Arriving there puts the path
        // back on dot 20 with nothing visited or drawn, which is what lets the next loop draw 20
        // to 15 again.
        Assert.Equal(DotPath.Step.WrongEnd, path.Arrive(24, path.EdgeTo(24)));
        Assert.Equal((20, 0, 0), (path.Current, path.Visited.Count, path.Drawn.Count));
        foreach (int dot in key[..^1]) Assert.Equal(DotPath.Step.Continue, path.Arrive(dot, path.EdgeTo(dot)));
        Assert.Equal(DotPath.Step.Solved, path.Arrive(24, path.EdgeTo(24)));
        path.DrawAnswer();
        Assert.Equal((24, key.Length, key.Length), (path.Current, path.Visited.Count, path.Drawn.Count));
    }

    /// <summary>
    /// Each position is compared with both answers separately: 0, 1, 3, 2 takes its first half from
    /// one and its second half from the other. A 2 in first place matches neither, and three
    /// presses are too few.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 3, 2 }, true)]
    [InlineData(new[] { 1, 0, 2, 3 }, true)]
    [InlineData(new[] { 0, 0, 3, 3 }, true)]
    [InlineData(new[] { 2, 1, 3, 2 }, false)]
    [InlineData(new[] { 0, 1, 3 }, false)]
    public void Each_press_may_match_either_answer_on_its_own(int[] presses, bool opens) =>
        Assert.Equal(opens, PressOrder.Opens(presses, [0, 1, 2, 3], [1, 0, 3, 2]));

    [Fact]
    public void A_music_box_draw_shuffles_within_groups_and_is_never_the_answer()
    {
        int[] answer = [.. Enumerable.Range(0, 16)];
        for (int seed = 0; seed < 50; seed++)
        {
            var key = MusicBoxGroups.Draw(answer, new RandomSource(seed), out bool gaveUp);
            Assert.False(gaveUp);
            Assert.NotEqual(answer, key);
            // The answer is the identity, so key[place] is also the place the value came from, and
            // equal groups prove that nothing crossed a group border.
            for (int place = 0; place < 16; place++) Assert.Equal(MusicBoxGroups.GroupOf(place), MusicBoxGroups.GroupOf(key[place]));
        }
        Assert.Equal((0, 1, 2, 2), (MusicBoxGroups.GroupOf(3), MusicBoxGroups.GroupOf(4), MusicBoxGroups.GroupOf(8), MusicBoxGroups.GroupOf(15)));
    }

    [Fact]
    public void An_empty_answer_gives_up_after_the_bounded_draws()
    {
        // An empty answer has only one arrangement, itself, so no draw can differ from it and the
        // bounded loop has to report giving up.
        var key = MusicBoxGroups.Draw([], new RandomSource(1), out bool gaveUp);
        Assert.True(gaveUp);
        Assert.Empty(key);
    }

    [Fact]
    public void The_quiz_draws_once_judges_by_the_order_and_pays_once()
    {
        var quiz = new SofaQuiz();
        Assert.True(quiz.DrawQuestion(-1, new RandomSource(3)));
        Assert.InRange(quiz.Question, 0, 8);
        Assert.False(quiz.DrawQuestion(3, new RandomSource(9)));
        Assert.Equal(3, quiz.Question);
        // This order pairs question 3 with 5, so 3 is wrong and stays pending until a retry is
        // bought, and 5 is right.
        int[] order = [8, 7, 6, 5, 4, 3, 2, 1, 0];
        Assert.False(quiz.Answer(order, 3));
        Assert.Equal(3, quiz.Pending);
        quiz.BuyRetry();
        Assert.Equal((-1, 2), (quiz.Pending, quiz.RetriesLeft));
        Assert.True(quiz.Answer(order, 5));
        Assert.Equal((3, 0), (quiz.Pay(), quiz.Pay()));
        Assert.False(quiz.MayAsk);
        var spent = new SofaQuiz { RetriesLeft = 0 };
        Assert.False(spent.MayAsk);
    }
}
