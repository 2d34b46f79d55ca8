using Engine;

namespace Veskaro;

/// <summary>A check bound by content: once its key is done, as a plain flag or as a kit key, its dialogue is offered, saved, so it plays once.</summary>
public class L5CheckSay : GameBase
{
    public string m_OperationName = "";

    public string m_ChatID = "";

    [Bindable]
    public void RunChat()
    {
        if (GameDataManager.GetOperationData(m_OperationName) || DataMgr.IsDo(m_OperationName)) StartChat(m_ChatID, null, true);
    }

    /// <summary>As <see cref="RunChat"/>, only while the plain flag <paramref name="strOper"/> is not done.</summary>
    [Bindable]
    public void RunChatOper(string strOper)
    {
        if (!GameDataManager.GetOperationData(strOper)) RunChat();
    }
}
