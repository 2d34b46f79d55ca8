/// <summary>A middle copy's bag window with a compound panel, which <see cref="CompoundBagWindows"/> answers for.</summary>
public interface ICompoundBagWindow<TItem, TSlot> : IMiddleBagWindow<TItem, TSlot>
    where TItem : class, IBagItemInfo, ICompoundItem where TSlot : BagSlot<TItem>
{
    /// <summary>The compound panel, made with the bag core on first use.</summary>
    CompoundPanel<TItem, TSlot> Compound { get; }
}
