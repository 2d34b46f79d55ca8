using System.Globalization;
using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// Tolvann's root canvas "UIRoot" in "tv_prefabs": a screen canvas scaled against 1136 x 640 with
/// its raycaster and the cross-fade (<see cref="TransitionManager"/>). Under the content region
/// come the scene panel (with the game area's clip, off), the pop-up layer (off until a pop-up
/// opens: a dimming backdrop that keeps taps off the scene, then the node that scales in from
/// 0.6 with the frame, the clipped pop-up panel and the close button), three window layers and
/// the guide (off); over the region the floating message (empty at rest), the black cover, clear
/// and letting touches through at rest, and its loading sign.
/// </summary>
public static class TolvannCanvas
{
    public const string TemplateName = "UIRoot";
    public const int WindowLayers = 3;

    /// <summary>The pop-up panel's size inside the frame, and the frame's.</summary>
    public static readonly Vector2 PopSize = new(700, 400), FrameSize = new(760, 450);

    /// <summary>The scale the pop-up node grows from each time a pop-up opens.</summary>
    public const float PopStartScale = 0.6f;

    public static void Build(ContentSet set)
    {
        var package = set.Package(TolvannScenes.Package);
        var root = Node.Make(TemplateName).Stretch()
            .With<Canvas>()
            .With<CanvasScaler>(s => s.ReferenceResolution = new Vector2(ScreenFit.DesignWidth, ScreenFit.DesignHeight))
            .With<UiRaycaster>(out var raycaster)
            .With<tolvann.UIRoot>(out var canvas)
            .With<TransitionManager>();

        var region = Node.Make("RegionResolution").Stretch();
        var missions = Node.Make("MissionPanel").Stretch().With<RectMask>(out var gameMask);
        gameMask.Enabled = false;
        var pops = PopLayer(package, canvas);
        region.Add(missions, pops);
        var layers = new Transform[WindowLayers];
        for (int i = 0; i < WindowLayers; i++)
        {
            var layer = Node.Make("WindowPanel" + i.ToString(CultureInfo.InvariantCulture)).Stretch();
            region.Add(layer);
            layers[i] = layer.Transform;
        }
        var guide = MiddleRootCanvases.Guide<Guide, GuideStepCore>(package, out var guideLogic);
        region.Add(guide);

        var floating = CanvasParts.Floating(package, out _, out var floatingText);

        var cover = Node.Spot("LoadImage", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight)
            .Sprite(package.Sprite("UIRoot_Black", Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        cover.Get<Image>().Color = Color.Black.WithAlpha(0f);
        var sign = Node.Spot("LoadIcon", 490, -240, 96, 96)
            .Sprite(package.Sprite("UIRoot_LoadingSign", new SpritePlaceholder { Width = 96, Height = 96, Color = new Color(0.85f, 0.8f, 0.95f), Shape = PlaceholderShape.Ellipse }),
                raycastTarget: false).Hidden();
        root.Add(region, floating, cover, sign);

        canvas.m_LoadImage = cover.Get<Image>();
        canvas.m_FloatingText = floatingText;
        canvas.m_MissionPanel = missions.Transform;
        canvas.m_WindowPanels = layers;
        canvas.m_GameMask = gameMask;
        canvas.m_FloatingTrans = floating.Transform;
        canvas.m_LoadIconGo = sign.Object;
        canvas.m_GraphicRaycast = raycaster;
        canvas.m_Guide = guideLogic;
        package.Template(TemplateName, root);
    }

    /// <summary>The pop-up layer, hidden at rest, wired into the canvas's pop-up fields.</summary>
    private static Node PopLayer(PackageSource package, tolvann.UIRoot canvas)
    {
        var backdrop = Node.Make("Backdrop").Stretch().Sprite(package.Sprite("UIRoot_PopBackdrop", Art.Plain(new Color(0f, 0f, 0f, 0.55f), 64, 64)));
        var frame = Node.Spot("PopFg", 0, 0, FrameSize.x, FrameSize.y).Sprite(package.Sprite("UIRoot_PopFrame", Art.Panel("", (int)FrameSize.x, (int)FrameSize.y)), raycastTarget: false);
        frame.Get<Image>().Enabled = false;
        var panel = Node.Spot("PopPanel", 0, 0, PopSize.x, PopSize.y).With<RectMask>(out var clip);
        clip.Enabled = false;
        var close = Node.Spot("Btn_PopClose", FrameSize.x / 2 - 20, FrameSize.y / 2 - 20, 72, 72)
            .Sprite(package.Sprite("UIRoot_PopClose", Art.Button("X", 72, 72)))
            .OnClick(canvas, nameof(tolvann.UIRoot.Btn_PopClose));
        var scale = Node.Spot("PopScale", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Scaled(PopStartScale).Add(frame, panel, close);
        var layer = Node.Make("PopLayer").Stretch().Add(backdrop, scale).Hidden();
        canvas.m_PopFgImage = frame.Get<Image>();
        canvas.m_PopPanel = panel.Transform;
        canvas.m_PopScaleTrans = scale.Transform;
        canvas.m_PopsGo = layer.Object;
        canvas.m_PopMask = clip;
        return layer;
    }
}
