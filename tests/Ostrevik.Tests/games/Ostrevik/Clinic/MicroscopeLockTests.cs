/*
 * Plays the microscope lock by tapping its four knob buttons and checks the steps, the knob angles
 * and the saved values. The lock is solved as soon as both knobs stand on the same step, but it
 * opens only after a focus animation, so the tests look at it before and after a wait. The knobs
 * start on different steps, 2 and 5, and the button sequences are chosen so that they meet at the
 * last press or not at all.
 */
using Game.Tests.Framework.Puzzles;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The microscope on its gallery entry (8 steps, knobs from 2 and 5), played by its four buttons.</summary>
public sealed class MicroscopeLockTests : LockGalleryTest
{
    private const string Microscope = "Ostrevik.OsClinicMicroscopeLock";

    private Ov.OsClinicMicroscopeLock Scope => (Ov.OsClinicMicroscopeLock)Lock;

    /// <summary>
    /// Both steps as one string, knob 0 first, such as "2 5".
    /// </summary>
    private string Steps() => Scope.m_MyKey[0] + " " + Scope.m_MyKey[1];

    private float Turn(int knob) => Scope.m_Trans[knob]!.LocalRotationZ;

    /// <summary>
    /// Takes button numbers separated by spaces. As the cases show, 0 and 1 turn knob 0 on and
    /// back, and 2 and 3 do the same for knob 1. Some game time passes after each tap before the
    /// next one.
    /// </summary>
    private void Press(string buttons)
    {
        foreach (var b in buttons.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Tap(Part(ClinicLocks.KnobButtons[int.Parse(b, System.Globalization.CultureInfo.InvariantCulture)]));
            Host.StepSeconds(0.15);
        }
    }

    /// <summary>
    /// The order of the presses matters, because any meeting of the knobs solves the lock. In the
    /// second case knob 0 goes back first, 2 to 0, and then knob 1 runs 5, 4, 3, 2, 1, 0. Had knob
    /// 1 gone first, it would have met knob 0 on step 2 and ended the puzzle there.
    /// </summary>
    [Theory]
    [InlineData("0 0 0", "5 5")]
    [InlineData("1 1 3 3 3 3 3", "0 0")]
    [InlineData("3 3 3", "2 2")]
    public void Both_knobs_on_one_step_solve_it_after_the_focus(string buttons, string steps)
    {
        // During the focus the lock is solved but not yet open. The buttons are covered then, so
        // the further turn calls the handler directly to show that the lock itself ignores it as
        // well.
        BootEntry(Microscope)
            .Check("the knobs start at 2 and 5, turned -45 degrees a step", () => Steps() == "2 5" && Turn(0) == -90f && Turn(1) == -225f ? null : Steps() + " " + Turn(0))
            .Step("press the buttons", () => Press(buttons))
            .Check("the steps are equal", () => Steps() == steps ? null : Steps())
            .Check("the view still blurred, not open yet", () => !Contract.m_LockOpend)
            .Check("the buttons take no taps", () => Covered(Part(ClinicLocks.KnobButtons[0])))
            .Step("a further turn reaching the lock is ignored", () => Scope.Btn_TriggerClick(0))
            .Check("unchanged", () => Steps() == steps ? null : Steps())
            .Wait("the focus runs out", 3)
            .Check("open, both steps saved", () => Saved(Contract.m_OpreationName) == "1" && Saved(Scope.KeyName(0)) + " " + Saved(Scope.KeyName(1)) == steps)
            .Run();
    }

    [Fact]
    public void A_step_back_from_zero_shows_the_last_step()
    {
        // Knob 0 goes 2, 1, 0 and then wraps to 7, the last of the eight steps. It never meets
        // knob 1 on 5, so nothing is solved, and the unset key shows that turning alone does not
        // save a step.
        BootEntry(Microscope)
            .Step("knob 0 back twice, then once more", () => Press("1 1 1"))
            .Check("knob 0 shows 7", () => Scope.m_MyKey[0] == Ov.OsClinicMicroscopeLock.SkipStep + 3 ? null : Steps())
            .Check("not solved", () => !Contract.m_LockOpend && Saved(Scope.KeyName(0)) == null)
            .Run();
    }

    [Fact]
    public void A_skip_shows_both_knobs_at_four_and_a_reset_returns_to_the_start()
    {
        // Knob 1 goes from 5 to 6 and the reset brings it back. The skip puts both knobs on step
        // 4, which is 4 times -45 = -180 degrees, and saves them at once, while the opening and
        // its message still wait for the focus.
        BootEntry(Microscope)
            .Step("turn knob 1 on once", () => Press("2"))
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Check("back to 2 and 5", () => Steps() == "2 5" && Turn(1) == -225f ? null : Steps())
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Check("both knobs at 4, saved, turned -180", () => Steps() == "4 4" && Turn(0) == -180f && Turn(1) == -180f
                && Saved(Scope.KeyName(0)) == "4" && Saved(Scope.KeyName(1)) == "4" ? null : Steps())
            .Wait("the focus runs out", 3)
            .Check("open, the slide's mix shown", () => Contract.m_LockOpend && TopMessage() is { } top && top.Contains(ClinicLocks.MixText) ? null : TopMessage())
            .Run();
    }
}
