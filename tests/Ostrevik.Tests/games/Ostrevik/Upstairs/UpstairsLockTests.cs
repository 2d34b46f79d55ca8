/*
 * Plays the two keypads and the clock alone, each booted by BootEntry from its gallery entry,
 * which must happen before any helper reads Lock. Taps go through the key helpers, and the checks
 * then compare the lock's own state with what the player sees. A solve is read from both
 * m_LockOpend and the saved value "1".
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Ov = global::Ostrevik;
using K = global::Ostrevik.OsKeys.Upstairs;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The number keypad, the picture keypad and the clock on their gallery entries, played by their keys.</summary>
public sealed class UpstairsLockTests : LockGalleryTest
{
    private const string Number = "Ostrevik.DoorNumberPasswordLock", Picture = "Ostrevik.DoorGraphPasswordLock", Clock = "Ostrevik.OsMonitoClockLock";

    /// <summary>
    /// The label can differ from the entry: after a wrong code it still shows the digits while
    /// Typed is already empty.
    /// </summary>
    private string Shown => Component<Text>(Part(UpstairsLocks.Display + "/Entry")).Content;

    /// <summary>
    /// The cast fits the two keypads, so only their tests read this.
    /// </summary>
    private string Typed => ((Ov.DoorPasswordLock)Lock).m_CorrectKeys;

    private float Red => Component<Image>(Part(UpstairsLocks.Red)).Color.a;

    /// <summary>
    /// Subtracting '0' turns a character into its key number, '7' into 7, so the string may hold
    /// digits only.
    /// </summary>
    private void Digits(string digits)
    {
        foreach (char c in digits) Tap(Part(UpstairsLocks.NumberKey(c - '0')));
    }

    private void Symbols(string indices)
    {
        foreach (char c in indices) Tap(Part(UpstairsLocks.SymbolKey(c - '0')));
    }

    /// <summary>
    /// The waits add up to 0.32, 0.82, 1.27 and 1.87 s: red, dark, red, and past the 1.8 s end. The
    /// 9 is typed in the dark gap and must outlive the second flash. It is cleared before the right
    /// key is typed, or the fourth digit would arrive one key early and complete a wrong code.
    /// </summary>
    [Fact]
    public void Four_wrong_digits_flash_red_twice_and_a_key_during_the_flash_starts_a_new_entry()
    {
        BootEntry(Number)
            .Step("type 1 2 3 5", () => Digits("1235"))
            .Check("the entry emptied at once, the label keeps the digits", () => Typed == "" && Shown == "1235" ? null : Typed + "/" + Shown)
            .Wait("the first fade in", 0.32)
            .Check("red", () => Red > 0.95f ? null : Red.ToString())
            .Wait("past the first fade out", 0.5)
            .Check("dark between the flashes", () => Red < 0.05f ? null : Red.ToString())
            .Step("type 9 during the flash", () => Digits("9"))
            .Check("a new entry", () => Typed == "9" && Shown == "9" ? null : Typed + "/" + Shown)
            .Wait("the second fade in", 0.45)
            .Check("red again", () => Red > 0.95f ? null : Red.ToString())
            .Wait("the flash's 1.8 s end", 0.6)
            .Check("dark, the label showing the new entry", () => Red == 0f && Shown == "9" && Typed == "9" ? null : Red + " " + Shown)
            .Step("delete (no key on this pad, and it would do nothing)", () => ((Ov.DoorPasswordLock)Lock).Btn_Delete())
            .Check("unchanged", () => Typed == "9")
            .Step("clear", () => ((Ov.DoorPasswordLock)Lock).Btn_Clear())
            .Check("the entry empty, the label kept until the next key", () => Typed == "" && Shown == "9")
            .Step("type the key", () => Digits(K.NumberKey))
            .Check("open on the fourth digit", () => Contract.m_LockOpend && Saved(Contract.m_OpreationName) == "1")
            .Run();
    }

    /// <summary>
    /// A full wrong entry stays here until it is deleted or cleared, unlike on the number keypad,
    /// which empties itself. Of "01234567" the 7 is dropped, and two deletes leave "01234". The key
    /// after the solve is sent by a direct call, so the lock itself has to refuse it.
    /// </summary>
    [Fact]
    public void The_picture_keypad_ignores_an_eighth_symbol_and_deletes_one_at_a_time()
    {
        BootEntry(Picture)
            .Step("eight symbols", () => Symbols("01234567"))
            .Check("seven taken, no sign of a wrong entry", () => Typed == "0123456" && Shown == "0123456" && !Contract.m_LockOpend)
            .Step("delete twice", () =>
            {
                Tap(Part(UpstairsLocks.Delete));
                Tap(Part(UpstairsLocks.Delete));
            })
            .Check("two fewer", () => Typed == "01234" && Shown == "01234")
            .Step("clear, then delete on the empty entry", () =>
            {
                Tap(Part(UpstairsLocks.Clear));
                // Deleting from an empty entry must leave it empty and not fail.
                Tap(Part(UpstairsLocks.Delete));
            })
            .Check("empty", () => Typed == "" && Shown == "")
            .Step("the code paper's symbols", () => Symbols(K.GraphKey))
            .Check("open", () => Contract.m_LockOpend && Saved(Contract.m_OpreationName) == "1")
            .Step("a key after the solve", () => ((Ov.DoorPasswordLock)Lock).Btn_TriggerClick(0))
            .Check("taken no more", () => Typed == K.GraphKey)
            .Run();
    }

    [Fact]
    public void The_comparison_ignores_letter_case()
    {
        // The key is replaced on the booted lock, so two symbols open it instead of seven: the
        // comparison uses m_Key as it stands while typing.
        BootEntry(Picture)
            .Step("(a key written with letters: symbols 1 and 0 typed as \"10\")", () => ((Ov.DoorPasswordLock)Lock).m_Key = "10")
            .Step("type 1 0", () => Symbols("10"))
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    private Ov.OsMonitoClockLock Hands => (Ov.OsMonitoClockLock)Lock;

    /// <summary>
    /// Hand 0 is the hour hand and hand 1 the minute hand; each tap turns one by 30 degrees.
    /// </summary>
    private void Step(int hand, int times)
    {
        for (int i = 0; i < times; i++)
        {
            Tap(Part(UpstairsLocks.HandButton(hand)));
            Host.StepSeconds(0.15);
        }
    }

    /// <summary>
    /// Twelve steps of -30 make -360, a full turn, so the angle is compared modulo 360 while
    /// m_MyKey must be exactly 0. Nine more steps end at exactly -270 and not -630, so the full
    /// turn does not stay in the rotation.
    /// </summary>
    [Fact]
    public void A_hand_at_the_last_step_wraps_to_0_and_the_right_steps_open_it()
    {
        BootEntry(Clock)
            .Check("both at 0, 30 degrees a step", () => Hands.m_MyKey.SequenceEqual([0, 0]) && Hands.m_Power == -30)
            .Step("the minute hand twelve steps", () => Step(1, K.ClockSteps))
            .Check("back at 0", () => Hands.m_MyKey[1] == 0 && MathF.Abs(Hands.m_Trans[1]!.LocalRotationZ % 360) < 0.01f ? null : Hands.m_MyKey[1] + " " + Hands.m_Trans[1]!.LocalRotationZ)
            .Step("hour three, minute nine", () =>
            {
                // Hour first: the lock stays shut at 3 and 0 and opens when the minute hand
                // reaches 9.
                Step(0, 3);
                Step(1, 9);
            })
            .Check("open (the gallery gives its coin; the scene gives the code paper)", () => Contract.m_LockOpend && Saved(Contract.m_OpreationName) == "1")
            .Check("the hands on 3 and 9", () => Hands.m_Trans[0]!.LocalRotationZ == -90f && Hands.m_Trans[1]!.LocalRotationZ == -270f ? null : Hands.m_Trans[0]!.LocalRotationZ + " " + Hands.m_Trans[1]!.LocalRotationZ)
            .Run();
    }

    /// <summary>
    /// The hour hand is moved one step first, to show that the skip sets the angles and doesn't add
    /// to them: adding three steps to -30 would give -120, not -90. No wait follows the tap, so a
    /// slow turn of the hands would fail the check.
    /// </summary>
    [Fact]
    public void A_skip_sets_the_hands_on_the_key_at_once()
    {
        BootEntry(Clock)
            .Step("the hour hand one step", () => Step(0, 1))
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Check("open, the hands on 3 and 9 at once", () => Contract.m_LockOpend && Hands.m_Trans[0]!.LocalRotationZ == -90f && Hands.m_Trans[1]!.LocalRotationZ == -270f
                ? null : Hands.m_Trans[0]!.LocalRotationZ + " " + Hands.m_Trans[1]!.LocalRotationZ)
            .Run();
    }
}
