namespace Ostrevik;

/// <summary>A trigger switch of a story chapter (see <see cref="MiddleChapterLock"/>).</summary>
[Serializable]
public class ChapterLock : MiddleChapterLock;
