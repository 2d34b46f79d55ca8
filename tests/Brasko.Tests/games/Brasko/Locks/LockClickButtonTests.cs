/*
 * Types entries key by key on two locks that share a display and digit buttons but compare at
 * different moments. The keypad opens as soon as the whole display equals its key, while the
 * computer waits for Enter. The tests read the result from the display text and from
 * Contract.m_LockOpend, and the last one boots twice to see what a solved lock restores.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>The keypad (key 12) and the office computer (password 3719) on their gallery entries, played by taps.</summary>
public sealed class LockClickButtonTests : LockGalleryTest
{
    private string Display => TextAt(Part("Display"));

    /// <summary>
    /// Folds the keys into the script, one step per character: "12" adds a tap on Digit1, then one
    /// on Digit2.
    /// </summary>
    private StepScript Press(StepScript script, string keys) =>
        keys.Aggregate(script, (s, key) => s.Step("tap digit " + key, () => Tap(Part("Digit" + key))));

    /// <summary>
    /// "212" and "312" end in the key but never equal it on the way (2, 21, 212), which rules out a
    /// match on the last digits alone. "1" is only a prefix, and "21" has the right digits in the
    /// wrong order.
    /// </summary>
    [Theory]
    [InlineData("12", true)]
    [InlineData("212", false)]
    [InlineData("312", false)]
    [InlineData("1", false)]
    [InlineData("21", false)]
    public void The_keypad_opens_only_when_the_whole_entry_is_the_key(string keys, bool opens)
    {
        Press(BootEntry(BraskoLockBaseEntries.Keypad), keys)
            .Check(opens ? "open" : "still shut, the entry kept", () => Contract.m_LockOpend == opens && (opens || Display == keys))
            .Run();
    }

    [Fact]
    public void Delete_takes_the_last_digit_and_on_an_empty_display_nothing_and_Clear_empties_it()
    {
        var script = Press(BootEntry(BraskoLockBaseEntries.Keypad), "29")
            .Step("tap Delete", () => Tap(Part("Btn_Delete")))
            .Check("the 9 is gone", () => Display == "2")
            .Step("tap Clear", () => Tap(Part("Btn_Clear")))
            .Step("tap Delete on the empty display", () => Tap(Part("Btn_Delete")))
            .Check("empty", () => Display == "");
        // Opening with a plain "12" also shows that Delete on the empty display left nothing
        // behind.
        Press(script, "12").Check("the key opens it", () => Contract.m_LockOpend).Run();
    }

    [Fact]
    public void The_computer_compares_on_Enter_only_says_21302_to_a_wrong_entry_and_empties_it()
    {
        var script = Press(BootEntry(BraskoLockBaseEntries.Computer), BraskoRoute.M13.Password)
            .Check("the right password alone does not open it", () => !Contract.m_LockOpend && Display == BraskoRoute.M13.Password)
            .Step("tap Delete", () => Tap(Part("Btn_Delete")));
        // Deleting the 9 of 3719 and typing 8 enters 3718, which is wrong by one digit but of the
        // right length.
        Press(script, "8")
            .Step("tap Enter", () => Tap(Part("Btn_Enter")))
            .Check("\"21302\" on top, the display empty, still shut", () => TopMessage() == LanguageManager.Instance.GetText(PCM13ComputerEnter.WrongText) && Display == "" && !Contract.m_LockOpend)
            .Step("tap Delete on the empty display", () => Tap(Part("Btn_Delete")))
            .Check("still empty", () => Display == "")
            .Run();
    }

    [Fact]
    public void A_solved_computer_reopens_showing_its_password()
    {
        Press(BootEntry(BraskoLockBaseEntries.Computer), BraskoRoute.M13.Password)
            .Step("tap Enter", () => Tap(Part("Btn_Enter")))
            .Check("open and saved", () => Contract.m_LockOpend && Saved(Contract.m_OpreationName) == "1")
            .Run();
        // The first script must have run before this, since the second boot has only the saved
        // flag to show the lock as solved; no key is tapped after it.
        RestartHost();
        BootEntry(BraskoLockBaseEntries.Computer)
            .Check("the display shows the password, the keys take no taps", () => Display == BraskoRoute.M13.Password && Contract.m_Triggers.All(t => !t!.RaycastTarget))
            .Run();
    }
}
