/// <summary>A copy's bag window, as its slots reach the bag behind it.</summary>
public interface IBagWindow<TItem> where TItem : class, IBagItemInfo
{
    /// <summary>The bag that takes its slots' taps.</summary>
    IBagSlotHost<TItem> SlotHost { get; }

    /// <summary>The bag behind the window.</summary>
    IMiddleBag Bag { get; }
}
