/*
 * Plays two close-ups, the phone and the password box, and checks the PhoneDial and WheelStep sums
 * beside them. The helpers act as the player: DialNumber dials digits hole by hole, and
 * TurnWheelsToThePostcard taps each wheel until its angle reads as the wanted digit. Every tap is
 * followed by a wait long enough for the turn it starts, since the phone drops taps made while its
 * dial moves. The solving tests finish one script, restart the host and boot again, to compare
 * what was saved.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;
using Dial = GameContent.MirelundDialEntries;

/// <summary>
/// Mirelund chapter 1's dial close-ups in the lock gallery, played by taps on named parts on the
/// 1/60 s clock: the phone dialled from its note, its turns timed and guarded, a full number
/// overwriting its last digit and the reset clearing the display.
/// </summary>
public sealed class DialGalleryTests : DialGalleryTest
{
    private M1BHPhoneLock Phone => Component<M1BHPhoneLock>(PopPath);

    private string Display => TextAt(Part("Number"));

    private float DialAngle => Host.World.Find(Part("Dial"))!.Transform.LocalRotationZ;

    // The digits the note names, each dialled and left to come back.
    private void DialNumber(string digits)
    {
        foreach (char c in digits)
        {
            // Digits 1 to 9 sit in holes 0 to 8 and 0 in the last, so 7 is hole 6.
            int digit = c - '0';
            int hole = digit == 0 ? 9 : digit - 1;
            Tap(Part("Hole" + DialLocks.HoleLabel(hole)));
            // The way back takes half the time of the way out, hence 1.5 times, with 0.1 s to
            // spare: hole 9 takes 1 s out and 0.5 s back, so it gets 1.6 s.
            Host.StepSeconds(PhoneDial.Seconds(hole) * 1.5 + 0.1);
        }
    }

    /// <summary>
    /// The rows fit 15 + 32 × hole degrees and (hole + 1) / 10 seconds: hole 4 gives 143° in 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(0, 15f, 0.1f, 1)]
    [InlineData(4, 143f, 0.5f, 5)]
    [InlineData(9, 303f, 1f, 0)]
    public void A_finger_hole_turns_the_dial_and_dials_its_digit(int hole, float degrees, float seconds, int digit) =>
        Assert.Equal((degrees, seconds, digit), (PhoneDial.Angle(hole), PhoneDial.Seconds(hole), PhoneDial.Digit(hole)));

    [Fact]
    public void The_phone_dialled_from_its_note_is_solved_and_stays_solved_after_a_restart()
    {
        string flag = Dial.Flags[Dial.Phone];
        // The number is the note's last word, so the test follows whatever number the note
        // carries.
        string number = DialLocks.PhoneNote.Split(' ')[^1];
        BootEntry(Dial.Phone)
            .Check("the note names the number, the display is empty", () => (TextAt(Part("Clue/Text")), Display), (DialLocks.PhoneNote, ""))
            .Step("dial all but the last digit", () =>
            {
                // Cleared so that the count of hole sounds covers these digits alone.
                Audio.Clear();
                DialNumber(number[..^1]);
            })
            .Check("the digits so far shown, the finger hole's sound per digit, nothing solved", () => (Display, Played.Count(c => c == "Octavo"), Saved(flag)), (number[..^1], number.Length - 1, (string?)null))
            .Step("dial the last", () => DialNumber(number[^1..]))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(flag) == "1", 180)
            .Check("the coin is in the bag file", () => BagOnDisk().Contains(LockGallery.Coin), true)
            .Check("no error line", Errors, "")
            .Run();
        RestartHost();
        BootEntry(Dial.Phone)
            .Check("solved at once, the holes dead", () => (Phone.m_LockOpend, Phone.m_Triggers.All(t => !t!.RaycastTarget)), (true, true))
            .Run();
    }

    [Fact]
    public void The_dial_turns_out_and_back_in_half_the_time_and_ignores_taps_while_it_turns()
    {
        // The hole for 0 has the longest turn, 303° in 1 s, which leaves room to tap and look
        // during it. After about 0.9 s some 273° are done clockwise, and −273 reads as 87, inside
        // the 50 to 120 checked. The digit is recorded at the end of the way out, before the dial
        // is home.
        BootEntry(Dial.Phone)
            .Step("hole 9 (the 0) tapped, then hole 0 at once", () =>
            {
                Tap(Part("Hole0"));
                Host.StepSeconds(0.05);
                // Had this tap counted, a 1 would show up in the display or the dial would still
                // be turning at the last check.
                Tap(Part("Hole1"));
            })
            .Step("most of the 1 s out", () => Host.StepSeconds(0.85))
            .Check("turned far, nothing recorded yet", () => (Angle360(DialAngle) is > 50f and < 120f, Display), (true, ""))
            .Step("past the 1 s", () => Host.StepSeconds(0.2))
            .Check("only the first tap's digit", () => Display, "0")
            .Step("the half-time way back", () => Host.StepSeconds(0.5))
            .Check("the dial home", () => MathF.Round(Angle360(DialAngle)) % 360, 0f)
            .Check("the turn over", () => Phone.m_IsMove, false)
            .Run();
    }

    /// <summary>
    /// Brings an angle into 0 up to but not including 360, also from below zero, where % keeps the
    /// sign: −273 gives 87. A caller that rounds must take % 360 again, as 359.9 rounds to 360.
    /// </summary>
    private static float Angle360(float z) => ((z % 360f) + 360f) % 360f;

    [Fact]
    public void A_full_number_overwrites_its_last_digit_and_the_reset_clears_it()
    {
        // With the four slots full, the 9 replaces the 4, giving 1239. An empty slot holds −1,
        // since 0 is a digit that can be dialled. Dialling the right number afterwards shows that
        // the reset leaves the lock playable.
        BootEntry(Dial.Phone)
            .Step("five digits into four slots", () => DialNumber("12349"))
            .Check("the last slot took the fifth", () => Display, "1239")
            .Check("not solved", () => Phone.m_LockOpend, false)
            .Step("reset", () => Phone.LockReset())
            .Check("every slot empty, the display blank", () => (Display, string.Join(",", Phone.m_MyKey)), ("", "-1,-1,-1,-1"))
            .Step("the number dialled after the reset", () => DialNumber(DialLocks.PhoneNote.Split(' ')[^1]))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// Works back from the wheel's drawn angle to the digit at its top, so the checks see what the
    /// player sees and not the lock's own record.
    /// </summary>
    private int WheelTop(int wheel) => DialLocks.TopValue(Host.World.Find(Part("Wheel" + DialLocks.HoleLabel(wheel)))!.Transform.LocalRotationZ, DialLocks.WheelValues);

    private string WheelTops() => string.Join(",", Enumerable.Range(0, DialLocks.PasswordAnswer.Length).Select(WheelTop));

    // Each wheel tapped on, read at its top, until it shows the postcard's digit.
    private void TurnWheelsToThePostcard()
    {
        string dated = DialLocks.PostcardNote.Split(' ')[^1];
        // The guard stops after one full round of taps, so a wheel that fails to turn ends in a
        // failed check later instead of an endless loop.
        for (int w = 0; w < dated.Length; w++)
            for (int guard = 0; guard < DialLocks.WheelValues && WheelTop(w) != dated[w] - '0'; guard++)
            {
                Tap(Part("Turn" + DialLocks.HoleLabel(w)));
                Host.StepSeconds(0.15);
            }
    }

    /// <summary>
    /// A step is 360 / max degrees, negative when obey is true: 10 values give 36 and 4 give 90. A
    /// max of 0 gives 0 instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(10, true, -36)]
    [InlineData(10, false, 36)]
    [InlineData(4, true, -90)]
    [InlineData(0, true, 0)]
    public void A_wheel_steps_by_its_share_of_a_turn(int max, bool obey, int power) => Assert.Equal(power, WheelStep.Power(max, obey));

    /// <summary>
    /// The saved start and the wheels shown part ways once the box is solved: after the restart the
    /// wheels show the answer, while the saved start is still the one first read. That start must
    /// differ from the answer, or there would be nothing to play.
    /// </summary>
    [Fact]
    public void The_password_box_turned_to_the_postcard_is_solved_from_a_stored_start_that_survives_a_restart()
    {
        string flag = Dial.Flags[Dial.Password];
        string? start = null;
        BootEntry(Dial.Password)
            .Step("read the start", () => start = Saved(flag + LockBase.MyKeySuffix))
            .Check("a stored start of four wheels, not the answer, shown at the wheels' tops", () => (start?.Split(',').Length, start == string.Join(",", DialLocks.PasswordAnswer), WheelTops() == start), (4, false, true))
            .Step("play it", () =>
            {
                Audio.Clear();
                TurnWheelsToThePostcard();
            })
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Check("the tops show the answer", WheelTops, string.Join(",", DialLocks.PasswordAnswer))
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(flag) == "1", 180)
            .Check("no error line", Errors, "")
            .Run();
        RestartHost();
        BootEntry(Dial.Password)
            .Check("solved at once, showing the answer", () => (Component<M1BBoxPasswordLock>(PopPath).m_LockOpend, WheelTops()), (true, string.Join(",", DialLocks.PasswordAnswer)))
            .Check("the same start kept", () => Saved(flag + LockBase.MyKeySuffix), start)
            .Run();
    }

    [Fact]
    public void Ten_taps_bring_a_wheel_round_clockwise_and_the_reset_restores_the_start()
    {
        string before = "";
        float z0 = 0;
        // The angle is compared as a raw difference from z0, so the sign shows the direction. The
        // reset follows taps on two different wheels, so it has to restore both, and the ten taps
        // then start from the restored state: 10 × 36° is a full turn, which gives the same top
        // digit.
        BootEntry(Dial.Password)
            .Step("read the first wheel", () => (before, z0) = (WheelTops(), Host.World.Find(Part("Wheel1"))!.Transform.LocalRotationZ))
            .Step("one tap", () =>
            {
                Tap(Part("Turn1"));
                Host.StepSeconds(0.15);
            })
            .Check("36° clockwise", () => MathF.Round(Host.World.Find(Part("Wheel1"))!.Transform.LocalRotationZ - z0), -36f)
            .Step("one tap on the second, then a reset", () =>
            {
                Tap(Part("Turn2"));
                Host.StepSeconds(0.15);
                Component<M1BBoxPasswordLock>(PopPath).LockReset();
            })
            .Check("the start back", WheelTops, () => before)
            .Step("ten taps", () =>
            {
                for (int i = 0; i < DialLocks.WheelValues; i++)
                {
                    Tap(Part("Turn1"));
                    Host.StepSeconds(0.15);
                }
            })
            .Check("the first wheel round again", WheelTops, () => before)
            .Run();
    }
}
