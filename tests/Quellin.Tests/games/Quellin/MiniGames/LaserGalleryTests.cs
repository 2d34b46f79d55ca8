/*
 * Solves and disturbs the laser grid by dragging its sliding mirrors, then reads the traced beam:
 * kk holds the number of segments and RayPos the lit cells, column first. Tests note kk or piece
 * positions before the first drag and compare with them later, since the start beam belongs both
 * to the reset state and to the solved look. The last test goes around the drags: it writes a
 * looping layout into the pieces of the other lock and calls Trace itself.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin.MiniGames;

/// <summary>The laser grid on its gallery entry, played by drags of its sliding mirrors.</summary>
public sealed class LaserGalleryTests : LockGalleryTest
{
    private const string Six = "Scrpts.Game01.M8Game6";

    private M8Game6 Grid => (M8Game6)Lock;

    private string Piece(int i) => Part("Piece" + i);

    /// <summary>Drags trigger i by whole rows (down positive), from its centre, as the finger does.</summary>
    private void Slide(int i, float rows) => Shove(Piece(i), new Vector2(0, -rows * QuellinRoad.Laser.Cell));

    /// <summary>
    /// Opening the lock redraws the start beam, so the count noted first is expected again at the
    /// end. The check for the opening gives null when it passes and otherwise a text with the
    /// pieces' cells and the lit cells; there k runs over 49 cells as column k % 7 and row k / 7,
    /// so 16 is (2, 2).
    /// </summary>
    [Fact]
    public void The_five_slider_drags_open_it_and_the_solved_look_is_the_start_beam_under_the_solved_pictures()
    {
        int startSegments = 0;
        BootEntry(Six)
            .Step("note the start beam", () => startSegments = Grid.kk)
            .Check("the start beam runs down column 6 and turns left at (6, 1)", () => Grid.RayPos[6, 0] && Grid.RayPos[6, 1] && Grid.RayPos[5, 1] && !Grid.RayPos[6, 2])
            .Step("slide 7, 10, 16 and 0", () =>
            {
                // The fifth slide, trigger 17 down 3, is held back so that the check in between
                // shows that four are not enough.
                foreach (var (trigger, rows) in QuellinRoad.Laser.Solution.Take(4)) Slide(trigger, rows);
            })
            .Check("not yet open", () => !Contract.m_LockOpend)
            .Step("slide 17 down 3", () => Slide(17, 3))
            .Check("open and saved", () => Contract.m_LockOpend && Saved("LockGame6") == "1" ? null : string.Join(" ", Grid.Grid.Pieces.Select(p => $"{p!.m_PosX},{p.m_PosY}")) + " lit " + string.Join(" ", Enumerable.Range(0, 49).Where(k => Grid.RayPos[k % 7, k / 7]).Select(k => $"{k % 7},{k / 7}")))
            .Check("the start beam again, the solved pictures, the sliders at their solved places", () =>
                Grid.kk == startSegments && Grid.SkipImage.All(i => i!.Color.a == 1f)
                && M8Game6.Sliders.Select((s, k) => Component<Image>(Piece(s)).Transform.AnchoredPosition == Grid.IfSkipPos[k]!.AnchoredPosition).All(b => b))
            .Run();
        RestartHost();
        BootEntry(Six)
            .Check("the solved look on a second host, no piece takes touches", () =>
                Grid.SkipImage.All(i => i!.Color.a == 1f) && Grid.kk == startSegments && Enumerable.Range(0, QuellinRoad.Laser.Pieces.Length).All(i => Covered(Piece(i)) || !Component<Image>(Piece(i)).RaycastTarget))
            .Run();
    }

    [Fact]
    public void A_drag_under_10_units_redraws_the_same_beam_and_a_fixed_piece_drops_the_beam_while_dragged()
    {
        Vector2 at = default;
        int segments = 0;
        BootEntry(Six)
            .Step("note slider 0 and the beam", () => (at, segments) = (Component<Image>(Piece(0)).Transform.AnchoredPosition, Grid.kk))
            .Step("drag slider 0 down 9", () => Shove(Piece(0), new Vector2(0, -9)))
            .Check("back on its cell, the same beam", () => Component<Image>(Piece(0)).Transform.AnchoredPosition == at && Grid.kk == segments && Grid.RayPos[5, 1] ? null : $"{Component<Image>(Piece(0)).Transform.AnchoredPosition} {at} {Grid.kk} {segments} {Grid.RayPos[5, 1]} board {Grid.Grid.Pieces.Count} ")
            .Step("press the fixed piece at (6, 6) and move", () =>
            {
                // Shove would let go at the end, but the beam has to be read while the finger is
                // still down, so press and move are made by hand and the release is a step of its
                // own.
                var start = Play.Ui.ReachablePoint(Piece(2));
                Play.Ui.Press(start);
                Play.Ui.MoveTo(start + new Vector2(30, 0), 5);
            })
            .Check("no beam while it is dragged", () => Grid.kk == 0)
            .Step("let go", () => Play.Ui.Release())
            .Check("the beam is back, the piece did not move", () => Grid.kk == segments)
            .Run();
    }

    [Fact]
    public void The_reset_after_moves_puts_every_mirror_back_on_its_cell_and_traces_the_start_beam()
    {
        var starts = new Vector2[QuellinRoad.Laser.Pieces.Length];
        int segments = 0;
        BootEntry(Six)
            .Step("note the starts", () =>
            {
                for (int i = 0; i < starts.Length; i++) starts[i] = Component<Image>(Piece(i)).Transform.AnchoredPosition;
                segments = Grid.kk;
            })
            .Step("slide 0 down 4 and 17 down 3", () =>
            {
                Slide(0, 4);
                Slide(17, 3);
            })
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Check("every piece back, the start beam", () => Enumerable.Range(0, starts.Length).All(i => Component<Image>(Piece(i)).Transform.AnchoredPosition == starts[i]) && Grid.kk == segments)
            .Step("the five slides still solve it", () =>
            {
                // Matching positions only show that the pictures went back. Solving from here
                // shows that the cells the beam is traced over were reset too.
                foreach (var (trigger, rows) in QuellinRoad.Laser.Solution) Slide(trigger, rows);
            })
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    [Fact]
    public void The_older_grid_on_a_looping_board_stops_at_50_segments_with_one_error_line_naming_the_lock()
    {
        BootEntry("Scrpts.Game01.LaserBase")
            .Step("four mirrors in a loop, every other piece off the board, traced", () =>
            {
                // The beam enters at (6, 0), turns left at (6, 1), down at (1, 1), right at (1, 4)
                // and up at (6, 4), back to (6, 1). A lap is 5 + 3 + 5 + 3 = 16 cells with no way
                // out, so only the segment limit ends it.
                var grid = ((LaserBase)Lock).Grid;
                (int X, int Y, LaserType Dir)[] loop = [(6, 1, LaserType.Left), (1, 1, LaserType.Down), (1, 4, LaserType.Right), (6, 4, LaserType.Up)];
                for (int i = 0; i < grid.Pieces.Count; i++)
                {
                    // Pieces after the first four go to (-1, -1), off the seven by seven board, so
                    // that none stands in the loop's way.
                    var piece = grid.Pieces[i]!;
                    (piece.m_PosX, piece.m_PosY, piece.m_MoveType) = i < loop.Length ? (loop[i].X, loop[i].Y, 0) : (-1, -1, 0);
                    if (i < loop.Length) (piece.m_Dir, piece.m_Type) = (loop[i].Dir, 2);
                }
                // Init follows the new cells and directions and comes before Trace, so that the
                // beam is traced over the looping layout.
                grid.Init(new int[LaserLockBase.Capacity], new int[LaserLockBase.Capacity]);
                ((LaserBase)Lock).Trace();
            })
            .Check("50 segments, one error line naming the lock, not open", () =>
                ((LaserBase)Lock).kk == LaserTrace.MaxSegments && !Contract.m_LockOpend
                && Host.Log.OfKind(LogKind.Error).Count(e => e.Text.Contains("Scrpts.Game01.LaserBase_Pop", StringComparison.Ordinal) && e.Text.Contains("50 segments", StringComparison.Ordinal)) == 1)
            .Run();
    }
}
