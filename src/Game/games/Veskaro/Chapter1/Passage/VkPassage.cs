using Engine;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>
/// The passage (scene 12): on the first visit the circus door stands open with the clown in it
/// for the remark, then both fade; later, its remark once the kerosene is found. Its photo spot
/// takes the jigsaw's photo in hand.
/// </summary>
public class VkPassage : MissionBase
{
    public const float FadeSeconds = 1f;

    public Image? m_circusOpenDoorImage, m_circusClownImage;

    public override void Open()
    {
        base.Open();
        if (!GameDataManager.GetOperationData(VkKeys.Watched(K.PassageChat)))
        {
            UiFade.Set(m_circusOpenDoorImage, 1f);
            UiFade.Set(m_circusClownImage, 1f);
            Window_Chat.ChargeStartChat(K.PassageChat, () =>
            {
                if (m_circusOpenDoorImage != null) m_circusOpenDoorImage.FadeTo(0f, FadeSeconds);
                if (m_circusClownImage != null) m_circusClownImage.FadeTo(0f, FadeSeconds);
            });
        }
        if (GameDataManager.GetOperationData(K.KeroseneTaken)) Window_Chat.ChargeStartChat(K.PassageKeroseneChat);
    }

    [Bindable]
    public void OpenPhoto()
    {
        var bag = WindowOf<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.SetChooseItem(K.Photo);
    }
}
