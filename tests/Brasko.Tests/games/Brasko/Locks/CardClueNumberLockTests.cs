/*
 * Drives the two locks through the same steps, with everything that differs between them held in
 * the rows of Locks. One test covers the clue card and the solve, the other the hint, the wrong
 * button and the empty tray. Both theories receive all six columns, so each discards those it does
 * not use; a new column has to be added to both signatures.
 */
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>The two card-clue number locks on their gallery entries, one table over both profiles.</summary>
public sealed class CardClueNumberLockTests : LockGalleryTest
{
    /// <summary>Entry, code, success sound, the empty spot's dialogue, the hint's text, the wrong button's text (none for the truck case).</summary>
    public static readonly TheoryData<string, int[], string, string, string, string> Locks = new()
    {
        { BraskoMissionEntries.Truck, BraskoRoute.M7.TruckCode, nameof(Game02.SoundName.OpenRefrigerator), "203", "2706", "" },
        { BraskoMissionEntries.Pencil, BraskoMissionEntries.PencilCode, nameof(Game02.SoundName.unlocking), "268", "2803", "2807" },
    };

    /// <summary>
    /// Turns a text id into the words of the current language, because TopMessage returns what is
    /// shown and not the id.
    /// </summary>
    private static string Text(string id) => LanguageManager.Instance.GetText(id);

    [Theory]
    [MemberData(nameof(Locks))]
    public void The_card_shows_on_its_button_and_goes_with_the_close_and_the_solve(string entry, int[] code, string sound, string empty, string hint, string wrong)
    {
        BootEntry(entry)
            .Step("tap the card's button", () => Tap(Part("Btn_Card")))
            .Check("the card shows", () => Shows(Part("Card")))
            .Step("close the pop-up and open it again", () =>
            {
                // The pauses give the pop-up time to close before the bar's button is tapped, and
                // to open before the card is looked for.
                Tap(Part("Btn_Close"));
                Host.StepSeconds(0.6);
                TapBar("Btn_Open");
                Host.StepSeconds(0.6);
            })
            .Check("the card is gone", () => !Shows(Part("Card")))
            .Step("show the card, then type the code", () =>
            {
                Tap(Part("Btn_Card"));
                // Cleared after the card's tap, so the success sound found later can only come
                // from typing the code.
                Audio.Clear();
                // Each digit is dialled by tapping its own button as many times as its value: a
                // code of 2, 0, 3 would tap Digit1 twice, Digit2 not at all and Digit3 three
                // times. This counts on the digits starting at 0.
                for (int i = 0; i < code.Length; i++)
                    for (int n = 0; n < code[i]; n++) Tap(Part("Digit" + (i + 1)));
            })
            .Check("solved: the flag, the lock's own sound, the card gone", () =>
                Contract.m_LockOpend && Saved(Contract.m_OpreationName) == "1" && Played.Contains(sound) && !Shows(Part("Card")))
            .Run();
        _ = (empty, hint, wrong);
    }

    [Theory]
    [MemberData(nameof(Locks))]
    public void The_extra_taps_answer_with_the_profile_s_dialogue_and_texts(string entry, int[] code, string sound, string empty, string hint, string wrong)
    {
        var script = BootEntry(entry)
            .Step("tap the hint", () => Tap(Part("Btn_Advice")))
            .Check("its text shows on top", () => TopMessage() == Text(hint))
            .Check("a wrong button only where the profile has one", () => Shows(Part("Btn_Wrong")) == (wrong.Length > 0));
        // An empty text means the profile has no such button, so the tap is added only for a row
        // that names one.
        if (wrong.Length > 0)
            script = script.Step("tap the wrong button", () => Tap(Part("Btn_Wrong"))).Check("its text shows on top", () => TopMessage() == Text(wrong));
        script
            .Step("tap the empty tray", () => Tap(Part("Btn_Empty")))
            // The pencil case's paragraph and texts come with mission 8's rows; until then its dialogue has nothing to show.
            .Check("the profile's dialogue shows", () => ChatShown() == (BraskoRoute.Lines.Any(l => l.Paragraph == empty) ? empty : null))
            .Run();
        _ = (code, sound);
    }
}
