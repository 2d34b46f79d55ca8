using Engine;

/// <summary>The ZFQ7 bag's fixture room: as a room built by its manager it has its hint steps, and a line says whether the first is done.</summary>
public sealed class ZfqBagRoom : ZFQ7.MissionBase
{
    public Text? m_StepText;

    /// <summary>The gallery opens the room without its manager: the steps are made here as the manager's set-up makes them.</summary>
    public override void Open()
    {
        if (m_Steps.Length == 0) m_Steps = new bool[Math.Max(0, m_TipLength) + 1];
        base.Open();
    }

    protected override void Update()
    {
        base.Update();
        if (m_StepText != null) m_StepText.Content = m_Steps.Length > 0 && m_Steps[0] ? "The first step is done." : "The first step is not done yet.";
    }
}
