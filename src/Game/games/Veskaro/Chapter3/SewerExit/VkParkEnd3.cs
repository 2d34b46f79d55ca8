using Engine;

namespace Veskaro;

/// <summary>The ending film's first half: its event plays the dialogue, whose end shows the second half.</summary>
public class VkParkEnd3 : Behaviour
{
    public SceneObject? m_endb;

    [Bindable]
    public void BeginChat() => Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter3.EndChat, () =>
    {
        if (m_endb != null) m_endb.SetActive(true);
    });
}
