namespace Veskaro;

/// <summary>Scene 85, the hostess's first room: its remark "S10813" on the first opening.</summary>
public class VkPHostessRoom1 : MissionBase
{
    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat(VkKeys.Chapter10.HostessRoomChat, null, true);
    }
}
