using Engine;

namespace GameContent;

/// <summary>
/// The hub's loading overlay: a dark full-screen panel "Loading" with a canvas group (hidden:
/// transparent and letting touches through), the logo, the progress bar "ProgressBar" (track,
/// filled bar, frame "Mask") and a caption. The hub root canvas template includes it with
/// <c>LoadingOverlay.Node(package)</c>, placed above the layer of the game select window and
/// below those of the download and tip windows; "startprefabs" also holds it alone as "Loading".
/// </summary>
public static class LoadingOverlay
{
    public const string Package = "startprefabs";
    public const string TemplateName = "Loading";

    public static void Build(ContentSet set)
    {
        var package = set.Package(Package);
        package.Template(TemplateName, Node(package));
    }

    /// <summary>The overlay's tree; its pictures are added to <paramref name="package"/> once.</summary>
    public static Node Node(PackageSource package)
    {
        var cover = Picture(package, "LoadingCover", Art.Plain(new Color(0.05f, 0.06f, 0.08f, 0.92f), 64, 64));
        var logo = Picture(package, "LoadingLogo", Art.Panel("Escape rooms", 360, 150));
        var track = Picture(package, "LoadingTrack", Art.Plain(new Color(0.18f, 0.2f, 0.24f)));
        var fill = Picture(package, "LoadingFill", Art.Plain(new Color(0.3f, 0.72f, 0.5f)));
        var frame = Picture(package, "LoadingFrame", Art.Plain(new Color(0.85f, 0.88f, 0.9f), 700, 28, PlaceholderShape.Frame));

        var root = GameContent.Node.Make(TemplateName).Stretch().Sprite(cover)
            .With<CanvasGroup>(g => { g.Alpha = 0f; g.BlocksRaycasts = false; })
            .With<GameLoading>(out var loading);
        var logoNode = GameContent.Node.Spot("Logo", 0, 90, 360, 150).Sprite(logo, raycastTarget: false);
        var barFill = GameContent.Node.Make("Bar").Stretch(3).With<Image>(i =>
        {
            i.Sprite = fill;
            i.RaycastTarget = false;
            i.Type = ImageType.Filled;
            i.FillMethod = FillMethod.Horizontal;
            i.FillAmount = 0f;
        });
        var bar = GameContent.Node.Spot("ProgressBar", 0, -140, 700, 28).Sprite(track, raycastTarget: false).With<ProgressBar>(out var progress)
            .Add(barFill, GameContent.Node.Make("Mask").Stretch().Sprite(frame, raycastTarget: false));
        var caption = GameContent.Node.Spot("Text", 0, -190, 600, 40).Label("Loading…", 24);
        root.Add(logoNode, bar, caption);

        progress.m_BarImage = barFill.Get<Image>();
        loading.m_LogoImage = logoNode.Get<Image>();
        loading._Text = caption.Get<Text>();
        return root;
    }

    /// <summary>The package's sprite of that name, added on first use.</summary>
    private static Sprite Picture(PackageSource package, string name, SpritePlaceholder placeholder)
    {
        foreach (var (assetName, kind, asset) in package.Contents)
            if (assetName == name && kind == AssetKind.Sprite) return (Sprite)asset;
        return package.Sprite(name, placeholder);
    }
}
