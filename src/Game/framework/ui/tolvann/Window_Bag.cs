using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann bag window (minimal: a column of the saved items' pictures in the order gotten; the
/// bag issue brings selection, close-ups and combining).
/// </summary>
public sealed class Window_Bag : WindowBase
{
    /// <summary>Parent of the slots.</summary>
    public Transform? m_Content;

    /// <summary>The inactive slot each item's slot is made from.</summary>
    public Image? m_SlotTemplate;

    private readonly List<SceneObject> _slots = [];

    public override void Open()
    {
        base.Open();
        ResetBagInfo();
    }

    /// <summary>Makes one slot per item of the saved bag, named after the item and showing its picture.</summary>
    public void ResetBagInfo()
    {
        Clear();
        var data = CopyServices.Shared.SaveData;
        if (data == null || m_SlotTemplate == null) return;
        foreach (var item in data.m_BagData)
        {
            var slot = Instantiate(m_SlotTemplate.GameObject, m_Content);
            slot.Name = item;
            if (data.GetItemInfo(item, out var info) && info != null) slot.GetComponent<Image>()!.Sprite = info.m_Sprite;
            slot.SetActive(true);
            _slots.Add(slot);
        }
    }

    /// <summary>Empties the window (the saved bag stays).</summary>
    public void Clear()
    {
        foreach (var slot in _slots) Destroy(slot);
        _slots.Clear();
    }

    /// <summary>Removes the item's first entry from the saved bag and shows the rest.</summary>
    public void DeleteItem(string itemName)
    {
        var data = CopyServices.Shared.SaveData;
        if (data == null || !data.m_BagData.Contains(itemName)) return;
        data.SaveUseBagData(itemName);
        ResetBagInfo();
    }
}
