using Engine;

namespace Mirelund;

/// <summary>
/// The core of the four pop-up layers: a registry of pop-ups by object name, the pop-ups it opened
/// in order, the close mask, the frame and the layer's scale-in. What differs per layer is its
/// <see cref="PopLayerProfile"/>. One instance each, released when the sub-game is left.
/// </summary>
public abstract class PopLayerMgr<T> : Corvane.Core.Singleton<T> where T : PopLayerMgr<T>
{
    public const string SameNameLog = "有相同名称的PopBase: ";
    public const string GuidePopName = "花丛", GuidePopChat = "D1_119";
    public const string CloneSuffix = "(Clone)";
    public const float ScaleInSeconds = 0.5f;
    /// <summary>The full-screen layer's fade to black on open, and each half of its fade on close and after the open.</summary>
    public const float OpenBlackSeconds = 0.7f, CloseBlackSeconds = 0.3f;

    public readonly Dictionary<string, PopBase> m_PopDic = [];
    public readonly List<PopBase> m_OpenedPops = [];
    public float m_PanelMoveTimes = PopMgr.ZoomSeconds;

    private Tween? _scaleIn;

    /// <summary>The copy this layer made last from each template, by template name.</summary>
    private readonly Dictionary<string, PopBase> _copies = [];

    protected abstract PopLayerProfile Profile { get; }

    private PopLayerParts Parts
    {
        get
        {
            var canvas = UIRoot.Instance;
            return canvas == null ? default : Profile.Parts(canvas);
        }
    }

    /// <summary>Sizes the mask to the full screen and builds the paused, reused scale-in.</summary>
    public override void OnSingletonInit()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        var parts = Profile.Parts(canvas);
        if (parts.CloseMask != null) parts.CloseMask.Transform.SizeDelta = canvas.m_FullScreenSize;
        if (parts.ScaleTrans != null)
            _scaleIn = parts.ScaleTrans.ScaleTo(Vector3.One, ScaleInSeconds).Eased(Ease.OutBack).KeepAfterEnd().Paused();
    }

    public override void Dispose()
    {
        _scaleIn?.Kill();
        base.Dispose();
    }

    /// <summary>Registers, places and opens the pop-up; a second pop-up of a registered name closes the registered one and shows unregistered.</summary>
    public void OpenPop(PopBase pop)
    {
        if (Profile.Zoom == PopLayerZoom.AtOnce && pop.m_IsMoveScene) PopMgr.Instance.ScaleMoveAction(PopMgr.ScenePanelParent);
        Place(pop);
        if (!Profile.FullScreen)
        {
            var size = pop.Transform.SizeDelta;
            ShowPops(m_OpenedPops.Any(p => p.m_ShowFg), size.x, size.y);
        }
        var canvas = UIRoot.Instance;
        if (Profile.Zoom != PopLayerZoom.BehindBlack || !pop.m_IsMoveScene || canvas == null)
        {
            pop.Open();
            return;
        }
        PopMgr.Instance.ScaleMoveAction(canvas.m_PanelParent);
        canvas.ShowBlack(OpenBlackSeconds, () =>
        {
            PopMgr.Instance.InitScaleMoveAction(canvas.m_PanelParent);
            canvas.HideBlack(CloseBlackSeconds, null);
            pop.Open();
        });
    }

    private void Place(PopBase pop)
    {
        var name = pop.GameObject.Name;
        if (m_PopDic.TryGetValue(name, out var registered))
        {
            if (registered == pop) return;
            EngineLog.Error(SameNameLog + name);
            ClosePop(registered);
            return;
        }
        m_PopDic[name] = pop;
        var parts = Parts;
        if (parts.Panel != null)
        {
            pop.Transform.SetParent(parts.Panel, false);
            var mask = parts.Panel.GameObject.GetComponent<RectMask>();
            if (mask != null) mask.Enabled = pop.m_IsMask;
        }
        if (!Profile.FullScreen) pop.Transform.AnchoredPosition = Vector2.Zero;
        m_OpenedPops.Add(pop);
    }

    /// <summary>Shows the layer: the bag's arrow, the scale-in from its start, the mask at 200/255 and the frame when wanted.</summary>
    public void ShowPops(bool showFg, float width, float height)
    {
        if (Profile.ShowsBagArrow) ShowBagArrow(true);
        _scaleIn?.Restart();
        var parts = Parts;
        if (parts.CloseMask != null)
        {
            parts.CloseMask.Enabled = true;
            parts.CloseMask.FadeTo(UIRoot.PopMaskAlpha, UIRoot.PopMaskSeconds);
        }
        if (parts.Fg != null)
        {
            parts.Fg.Enabled = showFg;
            foreach (var part in FramePictures)
            {
                var child = parts.Fg.Transform.Find(part);
                var picture = child == null ? null : child.GameObject.GetComponent<Image>();
                if (picture != null) picture.Enabled = showFg;
            }
            // The frame is 20 wider than the pop-up on every side.
            if (showFg) parts.Fg.Transform.SizeDelta = new Vector2(width + 40f, height + 40f);
        }
        if (parts.CloseButton != null) parts.CloseButton.Enabled = showFg;
        if (showFg && parts.Panel != null) parts.Panel.SizeDelta = new Vector2(width, height);
    }

    /// <summary>Closes the pop-up and, after the last one, hides the layer.</summary>
    public void ClosePop(PopBase pop)
    {
        if (Profile.LocksGuidePop && !DataMgr.IsGuide && pop.GameObject.Name == GuidePopName)
        {
            Window_Chat.StartChatNoSave(GuidePopChat, null, false, false);
            return;
        }
        var canvas = UIRoot.Instance;
        if (Profile.FullScreen && canvas != null) canvas.ShowBlack(CloseBlackSeconds, () => canvas.HideBlack(CloseBlackSeconds, null));
        if (Profile.BringsSceneBack && m_OpenedPops.Count == 1) PopMgr.MoveSceneBack(m_PanelMoveTimes);
        if (Profile.ShowsBagArrow) ShowBagArrow(false);
        pop.Close();
        if (m_OpenedPops.Remove(pop)) Unregister(pop);
        if (m_OpenedPops.Count == 0) HidePopMask();
    }

    /// <summary>Closes the pop-up opened last; with none, hides the layer and logs the warning.</summary>
    public void ClosePop()
    {
        if (m_OpenedPops.Count > 0)
        {
            ClosePop(m_OpenedPops[^1]);
            return;
        }
        HidePopMask();
        EngineLog.Warning(Profile.NothingToCloseLog);
    }

    /// <summary>Closes every opened pop-up in opening order and hides the layer.</summary>
    public void CloseAllPop()
    {
        foreach (var pop in m_OpenedPops.ToArray()) pop.Close();
        m_OpenedPops.Clear();
        m_PopDic.Clear();
        HidePopMask();
        if (Profile.BringsSceneBack) PopMgr.MoveSceneBack(m_PanelMoveTimes);
    }

    /// <summary>Destroys every opened pop-up and hides the layer.</summary>
    public void ClearAll()
    {
        HidePopMask();
        foreach (var pop in m_OpenedPops) if (pop != null) EngineObject.Destroy(pop.GameObject);
        m_OpenedPops.Clear();
        m_PopDic.Clear();
        _copies.Clear();
        if (Profile.BringsSceneBack) PopMgr.MoveSceneBack(m_PanelMoveTimes);
    }

    /// <summary>
    /// Opens a fresh copy of the chapter's template. The copy this layer made last from the same
    /// template is destroyed first: the registry is emptied by <see cref="CloseAllPop"/>, so without
    /// this every opening would leave the previous copy hidden under the layer.
    /// </summary>
    public PopBase? OpenBagPop(string name)
    {
        CloseAllPop();
        if (_copies.Remove(name, out var previous) && previous != null) EngineObject.Destroy(previous.GameObject);
        var template = AssetBundleManager.Instance.LoadAsset<SceneObject>(MissionManager.LoadNowChapterAsset(DataMgr.MissionIndex), name);
        if (template == null)
        {
            EngineLog.Error("PopLayerMgr: no pop-up template " + name + " in the chapter's package.");
            return null;
        }
        var made = EngineObject.Instantiate(template);
        made.Name = name + CloneSuffix;
        var copy = made.GetComponent<PopBase>();
        if (copy == null) return null;
        if (copy is BagPopBase bagPop) bagPop.Init([name]);
        // Registered under the copy's name, placed and listed by OpenPop, so that its close finds it.
        _copies[name] = copy;
        var mask = Parts.CloseMask;
        if (mask != null)
        {
            mask.CompleteTweens(false);
            mask.Enabled = true;
            mask.FadeTo(UIRoot.PopMaskAlpha, UIRoot.PopMaskSeconds);
        }
        OpenPop(copy);
        return copy;
    }

    /// <summary>Destroys the copy made from the template; the mask fades out.</summary>
    public void DestroyBagPop(string name)
    {
        if (m_PopDic.TryGetValue(name + CloneSuffix, out var copy) && copy != null) EngineObject.Destroy(copy.GameObject);
        _copies.Remove(name);
        m_PopDic.Remove(name);
        FadeMaskOut();
    }

    /// <summary>Rewinds the scale-in and fades the mask out.</summary>
    public void HidePopMask()
    {
        _scaleIn?.Rewind();
        FadeMaskOut();
    }

    private void FadeMaskOut()
    {
        var mask = Parts.CloseMask;
        if (mask != null) mask.FadeTo(0f, UIRoot.PopMaskSeconds).WhenDone(() => mask.Enabled = false);
    }

    private static void ShowBagArrow(bool shown)
    {
        var bag = Window_Bag.GetWindow();
        if (GameDataManager.IsBagAuto && bag != null) bag.SetShowArrow(shown ? 1 : 0);
    }

    private static readonly string[] FramePictures = ["bg", "bg2"];

    private void Unregister(PopBase pop)
    {
        var name = pop.GameObject.Name;
        if (m_PopDic.TryGetValue(name, out var registered) && registered == pop) m_PopDic.Remove(name);
    }
}
