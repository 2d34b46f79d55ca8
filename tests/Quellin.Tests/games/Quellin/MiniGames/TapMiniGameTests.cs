/*
 * Plays four tap puzzles on the gallery's test host: lamps, joined tiles, a shifted grid and
 * swapped pieces. A test boots an entry by its lock's full type name, chains steps and checks as
 * delegates and plays them with Run, so a value noted in one delegate can be read by a later one.
 * Helpers turn taps into part paths from QuellinRoad and read the board back from sprites,
 * positions and the lock's arrays. Contract.m_LockOpend and the saved LockGame flags show whether
 * a board opened, and a second script after RestartHost shows what the save restores.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin.MiniGames;

/// <summary>
/// Quellin's tap mini-games on their gallery entries, played by taps on their lamps, tiles,
/// arrows and pieces: what the board shows after each tap, when it opens, and the HUD-less reset
/// of the gallery's bar.
/// </summary>
public sealed class TapMiniGameTests : LockGalleryTest
{
    private const string Lamps = "Scrpts.Game01.LockLightOn", Tiles = "Scrpts.Game01.M8Game2Move", Grid = "Scrpts.Game01.M8Game5", Swaps = "Scrpts.Game01.M8Game8";

    /// <summary>
    /// T must match the type name given to BootEntry, since the cast throws for a lock of another
    /// class.
    /// </summary>
    private T Logic<T>() where T : LockBase => (T)Lock;

    // ---- the lamps ----

    /// <summary>The lamps whose picture is the lit one.</summary>
    private int[] Lit()
    {
        var logic = Logic<LockLightOn>();
        // Goes by the sprite shown rather than the lock's lighton array, so a picture out of step
        // with the state is caught. The lamps come in ascending order, ready to compare with
        // StartLamps.
        return [.. Enumerable.Range(0, LockLightOn.LampCount).Where(i => Component<Image>(Part(QuellinRoad.Lamps.Name(i))).Sprite == logic.replaceSprites[0])];
    }

    private void TapLamp(int lamp) => Tap(Part(QuellinRoad.Lamps.Name(lamp)));

    [Fact]
    public void A_corner_lamp_switches_its_row_and_column_and_the_same_lamp_again_restores_the_board()
    {
        // Filled by the first check while the script runs and read by the later ones. The two
        // Except calls together give the lamps that changed in either direction. Lamp 35 sits in
        // row 5 and column 5 of a board six wide: 30 to 35, plus 5, 11, 17, 23 and 29, makes 11.
        int[] before = [];
        BootEntry(Lamps)
            .Check("the start layout lit", () => (before = Lit()).SequenceEqual(LockLightOn.StartLamps))
            .Step("tap lamp 35", () => TapLamp(35))
            .Check("11 lamps switched: row 5 and column 5", () =>
                Lit().Except(before).Concat(before.Except(Lit())).Order().SequenceEqual([5, 11, 17, 23, 29, 30, 31, 32, 33, 34, 35]))
            .Step("tap lamp 35 again", () => TapLamp(35))
            .Check("the start layout again, still shut", () => Lit().SequenceEqual(before) && !Contract.m_LockOpend)
            .Run();
    }

    /// <summary>
    /// A tap flips lamps, so a lamp's final state depends on how many of the four taps reach it and
    /// not on their order; the three orders must end alike.
    /// </summary>
    [Theory]
    [InlineData("0 4 7 30")]
    [InlineData("30 7 4 0")]
    [InlineData("7 0 30 4")]
    public void Lamps_0_4_7_and_30_in_any_order_open_it_at_the_last_tap(string order)
    {
        var lamps = order.Split(' ').Select(int.Parse).ToArray();
        BootEntry(Lamps)
            .Step("the first three", () =>
            {
                foreach (var lamp in lamps[..3]) TapLamp(lamp);
            })
            .Check("still shut, some lamp lit", () => !Contract.m_LockOpend && Lit().Length > 0)
            .Step("the fourth", () => TapLamp(lamps[3]))
            .Check("open at that tap, every lamp out, saved", () => Contract.m_LockOpend && Lit().Length == 0 && Logic<LockLightOn>().mykey == 36 && Saved("LockGame4") == "1")
            .Check("the lamps take no more taps", () => Covered(Part("Lamp0")))
            .Run();
    }

    [Fact]
    public void The_reset_gives_exactly_the_start_layout()
    {
        // Reset has to restore the sprites, the lighton flags and the mykey counter, which are
        // checked apart. The flags are paired with their indices and filtered to the lit ones, to
        // give a list like StartLamps.
        BootEntry(Lamps)
            .Step("tap 3, 20 and 21", () =>
            {
                TapLamp(3);
                TapLamp(20);
                TapLamp(21);
            })
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Check("the start lamps lit, the counter cleared", () => Lit().SequenceEqual(LockLightOn.StartLamps) && Logic<LockLightOn>().mykey == 0
                && Logic<LockLightOn>().lighton.Select((on, i) => (on, i)).Where(l => l.on).Select(l => l.i).SequenceEqual(LockLightOn.StartLamps))
            .Run();
    }

    // ---- the joined tiles ----

    private void TapTile(int tile) => Tap(Part(QuellinRoad.JoinedTiles.Tile(tile)));

    /// <summary>
    /// Indexed by tile, with the place as value: at the start tile t stands on place t + 1, which
    /// leaves place 0 as the gap.
    /// </summary>
    private int[] Places() => [.. Enumerable.Range(0, M8Game2Move.TileCount).Select(Logic<M8Game2Move>().PlaceOf)];

    /// <summary>
    /// The lock judges the board when a tap arrives, not when a move ends, so the twelfth move
    /// leaves a finished board shut and the thirteenth tap opens it.
    /// </summary>
    [Fact]
    public void Twelve_taps_reach_the_target_without_opening_it_and_the_next_tap_opens_it()
    {
        BootEntry(Tiles)
            .Step("the route's twelve taps, each after the move before", () =>
            {
                foreach (var tile in QuellinRoad.JoinedTiles.Solution)
                {
                    TapTile(tile);
                    // A tap during a move is dropped, so without this pause the route would lose
                    // taps and miss the target.
                    Host.StepSeconds(0.65);
                }
            })
            .Check("every tile on its target, still shut", () => Places().SequenceEqual(M8Game2Move.TargetPlaces) && !Contract.m_LockOpend)
            .Step("tap tile 0", () => TapTile(0))
            .Check("open, nothing moved, saved", () => Contract.m_LockOpend && Places().SequenceEqual(M8Game2Move.TargetPlaces) && Saved("LockGame2") == "1")
            .Run();
        RestartHost();
        BootEntry(Tiles)
            .Check("after a restart the tiles stand on their targets", () => Places().SequenceEqual(M8Game2Move.TargetPlaces))
            .Run();
    }

    [Fact]
    public void A_tap_during_a_move_and_a_tile_not_joined_to_the_gap_are_ignored_and_the_reset_is_exact()
    {
        BootEntry(Tiles)
            .Step("tap tile 5 on place 6, not joined to the gap on 0", () => TapTile(5))
            .Wait("a move's time", 0.7)
            .Check("nothing moved", () => Places().SequenceEqual([1, 2, 3, 4, 5, 6, 7]))
            .Step("tap tile 1, then tile 2 while it moves", () =>
            {
                // Tile 1 leaves place 2 for the gap on 0. Tile 2 is tapped 0.2 s into that move;
                // the long wait afterwards would show it moving if its tap had been queued.
                // CanMove is false at the empty place, here 2.
                TapTile(1);
                Host.StepSeconds(0.2);
                TapTile(2);
            })
            .Wait("past both moves' time", 1.0)
            .Check("tile 1 in the middle, tile 2 still on place 3, the gap on 2", () =>
                Places().SequenceEqual([1, 0, 3, 4, 5, 6, 7]) && Logic<M8Game2Move>().CanMove.Select((full, p) => (full, p)).Single(c => !c.full).p == 2)
            .Step("tap tile 2 into the gap on place 2, then Reset during its move", () =>
            {
                // Reset comes 0.3 s into tile 2's move from place 3 to 2. The wait after it
                // outlasts the move, so a late landing over the start layout, or a BtnIsMove left
                // set, would show.
                TapTile(2);
                Host.StepSeconds(0.3);
                TapBar("Btn_Reset");
            })
            .Wait("past the dropped move", 0.7)
            .Check("every tile on its start place, the gap on 0, taps taken", () =>
                Places().SequenceEqual([1, 2, 3, 4, 5, 6, 7]) && !Logic<M8Game2Move>().CanMove[0] && !Logic<M8Game2Move>().BtnIsMove)
            .Run();
    }

    // ---- the shifted grid ----

    private void Press(int button) => Tap(Part(QuellinRoad.ShiftGrid.Arrow(button)));

    private Sprite?[] Cells() => [.. Logic<M8Game5>().MoveImage.Select(i => i!.Sprite)];

    [Fact]
    public void The_six_presses_open_the_grid_at_the_last_and_the_reset_brings_back_the_start()
    {
        Sprite?[] start = [];
        BootEntry(Grid)
            .Step("note the start; press down 1, then reset", () =>
            {
                start = Cells();
                // On this 4 by 4 grid the buttons run up 0-3, left 4-7, right 8-11 and down 12-15,
                // so 13 shifts column 1 down.
                Press(13);
                TapBar("Btn_Reset");
            })
            .Check("the start again", () => Cells().SequenceEqual(start) && Logic<M8Game5>().MyKey == 0)
            .Step("the first five presses", () =>
            {
                // Unlike the joined tiles, the grid needs no pause: presses made within one step
                // all count.
                foreach (var button in QuellinRoad.ShiftGrid.Solution[..5]) Press(button);
            })
            .Check("still shut", () => !Contract.m_LockOpend)
            .Step("the sixth", () => Press(QuellinRoad.ShiftGrid.Solution[5]))
            .Check("open: every cell its target, saved", () => Contract.m_LockOpend && Cells().SequenceEqual(Logic<M8Game5>().TrueSprite) && Saved("LockGame5") == "1")
            .Run();
        RestartHost();
        BootEntry(Grid)
            .Check("after a restart the grid shows the target", () => Cells().SequenceEqual(Logic<M8Game5>().TrueSprite))
            .Run();
    }

    // ---- the swapped pieces ----

    private string Piece(int tile) => Part(QuellinRoad.SwapTiles.Tile(tile));

    private void TapPiece(int tile) => Tap(Piece(tile));

    private Color Tint(int tile) => Component<Image>(Piece(tile)).Color;

    /// <summary>
    /// Anchored like the result of SlotAt, so the two can be compared exactly; the checks follow a
    /// swap with no wait, so a piece must already stand in its slot.
    /// </summary>
    private Vector2 At(int tile) => Host.World.Find(Piece(tile))!.Transform.AnchoredPosition;

    private Vector2 SlotAt(int slot) => Logic<M8Game8>().trueOrderRectTransform[slot]!.AnchoredPosition;

    /// <summary>Every piece stands in the slot its key names.</summary>
    private bool PlacesMatchKeys() => Logic<M8Game8>().key.Select((slot, tile) => At(tile) == SlotAt(slot)).All(x => x);

    private static readonly Color Grey = new(0.6f, 0.6f, 0.6f, 1f);

    [Fact]
    public void The_first_tap_greys_a_piece_and_the_second_swaps_the_two_then_four_swaps_open_it()
    {
        // Pieces 0 and 1 start in slots 3 and 0, so their swap must leave key[0] at 0 and key[1]
        // at 3.
        BootEntry(Swaps)
            .Check("the pieces in their start slots", () => PlacesMatchKeys() && Logic<M8Game8>().key.SequenceEqual(QuellinRoad.SwapTiles.Start))
            .Step("tap piece 0", () => TapPiece(0))
            .Check("grey, nothing moved", () => Tint(0) == Grey && Logic<M8Game8>().key.SequenceEqual(QuellinRoad.SwapTiles.Start))
            .Step("tap piece 1", () => TapPiece(1))
            .Check("both white, swapped in place and slot", () => Tint(0) == Color.White && Tint(1) == Color.White && Logic<M8Game8>().key[0] == 0 && Logic<M8Game8>().key[1] == 3 && PlacesMatchKeys())
            .Step("the same piece twice", () =>
            {
                // Tapping the picked piece again ends the pick without a swap, so the next pair
                // begins afresh.
                TapPiece(4);
                TapPiece(4);
            })
            .Check("nothing swapped", () => Logic<M8Game8>().key[4] == QuellinRoad.SwapTiles.Start[4] && Tint(4) == Color.White)
            .Step("the other three swaps", () =>
            {
                // The first pair was played above with pieces 0 and 1; repeating it would undo
                // that swap.
                foreach (var (first, second) in QuellinRoad.SwapTiles.Solution[1..])
                {
                    TapPiece(first);
                    TapPiece(second);
                }
            })
            .Check("open, saved", () => Contract.m_LockOpend && Saved("LockGame8") == "1")
            .Wait("the picture's fade", 1.05)
            .Check("the whole picture shows", () => Component<Image>(Part("WholePicture")).Color.a > 0.99f)
            .Run();
    }

    [Fact]
    public void A_reset_between_the_two_taps_keeps_the_first_pick_grey_and_the_next_tap_completes_the_pair()
    {
        BootEntry(Swaps)
            .Step("swap pieces 0 and 1, then pick piece 1", () =>
            {
                // Three taps make one finished swap and one open pick, so isChange is odd. Reset
                // restores the keys but keeps that parity, which is why the tap on piece 3 pairs
                // with piece 1.
                TapPiece(0);
                TapPiece(1);
                TapPiece(1);
            })
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Check("the start slots, piece 1 grey and pending", () => Logic<M8Game8>().key.SequenceEqual(QuellinRoad.SwapTiles.Start) && PlacesMatchKeys() && Tint(1) == Grey && Logic<M8Game8>().isChange % 2 == 1)
            .Step("tap piece 3", () => TapPiece(3))
            .Check("pieces 1 and 3 swapped from the start, each where its slot says", () =>
                Logic<M8Game8>().key[1] == QuellinRoad.SwapTiles.Start[3] && Logic<M8Game8>().key[3] == QuellinRoad.SwapTiles.Start[1] && PlacesMatchKeys() && Tint(1) == Color.White)
            .Run();
    }

    [Fact]
    public void A_board_already_in_place_opens_on_the_first_tap_of_a_pair()
    {
        // The spread makes a new array, so a swap cannot write into the shared Target. The pieces
        // on screen are not moved: the keys decide, and they are judged on the first tap of a pair
        // too.
        BootEntry(Swaps)
            .Step("a board whose slots are all right (as a template could give it)", () => Logic<M8Game8>().key = [.. QuellinRoad.SwapTiles.Target])
            .Step("tap piece 2 once", () => TapPiece(2))
            .Check("open", () => Contract.m_LockOpend && Saved("LockGame8") == "1")
            .Run();
    }
}
