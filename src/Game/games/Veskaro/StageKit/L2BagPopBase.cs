namespace Veskaro;

/// <summary>
/// A close-up that hosts stage steps: bag-item close-ups are built when first opened, after the
/// scene's build, so their steps are set up here.
/// </summary>
public class L2BagPopBase : BagPopBase
{
    public L2OperationItem?[] m_L2Operations = [];

    public override void Init(List<string> paramter)
    {
        base.Init(paramter);
        foreach (var step in m_L2Operations)
            if (step != null) step.Init();
    }
}
