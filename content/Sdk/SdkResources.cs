using C_SDK;
using Corvane.Core;
using Engine;

namespace GameContent.Sdk;

/// <summary>
/// The SDK's built-in resources: the channel setting "CSDK/CSDKSetting" and the build setting
/// "BuildSet" (both with their defaults), the debug panel "CorvaneDebugPanel" and the SDK test
/// scene "SdkTestScene", whose buttons are bound by name to its handlers.
/// </summary>
public static class SdkResources
{
    /// <summary>The page the test scene's web button opens.</summary>
    public const string TestWebPage = "https://www.example.com/";

    /// <summary>The handlers the test scene offers a button for, in screen order.</summary>
    public static readonly string[] Handlers =
    [
        nameof(SdkTestScene.Btn_ShowBanner), nameof(SdkTestScene.Btn_HideBanner), nameof(SdkTestScene.Btn_ShowInter),
        nameof(SdkTestScene.Btn_ShowCubeAd), nameof(SdkTestScene.Btn_HideCubeAd), nameof(SdkTestScene.Btn_ShowRewardAd),
        nameof(SdkTestScene.Btn_VungleRewardAd), nameof(SdkTestScene.Btn_ShowFeedAd), nameof(SdkTestScene.Btn_HideFeedAd),
        nameof(SdkTestScene.ShowPrivacy), nameof(SdkTestScene.Btn_IsNotificationOpen), nameof(SdkTestScene.Btn_OpenNotificationSetting),
        nameof(SdkTestScene.Btn_InitBDTrack), nameof(SdkTestScene.Btn_loginEvent), nameof(SdkTestScene.Btn_updateLevelEvent),
        nameof(SdkTestScene.Btn_questEvent), nameof(SdkTestScene.Btn_EventV3),
    ];

    /// <summary>The tracker reports the test scene offers, one button each ("Btn_GDTActionTrack4").</summary>
    public static readonly int[] TrackerIndexes = [0, 1, 2, 3, 4, 5, 6, 7, 12, 13];

    public static void Build(ContentSet set)
    {
        var resources = set.Package(BuiltInResources.FileName);
        resources.Json(CSDKSetting.ResourcePath, new CSDKSetting());
        resources.Json(BuildSetting.ResourcePath, new BuildSetting());
        var buttonArt = resources.Sprite("SdkButton", Art.Button("", 176, 44));
        resources.Template(CorvaneDebugPanel.TemplatePath, DebugPanel(resources, buttonArt));
        resources.Template(SdkTestScene.TemplatePath, TestScene(resources, buttonArt));
    }

    /// <summary>A canvas over everything: a dimmed panel with the grid, the hidden button template and the close button.</summary>
    private static SceneObject DebugPanel(PackageSource resources, Sprite buttonArt)
    {
        var dim = resources.Sprite("DebugPanelDim", new SpritePlaceholder
        {
            Kind = "", Label = "", Width = 64, Height = 64, Color = new Color(0.05f, 0.06f, 0.08f, 0.8f), Shape = PlaceholderShape.Rectangle,
        });
        var root = Node.Make("CorvaneDebugPanel").With<Canvas>(c => c.SortingOrder = 100).With<UiRaycaster>();
        var group = Node.Make("BtnGroup").Stretch(20).With<GridLayoutGroup>(g =>
        {
            g.CellSize = new Vector2(160, 60);
            g.Spacing = new Vector2(10, 10);
            g.Padding = new RectPadding(0, 0, 80, 0);
        });
        var item = Node.Spot("BtnItem", 0, 0, 160, 60).Sprite(buttonArt).With<Button>()
            .Add(Node.Make("Label").Stretch().Label("Button", 18)).Hidden();
        var close = Node.Spot("Btn_Close", -50, -50, 64, 64).Sprite(buttonArt).With<Button>()
            .Add(Node.Make("Label").Stretch().Label("X", 28));
        close.Transform.AnchorMin = close.Transform.AnchorMax = Vector2.One;
        root.Add(Node.Make("DebugPanel").Stretch().Sprite(dim).Add(item, group, close));
        return root;
    }

    /// <summary>The status text over a grid of one labelled button per handler.</summary>
    private static SceneObject TestScene(PackageSource resources, Sprite buttonArt)
    {
        var backdrop = resources.Sprite("SdkTestBackground", Art.Background("SDK test"));
        var root = Node.Make("SdkTestScene").Stretch().With<SdkTestScene>(out var logic);
        var status = Node.Spot("m_Text", 0, 250, 1000, 40).Label("SDK test: tap a button", 24);
        var buttons = Node.Spot("Buttons", 0, -40, 1100, 460).With<GridLayoutGroup>(g =>
        {
            g.CellSize = new Vector2(176, 44);
            g.Spacing = new Vector2(8, 8);
            g.Constraint = GridConstraint.FixedColumnCount;
            g.ConstraintCount = 6;
            g.ChildAlignment = TextAnchor.UpperCenter;
        });
        foreach (var handler in Handlers) buttons.Add(Button(handler, handler, buttonArt, Calls.To(logic, handler)));
        buttons.Add(Button(nameof(SdkTestScene.ShowWeb), "ShowWeb", buttonArt, Calls.To(logic, nameof(SdkTestScene.ShowWeb), TestWebPage)));
        foreach (int index in TrackerIndexes)
        {
            string name = nameof(SdkTestScene.Btn_GDTActionTrack) + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            buttons.Add(Button(name, name, buttonArt, Calls.To(logic, nameof(SdkTestScene.Btn_GDTActionTrack), index)));
        }
        buttons.Add(Button(nameof(SdkTestScene.Btn_DebugPanel), "Debug panel", buttonArt, Calls.To(logic, nameof(SdkTestScene.Btn_DebugPanel))));
        root.Add(
            Node.Make("Background").Stretch().Sprite(backdrop, raycastTarget: false),
            Node.Spot("Title", 0, 295, 1000, 40).Label("SDK test scene", 28),
            status,
            buttons);
        logic.m_Text = status.Get<Text>();
        return root;
    }

    private static Node Button(string name, string label, Sprite art, BoundCall call) =>
        Node.Spot(name, 0, 0, 176, 44).Sprite(art).OnClick(call).Add(Node.Make("Label").Stretch(2).Label(label, 12));
}
