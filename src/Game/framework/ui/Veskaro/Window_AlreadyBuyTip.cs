using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro step-by-step hint viewer (see <see cref="StepHintViewer"/>): the place is a block
/// of 1000 IDs whose base the furthest finished chapter gives, pictures come from the chapter's
/// texture package with the picture's text as caption, a free price reads as the free label, and
/// a purchase is reported as bought with gold. While the police work permit is unused the
/// police station's tutorial guides through the viewer.
/// </summary>
public class Window_AlreadyBuyTip : WindowBase
{
    /// <summary>The chapter-over settings, furthest first, and the base of the hint IDs each opens; none set: <see cref="FirstBase"/>.</summary>
    public static readonly (string Setting, int Base)[] ChapterBases =
    [
        ("P10_P1Over", 120000), ("P9over", 110000), ("P8over", 100000), ("P7over", 90000), ("P6_2over", 80000),
        ("P6_1over", 70000), ("P5_1over", 61000), ("P4_over", 60000), ("P4_2over", 52000), ("P4_1over", 51000),
        ("P3_over", 50000), ("P2_2Over", 40000), ("P2_1Over", 32000), ("P2Over", 31000), ("P1Over", 20000),
    ];

    public const int FirstBase = 10000;

    /// <summary>The analytics item of a bought hint is this + its ID.</summary>
    public const string PurchaseItem = "提示ID";

    public Image? m_TipsPanelCloseButton;
    public Image? m_yesGoldImage;
    public Text? m_freeText;
    public Image? m_TipImage;
    public Transform? m_TipImageConent;
    public Image? m_BtnPreImage;
    public Image? m_BtnNextImage;
    public Text? m_PicName;
    public Image? m_MaskImage;
    public SceneObject? m_NextBuyImage;
    public Text? m_NextTipGold;
    public Image? m_NextTipGoldImage;
    public Text? m_TotalGoldText;
    public Text? m_firstTotalGoldText;
    [NonSerialized] public SceneObject? tipPanel;
    public SceneObject? noHintPanel;
    public Text? m_noHintTitle;
    public Text? m_useGold;
    [NonSerialized] public SceneObject? firstBuyPanel;
    public Text? firstCcontentText;
    public Text? m_firstBuyBtnText;
    [NonSerialized] public AspectFitter? m_AspectRatioFitter;
    [NonSerialized] public Vector2 initPos;
    public Image? m_completedImage;
    public Text? m_showTipsText;

    /// <summary>The base ID of the current place.</summary>
    [NonSerialized] public int m_MissionId;

    private StepHintViewer? _viewer;

    /// <summary>The viewer over this window's controls (its list, position and operations); made by <see cref="Init"/> once the panels are found.</summary>
    public StepHintViewer Viewer => _viewer ??= MakeViewer();

    private StepHintViewer MakeViewer() => new(new StepHintView
    {
        TipsPanelCloseButton = m_TipsPanelCloseButton, YesGoldImage = m_yesGoldImage, FreeText = m_freeText, TipImage = m_TipImage,
        TipImageContent = m_TipImageConent, BtnPre = m_BtnPreImage, BtnNext = m_BtnNextImage, PicName = m_PicName, MaskImage = m_MaskImage,
        NextBuy = m_NextBuyImage, NextTipGold = m_NextTipGold, NextTipGoldImage = m_NextTipGoldImage, TotalGold = m_TotalGoldText,
        FirstTotalGold = m_firstTotalGoldText, TipPanel = tipPanel, NoHintPanel = noHintPanel, NoHintTitle = m_noHintTitle, UseGold = m_useGold,
        FirstBuyPanel = firstBuyPanel, FirstContent = firstCcontentText, FirstBuyBtnText = m_firstBuyBtnText, Fitter = m_AspectRatioFitter,
        CompletedImage = m_completedImage, Caption = m_showTipsText,
    }, Profile(this), Close);

    private static StepHintProfile Profile(Window_AlreadyBuyTip window) => new()
    {
        Services = CopyServices.Shared,
        Rows = () => GameDataManager.tipData?.tipConsume,
        Find = id => GameDataManager.tipData?.GetTipInfoByID(id),
        Save = () => GameDataManager.SaveTipData(GameDataManager.tipData),
        Place = () => HintPlace.Block(window.m_MissionId = PlaceBase()),
        Captions = true,
        FreeLabels = true,
        NoHintPanel = true,
        PagerSound = true,
        BuySound = true,
        Report = row => GameAnalysis.OnPurchase(PurchaseItem + row.ID, 1, row.useGold),
        ChapterPictures = true,
    };

    /// <summary>The base of the furthest chapter-over setting that is set (read from the review settings while a chapter is reviewed).</summary>
    public static int PlaceBase()
    {
        foreach (var (setting, baseId) in ChapterBases)
            if (GameDataManager.IsOverForChapter(setting)) return baseId;
        return FirstBase;
    }

    /// <summary>The panels found and hidden, the fitter of the picture, the third gold counter.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        var canvas = UIRoot.Instance;
        initPos = Transform.AnchoredPosition + new Vector2(0, canvas == null ? 0 : canvas.iphoneXMoveY);
        (tipPanel, firstBuyPanel, m_AspectRatioFitter) = StepHintViewer.FindParts(Transform, m_TipImage);
        _viewer = MakeViewer();
        _viewer.Create();
    }

    /// <summary>The base, the place and its panel, the HUD's call for attention held, then the police station's tutorial.</summary>
    public override void Open()
    {
        base.Open();
        Viewer.Open();
        var hud = MissionBase.WindowOf<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.StopTipsAnimation();
        PoliceTutorial.Opened(this);
    }

    /// <summary>The base, the opening forgotten, the HUD's call for attention re-armed; in the police station its next tutorial step.</summary>
    public override void Close()
    {
        base.Close();
        Viewer.Reset();
        var hud = MissionBase.WindowOf<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.PlayTipsAnimation();
        var missions = MissionManager.Instance;
        if (missions != null && missions.m_MissionNow is VkPolice police) police.PickupCloseBuyTip();
    }

    [Bindable]
    public void OnBtnPreTouch() => Viewer.OnBtnPreTouch();

    /// <summary>The next control, then the tutorial's step after it.</summary>
    [Bindable]
    public void OnBtnNextTouch()
    {
        Viewer.OnBtnNextTouch();
        PoliceTutorial.NextPressed(this);
    }

    /// <summary>The first-buy panel's close control.</summary>
    [Bindable]
    public void Btn_FirstPanelClose() => Close();

    [Bindable]
    public void Btn_FirstPanelBuyTip() => Viewer.Btn_FirstPanelBuyTip();

    [Bindable]
    public void OnBtnBuyPuzzles() => Viewer.OnBtnBuyPuzzles();
}
