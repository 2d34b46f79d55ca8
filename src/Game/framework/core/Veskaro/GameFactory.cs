namespace Veskaro;

/// <summary>The chapter content check (no download is started in this edition).</summary>
public static class GameFactory
{
    /// <summary>Answers true at once.</summary>
    public static void CheckDownRes(int chapter, List<string> assetBundleNames, Action<bool> callBack, bool showCloseButton) => callBack(true);
}
