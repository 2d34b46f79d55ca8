using Engine;
using GameContent;

namespace Content.Tests.Lint;

/// <summary>The content the build wrote into this test project's output, and the types it may name.</summary>
public static class BuiltContent
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "Content");

    public static ContentTypes Types => ContentCatalog.Types();

    /// <summary>Names the program asks for by itself: the platform manifest, the missing-sprite stand-in and the sample's board.</summary>
    public static RequiredNames Required() => new RequiredNames()
        .Require(PackageLocator.PlatformName, "PackageManifest", AssetKind.Data, "the package manager's start-up")
        .Require(BuiltInResources.FileName, StartPackages.MaskImage, AssetKind.Sprite, "the asset library's stand-in for a missing sprite")
        .Require("sample", "SampleBoard", AssetKind.Template, "the sample walkthrough");
}
