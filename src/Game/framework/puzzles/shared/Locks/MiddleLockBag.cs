using Engine;

/// <summary>
/// A middle copy's bag (<see cref="MiddleBag{TItem, TSlot}"/>) as the item puzzles see it; once its
/// window is destroyed it holds nothing and takes nothing.
/// </summary>
public sealed class MiddleLockBag<TItem, TSlot>(Behaviour window, MiddleBag<TItem, TSlot> bag, Func<string, TItem?> itemInfo) : ILockBag
    where TItem : class, IBagItemInfo
    where TSlot : BagSlot<TItem>
{
    private bool Gone => window == null;

    public string? SelectedName
    {
        get
        {
            var slot = Gone ? null : bag.Selected;
            return slot == null || slot.m_Info == null ? null : slot.m_Info.ItemName;
        }
    }

    public bool IsSelect(string name) => !Gone && bag.IsSelect(name);

    public void UseItem(bool destroy)
    {
        if (!Gone) bag.UseItem(destroy);
    }

    public void GiveBack(string name)
    {
        var info = itemInfo(name);
        if (!Gone && info != null) bag.GetItem(info, true, true);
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
        window == null ? null : new MiddleLockBag<TItem, TSlot>(window, bag(window), itemInfo);
}
