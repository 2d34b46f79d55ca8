using Engine;

namespace Veskaro;

/// <summary>The bag (stand-in): one label per item of the save data's bag.</summary>
public class Window_Bag : WindowBase
{
    /// <summary>The row that holds the labels.</summary>
    public Transform? m_ItemParent;

    /// <summary>The hidden label copied once per item.</summary>
    public Text? m_ItemLabel;

    /// <summary>The bag window when it exists; null (with the window manager's warning) otherwise.</summary>
    public static Window_Bag? GetWindow() => WindowManager.Instance == null ? null : WindowManager.Instance.GetWindow<Window_Bag>(WindowName.Window_Bag);

    public void Clear() => BagLabels.Clear(m_ItemParent, m_ItemLabel);

    public void ResetBagInfo() => BagLabels.Fill(m_ItemParent, m_ItemLabel, GameDataManager.m_BagData);

    /// <summary>Takes the item's first entry out of the bag file and the row; an item not in it changes nothing.</summary>
    public void DeleteItem(string itemName)
    {
        GameDataManager.SaveUseBagData(itemName);
        ResetBagInfo();
    }

    /// <summary>Puts the item into the bag file and the row (minimal: no flying icon yet).</summary>
    public void GetItem(ItemInfo item)
    {
        GameDataManager.SaveGetBagData(item.m_ItemName);
        ResetBagInfo();
    }
}
