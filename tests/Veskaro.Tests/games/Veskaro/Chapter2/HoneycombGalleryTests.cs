/*
 * Plays the number honeycomb by tapping cells and reads the result from the cell texts, the mark
 * images and the save files. The small properties turn cell ids into scene paths, Board condenses
 * the 18 cells into one line of text, and Opened gives the common start to which a test adds its
 * own steps. In the solved path the cell with id n carries the number n, so the ids tapped are
 * also the numbers expected. Tests that need an earlier state write the save file in a script
 * handed to BootRoom, so that it is on disk before the room starts.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using R = StageGameRooms;

namespace Game.Tests.Games.VeskaroStageGames;

/// <summary>
/// The number honeycomb booted as "--gallery Veskaro.P2L1Honeycomb" and played by taps: the path,
/// the wrong cell and its 2 s, the skip's gold, the kit key on disk and the solved board after a restart.
/// </summary>
public sealed class HoneycombGalleryTests : LockGalleryTest
{
    private string Panel => RoomPath + "/" + R.HoneycombPanel;

    private string Cell(int id) => Panel + "/Board/" + R.Cell(id);

    private string Number(int id) => TextAt(Cell(id) + "/Text");

    /// <summary>
    /// Reads the image's Enabled switch and not whether the object shows, since the mark is told
    /// apart by that switch. A wrong path fails here with a null reference.
    /// </summary>
    private bool Marked(int id) => Host.World.Find(Cell(id) + "/Image")!.GetComponent<Image>()!.Enabled;

    private string SkipButton => CanvasPath + "/RegionResolution/WindowPanel0/Window_Common(Clone)/Btn_Skip";

    /// <summary>
    /// Blank cells become "." so that the positions stay countable: with only the given numbers it
    /// reads "1 2 . . 5 6 . . 9 . . . . 14 . . . .".
    /// </summary>
    private string Board => string.Join(' ', Enumerable.Range(1, 18).Select(n => Number(n) is "" ? "." : Number(n)));

    /// <summary>
    /// Returns the script without running it, so the caller can chain on and must call Run. The
    /// waits come before the taps that depend on them: first the loading cover has to clear, then
    /// the panel has to settle.
    /// </summary>
    private StepScript Opened() => BootRoom(R.Honeycomb)
        .Wait("the loading cover clears", 1.5)
        .Step("open the honeycomb", () => Tap(RoomPath + "/" + R.HoneycombSpot))
        .Until("its panel shows", () => Shows(Panel), 120)
        .Wait("it settles", 0.5);

    private void TapCells(params int[] ids)
    {
        foreach (int id in ids) Tap(Cell(id));
    }

    [Fact]
    public void Given_cells_join_the_path_and_a_wrong_cell_clears_the_board_two_seconds_later()
    {
        // Taps on 3 and 4 carry the path to 6, because 5 and 6 are given, so 7 is due and cell 10
        // is wrong. It shows the due number, 7, without a mark, and further taps are ignored.
        // Waiting 1.8 s and then 0.3 s brackets the 2 s clearing from both sides. The second run
        // leaves out 5, 6, 9 and 14, which join by themselves, and stops at 17 first to show that
        // only the last cell solves the board.
        Opened()
            .Check("the given numbers only", () => Board, "1 2 . . 5 6 . . 9 . . . . 14 . . . .")
            .Check("the skip is offered at 1 gold", () => (Shows(SkipButton), TextAt(SkipButton + "/Price")), (true, "1"))
            .Step("tap the cells of 3 and 4", () => TapCells(3, 4))
            .Check("5 and 6 join: their marks show", () => (Marked(3), Marked(4), Marked(5), Marked(6), Marked(9)), (true, true, true, true, false))
            .Step("tap the cell of 10 next (7 is due)", () => TapCells(10))
            .Check("it shows 7 and no mark", () => (Number(10), Marked(10)), ("7", false))
            .Step("tap another cell at once", () => TapCells(7))
            .Check("ignored", () => Number(7), "")
            .Wait("not yet 2 s", 1.8)
            .Check("the board still shows the wrong path", () => Number(3), "3")
            .Wait("2 s", 0.3)
            .Check("back to the given numbers, every mark hidden", () => (Board, Marked(5)), ("1 2 . . 5 6 . . 9 . . . . 14 . . . .", false))
            .Step("the path again, to 17 by taps", () => TapCells(3, 4, 7, 8, 10, 11, 12, 13, 15, 16, 17))
            .Check("not solved at 17", () => Saved(R.KitPrefix + R.HoneycombKey), null)
            .Step("tap the cell of 18", () => TapCells(18))
            .Check("solved: the key on disk, the key shows, no skip", () => (Saved(R.KitPrefix + R.HoneycombKey), Shows(Panel + "/" + R.HoneycombKeyLook), Shows(SkipButton)), ("1", true, false))
            .Check("nothing else of the board is saved", () => SavedKeys().Where(k => k.Contains("Honeycomb", StringComparison.Ordinal)).Order().ToArray(), ["Gallery_HoneycombPanel", "P2_Gallery_Honeycomb"])
            .Run();
        // Of the board only the solved key is on disk, so after the restart all 18 numbers and the
        // marks have to be derived from that one value.
        RestartHost();
        Opened()
            .Check("every number and mark, no skip", () => (Board, Marked(7), Shows(SkipButton)), ("1 2 3 4 5 6 7 8 9 10 11 12 13 14 15 16 17 18", true, false))
            .Check("the key shows", () => Shows(Panel + "/" + R.HoneycombKeyLook), true)
            .Run();
    }

    [Fact]
    public void Closing_during_the_wait_clears_at_once_so_the_board_takes_taps_again()
    {
        Opened()
            .Step("a wrong first cell, then close", () =>
            {
                // Cell 4 is wrong as a first tap because 3 is due, so the panel is closed while
                // the wrong path is still waiting to be cleared. After reopening, cell 3 must be
                // accepted and cell 4 must be blank.
                TapCells(4);
                Tap(Panel + "/" + R.HoneycombClose);
            })
            .Until("the panel is gone", () => !Shows(Panel), 120)
            .Step("open it again", () => Tap(RoomPath + "/" + R.HoneycombSpot))
            .Until("its panel shows", () => Shows(Panel), 120)
            .Wait("it settles", 0.5)
            .Step("tap the cell of 3", () => TapCells(3))
            .Check("the path takes it", () => (Number(3), Number(4)), ("3", ""))
            .Run();
    }

    [Fact]
    public void Once_the_stage_key_is_taken_the_panel_refuses_to_stay_open()
    {
        // The save holds two parallel arrays, where the value at an index belongs to the key at
        // the same index. It has to be written before the boot, which is why it goes into BootRoom
        // as the script to continue.
        var taken = new StepScript(Host).Step("the stage's key taken", () =>
            File.WriteAllText(Path.Combine(Host.DataDirectory, "MissionPolice"), """{"keys":["L1获得钥匙"],"values":["1"]}"""));
        // Opened cannot serve here, since it waits for the panel to show and the panel must not. A
        // fixed second is waited instead, long enough for it to have appeared.
        BootRoom(R.Honeycomb, taken)
            .Wait("the loading cover clears", 1.5)
            .Step("open the honeycomb", () => Tap(RoomPath + "/" + R.HoneycombSpot))
            .Wait("the panel would have shown", 1)
            .Check("the refusal shows, the panel and the skip do not", () => (TopMessage(), Shows(Panel), Shows(SkipButton)), ("Nothing more to do here.", false, false))
            .Run();
    }

    [Fact]
    public void The_skip_spends_its_gold_and_fills_the_board()
    {
        // Three gold against a price of one leaves two, so the final check tells a single payment
        // from none and from a double one.
        var seeded = new StepScript(Host).Step("seed 3 gold", () => File.WriteAllText(Path.Combine(Host.DataDirectory, "Setting"), """{"keys":["Gold"],"values":["3"]}"""));
        BootRoom(R.Honeycomb, seeded)
            .Wait("the loading cover clears", 1.5)
            .Step("open the honeycomb", () => Tap(RoomPath + "/" + R.HoneycombSpot))
            .Until("its panel shows", () => Shows(Panel), 120)
            .Wait("it settles", 0.5)
            .Step("tap the skip", () => Tap(SkipButton))
            .Wait("it pays", 0.5)
            .Check("every number, the key, no skip", () => (Board, Shows(Panel + "/" + R.HoneycombKeyLook), Shows(SkipButton)), ("1 2 3 4 5 6 7 8 9 10 11 12 13 14 15 16 17 18", true, false))
            .Check("2 gold left and the key on disk", () => (App.Scripting.SaveFileQuery.Read(Host.World, "Setting", "Gold", out _), Saved(R.KitPrefix + R.HoneycombKey)), ("2", "1"))
            .Run();
    }
}
