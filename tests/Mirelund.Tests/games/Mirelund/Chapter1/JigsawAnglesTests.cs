namespace Game.Tests.Games.Mirelund.Chapter1;

using Engine;
using global::Mirelund;

/// <summary>The jigsaw's 357 angles and its two passes, on plain pieces and targets.</summary>
public sealed class JigsawAnglesTests
{
    [Theory]
    [InlineData(356, true, 0)]
    [InlineData(0, false, 356)]
    [InlineData(90, true, 91)]
    public void An_angle_turns_one_degree_wrapping_between_356_and_0(int angle, bool up, int expected) =>
        Assert.Equal(expected, JigsawAngles.Turn(angle, up));

    private static readonly Vector2 Here = new(100, 50);

    public static TheoryData<int, int, bool> Angles => new()
    {
        // An accepted 0 takes 0 … 5, not 355 or 356: no wrapping at 360.
        { 0, 0, true }, { 0, 5, true }, { 0, 6, false }, { 0, 355, false }, { 0, 356, false },
    };

    [Theory]
    [MemberData(nameof(Angles))]
    public void A_target_is_met_within_5_degrees_as_plain_numbers(int accepted, int angle, bool met) =>
        Assert.Equal(met ? 1 : 0, JigsawAngles.Pass([(Here, angle)], [(Here, [accepted, accepted])], 0, 10, 5)[0]);

    [Fact]
    public void A_piece_off_its_place_by_more_than_10_on_one_axis_does_not_meet_it() =>
        Assert.Equal([1, 0], JigsawAngles.Pass([(Here, 0), (Here + new Vector2(11, 0), 0)], [(Here, [0, 0]), (Here + new Vector2(0, 30), [0, 0])], 0, 10, 5));

    private static readonly (Vector2, int[])[] TwoTargets = [(new Vector2(0, 0), [0, 90]), (new Vector2(100, 0), [180, 270])];

    public static TheoryData<int, int, int> Passes => new()
    {
        // Both on the first angles; both on the second (the first pass fails, the second opens); one of each opens neither.
        { 0, 180, 0 }, { 90, 270, 1 }, { 0, 270, -1 },
    };

    [Theory]
    [MemberData(nameof(Passes))]
    public void Every_target_must_be_met_in_the_same_pass(int first, int second, int passing) =>
        Assert.Equal(passing, JigsawAngles.Passing([(new Vector2(0, 0), first), (new Vector2(100, 0), second)], TwoTargets, 10, 5));

    [Fact]
    public void Two_pieces_alike_may_swap_targets()
    {
        (Vector2, int[])[] alike = [(new Vector2(0, 0), [0, 0]), (new Vector2(100, 0), [0, 0])];
        Assert.Equal(0, JigsawAngles.Passing([(new Vector2(100, 0), 0), (new Vector2(0, 0), 0)], alike, 10, 5));
    }
}
