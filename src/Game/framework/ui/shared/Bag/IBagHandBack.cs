/// <summary>What an item's close-up asks of its bag when it closes.</summary>
public interface IBagHandBack
{
    /// <summary>Takes the item out of the bag; false when the bag has none of that name.</summary>
    bool DeleteItem(string name);

    /// <summary>The close-up closed without using the item: the bag deselects it when it is the selected item.</summary>
    void CloseBagPop(string ItemName);
}
