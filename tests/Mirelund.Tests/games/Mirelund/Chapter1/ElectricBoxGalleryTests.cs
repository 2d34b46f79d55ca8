/*
 * Checks the hidden angles, lamp groups and drag arithmetic as plain functions, then plays the
 * electric box and the bedside table together in the gallery. The dial's sweep collects the lamps
 * the box lights, and these must equal the ones set in the table's m_Key. Angles and groups are
 * stored under BoxFlag with suffixes, while the completion is saved under the entry's own flag; a
 * second boot after RestartHost shows what was kept. Lamps count from 0 in sets and keys but from
 * 1 in part names.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;
using Dial = GameContent.MirelundDialEntries;

/// <summary>
/// The beach hut's electric box and bedside lamps in the lock gallery, played as a player plays
/// them: the dial swept round by drags while the lit lamps are read off the box, then those
/// switches tapped on the table. The hidden angles and groups are kept across restarts, a
/// one-lamp group included; a lamp in no group keeps the table unsolved.
/// </summary>
public sealed class ElectricBoxGalleryTests : DialGalleryTest
{
    private M1BHBedsideTableLock Table => Component<M1BHBedsideTableLock>(PopPath);

    private string DialPath => Part("Box/DialFrame/Dial");

    private float DialZ => HiddenAngles.Normal(Host.World.Find(DialPath)!.Transform.LocalRotationZ);

    // The box's lamps whose glow shows.
    private SortedSet<int> LitOnBox() =>
        [.. Enumerable.Range(0, DialLocks.Lamps).Where(i => Component<Image>(Part("Box/Lamp" + N(i + 1) + "/Lit")).Color.a > 0.5f)];

    private SortedSet<int> LitOnTable() =>
        [.. Enumerable.Range(0, DialLocks.Lamps).Where(i => Component<Image>(Part("Switch" + N(i + 1) + "/Lamp/Lit")).Color.a > 0.5f)];

    // The dial swept once round anticlockwise by leftward drags on its upper half, the lamps read at every stop.
    private SortedSet<int> SweepTheDial()
    {
        var seen = new SortedSet<int>();
        float turned = 0, last = DialZ;
        // Goes 10 degrees past a full turn, so the place the sweep started from, not read before
        // the first drag, is covered too. The guard ends the loop if the dial does not turn.
        for (int guard = 0; guard < 400 && turned < 370; guard++)
        {
            DragBy(DialPath, -4, 0);
            Host.StepSeconds(0.45);
            float z = DialZ;
            // The shift by 180 gives the shorter way across the 0 mark: from 358 to 2, Normal(2 -
            // 358 + 180) is 184, and 184 - 180 is 4 rather than -356.
            turned += Math.Abs(HiddenAngles.Normal(z - last + 180) - 180);
            last = z;
            seen.UnionWith(LitOnBox());
        }
        return seen;
    }

    private void TapSwitches(IEnumerable<int> lamps)
    {
        foreach (int lamp in lamps)
        {
            Tap(Part("Switch" + N(lamp + 1)));
            Host.StepSeconds(0.1);
        }
    }

    /// <summary>
    /// A group with nothing saved joins as an empty piece, which the split and length check in the
    /// solving test would catch.
    /// </summary>
    private string? StoredGroups() => string.Join(" | ", Enumerable.Range(0, 3).Select(g => Saved(Dial.BoxFlag + M1BHElectricBoxLock.GroupSuffix + N(g))));

    /// <summary>
    /// The rows fit a low end of 120 * angle + 2 * excursion * angle: 240 + 4 * 29 = 356, and at 30
    /// it reaches 360, leaving one value. With excursion 10, angle 0 reaches at most 119 + 10 = 129
    /// and angle 1 at least 140 - 10 = 130, so their windows do not overlap.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 119)]
    [InlineData(1, 10, 140, 239)]
    [InlineData(2, 10, 280, 359)]
    [InlineData(2, 29, 356, 359)]
    [InlineData(2, 30, 360, 360)]
    public void Each_hidden_angle_is_drawn_from_its_third_of_the_turn(int angle, int excursion, int low, int high)
    {
        Assert.Equal((low, high), HiddenAngles.Range(angle, excursion));
        var random = new RandomSource(angle * 31 + excursion);
        for (int k = 0; k < 50; k++) Assert.InRange(HiddenAngles.DrawAngles(excursion, random)[angle], low, high);
    }

    [Fact]
    public void A_group_holds_one_to_four_of_its_own_lamps_and_the_dial_matches_within_the_excursion()
    {
        var random = new RandomSource(7);
        for (int k = 0; k < 60; k++)
        {
            var group = HiddenAngles.DrawGroup(2, random);
            Assert.InRange(group.Length, 1, 4);
            Assert.All(group, lamp => Assert.InRange(lamp, 8, 11));
            Assert.Equal(group.Length, group.Distinct().Count());
        }
        int[] angles = [50, 200, 300];
        // The edges count as inside: 40 and 60 are exactly 10 from 50, while 61 and 311 match
        // nothing and give -1.
        Assert.Equal([0, 0, -1, 1, 2, -1], new[] { 40f, 60f, 61f, 190f, 310f, 311f }.Select(z => HiddenAngles.Match(angles, z, 10)));
        // Lamp 3 is in two groups but is set once, and the empty group adds nothing.
        Assert.Equal([1, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0], HiddenAngles.Union([[0, 3], [], [9, 3]], 12));
    }

    /// <summary>
    /// A sideways drag turns the dial opposite ways on the two sides of the split's height, a
    /// vertical one opposite ways on the two sides of its width. A step of 2 is too small and gives
    /// null, and the diagonal row shows each axis judged on its own.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 100f, 100f, -5f, null)]
    [InlineData(5f, 0f, 100f, 20f, 5f, null)]
    [InlineData(-5f, 0f, 100f, 100f, 5f, null)]
    [InlineData(0f, 5f, 100f, 100f, null, 5f)]
    [InlineData(0f, 5f, 20f, 100f, null, -5f)]
    [InlineData(2f, 0f, 100f, 100f, null, null)]
    [InlineData(-4f, -4f, 100f, 100f, 4f, -4f)]
    public void A_drag_step_turns_the_dial_by_its_halves_about_the_split_point(float dx, float dy, float px, float py, float? horizontal, float? vertical) =>
        Assert.Equal((horizontal, vertical), RingTurn.Parts(dx, dy, new Vector2(px, py), centre: M1BHElectricBoxLock.DialSplit));

    /// <summary>
    /// The stray lamp is tapped first: were it last, the groups' lamps would already match the key
    /// and solve the table. Expected values that depend on the sweep are lambdas, because lit and
    /// groups are filled only while the script runs.
    /// </summary>
    [Fact]
    public void The_lamps_the_dial_lights_switched_on_at_the_table_solve_it_and_the_box_lights_the_same_after_a_restart()
    {
        string flag = Dial.Flags[Dial.Box];
        SortedSet<int> lit = [];
        string? groups = null;
        BootEntry(Dial.Box)
            .Check("three angles and three groups stored", () => (Saved(Dial.BoxFlag + M1BHElectricBoxLock.AnglesSuffix)?.Split(',').Length, StoredGroups()!.Split(" | ").All(g => g.Length > 0)), (3, true))
            .Step("read them", () => groups = StoredGroups())
            .Step("sweep the dial round", () => lit = SweepTheDial())
            .Check("the lamps seen lit are the table's answer", () => string.Join(",", lit), () => string.Join(",", Enumerable.Range(0, 12).Where(i => Table.m_Key[i] == 1)))
            .Check("the box has no flag of its own", () => Saved(Dial.BoxFlag), null)
            .Step("a lamp in no group switched on, then the groups' lamps", () => TapSwitches([.. Enumerable.Range(0, 12).Where(i => !lit.Contains(i)).Take(1), .. lit]))
            .Wait("the glows fade in", 0.5)
            .Check("not solved while the stray lamp burns", () => (Table.m_LockOpend, LitOnTable().Count), () => (false, lit.Count + 1))
            .Step("reset", () => Table.LockReset())
            .Check("every switch off at once", () => (LitOnTable().Count, Table.m_MyKey.Sum()), (0, 0))
            .Step("the groups' lamps switched on", () => TapSwitches(lit))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(flag) == "1", 180)
            .Check("no error line", Errors, "")
            .Run();
        RestartHost();
        BootEntry(Dial.Box)
            .Check("the same groups stored", StoredGroups, () => groups)
            .Check("the table solved at once", () => Table.m_LockOpend, true)
            .Step("sweep the dial round", () => lit = SweepTheDial())
            .Check("the same lamps light", () => string.Join(",", lit), () => string.Join(",", Enumerable.Range(0, 12).Where(i => Table.m_Key[i] == 1)))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void A_one_lamp_group_survives_a_restart()
    {
        SortedSet<int> lit = [];
        // Written before the boot so that the box finds it stored. Only group 0 is given, as a
        // list of one with no comma, so the checks look at lamps 0 to 3 alone.
        MirelundSeed.Write(DataFolder, mission: (0, [(Dial.BoxFlag + M1BHElectricBoxLock.AnglesSuffix, "60,200,320"), (Dial.BoxFlag + M1BHElectricBoxLock.GroupSuffix + "0", "3")]));
        BootEntry(Dial.Box)
            .Step("sweep the dial round", () => lit = SweepTheDial())
            .Check("lamp 4 lit among the groups", () => lit.Contains(3) && !lit.Contains(0) && !lit.Contains(1) && !lit.Contains(2), true)
            .Run();
        RestartHost();
        BootEntry(Dial.Box)
            .Check("still the one lamp", () => Saved(Dial.BoxFlag + M1BHElectricBoxLock.GroupSuffix + "0"), "3")
            .Check("and the table wants it alone of the first four", () => string.Join(",", Table.m_Key.Take(4)), "0,0,0,1")
            .Run();
    }
}
