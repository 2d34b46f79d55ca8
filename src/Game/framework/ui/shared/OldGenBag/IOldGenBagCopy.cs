using Engine;

/// <summary>
/// What an oldest copy's bag core asks of the copy's window, which reaches the copy's singletons
/// through its <c>CopyServices</c>: sounds, flags, the top line, the room being played and its
/// rules, the copy's close-ups and what a used rule marks.
/// </summary>
public interface IOldGenBagCopy<TItem> where TItem : class, IBagItemInfo
{
    void PlayGetItem();

    void PlayButton();

    /// <summary>Marks an operation flag of the room.</summary>
    void MarkFlag(string name);

    /// <summary>The language text of the id on the root canvas's top line.</summary>
    void ShowTop(string id);

    /// <summary>The room being played; null outside the rooms.</summary>
    IOldGenBagRoom<TItem>? Room { get; }

    /// <summary>The item's close-up opens.</summary>
    void OpenCloseUp(TItem item);

    /// <summary>A second tap on the selected close-up item: the copy's close-up closes.</summary>
    void CloseCloseUp();

    /// <summary>What the copy does as the big view opens, before it shows (KWPT closes every close-up).</summary>
    void BigOpening();

    /// <summary>A big-view rule was applied and its result came in.</summary>
    void RuleUsed(IOldGenBagRule<TItem> rule, TItem result);

    /// <summary>A new slot was made with its index in creation order: the copy's slot <c>Init</c>.</summary>
    void SlotMade(BagSlot<TItem> slot, int index);
}
