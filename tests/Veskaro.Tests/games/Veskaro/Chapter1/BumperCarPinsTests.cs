/*
 * Plays the pin lock by tapping its pins at set seconds and reading how high each stands against
 * its mark. A pushed pin rises and then sinks step by step at its own pace, and the lock opens
 * only if all three are on their marks together. TimedTaps drives the clock between taps and Above
 * turns a pin's position into steps, which the tests compare after waits chosen to fall inside a
 * hold.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The bumper-car door on its gallery entry: pins 1 to 3 sinking 0.3, 0.5 and 0.7 s a step from
/// step 4, their marks at steps 2, 3 and 2, each tap timed in seconds.
/// </summary>
public sealed class BumperCarPinsTests : LockGalleryTest
{
    private const string Pins = "Veskaro.VkBumperCarDoorLock";

    private Transform Rect(string part) => Host.World.Find(Part(part))!.Transform;

    /// <summary>The step a pin shows: its foot's height over where it stands on its mark, in steps of 10, plus its mark's step.</summary>
    private float Above(int pin)
    {
        // The result is 0 on the mark, positive over it and negative under it. A foot 20 units
        // below gives -2, which is where pins 1 and 3 rest at the bottom; pin 2, with its mark a
        // step higher, rests at -3.
        var (rect, mark) = (Rect(ParkGames.Pin(pin)), Rect(ParkGames.Mark(pin)));
        return (rect.AnchoredPosition.y - rect.SizeDelta.y / 2 - mark.AnchoredPosition.y) / 10;
    }

    /// <summary>Taps pins at the given seconds from the first tap ("3@0 1@0.3 2@0.85").</summary>
    private void TimedTaps(string taps)
    {
        double now = 0;
        foreach (var tap in taps.Split(' '))
        {
            var (pin, at) = (tap.Split('@')[0], double.Parse(tap.Split('@')[1], System.Globalization.CultureInfo.InvariantCulture));
            if (at > now) Host.StepSeconds(at - now);
            now = at;
            Tap(Part("Pin" + pin));
        }
    }

    /// <summary>Pin 2 (0.5 s a step, mark at step 3) holds each step 0.4 s: checked in the middle of each hold.</summary>
    [Fact]
    public void A_falling_pin_ignores_taps_and_sinks_on_at_its_own_pace()
    {
        // From step 4 the first step down puts pin 2 on its mark at step 3, read as 0, and the
        // next ones read -1, -2 and -3. Had either extra tap pushed it again, it would stand
        // higher at these checks. The final push shows that a pin at the bottom takes taps again.
        BootEntry(Pins)
            .Step("push pin 2", () => TimedTaps("2@0"))
            .Wait("the pick is on its way", 0.5)
            .Step("tap it again", () => Tap(Part(ParkGames.Pin(2))))
            .Wait("its first step down", 1.0)
            .Check("on its mark, 1.3 s from the tap: not pushed again", () => Above(2), 0f)
            .Step("tap it again while it falls", () => Tap(Part(ParkGames.Pin(2))))
            .Wait("its second step down", 0.9)
            .Check("a step under its mark", () => Above(2), -1f)
            .Wait("its third", 0.9)
            .Check("two under", () => Above(2), -2f)
            .Wait("its fall ends", 1.2)
            .Check("back at the bottom", () => Above(2), -3f)
            .Step("push it again", () => Tap(Part(ParkGames.Pin(2))))
            .Wait("its first step down", 1.5)
            .Check("on its mark again", () => Above(2), 0f)
            .Run();
    }

    /// <summary>
    /// Pin 3 is the slowest and has two steps to sink, so it must go first. The third row starts
    /// the fast pin 0.8 s ahead of it, and the fourth taps the fast pin only after 2 s, so in
    /// neither do the three marks coincide.
    /// </summary>
    [Theory]
    [InlineData("3@0 1@0.3 2@0.85", true)]
    [InlineData("3@0 2@0.7 1@0.8", true)]
    [InlineData("1@0 2@0.7 3@0.8", false)]
    [InlineData("3@0 2@0.85 1@2", false)]
    public void It_opens_when_the_last_pin_reaches_its_mark_with_the_others_still_on_theirs(string taps, bool opens)
    {
        var script = BootEntry(Pins).Step("tap the pins in time", () => TimedTaps(taps));
        // An opened lock holds its pins on their marks, all reading 0; after a failure each pin
        // ends as many steps below its mark as the mark is above the bottom.
        if (opens)
            script.Until("the lock opens", () => Contract.m_LockOpend, 60 * 4)
                .Wait("the pins are set", 0.15)
                .Check("every pin on its mark", () => string.Join(" ", Enumerable.Range(1, 3).Select(Above)), "0 0 0");
        else
            script.Wait("every fall ends", 6)
                .Check("shut, every pin back at the bottom", () => !Contract.m_LockOpend && string.Join(" ", Enumerable.Range(1, 3).Select(Above)) == "-2 -3 -2");
        script.Run();
    }

    [Fact]
    public void A_pin_that_passed_its_mark_too_early_is_pushed_again_and_then_it_opens()
    {
        // Pin 2 is spent before the others are pushed, so pin 3 reaches its mark while pin 2 lies
        // at -3. Pushing pin 2 then is too late, because the others sink on meanwhile. The
        // well-timed round at the end opens the lock, so failed rounds leave nothing behind that
        // blocks it.
        BootEntry(Pins)
            .Step("the middle pin first, far too early", () => TimedTaps("2@0"))
            .Wait("it has fallen", 4.5)
            .Step("the other two", () => TimedTaps("3@0 1@0.3"))
            .Wait("the slow pin reaches its mark, the fast one still counted on its own", 2.4)
            .Check("the middle pin is at the bottom, the slow one on its mark", () => (Above(2), Above(3)), (-3f, 0f))
            .Check("still shut", () => !Contract.m_LockOpend)
            .Step("the middle pin pushed again, too late for them", () => TimedTaps("2@0"))
            .Wait("its mark", 1.5)
            .Check("still shut", () => !Contract.m_LockOpend)
            .Wait("every fall ends", 3.5)
            .Step("all three in time", () => TimedTaps("3@0 1@0.3 2@0.85"))
            .Until("the lock opens", () => Contract.m_LockOpend, 60 * 4)
            .Run();
    }

    [Fact]
    public void The_reset_sinks_every_pin_at_once_and_parks_the_pick()
    {
        // The reset comes in mid-fall, and 0.15 s is far less than the falls would still take, so
        // pins found at the bottom were sunk by the reset. Pin 1 must then accept a push at once:
        // its first step down is step 3, one over its mark at 2, hence 1.
        BootEntry(Pins)
            .Step("push pins 1 and 3", () => TimedTaps("1@0 3@0"))
            .Wait("they fall", 1.2)
            .Step("tap the reset button", () => Tap(Vsk.UIRoot.Instance!.m_ResetImage!.Transform.Path))
            .Wait("the pins sink", 0.15)
            .Check("every pin at the bottom", () => string.Join(" ", Enumerable.Range(1, 3).Select(Above)), "-2 -3 -2")
            .Check("the pick at rest, turned 3 degrees", () => Rect(ParkGames.Pick).AnchoredPosition == ((Vsk.VkBumperCarDoorLock)Lock).m_keyPoint[4] && Rect(ParkGames.Pick).LocalRotationZ == 3f
                ? null : Rect(ParkGames.Pick).AnchoredPosition + " " + Rect(ParkGames.Pick).LocalRotationZ)
            .Step("push pin 1 again at once", () => TimedTaps("1@0"))
            .Wait("its first step down", 1.3)
            .Check("it took the push: a step over its mark", () => Above(1), 1f)
            .Run();
    }
}
