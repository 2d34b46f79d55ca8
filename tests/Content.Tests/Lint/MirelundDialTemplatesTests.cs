/*
 * Checks the dial lock rule on components built in memory, without loading packages. The lock
 * cases go through MirelundDialTemplates.Problems, which picks its check by the component's type,
 * while the clue case calls ClueProblems directly with a hand-made set of snuffbox names. Messages
 * are compared in full, so a change of wording in the rule must be made here too.
 */
using Engine;
using Mirelund;

namespace Content.Tests.Lint;

public sealed class MirelundDialTemplatesTests
{
    [Fact]
    public void A_box_without_room_for_its_third_angle_a_drawn_password_and_a_short_cabinet_are_named()
    {
        var box = new SceneObject("Box").AddComponent<M1BHElectricBoxLock>();
        // 30 is the first value refused, as the rule tests for >= 30; the same box is set to 29
        // below and must then pass.
        box.m_Excursion = 30;
        var wheels = new SceneObject("Wheels").AddComponent<M1BBoxPasswordLock>();
        wheels.m_RandomKeyType = 1;
        var cabinet = new SceneObject("Cabinet").AddComponent<M1DRCabinetLock>();
        // Four entries are one short of the five required. The rule reads just the length, so
        // blank entries will do.
        cabinet.m_IndexArray = [new(), new(), new(), new()];

        Assert.Equal(["its tolerance m_Excursion is 30; below 30 the third hidden angle has room"], MirelundDialTemplates.Problems(box));
        box.m_Excursion = 29;
        Assert.Empty(MirelundDialTemplates.Problems(box));
        Assert.Equal(["its answer is drawn (m_RandomKeyType 1); the postcard's answer must stand"], MirelundDialTemplates.Problems(wheels));
        Assert.Equal(["4 positions (m_IndexArray); a start is built from at least 5"], MirelundDialTemplates.Problems(cabinet));
    }

    private static CustomArrays Row(params int[] slots) => new() { Array = slots };

    /// <summary>
    /// In the first row the exchange 3,6 equals first[3] and second[0], so nothing is reported. The
    /// next two rows get one half wrong each. In the fourth, slot 3 is both first[3] and second[0],
    /// so the exchange is right and the shared slot alone is named. The fifth has a ring of three
    /// slots, which the rule must refuse by its length before it reads position 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, new[] { 6, 7, 8, 9, 10 }, new[] { 3, 6 }, "")]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, new[] { 6, 7, 8, 9, 10 }, new[] { 2, 6 }, "the exchange names slots 2,6; it must name the first ring's position 3 and the second ring's position 0")]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, new[] { 6, 7, 8, 9, 10 }, new[] { 3, 7 }, "the exchange names slots 3,7; it must name the first ring's position 3 and the second ring's position 0")]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 3, 4, 5 }, new[] { 3, 3 }, "the rings share slots 3; they must be separate")]
    [InlineData(new[] { 0, 1, 2 }, new[] { 6, 7 }, new[] { 2, 6 }, "the exchange names slots 2,6; it must name the first ring's position 3 and the second ring's position 0")]
    public void A_locker_whose_rings_share_slots_or_whose_exchange_is_elsewhere_is_named(int[] first, int[] second, int[] pair, string problem)
    {
        var locker = new SceneObject("Locker").AddComponent<M1BLockerRotateLock>();
        locker.m_RotateArrays = [Row(first), Row(second), Row(pair)];
        // Joining turns an empty result into "", which is what the first data row expects, and an
        // unexpected second problem would lengthen the text and fail the test.
        Assert.Equal(problem, string.Join(" | ", MirelundDialTemplates.Problems(locker)));
        // With fewer than three rows the rule must stop after this one message, since going on
        // would index rows that do not exist.
        locker.m_RotateArrays = [Row(first)];
        Assert.Equal(["1 rows (m_RotateArrays); two rings and the exchanged pair are needed"], MirelundDialTemplates.Problems(locker));
    }

    [Fact]
    public void Balls_that_read_no_snuffboxs_routes_are_named()
    {
        var clue = new SceneObject("Balls").AddComponent<M1BSChildPop>();
        clue.m_OpreationName = "M1DSnuffboxLock";
        // The set stands for the names Check gathers over the loaded templates before it judges a
        // clue. The match is on the whole name, so "Snuffbox" fails below although it is part of
        // the known one.
        Assert.Empty(MirelundDialTemplates.ClueProblems(clue, new HashSet<string> { "M1DSnuffboxLock" }));
        clue.m_OpreationName = "Snuffbox";
        Assert.Equal(["its operation \"Snuffbox\" is no snuffbox's; the balls would show no routes"], MirelundDialTemplates.ClueProblems(clue, new HashSet<string> { "M1DSnuffboxLock" }));
    }
}
