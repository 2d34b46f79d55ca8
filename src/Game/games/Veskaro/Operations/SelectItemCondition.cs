namespace Veskaro;

/// <summary>A selection record scene content may carry: an item and what to say when it is the wrong one.</summary>
public sealed class SelectItemCondition
{
    public string m_ItemName = "";
    public string m_FailedChatId = "";
    public string m_FailedTopTextId = "";
}
