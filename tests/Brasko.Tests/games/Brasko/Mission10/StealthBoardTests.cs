using Game02;
using GameContent;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>The stealth board's rules without pictures: taps on the placeholder board, and the guard rules on small fixture boards.</summary>
public sealed class StealthBoardTests
{
    private static StealthBoard Placeholder() => new(M10.Reach, M10.Hearing);

    /// <summary>Plays the taps, landing each throw at once; whether the player was ever seen and whether the figure stands on the door.</summary>
    private static (bool Seen, bool AtDoor) Play(StealthBoard board, params int[] taps)
    {
        bool seen = false;
        foreach (int tap in taps)
        {
            var result = board.TapPoint(tap);
            if (result == StealthBoard.Tap.Throw) seen |= board.Land(tap) > 0;
            seen |= board.Seen;
        }
        return (seen, board.Id == StealthBoard.Door);
    }

    public static readonly TheoryData<int[], bool, bool> Roads = new()
    {
        // the winning road: bottle 1 to 10 draws the door guard up, bottle 2 to 0, then the door
        { M10.WinningTaps, false, true },
        // bottle 1 to 6 brings guard 1 onto 6 watching 5: stepping onto 5 is seen
        { [3, 6, 4, 5], true, false },
        // bottle 1 to 1 leaves guard 2 on the door: walking onto it is seen
        { [3, 1, 4, 5, 0, 9], true, true },
        // while a bottle lies under the player, walkable points do nothing
        { [3, 4, 4], false, false },
        // a point outside the reach list moves nothing
        { [5, 0], false, false },
    };

    [Theory]
    [MemberData(nameof(Roads))]
    public void Roads_on_the_placeholder_board_end_as_designed(int[] taps, bool seen, bool atDoor) =>
        Assert.Equal((seen, atDoor), Play(Placeholder(), taps));

    [Fact]
    public void The_winning_road_draws_guard_2_up_off_the_door_watching_its_old_point_minus_one()
    {
        var board = Placeholder();
        Play(board, 3, 10);
        var guard = board.Enemies[1];
        Assert.Equal((10, 8, true, 10), (guard.Pos, guard.CanSee, guard.Hear, guard.WantTo));
        Assert.True(board.Bottle1Break);
        Assert.Null(board.ThrowList);
    }

    [Fact]
    public void Taps_on_the_own_point_or_on_a_guard_point_in_throw_mode_do_nothing()
    {
        var board = Placeholder();
        Assert.Equal(StealthBoard.Tap.Same, board.TapPoint(StealthBoard.Start));
        board.TapPoint(3);
        Assert.Equal([1, 6, 10], board.ThrowList ?? []);
        Assert.Equal(StealthBoard.Tap.NoThrow, board.TapPoint(2));
        Assert.Equal(3, board.Id);
        Assert.Empty(board.Reachable);
    }

    // A line of points 0..n-1 where each point reaches its neighbours and hears two to each side.
    private static StealthBoard Line(int n, Func<int, int[]>? reach = null, Func<int, int[]>? hearing = null) => new(
        [.. Enumerable.Range(0, n).Select(i => reach?.Invoke(i) ?? Enumerable.Range(i - 1, 3).Where(p => p != i && p >= 0 && p < n).ToArray())],
        [.. Enumerable.Range(0, n).Select(i => hearing?.Invoke(i) ?? Enumerable.Range(i - 2, 5).Where(p => p != i && p >= 0 && p < n).ToArray())]);

    [Fact]
    public void A_guard_in_the_landing_points_reach_list_walks_onto_it_whatever_the_distance()
    {
        // point 2 reaches 11, where guard 3 stands
        var board = Line(12, reach: i => i == 2 ? [11] : []);
        board.EnemyMove(2);
        var guard = board.Enemies[2];
        Assert.Equal((2, 1, true), (guard.Pos, guard.CanSee, guard.Arrived));
    }

    [Fact]
    public void A_guard_that_only_hears_takes_one_step_then_one_per_player_step_and_arrives()
    {
        // guard 1 (on 7) hears a landing on 5: steps to 6, then 5 on the next player step
        var board = Line(12, reach: _ => [], hearing: i => i == 5 ? [7] : []);
        board.EnemyMove(5);
        var guard = board.Enemies[0];
        Assert.Equal((6, 5, false), (guard.Pos, guard.CanSee, guard.Arrived));
        board.SubsequentMove();
        Assert.Equal((5, 4, true), (guard.Pos, guard.CanSee, guard.Arrived));
        board.SubsequentMove();
        Assert.Equal(5, guard.Pos);
    }

    [Fact]
    public void Guards_1_and_2_stop_following_a_landing_above_them_and_guard_3_follows_either_way()
    {
        // guard 1 on 7 and guard 3 on 11 hear a landing on 10 (guard 2 on 9 is next to it)
        var board = Line(14, reach: i => i == 10 ? [9] : [], hearing: i => i == 10 ? [7, 11] : []);
        board.EnemyMove(10);
        Assert.Equal(8, board.Enemies[0].Pos);
        board.SubsequentMove();
        Assert.Equal(8, board.Enemies[0].Pos);
        // guard 3 heard from above: one step down now, none more once on the landing point
        Assert.Equal((10, 9), (board.Enemies[2].Pos, board.Enemies[2].CanSee));
        board.SubsequentMove();
        Assert.Equal(10, board.Enemies[2].Pos);

        // guard 3 below a landing point walks up step by step
        var up = Line(16, reach: _ => [], hearing: i => i == 14 ? [11] : []);
        up.EnemyMove(14);
        Assert.Equal((12, 13), (up.Enemies[2].Pos, up.Enemies[2].CanSee));
        up.SubsequentMove();
        Assert.Equal((13, 14), (up.Enemies[2].Pos, up.Enemies[2].CanSee));
    }

    [Fact]
    public void Reaching_the_door_while_it_is_watched_still_counts_as_seen()
    {
        var board = Placeholder();
        Play(board, 3, 1, 4, 5, 0);
        Assert.False(board.Seen);
        Assert.Equal(StealthBoard.Tap.Step, board.TapPoint(StealthBoard.Door));
        Assert.True(board.Seen);
    }

    [Fact]
    public void A_reset_puts_every_guard_bottle_and_the_player_back()
    {
        var board = Placeholder();
        Play(board, 3, 10, 4, 5);
        board.Reset();
        Assert.Equal(StealthBoard.Start, board.Id);
        Assert.False(board.Bottle1Break || board.Bottle2Break);
        Assert.Null(board.ThrowList);
        Assert.Equal(StealthBoard.GuardStart, board.Enemies.Select(e => e.Pos));
        Assert.Equal(StealthBoard.WatchStart, board.Enemies.Select(e => e.CanSee));
        Assert.Equal(StealthBoard.LightStart, board.Enemies.Select(e => e.Light));
    }
}
