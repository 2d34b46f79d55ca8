using Engine;

namespace Mirelund;

/// <summary>
/// A block of the sliding-block escape: its top-left cell, its size (1 or 2 cells each way) and
/// whether it is the block to bring out; the start cell and place recorded when the lock binds
/// it. Begin-drag and drag steps go to the lock while at most one finger is down; the end of a
/// drag fires <see cref="m_EndDragCall"/>, where the template binds the goal test.
/// </summary>
public class M3KlotskiItem : SlideBoardItem<M3KlotskiItem>
{
    public bool m_IsOrigin;

    /// <summary>Fired at the end of every drag of the block.</summary>
    public EventTrigger? m_EndDragCall = new();

    [NonSerialized] public M3KlotskiLock? m_Lock;

    protected override ISlideBoardLock<M3KlotskiItem>? Board => m_Lock;

    /// <summary>Bound, placed on its cell at scale 1, its start recorded, shown.</summary>
    public void Init(M3KlotskiLock Lock)
    {
        m_Lock = Lock;
        Transform.LocalScale = Vector3.One;
        PlaceStart(Lock.CellPosition(this, m_PosX, m_PosY));
        GameObject.SetActive(true);
    }

    public override void OnEndDrag(PointerEventData eventData) => m_EndDragCall.Fire();
}
