using Engine;

namespace GameContent;

/// <summary>
/// The hub's root canvas "UIRoot" in "startprefabs": a screen canvas scaled against 1136 x 640
/// with its event system; the content region with three window layers and the loading overlay
/// between the first and the second; the age-rating badge "_AgeObj" (bound to
/// <see cref="UIRoot.Btn_AgeTip"/>); and the floating message over everything. The floating
/// background starts without a size, so nothing shows until the first message.
/// </summary>
public static class HubRootCanvas
{
    public const string Package = "startprefabs";
    public const string TemplateName = "UIRoot";
    public const int WindowLayers = 3;

    public static void Build(ContentSet set)
    {
        var package = set.Package(Package);
        package.Template(TemplateName, Node(package));
    }

    /// <summary>The canvas tree; its pictures are added to <paramref name="package"/>, which may hold only one canvas.</summary>
    public static Node Node(PackageSource package)
    {
        var badge = package.Sprite("UIRoot_AgeBadge", Art.Button("", 120, 56));
        var floating = package.Sprite("UIRoot_FloatingBg", Art.Plain(new Color(0f, 0f, 0f, 0.7f), 64, 64, PlaceholderShape.RoundedRectangle));

        var root = GameContent.Node.Make(TemplateName).Stretch()
            .With<Canvas>()
            .With<CanvasScaler>(s => s.ReferenceResolution = new Vector2(ScreenFit.DesignWidth, ScreenFit.DesignHeight))
            .With<UiRaycaster>()
            .With<UIRoot>(out var canvas);

        var region = GameContent.Node.Make("RegionResolution").Stretch();
        var loading = LoadingOverlay.Node(package);
        var layers = new Transform[WindowLayers];
        for (int i = 0; i < WindowLayers; i++)
        {
            var layer = GameContent.Node.Make("WindowPanel" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Stretch();
            region.Add(layer);
            if (i == 0) region.Add(loading);
            layers[i] = layer.Transform;
        }

        var age = GameContent.Node.Spot("_AgeObj", 80, -48, 120, 56).Sprite(badge).OnClick(canvas, nameof(UIRoot.Btn_AgeTip))
            .Add(GameContent.Node.Make("Label").Stretch().Label("Age 8+", 22));
        age.Transform.AnchorMin = age.Transform.AnchorMax = new Vector2(0, 1);

        var text = GameContent.Node.Make("FloatingText").Stretch(FloatingMessage.Padding / 2).Label("", 28);
        text.Get<Text>().HorizontalOverflow = HorizontalWrapMode.Overflow;
        var bg = GameContent.Node.Spot("FloatingBg", 0, 0, 0, 0).Sprite(floating, raycastTarget: false).Add(text);

        root.Add(GameContent.Node.Make("EventSystem").With<EventSystem>(), region, age, bg);
        canvas.m_WindowPanels = layers;
        canvas.RegionResolution = region.Transform;
        canvas.m_FloatingBg = bg.Get<Image>();
        canvas.m_FloatingText = text.Get<Text>();
        canvas.m_GameLoading = loading.Get<GameLoading>();
        canvas._AgeObj = age.Object;
        return root;
    }
}
