/*
 * Plays notes on the bass and piano panels and checks the record in m_MyKey, the open state and
 * the sounds. Press adds one tap step per note character, naming the button by prefix and digit.
 * The sound tests compare against a count taken just before the tap, so sounds from booting do not
 * matter.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>The played-tune panels on their gallery entries: the bass (tune 2 0 3 1) and the piano (0 4 4 7), by taps.</summary>
public sealed class TunePanelTests : LockGalleryTest
{
    private TunePanel Panel => (TunePanel)Lock;

    private StepScript Press(StepScript script, string prefix, string notes)
    {
        foreach (char n in notes) script = script.Step($"tap {prefix}{n}", () => Tap(Part(prefix + n)));
        return script;
    }

    [Fact]
    public void With_a_three_note_tune_a_wrong_note_first_and_the_tune_opens_on_the_fourth_note()
    {
        // A key of three notes leaves room for a wrong one before it: 144 is not 447, but with 7
        // the record ends in 447 and the panel opens.
        var script = BootEntry(BraskoTuneEntries.Piano).Step("the tune is 4 4 7", () => Panel.m_Key = "447");
        script = Press(script, "Key", "144")
            .Check("three notes, still shut", () => Panel.m_MyKey == "144" && !Contract.m_LockOpend);
        Press(script, "Key", "7")
            .Check("the fourth note opens it and saves its flag", () => Contract.m_LockOpend && Saved(Contract.m_OpreationName) == "1")
            .Check("it closed itself at once", () => !Shows(PopPath))
            .Run();
    }

    [Fact]
    public void Closing_and_reopening_an_unfinished_panel_starts_the_notes_afresh()
    {
        // 044 is the piano tune 0 4 4 7 without its end, so a record kept over the closing would
        // open on the 7.
        var script = Press(BootEntry(BraskoTuneEntries.Piano), "Key", "044")
            .Step("close it", () => Tap(Part("Btn_Close")))
            .Wait("it closes", 0.6)
            .Step("open it again", () => TapBar("Btn_Open"))
            .Until("it shows", () => Shows(Part("Key7")), 60)
            .Wait("it scales in", 0.6)
            .Check("no notes", () => Panel.m_MyKey == "");
        Press(script, "Key", "7")
            .Check("the last note alone opens nothing", () => Panel.m_MyKey == "7" && !Contract.m_LockOpend)
            .Run();
    }

    [Fact]
    public void Each_bass_string_sounds_button_twice_once_for_the_note_and_once_for_the_check()
    {
        int before = 0;
        BootEntry(BraskoTuneEntries.Bass)
            .Step("count the sounds so far", () => before = Played.Count(c => c == nameof(SoundName.button)))
            .Step("tap string 3", () => Tap(Part("String3")))
            .Check("two more \"button\" sounds", () => Played.Count(c => c == nameof(SoundName.button)) - before == 2)
            .Run();
    }

    [Fact]
    public void Piano_keys_0_to_6_play_the_seven_notes_7_to_9_the_high_ones_and_the_check_is_silent()
    {
        // Indexed by key, so the names run one ahead: key 4 plays pc_piano5, and key 7 starts
        // again at pc_piano1h.
        string[] expected = ["pc_piano1", "pc_piano2", "pc_piano3", "pc_piano4", "pc_piano5", "pc_piano6", "pc_piano7", "pc_piano1h", "pc_piano2h", "pc_piano3h"];
        var script = BootEntry(BraskoTuneEntries.Piano);
        for (int i = 0; i < expected.Length; i++)
        {
            int key = i;
            // Declared inside the loop, so each key's count and check share a variable of their
            // own.
            int before = 0;
            // What was played must be exactly one name, so a missing sound and an extra one from
            // the check both fail.
            script = script
                .Step($"count the sounds before key {key}", () => before = Played.Length)
                .Step($"tap key {key}", () => Tap(Part("Key" + key)))
                .Check($"key {key} played {expected[key]} alone", () => Played.Skip(before).SequenceEqual([expected[key]]));
        }
        script.Check("no index past the keys has a note", () => PCM18PianoPanel.NoteOf(10) is null && PCM18PianoPanel.NoteOf(-1) is null).Run();
    }
}
