/*
 * Boots chapter 9's locks by their gallery entry names and plays them by taps, without walking
 * through the chapter. A test builds a script with BootEntry, TapAll works through the parts of
 * the answer, and Until waits for the lock's own m_LockOpend before the log is checked for errors.
 * The candy board is the exception: it is only set up, not solved.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using L = GameContent.Chapter9Locks;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The night mansion's locks on their gallery entries: each opens and its answer, tapped, solves it; the clock and the dial with their bars.</summary>
public sealed class Chapter9GalleryTests : LockGalleryTest
{
    private string BagSlot(string item) => CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/" + item + "/Trigger";

    /// <summary>
    /// Steps the host after each tap, the last included, so that a turn ends before the next tap;
    /// the ball discs, for one, drop a tap made during a turn.
    /// </summary>
    private void TapAll(IEnumerable<string> parts, double pause)
    {
        foreach (var part in parts)
        {
            Tap(Part(part));
            Host.StepSeconds(pause);
        }
    }

    /// <summary>
    /// The key holds a number of turns for each hand, so 3 and 9 become three taps on hand 0
    /// followed by nine on hand 1.
    /// </summary>
    private static readonly string[] ClockTurns = [.. Enumerable.Repeat(L.HandTurn(0), L.ClockKey[0]).Concat(Enumerable.Repeat(L.HandTurn(1), L.ClockKey[1]))];

    public static readonly TheoryData<string, string[], double> Answers = new()
    {
        { "Veskaro.VkP9CorridorBoxLock", [.. L.DiscSolution.Select(L.Disc)], 0.3 },
        { "Veskaro.VkP9LRRotateLock", [.. L.RingSolution.Select(GameContent.Chapter7Locks.RingTurn)], 0.4 },
        { "Veskaro.VkP9LR2_1CabinetLock", [.. L.CabinetKey.Select(L.CabinetButton)], 0.6 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_ball_discs_rings_and_cabinet_open_by_their_answers(string entry, string[] parts, double pause) =>
        BootEntry(entry)
            .Step("the answer", () => TapAll(parts, pause))
            .Until($"{entry} opens", () => Contract.m_LockOpend, 3 * 60)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();

    /// <summary>
    /// The light has to come before the turns: in the dark the clock takes three turns, and the
    /// answer needs twelve.
    /// </summary>
    [Fact]
    public void The_clock_takes_its_hands_from_the_bag_and_with_the_light_on_turns_to_its_answer()
    {
        BootEntry("Veskaro.VkP9ClockRotateLock")
            .Step("both hands in", () =>
            {
                foreach (var hand in new[] { Vsk.VkKeys.Chapter9.HourHand, Vsk.VkKeys.Chapter9.MinuteHand })
                {
                    Tap(BagSlot(hand));
                    Tap(Part(L.HandSocket));
                }
            })
            .Step("the light on", () => TapBar("Btn_Light"))
            .Step("a quarter to four", () => TapAll(ClockTurns, 0.15))
            .Until("it opens", () => Contract.m_LockOpend, 2 * 60)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    /// <summary>
    /// Wiping comes first because the dirty dial stops at four letters and the answer has five
    /// steps.
    /// </summary>
    [Fact]
    public void The_letter_dial_spells_its_word_once_wiped() =>
        BootEntry("Veskaro.VkP9RRBoxLock")
            .Step("wiped", () => TapBar("Btn_Wiped"))
            .Step("the steps", () => TapAll(L.DialSolution.Select(L.Step), 0.15))
            .Until("it opens", () => Contract.m_LockOpend, 2 * 60)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();

    /// <summary>
    /// The positions are compared exactly, so the wait must outlast the slide; a candy still moving
    /// would fail the check.
    /// </summary>
    [Fact]
    public void The_candy_board_sets_up_from_the_cube_in_the_bag()
    {
        BootEntry("Veskaro.VkP9CandiesLock")
            .Step("the cube in", () =>
            {
                Tap(BagSlot(Vsk.VkKeys.Chapter9.GreenCube));
                Tap(Part(L.CubeSlot));
            })
            .Wait("the candies slide to their cells", 2.2)
            .Check("candy 1 on its start cell", () => Component<Image>(Part("Board/" + L.Candy(1))).Transform.AnchoredPosition
                == Component<Image>(Part("Board/" + L.CandyCellName(L.CandyStart[1]))).Transform.AnchoredPosition, true)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }
}
