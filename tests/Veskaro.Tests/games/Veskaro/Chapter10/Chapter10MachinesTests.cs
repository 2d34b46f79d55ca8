/*
 * Tests a claw machine and a slot machine on two levels. The theories feed plain numbers and names
 * to ClawSteps and SlotReels, while the scripted tests boot a machine from the gallery, tap its
 * parts and read its component's fields. The slot needs its lever before a stop counts; the claw
 * needs its stick before the joystick shows and its coin before it answers. Movements take game
 * time, so steps wait for a state or a fixed time before the next tap.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using Veskaro;
using C = GameContent.Chapter10Machines;

namespace Game.Tests.Games.Veskaro;

/// <summary>The claw machine's and the slot machine's rules, and both machines played on their gallery entries.</summary>
public sealed class Chapter10MachinesTests : LockGalleryTest
{
    /// <summary>
    /// A step adds or subtracts the speed and is then held to the bounds: 158 + 4 would be 162 and
    /// becomes 160. Decline leaves x as it is.
    /// </summary>
    [Theory]
    [InlineData(RockerDirection.RockerDirectionRight, 0f, 4f)]
    [InlineData(RockerDirection.RockerDirectionLeft, 0f, -4f)]
    [InlineData(RockerDirection.RockerDirectionRight, 158f, 160f)]
    [InlineData(RockerDirection.RockerDirectionLeft, -158f, -160f)]
    [InlineData(RockerDirection.RockerDirectionDecline, 10f, 10f)]
    public void The_claw_steps_by_its_speed_within_its_bounds(RockerDirection motion, float x, float after) =>
        Assert.Equal(after, ClawSteps.Step(x, motion, 4f, -160f, 160f));

    /// <summary>
    /// The time follows the distance, whichever side of home the claw is on: 400 units take 1.5 s
    /// and 200 take 0.75 s. The last argument compares to three decimals.
    /// </summary>
    [Theory]
    [InlineData(-160f, -160f, 0f)]
    [InlineData(240f, -160f, 1.5f)]
    [InlineData(-360f, -160f, 0.75f)]
    public void The_claw_returns_home_in_a_time_by_its_distance_never_negative(float x, float home, float seconds) =>
        Assert.Equal(seconds, ClawSteps.ReturnSeconds(x, home), 3);

    /// <summary>
    /// The flag front picks the row whose gifts may answer: gift 1 only with front false, gift 4
    /// only with it true. A side zone gives the gift's index, a centre zone gives only the centre
    /// flag and leaves the index at -1. The left flag follows the zone's name even when the row is
    /// wrong, as the fourth case shows.
    /// </summary>
    [Theory]
    [InlineData("Gift1Left", false, 1, false, true)]
    [InlineData("Gift1Right", false, 1, false, false)]
    [InlineData("Gift1Centre", false, -1, true, false)]
    [InlineData("Gift1Left", true, -1, false, true)]
    [InlineData("Gift4Right", true, 4, false, false)]
    [InlineData("Gift4Centre", false, -1, false, false)]
    [InlineData("Glass", true, -1, false, false)]
    public void A_contact_names_a_gift_only_from_its_row(string zone, bool front, int side, bool centre, bool left)
    {
        // The position in each array is the gift's index, so all three must be built in the same
        // order.
        string[] names(string part) => [.. Enumerable.Range(0, 6).Select(i => C.Gift(i) + part)];
        Assert.Equal((side, centre, left), ClawSteps.Contact(zone, names("Left"), names("Right"), names("Centre"), front));
    }

    /// <summary>
    /// With a space of 64 the line lies between 32 and 96, both excluded. Heights 32 and 96
    /// therefore miss and the answer falls back to 0, while 33 and 95 both fit and the first one
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 64f, 128f }, 1)]
    [InlineData(new[] { 32f, 96f, 160f }, 0)]
    [InlineData(new[] { 33f, 95f }, 0)]
    [InlineData(new[] { -64f, 0f, 64f, 128f }, 2)]
    public void The_result_line_lies_strictly_between_half_and_one_and_a_half_spaces(float[] heights, int index) =>
        Assert.Equal(index, SlotReels.ResultIndex(heights, 64f));

    /// <summary>
    /// Only the distance from zero counts: -40, 20 and -20 give 40, 20 and 20, so index 1 is kept
    /// over index 2.
    /// </summary>
    [Fact]
    public void The_nearest_symbol_to_the_line_is_the_first_on_a_tie() =>
        Assert.Equal((1, 0), (SlotReels.Nearest([-40f, 20f, -20f]), SlotReels.Nearest([5f, -5f])));

    /// <summary>
    /// Looked up at the popup's path on each read, so it is usable only in a test that booted the
    /// slot machine; Claw has the same limit for its own entry.
    /// </summary>
    private VkPSlotMachineLock Slot => Component<VkPSlotMachineLock>(PopPath);

    private VkPHR1PrizeClaw Claw => Component<VkPHR1PrizeClaw>(PopPath);

    /// <summary>Stops the next reel once the symbol of <paramref name="value"/> nears the result line, as a player watching it would.</summary>
    private void StopOn(int value)
    {
        Play.WaitUntil(() => SlotWatch.Nearing(Slot, value), "symbol " + value + " nearing the line", 20);
        // Read before the tap, because the index is the sign that the stop took effect. It also
        // changes on the last reel of a failed spin, from 2 back to 0; the lock's opening is
        // accepted as well, for the stop that completes the sum.
        int before = Slot.m_moveIndex;
        Tap(Part(C.Stop));
        Play.WaitUntil(() => Slot.m_moveIndex != before || Contract.m_LockOpend, "the reel stopped", 10);
    }

    [Fact]
    public void The_slot_machine_refuses_a_stop_before_the_lever_then_resets_a_failed_spin_and_opens_on_its_sum() =>
        BootEntry("Veskaro.VkPSlotMachineLock")
            .Step("stop before the lever", () => Tap(Part(C.Stop)))
            .Check("its text, nothing moves", () => (TopMessage(), string.Join(",", Slot.speed)), ("Pull the lever first.", "0,0,0"))
            .Step("the lever", () => Tap(Part(C.Lever)))
            .Until("the reels run", () => Slot.m_isRocker, 3 * 60)
            .Check("at speed 3", () => string.Join(",", Slot.speed), "3,3,3")
            .Step("the lever again, and two stops at once", () =>
            {
                // All three taps come while the reels run. The lever must not restart them and the
                // second stop must not reach reel 2, so the index ends at 1 and not 2.
                Tap(Part(C.Lever));
                Tap(Part(C.Stop));
                Tap(Part(C.Stop));
            })
            .Until("reel 1 stopped alone", () => Slot.m_moveIndex == 1, 5 * 60)
            .Check("the others still run", () => (Slot.speed[0], Slot.speed[1], Slot.speed[2]), (0f, 3f, 3f))
            .Step("stop reels 2 and 3 on 5s", () =>
            {
                // Two 5s already make 10, past the 1 + 5 that opens the lock in the last spin, so
                // this spin fails although reel 1 was stopped on no chosen symbol.
                StopOn(5);
                StopOn(5);
            })
            .Check("a failed spin: its text, the next stop acts on reel 1", () => (TopMessage(), Slot.m_moveIndex, Slot.m_MyKey, Slot.m_isRunRocker), ("That is not the right item.", 0, 0, false))
            .Step("the lever, then 1 and 5", () =>
            {
                // The failed spin left the reels at rest, so the lever comes first, and StopOn may
                // follow only once m_isRocker is set. 1 and 5 then suffice, and reel 3 is halted
                // without a stop of its own.
                Tap(Part(C.Lever));
                Play.WaitUntil(() => Slot.m_isRocker, "the reels run", 5);
                StopOn(1);
                StopOn(5);
            })
            .Until("it opens after two reels", () => Contract.m_LockOpend, 3 * 60)
            .Check("reel 3 stopped where it was", () => Slot.speed[2], 0f)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();

    [Fact]
    public void The_claw_answers_only_with_a_coin_and_carries_a_centred_gift_to_the_outlet() =>
        BootEntry("Veskaro.VkPHR1PrizeClaw")
            .Check("no joystick before the stick is in", () => Shows(Part(C.Box + "/" + C.Controls)), false)
            .Step("the stick in, down to the outlet and back up", () =>
            {
                TapBar("Btn_Stick");
                Tap(Part(C.Box + "/" + C.ToOutlet));
                Host.StepSeconds(1.2);
                Tap(Part(C.Box + "/" + C.ToClaw));
                Host.StepSeconds(1.2);
            })
            .Step("grab and right without a coin", () =>
            {
                // Both kinds of input are tried, a tap and a hold, since each must be refused
                // without a coin: no action starts and the claw stays at HomeX.
                Tap(Part(C.Box + "/" + C.Controls + "/" + C.Grab));
                Hold(Part(C.Box + "/" + C.Controls + "/" + C.Right), 0.3);
            })
            .Check("the coin's text, the claw still at home", () => (TopMessage(), Claw.m_isAction, Claw.m_tongsImage!.Transform.AnchoredPosition.x), ("It needs a coin first.", false, C.HomeX))
            .Step("the coin in", () => TapBar("Btn_Coin"))
            .Step("right for half a second", () => Hold(Part(C.Box + "/" + C.Controls + "/" + C.Right), 0.5))
            .Check("the claw over gift 4", () => MathF.Abs(Claw.m_tongsImage!.Transform.AnchoredPosition.x - C.GiftAt[4].x) <= 8, true)
            .Step("grab", () => Tap(Part(C.Box + "/" + C.Controls + "/" + C.Grab)))
            .Step("the joystick during the grab", () => Tap(Part(C.Box + "/" + C.Controls + "/" + C.Back)))
            .Check("the row kept", () => Claw.isFront, true)
            .Until("the gift in the outlet", () => Claw.m_giftItemImage[4]!.Transform.Parent == Claw.m_GetGiftObject!.Transform, 10 * 60)
            .Until("the down view", () => !Claw.m_isAction && Shows(Part(C.Box + "/" + C.ToClaw)), 3 * 60)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();

    /// <summary>The gallery's claw with its coin and stick in, in its up view.</summary>
    private StepScript ClawReady() => BootEntry("Veskaro.VkPHR1PrizeClaw")
        .Step("coin and stick in, down to the outlet and back up", () =>
        {
            // The stick has to go in before the trip down and up, which ends in the view with the
            // joystick; each 1.2 s lets the view finish moving before the next tap.
            TapBar("Btn_Coin");
            TapBar("Btn_Stick");
            Tap(Part(C.Box + "/" + C.ToOutlet));
            Host.StepSeconds(1.2);
            Tap(Part(C.Box + "/" + C.ToClaw));
            Host.StepSeconds(1.2);
        });

    /// <summary>
    /// Angles near a full turn count as upright, so a small negative rotation is no tilt: -3 reads
    /// as 357 and fails, -10 reads as 350 and passes.
    /// </summary>
    private static bool Tilted(Image? gift) => CabinReach.Normalized(gift!.Transform.LocalRotationZ) is > 5 and < 355;

    /// <summary>
    /// The claw is free before the dropped gift has landed, hence the extra wait before the homes
    /// are compared. Distinct folds the six results into one, so a single gift that is away, tilted
    /// or under another parent adds a second tuple and fails the check.
    /// </summary>
    [Fact]
    public void An_off_centre_catch_at_the_back_tilts_and_drops_the_gift_back_to_its_home() =>
        ClawReady()
            .Step("back, then right for half a second: between gifts 0 and 1", () =>
            {
                // The row is changed first and given time to settle. Half a second to the right
                // then ends between gifts 0 and 1, so either index is accepted later, but never a
                // centred catch.
                Hold(Part(C.Box + "/" + C.Controls + "/" + C.Back), 0.2);
                Host.StepSeconds(1.2);
                Hold(Part(C.Box + "/" + C.Controls + "/" + C.Right), 0.5);
            })
            .Check("at the back row, between the centres", () => (Claw.isFront, Claw.m_tongsImage!.Transform.AnchoredPosition.x is > -50 and < -30), (false, true))
            .Step("grab", () => Tap(Part(C.Box + "/" + C.Controls + "/" + C.Grab)))
            .Until("a gift tilts on the way up", () => Claw.m_giftItemImage.Any(Tilted), 5 * 60)
            .Check("a back gift, off-centre", () => (Claw.m_tongsGiftIndex is 0 or 1, Claw.m_isTongsCenter), (true, false))
            .Until("the claw home and free", () => !Claw.m_isAction, 10 * 60)
            .Wait("the gift lands", 1.2)
            .Check("every gift at its home, upright, none in the outlet", () => Claw.m_giftItemImage.Select((g, i) =>
                (g!.Transform.Parent == Claw.m_machineGiftform!.Transform, g.Transform.AnchoredPosition == Claw.m_giftItemInitPoint[i], Tilted(g))).Distinct().ToArray(),
                [(true, true, false)])
            .Check("the last gift's home at height 55", () => Claw.m_giftItemInitPoint[^1].y, 55f)
            .Check("the claw at home, nothing held", () => (Claw.m_tongsImage!.Transform.AnchoredPosition, Claw.m_tongsGiftIndex), (new Vector2(C.HomeX, C.HomeY), -1))
            .Run();
}
