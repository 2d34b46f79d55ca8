using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik step-by-step hint viewer (see <see cref="StepHintViewer"/>): the whole table is
/// the place, the next hint any row from 1 and the first hint any row from 1000 × (scene + 1);
/// pictures come from "ostreviktextures" with the picture's text as caption, prices always read
/// as numbers, and closing plays dialogue "10096" once. With nothing bought it shows the
/// first-buy panel, as Veskaro's does.
/// </summary>
public class Window_AlreadyBuyTip : WindowBase
{
    /// <summary>The analytics item of a bought hint is this + its ID.</summary>
    public const string PurchaseItem = "提示ID";

    /// <summary>The dialogue closing the viewer plays, saved as watched.</summary>
    public const string CloseChat = "10096";

    /// <summary>A scene's first hints start at this × (its number + 1).</summary>
    public const int SceneBlock = 1000;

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
    public Text? m_TotalGoldText;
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

    private StepHintViewer? _viewer;

    /// <summary>The viewer over this window's controls (its list, position and operations); made by <see cref="Init"/> once the panels are found.</summary>
    public StepHintViewer Viewer => _viewer ??= MakeViewer();

    private StepHintViewer MakeViewer() => new(new StepHintView
    {
        TipsPanelCloseButton = m_TipsPanelCloseButton, YesGoldImage = m_yesGoldImage, FreeText = m_freeText, TipImage = m_TipImage,
        TipImageContent = m_TipImageConent, BtnPre = m_BtnPreImage, BtnNext = m_BtnNextImage, PicName = m_PicName, MaskImage = m_MaskImage,
        NextBuy = m_NextBuyImage, NextTipGold = m_NextTipGold, TotalGold = m_TotalGoldText, TipPanel = tipPanel, NoHintPanel = noHintPanel,
        NoHintTitle = m_noHintTitle, UseGold = m_useGold, FirstBuyPanel = firstBuyPanel, FirstContent = firstCcontentText,
        FirstBuyBtnText = m_firstBuyBtnText, Fitter = m_AspectRatioFitter, CompletedImage = m_completedImage, Caption = m_showTipsText,
    }, Hints, Close);

    private static readonly StepHintProfile Hints = new()
    {
        Services = CopyServices.Shared,
        Rows = () => GameDataManager.tipData?.tipConsume,
        Find = id => GameDataManager.tipData?.GetTipInfoByID(id),
        Save = () => GameDataManager.SaveTipData(GameDataManager.tipData),
        Place = () => HintPlace.Whole(SceneBlock * (CurrentScene() + 1)),
        Captions = true,
        NoHintPanel = true,
        LogsBeforeLast = true,
        PagerSound = true,
        BuySound = true,
        Report = row => GameAnalysis.OnPurchase(PurchaseItem + row.ID, 1, row.useGold),
    };

    /// <summary>The open scene's <see cref="MissionName"/> value; 0 (the hall) while none is open.</summary>
    private static int CurrentScene() => CopyServices.Shared.Missions?.CurrentMission ?? 0;

    private static Window_Common? Hud => CopyServices.Shared.Existing<Window_Common>(WindowName.Window_Common);

    /// <summary>The panels found and hidden, the fitter of the picture, the third gold counter.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        initPos = Transform.AnchoredPosition;
        (tipPanel, firstBuyPanel, m_AspectRatioFitter) = StepHintViewer.FindParts(Transform, m_TipImage);
        _viewer = MakeViewer();
        _viewer.Create();
    }

    /// <summary>The base, the panel chosen as Veskaro chooses it, the HUD's call for attention held.</summary>
    public override void Open()
    {
        base.Open();
        Viewer.Open();
        var hud = Hud;
        if (hud != null) hud.StopTipsAnimation();
    }

    /// <summary>The base (which hides the banner), the opening forgotten, the HUD's call for attention re-armed, then dialogue "10096".</summary>
    public override void Close()
    {
        base.Close();
        Viewer.Reset();
        var hud = Hud;
        if (hud != null) hud.PlayTipsAnimation();
        Window_Chat.ChargeStartChat(CloseChat, null, true);
    }

    [Bindable]
    public void OnBtnPreTouch() => Viewer.OnBtnPreTouch();

    [Bindable]
    public void OnBtnNextTouch() => Viewer.OnBtnNextTouch();

    /// <summary>The first-buy panel's close control.</summary>
    [Bindable]
    public void Btn_FirstPanelClose() => Close();

    [Bindable]
    public void Btn_FirstPanelBuyTip() => Viewer.Btn_FirstPanelBuyTip();

    [Bindable]
    public void OnBtnBuyPuzzles() => Viewer.OnBtnBuyPuzzles();
}
