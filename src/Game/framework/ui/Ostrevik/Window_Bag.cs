namespace Ostrevik;

/// <summary>The bag window (minimal stand-in: the save data's item list, which dialogues give to and take from; no slots yet).</summary>
public class Window_Bag : WindowBase
{
    /// <summary>Puts the item into the bag (minimal: no flying icon).</summary>
    public void GetItem(ItemInfo item) => GameDataManager.m_BagData.Add(item.m_ItemName);

    /// <summary>Takes the item's first entry out of the bag; an item not in it changes nothing.</summary>
    public void DeleteItem(string itemName) => GameDataManager.m_BagData.Remove(itemName);

    /// <summary>The bag's gold counter (minimal: the stand-in bag shows no gold).</summary>
    public void RefreshTotalGold() { }
}
