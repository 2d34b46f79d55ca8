using Engine;

namespace Mirelund;

/// <summary>
/// The normal pop-up layer: it zooms the scene toward the tap when a pop-up opens and brings it back
/// after the last close; it also owns the zoom the panel manager and the full-screen layer use.
/// </summary>
public sealed class PopMgr : PopLayerMgr<PopMgr>
{
    public const string NothingLog = "========没有可关闭的pop了===========";

    /// <summary>The length of the zoom and of its return.</summary>
    public const float ZoomSeconds = 0.7f;

    private static readonly PopLayerProfile Normal = new(NothingLog, PopLayerZoom.AtOnce, BringsSceneBack: true, ShowsBagArrow: true,
        LocksGuidePop: true, FullScreen: false, c => new(c.m_PopPanel, c.m_PopScaleTrans, c.m_PopCloseMask, c.m_PopFg, c.m_PopCloseButton));

    private PopMgr() { }

    protected override PopLayerProfile Profile => Normal;

    /// <summary>
    /// Zooms the rectangle by the canvas's amplify scale toward the last touch: a touch in the outer
    /// quarter of a side moves that side into view, the middle half leaves that axis centred.
    /// </summary>
    public void ScaleMoveAction(Transform? rect)
    {
        var canvas = UIRoot.Instance;
        if (rect == null || canvas == null) return;
        rect.AnchoredPosition = Vector2.Zero;
        float s = canvas.m_PainleAmplifyScale;
        rect.ScaleTo(s, ZoomSeconds);
        var target = ZoomTarget(Input.MousePosition, canvas.m_FullScreenSize, s);
        if (target.X is { } x) rect.LocalMoveXTo(x, ZoomSeconds);
        if (target.Y is { } y) rect.LocalMoveYTo(y, ZoomSeconds);
    }

    /// <summary>The local position the zoom moves to per axis, none where the touch leaves the axis alone.</summary>
    public static (float? X, float? Y) ZoomTarget(Vector2 touch, Vector2 screen, float scale) =>
        (Axis(touch.x, screen.x, scale), Axis(touch.y, screen.y, scale));

    private static float? Axis(float at, float size, float scale)
    {
        float shift = size * (scale - 1f) / 2f;
        if (at < size / 4f) return shift;
        if (at > size * 3f / 4f) return -shift;
        return null;
    }

    /// <summary>Puts the rectangle at (0, 0) and scale 1 at once; its running tweens go on.</summary>
    public void InitScaleMoveAction(Transform? rect)
    {
        if (rect == null) return;
        rect.AnchoredPosition = Vector2.Zero;
        rect.LocalScale = Vector3.One;
    }

    /// <summary>Completes the panel parent's running tweens, then puts it at (0, 0) and scale 1 (whatever rectangle is passed).</summary>
    public void InitScaleAction(Transform? rect = null)
    {
        var parent = ScenePanelParent;
        if (parent == null) return;
        parent.CompleteTweens(false);
        parent.LocalScale = Vector3.One;
        parent.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>True when an opened pop-up carries a puzzle of the operation name.</summary>
    public bool IsOpenLockBaseName(string name) =>
        m_OpenedPops.Any(pop => pop != null && pop is LockBase lockBase && lockBase.m_OpreationName == name);

    /// <summary>The root canvas's parent of the scene panels, which the zoom moves; none without a canvas.</summary>
    public static Transform? ScenePanelParent
    {
        get
        {
            var canvas = UIRoot.Instance;
            return canvas == null ? null : canvas.m_PanelParent;
        }
    }

    /// <summary>The panel parent moves back to (0, 0, 0) and scale 1.</summary>
    public static void MoveSceneBack(float seconds)
    {
        var parent = ScenePanelParent;
        if (parent == null) return;
        parent.LocalMoveTo(Vector3.Zero, seconds);
        parent.ScaleTo(Vector3.One, seconds);
    }
}
