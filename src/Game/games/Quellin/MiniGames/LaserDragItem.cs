using Engine;

namespace Scrpts.Game01;

/// <summary>
/// A piece of a laser board: its picture (the reference point of the runs that leave it), first
/// cell, size, move kind (1 slides up and down, anything else is fixed), the direction of the run
/// that leaves it, and the switchable kind (<see cref="m_Type"/> 1: down when
/// <see cref="IsGetType"/> is set, left when not). Its drag goes to its board. The piece of the
/// older grid, <see cref="LaserBase"/>; <see cref="Game6Item"/> is the hall's.
/// </summary>
public class LaserDragItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const int Sliding = 1, Switchable = 1;

    /// <summary>The piece's picture; its own transform when unset.</summary>
    public Transform? rect;

    public int m_PosX, m_PosY;
    public int m_SizeX = 1, m_SizeY = 1;
    public int m_MoveType;
    public LaserType m_Dir;
    public int m_Type = 2;
    public bool IsGetType;

    /// <summary>The lock the drag goes to, set when its board is built.</summary>
    public ILaserLock? Owner { get; set; }

    public Transform Picture => rect != null ? rect : Transform;

    public LaserType GetDirection()
    {
        if (m_Type != Switchable) return m_Dir;
        m_Dir = IsGetType ? LaserType.Down : LaserType.Left;
        return m_Dir;
    }

    public void OnBeginDrag(PointerEventData eventData) => Owner?.DragBegin(this);

    public void OnDrag(PointerEventData eventData) => Owner?.DragMove(this, eventData.Delta.x, eventData.Delta.y);

    public void OnEndDrag(PointerEventData eventData) => Owner?.DragEnd(this);
}
