namespace Scrpts.Game01;

/// <summary>The scene operations of one story step.</summary>
[Serializable]
public class ChapterOperationDatas : MiddleChapterOperationDatas<OperationBase>;
