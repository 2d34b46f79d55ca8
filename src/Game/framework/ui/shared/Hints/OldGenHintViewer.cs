using System.Globalization;
using Engine;

/// <summary>
/// The step-by-step hint viewer of the oldest copies (KWPT, ZFQ7) over their hint manager
/// (<see cref="IOldGenHints"/>): hints have text IDs (the room's number, "_", the step), the
/// place is always the current room, and the bought hints are the manager's list, not flags of
/// the table. It pages through the room's bought hints with their words, sells the next one
/// when next is pressed past the last, and while none of the room is bought shows the first-buy
/// panel with the first hint on offer (neither panel when the room has none). A hint is done when
/// every entry of its condition is a done flag: it shows a check mark and is never sold. The
/// controls and their panels are those of <see cref="StepHintViewer"/>.
/// </summary>
public sealed class OldGenHintViewer(StepHintView view, OldGenHintProfile profile, Action close)
{
    /// <summary>The first-buy panel's explanation, whose <see cref="StepHintViewer.PriceMark"/> is the price.</summary>
    public const string FirstBuyText = "1220";

    private IOldestCopyServices Services => profile.Services;

    private IOldGenHints Hints => Services.Hints;

    /// <summary>IDs of the room's bought hints, in bought-list order: the paging list.</summary>
    public List<string> nowMisAreadyBuyTipIDs { get; } = [];

    /// <summary>Position of the shown hint in <see cref="nowMisAreadyBuyTipIDs"/>.</summary>
    public int nowIndex { get; private set; }

    /// <summary>Reset on entering and closing; nothing reads it.</summary>
    public int infoCount { get; private set; }

    /// <summary>The number of the current room (1 for the first).</summary>
    public int m_MissionId { get; private set; }

    private int Gold => Services.Gold;

    /// <summary>At creation: both panels hidden.</summary>
    public void Create()
    {
        Show(view.TipPanel, false);
        Show(view.FirstBuyPanel, false);
    }

    /// <summary>The current room's number, the bought list sorted, the panel choice and the gold counters.</summary>
    public void Open()
    {
        m_MissionId = Services.RoomIndex + 1;
        Hints.ShortGameTips();
        ShowTyep();
        UpdateTotalGold();
    }

    /// <summary>Forgets the opening: the first position and an empty list.</summary>
    public void Reset()
    {
        nowIndex = 0;
        infoCount = 0;
        nowMisAreadyBuyTipIDs.Clear();
    }

    private IReadOnlyList<OldGenTipRow> Rows => Hints.MissionRows(m_MissionId) ?? [];

    private static string[] Entries(OldGenTipRow row) => row.Condition.Split(',');

    /// <summary>The hint's step is done: every entry of its condition is a done flag. A bought ID without a row is not done.</summary>
    public bool IsCheckOk(OldGenTipRow? row) => row is not null && Entries(row).All(Services.IsDone);

    /// <summary>The hint is still worth buying: an entry of its condition is empty (a trailing ",") or not done.</summary>
    public bool IsCanBuy(OldGenTipRow row) => Entries(row).Any(entry => entry.Length == 0 || !Services.IsDone(entry));

    /// <summary>The next hint: the room's first row worth buying and not bought.</summary>
    public OldGenTipRow? CheckBuy() => Rows.FirstOrDefault(row => IsCanBuy(row) && !Hints.IsUnLock(row.ID));

    /// <summary>The first hint: the room's first row worth buying (only asked while none of the room is bought).</summary>
    public OldGenTipRow? EnterFisrtTip() => Rows.FirstOrDefault(IsCanBuy);

    /// <summary>The tips panel when a hint of the room is bought; else the first-buy panel with the first hint's price, or neither panel without one.</summary>
    public void ShowTyep()
    {
        if (Hints.GetMissionAreadyBuyTips(m_MissionId).Count > 0)
        {
            Show(view.TipPanel, true);
            Show(view.FirstBuyPanel, false);
            EnterTip();
            return;
        }
        var first = EnterFisrtTip();
        Show(view.TipPanel, false);
        Show(view.FirstBuyPanel, first is not null);
        if (first is null) return;
        SetText(view.FirstContent, Services.Text(FirstBuyText)?.Replace(StepHintViewer.PriceMark, Number(first.Gold), StringComparison.Ordinal));
        SetText(view.FirstBuyBtnText, Number(first.Gold));
    }

    /// <summary>Fills the tips panel and opens on the first bought hint whose step is open (all done: the last).</summary>
    public void EnterTip()
    {
        Show(view.NextBuy, false);
        infoCount = 0;
        nowMisAreadyBuyTipIDs.Clear();
        nowMisAreadyBuyTipIDs.AddRange(Hints.GetMissionAreadyBuyTips(m_MissionId));
        if (nowMisAreadyBuyTipIDs.Count == 0)
        {
            close();
            return;
        }
        Show(view.BtnPre, false);
        if (nowMisAreadyBuyTipIDs.Count == 1) EnterOne();
        else EnterSeveral();
        UpdateTotalGold();
    }

    /// <summary>One bought hint: it shows; without a next hint the next control goes once its step is done.</summary>
    private void EnterOne()
    {
        Show(view.BtnNext, true);
        ShowLastImage();
        bool done = IsCheckOk(Hints.Row(nowMisAreadyBuyTipIDs[0]));
        if (CheckBuy() is { } next) OfferNext(next);
        else if (done) NothingFurther();
    }

    private void EnterSeveral()
    {
        int open = nowMisAreadyBuyTipIDs.FindIndex(id => !IsCheckOk(Hints.Row(id)));
        int last = nowMisAreadyBuyTipIDs.Count - 1;
        if (open < 0)
        {
            ShowLastImage();
            Show(view.BtnPre, true);
            Show(view.BtnNext, true);
            if (CheckBuy() is { } next) OfferNext(next);
            else NothingFurther();
            return;
        }
        ShowImageById(nowMisAreadyBuyTipIDs[open]);
        if (open == last)
        {
            Show(view.NextBuy, false);
            if (CheckBuy() is { } next) OfferNext(next);
            Show(view.BtnPre, true);
            ShowLastImage();
            return;
        }
        Show(view.BtnPre, open > 0);
        Show(view.BtnNext, true);
    }

    /// <summary>The next-buy marker with the hint's price, and the next control.</summary>
    private void OfferNext(OldGenTipRow next)
    {
        Show(view.NextBuy, true);
        SetText(view.NextTipGold, Number(next.Gold));
        Show(view.BtnNext, true);
    }

    /// <summary>Nothing left to page to or buy: the next control and the first-buy panel go.</summary>
    private void NothingFurther()
    {
        Show(view.BtnNext, false);
        Show(view.FirstBuyPanel, false);
    }

    // ---- showing ----

    /// <summary>Shows the hint at that list position: its picture, its words and its check mark; nothing outside the list or for an ID without a row.</summary>
    public void ShowImage(int index)
    {
        if (index < 0 || index >= nowMisAreadyBuyTipIDs.Count) return;
        string id = nowMisAreadyBuyTipIDs[index];
        if (Hints.Row(id) is not { } row) return;
        HintPicture.Show(view.TipImage, view.Fitter, Services.Picture(row.PicName), row.PicName, Services.PicturePackage);
        if (view.TipImageContent != null) view.TipImageContent.AnchoredPosition = Vector2.Zero;
        SetText(view.PicName, id);
        Show(view.PicName, false);
        SetText(view.Caption, Hints.GetTipWord(id));
        bool done = IsCheckOk(row);
        Show(view.CompletedImage, done);
        Show(view.CompletedMark, done);
    }

    /// <summary>Shows the list entry of that ID and makes it the current position; nothing when it is not listed.</summary>
    public void ShowImageById(string id)
    {
        int index = nowMisAreadyBuyTipIDs.IndexOf(id);
        if (index < 0) return;
        nowIndex = index;
        ShowImage(index);
    }

    /// <summary>Shows the last entry and dims the mask to <see cref="StepHintViewer.LastMaskAlpha"/>.</summary>
    public void ShowLastImage()
    {
        nowIndex = nowMisAreadyBuyTipIDs.Count - 1;
        ShowImage(nowIndex);
        if (view.MaskImage != null) view.MaskImage.Color = view.MaskImage.Color.WithAlpha(StepHintViewer.LastMaskAlpha);
    }

    /// <summary>Inserts a freshly bought hint at the current position and shows it.</summary>
    public void NowUnlockImage(string ID)
    {
        nowMisAreadyBuyTipIDs.Insert(Math.Clamp(nowIndex, 0, nowMisAreadyBuyTipIDs.Count), ID);
        ShowImage(nowIndex);
        Show(view.BtnPre, true);
    }

    /// <summary>The gold into both counters.</summary>
    public void UpdateTotalGold()
    {
        SetText(view.TotalGold, Number(Gold));
        SetText(view.FirstTotalGold, Number(Gold));
    }

    // ---- controls ----

    public void OnBtnPreTouch()
    {
        Services.PlayButton();
        if (nowIndex <= 0) return;
        nowIndex--;
        Show(view.BtnNext, true);
        ShowImage(nowIndex);
        if (nowIndex == 0) Show(view.BtnPre, false);
        Show(view.NextBuy, false);
    }

    /// <summary>
    /// On to the next bought hint; past the last, the next hint is bought for its price and shows
    /// (too little gold: the not-enough box and the viewer closes), and with none left the viewer
    /// stays on the last hint.
    /// </summary>
    public void OnBtnNextTouch()
    {
        Services.PlayButton();
        nowIndex++;
        int count = nowMisAreadyBuyTipIDs.Count;
        if (count > 1) Show(view.BtnPre, true);
        if (nowIndex < count)
        {
            ShowImage(nowIndex);
            if (nowIndex < count - 1) EngineLog.Info(StepHintViewer.BeforeLastLog);
            else if (CheckBuy() is { } offer) OfferNext(offer);
            else
            {
                Show(view.NextBuy, false);
                Show(view.BtnNext, false);
            }
            return;
        }
        if (CheckBuy() is not { } next)
        {
            nowIndex = Math.Max(0, count - 1);
            NothingFurther();
            Show(view.BtnPre, nowIndex > 0);
            return;
        }
        if (Gold < next.Gold)
        {
            NotEnoughGold();
            return;
        }
        Services.Gold = Gold - next.Gold;
        Hints.AddUnLock(next.ID);
        NowUnlockImage(next.ID);
        UpdateTotalGold();
        if (CheckBuy() is { } again)
        {
            OfferNext(again);
            return;
        }
        Show(view.NextBuy, false);
        SetText(view.NextTipGold, "");
    }

    /// <summary>The first-buy button (KWPT's asks for gold above 0 first, even for a free hint).</summary>
    public void Btn_FirstPanelBuyTip()
    {
        if (!profile.FirstBuyNeedsGold || Gold > 0) OnBtnBuyPuzzles();
        else NotEnoughGold();
    }

    /// <summary>Buys the first hint on offer and chooses the panel again; too little gold: the not-enough box and the viewer closes.</summary>
    public void OnBtnBuyPuzzles()
    {
        if (EnterFisrtTip() is not { } first) return;
        if (Gold < first.Gold)
        {
            NotEnoughGold();
            return;
        }
        Services.Gold = Gold - first.Gold;
        Hints.AddUnLock(first.ID);
        ShowTyep();
        UpdateTotalGold();
    }

    /// <summary>The first-buy panel's close: the button effect and the viewer closes.</summary>
    public void Btn_FirstPanelClose()
    {
        Services.PlayButton();
        close();
    }

    private void NotEnoughGold()
    {
        Services.ShowGoldNotEnough();
        close();
    }

    private static void Show(SceneObject? target, bool shown)
    {
        if (target != null) target.SetActive(shown);
    }

    private static void Show(Component? target, bool shown)
    {
        if (target != null) target.GameObject.SetActive(shown);
    }

    private static void SetText(Text? label, string? text)
    {
        if (label != null && text != null) label.Content = text;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
