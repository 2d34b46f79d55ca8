/*
 * Solves each listed lock through pointer input, checks the saved flag, then restarts the host and
 * boots the same entry without touching it. The test picks a solving routine from the last part of
 * the entry's name, and the entry's prefix tells the jigsaw variants apart. The routines read
 * current and target positions from the live scene and turn them into drag distances, so a move
 * depends on the moves before it having landed. The second boot has just the saved data to show
 * the lock as solved from.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// Every drag entry of the lock gallery solved by drags (and Ostrevik's bag taps), its flag
/// checked on disk, then booted again: it shows solved, its pieces untouchable or home.
/// </summary>
public sealed class DragEntrySolveTests : LockGalleryTest
{
    private Vector2 Anchored(string part) => Host.World.Find(Part(part))!.Transform.AnchoredPosition;

    private bool Near(string part, Vector2 at) => MathF.Abs(Anchored(part).x - at.x) < 0.01f && MathF.Abs(Anchored(part).y - at.y) < 0.01f;

    /// <summary>Drags the part so that it ends at the anchored position <paramref name="to"/> (its parent unscaled, as headless).</summary>
    private void DragTo(string part, Vector2 to)
    {
        // The distance is taken from where the part is now, so a part that was just placed on the
        // board needs no known start position.
        var by = to - Anchored(part);
        DragBy(Part(part), by.x, by.y);
    }

    private void Rocker()
    {
        // The strokes run right, up, left, left, down, and their order is part of the solution.
        foreach (var (dx, dy) in new[] { (100, 0), (0, 100), (-100, 0), (-100, 0), (0, -100) })
        {
            DragBy(Part("Knob"), dx, dy);
            Host.StepSeconds(0.5);
        }
    }

    private void Hanoi()
    {
        // The disc's path contains the column that holds it, so from must name the column it is on
        // at that moment. World positions are used because disc and column have different parents.
        void Move(int from, int key, int to)
        {
            var disc = Part("Column" + from + "/Disc" + key);
            var at = Host.World.Find(disc)!.Transform.Position;
            var target = Host.World.Find(Part("Column" + to))!.Transform.Position;
            DragBy(disc, target.x - at.x, target.y - at.y);
        }
        // Disc 1 is put on column 1 after disc 0, so five moves are enough instead of the classic
        // seven. Disc 0 leaves first and arrives last.
        Move(0, 0, 1);
        Move(0, 1, 1);
        Move(0, 2, 2);
        Move(1, 1, 2);
        Move(1, 0, 2);
    }

    /// <summary>
    /// Reads the goal from the piece's own data, so the test holds no coordinates; the cast throws
    /// for a drag component that is not an IJigsawPart.
    /// </summary>
    private Vector2 Target(int n) => ((IJigsawPart)Host.World.Find(Part("Piece" + n))!.GetComponents<Component>().OfType<MiddleDragBase>().Single()).Piece.m_RegionPos;

    private void Jigsaw(bool fromBag)
    {
        for (int n = 1; n <= 4; n++)
        {
            if (fromBag)
            {
                // The bag slot is tapped first to choose the piece, and the tap on the board then
                // puts it there.
                Tap(CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/Gallery_Piece" + n + "/Trigger");
                Tap(Part("Board"));
                // The wait lets the placed piece come to rest before DragTo reads its position.
                Host.StepSeconds(1.05);
            }
            DragTo("Piece" + n, Target(n));
        }
    }

    private void Seven()
    {
        for (int n = 1; n <= 7; n++)
        {
            var item = Host.World.Find(Part("Piece" + n))!.GetComponent<Scrpts.Game01.LockJigsawDragItem>()!;
            var start = Play.Ui.ReachablePoint(Part("Piece" + n));
            var by = item.m_TargetPos - Anchored("Piece" + n);
            // Quick strokes: every step is past the drag threshold, so the whole movement reaches the piece.
            Play.Ui.DragAt(start, start + by, 6);
        }
        Host.StepSeconds(0.3);
    }

    [Theory]
    [InlineData("Veskaro.LockRockerBase", "Gallery_LockRockerBase")]
    [InlineData("Ostrevik.LockRockerBase", "Gallery_LockRockerBase")]
    [InlineData("Game02.LockRockerBase", "Gallery_LockRockerBase")]
    [InlineData("Scrpts.Game01.LockRockerBase", "Gallery_LockRockerBase")]
    [InlineData("Veskaro.LockHanoiTowerBase", "Gallery_LockHanoiTowerBase")]
    [InlineData("Ostrevik.LockJigsawBase", "Gallery_LockJigsawBase")]
    [InlineData("Veskaro.LockJigsawBase", "Gallery_LockJigsawBase")]
    [InlineData("Game02.LockJigsawBase", "Gallery_LockJigsawBase")]
    [InlineData("Scrpts.Game01.LockJigsawBase", "LockGame7")]
    public void Every_drag_entry_opens_by_drags_and_shows_solved_on_the_next_boot(string entry, string flag)
    {
        // The last segment is taken because prefixes differ in length:
        // "Scrpts.Game01.LockJigsawBase" and "Veskaro.LockJigsawBase" both give "LockJigsawBase".
        string kind = entry.Split('.')[^1];
        BootEntry(entry)
            .Step("solve it by drags", () =>
            {
                // The guarded jigsaw case stands before the default, which takes whatever kind is
                // left; an entry of a new kind would therefore be played as a four-piece jigsaw
                // unless it gets its own case.
                switch (kind)
                {
                    case "LockRockerBase": Rocker(); break;
                    case "LockHanoiTowerBase": Hanoi(); break;
                    case "LockJigsawBase" when entry.StartsWith("Scrpts", StringComparison.Ordinal): Seven(); break;
                    default: Jigsaw(fromBag: entry.StartsWith("Ostrevik", StringComparison.Ordinal)); break;
                }
            })
            .Check("open, its flag on disk", () => Contract.m_LockOpend && Saved(flag) == "1")
            .Run();
        // No drag follows this restart, so the solved state seen below has to come from the flag
        // saved in the first run.
        RestartHost();
        BootEntry(entry)
            .Check("solved at once", () => Contract.m_LockOpend)
            .Check("its pieces untouchable", () => kind switch
            {
                "LockRockerBase" => Covered(Part("Knob")),
                "LockHanoiTowerBase" => Covered(Part("Column2/Disc0")),
                _ => Enumerable.Range(1, entry.StartsWith("Scrpts", StringComparison.Ordinal) ? 7 : 4).All(n => Covered(Part("Piece" + n))),
            })
            .Check("pieces on their targets", () => kind != "LockJigsawBase" || entry.StartsWith("Scrpts", StringComparison.Ordinal)
                || Enumerable.Range(1, 4).All(n => Near("Piece" + n, Target(n))))
            .Run();
    }
}
