using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The Quellin step-by-step hint viewer (see <see cref="StepHintViewer"/>): one place for the
/// whole game, the hints 1001 to 1999; pictures from "px_textures" without captions; only the
/// first-buy purchase plays a sound; a purchase is reported as an item used. The HUD's help
/// button marks the scene covered when it opens the viewer, and closing uncovers it.
/// </summary>
public class Window_AlreadyBuyTip : WindowBase
{
    public const int FirstHint = 1001, LastHint = 1999;

    /// <summary>The analytics item of a bought hint is this + its ID.</summary>
    public const string UseItem = "PX_";

    public Image? m_TipImage;
    public Transform? m_TipImageConent;
    public Image? m_BtnPreImage;
    public Image? m_BtnNextImage;
    public Text? m_PicName;
    public Image? m_MaskImage;
    public Text? m_NextTipGold;
    public Text? m_TotalGoldText;
    [NonSerialized] public SceneObject? tipPanel;

    /// <summary>The next-buy marker.</summary>
    public Image? m_buyNextImage;

    [NonSerialized] public SceneObject? firstBuyPanel;
    public Text? firstCcontentText;
    public Text? m_firstBuyBtnText;

    /// <summary>The check mark of a completed hint.</summary>
    public Image? m_OkImage;

    [NonSerialized] public AspectFitter? m_AspectRatioFitter;

    /// <summary>The hint table: set by <see cref="Init"/> and each opening, cleared by closing.</summary>
    [NonSerialized] public TipData? info;

    [NonSerialized] public Vector2 initPos;

    private StepHintViewer? _viewer;

    /// <summary>The viewer over this window's controls (its list, position and operations); made by <see cref="Init"/> once the panels are found.</summary>
    public StepHintViewer Viewer => _viewer ??= MakeViewer();

    private StepHintViewer MakeViewer() => new(new StepHintView
    {
        TipImage = m_TipImage, TipImageContent = m_TipImageConent, BtnPre = m_BtnPreImage, BtnNext = m_BtnNextImage, PicName = m_PicName,
        MaskImage = m_MaskImage, NextTipGold = m_NextTipGold, TotalGold = m_TotalGoldText, TipPanel = tipPanel,
        NextBuy = m_buyNextImage == null ? null : m_buyNextImage.GameObject, FirstBuyPanel = firstBuyPanel, FirstContent = firstCcontentText,
        FirstBuyBtnText = m_firstBuyBtnText, CompletedImage = m_OkImage, Fitter = m_AspectRatioFitter,
    }, Hints, Close);

    private static readonly StepHintProfile Hints = new()
    {
        Services = CopyServices.Shared,
        Rows = () => GameDataManager.tipData?.TipConsume,
        Find = id => GameDataManager.tipData?.GetTipInfoByID(id),
        Save = () => GameDataManager.SaveTipData(GameDataManager.tipData),
        Place = () => HintPlace.Range(FirstHint, LastHint),
        OneEntryNeedsNext = true,
        LogsBeforeLast = true,
        BuySound = true,
        Report = row => GameAnalysis.OnUse(UseItem + row.ID, 1),
        ReportsFirstBuyEarly = true,
    };

    /// <summary>The panels found and hidden, the fitter of the picture, the table.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        initPos = Transform.AnchoredPosition + new Vector2(0, 50);
        (tipPanel, firstBuyPanel, m_AspectRatioFitter) = StepHintViewer.FindParts(Transform, m_TipImage);
        info = GameDataManager.tipData;
        _viewer = MakeViewer();
        _viewer.Create();
    }

    public override void Open()
    {
        base.Open();
        info = GameDataManager.tipData;
        Viewer.Open();
    }

    /// <summary>The base, the opening forgotten, and the scene no longer covered for the HUD's idle finger.</summary>
    public override void Close()
    {
        base.Close();
        info = null;
        Viewer.Reset();
        GameDataManager.OtherOpen = false;
    }

    [Bindable]
    public void OnBtnPreTouch() => Viewer.OnBtnPreTouch();

    [Bindable]
    public void OnBtnNextTouch() => Viewer.OnBtnNextTouch();

    /// <summary>The first-buy panel's close control: the window closes, which uncovers the scene.</summary>
    [Bindable]
    public void Btn_FirstPanelClose() => Close();

    [Bindable]
    public void Btn_FirstPanelBuyTip() => Viewer.Btn_FirstPanelBuyTip();

    [Bindable]
    public void OnBtnBuyPuzzles() => Viewer.OnBtnBuyPuzzles();
}
