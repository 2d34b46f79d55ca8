using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik bag (see <see cref="MiddleBag{TItem, TSlot}"/>): six rows; combining goes through
/// the big view and marks "Combine_" + its first result; a close-up first closes a top pop-up
/// that is not its own; the settings button opens the settings window without a sound.
/// </summary>
public class Window_Bag : WindowBase, IBagHandBack, IBagWindow<ItemInfo>, IBagSelection
{
    public const int ItemCount = 6;

    private static readonly BagProfile Profile = new()
    {
        Rows = ItemCount,
        Pickup = BagPickup.SoundFlightName,
        Selection = BagSelection.RuleTable,
        ClosesOtherPopFirst = true,
        MarksCombination = true,
        Settings = BagSettingsButton.Silent,
    };

    // ---- fields, as the template sets them ----

    public CSInfo[] m_CombiInfos = [];
    public CSInfo[] m_SplitInfos = [];
    public Image? m_CSBg;
    public Image? m_CSIcon;
    public ScrollView? m_ScroolRect;
    public Transform? m_VerticalTrans;
    public BagItem? m_BagItemPrefab;

    public BagItem? m_SelectedItem => Core.Selected;

    string? IBagSelection.SelectedItemName => Core.SelectedName;
    public Stack<Image> m_FloatingImageStack => Core.FloatingImages;
    public List<BagItem> m_ItemList => Core.Slots;
    public BagItem? m_LastItemSelect { get => Core.LastSelected; set => Core.LastSelected = value; }
    public int m_ItemCount => Core.Count;
    public int m_ItemSpacing => Core.Spacing;

    private MiddleBag<ItemInfo, BagItem>? _core;

    /// <summary>The bag's core, made from the template fields on first use.</summary>
    IBagSlotHost<ItemInfo> IBagWindow<ItemInfo>.SlotHost => Core;

    IMiddleBag IBagWindow<ItemInfo>.Bag => Core;

    internal MiddleBag<ItemInfo, BagItem> Core => _core ??= new MiddleBag<ItemInfo, BagItem>(this,
        new BagParts<BagItem>(m_ScroolRect, m_VerticalTrans, m_BagItemPrefab, m_CSBg, m_CSIcon, m_CombiInfos, m_SplitInfos),
        Profile, CopyServices.Shared, slot => slot.Init(this));

    /// <summary>The window's own set-up, then the six slots and the saved bag.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        Core.Init();
    }

    // ---- items ----

    /// <summary>The bag opened through the window manager.</summary>
    public static Window_Bag? OpenWindow() => CopyServices.Shared.OpenWindow<Window_Bag>(WindowName.Window_Bag);

    /// <summary>The bag window when it exists; null (with the window manager's warning) otherwise.</summary>
    public static Window_Bag? GetWindow() => CopyServices.Shared.GetWindow<Window_Bag>(WindowName.Window_Bag);

    /// <summary>Closes the bag without destroying it.</summary>
    public static void CloseWindow() => CopyServices.Shared.CloseWindow(WindowName.Window_Bag);

    public BagItem? GetItem(ItemInfo? Info, bool Floating, bool SaveData) => Core.GetItem(Info, Floating, SaveData);

    public void SelectItem(BagItem Item) => Core.SelectItem(Item);

    public bool IsSelectItem() => Core.IsSelectItem;

    public bool IsSelect(string name) => Core.IsSelect(name);

    public bool HasItem(string name) => Core.HasItem(name);

    public bool IsContain(string name) => Core.HasItem(name);

    /// <summary>The first slot in creation order holding an item of that name.</summary>
    public bool GetItem(string name, out BagItem? item)
    {
        item = Core.Find(name);
        return item != null;
    }

    public void UseItem(bool Destroy) => Core.UseItem(Destroy);

    public bool DeleteItem(string name) => Core.DeleteItem(name);

    public void RemoveItemForName(string name) => Core.RemoveItemForName(name);

    public void CloseBagPop(string ItemName) => Core.CloseBagPop(ItemName);

    public void Clear() => Core.Clear();

    public void ResetBagInfo() => Core.ResetBagInfo();

    public void Sort() => Core.Sort();

    // ---- big view and combining ----

    public void OpenBig(ItemInfo Info) => Core.OpenBig(Info);

    public void CloseBig() => Core.CloseBig();

    [Bindable]
    public void Btn_CloseBig() => Core.Btn_CloseBig();

    [Bindable]
    public void Btn_BigIconClick() => Core.Rules.Btn_BigIconClick();

    public bool ContaionCombiInfo(BagItem last, BagItem now) => Core.Rules.ContaionCombiInfo(last, now);

    public bool GetCSInfo(out CSInfo? info)
    {
        bool found = Core.Rules.GetCSInfo(out var rule);
        info = rule as CSInfo;
        return found;
    }

    [KeptForTemplates("Other code calls it; it does nothing in this copy.")]
    public void RefreshTotalGold() { }

    /// <summary>The settings button: the settings window, without a sound.</summary>
    [Bindable]
    public void OnClickSetting() => Core.OnClickSetting();
}
