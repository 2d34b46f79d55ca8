/*
 * Boots one lock puzzle of the gallery per test and plays it through a script of taps, waits and
 * checks. The chain only gathers the steps, and Run plays them in order, so checks take lambdas
 * that read the screen, the save and the sound log at their own moment. A solved lock passes
 * through a dialogue before its flag is saved, which is why the scripts read that dialogue before
 * they wait for completion. The solving test runs a second script after a restart to show that the
 * result comes from the save.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Games.Mirelund.Locks;

using global::Mirelund;
using Entries = GameContent.MirelundEntryEntries;

/// <summary>
/// Mirelund's entry puzzles in the lock gallery, booted as "--gallery" boots them and played by
/// taps: each solved (flags, coin, sounds, the close a second after completion, the solved look
/// after a restart), the keypad's red flash and its dead keys meanwhile, the letters' limit, case
/// and touch gate, the bells' flash and repeated bell, and the HUD's skip on seeded gold.
/// </summary>
public sealed class EntryLockGalleryTests : LockGalleryTest
{
    private string HudPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Common(Clone)";

    protected override string ChatPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Chat(Clone)";

    /// <summary>
    /// Looks the puzzle up afresh at each call, so a lambda that uses it finds the component of the
    /// currently running host.
    /// </summary>
    private T Puzzle<T>() where T : LockBase => Component<T>(PopPath);

    /// <summary>
    /// Joins the error texts, so a failing check against "" prints the errors themselves.
    /// </summary>
    private string Errors() => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    private string Shown() => TextAt(Part("Entry/Text"));

    /// <summary>
    /// Counts exact clip names in the sound log; tests clear the log first to count only their own
    /// taps.
    /// </summary>
    private int Count(string clip) => Played.Count(c => c == clip);

    /// <summary>An entry, the taps that solve it, and the part that shows the solved look after a restart.</summary>
    public static TheoryData<string, string> Solves => new()
    {
        { Entries.Keypad, "Key4 Key0 Key7 Key1" },
        { Entries.Letters, "M O O N" },
        { Entries.Bells, "Bell3 Bell1 Bell4 Bell2" },
    };

    [Theory]
    [MemberData(nameof(Solves))]
    public void An_entry_solved_by_taps_saves_its_flags_gives_the_coin_and_closes_a_second_after_completion(string entry, string taps)
    {
        // The plain flag means solved and the same name with "Open" in front means opened; both
        // are saved as "1".
        string flag = Entries.Flags[entry];
        BootEntry(entry)
            .Check("opened and marked so, the lid shut", () => (Saved("Open" + flag), Component<Image>(Part("Lid")).Color.a), ("1", 1f))
            .Step("tap the parts", () =>
            {
                // Drops the sounds of booting and opening, so "Unlocking" is counted for these
                // four taps alone.
                Audio.Clear();
                TapAll(taps);
            })
            .Check("a tap sound for every key, the lock's sound once", () => (Count("TouchButton") >= 4, Count("Unlocking")), (true, 1))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Check("nothing saved yet", () => Saved(flag), null)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(flag) == "1", 180)
            .Check("the coin is in the bag file", () => BagOnDisk().Contains(LockGallery.Coin), true)
            .Wait("just before the close", 0.8)
            .Check("still open", () => Shows(PopPath), true)
            .Wait("the close", 0.4)
            .Check("closed", () => Shows(PopPath), false)
            .Check("no error line", Errors, "")
            .Run();
        // The second boot has only the files to go by, so a solved look here proves that the flag
        // was stored.
        RestartHost();
        // Only the letters show their answer. For the others the first tapped part, Key4 or Bell3,
        // must be covered, so a solved lock cannot be played again.
        BootEntry(entry)
            .Check("solved at once: the lid gone, the open picture shown", () => (Component<Image>(Part("Lid")).Color.a, Component<Image>(Part("Open")).Color.a), (0f, 1f))
            .Check("its parts show the answer or take no taps", () => entry == Entries.Letters ? Shown() == Entries.LetterAnswer : Covered(Part(taps.Split(' ')[0])), true)
            .Run();
    }

    [Fact]
    public void The_keypad_shows_each_key_ignores_an_early_delete_and_enter_and_flashes_a_wrong_code_red_with_its_keys_dead()
    {
        // Kept as a function because the keypad does not exist until the script below has booted
        // the entry.
        var keypad = () => Puzzle<LockInputBase>();
        // Reads the four boxes with commas between, so an unfilled box still holds its place: 4
        // and 0 give "4,0,,".
        string Digits() => string.Join(',', Enumerable.Range(1, 4).Select(i => TextAt(Part("Digit" + i + "/Text"))));
        // Key5 stands for the whole keypad; it is in neither the wrong code 4072 nor the right one
        // 4071, so a tap that slipped through would show.
        bool KeysLive() => Component<Button>(Part("Key5")).Interactable;
        // Del on nothing and Enter after two digits change nothing, so 7 and 2 complete 4072. The
        // fourth digit is judged without Enter, and the wait of 0.65 s just outlasts three fades
        // of 0.2 s.
        BootEntry(Entries.Keypad)
            .Step("delete on nothing, two digits, enter", () => TapAll("Del Key4 Key0 Enter"))
            .Check("the two digits, one a box, not solved", () => (Shown(), Digits(), keypad().IsSolving), ("40", "4,0,,", false))
            .Step("a wrong fourth digit", () => TapAll("Key7 Key2"))
            .Check("the wrong code in red, the keys dead", () => (Shown(), Component<Text>(Part("Entry/Text")).Color.r, Component<Text>(Part("Entry/Text")).Color.g, KeysLive()), ("4072", 1f, 0f, false))
            .Step("a key meanwhile", () => TapAll("Key5"))
            .Check("refused", () => Shown(), "4072")
            .Wait("three fades of 0.2 s", 0.65)
            .Check("cleared, the keys live, the colour back", () => (Shown(), Digits(), KeysLive(), Component<Text>(Part("Entry/Text")).Color == keypad().textDefaultColor), ("", ",,,", true, true))
            .Step("the code", () =>
            {
                // Cleared so that the single "Unlocking" belongs to the right code.
                Audio.Clear();
                TapAll("Key4 Key0 Key7 Key1");
            })
            .Check("solving, opened once", () => (keypad().IsSolving, Count("Unlocking")), (true, 1))
            .Run();
    }

    [Fact]
    public void The_letters_stop_at_four_match_in_any_case_and_are_not_typed_past_a_refusing_gate()
    {
        var letters = () => Puzzle<PasswordTextLock>();
        // MOOM is full but wrong, and it stays on show: S is dropped, and one delete leaves MOO.
        BootEntry(Entries.Letters)
            .Step("five letters", () => TapAll("M O O M S"))
            .Check("the fifth ignored", () => Shown(), "MOOM")
            .Step("delete and clear", () => TapAll("Btn_Delete"))
            .Check("one letter off", () => Shown(), "MOO")
            .Step("clear, and a gate that refuses", () =>
            {
                TapAll("Btn_Clear");
                // Names a step this test never saves, so the touch gate refuses the letter while
                // its tap still sounds.
                letters().m_completeLastOpreationNameTouch = "Gallery_NotYet";
                Audio.Clear();
                TapAll("M");
            })
            .Check("no letter, the tap sound all the same", () => (Shown(), Count("TouchButton")), ("", 1))
            .Step("the gate open: MOON against Moon", () =>
            {
                // Lifts the gate; the fourth letter then solves the lock with no confirming tap.
                letters().m_completeLastOpreationNameTouch = "";
                TapAll("M O O N");
            })
            .Check("solving", () => letters().IsSolving, true)
            .Run();
    }

    [Fact]
    public void A_wrong_bell_sequence_counts_a_repeated_bell_flashes_the_rung_bells_and_rests_them_all()
    {
        var bells = () => Puzzle<LockSequeseSpriteBase>();
        // Gives R for a bell that wears its chosen sprite and - for any other; bells are named
        // from 1 while the sprites are indexed from 0.
        string Looks() => string.Concat(Enumerable.Range(1, 4).Select(i => Component<Image>(Part("Bell" + i)).Sprite == bells().m_ChooseSprites[i - 1] ? 'R' : '-'));
        // Bells 1, 1, 2, 3 fill all four places although only three bells rang, so the repeat
        // counts and the sequence is judged wrong. The checks at 0.4, 0.7 and 1.1 s after the
        // error catch the flash off, on and finished.
        BootEntry(Entries.Bells)
            .Step("bell 1 twice, then 2 and 3", () =>
            {
                Audio.Clear();
                TapAll("Bell1 Bell1 Bell2");
            })
            .Check("three presses, rung", () => (bells().m_TouchIndex, Looks(), Played.Contains("Error")), (3, "RR--", false))
            .Step("the fourth press", () => TapAll("Bell3"))
            .Check("the error sound, the rung bells lit", () => (Played.Contains("Error"), Looks()), (true, "RRR-"))
            .Wait("off", 0.4)
            .Check("the rung bells at rest", () => Looks(), "----")
            .Wait("on again", 0.3)
            .Check("lit again", () => Looks(), "RRR-")
            .Wait("the flash's end", 0.4)
            .Check("every bell at rest, the sequence from the start", () => (Looks(), bells().m_TouchIndex, string.Join(',', bells().m_MyKey)), ("----", 0, "0,0,0,0"))
            .Run();
    }

    [Fact]
    public void The_huds_skip_on_the_seeded_gold_takes_two_and_opens_the_keypad()
    {
        string flag = Entries.Flags[Entries.Keypad];
        // The seed step goes in ahead of the boot steps, so the gold is on disk when the game
        // loads it. The price of 2 leaves 3 of 5, and the skip still passes through the dialogue
        // before the solved flag is saved.
        BootEntry(Entries.Keypad, new StepScript(Host).Step("seed 5 gold", () => MirelundSeed.GalleryGold(Host.DataDirectory)))
            .Check("the skip at its price, 5 gold", () => (TextAt(HudPath + "/Btn_Skip/Price"), TextAt(HudPath + "/Gold/GoldText")), ("x2", "5"))
            .Step("the HUD's skip", () => Tap(HudPath + "/Btn_Skip"))
            .Check("3 gold left, the skip saved", () => (TextAt(HudPath + "/Gold/GoldText"), Saved(flag + "UseSkip")), ("3", "1"))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("solved", () => Saved(flag) == "1", 180)
            .Run();
    }
}
