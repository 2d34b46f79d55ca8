using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The rules of the inner park's code locks: the back door's rings and the plaza door's magic cube.</summary>
public sealed class Park2RulesTests
{
    // Rings A (0 1 2 3) and B (10 11 12 2) cross at id 2; ring C (20 21 22) holds no ball.
    private static readonly int[] RingA = [0, 1, 2, 3], RingB = [10, 11, 12, 2];

    private static string Ids(int[] balls) => string.Join(' ', balls);

    [Theory]
    // a ring with no ball only turns: nothing moves
    [InlineData("C", true, "0 1", "", "0 1")]
    // forward and back, with the wrap at either end
    [InlineData("A", true, "0 3", "0 1", "1 0")]
    [InlineData("A", false, "0 3", "0 1", "3 2")]
    // the ball on the crossing goes with whichever ring is tapped
    [InlineData("A", true, "2 11", "0", "3 11")]
    [InlineData("B", true, "2 11", "0 1", "10 12")]
    // an id on no ring never moves
    [InlineData("A", true, "99 1", "1", "99 2")]
    public void A_step_moves_only_the_balls_on_the_ring_one_place_along_it(string ring, bool forward, string start, string moved, string after)
    {
        int[] ids = ring switch { "A" => RingA, "B" => RingB, _ => [20, 21, 22] };
        int[] balls = [.. start.Split(' ').Select(int.Parse)];
        var which = Vsk.RingBoard.Step(ids, forward, balls);
        Assert.Equal((moved, after), (string.Join(' ', which), Ids(balls)));
    }

    [Theory]
    [InlineData("1 2 3 4", true)]
    // a pair swapped still solves; a ball swapped across pairs does not
    [InlineData("2 1 4 3", true)]
    [InlineData("1 3 2 4", false)]
    [InlineData("1 2 3 5", false)]
    public void The_board_is_solved_when_every_pair_stands_on_its_targets_in_either_order(string balls, bool solved) =>
        Assert.Equal(solved, Vsk.RingBoard.Solved([.. balls.Split(' ').Select(int.Parse)], [1, 2, 3, 4]));

    [Fact]
    public void No_targets_solve_at_once() => Assert.True(Vsk.RingBoard.Solved([5, 6], []));

    [Theory]
    [InlineData(8, -45)]
    [InlineData(6, -60)]
    [InlineData(7, -51)]
    [InlineData(0, 0)]
    public void A_step_turns_a_full_turn_over_the_places_clockwise(int places, int degrees) => Assert.Equal(degrees, Vsk.RingBoard.Power(places));

    private static readonly int[] Start = [0, 1, 2, 3, 4, 5, 6, 7, 8];

    [Theory]
    // columns move up (0-2) and down (8-6: column 0 is trigger 8); rows move right (3-5) and left (11-9: row 0 is trigger 11)
    [InlineData(0, "3 1 2 6 4 5 0 7 8")]
    [InlineData(2, "0 1 5 3 4 8 6 7 2")]
    [InlineData(3, "2 0 1 3 4 5 6 7 8")]
    [InlineData(5, "0 1 2 3 4 5 8 6 7")]
    [InlineData(6, "0 1 8 3 4 2 6 7 5")]
    [InlineData(8, "6 1 2 0 4 5 3 7 8")]
    [InlineData(9, "0 1 2 3 4 5 7 8 6")]
    [InlineData(11, "1 2 0 3 4 5 6 7 8")]
    [InlineData(12, "0 1 2 3 4 5 6 7 8")]
    public void Each_arrow_moves_its_own_line_one_place_round(int trigger, string after)
    {
        int[] cells = [.. Start];
        Vsk.CubeShift.Shift(cells, trigger);
        Assert.Equal(after, string.Join(' ', cells));
    }

    [Theory]
    [InlineData(0, 8)]
    [InlineData(1, 7)]
    [InlineData(3, 11)]
    [InlineData(4, 10)]
    public void An_arrow_and_its_opposite_restore_the_line(int first, int second)
    {
        int[] cells = [.. Start];
        Vsk.CubeShift.Shift(cells, first);
        Vsk.CubeShift.Shift(cells, second);
        Assert.Equal("012345678", Vsk.CubeShift.Join(cells));
    }

    [Fact]
    public void Three_presses_of_any_arrow_restore_the_grid()
    {
        var changed = new List<int>();
        for (int trigger = 0; trigger < Vsk.CubeShift.Triggers; trigger++)
        {
            int[] cells = [.. Start];
            for (int i = 0; i < 3; i++) Vsk.CubeShift.Shift(cells, trigger);
            if (Vsk.CubeShift.Join(cells) != "012345678") changed.Add(trigger);
        }
        Assert.Empty(changed);
    }
}
