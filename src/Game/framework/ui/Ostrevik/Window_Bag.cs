using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik bag (see <see cref="MiddleBag{TItem, TSlot}"/>): six rows; combining goes through
/// the big view and marks "Combine_" + its first result; a close-up first closes a top pop-up
/// that is not its own; the settings button opens the settings window without a sound.
/// </summary>
public class Window_Bag : WindowBase, IBagHandBack, IMiddleBagWindow<ItemInfo, BagItem>, IBagSelection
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

    string? IBagSelection.SelectedItemName => Core.SelectedName;

    private MiddleBag<ItemInfo, BagItem>? _core;

    /// <summary>The bag's core, made from the template fields on first use.</summary>
    IBagSlotHost<ItemInfo> IBagWindow<ItemInfo>.SlotHost => Core;

    IMiddleBag IBagWindow<ItemInfo>.Bag => Core;

    MiddleBag<ItemInfo, BagItem> IMiddleBagWindow<ItemInfo, BagItem>.Middle => Core;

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

    public void UseItem(bool Destroy) => Core.UseItem(Destroy);

    public bool DeleteItem(string name) => Core.DeleteItem(name);

    public void CloseBagPop(string ItemName) => Core.CloseBagPop(ItemName);

    // ---- big view and combining ----

    [Bindable]
    public void Btn_CloseBig() => Core.Btn_CloseBig();

    [Bindable]
    public void Btn_BigIconClick() => Core.Rules.Btn_BigIconClick();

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
