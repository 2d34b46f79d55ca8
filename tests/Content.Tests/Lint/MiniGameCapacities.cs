/*
 * Checks the drag puzzles found in the content's templates. Check hands Problems to
 * LockLengths.EachLock, which loads each template, calls Problems for each lock in it and records
 * each yielded text under this rule's name. Problems picks its case by the lock's type, and a lock
 * of another type yields nothing. Items supplies the drag component behind each trigger, and
 * OnBoard tests the cells a piece covers.
 */
using Engine;
using Scrpts.Game01;

namespace Content.Tests.Lint;

/// <summary>
/// Quellin's drag mini-games within what their start arrays hold: at most 11 bars, 20 laser
/// pieces and 7 gears, each trigger carrying its drag item, bars and pieces on their boards, and the
/// laser's five solved places. Past them a bar, piece or gear would have no start to go back to.
/// </summary>
public sealed class MiniGameCapacities : ILintRule
{
    public string Name => "mini-game capacities";

    public void Check(LintContext context) => LockLengths.EachLock(context, Name, Problems);

    public static IEnumerable<string> Problems(ILockPop pop)
    {
        var triggers = pop.Lock.m_Triggers;
        switch (pop)
        {
            case LockKlotskiBase blocks:
                if (triggers.Length > LockKlotskiBase.Capacity) yield return $"{triggers.Length} bars; a board holds at most {LockKlotskiBase.Capacity}";
                foreach (var (item, i) in Items<LockKlotskiDragItem>(triggers))
                {
                    // An item that is missing is reported here, and the else keeps the bounds test
                    // from reading its fields.
                    if (item == null) yield return $"trigger {i} has no LockKlotskiDragItem";
                    else if (!OnBoard(item.m_PosX, item.m_PosY, item.m_SizeX, item.m_SizeY, blocks.m_SizeX, blocks.m_SizeY)) yield return $"bar {i} leaves the {blocks.m_SizeX} x {blocks.m_SizeY} board";
                }
                if (blocks.m_TargetItem == null) yield return "no target bar (m_TargetItem)";
                break;
            case LaserLockBase laser:
                if (triggers.Length > LaserLockBase.Capacity) yield return $"{triggers.Length} pieces; a grid holds at most {LaserLockBase.Capacity}";
                foreach (var (item, i) in Items<LaserDragItem>(triggers))
                {
                    if (item == null) yield return $"trigger {i} has no LaserDragItem";
                    else if (!OnBoard(item.m_PosX, item.m_PosY, item.m_SizeX, item.m_SizeY, LaserTrace.Size, LaserTrace.Size)) yield return $"piece {i} leaves the 7 x 7 grid";
                }
                // Sliders holds trigger indexes, so each must be below the trigger count: with 5
                // triggers, index 4 passes and index 5 is reported.
                if (laser is M8Game6 six && (six.IfSkipPos.Length != M8Game6.Sliders.Length || M8Game6.Sliders.Any(s => s >= triggers.Length)))
                    yield return $"{six.IfSkipPos.Length} solved places (IfSkipPos) for the {M8Game6.Sliders.Length} sliders {string.Join(", ", M8Game6.Sliders)}";
                break;
            case LockGearBase:
                if (triggers.Length > LockGearBase.Capacity) yield return $"{triggers.Length} gears; at most {LockGearBase.Capacity}";
                foreach (var (item, i) in Items<LockGearItem>(triggers))
                    if (item == null) yield return $"trigger {i} has no LockGearItem";
                break;
        }
    }

    /// <summary>
    /// An empty slot and a trigger without the component both give a null item, so callers report
    /// them alike, by the slot's index.
    /// </summary>
    private static IEnumerable<(T? Item, int Index)> Items<T>(Image?[] triggers) where T : Component =>
        triggers.Select((t, i) => (t == null ? null : t.GetComponent<T>(), i));

    /// <summary>
    /// A size below 1 counts as one cell. On 6 columns, x 4 with width 2 ends at 6 and fits, while
    /// x 5 with width 2 ends at 7 and does not.
    /// </summary>
    private static bool OnBoard(int x, int y, int width, int height, int columns, int rows) =>
        x >= 0 && y >= 0 && x + Math.Max(1, width) <= columns && y + Math.Max(1, height) <= rows;
}
