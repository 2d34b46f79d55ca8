using System.Globalization;
using Engine;

/// <summary>
/// The step-by-step hint viewer of the Veskaro, Ostrevik and Quellin copies, over the rows of the
/// copy's hint table (<see cref="IHintRow"/>): it pages through the bought hints of the place one
/// picture at a time, sells the next hint when next is pressed past the last, and while none of
/// the place is bought shows the first-buy panel with the first hint on offer. A row whose step
/// is completed shows a check mark, is never sold and is passed over when the viewer chooses
/// what to show first. The window keeps no bought state of its own: every opening reads the table.
/// </summary>
public sealed class StepHintViewer(StepHintView view, StepHintProfile profile, Action close)
{
    /// <summary>The log line of a next press that lands before the last hint.</summary>
    public const string BeforeLastLog = "===========OnBtnNextTouch===========1";

    public const string PriceMark = "[consume]";

    public const string FirstBuyText = "105", FreeFirstText = "532", FreeNextText = "706", NoHintText = "214";

    /// <summary>The alpha of the mask once the last hint shows (100 of 255).</summary>
    public const float LastMaskAlpha = 100f / 255f;

    private HintPlace _place = HintPlace.Block(0);

    /// <summary>IDs, as decimal text, of the place's bought hints in table order: the paging list.</summary>
    public List<string> imageStrList { get; } = [];

    /// <summary>Position of the shown hint in <see cref="imageStrList"/>.</summary>
    public int nowIndex { get; private set; }

    /// <summary>The table's rows as the tips panel was entered; null after closing.</summary>
    public IReadOnlyList<IHintRow>? nowTipsInfo { get; private set; }

    /// <summary>Rows of the place, counted on entering the tips panel.</summary>
    public int infoCount { get; private set; }

    private int Gold => profile.GetGold();

    /// <summary>At creation: the panels hidden and the third gold counter written.</summary>
    public void Create()
    {
        Show(view.TipPanel, false);
        Show(view.FirstBuyPanel, false);
        Show(view.NoHintPanel, false);
        SetText(view.UseGold, Number(Gold));
    }

    /// <summary>The place of this opening, then the panel choice.</summary>
    public void Open()
    {
        _place = profile.Place();
        ShowTyep();
    }

    /// <summary>Forgets the opening: no rows, the first position, an empty list.</summary>
    public void Reset()
    {
        nowTipsInfo = null;
        nowIndex = 0;
        infoCount = 0;
        imageStrList.Clear();
    }

    private IReadOnlyList<IHintRow> Rows => profile.Rows() ?? [];

    public bool isCompleted(IHintRow info) => HintSteps.IsCompleted(info, profile.IsDone);

    /// <summary>The tips panel when a row of the place is bought, else the first-buy panel.</summary>
    public void ShowTyep()
    {
        if (Rows.Any(r => r is not null && _place.InPlace(r.ID) && r.unlock))
        {
            Show(view.TipPanel, true);
            Show(view.FirstBuyPanel, false);
            EnterTip();
            return;
        }
        EnterFisrtTip();
        Show(view.TipPanel, false);
        Show(view.FirstBuyPanel, true);
    }

    /// <summary>Fills the tips panel and opens on the first bought hint whose step is open (all done: the last).</summary>
    public void EnterTip()
    {
        Show(view.NextBuy, false);
        imageStrList.Clear();
        infoCount = 0;
        nowTipsInfo = Rows;
        foreach (var row in nowTipsInfo)
        {
            if (row is null || !_place.InPlace(row.ID)) continue;
            infoCount++;
            if (row.unlock) imageStrList.Add(Number(row.ID));
        }
        if (imageStrList.Count == 0)
        {
            close();
            return;
        }
        Show(view.BtnPre, false);
        if (imageStrList.Count == 1)
        {
            Show(view.BtnNext, true);
            ShowLastImage();
            var next = CheckBuy();
            if (next is not null) OfferNext(next);
            else if (profile.OneEntryNeedsNext) Show(view.BtnNext, false);
        }
        else EnterSeveral();
        RefreshToalGold();
    }

    private void EnterSeveral()
    {
        Show(view.BtnNext, false);
        int open = imageStrList.FindIndex(entry => Row(entry) is not { } row || !isCompleted(row));
        int last = imageStrList.Count - 1;
        if (open < 0)
        {
            ShowLastImage();
            Show(view.BtnPre, true);
            if (CheckBuy() is { } next) OfferNext(next);
            return;
        }
        ShowImageById(int.Parse(imageStrList[open], CultureInfo.InvariantCulture));
        if (open == last)
        {
            Show(view.NextBuy, false);
            Show(view.BtnNext, false);
            if (CheckBuy() is { } next) OfferNext(next);
            Show(view.BtnPre, true);
            ShowLastImage();
        }
        else
        {
            Show(view.BtnPre, open > 0);
            Show(view.BtnNext, true);
        }
    }

    /// <summary>The next-buy marker with the hint's price, and the next control.</summary>
    private void OfferNext(IHintRow next)
    {
        Show(view.NextBuy, true);
        ShowNextGlod(next.useGold);
        Show(view.BtnNext, true);
    }

    /// <summary>On the last hint: the marker and the next control while a next hint exists, else neither.</summary>
    private void LastHintState()
    {
        if (CheckBuy() is { } next)
        {
            OfferNext(next);
            return;
        }
        Show(view.NextBuy, false);
        Show(view.BtnNext, false);
    }

    /// <summary>The next hint: the first row of the place after its base that is neither completed nor bought.</summary>
    public IHintRow? CheckBuy() => Rows.FirstOrDefault(r => r is not null && _place.Next(r.ID) && !r.unlock && !isCompleted(r));

    /// <summary>Fills the first-buy panel (the no-hint panel when nothing is on offer) and returns the first hint.</summary>
    public IHintRow? EnterFisrtTip()
    {
        var rows = profile.Rows();
        var first = rows?.FirstOrDefault(r => r is not null && _place.First(r.ID) && !r.unlock && !isCompleted(r));
        if (first is null)
        {
            if (profile.NoHintPanel)
            {
                Show(view.NoHintPanel, true);
                SetText(view.NoHintTitle, profile.Text(NoHintText));
            }
        }
        else
        {
            SetText(view.FirstContent, profile.Text(FirstBuyText).Replace(PriceMark, Number(first.useGold), StringComparison.Ordinal));
            bool free = profile.FreeLabels && first.useGold < 1;
            if (free) SetText(view.FreeText, profile.Text(FreeFirstText));
            else SetText(view.FirstBuyBtnText, Number(first.useGold));
            UiFade.Set(view.FreeText, free ? 1f : 0f);
            UiFade.Set(view.FirstBuyBtnText, free ? 0f : 1f);
            UiFade.Set(view.YesGoldImage, free ? 0f : 1f);
        }
        SetText(view.TotalGold, Number(Gold));
        SetText(view.FirstTotalGold, Number(Gold));
        return first;
    }

    // ---- showing ----

    /// <summary>Shows the hint at that list position; nothing outside the list.</summary>
    public void ShowImage(int index)
    {
        if (index < 0 || index >= imageStrList.Count) return;
        string entry = imageStrList[index];
        if (Row(entry) is not { } row) return;
        HintPicture.Show(view.TipImage, view.Fitter, profile.LoadPicture(row.picName), row.picName, profile.PicturePackage());
        if (view.TipImageContent != null) view.TipImageContent.AnchoredPosition = Vector2.Zero;
        SetText(view.PicName, entry);
        if (profile.Captions) SetText(view.Caption, profile.Text(row.picName));
        Show(view.CompletedImage, isCompleted(row));
    }

    /// <summary>Shows the list entry of that ID and makes it the current position; nothing when it is not listed.</summary>
    public void ShowImageById(int id)
    {
        int index = imageStrList.IndexOf(Number(id));
        if (index < 0) return;
        nowIndex = index;
        ShowImage(index);
    }

    /// <summary>Shows the last entry and dims the mask to <see cref="LastMaskAlpha"/>.</summary>
    public void ShowLastImage()
    {
        nowIndex = imageStrList.Count - 1;
        ShowImage(nowIndex);
        if (view.MaskImage != null)
        {
            var colour = view.MaskImage.Color;
            view.MaskImage.Color = new Color(colour.r, colour.g, colour.b, LastMaskAlpha);
        }
    }

    /// <summary>Adds a freshly bought hint at the current position (one past the last) and shows it.</summary>
    public void NowUnlockImage(int ID)
    {
        imageStrList.Insert(Math.Clamp(nowIndex, 0, imageStrList.Count), Number(ID));
        ShowImage(nowIndex);
        Show(view.BtnPre, true);
    }

    /// <summary>The next hint's price beside the next control (free: the icon hides and text 706 shows, where the copy has free labels).</summary>
    public void ShowNextGlod(int number)
    {
        bool free = profile.FreeLabels && number == 0;
        Show(view.NextTipGoldImage, !free);
        SetText(view.NextTipGold, free ? profile.Text(FreeNextText) : Number(number));
    }

    public void RefreshToalGold()
    {
        SetText(view.TotalGold, Number(Gold));
        SetText(view.FirstTotalGold, Number(Gold));
        SetText(view.UseGold, Number(Gold));
    }

    // ---- controls ----

    public void OnBtnPreTouch()
    {
        profile.Sound(profile.PagerSound);
        nowIndex--;
        if (nowIndex < 0) return;
        Show(view.BtnNext, true);
        ShowImage(nowIndex);
        if (nowIndex == 0) Show(view.BtnPre, false);
        Show(view.NextBuy, false);
    }

    public void OnBtnNextTouch()
    {
        profile.Sound(profile.PagerSound);
        nowIndex++;
        if (imageStrList.Count > 1) Show(view.BtnPre, true);
        if (nowIndex < imageStrList.Count)
        {
            if (profile.LogsBeforeLast && nowIndex < imageStrList.Count - 1) EngineLog.Info(BeforeLastLog);
            ShowImage(nowIndex);
            if (nowIndex == imageStrList.Count - 1) LastHintState();
            return;
        }
        if (CheckBuy() is not { } next) return;
        if (Gold < next.useGold)
        {
            NotEnoughGold();
            return;
        }
        profile.SetGold(Gold - next.useGold);
        next.unlock = true;
        profile.Save();
        NowUnlockImage(next.ID);
        RefreshToalGold();
        LastHintState();
        profile.Report?.Invoke(next);
    }

    /// <summary>The first-buy button: with no gold at all the not-enough box, even for a free hint.</summary>
    public void Btn_FirstPanelBuyTip()
    {
        if (Gold > 0) OnBtnBuyPuzzles();
        else NotEnoughGold();
    }

    /// <summary>Buys the first hint on offer and chooses the panel again.</summary>
    public void OnBtnBuyPuzzles()
    {
        profile.Sound(profile.BuySound);
        if (EnterFisrtTip() is not { } first) return;
        if (Gold < first.useGold)
        {
            NotEnoughGold();
            return;
        }
        profile.SetGold(Gold - first.useGold);
        if (profile.ReportsFirstBuyEarly) profile.Report?.Invoke(first);
        RefreshToalGold();
        first.unlock = true;
        profile.Save();
        ShowTyep();
        if (!profile.ReportsFirstBuyEarly) profile.Report?.Invoke(first);
    }

    private void NotEnoughGold()
    {
        profile.ShowGoldNotEnough();
        close();
    }

    private IHintRow? Row(string entry) => int.TryParse(entry, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int id) ? profile.Find(id) : null;

    /// <summary>What a viewer finds at its creation: the children "TipsPanel" and "FirstBuyPanel" of its root and the fitter on its picture; null for what is missing.</summary>
    public static (SceneObject? Tips, SceneObject? FirstBuy, AspectFitter? Fitter) FindParts(Transform root, Image? picture) =>
        (Child(root, "TipsPanel"), Child(root, "FirstBuyPanel"), FitterOf(picture));

    private static SceneObject? Child(Transform root, string name)
    {
        var child = root.Find(name);
        return child == null ? null : child.GameObject;
    }

    /// <summary>The aspect fitter on the picture's object; null without either.</summary>
    public static AspectFitter? FitterOf(Image? picture) => picture == null ? null : picture.GetComponent<AspectFitter>();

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
