using Engine;

namespace tolvann;

/// <summary>Shows its target, each time it is enabled, only from story chapter <see cref="m_FromChapter"/> on.</summary>
public class ChapterShown : Behaviour
{
    public int m_FromChapter;
    public SceneObject? m_Target;

    protected override void OnEnable()
    {
        var data = CopyServices.Shared.SaveData;
        if (m_Target != null) m_Target.SetActive(data != null && data.ChapterIndex >= m_FromChapter);
    }
}
