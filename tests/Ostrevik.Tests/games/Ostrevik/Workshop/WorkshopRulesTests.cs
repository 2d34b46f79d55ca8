/*
 * Tests the rules of both rooms on plain objects, with no scene, save or taps. Locks are built
 * with just the fields a rule reads and then called directly. The remark ladders are given a set
 * of done flags, and the test compares the paragraph they pick, where null means that no remark
 * holds the player back.
 */
using Ostrevik;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The dining room's and the workshop's rules that need no scene: the meal order's check, the remark ladders, the strip's fill, the pins' shifts, the stitch codes.</summary>
public sealed class WorkshopRulesTests
{
    /// <summary>
    /// Builds the flags from a lookup: a flag counts as done when the array contains it, so no save
    /// is needed.
    /// </summary>
    private static StoryFlags Flags(params string[] done) => new(done.Contains);

    /// <summary>
    /// Marks an empty slot. It cannot be 0, because 0 is a colour index.
    /// </summary>
    private const int E = -1;

    /// <summary>The key row [2, 5] against player rows (the other four rows empty on both sides).</summary>
    [Theory]
    [InlineData(new[] { 5, 2 }, true)]
    [InlineData(new[] { 2, 2 }, true)]
    [InlineData(new[] { 5, 5 }, true)]
    [InlineData(new[] { 2 }, false)]
    [InlineData(new[] { 2, 5, 5 }, false)]
    [InlineData(new[] { 2, 3 }, false)]
    [InlineData(new int[0], false)]
    public void A_meal_order_row_passes_by_membership_and_length(int[] row, bool passes)
    {
        // Pads the row to its five slots, so a case may hold at most five colours. Against the key
        // [2, 5], the row [2, 2] passes: two slots filled, each with a colour of the key. [2, 5,
        // 5] fails on length and [2, 3] on membership.
        var order = new OsDiningOrderLock { m_Key = Board([2, 5, E, E, E]), m_MyKey = Board([.. row, .. Enumerable.Repeat(E, 5 - row.Length)]) };
        Assert.Equal(passes, order.isCheckUp());
    }

    [Fact]
    public void A_row_whose_key_is_empty_must_stay_empty()
    {
        // An empty key row has no colours to belong to, so the only row that passes is one with
        // nothing in it.
        var key = Board([E, E, E, E, E]);
        Assert.True(new OsDiningOrderLock { m_Key = key, m_MyKey = Board([E, E, E, E, E]) }.isCheckUp());
        // A single colour in slot 0 is enough to fail the whole board.
        Assert.False(new OsDiningOrderLock { m_Key = key, m_MyKey = Board([1, E, E, E, E]) }.isCheckUp());
    }

    /// <summary>The first row as given, the other four empty.</summary>
    private static int[] Board(int[] first) => [.. first, .. Enumerable.Repeat(E, 20)];

    /// <summary>
    /// The first string only labels the case. Day 3 goes first: with the stove key the exit is open
    /// even when the strip is taken. On day 2 the strip's remark wins over the sewn machine, and
    /// the machine without the strip opens the exit.
    /// </summary>
    public static TheoryData<string, string[], string?> BackToHall => new()
    {
        { "day 2, nothing done", [OsKeys.Blade], OsKeys.Dining.NotYetChat },
        { "day 2, the strip taken", [OsKeys.Blade, OsKeys.Dining.GetPaperstrip], OsKeys.Dining.StripTakenChat },
        { "day 2, the strip taken and the machine sewn", [OsKeys.Blade, OsKeys.Dining.GetPaperstrip, OsKeys.SewingMachine], OsKeys.Dining.StripTakenChat },
        { "day 2, the machine sewn, no strip", [OsKeys.Blade, OsKeys.SewingMachine], null },
        { "day 3 leaves", [OsKeys.Blade, OsKeys.Dining.GetPaperstrip, OsKeys.StoveKey], null },
    };

    [Theory]
    [MemberData(nameof(BackToHall))]
    public void The_way_back_to_the_hall_by_day_and_flags(string _, string[] done, string? paragraph) =>
        Assert.Equal(paragraph, DiningRemarks.BackToHall.Pick(Flags(done))?.Paragraph);

    /// <summary>
    /// The furthest step decides: taking the strip outranks using the glue, which outranks the
    /// opening remark.
    /// </summary>
    [Theory]
    [InlineData(new[] { OsKeys.Blade }, "10099")]
    [InlineData(new[] { OsKeys.Blade, OsKeys.Dining.UseGlue }, "10071")]
    [InlineData(new[] { OsKeys.Blade, OsKeys.Dining.UseGlue, OsKeys.Dining.GetPaperstrip }, "10039")]
    public void The_guard_answers_by_flags(string[] done, string paragraph) =>
        Assert.Equal(paragraph, DiningRemarks.Police.Pick(Flags(done))?.Paragraph);

    /// <summary>
    /// Both results hold only between two flags: from the stove key until the workshop key is used.
    /// </summary>
    [Theory]
    [InlineData(new[] { OsKeys.Blade }, false)]
    [InlineData(new[] { OsKeys.StoveKey }, true)]
    [InlineData(new[] { OsKeys.StoveKey, OsKeys.RoomUseWorkshopKey }, false)]
    public void The_remark_over_the_person_and_the_day_3_close_ups(string[] done, bool day3Locked)
    {
        Assert.Equal(day3Locked, DiningRemarks.GoHomeTouchable(Flags(done)));
        Assert.Equal(day3Locked ? "10092" : null, DiningRemarks.CloseUps.Pick(Flags(done))?.Paragraph);
    }

    /// <summary>
    /// The tasks are tested in a fixed order: machine, figuline, stove key. In the fourth case the
    /// later two are done, yet the missing machine still gives "10021".
    /// </summary>
    [Theory]
    [InlineData(new string[0], "10021")]
    [InlineData(new[] { OsKeys.SewingMachine }, "10072")]
    [InlineData(new[] { OsKeys.SewingMachine, OsKeys.Workshop.GetFiguline }, "10073")]
    [InlineData(new[] { OsKeys.Workshop.GetFiguline, OsKeys.StoveKey }, "10021")]
    [InlineData(new[] { OsKeys.SewingMachine, OsKeys.Workshop.GetFiguline, OsKeys.StoveKey }, null)]
    public void The_workshop_exit_names_the_first_task_missing(string[] done, string? paragraph) =>
        Assert.Equal(paragraph, MissionWorkshop.Exit.Pick(Flags(done))?.Paragraph);

    /// <summary>A strip no colouring can match, so every fill only paints.</summary>
    private static OsWorkshopScrapsOfPaper Strip(params int[] start) => new() { m_MyKey = start, m_Key1 = [9], m_Key2 = [9], m_Key3 = [9] };

    [Theory]
    [InlineData(new[] { 0, 0, 1, 1, 2, 2 }, 2, 2, new[] { 0, 0, 2, 2, 2, 2 })] // the run of the old colour joins; the new colour's neighbours stay
    [InlineData(new[] { 1, 0, 0, 1, 0, 0 }, 1, 2, new[] { 1, 2, 2, 1, 0, 0 })] // a run on both sides of the cell, up to the first other colour
    [InlineData(new[] { 2, 1, 2, 1, 2, 1 }, 3, 2, new[] { 2, 1, 2, 2, 2, 1 })] // the fill compares with the old colour, not the pen's
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, 5, 1, new[] { 1, 1, 1, 1, 1, 1 })]
    public void The_strip_fills_the_run_of_the_old_colour_both_ways(int[] start, int cell, int pen, int[] after)
    {
        var strip = Strip(start);
        // The old colour is read from the cell before the fill changes it. In the first case cell
        // 2 holds 1 and the pen is 2: cells 2 and 3 turn to 2, while cells 4 and 5 already hold
        // it.
        strip.DrawColor(cell, start[cell], pen);
        Assert.Equal(after, strip.m_MyKey);
    }

    [Fact]
    public void The_pen_in_hand_stays_chosen_when_chosen_again()
    {
        // Choosing a pen is not a toggle, so the second choice of pen 1 leaves it in hand; only
        // another pen replaces it.
        var strip = Strip(0, 0);
        strip.SetColorPen(1);
        strip.SetColorPen(1);
        Assert.Equal(1, strip.m_chooseIndex);
        strip.SetColorPen(2);
        Assert.Equal(2, strip.m_chooseIndex);
    }

    /// <summary>Pins with no transforms and a key they never reach, so the checks only look.</summary>
    private static MissionWorkshopLockerLock Pins(int maxKey, params int[] states) =>
        new() { m_MaxKey = maxKey, m_Key = [.. Enumerable.Repeat(7, states.Length)], m_MyKey = states, m_moveIndex = [0, 2] };

    [Fact]
    public void Up_then_next_loses_the_state_that_dropped_out_of_each_row()
    {
        // Read as two rows, the pins are (1, 0) and (0, 1). Up shifts towards the front and gives
        // (0, 0) and (1, 0); Next shifts back and gives (0, 0) and (0, 1). The first row's 1 fell
        // off the end and does not return.
        var pins = Pins(2, 1, 0, 0, 1);
        pins.Btn_Up();
        Assert.Equal([0, 0, 1, 0], pins.m_MyKey);
        pins.Btn_Next();
        Assert.Equal([0, 0, 0, 1], pins.m_MyKey);
    }

    [Fact]
    public void A_modulus_of_1_only_clears_and_fewer_than_two_pins_only_move()
    {
        // Each press takes the new state modulo m_MaxKey, and any number modulo 1 is 0, so the
        // first press clears pin 0 and the second changes nothing.
        var one = Pins(1, 1, 0, 0, 0);
        one.Btn_XX();
        Assert.Equal([0, 0, 0, 0], one.m_MyKey);
        one.Btn_XX();
        Assert.Equal([0, 0, 0, 0], one.m_MyKey);
        // With one pin there is no neighbour to shift from, so its state of 1 survives both
        // buttons instead of being replaced by 0.
        var single = Pins(2, 1);
        single.Btn_Up();
        single.Btn_Next();
        Assert.Equal([1], single.m_MyKey);
    }

    /// <summary>
    /// Both dots must match, so sharing only A is not enough. A null or empty code, as an unsewn
    /// place in a pattern has, equals no stitch.
    /// </summary>
    [Theory]
    [InlineData("AB", "BA", true)]
    [InlineData("AB", "AB", true)]
    [InlineData("AB", "AC", false)]
    [InlineData("AB", "", false)]
    [InlineData(null, "AB", false)]
    public void A_stitch_code_equals_the_same_two_dots_either_way(string? a, string b, bool equal) =>
        Assert.Equal(equal, Ov.OsWorkshopSewingMachineLock.isKeyEquals(a, b));
}
