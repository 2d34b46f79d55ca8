using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Games.Mirelund.Locks;

using global::Mirelund;

/// <summary>
/// The rules under the cycling and stepping puzzles as tables over plain arrays: the tiles' wrap and
/// the sliders' shared bounce, the linked lights, the arrows' lit letters and target draw, the
/// colour codes and the wall's beams; and the drawn starts of the tiles and the bedside
/// table on a bare lock.
/// </summary>
public sealed class CycleRulesTests : MirelundControllerTest
{
    public CycleRulesTests()
    {
        OpenChapter(MissionName.Mission0);
        Host.StepSeconds(2.5);
        Host.Log.Clear();
    }

    [Theory]
    [InlineData(0, 4, 3, 1)]
    [InlineData(2, 4, 1, 3)]
    [InlineData(3, 4, 2, 0)]
    [InlineData(0, 1, 0, 0)]
    public void A_tile_steps_down_and_up_wrapping_round_its_own_positions(int value, int count, int down, int up) =>
        Assert.Equal((down, up), (StepRow.Down(value, count), StepRow.Up(value, count)));

    [Fact]
    public void Sliders_bounce_between_0_and_the_top_with_one_shared_direction()
    {
        int direction = 1, value = 0;
        var seen = new List<int>();
        for (int press = 0; press < 5; press++) seen.Add(value = StepRow.Bounce(value, ref direction, 2));
        Assert.Equal([1, 2, 1, 0, 1], seen);
        // A slider at its top turns the direction; the next press on another slider goes down.
        int other = 1;
        direction = 1;
        StepRow.Bounce(2, ref direction, 2);
        Assert.Equal((0, -1), (StepRow.Bounce(other, ref direction, 2), direction));
    }

    /// <summary>Lights, the pressed button, its linked lights, and the lights after the press.</summary>
    public static TheoryData<int[], int, int[], int[]> Toggles => new()
    {
        { [0, 0, 0, 0], 1, [0, 2], [1, 1, 1, 0] },
        // Its own light listed again: toggled twice, left as it was.
        { [0, 0, 0], 0, [0, 1], [0, 1, 0] },
        // A light listed twice toggles once; a light past the row is ignored.
        { [1, 0, 0], 2, [1, 1, 7], [1, 1, 1] },
    };

    [Theory]
    [MemberData(nameof(Toggles))]
    public void A_light_toggles_with_each_linked_light_once(int[] lights, int button, int[] linked, int[] after)
    {
        CycleStep.Toggle(lights, button, linked);
        Assert.Equal(after, lights);
    }

    private static readonly (int A, int B)[] Pairs = [(0, 1), (1, 2), (2, 3), (3, 4)];

    /// <summary>Arrow positions and the letters they light (pair k: letter k for 1-2, k + 4 for 2-1).</summary>
    public static TheoryData<int[], int[]> Letters => new()
    {
        { [0, 0, 0, 0, 0], [] },
        { [1, 2, 0, 0, 0], [0] },
        { [2, 1, 0, 0, 0], [4] },
        // One arrow shared by two pairs lights two letters.
        { [1, 2, 1, 0, 0], [0, 5] },
        { [1, 1, 1, 1, 1], [] },
        { [0, 0, 0, 2, 1], [7] },
    };

    [Theory]
    [MemberData(nameof(Letters))]
    public void Pairs_of_arrows_light_their_letter_or_its_mirror(int[] positions, int[] lit) => Assert.Equal(lit, ArrowLetters.Lit(positions, Pairs));

    [Fact]
    public void Five_distinct_targets_are_drawn_three_of_the_first_kind_then_two_mirrored()
    {
        for (int seed = 0; seed < 30; seed++)
        {
            var targets = ArrowLetters.DrawTargets(4, new RandomSource(seed));
            Assert.Equal(5, targets.Distinct().Count());
            Assert.All(targets[..3], t => Assert.InRange(t, 0, 3));
            Assert.All(targets[3..], t => Assert.InRange(t, 4, 7));
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(11, 4)]
    [InlineData(101, 3)]
    [InlineData(300, 0)]
    public void A_code_is_found_in_the_painting_list_or_shows_the_first_colour(int code, int index) => Assert.Equal(index, ColourCode.IndexOf(ColourCode.Painting, code));

    /// <summary>A beam, the filter codes it crosses, and its code at the end.</summary>
    public static TheoryData<int, int[], int> Beams => new()
    {
        { 0, [1, 10], 111 },
        { 0, [1, 1], 1 },
        { 0, [10, 10, 100], 110 },
        { 1, [1, 10, 100], 111 },
        { 2, [100, 100, 1], 101 },
        { 2, [], 10 },
    };

    [Theory]
    [MemberData(nameof(Beams))]
    public void A_beam_mixes_through_its_filters(int beam, int[] filters, int code) => Assert.Equal(code, ColourCode.Beam(beam, filters));

    [Theory]
    [InlineData(11, 1, 1)]
    [InlineData(11, 100, 111)]
    [InlineData(111, 10, 10)]
    [InlineData(10, 10, 10)]
    public void A_filter_on_a_mix_white_or_a_primary(int beam, int filter, int code) => Assert.Equal(code, ColourCode.Cross(beam, filter));

    private static T Make<T>(string flag, Action<T> set) where T : LockBase, new()
    {
        var puzzle = new SceneObject(flag).AddComponent<T>();
        puzzle.Transform.SetParent(Canvas.m_PanelParent!, false);
        puzzle.m_OpreationName = flag;
        set(puzzle);
        puzzle.Init([]);
        return puzzle;
    }

    [Fact]
    public void The_tiles_drawn_start_differs_from_the_answer_and_tiles_that_cannot_differ_end_with_a_warning()
    {
        for (int seed = 0; seed < 30; seed++)
        {
            RandomSource.ResetShared(seed);
            var tiles = Make<FloorTileLock>("Ft" + seed, t => (t.m_DifferentMaxKey, t.m_Key) = ([2, 1], [1, 0]));
            Assert.Equal("0,0", string.Join(',', tiles.m_MyKey));
            Assert.Equal("0,0", DataMgr.GetString("Ft" + seed + "m_MyKey", ""));
        }
        Assert.Empty(Host.Log.OfKind(LogKind.Warning));
        var stuck = Make<FloorTileLock>("Stuck", t => (t.m_DifferentMaxKey, t.m_Key) = ([1, 1], [0, 0]));
        Assert.Equal("0,0", string.Join(',', stuck.m_MyKey));
        Assert.Contains(Host.Log.OfKind(LogKind.Warning), w => w.Text.Contains("still equals its answer", StringComparison.Ordinal));
    }

    [Fact]
    public void The_bedside_start_is_the_answer_advanced_by_four_different_buttons()
    {
        for (int seed = 0; seed < 20; seed++)
        {
            RandomSource.ResetShared(seed);
            var table = Make<M3BedsideTableLock>("Bt" + seed, t =>
            {
                (t.m_Key, t.m_Sprites) = ([0, 1, 2, 0, 1], new Sprite?[3]);
                t.m_IndexArray = [.. Enumerable.Range(0, 5).Select(b => new CustomArrays { Array = [b, (b + 1) % 5] })];
            });
            // Each position lies in two rows: four of the five buttons leave two positions one on and three two on.
            var steps = table.m_MyKey.Select((v, p) => (v - table.m_Key[p] + 3) % 3).OrderBy(s => s).ToArray();
            Assert.Equal([1, 1, 2, 2, 2], steps);
            Assert.Equal(string.Join(',', table.m_MyKey), DataMgr.GetString("Bt" + seed + "m_MyKey", ""));
            Assert.Equal(table.m_MyKey, table.m_InitKey);
        }
    }
}
