/*
 * Checks the puzzle rules as plain functions on arrays, with no scene or host. The sliders and
 * switches change the arrays they are given, so several tests tap the same arrays in turn and
 * trace the values. The gear tests build GearRules from three lists of blocked positions, for
 * small, middle and big gears, and ask whether a gear may stand at a position.
 */
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The rules of the park's first puzzles: the ticket sliders, the meter box's linked switches, the sewer's gears, the stall's balloon names.</summary>
public sealed class Park1RulesTests
{
    /// <summary>
    /// Four positions run from 0 to 3. An end is visited once per pass: after 3 comes 2, not a
    /// second 3.
    /// </summary>
    [Fact]
    public void A_slider_from_0_bounces_between_its_ends()
    {
        int[] at = [0];
        bool[] up = [true];
        var run = new List<int> { at[0] };
        for (int i = 0; i < 7; i++) { Vsk.TicketSliders.Step(at, up, 0, 4); run.Add(at[0]); }
        Assert.Equal("0 1 2 3 2 1 0 1", string.Join(' ', run));
    }

    /// <summary>
    /// Indexes count from 0, so tap 1 is the middle slider and moves all three. Tap 7 moves the
    /// middle one alone, without its neighbours.
    /// </summary>
    [Theory]
    [InlineData(1, "1 1 1")]
    [InlineData(0, "1 1 0")]
    [InlineData(2, "0 1 1")]
    [InlineData(7, "0 1 0")]
    public void A_tap_steps_the_slider_and_its_neighbours_any_other_index_slider_1(int tap, string expected)
    {
        int[] at = [0, 0, 0];
        bool[] up = [true, true, true];
        Vsk.TicketSliders.Tap(at, up, tap, 4);
        Assert.Equal(expected, string.Join(' ', at));
    }

    /// <summary>
    /// The positions go from 0 1 2 to 1 2 2, then to 2 3 3, which isn't level. The third tap moves
    /// the last two sliders, which bounce from 3 back to 2.
    /// </summary>
    [Fact]
    public void The_lobby_start_is_level_at_2_after_one_tap_on_each_slider()
    {
        int[] at = [0, 1, 2];
        bool[] up = [true, true, true];
        Vsk.TicketSliders.Tap(at, up, 0, 4);
        Vsk.TicketSliders.Tap(at, up, 1, 4);
        Assert.False(Vsk.TicketSliders.Level(at), string.Join(' ', at));
        Vsk.TicketSliders.Tap(at, up, 2, 4);
        Assert.Equal("2 2 2", string.Join(' ', at));
    }

    /// <summary>
    /// Switch 0 moves once for the tap and once for its own link. Values wrap at 3, so the second
    /// tap takes it from 2 through 0 to 1, while switch 2 goes from 1 to 2.
    /// </summary>
    [Fact]
    public void A_switch_listed_in_its_own_links_advances_twice_and_its_partners_once()
    {
        int[] values = [0, 0, 0, 0];
        Vsk.MeterBoxInfo[] links = [new() { m_moveIndex = [0, 2] }, new(), new(), new()];
        var changed = Vsk.LinkedSwitches.Tap(values, links, 0, 3);
        Assert.Equal("2 0 1 0", string.Join(' ', values));
        Assert.Equal("0 0 2", string.Join(' ', changed));
        Vsk.LinkedSwitches.Tap(values, links, 0, 3);
        Assert.Equal("1 0 2 0", string.Join(' ', values));
    }

    /// <summary>
    /// 360 / 7 is cut to 51, and the sign makes the turn clockwise. A count of 0 gives 0 instead of
    /// a division by zero.
    /// </summary>
    [Theory]
    [InlineData(6, -60)]
    [InlineData(7, -51)]
    [InlineData(0, 0)]
    public void Degrees_per_step_are_a_clockwise_turn_by_integer_division(int maxKey, int expected) =>
        Assert.Equal(expected, Vsk.GearRules.Power(maxKey));

    /// <summary>
    /// Indexes 0 to 2 are small, 3 and 4 middle, and from 5 on big, even past the seven gears used
    /// below.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(9, 2)]
    public void Gears_are_small_middle_or_big(int index, int expected) => Assert.Equal(expected, Vsk.GearRules.getType(index));

    // Gear 0 at 0 turning forwards with position 1 blocked for the small gears.
    [Theory]
    [InlineData(new[] { 1 }, 2, "3", true, -1)] // back to max − 1 allowed: the gear flips and turns back
    [InlineData(new[] { 1, 3 }, 2, "0", false, 0)] // blocked both ways: it stays
    [InlineData(new[] { 1 }, 3, "0", false, 0)] // max − 1 is gear 1's position: it stays
    public void A_blocked_forward_step_turns_back_only_when_allowed(int[] small, int gear1, string expected, bool flipped, int turn)
    {
        var rules = new Vsk.GearRules(small, [], []);
        // Only gear 1's position varies. With four positions, one step back from 0 is 3, so gear 1
        // at 3 blocks the way just as a listed 3 does.
        int[] at = [0, gear1, 0, 0, 1, 0, 1];
        bool[] back = new bool[7];
        Assert.Equal(turn, rules.Turn(at, back, 0, 4));
        Assert.Equal(expected, at[0].ToString());
        Assert.Equal(flipped, back[0]);
    }

    /// <summary>
    /// IsPass takes the position first, then the gear. Position 1 is on the small list, yet gear 1
    /// may stand there while gear 0 may not; position 3 is refused to gear 1 because gears 0 and 2
    /// are on it.
    /// </summary>
    [Fact]
    public void Gear_1_ignores_the_blocked_list_and_only_avoids_gears_0_and_2()
    {
        var rules = new Vsk.GearRules([1, 2], [], []);
        int[] at = [3, 0, 3, 0, 1, 0, 1];
        Assert.True(rules.IsPass(at, 1, 1));
        Assert.False(rules.IsPass(at, 3, 1));
        Assert.False(rules.IsPass(at, 1, 0));
    }

    /// <summary>
    /// Position 2 is closed to middle gears only and 3 to big ones only, so gear 6 may stand at 2
    /// and gear 4 at 3. Positions 1 and 0 are on no list; they are refused because other gears hold
    /// them.
    /// </summary>
    [Fact]
    public void Meshing_middle_and_big_gears_avoid_their_lists_and_each_other()
    {
        var rules = new Vsk.GearRules([], [2], [3]);
        int[] at = [0, 1, 0, 0, 1, 0, 1];
        Assert.False(rules.IsPass(at, 2, 3));
        Assert.False(rules.IsPass(at, 1, 3));
        Assert.True(rules.IsPass(at, 3, 4));
        Assert.False(rules.IsPass(at, 3, 5));
        Assert.False(rules.IsPass(at, 0, 6));
        Assert.True(rules.IsPass(at, 2, 6));
    }

    /// <summary>
    /// Names run from 1 to 18 and indexes from 0 to 17. The prefix is case-sensitive and a sign
    /// before the number is refused, though ordinary integer parsing would accept "+3".
    /// </summary>
    [Theory]
    [InlineData("balloon1", 0)]
    [InlineData("balloon18", 17)]
    [InlineData("balloon19", -1)]
    [InlineData("balloon", -1)]
    [InlineData("balloon0", -1)]
    [InlineData("balloon+3", -1)]
    [InlineData("Balloon3", -1)]
    public void A_balloon_name_gives_its_index(string name, int expected) => Assert.Equal(expected, Vsk.VkLaser.GetTagForName(name));
}
