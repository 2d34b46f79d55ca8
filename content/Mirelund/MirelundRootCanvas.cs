using Engine;

namespace GameContent;

using Guide = Mirelund.Guide;
using UIRoot = Mirelund.UIRoot;

/// <summary>
/// The Mirelund root canvas "UIRoot" in "dv_prefabs": a screen canvas scaled against 1136 x 640
/// with its raycaster and the UI camera. Its content region (clipped to the design rectangle) holds,
/// bottom to top, the scene parent, the panel parent, the scene touch blocker, the normal, top and
/// item pop-up layers (each a dimming mask bound to its close handler, then the node that scales in
/// with the frame "bg"/"bg2", the clipped pop-up parent and a close button), the full-screen layer's
/// node, four window layers, the overlays (skip and reset buttons, break button, the achievement and
/// scene-name banners waiting beyond the left edge, the game-text panel, the hint line, the cinema
/// bars out of view at ±370, the guide) and the UI touch blocker; over the region the top tip, the
/// floating message, the second black mask, the black screen with its caption, the loading sign
/// and the drunk filter. Every field of the canvas is wired; blockers, fades and switches start off.
/// </summary>
public static class MirelundRootCanvas
{
    public const string TemplateName = "UIRoot";
    public const string Package = nameof(Mirelund.AssetBundleNames.dv_prefabs);
    public const int WindowLayers = 4;

    /// <summary>The banners' sizes and heights on the left edge, clear of the centre of the screen.</summary>
    private const float AchievementWidth = 480, AchievementHeight = 96, AchievementY = 150;
    private const float SceneNameWidth = 320, SceneNameHeight = 64, SceneNameY = 50;

    /// <summary>The tutorial's skip button: top left, under the HUD's strip (whose foot is at y 240) and over the achievement banner's place, clear of the dialogue box at the bottom.</summary>
    public const float BreakX = -450, BreakY = 218, BreakWidth = 220, BreakHeight = 36;

    /// <summary>The light paper of the achievement banner and the game-text panel, under their dark texts.</summary>
    private static readonly Color Paper = new(0.93f, 0.90f, 0.84f);

    /// <summary>The cinema bars: as wide as the widest screen's canvas, 100 high.</summary>
    private const float MovieBarWidth = 2400, MovieBarHeight = 100;

    public static void Build(ContentSet set)
    {
        var package = set.Package(Package);
        var root = Node.Make(TemplateName).Stretch()
            .With<Canvas>()
            .With<CanvasScaler>(s => s.ReferenceResolution = new Vector2(ScreenFit.DesignWidth, ScreenFit.DesignHeight))
            .With<UiRaycaster>(out var raycaster)
            .With<UIRoot>(out var canvas);
        var camera = Node.Make("UICamera").With<Camera>(out var uiCamera).At(0, 0, UIRoot.OrthographicZ);

        var region = Node.Make("RegionResolution").Stretch().With<RectMask>(out var clip);
        var missions = Node.Make("MissionPanel").Stretch();
        var panels = Node.Make("PanelParent").Stretch();
        var blockerArt = package.Sprite("UIRoot_Blocker", Art.Plain(Color.Clear, 64, 64));
        var sceneBlocker = Blocker(blockerArt, "GameTouchGo");
        region.Add(missions, panels, sceneBlocker);

        var art = new PopArt(package);
        var pop = PopLayer(art, "Pop", canvas, nameof(UIRoot.Btn_ClosePop));
        var topPop = PopLayer(art, "TopPop", canvas, nameof(UIRoot.Btn_CloseTopPop));
        var itemPop = PopLayer(art, "ItemPop", canvas, nameof(UIRoot.Btn_CloseItemPop));
        var bagPop = Node.Make("BagPopScale").Stretch();
        region.Add(pop.Layer, topPop.Layer, itemPop.Layer, bagPop);

        var layers = CanvasParts.WindowLayers(region, WindowLayers);

        var overlays = Node.Make("Overlays").Stretch();
        var uiBlocker = Blocker(blockerArt, "UITouchGo");
        region.Add(overlays, uiBlocker);
        var breakButton = Buttons(package, canvas, overlays);
        Banners(package, canvas, overlays);
        Panels(package, canvas, overlays);
        // Above the guide's dark layer, so a tutorial step can be skipped.
        overlays.Add(breakButton);

        var topMask = CanvasParts.TopTip(package, out var topBar, out var topText);
        var floating = CanvasParts.Floating(package, out var floatingBg, out var floatingText);
        var black2 = Node.Spot("BlackMask2", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight)
            .Sprite(package.Sprite("UIRoot_Black2", Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        black2.Get<Image>().Color = Color.Clear;
        var black = CanvasParts.Black(package, out var blackImage);
        // The screen starts clear and taking taps; the controller's fades darken it.
        blackImage.Color = Color.Clear;
        var caption = Node.Spot("LoadText", 0, 0, 900, 80).Label("", 40).Hidden();
        caption.Get<Text>().Color = new Color(1f, 1f, 1f, 0f);
        black.Add(caption);
        var sign = CanvasParts.LoadingSign(package, out var signImage);
        var drunk = Node.Make("DrunkFilter").With<DrunkFilter>(out var filter);
        filter.Enabled = false;
        root.Add(camera, region, topMask, floating, black2, black, sign, drunk);

        canvas.m_Camera = uiCamera;
        canvas.m_RegionResolutionTran = region.Transform;
        canvas.m_LoadingBg = blackImage;
        canvas.m_FloatingBg = floatingBg;
        canvas.m_TopMaskBg = topBar;
        canvas.m_FloatingText = floatingText;
        canvas.m_TopText = topText;
        canvas.m_MissionPanel = missions.Transform;
        canvas.m_WindowPanels = layers;
        canvas.m_GraphicRaycast = raycaster;
        canvas.m_LoadText = caption.Get<Text>();
        (canvas.m_PopCloseMask, canvas.m_PopPanel, canvas.m_PopScaleTrans, canvas.m_PopFg, canvas.m_PopCloseButton) = pop.Parts;
        StreetScene.Mark(canvas.m_PopCloseButton, Mirelund.MrKeys.Street.StepCloseScissorPop, Mirelund.MrKeys.Street.StepCloseNetBagPop);
        (canvas.m_TopPopCloseMask, canvas.m_TopPopPanel, canvas.m_TopPopScaleTrans, canvas.m_TopPopFg, canvas.m_TopPopCloseButton) = topPop.Parts;
        (canvas.m_ItemPopCloseMask, canvas.m_ItemPopPanel, canvas.m_ItemPopScaleTrans, canvas.m_ItemPopFg, canvas.m_ItemPopCloseButton) = itemPop.Parts;
        canvas.m_BagPopScaleTrans = bagPop.Transform;
        canvas.m_PanelParent = panels.Transform;
        canvas.m_UIRectMask2D = clip;
        canvas.m_LoadingSign = signImage;
        canvas.BlackMask2 = black2.Get<Image>();
        canvas.m_GameTouchGo = sceneBlocker.Object;
        canvas.m_UITouchGo = uiBlocker.Object;
        canvas.m_Drunk = filter;
        package.Template(TemplateName, root);
    }

    /// <summary>An inactive blocker over any screen that takes every tap under it while active.</summary>
    private static Node Blocker(Sprite clear, string name) => Node.Spot(name, 0, 0, 4000, 4000).Sprite(clear).Hidden();

    private sealed record PopParts(Node Layer, (Image Mask, Transform Panel, Transform Scale, Image Frame, Image Close) Parts);

    /// <summary>The pictures the three pop-up layers share.</summary>
    private sealed class PopArt(PackageSource package)
    {
        public readonly Sprite Mask = package.Sprite("UIRoot_PopMask", Art.Plain(Color.Black, 64, 64));
        public readonly Sprite Frame = package.Sprite("UIRoot_PopFrame", Art.Panel("", 700, 400));
        public readonly Sprite Bg = package.Sprite("UIRoot_PopBg", Art.Plain(new Color(0.24f, 0.20f, 0.17f), 64, 64));
        public readonly Sprite Bg2 = package.Sprite("UIRoot_PopBg2", Art.Plain(new Color(0.32f, 0.27f, 0.22f), 64, 64));
        public readonly Sprite Close = package.Sprite("UIRoot_PopClose", Art.Button("X", 64, 64));
    }

    /// <summary>One pop-up layer: its dimming mask (clear and off) bound to the close handler, then the node that scales in (at nothing) with the frame (off, "bg" and "bg2" inside), the clipped pop-up parent and the close button (hidden).</summary>
    private static PopParts PopLayer(PopArt art, string name, UIRoot canvas, string closeHandler)
    {
        var mask = Node.Spot(name + "CloseMask", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Sprite(art.Mask).OnClick(canvas, closeHandler);
        mask.Get<Image>().Color = Color.Clear;
        mask.Get<Image>().Enabled = false;
        var frame = Node.Spot(name + "Fg", 0, 0, 700, 400).Sprite(art.Frame, raycastTarget: false)
            .Add(Node.Make("bg").Stretch(12).Sprite(art.Bg, raycastTarget: false), Node.Make("bg2").Stretch(24).Sprite(art.Bg2, raycastTarget: false));
        frame.Get<Image>().Enabled = false;
        var panel = Node.Spot(name + "Panel", 0, 0, 700, 400).With<RectMask>(m => m.Enabled = false);
        // Shown with the frame: the layer turns its picture on and off.
        var close = Node.Spot("Btn_Close" + name, 330, 180, 64, 64).Sprite(art.Close).OnClick(canvas, closeHandler);
        close.Get<Image>().Enabled = false;
        var scale = Node.Spot(name + "Scale", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Add(frame, panel, close);
        scale.Transform.LocalScale = Vector3.Zero;
        var layer = Node.Make(name + "Layer").Stretch().Add(mask, scale);
        return new PopParts(layer, (mask.Get<Image>(), panel.Transform, scale.Transform, frame.Get<Image>(), close.Get<Image>()));
    }

    /// <summary>The skip button with its price and the reset button at the bottom right, the break button at the top left; all hidden.</summary>
    /// <returns>The break button, which goes above the guide.</returns>
    private static Node Buttons(PackageSource package, UIRoot canvas, Node overlays)
    {
        var price = Node.Make("Price").Rect(0, -22, 150, 26).Label("0", 20);
        price.Get<Text>().Enabled = false;
        var skip = Node.Spot("SkipButton", 200, -230, 160, 72).Sprite(package.Sprite("UIRoot_Skip", Art.Button("Skip", 160, 72)))
            .OnClick(canvas, nameof(UIRoot.Btn_Skip)).Add(price).Hidden();
        skip.Get<Image>().Enabled = false;
        var reset = Node.Spot("ResetButton", 20, -230, 160, 72).Sprite(package.Sprite("UIRoot_Reset", Art.Button("Reset", 160, 72)))
            .OnClick(canvas, nameof(UIRoot.Btn_Reset)).Hidden();
        reset.Get<Image>().Enabled = false;
        var breakText = Node.Make("Text").Stretch().Label("", 24);
        var breakButton = Node.Spot("BreakButton", BreakX, BreakY, BreakWidth, BreakHeight).Sprite(package.Sprite("UIRoot_Break", Art.Button("", (int)BreakWidth, (int)BreakHeight)))
            .OnClick(canvas, nameof(UIRoot.OnClickBreakButton)).Add(breakText).Hidden();
        overlays.Add(skip, reset);
        canvas.m_SkipImage = skip.Get<Image>();
        canvas.m_SkipText = price.Get<Text>();
        canvas.m_ResetImage = reset.Get<Image>();
        canvas.m_breakButton = breakButton.Object;
        canvas.m_breakText = breakText.Get<Text>();
        return breakButton;
    }

    /// <summary>The achievement banner (title over text) and the scene-name banner (its child "Text"), each anchored to the left edge and waiting just beyond it.</summary>
    private static void Banners(PackageSource package, UIRoot canvas, Node overlays)
    {
        var title = Node.Make("Title").Rect(0, 22, AchievementWidth - 40, 30).Label("Achievement", 24);
        var text = Node.Make("Text").Rect(0, -16, AchievementWidth - 40, 40).Label("", 24);
        var achievement = LeftBanner(Node.Spot("Achievement", 0, AchievementY, AchievementWidth, AchievementHeight)
            .Sprite(package.Sprite("UIRoot_Achievement", Art.Plain(Paper, 64, 64)))
            .OnClick(canvas, nameof(UIRoot.Btn_Achievement)).Add(title, text));
        foreach (var label in new[] { title, text }) label.Get<Text>().Color = new Color(0.2f, 0.14f, 0.08f);
        var name = Node.Make(UIRoot.SceneNameTextName).Stretch(8).Label("", 28);
        var sceneName = LeftBanner(Node.Spot("SceneName", 0, SceneNameY, SceneNameWidth, SceneNameHeight)
            .Sprite(package.Sprite("UIRoot_SceneName", Art.Plain(new Color(0.12f, 0.10f, 0.08f, 0.85f), 64, 64)))
            .OnClick(canvas, nameof(UIRoot.Btn_SceneName)).Add(name));
        overlays.Add(achievement, sceneName);
        canvas.m_AchievementImage = achievement.Get<Image>();
        canvas.m_AchievementTitleText = title.Get<Text>();
        canvas.m_AchievementText = text.Get<Text>();
        canvas.m_SceneName = sceneName.Get<Image>();
    }

    /// <summary>Anchored at the left edge by its own left edge, one width beyond it.</summary>
    private static Node LeftBanner(Node banner)
    {
        var rect = banner.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 0.5f);
        rect.Pivot = new Vector2(0f, 0.5f);
        rect.AnchoredPosition = new Vector2(-rect.SizeDelta.x, rect.AnchoredPosition.y);
        return banner;
    }

    /// <summary>The game-text panel (a dim full-screen catch with a paper whose text fades in dark), the hint line, the cinema bars and the guide; all off.</summary>
    private static void Panels(PackageSource package, UIRoot canvas, Node overlays)
    {
        var gameText = Node.Make("Text").Stretch(30).Label("", 28);
        var paper = Node.Spot("Paper", 0, 0, 700, 300).Sprite(package.Sprite("UIRoot_GameTextPaper", Art.Plain(Paper, 64, 64, PlaceholderShape.RoundedRectangle)), raycastTarget: false).Add(gameText);
        var panel = Node.Spot("GameText", 0, 0, 4000, 4000).Sprite(package.Sprite("UIRoot_GameTextDim", Art.Plain(new Color(0f, 0f, 0f, 0.5f), 64, 64)))
            .OnClick(canvas, nameof(UIRoot.Btn_HideGameText)).Add(paper).Hidden();
        var hint = Node.Spot("RightBottomText", 330, -290, 420, 40).Label("", 24, TextAnchor.MiddleRight).Hidden();
        var barArt = package.Sprite("UIRoot_MovieBar", Art.Plain(Color.Black, 64, 64));
        var bars = new[] { MovieBar(barArt, "MovieTop", UIRoot.MovieBarOut), MovieBar(barArt, "MovieBottom", -UIRoot.MovieBarOut) };
        var guide = MiddleRootCanvases.Guide<Guide, Mirelund.GuideStep>(package, out var guideLogic);
        var line = Node.Spot("Text", 0, 230, 900, 60).Label("", 30);
        guide.Add(line);
        guideLogic.m_text = line.Get<Text>();
        overlays.Add(panel, hint, bars[0], bars[1], guide);
        canvas.m_GameTextObj = panel.Object;
        canvas.m_GameText = gameText.Get<Text>();
        canvas.m_RightBottomText = hint.Get<Text>();
        canvas.m_MovieBg = [bars[0].Get<Image>(), bars[1].Get<Image>()];
        canvas.m_Guide = guideLogic;
    }

    private static Node MovieBar(Sprite black, string name, float y) => Node.Spot(name, 0, y, MovieBarWidth, MovieBarHeight).Sprite(black, raycastTarget: false);
}
