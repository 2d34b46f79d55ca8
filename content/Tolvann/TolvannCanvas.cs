using System.Globalization;
using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// Tolvann's root canvas "UIRoot" in "tv_prefabs": a screen canvas scaled against 1136 x 640 with
/// its raycaster and the cross-fade (<see cref="TransitionManager"/>); under the content region the
/// scene panel, the pop-up layer (off until a pop-up opens) and three window layers; over the
/// region the black loading cover, clear and letting touches through at rest, and its loading sign.
/// </summary>
public static class TolvannCanvas
{
    public const string TemplateName = "UIRoot";
    public const int WindowLayers = 3;

    public static void Build(ContentSet set)
    {
        var package = set.Package(TolvannScenes.Package);
        var root = Node.Make(TemplateName).Stretch()
            .With<Canvas>()
            .With<CanvasScaler>(s => s.ReferenceResolution = new Vector2(ScreenFit.DesignWidth, ScreenFit.DesignHeight))
            .With<UiRaycaster>()
            .With<tolvann.UIRoot>(out var canvas)
            .With<TransitionManager>();

        var region = Node.Make("RegionResolution").Stretch();
        var missions = Node.Make("MissionPanel").Stretch();
        var popPanel = Node.Spot("PopPanel", 0, 0, 700, 400);
        var pops = Node.Make("PopLayer").Stretch().Add(popPanel).Hidden();
        region.Add(missions, pops);
        var layers = new Transform[WindowLayers];
        for (int i = 0; i < WindowLayers; i++)
        {
            var layer = Node.Make("WindowPanel" + i.ToString(CultureInfo.InvariantCulture)).Stretch();
            region.Add(layer);
            layers[i] = layer.Transform;
        }

        var cover = Node.Spot("LoadImage", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight)
            .Sprite(package.Sprite("UIRoot_Black", Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        cover.Get<Image>().Color = Color.Black.WithAlpha(0f);
        var sign = Node.Spot("LoadIcon", 490, -240, 96, 96)
            .Sprite(package.Sprite("UIRoot_LoadingSign", new SpritePlaceholder { Width = 96, Height = 96, Color = new Color(0.85f, 0.8f, 0.95f), Shape = PlaceholderShape.Ellipse }),
                raycastTarget: false).Hidden();
        root.Add(region, cover, sign);

        canvas.m_LoadImage = cover.Get<Image>();
        canvas.m_MissionPanel = missions.Transform;
        canvas.m_WindowPanels = layers;
        canvas.m_PopPanel = popPanel.Transform;
        canvas.m_PopsGo = pops.Object;
        canvas.m_LoadIconGo = sign.Object;
        package.Template(TemplateName, root);
    }
}
