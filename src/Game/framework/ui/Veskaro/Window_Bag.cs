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

    /// <summary>The item names in the current language (minimal: the labels are the items' names, so they are laid out again).</summary>
    public void RefreshName() => ResetBagInfo();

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

    /// <summary>The selected item's name; empty while none is selected (minimal: nothing selects by tap yet).</summary>
    public string m_ChooseItemName = "";

    /// <summary>True when the bag holds the item (minimal).</summary>
    public bool IsContain(string itemName) => GameDataManager.IsContainBagItem(itemName);

    /// <summary>Selects the item when the bag holds it, else nothing (minimal: remembers the name).</summary>
    public void SetChooseItem(string itemName)
    {
        if (IsContain(itemName)) m_ChooseItemName = itemName;
    }

    /// <summary>
    /// Puts the item into the bag (minimal: the list is rebuilt from the save data): with <paramref name="SaveData"/>
    /// recorded as taken in the save data, with <paramref name="Floating"/> the pick-up sound and
    /// the item's name as the floating text.
    /// </summary>
    public void GetItem(ItemInfo info, bool Floating, bool SaveData)
    {
        if (SaveData) GameDataManager.SaveGetBagData(info.m_ItemName);
        ResetBagInfo();
        if (!Floating) return;
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayEffect(SoundName.pickup);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowFloatingText(info.m_ItemName, true, 28);
    }

    /// <summary>The bag's gold counter (minimal: the stand-in bag shows no gold).</summary>
    public void RefreshTotalGold() { }
}
