using Ov = global::Ostrevik;
using K = global::Ostrevik.OsKeys.Upstairs;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The upper floor's gates by story stage: each ladder's answer for a set of saved flags.</summary>
public sealed class PassageGateTests
{
    private const string Open = "open", Nothing = "nothing";

    private static readonly Dictionary<string, string[]> Stages = new()
    {
        ["day1"] = [],
        ["day2"] = [Ov.OsKeys.Blade],
        ["day2key"] = [Ov.OsKeys.Blade, Ov.OsKeys.UseWorkshopKey],
        ["day3"] = [Ov.OsKeys.Blade, Ov.OsKeys.UseWorkshopKey, Ov.OsKeys.StoveKey],
        ["day3told"] = [Ov.OsKeys.Blade, Ov.OsKeys.UseWorkshopKey, Ov.OsKeys.StoveKey, Ov.OsKeys.Watched(K.HallDay3Chat)],
    };

    private static Ov.RemarkLadder Ladder(string gate) => gate switch
    {
        "overlook" => Ov.PassageGates.Overlook,
        "door" => Ov.PassageGates.Door,
        _ when gate.StartsWith("1>", StringComparison.Ordinal) => Ov.PassageGates.Passage1Exit(gate[2..]),
        _ when gate.StartsWith("2>", StringComparison.Ordinal) => Ov.PassageGates.Passage2Exit(gate[2..]),
        _ => throw new ArgumentException(gate),
    };

    private static string Answer(string stage, string gate)
    {
        var flags = Stages[stage];
        var row = Ladder(gate).Pick(new Ov.StoryFlags(flags.Contains));
        return row == null ? Nothing
            : row.Then == Ov.RemarkFollowUp.OpenRoom ? Open
            : row.Then == Ov.RemarkFollowUp.TopText ? "top " + row.Paragraph
            : row.Paragraph!;
    }

    [Theory]
    // Day 1: on to passage 2 and the clinic, not back; the doors and overlooks are not yet.
    [InlineData("day1", "1>MissionInlet", "10055")]
    [InlineData("day1", "1>SecondFloorPassage2", Open)]
    [InlineData("day1", "1>MissionPlayground", Nothing)]
    [InlineData("day1", "2>MissionClinic", Open)]
    [InlineData("day1", "2>SecondFloorPassage1", "10055")]
    [InlineData("day1", "door", "10055")]
    [InlineData("day1", "overlook", "10055")]
    // Day 2, the blade and no workshop key: the way back opens, the way on waits for the key.
    [InlineData("day2", "1>MissionInlet", Open)]
    [InlineData("day2", "1>SecondFloorPassage2", "10068")]
    [InlineData("day2", "2>MissionClinic", "10067")]
    [InlineData("day2", "2>SecondFloorPassage1", Open)]
    [InlineData("day2", "door", "10068")]
    [InlineData("day2", "overlook", "10068")]
    // With the workshop key, before the stove key: the passages open, the doors still wait; the overlooks say "532".
    [InlineData("day2key", "1>SecondFloorPassage2", Open)]
    [InlineData("day2key", "2>MissionClinic", Open)]
    [InlineData("day2key", "door", "10068")]
    [InlineData("day2key", "overlook", "top 532")]
    [InlineData("day2key", "1>MissionPlayground", Nothing)]
    // Day 3: everything opens but the overlooks, which wait for "10024".
    [InlineData("day3", "1>MissionInlet", Open)]
    [InlineData("day3", "1>MissionPlayground", Open)]
    [InlineData("day3", "2>MissionClinic", Open)]
    [InlineData("day3", "2>SecondFloorPassage1", Open)]
    [InlineData("day3", "door", Open)]
    [InlineData("day3", "overlook", "top 532")]
    [InlineData("day3told", "overlook", Open)]
    // The second passage's other exits always work.
    [InlineData("day1", "2>MissionMonitoRoom", Open)]
    public void A_gate_answers_by_the_story_stage(string stage, string gate, string answer) =>
        Assert.Equal(answer, Answer(stage, gate));

    [Fact]
    public void The_partial_shuffle_gives_distinct_indices_below_the_total()
    {
        var random = new Engine.RandomSource(7);
        for (int n = 0; n <= 4; n++)
        {
            var picked = Ov.OsComputerMonitor.GetRandomSequence(4, n, k => random.Range(0, k));
            Assert.Equal(n, picked.Length);
            Assert.Equal(n, picked.Distinct().Count());
            Assert.All(picked, i => Assert.InRange(i, 0, 3));
        }
        // Always the last entry: the list is read from its end, each pick overwritten by the last unpicked.
        Assert.Equal([3, 2, 1, 0], Ov.OsComputerMonitor.GetRandomSequence(4, 4, k => k - 1));
        Assert.Equal([0, 3, 2, 1], Ov.OsComputerMonitor.GetRandomSequence(4, 4, _ => 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => Ov.OsComputerMonitor.GetRandomSequence(2, 3, _ => 0));
    }
}
