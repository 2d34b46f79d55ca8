/*
 * Works a dial where Up and Down change the current digit and Next moves on, with the code
 * compared only by the Next on the last digit. The lock keeps the values in m_MyKey, the shown
 * characters in m_Texts and the index of the current digit in number. A wrong code zeroes the
 * values and returns to the first digit, so another try can start straight away; a solved dial
 * stays on the last.
 */
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>The six-digit dial on its gallery entry (code 2 0 1 8 0 6): Next is trigger 0, Up 1, Down 2.</summary>
public sealed class LockClickSwitchNumberTests : LockGalleryTest
{
    private LockClickSwitchNumber Dial => (LockClickSwitchNumber)Lock;

    private string Digits => string.Concat(Dial.m_Texts.Select(t => t!.Content));

    private const string Up = "Btn_Up", Down = "Btn_Down", Next = "Btn_Next";

    /// <summary>
    /// In the last row the first digit goes 0, 9, 8, then Next moves on and Up makes the second 1:
    /// 810000.
    /// </summary>
    [Theory]
    [InlineData("Btn_Down", "900000")]
    [InlineData("Btn_Up", "100000")]
    [InlineData("Btn_Down Btn_Up", "000000")]
    [InlineData("Btn_Down Btn_Down Btn_Next Btn_Up", "810000")]
    public void Up_and_down_wrap_the_current_digit_between_0_and_9(string taps, string shown)
    {
        BootEntry(BraskoLockBaseEntries.Dial)
            .Step("tap " + taps, () => TapAll(taps))
            .Check("the digits read " + shown, () => Digits == shown && string.Concat(Dial.m_MyKey) == shown)
            .Run();
    }

    [Fact]
    public void Down_from_0_gives_9_even_on_a_dial_of_fewer_values()
    {
        // Down from 0 gives a fixed 9 rather than the top value of 3. The next Down takes 9 to 8,
        // and 8 modulo 4 is 0.
        BootEntry(BraskoLockBaseEntries.Dial)
            .Step("a dial of 4 values", () => Dial.m_MaxKey = 4)
            .Step("tap Down", () => TapAll(Down))
            .Check("9", () => Dial.m_MyKey[0] == 9)
            .Step("tap Down", () => TapAll(Down))
            .Check("8 modulo 4 is 0", () => Dial.m_MyKey[0] == 0)
            .Run();
    }

    [Fact]
    public void The_fifth_next_does_not_check_the_sixth_does_and_each_wrong_code_zeroes_the_digits_and_plays_PCM13_1282()
    {
        BootEntry(BraskoLockBaseEntries.Dial)
            .Step("dial 1, then five Nexts", () => TapAll(Up + " " + string.Join(" ", Enumerable.Repeat(Next, 5))))
            .Check("no check yet: the 1 stays, no dialogue, on the sixth digit", () => Digits == "100000" && ChatShown() is null && Dial.number == 5)
            .Step("the sixth Next", () => TapAll(Next))
            .Check("zeroed, back on the first digit, the dialogue up", () => Digits == "000000" && Dial.number == 0 && ChatShown() == LockClickSwitchNumber.FailChat)
            .Step("end it, then six Nexts on all zeros", () =>
            {
                // The dialogue is ended first, so finding it up afterwards proves that all zeros
                // was checked and refused as well.
                EndChat();
                TapAll(string.Join(" ", Enumerable.Repeat(Next, 6)));
            })
            .Check("it plays again", () => ChatShown() == LockClickSwitchNumber.FailChat && !Contract.m_LockOpend)
            .Step("end it and dial the code", () =>
            {
                EndChat();
                // Each digit is its value in Ups followed by one Next, so 2 becomes "Up Up Next"
                // and 0 just "Next". The sixth Next triggers the comparison.
                foreach (int d in BraskoRoute.M13.DrawerCode) TapAll(string.Join(" ", Enumerable.Repeat(Up, d).Append(Next)));
            })
            .Check("open, staying on the last digit", () => Contract.m_LockOpend && Dial.number == LockClickSwitchNumber.Digits - 1)
            .Run();
    }

    [Fact]
    public void The_current_digit_blinks_once_a_second_and_keeps_blinking_once_solved()
    {
        var alphas = new List<float>();
        // Samples the digit's alpha once per frame at 60 frames a second, starting from an empty
        // list. The default 60 frames span one full blink, so about 30 samples should be clear and
        // 30 opaque; the range of 25 to 35 leaves room at the edges.
        void Watch(int digit, int frames = 60)
        {
            alphas.Clear();
            for (int i = 0; i < frames; i++)
            {
                Host.StepSeconds(1 / 60.0);
                alphas.Add(Dial.m_Texts[digit]!.Color.a);
            }
        }
        BootEntry(BraskoLockBaseEntries.Dial)
            .Step("watch the first digit for a second", () => Watch(0))
            .Check("clear about half the second, opaque the other half", () => alphas.Count(a => a == 0) is >= 25 and <= 35 && alphas.Count(a => a == 1) is >= 25 and <= 35)
            .Check("the others stay opaque", () => Dial.m_Texts.Skip(1).All(t => t!.Color.a == 1))
            // The solved pop-up closes after a second; until then it is still there.
            .Step("skip it open, then watch the current digit", () =>
            {
                TapBar("Btn_Skip");
                // 54 frames are 0.9 s: short of the pop-up's close, yet longer than either half of
                // the blink, so both states must turn up. Skip does not move the dial, so digit 0
                // is still the current one.
                Watch(0, 54);
            })
            .Check("the dial still blinks", () => alphas.Any(a => a == 0) && alphas.Any(a => a == 1))
            .Run();
    }
}
