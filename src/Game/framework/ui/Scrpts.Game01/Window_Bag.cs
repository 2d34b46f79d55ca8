using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The Quellin bag (see <see cref="MiddleBag{TItem, TSlot}"/>): five rows; a pickup past them
/// only stops the column's spring, the name shows on selection only; a combinable item tapped on a
/// paired selection combines at once; the big picture opens fully opaque; the settings button
/// opens the settings window with its in-game row. No static operations.
/// </summary>
public class Window_Bag : WindowBase, IBagHandBack, IMiddleBagWindow<ItemInfo, BagItem>
{
    public const int ItemCount = 5;

    private static readonly BagProfile Profile = new()
    {
        Rows = ItemCount,
        ScrollOnPickup = false,
        Pickup = BagPickup.SoundFlight,
        Selection = BagSelection.Direct,
        OpaqueBigPicture = true,
        Settings = BagSettingsButton.InGameRow,
    };

    // ---- fields, as the template sets them ----

    public CSInfo[] m_CombiInfos = [];
    public CSInfo[] m_SplitInfos = [];
    public Image? m_CSBg;
    public Image? m_CSIcon;
    public ScrollView? m_ScroolRect;
    public Transform? m_VerticalTrans;
    public BagItem? m_BagItemPrefab;

    private MiddleBag<ItemInfo, BagItem>? _core;

    /// <summary>The bag's core, made from the template fields on first use.</summary>
    IBagSlotHost<ItemInfo> IBagWindow<ItemInfo>.SlotHost => Core;

    IMiddleBag IBagWindow<ItemInfo>.Bag => Core;

    MiddleBag<ItemInfo, BagItem> IMiddleBagWindow<ItemInfo, BagItem>.Middle => Core;

    internal MiddleBag<ItemInfo, BagItem> Core => _core ??= new MiddleBag<ItemInfo, BagItem>(this,
        new BagParts<BagItem>(m_ScroolRect, m_VerticalTrans, m_BagItemPrefab, m_CSBg, m_CSIcon, m_CombiInfos, m_SplitInfos),
        Profile, CopyServices.Shared, slot => slot.Init(this));

    /// <summary>The bag window when it exists; null (with the window manager's warning) otherwise.</summary>
    public static Window_Bag? GetWindow() => CopyServices.Shared.GetWindow<Window_Bag>(WindowName.Window_Bag);

    /// <summary>The window's own set-up, then the five slots and the saved bag.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        Core.Init();
    }

    // ---- items ----

    public bool hasItemByName(string name) => Core.HasItem(name);

    public void UseItem(bool Destroy) => Core.UseItem(Destroy);

    public bool DeleteItem(string name) => Core.DeleteItem(name);

    /// <summary>The same as <see cref="DeleteItem"/>.</summary>
    public bool deleteItemByName(string name) => Core.DeleteItem(name);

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

    /// <summary>The settings button: the button sound, then the settings window with its in-game row.</summary>
    [Bindable]
    public void Btn_BackToStart() => Core.OnClickSetting();
}
