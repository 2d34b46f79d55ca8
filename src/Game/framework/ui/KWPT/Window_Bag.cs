using System.Globalization;
using Engine;

namespace KWPT;

/// <summary>
/// The KWPT bag (see <see cref="OldGenBag{TType, TItem, TSlot}"/>): five slots with their own
/// backgrounds, a pickup flight, direct combining of two parts by the room's rules, the room's
/// item close-ups, the level line, the gold counter (following every gold change while the window
/// lives) and the settings and wheel buttons. The fields are the template's; the operations
/// forward to the core.
/// </summary>
public sealed class Window_Bag : WindowBase, IOldGenBag, IOldGenBagCopy<ItemInfo>
{
    public const int InitItemCount = 5;

    /// <summary>The result whose making also marks <see cref="MatchesFlag"/>.</summary>
    public const string Matches = "Matches", MatchesFlag = "4007";

    /// <summary>The level line's words before the room number.</summary>
    public const string LevelPrefix = "Lv.";

    private static readonly OldGenBagProfile Profile = new() { Rows = InitItemCount, FlagFirst = true, Flight = true, DirectCombine = true };

    // ---- fields, as the template sets them ----

    /// <summary>The big view's picture; a tap on it runs <see cref="Btn_BigIconClick"/>.</summary>
    public Image? m_BigIcon;

    /// <summary>The one flight image.</summary>
    public Image? m_FloatingImage;

    /// <summary>The slot backgrounds: the first five slots take them in order, later ones one at random.</summary>
    public Sprite?[] m_BagitemBgSprites = [];

    public Text? m_LvText;

    /// <summary>The frame behind the big picture, sized to it.</summary>
    public Transform? m_BigIconBgTrans;

    /// <summary>The column's content, laid out vertically.</summary>
    public Transform? m_VerticalTrans;

    /// <summary>Rectangle of <see cref="m_FloatingImage"/>; set by <see cref="Init"/>.</summary>
    [NonSerialized] public Transform? m_FloatingTrans;

    /// <summary>The mark shown in the big view while it shows a combinable item.</summary>
    public SceneObject? m_CombiBgGo;

    /// <summary>The big view; shown while active.</summary>
    public SceneObject? m_BigGo;

    public BagItem? m_BagItemPrefab;

    public BagItem? m_SelectedItem => Core.Selected;

    public Text? mGoldText;

    public int m_ItemCount => Core.Count;

    /// <summary>The layout of <see cref="m_VerticalTrans"/>; set by <see cref="Init"/>.</summary>
    [NonSerialized] public VerticalLayoutGroup? m_VerticalLayout;

    public List<BagItem> m_items => Core.Slots;

    public int m_ItemSpacing => Core.Spacing;

    public BagItem? m_lastItemSelect { get => Core.LastSelected; set => Core.LastSelected = value; }

    private OldGenBag<ItemType, ItemInfo, BagItem>? _core;

    internal OldGenBag<ItemType, ItemInfo, BagItem> Core => _core ??= new(Transform,
        new(m_VerticalTrans, m_BagItemPrefab, m_BigGo, m_BigIcon, m_BigIconBgTrans, m_CombiBgGo, m_FloatingImage), Profile, this);

    private static CopyServices Copy => CopyServices.Shared;

    /// <summary>Counts gold changes from creation until the window is destroyed.</summary>
    protected override void Awake() => NotificationCenter.Instance.addObserver(_ => UpdateGold(), this, NotificationName.RefreshGlod);

    protected override void OnDestroy()
    {
        NotificationCenter.Instance.RemoveObserver(this);
        base.OnDestroy();
    }

    /// <summary>Once, by the manager: the flight's rectangle, the five slots and the row height.</summary>
    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        if (m_FloatingImage != null) m_FloatingTrans = m_FloatingImage.Transform;
        if (m_VerticalTrans != null) m_VerticalLayout = m_VerticalTrans.GetComponent<VerticalLayoutGroup>();
        Core.Init();
    }

    /// <summary>The level line of the room being played, the window, then the gold.</summary>
    public override void Open()
    {
        if (m_LvText != null) m_LvText.Content = LevelPrefix + RoomNumber().ToString(CultureInfo.InvariantCulture);
        base.Open();
        UpdateGold();
    }

    /// <summary>The bag empties, then the window closes.</summary>
    public override void Close()
    {
        Clear();
        base.Close();
    }

    // ---- items ----

    /// <summary>The item comes in (see <see cref="OldGenBag{TType, TItem, TSlot}.GetItem"/>); with <paramref name="FloatingImage"/> its icon flies to the slot.</summary>
    public BagItem? GetItem(ItemInfo Info, bool FloatingImage) => Core.GetItem(Info, FloatingImage);

    public void SelectItem(BagItem Item) => Core.SelectItem(Item);

    public void UseItem(bool Destroy) => Core.UseItem(Destroy);

    public void RemoveItem(BagItem Item) => Core.RemoveItem(Item);

    public bool DeleteItem(string Name) => Core.DeleteItem(Name);

    public void Sort() => Core.Sort();

    public bool IsSelect(string Name) => Core.IsSelect(Name);

    public bool HasItem(string Name, out BagItem? Item)
    {
        Item = Core.Find(Name);
        return Item != null;
    }

    public bool HasItem(string Name) => Core.Find(Name) != null;

    public bool HasItemNum(string Name, int num) => Core.HasItemNum(Name, num);

    public void Clear() => Core.Clear();

    // ---- big view and combining ----

    public void OpenBig(ItemInfo Item) => Core.OpenBig(Item);

    public void CloseBig() => Core.CloseBig();

    [Bindable]
    public void Btn_CloseBig()
    {
        Copy.PlayButton();
        Core.CloseBig();
    }

    [Bindable]
    public void Btn_BigIconClick() => Core.Btn_BigIconClick();

    public bool ContaionCombiInfo(BagItem last, BagItem now) => Core.ContaionCombiInfo(last, now);

    public CSInfo? GetCSInfo() => Core.GetCSInfo() as CSInfo;

    // ---- close-ups ----

    /// <summary>The room's close-up of the item opens for the room; none: the warning and nothing opens.</summary>
    public void OpenBagPop(ItemInfo Info)
    {
        var room = Copy.Room;
        var pop = GetBagPopInfo(room, Info.m_ItemName);
        if (room == null || pop == null || pop.m_BagPop == null)
        {
            EngineLog.Warning(OldGenBag<ItemType, ItemInfo, BagItem>.NoCloseUp + Info.m_ItemName);
            return;
        }
        pop.m_BagPop.Open(room, Info.m_ItemName);
    }

    public static BagPopInfo? GetBagPopInfo(MissionBase? room, string itemName) =>
        room == null ? null : room.m_BagPopInfos.FirstOrDefault(p => p != null && p.m_ItemName == itemName);

    /// <summary>The item's close-up closed without using it: deselected when it is the selected one.</summary>
    public void BagPopClose(string ItemName) => Core.CloseUpClosed(ItemName, closeUpKindOnly: false);

    // ---- gold and buttons ----

    public void UpdateGold()
    {
        if (mGoldText != null) mGoldText.Content = Copy.Gold.ToString(CultureInfo.InvariantCulture);
    }

    public void RefreshTotalGold() => UpdateGold();

    [Bindable]
    public void Btn_OpenSetting() => Copy.OpenWindow<WindowBase>(WindowName.Window_Setting);

    /// <summary>The hub's lucky wheel, of type 2.</summary>
    [Bindable]
    public void Btn_OpenLucky() => Game.Window_Lucky.OpenWindow(2);

    // ---- what the core asks of the copy ----

    /// <summary>The number of the room being played; 0 outside the rooms.</summary>
    private static int RoomNumber()
    {
        var room = Copy.Room;
        return room != null ? room.RoomNumber : 0;
    }

    void IOldGenBagCopy<ItemInfo>.PlayGetItem() => Copy.PlayGetItem();

    void IOldGenBagCopy<ItemInfo>.PlayButton() => Copy.PlayButton();

    void IOldGenBagCopy<ItemInfo>.MarkFlag(string name) => GameDataManager.SaveOperationData(name);

    void IOldGenBagCopy<ItemInfo>.ShowTop(string id) => Copy.ShowTop(id);

    IOldGenBagRoom<ItemInfo>? IOldGenBagCopy<ItemInfo>.Room
    {
        get
        {
            var room = Copy.Room;
            return room != null ? room : null;
        }
    }

    void IOldGenBagCopy<ItemInfo>.OpenCloseUp(ItemInfo item) => OpenBagPop(item);

    void IOldGenBagCopy<ItemInfo>.CloseCloseUp()
    {
        var root = Copy.Root;
        if (root != null) root.ClosePop();
    }

    void IOldGenBagCopy<ItemInfo>.BigOpening()
    {
        var root = Copy.Root;
        if (root != null) root.CloseAllPop();
    }

    void IOldGenBagCopy<ItemInfo>.RuleUsed(IOldGenBagRule<ItemInfo> rule, ItemInfo result)
    {
        if (result.m_ItemName == Matches) GameDataManager.SaveOperationData(MatchesFlag);
    }

    void IOldGenBagCopy<ItemInfo>.SlotMade(BagSlot<ItemInfo> slot, int index)
    {
        var backgrounds = m_BagitemBgSprites;
        Sprite? background = index < backgrounds.Length && index < InitItemCount ? backgrounds[index]
            : backgrounds.Length > 0 ? backgrounds[RandomSource.Shared.Range(0, backgrounds.Length)] : null;
        if (slot is BagItem own) own.Init(this, background);
    }
}
