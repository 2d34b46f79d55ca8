using Engine;

namespace Game02;

/// <summary>
/// The Brasko bag (see <see cref="MiddleBag{TItem, TSlot}"/>): six rows; a pickup shows the
/// item's name first, its flying icon fits a 100 x 100 box and thirteen items also mark a flag; a
/// rebuilt bag ends at the top; combining goes through the big view, and four results start a
/// dialogue or mark a flag of their own. No settings button and no static operations.
/// </summary>
public class Window_Bag : WindowBase, IBagHandBack, IMiddleBagWindow<ItemInfo, BagItem>, IBagSelection
{
    public const int ItemCount = 6;

    /// <summary>Items whose saved pickup also marks a flag.</summary>
    public static readonly IReadOnlyDictionary<string, string> PickupFlags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["M5Decontaminate"] = "PCM5GetDecontaminate",
        ["M6StaveDebrisDirty"] = "PCM6GetStaveDebrisDirty",
        ["M6StaveDebris"] = "PCM6GetM6StaveDebris",
        ["M7Paper"] = "PCM7GetPaper",
        ["M7Key"] = "PCM7Key",
        ["M9Boltdriver"] = "PCM9GetBoltdriver",
        ["M11Switchnozzle"] = "PCM11GetM11Switchnozzle",
        ["M11Tartaricacidsolvent10"] = "PCM11GetTartaricacidsolvent10",
        ["M11Pistolwithasilencer"] = "PCM11GetPistolwithasilencer",
        ["M12Selfiestickwithamirror"] = "PCM12GetSelfiestickwithamirror",
        ["PC_M13_Hairdryer02"] = "PCM13GetHairdryer02",
        ["PC_M17FishhookString"] = "PCM17FishhookString",
        ["PCM18Key"] = "PCM18GetKey",
    };

    private static readonly BagProfile Profile = new()
    {
        Rows = ItemCount,
        Pickup = BagPickup.NameSoundFlight,
        FlightFitsBox = true,
        ResetEndsAtTop = true,
        PickupFlags = PickupFlags,
        Selection = BagSelection.RuleTable,
        ResultChats = new Dictionary<string, string>(StringComparer.Ordinal) { ["M11Pistolwithasilencer"] = "244" },
        ResultFlags = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["M7Paper"] = "M7Paper",
            ["M9Boltdriver"] = "M9Ready",
            ["M11Tartaricacidsolvent10"] = "M11GetWater",
        },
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

    /// <summary>The bag window when it exists; null (with the window manager's warning) otherwise.</summary>
    public static Window_Bag? GetWindow() => CopyServices.Shared.GetWindow<Window_Bag>(WindowName.Window_Bag);

    /// <summary>The window's own set-up, then the six slots and the saved bag.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        Core.Init();
    }

    // ---- items ----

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
}
