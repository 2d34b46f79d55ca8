namespace Veskaro;

/// <summary>Scene 39, the offices hall: its opening film once (<see cref="OpeningFilm"/>), then its remark.</summary>
public class VkOfficesHall : MissionBase
{
    public AnimBase? m_StartAnim;

    public override void Open()
    {
        base.Open();
        OpeningFilm.PlayOnce(this, m_StartAnim, VkKeys.Chapter5.HallFilmShown, () => Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter5.HallChat));
    }
}
