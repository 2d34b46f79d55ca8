/// <summary>A middle copy's bag window with the bag core behind it, which <see cref="MiddleBagWindows"/> answers for.</summary>
public interface IMiddleBagWindow<TItem, TSlot> : IBagWindow<TItem>
    where TItem : class, IBagItemInfo where TSlot : BagSlot<TItem>
{
    /// <summary>The bag core, made from the window's template fields on first use.</summary>
    MiddleBag<TItem, TSlot> Middle { get; }
}
