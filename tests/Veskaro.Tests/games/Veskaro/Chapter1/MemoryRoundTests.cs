/*
 * Checks the rules in MemoryRound by calling its static methods directly, with no game booted.
 * Judge compares the entered poses with the key and is told how many right rounds came before; it
 * is the caller who keeps that count. TakesPress decides whether a press counts, and Draw fills an
 * array with a new round.
 */
using Engine;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The clown memory game's rules: the judge over a run of rounds, which presses are taken, and the draw.</summary>
public sealed class MemoryRoundTests
{
    private static readonly int[] Key = [2, 2, 2, 0, 1, 2];

    /// <summary>Rounds entered in a run ("R" right, "W" wrong, a wrong one differing in its last pose), and the verdicts.</summary>
    [Theory]
    [InlineData("R R", "Right Solved")]
    [InlineData("R W R", "Right Wrong Right")]
    [InlineData("W R R", "Wrong Right Solved")]
    [InlineData("R W R R", "Right Wrong Right Solved")]
    public void Two_right_rounds_in_a_row_solve_and_a_wrong_one_starts_the_run_over(string rounds, string verdicts)
    {
        // Plays the caller's part for Judge. For "R W R R" it goes 1, 0, 1, and the last right
        // round, judged with 1 behind it, gives Solved.
        int right = 0;
        var found = new List<string>();
        foreach (var round in rounds.Split(' '))
        {
            int[] entered = round == "R" ? [.. Key] : [2, 2, 2, 0, 1, 3];
            var verdict = Vsk.MemoryRound.Judge(Key, entered, right);
            right = verdict == Vsk.MemoryRound.Verdict.Right ? right + 1 : 0;
            found.Add(verdict.ToString());
        }
        Assert.Equal(verdicts, string.Join(' ', found));
    }

    /// <summary>
    /// Judged with one right round behind it, where a matching entry would solve.
    /// </summary>
    [Fact]
    public void A_difference_in_the_first_pose_is_wrong_too()
    {
        Assert.Equal(Vsk.MemoryRound.Verdict.Wrong, Vsk.MemoryRound.Judge(Key, [3, 2, 2, 0, 1, 2], 1));
    }

    /// <summary>
    /// With five poses entered the sixth is still taken; with six the entry is full. A running
    /// replay refuses presses even at three.
    /// </summary>
    [Theory]
    [InlineData(Vsk.StateClownType.StateClownTypeChild, false, 0, true)]
    [InlineData(Vsk.StateClownType.StateClownTypeChild, false, 5, true)]
    [InlineData(Vsk.StateClownType.StateClownTypeChild, false, 6, false)]
    [InlineData(Vsk.StateClownType.StateClownTypeChild, true, 3, false)]
    [InlineData(Vsk.StateClownType.StateClownTypeClown, false, 0, false)]
    [InlineData(Vsk.StateClownType.StateClownTypeStart, false, 0, false)]
    public void A_press_is_taken_only_on_the_players_turn_before_the_replay_and_up_to_the_sixth(Vsk.StateClownType state, bool replaying, int entered, bool taken)
    {
        Assert.Equal(taken, Vsk.MemoryRound.TakesPress(state, replaying, entered, 6));
    }

    [Fact]
    public void Draws_are_poses_0_to_3_with_repeats_every_kind_turning_up_and_no_two_rounds_alike()
    {
        // The fixed seed gives the same twenty rounds on each run, so the checks below can't fail
        // by chance.
        var random = new RandomSource(91);
        var rounds = Enumerable.Range(0, 20).Select(_ =>
        {
            var key = new int[6];
            Vsk.MemoryRound.Draw(random, key);
            return key;
        }).ToList();
        Assert.All(rounds, key => Assert.All(key, pose => Assert.InRange(pose, 0, 3)));
        Assert.Equal([0, 1, 2, 3], rounds.SelectMany(k => k).Distinct().Order());
        // Six poses out of four kinds always repeat something, so this asks for more: a round that
        // leaves at least one kind out.
        Assert.Contains(rounds, key => key.Distinct().Count() <= 3);
        // Rounds are compared as text because Distinct would compare the arrays by reference.
        Assert.Equal(20, rounds.Select(k => string.Join(',', k)).Distinct().Count());
    }
}
