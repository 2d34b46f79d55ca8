using Engine;

namespace Veskaro;

/// <summary>The bag (stand-in): one label per item of the save data's bag; a tap on a label selects its item (see <see cref="BagStandIn"/>).</summary>
public class Window_Bag : WindowBase
{
    /// <summary>The row that holds the labels.</summary>
    public Transform? m_ItemParent;

    /// <summary>The hidden label copied once per item.</summary>
    public Text? m_ItemLabel;

    private BagStandIn? _bag;

    private BagStandIn Bag => _bag ??= new BagStandIn(() => GameDataManager.m_BagData, GameDataManager.SaveGetBagData, GameDataManager.SaveUseBagData, PickedUp);

    /// <summary>The bag window when it exists; null (with the window manager's warning) otherwise.</summary>
    public static Window_Bag? GetWindow() => WindowManager.Instance == null ? null : WindowManager.Instance.GetWindow<Window_Bag>(WindowName.Window_Bag);

    public void Clear() => BagLabels.Clear(m_ItemParent, m_ItemLabel);

    public void ResetBagInfo() => BagLabels.Fill(m_ItemParent, m_ItemLabel, GameDataManager.m_BagData, choose: Choose, chosen: m_ChooseItemName);

    /// <summary>The item names in the current language (minimal: the labels are the items' names, so they are laid out again).</summary>
    public void RefreshName() => ResetBagInfo();

    /// <summary>Puts the item into the bag, saved, without the pickup presentation (a dialogue's end gives this way).</summary>
    public void GetItem(ItemInfo item) => GetItem(item, false, true);

    /// <summary>Takes one item of that name out of the bag and the row.</summary>
    public void DeleteItem(string itemName)
    {
        Bag.Remove(itemName);
        ResetBagInfo();
    }

    /// <summary>The selected item's name; empty while none is selected (minimal).</summary>
    public string m_ChooseItemName => Bag.Chosen;

    /// <summary>True when that item is the selected one (minimal).</summary>
    public bool IsSelect(string name) => Bag.IsSelect(name);

    /// <summary>True when some item is selected (minimal).</summary>
    public bool IsSelectItem() => Bag.IsSelectItem;

    /// <summary>True when the bag holds the item (minimal).</summary>
    public bool IsContain(string itemName) => GameDataManager.IsContainBagItem(itemName);

    /// <summary>Selects the item when the bag holds it, else nothing (minimal).</summary>
    public void SetChooseItem(string itemName)
    {
        Bag.Select(itemName);
        ResetBagInfo();
    }

    private void Choose(string itemName)
    {
        Bag.Tap(itemName);
        ResetBagInfo();
    }

    /// <summary>
    /// Puts the item into the bag (minimal: the list is rebuilt from the save data): with <paramref name="SaveData"/>
    /// recorded as taken in the save data, with <paramref name="Floating"/> the pick-up sound and
    /// the item's name as the floating text.
    /// </summary>
    public void GetItem(ItemInfo? info, bool Floating, bool SaveData)
    {
        if (info is null) return;
        Bag.Give(info.m_ItemName, Floating, SaveData);
        ResetBagInfo();
    }

    private static void PickedUp(string itemName)
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayEffect(SoundName.pickup);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowFloatingText(itemName, true, 28);
    }
}
