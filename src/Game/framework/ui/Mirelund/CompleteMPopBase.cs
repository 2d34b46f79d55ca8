namespace Mirelund;

/// <summary>A pop-up's completion incident: once every key is done, a dialogue starts and an event fires.</summary>
public sealed class CompleteMPopBase
{
    /// <summary>Comma-separated keys that must all be done; empty counts as done.</summary>
    public string m_CompletesName = "";
    public string m_CompletesChatId = "";
    public bool m_CompletesChatIsSave = true;
    public EventTrigger? m_CompletesCall;

    /// <summary>True when every non-empty key of the list is done.</summary>
    public static bool AllDone(string names) =>
        names.Split(',').Where(part => part.Length > 0).All(DataMgr.IsDo);
}
