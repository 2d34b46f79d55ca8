namespace tolvann;

/// <summary>A trigger switch of a story step (see <see cref="MiddleChapterLock"/>).</summary>
[Serializable]
public class ChapterLock : MiddleChapterLock;
