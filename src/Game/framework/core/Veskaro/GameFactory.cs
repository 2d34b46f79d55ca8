using Engine;

namespace Veskaro;

/// <summary>The chapter content check (no download is started in this edition).</summary>
public static class GameFactory
{
    static GameFactory() => StaticState.OnReset(() => Check = Ready);

    /// <summary>The check behind <see cref="CheckDownRes"/>: every chapter is built in, so it answers true at once. Tests put a failing one in its place.</summary>
    public static Action<int, List<string>, Action<bool>, bool> Check { get; set; } = Ready;

    /// <summary>Checks that the chapter's packages are there and calls back with the answer.</summary>
    public static void CheckDownRes(int chapter, List<string> assetBundleNames, Action<bool> callBack, bool showCloseButton) =>
        Check(chapter, assetBundleNames, callBack, showCloseButton);

    private static void Ready(int chapter, List<string> assetBundleNames, Action<bool> callBack, bool showCloseButton) => callBack(true);
}
