using Engine;

namespace KWPT;

/// <summary>
/// The KWPT step-by-step hint viewer (see <see cref="OldGenHintViewer"/>), opened by the root
/// canvas's hint button inside a room: its first-buy button asks for gold above 0 first.
/// </summary>
public sealed class Window_AlreadyBuyTip : WindowBase
{
    public Image? m_TipImage;

    /// <summary>The picture's content rectangle, back at (0, 0) for each hint.</summary>
    public Transform? m_TipImageConent;

    public Image? m_BtnPreImage;
    public Image? m_BtnNextImage;

    /// <summary>Receives the hint's ID and is hidden.</summary>
    public Text? m_PicName;

    /// <summary>The title; never written.</summary>
    public Text? m_TitleText;

    public Image? m_MaskImage;

    /// <summary>The next-buy marker.</summary>
    public SceneObject? m_NextBuyImage;

    public Text? m_NextTipGold;
    public Text? m_TotalGoldText;
    public Text? m_TotalGoldText2;
    public Text? firstCcontentText;
    public Text? m_firstBuyBtnText;

    /// <summary>The hint's words.</summary>
    public Text? m_TipText;

    /// <summary>The check mark of a hint whose step is done.</summary>
    public SceneObject? m_CompleteObj;

    [NonSerialized] public SceneObject? tipPanel, firstBuyPanel;
    [NonSerialized] public AspectFitter? m_AspectRatioFitter;

    /// <summary>Where the window stood at creation, 50 higher; nothing reads it.</summary>
    [NonSerialized] public Vector2 initPos;

    private OldGenHintViewer? _viewer;

    private static readonly OldGenHintProfile Hints = new() { FirstBuyNeedsGold = true, Services = CopyServices.Shared };

    /// <summary>The viewer over this window's controls (its list, position and operations).</summary>
    public OldGenHintViewer Viewer => _viewer ??= MakeViewer();

    public List<string> nowMisAreadyBuyTipIDs => Viewer.nowMisAreadyBuyTipIDs;
    public int nowIndex => Viewer.nowIndex;
    public int m_MissionId => Viewer.m_MissionId;

    private OldGenHintViewer MakeViewer() => new(new StepHintView
    {
        TipImage = m_TipImage, TipImageContent = m_TipImageConent, BtnPre = m_BtnPreImage, BtnNext = m_BtnNextImage, PicName = m_PicName,
        MaskImage = m_MaskImage, NextBuy = m_NextBuyImage, NextTipGold = m_NextTipGold, TotalGold = m_TotalGoldText, FirstTotalGold = m_TotalGoldText2,
        FirstContent = firstCcontentText, FirstBuyBtnText = m_firstBuyBtnText, Caption = m_TipText, CompletedMark = m_CompleteObj,
        TipPanel = tipPanel, FirstBuyPanel = firstBuyPanel, Fitter = m_AspectRatioFitter,
    }, Hints, Close);

    public override void Open()
    {
        base.Open();
        Viewer.Open();
    }

    /// <summary>The panels found and hidden, and the fitter of the picture.</summary>
    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        initPos = Transform.AnchoredPosition + new Vector2(0, 50);
        (tipPanel, firstBuyPanel, m_AspectRatioFitter) = StepHintViewer.FindParts(Transform, m_TipImage);
        _viewer = MakeViewer();
        _viewer.Create();
    }

    /// <summary>The base, then the opening forgotten.</summary>
    public override void Close()
    {
        base.Close();
        Viewer.Reset();
    }

    /// <summary>Opens the viewer through the window manager; null without one.</summary>
    public static Window_AlreadyBuyTip? OpenWindow() => CopyServices.Shared.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);

    /// <summary>The viewer when it was made; null otherwise.</summary>
    public static Window_AlreadyBuyTip? GetWindow() => CopyServices.Shared.Existing<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);

    public void UpdateTotalGold() => Viewer.UpdateTotalGold();

    [Bindable]
    public void OnBtnPreTouch() => Viewer.OnBtnPreTouch();

    [Bindable]
    public void OnBtnNextTouch() => Viewer.OnBtnNextTouch();

    [Bindable]
    public void Btn_FirstPanelClose() => Viewer.Btn_FirstPanelClose();

    [Bindable]
    public void Btn_FirstPanelBuyTip() => Viewer.Btn_FirstPanelBuyTip();
}
