/*
 * Runs the content build over one shared ContentSet. Build creates the set from the given types
 * and passes it through a fixed sequence of static builders, which leave their results in the set
 * and return nothing to this class. Types supplies the argument Build needs, from the Game and
 * Gallery assemblies, loaded by name, and the assembly this class is compiled into.
 */
using System.Reflection;
using Engine;
using GameContent.Sample;
using GameContent.Sdk;

namespace GameContent;

/// <summary>Every package of the content build, listed by hand (nothing is discovered by scanning).</summary>
public static class ContentCatalog
{
    /// <summary>The types content may name: the engine's, the game's, the gallery's and the sample's.</summary>
    public static ContentTypes Types() => ContentTypes.For(Assembly.Load("Game"), Assembly.Load("Gallery"), typeof(ContentCatalog).Assembly);

    /// <summary>
    /// No exception is caught here, so a builder that throws ends the build and no set is returned.
    /// A new builder takes effect only once it is called in this list, and it belongs above the
    /// MinimalPackages call, which must see what the others made.
    /// </summary>
    public static ContentSet Build(ContentTypes types)
    {
        var set = new ContentSet(types);
        StartPackages.Build(set);
        ComplianceResources.Build(set);
        GameConfigContent.Build(set);
        LoadingOverlay.Build(set);
        HubRootCanvas.Build(set);
        LoadSceneContent.Build(set);
        GameSceneContent.Build(set);
        SamplePackage.Build(set);
        SampleClips.Build(set);
        EffectGallery.Build(set);
        SdkResources.Build(set);
        AdvertResources.Build(set);
        SoundPackages.Build(set);
        LanguagePackages.Build(set);
        WindowPackages.Build(set);
        ChatWindows.Build(set);
        MiddleRootCanvases.Build(set);
        MirelundRootCanvas.Build(set);
        HubTipWindows.Build(set);
        VeskaroTables.Build(set);
        VeskaroScenes.Build(set);
        // Takes a single package instead of the set: the one named by the Textures row of chapter
        // 2.
        Chapter2Locks.Pictures(set.Package(VeskaroStory.Chapter2.Rows.Textures));
        BoardPuzzles.Build(set);
        TitleWindows.Build(set);
        MessageBoxes.Build(set);
        HintWindows.Build(set);
        HudWindows.Build(set);
        PlayWindows.Build(set);
        LuckyWheelWindows.Build(set);
        HubCopyScenes.Build(set);
        QuellinScenes.Build(set);
        VeskaroWindows.Build(set);
        BagWindows.Build(set);
        OstrevikTables.Build(set);
        MirelundTables.Build(set);
        MirelundWindows.Build(set);
        PlaceholderChapters.Build(set);
        OstrevikScenes.Build(set);
        EndingScenes.Build(set);
        CellScene.Build(set);
        TitleWindow.Build(set);
        TolvannCanvas.Build(set);
        TolvannTitle.Build(set);
        TolvannWindows.Build(set);
        TolvannScenes.Build(set);
        TolvannTables.Build(set);
        KwptRooms.Build(set);
        ZfqRooms.Build(set);
        VeskaroStatistics.Build(set);
        SelectWindow.Build(set);
        ArtGalleryPackage.Build(set);
        LockGalleryContent.Build(set);
        ToolkitGalleryContent.Build(set);
        // Last: fills in the listed packages no builder above made.
        MinimalPackages.Build(set);
        return set;
    }
}
