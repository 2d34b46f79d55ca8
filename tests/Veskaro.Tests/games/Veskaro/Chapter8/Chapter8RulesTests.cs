/*
 * Exercises the chapter's small rule functions with plain values and no running game. What a
 * function needs to know comes in as arguments, so the tests stand in for the save with a
 * dictionary, an array or a set and hand over delegates that read or write it. Most cases are
 * tables of inputs and expected answers; the clue, melody and jade tests call their function
 * several times in a row, because there the result depends on what came before.
 */
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The rules of the mansion's note and small puzzles: the clue slots, the melody, the people's exchanges, the breath bar and the jades.</summary>
public sealed class Chapter8RulesTests
{
    [Fact]
    public void Clues_found_3_1_4_2_fill_the_slots_and_lines_in_that_order_and_climb_by_a_quarter()
    {
        var save = new Dictionary<string, string>();
        // A missing key reads as 0, the value that marks a slot as empty, so the dictionary can
        // start with no entries.
        int Read(string k) => save.TryGetValue(k, out var v) && int.TryParse(v, out int n) ? n : 0;
        var progress = new List<string>();
        foreach (int clue in new[] { 3, 1, 4, 2 })
        {
            Vsk.ClueSlots.Save(Read, (k, v) => save[k] = v, "Vk8DMNoteClue", 4, clue);
            progress.Add(Vsk.ClueSlots.Progress("Found: ", Vsk.ClueSlots.Found(Read, "Vk8DMNoteClue", 4, 4).Length, 4));
        }
        // Slots are keyed by the prefix and an index from 0, so clue 3, found first, is stored
        // under Vk8DMNoteClue0.
        Assert.Equal("3 1 4 2", string.Join(' ', Enumerable.Range(0, 4).Select(k => save["Vk8DMNoteClue" + k])));
        Assert.Equal([3, 1, 4, 2], Vsk.ClueSlots.Found(Read, "Vk8DMNoteClue", 4, 4));
        Assert.Equal(["Found: 25%", "Found: 50%", "Found: 75%", "Found: 100%"], progress);
    }

    [Theory]
    [InlineData("an empty slot between two counts as empty", new[] { "2", "0", "3" }, "2 3")]
    [InlineData("a number with no text is left out", new[] { "5", "1" }, "1")]
    [InlineData("a value that is no number is empty", new[] { "x", "4" }, "4")]
    public void Refill_skips_empty_and_unknown_slots(string _, string[] slots, string expected)
    {
        // The last character of the key is the slot's index. An index past the array, such as 3
        // with three slots given, and a text such as "x" both read as 0.
        int Read(string k) => int.TryParse(k[^1..], out int i) && i < slots.Length && int.TryParse(slots[i], out int n) ? n : 0;
        Assert.Equal(expected, string.Join(' ', Vsk.ClueSlots.Found(Read, "Vk8DMNoteClue", 4, 4)));
    }

    /// <summary>
    /// The line is the count less one, so 4 gives 3, and a count outside 1 to 4 gives -1 for no
    /// line.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(4, 3)]
    [InlineData(5, -1)]
    public void A_new_clue_is_written_only_with_one_to_four_counted(int complete, int line) => Assert.Equal(line, Vsk.ClueSlots.NewLine(complete, 4));

    /// <summary>
    /// An entry is judged only once it is as long as the melody: 01243 is already wrong at its
    /// fourth note, yet that press still answers Waiting. A refused sixth note is not added, so
    /// 24013 remains, while a wrong entry stays as it was typed.
    /// </summary>
    [Theory]
    [InlineData("six notes without the clockwork: the sixth is refused", "240135", "240135", false, "Waiting Waiting Waiting Waiting Waiting Refused", "24013")]
    [InlineData("with the clockwork the sixth is taken and right", "240135", "240135", true, "Waiting Waiting Waiting Waiting Waiting Right", "240135")]
    [InlineData("a wrong six-note entry", "240135", "240134", true, "Waiting Waiting Waiting Waiting Waiting Wrong", "240134")]
    [InlineData("a wrong five-note entry fails without the clockwork", "01234", "01243", false, "Waiting Waiting Waiting Waiting Wrong", "01243")]
    public void Melody_entry(string _, string melody, string pressed, bool clockwork, string results, string entered)
    {
        string entry = "";
        // The presses share one entry, passed by reference, so their order matters; ToArray runs
        // each press once, before the checks read the entry.
        var seen = pressed.Select(c => Vsk.MelodyEntry.Press(ref entry, c - '0', melody, clockwork).ToString()).ToArray();
        Assert.Equal(results, string.Join(' ', seen));
        Assert.Equal(entered, entry);
    }

    /// <summary>
    /// While neither flag is set the selected item decides, and null counts like a wrong item.
    /// Given without thanked replays the thanks; with both set even a selected item leads to
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("the wanted item", "Vk_8DT_CoffeeInGlass", false, false, "Give")]
    [InlineData("another item before it", "Vk_8DT_Glass", false, false, "Request")]
    [InlineData("no item before it", null, false, false, "Request")]
    [InlineData("the thanks cut off by a quit", null, true, false, "Replay")]
    [InlineData("all done", "Vk_8DT_Glass", true, true, "Nothing")]
    public void The_womans_exchange(string _, string? selected, bool given, bool thanked, string step) =>
        Assert.Equal(step, Vsk.VkP8LivingRoom.Woman.Next(selected, given, thanked).ToString());

    /// <summary>
    /// Both limits are inclusive: 0.5 turns and 0.2 blinks. The turned and blinking arguments say
    /// what has already happened, and each holds back its own answer, so 0.1 with both set gives
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1f, false, false, false, false)]
    [InlineData(0.5f, false, false, true, false)]
    [InlineData(0.5f, true, false, false, false)]
    [InlineData(0.2f, true, false, false, true)]
    [InlineData(0.1f, true, true, false, false)]
    public void The_breath_bar_turns_at_half_and_blinks_from_a_fifth_once_each(float fill, bool turned, bool blinking, bool turn, bool blink) =>
        Assert.Equal((turn, blink), Vsk.BreathBar.Step(fill, turned, blinking));

    /// <summary>
    /// An empty name does not count as a flag left. The delegate reports only the chip as taken, so
    /// the clockwork still missing makes the last dive timed.
    /// </summary>
    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "", "VkGet8YCChip" }, false)]
    [InlineData(new[] { "VkGet8YCChip", "VkGet8YCClockwork" }, true)]
    public void A_dive_is_timed_while_a_flag_is_left(string[] flags, bool timed) =>
        Assert.Equal(timed, Vsk.BreathBar.Timed(flags, f => f == "VkGet8YCChip"));

    [Fact]
    public void The_jades_in_any_order_complete_at_the_third()
    {
        string[] used = ["VkUse8DMJade1", "VkUse8DMJade2", "VkUse8DMJade3"];
        foreach (var order in new[] { new[] { 0, 1, 2 }, [2, 0, 1], [1, 2, 0] })
        {
            var done = new HashSet<string>();
            var completes = order.Select(i =>
            {
                // The jade's own flag is set before the question is asked, so the third one finds
                // all three set; asked first, it would still find itself missing.
                done.Add(used[i]);
                return Vsk.JadeSetting.Completes(i, used, done.Contains);
            }).ToArray();
            Assert.Equal([false, false, true], completes);
        }
        // Index 3 is past the three jades and completes nothing, even though the delegate reports
        // every flag as set.
        Assert.False(Vsk.JadeSetting.Completes(3, used, _ => true));
        Assert.Equal((1, -1, -1), (Vsk.JadeSetting.Jade("Vk_8DM_Jade2", Vsk.VkKeys.Chapter8.Jades), Vsk.JadeSetting.Jade("Vk_8ZL_Knife", Vsk.VkKeys.Chapter8.Jades), Vsk.JadeSetting.Jade(null, Vsk.VkKeys.Chapter8.Jades)));
    }
}
