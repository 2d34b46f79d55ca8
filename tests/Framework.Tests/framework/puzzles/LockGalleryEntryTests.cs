/*
 * Runs one long scenario for each row of Entries: boot, tap the solution, check what the solve
 * saved and showed, and wait for the close. It then restarts the host and boots the same entry
 * again, so the second half depends on what the first half left on disk. The expected coin, flag,
 * messages and closing time are derived from the entry's name, its taps and Run.CloseSeconds, so a
 * new row needs only its taps and the sound count.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// Every code-lock entry of the lock gallery booted as the program boots it, solved by taps on its
/// named triggers: the flag on disk, the coin in the bag (Veskaro, Ostrevik), the taps' sounds,
/// the close after the copy's wait, and the solved look after the program starts again.
/// </summary>
public sealed class LockGalleryEntryTests : LockGalleryTest
{
    /// <summary>
    /// Eleven taps, four on the first wheel and seven on the third; the second already stands
    /// right. Where a copy sounds each tap, the row therefore expects 11 plays.
    /// </summary>
    private const string Wheels = "Wheel1 Wheel1 Wheel1 Wheel1 Wheel3 Wheel3 Wheel3 Wheel3 Wheel3 Wheel3 Wheel3";
    /// <summary>
    /// Two, five and eight taps on the three windows, 15 in all, which is the play count of the
    /// copies that sound each tap.
    /// </summary>
    private const string Strips = "Window1 Window1 Window2 Window2 Window2 Window2 Window2 Window3 Window3 Window3 Window3 Window3 Window3 Window3 Window3";

    /// <summary>An entry, the parts tapped in order, and the clip its taps play with how many plays.</summary>
    public static TheoryData<string, string, string, int> Entries => new()
    {
        { "Veskaro.LockClickBase", "Blue Red Yellow Green", "button", 4 },
        { "Game02.LockClickBase", "Blue Red Yellow Green", "button", 4 },
        { "Scrpts.Game01.LockClickBase", "Blue Red Yellow Green", "gear", 1 },
        { "Veskaro.LockSequenceBase", "D B A C", "button", 4 },
        // Four taps and the start button, then Brasko's pop-up closes at once with its own button sound.
        { "Game02.LockSequenceBase", "D B A C Btn_Go", "button", 6 },
        { "Veskaro.LockSelectBase", "moon leaf drop", "button", 3 },
        { "Game02.LockSelectBase", "drop moon leaf", "button", 0 },
        { "Scrpts.Game01.LockSelectBase", "leaf drop moon", "button", 0 },
        { "Veskaro.LockTextBase", Wheels, "button", 11 },
        { "Game02.LockTextBase", Wheels, "button", 11 },
        { "Scrpts.Game01.LockTextBase", Wheels, "button", 0 },
        { "Veskaro.LockSliderText", Strips, "button", 15 },
        { "Game02.LockSliderText", Strips, "button", 0 },
        { "Scrpts.Game01.LockSliderText", Strips, "button", 0 },
        { "Veskaro.LockSwapBase", "Tile1 Tile4 Tile3 Tile4", "button", 4 },
        { "Game02.LockSwapBase", "Tile1 Tile4 Tile3 Tile4", "button", 0 },
        { "Veskaro.LockEnglishWordBase", "D O O R", "button", 4 },
        { "Game02.LockEnglishWordBase", "D O O R", "button", 0 },
        { "Ostrevik.LockClickBase", "Blue Red Yellow Green", "button", 4 },
        { "Ostrevik.LockSequenceBase", "D B A C Btn_Go", "button", 5 },
        { "Ostrevik.LockSelectBase", "moon leaf drop", "button", 3 },
        { "Ostrevik.LockTextBase", Wheels, "button", 11 },
        { "Ostrevik.LockSliderText", Strips, "button", 15 },
        { "Ostrevik.LockSwapBase", "Tile1 Tile4 Tile3 Tile4", "button", 4 },
        { "Ostrevik.LockEnglishWordBase", "D O O R", "button", 0 },
    };

    /// <summary>
    /// A play count of 0 is a check too: that copy must not play the named clip for its taps.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_solved_by_taps_saves_its_flag_gives_its_coin_closes_after_its_wait_and_shows_solved_after_a_restart(string entry, string taps, string clip, int plays)
    {
        // The bag check compares with this value, so a coin in the bag of a Game02 or Scrpts entry
        // fails just as a missing one does elsewhere.
        bool givesCoin = entry.StartsWith("Veskaro.", StringComparison.Ordinal) || entry.StartsWith("Ostrevik.", StringComparison.Ordinal);
        // Takes the part after the last dot, as a namespace may hold a dot itself:
        // Scrpts.Game01.LockTextBase gives Gallery_LockTextBase.
        string flag = "Gallery_" + entry.Split('.')[^1];
        // The close is caught between two waits: for a CloseSeconds of 1, the pop-up must be open
        // after 0.9 and shut 0.2 later. With 0 the first wait is held at 0 rather than going
        // negative, and the check for an open pop-up is passed over, as it is for rows ending in
        // Btn_Go.
        BootEntry(entry)
            .Check("the lid is shut and the coin not in the bag", () => Component<Image>(Part("Lid")).Color.a == 1f && !BagOnDisk().Contains("Gallery_Coin"))
            .Step("tap the parts in the right order", () =>
            {
                // Drops the sounds of the boot, so that the count covers the taps alone.
                Audio.Clear();
                foreach (var part in taps.Split(' ')) Tap(Part(part));
            })
            .Check("the taps played their sound", () => Played.Count(c => c == clip) == plays)
            .Until("the lock opens", () => Contract.m_LockOpend, 30)
            .Check("the flag is on disk", () => Saved(flag) == "1")
            .Check("the coin is in the bag file where the copy gives it", () => BagOnDisk().Contains("Gallery_Coin") == givesCoin)
            .Check("the finish message and the dialogue where the copy has them", () => entry.StartsWith("Scrpts.", StringComparison.Ordinal)
                ? TopMessage() is null && ChatShown() is null
                : TopMessage() is { } message && message.EndsWith("Solved!", StringComparison.Ordinal) && ChatShown() == "Gallery_Chat")
            .Wait("until just before the close", Math.Max(0, Run.CloseSeconds - 0.1))
            .Check("still open where the copy waits (a start button closes at once)", () => Run.CloseSeconds == 0 || taps.EndsWith("Btn_Go", StringComparison.Ordinal) || Shows(PopPath))
            .Wait("the close", 0.2)
            .Check("the pop-up closed", () => !Shows(PopPath))
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();

        // From here on only saved state can make the lock look solved. The checks follow the boot
        // without a wait, so the solved look must be set outright and not faded in, and the
        // closing dialogue must not play a second time.
        RestartHost();
        BootEntry(entry)
            .Check("the solved look at once: the lid gone, the open picture and Solved! shown", () => Component<Image>(Part("Lid")).Color.a == 0f
                && Component<Image>(Part("Open")).Color.a == 1f && Component<Text>(Part("Solved")).Color.a == 1f && Contract.m_LockOpend)
            .Check("no dialogue started again", () => ChatShown() is null)
            .Check("its triggers take no taps", () => Covered(Part(taps.Split(' ')[0])))
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
