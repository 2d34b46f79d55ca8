/// <summary>The scene operations of one story step.</summary>
public abstract class MiddleChapterOperationDatas<TOperation> where TOperation : SceneOperation
{
    public List<TOperation> m_ChapterOperationDatas = [];
}
