using Engine;
using K = Veskaro.VkKeys.Chapter4;

namespace Veskaro;

/// <summary>
/// Scene 34, the house's living room: its opening film once, then its remark (every time the film
/// plays); the balcony door shows open once the balcony has been visited. Two of the fruit knife's
/// checks are its own (<see cref="FruitKnifeChecks"/>).
/// </summary>
public class VkLivingRoom : MissionBase
{
    /// <summary>The opening film.</summary>
    public AnimBase? m_StartAnim;

    /// <summary>The open balcony door's picture, invisible until the balcony has been entered.</summary>
    public Image? m_balconyDoor;

    public override void Open()
    {
        base.Open();
        OpeningFilm.PlayOnce(this, m_StartAnim, K.LivingRoomShown, () => Window_Chat.ChargeStartChatNoSave(K.LivingRoomChat));
        if (m_balconyDoor != null && GameDataManager.GetOpreationData(VisitFlag + nameof(MissionName.VkBalcony)))
            m_balconyDoor.Color = m_balconyDoor.Color.WithAlpha(1f);
    }

    /// <summary>Bound to the end of a knife use: 0 after the apple, 1 after the quilt.</summary>
    [Bindable]
    public void OnClickDeleteKnife(int index) => FruitKnifeChecks.LivingRoomCheck(index);
}
