using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann bag (see <see cref="MiddleBag{TItem, TSlot}"/>): four rows, slots made only as items
/// need them, the compound panel for the hosts the bag itself decides (the first part of a rule of
/// <see cref="m_CombiInfos"/>, with the rule's second part as its one part), story steps marked by
/// the rules used, and the selected item's name on the HUD's floating line. The fields are the
/// template's; the operations forward to the core.
/// </summary>
public sealed class Window_Bag : WindowBase, IBagHandBack, ICompoundBagWindow<ItemInfo, BagItem>, IBagSelection
{
    public const int ItemCount = 4;

    /// <summary>The log line of a selection, followed by the item's name.</summary>
    public const string SelectedLog = "道具名称:";

    private static readonly BagProfile Profile = new()
    {
        Rows = ItemCount,
        Pickup = BagPickup.SoundFlight,
        Selection = BagSelection.Compound,
        MakesRowsAhead = false,
        UseKeepsSelection = true,
        ClearKeepsPanels = true,
        BigKeepsPanel = true,
        SplitAloneShowsBig = true,
        PanelForHostsOnly = true,
        SelectsResult = false,
    };

    /// <summary>The combine animation's own places and times, and no tutorial, report or blocked taps.</summary>
    private static readonly CompoundProfile Compound = new()
    {
        HostGather = new Vector3(124, -49, 0),
        UpGather = new Vector3(-112, 37, 0),
        DownGather = new Vector3(-120, 48, 0),
        GatherSeconds = 0.5f,
        LightAt = 0.25f,
        ShrinkAt = 0.75f,
        ResultAt = 1.05f,
        EndAt = 1.35f,
        BlocksTouches = false,
        Tutorial = false,
        SucceedSound = false,
        Reports = false,
        ResultFromTextures = true,
        HintPerMessage = true,
    };

    // ---- fields, as the template sets them ----

    public CSInfo[] m_CombiInfos = [];
    public CSInfo[] m_SplitInfos = [];
    public Image? m_BigIcon;
    public ScrollView? m_ScroolRect;
    public Transform? m_VerticalTrans;

    /// <summary>The big view; shown while active. Its image is the view's backing.</summary>
    public SceneObject? m_BigGo;

    public BagItem? m_BagItemPrefab;
    public SceneObject? m_compoundObject;
    public Image? m_hostCompoundIcon;
    public Image? m_secondaryCompoundUpIcon;
    public Image? m_secondaryCompoundDownIcon;
    public Transform? m_compoundButton;
    public SceneObject? m_compoundCompleteObject;
    public Image? m_compoundCompleteIcon;
    public Transform? m_compoundCompleteCloseButton;
    public Text? m_TopText;
    public Image? m_TopMaskBg;

    /// <summary>The glow that turns endlessly from <c>Init</c> on.</summary>
    public Image? m_lightImage;

    public Image? m_compoundLightImage;
    public Image? m_maskImage;
    public Image? m_compoundOverMaskImage;

    string? IBagSelection.SelectedItemName => Core.SelectedName;

    private MiddleBag<ItemInfo, BagItem>? _core;
    private CompoundPanel<ItemInfo, BagItem>? _panel;

    IBagSlotHost<ItemInfo> IBagWindow<ItemInfo>.SlotHost => Core;

    IMiddleBag IBagWindow<ItemInfo>.Bag => Core;

    MiddleBag<ItemInfo, BagItem> IMiddleBagWindow<ItemInfo, BagItem>.Middle => Core;

    CompoundPanel<ItemInfo, BagItem> ICompoundBagWindow<ItemInfo, BagItem>.Compound => Panel;

    internal MiddleBag<ItemInfo, BagItem> Core => _core ??= Make();

    private CompoundPanel<ItemInfo, BagItem> Panel => _panel ??= (CompoundPanel<ItemInfo, BagItem>)Core.Compound!;

    private MiddleBag<ItemInfo, BagItem> Make()
    {
        var backing = m_BigGo != null ? m_BigGo.GetComponent<Image>() : null;
        var core = new MiddleBag<ItemInfo, BagItem>(this,
            new BagParts<BagItem>(m_ScroolRect, m_VerticalTrans, m_BagItemPrefab, backing, m_BigIcon, m_CombiInfos, m_SplitInfos),
            Profile, CopyServices.Shared, slot => slot.Init(this))
        {
            Arriving = DecideHost,
            NameShown = ShowName,
            RuleUsed = rule => MarkStep(rule as CSInfo),
        };
        var panel = new CompoundPanel<ItemInfo, BagItem>(core, new CompoundParts(m_compoundObject, m_hostCompoundIcon,
            m_secondaryCompoundUpIcon, m_secondaryCompoundDownIcon, m_compoundButton, m_compoundCompleteObject, m_compoundCompleteCloseButton,
            [m_compoundCompleteIcon], m_compoundLightImage, m_maskImage, m_compoundOverMaskImage, m_TopText, m_TopMaskBg), Compound)
        {
            Combined = host => MarkStep(isCombi(host.m_ItemName, out var rule) ? rule : null),
        };
        core.Compound = panel;
        return core;
    }

    /// <summary>The first part of a rule arrives as its host with the second part as its one part; only a second part arrives plain.</summary>
    private void DecideHost(ItemInfo info)
    {
        if (isCombi(info.m_ItemName, out var rule) && rule != null)
        {
            info.m_ItemType = ItemType.Combi;
            info.m_HostCompound = true;
            info.m_compoundName = rule.CombiName;
            info.m_SecondaryCompound = [rule.m_Part2Name];
            return;
        }
        info.m_HostCompound = false;
        if (isCombi2(info.m_ItemName, out _)) info.m_ItemType = ItemType.Normal;
    }

    /// <summary>The selected item's name on the HUD's floating line, and its log line.</summary>
    private static void ShowName(string itemName)
    {
        EngineLog.Info(SelectedLog + itemName);
        var hud = CopyServices.Shared.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.ShowFloatingText(itemName);
    }

    private static void MarkStep(CSInfo? rule)
    {
        var data = CopyServices.Shared.SaveData;
        if (rule != null && data != null) data.StepNow = rule.m_Step;
    }

    /// <summary>The window's own set-up, the saved bag, and the glow's endless turn (one turn every 5 s).</summary>
    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        Core.Init();
        if (m_lightImage != null)
            m_lightImage.Transform.RotateBy(new Vector3(0, 0, 360), CompoundPanel<ItemInfo, BagItem>.LightTurnSeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Incremental);
    }

    // ---- items ----

    /// <summary>The item of that name; it is saved exactly when it flies in. None (after the table's error line) for a name the table lacks.</summary>
    public BagItem? GetItemId(string itemName, bool Floating, bool SaveData) => Core.GetItemId(itemName, Floating, Floating);

    public void UseItem(bool Destroy) => Core.UseItem(Destroy);

    public bool DeleteItem(string name) => Core.DeleteItem(name);

    public void RemoveItem(BagItem Item) => Core.RemoveItem(Item);

    public void CloseBagPop(string ItemName) => Core.CloseBagPop(ItemName);

    public void OpenBagPop(ItemInfo info) => Core.OpenBagPop(info);

    // ---- rules ----

    /// <summary>The first combination rule whose first part is the item.</summary>
    public bool isCombi(string name, out CSInfo? csinfo)
    {
        csinfo = m_CombiInfos.FirstOrDefault(r => r != null && r.m_Part1Name == name);
        return csinfo != null;
    }

    /// <summary>The first combination rule whose second part is the item.</summary>
    public bool isCombi2(string name, out CSInfo? csinfo)
    {
        csinfo = m_CombiInfos.FirstOrDefault(r => r != null && r.m_Part2Name == name);
        return csinfo != null;
    }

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

    [Bindable]
    public void CompoundButton() => Panel.CompoundButton();

    [Bindable]
    public void CloseCompoundComplete() => Panel.CloseCompoundComplete();
}
