/*
 * Steps a DodgeField on a simulated clock and checks when it raises its events and how hits and
 * pick-ups change its hearts and state. Tests take a started field with a seeded random source
 * from Started, or build an unstarted one, and Run returns the events with their times. The field
 * keeps its state between runs, so a test that runs in stretches passes as from the seconds
 * already stepped; that value only labels the times.
 */
using Engine;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;

/// <summary>The dodge game's rules on a fake clock: the spawners' first times and rhythms, the rain columns, the hits, the pick-ups and the stop at either end.</summary>
public sealed class DodgeFieldTests
{
    private const float Frame = 0.05f;

    private static DodgeField Started(int seed = 1)
    {
        var field = new DodgeField(random: new RandomSource(seed));
        field.Start();
        return field;
    }

    // The clock run for the given seconds, each event with the time it came.
    private static List<(float At, DodgeEvent Event)> Run(DodgeField field, float seconds, float from = 0f)
    {
        var seen = new List<(float, DodgeEvent)>();
        // The small tolerance keeps the last frame when repeated additions of 0.05 drift slightly
        // above the end.
        for (float t = from + Frame; t <= from + seconds + 1e-4f; t += Frame)
            foreach (var e in field.Step(Frame)) seen.Add((MathF.Round(t, 2), e));
        return seen;
    }

    [Theory]
    [InlineData(DodgeEventKind.Bird, 3f)]
    [InlineData(DodgeEventKind.EatHeart, 15f)]
    [InlineData(DodgeEventKind.TiltedPair, 20f)]
    [InlineData(DodgeEventKind.Rain, 30f)]
    public void Each_spawner_first_fires_just_after_its_first_time(DodgeEventKind kind, float first)
    {
        var seen = Run(Started(), 31f).Where(e => e.Event.Kind == kind).ToList();
        Assert.InRange(seen[0].At, first, first + Frame + 1e-3f);
    }

    [Fact]
    public void A_burst_is_ten_pairs_half_a_second_apart_and_the_next_comes_thirty_seconds_later()
    {
        // With gaps of up to 0.55 the first burst lasts from about 20 to 25 and the second, 30
        // seconds after the tenth pair, from about 55 to 60, so 20 pairs fall before 70.
        var pairs = Run(Started(), 85f).Where(e => e.Event.Kind == DodgeEventKind.TiltedPair).Select(e => e.At).ToList();
        Assert.Equal(20, pairs.Count(t => t < 70));
        Assert.All(pairs.Take(10).Zip(pairs.Skip(1).Take(9)), p => Assert.InRange(p.Second - p.First, 0.5f, 0.56f));
        Assert.InRange(pairs[10] - pairs[9], 30f, 30.06f);
    }

    [Fact]
    public void The_bird_waits_while_one_flies_and_comes_three_seconds_after_it_left()
    {
        var field = Started();
        // BirdGone has not been called in these sixty seconds, so a timer that ran on while the
        // bird flies would give more than one.
        Assert.Single(Run(field, 60f), e => e.Event.Kind == DodgeEventKind.Bird);
        field.BirdGone();
        var next = Run(field, 4f, 60f).Where(e => e.Event.Kind == DodgeEventKind.Bird).ToList();
        Assert.InRange(Assert.Single(next).At, 63f, 63.06f);
    }

    [Fact]
    public void Rain_continues_the_columns_where_the_last_burst_ended_and_wraps_after_six()
    {
        var field = Started(7);
        var columns = Run(field, 185f).Where(e => e.Event.Kind == DodgeEventKind.Rain).Select(e => e.Event.Column).ToList();
        Assert.True(columns.Count > 6);
        Assert.Equal(Enumerable.Range(0, columns.Count).Select(i => i % DodgeField.Columns), columns);
    }

    [Fact]
    public void A_pick_up_removed_resets_its_fifteen_seconds()
    {
        var field = Started();
        Run(field, 16f);
        Run(field, 5f, 16f);
        // The pick-up came at about 15 and is reported gone at 21, so the next is due at 21 + 15 =
        // 36; the single event also rules out one at about 30.
        field.PickUpGone();
        var next = Run(field, 16f, 21f).Where(e => e.Event.Kind == DodgeEventKind.EatHeart).ToList();
        Assert.InRange(Assert.Single(next).At, 36f, 36.06f);
    }

    [Fact]
    public void From_two_hearts_three_pick_ups_win_and_the_game_stops_there()
    {
        var field = Started();
        Assert.Equal([false, false, true], [field.PickUp(), field.PickUp(), field.PickUp()]);
        Assert.Equal((5, false, true), (field.Hearts, field.Running, field.IsWon));
        Assert.Equal(DodgeHit.Ignored, field.Hit());
        Assert.False(field.PickUp());
        Assert.Empty(Run(field, 40f));
    }

    [Fact]
    public void Two_hits_end_the_game_two_seconds_after_the_second_and_a_hit_while_injured_costs_nothing()
    {
        var field = Started();
        Assert.Equal(DodgeHit.Hurt, field.Hit());
        Run(field, 1f);
        Assert.Equal((DodgeHit.Ignored, 1), (field.Hit(), field.Hearts));
        var recovered = Run(field, 1.1f, 1f);
        Assert.Equal(DodgeEventKind.Recovered, Assert.Single(recovered).Event.Kind);
        // This hit counts because the injury has ended. It stops Running at once, yet the field
        // must still be stepped for GameOver to come: hit at 2.1, event at about 2.1 + 2 = 4.1.
        Assert.Equal(DodgeHit.Lost, field.Hit());
        Assert.Equal((0, true, false), (field.Hearts, field.IsOver, field.Running));
        var after = Run(field, 2.1f, 2.1f);
        var over = Assert.Single(after);
        Assert.Equal(DodgeEventKind.GameOver, over.Event.Kind);
        Assert.InRange(over.At, 4.1f, 4.16f);
    }

    [Fact]
    public void Clearing_brings_back_the_start_hearts_columns_and_timers()
    {
        var field = Started();
        // By 31 seconds all four spawners have fired, so the timers have left the first values
        // that Clear must restore.
        Run(field, 31f);
        field.Hit();
        field.Clear();
        Assert.Equal((2, false, 0, 0), (field.Hearts, field.Injured, field.Column, field.TiltedCount));
        Assert.Equal((30f, 3f, 20f, 15f), (field.RainTimer, field.BirdTimer, field.TiltedTimer, field.EatHeartTimer));
    }

    [Fact]
    public void Nothing_spawns_before_the_start_or_after_a_stop()
    {
        var field = new DodgeField();
        Assert.Empty(Run(field, 40f));
        Assert.Equal(DodgeHit.Ignored, field.Hit());
    }
}
