namespace Mirelund;

/// <summary>A panel's completion incident: once every key is done, a dialogue starts and an event fires.</summary>
public sealed class CompleteMPanelBase
{
    /// <summary>Comma-separated keys that must all be done; empty counts as done.</summary>
    public string m_CompletesName = "";
    public string m_CompletesChatId = "";
    public bool m_CompletesChatIsSave = true;
    public EventTrigger? m_CompletesCall;
}
