using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund bag (see <see cref="MiddleBag{TItem, TSlot}"/>): six rows on a column that slides
/// out and back (two arrows, every pick-up, and with the automatic-bag setting every scene pop-up),
/// pick-ups announced by their display names and flying in from where they were found, every
/// combinable item a host of the compound panel with one place per part, combinations marked in the
/// progress store and told to the chapter, and close-ups on the item pop-up layer. The fields are
/// the template's; the operations forward to the core (the common ones through <see cref="MiddleBagWindows"/>).
/// </summary>
public sealed class Window_Bag : WindowBase, IBagHandBack, IMiddleBagWindow<ItemInfo, BagItem>, IBagSelection
{
    public const int ItemCount = 6;

    /// <summary>The error line of a name the item table lacks, followed by the name.</summary>
    public const string NoItemLog = "===没有此道具:";

    /// <summary>The column's slide between its rest and out positions.</summary>
    public const float ArrowSeconds = 0.4f;

    /// <summary>Seconds of one turn of the glow.</summary>
    public const float LightTurnSeconds = 5f;

    /// <summary>Texts re-read at every opening: the combine button, the result's title and instruction, the panel's instruction.</summary>
    public const string CombineText = "588", CompleteText = "202", CompleteInstructText = "587", InstructionText = "585";

    private static readonly BagProfile Profile = new()
    {
        Rows = ItemCount,
        Selection = BagSelection.Compound,
        MarksCombination = true,
        SplitAloneIsHost = true,
        BigFallsBackToIcon = true,
        Settings = BagSettingsButton.SilentInGameRow,
    };

    /// <summary>The combine animation's places and times; taps blocked meanwhile; the result from the chapter's pictures.</summary>
    private static readonly CompoundProfile Compound = new()
    {
        HostGather = new Vector3(135, -20, 0),
        UpGather = new Vector3(-190, -105, 0),
        DownGather = new Vector3(-190, 48, 0),
        DownRest = Vector2.Zero,
        FixedPlaces = true,
        GatherSound = BagSound.CompoundStart,
        Tutorial = false,
        ResultFromTextures = true,
        ResultNativeSize = true,
    };

    // ---- fields, as the template sets them ----

    public CSInfo[] m_CombiInfos = [];
    public CSInfo[] m_SplitInfos = [];
    public Image? m_CSBg;
    public Image? m_CSIcon;
    public ScrollView? m_ScroolRect;

    /// <summary>The sliding panel that carries the slot list.</summary>
    public Transform? m_ScroolBgTrans;

    /// <summary>The panel's rest position, recorded at <see cref="Init"/>.</summary>
    [NonSerialized] public Vector2 m_InitScroolBgPoint;

    /// <summary>The marker whose anchored position is the panel's out position.</summary>
    public Transform? m_MoveScroolBgTrans;

    public Transform? m_VerticalTrans;
    public BagItem? m_BagItemPrefab;

    /// <summary>Run once after the next big-view combination or split.</summary>
    public Action? m_CombineAction { get => Core.CombineAction; set => Core.CombineAction = value; }

    public SceneObject? m_compoundObject;
    public Image? m_hostCompoundIcon;
    public Image? m_secondaryCompoundUpIcon;
    public Image? m_secondaryCompoundDownIcon;
    public Text? m_CompoundInstructions;
    public bool m_isCompound => Panel.IsOpen;
    public Transform? m_compoundButton;
    public Text? m_compoundBtnText;
    public SceneObject? m_compoundCompleteObject;
    public Image? m_compoundCompleteIcon;
    public Transform? m_compoundCompleteCloseButton;
    public Text? m_CCompleteText;
    public Text? m_CCompleteInstruct;

    /// <summary>One entry per part of the current host, in part order; an empty entry is a free place.</summary>
    public IReadOnlyList<string> m_AddCompound => Panel.Names;

    public Text? m_TopText;
    public Image? m_TopMaskBg;

    /// <summary>The glow that turns endlessly from <c>Init</c> on.</summary>
    public Image? m_lightImage;

    public Image? m_compoundLightImage;
    public Image? m_maskImage;
    public Image? m_compoundOverMaskImage;

    /// <summary>The panel's state: 1 out, 0 at rest.</summary>
    [NonSerialized] public int m_IsShowArrow;

    /// <summary>The arrow shown in state 1 (it pushes the panel back) and the one shown in state 0 (it pushes it out).</summary>
    public Image? m_ArrowInImage;
    public Image? m_ArrowOutImage;

    string? IBagSelection.SelectedItemName => Core.SelectedName;

    private MiddleBag<ItemInfo, BagItem>? _core;
    private CompoundPanel<ItemInfo, BagItem>? _panel;

    IBagSlotHost<ItemInfo> IBagWindow<ItemInfo>.SlotHost => Core;

    IMiddleBag IBagWindow<ItemInfo>.Bag => Core;

    MiddleBag<ItemInfo, BagItem> IMiddleBagWindow<ItemInfo, BagItem>.Middle => Core;

    internal MiddleBag<ItemInfo, BagItem> Core => _core ??= Make();

    private CompoundPanel<ItemInfo, BagItem> Panel => _panel ??= (CompoundPanel<ItemInfo, BagItem>)Core.Compound!;

    private MiddleBag<ItemInfo, BagItem> Make()
    {
        var core = new MiddleBag<ItemInfo, BagItem>(this,
            new BagParts<BagItem>(m_ScroolRect, m_VerticalTrans, m_BagItemPrefab, m_CSBg, m_CSIcon, m_CombiInfos, m_SplitInfos),
            Profile, BagServices.Shared, slot => slot.Init(this))
        {
            PickedUp = SlideOut,
        };
        core.Compound = new CompoundPanel<ItemInfo, BagItem>(core, new CompoundParts(m_compoundObject, m_hostCompoundIcon,
            m_secondaryCompoundUpIcon, m_secondaryCompoundDownIcon, m_compoundButton, m_compoundCompleteObject, m_compoundCompleteCloseButton,
            [m_compoundCompleteIcon], m_compoundLightImage, m_maskImage, m_compoundOverMaskImage, m_TopText, m_TopMaskBg), Compound)
        {
            Reporting = StartHostChat,
            Gathered = GuideStreet,
            Ended = Notify,
        };
        return core;
    }

    // ---- the window ----

    /// <summary>None while the sub-game hides its interface; otherwise the bag, opened.</summary>
    public static Window_Bag? OpenWindow()
    {
        if (GameDataManager.IsHideUI) return null;
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_Bag>(WindowName.Window_Bag);
    }

    /// <summary>The created bag window, open or closed; none before it is made.</summary>
    public static Window_Bag? GetWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.Existing<Window_Bag>(WindowName.Window_Bag);
    }

    public static void CloseWindow()
    {
        var windows = WindowManager.Instance;
        if (windows != null && GetWindow() != null) windows.CloseWindow(WindowName.Window_Bag);
    }

    /// <summary>The panel's rest position, six slots, the saved bag, the glow's turn, and the panel at rest.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        if (m_ScroolBgTrans != null) m_InitScroolBgPoint = m_ScroolBgTrans.AnchoredPosition;
        Core.Init();
        LightRotate();
        ShowBagArrow(false);
    }

    /// <summary>The texts read again, the window shown, the panel out unless the automatic mode keeps it at rest.</summary>
    public override void Open()
    {
        RestLanguage();
        base.Open();
        SetShowArrow(GameDataManager.IsBagAuto ? 0 : 1);
    }

    /// <summary>The texts of the compound and result panels from the language table.</summary>
    public void RestLanguage()
    {
        SetText(m_compoundBtnText, CombineText);
        SetText(m_CCompleteText, CompleteText);
        SetText(m_CCompleteInstruct, CompleteInstructText);
        SetText(m_CompoundInstructions, InstructionText);
    }

    private static void SetText(Text? label, string id)
    {
        if (label != null) label.Content = LanguageManager.GetText(id);
    }

    /// <summary>Run when a chapter opens: the slots from the bag store, the glow turning.</summary>
    public void InitBag()
    {
        Core.ResetBagInfo();
        LightRotate();
    }

    /// <summary>The glow turns a full turn every 5 s, endlessly; a turn already running is replaced.</summary>
    public void LightRotate()
    {
        if (m_lightImage == null) return;
        var light = m_lightImage.Transform;
        light.KillTweens(complete: false);
        light.RotateBy(new Vector3(0, 0, 360), LightTurnSeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Incremental);
    }

    /// <summary>The settings window with its home button; no sound.</summary>
    [Bindable]
    public void OnClickSetting() => Core.OnClickSetting();

    // ---- the sliding panel ----

    /// <summary>The panel's new state: the out-arrow hides at once, the panel slides, the HUD's help buttons follow.</summary>
    public void SetShowArrow(int count)
    {
        m_IsShowArrow = count;
        if (m_ArrowOutImage != null) m_ArrowOutImage.GameObject.SetActive(false);
        ShowBagArrow(true);
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.MoveHelp(true, m_IsShowArrow);
    }

    /// <summary>The arrow buttons: 1 slides the panel out, 0 back.</summary>
    [Bindable]
    public void OnClickBagArrow(int count)
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayButtonEffect();
        SetShowArrow(count);
    }

    /// <summary>The panel to the position of its state, the marker's read now for state 1: in 0.4 s, or at once; then the matching arrow.</summary>
    public void ShowBagArrow(bool isAnim)
    {
        var panel = m_ScroolBgTrans;
        if (panel == null) return;
        var target = m_IsShowArrow == 1 && m_MoveScroolBgTrans != null ? m_MoveScroolBgTrans.AnchoredPosition : m_InitScroolBgPoint;
        panel.KillTweens(complete: false);
        if (!isAnim)
        {
            panel.AnchoredPosition = target;
            SetArrowActive();
            return;
        }
        panel.AnchorMoveTo(target, ArrowSeconds).WhenDone(SetArrowActive);
    }

    public void SetArrowActive()
    {
        if (m_ArrowInImage != null) m_ArrowInImage.GameObject.SetActive(m_IsShowArrow == 1);
        if (m_ArrowOutImage != null) m_ArrowOutImage.GameObject.SetActive(m_IsShowArrow == 0);
    }

    public int GetIsShowArrow() => m_IsShowArrow;

    /// <summary>Every presented pick-up slides the panel out.</summary>
    private void SlideOut() => SetShowArrow(1);

    // ---- items ----

    /// <summary>The item of that name, flying in from <paramref name="initPoint"/> (else from the pointer) and saved; none for a name the table lacks.</summary>
    public BagItem? GetItem(string itemName, Transform? initPoint) => Core.GetItem(BagServices.Shared.ItemInfo(itemName), initPoint, true, true);

    /// <summary>The item of that name; none, after the error line, for a name the table lacks.</summary>
    public BagItem? GetItemId(string itemName, bool Floating, bool SaveData)
    {
        var info = BagServices.Shared.ItemInfo(itemName);
        if (info is null)
        {
            EngineLog.Error(NoItemLog + itemName);
            return null;
        }
        return Core.GetItem(info, null, Floating, SaveData);
    }

    public BagItem? GetItem(ItemInfo Info, Transform? initPoint, bool Floating, bool SaveData) => Core.GetItem(Info, initPoint, Floating, SaveData);

    public void UseItem(bool Destroy) => Core.UseItem(Destroy);

    public bool DeleteItem(string name) => Core.DeleteItem(name);

    /// <summary>The slot that holds the item; none when the bag does not hold it.</summary>
    public BagItem? GetChooseItemForName(string name) => Core.Find(name);

    public void CloseBagPop(string ItemName) => Core.CloseBagPop(ItemName);

    // ---- big view, combining and splitting ----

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

    /// <summary>The bag's own hint line with the language text of the id; the newest message stays 3 s.</summary>
    public new void ShowTop(string ID) => Panel.ShowTop(ID);

    /// <summary>A combined host with a dialogue starts it, saved, before its parts leave the bag.</summary>
    private static void StartHostChat(ItemInfo host)
    {
        if (host.m_ChatId.Length > 0) Window_Chat.StartChat(host.m_ChatId, null, true, false, false);
    }

    /// <summary>The street's tutorial step after a combination in chapter 0, until the second tutorial is done.</summary>
    private static void GuideStreet()
    {
        if (GameDataManager.NowChapter > 0 || DataMgr.IsGuide2) return;
        if (PanelMgr.Instance.GetCurrentPanel() is C0Street street) street.PickUpCompoundConfirm();
    }

    private static void Notify(ItemInfo host) => NotificationCenter.Instance.Do(NotificationName.Combi, null);
}
