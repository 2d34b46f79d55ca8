/*
 * Checks the washroom's four swap tiles and its towel rack by booting one lock entry and tapping
 * its controls. Each test chains taps and checks onto BootEntry and ends with Run. Results are
 * read from two sides: the tiles' text and tint for what a player sees, and the puzzle and lock
 * contract for the selection and the open state.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The washroom's swap tiles, played by taps on their gallery entry (start 3 1 4 2, key 1 2 3 4).</summary>
public sealed class InletToothbrushLockTests : LockGalleryTest
{
    private const string Washroom = "Ostrevik.InletToothbrushLock";

    /// <summary>Opening the washroom starts "10005".</summary>
    protected override bool EndsOpeningChat => true;

    /// <summary>
    /// The cast needs the washroom entry to be booted, so this is read only inside steps and
    /// checks.
    /// </summary>
    private Ov.InletSwapPuzzle Swap => ((Ov.InletToothbrushLock)Lock).m_Puzzle;

    /// <summary>The digits the tiles show (read off the tiles, which outlive the pop-up closing on the solve).</summary>
    private string Row() => string.Join(" ", Contract.m_Triggers.Select(t => t!.Transform.Find(Ov.InletSwapPuzzle.NumberText)!.GameObject.GetComponent<Text>()!.Content));

    /// <summary>
    /// Tiles are numbered from 1, as in their names, and the trigger list from 0, so tile 2 is
    /// entry 1.
    /// </summary>
    private Color Tint(int tile) => Contract.m_Triggers[tile - 1]!.Color;

    /// <summary>
    /// Taps name positions, not digits. The last case goes from 3 1 4 2 to 1 3 4 2 (tiles 1 and 2),
    /// 1 2 4 3 (2 and 4) and 1 2 3 4 (3 and 4), which is the key. Tapping one tile twice moves
    /// nothing and clears the selection.
    /// </summary>
    [Theory]
    [InlineData("Tile1 Tile2", "1 3 4 2", false)]
    [InlineData("Tile1 Tile1", "3 1 4 2", false)]
    [InlineData("Tile1 Tile2 Tile2 Tile4", "1 2 4 3", false)]
    [InlineData("Tile1 Tile2 Tile2 Tile4 Tile3 Tile4", "1 2 3 4", true)]
    public void Two_taps_swap_two_tiles_and_the_row_equal_to_the_key_opens(string taps, string row, bool opens)
    {
        BootEntry(Washroom)
            .Check("the tiles show the start", () => Row() == "3 1 4 2" ? null : Row())
            .Step("tap", () => TapAll(taps))
            .Check("the row", () => Row() == row ? null : Row())
            .Check(opens ? "open" : "shut", () => Contract.m_LockOpend == opens)
            .Check("no tile is left selected", () => Swap.chooseIndex == -1 && Enumerable.Range(1, 4).All(t => Tint(t) == Color.White))
            .Run();
    }

    [Fact]
    public void A_first_tap_tints_the_tile_grey_and_a_reset_restores_the_start_row()
    {
        // Two swaps give 1 3 2 4, so a reset that undid only the last one would show 1 3 4 2 and
        // fail.
        BootEntry(Washroom)
            .Step("swap tiles 1 and 2, then 3 and 4", () => TapAll("Tile1 Tile2 Tile3 Tile4"))
            .Check("the row moved on", () => Row() == "1 3 2 4" ? null : Row())
            .Step("select tile 2", () => TapAll("Tile2"))
            .Check("it is grey at 100/255", () => Tint(2) == Ov.InletSwapPuzzle.Picked && Swap.chooseIndex == 1)
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Check("the start row, not the previous one", () => Row() == "3 1 4 2" ? null : Row())
            .Check("the selection cleared and tile 2 white", () => Swap.chooseIndex == -1 && Tint(2) == Color.White)
            .Check("the opening's \"10005\" was played and saved", () => Saved(Ov.OsKeys.Watched("10005")) == "1")
            .Check("no error lines", () => string.Join("; ", Host.Log.OfKind(LogKind.Error).Select(l => l.Text)) is var e && e.Length == 0 ? null : e)
            .Run();
    }

    [Fact]
    public void A_start_equal_to_the_key_opens_on_the_first_tap_which_only_selects()
    {
        // m_MyKey holds the current row, despite its name. Writing it directly makes a solved row
        // without a swap, so the single tap that follows is what brings on the comparison with the
        // key.
        BootEntry(Washroom)
            .Step("the row already equals the key", () => Swap.m_MyKey = [1, 2, 3, 4])
            .Step("tap tile 3", () => TapAll("Tile3"))
            .Check("open, showing the key", () => Contract.m_LockOpend && Row() == "1 2 3 4")
            .Check("the tile went back to white", () => Tint(3) == Color.White)
            .Run();
    }

    [Fact]
    public void The_towel_rack_shakes_the_screen_silently_and_remarks_a_second_later()
    {
        // The count is taken before the tap and compared afterwards, so earlier shake sounds do
        // not matter. The two waits end at 0.5 and 1.2 seconds, on either side of the one-second
        // delay.
        int shakes = 0;
        int Shakes() => Played.Count(p => p.EndsWith("/" + nameof(Ov.SoundName.shake_e), StringComparison.Ordinal));
        BootEntry(Washroom)
            .Step("count the shakes so far", () => shakes = Shakes())
            .Step("tap the towel rack", () => TapBar("Btn_TowelRack"))
            .Wait("half a second", 0.5)
            .Check("no remark yet", () => ChatShown() == null)
            .Wait("past the second", 0.7)
            .Check("\"10054\" shows", () => ChatShown() == "10054" ? null : ChatShown())
            .Check("the shake played no sound", () => Shakes() == shakes)
            .Run();
    }
}
