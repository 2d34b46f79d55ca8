using System.Collections;
using System.Globalization;
using Engine;

namespace ZFQ7;

/// <summary>
/// The ZFQ7 root canvas: the component on the root of "UIRoot" in "zfq7_prefabs", made and
/// initialised once by the controller; <see cref="InitInstance{T}.Instance"/> is set by
/// <see cref="Init"/>. It fits the design by the logged float aspect, holds the room, close-up,
/// HUD, window and top layers, plays the tap effect's frames on a scene object off the "UI"
/// layer, shows the top tip bar, the red floating tip, both loading signs, the room number and
/// the gold counter, and keeps two stacks of its own, each with its close button: the open
/// panels and the close actions of other overlays.
/// </summary>
public sealed class UIRoot : InitInstance<UIRoot>, IOldGenManager, IOldGenCanvas
{
    /// <summary>Name of the routine that ends the room-loading sign.</summary>
    public const string LoadingCompleteJob = "LoadingComplete";

    /// <summary>The layer whose hits show no tap effect.</summary>
    public const string UiLayer = "UI";

    /// <summary>Seconds of the tap effect's fade.</summary>
    public const float ClickFadeSeconds = 1f;

    /// <summary>Where the bag bar's background scrolls to in each second, endlessly.</summary>
    public const float BagBgScrollY = -310f;

    /// <summary>The tap effect; it carries the frame animation.</summary>
    public Image? m_ClickEffectImage;

    /// <summary>The floating tip.</summary>
    public Text? m_TipText;

    /// <summary>The number of the room on screen.</summary>
    public Text? m_MissionIndexText;

    public Text? m_CWTitleText;
    public Text? m_CWContent;
    public Text? m_CWOKText;
    public Text? m_CWYesText;
    public Text? m_CWNoText;
    public Image? m_TopMaskBg;
    public Text? m_TopText;

    /// <summary>Parent of the rooms.</summary>
    public Transform? m_MissionPanel;

    /// <summary>Parent of the mission extensions.</summary>
    public Transform? m_MissionExtendsPanel;

    /// <summary>Parent of the HUD.</summary>
    public Transform? m_CommonPanel;

    /// <summary>Parent of the windows.</summary>
    public Transform? m_WindowPanel;

    /// <summary>The topmost layer; the tap effect is placed in its coordinates.</summary>
    public Transform? m_TopPanel;

    public Transform? m_LoadingTrans;
    public Transform? m_MissionLoadingTrans;

    /// <summary>Rectangle of <see cref="m_TipText"/>; set by <see cref="Init"/>.</summary>
    [NonSerialized] public Transform? m_TipTrans;

    /// <summary>The bag bar's scrolling background.</summary>
    public Transform? m_BagBgTrans;

    /// <summary>Rectangle of the tap effect; set by <see cref="Init"/>.</summary>
    [NonSerialized] public Transform? m_ClickEffectTrans;

    /// <summary>Rectangles of the two close buttons; set by <see cref="Init"/>.</summary>
    [NonSerialized] public Transform? m_OtherCloseTrans, m_MECloseTrans;

    /// <summary>Template of the tip close-up of the mission extensions.</summary>
    public SceneObject? m_METipsGo;

    public SceneObject? m_LoadingGo;
    public SceneObject? m_MissionLoadingGo;
    public SceneObject? m_CWGo;
    public SceneObject? m_CWYNGo;
    public SceneObject? m_CWOkGo;

    /// <summary>The control that closes the top panel; hidden as a room shows.</summary>
    public SceneObject? m_PanelCloseGo;

    /// <summary>The control that closes the mission extensions.</summary>
    public SceneObject? m_MECloseGo;

    /// <summary>The control that closes the newest other overlay.</summary>
    public SceneObject? m_OtherCloseGo;

    /// <summary>The gold counter.</summary>
    public Text? m_TotalGold;

    /// <summary>Object of the tap effect; set by <see cref="Init"/>.</summary>
    [NonSerialized] public SceneObject? m_ClickEffectGo;

    /// <summary>The tap effect's frame animation; set by <see cref="Init"/>.</summary>
    [NonSerialized] public PlayFrameBySprites? m_ClickEffectAnim;

    /// <summary>The raycaster of the root object; set by <see cref="Init"/>.</summary>
    [NonSerialized] public UiRaycaster? m_GraphicRaycast;

    [NonSerialized] public Canvas? m_Canvas;

    /// <summary>Message box callbacks; null when none.</summary>
    [NonSerialized] public Action? m_YesCallback, m_NoCallback, m_OkCallback;

    /// <summary>Every mission extension made so far.</summary>
    public readonly List<MissionExtendsBase> m_MissionExtends = [];

    /// <summary>How many mission extensions are open.</summary>
    [NonSerialized] public int m_MENowOpenCount;

    /// <summary>Open panels; the top was opened last.</summary>
    public readonly Stack<PanelBase> m_PanelStacks = new();

    /// <summary>Close actions of the other overlays; the top was pushed last.</summary>
    public readonly Stack<Action?> m_OtherCloseStacks = new();

    private ClosePopStack? _others;

    private ClosePopStack Others => _others ??= new(m_OtherCloseStacks, m_OtherCloseGo);

    private Tween? _tipRise, _tipColour, _loadingTurn, _missionLoadingTurn, _clickFade;

    Transform? IOldGenCanvas.Rooms => m_MissionPanel;

    Transform? IOldGenCanvas.Windows => m_WindowPanel;

    /// <summary>Once, by the controller: the instance, its parts, the tweens (none killed), the fit, then the gold counter.</summary>
    public void Init()
    {
        BecomeInstance();
        m_Canvas = GetComponent<Canvas>();
        if (m_ClickEffectImage != null)
        {
            m_ClickEffectGo = m_ClickEffectImage.GameObject;
            m_ClickEffectTrans = m_ClickEffectImage.Transform;
            m_ClickEffectAnim = m_ClickEffectImage.GetComponent<PlayFrameBySprites>();
        }
        m_GraphicRaycast = GetComponent<UiRaycaster>();
        if (m_TipText != null) m_TipTrans = m_TipText.Transform;
        if (m_MECloseGo != null) m_MECloseTrans = m_MECloseGo.Transform;
        if (m_OtherCloseGo != null) m_OtherCloseTrans = m_OtherCloseGo.Transform;
        BuildTweens();
        OldGenCanvasKit.Fit(this);
        NotificationCenter.Instance.addObserver(SetGold, this, NotificationName.RefreshGlod);
        SetGold(null);
    }

    private void BuildTweens()
    {
        if (m_TipTrans != null && m_TipText != null)
        {
            var tip = m_TipText;
            (_tipRise, var colour) = OldGenCanvasKit.Floating(m_TipTrans, tip);
            _tipColour = colour.WhenDone(() => tip.Content = "");
        }
        if (m_LoadingTrans != null) _loadingTurn = OldGenCanvasKit.SignTurn(m_LoadingTrans);
        if (m_MissionLoadingTrans != null) _missionLoadingTurn = OldGenCanvasKit.SignTurn(m_MissionLoadingTrans);
        if (m_BagBgTrans != null)
            m_BagBgTrans.AnchorMoveYTo(BagBgScrollY, 1f).Eased(Ease.Linear).Looped(-1, LoopKind.Restart).KeepAfterEnd();
        if (m_ClickEffectImage != null) _clickFade = m_ClickEffectImage.FadeTo(0f, ClickFadeSeconds).KeepAfterEnd().Paused();
    }

    protected override void OnDestroy()
    {
        NotificationCenter.Instance.RemoveObserver(this);
        base.OnDestroy();
    }

    /// <summary>The sub-game's gold on the counter; <paramref name="obj"/> is not read.</summary>
    public void SetGold(object? obj)
    {
        if (m_TotalGold != null) m_TotalGold.Content = CopyServices.Shared.Gold.ToString(CultureInfo.InvariantCulture);
    }

    // ---- tap effect ----

    /// <summary>The frames at the pointer when the topmost hit is a scene object off the "UI" layer; a miss or a UI hit shows none.</summary>
    public void ShowClickEffect()
    {
        if (m_ClickEffectTrans == null || m_TopPanel == null || m_ClickEffectGo == null) return;
        var hits = OldGenCanvasKit.HitsAtPointer(m_GraphicRaycast);
        if (hits.Count == 0) return;
        var top = hits[0].GameObject;
        if (top == null || top.Layer == UiLayer) return;
        OldGenCanvasKit.PlaceAtPointer(m_ClickEffectTrans, m_TopPanel, m_Canvas);
        if (m_ClickEffectGo.ActiveSelf)
        {
            if (m_ClickEffectAnim != null) m_ClickEffectAnim.Play();
        }
        else m_ClickEffectGo.SetActive(true);
        if (m_ClickEffectImage != null) m_ClickEffectImage.Color = m_ClickEffectImage.Color.WithAlpha(1f);
        _clickFade?.Restart();
    }

    // ---- messages and loading ----

    /// <summary>The top tip bar with the text of <paramref name="ID"/>, hidden 3 s after the newest call.</summary>
    public void ShowTop(string ID) => OldGenCanvasKit.ShowTop(m_TopText, m_TopMaskBg, LanguageManager.GetText(ID));

    /// <summary>The floating tip of the text of <paramref name="TextId"/>; with <paramref name="restart"/> it rises and turns red from the start.</summary>
    public void ShowTip(int TextId, bool restart) => SetTip(LanguageManager.GetText(TextId.ToString(CultureInfo.InvariantCulture)), restart);

    public void ShowFloatingText(int TextId, bool restart) => ShowTip(TextId, restart);

    /// <summary>The floating tip of a finished text, always from the start.</summary>
    public void ShowFloatingText(string str) => SetTip(str, true);

    private void SetTip(string text, bool restart) => OldGenCanvasKit.ShowFloating(m_TipText, text, restart, _tipRise, _tipColour);

    /// <summary>Shows the number of the room just opened.</summary>
    public void SetMissionIndex(int index)
    {
        if (m_MissionIndexText != null) m_MissionIndexText.Content = index.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowLoading() => OldGenCanvasKit.ShowSign(_loadingTurn, m_LoadingGo, true);

    public void CloseLoading() => OldGenCanvasKit.ShowSign(_loadingTurn, m_LoadingGo, false);

    /// <summary>The room-loading sign turns for <paramref name="time"/> seconds (the hub's routine "LoadingComplete"), then hides.</summary>
    public void ShowMissionLoading(float time)
    {
        OldGenCanvasKit.ShowSign(_missionLoadingTurn, m_MissionLoadingGo, true);
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.AddCoroutine(LoadingCompleteJob, MissionLoadingEnd(time));
    }

    private IEnumerator MissionLoadingEnd(float time)
    {
        yield return new WaitSeconds(time);
        OldGenCanvasKit.ShowSign(_missionLoadingTurn, m_MissionLoadingGo, false);
    }

    // ---- mission extensions ----

    /// <summary>
    /// Opens the extension of the template <paramref name="Go"/>: the one made before under that
    /// name (shown again and counted when it was closed), or one made now under the extensions'
    /// panel, keeping its local place, and set up once with <paramref name="o"/> and the names. It
    /// comes last in the list and in front, opens, and the shared close button shows in front of
    /// its siblings. Null when the template carries no extension of type <typeparamref name="T"/>.
    /// </summary>
    public T? OpenMissionExtends<T>(SceneObject Go, object? o, bool isBagitem, string? bagitemName) where T : class
    {
        var me = m_MissionExtends.FirstOrDefault(e => e != null && e.m_MEName == Go.Name);
        if (me == null)
        {
            var made = EngineObject.Instantiate(Go, m_MissionExtendsPanel, keepWorld: false);
            me = made.GetComponent<MissionExtendsBase>();
            if (me == null)
            {
                EngineObject.Destroy(made);
                return null;
            }
            me.Init(o, Go.Name, isBagitem, bagitemName);
            m_MENowOpenCount++;
        }
        else
        {
            m_MissionExtends.Remove(me);
            if (!me.GameObject.ActiveSelf)
            {
                m_MENowOpenCount++;
                me.GameObject.SetActive(true);
            }
            me.Transform.SetAsLastSibling();
        }
        m_MissionExtends.Add(me);
        me.Open();
        if (m_MECloseGo != null && !m_MECloseGo.ActiveSelf) m_MECloseGo.SetActive(true);
        if (m_MECloseTrans != null) m_MECloseTrans.SetAsLastSibling();
        return me as T;
    }

    /// <summary>The tip close-up for the room being played.</summary>
    public METips? OpenMissionExtendsTip() =>
        m_METipsGo == null ? null : OpenMissionExtends<METips>(m_METipsGo, CopyServices.Shared.Room, false, null);

    /// <summary>The extension made from the template of that name, as <typeparamref name="T"/>; false when there is none of that type.</summary>
    public bool GetMissionExtends<T>(string name, out T? t) where T : class
    {
        t = m_MissionExtends.FirstOrDefault(e => e != null && e.m_MEName == name) as T;
        return t != null;
    }

    /// <summary>Closes the extension: it hides, is counted out and goes to the front of the list; the button hides with the last.</summary>
    public void CloseME(MissionExtendsBase me)
    {
        me.Close();
        m_MENowOpenCount--;
        m_MissionExtends.Remove(me);
        m_MissionExtends.Insert(0, me);
        if (m_MENowOpenCount < 1 && m_MECloseGo != null) m_MECloseGo.SetActive(false);
    }

    /// <summary>Closes the last extension of the list and returns it; none with an empty list.</summary>
    public MissionExtendsBase? CloseME()
    {
        if (m_MissionExtends.Count == 0) return null;
        var me = m_MissionExtends[^1];
        CloseME(me);
        return me;
    }

    /// <summary>Closes the last extension; one opened from a bag item tells the bag, and the button goes behind its siblings.</summary>
    public void CloseMEWithBag()
    {
        var me = CloseME();
        if (me == null || !me.m_IsBagItem) return;
        var bag = CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.MEClose(me.m_BagItemName);
        if (m_MECloseTrans != null) m_MECloseTrans.SetAsFirstSibling();
    }

    /// <summary>Destroys every extension as a room opens; the close button stays as it is.</summary>
    public void ClearMissionExtends()
    {
        if (m_MissionExtendsPanel != null)
            foreach (var child in m_MissionExtendsPanel.Children) EngineObject.Destroy(child.GameObject);
        m_MissionExtends.Clear();
        m_MENowOpenCount = 0;
    }

    /// <summary>The shared close button: the button sound, then the last extension closes.</summary>
    [Bindable]
    public void Btn_MissionExtendsClose()
    {
        CopyServices.Shared.PlayButton();
        CloseMEWithBag();
    }

    // ---- other overlays ----

    /// <summary>Stacks an overlay's close action; the close button shows in front.</summary>
    public void OpenOther(Action? action)
    {
        Others.Push(action);
        if (m_OtherCloseTrans != null) m_OtherCloseTrans.SetAsLastSibling();
    }

    /// <summary>Pops and runs the newest close action; the button hides once the stack is empty; nothing when it already is.</summary>
    public void CloseOther() => Others.Close();

    [Bindable]
    public void Btn_OtherCloseClick()
    {
        CopyServices.Shared.PlayButton();
        CloseOther();
    }

    // ---- panels ----

    /// <summary>Stacks the panel and shows the panel close button; the panel then shows itself.</summary>
    public void ShowCloseButton(PanelBase panel)
    {
        m_PanelStacks.Push(panel);
        if (m_PanelCloseGo != null) m_PanelCloseGo.SetActive(true);
    }

    /// <summary>Pops the top panel and closes it at once; the button hides once the stack is empty.</summary>
    public void ClosePanel()
    {
        if (m_PanelStacks.TryPop(out var panel) && panel.IsAlive) panel.Close();
        if (m_PanelStacks.Count == 0 && m_PanelCloseGo != null) m_PanelCloseGo.SetActive(false);
    }

    [Bindable]
    public void Btn_ClosePanel()
    {
        CopyServices.Shared.PlayButton();
        ClosePanel();
    }

    // ---- buttons ----

    /// <summary>The button sound, then the hint viewer.</summary>
    [Bindable]
    public void Btn_ShowTip()
    {
        var services = CopyServices.Shared;
        services.PlayButton();
        Window_AlreadyBuyTip.OpenWindow();
    }

    /// <summary>The hub's lucky wheel, of type 2.</summary>
    [Bindable]
    public void Btn_Lucky() => Game.Window_Lucky.OpenWindow(2);

    // ---- the message box ----

    private OldGenCanvasBox? _box;

    private OldGenCanvasBox Box => _box ??= new(new(m_CWTitleText, m_CWContent, m_CWOKText, m_CWYesText, m_CWNoText, m_CWYNGo, m_CWOkGo), m_CWGo,
        CopyServices.Shared.SetText, CopyServices.Shared.PlayButton);

    /// <summary>The OK form; the title and content are set before.</summary>
    public void OpenCWOk() => Box.OpenCWOk();

    /// <summary>The yes/no form; the title and content are set before.</summary>
    public void OpenCWYesNo() => Box.OpenCWYesNo();

    [Bindable]
    public void Btn_CWYNYes() => Box.Press(ref m_YesCallback);

    [Bindable]
    public void Btn_CWYNNo() => Box.Press(ref m_NoCallback);

    [Bindable]
    public void Btn_CWOKOk() => Box.Press(ref m_OkCallback);

    /// <summary>"Leave this room?": yes returns to the game list.</summary>
    [Bindable]
    public void Btn_ShowCloseConfirm()
    {
        CopyServices.Shared.PlayButton();
        Box.Fill("", LanguageManager.GetText(((int)TextID.CloseMissionText).ToString(CultureInfo.InvariantCulture)));
        m_YesCallback = CloseConfirmYesCallback;
        OpenCWYesNo();
    }

    public void CloseConfirmYesCallback()
    {
        var game = GameManager.Instance;
        if (game != null) game.BackToStart();
    }
}
