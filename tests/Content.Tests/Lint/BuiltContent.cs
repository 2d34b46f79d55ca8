/*
 * Supplies content checks with the folder of built content, the catalogue of component types, and
 * the assets that must exist, each given by package, name and kind with the reason it is needed.
 * Required() chains the fixed entries onto a new RequiredNames and passes that object to Scenes,
 * which adds names taken from mission enumerations and short lists. Scenes drops the results of
 * its Require calls and returns the object it was given, so the list depends on Require changing
 * that object in place. RequiredNames is itself a lint rule, and ContentLint.Standard places it in
 * its chain.
 */
using Engine;
using GameContent;

namespace Content.Tests.Lint;

/// <summary>The content the build wrote into this test project's output, and the types it may name.</summary>
public static class BuiltContent
{
    /// <summary>
    /// Starts from the directory of the running program instead of the current directory, so the
    /// result does not depend on where the test run was started.
    /// </summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>
    /// Asks the catalogue again on each read; nothing is kept here.
    /// </summary>
    public static ContentTypes Types => ContentCatalog.Types();

    /// <summary>Names the program asks for by itself: the platform manifest, the missing-sprite stand-in, the sample's board, the SDK's resources, the game list, the first scene, the hub root canvas, the age-rating notice, the Ostrevik and Mirelund root canvases, the art gallery's index, the Veskaro tables and every scene of the copies whose mission manager is built.</summary>
    public static RequiredNames Required() => Scenes(new RequiredNames()
        .Require(PackageLocator.PlatformName, "PackageManifest", AssetKind.Data, "the package manager's start-up")
        .Require(BuiltInResources.FileName, StartPackages.MaskImage, AssetKind.Sprite, "the asset library's stand-in for a missing sprite")
        .Require("sample", "SampleBoard", AssetKind.Template, "the sample walkthrough")
        .Require(BuiltInResources.FileName, C_SDK.CSDKSetting.ResourcePath, AssetKind.Text, "the SDK's channel setting")
        .Require(BuiltInResources.FileName, Corvane.Core.BuildSetting.ResourcePath, AssetKind.Text, "the build setting")
        .Require(BuiltInResources.FileName, C_SDK.CorvaneDebugPanel.TemplatePath, AssetKind.Template, "the SDK debug panel")
        .Require(BuiltInResources.FileName, C_SDK.SdkTestScene.TemplatePath, AssetKind.Template, "the SDK test scene (--sdk-test)")
        .Require(BuiltInResources.FileName, Game.DataManager.GameConfigResource, AssetKind.Text, "the hub's game list")
        .Require(BuiltInResources.FileName, LoadScene.TemplatePath, AssetKind.Template, "the first scene")
        .Require(HubRootCanvas.Package, HubRootCanvas.TemplateName, AssetKind.Template, "the hub controller's root canvas")
        .Require(BuiltInResources.FileName, Authentication_Flow.AgeTipPath, AssetKind.Template, "the age-rating badge of the hub root canvas")
        .Require(ArtGalleryPackage.Package, ArtGalleryPackage.Index, AssetKind.Text, "the art gallery (--gallery art)")
        .Require(VeskaroTables.GameDataPackage, "BagItem", AssetKind.Text, "the Veskaro bag-item table")
        .Require(VeskaroTables.GameDataPackage, "ChatIDs", AssetKind.Text, "the Veskaro dialogue paragraphs")
        .Require(VeskaroTables.GameDataPackage, Veskaro.TipData.Resource, AssetKind.Text, "the Veskaro hint table")
        .Require(VeskaroTables.GameDataPackage, Veskaro.SkipData.Resource, AssetKind.Text, "the Veskaro skip prices")
        .Require(OstrevikTables.GameDataPackage, Ostrevik.GameDataManager.BagItemTable, AssetKind.Text, "the Ostrevik bag-item table")
        .Require(OstrevikTables.GameDataPackage, Ostrevik.SkipData.Resource, AssetKind.Text, "the Ostrevik skip prices")
        .Require(MirelundTables.GameDataPackage, "BagItem", AssetKind.Text, "the Mirelund bag-item table")
        .Require(MirelundTables.GameDataPackage, "ChatData", AssetKind.Text, "the Mirelund dialogue paragraphs")
        .Require(MirelundTables.GameDataPackage, "LanguageText", AssetKind.Text, "the Mirelund language table")
        .Require(MirelundTables.GameDataPackage, "RoleData", AssetKind.Text, "the Mirelund roles")
        .Require(OstrevikScenes.Package, "UIRoot", AssetKind.Template, "the Ostrevik controller's root canvas")
        .Require(MirelundRootCanvas.Package, "UIRoot", AssetKind.Template, "the Mirelund controller's root canvas")
        .Require(TolvannScenes.Package, TolvannCanvas.TemplateName, AssetKind.Template, "the Tolvann controller's root canvas")
        .Require(TolvannTables.GameDataPackage, tolvann.GameDataManager.BagItemsTable, AssetKind.Text, "the Tolvann bag-item table")
        .Require(TolvannTables.GameDataPackage, tolvann.GameDataManager.ChatsTable, AssetKind.Text, "the Tolvann dialogue paragraphs")
        .Require(KwptRooms.Package, OldGenPlaceholders.CanvasName, AssetKind.Template, "the KWPT controller's root canvas")
        .Require(ZfqRooms.Package, OldGenPlaceholders.CanvasName, AssetKind.Template, "the ZFQ7 controller's root canvas"));

    /// <summary>A scene template for every member of a built mission manager's enumeration, in the package it opens.</summary>
    private static RequiredNames Scenes(RequiredNames names)
    {
        // Walks values instead of names because the package depends on the number: the member's
        // integer goes to ChapterTable.Package, and that result goes to ScenePackage. Adding a
        // member makes its template required without an edit here.
        foreach (var scene in Enum.GetValues<Veskaro.MissionName>())
            names.Require(Veskaro.MissionManager.ScenePackage(Veskaro.ChapterTable.Package((int)scene)), scene.ToString(), AssetKind.Template, "the Veskaro mission manager");
        // The nameof gives the text "px_prefabs", so the member's spelling must equal the package
        // name; renaming the member changes which package is searched.
        foreach (var scene in Enum.GetNames<Scrpts.Game01.MissionName>()) names.Require(nameof(AssetBundleNames.px_prefabs), scene, AssetKind.Template, "the Quellin mission manager");
        foreach (var scene in Enum.GetNames<Game02.MissionName>()) names.Require(nameof(AssetBundleNames.wd_prefabs), scene, AssetKind.Template, "the Brasko mission manager");
        // This copy's scenes share one package, so the member names alone are enough and no value
        // is looked up.
        foreach (var scene in Enum.GetNames<Ostrevik.MissionName>()) names.Require(OstrevikScenes.Package, scene, AssetKind.Template, "the Ostrevik mission manager");
        foreach (var scene in Enum.GetNames<tolvann.MissionName>()) names.Require(TolvannScenes.Package, scene, AssetKind.Template, "the Tolvann mission manager");
        // Each chapter has its own pair of packages. The scene template must be in the first,
        // while the texture package is required only as a whole, with no asset named.
        foreach (var chapter in Enum.GetValues<Mirelund.MissionName>())
            names.Require(PlaceholderChapters.Prefabs(chapter), chapter.ToString(), AssetKind.Template, "the Mirelund mission manager")
                .RequirePackage(PlaceholderChapters.Textures(chapter), "the Mirelund mission manager");
        // These windows are picked by hand, not read from the enumeration, so a window added to
        // WindowName is not required until it is listed here too.
        foreach (var window in new[] { tolvann.WindowName.Window_Start, tolvann.WindowName.Window_Common, tolvann.WindowName.Window_Bag, tolvann.WindowName.Window_CW, tolvann.WindowName.Window_Chat })
            names.Require(TolvannScenes.Package, window.ToString(), AssetKind.Template, "the Tolvann controller's windows");
        // Both copies go through the same loops and differ only in their packages and the label in
        // the message. A name added to an inner list is therefore required twice, once for each
        // copy.
        foreach (var (package, data, copy) in new[] { (KwptRooms.Package, KwptRooms.DataPackage, "KWPT"), (ZfqRooms.Package, ZfqRooms.DataPackage, "ZFQ7") })
        {
            // KWPT.MissionName serves both copies, so a member added for one must have a template
            // in the other's package as well.
            foreach (var scene in Enum.GetNames<KWPT.MissionName>()) names.Require(package, scene, AssetKind.Template, $"the {copy} mission manager");
            foreach (var window in new[] { OldGenPlaceholders.TitleName, OldGenPlaceholders.BagName, OldGenPlaceholders.ChatName })
                names.Require(package, window, AssetKind.Template, $"the {copy} controller's windows");
            // Tables are looked up in the data package as text, not in the package that holds the
            // scenes and windows.
            foreach (var table in new[] { OldGenTables.ChatIDs, OldGenTables.TipConfig, OldGenTables.Tipsword })
                names.Require(data, table, AssetKind.Text, $"the {copy} save data and hint manager");
        }
        // Returns the same object it received, now filled, so Required() can end in this call.
        return names;
    }
}
