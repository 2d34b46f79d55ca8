namespace tolvann;

/// <summary>The scene operations of one story chapter.</summary>
[Serializable]
public class ChapterOperationDatas : MiddleChapterOperationDatas<OperationBase>;
