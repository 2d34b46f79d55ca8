using Engine;

namespace Scrpts.Game01;

/// <summary>A lock whose pieces are dragged onto their own places (<see cref="TargetDrag"/>): the gears and the seven-piece jigsaw.</summary>
public abstract class TargetDragLock : LockBase, ITargetDragLock
{
    /// <summary>How far a release may lie from the piece's target on each axis and still snap.</summary>
    public float m_Tolerance;

    /// <summary>The piece being dragged.</summary>
    public Transform? m_DragItemTrans;

    public void DragBegin(TargetDragItem Item)
    {
        m_DragItemTrans = Item.Transform;
        TargetDrag.Begin(Item);
    }

    /// <summary>Adds the pointer's movement as it is (screen pixels, unscaled), then clamps x and y to the piece's bounds.</summary>
    public void DragMove(TargetDragItem Item, Vector2 Delta) => TargetDrag.Move(Item, Delta);

    public void DragEnd(TargetDragItem Item) => TargetDrag.End(Item, m_Tolerance, m_Lock, LockOpen);
}
