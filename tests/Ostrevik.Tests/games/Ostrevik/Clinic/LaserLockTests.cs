/*
 * Plays the laser cube through its gallery entry with finger drags and checks what the lock holds
 * after them. BootEntry starts a script whose steps drag nodes through Press and Move, or change
 * the lock's fields, while the checks read node positions, the crossing marks in Type1Key, the
 * beam sprites and the open flag. The steps of a script build on each other, because each drag
 * starts from where the last one left the nodes. Distances are written in cube units and turned
 * into screen pixels with the lock's own DragDivisor.
 */
using Engine;
using GameContent;
using Game.Tests.Framework.Puzzles;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The laser cube on its gallery entry, dragged by the finger: the drag ratio, the box, the solve at release, the reset.</summary>
public sealed class LaserLockTests : LockGalleryTest
{
    private const string Laser = "Ostrevik.OsClinicLockLaserIntersect";

    private Ov.OsClinicLockLaserIntersect Cube => (Ov.OsClinicLockLaserIntersect)Lock;

    private static string Node(int i) => "Cube/" + ClinicLocks.NodeName(i);

    /// <summary>
    /// Position in cube units. The field allows null entries, so this assumes that the node is
    /// wired.
    /// </summary>
    private Vector2 At(int i) => Cube.m_TriggerRect[i]!.AnchoredPosition;

    /// <summary>
    /// Lists the indices of the beams marked as crossing, in rising order and separated by spaces,
    /// such as "5 7 8 10". An empty string means that no beam is marked.
    /// </summary>
    private string Crossing() => string.Join(" ", Enumerable.Range(0, 12).Where(k => Cube.Type1Key[k] != 0));

    /// <summary>
    /// Compares the sprite of every beam at once: 0 is the clear picture and 1 the red one, so a
    /// single beam in the other state makes it false.
    /// </summary>
    private bool BeamsShow(int sprite) => Cube.TypeLine.All(beam => beam!.Sprite == Cube.m_Sprite[sprite]);

    /// <summary>Presses node <paramref name="i"/> and moves the finger by <paramref name="pixels"/> (y up): the first frame crosses the threshold, the rest follows over ten frames.</summary>
    private void Press(int i, Vector2 pixels)
    {
        // Leaves the finger down, so a caller can look at the lock before the release; the release
        // is what makes the lock judge the cube.
        var ui = Play.Ui;
        var start = ui.ReachablePoint(Part(Node(i)));
        // Unit vector of the drag. The movement must not be zero, because its length is the
        // divisor.
        var direction = pixels / MathF.Sqrt(pixels.SqrMagnitude);
        ui.Press(start);
        ui.MoveTo(start + direction * 11);
        // The target is measured from the press point and not from the 11 pixels already covered,
        // so the whole travel equals the requested pixels.
        ui.MoveTo(start + pixels, 10);
    }

    /// <summary>Drags node <paramref name="i"/> by (<paramref name="x"/>, <paramref name="y"/>) units: 1.4 screen pixels a unit.</summary>
    private void Move(int i, float x, float y)
    {
        // Multiplying by the divisor cancels the lock's own division: 80 units become 112 pixels,
        // and the node moves 80 units again.
        Press(i, new Vector2(x, y) * Ov.OsClinicLockLaserIntersect.DragDivisor);
        Play.Ui.Release();
    }

    /// <summary>Untangles the cube: node 4 into the middle of the inner square, node 6 to where node 4 started.</summary>
    private void Untangle(bool release = true)
    {
        // Node 4 goes first because node 6 ends on the place it leaves: (80, -60) plus (-80, 60)
        // is (0, 0), then (-80, 60) plus (160, -120) is (80, -60).
        Move(4, -80, 60);
        Press(6, new Vector2(160, -120) * Ov.OsClinicLockLaserIntersect.DragDivisor);
        if (release) Play.Ui.Release();
    }

    /// <summary>
    /// Follows the solution drag by drag. The middle state matters: with node 4 parked at (0, 0)
    /// some beams still cross, so the release after the first drag must leave the lock shut, and
    /// the release after the second one opens it and saves the flag as "1".
    /// </summary>
    [Fact]
    public void The_start_shows_its_crossings_and_moving_the_inner_nodes_apart_clears_them_and_opens()
    {
        BootEntry(Laser)
            .Check("the joining beams 8 and 10 and the inner beams 5 and 7 cross", () => Crossing() == "5 7 8 10" ? null : Crossing())
            .Check("the crossing beams show the red picture", () => Cube.TypeLine[8]!.Sprite == Cube.m_Sprite[1] && Cube.TypeLine[0]!.Sprite == Cube.m_Sprite[0])
            .Step("park node 4 in the middle", () => Move(4, -80, 60))
            .Check("node 4 moved by the pointer's travel over 1.4", () => Near(At(4), new Vector2(0, 0)) ? null : At(4).ToString())
            .Check("still crossing, still shut", () => Crossing().Length > 0 && !Contract.m_LockOpend)
            .Step("drag node 6 to where node 4 started", () => Move(6, 160, -120))
            .Check("node 6 there", () => Near(At(6), new Vector2(80, -60)) ? null : At(6).ToString())
            .Check("every beam clear", () => Crossing().Length == 0 && BeamsShow(0))
            .Check("open with its flag", () => Contract.m_LockOpend && Saved(Contract.m_OpreationName) == "1")
            .Run();
    }

    [Fact]
    public void A_drag_moves_ten_units_for_fourteen_pixels_and_stops_at_the_box()
    {
        // The first drag is done by hand in a single move of 14 pixels, so it shows that the
        // pixels spent on crossing the drag threshold count too: 14 / 1.4 = 10, from x = 80 to 90.
        // The two long drags ask for 400 units on both axes, beyond the box from either start, so
        // each axis has to stop at its own limit, 240 across and 200 up or down.
        BootEntry(Laser)
            .Step("drag node 5 right by 14 pixels", () =>
            {
                var ui = Play.Ui;
                var start = ui.ReachablePoint(Part(Node(5)));
                ui.Press(start);
                ui.MoveTo(start + new Vector2(14, 0));
                ui.Release();
            })
            .Check("it moved 10 units", () => Near(At(5), new Vector2(90, 60)) ? null : At(5).ToString())
            .Step("drag node 1 far up and right", () => Move(1, 400, 400))
            .Check("it stops at the box's corner (240, 200)", () => At(1) == new Vector2(240, 200) ? null : At(1).ToString())
            .Step("drag node 3 far down and left", () => Move(3, -400, -400))
            .Check("it stops at (-240, -200)", () => At(3) == new Vector2(-240, -200) ? null : At(3).ToString())
            .Run();
    }

    /// <summary>
    /// Separates the crossing marks from the solve. The marks are already empty while the finger
    /// holds node 6, which shows that they are updated during the drag, but the lock opens after
    /// the release.
    /// </summary>
    [Fact]
    public void The_lock_opens_only_when_the_finger_lifts()
    {
        BootEntry(Laser)
            .Step("untangle, keeping the finger on the last node", () => Untangle(release: false))
            .Check("no beam crosses, yet with the finger down it is shut", () => Crossing().Length == 0 && !Contract.m_LockOpend ? null : Crossing())
            .Step("lift the finger", () => Play.Ui.Release())
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    /// <summary>
    /// A reset restores the positions and works out the crossings again, yet it must not count as a
    /// solving move. To prove this the captured start is replaced by a layout without crossings, so
    /// the second reset ends in a solved picture and the lock still has to stay shut. The spread
    /// builds a new collection, which keeps the shared SolvedCube table out of the lock's hands.
    /// </summary>
    [Fact]
    public void A_reset_puts_every_node_back_and_never_opens_even_a_start_without_crossings()
    {
        BootEntry(Laser)
            .Step("drag node 4 away", () => Move(4, -30, 0))
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Check("every node at its start", () => Enumerable.Range(0, 8).All(i => At(i) == ClinicLocks.TangledCube[i]))
            .Check("the crossings of the start", () => Crossing() == "5 7 8 10" ? null : Crossing())
            .Step("make the captured start planar", () => Cube.m_initTriggerVector2 = [.. ClinicLocks.SolvedCube])
            .Step("tap Reset again", () => TapBar("Btn_Reset"))
            .Check("clear, but shut", () => Crossing().Length == 0 && !Contract.m_LockOpend)
            .Run();
    }

    /// <summary>
    /// With Type 2 the nodes still follow the finger but the crossing rule does not run. Beam 8
    /// therefore stays red from the start, although the nodes now lie in the layout that opens the
    /// lock under the normal type.
    /// </summary>
    [Fact]
    public void Another_type_drags_without_a_rule_and_never_opens()
    {
        BootEntry(Laser)
            .Step("switch the rule off", () => Cube.Type = 2)
            .Step("untangle", () => Untangle())
            .Check("the nodes moved", () => Near(At(6), new Vector2(80, -60)) ? null : At(6).ToString())
            .Check("the beams kept their pictures and the lock is shut", () => Cube.TypeLine[8]!.Sprite == Cube.m_Sprite[1] && !Contract.m_LockOpend)
            .Run();
    }

    /// <summary>
    /// Guards against a false solve. The fresh key array holds twelve zeros, which reads as "no
    /// crossing", so a lock that looked at the keys alone would open at the release. Two drags with
    /// two releases must leave one log line, so the error is not repeated with each move.
    /// </summary>
    [Fact]
    public void A_cube_wired_with_seven_nodes_logs_its_template_error_and_never_opens()
    {
        BootEntry(Laser)
            .Step("a template that wires seven nodes, its beam keys as built", () =>
            {
                // Keeps nodes 0 to 6 and drops node 7; node 4, which is dragged next, stays wired.
                Cube.m_TriggerRect = [.. Cube.m_TriggerRect.Take(7)];
                Cube.Type1Key = new int[12];
            })
            .Step("drag node 4 and lift the finger", () => Move(4, -30, 0))
            .Check("shut", () => Contract.m_LockOpend, false)
            .Check("nothing saved", () => Saved(Contract.m_OpreationName), null)
            .Check("the template error is logged", () => Host.Log.Texts.Count(t => t.Contains("7 of 8 nodes wired (m_TriggerRect)")), 1)
            .Step("drag node 4 back", () => Move(4, 30, 0))
            .Check("still shut", () => Contract.m_LockOpend, false)
            .Check("logged once", () => Host.Log.Texts.Count(t => t.Contains("7 of 8 nodes wired (m_TriggerRect)")), 1)
            .Run();
    }

    /// <summary>
    /// Allows 0.01 units on each axis, because a dragged position has gone through a multiplication
    /// and a division by 1.4 in floats.
    /// </summary>
    private static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.x - b.x) < 0.01f && MathF.Abs(a.y - b.y) < 0.01f;
}
