using Engine;

namespace GameContent;

/// <summary>
/// Packages the hub opens at start-up and the built-in resources. The start packages are empty but
/// valid until the hub's content is written; the credentials of the built-in configuration ship
/// empty. The resources hold the transparent image that stands in for a missing sprite.
/// </summary>
public static class StartPackages
{
    public static readonly string[] Names = ["starttextures", "startprefabs", "startsounds", "startgamedatas"];

    /// <summary>The built-in transparent image the asset library hands out for a sprite it cannot find.</summary>
    public const string MaskImage = "CorvaneMask_a";

    public static void Build(ContentSet set)
    {
        foreach (var name in Names) set.Package(name);
        set.Package(BuiltInResources.FileName).Sprite(MaskImage, new Texture2D(4, 4).EncodeToPng());
    }
}
