/*
 * Taps two digit locks and reads back the four place texts, the count of filled places and the
 * open state. Press adds one tap step per digit to a script, and the chain ends in Run, so each
 * check sees the state left by the steps before it. Two tests use the lock that compares as soon
 * as the last place fills, the third uses one that compares on Enter.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>The digit places on their gallery entry (the staff code 4 0 7 1), played by taps.</summary>
public sealed class LockNumberWordBaseTests : LockGalleryTest
{
    private LockNumberWordBase Places => (LockNumberWordBase)Lock;

    /// <summary>
    /// Joins the places in order, an empty one as "-", so the first three digits of 4071 read
    /// "407-".
    /// </summary>
    private string Shown => string.Concat(Places.m_Texts.Select(t => t!.Content));

    private StepScript Press(StepScript script, string digits)
    {
        foreach (char d in digits) script = script.Step("tap digit " + d, () => Tap(Part("Digit" + d)));
        return script;
    }

    [Fact]
    public void Only_the_last_place_compares_a_fifth_digit_does_nothing_and_delete_then_a_digit_compares_again()
    {
        var script = Press(BootEntry(BraskoMission11Entries.DigitPlaces), "407")
            .Check("three places filled, the fourth empty, still shut", () => Shown == "407-" && !Contract.m_LockOpend);
        script = Press(script, "2")
            .Check("the wrong code stays, shut", () => Shown == "4072" && !Contract.m_LockOpend);
        // All four places are full, so 9 is dropped and Number stays 4; Delete then frees the last
        // place alone.
        script = Press(script, "9")
            .Check("a fifth digit changes nothing", () => Shown == "4072" && Places.Number == 4)
            .Step("tap Delete", () => Tap(Part("Btn_Delete")))
            .Check("the last place is empty again", () => Shown == "407-" && Places.Number == 3);
        Press(script, "1")
            .Check("the code compares again and opens", () => Contract.m_LockOpend && Saved(Contract.m_OpreationName) == "1")
            .Run();
    }

    [Fact]
    public void Clear_empties_every_place_and_a_digit_starts_at_the_first()
    {
        // Delete with Number at 0 must not take it below 0, or the 7 that follows would miss the
        // first place.
        var script = Press(BootEntry(BraskoMission11Entries.DigitPlaces), "40")
            .Step("tap Clear", () => Tap(Part("Btn_Clear")))
            .Check("all empty", () => Shown == "----" && Places.Number == 0)
            .Step("tap Delete on empty places", () => Tap(Part("Btn_Delete")))
            .Check("nothing to delete", () => Places.Number == 0);
        Press(script, "7").Check("the first place", () => Shown == "7---").Run();
    }

    [Fact]
    public void The_digit_computer_ignores_a_fifth_digit_opens_only_on_enter_and_a_short_entry_clears()
    {
        // Enter on 407 clears the places, so the next five digits start at the first again: 4071
        // fits and 9 finds no room.
        var script = Press(BootEntry(BraskoMission11Entries.DigitComputer), "407")
            .Step("tap Enter with three digits", () => Tap(Part("Btn_Enter")))
            .Check("cleared to \"-\", shut", () => Shown == "----" && Places.Number == 0 && !Contract.m_LockOpend);
        script = Press(script, "40719")
            .Check("the fifth digit is ignored, and the full code waits for Enter", () => Shown == "4071" && !Contract.m_LockOpend)
            .Step("tap Enter", () => Tap(Part("Btn_Enter")));
        script.Check("open", () => Contract.m_LockOpend).Run();
    }
}
