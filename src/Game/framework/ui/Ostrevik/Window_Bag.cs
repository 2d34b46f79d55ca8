using Engine;

namespace Ostrevik;

/// <summary>The bag window (minimal stand-in: a label with the picture of each item of the bag; a tap on a label selects its item, see <see cref="BagStandIn"/>; no drags or close-ups yet).</summary>
public class Window_Bag : WindowBase
{
    public Transform? m_ItemParent;
    public Text? m_ItemLabel;

    private BagStandIn? _bag;

    private BagStandIn Bag => _bag ??= new BagStandIn(() => GameDataManager.m_BagData, GameDataManager.SaveGetBagData, GameDataManager.SaveUseBagData, PickedUp);

    /// <summary>The bag window when it is open; null otherwise.</summary>
    public static Window_Bag? GetWindow() => WindowManager.Instance == null ? null : WindowManager.Instance.GetWindow<Window_Bag>(WindowName.Window_Bag);

    public void Clear() => BagLabels.Clear(m_ItemParent, m_ItemLabel);

    public void ResetBagInfo() => BagLabels.Fill(m_ItemParent, m_ItemLabel, GameDataManager.m_BagData, choose: Choose, chosen: Bag.Chosen);

    /// <summary>True when that item is the selected one (minimal).</summary>
    public bool IsSelect(string name) => Bag.IsSelect(name);

    /// <summary>True when some item is selected (minimal).</summary>
    public bool IsSelectItem() => Bag.IsSelectItem;

    /// <summary>Adds the item: saved with <paramref name="SaveData"/>, with the pickup sound with <paramref name="Floating"/> (minimal).</summary>
    public void GetItem(ItemInfo? Info, bool Floating, bool SaveData)
    {
        if (Info is null) return;
        Bag.Give(Info.m_ItemName, Floating, SaveData);
        ResetBagInfo();
    }

    /// <summary>Puts the item into the bag, saved, without the pickup presentation (a dialogue's end gives this way).</summary>
    public void GetItem(ItemInfo item) => GetItem(item, false, true);

    /// <summary>Takes one item of that name out (minimal).</summary>
    public void DeleteItem(string name)
    {
        Bag.Remove(name);
        ResetBagInfo();
    }

    private void Choose(string name)
    {
        Bag.Tap(name);
        ResetBagInfo();
    }

    private static void PickedUp(string name)
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayEffect(SoundName.pickup);
    }
}
