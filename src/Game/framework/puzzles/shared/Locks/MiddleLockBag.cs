using Engine;

/// <summary>A middle copy's bag (<see cref="MiddleBag{TItem, TSlot}"/>) as the item puzzles see it.</summary>
public sealed class MiddleLockBag<TItem, TSlot>(MiddleBag<TItem, TSlot> bag, Func<string, TItem?> itemInfo) : ILockBag
    where TItem : class, IBagItemInfo
    where TSlot : BagSlot<TItem>
{
    public string? SelectedName
    {
        get
        {
            var slot = bag.Selected;
            return slot == null || slot.m_Info == null ? null : slot.m_Info.ItemName;
        }
    }

    public bool IsSelect(string name) => bag.IsSelect(name);

    public void UseItem(bool destroy) => bag.UseItem(destroy);

    public void GiveBack(string name)
    {
        var info = itemInfo(name);
        if (info != null) bag.GetItem(info, true, true);
    }
}

/// <summary>Makes a copy's bag window into the item puzzles' view of it.</summary>
public static class MiddleLockBag
{
    /// <summary>The window's bag as <see cref="ILockBag"/>; null while there is no window.</summary>
    public static ILockBag? Of<TWindow, TItem, TSlot>(TWindow? window, Func<TWindow, MiddleBag<TItem, TSlot>> bag, Func<string, TItem?> itemInfo)
        where TWindow : Behaviour
        where TItem : class, IBagItemInfo
        where TSlot : BagSlot<TItem> =>
        window == null ? null : new MiddleLockBag<TItem, TSlot>(bag(window), itemInfo);
}
