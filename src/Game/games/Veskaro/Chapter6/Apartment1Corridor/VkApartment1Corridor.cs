namespace Veskaro;

/// <summary>Scene 50, the first corridor: its remark once per save.</summary>
public class VkApartment1Corridor : MissionBase
{
    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat(VkKeys.Chapter6.CorridorChat);
    }
}
