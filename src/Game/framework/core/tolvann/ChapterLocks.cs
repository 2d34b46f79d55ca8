namespace tolvann;

/// <summary>The trigger switches of one story chapter.</summary>
[Serializable]
public class ChapterLocks : MiddleChapterLocks<ChapterLock>;
