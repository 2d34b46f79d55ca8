/*
 * Checks the side-scroller's walking step and the text form of its checkpoint numbers by calling
 * the rules directly, with no game booted. The step tests share one set of limits: a table gives
 * single steps with their exact outcome, and one test feeds each result back in as the next input
 * until the walk stands still. The number tests cover reading with a fallback and writing under a
 * culture whose decimal mark is a comma.
 */
using System.Globalization;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The side-scroller's walking step and its checkpoint numbers, as tables.</summary>
public sealed class WalkRuleTests
{
    /// <summary>A background 4544 wide on the 1136 design screen, a player 80 wide: offsets 1704 .. -1704, player -2232 .. 2232.</summary>
    private static readonly Vsk.WalkLimits Limits = Vsk.WalkLimits.Of(4544, 1136, 80);

    [Fact]
    public void The_limits_keep_the_background_over_the_screen_and_the_player_on_the_background() =>
        Assert.Equal(new Vsk.WalkLimits(1704, -1704, -2232, 2232), Limits);

    /// <summary>
    /// The player is in the middle of the screen when its x is minus the background's x. With the
    /// background at 1704 that point is -1704, so a player at -1800 walks alone, while one at -1704
    /// scrolls too and both change by 6. State 2 walks right, 1 walks left and 0 stands.
    /// </summary>
    public static TheoryData<string, int, float, float, bool, int, float, float> Steps => new()
    {
        // case, state, background x, player x, no-move, then state, background x, player x
        { "right, left of the centre: the player alone", 2, 1704, -1800, false, 2, 1704, -1794 },
        { "right, one step past the centre: both", 2, 1704, -1704, false, 2, 1698, -1698 },
        { "right, the background one step from its end: its last scroll goes a step past it", 2, -1700, 1702, false, 2, -1706, 1708 },
        { "right, the background past its end: the player alone", 2, -1706, 1708, false, 2, -1706, 1714 },
        { "right at the right end: standing, nothing moves", 2, -1706, 2230, false, 0, -1706, 2230 },
        { "left, right of the centre: the player alone", 1, -1704, 1800, false, 1, -1704, 1794 },
        { "left past the centre: both", 1, -1704, 1704, false, 1, -1698, 1698 },
        { "left at the left end: standing", 1, 1704, -2228, false, 0, 1704, -2228 },
        { "no-move: nothing", 2, 1704, -1704, true, 2, 1704, -1704 },
        { "no-move at the end: the end test still stands the player", 2, 0, 2230, true, 0, 0, 2230 },
        { "standing: nothing", 0, 0, 0, false, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void One_step(string why, int state, float bg, float player, bool noMove, int state2, float bg2, float player2) =>
        Assert.True(Vsk.WalkRule.Step(state, bg, player, 6, Limits, noMove) == new Vsk.WalkStep(state2, bg2, player2),
            $"{why}: got {Vsk.WalkRule.Step(state, bg, player, 6, Limits, noMove)}");

    [Fact]
    public void Holding_right_from_the_left_end_waits_for_the_centre_then_scrolls_to_the_end_and_walks_on_alone()
    {
        var walk = new Vsk.WalkStep(2, 1704, -2232);
        int firstScroll = -1, steps = 0;
        // The cap ends the loop should the state stay 2; the full walk is 4464 / 6 = 744 moves,
        // then one step that only stands.
        while (walk.State == 2 && steps < 10000)
        {
            var next = Vsk.WalkRule.Step(walk.State, walk.BgX, walk.PlayerX, 6, Limits, false);
            if (firstScroll < 0 && next.BgX != walk.BgX) firstScroll = steps;
            walk = next;
            steps++;
        }
        // The centre is 528 from the start, 88 steps of 6, with one step of tolerance. A walk that
        // never scrolls leaves -1 here and fails as well.
        Assert.True(firstScroll > 0 && Math.Abs(-2232 + 6 * firstScroll + 1704) <= 6, $"the first scroll came at step {firstScroll}");
        Assert.Equal(new Vsk.WalkStep(0, -1704, 2232), walk);
    }

    /// <summary>
    /// Rows expecting 7 are texts that cannot be read, as 7 is the fallback passed in; a text with
    /// both marks is one of them.
    /// </summary>
    [Theory]
    [InlineData("12.5", 12.5f)]
    [InlineData("12,5", 12.5f)]
    [InlineData("-1836", -1836f)]
    [InlineData("", 7f)]
    [InlineData("abc", 7f)]
    [InlineData("1,000.5", 7f)]
    public void A_saved_number_reads_back_in_either_decimal_mark(string text, float expected) =>
        Assert.Equal(expected, Vsk.CheckpointNumbers.Read(text, 7f));

    [Fact]
    public void A_number_written_under_a_comma_culture_is_invariant()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("-1234.5", Vsk.CheckpointNumbers.Write(-1234.5f));
            // The fallback 0 differs from the number, so a failed read cannot pass for a good one.
            Assert.Equal(-1234.5f, Vsk.CheckpointNumbers.Read("-1234.5", 0));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
