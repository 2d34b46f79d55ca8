namespace Mirelund;

/// <summary>
/// The duty room's wall buttons (values 0 … 4, −1 empty): solved when each ruled button touches
/// only its partner or empty slots (<see cref="SlotGraph.WallComplete"/>); a button with no free
/// neighbour says so.
/// </summary>
public class M1DRWallLidLock : SlotSlideLock
{
    public const string NoRoomText = "1_612";

    public bool IsComplete() => SlotGraph.WallComplete(m_MyKey, m_moveIndex);

    protected override bool Solved() => IsComplete();

    protected override void NoFreeNeighbour() => ShowTop(NoRoomText);
}
