using Engine;

/// <summary>
/// The hub's root canvas, on the child "UIRoot" of the hub controller's root: it fits the
/// 1136 x 640 design to the screen, holds the hub windows' layers, the content region, the
/// loading overlay and the age-rating badge, and shows the floating message over them. Its
/// <see cref="Init"/> also makes the kept-alive "ADManager" object. <see cref="InitInstance{T}.Instance"/>
/// is null until <see cref="Init"/>.
/// </summary>
public class UIRoot : InitInstance<UIRoot>
{
    /// <summary>The canvas of the root object; set by <see cref="Init"/>.</summary>
    public Canvas? m_Canvas { get; private set; }

    /// <summary>Window layers by depth: a window goes under the layer whose index is its <c>m_Depth</c>.</summary>
    public Transform[] m_WindowPanels = [];

    /// <summary>The content region; its size is published as <see cref="Game.DataManager.rSize"/>.</summary>
    public Transform? RegionResolution;

    public Image? m_FloatingBg;
    public Text? m_FloatingText;

    /// <summary>The hub's loading overlay.</summary>
    public GameLoading? m_GameLoading;

    /// <summary>The rectangle of <see cref="m_FloatingBg"/>; set by <see cref="Init"/>.</summary>
    [NonSerialized] public Transform? m_FloatingTrans;

    /// <summary>Declared as in the sub-game canvases; this copy builds none of them.</summary>
    [NonSerialized] public Tween? m_LoadingSignTweener, m_CloseLoadingTweener, m_CloseBlackTweener, m_PopScaleTweener;

    /// <summary>Rise and fade of the floating message.</summary>
    [NonSerialized] public Sequence? m_FloatingTweener;

    /// <summary>Uniform scale that makes the design rectangle cover the screen.</summary>
    public Vector3 m_FullScreenScale = Vector3.One;

    /// <summary>Size in canvas units of a rectangle that covers the screen.</summary>
    public Vector2 m_FullScreenSize = new(ScreenFit.DesignWidth, ScreenFit.DesignHeight);

    /// <summary>The age-rating badge; its button calls <see cref="Btn_AgeTip"/>.</summary>
    public SceneObject? _AgeObj;

    /// <summary>Once, after the start packages are loaded: fit, floating message, "ADManager", the region size and the audio listener.</summary>
    public void Init()
    {
        BecomeInstance();
        m_Canvas = GetComponent<Canvas>();
        m_FloatingTrans = m_FloatingBg != null ? m_FloatingBg.Transform : null;

        var scaler = GetComponent<CanvasScaler>();
        if (scaler != null)
        {
            var fit = ScreenFit.Apply(scaler);
            m_FullScreenScale = fit.FullScreenScale;
            m_FullScreenSize = fit.FullScreenSize;
        }

        if (m_FloatingTrans != null && m_FloatingBg != null && m_FloatingText != null)
            m_FloatingTweener = FloatingMessage.Build(m_FloatingTrans, m_FloatingBg, m_FloatingText);

        var adverts = new SceneObject("ADManager");
        adverts.AddComponent<AdManager>();
        KeepAcrossScenes(adverts);

        if (RegionResolution != null) Game.DataManager.rSize = new Vector2(RegionResolution.Rect.width, RegionResolution.Rect.height);
        GameObject.AddComponent<AudioListener>();
    }

    /// <summary>The floating message; with <paramref name="restart"/> false only the text changes in place.</summary>
    public void ShowFloatingText(string text, bool restart = true)
    {
        if (m_FloatingText == null || m_FloatingTrans == null) return;
        FloatingMessage.Show(m_FloatingText, m_FloatingTrans, m_FloatingTweener, text, restart);
    }

    /// <summary>The floating message in front of everything the canvas holds, pop-ups opened on it later included.</summary>
    public void ShowFloatingTextInFront(string text)
    {
        if (m_FloatingTrans != null) m_FloatingTrans.SetAsLastSibling();
        ShowFloatingText(text);
    }

    /// <summary>Anchors the content region to stretch over the canvas, sized to the stored region size, and frees unreferenced assets. Opens no window.</summary>
    public void ShowWindowStart()
    {
        if (RegionResolution != null) RegionResolutionFit.Restore(RegionResolution);
        Resources.UnloadUnusedAssets();
        AssetBundleManager.Instance.UnloadAsset();
    }

    /// <summary>Shows or hides the Brasko bag and HUD windows together while Brasko runs (<see cref="BraskoBagAndHud"/>).</summary>
    public void ShowHideBagForCommon(bool isShow) => BraskoBagAndHud.Show(isShow);

    /// <summary>Bound to the age-rating badge: the compliance flow opens a new notice under this canvas.</summary>
    [Bindable]
    public void Btn_AgeTip()
    {
        Authentication_Flow.Init(Transform, _ => { });
        Authentication_Flow.OpenAgeTip();
    }
}
