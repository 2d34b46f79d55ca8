using Engine;

/// <summary>
/// The Mirelund guide's demonstration (part of the lock gallery): its bar button starts a chain of
/// two steps of the Mirelund root canvas's guide, the first over <see cref="m_FirstTarget"/>, the
/// second, once the first is tapped through, over <see cref="m_SecondTarget"/>.
/// </summary>
public sealed class MirelundGuideChain : Behaviour
{
    public Transform? m_FirstTarget, m_SecondTarget;

    public string m_FirstStep = "", m_SecondStep = "";

    /// <summary>The text id both steps show.</summary>
    public string m_Title = "";

    /// <summary>Bound to the bar's Guide: the first step, which hands on to the second.</summary>
    [Bindable]
    public void Btn_StartGuide()
    {
        var canvas = Mirelund.UIRoot.Instance;
        var guide = canvas == null ? null : canvas.m_Guide;
        if (guide == null || m_FirstTarget == null || m_SecondTarget == null) return;
        var second = m_SecondTarget;
        guide.InitClick(m_Title, m_FirstTarget, 0f, m_FirstStep, () => guide.InitClick(m_Title, second, 0f, m_SecondStep, null));
    }
}
