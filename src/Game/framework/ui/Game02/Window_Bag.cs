using Engine;

namespace Game02;

/// <summary>The bag window (minimal stand-in: a label per item of the saved bag; no taps, drags or close-ups yet).</summary>
public class Window_Bag : WindowBase
{
    /// <summary>Parent of the item labels.</summary>
    public Transform? m_ItemList;

    /// <summary>Empties the shown items.</summary>
    public void Clear() => BagItemLabels.Clear(m_ItemList);

    /// <summary>Shows the saved bag again.</summary>
    public void ResetBagInfo() => BagItemLabels.Show(m_ItemList, GameDataManager.m_BagData);

    /// <summary>Takes the item out of the saved bag and shows the rest.</summary>
    public void DeleteItem(string itemName)
    {
        GameDataManager.SaveUseBagData(itemName);
        ResetBagInfo();
    }
}
