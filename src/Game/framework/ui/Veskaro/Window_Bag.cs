using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro bag (see <see cref="MiddleBag{TItem, TSlot}"/>): six rows, the compound panel for
/// combinable items (<see cref="CompoundPanel{TItem, TSlot}"/>), its own hint line, the fight-plane
/// scene for its item, and the settings button with its sound. The fields are the template's;
/// the operations forward to the core.
/// </summary>
public class Window_Bag : WindowBase, IBagHandBack, ICompoundBagWindow<ItemInfo, BagItem>, IBagSelection
{
    public const int ItemCount = 6;

    private static readonly BagProfile Profile = new()
    {
        Rows = ItemCount,
        Pickup = BagPickup.SoundFlightName,
        ClearHidesExtraSlots = true,
        Selection = BagSelection.Compound,
        ClosesOtherPopFirst = true,
        MarksCombination = true,
        Settings = BagSettingsButton.WithSound,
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

    /// <summary>Run once after the next big-view combination (scene scripts set it).</summary>
    public Action? m_CombineAction { get => Core.CombineAction; set => Core.CombineAction = value; }

    public SceneObject? m_compoundObject;
    public Image? m_hostCompoundIcon;
    public Image? m_secondaryCompoundUpIcon;
    public Image? m_secondaryCompoundDownIcon;
    public Transform? m_compoundButton;
    public SceneObject? m_compoundCompleteObject;
    public Transform? m_compoundCompleteCloseButton;
    public Text? m_TopText;
    public Image? m_TopMaskBg;
    public Image?[] m_CompoundItemImage = [];
    public Image? m_compoundLightImage;
    public Image? m_maskImage;
    public Image? m_compoundOverMaskImage;
    public SetTextId?[] m_textId = [];

    private MiddleBag<ItemInfo, BagItem>? _core;
    private CompoundPanel<ItemInfo, BagItem>? _panel;

    /// <summary>The bag's core, made from the template fields on first use.</summary>
    IBagSlotHost<ItemInfo> IBagWindow<ItemInfo>.SlotHost => Core;

    IMiddleBag IBagWindow<ItemInfo>.Bag => Core;

    MiddleBag<ItemInfo, BagItem> IMiddleBagWindow<ItemInfo, BagItem>.Middle => Core;

    CompoundPanel<ItemInfo, BagItem> ICompoundBagWindow<ItemInfo, BagItem>.Compound => Panel;

    internal MiddleBag<ItemInfo, BagItem> Core => _core ??= Make();

    private CompoundPanel<ItemInfo, BagItem> Panel => _panel ??= (CompoundPanel<ItemInfo, BagItem>)Core.Compound!;

    private MiddleBag<ItemInfo, BagItem> Make()
    {
        var core = new MiddleBag<ItemInfo, BagItem>(this,
            new BagParts<BagItem>(m_ScroolRect, m_VerticalTrans, m_BagItemPrefab, m_CSBg, m_CSIcon, m_CombiInfos, m_SplitInfos),
            Profile, CopyServices.Shared, slot => slot.Init(this));
        core.Compound = new CompoundPanel<ItemInfo, BagItem>(core, new CompoundParts(m_compoundObject, m_hostCompoundIcon,
            m_secondaryCompoundUpIcon, m_secondaryCompoundDownIcon, m_compoundButton, m_compoundCompleteObject, m_compoundCompleteCloseButton,
            m_CompoundItemImage, m_compoundLightImage, m_maskImage, m_compoundOverMaskImage, m_TopText, m_TopMaskBg));
        return core;
    }

    // ---- window ----

    /// <summary>The bag opened through the window manager.</summary>
    public static Window_Bag? OpenWindow() => CopyServices.Shared.OpenWindow<Window_Bag>(WindowName.Window_Bag);

    /// <summary>The bag window when it exists; null (with the window manager's warning) otherwise.</summary>
    public static Window_Bag? GetWindow() => CopyServices.Shared.GetWindow<Window_Bag>(WindowName.Window_Bag);

    /// <summary>Closes the bag without destroying it.</summary>
    public static void CloseWindow() => CopyServices.Shared.CloseWindow(WindowName.Window_Bag);

    /// <summary>The window's own set-up, then the six slots, the saved bag and the result lights.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        Core.Init();
    }

    // ---- items ----

    public BagItem? GetItemId(string itemName, bool Floating, bool SaveData) => Core.GetItemId(itemName, Floating, SaveData);

    public BagItem? GetChooseItemForName(string name) => Core.Find(name);

    public void SetChooseItem(string name) => Core.SetChooseItem(name);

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

    // ---- compound panel ----

    [Bindable]
    public void DeleteCompoundItem(int index) => Panel.DeleteCompoundItem(index);

    public BagItem? GetBagItemForName(string name) => Core.Find(name);

    [Bindable]
    public void CompoundButton() => Panel.CompoundButton();

    [Bindable]
    public void CloseCompoundComplete() => Panel.CloseCompoundComplete();

    public void LightRotate() => Panel.LightRotate();

    // ---- other ----

    /// <summary>The window's language-bound texts read their texts again.</summary>
    public void RefreshName()
    {
        foreach (var text in m_textId)
            if (text != null) text.RestText();
    }

    [KeptForTemplates("Other code calls it; it does nothing in this copy.")]
    public void RefreshTotalGold() { }

    /// <summary>The settings button: the button sound, then the settings window.</summary>
    [Bindable]
    public void OnClickSetting() => Core.OnClickSetting();
}
