namespace Veskaro;

/// <summary>Scene 65, the mansion door: its opening animation once (<see cref="OpeningFilm"/>), then "S10726" and the clue note; later visits give the note only when the bag lacks it.</summary>
public class VkMansionDoor : MissionBase
{
    public AnimBase? m_StartAnim;

    public override void Open()
    {
        base.Open();
        if (!OpeningFilm.PlayOnce(this, m_StartAnim, VkKeys.Chapter8.DoorAnimShown, () => Window_Chat.ChargeStartChat(VkKeys.Chapter8.DoorChat, GiveNote))) GiveNote();
    }

    private static void GiveNote()
    {
        var bag = Window_Bag.GetWindow();
        if (bag != null && bag.GetChooseItemForName(VkKeys.Chapter8.Note) == null) bag.GetItemId(VkKeys.Chapter8.Note, true, true);
    }
}
