using Engine;

namespace GameContent;

/// <summary>
/// The root canvas "UIRoot" of each middle-generation sub-game, in its window package: a screen
/// canvas scaled against 1136 x 640 with its raycaster. Under the content region come the scene
/// panel, the pop-up layer (dimming mask bound to the close handler, then the node that scales in
/// with the frame and the clipped pop-up panel), three window layers and the copy's buttons and
/// overlays; over the region the top tip, the floating message, the black screen and the loading
/// sign. Every copy has the guide among its overlays: an inactive full-screen cover whose image
/// draws through the guide-hole material, with its finger and target marker (Quellin and Brasko,
/// on the hub's guide, also the idle hint finger; Ostrevik and Veskaro the step's line of text).
/// Ostrevik and Veskaro add the skip and reset buttons, the shade, the idle finger hint (its finger "Finger" transparent at rest) and
/// the camera shake on the region; Veskaro also the pop-up close button, the break button and
/// the drunk filter. Every field of the canvas is wired; fades and switches start off.
/// </summary>
public static class MiddleRootCanvases
{
    public const string TemplateName = "UIRoot";
    public const int WindowLayers = 3;

    public static void Build(ContentSet set)
    {
        Puzzle<Ostrevik.UIRoot, Ostrevik.Guide, Ostrevik.GuideStep, Ostrevik.FingerHint, Ostrevik.CameraShake>(set.Package("ostrevikprefabs"), (canvas, parts) =>
        {
            parts.Common.Overlays.Add(Blink(parts.Common.Package, out var blink));
            canvas.m_missionBlink = blink;
            canvas.m_shadeImage = parts.Shade.Get<Image>();
            var dayText = Node.Spot(Ostrevik.MissionRoom.DayTextName, 0, 0, 800, 80).Label("", 44);
            dayText.Get<Text>().Color = Color.White.WithAlpha(0f);
            parts.Shade.Add(dayText);
        });
        Puzzle<Veskaro.UIRoot, Veskaro.Guide, Veskaro.GuideStep, Veskaro.FingerHint, CameraShake>(set.Package("veskaroprefabs"), (canvas, parts) =>
        {
            canvas.m_shadeImage = parts.Shade.Get<Image>();
            // Inside the frame's top band, above the panel and below the HUD's strip.
            var close = Node.Spot("Btn_ClosePop", 240, 214, 52, 52).Sprite(parts.Common.Package.Sprite("UIRoot_PopClose", Art.Button("X", 52, 52)))
                .OnClick(canvas, nameof(Veskaro.UIRoot.Btn_ClosePop)).Hidden();
            parts.Common.PopScale.Add(close);
            canvas.m_PopCloseButton = close.Get<Image>();
            canvas.m_skipText = Caption(parts.Skip, "208", "Skip");
            canvas.m_resetText = Caption(parts.Reset, "213", "Reset");

            var breakText = Node.Make("Text").Stretch().Label("", 18);
            // In the HUD's row between the level plate and the settings button: clear of the bag's column, the hint window's controls and the dialogue's bubble.
            var breakButton = Node.Spot("BreakButton", 332, 296, 130, 40).Sprite(parts.Common.Package.Sprite("UIRoot_Break", Art.Button("", 130, 40)))
                .OnClick(canvas, nameof(Veskaro.UIRoot.OnClickBreakButton)).Add(breakText).Hidden();
            parts.Common.Overlays.Add(breakButton);
            canvas.m_breakButton = breakButton.Object;
            canvas.m_breakText = breakText.Get<Text>();

            parts.Common.Root.Add(Node.Make("DrunkFilter").With<DrunkFilter>(out var drunk));
            drunk.Enabled = false;
            canvas.m_Drunk = drunk;
        }, captioned: true);
        HubReturn<Game02.UIRoot>(set.Package("wd_prefabs"));
        HubReturn<Scrpts.Game01.UIRoot>(set.Package("px_prefabs"));
    }

    /// <summary>The nodes every copy has, for the copies' own additions.</summary>
    private sealed record Parts(PackageSource Package, Node Root, Node Region, Node PopScale, Node Overlays);

    /// <summary>The nodes of an Ostrevik or Veskaro canvas that the copy wires further.</summary>
    private sealed record PuzzleParts(Parts Common, Node Skip, Node Reset, Node Shade);

    /// <param name="captioned">The copy writes its own captions on the skip and reset buttons, so their pictures carry none.</param>
    private static void Puzzle<TCanvas, TGuide, TStep, TFinger, TShake>(PackageSource package, Action<TCanvas, PuzzleParts> more, bool captioned = false)
        where TCanvas : PuzzleRootCanvas<TCanvas, TGuide, TFinger>, new()
        where TGuide : AimedGuide<TGuide, TStep>, new()
        where TStep : GuideStepCore
        where TFinger : FingerHintCore, new()
        where TShake : CameraShake, new()
    {
        var (root, canvas, parts) = Common<TCanvas>(package);
        parts.Region.With<TShake>(out var shake);
        canvas.m_cameraShake = shake;

        var priceText = Node.Make("Price").Rect(0, -20, 130, 24).Label("0", 20);
        priceText.Get<Text>().Enabled = false;
        // Both below the puzzle's frame and left of the bag column, so neither covers a slot.
        var skip = Node.Spot("SkipButton", 225, -268, 140, 64).Sprite(package.Sprite("UIRoot_Skip", Art.Button(captioned ? "" : "Skip", 140, 64)))
            .OnClick(canvas, nameof(PuzzleRootCanvas<TCanvas, TGuide, TFinger>.Btn_Skip)).Add(priceText).Hidden();
        skip.Get<Image>().Enabled = false;
        var reset = Node.Spot("ResetButton", 370, -268, 130, 64).Sprite(package.Sprite("UIRoot_Reset", Art.Button(captioned ? "" : "Reset", 130, 64)))
            .OnClick(canvas, nameof(PuzzleRootCanvas<TCanvas, TGuide, TFinger>.Btn_Reset)).Hidden();
        reset.Get<Image>().Enabled = false;
        var shade = Node.Make("Shade").Stretch().Sprite(package.Sprite("UIRoot_Shade", Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        shade.Get<Image>().Color = Color.Clear;
        var guide = Guide<TGuide, TStep>(package, out var guideLogic);
        var line = Node.Spot("Text", 0, 230, 900, 60).Label("", 30);
        guide.Add(line);
        guideLogic.m_text = line.Get<Text>();
        var rest = FingerHintCore.RestPosition;
        var finger = Node.Spot("Finger", rest.x, rest.y, 80, 80).Sprite(package.Sprite("UIRoot_Finger", Art.Spot("☞", 80, 80)), raycastTarget: false);
        finger.Get<Image>().Color = Color.White.WithAlpha(0f);
        var fingerHint = Node.Make("FingerHint").Stretch().With<TFinger>(out var hint).Add(finger);
        hint.fingerImage = finger.Get<Image>();
        parts.Overlays.Add(skip, reset, shade, guide, fingerHint);

        canvas.m_Guide = guideLogic;
        canvas.m_SkipImage = skip.Get<Image>();
        canvas.m_SkipText = priceText.Get<Text>();
        canvas.m_ResetImage = reset.Get<Image>();
        canvas.m_fingerHint = hint;
        more(canvas, new PuzzleParts(parts, skip, reset, shade));
        package.Template(TemplateName, root);
    }

    /// <summary>
    /// Ostrevik's blink overlay: the open band between two black lids that meet at the middle of
    /// the screen, the first lid above it (bottom edge on its pivot), the second below it; shut at rest.
    /// </summary>
    private static Node Blink(PackageSource package, out Ostrevik.OsMissionBlink logic)
    {
        var lidSprite = package.Sprite("UIRoot_BlinkLid", Art.Plain(Color.Black, 64, 64));
        var band = Node.Spot("Band", 0, 0, ScreenFit.DesignWidth, 0).Sprite(package.Sprite("UIRoot_BlinkBand", Art.Plain(new Color(0f, 0f, 0f, 0.25f), 64, 64)));
        var top = Node.Spot("LidTop", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Sprite(lidSprite);
        top.Transform.Pivot = new Vector2(0.5f, 0f);
        var bottom = Node.Spot("LidBottom", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Sprite(lidSprite);
        bottom.Transform.Pivot = new Vector2(0.5f, 1f);
        var root = Node.Make("MissionBlink").Stretch().With(out logic).Add(band, top, bottom).Hidden();
        logic.m_blinkImage = band.Get<Image>();
        logic.m_keepOutImage = [top.Get<Image>(), bottom.Get<Image>()];
        return root;
    }

    private static void HubReturn<TCanvas>(PackageSource package) where TCanvas : HubReturnRootCanvas<TCanvas>, new()
    {
        var (root, canvas, parts) = Common<TCanvas>(package);
        var guide = Guide<Game.Guide, Game.GuideStep>(package, out var guideLogic);
        var hint = Node.Spot("FingerInterval", 0, 0, 80, 80).Sprite(package.Sprite("UIRoot_GuideHint", Art.Spot("Hint", 80, 80)), raycastTarget: false);
        // Faded out in white, so it fades in in its picture's own colours.
        hint.Get<Image>().Color = Color.White.WithAlpha(0f);
        guide.Add(hint);
        guideLogic.fingerInterval = hint.Transform;
        parts.Overlays.Add(guide);
        canvas.RegionResolution = parts.Region.Transform;
        canvas.m_Guide = guideLogic;
        package.Template(TemplateName, root);
    }

    /// <summary>
    /// The inactive guide: a cover over the design rectangle, centred (the guide sizes it to the
    /// screen), drawn dark through the guide-hole material except inside the hole, with its target
    /// marker and its finger anchored at the centre.
    /// </summary>
    public static Node Guide<TGuide, TStep>(PackageSource package, out TGuide logic) where TGuide : GuideCore<TGuide, TStep>, new() where TStep : GuideStepCore
    {
        var marker = Node.Spot("Pos", 0, 0, 8, 8);
        var finger = Node.Spot("Finger", 0, 0, 80, 80).Sprite(package.Sprite("UIRoot_GuideFinger", Art.Spot("Tap", 80, 80)), raycastTarget: false);
        var guide = Node.Spot("Guide", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight)
            .Sprite(package.Sprite("UIRoot_GuideCover", Art.Plain(new Color(0f, 0f, 0f, 0.7f), 64, 64)))
            .With<TGuide>(out logic).Add(marker, finger).Hidden();
        guide.Get<Image>().Material = package.Material("UIRoot_GuideHole", EffectProperties.Create(EffectProperties.GuideHoleShader));
        logic.m_FingerTrans = finger.Transform;
        logic.mPos = marker.Transform;
        return guide;
    }

    /// <summary>A caption of a button whose text comes from the language table by <paramref name="textId"/>.</summary>
    private static Veskaro.SetTextId Caption(Node button, string textId, string text)
    {
        var caption = Node.Make("Caption").Rect(0, 12, 150, 30).Label(text, 22).With<Veskaro.SetTextId>(out var setText);
        setText.m_text = caption.Get<Text>();
        setText.textId = textId;
        button.Add(caption);
        return setText;
    }

    /// <summary>The canvas and the parts every copy shares, wired into the canvas's shared fields.</summary>
    private static (Node Root, TCanvas Canvas, Parts Parts) Common<TCanvas>(PackageSource package) where TCanvas : MiddleRootCanvas<TCanvas>, new()
    {
        var root = Node.Make(TemplateName).Stretch()
            .With<Canvas>()
            .With<CanvasScaler>(s => s.ReferenceResolution = new Vector2(ScreenFit.DesignWidth, ScreenFit.DesignHeight))
            .With<UiRaycaster>(out var raycaster)
            .With<TCanvas>(out var canvas);

        var region = Node.Make("RegionResolution").Stretch();
        var missions = Node.Make("MissionPanel").Stretch();
        var mask = Node.Spot("PopCloseMask", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight)
            .Sprite(package.Sprite("UIRoot_PopMask", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64)))
            .OnClick(canvas, "Btn_ClosePop");
        mask.Get<Image>().Enabled = false;
        var frame = Node.Spot("PopFg", 0, 0, 700, 400).Sprite(package.Sprite("UIRoot_PopFrame", Art.Panel("", 700, 400)), raycastTarget: false);
        frame.Get<Image>().Enabled = false;
        var popPanel = Node.Spot("PopPanel", 0, 0, 700, 400).With<RectMask>(m => m.Enabled = false);
        var popScale = Node.Spot("PopScale", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Add(frame, popPanel);
        popScale.Transform.LocalScale = Vector3.Zero;
        var popLayer = Node.Make("PopLayer").Stretch().Add(mask, popScale);
        region.Add(missions, popLayer);
        var layers = CanvasParts.WindowLayers(region, WindowLayers);
        var overlays = Node.Make("Overlays").Stretch();
        region.Add(overlays);

        var topMask = CanvasParts.TopTip(package, out var topBar, out var topText);
        var floating = CanvasParts.Floating(package, out var floatingBg, out var floatingText);
        var black = CanvasParts.Black(package, out var blackImage);
        var sign = CanvasParts.LoadingSign(package, out var signImage);

        root.Add(region, topMask, floating, black, sign);

        canvas.m_LoadingBg = blackImage;
        canvas.m_LoadingSign = signImage;
        canvas.m_FloatingBg = floatingBg;
        canvas.m_TopMaskBg = topBar;
        canvas.m_FloatingText = floatingText;
        canvas.m_TopText = topText;
        canvas.m_MissionPanel = missions.Transform;
        canvas.m_WindowPanels = layers;
        canvas.m_GraphicRaycast = raycaster;
        canvas.m_PopCloseMask = mask.Get<Image>();
        canvas.m_PopFg = frame.Get<Image>();
        canvas.m_PopPanel = popPanel.Transform;
        canvas.m_PopScaleTrans = popScale.Transform;
        return (root, canvas, new Parts(package, root, region, popScale, overlays));
    }
}
