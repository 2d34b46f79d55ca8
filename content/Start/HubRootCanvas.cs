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
        var badge = package.Sprite("UIRoot_AgeBadge", Art.Button("", 120, 56));
        var floating = package.Sprite("UIRoot_FloatingBg", Art.Plain(new Color(0f, 0f, 0f, 0.7f), 64, 64, PlaceholderShape.RoundedRectangle));

        var root = Node.Make(TemplateName).Stretch()
            .With<Canvas>()
            .With<CanvasScaler>(s => s.ReferenceResolution = new Vector2(ScreenFit.DesignWidth, ScreenFit.DesignHeight))
            .With<UiRaycaster>()
            .With<UIRoot>(out var canvas);

        var region = Node.Make("RegionResolution").Stretch();
        var loading = LoadingOverlay.Node(package);
        var layers = new Transform[WindowLayers];
        for (int i = 0; i < WindowLayers; i++)
        {
            var layer = Node.Make("WindowPanel" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Stretch();
            region.Add(layer);
            if (i == 0) region.Add(loading);
            layers[i] = layer.Transform;
        }

        var age = Node.Spot("_AgeObj", 80, -48, 120, 56).Sprite(badge).OnClick(canvas, nameof(UIRoot.Btn_AgeTip))
            .Add(Node.Make("Label").Stretch().Label("Age 8+", 22));
        age.Transform.AnchorMin = age.Transform.AnchorMax = new Vector2(0, 1);

        var text = Node.Make("FloatingText").Stretch(FloatingMessage.Padding / 2).Label("", 28);
        text.Get<Text>().HorizontalOverflow = HorizontalWrapMode.Overflow;
        var bg = Node.Spot("FloatingBg", 0, 0, 0, 0).Sprite(floating, raycastTarget: false).Add(text);

        root.Add(Node.Make("EventSystem").With<EventSystem>(), region, age, bg);
        canvas.m_WindowPanels = layers;
        canvas.RegionResolution = region.Transform;
        canvas.m_FloatingBg = bg.Get<Image>();
        canvas.m_FloatingText = text.Get<Text>();
        canvas.m_GameLoading = loading.Get<GameLoading>();
        canvas._AgeObj = age.Object;
        package.Template(TemplateName, root);
    }
}
