using Engine;

namespace Mirelund;

/// <summary>The names of a chapter's two packages (pictures and scene templates, the number in decimal) and their loading.</summary>
public static class AssetBundleLoad
{
    /// <summary>The error line of a chapter whose packages did not load, followed by the package names.</summary>
    public const string LoadFailed = "The Mirelund chapter packages did not load: ";

    public static string GetTexturesName(int chapter) => MissionManager.LoadNowTexturesAsset(chapter);

    public static string GetPrefabName(int chapter) => MissionManager.LoadNowChapterAsset(chapter);

    public static string GetNowTexturesName() => GetTexturesName(GameDataManager.NowChapter);

    public static string GetNowPrefabName() => GetPrefabName(GameDataManager.NowChapter);

    /// <summary>
    /// Loads the chapter's texture package, then its template package (lower case); <paramref name="done"/>
    /// runs once both are in. A failure logs one error naming the packages and calls nothing.
    /// </summary>
    public static void AssetBundleLoadByChapter(int chapter, Action? done)
    {
        List<string> packages = [GetTexturesName(chapter).ToLowerInvariant(), GetPrefabName(chapter).ToLowerInvariant()];
        AssetBundleManager.Instance.LoadAssetBundleAsync(packages, done, () => EngineLog.Error(LoadFailed + string.Join(", ", packages)));
    }
}
