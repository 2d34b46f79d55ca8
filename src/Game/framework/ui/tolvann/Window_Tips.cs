using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// Tolvann's hint pager. Hint n explains story step n and shows the picture "Tip" + n; it is the
/// player's once the unlock store holds "UnLockTip" + n, and costs the gold of row n of the table
/// "TipConsume" (its second cell). The pager walks freely among bought hints up to the current
/// step and sells each further one for gold, without asking; the last hint depends on the chapter.
/// Opening shows the current step's hint when bought, else the highest bought one below it; with
/// none bought it buys the current step's hint when the gold is there, and otherwise shows no
/// hint, the priced next arrow and the not-enough box (no gold is taken then).
/// </summary>
public sealed class Window_Tips : WindowBase
{
    public const string PriceTable = "TipConsume";

    /// <summary>The unlock-store key of hint n is this + n; the picture of hint n is <see cref="PicturePrefix"/> + n.</summary>
    public const string BoughtPrefix = "UnLockTip", PicturePrefix = "Tip";

    /// <summary>The price label's text.</summary>
    public const string PriceFormat = "X {0}";

    /// <summary>The height of the picture's view: content taller than this shows the scroll-down arrow; a move down goes 100 units.</summary>
    public const float ViewHeight = 556f, MoveDownStep = 100f;

    /// <summary>Seconds after a hint shows until the scroll-down arrow is decided (the picture's height is laid out by then).</summary>
    public const float ArrowDelay = 0.1f;

    /// <summary>The last hint while the fox's den is current, and by chapter: below 6, 6, from 7.</summary>
    public const int DenLastHint = 96, EarlyLastHint = 94, SixthLastHint = 105, FinalLastHint = 113;

    /// <summary>The shown index before any hint.</summary>
    public const int NoTip = -1;

    public Image? m_TipImage;

    /// <summary>The next arrow with a price.</summary>
    public Image? m_NextImage1;

    /// <summary>The next arrow to a bought hint, without a price.</summary>
    public Image? m_NextImage2;
    public Image? m_PrevImage;
    public Text? m_ConsumeText;

    /// <summary>The scrolling content of the picture.</summary>
    public Transform? m_TipPicContent;

    /// <summary>Keeps the content at the picture's width / height.</summary>
    public AspectFitter? m_AspectRatioFitter;

    /// <summary>The scroll-down arrow.</summary>
    public Image? m_TipDownImage;

    /// <summary>The price table; read by <see cref="Init"/>.</summary>
    [NonSerialized] public RowTable? m_TipConsume;

    /// <summary>The hint shown; -1 before the first.</summary>
    [NonSerialized] public int m_NowTipIndex = NoTip;

    /// <summary>The base, then the price table from "tv_gamedatas".</summary>
    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        m_TipConsume = RowTable.Read(CopyServices.Shared.GameData(PriceTable), PriceTable);
    }

    // ---- the rules ----

    /// <summary>The current story step s.</summary>
    public static int Step
    {
        get
        {
            var data = CopyServices.Shared.SaveData;
            return data != null ? data.StepNow : 1;
        }
    }

    /// <summary>The last hint L: 96 while the fox's den is current, else 94, 105 or 113 by chapter.</summary>
    public static int LastTip
    {
        get
        {
            var services = CopyServices.Shared;
            var missions = services.SceneManager;
            var scene = missions == null ? null : missions.m_MissionNow;
            if (scene != null && scene.m_MissionName == MissionName.Mission13) return DenLastHint;
            var data = services.SaveData;
            int chapter = data != null ? data.m_ChapterIndex : 1;
            return chapter < 6 ? EarlyLastHint : chapter == 6 ? SixthLastHint : FinalLastHint;
        }
    }

    public static bool IsBought(int n)
    {
        var data = CopyServices.Shared.SaveData;
        return data != null && data.GetPurchaseInfo(BoughtPrefix + Number(n));
    }

    /// <summary>The price of hint n; 0 when the table has no such row or number.</summary>
    public int Price(int n) =>
        m_TipConsume != null && int.TryParse(m_TipConsume.Cell(n, 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int price) ? price : 0;

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    // ---- opening ----

    /// <summary>The current step's hint when bought; else the highest bought hint below it; else the current step's hint bought now when the gold is there.</summary>
    public override void Open()
    {
        int step = Step;
        if (IsBought(step))
        {
            ShowTip(step);
            base.Open();
            HideBanner();
            return;
        }
        for (int n = step - 1; n >= 1; n--)
        {
            if (!IsBought(n)) continue;
            ShowTip(n);
            base.Open();
            return;
        }
        // With nothing bought the first hint is bought on opening, but only with the gold for it.
        if (GameDataManager.Gold >= Price(step))
        {
            Buy(step);
            ShowTip(step);
            base.Open();
            HideBanner();
            return;
        }
        ShowNone(step);
        base.Open();
        var box = Window_CW.OpenWindow();
        if (box != null) box.ShowGoldNotEnough(null);
    }

    private static void HideBanner()
    {
        var adverts = AdManager.Instance;
        if (adverts != null) adverts.HideBannerAd();
    }

    private void Buy(int n)
    {
        var data = CopyServices.Shared.SaveData;
        if (data != null) data.SavePurchaseInfo(BoughtPrefix + Number(n));
        GameDataManager.Gold -= Price(n);
    }

    // ---- showing ----

    /// <summary>Hint <paramref name="index"/>: its picture at the top, the previous arrow past hint 1, the next arrow by what comes next, the scroll-down arrow decided 0.1 s later.</summary>
    public void ShowTip(int index)
    {
        m_NowTipIndex = index;
        string picture = PicturePrefix + Number(index);
        var services = CopyServices.Shared;
        HintPicture.Show(m_TipImage, m_AspectRatioFitter, services.Picture(picture), picture, services.TexturePackage);
        if (m_TipPicContent != null) m_TipPicContent.AnchoredPosition = Vector2.Zero;
        if (m_PrevImage != null) m_PrevImage.Enabled = index > 1;
        ShowNext(index);
        if (m_TipDownImage != null) m_TipDownImage.Enabled = false;
        C_SDK.DelayCallAction.Instance.DelayStart(ArrowDelay, ShowDownArrow);
    }

    /// <summary>No hint shown: an empty picture, no previous arrow, the priced next arrow for hint <paramref name="step"/>.</summary>
    private void ShowNone(int step)
    {
        m_NowTipIndex = 0;
        if (m_TipImage != null) m_TipImage.Sprite = null;
        if (m_PrevImage != null) m_PrevImage.Enabled = false;
        if (m_TipDownImage != null) m_TipDownImage.Enabled = false;
        PricedArrow(step);
    }

    private void ShowNext(int index)
    {
        int step = Step, last = LastTip, next = index + 1;
        if (index >= last)
        {
            SetArrows(priced: false, free: false);
            return;
        }
        if (IsBought(next) || (next <= step && Enumerable.Range(next, step - next + 1).Any(IsBought)))
        {
            SetArrows(priced: false, free: true);
            return;
        }
        PricedArrow(next > step ? next : Math.Min(step, last));
    }

    private void PricedArrow(int n)
    {
        if (m_ConsumeText != null) m_ConsumeText.Content = string.Format(CultureInfo.InvariantCulture, PriceFormat, Price(n));
        SetArrows(priced: true, free: false);
    }

    private void SetArrows(bool priced, bool free)
    {
        if (m_NextImage1 != null) m_NextImage1.Enabled = priced;
        if (m_ConsumeText != null) m_ConsumeText.Enabled = priced;
        if (m_NextImage2 != null) m_NextImage2.Enabled = free;
    }

    private void ShowDownArrow()
    {
        if (this == null || m_TipDownImage == null || m_TipPicContent == null) return;
        m_TipDownImage.Enabled = m_TipPicContent.Rect.height > ViewHeight;
    }

    // ---- buttons ----

    /// <summary>
    /// The button sound; the next bought hint up to the current step, free; past them the current
    /// step's hint (or, at or past it, the one after the shown), bought now when it is not: with
    /// too little gold only the not-enough box.
    /// </summary>
    [Bindable]
    public void Btn_Next()
    {
        PlayButtonSound();
        int step = Step;
        for (int j = m_NowTipIndex + 1; j <= step; j++)
        {
            if (!IsBought(j)) continue;
            ShowTip(j);
            return;
        }
        int target = m_NowTipIndex < step ? step : m_NowTipIndex + 1;
        if (!IsBought(target))
        {
            if (GameDataManager.Gold < Price(target))
            {
                var box = Window_CW.OpenWindow();
                if (box != null) box.ShowGoldNotEnough(null);
                return;
            }
            Buy(target);
        }
        ShowTip(target);
    }

    /// <summary>The button sound; the nearest bought hint before the shown one; nothing when there is none.</summary>
    [Bindable]
    public void Btn_Prev()
    {
        PlayButtonSound();
        for (int j = m_NowTipIndex - 1; j >= 1; j--)
        {
            if (!IsBought(j)) continue;
            ShowTip(j);
            return;
        }
    }

    /// <summary>The picture moves up 100 units; at its foot it stops there and the scroll-down arrow hides.</summary>
    [Bindable]
    public void Btn_MoveDown()
    {
        if (m_TipPicContent == null) return;
        var position = m_TipPicContent.AnchoredPosition;
        float y = position.y + MoveDownStep, height = m_TipPicContent.Rect.height;
        if (height < y + ViewHeight)
        {
            y = height - ViewHeight;
            if (m_TipDownImage != null) m_TipDownImage.Enabled = false;
        }
        m_TipPicContent.AnchoredPosition = new Vector2(position.x, y);
    }
}
