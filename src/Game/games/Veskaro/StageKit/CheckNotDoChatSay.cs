using Engine;

namespace Veskaro;

/// <summary>
/// As <see cref="CheckDoChatSay"/>, with a top tip in place of the dialogue when it has none:
/// while its key is not done each check plays its dialogue, unsaved (then <see cref="m_EndCall"/>),
/// or shows <see cref="m_TopTipId"/>. A done key: nothing.
/// </summary>
public class CheckNotDoChatSay : Behaviour
{
    public string m_NotDoOperationName = "";

    public string m_NotDoChatID = "";

    public string m_TopTipId = "";

    /// <summary>The key is a paragraph id whose watched flag is tested.</summary>
    public bool m_OperationNameIsChat;

    public EventHook m_EndCall = new();

    [Bindable]
    public void Check()
    {
        if (CheckDoChatSay.IsDone(m_NotDoOperationName, m_OperationNameIsChat)) return;
        if (string.IsNullOrEmpty(m_NotDoChatID)) ShowTopTip();
        else CopyServices.Shared.StartChat(m_NotDoChatID, m_EndCall.Invoke, false);
    }

    /// <summary>The top tip, when set.</summary>
    [Bindable]
    public void ShowTopTip()
    {
        if (!string.IsNullOrEmpty(m_TopTipId)) CopyServices.Shared.ShowTop(m_TopTipId);
    }
}
