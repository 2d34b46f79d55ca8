namespace Veskaro;

/// <summary>Scene 57, the laboratory: its remark once per save.</summary>
public class VkLaboratoryRoom : MissionBase
{
    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat(VkKeys.Chapter6.LaboratoryChat);
    }
}
