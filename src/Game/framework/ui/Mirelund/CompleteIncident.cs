namespace Mirelund;

/// <summary>A completion incident of a panel or a pop-up: once every key is done, a dialogue starts and an event fires.</summary>
public abstract class CompleteIncident
{
    /// <summary>Comma-separated keys that must all be done; empty counts as done.</summary>
    public string m_CompletesName = "";
    public string m_CompletesChatId = "";
    public bool m_CompletesChatIsSave = true;
    public EventTrigger? m_CompletesCall;

    /// <summary>True when every non-empty key of <see cref="m_CompletesName"/> is done.</summary>
    public bool AllDone => m_CompletesName.Split(',').Where(part => part.Length > 0).All(DataMgr.IsDo);

    /// <summary>Starts the dialogue through <paramref name="owner"/>, then fires the event.</summary>
    public void Run(GameBase owner)
    {
        owner.StartChat(m_CompletesChatId, null, m_CompletesChatIsSave);
        m_CompletesCall.Fire();
    }
}
