/*
 * Plays the Hanoi tower lock by finger drags on its booted gallery entries and reads back the
 * stacks, the touchable discs and the saved flag. A test boots an entry, chains steps and checks
 * whose lambdas read the scene when they are reached, and ends with Run. A move is a drag from a
 * disc's present position to a column's middle, so the caller must name the column the disc is on
 * at that moment. Restarting the host and booting again shows the look that the saved flag brings
 * back. The other tests cover the edges of the drop zones, a bad target key and the same solution
 * on the other copies.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// The Hanoi tower played on its gallery entries: discs 0 small, 1 medium, 2 large start on column
/// 0; the answer is all three on column 2, large at the bottom. Columns are 140 x 240, 260 apart.
/// </summary>
public sealed class HanoiTowerTests : LockGalleryTest
{
    private string Column(int c) => Part("Column" + c);

    /// <summary>
    /// A disc is found as a child of its column, so its path changes with each successful move: the
    /// small disc is Column0/Disc0 at the start and Column1/Disc0 after going to the middle. A path
    /// with the old column no longer finds it.
    /// </summary>
    private string Disc(int column, int key) => Column(column) + "/Disc" + key;

    /// <summary>
    /// The casts fit the Veskaro lock alone, so Stacks and Touchable work just on that entry. Move
    /// goes by scene paths instead, which is why the test over the other copies can use it.
    /// </summary>
    private HanoiTower<Veskaro.HanoiTowerPart> Tower => ((Veskaro.LockHanoiTowerBase)Lock).m_Puzzle;

    /// <summary>Drags the disc from its place onto the column's middle, as a finger would.</summary>
    private void Move(int from, int key, int to)
    {
        // Both positions are read just before the drag, in the same space, so their difference is
        // the distance to travel wherever an earlier move left the disc.
        var disc = Host.World.Find(Disc(from, key))!.Transform.Position;
        var target = Host.World.Find(Column(to))!.Transform.Position;
        DragBy(Disc(from, key), target.x - disc.x, target.y - disc.y);
    }

    /// <summary>The keys on each column, bottom first, as "2,1,0 | | ".</summary>
    private string Stacks => Tower.Stacks();

    /// <summary>Which discs take touches, by key.</summary>
    private string Touchable => string.Concat(Tower.m_Parts.Select(p => p!.m_Piece.m_Trigger!.RaycastTarget ? "T" : "-"));

    /// <summary>The keys of the right column's discs from the lowest up, as "2,1,0".</summary>
    private string RightFromTheBottom => string.Join(",", Enumerable.Range(0, 3).OrderBy(key => Host.World.Find(Disc(2, key))!.Transform.Position.y));

    [Fact]
    public void Only_top_discs_drag_any_disc_goes_on_any_disc_and_five_moves_open_it_then_a_second_run_shows_the_stacks_bottom_disc_lowest()
    {
        BootEntry("Veskaro.LockHanoiTowerBase")
            .Check("all on the left", () => Stacks, "2,1,0 |  | ")
            .Check("only the small one touchable", () => Touchable, "T--")
            .Check("the covered medium disc cannot be dragged", () => Covered(Disc(0, 1)), true)
            .Step("small onto the middle", () => Move(0, 0, 1))
            .Check("the small one in the middle", () => Stacks, "2,1 | 0 | ")
            .Check("medium is now on top and touchable", () => Touchable, "TT-")
            .Step("medium onto the small one", () => Move(0, 1, 1))
            .Check("a larger disc on a smaller one", () => Stacks, "2 | 0,1 | ")
            .Check("the small one is covered", () => Touchable, "-TT")
            .Step("large, medium, small onto the right", () =>
            {
                // Column 1 holds "0,1" here, bottom first, so medium has to leave before small.
                // Large goes over first because the answer wants it lowest; after these two drags
                // the right column is "2,1" and just the small disc is missing.
                Move(0, 2, 2);
                Move(1, 1, 2);
            })
            .Check("not open before the last move", () => Contract.m_LockOpend, false)
            .Step("the last move", () => Move(1, 0, 2))
            .Check("open", () => Contract.m_LockOpend, true)
            .Check("saved", () => Saved("Gallery_LockHanoiTowerBase"), "1")
            .Check("no disc touchable", () => Touchable, "---")
            .Run();
        // The first run saved the flag, so the second boot has to build the solved stack from it
        // without a move. Its order is checked by height on screen, not by the puzzle's own list.
        RestartHost();
        BootEntry("Veskaro.LockHanoiTowerBase")
            .Check("the solved look", () => Contract.m_LockOpend, true)
            .Check("no disc touchable in it", () => Touchable, "---")
            .Check("the discs showing on the right", () => Enumerable.Range(0, 3).Count(key => Shows(Disc(2, key))), 3)
            .Check("the bottom disc lowest", () => RightFromTheBottom, "2,1,0")
            .Run();
    }

    /// <summary>
    /// A finger drop of the small disc at a point relative to a column's zone (its middle ± 70 across,
    /// ± 180 up and down), after a change of the layout: where the disc ends.
    /// </summary>
    [Theory]
    [InlineData("left edge of column 1", 1, -70, 0, "", "2,1 | 0 | ")]
    [InlineData("just left of column 1", 1, -71, 0, "", "2,1,0 |  | ")]
    [InlineData("right edge of column 1", 1, 70, 0, "", "2,1 | 0 | ")]
    [InlineData("just right of column 1", 1, 71, 0, "", "2,1,0 |  | ")]
    [InlineData("top edge of column 2", 2, 0, 180, "", "2,1 |  | 0")]
    [InlineData("bottom edge of column 2", 2, 0, -180, "", "2,1 |  | 0")]
    [InlineData("x in column 1, y above it", 1, 0, 181, "", "2,1,0 |  | ")]
    [InlineData("x in column 1, y below it", 1, 0, -181, "", "2,1,0 |  | ")]
    [InlineData("where columns 1 and 2 overlap", 1, 60, 0, "overlap", "2,1 |  | 0")]
    [InlineData("on its own column", 0, 0, 0, "", "2,1,0 |  | ")]
    public void A_drop_goes_to_the_last_zone_that_reaches_it_edges_included_or_back_home(string what, int column, float dx, float dy, string change, string stacks)
    {
        // The expected stacks follow from the half sizes: an offset of 70 is still inside and 71
        // is out, and likewise 180 and 181 in height. In the overlap row, columns 260 apart come
        // to stand 110 apart, so a drop 60 right of column 1's middle is 50 left of column 2's.
        // Both zones reach it and the later column takes the disc.
        BootEntry("Veskaro.LockHanoiTowerBase")
            .Step("layout: " + (change.Length > 0 ? change : "as built"), () =>
            {
                // Column 2 moved 150 to the left: its zone starts 20 left of column 1's right edge.
                if (change == "overlap") Host.World.Find(Column(2))!.Transform.AnchoredPosition += new Vector2(-150, 0);
            })
            .Step("drag the small disc and lift the finger: " + what, () =>
            {
                // These reads come after the layout step, so the offset counts from where the
                // column stands now, the shifted column 2 included.
                var disc = Host.World.Find(Disc(0, 0))!.Transform.Position;
                var zone = Host.World.Find(Column(column))!.Transform.Position;
                DragBy(Disc(0, 0), zone.x + dx - disc.x, zone.y + dy - disc.y);
            })
            .Check("the stacks", () => Stacks, stacks)
            .Check("the top disc of each column touchable", () => Touchable, stacks == "2,1,0 |  | " ? "T--" : "TT-")
            .Run();
    }

    [Fact]
    public void A_target_key_outside_the_discs_is_logged_and_skipped_in_the_solved_look()
    {
        BootEntry("Veskaro.LockHanoiTowerBase")
            .Step("a target with key 7, then the solved look", () =>
            {
                // Keys run from 0 to 2, so 7 names no disc. It stands between valid keys to show
                // that the ones after it are still placed. OpenInit is called straight away, with
                // the discs still on column 0, so the three children found on column 2 were put
                // there by the solved look.
                Tower.m_Infos[2].m_Key = [2, 7, 1, 0];
                Lock.OpenInit();
            })
            .Check("the three discs are on the right", () => Host.World.Find(Column(2))!.Transform.ChildCount, 3)
            .Check("the bad key is logged", () => Host.Log.Texts.Any(t => t.Contains("target key 7 is not a part", StringComparison.Ordinal)))
            .Run();
    }

    [Fact]
    public void Every_copy_s_tower_opens_by_the_same_five_moves()
    {
        foreach (var entry in new[] { "Ostrevik.LockHanoiTowerBase", "Game02.LockHanoiTowerBase", "Scrpts.Game01.LockHanoiTowerBase" })
        {
            BootEntry(entry)
                .Step("five moves", () =>
                {
                    // Small and medium are parked on column 1 to uncover large, then go over in
                    // reverse order: the right column grows "2", "2,1", "2,1,0".
                    Move(0, 0, 1);
                    Move(0, 1, 1);
                    Move(0, 2, 2);
                    Move(1, 1, 2);
                    Move(1, 0, 2);
                })
                .Check(entry + " is open", () => Contract.m_LockOpend, true)
                .Check(entry + " is saved", () => Saved("Gallery_LockHanoiTowerBase"), "1")
                .Run();
            // The next entry boots on a restarted host, so the lock and contract read in its
            // checks belong to that entry and not to the one before.
            RestartHost();
        }
    }
}
