namespace Veskaro;

/// <summary>Scene 31, the wood where chapter 4 begins: its opening remark once.</summary>
public class VkWood : MissionBase
{
    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat(VkKeys.Chapter4.WoodChat);
    }
}
