/*
 * Checks the story day, the hall's remark ladders and the order of the tutorial steps against
 * seeded flags, with no scene involved. Flags turns a list of names into StoryFlags, and Answer
 * writes the row a ladder picks as one string with its sound included. The ladder cases name a
 * field of InletRemarks, which the test looks up by reflection. The guide tests follow
 * InletGuide's steps from one to the next by name.
 */
using Ov = global::Ostrevik;
using K = global::Ostrevik.OsKeys;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The story day and the hall's remark ladders over seeded flag sets.</summary>
public sealed class StoryTablesTests
{
    /// <summary>
    /// The lookup is ordinal, so a flag that differs only in case counts as unset.
    /// </summary>
    private static Ov.StoryFlags Flags(params string[] done)
    {
        var set = new HashSet<string>(done, StringComparer.Ordinal);
        return new(set.Contains);
    }

    private static readonly string[] Toiletries = [.. K.Toiletries];
    /// <summary>
    /// The common base for the later cases: all toiletries found, "10007" watched, the ladder
    /// climbed and the hand panel done. It spreads Toiletries and so has to be declared after it.
    /// </summary>
    private static readonly string[] Handed = [.. Toiletries, K.Watched("10007"), K.LadderUp, K.HandPanel];

    /// <summary>
    /// The stove key gives day 3 even without the blade, so the day does not depend on the flags
    /// having been set in story order.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, "536")]
    [InlineData(true, false, 2, "537")]
    [InlineData(false, true, 3, "538")]
    [InlineData(true, true, 3, "538")]
    public void The_day_comes_from_the_blade_and_the_stove_key_and_the_key_wins(bool blade, bool stove, int day, string caption)
    {
        var f = Flags([.. blade ? [K.Blade] : Array.Empty<string>(), .. stove ? [K.StoveKey] : Array.Empty<string>()]);
        Assert.Equal(day, f.Day);
        Assert.Equal(caption, Ov.StoryDay.Caption(day));
    }

    /// <summary>
    /// The triangle chip's Get key has a small t in "triangle" and its Use key a capital one. Flags
    /// match ordinally, so changing either letter makes it a different flag. Days past 3 have no
    /// caption and throw.
    /// </summary>
    [Fact]
    public void Keys_keep_their_exact_spelling()
    {
        Assert.Contains("OsPrisonroomGetWoodchiptriangle", K.ChipsTaken);
        Assert.Contains("OsPrisonroomUseWoodchipTriangle", K.ChipsUsed);
        Assert.DoesNotContain("OsPrisonroomGetWoodchipTriangle", K.ChipsTaken);
        Assert.Throws<ArgumentOutOfRangeException>(() => Ov.StoryDay.Caption(4));
    }

    /// <summary>A ladder's answer: paragraph (or null), saved, sound (or null), follow-up; all null for no row.</summary>
    private static string Answer(Ov.RemarkLadder ladder, string[] done) =>
        ladder.Pick(Flags(done)) is { } row ? $"{row.Paragraph ?? "-"} save={row.Save} sound={row.Sound?.ToString() ?? "-"} then={row.Then}" : "nothing";

    /// <summary>
    /// The first column must be the exact name of an InletRemarks field. The order of the rows
    /// shows in cases with several flags: once the star is used, ComeUp answers "10058" even with
    /// the workshop key used, while DiningRoom then has no row to give. The guard's "10007" is
    /// given once: it saves, hands over the gate key, and with its watched flag set the answer
    /// becomes "10081". OppositeAfterShown goes by the chips taken alone, so used chips without
    /// taken ones still give "10025".
    /// </summary>
    public static TheoryData<string, string[], string> Cases() => new()
    {
        // The guard.
        { "Police", [], "10006 save=False sound=touchPolice then=None" },
        { "Police", [K.GetTowel, K.GetSoap], "10006 save=False sound=touchPolice then=None" },
        { "Police", Toiletries, "10007 save=True sound=- then=TakeGateKey" },
        { "Police", [.. Toiletries, K.Watched("10007")], "10081 save=False sound=touchPolice then=None" },
        { "Police", Handed, "10100 save=False sound=touchPolice then=None" },
        { "Police", [.. Handed, K.Blade], "10068 save=False sound=touchPolice then=None" },
        { "Police", [.. Handed, K.Blade, K.Star], "10089 save=False sound=touchPolice then=None" },
        { "Police", [.. Handed, K.Blade, K.Star, K.SewingMachine], "- save=False sound=- then=None" },
        { "Police", [.. Toiletries, K.LadderUp], "10081 save=False sound=touchPolice then=None" },
        // The cell door.
        { "InRoom", Toiletries, "- save=False sound=- then=OpenHandPanel" },
        { "InRoom", Handed, "10055 save=False sound=- then=None" },
        { "InRoom", [.. Handed, K.Blade], "- save=False sound=- then=OpenRoom" },
        { "InRoom", [.. Handed, K.Blade, K.Star], "10058 save=False sound=- then=None" },
        { "InRoom", [.. Handed, K.Blade, K.Star, K.SewingMachine], "- save=False sound=- then=OpenRoom" },
        { "InRoom", [K.StoveKey], "- save=False sound=- then=OpenRoom" },
        // The code case.
        { "CodeCase", [], "- save=False sound=- then=OpenCodeCase" },
        { "CodeCase", [K.GetSoap], "10057 save=False sound=- then=None" },
        { "CodeCase", Toiletries, "10075 save=False sound=- then=None" },
        { "CodeCase", Handed, "10055 save=False sound=- then=None" },
        { "CodeCase", [.. Handed, K.Blade], "10068 save=False sound=- then=None" },
        { "CodeCase", [.. Handed, K.Blade, K.UseWorkshopKey], "- save=False sound=- then=OpenCodeCase" },
        { "CodeCase", [.. Handed, K.Blade, K.Star], "10058 save=False sound=- then=None" },
        { "CodeCase", [.. Handed, K.StoveKey], "10092 save=False sound=- then=None" },
        { "CodeCase", [.. Handed, K.StoveKey, K.RoomUseWorkshopKey], "- save=False sound=- then=OpenPrizeCodeCase" },
        // The upstairs blocker.
        { "ComeUp", [], "10057 save=False sound=- then=None" },
        { "ComeUp", Toiletries, "10075 save=False sound=- then=None" },
        { "ComeUp", Handed, "10055 save=False sound=- then=None" },
        { "ComeUp", [.. Handed, K.Blade], "10068 save=False sound=- then=None" },
        { "ComeUp", [.. Handed, K.Blade, K.UseWorkshopKey], "nothing" },
        { "ComeUp", [.. Handed, K.Blade, K.UseWorkshopKey, K.Star], "10058 save=False sound=- then=None" },
        { "ComeUp", [.. Handed, K.StoveKey], "10092 save=False sound=- then=None" },
        { "ComeUp", [.. Handed, K.StoveKey, K.RoomUseWorkshopKey, K.Blade, K.UseWorkshopKey], "nothing" },
        // The dining blocker has no star row.
        { "DiningRoom", [], "10057 save=False sound=- then=None" },
        { "DiningRoom", Toiletries, "10075 save=False sound=- then=None" },
        { "DiningRoom", Handed, "10055 save=False sound=- then=None" },
        { "DiningRoom", [.. Handed, K.Blade], "10068 save=False sound=- then=None" },
        { "DiningRoom", [.. Handed, K.Blade, K.UseWorkshopKey, K.Star], "nothing" },
        { "DiningRoom", [.. Handed, K.StoveKey], "10092 save=False sound=- then=None" },
        // The opposite cell's door.
        { "OppositeRoom", [], "10025 save=False sound=- then=None" },
        { "OppositeRoom", [.. K.ChipsTaken[..3]], "10025 save=False sound=- then=None" },
        { "OppositeRoom", [.. K.ChipsTaken], "10026 save=False sound=- then=None" },
        { "OppositeRoom", [.. K.ChipsTaken, .. K.ChipsUsed], "10027 save=False sound=- then=None" },
        { "OppositeAfterShown", [.. K.ChipsTaken], "10026 save=False sound=- then=None" },
        { "OppositeAfterShown", [.. K.ChipsUsed], "10025 save=False sound=- then=None" },
    };

    /// <summary>
    /// A misspelt ladder name makes GetField return null and the test throws before the null check;
    /// that check catches a field that is empty or not a ladder.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_hall_ladder_answers_by_the_saved_flags(string ladder, string[] done, string expected)
    {
        var table = typeof(Ov.InletRemarks).GetField(ladder)!.GetValue(null) as Ov.RemarkLadder;
        Assert.NotNull(table);
        Assert.Equal(expected, Answer(table, done));
    }

    /// <summary>
    /// Nothing resumes until "10001" is watched. After that a missing pen step resumes at the pen,
    /// and a saved pen step without the signature resumes at the notebook, even when the notebook
    /// and goods steps are saved. A saved signature ends the resuming, whether or not the key step
    /// followed.
    /// </summary>
    [Theory]
    [InlineData(false, "", null)]
    [InlineData(false, "PickupPenGuide PickupSignature", null)]
    [InlineData(true, "", "PickupPenGuide")]
    [InlineData(true, "PickupPenGuide", "PickupNotebookGuide")]
    [InlineData(true, "PickupPenGuide PickupNotebookGuide PickupChooseGoods", "PickupNotebookGuide")]
    [InlineData(true, "PickupPenGuide PickupSignature", null)]
    [InlineData(true, "PickupPenGuide PickupSignature PickupMainPanelKey", null)]
    public void The_tutorial_resumes_at_the_pen_or_the_notebook_and_never_at_the_key(bool watched10001, string saved, string? resumes)
    {
        // Dropping empty entries makes "" an empty set; otherwise it would hold one empty name.
        var steps = saved.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet(StringComparer.Ordinal);
        // Resume reads two sources: the story flags tell whether "10001" was watched, and the
        // second lookup tells which guide steps are saved.
        Assert.Equal(resumes, Ov.InletGuide.Resume(Flags(watched10001 ? [K.Watched("10001")] : []), steps.Contains));
    }

    [Fact]
    public void The_guide_chain_runs_pen_to_signature_then_key_gate_and_hint()
    {
        var chain = new List<string>();
        // The loop has no condition of its own and stops at a step with no Next, after that step
        // has been added. Steps that led back to an earlier one would keep it running for ever.
        for (var step = Ov.InletGuide.Step(Ov.InletGuide.Pen); ; step = Ov.InletGuide.Step(step.Next!))
        {
            chain.Add(step.Name + ":" + step.Title);
            if (step.Next == null) break;
        }
        Assert.Equal("PickupPenGuide:514 PickupNotebookGuide:515 PickupChooseGoods:516 PickupSignature:517", string.Join(" ", chain));
        chain.Clear();
        // The signature has no Next, so the key steps form a chain of their own and need a
        // separate start. Here the follow-up is listed in place of the title.
        for (var step = Ov.InletGuide.Step(Ov.InletGuide.MainPanelKey); ; step = Ov.InletGuide.Step(step.Next!))
        {
            chain.Add(step.Name + ":" + step.Then);
            if (step.Next == null) break;
        }
        Assert.Equal("PickupMainPanelKey:NextStep PickupPanelKey:ChatThenNextStep PickupHint:SaveFirstAnim", string.Join(" ", chain));
    }
}
