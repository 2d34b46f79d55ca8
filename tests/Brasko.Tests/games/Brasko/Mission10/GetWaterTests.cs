/*
 * Checks the three-cup puzzle in two ways: GetWater.Pour alone on arrays of amounts in the order
 * big, medium, small, and the cups on screen by taps. On screen the first tap lifts a cup, and a
 * second tap on another cup pours into it. The later tests follow the reward and two flags:
 * solving by play saves GetWater.SolvedFlag but not the lock's own m_OpreationName, while a skip
 * saves both.
 */
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>Mission 10's water cups: the pour rule, and the cups by taps on their gallery entry (the reward once, the skip after a play solve, the reset).</summary>
public sealed class GetWaterTests : LockGalleryTest
{
    /// <summary>
    /// Each row is source, target, amounts before and amounts after. The amount moved is the
    /// smaller of what the source holds and what the target has room for: with 6 in the medium cup
    /// of 7, only 1 of the small cup's 3 moves.
    /// </summary>
    public static readonly TheoryData<int, int, int[], int[]> Pours = new()
    {
        { GetWater.Big, GetWater.Medium, [10, 0, 0], [3, 7, 0] },
        // only what fits moves: the full small cup into a medium holding 6
        { GetWater.Small, GetWater.Medium, [1, 6, 3], [1, 7, 2] },
        // an empty cup moves nothing
        { GetWater.Small, GetWater.Big, [10, 0, 0], [10, 0, 0] },
        { GetWater.Medium, GetWater.Big, [3, 7, 0], [10, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(Pours))]
    public void A_pour_moves_as_much_as_the_target_has_room_for(int from, int to, int[] before, int[] after) =>
        Assert.Equal(after, GetWater.Pour(from, to, before));

    [Fact]
    public void The_eight_pours_of_the_route_end_at_2_5_3_and_only_the_last_holds_5()
    {
        int[] amounts = [10, 0, 0];
        // Collects the index of each pour after which some cup holds 5; the expected [7] is the
        // eighth pour, so the route is not solved early.
        var holding5 = new List<int>();
        for (int i = 0; i < BraskoRoute.M10.Pours.Length; i++)
        {
            // Each result is the next pour's input; the total stays 10, as 2 + 5 + 3 shows.
            amounts = GetWater.Pour(BraskoRoute.M10.Pours[i].From, BraskoRoute.M10.Pours[i].To, amounts);
            if (amounts.Contains(5)) holding5.Add(i);
        }
        Assert.Equal([2, 5, 3], amounts);
        Assert.Equal([7], holding5);
    }

    private string Cup(int cup) => Part(new[] { "BigCup", "MediumCup", "SmallCup" }[cup]);

    private GetWater Cups => Component<GetWater>(PopPath);

    private Engine.Vector2 CupAt(int cup) => Component<Engine.Image>(Cup(cup)).Transform.AnchoredPosition;

    /// <summary>
    /// Counts copies in the saved bag, so a reward given twice would show as 2.
    /// </summary>
    private int Waters => BagOnDisk().Count(i => i == GetWater.Reward);

    /// <summary>
    /// How many sounds had been played when the step began; set it before the taps, since
    /// PouredSinceMark looks only at later ones.
    /// </summary>
    private int _mark;

    private bool PouredSinceMark => Played.Skip(_mark).Contains(nameof(Game02.SoundName.PourWater1));

    [Fact]
    public void A_lifted_cup_tapped_again_goes_down_an_empty_pour_is_silent_and_a_reset_puts_a_lifted_cup_down()
    {
        // Lifted by 40, the small cup stands at 12.7, so its rest is at -27.3.
        BootEntry(BraskoWaterEntry.Name)
            .Step("tap the small cup", () => Tap(Cup(GetWater.Small)))
            .Check("the small cup is lifted", () => Cups.LiftedCup, GetWater.Small)
            .Check("it stands 40 above its rest", () => CupAt(GetWater.Small), new Engine.Vector2(210.57f, 12.7f))
            .Step("tap it again", () => Tap(Cup(GetWater.Small)))
            .Check("no cup is lifted", () => Cups.LiftedCup, -1)
            .Check("nothing moved", () => Cups.Amounts, [10, 0, 0])
            .Step("pour the empty small cup into the big one", () =>
            {
                _mark = Played.Length;
                Tap(Cup(GetWater.Small));
                Tap(Cup(GetWater.Big));
            })
            .Check("no pouring sound", () => PouredSinceMark, false)
            .Check("nothing moved by the empty pour", () => Cups.Amounts, [10, 0, 0])
            .Check("no cup lifted after it", () => Cups.LiftedCup, -1)
            .Step("pour big into medium and lift the medium", () =>
            {
                // The third tap lifts the medium cup after the pour, so that Reset has a lifted
                // cup to put down.
                Tap(Cup(GetWater.Big));
                Tap(Cup(GetWater.Medium));
                Tap(Cup(GetWater.Medium));
            })
            .Check("3 and 7", () => Cups.Amounts, [3, 7, 0])
            .Check("the pour sounded", () => PouredSinceMark, true)
            .Step("tap the bar's Reset", () => TapBar("Btn_Reset"))
            .Check("10, 0, 0 again", () => Cups.Amounts, [10, 0, 0])
            .Check("every cup down", () => Cups.LiftedCup, -1)
            .Check("the medium cup at its rest", () => CupAt(GetWater.Medium), new Engine.Vector2(23.65f, -7.55f))
            .Run();
    }

    [Fact]
    public void The_eight_pours_give_the_water_once_and_a_later_skip_gives_nothing_more()
    {
        var script = BootEntry(BraskoWaterEntry.Name);
        foreach (var (from, to) in BraskoRoute.M10.Pours)
            script = script.Step($"pour {from} into {to}", () =>
            {
                Tap(Cup(from));
                Tap(Cup(to));
            });
        // The reward comes with the eighth pour. The skip afterwards must add nothing to a solved
        // puzzle, so the count stays 1 and the lock's flag is still null.
        script.Wait("the water floats into the bag", 1.5)
            .Check("one water in the bag", () => Waters, 1)
            .Check("the play flag saved", () => Saved(GetWater.SolvedFlag), "1")
            .Check("the cups closed", () => Shows(PopPath), false)
            .Step("tap the bar's Skip", () => TapBar("Btn_Skip"))
            .Wait("a while", 1.5)
            .Check("still one water", () => Waters, 1)
            .Check("the lock's own flag unsaved", () => Saved(Contract.m_OpreationName), null)
            .Run();
    }

    [Fact]
    public void A_skip_shows_5_gives_the_water_and_saves_the_locks_flag()
    {
        // Found while the cups are open and kept, so the last check can read the water's size
        // after the skip.
        GetWater? cups = null;
        BootEntry(BraskoWaterEntry.Name)
            .Step("find the cups", () => cups = Cups)
            .Step("tap the bar's Skip", () => TapBar("Btn_Skip"))
            .Wait("the water floats into the bag", 1.5)
            .Check("the water in the bag", () => Waters, 1)
            .Check("the play flag saved", () => Saved(GetWater.SolvedFlag), "1")
            .Check("the lock's flag saved", () => Saved(Contract.m_OpreationName), "1")
            .Check("the big cup's water at its 5-unit size", () => cups!.m_BigCupWater!.Transform.SizeDelta, new Engine.Vector2(113, 82.76f))
            .Run();
    }

    [Fact]
    public void Once_the_water_is_in_the_pan_the_cups_button_plays_277_and_stays_shut()
    {
        // The cups start open, so they are closed first; otherwise the last check could not tell a
        // refused opening from the first one.
        BootEntry(BraskoWaterEntry.Name)
            .Step("close the cups", () => Tap(Part("Btn_Close")))
            .Wait("they close", 0.6)
            .Step("the bar's In the pan saves the flag", () => TapBar("Btn_PanDone"))
            .Step("tap the bar's Open, the cups' button", () => TapBar("Btn_Open"))
            .Until("277 plays", () => ChatShown() == "277", 30)
            .Check("the cups stay shut", () => Shows(PopPath), false)
            .Run();
    }
}
