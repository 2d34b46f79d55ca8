using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund step-by-step hint viewer, opened by the HUD's help button, over the hint manager
/// (<see cref="TipManager"/>): it pages through the current mission's bought hints that belong to
/// the present scene, each with its picture from the chapter's textures and its words, sells the
/// next hint when next is pressed past the last, and while none is bought offers the first hint
/// (in the tutorial chapter, or when it is free, it is bought at once). A hint is worth buying
/// while an entry of its condition is empty or not done, no skip row retires it and its scene
/// pair holds; its check mark is the bought entry's <see cref="AlreadyBuyTip.IsComplete"/>, set
/// once its step is done or by <see cref="Btn_CompleteTips"/>. Too little gold opens the
/// not-enough-gold box and closes the viewer; nothing is then paid or bought.
/// </summary>
public class Window_AlreadyBuyTip : WindowBase
{
    /// <summary>The first-buy explanation, whose "[consume]" is the price.</summary>
    public const string FirstBuyText = "105";

    /// <summary>The price of a free next hint.</summary>
    public const string FreeText = "205";

    /// <summary>The picture whose words show the player's sheepfold code in place of "[num]".</summary>
    public const string SheepfoldPicture = "Hint1_132", SheepfoldKey = "M1RFSheepfoldPasswordLockm_Key";

    public Image? m_TipImage;
    public Image? m_BtnPreImage;
    public Image? m_BtnNextImage;

    /// <summary>The shown hint's ID; visible only in debug runs.</summary>
    public Text? m_PicName;

    /// <summary>The next-buy marker.</summary>
    public SceneObject? m_NextBuyImage;

    public Text? m_NextTipGold;
    public Text? firstCcontentText;
    public Text? m_firstBuyBtnText;
    public SceneObject? m_firstBuyBtnImage;

    /// <summary>The hint's words.</summary>
    public Text? m_TipText;

    /// <summary>The check mark of a hint marked done.</summary>
    public SceneObject? m_CompleteObj;

    /// <summary>The child "bg/FirstBuyPanel", found at creation.</summary>
    [NonSerialized] public SceneObject? firstBuyPanel;

    /// <summary>Shown when the mission has no hint to offer.</summary>
    public SceneObject? m_NoTipPanel;

    public Text? m_TotalGoldText;

    /// <summary>Nothing reads it.</summary>
    public Transform? m_CloseBtnRt;

    /// <summary>Run on close when set; nothing sets it.</summary>
    [NonSerialized] public Action? m_CloseCall;

    /// <summary>The child "bg/TipsPanel", found at creation.</summary>
    [NonSerialized] public SceneObject? tipPanel;

    /// <summary>A mark visible only in debug runs.</summary>
    public Image? m_SetTips;

    /// <summary>The tips panel's close control (the first chapter's street tutorial points at it).</summary>
    public Image? m_TipsPanelCloseButton;

    /// <summary>IDs of the mission's bought hints in the present scene, in purchase order: the paging list.</summary>
    [NonSerialized] public List<string> nowMisAreadyBuyTipIDs = [];

    /// <summary>Position of the shown hint in <see cref="nowMisAreadyBuyTipIDs"/>.</summary>
    [NonSerialized] public int nowIndex;

    /// <summary>Reset on entering and closing; nothing reads it.</summary>
    [NonSerialized] public int infoCount;

    /// <summary>Where the window stood at creation, 50 higher; nothing reads it.</summary>
    [NonSerialized] public Vector2 initPos;

    /// <summary>The current mission's number (chapter 0 is 0).</summary>
    [NonSerialized] public int m_MissionId;

    private static TipManager Tips => TipManager.Instance;

    private static int Gold => GameDataManager.Gold;

    /// <summary>The viewer through the window manager; null without one.</summary>
    public static Window_AlreadyBuyTip? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
    }

    /// <summary>The created hint viewer, open or closed; none before it is made.</summary>
    public static Window_AlreadyBuyTip? GetWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.Existing<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
    }

    /// <summary>The base, then the two panels found and hidden.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        initPos = Transform.AnchoredPosition + new Vector2(0, 50);
        tipPanel = Child("bg/TipsPanel");
        firstBuyPanel = Child("bg/FirstBuyPanel");
        Show(tipPanel, false);
        Show(firstBuyPanel, false);
    }

    private SceneObject? Child(string path)
    {
        var child = Transform.Find(path);
        return child == null ? null : child.GameObject;
    }

    /// <summary>
    /// The HUD's hint button stops calling for attention; the current mission, the panel choice and
    /// the gold; the debug marks in debug runs. The attention stops first, so a viewer that closes
    /// at once (nothing bought to show, too little gold) leaves it running again.
    /// </summary>
    public override void Open()
    {
        base.Open();
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.StopTipsAnimation();
        var missions = MissionManager.Instance;
        m_MissionId = missions == null ? 0 : (int)missions.GetNowMissionName();
        ShowTyep();
        GameDataManager.RefreshGold();
        bool debug = GameDataManager.IsDubug || GameDataManager.Services.IsEditor;
        Show(m_PicName, debug);
        Show(m_SetTips, debug);
    }

    /// <summary>The base; the paging forgotten; <see cref="m_CloseCall"/>; the HUD's hint button calls for attention again.</summary>
    public override void Close()
    {
        base.Close();
        nowIndex = 0;
        infoCount = 0;
        nowMisAreadyBuyTipIDs.Clear();
        m_CloseCall?.Invoke();
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.PlayTipsAnimation();
    }

    // ---- the rules ----

    private static string[] Entries(TipsInfo row) => row.Condition.Split(',');

    /// <summary>Every entry of the row's condition is a done flag (an empty entry never is).</summary>
    private static bool StepDone(TipsInfo row) => Entries(row).All(DataMgr.IsDo);

    /// <summary>
    /// The hint's step is done; a bought hint whose step is done is marked complete, and a bought
    /// hint marked complete counts as done. An ID without a row is not done.
    /// </summary>
    public bool IsCheckOk(string ID)
    {
        if (Tips.GetTipInfoByID(ID) is not { } row) return false;
        bool done = StepDone(row);
        if (Tips.GetAlreadyBuyTip(ID) is not { } bought) return done;
        if (done) bought.IsComplete = true;
        return done || bought.IsComplete;
    }

    /// <summary>
    /// Worth buying: an entry of the condition is empty or not done; no skip row listing the hint
    /// in its closed hints has a hint whose step is done; and the scene pair holds.
    /// </summary>
    public bool IsCanBuy(TipsInfo row)
    {
        if (!Entries(row).Any(entry => entry.Length == 0 || !DataMgr.IsDo(entry))) return false;
        foreach (var skip in Tips.m_NeedSkipTip?.needSkipTip ?? [])
        {
            if (skip is null || string.IsNullOrEmpty(skip.CloseTips) || !skip.CloseTips.Split(',').Contains(row.ID, StringComparer.Ordinal)) continue;
            if (Tips.GetTipInfoByID(skip.ID) is { } closer && StepDone(closer)) return false;
        }
        return TipManager.InScene(row);
    }

    private IEnumerable<TipsInfo> Rows => Tips.GetNowMissionAllTipsInfo(m_MissionId) ?? [];

    /// <summary>The next hint: the mission's first row worth buying and not bought.</summary>
    public TipsInfo? CheckBuy() => Rows.FirstOrDefault(row => IsCanBuy(row) && !Tips.IsUnLock(row.ID));

    /// <summary>The first hint: the mission's first row worth buying.</summary>
    public TipsInfo? EnterFisrtTip() => Rows.FirstOrDefault(IsCanBuy);

    // ---- panels ----

    /// <summary>
    /// The tips panel when a hint of the mission is bought. Otherwise the first hint: bought at once
    /// in the tutorial chapter or when free, else offered on the first-buy panel with its price;
    /// with none, the no-hint panel.
    /// </summary>
    public void ShowTyep()
    {
        Show(m_NoTipPanel, false);
        if (Tips.GetMissionAreadyBuyTips(m_MissionId).Count > 0)
        {
            Show(tipPanel, true);
            Show(firstBuyPanel, false);
            EnterTip();
            return;
        }
        if (EnterFisrtTip() is not { } first)
        {
            Show(tipPanel, false);
            Show(firstBuyPanel, false);
            Show(m_NoTipPanel, true);
            return;
        }
        if (GameDataManager.NowChapter < 1)
        {
            OnBtnBuyPuzzles();
            return;
        }
        Show(tipPanel, false);
        Show(firstBuyPanel, true);
        if (first.UseGold == 0)
        {
            OnBtnBuyPuzzles();
            return;
        }
        SetText(firstCcontentText, LanguageManager.GetText(FirstBuyText).Replace(StepHintViewer.PriceMark, Number(first.UseGold), StringComparison.Ordinal));
        SetText(m_firstBuyBtnText, "x " + Number(first.UseGold));
        Show(m_firstBuyBtnImage, true);
    }

    /// <summary>Fills the tips panel and opens on the first bought hint whose step is not done (all done: the last); no bought hint closes the viewer.</summary>
    public void EnterTip()
    {
        Show(m_NextBuyImage, false);
        infoCount = 0;
        nowMisAreadyBuyTipIDs.Clear();
        nowMisAreadyBuyTipIDs.AddRange(Tips.GetMissionAreadyBuyTips(m_MissionId));
        if (nowMisAreadyBuyTipIDs.Count == 0)
        {
            Close();
            return;
        }
        Show(m_BtnPreImage, false);
        if (nowMisAreadyBuyTipIDs.Count == 1)
        {
            Show(m_BtnNextImage, true);
            ShowLastImage();
            IsCheckOk(nowMisAreadyBuyTipIDs[0]);
            OfferOrEnd();
        }
        else EnterSeveral();
        RefreshToalGold();
    }

    private void EnterSeveral()
    {
        int open = nowMisAreadyBuyTipIDs.FindIndex(id => !IsCheckOk(id));
        int last = nowMisAreadyBuyTipIDs.Count - 1;
        if (open < 0)
        {
            ShowLastImage();
            Show(m_BtnPreImage, true);
            Show(m_BtnNextImage, true);
            OfferOrEnd();
            return;
        }
        ShowImageById(nowMisAreadyBuyTipIDs[open]);
        if (open == last)
        {
            Show(m_NextBuyImage, false);
            Show(m_BtnNextImage, false);
            if (CheckBuy() is { } next) OfferNext(next);
            Show(m_BtnPreImage, true);
            ShowLastImage();
            return;
        }
        Show(m_BtnPreImage, open > 0);
        Show(m_BtnNextImage, true);
    }

    /// <summary>On the last hint: the next hint's marker and the next control, or with none the next control and the first-buy panel go.</summary>
    private void OfferOrEnd()
    {
        if (CheckBuy() is { } next)
        {
            OfferNext(next);
            return;
        }
        Show(m_BtnNextImage, false);
        Show(firstBuyPanel, false);
    }

    private void OfferNext(TipsInfo next)
    {
        Show(m_NextBuyImage, true);
        ShowGoldText(next.UseGold);
        Show(m_BtnNextImage, true);
    }

    /// <summary>The next hint's price: "x " and the number, or the free text below 1.</summary>
    public void ShowGoldText(int price) => SetText(m_NextTipGold, price < 1 ? LanguageManager.GetText(FreeText) : "x " + Number(price));

    // ---- showing ----

    /// <summary>
    /// Shows the hint at that list position: its picture at its native size, its ID, its words and
    /// its check mark; nothing outside the list or for an ID without a row.
    /// </summary>
    public void ShowImage(int index)
    {
        if (index < 0 || index >= nowMisAreadyBuyTipIDs.Count) return;
        string id = nowMisAreadyBuyTipIDs[index];
        if (Tips.GetTipInfoByID(id) is not { } row) return;
        string package = MissionManager.LoadNowTexturesAsset();
        HintPicture.Show(m_TipImage, AssetBundleManager.Instance.LoadAsset<Sprite>(package, row.PicName), row.PicName, package);
        if (m_TipImage != null && m_TipImage.Sprite != null) m_TipImage.SetNativeSize();
        SetText(m_PicName, id);
        SetText(m_TipText, Words(row));
        IsCheckOk(id);
        Show(m_CompleteObj, Tips.GetAlreadyBuyTip(id) is { IsComplete: true });
    }

    /// <summary>The hint's words by its picture; the sheepfold hint shows the saved code in brackets for "[num]".</summary>
    private static string Words(TipsInfo row)
    {
        string words = Tips.GetTipWord(row.PicName);
        if (row.PicName != SheepfoldPicture) return words;
        string code = string.Concat((DataMgr.GetArray(SheepfoldKey, []) ?? []).Select(Number));
        return words.Replace(BoxPresets.Num, "[" + code + "]", StringComparison.Ordinal);
    }

    public void ShowImageById(string id)
    {
        int index = nowMisAreadyBuyTipIDs.IndexOf(id);
        if (index < 0) return;
        nowIndex = index;
        ShowImage(index);
    }

    public void ShowLastImage()
    {
        nowIndex = nowMisAreadyBuyTipIDs.Count - 1;
        ShowImage(nowIndex);
    }

    /// <summary>Puts a freshly bought hint at the current position (appended, the position moved to it, when the position lies beyond the list) and shows it.</summary>
    public void NowUnlockImage(string ID)
    {
        if (nowIndex > nowMisAreadyBuyTipIDs.Count)
        {
            nowMisAreadyBuyTipIDs.Add(ID);
            nowIndex = nowMisAreadyBuyTipIDs.Count - 1;
        }
        else nowMisAreadyBuyTipIDs.Insert(Math.Max(0, nowIndex), ID);
        ShowImage(nowIndex);
        Show(m_BtnPreImage, true);
    }

    /// <summary>The gold into this window's counter.</summary>
    public void RefreshTotalGold() => SetText(m_TotalGoldText, Number(Gold));

    /// <summary>This window's counter and the HUD's.</summary>
    public void RefreshToalGold()
    {
        RefreshTotalGold();
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.RefreshTotalGold();
    }

    // ---- controls ----

    [Bindable]
    public void OnBtnPreTouch()
    {
        PlayButton();
        if (nowIndex <= 0) return;
        nowIndex--;
        Show(m_BtnNextImage, true);
        ShowImage(nowIndex);
        if (nowIndex == 0) Show(m_BtnPreImage, false);
        Show(m_NextBuyImage, false);
    }

    /// <summary>
    /// On to the next bought hint; past the last, the next hint is bought for its price and shown
    /// (too little gold: the not-enough box and the viewer closes); with none left the viewer stays
    /// on the last hint.
    /// </summary>
    [Bindable]
    public void OnBtnNextTouch()
    {
        PlayButton();
        nowIndex++;
        int count = nowMisAreadyBuyTipIDs.Count;
        if (count > 1) Show(m_BtnPreImage, true);
        if (nowIndex < count)
        {
            ShowImage(nowIndex);
            if (nowIndex == count - 1)
            {
                if (CheckBuy() is { } offer) OfferNext(offer);
                else
                {
                    Show(m_NextBuyImage, false);
                    Show(m_BtnNextImage, false);
                }
            }
            return;
        }
        if (CheckBuy() is not { } next)
        {
            nowIndex = Math.Max(0, count - 1);
            Show(m_BtnNextImage, false);
            Show(firstBuyPanel, false);
            Show(m_BtnPreImage, nowIndex > 0);
            Show(m_NextBuyImage, false);
            return;
        }
        if (Gold < next.UseGold)
        {
            NotEnoughGold();
            return;
        }
        BoxServices.Shared.Gold = Gold - next.UseGold;
        TipManager.AddUnLockTip(next.ID, m_MissionId);
        NowUnlockImage(next.ID);
        RefreshToalGold();
        if (CheckBuy() is { } again)
        {
            OfferNext(again);
            return;
        }
        Show(m_NextBuyImage, false);
        SetText(m_NextTipGold, "");
        Show(m_BtnNextImage, false);
    }

    [Bindable]
    public void Btn_FirstPanelClose()
    {
        PlayButton();
        Close();
    }

    /// <summary>The first-buy button: with no gold at all the not-enough box, even for a free hint.</summary>
    [Bindable]
    public void Btn_FirstPanelBuyTip()
    {
        PlayButton();
        if (Gold > 0) OnBtnBuyPuzzles();
        else NotEnoughGold();
    }

    /// <summary>Buys the first hint on offer and chooses the panel again; too little gold: the not-enough box and the viewer closes.</summary>
    public void OnBtnBuyPuzzles()
    {
        if (EnterFisrtTip() is not { } first) return;
        if (Gold < first.UseGold)
        {
            NotEnoughGold();
            return;
        }
        BoxServices.Shared.Gold = Gold - first.UseGold;
        TipManager.AddUnLockTip(first.ID, m_MissionId);
        ShowTyep();
        RefreshToalGold();
    }

    /// <summary>Marks the shown hint done and enters the tips panel again, which moves on to the next bought hint not done.</summary>
    [Bindable]
    public void Btn_CompleteTips()
    {
        if (nowIndex >= 0 && nowIndex < nowMisAreadyBuyTipIDs.Count && Tips.GetAlreadyBuyTip(nowMisAreadyBuyTipIDs[nowIndex]) is { } shown) shown.IsComplete = true;
        EnterTip();
    }

    private void NotEnoughGold()
    {
        var box = Window_CW.OpenWindow();
        if (box != null) box.ShowGoldNotEnough(null);
        Close();
    }

    private void PlayButton() => PlayEffect(nameof(SoundName.TouchButton));

    private static void Show(SceneObject? target, bool shown)
    {
        if (target != null) target.SetActive(shown);
    }

    private static void Show(Component? target, bool shown)
    {
        if (target != null) target.GameObject.SetActive(shown);
    }

    private static void SetText(Text? label, string text)
    {
        if (label != null) label.Content = text;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
