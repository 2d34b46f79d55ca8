using Engine;

/// <summary>The heat-haze gallery's "Stop" button: switches one heat-haze component off and on, its label saying what the next tap does.</summary>
public sealed class HotAirSwitch : Behaviour
{
    public const string StopCaption = "Stop", StartCaption = "Start";

    public HotAirCore? m_Target;
    public Text? m_Label;

    [Bindable]
    public void Btn_Switch()
    {
        if (m_Target == null) return;
        m_Target.Enabled = !m_Target.Enabled;
        if (m_Label != null) m_Label.Content = m_Target.Enabled ? StopCaption : StartCaption;
    }
}
