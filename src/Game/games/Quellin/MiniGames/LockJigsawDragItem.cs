namespace Scrpts.Game01;

/// <summary>A piece of the seven-piece jigsaw (<see cref="LockJigsawBase"/>): its target, bounds and drag as every drag-to-target piece.</summary>
public class LockJigsawDragItem : TargetDragItem
{
    /// <summary>The puzzle the drag goes to; set by <see cref="Init"/>.</summary>
    public LockJigsawBase? m_Lock;

    public void Init(LockJigsawBase Lock) => m_Lock = Lock;

    private protected override ITargetDragLock? Owner => m_Lock;
}
