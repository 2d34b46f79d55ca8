/*
 * Checks LineTurn on plain arrays, then uses it to tie the gallery's fixed starts to their
 * answers. Turning happens in place, so the tests work on copies wherever the source array is
 * needed again. The start tests scramble the answer one way, which shows that turning the other
 * way, in reverse order, solves it.
 */
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter3;

using global::Mirelund;
using Turn = GameContent.MirelundTurnEntries;

/// <summary>The line turn on plain arrays, and the gallery's fixed starts as the answers turned.</summary>
public sealed class LineTurnTests
{
    public static TheoryData<int[], int[], bool, int[]> Turns => new()
    {
        // values, line, forward, after
        { [10, 11, 12, 13], [0, 1, 2, 3], true, [13, 10, 11, 12] },
        { [10, 11, 12, 13], [0, 1, 2, 3], false, [11, 12, 13, 10] },
        { [10, 11, 12, 13, 14], [4, 2, 0], true, [12, 11, 14, 13, 10] },
        { [10, 11, 12, 13, 14], [4, 2, 0], false, [14, 11, 10, 13, 12] },
        // indices outside the array are skipped; a line of one or none stays
        { [10, 11, 12], [-1, 0, 2, 7], true, [12, 11, 10] },
        { [10, 11, 12], [1], true, [10, 11, 12] },
        { [10, 11, 12], [], false, [10, 11, 12] },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_turn_moves_each_value_one_place_along_the_line_and_the_end_comes_round(int[] values, int[] line, bool forward, int[] after)
    {
        if (forward) LineTurn.Forward(values, line);
        else LineTurn.Backward(values, line);
        Assert.Equal(after, values);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void As_many_turns_as_the_line_is_long_restore_it_and_one_each_way_too(bool forward)
    {
        // The line is out of order and leaves out indices 2, 4 and 6, whose values must not move.
        int[] start = [5, 1, 4, 1, 5, 9, 2, 6], values = [.. start], line = [7, 1, 3, 5, 0];
        // Five indices, so five turns bring each value round to where it began.
        for (int i = 0; i < line.Length; i++)
            if (forward) LineTurn.Forward(values, line);
            else LineTurn.Backward(values, line);
        Assert.Equal(start, values);
        LineTurn.Forward(values, line);
        LineTurn.Backward(values, line);
        Assert.Equal(start, values);
    }

    [Fact]
    public void A_whole_array_and_a_grid_line()
    {
        string[] rects = ["a", "b", "c"];
        LineTurn.Forward(rects);
        Assert.Equal(["c", "a", "b"], rects);
        LineTurn.Backward(rects);
        Assert.Equal(["a", "b", "c"], rects);
        // Starts at 2 and takes four indices 5 apart, a column on a grid five wide.
        Assert.Equal([2, 7, 12, 17], LineTurn.Line(2, 4, 5));
    }

    [Fact]
    public void The_rings_start_is_the_answer_after_seven_turns_of_ring_1_and_nine_of_ring_3()
    {
        int[] colours = [.. Turn.RingKey];
        for (int i = 0; i < 7; i++) LineTurn.Backward(colours, Turn.Slots(Turn.Ring1));
        // Ring 3 shares slots with ring 1, so the order of the two loops matters.
        for (int i = 0; i < 9; i++) LineTurn.Backward(colours, Turn.Slots(Turn.Ring3));
        Assert.Equal(Turn.RingStart, colours);
    }

    [Fact]
    public void The_gem_boxs_start_is_the_answer_after_three_turns_of_circle_0_and_three_of_circle_3()
    {
        int[] colours = [.. Turn.GemKey];
        for (int i = 0; i < 3; i++) LineTurn.Forward(colours, Turn.GemCircles[0]);
        for (int i = 0; i < 3; i++) LineTurn.Forward(colours, Turn.GemCircles[3]);
        Assert.Equal(Turn.GemStart, colours);
    }

    [Fact]
    public void The_ring_places_are_distinct_and_each_ring_crosses_ring_3_where_the_slot_lists_say()
    {
        var at = Turn.RingPlaces(new Engine.Vector2(0, 0), 68, 52, 85);
        // Compares each pair once; a squared distance above 100 means more than 10 units apart.
        for (int i = 0; i < at.Length; i++)
            for (int j = i + 1; j < at.Length; j++) Assert.True((at[i] - at[j]).SqrMagnitude > 100, $"dots {i} and {j} overlap");
        // Slots 3 and 4 lie on ring 1's circle, 8 and 9 on ring 2's.
        foreach (int s in new[] { 3, 4 }) Assert.Equal(52, (at[s] - new Engine.Vector2(-85, 0)).Magnitude, 2);
        foreach (int s in new[] { 8, 9 }) Assert.Equal(52, (at[s] - new Engine.Vector2(85, 0)).Magnitude, 2);
    }
}
