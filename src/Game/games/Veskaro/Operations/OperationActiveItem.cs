namespace Veskaro;

/// <summary>An item spot that appears once a flag is done: until it is done itself, its object is active exactly while <see cref="m_completeOperationNameShow"/> is.</summary>
public class OperationActiveItem : OperationItem
{
    /// <summary>The flag that makes the spot appear (empty: always there).</summary>
    public string m_completeOperationNameShow = "";

    public override void Init()
    {
        isInit = true;
        if (m_Value == 1) Complete(1);
        else if (!string.IsNullOrEmpty(m_completeOperationNameShow)) GameObject.SetActive(Services.IsDone(m_completeOperationNameShow));
    }
}
