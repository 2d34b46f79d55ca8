using Engine;

namespace ZFQ7;

/// <summary>
/// The ZFQ7 bag (see <see cref="OldGenBag{TType, TItem, TSlot}"/>): five slots whose backgrounds
/// swap when selected, pairs combined through the big view (which may play the rule's animation
/// and marks the rule's hint step), and the room's mission extensions opened from their items.
/// The fields are the template's; the operations forward to the core.
/// </summary>
public sealed class Window_Bag : WindowBase, IOldGenBag, IOldGenBagCopy<ItemInfo>
{
    public const int ItemCount = 5;

    private static readonly OldGenBagProfile Profile = new()
    {
        Rows = ItemCount,
        LastRowAtBottom = true,
        BigMarksFlag = true,
        SplitsAnyKind = true,
        KeepsBigAfterRule = true,
    };

    // ---- fields, as the template sets them ----

    /// <summary>The big view's picture; a tap on it runs <see cref="Btn_BigIconClick"/>.</summary>
    public Image? m_BigIcon;

    public ScrollView? m_ScroolRect;

    /// <summary>The column's content, laid out vertically.</summary>
    public Transform? m_VerticalTrans;

    /// <summary>The big view; shown while active.</summary>
    public SceneObject? m_BigGo;

    public BagItem? m_BagItemPrefab;

    public BagItem? m_SelectedItem => Core.Selected;

    public int m_ItemCount => Core.Count;

    /// <summary>The layout of <see cref="m_VerticalTrans"/>; set by <see cref="Init"/>.</summary>
    [NonSerialized] public VerticalLayoutGroup? m_VerticalLayout;

    public List<BagItem> m_items => Core.Slots;

    public int m_ItemSpacing => Core.Spacing;

    public BagItem? m_lastItemSelect { get => Core.LastSelected; set => Core.LastSelected = value; }

    /// <summary>The animation object the big view shows for a rule, or none.</summary>
    public SceneObject? m_AnimGo => Core.Anim;

    private OldGenBag<ItemType, ItemInfo, BagItem>? _core;

    internal OldGenBag<ItemType, ItemInfo, BagItem> Core => _core ??= new(Transform,
        new(m_VerticalTrans, m_BagItemPrefab, m_BigGo, m_BigIcon, null, null, null), Profile, this);

    private static CopyServices Copy => CopyServices.Shared;

    /// <summary>Once, by the manager: the five slots and the row height.</summary>
    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        if (m_VerticalTrans != null) m_VerticalLayout = m_VerticalTrans.GetComponent<VerticalLayoutGroup>();
        Core.Init();
    }

    /// <summary>The bag empties, then the window closes.</summary>
    public override void Close()
    {
        Clear();
        base.Close();
    }

    // ---- items ----

    /// <summary>The item comes in (see <see cref="OldGenBag{TType, TItem, TSlot}.GetItem"/>); its flag is marked last.</summary>
    public BagItem? GetItem(ItemInfo info) => Core.GetItem(info, floating: false);

    public void SelectItem(BagItem Item) => Core.SelectItem(Item);

    public void UseItem(bool Destroy) => Core.UseItem(Destroy);

    public void RemoveItem(BagItem Item) => Core.RemoveItem(Item);

    /// <summary>The slot's item goes (deselected first); false for an empty slot.</summary>
    public bool DeleteItem(BagItem? item) => Core.DeleteItem(item);

    public void Sort() => Core.Sort();

    public bool IsSelect(string Name) => Core.IsSelect(Name);

    public bool HasItem(string name, out BagItem? item)
    {
        item = Core.Find(name);
        return item != null;
    }

    /// <summary>The first filled slot holding that item; null when none does.</summary>
    public BagItem? GetBagItem(string name) => Core.Find(name);

    public void Clear() => Core.Clear();

    // ---- big view and combining ----

    public void OpenBig(ItemInfo Item) => Core.OpenBig(Item);

    /// <summary>Hides the big view, shown or not: its animation goes and nothing stays selected.</summary>
    [Bindable]
    public void Btn_CloseBig() => Core.HideBig();

    [Bindable]
    public void Btn_BigIconClick() => Core.Btn_BigIconClick();

    public CSInfo? GetCSInfo() => Core.GetCSInfo() as CSInfo;

    // ---- mission extensions ----

    /// <summary>
    /// The room's extension of the item opens as from the bag: owned by the extension its row names
    /// as parent when the canvas holds it, else by the room. None: the warning and nothing opens.
    /// </summary>
    public void OpenMissionExtends(ItemInfo info)
    {
        var room = Copy.Room;
        var row = room == null ? null : room.m_MEinfos.FirstOrDefault(m => m != null && m.m_Name == info.m_ItemName);
        var root = Copy.Root;
        if (row == null || row.m_MEGo == null || root == null)
        {
            EngineLog.Warning(OldGenBag<ItemType, ItemInfo, BagItem>.NoCloseUp + info.m_ItemName);
            return;
        }
        object? owner = row.m_Parent.Length > 0 && root.GetMissionExtends(row.m_Parent, out MissionExtendsBase? parent) ? parent : room;
        root.OpenMissionExtends<MissionExtendsBase>(row.m_MEGo, owner, true, info.m_ItemName);
    }

    /// <summary>An extension of the selected item closed: the item is deselected.</summary>
    public void MEClose(string ItemName) => Core.CloseUpClosed(ItemName, closeUpKindOnly: true);

    // ---- what the core asks of the copy ----

    void IOldGenBagCopy<ItemInfo>.PlayGetItem() => Copy.PlayGetItem();

    void IOldGenBagCopy<ItemInfo>.PlayButton() => Copy.PlayButton();

    void IOldGenBagCopy<ItemInfo>.MarkFlag(string name) => GameDataManager.SetOperData(name);

    void IOldGenBagCopy<ItemInfo>.ShowTop(string id) => Copy.ShowTop(id);

    IOldGenBagRoom<ItemInfo>? IOldGenBagCopy<ItemInfo>.Room
    {
        get
        {
            var room = Copy.Room;
            return room != null ? room : null;
        }
    }

    void IOldGenBagCopy<ItemInfo>.OpenCloseUp(ItemInfo item) => OpenMissionExtends(item);

    void IOldGenBagCopy<ItemInfo>.CloseCloseUp()
    {
        var root = Copy.Root;
        if (root != null) root.CloseME();
    }

    void IOldGenBagCopy<ItemInfo>.BigOpening() { }

    /// <summary>The rule's hint step is marked done in the room.</summary>
    void IOldGenBagCopy<ItemInfo>.RuleUsed(IOldGenBagRule<ItemInfo> rule, ItemInfo result)
    {
        var room = Copy.Room;
        if (rule is CSInfo own && own.m_Step != -1 && room != null) room.m_StepNow = own.m_Step;
    }

    void IOldGenBagCopy<ItemInfo>.SlotMade(BagSlot<ItemInfo> slot, int index)
    {
        if (slot is BagItem own) own.Init(this);
    }
}
