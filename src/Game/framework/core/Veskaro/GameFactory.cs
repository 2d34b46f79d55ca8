using Engine;

namespace Veskaro;

/// <summary>The chapter content check (no download is started in this edition).</summary>
public static class GameFactory
{
    /// <summary>
    /// Checks that the chapter's packages are there and calls back with the answer: the world's
    /// <see cref="ChapterContentCheck"/> when one is installed, else every chapter is built in and
    /// the answer is true at once.
    /// </summary>
    public static void CheckDownRes(int chapter, List<string> assetBundleNames, Action<bool> callBack, bool showCloseButton)
    {
        if (World.Current?.FindService<ChapterContentCheck>() is { } check) check.Check(chapter, assetBundleNames, callBack, showCloseButton);
        else callBack(true);
    }
}
