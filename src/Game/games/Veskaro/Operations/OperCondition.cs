namespace Veskaro;

/// <summary>A condition record scene content may carry: what to say while a flag is not done, and once it is.</summary>
public sealed class OperCondition
{
    public string m_OperationName = "";
    public string m_NotDoChatId = "";
    public string m_NotDoTopTextId = "";
    public string m_DoChatId = "";
    public string m_DoTopTextId = "";
}
