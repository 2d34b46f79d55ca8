namespace Game02;

/// <summary>The trigger switches of one story step.</summary>
[Serializable]
public class ChapterLocks : MiddleChapterLocks<ChapterLock>;
