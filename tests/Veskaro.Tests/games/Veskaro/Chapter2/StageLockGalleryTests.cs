/*
 * Solves each stage lock by taps, then looks at the result on screen and on disk. Most tests run
 * in two halves: the first plays the entry to its end, then RestartHost is called and the same
 * entry is booted again, so whatever shows as solved must come from saved data. Several checks
 * compare a whole tuple with its expected value, which ties together states that must hold at the
 * same moment. Short waits on either side of a slide, blink or close pin down when a change
 * happens, so the durations in the game and in these tests have to be changed together.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using R = StageGameRooms;

namespace Game.Tests.Games.VeskaroStageGames;

/// <summary>
/// The stage locks booted on their gallery entries and played by taps: the counter, the bars, the
/// slider and the light columns; what is saved on disk, and how each shows after a restart.
/// </summary>
public sealed class StageLockGalleryTests : LockGalleryTest
{
    /// <summary>
    /// A part without a sprite reads as an empty string.
    /// </summary>
    private string Sprite(string part) => Component<Image>(Part(part)).Sprite?.Name ?? "";

    /// <summary>
    /// A part that does not exist counts as unlit, the same as an inactive one.
    /// </summary>
    private bool Lit(string part) => Host.World.Find(Part(part)) is { ActiveInHierarchy: true };

    /// <summary>The lit marks of a counter slot, "1" per lit mark in order ("1100").</summary>
    private string Marks(int slot) => string.Concat(Enumerable.Range(1, R.CounterMarks).Select(m => Lit(R.Slot(slot) + "/Marks/Mark" + m) ? "1" : "0"));

    /// <summary>
    /// A slot has four marks, and the fifth tap empties it again. The key is 3, 0, 2: the mixed
    /// taps reach 2, 0, 2, and one more on the first slot opens the lock on that very tap. Slots
    /// are tapped as Slot1 to Slot3 but read by Marks from 0.
    /// </summary>
    [Fact]
    public void The_counter_opens_on_the_tap_that_spells_its_key_in_any_order_and_a_full_slot_goes_dark()
    {
        BootEntry(R.Counter)
            .Step("five taps on the first slot", () => TapAll("Slot1 Slot1 Slot1 Slot1 Slot1"))
            .Check("it is dark again", () => Marks(0), "0000")
            .Step("the third slot twice, the first three times, mixed", () => TapAll("Slot3 Slot1 Slot3 Slot1"))
            .Check("not yet open at 2, 0, 2", () => (Contract.m_LockOpend, Marks(0), Marks(1), Marks(2)), (false, "1100", "0000", "1100"))
            .Step("the first once more", () => TapAll("Slot1"))
            .Check("open at 3, 0, 2", () => Contract.m_LockOpend)
            .Check("its flag is on disk", () => Saved("Gallery_L6GamePop"), "1")
            .Run();
        // From here on only what was written to disk can make the lock open as solved.
        RestartHost();
        BootEntry(R.Counter)
            .Check("solved at once, its slots untappable", () => Contract.m_LockOpend && Covered(Part("Slot1")))
            .Run();
    }

    /// <summary>
    /// The first bar starts on look 0 and the second on look 2. Three taps take the first through 1
    /// and 2 to 3, two taps take the second from 2 to 3 and then to 1, and the pair 3, 1 opens the
    /// lock. After the reset the bars are hidden by alpha 0 while the display still shows the start
    /// look.
    /// </summary>
    [Fact]
    public void The_bars_skip_look_0_after_the_start_and_the_reset_brings_the_start_looks_back()
    {
        BootEntry(R.Bars)
            .Step("the second bar once", () => TapAll("Bar2"))
            .Check("green to blue", () => Sprite("Bar2"), "Gallery_BarLook3")
            .Step("reset", () => TapBar("Btn_Reset"))
            .Check("the bars hide, the display shows the first's start look", () =>
                Component<Image>(Part("Bar1")).Color.a == 0f && Component<Image>(Part("Bar2")).Color.a == 0f && Sprite("Display1") == "Gallery_BarLook0")
            .Step("the first bar three times", () => TapAll("Bar1 Bar1 Bar1"))
            .Check("red, green, blue on the bar and its display", () => (Sprite("Bar1"), Sprite("Display1")), ("Gallery_BarLook3", "Gallery_BarLook3"))
            .Step("the second bar twice: from green to blue, then past grey to red", () => TapAll("Bar2 Bar2"))
            .Check("open on red", () => (Contract.m_LockOpend, Sprite("Bar2")), (true, "Gallery_BarLook1"))
            .Check("its flag is on disk", () => Saved("Gallery_VkL6DrawBarLock"), "1")
            .Run();
        RestartHost();
        BootEntry(R.Bars)
            .Check("the key looks at once", () => (Sprite("Bar1"), Sprite("Bar2"), Sprite("Display1")), ("Gallery_BarLook3", "Gallery_BarLook1", "Gallery_BarLook3"))
            .Run();
    }

    /// <summary>
    /// Reads the five lights in row order as one line such as "G G R G R". An unexpected sprite
    /// keeps its full name, so a failed comparison tells which one it was.
    /// </summary>
    private string LightSprites => string.Join(' ', Enumerable.Range(0, 5).Select(r => Sprite("Board/" + R.Light(r)) switch
    {
        "L3GreenSpr" => "G",
        "L3RedSpr" => "R",
        // The close-up's own start look, before any move.
        "Gallery_LightOff" => "-",
        var other => other,
    }));

    /// <summary>
    /// A tap during a slide is dropped, so of the first two taps only the one on column 4 counts.
    /// The solution is column 4 twice, column 3 once and column 1 twice. Solving is recorded under
    /// the kit key, and the lock's own flag stays unsaved.
    /// </summary>
    [Fact]
    public void The_columns_light_their_rows_with_each_move_and_solving_completes_the_stage_step()
    {
        // Filled from disk by a later step and counted by the check after it.
        string tips = "";
        BootEntry(R.Columns4)
            .Step("the fourth column, and at once the third (mid-slide)", () => TapAll("BtnCol4 BtnCol3"))
            .Check("only the fourth moved: the lights after it", () => LightSprites, "G G R G R")
            .Wait("the slide ends", 0.4)
            .Step("the fourth again, then the third", () =>
            {
                TapAll("BtnCol4");
                // Waits out the slide, as the next column's tap would otherwise be ignored.
                Host.StepSeconds(0.4);
                TapAll("BtnCol3");
                Host.StepSeconds(0.4);
            })
            .Check("the lights after them", () => LightSprites, "R R G G G")
            .Step("the first twice", () =>
            {
                // There is no wait after the second tap: the lights must already be green with the
                // move itself, while the hatch follows only after the blink.
                TapAll("BtnCol1");
                Host.StepSeconds(0.4);
                TapAll("BtnCol1");
            })
            .Check("every light green, the hatch not yet", () => (LightSprites, Shows(Part(R.Hatch))), ("G G G G G", false))
            .Wait("the blink", 0.6)
            .Check("the stage step lit the hatch and its kit key is on disk, the lock's flag not", () => (Shows(Part(R.Hatch)), Saved(R.KitPrefix + R.ColumnsKey), Saved("Gallery_L3Game")), (true, "1", null))
            .Step("read the hint file", () => tips = File.ReadAllText(Path.Combine(Host.DataDirectory, "VSK_TipConsume")))
            .Check("both hint steps unlocked in it", () => CountUnlocked(tips), 2)
            .Run();
        // The second boot finds the stage solved through the kit key. The lights keep their start
        // look, and the blink has to run again before the hatch shows.
        RestartHost();
        BootEntry(R.Columns4)
            .Check("reopened solved: the lights not refreshed, the lock's flag still unsaved", () => (LightSprites, Saved("Gallery_L3Game")), ("- - - - -", null))
            .Wait("the blink runs again", 0.6)
            .Check("the stage step lights the hatch again from the saved kit key", () => (Shows(Part(R.Hatch)), Saved(R.KitPrefix + R.ColumnsKey)), (true, "1"))
            .Run();
    }

    /// <summary>How many of the two hint rows the file holds unlocked.</summary>
    private static int CountUnlocked(string file)
    {
        // JsonDocument rejects text that begins with a byte order mark, so one is cut off before
        // parsing.
        using var json = System.Text.Json.JsonDocument.Parse(file.TrimStart('\uFEFF'));
        return json.RootElement.GetProperty("tipConsume").EnumerateArray()
            .Count(row => R.ColumnTips.Contains(row.GetProperty("ID").GetInt32()) && row.GetProperty("unlock").GetBoolean());
    }

    /// <summary>
    /// The dialogue starts with the last tap, the lock opens when the slide ends, and the close
    /// waits for the dialogue. The 1.5 seconds would be enough to close it if the wait ran from the
    /// opening. Counted from the end of the dialogue, the close-up is still there after 0.6 seconds
    /// and gone after 1.2.
    /// </summary>
    [Fact]
    public void The_slider_opens_as_its_last_slide_ends_and_closes_only_after_its_end_dialogue()
    {
        BootEntry(R.Slider)
            .Step("the card's 3, 0, 7", () => TapAll(SolveSlider))
            .Check("not open during the last slide, the dialogue already playing", () => (Contract.m_LockOpend, ChatShown()), (false, R.SliderChat))
            .Wait("the slide", 0.15)
            .Check("open, saved, the strips at their digits", () => (Contract.m_LockOpend, Saved("Gallery_L2LockSliderText"), StripY(3)), (true, "1", 420f))
            .Wait("longer than the close's wait", 1.5)
            .Check("still open while the dialogue plays", () => Shows(PopPath), true)
            .Step("read the dialogue", EndChat)
            .Wait("less than the close's wait", 0.6)
            .Check("not yet closed", () => Shows(PopPath), true)
            .Wait("the close's wait", 0.6)
            .Check("closed", () => Shows(PopPath), false)
            .Run();
        RestartHost();
        BootEntry(R.Slider)
            .Check("solved at once, each strip at its digit", () => (Contract.m_LockOpend, StripY(1), StripY(2), StripY(3)), (true, 180f, 0f, 420f))
            .Run();
    }

    /// <summary>
    /// Each tap moves a strip on by one digit: three taps for 3 and seven for 7. The second window
    /// already stands on 0 and needs none.
    /// </summary>
    private const string SolveSlider = "Window1 Window1 Window1 Window3 Window3 Window3 Window3 Window3 Window3 Window3";

    /// <summary>
    /// With nothing to read, the close's wait starts once the lock is open, so the close-up still
    /// shows after 0.8 seconds and is gone after 1.2.
    /// </summary>
    [Fact]
    public void A_watched_end_dialogue_lets_the_slider_close_at_once_after_its_wait()
    {
        // The watched flag is written straight into the save file, in a script handed to BootEntry
        // and not chained after it. In this raw string single braces are literal JSON, and only
        // double braces insert the dialogue's id.
        var watched = new StepScript(Host).Step("the end dialogue already watched", () =>
            File.WriteAllText(Path.Combine(Host.DataDirectory, "MissionPolice"), $$"""{"keys":["WatchChat{{R.SliderChat}}"],"values":["1"]}"""));
        BootEntry(R.Slider, watched)
            .Step("the card's 3, 0, 7", () => TapAll(SolveSlider))
            .Wait("the slide", 0.15)
            .Check("open with no dialogue", () => (Contract.m_LockOpend, ChatShown()), (true, null))
            .Wait("not yet the close's wait", 0.8)
            .Check("still shown", () => Shows(PopPath), true)
            .Wait("the close's wait", 0.4)
            .Check("closed", () => Shows(PopPath), false)
            .Run();
    }

    /// <summary>
    /// The end dialogue is swapped for an unknown id before the lock is solved. Three seconds is
    /// well over the usual wait, so a close-up still showing means that no close comes, although
    /// the solution is saved.
    /// </summary>
    [Fact]
    public void An_end_dialogue_missing_from_the_table_leaves_the_solved_slider_open()
    {
        BootEntry(R.Slider)
            .Step("an end dialogue the table lacks", () => ((global::Veskaro.L2LockSliderText)Lock).m_Puzzle.m_EndChatID = "Gallery_NoSuchChat")
            .Step("the card's 3, 0, 7", () => TapAll(SolveSlider))
            .Wait("well past the close's wait", 3)
            .Check("solved and saved, still shown", () => (Contract.m_LockOpend, Saved("Gallery_L2LockSliderText"), Shows(PopPath)), (true, "1", true))
            .Run();
    }

    /// <summary>
    /// The strip moves 60 units per digit, so digit 3 stands at 180 and digit 7 at 420. A missing
    /// strip makes the test fail here with an exception.
    /// </summary>
    private float StripY(int window) => Host.World.Find(Part("Window" + window + "/Strip"))!.Transform.AnchoredPosition.y;
}
