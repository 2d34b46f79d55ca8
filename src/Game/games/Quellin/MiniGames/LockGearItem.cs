namespace Scrpts.Game01;

/// <summary>A loose gear of the gear placement (<see cref="LockGearBase"/>): its axle's place, bounds and drag as every drag-to-target piece.</summary>
public class LockGearItem : TargetDragItem
{
    /// <summary>The owning lock, set when it initialises.</summary>
    public LockGearBase? m_Lock;

    public void Init(LockGearBase Lock) => m_Lock = Lock;

    private protected override ITargetDragLock? Owner => m_Lock;
}
