namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;

/// <summary>The slot graph shared by the cellar and the wall buttons: free neighbours, start slots, the wall's win.</summary>
public sealed class SlotGraphTests
{
    public static TheoryData<int[], string[], int, int> Neighbours => new()
    {
        // "31" with 3 and 1 empty: 3 first.
        { [5, -1, 6, -1], ["31", "", "", ""], 0, 3 },
        // 3 taken: the next digit.
        { [5, -1, 6, 7], ["31", "", "", ""], 0, 1 },
        // No empty neighbour.
        { [5, 8, 6, 7], ["31", "", "", ""], 0, -1 },
        // A digit past the slots is no neighbour.
        { [5, 8], ["9", ""], 0, -1 },
    };

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void The_first_empty_neighbour_in_the_strings_order(int[] values, string[] neighbours, int slot, int expected) =>
        Assert.Equal(expected, SlotGraph.FreeNeighbour(values, neighbours, slot));

    [Fact]
    public void A_value_is_found_by_its_first_start_slot_and_an_absent_one_at_slot_0()
    {
        int[] start = [-1, 3, 2, 3];
        Assert.Equal((1, 2, 0), (SlotGraph.StartSlotOf(start, 3), SlotGraph.StartSlotOf(start, 2), SlotGraph.StartSlotOf(start, 7)));
    }

    public static TheoryData<int[], bool> Walls => new()
    {
        // A line of three: a 4 with a 0 beside it keeps the 4's rule but breaks the 0's.
        { [4, 0, -1], false },
        // 1 and 3 set no rule of their own.
        { [1, 3, 1], true },
        // 0 beside 1 and an empty slot; 2 beside 3.
        { [-1, 0, 1], true },
        { [2, 3, -1], true },
        { [2, 1, -1], false },
        { [4, -1, 3], true },
    };

    [Theory]
    [MemberData(nameof(Walls))]
    public void The_wall_is_won_when_every_ruled_button_touches_only_its_partner_or_empty_slots(int[] values, bool won) =>
        Assert.Equal(won, SlotGraph.WallComplete(values, ["1", "02", "1"]));

    [Fact]
    public void A_one_way_string_lets_a_4_touch_a_0_whose_own_string_does_not_list_it() =>
        Assert.True(SlotGraph.WallComplete([4, 0, 1], ["1", "2", "1"]));
}
