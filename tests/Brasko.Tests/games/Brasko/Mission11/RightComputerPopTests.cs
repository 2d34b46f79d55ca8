/*
 * Tests the word computer's password check directly and then its keyboard by taps. The second test
 * is one script: it fills the entry, clears it, enters a wrong word and at last the right one.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>Mission 11's word computer on its gallery entry (password "ROSE"), played by taps.</summary>
public sealed class RightComputerPopTests : LockGalleryTest
{
    /// <summary>
    /// Letter case is ignored on both sides, but the length counts: "ROS" does not match as the
    /// start of "ROSE".
    /// </summary>
    [Theory]
    [InlineData("rose", "ROSE", true)]
    [InlineData("ROSE", "Rose", true)]
    [InlineData("ROS", "ROSE", false)]
    public void The_password_matches_in_any_letter_case(string entry, string password, bool matches) =>
        Assert.Equal(matches, RightComputerPop.Matches(entry, password));

    private StepScript Type(StepScript script, string letters)
    {
        foreach (char c in letters) script = script.Step("tap " + c, () => Tap(Part("Letter" + c)));
        return script;
    }

    private string Screen => TextAt(Part("Entry"));

    [Fact]
    public void The_entry_stops_at_four_letters_a_wrong_one_clears_on_enter_and_the_password_opens()
    {
        // The final S is dropped, which leaves the right word on the screen. The lock must still
        // be shut, because only Enter compares the entry.
        var script = Type(BootEntry(BraskoMission11Entries.WordComputer), "ROSES")
            .Check("four letters only, still shut", () => Screen == "ROSE" && !Contract.m_LockOpend)
            .Step("tap Clear", () => Tap(Part("Btn_Clear")))
            .Check("the empty prompt", () => Screen == RightComputerPop.EmptyText);
        // "NOTE" has the full four letters, so it is refused for being wrong and not for being
        // short.
        script = Type(script, "NOTE")
            .Step("tap Enter", () => Tap(Part("Btn_Enter")))
            .Check("wrong: cleared, and it says so", () => Screen == RightComputerPop.WrongText && !Contract.m_LockOpend);
        Type(script, "ROSE")
            .Step("tap Enter", () => Tap(Part("Btn_Enter")))
            .Check("open", () => Contract.m_LockOpend && Saved(Contract.m_OpreationName) == "1")
            .Run();
    }
}
