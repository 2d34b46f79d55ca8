using Engine;

namespace Mirelund;

/// <summary>An operation that completes by itself once every flag of <see cref="m_NeedCompleteOperation"/> is done, tested at set-up and when bound events ask.</summary>
public class OperationMeltConditions : OperationBase
{
    public string[] m_NeedCompleteOperation = [];

    public override void Init()
    {
        MeltOperation();
        base.Init();
    }

    /// <summary>Not done and every flag done: the state 1, then the completion.</summary>
    [Bindable]
    public void MeltOperation()
    {
        if (m_Value == 1 || !m_NeedCompleteOperation.All(DataMgr.IsDo)) return;
        m_Value = 1;
        CompleteTween(null);
    }
}
