using K = Veskaro.VkKeys.Chapter2;

namespace Veskaro;

/// <summary>Stage 5's radio panel: once the steel pipe's remark was watched, closing it plays its closing paragraph (while unwatched).</summary>
public class P2L5FmPanel : MPanelBase
{
    public string m_CloseChatID = "";

    public override void Close()
    {
        base.Close();
        if (!string.IsNullOrEmpty(m_CloseChatID) && !DataMgr.IsChatDo(m_CloseChatID) && DataMgr.IsChatDo(K.PipePlaced))
            Window_Chat.StartChatByID(m_CloseChatID, ChatEnd, isSaveChat);
    }
}
