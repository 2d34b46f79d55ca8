using Engine;

namespace Veskaro;

/// <summary>The pendant's close-up: its first opening plays its dialogue (saved), then the pendant changes its look and the second follows; later openings show the changed look at once.</summary>
public class VkPendantItem : BagPopBase
{
    public Image? m_pendantImage;

    /// <summary>Its looks; element 0 is the look after the dialogue.</summary>
    public Sprite?[] m_pendantSprite = [];

    public override void Open()
    {
        if (!Window_Chat.ChargeStartChat(VkKeys.Chapter3.PendantChat, () =>
        {
            Changed();
            // The dialogue window takes the next paragraph once the first has closed.
            DelayStart(1, () => Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter3.PendantAfterChat));
        })) Changed();
        base.Open();
    }

    private void Changed()
    {
        var look = m_pendantSprite.Length > 0 ? m_pendantSprite[0] : null;
        if (m_pendantImage != null && look != null) m_pendantImage.Sprite = look;
    }
}
