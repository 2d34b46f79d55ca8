/// <summary>The scene operations of one story step.</summary>
public abstract class MiddleChapterOperationDatas<TOperation> where TOperation : MiddleOperationBase
{
    public List<TOperation> m_ChapterOperationDatas = [];
}
