/// <summary>What a bag slot asks of the bag that made it.</summary>
public interface IBagSlotHost<TItem> where TItem : class, IBagItemInfo
{
    /// <summary>The copy's tap sound.</summary>
    void PlayTap();

    /// <summary>A filled slot was tapped.</summary>
    void Tapped(BagSlot<TItem> slot);

    /// <summary>The item's shown name on the root canvas's top message line.</summary>
    void ShowName(string itemName);
}
