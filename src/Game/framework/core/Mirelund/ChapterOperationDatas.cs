using Engine;

namespace Mirelund;

/// <summary>The scene operations of one story step, as a scene template may list them; no Mirelund class reads it.</summary>
[Serializable]
public sealed class ChapterOperationDatas
{
    public List<OperationBase> m_ChapterOperationDatas = [];
}
