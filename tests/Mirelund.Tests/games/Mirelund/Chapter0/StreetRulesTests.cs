/*
 * Checks the street's decision rules without playing the chapter, by calling static functions or
 * reading the Steps table on bare components. Two data tables carry most of the cases: Resumes
 * pairs recorded flags with the step to resume at, and Rows pairs each step with its text, names
 * and aim. The remaining tests cover which dialogue paragraphs count as endings and which music
 * plays when no exit panel is saved.
 */
using Engine;
using Game.Tests.Sdk.Runtime;
using K = Mirelund.MrKeys.Street;

namespace Game.Tests.Games.Mirelund;

using global::Mirelund;

/// <summary>The rules of chapter 0 the walkthrough cannot pin down: where the tutorials resume, the steps' table and its fallbacks, the endings' paragraphs.</summary>
public sealed class StreetRulesTests : HostTest
{
    /// <summary>
    /// The flag that records the first tutorial as finished; in Rows it also marks the steps that
    /// belong to it.
    /// </summary>
    private const string G1 = GameDataManager.NoviceGuide;

    /// <summary>The recorded steps and flags, "game:" or "mission:" before each, and the step the tutorials resume at.</summary>
    public static TheoryData<string, string?> Resumes => new()
    {
        { "", nameof(C0Street.PickUpFireHydrantPop) },
        { "game:" + K.StepFireHydrant, nameof(C0Street.PickUpFireHydrantPop) },
        { "game:" + K.StepGetScissor, nameof(C0Street.PickupHint) },
        { "game:" + K.StepGetScissor + " game:" + K.StepHint, nameof(C0Street.PickupOpenPlants) },
        { "game:" + K.StepGetScissor + " game:" + K.StepHint + " game:" + K.StepUseScissor, nameof(C0Street.PickupOpenPlants) },
        { "game:" + K.StepGetScissor + " game:" + K.StepHint + " game:" + K.StepUseScissor + " game:" + K.StepNetBag, nameof(C0Street.PickUpOpenFlowers) },
        { "game:" + K.StepGetScissor + " game:" + K.StepHint + " game:" + K.StepUseScissor + " game:" + K.StepNetBag + " mission:GetDuVChild", nameof(C0Street.PickUpOpenFlowers) },
        { "game:" + K.StepGetScissor + " game:" + K.StepHint + " game:" + K.StepUseScissor + " game:" + K.StepNetBag + " mission:GetDuVChild game:" + K.StepOverturn, null },
        { "game:" + G1, null },
        { "game:" + G1 + " mission:" + K.GetRubberband, nameof(C0Street.PickUpChooseBadRubberband) },
        { "game:" + G1 + " mission:" + K.GetRubberband + " game:" + GameDataManager.NoviceGuide2, null },
    };

    /// <summary>
    /// A recorded step does not always move the resume point: StepFireHydrant alone still resumes
    /// at the hydrant, and StepUseScissor without StepNetBag goes back to the plants. Null means
    /// that no tutorial is due.
    /// </summary>
    [Theory]
    [MemberData(nameof(Resumes))]
    public void The_tutorials_resume_at_the_first_step_not_recorded(string recorded, string? resumesAt)
    {
        // Keys are separated by spaces, so a key in the table must not contain one. An empty entry
        // gives an empty set, the case of a new player.
        var done = recorded.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet(StringComparer.Ordinal);
        // The two lookups stand for the game and mission stores; the prefixes keep a key recorded
        // in one from being found in the other.
        Assert.Equal(resumesAt, C0Street.ResumeAt(key => done.Contains("game:" + key), key => done.Contains("mission:" + key)));
    }

    /// <summary>Each step's line, step name and tutorial, and where it aims on a street whose targets are not set.</summary>
    public static TheoryData<string, string, string, string, float?, float?> Rows => new()
    {
        { nameof(C0Street.PickUpFireHydrantPop), "0_004", K.StepFireHydrant, G1, 278, -200 },
        { nameof(C0Street.PickUpGetScissor), "0_005", K.StepGetScissor, G1, -18, -62 },
        { nameof(C0Street.PickUpCloseScissorPop), "0_006", K.StepCloseScissorPop, G1, null, null },
        { nameof(C0Street.PickupHint), "0_007", K.StepHint, G1, null, null },
        { nameof(C0Street.PickupCloseHint), "0_008", K.StepCloseHint, G1, null, null },
        { nameof(C0Street.PickupOpenPlants), "0_009", K.StepPlants, G1, 458, -255 },
        { nameof(C0Street.PickUpChooseScissor), "0_010", K.StepChooseItem, G1, null, null },
        { nameof(C0Street.UseScissor), "0_011", K.StepUseScissor, G1, 458, -255 },
        { nameof(C0Street.PickUpGetNetBag), "0_019", K.StepNetBag, G1, 458, -255 },
        { nameof(C0Street.PickUpCloseNetBagPop), "0_012", K.StepCloseNetBagPop, G1, null, null },
        { nameof(C0Street.PickUpOpenFlowers), "0_013", K.StepFlowers, G1, 458, -255 },
        { nameof(C0Street.PickUpOverturn), "0_015", K.StepOverturn, G1, null, null },
        { nameof(C0Street.PickUpChooseBadRubberband), "0_016", K.StepChooseItem, GameDataManager.NoviceGuide2, null, null },
        { nameof(C0Street.PickUpChooseRubberband), "0_017", K.StepChooseItem, GameDataManager.NoviceGuide2, null, null },
        { nameof(C0Street.PickUpCompound), "691", K.StepCompound, GameDataManager.NoviceGuide2, null, null },
        { nameof(C0Street.PickUpCompoundConfirm), "692", K.StepCompoundConfirm, GameDataManager.NoviceGuide2, null, null },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_step_has_its_line_name_tutorial_and_on_an_unset_target_its_fixed_point(string step, string text, string name, string flag, float? x, float? y)
    {
        // The component is added to a bare object, so its targets stay unset and Aim has to use
        // the fallback.
        var street = new SceneObject("MainPanel").AddComponent<C0Street>();
        var row = C0Street.Steps[step];
        var aim = row.Aim(street);

        // A row without x expects no aim at all; a row with x also has y. PickUpFireHydrantPop,
        // for example, expects a null target with the point (278, -200).
        Assert.Equal((text, name, flag), (row.Text, row.StepName, row.Flag));
        // Interface targets are missing without the windows: the step then ends quietly.
        Assert.Equal(x is null ? null : new C0Street.GuideAim(null, new Vector2(x.Value, y!.Value)), aim);
    }

    /// <summary>
    /// The dialogue's opening id and an empty id count as no knife ending, just like the house
    /// paragraph.
    /// </summary>
    [Theory]
    [InlineData(K.KnifeEnd, true)]
    [InlineData(K.KnifeEndToo, true)]
    [InlineData(K.HouseEnd, false)]
    [InlineData(MrKeys.DoorChat, false)]
    [InlineData("", false)]
    public void The_door_dialogue_ends_in_the_knife_only_on_its_two_paragraphs(string ended, bool knife) => Assert.Equal(knife, M0DoorBagPop.IsKnifeEnd(ended));

    /// <summary>
    /// D2_037 lies between two ending paragraphs yet does not leave, so the ids are a list and not
    /// a range. A new ending has to be added to it by name.
    /// </summary>
    [Theory]
    [InlineData("D2_036", true)]
    [InlineData("D2_038", true)]
    [InlineData("D2_040", true)]
    [InlineData("D2_041", true)]
    [InlineData("D2_037", false)]
    [InlineData(MrKeys.NegotiationChat, false)]
    public void The_negotiation_leaves_the_chapter_only_on_its_four_end_paragraphs(string ended, bool leaves) => Assert.Equal(leaves, Mission2.IsNegotiationEnd(ended));

    [Fact]
    public void Chapters_2_and_3_play_the_second_parts_music_while_no_exit_panel_is_saved()
    {
        var two = new SceneObject("Mission2(Clone)").AddComponent<Mission2>();
        var three = new SceneObject("Mission3(Clone)").AddComponent<Mission3>();
        // The same static function serves both chapters, and with nothing saved both get the
        // second part's music.
        Assert.Equal((MrKeys.MusicPart2, MrKeys.MusicPart2), (Mission2.PartMusic(two), Mission2.PartMusic(three)));
    }
}
