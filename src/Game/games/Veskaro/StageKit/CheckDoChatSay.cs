using Engine;

namespace Veskaro;

/// <summary>
/// A check bound by content: while its key is not done (the kit key, or the watched flag of a
/// paragraph with <see cref="m_OperationNameIsChat"/>) its dialogue plays, unsaved, at every check,
/// and <see cref="m_EndCall"/> runs when it closes. A done key: nothing.
/// </summary>
public class CheckDoChatSay : Behaviour
{
    public string m_DoOperationName = "";

    public string m_DoChatID = "";

    /// <summary>The key is a paragraph id whose watched flag is tested.</summary>
    public bool m_OperationNameIsChat;

    public EventHook m_EndCall = new();

    [Bindable]
    public void Check()
    {
        if (IsDone(m_DoOperationName, m_OperationNameIsChat)) return;
        CopyServices.Shared.StartChat(m_DoChatID, m_EndCall.Invoke, false);
    }

    /// <summary>The check's key test: the watched flag of a paragraph, else the kit key.</summary>
    public static bool IsDone(string key, bool isChat) => isChat ? DataMgr.IsChatDo(key) : DataMgr.IsDo(key);
}
